using static Quorvale.Match.Player.CPlayerClips;

namespace Quorvale.Match.Player;

// Standing, walking and running as they are drawn: the pace of the legs, the sway of the body and the turf that flies.
public partial class CTRQPlayer
{
    public const int RUNNING_ANIMATION_STAND = 0;
    public const int RUNNING_ANIMATION_WALKING = 1;
    public const int RUNNING_ANIMATION_RUNNING = 2;
    public const int UI_MIN_FPS = 12;
    public const int UI_MAX_FPS = 20;
    public const float MAX_TIME_NEXT_PLAYER_TRAIL_PARTICLE = 0.05f;
    public const float MAX_TIME_NEXT_FLOOR_TRACE_PARTICLE = 0.025f;

    private const int MIN_IDLE_FPS = 6;
    private const int MAX_IDLE_FPS = 10;
    private const float MIN_RUN_FPS = 10f;
    private const float TOP_SPEED_RUN_FPS = 60f;
    private const int RUN_FPS_PER_WALK_FPS = 4;

    // Against the 24 frames of the side view's cycle, the others have 12 and the limp has 10.
    private const float FRONT_CYCLE_SHARE = 0.5f;
    private const float LIMP_CYCLE_SHARE = 10f / 24;

    // Where a run to the left starts, so that the same leg leads as when he runs to the right.
    private const int LEFT_RUN_FIRST_FRAME = 24;
    private const int LEFT_RUN_HOLDING_BALL_FIRST_FRAME = 202;

    private const float FAST_RUN_SPEED = 300f;
    private const float MAX_FLOOR_TRACE_HEIGHT = 5f;
    private const int GRASS_PER_STEP = 5;
    private const float GRASS_SPREAD_ANGLE = 30f;

    private static readonly (float Min, float Max) GRASS_SPEED_XY = (-200, 50);
    private static readonly (float Min, float Max) GRASS_SPEED_Z = (200, 300);

    // How far the figure is nudged in each frame of a run.
    public static readonly (int X, int Y)[] RUNNING_OFFSET_PIVOT =
    [
        (-2, -1), (-2, 0), (-1, 1), (-1, 4), (-1, 2), (-3, -1), (-3, -1), (-2, 0), (-1, 1), (-1, 3), (-1, 2), (-2, -1),
        (-1, 0), (-1, 0), (0, 0), (0, 2), (0, 1), (0, 1), (-1, 0), (-1, 0), (-1, 0), (0, 0), (0, 0), (0, 0),
        (0, 0), (-1, 0), (0, 0), (-1, 1), (-1, 1), (-1, 1), (-1, 0), (0, 0), (0, 0), (0, 0), (0, 0), (0, 0),
        (-1, 0), (-1, 0), (-1, -1), (0, 1), (-2, 1), (-2, 1), (-1, 0), (-2, 0), (-3, -1), (-1, 1), (-1, 1), (-1, 1),
    ];

    private static readonly int[] HEAVY_RUN_OFFSET_PIVOT_X =
    [
        -1, -1, 0, 0, 0, -1, -1, -1, 0, 0, 0, -1,
        -1, -1, 0, 0, 0, 0, -1, -1, -1, 0, 0, 0,
        0, -1, 0, -1, -1, -1, -1, 0, 0, 0, 0, 0,
        0, -1, -1, 0, -1, -1, 0, -1, -1, 0, -1, -1,
    ];

    public int mInternalRunningAnimation;

    /// <summary>He has been up to running speed, so slowing down shows him standing.</summary>
    public bool mCanGoBackToIdleAnimation;

    public float mTimeNextPlayerTrailParticle;

    /// <summary>The body's frame when this update began.</summary>
    private int mFrameBeforeUpdate;
    public float mTimeNextFloorTraceParticle;

    public void initStandAnimation(int aSector)
    {
        mInternalRunningAnimation = RUNNING_ANIMATION_STAND;
        play(showsBallControl() ? STAND_ON_BALL : STAND, aSector, drawIdleFPS());
        gotoAndPlay(CMath.randomIntBetween(getStartFrame(), getEndFrame()));
    }

    public void initWalkAnimation(int aSector)
    {
        mInternalRunningAnimation = RUNNING_ANIMATION_WALKING;
        play(WALK, aSector);
    }

    public void initTacklingAnimation(int aSector) => play(SLIDE, aSector);

    public void initTiredAnimation(int aSector)
    {
        mInternalRunningAnimation = RUNNING_ANIMATION_STAND;
        play(TIRED, aSector);
    }

    public void initStunnedAnimation(int aSector)
    {
        mInternalRunningAnimation = RUNNING_ANIMATION_STAND;
        play(STUNNED, aSector);
    }

    public void initRunAnimation(int aSector)
    {
        if (getSpeedXY() < MIN_SPEED_TO_START_RUNNING && mState is not (STATE_TEST_IDLE_DEBUG_ANIMATIONS or STATE_UI_RUNNING))
        {
            initStandAnimation(aSector);
            return;
        }

        mInternalRunningAnimation = RUNNING_ANIMATION_RUNNING;
        setOffsetPivot(0, 0);
        int fps = calculateRunSpeedAnimation();
        play(mBallInHands ? RUN_HOLDING_BALL : mIsInjured ? RUN_INJURED : RUN, aSector, fps);
        if (aSector == SECTOR_LEFT && mBallInHands) gotoAndPlay(LEFT_RUN_HOLDING_BALL_FIRST_FRAME);
        else if (aSector == SECTOR_LEFT && !mIsInjured) gotoAndPlay(LEFT_RUN_FIRST_FRAME);

        // Long hair has a run of its own, numbered as the body's.
        if (mHead.isAnimated()) RUN.getClip(aSector).play(mHead, fps);
    }

    /// <summary>Frames a second for the run at his present speed.</summary>
    public int calculateRunSpeedAnimation()
    {
        if (mState == STATE_UI_RUNNING) return (int)CMath.lerp(UI_MIN_FPS, UI_MAX_FPS, getSpeedStat());

        float cycle = getAngledSector() is SECTOR_DOWN or SECTOR_UP ? FRONT_CYCLE_SHARE : mIsInjured ? LIMP_CYCLE_SHARE : 1;
        return (int)CMath.max(MIN_RUN_FPS, TOP_SPEED_RUN_FPS * getShareOfTopSpeed() * cycle);
    }

    public bool shouldShowBallControlAnimation() => !mBallInHands && !isStandingWithBallInHands()
        && mState is not ((>= STATE_GOALKEEPER_ONE_HANDED_PASS and <= STATE_AI_GOALKEEPER_VOLLEY_KICK_WITH_SKILL_BUTTON)
            or STATE_PREV_GOALKEEPER_VOLLEY_KICK_CHARGING or STATE_AI_PREV_GOALKEEPER_VOLLEY_KICK_CHARGING);

    public void setRunningPivot(bool aIsHeavyRun)
    {
        int frame = getRealCurrentFrame();
        if (frame >= RUNNING_OFFSET_PIVOT.Length) setPivotOffset(0, 0);
        else if (aIsHeavyRun) setPivotOffset(HEAVY_RUN_OFFSET_PIVOT_X[frame], 0);
        else setPivotOffset(RUNNING_OFFSET_PIVOT[frame].X, RUNNING_OFFSET_PIVOT[frame].Y);
    }

    public void logicThrowGrassParticles()
    {
        if (isVisible() && hasJustStepped()) throwGrass(mVel);
    }

    /// <summary>Leaves an after-image, if it is time for the next.</summary>
    public void createPlayerTrail()
    {
        if (mTimeNextPlayerTrailParticle < MAX_TIME_NEXT_PLAYER_TRAIL_PARTICLE) return;

        mTimeNextPlayerTrailParticle = 0;
        CParticleManager.inst().createSoccerPlayerTrailParticle(this, mHead, mAtlasColorSwapper);
        mReplayParticle = CTRQPlayerFrameReplayData.EVENT_PLAYER_TRAIL_PARTICLE;
    }

    /// <summary>Scuffs the ground, if it is time for the next mark.</summary>
    public void createFloorTrace()
    {
        if (mPos.z >= MAX_FLOOR_TRACE_HEIGHT || mTimeNextFloorTraceParticle < MAX_TIME_NEXT_FLOOR_TRACE_PARTICLE) return;

        mTimeNextFloorTraceParticle = 0;
        CEnvironmentParticleManager.inst().emmitFloorTraceParticle(mPos, mCurrentFacing);
        mReplayParticle = CTRQPlayerFrameReplayData.EVENT_FLOOR_TRAIL;
    }

    private static int drawIdleFPS() => CMath.randomIntBetween(MIN_IDLE_FPS, MAX_IDLE_FPS);

    private bool showsBallControl() => hasSkill(SKILL_BALL_CONTROL) && isAttachedToBall() && shouldShowBallControlAnimation();
    /// <summary>A foot comes down at the start and in the middle of a run's cycle.</summary>
    private bool hasJustStepped() =>
        frameHasChanged() && CRunCycle.of(getAngledSector()).hasFootfallAfter(mFrameBeforeUpdate, getRealCurrentFrame());

    private void initGaitAnimation(int aState, int aSector)
    {
        bool[] conditions = STATE_CONDITION[aState];
        if (conditions[SC_IS_RUNNNING_STATE] || aState == STATE_UI_RUNNING) initRunAnimation(aSector);
        else if (conditions[SC_IS_WALKING_STATE]) initWalkAnimation(aSector);
        else if (conditions[SC_IS_STAND_STATE]) initStandAnimation(aSector);
    }

    /// <summary>Keeps the legs in step with his speed, for one frame of being driven along the ground.</summary>
    private void animateStride(bool aIsStopping)
    {
        if (mIsWalking)
        {
            setFPS(calculateRunSpeedAnimation() / RUN_FPS_PER_WALK_FPS);
            return;
        }

        if (mInternalRunningAnimation == RUNNING_ANIMATION_RUNNING)
        {
            setFPS(calculateRunSpeedAnimation());
            if (mHead.isAnimated()) mHead.setFPS(getFPS());
        }

        float speed = getSpeedXY();
        if (speed >= MIN_SPEED_TO_START_RUNNING)
        {
            mCanGoBackToIdleAnimation = true;
            if (mInternalRunningAnimation == RUNNING_ANIMATION_STAND) breakIntoRun();
        }
        else if (mInternalRunningAnimation == RUNNING_ANIMATION_RUNNING && aIsStopping && mCanGoBackToIdleAnimation)
        {
            mCanGoBackToIdleAnimation = false;
            initStandAnimation(getAngledSector());
        }

        if (mInternalRunningAnimation == RUNNING_ANIMATION_RUNNING && hasJustStepped() && isOnScreen()) logicThrowGrassParticles();
        setRunningPivot(speed < FAST_RUN_SPEED);
    }

    private void breakIntoRun()
    {
        initRunAnimation(getAngledSector());
        mDribbleAngleWave = DRIBBLE_WAVE_START;
    }

    private void setPivotOffset(int aX, int aY)
    {
        setOffsetPivot(aX, aY);
        mHead.setOffsetPivot(aX, aY);
    }

    private void updateTrailTimers(float aDeltaTime)
    {
        mTimeNextPlayerTrailParticle += aDeltaTime;
        mTimeNextFloorTraceParticle += aDeltaTime;
    }

    /// <summary>Kicks up turf, or water, and a little dust behind a foot moving that way.</summary>
    private void throwGrass(CVector aVelocity) => kickUpGrass(mPos, aVelocity, mStandingOnPuddleType);

    /// <summary>The blades of grass and the puff of dust of one footfall.</summary>
    public static void kickUpGrass(CVector aPos, CVector aVelocity, int aPuddleType)
    {
        for (int i = 0; i < GRASS_PER_STEP; i++)
        {
            CVector velocity = aVelocity.getNormalized() * drawBetween(GRASS_SPEED_XY);
            velocity.rotateXYDegWithError(GRASS_SPREAD_ANGLE);
            velocity.z = drawBetween(GRASS_SPEED_Z);
            CEnvironmentParticleManager.inst().emmitGrassParticle(aPos, velocity, aPuddleType, aIsPlayer: true);
        }

        CParticleManager.inst().createTurfDustParticle(aPos);
    }
}
