namespace Quorvale.Match.Player;

/// <summary>
/// One way of striking the ball. The forces grow over the band of hold times; each error runs from the spread of the most accurate
/// player to that of the least.
/// </summary>
public sealed record CStrikeProfile(int Skill, CRange Hold, CRange ForceXY, CRange ForceZ, CRange ErrorXY, CRange ErrorZ, CRange ErrorAngle)
{
    /// <summary>The skill shrinks the part of the spread that everybody has, not what poor accuracy adds to it.</summary>
    public static float getSpread(CRange aError, float aAccuracy, bool aIsSkilled) =>
        (aError.Max - aError.Min) * (1 - aAccuracy) + aError.Min / (aIsSkilled ? CTRQGameConstants.SKILL_ERROR_DIVISOR : 1);

    public float getForceXY(float aHoldTime) => ForceXY.at(Hold.shareOf(aHoldTime));

    public float getForceZ(float aHoldTime) => ForceZ.at(Hold.shareOf(aHoldTime));

    public CStrikeError getSpread(float aAccuracy, bool aIsSkilled) => new(
        getSpread(ErrorXY, aAccuracy, aIsSkilled), getSpread(ErrorZ, aAccuracy, aIsSkilled), getSpread(ErrorAngle, aAccuracy, aIsSkilled));
}
