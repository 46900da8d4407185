/*
 * Gives goalkeeper decisions a shared way to judge a loose ball. A subclass takes its ball from
 * getBallFor, gets the expected position from isWorthChasing, and passes that same position to
 * isOurClosest or isFirst.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

/// <summary>Judges the race for a loose ball, by where it will be in half a second.</summary>
public abstract class CTRQGoalkeeperRushDecision : CTRQDecision
{
    private const float LOOK_AHEAD_TIME = 0.5f;
    private const float MAX_DISTANCE = 500f;
    private const float MAX_BALL_SPEED = 300f;

    /// <summary>A drill may have several balls about.</summary>
    protected static CTRQBall getBallFor(CTRQPlayer aPlayer) =>
        (aPlayer.mIsInPracticeMode ? (CTRQBall?)CTRQBallManager.inst().getClosestObject(aPlayer) : null) ?? getBall();

    /// <summary>
    /// aPos is filled even when the answer is false; the distance is measured to that future
    /// position, but the speed is the present one.
    /// </summary>
    protected static bool isWorthChasing(CTRQPlayer aPlayer, CTRQBall aBall, out CVector aPos)
    {
        aPos = aBall.getFuturePos(LOOK_AHEAD_TIME);
        return aPlayer.dist(aPos) <= MAX_DISTANCE && !aPlayer.isTeammateWithBall() && aBall.getSpeedXY() < MAX_BALL_SPEED;
    }

    protected static bool isOurClosest(CTRQPlayer aPlayer, CVector aPos) => aPlayer.mTeam.getClosestTeammateToPos(aPos) == aPlayer;

    /// <summary>
    /// A tie goes to the goalkeeper, and with no rival to compare he need only be the closest of
    /// his own team.
    /// </summary>
    protected static bool isFirst(CTRQPlayer aPlayer, CVector aPos) => isOurClosest(aPlayer, aPos)
        && (aPlayer.getOpponentTeam().getClosestTeammateToPos(aPos) is not { } rival || rival.distSquared(aPos) >= aPlayer.distSquared(aPos));
}
