/*
 * Decides when the goalkeeper dives at a ball in play. decide discards balls that are slow, held
 * or not his to grab, then narrows by distance, and only then calls canMakeSaving, which compares
 * where the ball will be with how far and how soon he can reach. The timer and the draw come last.
 */
using static Quorvale.Match.Player.CTRQPlayer;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

/// <summary>Dives for a ball that is about to pass him on its way to goal.</summary>
public class CTRQGoalkeeperJumpDecision : CTRQDecision
{
    private const float SLOW_BALL = 90f;
    private const float HIGH_BALL = 130f;
    private const float AT_HIS_FEET = 20f;
    private const float IN_POSITION_SQUARED = 50f;
    private const float DIVE_REACH = 125f;
    private const float DESPERATE_REACH = 300f;
    private const float JITTER = 25f;

    protected override bool decide(CTRQPlayer aPlayer)
    {
        CTRQBall ball = getBall();
        float distance = aPlayer.distXY(ball);
        // A slow ball is considered only when it is no higher than 130 and nearer than 20.
        if (ball.getSpeedXY() < SLOW_BALL && (ball.getZ() > HIGH_BALL || distance >= AT_HIS_FEET)) return false;
        if (ball.isAttached() || !isNormalPlaying() || aPlayer.isAnyGoalkeeperWithBallInHand()) return false;
        if (!aPlayer.mTeam.mGoalkeeperCanGrabTheBall && ball.isBallPassed()) return false;

        // In position means within about 7 units of his formation spot, as the limit is squared;
        // there he watches twice as far.
        float watchedDistance = aPlayer.distXYSquared(aPlayer.getFormationPosition()) <= IN_POSITION_SQUARED ? 500 : 250;
        return distance <= watchedDistance && canMakeSaving(aPlayer, ball) && isDue(aPlayer, INDEX_TIME_LEFT_TO_EVALUATE_AI_GOALKEEPER_JUMP)
            && chance(ALWAYS) && goTo(aPlayer, STATE_AI_GOALKEEPER_AUTOMATIC_JUMPING);
    }

    private static bool canMakeSaving(CTRQPlayer aPlayer, CTRQBall aBall)
    {
        // The jitter is drawn whatever the rest of the judgement comes to.
        float time = aPlayer.calculateTimeToReachGK();
        CVector target = aBall.getVel().getLengthSquared() > CMath.EPSILON ? aBall.getFuturePosWithBouncing(time) : CVector.ZERO;
        // A negative lead puts the ball behind him. The jitter shifts his own x by up to 25, so
        // near the limit the same ball may be judged either way, which switches the reach between
        // 300 and 125.
        bool isPastHim = getLead(aPlayer, aBall.getX(), aPlayer.getX() + CMath.randomFloatBetween(-JITTER, JITTER)) < 0;
        if (aPlayer.dist(target) > (isPastHim ? DESPERATE_REACH : DIVE_REACH)) return false;
        // With a time of 0.6 he may still dive for a ball on the ground, but not for one in the
        // air.
        if (time >= (aBall.isGrounded() ? 1 : 0.4f) || !aPlayer.isInOwnPenaltyArea(0)) return false;
        return aBall.isApproachingObject(aPlayer.getOwnGoal().mCenterPos) && aPlayer.isInOwnPenaltyArea(target);
    }
}
