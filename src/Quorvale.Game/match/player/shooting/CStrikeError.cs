namespace Quorvale.Match.Player;

/// <summary>How far a strike strays in speed, lift and degrees: either the width of each spread, or one draw from them.</summary>
public readonly record struct CStrikeError(float XY, float Z, float Angle)
{
    public static CStrikeError operator *(CStrikeError aSpread, float aFactor) =>
        new(aSpread.XY * aFactor, aSpread.Z * aFactor, aSpread.Angle * aFactor);

    /// <summary>Speed, then lift, then degrees.</summary>
    public CStrikeError draw() => new(CMath.addError(0, XY), CMath.addError(0, Z), CMath.addError(0, Angle));

    /// <summary>Speed, then lift; a strike that keeps its line draws no degrees at all.</summary>
    public CStrikeError drawWithoutAngle() => new(CMath.addError(0, XY), CMath.addError(0, Z), 0);

    /// <summary>Degrees first, for a strike that is aimed before its force is chosen.</summary>
    public CStrikeError drawAngleFirst()
    {
        float angle = CMath.addError(0, Angle);
        return new(CMath.addError(0, XY), CMath.addError(0, Z), angle);
    }
}
