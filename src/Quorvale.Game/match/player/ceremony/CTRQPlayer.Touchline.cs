/*
 * Moves a player between the pitch, the tunnel and the bench, and brings a substitute on. The
 * ceremony switches pass on the states they do not handle: enterTouchlineState picks delays and
 * targets, and updateTouchlineState runs him there and on to his next state. Leaving by the tunnel
 * takes two states in turn, except that a red card replaces the run with a steady walk. For a
 * substitution, the delay, target and next state must be set before updateComingOn uses them.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Player;

// Leaving the pitch and coming on: the tunnel, the bench and substitutions.
public partial class CTRQPlayer
{
    public const float DELAY_TO_TUNNEL_MIN = 0.8f;
    public const float DELAY_TO_TUNNEL_MAX = 2.5f;
    public const float DELAY_ENTERING_FIELD = 2f;

    /// <summary>Seconds after which a replaced or broken player is taken out of sight, wherever he has got to.</summary>
    public const float TIMER_BROKEN_SUBSTITUTED_ELAPSED = 10f;

    private const float MAX_TIME_COMING_ON = 5f;

    private static readonly CVector SENT_OFF_VELOCITY = new(0.16f, 60f);

    public bool isHidingWhileChange() => mHiddingWhileChange;
    public void setDelayToChange(float aDelay) => mDelayToEnterFromChange = aDelay;
    public void setNextStateAfterEnterFromChange(int aState) => mNextStateAfterEnterFromChange = aState;
    public int getNextStateAfterEnteringFromChange() => mNextStateAfterEnterFromChange;
    public void setPlayerChanged(bool aIsChanged) => mPlayerChanged = aIsChanged;
    public void setTeleportPlayer(bool aTeleport) => mTeleportOutside = aTeleport;
    public bool needsToBeTeleported() => mTeleportOutside;

    /// <summary>
    /// The local team's bench lies left of the centre spot and the other team's right of it, both
    /// beyond the PITCH_HEIGHT edge.
    /// </summary>
    public CVector getRandomPositionInBench() => new(
        X_CENTER_SPOT + (mTeamType == CTRQTeam.TEAM_LOCAL ? -X_DISTANCE_TO_BENCH : X_DISTANCE_TO_BENCH)
            + CMath.randomFloatBetween(-X_VARIANCE_TO_BENCH, X_VARIANCE_TO_BENCH),
        PITCH_HEIGHT + Y_DISTANCE_TO_BENCH + CMath.randomFloatBetween(-Y_VARIANCE_TO_BENCH, Y_VARIANCE_TO_BENCH));

    /// <summary>Hides and freezes him while a substitution is shown, or brings him back.</summary>
    public void setPlayerAtChange(bool aEnable)
    {
        mHiddingWhileChange = !aEnable;
        // A broken player is hidden like the rest but is not shown again when aEnable is true,
        // although the flag above is still cleared.
        if (!aEnable || !mIsBroken) setVisible(aEnable);
    }

    public void teleportPlayerOutside()
    {
        const float SCATTER = 50f;
        setXYZ(X_CENTER_SPOT + CMath.randomFloatBetween(-SCATTER, SCATTER),
            PITCH_HEIGHT + Y_DISTANCE_TO_BENCH + CMath.randomFloatBetween(0, SCATTER), 0);
        // The position has to be set first, since entering this state draws the target from mPos.
        setState(STATE_AI_RUNNING_TO_TUNNEL_ENTRANCE_2);
        mTeleportOutside = false;
    }

    public void checkIfNeedchangePlayerInHalfTime()
    {
        if (!mTryToGetSubstitutedAI) return;

        // The request is spent even if no substitution is left. With a null mSoccerBaseState the
        // comparison below is false, so the call after it is not reached.
        mTryToGetSubstitutedAI = false;
        if (mSoccerBaseState?.getNumberOfSubstitutionsAvailable(mTeamType) > 0) mSoccerBaseState.makeInjuryChange(this);
    }

    /// <summary>Turns a menu figure into another player without breaking its stride.</summary>
    public void changePlayer(int aTeamDataIndex, int aPositionID, int aTeamType, CTRQTeam? aTeam, CTRQTeamData aTeamData,
        bool aIsAlternativeShirt, int aSideConfig)
    {
        mPlayerIndexInData = aTeamDataIndex;
        mTeamData = aTeamData;
        mPlayerData = aTeamData.get(aTeamDataIndex);
        mTeamType = aTeamType;
        setPositionID(aPositionID);
        // Needs the mPlayerData set above. The clamp keeps the type in range: -1 becomes 0, and
        // NUM_TYPES becomes the last type.
        mHeadType = CMath.clamp(mPlayerData.mTypeHead, 0, CTRQPlayerHead.NUM_TYPES - 1);
        mHead.setHeadType(mHeadType);
        if (isHeadAnimatedInThisFrame())
        {
            CRunCycle cycle = CRunCycle.of(mCurrentSectorAnimation);
            mHead.initAnimation(cycle.First, cycle.Last, getFPS(), true);
            // The head takes over the body's current frame, so that both go on in step.
            mHead.setCurrentFrame(getCurrentFrame());
        }
        updateColors(aTeamData, aTeamDataIndex, aIsAlternativeShirt);
        setBaseScale(mScalePlayer);
    }

    private void enterTouchlineState()
    {
        if (mState == STATE_AI_CHANGING_PLAYER) return;

        allowGoOutThePitch();
        switch (mState)
        {
            case STATE_AI_RUNNING_TO_TUNNEL_ENTRANCE_1:
                mDelayToGoToTunnel = mHasRedCard ? 0 : CMath.randomFloatBetween(DELAY_TO_TUNNEL_MIN, DELAY_TO_TUNNEL_MAX);
                mGoingToTunnel = false;
                mTunnelPos = CTunnel.drawEntrance();
                leaveBallBehind();
                break;
            case STATE_AI_RUNNING_TO_TUNNEL_ENTRANCE_2:
                setTargetPos(CTunnel.drawPointBelow(mPos));
                break;
            case STATE_AI_RUNNING_TO_ENTER_TO_PITCH_FROM_TUNNEL:
                setTargetPos(CTunnel.drawEntrance());
                // Uses the target just drawn, so he starts below his own entrance point and runs
                // up from there.
                setPos(CTunnel.drawPointBelow(mTargetPos));
                break;
            case STATE_AI_RUNNING_TO_BENCH:
                leaveBallBehind();
                setTargetPos(getRandomPositionInBench());
                break;
        }
    }

    private bool updateTouchlineState(float aDeltaTime) => mState switch
    {
        STATE_AI_RUNNING_TO_TUNNEL_ENTRANCE_1 => updateGoingToTunnel(aDeltaTime),
        STATE_AI_RUNNING_TO_TUNNEL_ENTRANCE_2 =>
            mHasRedCard ? trudgeOff() : runOntoTarget(ARRIVE_THRESHOLD_RUNNING_TO_TUNNEL_ENTRANCE_2) && goTo(STATE_AI_IDLE),
        STATE_AI_RUNNING_TO_ENTER_TO_PITCH_FROM_TUNNEL =>
            runOntoTarget(ARRIVE_THRESHOLD_RUNNING_TO_PITCH_FROM_TUNNEL) && goTo(STATE_AI_RUNNING_TO_KICKOFF_FORMATION),
        STATE_AI_RUNNING_TO_BENCH => updateGoingToBench(),
        _ => updateComingOn(),
    };

    private void leaveBallBehind()
    {
        if (getAttachedBall() is { } ball && isAttachedToBall()) spill(ball, 1, false);
    }

    /// <summary>Runs to the target, and on arrival stops exactly there and answers true.</summary>
    private bool runOntoTarget(float aArrivalThreshold)
    {
        // The threshold goes to the run itself, while arrival is judged by comparing the returned
        // value with ARRIVE_DISTANCE. Placing him on the target then closes the small gap that
        // remains.
        if (runTowardsPosition(mTargetPos, true, 1, aArrivalThreshold, false) > ARRIVE_DISTANCE) return false;

        setPos(mTargetPos);
        stopMove();
        return true;
    }

    private bool updateGoingToTunnel(float aDeltaTime)
    {
        mDelayToGoToTunnel -= aDeltaTime;
        // A delay of 1 with steps of 0.25 reaches 0 on the fourth update, and that update sets him
        // off. While he waits, mActionAlreadyDone keeps the standing animation from being
        // restarted on each update.
        if (mDelayToGoToTunnel > 0)
        {
            if (mActionAlreadyDone) return false;

            mActionAlreadyDone = true;
            stopMove();
            initStandAnimation(getAngledSector());
            return false;
        }

        if (!mGoingToTunnel)
        {
            setTargetPos(mTunnelPos);
            initAnimation(mState, getAngledSector());
            mGoingToTunnel = true;
        }
        if (mHasRedCard) return trudgeOff();

        return runTowardsPosition(mTargetPos, false, 1, ARRIVE_THRESHOLD_RUNNING_TO_TUNNEL_ENTRANCE_1, false) <= ARRIVE_DISTANCE
            && goTo(STATE_AI_RUNNING_TO_TUNNEL_ENTRANCE_2);
    }

    /// <summary>
    /// Answers false each time, so a sent-off player walks on down and this update does not end his
    /// state.
    /// </summary>
    private bool trudgeOff()
    {
        // The speed limit that his last arrival left behind could hold him on the spot.
        mArrivalSpeedMultiplier = 1;
        setVel(SENT_OFF_VELOCITY);
        setFacingForced(FACING_DOWN);
        return false;
    }

    private bool updateGoingToBench()
    {
        if (!runOntoTarget(ARRIVE_THRESHOLD_RUNNING_TO_BENCH)) return false;

        setFacingForced(FACING_UP);
        return goTo(STATE_AI_IDLE);
    }

    private bool updateComingOn()
    {
        if (mTimeState <= mDelayToEnterFromChange)
        {
            setFacingForcedToPos(CENTER_SPOT);
            return false;
        }

        setFacingForcedToPos(mTargetPos);
        bool hasArrived = runTowardsPosition(mTargetPos, true, 1, ARRIVE_DISTANCE, false) <= ARRIVE_DISTANCE;
        // mTimeState includes the wait, so a delay of 2 leaves about 3 seconds of running. Once 5
        // seconds have passed he stops wherever he is and takes up the next state as if he had
        // arrived.
        if (!hasArrived && mTimeState <= MAX_TIME_COMING_ON) return false;

        stopMove();
        setState(mNextStateAfterEnterFromChange);
        if (mRememberToShowDirectionalArrow)
        {
            mRememberToShowDirectionalArrow = false;
            mTeam.showDirectionalArrow(true, this);
        }
        return true;
    }
}
