/*
 * Judges when a slide tackle is worth trying. The decide of CTRQTackleDecision does the common
 * checks, calls shouldTackle with the ball's holder, or null for a loose ball, and then enters the
 * state from getTackleState. shouldTackle first rules out balls too high or too far, then lets
 * mustSlide force the tackle, and otherwise leaves it to the timer and a draw on getChance.
 */
using static Quorvale.Match.Player.CTRQPlayer;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

/// <summary>Slides in on a carrier or, with the skill, across a pass.</summary>
public class CTRQSlideTackleDecision : CTRQTackleDecision
{
    private const float MAX_BALL_HEIGHT = 30f;
    private const float MIN_PASS_SPEED = 250f;
    private const float MAX_PASS_AGE = 1f;
    private const float NIMBLE_GOALKEEPER = 0.4f;
    private const int CHANCE_NIMBLE_GOALKEEPER = 5;

    protected override int getTackleState() => STATE_AI_BEGIN_TACKLE;

    protected override bool shouldTackle(CTRQPlayer aPlayer, CTRQPlayer? aCarrier)
    {
        CTRQBall ball = getBall();
        if (ball.getZ() >= MAX_BALL_HEIGHT || aPlayer.distXY(ball) > aPlayer.mDistanceToEvaluateSlideTackling) return false;
        // A ball no opponent holds is fair game only as a pass that canInterceptPass accepts.
        if (aPlayer.isTeammateWithBall() || !(aPlayer.isEnemyWithBall() || canInterceptPass(aPlayer, ball))) return false;
        if (aCarrier != null && mustSlide(aPlayer, aCarrier)) return true;
        return isDue(aPlayer, INDEX_TIME_LEFT_TO_EVALUATE_AI_TACKLING) && dares(aPlayer, getChance(aPlayer, aCarrier));
    }

    private static bool canInterceptPass(CTRQPlayer aPlayer, CTRQBall aBall) =>
        aPlayer.hasSkill(SKILL_INTERCEPT_PASS) && aBall.mLastPlayerThatTouchedTheBall is { } passer && passer.mTeam != aPlayer.mTeam
        && aBall.getSpeedXY() > MIN_PASS_SPEED && aBall.mTimeAfterBeingKicked < MAX_PASS_AGE;

    /// <summary>
    /// A goalkeeper must already be charging with the carrier within reach; anyone else must be
    /// nearer the ball than his own goalkeeper, with the carrier close to goal.
    /// </summary>
    private static bool mustSlide(CTRQPlayer aPlayer, CTRQPlayer aCarrier) => aPlayer.isGoalkeeper()
        ? aPlayer.getState() == STATE_AI_GOALKEEPER_CHARGE && aPlayer.distXY(aCarrier) <= GOALKEEPER_REACH
        : isAtOurGoal(aPlayer, aCarrier) && isGoalkeeperBeaten(aPlayer);

    private static int getChance(CTRQPlayer aPlayer, CTRQPlayer? aCarrier)
    {
        if (aCarrier == null) return getTeamChance(aPlayer);
        float angle = getFacingAngle(aPlayer, aCarrier);
        // From behind, a team chance of 40 becomes 20, and dares halves it again to 10 for a
        // booked player.
        if (angle <= FROM_BEHIND) return getTeamChance(aPlayer) / 2;
        bool staysUp = angle > HEAD_ON && aPlayer.isGoalkeeper() && aPlayer.getRotationStat() >= NIMBLE_GOALKEEPER;
        return staysUp ? CHANCE_NIMBLE_GOALKEEPER : getTeamChance(aPlayer);
    }
}
