namespace Quorvale.Match.Player;

/// <summary>How far a strike strays in speed, lift and degrees: either the width of each spread, or one draw from them.</summary>
public readonly record struct CStrikeError(float XY, float Z, float Angle)
{
    public static CStrikeError operator *(CStrikeError aSpread, float aFactor) =>
        new(aSpread.XY * aFactor, aSpread.Z * aFactor, aSpread.Angle * aFactor);

    public CStrikeError draw() => new(CMath.addError(0, XY), CMath.addError(0, Z), CMath.addError(0, Angle));
}
