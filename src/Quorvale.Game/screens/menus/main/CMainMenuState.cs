/*
 * Builds the main menu and leads it through its entrance as a small state machine. The state waits
 * until onScreenChangedResolution has laid everything out, then takes the long route (background
 * scroll, logo flight, normal) or the quick one (logo growth, normal). Each step ends in an
 * interpolation callback for the background or the logo's ball, so an entrance without those
 * animations would never reach STATE_NORMAL. On each frame update also brings back a logo hidden
 * by the review request, raises the music after the intro film and runs the hints, which count
 * their delay from STATE_NORMAL.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>The hub of the game: the logo above a carousel of modes. Its entrance is long after the intro, else quick.</summary>
public partial class CMainMenuState : CScreenStageBase
{
    public const int STATE_WAITING_FOR_INTRO = -1;
    public const int STATE_SCROLLING_BG = 0;
    public const int STATE_ENTER_LOGO = 1;
    public const int STATE_NORMAL = 2;
    public const int STATE_QUICK_ENTER = 3;

    /// <summary>Seconds over which the music rises, from the intro film on.</summary>
    public const float MUSIC_FADE_DURATION = 10f;

    // Two screens tall: the entrance scrolls down from its sky to its skyline.
    private const string BACKGROUND_MAIN_MENU = "Sprites/game_trq/ui/backgrounds/background_menu";
    private const int GAME_ID = -1;

    // Seconds.
    private const float BACKGROUND_ENTER_TIME = 2f;
    private const float LOGO_QUICK_TIME = 0.3f;
    private const float FADE_IN_TIME = 1f;
    private const float WELCOME_SOUND_DELAY = 0.5f;
    private const float LOGO_RETURN_DELAY = 2f;

    private const float DESCRIPTION_BAND_ALPHA = 0.8f;
    private const float VERSION_FONT_SIZE = 24f;
    private const int CREDITS_BUTTON_SIZE = 50;

    private readonly bool mPlayIntro;
    private readonly bool mComingFromVideoIntro;
    private readonly CWidgetParts mParts = new();

    private CTRQMainMenuLogo mMainLogo = null!;
    private CSprite mLogoVarnok = null!;
    private CSimpleButtonSprite mCreditsButton = null!;
    private CText mTextVersion = null!;
    private CSprite? mWhiteBar;

    private float mCurrentMusicVolume;
    private float mMusicFadeTime;
    private float mWelcomeSoundDelay;
    private bool mCanPressVarnokLogo;

    /// <param name="aCurrentMusicVolume">With <paramref name="aStartingMusicFadeTime"/>, how far the music has risen under the intro.</param>
    public CMainMenuState(bool aPlayIntro = false, bool aComingFromVideoIntro = false, float aCurrentMusicVolume = 1f,
        float aStartingMusicFadeTime = MUSIC_FADE_DURATION)
        : base(BACKGROUND_MAIN_MENU, aCheckControllers: true, aMenuDataKey: CTRQMenuDataManager.KEY_MAIN_MENU, aShowVignette: true)
    {
        (mPlayIntro, mComingFromVideoIntro) = (aPlayIntro, aComingFromVideoIntro);
        (mCurrentMusicVolume, mMusicFadeTime) = (aCurrentMusicVolume, aStartingMusicFadeTime);
        // Set directly and not through setState, which needs the widgets that init makes. The
        // first onScreenChangedResolution starts the entrance.
        mState = STATE_WAITING_FOR_INTRO;
        mBgScaleAnimTime = 1f;
    }

    public override void init()
    {
        // After the intro film the music is already rising, as the volume and fade time given to
        // the constructor tell, so it is not started again.
        if (!mComingFromVideoIntro) CAudioManager.inst().playMusic(CTRQGame.MUSIC_MAIN_MENU);
        leaveLastMode();

        mMainLogo = new CTRQMainMenuLogo();
        base.init();
        getBackground().setSpriteSize(BACKGROUND_WIDTH, 2 * BACKGROUND_HEIGHT);
        setBackgroundOverlayEffect();
        CGame.inst().setGameID(GAME_ID);
        CCamera.inst().fadeIn(FADE_IN_TIME);

        mLogoVarnok = mParts.add(CSoccerUIUtils.createSprite("logoVarnok", "Sprites/game_trq/ui/logo/varnok_logo"));
        mLogoVarnok.popIn(0.5f * uiSpeed);

        // Read before askForReview, which clears the request.
        mCanPressVarnokLogo = !CTRQGame.inst().shouldAskReview();
        if (mCanPressVarnokLogo) setSlider();
        else askForReview();
        hideSlider();

        // This background is not toned down like the others, so the description needs a dark band to be read on.
        mOptionDescriptionBg?.setColor(Color.Black);
        mOptionDescriptionBg?.setAlpha(DESCRIPTION_BAND_ALPHA);

        // Not kept in mParts, so the update, render and destroy of this class leave it alone, as
        // they do mWhiteBar.
        mCustomButtonBanner = CSoccerUIUtils.createSprite("custom_button_banner").registered();
        mCustomButtonBanner.setVisible(false);
        createCreditsButton();
        mTextVersion = mParts.add(new CText(string.Format(CGame.TEXT_ENGINE_VERSION, CGame.inst().BUILD_NUMBER), CText.RENDER_MODE_SCREEN,
            CText.FONT_TRQ_NORMAL, VERSION_FONT_SIZE, CText.ALIGN_BOTTOM_RIGHT).named("text_version"));

        // Without the intro film mWhiteBar stays null, hence the null checks in layOut.
        if (!mComingFromVideoIntro) return;
        mWhiteBar = CSoccerUIUtils.createSprite("white_bar", CBaseSpriteLoader.getPixelSpriteCenter()).registered();
        mWhiteBar.startFadeOut(FADE_IN_TIME);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        // Only askForReview hides the logo, so this runs once, after the answer. isVisible reads
        // the ball, so hideClassicBar does not set it off.
        if (!mMainLogo.isVisible() && !mShowingSliderRequestReview && mTimeState > LOGO_RETURN_DELAY)
        {
            mMainLogo.setVisible(true);
            mCanPressVarnokLogo = true;
            showOptionDescription();
        }
        if (mComingFromVideoIntro) updateIntroSounds(aDeltaTime);

        base.update(aDeltaTime, aIsGamePaused);
        mMainLogo.update(aDeltaTime, aIsGamePaused);
        mParts.update(aDeltaTime, aIsGamePaused);
        if (CGame.inst().getPlatform() == CGame.PLATFORM_TV && CInputManager.inst().buttonPressed(CVirtualController.BUTTON_EXIT)) App.Quit();
        updateMenuHints(aDeltaTime);
    }

    public override void render()
    {
        base.render();
        mMainLogo.render();
        mParts.render();
    }

    public override void destroy()
    {
        base.destroy();
        mMainLogo.destroy();
        mParts.destroy();
    }

    // The entrance. Each step starts when the animation of the one before it ends.

    public override void setState(int aState)
    {
        base.setState(aState);
        switch (aState)
        {
            case STATE_SCROLLING_BG: enterScrollingBackground(); break;
            case STATE_ENTER_LOGO: mMainLogo.enterScreen(); break;
            case STATE_NORMAL: enterNormal(); break;
            case STATE_QUICK_ENTER: enterQuickly(); break;
        }
        // Comes after the step, so that the version text ends up last in the child order. setState
        // therefore must not be called before init has made the text.
        mTextVersion.setAsLastChild();
    }

    /// <summary>
    /// The object is checked as well as the state, so that another sprite's arrival does not end
    /// the step. The ball can stand for the whole logo because no piece has a later turn.
    /// </summary>
    public override void onInterpolationHasEnded(CGameObject aGameObject)
    {
        if (mState == STATE_SCROLLING_BG && aGameObject == getBackground())
        {
            setState(STATE_ENTER_LOGO);
        }
        else if (mState == STATE_ENTER_LOGO && aGameObject == mMainLogo.getBall())
        {
            // shake also brings in the edition's name, so finishEntrance is not used here: it
            // would start that a second time.
            mMainLogo.shake();
            setState(STATE_NORMAL);
        }
    }

    public override void onScalingInterpolationHasEnded(CGameObject aGameObject)
    {
        if (mState == STATE_QUICK_ENTER && aGameObject == mMainLogo.getBall()) finishEntrance();
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        layOut();

        // Laying out stops the animations, so an entrance that is under way skips a step.
        switch (mState)
        {
            // The entrance begins here, once the first layout has given everything its size and
            // place.
            case STATE_WAITING_FOR_INTRO:
                setState(mPlayIntro ? STATE_SCROLLING_BG : STATE_QUICK_ENTER);
                break;
            case STATE_SCROLLING_BG:
                // layOut leaves the background's scroll alone, so it is stopped here before the
                // logo flies in.
                getBackground().stopInterpolation();
                setState(STATE_ENTER_LOGO);
                break;
            case STATE_ENTER_LOGO or STATE_QUICK_ENTER:
                finishEntrance();
                break;
        }
    }

    private void enterScrollingBackground()
    {
        mMainLogo.setObjectsInNormalPos(true);
        // On a screen 1080 high the background's y goes from 1080 to 540, half a screen in 2
        // seconds. Its arrival leads to STATE_ENTER_LOGO.
        getBackground().setXY(screenW / 2f, screenH);
        getBackground().setTweenSinerp(getNonNormalizedPos(0.5f, 0.5f), BACKGROUND_ENTER_TIME);
    }

    private void enterQuickly()
    {
        // Gathers the logo's pieces at size 0, from which moveLogo grows them in 0.3 seconds. The
        // end of the ball's scaling then calls finishEntrance.
        mMainLogo.setScale(0f);
        moveLogo(aToTheSide: false, LOGO_QUICK_TIME);
    }

    private void finishEntrance()
    {
        mMainLogo.enterClassic();
        setState(STATE_NORMAL);
    }

    private void enterNormal()
    {
        // init has already put in the review slider, but its hint waits until the entrance is
        // over.
        if (mShowingSliderRequestReview)
        {
            showHint(["request_review"], 0);
            showOptionDescription();
        }
        showSlider();
        startSliderScaleAnimation();
        getSliderBar().popIn(0.5f * uiSpeed, 1f);
        getSliderBarShine().popIn(0.5f * uiSpeed, 1f);
    }

    /// <summary>
    /// Coming to the hub ends whatever was being played. A mode that needs a match type, tournament
    /// or career has to set it again after this, as goToFriendlyMatch does.
    /// </summary>
    private static void leaveLastMode()
    {
        CTournamentManager.inst().clearTournament();
        CCareerManager.inst().clearCurrentCareer();
        CGameSettings.inst().mComingBackFromTournamentMatch = false;
        CGameSettings.inst().setCurrentMatchTypeSelected(CGameSettings.MATCH_TYPE_NONE_SELECTED);
        CTRQGame.inst().removeMatchReferences();
    }

    /// <summary>An invisible button over the maker's logo.</summary>
    private void createCreditsButton()
    {
        mCreditsButton = mParts.add(new CSimpleButtonSprite(true, CSprite.RENDER_MODE_SCREEN, false, false).named(ID_BUTTON_HIDDEN_CREDITS));
        mCreditsButton.setButtonID(ID_BUTTON_HIDDEN_CREDITS);
        mCreditsButton.setImage(EMPTY_SPRITE_PATH);
        mCreditsButton.mCanBePressedWithAcceptButton = false;
    }

    private void updateIntroSounds(float aDeltaTime)
    {
        // The volume follows from the fade time alone: starting at 4 seconds, one more second
        // gives 0.5. The stored volume only tells whether to go on, so a start value below 1 is
        // replaced on the first update.
        if (mCurrentMusicVolume < 1f)
        {
            mMusicFadeTime += aDeltaTime;
            setMusicVolume(mMusicFadeTime / MUSIC_FADE_DURATION);
        }

        // The counter crosses the delay once and the sound plays on that frame; later frames
        // return here.
        if (mWelcomeSoundDelay > WELCOME_SOUND_DELAY) return;
        mWelcomeSoundDelay += aDeltaTime;
        if (mWelcomeSoundDelay > WELCOME_SOUND_DELAY) CAudioManager.inst().playSound("welcome");
    }

    private void setMusicVolume(float aVolume) => CAudioManager.inst().setMusicVolume(mCurrentMusicVolume = aVolume);

    /// <summary>
    /// The first arm that fits sets the height and size of the maker's logo. The 16:9 phone and the
    /// TV are tested before the shape of the screen; on other devices 1024 by 768, a ratio of 1.33,
    /// takes the second arm.
    /// </summary>
    private void layOut()
    {
        (float makerY, float makerScale) = CCamera.inst().mCurrentDevice switch
        {
            CCamera.IPHONE_16_9 or CCamera.APPLE_TV => (0.065f, 1f),
            var device when device == CCamera.IPAD || screenW / screenH <= 1.45f => (0.0475f, 0.825f),
            CCamera.IPHONE_X_GENERATION => (0.095f, 1.23f),
            _ => (0.05f, 0.66f),
        };
        mLogoVarnok.setPos(getNonNormalizedPos(0.03f, makerY));
        // The current scale is handed back unchanged, so a new layout does not undo the pop-in
        // begun by init.
        mLogoVarnok.setBaseScale(scaleH * makerScale, mLogoVarnok.getScale());
        mCreditsButton.setPos(mLogoVarnok.getPos());
        mCreditsButton.setWidth((int)(CREDITS_BUTTON_SIZE * scaleW));
        mCreditsButton.setHeight((int)(CREDITS_BUTTON_SIZE * scaleW));

        // Stops the animations first, or they would carry the pieces away from the places set
        // next. During the background scroll those places are off screen, ready for enterScreen.
        mMainLogo.onScreenChangeResolution();
        mMainLogo.setObjectsInNormalPos(mState == STATE_SCROLLING_BG);
        mCustomButtonBanner.setPos(getNonNormalizedPos(0.7f, 0.36f));
        mCustomButtonBanner.setBaseScale(minScale * mCustomBannerScale);
        mWhiteBar?.setCenteredOnScreen();
        mWhiteBar?.setScaleXY(screenW, screenH);
        // On mobile the text keeps 5 percent of the width from the right edge and 1 percent of the
        // height from the bottom.
        mTextVersion.setPos(isMobile ? getNonNormalizedPos(0.95f, 0.99f) : getNonNormalizedPos(1f, 1f));
    }
}
