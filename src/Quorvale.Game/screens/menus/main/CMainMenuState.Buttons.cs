using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

// The carousel: what it holds, and what shows for the selected button.
public partial class CMainMenuState
{
    public const string ID_BUTTON_FEATURED_MATCHES = "featured_matches";
    public const string ID_BUTTON_STAY_TUNED = "stay_tuned";
    public const string ID_BUTTON_FRIENDLY_MATCH = "goToFriendlyMatch";
    public const string ID_BUTTON_COMPETITIONS = "goToCompetitions";
    public const string ID_BUTTON_CAREER = "goToCareerMode";
    public const string ID_BUTTON_PARTY_TOURNAMENTS = "party_tournaments";
    public const string ID_BUTTON_HELP = "goToHelp";
    public const string ID_BUTTON_EDITORS = "game_editors";
    public const string ID_BUTTON_OPTIONS = "goToOptions";
    public const string ID_BUTTON_HALL_OF_FAME = "goToHallOfFame";
    public const string ID_BUTTON_CONTACT_US = "goToContactUs";
    public const string ID_BUTTON_CREDITS = "goToCredits";
    public const string ID_BUTTON_ONLINE = "online";
    public const string ID_BUTTON_ONLINE_RANKED = "online_ranked";
    public const string ID_BUTTON_STADIUM_EDITOR = "goToStadiumEditor";
    public const string ID_BUTTON_EXIT = "exit";

    // Ways in for the developers: no button carries these.
    public const string ID_BUTTON_STAR_HOST = "goToStarHost";
    public const string ID_BUTTON_JOIN_MATCH = "goToJoinMatch";
    public const string ID_BUTTON_SHOW_ACHIEVEMENT = "goToShowAchievement";
    public const string ID_BUTTON_SEND_ACHIEVEMENT = "goToSendAchievement";
    public const string ID_BUTTON_REMOVE_ACHIEVEMENT = "goToRemoveAchievement";
    public const string ID_BUTTON_PROGRESS_ACHIEVEMENT = "goToProgressAchievement";

    private const string ID_BUTTON_HIDDEN_CREDITS = "credits";
    private const string ID_BUTTON_LIKE = "like";
    private const string ID_BUTTON_DISLIKE = "dislike";

    private const int EVENT_BANNER_SCALE = 6;
    private const int TROPHY_OFFSET_Y = -17;

    // Shares of the screen height. The biggest banner must stay clear of the description.
    private const float BANNER_Y = 0.385f;
    private const float TROPHY_BANNER_Y = 0.33f;

    private readonly record struct Mode(
        string ID, string Icon, string TextKey, string DescriptionKey, int BannerScale = 8, string? OffIcon = null);

    private static readonly Mode[] MODES =
    [
        new(ID_BUTTON_FRIENDLY_MATCH, "friendly_match_icon", "menu_friendly_match", "menu_friendly_desc", 10),
        new(ID_BUTTON_COMPETITIONS, "icon_tournaments", "menu_cup", "menu_competition_desc"),
        new(ID_BUTTON_CAREER, "Career_mode", "career", "career:desc"),
        new(ID_BUTTON_PARTY_TOURNAMENTS, "icon_party_tournaments", "menu_party_tournaments", "menu_party_tournaments_desc_android", 6),
        new(ID_BUTTON_HELP, "icon_help", "menu_help", "menu_help_desc"),
        new(ID_BUTTON_EDITORS, "icon_editors", "editors_switch", "editors_switch_desc", 7),
        new(ID_BUTTON_OPTIONS, "icon_settings", "menu_options", "menu_options_desc"),
        new(ID_BUTTON_HALL_OF_FAME, "icon_hall_of_fame", "hall_of_fame", "hall_of_fame:desc"),
        new(ID_BUTTON_CONTACT_US, "icon_language_on", "contact_us_title", "contact_us_desc", OffIcon: "icon_language_off"),
        new(ID_BUTTON_CREDITS, "icon_credits", "menu_credits", "menu_credits_desc"),
    ];

    /// <summary>Outlives the screen, so that the menu opens on the button used last.</summary>
    public static string mStartingSliderPos = ID_BUTTON_FRIENDLY_MATCH;

    private CSprite mCustomButtonBanner = null!;
    private float mCustomBannerScale = 1f;
    private bool mMainLogoSmall;
    private bool mShowingSliderRequestReview;

    private static string language => CLanguageSettings.getLanguage();
    private static bool isCareerUnlocked => CLocalData.inst().getBoolValue("first_match_won", true, false);

    public override void setSlider()
    {
        base.setSlider();
        mShowingSliderRequestReview = false;
        if (getFeaturedTrophyKey() is { } trophy) getSlider().addElement(createFeaturedMatchesButton(trophy));
        foreach (string key in CCustomEventButtonDataManager.inst().getKeyList()) getSlider().addElement(createCustomEventButton(key));
        foreach (Mode mode in MODES) getSlider().addElement(createModeButton(mode));
        sliderSetup(mStartingSliderPos);
    }

    public void setSliderRequestReview()
    {
        base.setSlider();
        mShowingSliderRequestReview = true;
        getSlider().addElement(
            new CSliderButton(ID_BUTTON_LIKE, CTRQSpriteLoader.getButtonSprite("0_icon_accept"), localise("request_review_like")));
        getSlider().addElement(
            new CSliderButton(ID_BUTTON_DISLIKE, CTRQSpriteLoader.getButtonSprite("0_icon_decline"), localise("request_review_dislike")));
        sliderSetup(0);
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        if (aButtonID != CMenuButtons.ID_BACK && !mShowingSliderRequestReview) mStartingSliderPos = aButtonID;
        if (getDescription(aButtonID) is { } description) setOptionDescriptionText(description);
    }

    public override void onButtonHasBeenSelected(string aButtonID, CSimpleButtonSprite aButton)
    {
        if (aButtonID == ID_BUTTON_HIDDEN_CREDITS) return;

        base.onButtonHasBeenSelected(aButtonID, aButton);
        mShowCareerModeLockedHint |= aButtonID == ID_BUTTON_CAREER && !isCareerUnlocked;

        CCustomEventButtonData? eventWithBanner = findCustomEvent(aButtonID) is { mBanner: not null } found ? found : null;
        if (eventWithBanner != null) showCustomBanner(eventWithBanner);
        else showSelectedButtonBanner(false);
        mCustomButtonBanner.setVisible(eventWithBanner != null);

        bool hasBanner = eventWithBanner != null || aButton.getDeselectedMainImage() != null;
        if (hasBanner) setXYNormSelectedButtonBanner(0.7f, aButtonID == ID_BUTTON_FEATURED_MATCHES ? TROPHY_BANNER_Y : BANNER_Y);
        if (hasBanner != mMainLogoSmall) moveLogo(hasBanner);
    }

    private void moveLogo(bool aToTheSide, float aTime = DEFAULT_TIME)
    {
        mMainLogoSmall = aToTheSide;
        if (aToTheSide) mMainLogo.moveAndScale(0.3f, 0.35f, 0.85f, aTime);
        else mMainLogo.moveAndScale(0.5f, 0.3f, 1.5f, aTime);
    }

    private void showCustomBanner(CCustomEventButtonData aEvent)
    {
        hideSelectedButtonBanner();
        mCustomBannerScale = aEvent.mBannerScale;
        mCustomButtonBanner.setImage(aEvent.mBanner);
        mCustomButtonBanner.setBaseScale(minScale * mCustomBannerScale);
        if (!mCustomButtonBanner.isVisible()) mCustomButtonBanner.popIn(0.5f * uiSpeed, 0.04f * uiSpeed);
    }

    private static string? getDescription(string aButtonID) => aButtonID switch
    {
        ID_BUTTON_FEATURED_MATCHES => CFeaturedMatchesDataManager.inst().getEventDescription(language),
        ID_BUTTON_STAY_TUNED => localise("stay_tuned_desc"),
        ID_BUTTON_CAREER when !isCareerUnlocked => localise("career:hint:locked"),
        ID_BUTTON_ONLINE => localise("main_menu:online_desc"),
        ID_BUTTON_ONLINE_RANKED => localise("main_menu:online_ranked_desc"),
        ID_BUTTON_EXIT => localise("menu:exit:desc"),
        ID_BUTTON_LIKE or ID_BUTTON_DISLIKE => localise("request_review:desc"),
        _ => Array.Find(MODES, mode => mode.ID == aButtonID).DescriptionKey is { } key
            ? localise(key)
            : findCustomEvent(aButtonID)?.getEventDescription(language),
    };

    private static CSliderButton createModeButton(Mode aMode)
    {
        if (aMode.ID == ID_BUTTON_CAREER) return createCareerButton(aMode);

        CSliderButton button = CMenuButtons.create(aMode.ID, aMode.Icon, aMode.TextKey, aMode.BannerScale, aMode.OffIcon);
        if (aMode.ID == ID_BUTTON_FRIENDLY_MATCH) button.setDeselectedAltImage(CPresetTransitions.FRIENDLY_ICON_PATH);
        return button;
    }

    private static CSliderButton createCareerButton(Mode aMode)
    {
        var button = new CBadgedButton(aMode.ID, CTRQSpriteLoader.getButtonSprite(aMode.Icon),
            CTRQSpriteLoader.getButtonSprite(aMode.Icon + "_off"), CBadgedButton.BADGE_TYPE_NONE, false, localise(aMode.TextKey),
            aMode.BannerScale);
        if (isCareerUnlocked) return button;

        button.setButtonEnabled(false);
        button.setLocked(true);
        button.setShowLock(true);
        return button;
    }

    private static CSliderButton createFeaturedMatchesButton(string aTrophyKey)
    {
        SpriteAsset trophy = CTRQSpriteLoader.getTrophy(aTrophyKey, true, false);
        var button = new CSliderButton(ID_BUTTON_FEATURED_MATCHES, trophy, trophy, CFeaturedMatchesDataManager.inst().getEventTitle(language),
            EVENT_BANNER_SCALE, aYOffset: TROPHY_OFFSET_Y);
        button.getMainImage().setSpriteSize(61f, 77f, true);
        return button;
    }

    private static CSliderButton createCustomEventButton(string aKey)
    {
        if (aKey == ID_BUTTON_STAY_TUNED) return CMenuButtons.create(aKey, "icon_stay_tuned", "stay_tuned", aOffIcon: "icon_stay_tuned");

        CCustomEventButtonData data = CCustomEventButtonDataManager.inst().get(aKey);
        return data.mBanner != null
            ? new CSliderButton(aKey, data.mSprite, data.getEventTitle(language))
            : new CSliderButton(aKey, data.mSprite, data.mSprite, data.getEventTitle(language), EVENT_BANNER_SCALE);
    }

    private static CCustomEventButtonData? findCustomEvent(string aKey) =>
        CCustomEventButtonDataManager.inst().contains(aKey) ? CCustomEventButtonDataManager.inst().get(aKey) : null;

    private static string? getFeaturedTrophyKey() => CFeaturedMatchesDataManager.inst().getList().FirstOrDefault()?.mTrophyKey;
}
