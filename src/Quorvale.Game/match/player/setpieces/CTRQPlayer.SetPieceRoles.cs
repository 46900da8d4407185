/*
 * Gives players their jobs at a restart and tells the match when they are ready or have dropped
 * out. The selectTo methods record the taker, store a mark in mTargetPos and usually start a run
 * to it. The isReadyFor and isAvailableFor methods then judge progress from mState alone or nearly
 * so, using the state ranges of the CSetPiece entries. When the restart is reported taken, the
 * notify methods put players back to standing, except one who is still striking the ball.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Player;

// The jobs that the team hands out at a restart, and the answers that the match waits for before it signals.
public partial class CTRQPlayer
{
    /// <summary>Where a ball sits in front of a player's feet.</summary>
    private const float STANCE_BEHIND_BALL = 14f;
    private const float RUN_UP_BEHIND_BALL = 20f;
    private const float TIME_SETTLING_AT_KICK_OFF = 2f;

    private static readonly CVector KICK_OFF_SUPPORT_OFFSET = new(80, 60);

    public void goToKickOffFormation() => setNextState(STATE_AI_RUNNING_TO_KICKOFF_FORMATION);

    public void setInWaitingKickOffState() => jumpToPlaceInFormation(MAX_DIST_OFFSET_FORMATION_POSITION, STATE_AI_STAND_WAITING_KICKOFF);

    /// <summary>
    /// The mark lies 14 past the centre spot in the direction of attack, on the opponents' side of
    /// the ball, which suits the backward facing that KICK_OFF gives him.
    /// </summary>
    public void selectToPerformKickOff()
    {
        becomeTaker();
        setMark(CTRQPitch.CENTER_SPOT + new CVector(getAttackSign() * STANCE_BEHIND_BALL, 0));
        setState(STATE_AI_RUNNING_TO_BALL_PRE_KICKOFF);
    }

    /// <summary>
    /// The sign is reversed so that the supporter waits on his own side: attacking right, he stands
    /// at the centre spot plus (-80, 60).
    /// </summary>
    public void selectToSupportKickOff() =>
        sendTo(CTRQPitch.CENTER_SPOT + KICK_OFF_SUPPORT_OFFSET with { x = -getAttackSign() * KICK_OFF_SUPPORT_OFFSET.x },
            STATE_AI_RUNNING_TO_SUPPORT_PRE_KICKOFF);

    public void selectToPerformThrowIn(CVector aPos)
    {
        becomeTaker();
        bool isBallToHisRight = aPos.x > getX();
        mThrowInFacingDirectionRange = aPos.y < CTRQPitch.Y_CENTER_SPOT ? TURN_RANGE_DOWN : TURN_RANGE_UP;
        // He comes at the ball from the side he is already on: with the ball to his right he stops
        // 20 to its left and the pickup direction is 1. Level with it counts as being on its
        // right.
        mThrowInPickupDirection = isBallToHisRight ? 1 : 0;
        sendTo(aPos + new CVector(isBallToHisRight ? -RUN_UP_BEHIND_BALL : RUN_UP_BEHIND_BALL, 0), STATE_AI_RUNNING_TO_BALL_PRE_THROWIN);
    }

    public void selectToPerformCornerKick(CVector aPos)
    {
        becomeTaker();
        mCornerKickFacingDirectionRange = getCorner(aPos).AimRange;
        // The run-up point lies away from the middle of the pitch: 20 less in y for a corner on
        // the low side, 20 more on the high side.
        float behind = aPos.y < CTRQPitch.Y_CENTER_SPOT ? -RUN_UP_BEHIND_BALL : RUN_UP_BEHIND_BALL;
        sendTo(aPos + new CVector(0, behind), STATE_AI_RUNNING_TO_BALL_PRE_CORNERKICK);
    }

    public void selectToPerformGoalKick(CVector aPos)
    {
        becomeTaker();
        sendTo(aPos - new CVector(getAttackSign() * RUN_UP_BEHIND_BALL, 0), STATE_AI_RUNNING_TO_BALL_PRE_GOALKICK);
    }

    /// <summary>A fouled player comes to the ball by himself, once he is up.</summary>
    public void selectToPerformFreeKick(CVector aPos, bool aIsAnotherPlayerOtherThanTheOneFouled = false)
    {
        becomeTaker();
        setMark(getFreeKickStance(aPos));
        mIsPlayerToPerformFreeKick = true;
        // The fouled player gets just his mark and the flag here, and no state change. A
        // replacement is sent at once, unless he is himself on the ground.
        if (aIsAnotherPlayerOtherThanTheOneFouled && !isDownAfterFoul()) setNextState(STATE_AI_RUNNING_TO_BALL_PRE_FREEKICK);
    }

    /// <summary>
    /// From the moment he reaches the ball an offside restart is an ordinary free kick; the
    /// approach state alone differs, and the ready and available checks use FREE_KICK as well.
    /// </summary>
    public void selectToPerformOffside(CVector aPos)
    {
        becomeTaker();
        sendTo(getFreeKickStance(aPos), STATE_AI_RUNNING_TO_BALL_PRE_OFFSIDE);
    }

    public void goToWall(CVector aPos) => sendTo(aPos, STATE_AI_RUNNING_TO_FREEKICK_WALL);

    public void updateGoalKickFacingDirectionRange() => mGoalKickFacingDirectionRange = attacksRight() ? TURN_RANGE_RIGHT : TURN_RANGE_LEFT;

    public void rememberToShowDirectionalArrow() => mRememberToShowDirectionalArrow = true;

    /// <summary>
    /// Shuts him in his own half: from the left edge to the centre when attacking right, from the
    /// centre to the right edge otherwise.
    /// </summary>
    public void setBoundsForKickOffSelectedPlayers() =>
        confineBetween(attacksRight() ? PITCH_MIN_X : CTRQPitch.X_CENTER_SPOT, attacksRight() ? CTRQPitch.X_CENTER_SPOT : PITCH_MAX_X);

    public bool isInFreeKickWall() => mState is STATE_AI_RUNNING_TO_FREEKICK_WALL or STATE_AI_STAND_WAITING_IN_FREEKICK_WALL;

    public bool isReadyForPreKickOff() => isUnavailable() || (isStandState() && isInOwnHalf());

    /// <summary>Stands idle in the wrong half while the teams line up for the kick-off.</summary>
    public bool isAwayFromKickOffFormation() => !isUnavailable() && isStandState() && !isInOwnHalf();

    /// <summary>
    /// The taker must have stood over the ball for more than 2 seconds. The others hold up the
    /// kick-off only if they are in the wrong half, not standing and not selected.
    /// </summary>
    public bool isReadyForKickOff(CTRQPlayer? aTaker) => isUnavailable() || (aTaker == this
        ? isStandingOver(KICK_OFF) && mTimeState > TIME_SETTLING_AT_KICK_OFF
        : isInOwnHalf() || isStandState() || isSelected());

    public bool isReadyForThrowIn(CTRQPlayer? aTaker) => isReadyFor(THROW_IN, aTaker);
    public bool isReadyForCornerKick(CTRQPlayer? aTaker) => isReadyFor(CORNER_KICK, aTaker);
    public bool isReadyForGoalKick(CTRQPlayer? aTaker) => isReadyFor(GOAL_KICK, aTaker);
    public bool isReadyForOffside(CTRQPlayer? aTaker) => isReadyFor(FREE_KICK, aTaker);
    /// <summary>
    /// The extra test applies to players other than the taker: the kick waits until everybody sent
    /// to the wall has stopped running.
    /// </summary>
    public bool isReadyForFreeKick(CTRQPlayer? aTaker) => isReadyFor(FREE_KICK, aTaker) && mState != STATE_AI_RUNNING_TO_FREEKICK_WALL;

    // Whether a taker is still on the job; if not, the team finds another.
    public bool isAvailableForKickOff() => isTaking(KICK_OFF, mState == STATE_AI_RUNNING_TO_BALL_PRE_KICKOFF);
    public bool isAvailableForThrowIn() =>
        isTaking(THROW_IN, mState is STATE_AI_RUNNING_TO_BALL_PRE_THROWIN or STATE_AI_PICKING_BALL_PRE_THROWIN);
    public bool isAvailableForCornerKick() => isTaking(CORNER_KICK, mState == STATE_AI_RUNNING_TO_BALL_PRE_CORNERKICK);
    public bool isAvailableForOffside() => isTaking(FREE_KICK, mState == STATE_AI_RUNNING_TO_BALL_PRE_OFFSIDE);

    /// <summary>
    /// A goalkeeper may be given the kick while still in the air or getting up, so those conditions
    /// count as being on his way; otherwise the team would look for another taker.
    /// </summary>
    public bool isAvailableForGoalKick() =>
        isTaking(GOAL_KICK, mIsGoalkeeperJumping || mState is STATE_AI_RUNNING_TO_BALL_PRE_GOALKICK or STATE_AI_END_TACKLE_OR_RAISE);

    public bool isAvailableForFreeKick() =>
        isTaking(FREE_KICK, isDownAfterFoul() || mState is STATE_AI_RAISE_FROM_FOUL or STATE_AI_RUNNING_TO_BALL_PRE_FREEKICK);

    public void notifyKickOffPerformed() => resumeAfter(KICK_OFF);
    public void notifyGoalKickPerformed() => resumeAfter(GOAL_KICK);
    public void notifyFreeKickPerformed() => resumeAfter(FREE_KICK);

    /// <summary>
    /// The taker is left alone whatever his state. The pitch must therefore still name him when
    /// this is called.
    /// </summary>
    public void notifyThrowInPerformed()
    {
        if (!isSetPieceTaker()) resumeAfter(THROW_IN);
    }

    public void notifyCornerKickPerformed(CTRQPlayer? aPerformer)
    {
        if (aPerformer != this) resumeAfter(CORNER_KICK);
    }

    /// <summary>
    /// Used with the ball's position for the arc and with the taker's own for the facing. Both give
    /// the same corner, because his run-up point lies further from the middle than the ball.
    /// </summary>
    private static (int AimRange, float Facing) getCorner(CVector aPos) => (aPos.x < CTRQPitch.X_CENTER_SPOT,
        aPos.y < CTRQPitch.Y_CENTER_SPOT) switch
    {
        (true, true) => (TURN_RANGE_DOWN_RIGHT, 62.5f),
        (false, true) => (TURN_RANGE_DOWN_LEFT, 112.5f),
        (true, false) => (TURN_RANGE_UP_RIGHT, 292.5f),
        (false, false) => (TURN_RANGE_UP_LEFT, 247.5f),
    };

    private bool isSetPieceTaker() => getPitch().mPlayerToPerformSetPiece == this;

    private bool isDownAfterFoul() => mState is STATE_AI_RECEIVING_FOUL or STATE_AI_INJURED_IN_FLOOR;

    private bool isStandingOver(CSetPiece aPiece) => aPiece.contains(mState) && aPiece.getStep(mState) == CSetPiece.STAND;

    /// <summary>
    /// Anyone but the taker passes, and so does a taker who is unavailable; otherwise he would hold
    /// up the signal for good.
    /// </summary>
    private bool isReadyFor(CSetPiece aPiece, CTRQPlayer? aTaker) => aTaker != this || isUnavailable() || isStandingOver(aPiece);

    /// <summary>
    /// Steps 0, 2 and 4 are standing and winding up. From 6 on the ball has been struck, so he no
    /// longer counts as the taker.
    /// </summary>
    private bool isTaking(CSetPiece aPiece, bool aIsOnHisWay) =>
        !isUnavailable() && (aIsOnHisWay || (aPiece.contains(mState) && aPiece.getStep(mState) < CSetPiece.PASSED));

    // The taker reports just before he strikes, so he must be left in his wind-up as well as in his follow-through.
    private void resumeAfter(CSetPiece aPiece)
    {
        bool isStriking = aPiece.contains(mState) && !isStandingOver(aPiece);
        if (!isStriking && !isOutOfMatch()) setStateStand();
    }

    /// <summary>
    /// The pitch and the team each keep their own record of the taker, so both are written
    /// together.
    /// </summary>
    private void becomeTaker()
    {
        getPitch().setPlayerToPerformSetPiece(this);
        mTeam.mPlayerToPerformSetPiece = this;
    }

    private void setMark(CVector aPos) => mTargetPos = aPos with { z = 0 };

    private void sendTo(CVector aPos, int aState)
    {
        setMark(aPos);
        setNextState(aState);
    }

    /// <summary>
    /// Stands him on the line from the goal's centre through the ball, 14 beyond it. With the goal
    /// at (1000, 500) and the ball at (800, 500) the direction is (-1, 0) and he stands at (786,
    /// 500). Height is dropped before normalising, so it cannot shorten the step.
    /// </summary>
    private CVector getFreeKickStance(CVector aBallPos) =>
        aBallPos + ((aBallPos - getOpponentGoal().mCenterPos) with { z = 0 }).getNormalized() * STANCE_BEHIND_BALL;

    private void confineBetween(float aMinX, float aMaxX)
    {
        setBoundsXY(aMinX, PITCH_MIN_Y, aMaxX, PITCH_MAX_Y);
        setBoundAction(BOUND_ACTION_LIMIT_ONLY);
    }

    private void pickPlaceInFormation(float aMaxOffset)
    {
        mOffsetRunningToFormation = CVector.getRandomVectorUnit2D() * randomFloatBetween(0, aMaxOffset);
        mRandomFormationSet = true;
        setMark(getFormationPosition());
    }

    private void jumpToPlaceInFormation(float aMaxOffset, int aWaitingState)
    {
        // An offset already picked is kept, so he does not get a new place each time. The mark is
        // still set again below, since the formation position may have moved since the pick.
        if (!mRandomFormationSet) pickPlaceInFormation(aMaxOffset);
        setMark(getFormationPosition());
        setPos(mTargetPos);
        stopMove();
        setState(aWaitingState);
    }
}
