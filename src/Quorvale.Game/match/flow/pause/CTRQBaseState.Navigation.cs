/*
 * Turns button ids and back presses into moves between the pages of the pause menu, and continues,
 * restarts or leaves the match from there. onButtonClicked sorts a click first and hands the ids
 * of the pause pages to onButtonClickedPause, while onButtonBackClicked finds the way back from
 * the flags that tell which page is open. closePausePages lowers those flags before a settings,
 * language or debug page raises its own. Changed settings are written by saveChangedSettings as
 * pages are left, and continuing an online match goes through closePauseOnlineLogic rather than
 * straight to setPause.
 */
namespace Quorvale.Match.Flow;

// Moving through the pause menu: clicks, back and accept, and the ways out of the match.
public partial class CTRQBaseState
{
    private const float MAIN_MENU_MUSIC_FADE_TIME = 10f;

    public bool mOnMainPauseMenu;
    public bool mOnStrategyMenu;

    private bool mSettingsMenuActive;
    /// <summary>
    /// Shared by the audio and video pages. getPageEntryID leaves it out, since these pages lie two
    /// steps below the main page.
    /// </summary>
    private bool mSettingsSubMenuActive;
    private bool mTeam1MenuActive;
    private bool mTeam2MenuActive;
    private bool mLengMenuActive;
    private bool mDebugMenuActive;

    public bool isOnStrategyMenu() => mOnStrategyMenu;

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        // A click can arrive while another state is current; it must not open or change this
        // state's menu.
        if (CGame.inst().getState() != this) return;
        base.onButtonClicked(aButtonID, aButton);
        if (aButtonID is BUTTON_BACK_ID or SLIDER_BACK_ID)
        {
            onButtonBackClicked();
            // The flag is tested after the back press, so the menu is refreshed only if that press
            // left it open.
            if (mControlsMenuActive) updateControlsMenu();
        }
        else if (mOnStrategyMenu)
        {
            if (aButtonID == PAUSE_BACK_ID) backInStrategyMenu();
            else mStrategyComponent?.onButtonClicked(aButtonID, aButton);
        }
        else if (aButtonID != PAUSE_BUTTON_ID)
        {
            onButtonClickedPause(aButtonID, aButton);
        }
        else if (canPause())
        {
            mPausedTeam = CTRQTeam.TEAM_LOCAL;
            setPause(true);
        }
    }

    public void onButtonClickedPause(string aButtonID, CSimpleButtonSprite aButton)
    {
        // An open sub state takes the click whole, so no id below can switch pages underneath it.
        if (mSubState != SUB_STATE_NOT_SHOWING)
        {
            onRemappingPageClicked(aButtonID);
            return;
        }

        switch (aButtonID)
        {
            case "pause_continue": continueMatch(); break;
            case "team_1" or "team_1_back": initTeam1Menu(); break;
            case "team_2" or "team_2_back": initTeam2Menu(); break;
            case "pause_strategy": initStrategyMenu(); break;
            case "sides": openSidesScreen(); break;
            case "sides_back": returnToSidesScreen(); break;
            case "pause_settings": initSettingsMenu(); break;
            case "goToAudio": initAudioSettingsMenu(); break;
            case "goToVideo" or "video_back": initVideoSettingsMenu(); break;
            case "lang": initLangMenu(); break;
            case "debug_menu": initDebugMenu(); break;
            case "pause_restart": restartMatch(); break;
            case "pause_exit": leaveMatch(); break;
            case PAUSE_BACK_ID or "select_controller_settings_back": returnToMainPage(); break;
            case "settings_back": returnToSettingsPage(); break;
            default: onOptionClicked(aButtonID, aButton); break;
        }
    }

    /// <summary>
    /// Tries the deepest page first and stops at the first match. The language page has to come
    /// before getPageEntryID, which also answers "pause_settings" for it and would skip the
    /// settings page on the way back.
    /// </summary>
    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        if (!mOnPause || mIsInTutorialState) return;
        saveChangedSettings();
        if (isOnlineMatch() && mDelayToClosePause > DELAY_TO_CLOSE_PAUSE) hidePauseFlags();

        if (mSubState != SUB_STATE_NOT_SHOWING) onControlsButtonBackClicked();
        else if (mControlsMenuActive) closeSidesScreen();
        else if (mOnStrategyMenu) backInStrategyMenu();
        else if (mSettingsSubMenuActive) backInSettingsSubMenu();
        else if (mLengMenuActive) returnToSettingsPage("lang");
        else if (getPageEntryID() != null) returnToMainPage();
        else backOutOfPause();
    }

    public override void onButtonAcceptClicked()
    {
        base.onButtonAcceptClicked();
        // While the first-frame flag is set, an accept press only clears it and the screen stays
        // open; the next press closes it.
        if (mControlsMenuActive && !mFirstFrameControlsMenuActive) closeSidesScreen();
        mFirstFrameControlsMenuActive = false;
    }

    public virtual void onExitButtonClicked()
    {
        if (mIsInPracticeMode) CGame.inst().setStateWithEffect(new CTRQPracticeMenuState());
        else goToMainMenu();
    }

    public virtual void simulateMatches() => goToMainMenu();
    public virtual void simulateCurrentMatch(int aTeam) => goToMainMenu();

    public void initStrategyMenu()
    {
        if (mStrategyComponent == null) return;
        setOnStrategyMenu(true);
        // Must run before the team flags are lowered: with the team 2 page open and mPausedTeam at
        // TEAM_LOCAL the comparison gives false, with the team 1 page open it gives true.
        mStrategyComponent.setShowPausedTeam(
            (mTeam2MenuActive ? CTRQTeam.TEAM_AWAY : CTRQTeam.TEAM_LOCAL) == mStrategyComponent.mPausedTeam);
        // closePausePages can't be used here, as it would see mOnStrategyMenu set and close the
        // strategy menu again.
        mTeam1MenuActive = mTeam2MenuActive = false;
        mStrategyComponent.setState(CStrategyComponent.STATE_STRATEGY);
        hideSelectedButtonBanner();
    }

    /// <summary>Changes of formation and attitude reach the pitch here.</summary>
    public void hideStrategyMenu()
    {
        setOnStrategyMenu(false);
        mSoccerPitch.updateTeamStrategies();
    }

    private static void goToMainMenu() => CGame.inst().setStateWithEffect(new CMainMenuState(false, false, 1f, MAIN_MENU_MUSIC_FADE_TIME));

    /// <summary>
    /// Does nothing unless a setting was marked with mShouldSave. In a tutorial match the mark
    /// stays set, so the change is still written when leaveMatch passes aEvenInTutorial.
    /// </summary>
    private static void saveChangedSettings(bool aEvenInTutorial = false)
    {
        if (!settings.mShouldSave || (settings.mInTutorialMatch && !aEvenInTutorial)) return;
        settings.saveSettings();
        settings.mShouldSave = false;
    }

    /// <summary>The scoreboard makes room for the players' cards.</summary>
    private void setOnStrategyMenu(bool aIsOn)
    {
        // Shifts the scoreboard only on a real change; closing the menu twice would otherwise push
        // it one OFF_SCREEN_DISTANCE too far.
        if (aIsOn != mOnStrategyMenu) mSoccerPitch.mHUD?.addY(aIsOn ? -OFF_SCREEN_DISTANCE : OFF_SCREEN_DISTANCE);
        mOnStrategyMenu = aIsOn;
    }

    /// <summary>The main page's button that leads to the page being shown, if it is one step down.</summary>
    private string? getPageEntryID()
    {
        if (mTeam1MenuActive) return "team_1";
        if (mTeam2MenuActive) return "team_2";
        if (mSelectControllerSettingsMenuActive || mControllerSettingsMenuActive) return "controller_settings";
        return mSettingsMenuActive || mLengMenuActive || mDebugMenuActive ? "pause_settings" : null;
    }

    private void closePausePages()
    {
        mOnMainPauseMenu = mSettingsMenuActive = mSettingsSubMenuActive = mTeam1MenuActive = mTeam2MenuActive = false;
        mLengMenuActive = mDebugMenuActive = mSelectControllerSettingsMenuActive = mControllerSettingsMenuActive = false;
        mSubMenu = SUBMENU_NONE;
        hideResolutionBanner();
        setSubState(SUB_STATE_NOT_SHOWING);
        if (!mOnStrategyMenu) return;
        hideStrategyMenu();
        mStrategyComponent?.setState(CStrategyComponent.STATE_HIDDEN);
    }

    private void returnToMainPage()
    {
        saveChangedSettings();
        // Taken while the flags still show which page is being left: from the team 2 page it is
        // "team_2", and with no such flag set the settings button is used.
        string entry = getPageEntryID() ?? "pause_settings";
        initPauseMenu();
        getSlider().selectElement(entry);
    }

    private void returnToSettingsPage(string aSelectedID = PAUSE_BACK_ID)
    {
        saveChangedSettings();
        initSettingsMenu();
        getSlider().selectElement(aSelectedID);
    }

    private void backInStrategyMenu()
    {
        if (mStrategyComponent == null) return;
        mStrategyComponent.onButtonBackClicked();
        // The component handles the press itself first and may only step back inside its own
        // pages; the menu is left once it reports STATE_HIDDEN.
        if (mStrategyComponent.getState() != CStrategyComponent.STATE_HIDDEN) return;
        hideStrategyMenu();
        showTeamPage(mStrategyComponent.getShownTeam());
        getSlider().selectElement("pause_strategy");
    }

    private void continueMatch()
    {
        saveChangedSettings();
        if (isOnlineMatch())
        {
            closePauseOnlineLogic(false);
        }
        else
        {
            setPause(false);
            onScreenChangedResolution();
        }

        resumeMusic();
    }

    private void backOutOfPause()
    {
        // During the countdown the pause is already ending; on the host another close could call
        // startResumeCountdown again and put the timer back to RESUME_MATCH_TIME.
        if (mWaitingForResumeMatchCountdown) return;
        if (isOnlineMatch())
        {
            closePauseOnlineLogic(true);
        }
        else
        {
            setPause(false);
            mSoccerPitch.onScreenChangedResolution();
        }

        resumeMusic();
    }

    private void resumeMusic()
    {
        if (!settings.mMusicOn) return;
        if (this is CTRQMatchState { mMusicName: { Length: > 0 } music })
        {
            CAudioManager.inst().playMusic(music);
            CAudioManager.inst().setMusicVolume(1f);
        }

        CAudioManager.inst().resumeMusic();
    }

    private void restartMatch()
    {
        CTRQGame.inst().setIsPaused(false);
        if (settings.mInTutorialMatch) rearmTutorial();
        else saveChangedSettings();
        resetMatch();
    }

    /// <summary>
    /// A restart has to bring back the tutorial's needs, which depend on the kind of match; for
    /// kinds other than these two only the timer delay is reset.
    /// </summary>
    private void rearmTutorial()
    {
        mTutorialTimerDelay = TUTORIAL_TIMER_DELAY;
        if (isTutorialMatch())
        {
            settings.resetPreviousTutorialNeeds(false, false);
            settings.activateTutorialMatchNeeds();
        }
        else if (mTypeMatch == CTRQGameConstants.FRIENDLY_MATCH)
        {
            settings.resetPreviousTutorialNeeds(true, false);
            settings.activateTutorialPenaltyNeeds();
        }
    }

    /// <summary>
    /// onExitButtonClicked comes last because it switches the game to another state; the pause,
    /// touch buttons, teams and slow motion are put back before that.
    /// </summary>
    private void leaveMatch()
    {
        CTRQGame.inst().setIsPaused(false);
        CMouse.cleanFirstPressBuffer();
        setPause(false);
        showTouchButtons(false);
        hideMinimapAndNames();
        saveChangedSettings(aEvenInTutorial: true);
        if (settings.mInTutorialMatch) settings.disableTutorialMatch();
        resetTeams();
        CGame.inst().stopSlowMotionEffect(true);
        onExitButtonClicked();
    }
}
