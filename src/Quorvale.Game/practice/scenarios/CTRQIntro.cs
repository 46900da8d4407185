/*
 * Plays a film in five states, each held for its entry in STATE_TIMES: the camera rests on TOWER,
 * glides to TRIBUNE while it zooms, fades to black and comes back on the moving ball. updateDrill
 * drives it, going to the next state when the time is up and then pointing the camera at
 * mCameraFollowObject, which setState places or tweens. destroy stops the music and applies the
 * user's screen effect again.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Practice;

/// <summary>The staged shot for the intro film: down from the floodlights over a full house to the rolling ball.</summary>
public class CTRQIntro(CDrillSetup aSetup) : CTRQDrillBase(aSetup, CTRQGameConstants.DAYTIME_NIGHT, aIsFullHouse: true)
{
    public const int STATE_INIT = 0;
    public const int STATE_VIEWING_TOWER = 1;
    public const int STATE_PANNING_TRIBUNE = 2;
    public const int STATE_FADE_OUT_PREVIOUS_TO_SHOW_BALL = 3;
    public const int STATE_SHOWING_THE_BALL = 4;

    private const float TIME_DURATION_ZOOM_TOWER = 2f;
    private const float TIME_DURATION_FADE_BALL = 0.2f;
    private const float BALL_X_SPEED = -400f;
    private const float MIN_CAMERA_SIZE = 14f;
    private const float TOWER_CAMERA_SIZE = 400f;
    private const float BALL_CAMERA_SIZE = 60f;
    private const float TRIBUNE_ZOOM = 0.75f;
    private const float MUSIC_VOLUME = 0.6f;
    private const string LUT_PROFILE = "1930";
    /// <summary>
    /// Seconds for each state, indexed by the STATE_ constants: 0.5 + 1 + 5 + 0.2 makes about 6.7
    /// seconds before the ball is shown. No time exceeds the infinite last entry, so the state
    /// number cannot run past the array.
    /// </summary>
    private static readonly float[] STATE_TIMES = [0.5f, 1f, 5f, TIME_DURATION_FADE_BALL, float.PositiveInfinity];
    private static readonly CVector TOWER = new(1536, 200);
    private static readonly CVector TRIBUNE = new(1536, 700);
    private static readonly CVector BALL_START = new(2436, 900);
    private static readonly CVector ABOVE_BALL = new(0, -20);

    private readonly CGameObject mCameraFollowObject = new();

    public override void init()
    {
        base.init();
        CCamera.inst().setSizeLimits(MIN_CAMERA_SIZE, CTRQGameConstants.WORLD_HEIGHT);
        CAudioManager.inst().playMusic(MUSIC, MUSIC_VOLUME);
        CAudioManager.inst().setMusicVolume(1f);
        CTRQPlayer player = addUser(captain, new CVector(PITCH_WIDTH_ONE_QUARTER, Y_CENTER_SPOT));
        player.mCanLookToTheBall = player.mCanAdjustDirectionToTheBall = player.mCanUseSkills = player.mCanTackle = false;
        createCenterGate();
        setState(STATE_INIT);
        render();
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        CCamera camera = CCamera.inst();
        // STATE_VIEWING_TOWER has no case, so it keeps the camera size and the position that
        // STATE_INIT set.
        switch (aState)
        {
            case STATE_INIT:
                camera.setSize(TOWER_CAMERA_SIZE);
                mCameraFollowObject.setPos(TOWER);
                break;
            case STATE_PANNING_TRIBUNE:
                camera.zoomTo(TRIBUNE_ZOOM, TIME_DURATION_ZOOM_TOWER, 0);
                mCameraFollowObject.setTweenSinerp(TRIBUNE, STATE_TIMES[aState]);
                break;
            case STATE_FADE_OUT_PREVIOUS_TO_SHOW_BALL: camera.fadeOut(TIME_DURATION_FADE_BALL, Color.Black, 0); break;
            case STATE_SHOWING_THE_BALL: showBall(); break;
        }
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        // The crowd's wave below needs a stadium, so without one only the base call is made.
        if (mStadium == null) return;
        CCamera.inst().setEnabledLut(true);
        if (CLutDataManager.inst().getLutInfo(LUT_PROFILE) is { } profile)
        {
            Log.Info("Using LUT: " + profile.mName);
            CCamera.inst().setLutProfile(profile);
        }

        CCRTEffectManager.inst().setCRT();
        mStadium.getFanManager().setWaveForIntroVideo();
        mPitchConfettiThrower.startThrowingConfetti([mConfettiColor1, mConfettiColor2, mConfettiColor3, mConfettiColor4], true);
    }

    public override void destroy()
    {
        base.destroy();
        // The film turns the CRT effect on whatever the user has chosen, so the choice is applied
        // again here.
        switch (CGameSettings.inst().getCRTEffect())
        {
            case CGameConstants.CRT_TYPE_NONE: CCRTEffectManager.inst().setNone(); break;
            case CGameConstants.CRT_TYPE_CRT: CCRTEffectManager.inst().setCRT(); break;
        }

        CAudioManager.inst().stopMusic();
        mCameraFollowObject.destroy();
    }

    protected override CTRQDrillBase createAgain() => new CTRQIntro(mSetup);

    protected override void updateDrill(float aDeltaTime)
    {
        if (mTimeState > STATE_TIMES[mState]) setState(mState + 1);
        // The tween advances first; in the ball state the position is then overwritten, so the
        // camera looks 20 units above the ball's current place, such as y 880 for a ball at y 900.
        mCameraFollowObject.update(aDeltaTime, false);
        if (mState == STATE_SHOWING_THE_BALL)
        {
            // Set again every frame, so the ball holds this speed to the left whatever would slow
            // it.
            ball.setVelX(BALL_X_SPEED);
            mCameraFollowObject.setPos(ball.getPos() + ABOVE_BALL);
        }

        CCamera.inst().lookAt(mCameraFollowObject.getPos());
    }

    private void showBall()
    {
        ball.setAsIntroVideo();
        ball.setStateFree(false);
        ball.setPos(BALL_START);
        CCamera.inst().fadeIn(TIME_DURATION_FADE_BALL, Color.Black, 1);
        CCamera.inst().setSize(BALL_CAMERA_SIZE);
    }
}
