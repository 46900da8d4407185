/*
 * Answers questions about the player's surroundings from live state: who has the ball, which
 * opponents are near or in view, and which part of the pitch he stands in. Most place questions
 * first turn the pitch to suit the side his team attacks, so callers can treat both teams alike.
 * The evaluation timers work as a pair: checkEvaluationTimeOut says that a question is due, and
 * resetEvaluationTimeOut draws the wait until the next one.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Player;

// What the decision trees ask a player about his surroundings, and the timers that pace their questions.
public partial class CTRQPlayer
{
    public const float ENEMY_WITHIN_DISTANCE_NORMAL = 100f;
    public const float ENEMY_WITHIN_DISTANCE_INTELLIGENT = 200f;
    public const float MINIMUM_MARKED_INFLUENCE_NORMAL = 50f;
    /// <summary>
    /// An intelligent player needs more opposing influence around him before he counts as marked,
    /// so he stays open to the ball in tighter spots.
    /// </summary>
    public const float MINIMUM_MARKED_INFLUENCE_INTELLIGENT = 80f;

    /// <summary>Each wait varies by this share of itself, so that a team does not think in step.</summary>
    private const float EVALUATION_SPREAD = 0.2f;
    /// <summary>
    /// Divides the wait for a penalty dive when the keeper stands level with a post. It must stay
    /// above 1 for the wait to shrink there.
    /// </summary>
    private const float PENALTY_DIVE_HASTE_AT_POST = 6f;

    public override bool checkEvaluationTimeOut(int aIndex) => mTimeLeftToEvaluateAI[aIndex] <= 0;

    public override void resetEvaluationTimeOut(int aIndex)
    {
        float wait = DEFAULT_TIME_TO_EVALUATE_AI[aIndex];
        if (aIndex == INDEX_TIME_LEFT_TO_EVALUATE_AI_PENALTY_GOALKEEPER_JUMP)
        {
            // Runs from 0 level with the centre spot to 1 at half the goal front, and is capped
            // there so that a keeper farther out gets no shorter wait. With a base wait of 3, the
            // middle keeps 3, halfway to the post gives 1.75 and the post gives 0.5, before the
            // spread.
            float offCentre = CMath.min(CMath.abs(mPos.y - Y_CENTER_SPOT) / CTRQGoal.GOAL_FRONT_HALF_SIZE, 1);
            wait = CMath.lerp(wait, wait / PENALTY_DIVE_HASTE_AT_POST, offCentre);
        }
        mTimeLeftToEvaluateAI[aIndex] = CMath.randomFloatBetween(wait * (1 - EVALUATION_SPREAD), wait * (1 + EVALUATION_SPREAD));
    }

    public void resetAllEvaluationTimeOut()
    {
        for (int i = 0; i < NUM_EVALUATION_TIMERS; i++) resetEvaluationTimeOut(i);
    }

    public bool isIntelligent() => mIsIntelligent;
    public int getChanceAIClosestToBall() => mChanceAIClosestToBall;
    public float getDistanceToEvaluateSlideTackling() => mDistanceToEvaluateSlideTackling;
    public float getDistanceToEvaluateBlockTackling() => mDistanceToEvaluateBlockTackling;
    public float getDistanceToEvaluateFrontBlockTackling() => mDistanceToEvaluateFrontBlockTackling;
    public void setAICanGetTired(bool aCanGetTired) => mAICanGetTired = aCanGetTired;

    public bool isEnemyWithBall() => getPitch()?.mPlayerWithBall is { } carrier && carrier.mTeam != mTeam;
    /// <summary>
    /// The carrier himself gets false here, so neither this nor isEnemyWithBall holds while he has
    /// the ball or while it is loose.
    /// </summary>
    public bool isTeammateWithBall() => getPitch()?.mPlayerWithBall is { } carrier && carrier != this && carrier.mTeam == mTeam;

    /// <summary>
    /// The view cone points from him towards aPosition, whichever way he faces. The answer relies
    /// on filterPlayersInViewAngle taking players out of the very list it is given.
    /// </summary>
    public bool isEnemyAheadTowardsPosition(CVector aPosition, float aViewAngleDeg, float aDistance)
    {
        List<CTRQPlayer> enemies = getOpponentTeam().mSoccerPlayers.getClosestPlayersWithinDistance(this, aDistance);
        filterPlayersInViewAngle(enemies, (aPosition - mPos).getAngleDeg(), aViewAngleDeg);
        return enemies.Count > 0;
    }

    public bool isEnemyAheadToOpponentGoalDir(float aViewAngleDeg, float aDistance) =>
        isEnemyAheadTowardsPosition(getOpponentGoal().mCenterPos, aViewAngleDeg, aDistance);

    /// <summary>
    /// Unlike the checks towards a position, this one follows his facing. The angle is the full
    /// width of the cone, so 90 allows 45 degrees to either side.
    /// </summary>
    public bool _isEnemyAheadWithBall(float aViewAngleDeg, float aDistance) =>
        isEnemyWithBall() && getPitch().mPlayerWithBall is { } carrier && distXY(carrier) <= aDistance
        && CVector.getAngleInDegreesBetween(getCurrentFacingVector(), carrier.getPosXY() - getPosXY()) <= aViewAngleDeg / 2;

    /// <summary>Only opponents who are in a state to take the ball count.</summary>
    public bool isEnemyWithinDistance(float aDistance)
    {
        // Without a team there is no opponent team to search, so nobody counts as near.
        if (mTeam == null) return false;

        foreach (CTRQPlayer enemy in getOpponentTeam().mSoccerPlayers.getClosestPlayersWithinDistance(this, aDistance))
        {
            if (!enemy.isUnavailable() && enemy.canAttachBallInThisState()) return true;
        }
        return false;
    }

    /// <summary>
    /// Takes the first entry and so depends on the list being ordered nearest first. It also
    /// returns opponents who could not take the ball, which isEnemyWithinDistance leaves out.
    /// </summary>
    public CTRQPlayer? getClosestEnemyWithinDistance(float aDistance) =>
        mTeam?.mOpponentTeam.mSoccerPlayers.getClosestPlayersWithinDistance(this, aDistance) is [var closest, ..] ? closest : null;

    /// <summary>
    /// A goalkeeper looks as far as an intelligent player, whatever his own intelligence.
    /// </summary>
    public float getDistanceToCheckEnemyWithinDistance() =>
        mIsIntelligent || isGoalkeeper() ? ENEMY_WITHIN_DISTANCE_INTELLIGENT : ENEMY_WITHIN_DISTANCE_NORMAL;

    public float getEnemyTeamInfluenceInPosition() => getPitch().getEnemyTeamInfluenceInPosition(this);

    /// <summary>Whether opponents crowd the place where he stands.</summary>
    public bool isMarked() =>
        getEnemyTeamInfluenceInPosition() > (mIsIntelligent ? MINIMUM_MARKED_INFLUENCE_INTELLIGENT : MINIMUM_MARKED_INFLUENCE_NORMAL);

    /// <summary>Whether an opponent has picked him out to follow.</summary>
    public bool isBeingMarked()
    {
        foreach (CTRQPlayer enemy in getOpponentTeam().mSoccerPlayers)
        {
            if (enemy.isInInterceptPlayerMode() && enemy.mInterceptingPlayer == this) return true;
        }
        return false;
    }

    /// <summary>
    /// Measures from his own goal line: a team that attacks left defends the right end, so its x is
    /// mirrored. The first bound that fits wins, which is why the bounds must rise, and a player
    /// exactly on a bound belongs to the zone farther forward.
    /// </summary>
    public int getZoneH() => (attacksLeft() ? PITCH_WIDTH - mPos.x : mPos.x) switch
    {
        < PENALTY_KICK_SPOT_DISTANCE_TO_GOAL => ZONE_H_DANGER,
        < PITCH_WIDTH_ONE_THIRD => ZONE_H_DF,
        < PITCH_WIDTH_TWO_THIRDS => ZONE_H_MF,
        _ => ZONE_H_FW,
    };

    /// <summary>
    /// Mirrored like the other axis, so left and right are meant as he sees them when he faces the
    /// goal he attacks.
    /// </summary>
    public int getZoneV() => (attacksLeft() ? PITCH_HEIGHT - mPos.y : mPos.y) switch
    {
        < PITCH_HEIGHT_SECTOR_V_1_3 => ZONE_V_LEFT,
        < PITCH_HEIGHT_SECTOR_V_2_3 => ZONE_V_CENTER,
        _ => ZONE_V_RIGHT,
    };

    public bool isInZoneH(int aZone) => getZoneH() == aZone;
    public bool isInZoneV(int aZone) => getZoneV() == aZone;
    /// <summary>
    /// The or joins the two zones inside the pattern, so the flank condition applies to midfield
    /// and attack alike.
    /// </summary>
    public bool isWingerPosition() => getZoneH() is ZONE_H_MF or ZONE_H_FW && !isInZoneV(ZONE_V_CENTER);

    public bool isInOppositeArea() => isInOppositeArea(mPos);
    public bool isInOppositeArea(CVector aPos) => isInBoxOnGoalLine(aPos, attacksRight(), PENALTY_AREA_WIDTH, PENALTY_AREA_HEIGHT);

    /// <summary>The offset takes a strip off the side that faces the half-way line.</summary>
    public bool isInOwnPenaltyArea(float aOffsetX = 0) => isInOwnPenaltyArea(mPos, aOffsetX);

    public bool isInOwnPenaltyArea(CVector aPos, float aOffsetX = 0) =>
        isInBoxOnGoalLine(aPos, attacksLeft(), PENALTY_AREA_WIDTH - aOffsetX, PENALTY_AREA_HEIGHT);

    public bool isInOwnGoalArea(float aOffsetX = 0) => isInOwnGoalArea(mPos, aOffsetX);

    public bool isInOwnGoalArea(CVector aPos, float aOffsetX = 0) =>
        isInBoxOnGoalLine(aPos, attacksLeft(), GOAL_AREA_WIDTH - aOffsetX, GOAL_AREA_HEIGHT);

    /// <summary>
    /// A player exactly on the half-way line is in neither half, as both comparisons are strict.
    /// </summary>
    public bool isInOwnHalf() => attacksLeft() ? mPos.x > X_CENTER_SPOT : mPos.x < X_CENTER_SPOT;
    public bool isInOppositeHalf() => attacksLeft() ? mPos.x < X_CENTER_SPOT : mPos.x > X_CENTER_SPOT;
    public CVector getAttackOrientationVector() => new(attacksLeft() ? -1 : 1, 0);

    /// <summary>0 on his own goal line, 1 on the other.</summary>
    public float getNormalizedPositionAttackingValue()
    {
        // The clamp keeps the share within 0 and 1 when he is off the pitch. A quarter of the way
        // along from the left gives 0.25, or 0.75 if he attacks left.
        float share = CMath.clamp(mPos.x / PITCH_WIDTH, 0f, 1f);
        return attacksLeft() ? 1 - share : share;
    }

    /// <summary>
    /// The box always touches its goal line and is centred on the middle of the pitch. At the right
    /// goal the left edge is worked out from the width, so a smaller width cuts the side towards
    /// midfield at either end.
    /// </summary>
    private static bool isInBoxOnGoalLine(CVector aPos, bool aIsRightGoal, float aWidth, float aHeight) =>
        CMath.pointInRect(aPos.x, aPos.y, aIsRightGoal ? PITCH_WIDTH - aWidth : 0, Y_CENTER_SPOT - aHeight / 2, aWidth, aHeight);
}
