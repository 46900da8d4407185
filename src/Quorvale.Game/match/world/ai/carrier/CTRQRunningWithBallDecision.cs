/*
 * Adds up weights for passing, kicking and running, then draws one and carries it out. decide
 * starts from the playing style, and findRun, weighShot and weighCircumstances each have their say
 * on the same CWeights, the last two by reference. The order matters, since some steps add to a
 * weight while others overwrite it. A run only sets the target position; a pass or a kick is
 * handed to CTRQPlayerAI, and so is an urgent pass, which returns before the draw.
 */
using static Quorvale.Match.Player.CTRQPlayer;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

/// <summary>The carrier's main choice: pass, shoot, or run on.</summary>
public class CTRQRunningWithBallDecision : CTRQCarrierDecision
{
    private const int TEMPTING = 200;
    private const int CLEARANCE = 100;
    private const int UNLIKELY = 1;
    private const float ROOM_TO_SHOOT = 200f;
    private const float SPACE_RADIUS = 250f;
    private const float LINE_MARGIN = 20f;

    /// <summary>
    /// The members stand in the order of roll's arguments, because its result is cast to this type.
    /// </summary>
    private enum Choice { PASS, KICK, RUN }

    private record struct CWeights(int Pass, int Kick, int Run);

    public static bool checkAnyAvailablePass(CTRQPlayer aPlayer, bool aIncludeLobs) =>
        findReceiver(aPlayer, PASS_TYPE_SHORT) != null || findReceiver(aPlayer, PASS_TYPE_THROUGH) != null
        || (aIncludeLobs && findReceiver(aPlayer, PASS_TYPE_LOB) != null);

    protected override bool decide(CTRQPlayer aPlayer)
    {
        CTRQTeam team = aPlayer.mTeam;
        (int pass, int kick, int run) = CTRQTeamAI.getTeamPlayingStyleChanceValues(aPlayer);
        var weights = new CWeights(pass + team.getChanceTeamStyle(CTRQTeam.CHANCE_PASS), kick + team.getChanceTeamStyle(CTRQTeam.CHANCE_KICK),
            run + team.getChanceTeamStyle(CTRQTeam.CHANCE_RUN));

        // findRun fills runTarget even when it returns false, so a run drawn below still has
        // somewhere to go.
        if (findRun(aPlayer, out CVector runTarget)) weights.Run += LIKELY;
        bool hasAngle = hasAngleToShoot(aPlayer, getGoalCenter(aPlayer));
        bool isScoringChance = hasAngle && weighShot(aPlayer, ref weights);
        weighCircumstances(aPlayer, ref weights);

        bool mayPassYet = aPlayer.isDelayElapsedToPerformUrgentPass();
        // A scoring chance skips this block, so pressure cannot pull him away from the shot.
        if (!isScoringChance && isPressed(aPlayer))
        {
            bool hasOutlet = mayPassYet && checkAnyAvailablePass(aPlayer, false);
            if (hasOutlet && aPlayer.mIsIntelligent)
            {
                Log.Info("running with ball decicion: enemy very close, URGENT PASS !!!: ");
                return CTRQPlayerAI.makeUrgentPassDecision(aPlayer);
            }
            if (aPlayer.isGoalkeeper()) weights.Kick += LIKELY;
            else if (hasOutlet) weights.Pass += LIKELY;
            else weights.Run += LIKELY;
        }

        // The vetoes follow the additions above, which would otherwise bring a forbidden choice
        // back.
        if (!aPlayer.mAICanKick || !hasAngle) weights.Kick = 0;
        if (!aPlayer.mAICanPass || !mayPassYet) weights.Pass = 0;
        // Added after the veto, so a super shot gets its weight even when mAICanKick is false.
        if (hasAngle && team.playerCanSuperShot(aPlayer)) weights.Kick += NEAR_CERTAIN;

        switch ((Choice)roll(weights.Pass, weights.Kick, weights.Run))
        {
            case Choice.PASS: return CTRQPlayerAI.makePassDecision(aPlayer);
            case Choice.KICK: return CTRQPlayerAI.makeKickDecision(aPlayer);
            default:
                aPlayer.setTargetPos(runTarget);
                return true;
        }
    }

    /// <summary>Straight at goal if that way is open, else up the pitch. True when the run is clear.</summary>
    private static bool findRun(CTRQPlayer aPlayer, out CVector aTarget)
    {
        // The forward position is the fallback, kept when the player is tired or the way to goal
        // is blocked.
        aTarget = checkBounds(getPositionForward(aPlayer));
        CVector towardsGoal = lookAhead(aPlayer, getGoalCenter(aPlayer));
        if (aPlayer.isTired()) return false;
        if (!isClear(aPlayer, towardsGoal)) return isClear(aPlayer, aTarget);
        aTarget = towardsGoal;
        return true;
    }

    /// <summary>An intelligent player looks for space; others just swerve.</summary>
    private static CVector getPositionForward(CTRQPlayer aPlayer)
    {
        const float SWERVE = PITCH_HEIGHT / 8;
        CVector ahead = aPlayer.getPosXY() + aPlayer.getAttackOrientationVector() * calculateForwardDistance(aPlayer);
        return aPlayer.mIsIntelligent
            ? getPitch().getLeastInfluencedPositionInArea(aPlayer, ahead, SPACE_RADIUS)
            : ahead + new CVector(0, CMath.randomFloatBetween(-SWERVE, SWERVE));
    }

    private static float calculateForwardDistance(CTRQPlayer aPlayer)
    {
        bool isInLastThird = aPlayer.attacksRight() ? aPlayer.getX() > PITCH_WIDTH_TWO_THIRDS : aPlayer.getX() < PITCH_WIDTH_ONE_THIRD;
        return isInLastThird ? CMath.randomFloatBetween(100, 200) : CMath.randomFloatBetween(MIN_LOOK_AHEAD, 0.35f * PITCH_WIDTH);
    }

    private static CVector checkBounds(CVector aPos) =>
        new(keepInside(aPos.x, PITCH_WIDTH, 500), keepInside(aPos.y, PITCH_HEIGHT, PITCH_HEIGHT_ONE_QUARTER));

    private static float keepInside(float aValue, float aSize, float aMaxPush)
    {
        // Clamping comes first: -40 becomes 0, which lies within the margin, and is then pushed
        // inwards by up to aMaxPush. A value well inside the pitch comes back unchanged.
        aValue = CMath.clamp(aValue, 0, aSize);
        if (aValue < LINE_MARGIN) return aValue + CMath.randomFloatBetween(0, aMaxPush);
        return aValue > aSize - LINE_MARGIN ? aValue - CMath.randomFloatBetween(0, aMaxPush) : aValue;
    }

    /// <summary>True when the player leads the attack within range, and should think of nothing but the goal.</summary>
    private static bool weighShot(CTRQPlayer aPlayer, ref CWeights aWeights)
    {
        float distance = aPlayer.distXY(getGoalCenter(aPlayer));
        bool isInRange = distance < PITCH_WIDTH_ONE_THIRD;
        CTRQTeam opponents = aPlayer.getOpponentTeam();
        // A stunned goalkeeper makes the goal count as open even with defenders in the triangle.
        bool isGoalOpen = !opponents.mSoccerPlayers.isAnyPlayerInPolygon(getShootingTriangle(aPlayer)) || opponents.getGoalkeeper().isStunned();

        if (distance <= PENALTY_AREA_WIDTH) aWeights.Kick += TEMPTING;
        if (isGoalOpen && aPlayer.isInOppositeHalf()) aWeights.Kick += NEAR_CERTAIN;
        // The bonus grows as the goal nears: 100 at half the range, 150 at a quarter of it, and
        // close to 0 at its limit.
        if (isInRange && !aPlayer.isEnemyWithinDistance(ROOM_TO_SHOOT)) aWeights.Kick += (int)((1 - distance / PITCH_WIDTH_ONE_THIRD) * TEMPTING);
        // The kick bonuses above stay in the weights even when this returns false.
        if (!isInRange || aPlayer.mTeam.getClosestTeammateToOppositeGoal() != aPlayer) return false;

        aWeights.Pass = UNLIKELY;
        aWeights.Kick += TEMPTING;
        return true;
    }

    private static void weighCircumstances(CTRQPlayer aPlayer, ref CWeights aWeights)
    {
        if (aPlayer.isGoalkeeper()) aWeights.Run = SLIGHT;
        // Both branches assign rather than add, so a kick from afar loses what the style and
        // weighShot gave it.
        if (!checkAnyAvailablePass(aPlayer, true)) aWeights.Pass = UNLIKELY;
        else if (aPlayer.distXY(getGoalCenter(aPlayer)) > PITCH_WIDTH_ONE_THIRD) aWeights.Kick = UNLIKELY;
        // Added after the assignment above, so it survives: a kick cut to 1 ends at 101 here.
        if (aPlayer.isInOwnPenaltyArea(0) && isPressed(aPlayer)) aWeights.Kick += CLEARANCE;
        // Comes last, so tiredness also overrides the goalkeeper's SLIGHT.
        if (aPlayer.isTired()) aWeights.Run = UNLIKELY;
    }
}
