namespace Quorvale.Match.World;

/// <summary>A decision to strike a ball in the air.</summary>
public abstract class CTRQAerialDecision : CTRQDecision
{
    protected static bool strike(CTRQPlayer aPlayer, int aState, bool aIsShot = true)
    {
        aPlayer.mKickButtonPressed = aIsShot;
        return goTo(aPlayer, aState);
    }

    protected static bool isNearGoal(CTRQPlayer aPlayer, float aDistance) => aPlayer.dist(getGoalCenter(aPlayer)) <= aDistance;
}
