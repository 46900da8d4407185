namespace Quorvale.Match.Player;

/// <summary>What sets a shot apart from one in open play.</summary>
public readonly record struct CKickOccasion(
    bool IsPenalty = false, bool IsFreeKick = false, bool IsTwoHandedPass = false, bool IsVolley = false, bool IsGoalKick = false)
{
    public bool IsFromTheHands => IsTwoHandedPass || IsVolley;

    public bool IsByGoalkeeper => IsFromTheHands || IsGoalKick;
}
