using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Officials;

// The state machine, and the states that referee and linesmen go through alike. The numbers missing here are each one's own.
public abstract partial class CTRQOfficial
{
    public const int NO_NEXT_STATE = -1;
    public const int STATE_STAND = 0;
    public const int STATE_OFFSIDE = 3;
    public const int STATE_OFFSIDE_READY_SIGN = 4;
    public const int STATE_FOUL = 5;
    public const int STATE_PENALTY_KICK_FOUL = 6;
    public const int STATE_FREEKICK_READY_SIGN = 7;
    public const int STATE_PENALTY_KICK_READY_SIGN = 8;
    public const int STATE_RUNNING_TO_PENALTY_KICK_POSITION = 9;
    public const int STATE_STAND_WAITING_FOR_SIGNAL = 10;
    public const int STATE_WHISTLE_GOOOAL = 11;
    public const int STATE_RUNNING_TO_KICKOFF_POSITION = 12;
    public const int STATE_STAND_ANTHEM = 13;
    public const int STATE_WHISTLE_HALF_TIME = 14;
    public const int STATE_AI_RUNNING_TO_CENTER_SPOT = 15;
    public const int STATE_WAITING_IN_CENTER_SPOT = 16;
    public const int STATE_AI_RUNNING_TO_TUNNEL_ENTRANCE_2 = 17;
    public const int STATE_AI_RUNNING_TO_ENTER_TO_PITCH_FROM_TUNNEL = 18;
    public const int STATE_END_OF_MATCH = 19;
    public const int STATE_WHISTLE_EXTRA_TIME = 20;
    public const int STATE_WHISTLE_EXTRA_SECOND_TIME = 21;
    public const int STATE_AI_IDLE = 215;

    public const float ARRIVE_DISTANCE = 5f;
    public const float DELAY_TO_GO_TO_CENTER_SPOT_MIN = 1f;
    public const float DELAY_TO_GO_TO_CENTER_SPOT_MAX = 2f;

    protected const float TIME_SIGN = 1f;
    protected const float KICK_OFF_SCATTER = 15f;
    protected const float POST_SLOWS_DOWN_WITHIN = 50f;

    /// <summary>Where the referee stands for a kick-off from the left half, measured from the centre spot.</summary>
    protected static readonly CVector KICK_OFF_POST_OFFSET = new(-20, -150);

    private const float TIME_WAITING_IN_CENTER_SPOT = 5f;
    private const float SPOT_SLOWS_DOWN_WITHIN = 10f;
    private const float GATHERING_SCATTER = 5f;
    private const float DIST_SLOW_DOWN_MIN = 0.1f;
    private const float DIST_SLOW_DOWN_MAX = 0.6f;

    public CVector mTargetPos;
    public CTRQTeam? mTeamToPerformSetPiece;

    /// <summary>Keeps him from standing on the very same spot each time.</summary>
    protected CVector mOffsetRunningToFormation;

    private int mNextState = NO_NEXT_STATE;
    private float mTimeToWaitBeforeRunning;
    private float mDelayToGoToCenterSpot;
    private bool mActionAlreadyDone;
    private bool mGoingToTunnel;
    private CVector? mSlowDownPoint;

    public bool isStandState() => has(OfficialTraits.IsStanding);
    public bool isWalkingState() => has(OfficialTraits.IsWalking);
    public bool isRunningState() => has(OfficialTraits.IsRunning);
    public bool mustLookAtTheBallInThisState() => has(OfficialTraits.WatchesBall);
    public bool mustUpdateFacingAngleInThisState() => has(OfficialTraits.Turns);
    public bool canCollideWithObstaclesInThisState() => has(OfficialTraits.MeetsHazards);
    public bool canBreakAnimationInThisState(int aState) => (getTraits(aState) & OfficialTraits.CanBeInterrupted) != 0;

    public void setTargetPos(CVector aPos) => mTargetPos = new CVector(aPos.x, aPos.y);
    public void setTargetPosToKickOffAtLeftHalf() => setTargetPos(scatter(CENTER_SPOT + KICK_OFF_POST_OFFSET, KICK_OFF_SCATTER));

    /// <summary>Enters a state now, unless it is one that may be interrupted and another change is waiting: then that one wins.</summary>
    public override void setState(int aState)
    {
        if (mNextState != NO_NEXT_STATE && canBreakAnimationInThisState(aState)) (aState, mNextState) = (mNextState, NO_NEXT_STATE);

        mActionAlreadyDone = false;
        stopVignette();
        base.setState(aState);
        initAnimation(aState, getAngledSector());
        if (isInReplay()) mFirstFrameReplay = true;
        else enterState();
    }

    /// <summary>Changes state as soon as the current one may be interrupted.</summary>
    public override void setNextState(int aNextState)
    {
        mNextState = aNextState;
        if (aNextState == NO_NEXT_STATE || !canBreakAnimationInThisState(mState)) return;

        mNextState = NO_NEXT_STATE;
        setState(aNextState);
    }

    protected virtual OfficialTraits getTraits(int aState) => aState switch
    {
        STATE_RUNNING_TO_PENALTY_KICK_POSITION or STATE_RUNNING_TO_KICKOFF_POSITION => OfficialTraits.Running,
        STATE_AI_RUNNING_TO_CENTER_SPOT or STATE_AI_RUNNING_TO_TUNNEL_ENTRANCE_2 => OfficialTraits.GoingOff,
        STATE_AI_RUNNING_TO_ENTER_TO_PITCH_FROM_TUNNEL => OfficialTraits.ComingOn,
        _ => aState == getReplayState() ? OfficialTraits.Replayed : OfficialTraits.Posing,
    };

    protected virtual void enterState()
    {
        switch (mState)
        {
            case STATE_STAND:
                mTimeToWaitBeforeRunning = CMath.randomFloatBetween(0.5f, 1f);
                break;
            case STATE_STAND_WAITING_FOR_SIGNAL or STATE_STAND_ANTHEM or STATE_WAITING_IN_CENTER_SPOT:
                stopMove();
                break;
            case STATE_AI_RUNNING_TO_CENTER_SPOT:
                mDelayToGoToCenterSpot = CMath.randomFloatBetween(DELAY_TO_GO_TO_CENTER_SPOT_MIN, DELAY_TO_GO_TO_CENTER_SPOT_MAX);
                mGoingToTunnel = false;
                CVector gathering = drawGatheringPoint();
                mSlowDownPoint = drawSlowDownPoint();
                setTargetPos(gathering);
                break;
            case STATE_AI_RUNNING_TO_TUNNEL_ENTRANCE_2:
                setTargetPos(CTunnel.drawPointBelow(new CVector(mPos.x, PITCH_HEIGHT)));
                break;
            case STATE_AI_RUNNING_TO_ENTER_TO_PITCH_FROM_TUNNEL:
                setPos(CTunnel.drawPointBelow(CTunnel.drawEntrance()));
                setTargetPosToKickOffAtLeftHalf();
                break;
            case var _ when isStandState():
                shake();
                stopMove();
                break;
        }
    }

    /// <summary>Runs the current state. True means that it changed, which ends his frame.</summary>
    protected virtual bool updateState(float aDeltaTime) => mState switch
    {
        STATE_OFFSIDE or STATE_OFFSIDE_READY_SIGN => goAfter(TIME_SIGN, STATE_STAND),
        STATE_RUNNING_TO_PENALTY_KICK_POSITION or STATE_RUNNING_TO_KICKOFF_POSITION => runToPost() && waitFacing(getFacingAtPost()),
        STATE_AI_RUNNING_TO_CENTER_SPOT => updateGathering(aDeltaTime) && leaveGatheringPoint(),
        STATE_WAITING_IN_CENTER_SPOT => goAfter(TIME_WAITING_IN_CENTER_SPOT, STATE_AI_RUNNING_TO_TUNNEL_ENTRANCE_2),
        STATE_AI_RUNNING_TO_TUNNEL_ENTRANCE_2 => runOntoTarget() && goTo(STATE_STAND_WAITING_FOR_SIGNAL),
        STATE_AI_RUNNING_TO_ENTER_TO_PITCH_FROM_TUNNEL => runOntoTarget() && waitFacing(getFacingAtPost()),
        _ => false,
    };

    protected abstract float getFacingAtPost();
    protected abstract bool leaveGatheringPoint();

    protected virtual CVector drawGatheringPoint() => CENTER_SPOT + new CVector(
        CMath.randomFloatBetween(-GATHERING_SCATTER, GATHERING_SCATTER), CMath.randomFloatBetween(-GATHERING_SCATTER, GATHERING_SCATTER));

    // On his way somewhere when he is sent to gather, he sets off toward a point a short step on in his old direction, so
    // that the one frame in which he sets off eases him out of his last run rather than turning him at once.
    private CVector? drawSlowDownPoint()
    {
        var towards = new CVector(mTargetPos.x - mPos.x, mTargetPos.y - mPos.y);
        if (towards.x == 0 && towards.y == 0) return null;
        return new CVector(mPos.x, mPos.y) + towards.getNormalized() * CMath.randomFloatBetween(DIST_SLOW_DOWN_MIN, DIST_SLOW_DOWN_MAX);
    }

    protected bool goTo(int aState)
    {
        setState(aState);
        return true;
    }

    protected bool goAfter(float aTime, int aState) => mTimeState > aTime && goTo(aState);

    protected bool waitFacing(float aFacing)
    {
        setFacingForced(aFacing);
        return goTo(STATE_STAND_WAITING_FOR_SIGNAL);
    }

    /// <summary>Draws a new offset, and answers the point moved by it.</summary>
    protected CVector scatter(CVector aPos, float aMaxOffset)
    {
        mOffsetRunningToFormation = CVector.getRandomVectorUnit2D() * CMath.randomFloatBetween(0, aMaxOffset);
        return aPos + mOffsetRunningToFormation;
    }

    /// <summary>A standing official gives play a moment before he goes after it. A client sees its replays as play.</summary>
    protected bool isReadyToFollowPlay() =>
        mTimeState > mTimeToWaitBeforeRunning && CTRQGame.inst().mSoccerMatchState is { } match
        && (match.isMatchPlaying() || (match.isReplay() && CGame.inst().isClient()));

    /// <summary>Runs to the target, and answers true once he is near enough.</summary>
    protected bool runToPost()
    {
        if (distXY(mTargetPos) <= ARRIVE_DISTANCE) return true;

        runTowardsPosition(mTargetPos, true, 1, POST_SLOWS_DOWN_WITHIN, false);
        return false;
    }

    /// <summary>Runs to the target, and on arrival stops exactly there and answers true.</summary>
    protected bool runOntoTarget()
    {
        if (runTowardsPosition(mTargetPos, true, 1, SPOT_SLOWS_DOWN_WITHIN, false) > ARRIVE_DISTANCE) return false;

        setPos(mTargetPos);
        stopMove();
        return true;
    }

    private static void stopVignette()
    {
        if (CGame.inst().mImageEffectOn) CVignetteManager.inst().stopVignette(CVignetteManager.VIGNETTE_INTENSE_LINES_2);
    }

    private bool has(OfficialTraits aTrait) => (getTraits(mState) & aTrait) != 0;

    /// <summary>He stands for a moment, then runs to the middle. True once he is there.</summary>
    private bool updateGathering(float aDeltaTime)
    {
        mDelayToGoToCenterSpot -= aDeltaTime;
        if (mDelayToGoToCenterSpot > 0)
        {
            if (mActionAlreadyDone) return false;

            mActionAlreadyDone = true;
            initStandAnimation(getAngledSector());
            stopMove();
            return false;
        }

        // The first frame of the run only sets off: arriving counts from the next one.
        bool isSettingOff = !mGoingToTunnel;
        float distance = runTowardsPosition(isSettingOff && mSlowDownPoint is { } easing ? easing : mTargetPos, false, 1, POST_SLOWS_DOWN_WITHIN, false);
        if (isSettingOff) initAnimation(mState, getAngledSector());
        mGoingToTunnel = true;
        return !isSettingOff && distance <= ARRIVE_DISTANCE;
    }
}
