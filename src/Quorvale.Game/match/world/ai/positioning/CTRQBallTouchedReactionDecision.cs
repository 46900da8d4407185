using static Quorvale.Match.Player.CTRQPlayer;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

/// <summary>A field player goes after a ball that has just hit him.</summary>
public class CTRQBallTouchedReactionDecision : CTRQDecision
{
    protected override bool decide(CTRQPlayer aPlayer)
    {
        if (!aPlayer.mBallTouchedMe) return false;
        aPlayer.mBallTouchedMe = false;
        return isDue(aPlayer, INDEX_TIME_LEFT_TO_EVALUATE_AI_TOUCHED_THE_BALL) && !aPlayer.isGoalkeeper()
            && runTo(aPlayer, AI_MODE_RUNNING_TO_BALL, getBall().mLandingSpotPos);
    }
}
