/*
 * Gives the carrier's decisions their shared weights, distances and tests. Subclasses add the
 * weights to a team's base values before a draw, and use the helpers to find a receiver, test a
 * shooting angle or look for free ground. Several helpers pick random points, so the same question
 * can get different answers.
 */
using static Quorvale.Match.Player.CTRQPlayer;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

/// <summary>A decision of the player who has the ball at his feet.</summary>
public abstract class CTRQCarrierDecision : CTRQDecision
{
    // Weights, against base weights that add up to about 100.
    protected const int SLIGHT = 5;
    /// <summary>
    /// Added to a base weight of 30 against 70 for the rest, this gives 1030 of 1100, or about 94
    /// percent.
    /// </summary>
    protected const int LIKELY = 1000;
    /// <summary>
    /// Outweighs LIKELY as well: 5000 against 1000 still wins about five times in six.
    /// </summary>
    protected const int NEAR_CERTAIN = 5000;

    protected const float MIN_LOOK_AHEAD = 160f;
    protected const float MAX_LOOK_AHEAD = 400f;
    protected const float MIN_LOB_DISTANCE = PITCH_WIDTH / 8;
    protected const float MAX_LOB_DISTANCE = 3 * MIN_LOB_DISTANCE;

    /// <summary>
    /// False when the player is both too far to the side and too close to the goal line, by either
    /// pair of limits. Standing exactly on a limit still counts as having an angle.
    /// </summary>
    public static bool hasAngleToShoot(CTRQPlayer aPlayer, CVector aGoalCenter)
    {
        float dx = CMath.abs(aPlayer.getX() - aGoalCenter.x);
        float dy = CMath.abs(aPlayer.getY() - aGoalCenter.y);
        return !(dy > CTRQGameConstants.DIST_Y_NO_ANGLE && dx < CTRQGameConstants.DIST_X_NO_ANGLE)
            && !(dy > CTRQGameConstants.DIST_Y_NO_ANGLE_VERY_CLOSE && dx < CTRQGameConstants.DIST_X_NO_ANGLE_VERY_CLOSE);
    }

    protected static (float Min, float Max) getPassRange(int aPassType) => aPassType switch
    {
        PASS_TYPE_SHORT => (0, PITCH_WIDTH_ONE_QUARTER),
        PASS_TYPE_THROUGH => (0, PITCH_WIDTH),
        _ => (MIN_LOB_DISTANCE, MAX_LOB_DISTANCE),
    };

    protected static CTRQPlayer? findReceiver(CTRQPlayer aPlayer, int aPassType)
    {
        (float min, float max) = getPassRange(aPassType);
        // Can be null, so callers must handle having nobody to pass to.
        return CPlayerRanking.first(aPlayer.mTeam.mSoccerPlayers.getClosestTeammatesForPassAI(aPlayer, min, max, true, aPassType));
    }

    protected static int getSkillBonus(CTRQPlayer aPlayer, int aSkill) => aPlayer.hasSkill(aSkill) ? SLIGHT : 0;

    protected static bool isPressed(CTRQPlayer aPlayer) => aPlayer.isEnemyWithinDistance(aPlayer.getDistanceToCheckEnemyWithinDistance());

    protected static bool isClear(CTRQPlayer aPlayer, CVector aPos) => CTRQPlayerManager.isLineOfSight(aPlayer, aPos, aPlayer.getLOSRectangleWidthForRun());

    /// <summary>A point at a random distance on the way to another.</summary>
    protected static CVector lookAhead(CTRQPlayer aPlayer, CVector aTowards, float aMin = MIN_LOOK_AHEAD, float aMax = MAX_LOOK_AHEAD) =>
        aPlayer.getPosXY() + (aTowards with { z = 0 } - aPlayer.getPosXY()).getNormalized() * CMath.randomFloatBetween(aMin, aMax);

    /// <summary>
    /// Tests one random point 100 to 200 away towards the target. It is not cut off at the target,
    /// so a nearer target is overshot.
    /// </summary>
    protected static bool hasRoomToBurst(CTRQPlayer aPlayer) => isClear(aPlayer, lookAhead(aPlayer, aPlayer.mTargetPos, 100, 200));

    /// <summary>
    /// Answers true even if the new decision does nothing, which ends the caller's turn either way.
    /// </summary>
    protected static bool thinkAgain(CTRQPlayer aPlayer)
    {
        CTRQPlayerAI.makeRunningWithBallDecision(aPlayer);
        return true;
    }
}
