/*
 * Serves balls in a cycle of states. start enters STATE_STAND, which draws a random wait; when
 * that has passed, update enters STATE_SHOOTING, whose animation releases the ball at
 * RELEASE_FRAME and returns to STATE_STAND at its end. This repeats until stop enters
 * STATE_INACTIVE, from which update starts nothing. The type decides the wait and the serve, and
 * the red flash runs on its own timer through the material's overlay.
 */
namespace Quorvale.Practice;

/// <summary>An assistant who, once started, serves a ball every few seconds, flashing red just before.</summary>
public class CTRQBallThrower : CAnimatedSprite
{
    public const int STATE_INACTIVE = 0;
    public const int STATE_STAND = 1;
    public const int STATE_SHOOTING = 2;
    public const int TYPE_PROJECTILES_DEBUG = 0;
    public const int TYPE_PRACTICE_008 = 1;
    public const int TYPE_PRACTICE_011 = 2;
    public const int TYPE_PRACTICE_016 = 3;
    public const int TYPE_PRACTICE_017 = 4;
    public const int TYPE_PRACTICE_018 = 5;

    private const int LAST_STAND_FRAME = 3;
    private const int RELEASE_FRAME = 5;
    private const float TIME_FLASHING = 0.6f;
    private const float FLASH_INTENSITY = 1f;
    private const float FLASH_CYCLE_FRAMES = 4f;
    private const float ANGLE_ERROR = 25f;
    private const float SPARE_BALL_GRAVITY = -800f;
    private static readonly int[] THROW_FRAMES = [4, 5, 6];
    /// <summary>
    /// Seconds for each throw frame. RELEASE_FRAME comes second, so the ball leaves after about 0.4
    /// seconds and the arm needs another 0.4 to finish.
    /// </summary>
    private static readonly float[] THROW_FRAME_TIMES = [0.4f, 0.2f, 0.2f];

    /// <summary>
    /// Offset from the thrower, direction on the pitch, and the ranges from which the two forces
    /// are drawn. Type 011, for example, serves from 20 units to the left and 10 up, towards
    /// smaller x, with 670 to 875 along the ground and 70 to 277 upwards. A type that is to serve
    /// the match ball needs an entry here.
    /// </summary>
    private static readonly Dictionary<int, (CVector From, CVector Direction, (float, float) ForceXY, (float, float) ForceZ)> SERVES = new()
    {
        [TYPE_PRACTICE_008] = (new(0, 1, 40), new(1, -1), (250, 300), (300, 400)),
        [TYPE_PRACTICE_011] = (new(-20, 1, 10), new(-1, 0), (670, 875), (70, 277)),
        [TYPE_PRACTICE_016] = (new(0, 1, 40), new(0, -1), (250, 300), (130, 160)),
        [TYPE_PRACTICE_017] = (new(0, 1, 40), new(-1, -1), (250, 300), (300, 400)),
        [TYPE_PRACTICE_018] = (new(0, 1, 10), new(0.5f, 1), (300, 400), (300, 400)),
    };

    private readonly Material mMaterial = new("SpriteShaderCombo/Effects");
    private float mTimeNextShoot;
    private bool mIsColorFlashing;
    private float mCurrentTimeFlashing;
    private float mMaxTimeFlashing;
    private float mFlashIntensityValue = FLASH_INTENSITY;
    private Color mFlashColor = Color.White;
    private float mFlashingFrameCount;

    public CTRQBallThrower(int aType)
    {
        setType(aType);
        setFrames(CTRQSpriteLoader.getBallThrowerSprites());
        this.standAmongPlayers("ball_thrower");
        showShadow();
        getShadow().setScale(2.5f);
        getShadow().setAlpha(0.5f);
        setMaterial(mMaterial);
        setState(STATE_INACTIVE);
        render();
    }

    /// <summary>
    /// Starting again while he stands draws a new wait, and starting during a throw abandons it.
    /// </summary>
    public void start() => setState(STATE_STAND);
    public void stop() => setState(STATE_INACTIVE);

    public override void setState(int aState)
    {
        base.setState(aState);
        if (aState == STATE_SHOOTING)
        {
            startColorFlash(FLASH_INTENSITY, Color.Red, TIME_FLASHING);
            initAnimation(THROW_FRAMES, 10, false);
            setTimeFrameArray(THROW_FRAME_TIMES);
            return;
        }

        // Clears a flash that is still running when stop or start interrupts a throw.
        stopColorFlashing();
        initAnimation(0, LAST_STAND_FRAME, CMath.randomIntBetween(6, 10), true);
        // One to two seconds for the debug and goalkeeping types, four to five for the others. It
        // is drawn anew on each entry, so the rhythm varies.
        if (aState == STATE_STAND) mTimeNextShoot = drawBetween(getType() is TYPE_PROJECTILES_DEBUG or TYPE_PRACTICE_011 ? (1, 2) : (4, 5));
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        // A pause holds everything back: the wait, the animation and the flash.
        if (aIsGamePaused) return;
        base.update(aDeltaTime, false);
        if (mState == STATE_SHOOTING)
        {
            if (animFrameNumArrived(RELEASE_FRAME))
            {
                throwBall();
                // The flash is set for 0.6 seconds but the release comes after about 0.4, so it is
                // ended here.
                stopColorFlashing();
            }

            if (isEnded())
            {
                setState(STATE_STAND);
                return;
            }
        }
        else if (mState == STATE_STAND && getTimeState() >= mTimeNextShoot)
        {
            setState(STATE_SHOOTING);
            return;
        }

        updateColorFlashing(aDeltaTime);
    }

    public override void render() => base.render(getPerspectivePos());

    public void throwBall()
    {
        // The debug type adds a ball of its own and leaves the match ball alone. The drill is
        // notified after the ball has been dealt with.
        if (getType() == TYPE_PROJECTILES_DEBUG) throwSpareBall();
        else if (SERVES.ContainsKey(getType())) serve(CTRQPitch.mBall);
        CTRQGame.inst().getSoccerBaseState()?.notifyBallThrow();
    }

    private static float drawBetween((float Min, float Max) aRange) => CMath.randomFloatBetween(aRange.Min, aRange.Max);

    private void serve(CTRQBall aBall)
    {
        var (from, direction, forceXY, forceZ) = SERVES[getType()];
        if (getType() is TYPE_PRACTICE_008 or TYPE_PRACTICE_016)
        {
            // The puff belongs where the old ball lies, so it comes before reset moves the ball to
            // the thrower.
            CTRQDrillBase.explodeAt(aBall, aBall.getRadius());
            aBall.reset(getPos() + from);
        }

        // These types may serve while a player still has the ball, so it is detached and shown
        // first. Type 011 goes without this, since its drill stops the thrower as soon as the ball
        // is attached.
        if (getType() is TYPE_PRACTICE_008 or TYPE_PRACTICE_016 or TYPE_PRACTICE_017)
        {
            aBall.removePlayerAttached();
            aBall.setStateFree(false);
            aBall.setVisible(true);
        }

        aBall.setPos(getPos() + from);
        direction.rotateXYDegWithError(ANGLE_ERROR);
        aBall.kickToDir(direction, drawBetween(forceXY), drawBetween(forceZ));
    }

    private void throwSpareBall()
    {
        var ball = new CTRQBall(true, 0);
        ball.setPos(getPos() + new CVector(0, 1, 60));
        ball.setVel(new CVector(-drawBetween((50, 100)), drawBetween((50, 100)), drawBetween((700, 900))));
        ball.setAccelZ(SPARE_BALL_GRAVITY);
        CTRQBallManager.inst().add(ball);
    }

    /// <summary>Lays the colour over the thrower at once; from then on it blinks, two frames on and two off, until the time is up.</summary>
    public void startColorFlash(float aValue, Color aColor, float aMaxTimeFlashing)
    {
        (mFlashIntensityValue, mFlashColor, mMaxTimeFlashing) = (aValue, aColor, aMaxTimeFlashing);
        mIsColorFlashing = true;
        mCurrentTimeFlashing = 0f;
        showOverlay(true, aValue, aColor);
    }

    /// <summary>
    /// Hides the inherited method instead of overriding it, so a call through a variable of the
    /// base type does not reach this one.
    /// </summary>
    public new void stopColorFlashing()
    {
        mIsColorFlashing = false;
        showOverlay(false, FLASH_INTENSITY, Color.White);
    }

    public new bool isColorFlashing() => mIsColorFlashing;

    public void updateColorFlashing(float aDeltaTime)
    {
        if (!mIsColorFlashing) return;
        mCurrentTimeFlashing += aDeltaTime;
        // Counts in reference frames rather than real updates, so the blinking keeps its speed at
        // any frame rate. With a cycle of 4, counts from 0 up to 2 are lit and from 2 up to 4 are
        // dark.
        mFlashingFrameCount += aDeltaTime * FrameRate.Reference;
        showOverlay(mFlashingFrameCount % FLASH_CYCLE_FRAMES < FLASH_CYCLE_FRAMES / 2, mFlashIntensityValue, mFlashColor);
        if (mCurrentTimeFlashing < mMaxTimeFlashing) return;
        mCurrentTimeFlashing = 0f;
        // Comes after the overlay was set above, so the thrower ends unlit whatever the phase of
        // the blink.
        stopColorFlashing();
    }

    private void showOverlay(bool aIsOn, float aIntensity, Color aColor)
    {
        mMaterial.SetFloat("_ColorOverlayEnabled", aIsOn ? 1 : 0);
        mMaterial.SetFloat("_ColorOverlayIntensity", aIntensity);
        mMaterial.SetColor("_ColorOverlayColor", aColor);
    }
}
