/*
 * Describes the five restarts as CSetPiece entries, and makes the computer's choices for them.
 * Plan runs while the computer's taker stands over the ball and leaves its answer in shared
 * fields: mSetPieceKick says shot or pass, and mPassTargetPlayer holds the receiver, null for a
 * shot. Once the wind-up begins, PassHoldTime or KickHoldTime gives the time the button is held,
 * and a pass measures the distance to that receiver, so Plan has to come first. A computer's free
 * kick checks its receiver once more just before the pass.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Player;

// What sets each restart apart, and what the computer does with it.
public partial class CTRQPlayer
{
    private const int CHANCE_NEAREST_RECEIVER = 60;
    private const int CHANCE_LONG_THROW = 10;
    private const int CHANCE_LONG_GOAL_KICK = 60;
    private const int OVERHIT_PASS_ABOVE = 94;
    private const int ONE_OVERHIT_GOAL_KICK_IN = 5;
    private const float LONG_THROW_AIM_ERROR = 30f;
    private const float GOAL_KICK_AIM_ERROR = 90f;
    private const float FREE_KICK_AIM_ERROR = 50f;
    private const float MIN_SET_PIECE_SHOT_HOLD = 0.1f;
    private const float MIN_FREE_KICK_SHOT_HOLD = 0.31f;
    private const float MIN_FREE_KICK_SHOT_DISTANCE = 200f;
    private const float CROSS_END_LINE_MARGIN = 50f;
    private const int ROLL_FROM_ZERO = 0;
    private const int ROLL_FROM_ONE = 1;

    // Weights of the choices.
    private const int WEIGHT_FREE_KICK_SHOT = 180;
    private const int WEIGHT_FREE_KICK_PASS = 25;
    private const int WEIGHT_SPECIALIST_FREE_KICK_PASS = 10;

    /// <summary>
    /// Short and Cross are weights, not percentages: 45 to 15 plays short three times in four,
    /// while the specialist's 10 to 60 does so once in seven. Scatter is the radius around the
    /// penalty spot from which the crossing point is drawn.
    /// </summary>
    private static readonly (int Short, int Cross, float Scatter) PLAIN_CORNER = (45, 15, 500);
    private static readonly (int Short, int Cross, float Scatter) SPECIALIST_CORNER = (10, 60, 250);

    /// <summary>By kind of pass: how often it is chosen, and where its receiver may be.</summary>
    private static readonly (int Weight, CRange Distance)[] GOAL_KICK_PASSES =
    [
        (10, new(0, SHORT_PASS_MAX_RADIUS / 3)),
        (30, new(0, THROUGH_PASS_MAX_RADIUS / 3)),
        (60, new(LOB_PASS_MIN_RADIUS, LOB_PASS_MAX_RADIUS)),
    ];

    /// <summary>
    /// With no match state the call gives null, and null != false is true, so the restart counts as
    /// signalled and ReportTaken does nothing. The other entries follow the same rule.
    /// </summary>
    private static readonly CSetPiece KICK_OFF = new()
    {
        FirstState = STATE_STAND_PRE_KICKOFF,
        IsSignalled = () => mSoccerMatchState?.isReadyToPerformKickOff() != false,
        ReportTaken = aTaker => mSoccerMatchState?.notifyKickOffPerformed(aTaker),
        Facing = aTaker => aTaker.getBackwardDirection(),
        AimRange = aTaker => aTaker.attacksRight() ? TURN_RANGE_LEFT : TURN_RANGE_RIGHT,
        Plan = aTaker => aTaker.aimAt(isNearestReceiverChosen() ? aTaker.getClosestTeammate() : aTaker.getRandomTeammateForKickoff()),
        PassHoldTime = aTaker => aTaker.getHoldToReachReceiver(CTRQPitch.PITCH_WIDTH),
        KickHoldTime = () => drawShotHold(MIN_SET_PIECE_SHOT_HOLD),
        PushRadius = PUSH_RADIUS_KICK_OFF,
        HasVignette = true,
    };

    private static readonly CSetPiece THROW_IN = new()
    {
        FirstState = STATE_STAND_PRE_THROWIN,
        IsSignalled = () => mSoccerMatchState?.isReadyToPerformThrowIn() != false,
        ReportTaken = aTaker => mSoccerMatchState?.notifyThrowInPerformed(aTaker),
        Facing = aTaker => aTaker.isThrowingFromNearSide() ? FACING_UP : FACING_DOWN,
        AimRange = aTaker => aTaker.mThrowInFacingDirectionRange,
        Plan = aTaker => aTaker.planThrowIn(),
        PassHoldTime = aTaker => aTaker.getHoldToReachReceiver(CTRQPitch.PITCH_WIDTH),
        KickHoldTime = () => drawShotHold(MIN_SET_PIECE_SHOT_HOLD),
    };

    private static readonly CSetPiece CORNER_KICK = new()
    {
        FirstState = STATE_STAND_PRE_CORNERKICK,
        IsSignalled = () => mSoccerMatchState?.isReadyToPerformCornerKick() != false,
        ReportTaken = aTaker => mSoccerMatchState?.notifyCornerKickPerformed(aTaker),
        Facing = aTaker => getCorner(aTaker.getPos()).Facing,
        AimRange = aTaker => aTaker.mCornerKickFacingDirectionRange,
        Plan = aTaker => aTaker.planCorner(),
        PassHoldTime = aTaker => min(aTaker.getHoldToReachReceiver(LOB_PASS_MAX_RADIUS), drawLongestPassHold(ROLL_FROM_ZERO)),
        KickHoldTime = () => drawShotHold(MIN_SET_PIECE_SHOT_HOLD),
        Skill = SKILL_CORNER,
    };

    /// <summary>
    /// Four draws in five stop at KICK_PASS_TIMER_ERROR, the hold from which updateSetPieceKick
    /// makes the taker overbalance. The fifth stretches the range to the pressing limit, so a fall
    /// becomes possible but not certain.
    /// </summary>
    private static readonly CSetPiece GOAL_KICK = new()
    {
        FirstState = STATE_STAND_PRE_GOALKICK,
        IsSignalled = () => mSoccerMatchState?.isReadyToPerformGoalKick() != false,
        ReportTaken = aTaker => mSoccerMatchState?.notifyGoalKickPerformed(aTaker),
        Facing = aTaker => aTaker.getForwardDirection(),
        AimRange = aTaker => aTaker.mGoalKickFacingDirectionRange,
        Plan = aTaker => aTaker.planGoalKick(),
        PassHoldTime = aTaker => aTaker.getGoalKickPassHold(),
        KickHoldTime = () => randomFloatBetween(KICK_TIMER_MEDIUM_KICK_3,
            isOverhitGoalKick() ? KICK_PASS_MAX_PRESSING_TIME_LIMIT : KICK_PASS_TIMER_ERROR),
        HasVignette = true,
    };

    private static readonly CSetPiece FREE_KICK = new()
    {
        FirstState = STATE_STAND_PRE_FREEKICK,
        IsSignalled = () => mSoccerBaseState?.isReadyToPerformFreeKick() != false,
        ReportTaken = aTaker => mSoccerBaseState?.notifyFreeKickPerformed(aTaker),
        Facing = aTaker => aTaker.getAngleTo(aTaker.getOpponentGoal().mCenterPos),
        AimRange = _ => TURN_RANGE_FREE,
        Plan = aTaker => aTaker.planFreeKick(),
        PassHoldTime = aTaker => aTaker.getFreeKickPassHold(),
        KickHoldTime = () => drawShotHold(MIN_FREE_KICK_SHOT_HOLD),
        Skill = SKILL_FREE_KICK,
        HasVignette = true,
    };

    /// <summary>
    /// Static fields are initialised in the order they are written, so this array has to stay below
    /// the five entries; above them it would be filled with nulls.
    /// </summary>
    private static readonly CSetPiece[] SET_PIECES = [KICK_OFF, THROW_IN, CORNER_KICK, GOAL_KICK, FREE_KICK];

    /// <summary>The place of the weight drawn; they must not all be 0.</summary>
    private static int drawByWeight(params ReadOnlySpan<int> aWeights)
    {
        // The index serves as the id, so the result says which argument won: weights 180 and 25
        // give 0 about 88 times in 100. An entry of weight 0 is still added, which keeps the
        // places of the others.
        CRandomChance chances = CRandom.inst().getRandomChance();
        chances.reset();
        for (int i = 0; i < aWeights.Length; i++) chances.add(aWeights[i], i);
        return chances.roll().getID();
    }

    private static bool isNearestReceiverChosen() => rollPercent() <= CHANCE_NEAREST_RECEIVER;

    private static bool isOverhitGoalKick() => randomIntBetween(1, ONE_OVERHIT_GOAL_KICK_IN) == ONE_OVERHIT_GOAL_KICK_IN;

    private static float drawShotHold(float aMin) => randomFloatBetween(aMin, KICK_PASS_MAX_PRESSING_TIME_LIMIT);

    /// <summary>A roll above 94 overhits the pass: a pass to a receiver rolls 0..100, one without a receiver 1..100.</summary>
    private static float drawLongestPassHold(int aLowestRoll) =>
        randomIntBetween(aLowestRoll, 100) > OVERHIT_PASS_ABOVE ? KICK_PASS_MAX_PRESSING_TIME_LIMIT : KICK_PASS_TIMER_NORMAL_LIMIT_6;

    /// <summary>
    /// Without a receiver the distance is 0, so the hold worked out from it is 0 instead of the
    /// call failing.
    /// </summary>
    private float getDistanceToReceiver() => mPassTargetPlayer == null ? 0 : distXY(mPassTargetPlayer);

    /// <summary>
    /// The hold grows in proportion to distance: a receiver half of aLongestPass away gets half of
    /// PASS_TIMER_LOB_OR_LONG_PASS_3. Nothing caps it here; corners and free kicks take the smaller
    /// of this and a drawn limit.
    /// </summary>
    private float getHoldToReachReceiver(float aLongestPass) => getDistanceToReceiver() / aLongestPass * PASS_TIMER_LOB_OR_LONG_PASS_3;

    /// <summary>
    /// Reads the kind of pass that planGoalKick stored, since each kind has its own range of holds
    /// and its own longest distance.
    /// </summary>
    private float getGoalKickPassHold() => mTypeCurrentPass switch
    {
        TYPE_CURRENT_PASS_SHORT =>
            lerp(PASS_TIMER_CROSSING_FAST_PASS_0, PASS_TIMER_SHORT_PASS_1, getDistanceToReceiver() / SHORT_PASS_MAX_RADIUS),
        TYPE_CURRENT_PASS_THROUGH => CStrikes.THROUGH_PASS.Hold.at(getDistanceToReceiver() / THROUGH_PASS_MAX_RADIUS),
        _ => CStrikes.LOB_PASS.Hold.at(new CRange(LOB_PASS_MIN_RADIUS, LOB_PASS_MAX_RADIUS).shareOf(getDistanceToReceiver())),
    };

    private float getFreeKickPassHold()
    {
        const float barLength = KICK_PASS_TIMER_NORMAL_LIMIT_6 - PASS_TIMER_LOB_OR_LONG_PASS_3;
        if (mPassTargetPlayer != null)
        {
            return min(getHoldToReachReceiver(CTRQPitch.PITCH_WIDTH), drawLongestPassHold(ROLL_FROM_ZERO));
        }

        // With nobody to reach, the hold is drawn from a stretch one barLength long that ends at
        // the drawn limit. For the normal limit this runs from PASS_TIMER_LOB_OR_LONG_PASS_3 to
        // KICK_PASS_TIMER_NORMAL_LIMIT_6; an overhit moves the whole stretch up.
        float longest = drawLongestPassHold(ROLL_FROM_ONE);
        return randomFloatBetween(longest - barLength, longest);
    }

    /// <summary>
    /// Clearing mSetPieceKick is what makes decideSetPiece go on to AIM_PASS. It must be written on
    /// each plan, as the field keeps its value from the last one.
    /// </summary>
    private void aimAt(CTRQPlayer? aReceiver)
    {
        mSetPieceKick = false;
        mPassTargetPlayer = aReceiver;
        turnToReceiver();
    }

    /// <summary>
    /// The counterpart of aimAt: dropping the receiver keeps one from an earlier plan from being
    /// mistaken for the target of this shot.
    /// </summary>
    private void aimShotAt(CVector aPos, float aAngleError)
    {
        mSetPieceKick = true;
        mPassTargetPlayer = null;
        setDesiredFacing(addError(getAngleTo(aPos), aAngleError));
    }

    private void planThrowIn()
    {
        bool isInLastThird = getDistanceFromOwnLine() > CTRQPitch.PITCH_WIDTH_TWO_THIRDS;
        // The roll comes first, so a random number is used up wherever the throw is taken. A long
        // throw needs both a roll of 10 or less and a ball in the last third.
        if (rollPercent() <= CHANCE_LONG_THROW && isInLastThird) aimShotAt(getOpponentPenaltySpot(), LONG_THROW_AIM_ERROR);
        else aimAt(isNearestReceiverChosen() ? getClosestTeammate() : getRandomTeammate());
        // Has to follow the aim, because aimShotAt writes the desired facing afresh.
        adjustDesiredFacingThrowIn();
    }

    private void planCorner()
    {
        (int shortWeight, int crossWeight, float scatter) = hasSkill(SKILL_CORNER) ? SPECIALIST_CORNER : PLAIN_CORNER;
        if (drawByWeight(shortWeight, crossWeight) == 0)
        {
            aimAt(getClosestTeammate());
            return;
        }

        CVector point = getRandomPositionInsideCircle(getOpponentPenaltySpot(), scatter);
        // A scatter of 250 or 500 can carry the point past an end line, so x is kept at least 50
        // inside both. The ball is then aimed at the teammate nearest the point, not at the point
        // itself.
        point.x = clamp(point.x, CROSS_END_LINE_MARGIN, CTRQPitch.PITCH_WIDTH - CROSS_END_LINE_MARGIN);
        aimAt(mTeam.getPlayers().getClosestPlayerToPosExceptThisOne(point, this));
    }

    private void planGoalKick()
    {
        // A kind of pass that nobody can receive weighs 0, so it cannot be drawn. If only the
        // through pass has no receiver the weights are 10, 0 and 60, and the lob is chosen six
        // times in seven.
        Span<int> weights = stackalloc int[GOAL_KICK_PASSES.Length];
        for (int kind = 0; kind < weights.Length; kind++)
        {
            weights[kind] = listGoalKickReceivers(kind).Count > 0 ? GOAL_KICK_PASSES[kind].Weight : 0;
        }
        // Whether to kick long is drawn even when nobody can take a pass, and then it is long whatever the draw.
        bool isLong = rollPercent() <= CHANCE_LONG_GOAL_KICK;
        if (isLong || !weights.ContainsAnyExcept(0))
        {
            aimShotAt(getOpponentPenaltySpot(), GOAL_KICK_AIM_ERROR);
            return;
        }

        // The place drawn doubles as the pass type, so the rows of GOAL_KICK_PASSES must stay in
        // the order of the TYPE_CURRENT_PASS values. getGoalKickPassHold later reads the type
        // stored here.
        mTypeCurrentPass = drawByWeight(weights);
        aimAt(drawPlayer(listGoalKickReceivers(mTypeCurrentPass)));
    }

    private List<CTRQPlayer> listGoalKickReceivers(int aPassType) =>
        listReceiversAI(GOAL_KICK_PASSES[aPassType].Distance.Min, GOAL_KICK_PASSES[aPassType].Distance.Max, aPassType);

    private void planFreeKick()
    {
        CTRQGoal target = getOpponentGoal();
        CVector goal = target.mCenterPos;
        // Measured along x from the ball to the goal plane, so a ball wide on the wing may still
        // be in range. Nearer than 200 is out of range too.
        bool isInRange = abs(target.mGoalPlaneX - mClosestBall.getX()) is >= MIN_FREE_KICK_SHOT_DISTANCE and < CTRQPitch.PITCH_WIDTH_ONE_THIRD;
        CTRQPlayer? receiver = findFreeKickReceiver();
        // The shot weighs 180 in range and 1 outside it. With a receiver, a shot in range comes up
        // 180 times in 205, or 180 in 190 for a specialist; out of range it is 1 in 26, and from
        // his own goal area an even chance. With no receiver the pass weighs 0, so he shoots from
        // any distance and aimAt is not reached with null.
        int passWeight = receiver == null ? 0
            : isInOwnGoalArea(0) ? 1
            : hasSkill(SKILL_FREE_KICK) ? WEIGHT_SPECIALIST_FREE_KICK_PASS
            : WEIGHT_FREE_KICK_PASS;
        if (drawByWeight(isInRange ? WEIGHT_FREE_KICK_SHOT : 1, passWeight) == 0) aimShotAt(goal, FREE_KICK_AIM_ERROR);
        else aimAt(receiver);
    }

    private CTRQPlayer? findFreeKickReceiver() => getClosestUnmarkedTeammate(SHORT_PASS_MIN_RADIUS, SHORT_PASS_MAX_RADIUS);

    /// <summary>A last look up before the pass, in case the receiver has been closed down.</summary>
    private void reconsiderFreeKickReceiver()
    {
        // The plan was made before the wait and the wind-up, so the receiver may since have been
        // marked or screened. The hold time was fixed when the wind-up began and is not drawn
        // again for the new receiver.
        if (mPassTargetPlayer is { } planned
            && (planned.isMarked() || !CTRQPlayerManager.isLineOfSightForPass(this, planned, getLOSRectangleWidthForPass())))
        {
            // This may find nobody; the pass then goes out with no receiver, along the facing he
            // already has.
            mPassTargetPlayer = findFreeKickReceiver();
        }
        if (mPassTargetPlayer != null) setFacingForcedToPos(mPassTargetPlayer.getPos());
    }
}
