/*
 * Drives the player's states, from the request for a change to the work of each frame.
 * setNextState enters a state at once if the current one may be interrupted, and otherwise keeps
 * it in mNextState; setState makes the change, and goTo wraps it for the update methods. A change
 * clears leftovers, lets the base class switch, starts the animation and calls enterState, which
 * hands over to the group that the state table names. updateState makes the same hand-over each
 * frame. A client skips the entry work and calls setClientState instead.
 */
namespace Quorvale.Match.Player;

public partial class CTRQPlayer
{
    /// <summary>A goalkeeper farther than this from his place runs back to it rather than walks.</summary>
    private const float KEEPER_WALKS_BACK_WITHIN = 200f;

    /// <summary>
    /// The position in the array is the state number, so the rows must stand in the order of the
    /// state constants. A row out of place would give its label and its conditions to another
    /// state.
    /// </summary>
    public static readonly string[] STATE_TO_STRING = [.. CPlayerStateTable.ROWS.Select(aRow => aRow.getLabel())];

    /// <summary>
    /// Worked out once as [state][condition], so the checks below are plain array reads. A state
    /// number without a row throws.
    /// </summary>
    public static readonly bool[][] STATE_CONDITION =
        [.. CPlayerStateTable.ROWS.Select(aRow => Enumerable.Range(0, NUM_STATE_CONDITIONS).Select(aRow.has).ToArray())];

    /// <summary>The change that waits for the current state to let go.</summary>
    public int mNextState = NO_STATE;

    public bool canAttachBallInThisState() => STATE_CONDITION[mState][SC_CAN_ATTACH_BALL];
    public bool canCollideWithBallInThisState() => STATE_CONDITION[mState][SC_CAN_COLLIDE_BALL];
    public bool mustLookAtTheBallInThisState() => STATE_CONDITION[mState][SC_MUST_LOOK_AT_THE_BALL];
    public bool canSwitchToAnotherPlayerInThisState() => STATE_CONDITION[mState][SC_CAN_SWITCH_TO_ANOTHER_PLAYER];
    public bool canTackleInThisState() => STATE_CONDITION[mState][SC_CAN_TACKLE];
    public bool isFocusPlayerRunningOrWalkingState() => STATE_CONDITION[mState][SC_IS_FOCUS_PLAYER_RUNNING_OR_WALKING_STATE];
    /// <summary>
    /// Takes the state as an argument because setState asks about the state to be entered, while
    /// setNextState asks about the current one.
    /// </summary>
    public bool canBreakAnimationInThisState(int aState) => STATE_CONDITION[aState][SC_CAN_BREAK_CURRENT_ANIMATION];
    public bool isRunningState() => STATE_CONDITION[mState][SC_IS_RUNNNING_STATE];
    public bool isWalkingState() => STATE_CONDITION[mState][SC_IS_WALKING_STATE];
    public bool isStandState() => STATE_CONDITION[mState][SC_IS_STAND_STATE];
    public bool mustUpdateFacingAngleInThisState() => STATE_CONDITION[mState][SC_MUST_UPDATE_FACING_ANGLE];
    public bool canCollideWithObstaclesInThisState() => STATE_CONDITION[mState][SC_CAN_COLLIDE_WITH_OBSTACLES];
    public bool canBeAffectedByExplosionsInThisState() => STATE_CONDITION[mState][SC_CAN_BE_AFFECTED_BY_EXPLOSIONS];
    public bool isPrevKickState() => STATE_CONDITION[mState][SC_IS_HUMAN_PREV_KICK_STATE];
    public bool isAIState() => STATE_CONDITION[mState][SC_IS_AI_STATE];

    /// <summary>
    /// The exemption lasts one state longer than the flag. From a flagged state to an unflagged one
    /// the player is still exempt; at the next unflagged state he no longer is.
    /// </summary>
    public bool isAvoidOffsideRule() =>
        STATE_CONDITION[mState][SC_AVOID_OFFSIDE_RULE] || STATE_CONDITION[mPreviousState][SC_AVOID_OFFSIDE_RULE];

    /// <summary>Knocked down, sick or out of the match: nobody waits for him or gives him a job.</summary>
    public bool isUnavailable() => isStunned() || isThrowingUp() || mIsBroken || mIsHitByLightning;

    /// <summary>Enters a state now, unless it is one that may be interrupted and another change is waiting: then that one wins.</summary>
    public override void setState(int aState)
    {
        bool isClientCopy = mSoccerGame.isClient();
        // Suppose STATE_TIRED is waiting when an action ends with setState(STATE_STAND). If
        // standing may be interrupted, the player goes straight to STATE_TIRED. The request is
        // cleared before the entry, so a further change made by entry code does not repeat it. A
        // client takes the state it is given.
        if (!isClientCopy && mNextState != NO_STATE && canBreakAnimationInThisState(aState))
        {
            aState = mNextState;
            mNextState = NO_STATE;
        }

        // Read before base.setState, so setClientState gets the time spent in the old state even
        // if the change resets the timer.
        float previousTimeState = mTimeState;
        forgetState();
        base.setState(aState);
        // Starts before enterState, so entry code can still put another animation in its place.
        initAnimation(aState, getAngledSector());
        if (isClientCopy)
        {
            setClientState(aState, previousTimeState);
            return;
        }

        // Must come before enterState, which may loosen the bounds again, as STATE_AI_IDLE does
        // with allowGoOutThePitch.
        setDefaultPitchBoundsAndDefaultPushForce();
        enterState();
    }

    /// <summary>Changes state as soon as the current one may be interrupted. <see cref="NO_STATE"/> withdraws the request.</summary>
    public override void setNextState(int aNextState)
    {
        // Stored even if the change has to wait, and a newer request replaces an older one.
        mNextState = aNextState;
        if (aNextState == NO_STATE || !canBreakAnimationInThisState(mState)) return;

        // Cleared before the change. If it stayed and the new state could not be interrupted, the
        // same change would be made a second time later.
        mNextState = NO_STATE;
        setState(aNextState);
    }

    public override void exitState(int aState)
    {
        base.exitState(aState);
        if (mSoccerGame.isClient()) hideForceBarOf(aState);

        bool wasCharging = STATE_CONDITION[aState][SC_IS_HUMAN_PREV_KICK_STATE];
        // A replayed player is in STATE_REPLAY rather than in a charging state, so only the marker
        // shows that a charging particle must end. It has to be read before the reset below.
        bool replayedACharge = aState == STATE_REPLAY && mReplayParticle == CTRQPlayerFrameReplayData.EVENT_PREV_KICK_PARTICLE;
        bool wasVolleying = aState is STATE_GOALKEEPER_VOLLEY_KICK_WITH_SKILL_BUTTON or STATE_AI_GOALKEEPER_VOLLEY_KICK_WITH_SKILL_BUTTON;
        if (wasCharging || replayedACharge) mClosestBall?.endChargingParticle();
        if (wasCharging || replayedACharge || wasVolleying) mReplayParticle = CTRQPlayerFrameReplayData.EVENT_NONE;
        if (wasCharging) endSoundCharge();
    }

    /// <summary>Asks for the resting state that suits this player at this moment of the match.</summary>
    public void setStateStand()
    {
        // A goalkeeper who is just being created has no goal to go back to yet.
        if (!isGoalkeeper() || mTeam?.mGoal == null)
        {
            // humanOrAI adds 1 for a computer team, so STATE_STAND and the other states passed to
            // it here must each be followed by their computer twin.
            setNextState(humanOrAI(STATE_STAND));
        }
        else if (isFacingAPenalty())
        {
            setNextState(humanOrAI(STATE_STAND_PENALTY_GOALKEEPER));
        }
        else if (!isAttachedToBall())
        {
            returnToGoal();
        }
        else
        {
            // Hands count only in his own area: a goalkeeper who is outside it with the ball loses
            // the flag and gets the ordinary stand.
            mBallInHands = mBallInHands && isInOwnPenaltyArea(0);
            setNextState(humanOrAI(mBallInHands ? STATE_GOALKEEPER_STAND_WITH_BALL_IN_HANDS : STATE_STAND));
        }
    }

    /// <summary>The given state for a player of a human team, else its twin, which must be the next number.</summary>
    private int humanOrAI(int aHumanState) => isHumanControlled() ? aHumanState : aHumanState + 1;

    /// <summary>Enters a state and answers true, which is what a state's update answers to end the frame.</summary>
    private bool goTo(int aState)
    {
        // A request waiting in mNextState can win here too, so the player need not end up in
        // aState.
        setState(aState);
        return true;
    }

    private bool isFacingAPenalty()
    {
        if (mSoccerBaseState == null) return false;

        // In a shoot-out the goalkeeper of either team qualifies. For a penalty after a foul only
        // the side that does not take it does, and nobody does while no taker is named.
        return mSoccerBaseState.isInPenaltyKicks()
            || (mSoccerBaseState.isInPenaltyFoulStates() && getPitch().mPlayerToPerformSetPiece is { } taker
                && taker.mTeamType != mTeamType);
    }

    private void returnToGoal()
    {
        CVector place = getFormationPosition();
        bool isInArea = isInOwnPenaltyArea(0);
        // Inside the area a manual goalkeeper walks from any distance, and any other walks only
        // when closer than 200: at 150 he walks, at 200 he runs. Outside the area both run, even
        // when their place is only 50 away.
        if (isInArea && isManualGoalkeeper())
        {
            setNextState(STATE_GOALKEEPER_WALKING_IN_WALL_POS);
        }
        else if (isInArea && distXY(place) < KEEPER_WALKS_BACK_WITHIN)
        {
            setNextState(STATE_AI_GOALKEEPER_WALKING_IN_WALL_POS);
        }
        else
        {
            setAIRunningState(AI_MODE_RUNNING_TO_FORMATION, place, true, MAX_DIST_OFFSET_FORMATION_POSITION);
        }
    }

    /// <summary>
    /// Does not test the role, so callers must first know that this is a goalkeeper. A missing team
    /// counts as no.
    /// </summary>
    private bool isManualGoalkeeper() => isHumanControlled() && isSelected() && mTeam?.getTeamManualGoalkeeperSetting() == true;

    private void forgetState()
    {
        // Runs before the new state is entered, so what entry code sets here will last. A state
        // that holds the ball anywhere but at the feet must choose its attachment on entry.
        mFallingParticleEmmited = false;
        mDesiredAttachment = ATTACHMENT_FEET;
        resetAllEvaluationTimeOut();
        mActionAlreadyDone = false;
        mIsStartedSlowMotion = false;
        mBounceCount = 0;
        stopVignette();
        mStunIndicator?.hide();
        mTimeSprint = 0;
        mTimeDribble = 0;
    }

    // A client may never see the state that would hide the bar on the host.
    private static void hideForceBarOf(int aState)
    {
        // The kick bar and the pass bar are hidden by separate calls. A new state that shows one
        // must join the matching list; states not listed leave both alone.
        switch (aState)
        {
            case STATE_PREV_KICKOFF_KICK or STATE_PREV_KICK or STATE_PREV_THROWIN_PASS or STATE_PREV_THROWIN_KICK
                or STATE_PREV_CORNERKICK_KICK or STATE_PREV_GOALKICK_KICK or STATE_PREV_PENALTYKICK_PASS or STATE_PREV_PENALTYKICK_KICK
                or STATE_PREV_FREEKICK_KICK or STATE_GOALKEEPER_ONE_HANDED_PASS or STATE_GOALKEEPER_TWO_HANDED_PASS
                or STATE_PREV_GOALKEEPER_VOLLEY_KICK_CHARGING:
                CTRQBaseState.hideKickBar();
                break;
            case STATE_PREV_KICKOFF_PASS or STATE_PREV_PASS or STATE_PREV_CORNERKICK_PASS or STATE_PREV_GOALKICK_PASS
                or STATE_PREV_FREEKICK_PASS:
                CTRQBaseState.hidePassBar();
                break;
        }
    }

    private void enterState()
    {
        // Reads mState, so the base class must have changed it first. A new topic needs an arm
        // here and in updateState: left out here, its states get no entry work, and left out
        // there, they are updated as basic states.
        switch (CPlayerStateTable.ROWS[mState].mTopic)
        {
            case PlayerStateTopic.Basic: enterBasicState(); break;
            case PlayerStateTopic.Passing: enterPassingState(); break;
            case PlayerStateTopic.Kicking: enterKickingState(); break;
            case PlayerStateTopic.Aerial: enterAerialState(); break;
            case PlayerStateTopic.Tackle: enterTackleState(); break;
            case PlayerStateTopic.Stun: enterStunState(); break;
            case PlayerStateTopic.Goalkeeping: enterGoalkeepingState(); break;
            case PlayerStateTopic.BallInHands: enterBallInHandsState(); break;
            case PlayerStateTopic.SetPiece: enterSetPieceState(); break;
            case PlayerStateTopic.Penalty: enterPenaltyState(); break;
            case PlayerStateTopic.Movement: enterMovementState(); break;
            case PlayerStateTopic.Ceremony: enterCeremonyState(); break;
        }
    }

    /// <summary>Runs the current state. True ends the player's frame, as a change of state usually does.</summary>
    private bool updateState(float aDeltaTime) => CPlayerStateTable.ROWS[mState].mTopic switch
    {
        PlayerStateTopic.Passing => updatePassingState(),
        PlayerStateTopic.Kicking => updateKickingState(),
        PlayerStateTopic.Aerial => updateAerialState(aDeltaTime),
        PlayerStateTopic.Tackle => updateTackleState(),
        PlayerStateTopic.Stun => updateStunState(aDeltaTime),
        PlayerStateTopic.Goalkeeping => updateGoalkeepingState(aDeltaTime),
        PlayerStateTopic.BallInHands => updateBallInHandsState(aDeltaTime),
        PlayerStateTopic.SetPiece => updateSetPieceState(aDeltaTime),
        PlayerStateTopic.Penalty => updatePenaltyState(),
        PlayerStateTopic.Movement => updateMovementState(aDeltaTime),
        PlayerStateTopic.Ceremony => updateCeremonyState(aDeltaTime),
        _ => updateBasicState(),
    };
}
