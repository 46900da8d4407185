/*
 * Holds the game on a simple screen until the sound clips are ready, then moves on to
 * CVideoIntroState. The first part builds the picture, the running player and the text, and
 * creates the clip loader. After that, update polls the loader at short intervals, and the
 * loader's answer alone decides when the screen ends.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>Loads the game's sounds while a little player runs in a corner.</summary>
public class CTRQLoadingState() : CScreenStageBase(null)
{
    private const float TIME_FADE_IN = 1f;
    private const float REQUESTS_ENDED_TIMER = 0.2f;
    private const float PLAYER_SCALE = 4f;
    private const int PLAYER_LAST_FRAME = 3;
    private const int PLAYER_FPS = 12;
    private const float FONT_SIZE = 50f;

    private CAudioClipLoader mClips = null!;
    private CSprite mBackgroundSprite = null!;
    private CAnimatedSprite mPlayerSprite = null!;
    private CText mLoadingText = null!;
    /// <summary>
    /// Seconds left until the loader is asked again. It starts at zero, so the first update asks at
    /// once.
    /// </summary>
    private float mCheckRequestsEndedTimer;

    public override void init()
    {
        base.init();
        mBackgroundSprite = CSoccerUIUtils.createSprite("loading_background", CTRQSpriteLoader.getLoadingScreenBackground()).registered();
        mPlayerSprite = new CAnimatedSprite(CSprite.RENDER_MODE_SCREEN).registered();
        mPlayerSprite.setFrames(CTRQSpriteLoader.getLoadingScreenPlayer());
        // Runs frames 0 to 3 at 12 frames a second, so one round takes a third of a second.
        mPlayerSprite.initAnimation(0, PLAYER_LAST_FRAME, PLAYER_FPS, true);
        mLoadingText = CSoccerUIUtils.createText(localise("loading"), CText.FONT_STYLE_NORMAL, CText.ALIGN_CENTER, Color.Cyan);

        mClips = new CAudioClipLoader();
        CCamera.inst().startWithFadeIn();
        CCamera.inst().fadeIn(TIME_FADE_IN);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mCheckRequestsEndedTimer -= aDeltaTime;
        if (mCheckRequestsEndedTimer > 0f) return;

        // Restarts the wait before asking. At 60 updates a second, the loader is polled about
        // every twelfth one.
        mCheckRequestsEndedTimer = REQUESTS_ENDED_TIMER;
        if (mClips.tryFinish()) CGame.inst().setStateWithEffect(new CVideoIntroState());
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        mBackgroundSprite.setCenteredOnScreen();
        mBackgroundSprite.setSpriteSize(CGameConstants.SCREEN_W, CGameConstants.SCREEN_H);
        // The larger scale makes the picture fill both directions, at the cost of cutting off what
        // sticks out. With scales of 1.5 and 1.2 it uses 1.5. The player and the text use the
        // smaller one, so that they keep fitting.
        mBackgroundSprite.setBaseScale(MathF.Max(scaleW, scaleH));
        mPlayerSprite.setPos(getNonNormalizedPos(0.9f, 0.83f));
        mPlayerSprite.setBaseScale(PLAYER_SCALE * minScale);
        mLoadingText.setPos(getNonNormalizedPos(0.9f, 0.95f));
        mLoadingText.setFontSize(FONT_SIZE * minScale);
    }
}
