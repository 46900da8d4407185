/*
 * Opens and closes the pause of a match. updateMenuPause polls the input and passes an allowed
 * press to answerPausePress, which calls setPause, or online only sends a request. setPause
 * freezes or releases the effects, then covers the match with the veil and menu or uncovers it,
 * and finally tells the game. createPauseElements has to run first: no pause is offered until its
 * button exists. Slow motion and the screen's state timer are saved on the way in, so that the
 * match can go on where it stopped.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Flow;

// Opening and closing the pause: who may ask for it, what it freezes and what it puts back.
public partial class CTRQBaseState
{
    public const float PAUSE_CLOSED_COOLDOWN = 0.05f;
    public const float BUTTON_PAUSE_SCALE = 1.5f;

    private const string PAUSE_BUTTON_ID = "pauseTouchButton";
    /// <summary>
    /// Touches count over 96 units although the picture is drawn at 64, so a finger that lands just
    /// beside it still hits.
    /// </summary>
    private const int PAUSE_BUTTON_TOUCH_SIZE = 96;
    private const int PAUSE_BUTTON_SIZE = 64;
    private const float PAUSE_BUTTON_X = 0.92f;
    private const float PAUSE_BUTTON_Y = 0.07f;
    private const float PAUSE_FLAG_Y = 0.36f;
    private const float PAUSE_FLAG_SCALE = 8f;
    private const float STRATEGY_SCALE = 0.9f;
    private const float VEIL_ALPHA = 0.4f;
    private static readonly Color VEIL_COLOR = new(0.07630298f, 0.01682094f, 0.1320755f);

    /// <summary>
    /// Stays as it was when setPause runs in the tutorial state, so the game can be paused while
    /// this is false.
    /// </summary>
    public bool mOnPause;
    /// <summary>
    /// Chosen by answerPausePress before the pause opens, then passed to the strategy component by
    /// initPauseMenu.
    /// </summary>
    public int mPausedTeam;

    /// <summary>While it runs, the press that closed the pause can neither reopen it nor act in the match.</summary>
    public float mClosedPauseTimer;

    /// <summary>
    /// Null until createPauseButton has run; isPauseOffered uses that to refuse a pause before the
    /// elements exist.
    /// </summary>
    public CSimpleButtonSprite? mButtonShowMenuPause;
    public CSprite mDarkBackground = null!;
    public CTRQScreenPanel mPauseScreenPanel = null!;
    /// <summary>
    /// Null in practice mode, so every use needs a null check.
    /// </summary>
    public CStrategyComponent? mStrategyComponent;

    private CTRQFlagIcon mTeam1PauseFlag = null!;
    private CTRQFlagIcon mTeam2PauseFlag = null!;
    /// <summary>
    /// True only between covering and uncovering a match that was in slow motion; tells
    /// uncoverMatch to bring the slow time scale back.
    /// </summary>
    private bool mHoldingSlowmo;

    /// <summary>
    /// A state overrides this to refuse the pause; isPauseOffered still allows it when the peer is
    /// lost.
    /// </summary>
    public virtual bool canPauseInTheCurrentState() => true;
    public bool getJustClosedPause() => mClosedPauseTimer > 0f;
    public bool isTeam1FirstPressPause() => isPausePressed(mVirtualControllersP1);
    public bool isTeam2FirstPressPause() => isPausePressed(mVirtualControllersP2);

    /// <summary>
    /// Gathers the conditions that updateMenuPause checks step by step, without looking at any
    /// input.
    /// </summary>
    public bool canPause() =>
        finishedLoading() && !mIsInTutorialState && !mControlsMenuActive && isPauseOffered() && !mOnPause && !getJustClosedPause();

    public bool anyJoystickPressingPause()
    {
        // Virtual controllers are numbered from 1, so the upper bound is included.
        for (int id = 1; id <= CGame.CURRENT_MAX_CONTROLLER_AMOUNT; id++)
        {
            if (CGame.inst().getVirtualController(id).buttonFirstPress(CVirtualController.BUTTON_PAUSE)) return true;
        }

        return false;
    }

    public void createPauseElements()
    {
        mDarkBackground = CSoccerUIUtils.createSprite("dark_background", CBaseSpriteLoader.getPixelSpriteTopLeft()).registered();
        mDarkBackground.setColor(VEIL_COLOR);
        mDarkBackground.setAlpha(VEIL_ALPHA);
        mDarkBackground.setVisible(false);
        createPauseButton();
        if (!mIsInPracticeMode)
        {
            // Must come before initPauseMenu below, which hands the paused team to this component.
            mStrategyComponent =
                new CStrategyComponent(this, mTeamMatchValues1, mTeamMatchValues2, STRATEGY_SCALE * scaleW, true, true, true);
            mStrategyComponent.init(mSideConfig);
        }

        // The page is built and hidden again at once; showPauseMenu builds it anew for each pause,
        // so the cards follow the match's current state.
        initPauseMenu();
        getSlider().setActive(false);
        hidePauseUI();
        onScreenChangedResolution();
    }

    /// <summary>
    /// Inputs are checked even while loading or in a tutorial; the rest waits. An open controls
    /// menu takes the whole frame, so neither the strategy component nor the back press is handled
    /// behind it.
    /// </summary>
    public void updateMenuPause(float aDeltaTime, bool aIsGamePaused)
    {
        if (mOnPause) moveControllerWithPointer();
        if (mControllerStyleButtonCooldown > 0f) mControllerStyleButtonCooldown -= aDeltaTime;
        checksNewInputs(aDeltaTime);
        if (!finishedLoading() || mIsInTutorialState) return;
        if (mSidesScreenOwed) openOwedSidesScreen();
        if (mControlsMenuActive)
        {
            updateControlsMenu();
            return;
        }

        // Ends the frame when a press has just opened the pause, or one has just closed it.
        // Otherwise that same press would fall through to the last line and count as a back click.
        if (!mOnPause && isPauseOffered() && (getJustClosedPause() || answerPausePress())) return;
        mStrategyComponent?.update(aDeltaTime, aIsGamePaused);
        if (anyJoystickPressingPause()) onButtonBackClicked();
    }

    /// <summary>A tutorial's pause freezes the match in the same way but shows no menu.</summary>
    public void setPause(bool aPause, bool aTutorialPause = false)
    {
        // A pad can be unplugged at any moment: before the menu exists, or with the menu already open.
        if (aPause && !aTutorialPause && (mOnPause || !finishedLoading())) return;
        // Noted before the celebration check, so an online pause is recorded even when the
        // celebration keeps everything else from changing.
        if (isOnlineMatch()) noteOnlinePause(aPause);
        if (isChampionCelebration()) return;

        getSlider().setSliderInteractable(aPause);
        if (aPause) freezeEffects();
        else releaseEffects();

        // In the tutorial state only the effects, the slider and the game's pause flag change; the
        // camera, the veil and mOnPause are left alone.
        if (!mIsInTutorialState)
        {
            mOnPause = aPause;
            CCamera.inst().setPauseBehaviour(aPause);
            if (aPause) coverMatch(!aTutorialPause);
            else uncoverMatch();
        }

        CTRQGame.inst().setIsPaused(aPause);
        // Ending a tutorial pause starts no cooldown, so a normal pause can follow at once.
        if (!aPause && !aTutorialPause) mClosedPauseTimer = PAUSE_CLOSED_COOLDOWN;
    }

    /// <summary>Closes every page and widget of the menu and leaves the match paused.</summary>
    public void hidePauseElements()
    {
        closePausePages();
        hidePauseMenu();
        hideControllerSelectionScreen();
        mControlsMenuActive = false;

        // Whatever page was up, the strategies in the line-ups reach the pitch and the strategy menu is put away.
        hideStrategyMenu();
        mStrategyComponent?.setState(CStrategyComponent.STATE_HIDDEN);
    }

    public void hidePauseUI()
    {
        hideSlider();
        setOptionDescriptionText("");
    }

    /// <summary>Only touch screens have the button.</summary>
    public void showPauseButton(bool aBool)
    {
        mButtonShowMenuPause?.setButtonEnabled(aBool && isMobile);
        mButtonShowMenuPause?.setVisible(aBool && isMobile);
    }

    private static bool isPausePressed(List<CVirtualController> aControllers) =>
        aControllers.Exists(static controller => controller.buttonFirstPress(CVirtualController.BUTTON_PAUSE));

    private static void showTouchButtons(bool aShow) =>
        CGame.inst().getVirtualController(CGameConstants.DEFAULT_CONTROLLER).showButtons(aShow);

    /// <summary>
    /// A lost peer overrules a state that forbids pausing, but not a camera transition or a missing
    /// button.
    /// </summary>
    private bool isPauseOffered() => mButtonShowMenuPause != null && !CCamera.inst().getInTransition() && (canPauseInTheCurrentState() || hasLostPeer());

    /// <returns>Whether anybody pressed pause.</returns>
    private bool answerPausePress()
    {
        if (!CInputManager.inst().buttonFirstPress(CVirtualController.BUTTON_PAUSE)) return false;
        if (isOnlineMatch())
        {
            // Online the match does not stop here. The press is only turned into a request, and
            // true is still returned so that the frame ends.
            requestOnlinePause();
            return true;
        }

        // The away team gets the pause only if it alone pressed. If both teams press in the same
        // frame, or the press comes from a controller in neither list, the local team gets it.
        mPausedTeam = !isTeam1FirstPressPause() && isTeam2FirstPressPause() ? CTRQTeam.TEAM_AWAY : CTRQTeam.TEAM_LOCAL;
        setPause(true);
        return true;
    }

    private void freezeEffects()
    {
        hideUIArrows();
        CAudioManager.inst().pauseMusic();
        CParticleManager.inst().stopConfettiMovement();
        CTRQPitch.getBall()?.pauseChargingParticle();
        CVignetteManager.inst().pauseVignette();
    }

    /// <summary>
    /// Also clears the main page flag and hides the flags, which are used without a null check, so
    /// createPauseFlags must have run by then.
    /// </summary>
    private void releaseEffects()
    {
        CParticleManager.inst().resumeConfettiMovement();
        CTRQPitch.getBall()?.resumeChargingParticle();
        CVignetteManager.inst().resumeVignette();
        mOnMainPauseMenu = false;
        hidePauseFlags();
    }

    private void coverMatch(bool aWithMenu)
    {
        mTimer.stop();
        mBottomShadowMask?.setVisible(true);
        // A tutorial pause skips this block: the timer stops and the veil appears, but slow
        // motion, touch buttons and player names are not touched.
        if (aWithMenu)
        {
            holdSlowMotion();
            showTouchButtons(false);
            showPauseMenu();
            hideMinimapAndNames();
        }

        showPauseButton(false);
        mDarkBackground.setVisible(true);
        hideUIElements();
    }

    private void uncoverMatch()
    {
        showTouchButtons(needsTouchButtons());
        // In other states, such as a replay, the timer stays stopped after the pause.
        if (isNormalPlaying() || isTutorial()) mTimer.start();
        // Restored only if slow motion was held at the start and is still wanted. The flag is
        // cleared either way, so it cannot leak into the next pause.
        if (mHoldingSlowmo && mIsDoingSlowMotion) applySlowMotionTimeScale();
        mHoldingSlowmo = false;
        hidePauseMenu();
        showPauseButton(true);
        // Penalty kicks get the names back without the minimap.
        if (isInPenaltyKicks()) mSoccerPitch.showOnlyNames();
        else if (currenStateHasMinimap()) showMinimapAndNames();
        showUIElements();
    }

    /// <summary>
    /// At the normal time scale there is nothing to hold. Otherwise the flag is read before the
    /// effect is stopped, so that uncoverMatch knows what to bring back.
    /// </summary>
    private void holdSlowMotion()
    {
        if (CGame.inst().getTimeScale() == 1f) return;
        mHoldingSlowmo = mIsDoingSlowMotion;
        CGame.inst().stopSlowMotionEffect();
    }

    /// <summary>
    /// Touch buttons return only in a match, outside the goal sign, replay and kicked-player
    /// states, and only if one of the teams is played with the default controller.
    /// </summary>
    private bool needsTouchButtons() =>
        this is CTRQMatchState
        && mState is not (CTRQMatchState.MATCH_STATE_GOOOAL_SIGN or CTRQMatchState.MATCH_STATE_REPLAY or CTRQMatchState.MATCH_STATE_KICKED_PLAYER)
        && (settings.mPlayerControllersTeam1.Contains(CGameConstants.DEFAULT_CONTROLLER)
            || settings.mPlayerControllersTeam2.Contains(CGameConstants.DEFAULT_CONTROLLER));

    private void showPauseMenu()
    {
        // Showing the slider restarts the screen's state timer, which the match needs for its own states.
        float timeState = mTimeState;
        mPauseScreenPanel.enterScreen();
        showSlider();
        getSlider().setActive(true);
        initPauseMenu();
        showOptionDescription();
        mTimeState = timeState;
    }

    /// <summary>
    /// Takes down what is on screen but leaves mOnPause and the game's pause flag alone, which is
    /// why hidePauseElements can use it in mid-pause.
    /// </summary>
    private void hidePauseMenu()
    {
        hidePauseFlags();
        mPauseScreenPanel.exitScreen();
        mBottomShadowMask?.setVisible(false);
        getSlider().setActive(false);
        hideSelectedButtonBanner();
        hidePauseUI();
        mDarkBackground.setVisible(false);
    }

    private void createPauseButton()
    {
        mButtonShowMenuPause = new CSimpleButtonSprite(aDeselectWhenMouseLeaves: true).named("button_menu_pause_match").registered();
        mButtonShowMenuPause.setButtonID(PAUSE_BUTTON_ID);
        mButtonShowMenuPause.setFrames("Sprites/base/menu/Pause_button");
        mButtonShowMenuPause.setWidth(PAUSE_BUTTON_TOUCH_SIZE);
        mButtonShowMenuPause.setHeight(PAUSE_BUTTON_TOUCH_SIZE);
        mButtonShowMenuPause.setSpriteSize(PAUSE_BUTTON_SIZE, PAUSE_BUTTON_SIZE, true);
        showPauseButton(false);
    }

    private void createPauseFlags()
    {
        mTeam1PauseFlag = new CTRQFlagIcon(mTeamData1, CTRQFlagIcon.TYPE_FLAG_RECT).registered();
        mTeam2PauseFlag = new CTRQFlagIcon(mTeamData2, CTRQFlagIcon.TYPE_FLAG_RECT).registered();
        hidePauseFlags();
    }

    private void hidePauseFlags()
    {
        mTeam1PauseFlag.setVisible(false);
        mTeam2PauseFlag.setVisible(false);
    }

    /// <summary>
    /// The null checks let a layout run before the elements are created. Both team flags get the
    /// same spot, so they would overlap if shown together.
    /// </summary>
    private void placePauseElements()
    {
        mTeam1PauseFlag?.setPos(getNonNormalizedPos(0.5f, PAUSE_FLAG_Y));
        mTeam2PauseFlag?.setPos(getNonNormalizedPos(0.5f, PAUSE_FLAG_Y));
        mStrategyComponent?.setObjectsInNormalPos();
        mButtonShowMenuPause?.setPos(getNonNormalizedPos(PAUSE_BUTTON_X, PAUSE_BUTTON_Y));
        mDarkBackground?.setPos(getNonNormalizedPos(0.5f, 0.5f));
    }

    /// <summary>
    /// Flags scale with the height, the button with the smaller scale, and the veil takes the full
    /// screen size. With a scaleH of 1.5 a flag is drawn at 8 x 1.5 = 12.
    /// </summary>
    private void scalePauseElements()
    {
        mTeam1PauseFlag?.setBaseScale(PAUSE_FLAG_SCALE * scaleH);
        mTeam2PauseFlag?.setBaseScale(PAUSE_FLAG_SCALE * scaleH);
        mPauseScreenPanel?.onScreenChangedResolution();
        mDarkBackground?.setSpriteSize(screenW, screenH);
        mButtonShowMenuPause?.setBaseScale(BUTTON_PAUSE_SCALE * minScale);
        mStrategyComponent?.onScreenChangedResolution(scaleW, scaleH);
    }
}
