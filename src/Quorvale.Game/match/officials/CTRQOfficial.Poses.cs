/*
 * Chooses the body's frames from the state and the side he is seen from, and keeps the head
 * matched to them. setState calls initAnimation, which records the view and lets showPose start a
 * stand, a run or a still frame. While he runs, runTowardsPosition calls animateStride, which
 * swaps stand and run by speed and retimes the stride. mInternalRunningAnimation tells which of
 * the two loops is showing, whatever the state. In a replay showPose is skipped, since
 * recreateFrame sets the frames.
 */
using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.Officials;

// Which frame of the body is shown, and the head that goes with it.
public abstract partial class CTRQOfficial
{
    public const float ANGLE_SECTOR_MARGIN = 15f;

    protected const int FRAME_WHISTLE = 157;
    protected const int FRAME_ARM_RAISED = 270;

    private const int FRAME_STAND_FRONT = 101;
    private const int FRAME_STAND_SIDE = 103;
    private const int FRAME_STAND_BACK = 105;
    private const int MIN_STAND_FPS = 6;
    private const int MAX_STAND_FPS = 10;
    private const int WALK_FPS = 8;
    private const int MIN_RUN_FPS = 10;
    private const int SIDE_RUN_FPS_AT_TOP_SPEED = 60;

    /// <summary>How far each frame of a run leans, in pixels.</summary>
    private static readonly int[] RUNNING_LEAN =
    [
        -1, -1, 0, 0, 0, -1, -1, -1, 0, 0, 0, -1,
        -1, -1, 0, 0, 0, 0, -1, -1, -1, 0, 0, 0,
        0, -1, 0, -1, -1, -1, -1, 0, 0, 0, 0, 0,
        0, -1, -1, 0, -1, -1, 0, -1, -1, 0, -1, -1,
    ];

    /// <summary>
    /// One row for each real frame of the body: the head's frame at HEAD_FRAME, and at
    /// HEAD_ANIMATES a non-zero value where the head may play its own run.
    /// </summary>
    private readonly int[][] mHeadPlacement;
    private int mCurrentSectorAnimation = -1;
    private float mFacingWhenSectorChanged;
    private int mInternalRunningAnimation = RUNNING_ANIMATION_STAND;
    /// <summary>
    /// Set once a run is seen at MIN_SPEED_TO_START_RUNNING or more, and cleared on the return to
    /// standing.
    /// </summary>
    private bool mCanGoBackToIdleAnimation;

    /// <summary>A view is kept until he has turned some way from where it was chosen, so that it does not flicker.</summary>
    public int getAngledSector()
    {
        // A view chosen at 100 degrees is kept from 85 to 115. The difference is not taken round
        // the circle, so crossing the wrap chooses afresh. A stored facing of 0 does too, which
        // keeps the initial sector of -1 from being returned.
        bool keepsSector = CMath.abs(mCurrentFacing - mFacingWhenSectorChanged) <= ANGLE_SECTOR_MARGIN
            && !isInReplay() && mCurrentFacing != 0 && mFacingWhenSectorChanged != 0;
        return keepsSector ? mCurrentSectorAnimation : CMath.getAngledSector(mCurrentFacing, ANGLE_SECTOR_MARGIN);
    }

    public void initAnimation(int aState, int aSector)
    {
        // Must come before the sector is overwritten. A restart in the same view keeps the old
        // reference, so small turns add up against the margin.
        if (aSector != mCurrentSectorAnimation) mFacingWhenSectorChanged = mCurrentFacing;
        mCurrentSectorAnimation = aSector;
        resetAnimation();
        if (getMatch()?.getState() != CTRQMatchState.MATCH_STATE_BROKEN_PLAYER) mHead.setVisible(true);
        if (aState != getReplayState()) showPose(aState, aSector);
    }

    public override void onSetCurrentFrame()
    {
        // A head playing its own run is left alone; any other is pinned to the frame listed for
        // the body.
        if (mHead != null && !isHeadRunning()) mHead.gotoAndStop(getHeadPlacement()[HEAD_FRAME]);
    }

    public int calculateRunSpeedAnimation()
    {
        // The side view has twice the frames of the other two for the same stride.
        float fps = SIDE_RUN_FPS_AT_TOP_SPEED * getSpeedXY() / getMaxSpeedXY();
        // At half of top speed this gives 30 from the side and 15 from front or back. The floor of
        // 10 applies after the halving, so it holds for all views.
        return (int)CMath.max(MIN_RUN_FPS, getAngledSector() is SECTOR_DOWN or SECTOR_UP ? fps / 2 : fps);
    }

    /// <summary>
    /// A state without a case here keeps the frame already showing, unless an override handles it.
    /// </summary>
    protected virtual void showPose(int aState, int aSector)
    {
        switch (aState)
        {
            case STATE_STAND or STATE_STAND_WAITING_FOR_SIGNAL or STATE_AI_IDLE:
                initStandAnimation(aSector);
                break;
            case STATE_STAND_ANTHEM or STATE_WAITING_IN_CENTER_SPOT:
                // The facing is turned as well as the picture, so that later view choices agree
                // with the front pose.
                setFacingForced(FACING_DOWN);
                initStandAnimation(SECTOR_DOWN);
                break;
            case STATE_FOUL or STATE_PENALTY_KICK_FOUL or STATE_FREEKICK_READY_SIGN or STATE_PENALTY_KICK_READY_SIGN
                or STATE_WHISTLE_GOOOAL or STATE_WHISTLE_HALF_TIME or STATE_END_OF_MATCH or STATE_WHISTLE_EXTRA_TIME
                or STATE_WHISTLE_EXTRA_SECOND_TIME:
                gotoAndStop(FRAME_WHISTLE);
                break;
            case var _ when (getTraits(aState) & OfficialTraits.IsRunning) != 0:
                initRunAnimation(aSector);
                break;
        }
    }

    protected void initStandAnimation(int aSector)
    {
        // Each stand is a pair of frames, such as 101 and 102. Left and right share the side pair,
        // mirrored for left.
        int first = aSector switch { SECTOR_DOWN => FRAME_STAND_FRONT, SECTOR_UP => FRAME_STAND_BACK, _ => FRAME_STAND_SIDE };
        mInternalRunningAnimation = RUNNING_ANIMATION_STAND;
        setFlipH(aSector == SECTOR_LEFT);
        initAnimation(first, first + 1, CMath.randomIntBetween(MIN_STAND_FPS, MAX_STAND_FPS), true);
        // With a random rate and first frame, officials standing together need not move in step.
        gotoAndPlay(CMath.randomIntBetween(first, first + 1));
    }

    private bool isShowingRun() => mInternalRunningAnimation == RUNNING_ANIMATION_RUNNING;
    private int[] getHeadPlacement() => mHeadPlacement[getRealCurrentFrame()];
    private bool isHeadRunning() => mHead.isAnimated() && getHeadPlacement()[HEAD_ANIMATES] != 0;

    private void initRunAnimation(int aSector)
    {
        // From rest he is shown standing even in a running state, until animateStride finds him
        // fast enough.
        if (getSpeedXY() < MIN_SPEED_TO_START_RUNNING)
        {
            initStandAnimation(aSector);
            return;
        }

        CRunCycle cycle = CRunCycle.of(aSector);
        int fps = calculateRunSpeedAnimation();
        mInternalRunningAnimation = RUNNING_ANIMATION_RUNNING;
        setOffsetPivot(0, 0);
        initAnimation(cycle.First, cycle.Last, fps, true);
        if (aSector == SECTOR_LEFT) gotoAndPlay(cycle.SecondStep);
        // An animated head gets the same frames and rate as the body, or the two would drift
        // apart.
        if (mHead.isAnimated()) mHead.initAnimation(cycle.First, cycle.Last, fps, true);
        else mHead.gotoAndStop(cycle.StillHead);
        setFlipH(aSector == SECTOR_LEFT);
    }

    private void animateStride(bool aIsArriving)
    {
        if (isWalkingState())
        {
            // Walking only sets the rate: the speed tests, lean and turf below belong to runs.
            setFPS(WALK_FPS);
            return;
        }

        if (isShowingRun())
        {
            // Retimed on each call, as the speed changes while the loop plays on.
            setFPS(calculateRunSpeedAnimation());
            if (mHead.isAnimated()) mHead.setFPS(getFPS());
        }
        if (getSpeedXY() >= MIN_SPEED_TO_START_RUNNING)
        {
            if (!isShowingRun()) initRunAnimation(getAngledSector());
            mCanGoBackToIdleAnimation = true;
        }
        else if (isShowingRun() && aIsArriving && mCanGoBackToIdleAnimation)
        {
            // Being slow is not enough: he must also be arriving, so a run that slows in a turn
            // goes on at the lowest rate.
            initStandAnimation(getAngledSector());
            mCanGoBackToIdleAnimation = false;
        }

        if (isShowingRun() && isOnScreen()) logicThrowGrassParticles();
        // A frame past the 48 entries has no lean, which also clears the shift left by a run.
        shiftPivot(getCurrentFrame() < RUNNING_LEAN.Length ? RUNNING_LEAN[getCurrentFrame()] : 0);
    }

    private void shiftPivot(int aX)
    {
        // Body and head move by the same amount, or the head would slide on the neck.
        setOffsetPivot(aX, 0);
        mHead.setOffsetPivot(aX, 0);
    }

    /// <summary>The body's frame when this update began.</summary>
    private int mFrameBeforeUpdate;

    /// <summary>Turf flies at each footfall, also at one that a slow frame rate carries the run past without showing.</summary>
    private void logicThrowGrassParticles()
    {
        // Called after animateStride has started or ended the run, so this uses the loop now
        // showing.
        CRunCycle cycle = CRunCycle.of(getAngledSector());
        if (isVisible() && frameHasChanged() && cycle.hasFootfallAfter(mFrameBeforeUpdate, getRealCurrentFrame()))
        {
            kickUpGrass(mPos, mVel, mStandingOnPuddleType);
        }
    }
}
