/*
 * Fills the two carousel pages of the menu before a match and answers their clicks and selections.
 * Once the team panels exist, a change of state rebuilds the page through setSlider, and getLook
 * supplies the captions and icons of most buttons from the current values. A click enters
 * onOptionClicked, which starts the match, changes page or kit, opens a screen, or steps a value
 * through cycle and then redraws the button from getLook. A selection enters selectedButton, which
 * chooses between the team panels, the banner, the weather preview and the floor caption.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

// The two pages of the carousel, and what a click or a selection does.
public abstract partial class CMatchMenuBase
{
    /// <summary>
    /// These IDs tie a button to its branches in onOptionClicked, cycle, getLook and
    /// getDescriptionKey. A new ID given to addButtons needs its own arm in getLook, or it falls to
    /// the default one and looks like the settings button. The flag, kit and stadium buttons are
    /// built by their own factories and bypass getLook.
    /// </summary>
    public const string ID_START = "start", ID_LOCAL = "local", ID_AWAY = "away", ID_SIDES = "sides", ID_STADIUM = "stadium";
    public const string ID_HOUR = "hour", ID_WEATHER = "weather", ID_DURATION = "time", ID_TYPE_MATCH = "typeMatch", ID_STRATEGY = "strategy";
    public const string ID_FORMATION = "formation";
    public const string ID_BUTTON_CHANGE_SHIRT_TEAM_1 = "change_shirt_team_1", ID_BUTTON_CHANGE_SHIRT_TEAM_2 = "change_shirt_team_2";
    public const string ID_GAME_SPEED_BUTTON = "change_match_speed", ID_BUTTON_SLOW_MODE = "slow_mode", ID_BUTTON_DIFFICULTY = "difficulty";
    public const string ID_BUTTON_SUPER_SHOTS = "super_shots", ID_BUTTON_FOUL_CHANCES = "foul_chances", ID_BUTTON_OFFSIDE = "offside";
    public const string ID_SETTINGS_BUTTON = "settings", ID_BUTTON_CONTROLLER_SETTINGS = "controller_settings";

    /// <summary>
    /// The banner moves up to 0.32 when the floor's caption is shown, which leaves room for that
    /// caption's title at 0.485.
    /// </summary>
    private const float BANNER_Y = 0.45f, STADIUM_BANNER_Y = 0.32f;

    // Both begin at the random value.
    private static readonly (string Icon, string TextKey)[] HOURS =
    [
        ("icon_random_time", "menu:random"), ("icon_daytime_day", "select_time_of_day:day"), ("icon_daytime_night",
            "select_time_of_day:night"),
    ];

    /// <summary>
    /// Order matters in both tables: getValueLook reads the entry at value + 1. A weather value of
    /// 2 takes index 3, the snow entry. In the three entries of HOURS a value of 2 fails 3 &lt; 3,
    /// so it gets the random icon and an empty name.
    /// </summary>
    private static readonly (string Icon, string TextKey)[] WEATHERS =
    [
        ("icon_random_weather", "menu:random"), ("icon_weather_clear", "select_weather_condition:sun"),
        ("icon_weather_rain", "select_weather_condition:rain"), ("icon_weather_snow", "select_weather_condition:snow"),
        ("icon_weather_wind", "select_weather_condition:wind"), ("icon_weather_storm", "select_weather_condition:storm"),
    ];

    /// <summary>
    /// Created by the first showShirt and then reused for both kit buttons.
    /// </summary>
    private CAtlasColorSwapper? mKitColors;

    /// <summary>
    /// On is the image of the selected button and Off that of the deselected one.
    /// </summary>
    private readonly record struct SLook(string Text, SpriteAsset? On, SpriteAsset? Off, float BannerScale = 6f);

    /// <summary>
    /// Any stored value other than 1 counts as a standard match; cycleTypeMatch writes 0 or 1.
    /// </summary>
    protected static bool isPenaltyOnly => CGameSettings.inst().mSelectedFriendlyMatchType == 1;
    /// <summary>
    /// A subclass that returns true gets the match type button on its first page.
    /// </summary>
    protected virtual bool offersMatchType => false;

    /// <summary>
    /// True only for a competition outside a career with fewer than two user teams. Without a
    /// tournament the comparison is null &lt; 2, which is false, so the difficulty stays open; with
    /// two user teams 2 &lt; 2 is false as well.
    /// </summary>
    private static bool isDifficultyFixed => career == null && tournament?.mPlayerTeams.Count < 2;

    /// <summary>
    /// The page follows getState(), so setState stores the new state before it calls this. A state
    /// other than STATE_SETTINGS gives the first page.
    /// </summary>
    public override void setSlider()
    {
        base.setSlider();
        getSlider().setActive(false);
        if (getState() == STATE_SETTINGS) fillSliderWithSettings();
        else fillSliderWithMenu();
        mButtonBack?.setActive(false);
    }

    /// <summary>
    /// While the panel is still moving in, a selection only hides the banner;
    /// notifyScreenPanelHasFinishedItsAnimation catches up with it afterwards.
    /// </summary>
    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        // Only first-page entries are remembered, because fillSliderWithMenu looks this ID up
        // among its own buttons. Browsing the settings page therefore leaves it alone.
        if (getState() == STATE_NORMAL && !CMenuButtons.isBack(aButtonID)) mStartingSliderPos = aButtonID;
        if (mScreenPanelHasFinishedAnimation) selectedButton(aButtonID);
        else hideSelectedButtonBanner();
    }

    /// <summary>
    /// Replays the current selection, whose panels and texts were held back during the animation.
    /// With nothing selected it only sets the flag.
    /// </summary>
    public override void notifyScreenPanelHasFinishedItsAnimation()
    {
        mScreenPanelHasFinishedAnimation = true;
        if (getSlider().getSelectedButton() is { } button) selectedButton(button.getButtonID());
    }

    /// <summary>
    /// The preview and the banner exclude each other: a definite weather is shown by the preview,
    /// while random has nothing to preview and keeps the banner.
    /// </summary>
    public void setWeather()
    {
        if (mWeather == CFMData.RANDOM)
        {
            mWeatherPreview.hide();
            showSelectedButtonBanner();
            return;
        }

        mWeatherPreview.show(mWeather);
        hideSelectedButtonBanner();
    }

    protected static void applyMatchType(bool aIsPenaltyOnly) => CGameSettings.inst().mCurrentMatchTypeSelected =
        aIsPenaltyOnly ? CGameSettings.MATCH_TYPE_PENALTY_MATCH : CGameSettings.MATCH_TYPE_FRIENDLY_MATCH;

    /// <summary>
    /// The order of the tests decides who handles a click. createScreenFor is asked before cycle,
    /// so a subclass that returns a screen for an ID takes it away from the stepping, and null lets
    /// it through. Whatever reaches cycle must be a CSliderButton, or the cast throws.
    /// </summary>
    protected override void onOptionClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        if (aButtonID == ID_START) startMatch();
        else if (aButtonID == ID_SETTINGS_BUTTON) setState(STATE_SETTINGS);
        else if (aButtonID is ID_BUTTON_CHANGE_SHIRT_TEAM_1 or ID_BUTTON_CHANGE_SHIRT_TEAM_2) showShirt(aButtonID, aToggle: true);
        else if (createScreenFor(aButtonID) is { } screen) open(screen);
        else cycle(aButtonID, (CSliderButton)aButton);
    }

    /// <summary>
    /// Steps the value first and reads the look afterwards, so that caption and icons show the new
    /// value without rebuilding the page.
    /// </summary>
    private void cycle(string aButtonID, CSliderButton aButton)
    {
        switch (aButtonID)
        {
            case ID_HOUR: cycleHours(); break;
            case ID_WEATHER: cycleWeather(); break;
            case ID_DURATION: cycleDuration(); break;
            case ID_TYPE_MATCH: cycleTypeMatch(); break;
            case ID_GAME_SPEED_BUTTON: CSettingsState.cycleMatchSpeed(aButton, getSlider()); break;
            case ID_BUTTON_DIFFICULTY: CSettingsState.cycleDifficulty(aButton, getSlider()); break;
            case ID_BUTTON_FOUL_CHANCES: CSettingsState.cycleFoulChances(aButton, getSlider()); break;
            case ID_BUTTON_SLOW_MODE: CSettingsState.cycleSlowMotion(aButton, getSlider()); break;
            case ID_BUTTON_SUPER_SHOTS: CSettingsState.cycleSuperShotsEnabled(aButton, getSlider()); break;
            case ID_BUTTON_OFFSIDE: CSettingsState.cycleOffsideEnabled(aButton, getSlider()); break;
            // An unknown ID must leave here, since getLook would otherwise dress its button with
            // the settings icon.
            default: return;
        }

        SLook look = getLook(aButtonID);
        aButton.setTopText(look.Text);
        aButton.setMainImage(look.On);
        aButton.setSelectedMainImageSprite(look.On);
        aButton.setDeselectedMainImageSprite(look.Off);
        updateSelectedButtonBanner(aButton);
        // Comes after the banner's update, so that setWeather has the last word on whether banner
        // or preview is visible.
        if (aButtonID == ID_WEATHER) setWeather();
    }

    private static void cycleTypeMatch()
    {
        // isPenaltyOnly is computed on each read, so the call to applyMatchType below already sees
        // the new value: from 0 the type becomes 1, the property turns true and the penalty match
        // is applied.
        CGameSettings.inst().mSelectedFriendlyMatchType = isPenaltyOnly ? 0 : 1;
        CGameSettings.inst().mShouldSave = true;
        applyMatchType(isPenaltyOnly);
    }

    /// <summary>
    /// A click passes aToggle true and swaps the kit; a selection passes false and only redraws the
    /// button. The button must be on the current page, as its lookup is taken to be non-null.
    /// </summary>
    private void showShirt(string aButtonID, bool aToggle)
    {
        (int side, CTeamMatchValues values) = aButtonID == ID_BUTTON_CHANGE_SHIRT_TEAM_1 ? (0, mPlayerOne) : (1, mPlayerTwo);
        if (aToggle)
        {
            // The line-up and its panel change together because createMatch copies the kit back
            // from the panels when the match starts.
            values.setAlternativeShirt(!values.mAlternativeShirt);
            mTeams!.mPanels[side].changeShirt(values.mTeamData);
        }

        CSetupWidgets.dressKitButton(getSlider().getISliderElementByID(aButtonID)!, getKitCaption(values), values.mTeamData,
            values.mAlternativeShirt, mKitColors ??= new());
    }

    private static string getKitCaption(CTeamMatchValues aValues) =>
        $"{aValues.mTeamData.getLongName()} - {CSetupWidgets.getKitName(aValues.mAlternativeShirt)}";

    private void fillSliderWithMenu()
    {
        CSlider slider = getSlider();
        // The start button has to be added first: the lock below finds it as button 0, and an
        // unknown starting position falls back to index 0.
        addButtons(ID_START);
        // Only a running career can block the start. The |= keeps a hint that is already waiting,
        // and the next update shows it and clears the flag.
        bool cannotPlay = career is { } running && !canBePlayed(running);
        mShowHint |= cannotPlay;
        if (cannotPlay && slider.getButton(0) is { } start)
        {
            start.setButtonEnabled(false);
            start.setLocked(true);
        }

        if (mUseTeamOverviewButtons)
        {
            // With both flag buttons each is captioned as its own team; a single one gets the
            // neutral team text.
            string caption(string aKey) => localise(mUseTeam1Button && mUseTeam2Button ? aKey : "match:team:desc");
            if (mUseTeam1Button) slider.addElement(CSetupWidgets.createFlagButton(ID_LOCAL, caption("glossary:team1"), mPlayerOne.mTeamData));
            if (mUseTeam2Button) slider.addElement(CSetupWidgets.createFlagButton(ID_AWAY, caption("glossary:team2"), mPlayerTwo.mTeamData));
        }

        if (aUseChangeShirt)
        {
            slider.addElement(CSetupWidgets.createKitButton(ID_BUTTON_CHANGE_SHIRT_TEAM_1, mPlayerOne.mTeamData,
                mPlayerOne.mAlternativeShirt, getKitCaption(mPlayerOne)));
            slider.addElement(CSetupWidgets.createKitButton(ID_BUTTON_CHANGE_SHIRT_TEAM_2, mPlayerTwo.mTeamData,
                mPlayerTwo.mAlternativeShirt, getKitCaption(mPlayerTwo)));
        }

        if (aUseStrategyButton) addButtons(ID_STRATEGY);
        if (offersMatchType) addButtons(ID_TYPE_MATCH);
        addButtons(ID_SIDES, ID_BUTTON_CONTROLLER_SETTINGS);
        if (mUseStadiumButton) slider.addElement(createStadiumButton());
        // A running competition offers neither hour nor weather here, even when aUseMatchSettings
        // is true.
        if (aUseMatchSettings && tournament == null) addButtons(ID_HOUR, ID_WEATHER);
        addButtons(ID_SETTINGS_BUTTON);
        // A negative index becomes 0, so a remembered entry that this menu does not hold opens it
        // on the start button.
        sliderSetup(Math.Max(0, slider.getIndexOfElementByButtonID(mStartingSliderPos)));
    }

    private void fillSliderWithSettings()
    {
        if (aUseDuration) addButtons(ID_DURATION);
        addButtons(ID_GAME_SPEED_BUTTON, ID_BUTTON_SLOW_MODE, ID_BUTTON_DIFFICULTY, ID_BUTTON_SUPER_SHOTS,
            ID_BUTTON_FOUL_CHANCES, ID_BUTTON_OFFSIDE);
        sliderSetup();
    }

    /// <summary>
    /// The last argument to createButton is false only for the difficulty while isDifficultyFixed
    /// holds, the same test by which getDescriptionKey picks the tournament's text.
    /// </summary>
    private void addButtons(params string[] aIDs)
    {
        foreach (string id in aIDs)
        {
            SLook look = getLook(id);
            getSlider().addElement(createButton(id, look.Text, look.On, look.Off, look.BannerScale,
                id != ID_BUTTON_DIFFICULTY || !isDifficultyFixed));
        }
    }

    /// <summary>
    /// The translated caption is a format string that takes the ground's name, or the word for
    /// random when none is chosen.
    /// </summary>
    private CSliderButton createStadiumButton()
    {
        string caption = localise("match:stadium");
        return mStadiumKey == RANDOM_STADIUM
            ? createButton(ID_STADIUM, string.Format(caption, localise("menu:random")),
                CTRQSpriteLoader.getStadiumButtonPath(mStadiumKey, true), CTRQSpriteLoader.getStadiumButtonPath(mStadiumKey, false), 7f)
            : CStadiumSelectionBase.createStadiumButton(ID_STADIUM, mStadiumKey, string.Format(caption,
                CStadiumSelectionBase.getStadiumName(mStadiumKey)));
    }

    /// <summary>
    /// Reads fields and settings afresh on each call and stores nothing, so it has to be called
    /// again after a value changes.
    /// </summary>
    private SLook getLook(string aButtonID)
    {
        CGameSettings settings = CGameSettings.inst();
        return aButtonID switch
        {
            ID_START => look(localise("glossary:start_match"), "icon_start"),
            ID_STRATEGY => look(localise("pause_strategy"), off => CTRQSpriteLoader.getStrategyButton(!off)),
            ID_TYPE_MATCH => look("glossary:type_match",
                isPenaltyOnly ? ("icon_penalty", "glossary:type_match:penalty") : ("friendly_match_icon", "glossary:type_match:standard"))
                with
            { BannerScale = 6f },
            ID_SIDES => look(localise("select_players:sides"), "icons_sides_1vs_cpu") with { BannerScale = 7f },
            ID_BUTTON_CONTROLLER_SETTINGS => look(localise("settings:gameplay:controller"), CSettingsState.getEditControlsImage),
            ID_HOUR => look("select_time_of_day", getValueLook(HOURS, mDaytime)),
            ID_WEATHER => look("select_weather_condition", getValueLook(WEATHERS, mWeather)),
            ID_DURATION => look(localise("match:time"), off => CTRQSpriteLoader.getDurationButtonSprite(mCurrentGameDuration, !off), 7f),
            ID_GAME_SPEED_BUTTON =>
                look(localise("menu_game_speed"), off => CTRQSpriteLoader.getMatchSpeedButtonPath(settings.getMatchSpeed(), off), 11f),
            ID_BUTTON_SLOW_MODE => look(localise("settings:slowmo_title"), CSettingsState.getPathSlowModeImage),
            ID_BUTTON_DIFFICULTY =>
                look(CSettingsState.getDifficultyString(), off => CTRQSpriteLoader.getDifficultyButtonSprite(settings.getMatchDifficulty(), off)),
            ID_BUTTON_SUPER_SHOTS => look(localise("settings:super_shots_title"), CSettingsState.getSuperShotsImage),
            ID_BUTTON_FOUL_CHANCES =>
                look(CSettingsState.getFoulChanceString(), off => CTRQSpriteLoader.getFoulChanceButtonSprite(settings.getFoulChance(), off)),
            ID_BUTTON_OFFSIDE => look(localise("settings:offside"), CSettingsState.getOffsideImage),
            _ => look(localise("menu_options"), "icon_settings"),
        };
    }

    /// <summary>
    /// The getter's argument means "off": false fetches the On image and true the Off image. A
    /// loader whose own flag has the opposite sense is passed !off, as for the strategy and the
    /// duration.
    /// </summary>
    private static SLook look(string aText, Func<bool, SpriteAsset?> aGetIcon, float aBannerScale = 6f) =>
        new(aText, aGetIcon(false), aGetIcon(true), aBannerScale);

    /// <summary>
    /// The deselected image is found by name: "icon_start" pairs with "icon_start_off".
    /// </summary>
    private static SLook look(string aText, string aIcon) =>
        look(aText, off => CTRQSpriteLoader.getButtonSprite(off ? aIcon + "_off" : aIcon));

    /// <summary>
    /// The first key names a format string and the second the value put into it. An empty value
    /// key, as getValueLook returns for a value not offered, leaves the place blank instead of
    /// being looked up.
    /// </summary>
    private static SLook look(string aCaptionKey, (string Icon, string TextKey) aValue) =>
        look(string.Format(localise(aCaptionKey), aValue.TextKey.Length > 0 ? localise(aValue.TextKey) : ""), aValue.Icon)
            with
        { BannerScale = 7f };

    /// <summary>A value that the button does not offer, such as a drawn sunset, has no name; it keeps the random icon.</summary>
    private static (string Icon, string TextKey) getValueLook((string Icon, string TextKey)[] aValues, int aValue) =>
        aValue >= CFMData.RANDOM && aValue + 1 < aValues.Length ? aValues[aValue + 1] : (aValues[0].Icon, "");

    /// <summary>
    /// Selections before init has built the panels are ignored. The back button hides only the
    /// floor's caption and leaves the rest of the display as it was.
    /// </summary>
    private void selectedButton(string aButtonID)
    {
        if (mTeams == null) return;
        mFloorCaption.setVisible(false);
        if (aButtonID == BUTTON_BACK_ID) return;
        mWeatherPreview.hide();
        bool isShirt = aButtonID is ID_BUTTON_CHANGE_SHIRT_TEAM_1 or ID_BUTTON_CHANGE_SHIRT_TEAM_2;
        if (aButtonID is ID_LOCAL or ID_AWAY)
        {
            hideSelectedButtonBanner();
            mTeams.showOnly(aButtonID == ID_LOCAL ? 0 : 1);
            setOptionDescriptionText((aButtonID == ID_LOCAL ? mPlayerOne : mPlayerTwo).mTeamData.getLongName());
            return;
        }

        // A card without a description of its own leaves the one there, such as the carousel's "Back".
        if (getDescriptionKey(aButtonID) is { } key) setOptionDescriptionText(localise(key));
        if (aButtonID == ID_START || isShirt)
        {
            hideSelectedButtonBanner();
            mTeams.showBoth();
            if (isShirt) showShirt(aButtonID, aToggle: false);
            return;
        }

        // A random ground has no name to show, so it keeps the normal banner height and no
        // caption.
        bool showsFloor = aButtonID == ID_STADIUM && mStadiumKey != RANDOM_STADIUM;
        mTeams.hide();
        setXYNormSelectedButtonBanner(0.5f, showsFloor ? STADIUM_BANNER_Y : BANNER_Y);
        assembleScreen();
        showSelectedButtonBanner();
        if (showsFloor) mFloorCaption.enter();
        // Must follow showSelectedButtonBanner, because a definite weather hides the banner again
        // in favour of the preview.
        if (aButtonID == ID_WEATHER) setWeather();
    }

    /// <summary>
    /// Null means no text of its own. The flag buttons are among these: selectedButton describes
    /// them by the team's long name.
    /// </summary>
    private static string? getDescriptionKey(string aButtonID) => aButtonID switch
    {
        ID_START => "match:start:desc",
        ID_STADIUM => "match:stadium:desc",
        ID_BUTTON_CONTROLLER_SETTINGS => "settings:gameplay:controller:desc",
        ID_HOUR => "select_time_of_day:desc",
        ID_WEATHER => "match:weather:desc",
        ID_DURATION => "match:time:desc",
        ID_SIDES => "match:matchtype:desc",
        ID_STRATEGY => "pause_strategy:desc",
        ID_FORMATION => "select_team:change_formation:desc",
        ID_TYPE_MATCH => "glossary:type_match_desc",
        ID_BUTTON_CHANGE_SHIRT_TEAM_1 or ID_BUTTON_CHANGE_SHIRT_TEAM_2 => "match:shirt_title",
        ID_GAME_SPEED_BUTTON => "match:speed:desc",
        ID_SETTINGS_BUTTON => "match:gameplay_desc",
        ID_BUTTON_DIFFICULTY => isDifficultyFixed ? "settings:tournament:difficulty" : "settings:difficulty_desc",
        ID_BUTTON_FOUL_CHANCES => "settings:foul_chance_desc",
        ID_BUTTON_SLOW_MODE => "settings:slowmo_desc",
        ID_BUTTON_SUPER_SHOTS => "settings:super_shots_desc",
        ID_BUTTON_OFFSIDE => "settings:offside_desc",
        _ => null,
    };
}
