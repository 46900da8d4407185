/*
 * Takes a paper scrap through its states, from launch or appearance to its last fade. init resets
 * a scrap for reuse and picks the first state by type: a match scrap is placed at random and falls
 * at once, while a cannon's scrap falls when its upward speed is spent. update then switches at
 * random between a swaying and a straight fall until the scrap reaches the ground, where it fades,
 * and the end of a fade marks it dead. setState does the entry work of each state, so states must
 * be changed through it.
 */
namespace Quorvale.Effects;

/// <summary>A scrap of paper that flutters down, lies on the ground and fades. It lives in the drawing plane, not on the pitch.</summary>
public class CConfettiParticle : CAnimatedSprite
{
    public const int TYPE_MATCH = 0;
    public const int TYPE_BLOWING_MACHINE = 1;
    public const int TYPE_TUTORIAL = 2;

    public const int STATE_STAND = 0;
    public const int STATE_LAUNCHING = 1;
    public const int STATE_FALLING_WAVE = 2;
    public const int STATE_FALLING_LINE = 3;
    public const int STATE_FADING_IN_FLOOR = 4;
    public const int STATE_PAUSED = 5;
    public const int STATE_FADING_IN_AIR = 6;
    public const int STATE_LAUNCHING_TUTORIAL = 7;

    private const int LAST_FRAME = 14;
    private const float TIME_ON_FLOOR = 10;
    private const int MAX_DRIFT = 50;

    // The air above the pitch as it is drawn.
    private static readonly CVector SPAWN_MIN = new(350, 867, 100);
    private static readonly CVector SPAWN_MAX = new(2715, 1594, 1200);

    private float mAngleWave;

    /// <summary>Degrees a reference frame.</summary>
    private float mAngleSpeed;

    private float mAmplitude;
    /// <summary>
    /// The middle of the sway, in x.
    /// </summary>
    private float mBaseX;
    private float mTimeNextState;
    /// <summary>
    /// The state that resumeMovement enters again.
    /// </summary>
    private int mStateUnfrozen;

    public CConfettiParticle(int aRenderMode = RENDER_MODE_WORLD) : base(aRenderMode)
    {
        setFrames(CBaseSpriteLoader.getConfettiSprites());
        setSortingLayerName(CGameConstants.SORTING_LAYER_PARTICLES);
        setSortingOrderBehaviour(SORTING_ORDER_BEHAVIOUR_MANUAL);
        setVisible(false);
        setActive(false);
    }

    /// <summary>A confetti for a cannon waits for the caller to place it and give it a velocity.</summary>
    public void init(Color aColor, int aType)
    {
        // It may have been cleared away in the middle of its last fall or fade.
        stopAllAnimations();
        stopMove();

        // The draw starts at 1, so frame 0 is not used.
        gotoAndStop(CMath.randomIntBetween(1, LAST_FRAME));
        // Lasts only for the blowing machine: the first states of the other two types set alpha to
        // 1.
        setAlpha(CMath.randomFloatBetween(0.5f, 0.8f));
        setColor(aColor);
        setDead(false);
        setActive(true);
        // land moves a scrap to the shadow layer, so a reused one has to be brought back up.
        setSortingLayerName(CGameConstants.SORTING_LAYER_PLAYERS);
        setType(aType);
        switch (aType)
        {
            case TYPE_MATCH: setState(STATE_STAND); break;
            case TYPE_BLOWING_MACHINE: setState(STATE_LAUNCHING); break;
            case TYPE_TUTORIAL: setState(STATE_LAUNCHING_TUTORIAL); break;
        }
        render();
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        // Read only in the two falling states, as the time after which a new fall is picked.
        mTimeNextState = CMath.randomFloatBetween(1, 5);
        switch (aState)
        {
            // appearOverPitch calls setState again, so the scrap is already falling when this call
            // returns.
            case STATE_STAND: appearOverPitch(); break;
            case STATE_FALLING_WAVE: startWave(); break;
            case STATE_FALLING_LINE: fall(CMath.randomIntBetween(-MAX_DRIFT, MAX_DRIFT), CMath.randomIntBetween(-MAX_DRIFT, MAX_DRIFT)); break;
            case STATE_FADING_IN_FLOOR: land(); break;
            case STATE_PAUSED: freeze(); break;
            case STATE_FADING_IN_AIR: startFadeOut(CMath.randomFloatBetween(1, 2)); break;
            case STATE_LAUNCHING_TUTORIAL: setAlpha(1); break;
        }
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (mState == STATE_FALLING_WAVE)
        {
            // At 4 degrees a frame, ten frames give 40 degrees; with an amplitude of 9 the scrap
            // is then 9 * 0.64 = 5.8 to the side of mBaseX. Setting x from a fixed middle, not
            // adding to it, keeps the sway from drifting.
            mAngleWave = CMath.clampDeg(mAngleWave + mAngleSpeed * FrameRate.Frames(aDeltaTime));
            setX(mBaseX + CMath.sin(CMath.degToRad(mAngleWave)) * mAmplitude);
        }

        bool isFalling = mState is STATE_FALLING_WAVE or STATE_FALLING_LINE;
        // The change of fall is tested before the ground, so when both are due the landing waits
        // for a later update.
        if (isFalling ? mTimeState > mTimeNextState : mState == STATE_LAUNCHING && getVelZ() <= 0) pickFall();
        else if (isFalling && getZ() <= 0) setState(STATE_FADING_IN_FLOOR);
    }

    public override void onFadeHasEnded()
    {
        base.onFadeHasEnded();
        setDead(true);
    }

    public void stopMovement()
    {
        // A second stop would store STATE_PAUSED as the state to return to, and the scrap could
        // not be resumed.
        if (mState == STATE_PAUSED) return;

        mStateUnfrozen = mState;
        setState(STATE_PAUSED);
    }

    public void resumeMovement()
    {
        // Enters the state anew instead of continuing it: a fall draws new speeds, and a fade on
        // the floor gets its full ten again.
        if (mState == STATE_PAUSED) setState(mStateUnfrozen);
    }

    private void appearOverPitch()
    {
        setAlpha(1);
        setXYZ(CMath.randomFloatBetween(SPAWN_MIN.x, SPAWN_MAX.x), CMath.randomFloatBetween(SPAWN_MIN.y, SPAWN_MAX.y),
            CMath.randomFloatBetween(SPAWN_MIN.z, SPAWN_MAX.z));
        pickFall();
    }

    private void pickFall() => setState(CMath.randomBool() ? STATE_FALLING_WAVE : STATE_FALLING_LINE);

    private void startWave()
    {
        // No sideways speed, because update sets x itself. The sway begins at the current x with
        // angle 0, whose sine is 0, so switching from a straight fall causes no jump.
        fall(0, 0);
        mBaseX = getX();
        mAngleWave = 0;
        mAngleSpeed = CMath.randomFloatBetween(3, 5);
        mAmplitude = CMath.randomIntBetween(1, 9);
    }

    private void fall(float aVelX, float aVelY)
    {
        stopMove();
        // The vertical speed is below zero in both kinds of fall, which brings the scrap down to
        // the z of 0 that update waits for.
        setVelXYZ(aVelX, aVelY, CMath.randomIntBetween(-60, -20));
    }

    private void land()
    {
        setSortingLayerName(CGameConstants.SORTING_LAYER_SHADOWS);
        // The last step may have ended below the ground.
        setZ(0);
        stopMove();
        startFadeOut(TIME_ON_FLOOR);
    }

    private void freeze()
    {
        stopMove();
        // Ends the running fade, which would otherwise mark the paused scrap dead.
        if (mPreviousState is STATE_FADING_IN_FLOOR or STATE_FADING_IN_AIR) stopAllAnimations();
    }
}
