/*
 * Moves a dog between waiting at its home position, chasing a target, pausing and running home.
 * The setState method prepares the motion and animation, update picks the action for the current
 * state, and mRunner does the turning and pushing. Reaching the ball, or coming near a target
 * while play is stopped, leads to a pause, after which a match dog resumes the chase by itself.
 * From idle it moves only when a caller starts it.
 */
using static Quorvale.Foundation.CMath;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

/// <summary>A dog that waits beside the pitch and, once let loose, bounds after the ball.</summary>
public class CDog : CTRQObstacle
{
    public const int STATE_STAND = 0;
    public const int STATE_CHASING_OBJECT = 1;
    public const int STATE_IDLE = 2;
    public const int STATE_GOING_TO_IDLE_POSITION = 3;
    public const int TYPE_MATCH = 0;
    public const int TYPE_CLUB_BOARD = 1;
    public const int RADIUS = 7;
    public const int HEIGHT = 14;

    private const float GRAVITY = -800;
    private const float ACCELERATION = 18000;
    /// <summary>
    /// With GRAVITY this gives a bound of about 0.2 seconds (2 * 80 / 800) that peaks near 4 (80 *
    /// 80 / 1600).
    /// </summary>
    private const float JUMPING_SPEED = 80;
    private const float PLAY_SOUND_COOLDOWN = 4;
    private const float PLAY_HURT_SOUND_COOLDOWN = 1;
    private const float HOME_DISTANCE = 10;
    private const float DEAD_BALL_DISTANCE = 50;
    private const int FPS = 8;
    private const int FRAME_STANDING = 2;

    public readonly CRunnerSteering mRunner;

    private readonly CVector mIdlePos;
    private CGameObject? mObjectToChase;
    private float mTimeToStartRunning;
    private float mPlaySoundCooldown;
    private float mPlayHurtSoundCooldown;

    public CDog(CGameObject? aObjectToChase, CVector aIdlePos, int aType = TYPE_MATCH)
    {
        if (aType == TYPE_MATCH) createFrameReplayDataPool();
        (mObjectToChase, mIdlePos) = (aObjectToChase, aIdlePos);
        setType(aType);
        setFrames(CTRQSpriteLoader.getPets());
        this.standAmongPlayers("dog", aIsGraded: aType != TYPE_MATCH);
        showShadow();
        getShadow().setAlpha(0.5f);
        getShadow().setScaleX(1.3f);
        this.setCollisionSize(RADIUS, HEIGHT);
        setMaxSpeedXY(randomFloatBetween(50, 175));
        // Has to exist, and the position has to be set, before setState below: the idle state
        // reads the position to choose a facing for mRunner.
        mRunner = new CRunnerSteering(this, randomFloatBetween(180, 360), ACCELERATION);
        setPos(aIdlePos);
        setState(STATE_IDLE);
        render();
    }

    public void startChasing() => setState(STATE_CHASING_OBJECT);
    public void stopChasing() => setState(STATE_STAND);
    public void goToIdlePosition() => setState(STATE_GOING_TO_IDLE_POSITION);
    public bool isIdle() => mState == STATE_IDLE;
    /// <summary>
    /// Standing counts as chasing, because it is the pause between two runs.
    /// </summary>
    public bool isChasing() => mState is STATE_STAND or STATE_CHASING_OBJECT;
    public void setObjectToChase(CGameObject? aObjectToChase) => mObjectToChase = aObjectToChase;
    public CGameObject? getObjectToChase() => mObjectToChase;
    public bool isGrounded() => getZ() <= EPSILON;
    public bool isFalling() => getVelZ() < 0;
    /// <summary>
    /// Zero vertical speed counts as ascending, so a dog at rest does too.
    /// </summary>
    public bool isAscending() => getVelZ() >= 0;

    public override void setState(int aState)
    {
        base.setState(aState);
        // Both running states return early and keep the current velocity, so a switch between them
        // does not halt the dog.
        if (aState is STATE_CHASING_OBJECT or STATE_GOING_TO_IDLE_POSITION)
        {
            setAccelZ(GRAVITY);
            initAnimation(4, 7, FPS, true);
            return;
        }

        stopMove();
        // The dog can be stopped in the middle of a bound, so it is put back on the ground.
        setZ(0);
        if (aState == STATE_STAND)
        {
            mTimeToStartRunning = randomFloatBetween(0.5f, 1);
            gotoAndStop(FRAME_STANDING);
            return;
        }
        // Faces the middle of the pitch: 180 degrees from the right half, 0 from the left.
        mRunner.setCurrentFacing(this.isInRightHalf() ? 180 : 0);
        initAnimation(0, 1, FPS, true);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (mIsInReplay) return;

        // Counts down in all states outside a replay, unlike the bark cooldown, which runs only
        // during a chase.
        if (mPlayHurtSoundCooldown > 0) mPlayHurtSoundCooldown -= aDeltaTime;
        switch (mState)
        {
            case STATE_GOING_TO_IDLE_POSITION:
                checkJumping();
                if (mRunner.approach(mIdlePos, aDeltaTime) <= HOME_DISTANCE) setState(STATE_IDLE);
                break;
            case STATE_CHASING_OBJECT when mObjectToChase != null:
                chase(mObjectToChase, aDeltaTime);
                break;
            // Only a match dog resumes unprompted, after 0.5 to 1 second, and it keeps waiting
            // while it is beside a dead ball.
            case STATE_STAND when getType() == TYPE_MATCH && mTimeState >= mTimeToStartRunning && !isNextToDeadBall():
                startChasing();
                break;
        }
    }

    /// <summary>
    /// Called on each running frame but acts only on the ground, so one bound follows another.
    /// </summary>
    public void checkJumping()
    {
        if (!isGrounded()) return;
        setZ(0);
        setVelZ(JUMPING_SPEED);
    }

    public void playHurtSound()
    {
        if (mPlayHurtSoundCooldown > 0) return;
        CScenery.playOneOf(CTRQGame.FX_DOG_HURT);
        mPlayHurtSoundCooldown = PLAY_HURT_SOUND_COOLDOWN;
    }

    public override void setToBasePosition()
    {
        mIsInReplay = false;
        // The position goes first, since setState derives the idle facing from it.
        setPos(mIdlePos);
        setState(STATE_IDLE);
    }

    public override void render()
    {
        // Angles strictly between 90 and 270 point left. The flip is left alone in a replay, when
        // the steering is not being updated.
        if (getType() == TYPE_MATCH && !mIsInReplay) setFlipH(mRunner.getCurrentFacing() is > 90 and < 270);
        render(getType() == TYPE_MATCH ? getPerspectiveTransformation(this) : getPos());
    }

    private void chase(CGameObject aTarget, float aDeltaTime)
    {
        checkJumping();
        // Pushing at a ball in the air would lift the dog off the pitch after it.
        mRunner.approach(aTarget.getPos() with { z = getZ() }, aDeltaTime);
        if (isNextToDeadBall()) stopChasing();
        // Compares distance on the ground plane only: a target of radius 5 is reached below 12.
        if (distXY(aTarget) < aTarget.getRadius() + RADIUS)
        {
            Log.Info("PERRO ALCANZA OBJETO");
            // Only a ball ends the chase on contact; the dog keeps after any other target.
            if (aTarget is CTRQBall ball)
            {
                ball.notifyCollisionWithDog(this);
                stopChasing();
            }
        }
        bark(aDeltaTime);
    }

    private void bark(float aDeltaTime)
    {
        if (mPlaySoundCooldown > 0)
        {
            mPlaySoundCooldown -= aDeltaTime;
            return;
        }
        if (randomIntBetween(0, 3) == 0) CScenery.playOneOf(CTRQGame.FX_DOG_BARK);
        // Restarts whether or not the dog barked, so the chance comes up once per four seconds of
        // chasing.
        mPlaySoundCooldown = PLAY_SOUND_COOLDOWN;
    }

    /// <summary>
    /// With no match state the comparison with false fails, so nothing counts as a dead ball.
    /// </summary>
    private bool isNextToDeadBall() =>
        CTRQGame.inst().getSoccerMatchState()?.isMatchPlaying() == false && mObjectToChase != null && distXY(mObjectToChase) <= DEAD_BALL_DISTANCE;
}
