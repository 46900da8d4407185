/*
 * Drives the referee as a state machine fed by match notifications. A notify method records the
 * team or faces him the right way, then sets a signalling, running or waiting state; updateState
 * times the signals and moves on to the next state. In open play he alternates between standing
 * and following the ball, with getPointToWatchFrom supplying the place to run to.
 * mTeamToPerformSetPiece must be set before a kick-off post is drawn, because it decides which
 * half the post lies in.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Officials;

/// <summary>Trails the ball along the diagonal of the pitch, and mimes the whistle. He decides nothing and makes no sound.</summary>
public class CTRQReferee : CTRQOfficial
{
    /// <summary>
    /// These numbers share mState with the inherited states, so a new one must not repeat a number
    /// already in use there.
    /// </summary>
    public const int STATE_WHISTLE_KICK_OFF = 1;
    public const int STATE_RUNNING_AROUND_BALL = 2;
    public const int STATE_REPLAY = 22;

    public const float MAX_DIST_OFFSET_POSITION = 100f;

    private const float TIME_LONG_WHISTLE = 2f;
    private const float DISTANCE_TO_FOLLOW_BALL = 300f;
    private const float DISTANCE_AHEAD_OF_BALL = 100f;
    private const float MIN_TIME_TO_CHANGE_OFFSET = 5f;
    private const float MAX_TIME_TO_CHANGE_OFFSET = 10f;

    /// <summary>
    /// Seconds since the last new offset, compared with the limit below, which is drawn again
    /// between 5 and 10 at each restart.
    /// </summary>
    private float mTimeToChangeOffset;
    private float mMaxTimeChangeOffset = MIN_TIME_TO_CHANGE_OFFSET;
    /// <summary>
    /// Set on entering the run to the centre spot and read on arrival in leaveGatheringPoint. It is
    /// true only when that run follows the half-time whistle.
    /// </summary>
    private bool mMustGoToTunnel;

    public CTRQReferee(int aTeamDataIndex, CTRQTeamData aTeamData, bool aIsAlternativeShirt, int aRenderMode, bool aShowShadows)
        : base(COfficialLook.referee(), aTeamDataIndex, aTeamData, aIsAlternativeShirt, aRenderMode, aShowShadows) => lineUp(X_CENTER_SPOT);

    /// <summary>On the diagonal and a little ahead of the ball, or at a corner of the penalty area that the ball is level with.</summary>
    public static CVector getPointToWatchFrom(float aBallX, float aBallVelX)
    {
        const float LEFT = PENALTY_AREA_WIDTH;
        const float RIGHT = PITCH_WIDTH - PENALTY_AREA_WIDTH;
        // The diagonal falls from y = PITCH_HEIGHT at x = 0 to y = 0 at x = PITCH_WIDTH, so the
        // left corner lies below the centre and the right one above it. In between, y comes from
        // the ball's own x and not from the shifted one: with the ball halfway and moving right,
        // the point is 100 past halfway at half the height.
        return aBallX switch
        {
            < LEFT => new CVector(LEFT, Y_CENTER_SPOT + PENALTY_AREA_HALF_HEIGHT),
            > RIGHT => new CVector(RIGHT, Y_CENTER_SPOT - PENALTY_AREA_HALF_HEIGHT),
            _ => new CVector(CMath.clamp(aBallX + DISTANCE_AHEAD_OF_BALL * CMath.sign(aBallVelX), LEFT, RIGHT),
                PITCH_HEIGHT * (1 - aBallX / PITCH_WIDTH)),
        };
    }

    public override void notifyJumpToKickOff(CTRQTeam aTeamToPerformKickOff)
    {
        // The team comes first, because drawKickOffPost reads it to choose the half.
        mTeamToPerformSetPiece = aTeamToPerformKickOff;
        setPos(drawKickOffPost());
        waitFacing(CTRQPlayer.FACING_DOWN);
    }

    public override void notifyKickOffReadySign(CTRQPlayer? aPlayerToPerformKickOff = null) =>
        signalFor(aPlayerToPerformKickOff, STATE_WHISTLE_KICK_OFF);

    public override void notifyKickOffPerformed() => setState(STATE_RUNNING_AROUND_BALL);
    public override void notifyFoul(CTRQPlayer aFouledPlayer) => signalFor(aFouledPlayer, STATE_FOUL);
    public override void notifyPenaltyKickFoul(CTRQPlayer aFouledPlayer) => signalFor(aFouledPlayer, STATE_PENALTY_KICK_FOUL);
    public override void notifyPenaltyKicksReady() => signalFor(null, STATE_PENALTY_KICK_READY_SIGN);

    public override void notifyFreeKickReadySign(CTRQPlayer? aPlayerToPerformFreeKick = null) =>
        signalFor(aPlayerToPerformFreeKick, STATE_FREEKICK_READY_SIGN);

    public override void notifyPenaltyKickReadySign(CTRQPlayer? aPlayerToPerformPenaltyKick = null) =>
        signalFor(aPlayerToPerformPenaltyKick, STATE_PENALTY_KICK_READY_SIGN);

    public override void notifyGoooal(CTRQTeam aTeamThatScoredTheGoooal)
    {
        // The side that conceded kicks off next. The value is kept through the whistle and used
        // when STATE_RUNNING_TO_KICKOFF_POSITION draws its post.
        mTeamToPerformSetPiece = aTeamThatScoredTheGoooal.mOpponentTeam;
        signalToOtherHalf(STATE_WHISTLE_GOOOAL);
    }

    public override void notifyGoToPenaltyKickPositionInPenaltyKicks(CTRQTeam aTeamToPerformPenaltyKick)
    {
        mTeamToPerformSetPiece = aTeamToPerformPenaltyKick;
        // The shoot-out uses the post by the right goal whichever team kicks.
        runToPenaltyPost(aIsLeftGoal: false);
    }

    public override void notifyJumpToPenaltyKicks(CTRQTeam aTeamToKickPenalty)
    {
        mTeamToPerformSetPiece = aTeamToKickPenalty;
        setPos(drawPenaltyPost(aIsLeftGoal: false));
        setState(STATE_STAND_WAITING_FOR_SIGNAL);
    }

    public override void notifyMatchStateHalfTimeSign() => signalToOtherHalf(STATE_WHISTLE_HALF_TIME);
    public override void notifyEndOfMatch() => signalToOtherHalf(STATE_END_OF_MATCH);
    public override void notifyExtraTimeSign() => signalToOtherHalf(STATE_WHISTLE_EXTRA_TIME);
    public override void notifyHalfTimeSignDuringExtraTime() => signalToOtherHalf(STATE_WHISTLE_EXTRA_SECOND_TIME);

    protected override int getReplayState() => STATE_REPLAY;
    protected override float getFacingAtPost() => CTRQPlayer.FACING_DOWN;

    protected override OfficialTraits getTraits(int aState) => aState switch
    {
        STATE_STAND => OfficialTraits.Watching,
        STATE_RUNNING_AROUND_BALL => OfficialTraits.Running,
        _ => base.getTraits(aState),
    };

    protected override void showPose(int aState, int aSector)
    {
        // Both offside states share the raised arm. Poses not handled here are left to the base
        // class.
        if (aState is STATE_OFFSIDE or STATE_OFFSIDE_READY_SIGN) gotoAndStop(FRAME_ARM_RAISED);
        else if (aState == STATE_WHISTLE_KICK_OFF) gotoAndStop(FRAME_WHISTLE);
        else base.showPose(aState, aSector);
    }

    protected override void enterState()
    {
        base.enterState();
        switch (mState)
        {
            case STATE_RUNNING_AROUND_BALL: restartOffsetTimer(); break;
            case STATE_RUNNING_TO_KICKOFF_POSITION: setTargetPos(drawKickOffPost()); break;
            // mPreviousState tells the whistles apart, since half time, extra time and the end of
            // the match all lead to this state.
            case STATE_AI_RUNNING_TO_CENTER_SPOT: mMustGoToTunnel = mPreviousState == STATE_WHISTLE_HALF_TIME; break;
        }
    }

    /// <summary>
    /// Each arm returns true only when it has changed the state, which makes update stop for that
    /// frame. The &amp;&amp; chains test the condition first, so the call that changes state runs
    /// only when it holds. States not listed fall through to the base class.
    /// </summary>
    protected override bool updateState(float aDeltaTime) => mState switch
    {
        STATE_STAND => isReadyToFollowPlay() && dist(mBall) > DISTANCE_TO_FOLLOW_BALL && goTo(STATE_RUNNING_AROUND_BALL),
        STATE_RUNNING_AROUND_BALL => followBall(aDeltaTime),
        STATE_WHISTLE_KICK_OFF or STATE_FOUL or STATE_FREEKICK_READY_SIGN or STATE_PENALTY_KICK_READY_SIGN =>
            goAfter(TIME_SIGN, STATE_STAND),
        STATE_PENALTY_KICK_FOUL => mTimeState > TIME_SIGN && runToPenaltyPost(getPitch().mPlayerToPerformSetPiece?.attacksLeft() == true),
        STATE_WHISTLE_GOOOAL => goAfter(TIME_SIGN, STATE_RUNNING_TO_KICKOFF_POSITION),
        STATE_WHISTLE_HALF_TIME or STATE_END_OF_MATCH or STATE_WHISTLE_EXTRA_TIME =>
            goAfter(TIME_LONG_WHISTLE, STATE_AI_RUNNING_TO_CENTER_SPOT),
        STATE_WHISTLE_EXTRA_SECOND_TIME => mTimeState > TIME_LONG_WHISTLE && runToLeftHalfPost(),
        _ => base.updateState(aDeltaTime),
    };

    protected override bool leaveGatheringPoint()
    {
        setFacingForced(CTRQPlayer.FACING_DOWN);
        // After the half-time whistle he goes on to STATE_WAITING_IN_CENTER_SPOT; otherwise he
        // stands until the next notification.
        return goTo(mMustGoToTunnel ? STATE_WAITING_IN_CENTER_SPOT : STATE_STAND_WAITING_FOR_SIGNAL);
    }

    /// <summary>Signals the way that the player attacks.</summary>
    private void signalFor(CTRQPlayer? aPlayer, int aState)
    {
        // No player counts as attacking right, since null == true is false.
        faceSideways(aPlayer?.attacksLeft() == true);
        setState(aState);
    }

    private void signalToOtherHalf(int aState)
    {
        // From the right half this passes true, the same value as for a player who attacks left,
        // so he signals across the halfway line. Exactly on the line it passes false.
        faceSideways(mPos.x > X_CENTER_SPOT);
        setState(aState);
    }

    /// <summary>Just inside the half of the team that kicks off.</summary>
    private CVector drawKickOffPost()
    {
        CVector offset = KICK_OFF_POST_OFFSET;
        // The fixed offset is mirrored for a team that attacks left. With no team set it stays as
        // it is.
        if (mTeamToPerformSetPiece?.attacksLeft() == true) offset.x = -offset.x;
        return scatter(CENTER_SPOT + offset, KICK_OFF_SCATTER);
    }

    /// <summary>By the far corner of the goal area.</summary>
    private CVector drawPenaltyPost(bool aIsLeftGoal) => scatter(
        new CVector(aIsLeftGoal ? GOAL_AREA_WIDTH : PITCH_WIDTH - GOAL_AREA_WIDTH, Y_CENTER_SPOT - GOAL_AREA_HALF_HEIGHT),
        MAX_DIST_OFFSET_POSITION);

    private bool runToPenaltyPost(bool aIsLeftGoal)
    {
        // The target can be set before the state here, because the switch in enterState has no
        // case for this state that would replace it.
        setTargetPos(drawPenaltyPost(aIsLeftGoal));
        return goTo(STATE_RUNNING_TO_PENALTY_KICK_POSITION);
    }

    private bool runToLeftHalfPost()
    {
        // The state must come first: entering it makes enterState draw an ordinary kick-off post,
        // and the next call replaces that with the left-half one. In the other order the left-half
        // target would be lost.
        setState(STATE_RUNNING_TO_KICKOFF_POSITION);
        setTargetPosToKickOffAtLeftHalf();
        return true;
    }

    private void restartOffsetTimer()
    {
        mTimeToChangeOffset = 0;
        mMaxTimeChangeOffset = CMath.randomFloatBetween(MIN_TIME_TO_CHANGE_OFFSET, MAX_TIME_TO_CHANGE_OFFSET);
    }

    private bool followBall(float aDeltaTime)
    {
        CVector point = getPointToWatchFrom(mBall.getX(), mBall.getVelX());
        mTimeToChangeOffset += aDeltaTime;
        bool isTimeForChange = mTimeToChangeOffset > mMaxTimeChangeOffset;
        if (isTimeForChange) restartOffsetTimer();
        // A new random offset of up to MAX_DIST_OFFSET_POSITION is drawn only when the timer runs
        // out. In the other frames the stored offset is added to the moving point, so the target
        // follows the ball without jumping about.
        setTargetPos(isTimeForChange ? scatter(point, MAX_DIST_OFFSET_POSITION) : point + mOffsetRunningToFormation);
        // On arrival he stands, and STATE_STAND sends him off again once the ball is more than 300
        // away.
        return runToPost() && goTo(STATE_STAND);
    }
}
