/*
 * Changes one setting per call, in the same sequence throughout: read the value, write the next
 * one, apply it where something must react at once, then redraw the card. The redraw goes through
 * refreshInSlider, refresh or captionToggle, which also set mShouldSave; actual saving is not done
 * here, apart from the two volume indices. The setting must be written before the helper is
 * called, because icon callbacks and captions read it back. The methods are static and share the
 * one settings object, so a screen needs only a button and a slider to use them.
 */
namespace Quorvale.Screens.Menus;

// Each operation steps one setting to its next value, shows the new value on its card and marks the settings for saving.
public partial class CSettingsState
{
    /// <summary>
    /// The step counts are exclusive upper bounds: with 4 steps the values run from 0 to 3. Raising
    /// a count also calls for a picture or caption for the new value.
    /// </summary>
    private const int VOLUME_STEPS = 4;
    /// <summary>
    /// The zoom levels are stored as these numbers, not as 0, 1 and 2, so cycleZoom cannot use
    /// nextStep.
    /// </summary>
    private const int ZOOM_FAR = 0;
    private const int ZOOM_MEDIUM = 50;
    private const int ZOOM_CLOSE = 100;
    private const int UI_SPEED_STEPS = 4;
    private const int FOUL_CHANCE_STEPS = 5;
    private const int DIFFICULTY_STEPS = 3;

    public static void cycleSoundVolume(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        settings.mSoundFXVolumeIndex = nextStep(settings.mSoundFXVolumeIndex, VOLUME_STEPS);
        // The index is also written to the local data at once, on top of the mark for saving that
        // refreshInSlider sets.
        CLocalData.inst().setIntValue(CGameSettings.KEY_SOUND_VOLUME_INDEX, settings.mSoundFXVolumeIndex, true);
        CAudioManager.inst().setCurrentMuteAndVolumeConfig(false);
        refreshInSlider(aButton, aSlider, getPathSoundVolumeImage);
    }

    public static void cycleMusicVolume(CSimpleButtonSprite aButton, CSlider aSlider, bool aDoNotStartMusic)
    {
        settings.mMusicVolumeIndex = nextStep(settings.mMusicVolumeIndex, VOLUME_STEPS);
        CLocalData.inst().setIntValue(CGameSettings.KEY_MUSIC_VOLUME_INDEX, settings.mMusicVolumeIndex, true);
        // aDoNotStartMusic is handed straight to the audio manager, so each caller decides about
        // the music; the settings screen passes false.
        CAudioManager.inst().setCurrentMuteAndVolumeConfig(aDoNotStartMusic);
        refreshInSlider(aButton, aSlider, getPathMusicVolumeImage);
    }

    public static void cycleSoundOnOff(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        settings.mSoundFXOn = !settings.mSoundFXOn;
        CAudioManager.inst().setCurrentMuteAndVolumeConfig();
        refreshInSlider(aButton, aSlider, getPathSoundOnOffImage);
    }

    public static void cycleMusicOnOff(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        settings.mMusicOn = !settings.mMusicOn;
        CAudioManager.inst().setCurrentMuteAndVolumeConfig();
        // Switching on also picks a track, by whether a career is running, and sets the volume to
        // full. Switching off needs only the mute configuration applied above.
        if (settings.mMusicOn)
        {
            CAudioManager.inst().playMusic(isCareerRunning ? CTRQGame.MUSIC_CLUB_BOARD : CTRQGame.MUSIC_MAIN_MENU);
            CAudioManager.inst().setMusicVolume(1f);
        }

        refreshInSlider(aButton, aSlider, getPathMusicOnOffImage);
    }

    /// <summary>Older versions stored the match zoom itself (0.7 and 0.9); those come to the nearest level.</summary>
    public static void cycleZoom(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        // Divided by 100 to compare with the old values: 70 gives 0.7 and goes to 50, 90 gives 0.9
        // and goes to 100, and another stray value such as 80 goes to 0. The three current levels
        // are matched first and simply go round, 0 to 50 to 100 to 0.
        float stored = settings.mZoomLevel / 100f;
        settings.mZoomLevel = settings.mZoomLevel switch
        {
            ZOOM_FAR => ZOOM_MEDIUM,
            ZOOM_MEDIUM => ZOOM_CLOSE,
            ZOOM_CLOSE => ZOOM_FAR,
            _ when stored == 0.7f => ZOOM_MEDIUM,
            _ when stored == 0.9f => ZOOM_CLOSE,
            _ => ZOOM_FAR,
        };
        // The callback reads the level when it is run, after the assignment above, so the card
        // shows the new one.
        refreshInSlider(aButton, aSlider, off => CTRQSpriteLoader.getZoomButtonPath(settings.mZoomLevel, off));
    }

    /// <summary>Only the plain overlay is switched here; the black-and-white looks are left as they are.</summary>
    public static void cycleCRT(CSimpleButtonSprite aButton, CScreenStageBase aState, CSlider aSlider)
    {
        // With any other value neither branch runs: the effect stays, while the card is still
        // redrawn and the settings are marked for saving. The setting also changes when the effect
        // manager's inst() gives null; only the immediate switch on screen is then left out.
        if (settings.mCRTEffect == CGameConstants.CRT_TYPE_NONE)
        {
            settings.mCRTEffect = CGameConstants.CRT_TYPE_CRT;
            CCRTEffectManager.inst()?.setCRT();
        }
        else if (settings.mCRTEffect == CGameConstants.CRT_TYPE_CRT)
        {
            settings.mCRTEffect = CGameConstants.CRT_TYPE_NONE;
            CCRTEffectManager.inst()?.setNone();
        }

        refreshInSlider(aButton, aSlider, getPathCrtImage);
    }

    public static void cycleUISpeed(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        // Differs from nextStep in the treatment of bad values: 0 to 3 go round, 3 giving 0, but a
        // value outside that range, such as 9 or -1, becomes 1 instead of staying.
        settings.mUISpeed = settings.mUISpeed is >= 0 and < UI_SPEED_STEPS ? (settings.mUISpeed + 1) % UI_SPEED_STEPS : 1;
        // The callback ignores the look asked for, so the card has the same picture whether
        // selected or not.
        refreshInSlider(aButton, aSlider, _ => getUISpeed());
    }

    /// <summary>Normal, then fast, then slowest.</summary>
    public static void cycleMatchSpeed(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        // The order of the constants' values plays no part here, as each speed names its
        // successor. An unknown speed is written back unchanged.
        int speed = settings.getMatchSpeed() switch
        {
            CGameSettings.MATCH_SPEED_NORMAL => CGameSettings.MATCH_SPEED_FAST,
            CGameSettings.MATCH_SPEED_FAST => CGameSettings.MATCH_SPEED_SLOW,
            CGameSettings.MATCH_SPEED_SLOW => CGameSettings.MATCH_SPEED_NORMAL,
            int other => other,
        };
        settings.setMatchSpeed(speed);
        refreshInSlider(aButton, aSlider, off => CTRQSpriteLoader.getMatchSpeedButtonPath(speed, off));
    }

    /// <summary>Starts from the difficulty in force, so a running competition's own becomes the general setting.</summary>
    public static void cycleDifficulty(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        // With three steps the value goes 0, 1, 2 and back to 0. It is read through the getter but
        // written to the field, which is how a competition's own value passes into the general
        // setting.
        settings.mMatchDifficulty = nextStep(settings.getMatchDifficulty(), DIFFICULTY_STEPS);
        // getDifficultyString() runs before the helper is entered but after the assignment, so the
        // caption already names the new difficulty.
        refreshInSlider(aButton, aSlider, getDifficultyIcon, getDifficultyString());
    }

    public static void cycleFoulChances(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        settings.mFoulChance = nextStep(settings.getFoulChance(), FOUL_CHANCE_STEPS);
        refreshInSlider(aButton, aSlider, getFoulChanceIcon, getFoulChanceString());
    }

    public static void cycleSlowMotion(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        // This and the next few switches dress the clicked card directly instead of finding it in
        // the slider, so they also work for a card that is not in it.
        settings.mSlowMotion = !settings.getSlowMotion();
        refresh(aButton, getPathSlowModeImage);
    }

    public static void cycleSuperShotsEnabled(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        settings.mSuperShotsEnabled = !settings.getSuperShotsEnabled();
        refresh(aButton, getSuperShotsImage);
    }

    public static void cycleOffsideEnabled(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        settings.mOffsideEnabled = !settings.getOffsideEnabled();
        refresh(aButton, getOffsideImage);
    }

    public static void cycleRandomizeTournaments(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        settings.mRandomizeTournaments = !settings.mRandomizeTournaments;
        refresh(aButton, getPathRandomizeTournamentsImage);
    }

    /// <summary>Both looks of the card show the new state: the plain icon while on, its "_off" twin while off.</summary>
    public static void cycleGlobalHints(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        bool wasOn = settings.mGlobalHintsActivated;
        settings.mGlobalHintsActivated = !wasOn;
        refresh(aButton, _ => getHintsImage(wasOn));
    }

    public static void cycleVSync(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        // Both lines are logged before the change and so record the old state: what the game
        // reports and what the settings hold, which need not agree.
        Log.Info("CGame.inst().isVSyncActive(): " + (CGame.inst().isVSyncActive() ? "True" : "False"));
        Log.Info("CGameSettings.inst().getVSync(): " + (settings.getVSync() ? "True" : "False"));
        settings.setVSync(!settings.mVsyncActivated);
        refreshInSlider(aButton, aSlider, getVSyncImage);
    }

    public static void cycleFPS(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        settings.setFPSCounterActivated(!settings.getFPSCounterActivated());
        refreshInSlider(aButton, aSlider, getFPSImage);
    }

    public static void cyclePing(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        settings.setPingTextActivated(!settings.mPingActivated);
        refreshInSlider(aButton, aSlider, getPingImage);
    }

    public static void cycleBackgroundMode(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        settings.setBackgroundMode(!settings.mBackgroundMode);
        refreshInSlider(aButton, aSlider, getBackgroundModeImage);
    }

    /// <summary>
    /// In this and the following operations aPlayerId chooses whose value is read and written, and
    /// the callback carries it along so that the picture is that same player's.
    /// </summary>
    public static void cycleAssistPasses(CSimpleButtonSprite aButton, CSlider aSlider, int aPlayerId)
    {
        settings.setPassAssistance(!settings.getPassAssistance(aPlayerId), aPlayerId);
        refreshInSlider(aButton, aSlider, off => getAssistPassesImage(off, aPlayerId));
    }

    public static void cycleAssistKick(CSimpleButtonSprite aButton, CSlider aSlider, int aPlayerId)
    {
        settings.setKickAssistance(!settings.getKickAssistance(aPlayerId), aPlayerId);
        refreshInSlider(aButton, aSlider, off => getAssistKickImage(off, aPlayerId));
    }

    public static void cycleAssistAutomaticActions(CSimpleButtonSprite aButton, CSlider aSlider, int aPlayerId)
    {
        settings.setAutomaticActionsAssistance(!settings.getAutomaticActionsAssistance(aPlayerId), aPlayerId);
        refreshInSlider(aButton, aSlider, off => getAssistAutomaticActionsImage(off, aPlayerId));
    }

    public static void cycleAdjustDirToBall(CSimpleButtonSprite aButton, CSlider aSlider, int aPlayerId)
    {
        settings.setAdjustDirToBall(!settings.getAdjustDirToBall(aPlayerId), aPlayerId);
        refreshInSlider(aButton, aSlider, off => getAdjustDirToBallImage(off, aPlayerId));
    }

    public static void cycleChangeAutomaticPlayer(CSimpleButtonSprite aButton, CSlider aSlider, int aPlayerId)
    {
        settings.setChangeAutomaticPlayer(!settings.getChangeAutomaticPlayer(aPlayerId), aPlayerId);
        refreshInSlider(aButton, aSlider, off => getChangeAutomaticPlayerImage(off, aPlayerId));
    }

    public static void cycleManualGoalkeeper(CSimpleButtonSprite aButton, CSlider aSlider, int aPlayerId)
    {
        settings.setManualGoalkeeper(!settings.getManualGoalkeeper(aPlayerId), aPlayerId);
        refresh(aButton, off => getPathManualGoalkeeperImage(off, aPlayerId));
    }

    public static void cycleControllerStyle(CSimpleButtonSprite aButton, CSlider aSlider, int aPlayerId)
    {
        int style = settings.getControllerStyle(aPlayerId);
        // 1 - style swaps the two styles, 0 to 1 and 1 to 0. A different number would give
        // nonsense, such as -1 for 2, so it is left alone and the setter is not called.
        if (style is 0 or 1) settings.setControllerStyle(1 - style, aPlayerId);
        // The caption is asked for after the change, so the text and the picture both belong to
        // the new style.
        refreshInSlider(aButton, aSlider, off => getControllerStyleImage(off, aPlayerId),
            CTRQControllerGameplaySettings.getControllerStyleString(aPlayerId));
    }

    /// <summary>Normal, then the player nearest the ball, then the one nearest the present player.</summary>
    public static void cycleChangePlayerOption(CSimpleButtonSprite aButton, CSlider aSlider, int aPlayerId)
    {
        // An unknown option is kept and written back. The result is held in a local so that the
        // picture is chosen by the very value that was stored.
        int option = settings.getChangePlayersOption(aPlayerId) switch
        {
            CGameSettings.CHANGE_PLAYERS_NORMAL => CGameSettings.CHANGE_PLAYERS_NEAR_BALL,
            CGameSettings.CHANGE_PLAYERS_NEAR_BALL => CGameSettings.CHANGE_PLAYERS_NEAR_CURRENT,
            CGameSettings.CHANGE_PLAYERS_NEAR_CURRENT => CGameSettings.CHANGE_PLAYERS_NORMAL,
            int other => other,
        };
        settings.setChangePlayersOption(option, aPlayerId);
        refreshInSlider(aButton, aSlider, off => CTRQSpriteLoader.getChangePlayerOption(option, off));
    }

    public static void toggleConfetti(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        settings.toggleConfettiEnabled();
        // The field is read after the toggle, so the caption tells the new state. These five cards
        // show their state by text alone and keep their picture.
        captionToggle(aButton, aSlider, "Toggle Confetti - ", settings.mConfettiEnabled);
    }

    public static void toggleVignette(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        settings.toggleVignetteEnabled();
        captionToggle(aButton, aSlider, "Toggle Vignette - ", settings.mVignetteEnabled);
    }

    public static void toggleWeather(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        settings.toggleWeatherEnabled();
        captionToggle(aButton, aSlider, "Toggle Weather - ", settings.mWeatherEnabled);
    }

    public static void toggleShadows(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        settings.toggleShadowsEnabled();
        captionToggle(aButton, aSlider, "Toggle Shadows - ", settings.mShadowsEnabled);
    }

    public static void toggleFans(CSimpleButtonSprite aButton, CSlider aSlider)
    {
        settings.toggleFansEnabled();
        captionToggle(aButton, aSlider, "Toggle Fans - ", settings.mFansEnabled);
    }

    /// <summary>Names the colour look in the screen's footer.</summary>
    public static void setCRTDescription(CScreenStageBase aState, int aCRTValue)
    {
        // A number outside 0 to 3 gives null and leaves the footer's text as it was; the settings
        // are marked for saving in either case.
        string? name = aCRTValue switch { 0 => "None", 1 => "CRT", 2 => "B&W", 3 => "CRT and B&W", _ => null };
        if (name != null) aState.setOptionDescriptionText(name, CText.FONT_DEFAULT);
        settings.mShouldSave = true;
    }

    /// <summary>A value outside the steps stays where it is.</summary>
    private static int nextStep(int aValue, int aSteps) => aValue >= 0 && aValue < aSteps ? (aValue + 1) % aSteps : aValue;

    /// <summary>Shows the new value on the card of the slider that bears the clicked card's id; a card elsewhere keeps its look.</summary>
    private static void refreshInSlider(CSimpleButtonSprite aButton, CSlider aSlider, Func<bool, SpriteAsset?> aIcon, string? aCaption = null)
    {
        // The card that is dressed is the slider's element with the same id, which may be another
        // object than aButton. If there is none, the setting has still changed and is still marked
        // for saving.
        if (aSlider.getISliderElementByID(aButton.getButtonID()) is { } card)
        {
            dress(card, aIcon);
            // Null means that the card has no caption of its own to renew, and the present text
            // remains.
            if (aCaption != null) card.setTopText(aCaption);
        }

        settings.mShouldSave = true;
    }

    private static void refresh(CSimpleButtonSprite aButton, Func<bool, SpriteAsset?> aIcon)
    {
        dress(aButton, aIcon);
        settings.mShouldSave = true;
    }

    /// <summary>
    /// Sets the three looks from one callback: false asks for the normal picture, used as main and
    /// selected image, and true for the "off" one, used while deselected. The callback runs three
    /// times, so it must only look things up and change nothing.
    /// </summary>
    private static void dress(CSimpleButtonSprite aButton, Func<bool, SpriteAsset?> aIcon)
    {
        aButton.setMainImage(aIcon(false));
        aButton.setSelectedMainImageSprite(aIcon(false));
        aButton.setDeselectedMainImageSprite(aIcon(true));
    }

    private static void captionToggle(CSimpleButtonSprite aButton, CSlider aSlider, string aLabel, bool aIsOn)
    {
        // Without a card of that id no caption is set, but the change is still marked for saving
        // on the next line.
        aSlider.getISliderElementByID(aButton.getButtonID())?.setTopText(aLabel + (aIsOn ? "ON" : "OFF"));
        settings.mShouldSave = true;
    }
}
