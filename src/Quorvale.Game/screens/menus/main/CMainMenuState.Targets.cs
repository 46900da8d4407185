/*
 * Turns a click on a main menu button into its result: another screen, a link, an achievement call
 * or an answer to the review request. onButtonClicked drops clicks until the entry hints are
 * decided, settles the music and the remembered button, then picks a case by ID. Screens are
 * reached through open, which hands the button's banner to the transition, or by
 * setStateWithEffect directly. askForReview, called from init, and answerReview begin and end the
 * review request, during which mCanPressVarnokLogo is false.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

// Where each button leads.
public partial class CMainMenuState
{
    private const int NO_SLOT = 99;
    private const int FIRST_SLOT = 1;
    private const int NO_DISCONNECT_MESSAGE = -1;

    // Where a button's picture flies to while the screen is covered, as a share of the screen height.
    private const float ICON_HEIGHT = 0.65f;
    private const float PARTY_HEIGHT = 0.58f;
    private const float TROPHY_HEIGHT = 0.41f;

    private const string TEST_ACHIEVEMENT_SENT = "penalty_round_10";
    private const string TEST_ACHIEVEMENT_PROGRESSED = "win_games_50";
    private const float TEST_PROGRESS_PERCENT = 25f;

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        // Nobody should leave before he has seen the hints that are about to open; the hidden way to the credits is open at once.
        if (!mHintsHasBeenShown && !mShowingSliderRequestReview && aButtonID != ID_BUTTON_HIDDEN_CREDITS) return;

        base.onButtonClicked(aButtonID, aButton);
        // A click ends the slow rise of the music, as updateIntroSounds stops once the stored
        // volume is 1.
        setMusicVolume(1f);
        // Back, the hidden button and the review answers are left out, so they do not replace the
        // mode clicked before.
        if (aButtonID is not (CMenuButtons.ID_BACK or ID_BUTTON_HIDDEN_CREDITS) && !mShowingSliderRequestReview) mStartingSliderPos = aButtonID;

        switch (aButtonID)
        {
            case ID_BUTTON_FRIENDLY_MATCH: goToFriendlyMatch(aButton); break;
            case ID_BUTTON_FEATURED_MATCHES: goToFeaturedMatches(aButton); break;
            case ID_BUTTON_COMPETITIONS: goToCompetitions(aButton); break;
            case ID_BUTTON_CAREER: goToCareerMode(aButton); break;
            case ID_BUTTON_PARTY_TOURNAMENTS: open(new CSelectPartyTournamentSlotState(), aButton, PARTY_HEIGHT); break;
            case ID_BUTTON_HELP: open(new CTRQHelpMenuState(), aButton); break;
            case ID_BUTTON_EDITORS: open(new CTRQGameEditors(), aButton); break;
            case ID_BUTTON_OPTIONS: goToOptions(aButton); break;
            case ID_BUTTON_HALL_OF_FAME: open(new CHallOfFameScreen(), aButton); break;
            case ID_BUTTON_CONTACT_US: open(new CTRQContactUsState(), aButton); break;
            case ID_BUTTON_CREDITS when mCanPressVarnokLogo: open(new CCreditsState(), aButton); break;
            case ID_BUTTON_ONLINE: open(new CTRQOnlineState(NO_DISCONNECT_MESSAGE, false), aButton, PARTY_HEIGHT); break;
            case ID_BUTTON_HIDDEN_CREDITS: goToCreditsByMakersLogo(); break;
            case ID_BUTTON_STADIUM_EDITOR: CGame.inst().setStateWithEffect(new CTRQStadiumEditorState()); break;
            case ID_BUTTON_EXIT: CGame.inst().setStateWithEffect(new CVideoOutroState(), StateTransitionEffects.FADE_WHITE); break;
            case ID_BUTTON_LIKE or ID_BUTTON_DISLIKE: answerReview(aButtonID == ID_BUTTON_LIKE); break;
            case ID_BUTTON_STAR_HOST: goToStarHost(); break;
            case ID_BUTTON_JOIN_MATCH: goToJoinMatch(); break;
            case ID_BUTTON_SHOW_ACHIEVEMENT: goToShowAchievement(); break;
            case ID_BUTTON_SEND_ACHIEVEMENT: goToSendAchievement(); break;
            case ID_BUTTON_REMOVE_ACHIEVEMENT: goToRemoveAchievement(); break;
            case ID_BUTTON_PROGRESS_ACHIEVEMENT: goToProgressAchievement(); break;
            // Has an empty case of its own, or the default would look it up as a custom event.
            case ID_BUTTON_STAY_TUNED: break;
            default: App.Platform.OpenLink(findCustomEvent(aButtonID)?.mUrl ?? ""); break;
        }
    }

    public override void onUnselectedButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        // The hidden button can also be clicked while it is not selected. This route skips the
        // hint check, the volume change and the base call of onButtonClicked.
        if (aButtonID == ID_BUTTON_HIDDEN_CREDITS) goToCreditsByMakersLogo();
        else base.onUnselectedButtonClicked(aButtonID, aButton);
    }

    private void goToFriendlyMatch(CSimpleButtonSprite aButton)
    {
        // init left the type at MATCH_TYPE_NONE_SELECTED, so it is set before the next screen is
        // constructed.
        CGameSettings.inst().setCurrentMatchTypeSelected(CGameSettings.MATCH_TYPE_FRIENDLY_MATCH);
        mMainLogo.hideClassicBar();
        open(new CTRQScreenFriendlyMatchState(true), aButton, aPicture: aButton.getDeselectedMainImage());
    }

    /// <summary>
    /// The caption is the name of the tournament behind getFeaturedTrophyKey, in place of the
    /// button's text.
    /// </summary>
    private void goToFeaturedMatches(CSimpleButtonSprite aButton) => open(new CTRQSelectFeaturedMatchState(), aButton, TROPHY_HEIGHT,
        aCaption: CTournamentManager.inst().getTournamentName(getFeaturedTrophyKey()!, true));

    private void goToOptions(CSimpleButtonSprite aButton)
    {
        Log.Info("Main menu: opening the settings");
        open(new CSettingsState(0), aButton);
    }

    private void goToCompetitions(CSimpleButtonSprite aButton)
    {
        int slot = CTournamentManager.inst().mSlot;
        // An mSlot of 99 stands for no slot and becomes 1, while a 3 is passed on as 3.
        open(new CScreenSelectSlot(slot == NO_SLOT ? FIRST_SLOT : slot), aButton);
    }

    private void goToCareerMode(CSimpleButtonSprite aButton)
    {
        // Written before the slot screen opens, so it holds even if the user turns back without
        // choosing a slot.
        if (CCareerManager.inst().areAllSavesEmpty()) CLocalData.inst().setBoolValue("hasCareerBeenStarted", true, true);
        open(new CTRQCareerSelectSlot(FIRST_SLOT), aButton);
    }

    public void goToStarHost() => Log.Info("Main menu: hosting a match");
    public void goToJoinMatch() => Log.Info("Main menu: joining a match");

    /// <summary>Opens the store's own list of achievements; without that store there is nothing to open.</summary>
    public void goToShowAchievement() => CGameCenterManager.inst()?.showAchievements();

    /// <summary>Reports an achievement as won to the store, under its own id and its group's.</summary>
    public void goToSendAchievement() =>
        CGameCenterManager.inst()?.setAchievement(TEST_ACHIEVEMENT_SENT, CAchievementManager.COMPLETE, aDoNormal: true, aDoGroup: true);

    public void goToRemoveAchievement() => CGameCenterManager.inst()?.resetAchievements();

    /// <summary>A quarter of the way to fifty wins, written to the save at once.</summary>
    public void goToProgressAchievement()
    {
        CAchievementManager.inst().progressAchievement(TEST_ACHIEVEMENT_PROGRESSED, TEST_PROGRESS_PERCENT);
        CAchievementManager.inst().saveAchievementProgress(true);
    }

    private void goToCreditsByMakersLogo()
    {
        // Both click routes end here, so this one test keeps the way closed from the review
        // request until update has brought the logo back.
        if (mCanPressVarnokLogo) CGame.inst().setStateWithEffect(new CCreditsState());
    }

    /// <summary>Switches behind the bands, with the button's banner flying to the centre and taking on its colours.</summary>
    private void open(
        CGameState aState, CSimpleButtonSprite aButton, float aHeight = ICON_HEIGHT, SpriteAsset? aPicture = null, string? aCaption = null)
    {
        // The banner needs its image and scale before the transition takes it. A null picture or
        // caption falls back to the button's selected image or its text. A height of 0.65 is 702
        // pixels on a screen 1080 high.
        CSprite banner = getSelectedButtonBanner();
        banner.setImage(aButton.getDeselectedMainImage());
        banner.setBaseScale(minScale * aButton.getSelectedBannerScale());
        CGame.inst().setStateWithEffect(aState, StateTransitionEffects.FLAT_TRANSITION_WITH_IMAGE_AND_BAR, aImage: banner,
            aColoredSprite: aPicture ?? aButton.getSelectedMainImage(), aRelativeYPos: aHeight, aString: aCaption ?? aButton.getButtonText());
    }

    /// <summary>
    /// Must run after init has read shouldAskReview, because it clears that request to keep the
    /// next visit from asking again.
    /// </summary>
    private void askForReview()
    {
        mMainLogo.setVisible(false);
        setHintInitialScaleTime(0f);
        setSliderRequestReview();
        CTRQGame.inst().setShouldAskReview(false);
    }

    /// <summary>
    /// Either answer is recorded and closes the hint that enterNormal opened. That hint has to go
    /// first, or hideCurrentHintByCode would close the one a dislike opens. setSlider then restores
    /// the ordinary buttons, and update shows the logo again once mTimeState is past 2 seconds.
    /// </summary>
    private void answerReview(bool aLikesTheGame)
    {
        CGameSettings.inst().setHasAnsweredLikeOrDislike(true);
        hideCurrentHintByCode();
        if (!aLikesTheGame)
        {
            showHint(["request_review_no"], 0);
            hideOptionDescription();
        }
        setSlider();
    }
}
