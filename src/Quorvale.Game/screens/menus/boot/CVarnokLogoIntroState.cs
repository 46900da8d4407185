/*
 * Shows a splash picture in three timed steps: fade in, hold with the logo sound, fade out.
 * setState starts what belongs to a step, and update watches the clock and moves to the next one.
 * Any button ends the sequence from whichever step it is in. Both ways out meet in
 * goToLoadingScreen, which picks the next screen by whether the player has already chosen his
 * assistance.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>The maker's logo, which opens the game. Holding any button skips it.</summary>
public class CVarnokLogoIntroState() : CScreenStageBase(null)
{
    /// <summary>
    /// The states run in this order, one after the other, and none is entered twice.
    /// </summary>
    public const int STATE_FADE_IN = 0;
    public const int STATE_SPLASH_SCREEN = 1;
    public const int STATE_FADE_OUT = 2;

    private const float TIME_FADE_IN = 1f;
    private const float TIME_SPLASH_LOGO = 1.5f;
    private const float TIME_FADE_OUT = 1f;
    private const float ZOOM = 1.2f;

    // The first is also for any shape that is not listed.
    private static readonly (string Shape, int Width, int Height, float[] Ratios)[] SPLASHES =
    [
        ("16x9", 5120, 2880, [1.77f]),
        ("4x3", 2732, 2048, [1.33f]),
        ("4.3x3", 2388, 1688, [1.43f]),
        ("16x10", 2880, 1800, [1.6f]),
        ("19.5x9", 2688, 1242, [2.16f]),
        ("21x9", 3440, 1440, [2.3888888f, 2.3703704f, 2.4f]),
        ("4k", 4096, 2160, [1.8962963f]),
    ];

    private CSprite mVarnokLogo = null!;

    public override void init()
    {
        base.init();
        mVarnokLogo = CSoccerUIUtils.createSprite("varnok_splash").registered();
        // The picture is chosen and sized before setState starts the fade and the zoom on it.
        loadSplashScreen();
        setState(STATE_FADE_IN);
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        switch (aState)
        {
            case STATE_FADE_IN: enterFadeIn(); break;
            case STATE_SPLASH_SCREEN: CAudioManager.inst().playSoundLogo(); break;
            case STATE_FADE_OUT: CCamera.inst().fadeOut(TIME_FADE_OUT); break;
        }
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // Checked before the timed steps, and followed by a return, so that one update cannot ask
        // for the next screen twice.
        if (CInputManager.inst().anyButtonPressed())
        {
            goToLoadingScreen();
            return;
        }

        switch (getState())
        {
            case STATE_FADE_IN when mTimeState > TIME_FADE_IN:
                setState(STATE_SPLASH_SCREEN);
                break;
            case STATE_SPLASH_SCREEN when mTimeState > TIME_SPLASH_LOGO:
                setState(STATE_FADE_OUT);
                break;
            case STATE_FADE_OUT when mTimeState > TIME_FADE_OUT:
                mVarnokLogo.setVisible(false);
                goToLoadingScreen();
                break;
        }
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        // A new resolution can have another shape, so the picture is chosen afresh and not just
        // scaled.
        loadSplashScreen();
    }

    private void enterFadeIn()
    {
        CCamera.inst().startWithFadeIn();
        CCamera.inst().fadeIn(TIME_FADE_IN);
        // The zoom lasts as long as the three steps together, 1 + 1.5 + 1 = 3.5 seconds, so it
        // keeps moving until the screen is left. Changing a step's time changes it too.
        mVarnokLogo.startScaleAnimation(TIME_FADE_IN + TIME_SPLASH_LOGO + TIME_FADE_OUT, CSprite.TYPE_SCALE_ANIMATION_XY, 0f, ZOOM,
            CGameObject.INTERNAL_STATE_SCALING_LERP);
    }

    /// <summary>Covers the screen with the picture made for its shape.</summary>
    private void loadSplashScreen()
    {
        (string shape, int width, int height, _) =
            SPLASHES.FirstOrDefault(splash => splash.Ratios.Any(ratio => CMath.equal(ratio, screenW / screenH)), SPLASHES[0]);
        mVarnokLogo.setImage($"Sprites/base/varnok_logo/{shape}_splash_landscape");
        mVarnokLogo.setSpriteSize(width, height);
        // The larger ratio covers the screen and lets the rest overflow. A window of 1000 by 1000
        // matches no listed shape and takes the 5120 by 2880 picture: the ratios are 0.195 and
        // 0.347, so it is drawn about 1778 by 1000 and loses its sides. The current scale is
        // passed along because the zoom may be under way.
        mVarnokLogo.setBaseScale(MathF.Max(screenW / width, screenH / height), mVarnokLogo.getScale());
        mVarnokLogo.setCenteredOnScreen();
        mVarnokLogo.render();
    }

    private static void goToLoadingScreen()
    {
        // CFirstTimeAssistConfiguration stores this flag when a fixed profile is chosen. While it
        // reads false, the question comes before the loading screen.
        bool hasChosenAssistance = CLocalData.inst().getBoolValue(CFirstTimeAssistConfiguration.KEY_CONFIGURED, false, true);
        CGame.inst().setStateWithEffect(hasChosenAssistance ? new CTRQLoadingState() : new CFirstTimeAssistConfiguration());
    }
}
