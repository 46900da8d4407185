/*
 * Drives a linesman as a state machine on top of CTRQOfficial. Match events arrive through the
 * notify methods, which store what the new state needs and then switch to it; enterState sets
 * targets or stops him, showPose picks the frames, and updateState decides each frame when to
 * leave. In open play he moves between standing, walking and running by his distance from the
 * offside line. Nearly all positions and directions come from getSide, which mirrors one set of
 * numbers for the two officials.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Officials;

/// <summary>
/// Keeps level with the offside line of his half, and raises his flag. One works the far touchline and the left half, the other
/// the near touchline and the right half.
/// </summary>
public class CTRQLineman : CTRQOfficial
{
    public const int TYPE_LINEMAN_TOP_LEFT = 0;
    public const int TYPE_LINEMAN_BOTTOM_RIGHT = 1;

    /// <summary>
    /// These numbers share mState with the states of the base class, so a new one must not repeat a
    /// value used there.
    /// </summary>
    public const int STATE_WALKING_TO_LINE_OF_LAST_DEFENDER = 1;
    public const int STATE_RUNNING_TO_LINE_OF_LAST_DEFENDER = 2;
    public const int STATE_AI_RUNNING_TO_CENTER_SPOT_PREVIOUS_TO_WAIT_FOR_SIGNAL = 22;
    public const int STATE_THROWIN = 23;
    public const int STATE_REPLAY = 24;

    // Distances from the offside line at which he changes his pace.
    public const float DIST_STAND_TO_WALK = 50f;
    /// <summary>
    /// Starting to move takes more than 50 but stopping takes less than 10, and the gap keeps him
    /// from flickering between the two. In the same way, at a distance of 120 a walking linesman
    /// keeps walking and a running one keeps running.
    /// </summary>
    public const float DIST_WALK_TO_STAND = 10f;
    public const float DIST_WALK_TO_RUN = 200f;
    public const float DIST_RUN_TO_STAND = 10f;
    public const float DIST_RUN_TO_WALK = 50f;

    public const float MAX_DIST_OFFSET_POSITION = 10f;

    /// <summary>How far outside his touchline he works.</summary>
    public const float BASE_Y = 30f;

    private const float KICK_OFF_POST_FROM_MIDDLE = 300f;
    private const float ANTHEM_GAP = 30f;
    private const float GATHERING_GAP = 25f;
    private const float SHOOT_OUT_SCATTER = 5f;
    private const float TIME_FLAG_RAISED = 3f;
    private const float WALKING_PACE = 0.2f;
    private const float WALK_SLOWS_DOWN_WITHIN = 20f;

    private const int FRAME_FLAG_RAISED_BACK = 268;
    private const int FRAME_POINTING_LEFT_FRONT = 148;
    private const int FRAME_POINTING_LEFT_BACK = 150;
    private const int FRAME_WALK_FIRST = 274;
    private const int FRAME_WALK_LAST = 281;
    private const int FIRST_STEP_FPS = 24;

    /// <summary>
    /// Where the ball goes for the throw-in; its side of the centre spot tells which linesman
    /// signals.
    /// </summary>
    private CVector mBallRepositionPos;
    /// <summary>
    /// Tells apart the two uses of STATE_RUNNING_TO_PENALTY_KICK_POSITION: a penalty given for a
    /// foul, or the shoot-out. getFacingAtPost reads it.
    /// </summary>
    private bool mIsFoulPenalty;

    public CTRQLineman(int aType, int aTeamDataIndex, CTRQTeamData aTeamData, bool aIsAlternativeShirt, int aRenderMode, bool aShowShadows)
        : base(COfficialLook.lineman(), aTeamDataIndex, aTeamData, aIsAlternativeShirt, aRenderMode, aShowShadows)
    {
        // Must come before lineUp, because getSide depends on the type. The two stand 30 to the
        // left and 30 to the right of the centre spot.
        mTypeID = aType;
        lineUp(X_CENTER_SPOT + getSide() * ANTHEM_GAP);
    }

    /// <summary>The offside line of the team that defends his half.</summary>
    public float getXSecondLastDefender()
    {
        CTRQPitch pitch = getPitch();
        return (pitch.mTeam1.attacksRight() == isTopLeft() ? pitch.mTeam1 : pitch.mTeam2).mXSecondLastDefender;
    }

    /// <summary>
    /// Puts him on his post at once instead of sending him running there.
    /// </summary>
    public override void notifyJumpToKickOff(CTRQTeam aTeamToPerformKickOff)
    {
        mTeamToPerformSetPiece = aTeamToPerformKickOff;
        setPos(scatter(getKickOffPost(), KICK_OFF_SCATTER));
        setFlipH(false);
        waitFacing(getFacingToPitch());
    }

    public override void notifyKickOffPerformed() => setState(STATE_WALKING_TO_LINE_OF_LAST_DEFENDER);
    public override void notifyFoul(CTRQPlayer aFouledPlayer) => flagIfInOwnHalf(aFouledPlayer, STATE_FOUL);
    public override void notifyPenaltyKickFoul(CTRQPlayer aFouledPlayer) => flagIfInOwnHalf(aFouledPlayer, STATE_PENALTY_KICK_FOUL);
    public override void notifyGoooal(CTRQTeam aTeamThatScoredTheGoooal) => setState(STATE_RUNNING_TO_KICKOFF_POSITION);

    /// <summary>
    /// The position is stored first because isThrowInOnOwnLine reads it. For a ball on the other
    /// touchline he keeps his state, though the team is still remembered.
    /// </summary>
    public void notifyThrowin(CTRQTeam aTeamToPerformThrowIn, CVector aBallRepositionPos)
    {
        mTeamToPerformSetPiece = aTeamToPerformThrowIn;
        mBallRepositionPos = aBallRepositionPos;
        if (isThrowInOnOwnLine()) setState(STATE_THROWIN);
    }

    /// <summary>
    /// The flag and the target are set before the state, so that the run already has its
    /// destination and the facing for its end.
    /// </summary>
    public override void notifyGoToPenaltyKickPositionInPenaltyKicks(CTRQTeam aTeamToPerformPenaltyKick)
    {
        mTeamToPerformSetPiece = aTeamToPerformPenaltyKick;
        mIsFoulPenalty = false;
        setTargetPos(scatter(getShootOutPost(), SHOOT_OUT_SCATTER));
        setState(STATE_RUNNING_TO_PENALTY_KICK_POSITION);
    }

    /// <summary>
    /// The counterpart of the run to the shoot-out post: he is placed there directly and waits.
    /// </summary>
    public override void notifyJumpToPenaltyKicks(CTRQTeam aTeamToKickPenalty)
    {
        mTeamToPerformSetPiece = aTeamToKickPenalty;
        setPos(scatter(getShootOutPost(), MAX_DIST_OFFSET_POSITION));
        waitFacing(getFacingAtShootOut());
    }

    public override void notifyMatchStateHalfTimeSign() => setState(STATE_AI_RUNNING_TO_CENTER_SPOT);
    public override void notifyEndOfMatch() => setState(STATE_END_OF_MATCH);
    public override void notifyExtraTimeSign() => setState(STATE_AI_RUNNING_TO_CENTER_SPOT_PREVIOUS_TO_WAIT_FOR_SIGNAL);
    public override void notifyHalfTimeSignDuringExtraTime() => setState(STATE_RUNNING_TO_KICKOFF_POSITION);

    protected override int getReplayState() => STATE_REPLAY;
    protected override bool leaveGatheringPoint() => goTo(STATE_WAITING_IN_CENTER_SPOT);
    /// <summary>
    /// Moves the two linesmen 25 to either side of the shared point, so that they do not stand on
    /// top of each other.
    /// </summary>
    protected override CVector drawGatheringPoint() => base.drawGatheringPoint() + new CVector(getSide() * GATHERING_GAP, 0);

    protected override float getFacingAtPost() =>
        mState == STATE_RUNNING_TO_PENALTY_KICK_POSITION && !mIsFoulPenalty ? getFacingAtShootOut() : getFacingToPitch();

    protected override OfficialTraits getTraits(int aState) => aState switch
    {
        STATE_WALKING_TO_LINE_OF_LAST_DEFENDER => OfficialTraits.Walking,
        STATE_RUNNING_TO_LINE_OF_LAST_DEFENDER or STATE_AI_RUNNING_TO_CENTER_SPOT_PREVIOUS_TO_WAIT_FOR_SIGNAL => OfficialTraits.Running,
        _ => base.getTraits(aState),
    };

    protected override void showPose(int aState, int aSector)
    {
        switch (aState)
        {
            case STATE_STAND:
                setFacingForced(getFacingToPitch());
                initStandAnimation(aSector);
                break;
            // Unlike standing, this leaves his facing as it was when the match ended.
            case STATE_END_OF_MATCH:
                initStandAnimation(aSector);
                break;
            case STATE_WALKING_TO_LINE_OF_LAST_DEFENDER:
                initAnimation(FRAME_WALK_FIRST, FRAME_WALK_LAST, FIRST_STEP_FPS, true);
                break;
            // A range over the state numbers, so the offside and foul states must stay together.
            // The far linesman is seen from the front and the near one from behind, hence two
            // frames.
            case >= STATE_OFFSIDE and <= STATE_PENALTY_KICK_FOUL:
                gotoAndStop(isTopLeft() ? FRAME_ARM_RAISED : FRAME_FLAG_RAISED_BACK);
                break;
            case STATE_THROWIN:
                pointTheWayOfTheThrow();
                break;
            default:
                base.showPose(aState, aSector);
                break;
        }
    }

    /// <summary>
    /// Runs need their target here or in the notify method that starts them; the states in which he
    /// signals stop him first.
    /// </summary>
    protected override void enterState()
    {
        switch (mState)
        {
            case STATE_STAND:
                stopMove();
                base.enterState();
                break;
            case STATE_END_OF_MATCH or STATE_THROWIN:
                stopMove();
                break;
            case STATE_RUNNING_TO_KICKOFF_POSITION:
                setTargetPos(scatter(getKickOffPost(), MAX_DIST_OFFSET_POSITION));
                break;
            case STATE_AI_RUNNING_TO_CENTER_SPOT_PREVIOUS_TO_WAIT_FOR_SIGNAL:
                setTargetPos(drawGatheringPoint());
                break;
            default:
                base.enterState();
                break;
        }
    }

    /// <summary>
    /// Answers whether the state was left. The standing case checks that play may be followed
    /// before it measures the line, and the signalling states hold for their time before moving on.
    /// </summary>
    protected override bool updateState(float aDeltaTime) => mState switch
    {
        STATE_STAND => isReadyToFollowPlay() && CMath.abs(mPos.x - getXSecondLastDefender()) > DIST_STAND_TO_WALK
            && goTo(STATE_WALKING_TO_LINE_OF_LAST_DEFENDER),
        STATE_WALKING_TO_LINE_OF_LAST_DEFENDER => walkToLine(),
        STATE_RUNNING_TO_LINE_OF_LAST_DEFENDER => runToLine(),
        STATE_FOUL or STATE_THROWIN => goAfter(TIME_FLAG_RAISED, STATE_STAND),
        STATE_PENALTY_KICK_FOUL => mTimeState > TIME_FLAG_RAISED && runToGoalLine(),
        STATE_END_OF_MATCH => goAfter(TIME_SIGN, STATE_AI_RUNNING_TO_CENTER_SPOT),
        STATE_AI_RUNNING_TO_CENTER_SPOT_PREVIOUS_TO_WAIT_FOR_SIGNAL => runOntoTarget() && waitFacing(CTRQPlayer.FACING_DOWN),
        _ => base.updateState(aDeltaTime),
    };

    /// <summary>
    /// Any type other than 0 counts as the bottom right linesman.
    /// </summary>
    private bool isTopLeft() => mTypeID == TYPE_LINEMAN_TOP_LEFT;

    /// <summary>The way from the centre spot to both his half and his touchline.</summary>
    private int getSide() => isTopLeft() ? -1 : 1;

    /// <summary>
    /// For the top left linesman, a ball 100 below the centre spot gives 100 * -1 = -100, so the
    /// throw is not his. At exactly the centre height neither claims it.
    /// </summary>
    private bool isThrowInOnOwnLine() => (mBallRepositionPos.y - Y_CENTER_SPOT) * getSide() > 0;
    private float getFacingToPitch() => isTopLeft() ? CTRQPlayer.FACING_DOWN : CTRQPlayer.FACING_UP;
    private float getFacingAtShootOut() => isTopLeft() ? CTRQPlayer.FACING_RIGHT : CTRQPlayer.FACING_UP;
    /// <summary>
    /// Mirrored through the centre spot: one stands 300 left and 30 beyond the far touchline, the
    /// other 300 right and 30 beyond the near one.
    /// </summary>
    private CVector getKickOffPost() => CENTER_SPOT + new CVector(KICK_OFF_POST_FROM_MIDDLE, PITCH_HALF_HEIGHT + BASE_Y) * getSide();
    private CVector getShootOutPost() => isTopLeft() ? CENTER_SPOT : new CVector(PITCH_WIDTH, Y_CENTER_SPOT + GOAL_AREA_HALF_HEIGHT);

    private void flagIfInOwnHalf(CTRQPlayer aFouledPlayer, int aState)
    {
        // A foul 80 left of the centre gives -80 * -1 = 80 for the top left linesman, who flags,
        // and -80 for the other, who does not. On the halfway line itself neither reacts.
        if ((aFouledPlayer.getX() - X_CENTER_SPOT) * getSide() <= 0) return;

        setFlipH(false);
        setFacingForced(getFacingToPitch());
        setState(aState);
    }

    private void pointTheWayOfTheThrow()
    {
        // The frames already hold a direction, so a leftover flip would make him point the wrong
        // way.
        setFlipH(false);
        if (!isThrowInOnOwnLine()) return;

        int pointingLeft = isTopLeft() ? FRAME_POINTING_LEFT_FRONT : FRAME_POINTING_LEFT_BACK;
        // Each left-pointing frame is followed by its right-pointing one, such as 148 and 149. The
        // right one is also used when no team is known.
        gotoAndStop(mTeamToPerformSetPiece?.attacksLeft() == true ? pointingLeft : pointingLeft + 1);
        setFacingForced(getFacingToPitch());
    }

    private bool runToGoalLine()
    {
        // The taker's attacking direction names the goal. Without a taker, he goes to the one in
        // his own half.
        bool isLeftGoal = getPitch().mPlayerToPerformSetPiece?.attacksLeft() ?? isTopLeft();
        // Keeps his own y, so he runs along the touchline to the goal line and not across the
        // pitch.
        setTargetPos(scatter(new CVector(isLeftGoal ? 0 : PITCH_WIDTH, mPos.y), MAX_DIST_OFFSET_POSITION));
        mIsFoulPenalty = true;
        return goTo(STATE_RUNNING_TO_PENALTY_KICK_POSITION);
    }

    /// <summary>Turns towards the offside line, makes it his target, and answers how far it is.</summary>
    private float aimAtLine()
    {
        float line = getXSecondLastDefender();
        faceSideways(line < mPos.x);
        setTargetPos(new CVector(line, mPos.y));
        return CMath.abs(line - mPos.x);
    }

    private bool walkToLine()
    {
        float distance = aimAtLine();
        if (distance < DIST_WALK_TO_STAND) return goTo(STATE_STAND);
        if (distance > DIST_WALK_TO_RUN) return goTo(STATE_RUNNING_TO_LINE_OF_LAST_DEFENDER);

        runTowardsPosition(mTargetPos, true, WALKING_PACE, WALK_SLOWS_DOWN_WITHIN, true);
        return false;
    }

    private bool runToLine()
    {
        float distance = aimAtLine();
        // The nearer limit must be tested first, since any distance under 10 is also under 50 and
        // would make him walk instead of stop.
        if (distance < DIST_RUN_TO_STAND) return goTo(STATE_STAND);
        if (distance < DIST_RUN_TO_WALK) return goTo(STATE_WALKING_TO_LINE_OF_LAST_DEFENDER);

        // He is turned by hand. Were his facing to follow his velocity, he could never set off against it.
        runTowardsPosition(mTargetPos, true, 1, POST_SLOWS_DOWN_WITHIN, true);
        return false;
    }
}
