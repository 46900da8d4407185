/*
 * Builds the settings, audio, video, language and debug pages of the pause menu and applies what
 * is chosen there. Each init method calls closePausePages, then raises its page flag and passes
 * its cards to showPage; the order matters, as closePausePages lowers that same flag. A click
 * comes in through onOptionClicked, which tries the options, then the languages, then the
 * remaining page handlers. For options such as zoom, confetti and shadows, CSettingsState changes
 * the stored setting first and a method here then passes it on to the running match.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Flow;

// The settings pages of the pause menu and what each option changes in the running match.
public partial class CTRQBaseState
{
    private const int SPEED_BANNER_SCALE = 10;
    private const int SIMULATED_DRAW = 0;
    private const int SIMULATED_HOME_WIN = 1;
    private const int SIMULATED_AWAY_WIN = 2;

    /// <summary>The CRT setting as the video page found it.</summary>
    private int mCurrentCrt;

    public float getMatchSpeedMultiplier() => mMatchSpeedMultiplier;

    public void initSettingsMenu()
    {
        closePausePages();
        mSettingsMenuActive = true;
        // An online match gets three cards. Offline the five rule cards come in before the back
        // card, making eight, so rules such as difficulty and match speed aren't offered where two
        // machines share a match.
        showPage(
            PAUSE_BACK_ID,
            [
                createIconButton("goToAudio", localise("settings:button:audio_title"), "icon_sound"),
                createOptionCard("goToVideo", localise("settings:button:video_title"), CSettingsState.getPathZoomImage),
                .. isOnlineMatch() ? [] : createRuleCards(),
                createBackCard(PAUSE_BACK_ID),
            ]);
    }

    public void initAudioSettingsMenu()
    {
        closePausePages();
        mSettingsSubMenuActive = true;
        showPage(
            "settings_back",
            createOptionCard("toggleSound", localise("settings:toggleSound_title"), CSettingsState.getPathSoundOnOffImage),
            createOptionCard("goToSound", localise("settings:levelSound_title"), CSettingsState.getPathSoundVolumeImage),
            createOptionCard("toggleMusic", localise("settings:toggleMusic_title"), CSettingsState.getPathMusicOnOffImage),
            createOptionCard("goToMusic", localise("settings:levelMusic_title"), CSettingsState.getPathMusicVolumeImage),
            createBackCard("settings_back"));
    }

    public void initVideoSettingsMenu()
    {
        closePausePages();
        mSettingsSubMenuActive = true;
        mCurrentCrt = settings.mCRTEffect;
        showPage(
            "settings_back",
            createOptionCard("zoom", localise("settings:zoom_title"), CSettingsState.getPathZoomImage),
            createOptionCard("crt", localise("settings:toggleCRT_title"), CSettingsState.getPathCrtImage),
            createOptionCard("ui_speed", localise("settings:UISpeed_title"), _ => CTRQSpriteLoader.getUISpeedIcon(settings.mUISpeed)),
            createBackCard("settings_back"));
    }

    public void initLangMenu()
    {
        closePausePages();
        mLengMenuActive = true;
        // Tries each index below LANG_AMOUNT and keeps the languages that infoExists accepts.
        // onOptionClicked applies the same test to a clicked id, so a card made here is recognised
        // there as a language.
        IEnumerable<string> languages =
            Enumerable.Range(0, CLanguageSettings.LANG_AMOUNT).Select(CLanguageSettings.getLangFromInt).Where(CLanguageSettings.infoExists);
        showPage(CLanguageSettings.ENGLISH, [.. languages.Select(createLanguageCard), createBackCard(PAUSE_BACK_ID)]);
    }

    /// <summary>
    /// setLanguage comes first because the way back builds the settings page again, with captions
    /// from localise. The save mark also has to be set before onButtonBackClicked, which writes
    /// settings through saveChangedSettings.
    /// </summary>
    public void langButtonClicked(string aLang)
    {
        CLanguageSettings.setLanguage(aLang);
        settings.mShouldSave = true;
        onButtonBackClicked();
    }

    public void initDebugMenu()
    {
        closePausePages();
        mDebugMenuActive = true;
        showPage(
            PAUSE_BACK_ID,
            createSwitchCard("toggle_fans", "Fans", settings.mFansEnabled),
            createSwitchCard("toggle_confetti", "Confetti", settings.mConfettiEnabled),
            createSwitchCard("toggle_vignette", "Vignette", settings.mVignetteEnabled),
            createSwitchCard("toggle_weather", "Weather", settings.mWeatherEnabled),
            createSwitchCard("toggle_shadows", "Shadows", settings.mShadowsEnabled),
            createDebugButton("simulate_matches", "Simulate Matches"),
            createDebugButton("home_win", "Home team WINS"),
            createDebugButton("visitor_win", "Visitor team WINS"),
            createDebugButton("match_draw", "Match draw"),
            createBackCard(PAUSE_BACK_ID));
    }

    /// <summary>Unlike the settings screen's switch, this one leaves the music paused.</summary>
    public static void cycleMusicOnOff(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        // resumeMusic reads this flag when the match continues, and takes the music up again only
        // if it is on.
        settings.mMusicOn = !settings.mMusicOn;
        settings.mShouldSave = true;
        CAudioManager.inst().setCurrentMuteAndVolumeConfig(true);
        if (aSlider.getISliderElementByID(aButton.getButtonID()) is not { } card) return;
        // The card keeps separate pictures for its looks: the argument is false for the main and
        // selected ones and true for the deselected one, so the three are renewed together after
        // the switch.
        card.setMainImage(CSettingsState.getPathMusicOnOffImage(false));
        card.setSelectedMainImageSprite(CSettingsState.getPathMusicOnOffImage(false));
        card.setDeselectedMainImageSprite(CSettingsState.getPathMusicOnOffImage(true));
    }

    public virtual void cycleZoom(CSimpleButtonSprite aButton)
    {
        CSettingsState.cycleZoom(aButton, getSlider());
        // mMatchZoom is this state's own copy; taken before the call above, it would still hold
        // the old level.
        mMatchZoom = settings.mZoomLevel;
    }

    public void cycleMatchSpeed(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        CSettingsState.cycleMatchSpeed(aButton, aSlider);
        adoptMatchSpeed();
    }

    public void toggleConfettiEnabled(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        CSettingsState.toggleConfetti(aButton, aSlider);
        mPitchConfettiThrower.setConfettiEnabled(settings.mConfettiEnabled);
    }

    public void toggleVignetteEnabled(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        CSettingsState.toggleVignette(aButton, aSlider);
        CVignetteManager.inst().setVignetteEnabled(settings.mVignetteEnabled);
    }

    public void toggleWeatherEnabled(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        CSettingsState.toggleWeather(aButton, aSlider);
        initializeRandomOnlineSeed();
        // The old weather is destroyed whichever way the switch went, and a new one is built only
        // if it is now on. mWeatherType is kept, so switching off and on brings back the same
        // type.
        mWeather?.destroy();
        mWeather = null;
        if (settings.mWeatherEnabled) createWeather(mWeatherType);
    }

    public void toggleShadowsEnabled(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        CSettingsState.toggleShadows(aButton, aSlider);
        // Shadows are set player by player, so the new setting has to be passed to both teams.
        foreach (CTRQPlayer player in getPlayersOfBothTeams()) player.setHasShadows(settings.mShadowsEnabled);
    }

    /// <summary>A competition played alone keeps the difficulty that it was started with.</summary>
    private static bool isDifficultyFixed() =>
        runningTournament != null && runningCareer == null && CTournamentSettings.inst().mPlayerTeams.Count <= 1;

    private static CSliderButton createLanguageCard(string aLanguage)
    {
        // The team only serves to construct the icon, whatever the language; setFlagImage then
        // replaces the picture.
        var flag = new CTRQFlagIcon(CTeamDataManager.inst().getTeam("Team_URU"), CTRQFlagIcon.TYPE_FLAG_CIRCLE);
        flag.setFlagImage(CLanguageSelectionPanel.getLanguageFlagName(aLanguage));
        // A language's flag is drawn at the size of every other flag card: the larger size meant for a bigger picture
        // spilled over its card and the cards beside it.
        return createFlagCard(aLanguage, CLanguageSettings.getLongName(aLanguage), flag, aLanguage);
    }

    /// <summary>
    /// The caption is put together when the page is built: with fans enabled it reads "Toggle Fans
    /// - ON".
    /// </summary>
    private CSliderButton createSwitchCard(string aID, string aLabel, bool aIsOn) =>
        createDebugButton(aID, $"Toggle {aLabel} - {(aIsOn ? "ON" : "OFF")}");

    private CSliderButton createDebugButton(string aID, string aCaption)
    {
        CSliderButton button = createButton(aID, aCaption);
        button.setSelectedBannerScale(LARGE_BANNER_SCALE);
        return button;
    }

    private CSliderButton[] createRuleCards()
    {
        // Built ahead of the others because it has to be disabled and locked before it goes into
        // the array. Its caption is read once, here, while the picture function reads the
        // difficulty when it is called.
        CSliderButton difficulty = createOptionCard(
            "difficulty", CSettingsState.getDifficultyString(),
            off => CTRQSpriteLoader.getDifficultyButtonSprite(settings.getMatchDifficulty(), off));
        // In a tournament with one player team and no career the card is disabled and locked; a
        // career, a second player team or a match outside a tournament leaves it open.
        difficulty.setButtonEnabled(!isDifficultyFixed());
        difficulty.setLocked(isDifficultyFixed());
        return
        [
            createOptionCard(
                "change_match_speed", localise("menu_game_speed"), off => CTRQSpriteLoader.getMatchSpeedButtonPath(mMatchSpeed, off),
                SPEED_BANNER_SCALE),
            createOptionCard("goToSlowMode", localise("settings:slowmo_title"), CSettingsState.getPathSlowModeImage),
            difficulty,
            createOptionCard("super_shots", localise("settings:super_shots_title"), CSettingsState.getSuperShotsImage),
            createOptionCard(
                "foul_chances", CSettingsState.getFoulChanceString(),
                off => CTRQSpriteLoader.getFoulChanceButtonSprite(settings.getFoulChance(), off)),
        ];
    }

    private void onOptionClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        // cycleControllerOption is asked only if cycleOption didn't know the id, so one click
        // isn't handled as two options.
        if (cycleOption(aButtonID, aButton) || cycleControllerOption(aButtonID, aButton))
        {
            // Runs after the change, so that the banner and the description can follow the new
            // value; a button that isn't a slider card gets only the description.
            if (aButton is CSliderButton) updateSelectedButtonBanner(aButton);
            setDescription(aButtonID, aButton);
        }
        else if (CLanguageSettings.infoExists(aButtonID))
        {
            langButtonClicked(aButtonID);
        }
        else
        {
            onDebugPageClicked(aButtonID, aButton);
            onResolutionPageClicked(aButtonID);
            onControllerPageClicked(aButtonID);
        }
    }

    /// <returns>Whether the id names an option.</returns>
    private bool cycleOption(string aButtonID, CSimpleButtonSprite aButton)
    {
        CSlider slider = getSlider();
        switch (aButtonID)
        {
            case CHANGE_SHIRT_TEAM_1_BUTTON_ID or CHANGE_SHIRT_TEAM_2_BUTTON_ID: cycleShirt(aButton); break;
            case "toggleSound": cycleSoundOnOff(aButton, slider); break;
            case "goToSound": CSettingsState.cycleSoundVolume(aButton, slider); break;
            case "toggleMusic": cycleMusicOnOff(aButton, slider); break;
            case "goToMusic": CSettingsState.cycleMusicVolume(aButton, slider, true); break;
            case "zoom": cycleZoom(aButton); break;
            case "crt": CSettingsState.cycleCRT(aButton, this, slider); break;
            case "ui_speed": CSettingsState.cycleUISpeed(aButton, slider); break;
            case "change_match_speed": cycleMatchSpeed(aButton, slider); break;
            case "goToSlowMode": CSettingsState.cycleSlowMotion(aButton, slider); break;
            case "difficulty": CSettingsState.cycleDifficulty(aButton, slider); break;
            case "super_shots": CSettingsState.cycleSuperShotsEnabled(aButton, slider); break;
            case "foul_chances": CSettingsState.cycleFoulChances(aButton, slider); break;
            case "vsync": CSettingsState.cycleVSync(aButton, slider); break;
            case "fps": CSettingsState.cycleFPS(aButton, slider); break;
            case "ping": CSettingsState.cyclePing(aButton, slider); break;
            case "background_mode": CSettingsState.cycleBackgroundMode(aButton, slider); break;
            // Only an id without a case gets here. The false sends onOptionClicked on to the
            // controller options, so a new option needs its case above to have its banner and
            // description renewed.
            default: return false;
        }

        return true;
    }

    /// <summary>
    /// The ambient sounds are started again after the switch, whichever way it went. Rain depends
    /// on the type of weather, not on whether a weather object exists at the moment.
    /// </summary>
    private void cycleSoundOnOff(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        CSettingsState.cycleSoundOnOff(aButton, aSlider);
        playCrowdAmbientSound();
        if (isRainyWeather(mWeatherType)) playRainAmbientSound();
    }

    /// <summary>
    /// An id without a case has no effect, which onOptionClicked relies on, since it sends ids of
    /// the resolution and controller pages here as well.
    /// </summary>
    private void onDebugPageClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        switch (aButtonID)
        {
            case "toggle_confetti": toggleConfettiEnabled(aButton, getSlider()); break;
            case "toggle_vignette": toggleVignetteEnabled(aButton, getSlider()); break;
            case "toggle_weather": toggleWeatherEnabled(aButton, getSlider()); break;
            case "toggle_shadows": toggleShadowsEnabled(aButton, getSlider()); break;
            case "simulate_matches": simulateMatches(); break;
            // Unless a state overrides it, simulateCurrentMatch ignores the result it is given and
            // goes to the main menu.
            case "home_win": simulateCurrentMatch(SIMULATED_HOME_WIN); break;
            case "visitor_win": simulateCurrentMatch(SIMULATED_AWAY_WIN); break;
            case "match_draw": simulateCurrentMatch(SIMULATED_DRAW); break;
        }
    }
}
