/*
 * Runs a chain of checks that stops at the first failure and ends in strike, which marks the
 * header as a shot and changes the state.
 */
using static Quorvale.Match.Player.CTRQPlayer;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

/// <summary>Dives at a low ball that passes between the player and the goal mouth.</summary>
public class CTRQDivingHeaderDecision : CTRQAerialDecision
{
    private const float RANGE = 300f;
    private const float MIN_BALL_HEIGHT = 10f;
    private const float MAX_BALL_HEIGHT = 40f;

    protected override bool decide(CTRQPlayer aPlayer) =>
        isNormalPlaying() && mayActAlone(aPlayer) && aPlayer.canPerformDivingHeader(false) && isDue(aPlayer, INDEX_TIME_LEFT_TO_EVALUATE_AI_DIVING_HEADER)
        && chance(isOnTarget(aPlayer) ? aPlayer.mChanceAIDivingHeader : 0) && strike(aPlayer, STATE_AI_DIVING_HEADING);

    /// <summary>
    /// The ball must be above 10 and no higher than 40: at 10 it fails, at 40 it passes.
    /// </summary>
    private static bool isOnTarget(CTRQPlayer aPlayer) =>
        isNearGoal(aPlayer, RANGE) && getBall().getZ() is > MIN_BALL_HEIGHT and <= MAX_BALL_HEIGHT
        && CMath.isPointInPolygon(getBall().getPosXY(), getShootingTriangle(aPlayer));
}
