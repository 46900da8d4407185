/*
 * Moves the settings between their fields and the CLocalData store. Plain values pass through
 * exchangePlainValues, where a CExchange either reads or writes each key; line-ups, tutorials,
 * achievements and notifications are XML documents read through readDocument. loadLocalSettings
 * fills the fields, applies vsync and background mode to the running game and then reads the
 * documents, some of which depend on what was loaded before them. saveSettings hands the values to
 * the store and ends with saveAndPushToCloud, whose result feeds the pending state that
 * getShouldSave reports.
 */
namespace Quorvale.Data;

public partial class CGameSettings
{
    public const string KEY_SOUND_VOLUME_INDEX = "soundVolume";
    public const string KEY_MUSIC_VOLUME_INDEX = "musicVolume";
    public const string KEY_LANGUAGE = "language";

    private const string KEY_ONLINE_TEAM_KEY = "selectedOnlineTeamKey";
    private const string KEY_ONLINE_TEAM = "onlineTeamData";
    private const string KEY_FRIENDLY_MATCH = "friendlyMatchData";
    private const string KEY_ACHIEVEMENT_MEMORY = "achievementMemory";
    private const string KEY_TUTORIAL = "tutorial";

    public bool mShouldSave;
    /// <summary>
    /// Kept apart from mShouldSave so that shouldSave(false) cannot hide a failed save:
    /// getShouldSave stays true until a later saveSettings succeeds.
    /// </summary>
    private bool mLastSaveFailed;

    private static CLocalData Store => CLocalData.inst();

    public void shouldSave(bool aShouldSave) => mShouldSave = aShouldSave;
    public bool getShouldSave() => mShouldSave || mLastSaveFailed;

    public void loadLocalSettings()
    {
        // Has to precede the exchange, because the state in force is the fallback when no "vsync"
        // value is stored.
        mVsyncActivated = CGame.inst().isVSyncActive();
        exchangePlainValues(new CExchange(IsSaving: false));
        // The field already holds the loaded value; the call is needed to pass it on to the game.
        // The same goes for the background mode.
        setVSync(mVsyncActivated);
        setBackgroundMode(mBackgroundMode);
        loadAssistance();
        Store.getBoolValue("playedGlobalCupDuringTemporalUnlock", false, false);

        // Comes after the plain values, because loadOnlineTeam may fall back on
        // mSelectedOnlineTeamKey.
        reloadLineUps();
        readDocument(CNotificationConditionHandler.SAVE_KEY, mNotificationHandler.deserialize);
        // Covers the case where nothing is stored or the reading fails. The achievement data must
        // be complete before the tutorials load, since loadTutorial reports finished lessons to
        // it; reading the memory afterwards would replace the object and lose those reports.
        mAchievementData = new();
        readDocument(KEY_ACHIEVEMENT_MEMORY, memory => mAchievementData = new(memory));
        readDocument(KEY_TUTORIAL, loadTutorial);

        // A value that could not be read whole stays stored as it is until the player changes what stands in for it.
        Store.holdAsRead(CNotificationConditionHandler.SAVE_KEY, mNotificationHandler.serialize());
        Store.holdAsRead(KEY_TUTORIAL, serializeTutorial());
        Store.holdAsRead(KEY_ACHIEVEMENT_MEMORY, mAchievementData.serialize());
        Store.holdAsRead(KEY_FRIENDLY_MATCH, mData.serialize());
        // The line-up is still null when no stored one could be read and the database offered no
        // team.
        if (mOnlineTeam != null) Store.holdAsRead(KEY_ONLINE_TEAM, new XElement(KEY_ONLINE_TEAM, mOnlineTeam.serialize()));
    }

    /// <summary>Stores every setting and writes the save file. A save that fails is logged and stays pending.</summary>
    public void saveSettings()
    {
        exchangePlainValues(new CExchange(IsSaving: true));
        saveAssistance();
        Store.setStringValue("dateSaved", CMath.getCurrentDateString(), false);
        Store.setDocumentValue(KEY_TUTORIAL, serializeTutorial(), false);
        Store.setDocumentValue(KEY_ACHIEVEMENT_MEMORY, mAchievementData.serialize(), false);

        // Without the team data there are no line-ups to write, and the stored ones must survive.
        if (CDataLoader.inst().mLocalTeamsLoaded)
        {
            Store.setDocumentValue(KEY_FRIENDLY_MATCH, mData.serialize(), false);
            if (mOnlineTeam != null)
                Store.setDocumentValue(KEY_ONLINE_TEAM, new XElement(KEY_ONLINE_TEAM, mOnlineTeam.serialize()), false);
        }

        // Success lowers mLastSaveFailed but not mShouldSave, which callers lower with
        // shouldSave(false). After a failure both are true; shouldSave(false) then leaves
        // getShouldSave true, and the next successful save makes it false.
        mLastSaveFailed = !Store.saveAndPushToCloud();
        mShouldSave |= mLastSaveFailed;
    }

    // The one table of keys, walked in both directions. A field's initial value is the default of its key.
    private void exchangePlainValues(CExchange aExchange)
    {
        // Fields go by ref so that the same line can read one when saving and replace it when
        // loading. A key that is not stored leaves the field as it is, so a repeated load keeps
        // the current value and not the initial one.
        aExchange.bind(KEY_SOUND_VOLUME_INDEX, ref mSoundFXVolumeIndex);
        aExchange.bind(KEY_MUSIC_VOLUME_INDEX, ref mMusicVolumeIndex);
        aExchange.bind("soundOn", ref mSoundFXOn);
        aExchange.bind("musicOn", ref mMusicOn);
        aExchange.bind("zoom", ref mZoomLevel);
        aExchange.bind("CRTEffect", ref mCRTEffect);
        aExchange.bind("difficulty", ref mMatchDifficulty);
        aExchange.bind("foulChance", ref mFoulChance);
        aExchange.bind("currentLevel", ref mCurrentLevel);
        aExchange.bind("hintShownTimes", ref mHintShownTimes);
        aExchange.bind("hasBeatTutorial", ref mHasBeatTutorial);
        aExchange.bind(KEY_ONLINE_TEAM_KEY, ref mSelectedOnlineTeamKey);
        aExchange.bind("hasPlayedCareerMode", ref mHasPlayedCareerMode);
        // The language has no field in this class; CLanguageSettings holds it, hence the separate
        // method.
        aExchange.bindLanguage();
        aExchange.bind("matchSpeed", ref mMatchSpeed);
        aExchange.bind("slowMode", ref mSlowMotion);
        aExchange.bind("superShotsEnabled", ref mSuperShotsEnabled);
        aExchange.bind("offsideEnabled", ref mOffsideEnabled);
        aExchange.bind("randomizeTournaments", ref mRandomizeTournaments);
        aExchange.bind("globalHints", ref mGlobalHintsActivated);
        // The exception to the rule on defaults: loadLocalSettings sets this field from the game
        // just before loading.
        aExchange.bind("vsync", ref mVsyncActivated);
        aExchange.bind("fps", ref mFPSActivated);
        aExchange.bind("ping", ref mPingActivated);
        aExchange.bind("ui_speed", ref mUISpeed);
        aExchange.bind("onlineMatchPlayed", ref mOnlineMatchPlayed);
        aExchange.bind("typeFriendlyMatch", ref mSelectedFriendlyMatchType);
        aExchange.bind("hasAnsweredLikeOrDislike", ref mHasAnsweredLikeOrDislike);
        aExchange.bind("fullscreen", ref mFullScreen);
        aExchange.bind("fullscreenMode", ref mFullScreenMode);
        aExchange.bind("displayIndex", ref mDisplayIndex);
        aExchange.bind("resolutionWidth", ref mResolutionWidth);
        aExchange.bind("resolutionHeight", ref mResolutionHeight);
        aExchange.bind("backgroundMode", ref mBackgroundMode);
        aExchange.bind("buildNumber", ref mBuildNumber);
        aExchange.bind("fansEnabled", ref mFansEnabled);
        aExchange.bind("confettiEnabled", ref mConfettiEnabled);
        aExchange.bind("vignetteEnabled", ref mVignetteEnabled);
        aExchange.bind("weatherEnabled", ref mWeatherEnabled);
        aExchange.bind("shadowsEnabled", ref mShadowsEnabled);
        aExchange.bind("tournamentMatchDefaultDuration", ref mTournamentMatchDefaultDuration);
    }

    /// <summary>Reads the stored friendly-match defaults and online line-up against the team database as it is now.</summary>
    public void reloadLineUps()
    {
        loadOnlineTeam();
        // A fresh object keeps earlier defaults from surviving when the document is missing.
        mData = new CFMData();
        if (!readDocument(KEY_FRIENDLY_MATCH, mData.deserialize)) Log.Info("failed to load friendly match data.");
    }

    private void loadOnlineTeam()
    {
        // The field is assigned only after the constructor returns, so a document that fails to
        // read leaves mOnlineTeam untouched and the fallback below takes over.
        if (readDocument(KEY_ONLINE_TEAM, stored => mOnlineTeam = new CTeamMatchValues(stored.child("team")))) return;

        CTeamDataManager teams = CTeamDataManager.inst();
        // The remembered key wins if the database knows it, otherwise the first listed team does.
        // With an empty database the key is null and mOnlineTeam stays as it was.
        string? key = teams.contains(mSelectedOnlineTeamKey) ? mSelectedOnlineTeamKey : teams.getKeyList().FirstOrDefault();
        if (key != null) setOnlineTeamKey(key);
    }

    private static bool readDocument(string aKey, Action<XElement> aReader)
    {
        // An absent document and one that cannot be read both give false, so callers use the same
        // fallback. Only the second is marked as unread, because only then is there stored content
        // to keep.
        if (Store.getDocumentValue(aKey) is not { } stored) return false;
        if (CXml.tryRead(aKey, () => aReader(stored))) return true;
        Store.markUnread(aKey);
        return false;
    }

    /// <summary>Carries a value between its field and the store, in one direction.</summary>
    private readonly record struct CExchange(bool IsSaving)
    {
        /// <summary>
        /// The field's present value is passed as the fallback for a missing key. The overloads for
        /// bool and string work the same way.
        /// </summary>
        public void bind(string aKey, ref int aField)
        {
            if (IsSaving) Store.setIntValue(aKey, aField, false);
            else aField = Store.getIntValue(aKey, aField, false);
        }

        public void bind(string aKey, ref bool aField)
        {
            if (IsSaving) Store.setBoolValue(aKey, aField, false);
            else aField = Store.getBoolValue(aKey, aField, false);
        }

        public void bind(string aKey, ref string aField)
        {
            if (IsSaving) Store.setStringValue(aKey, aField, false);
            else aField = Store.getStringValue(aKey, aField, false);
        }

        // The empty text stands for the device's language.
        public void bindLanguage()
        {
            if (IsSaving) Store.setStringValue(KEY_LANGUAGE, CLanguageSettings.getLanguage(), false);
            else
            {
                string stored = Store.getStringValue(KEY_LANGUAGE, "", false);
                CLanguageSettings.setLanguage(stored);
                if (stored == "" || CLanguageSettings.getLanguage() == stored) return;
                // The game speaks its stand-in, and the stored text stays as it is until the player picks a language.
                Log.Warning($"The stored {KEY_LANGUAGE} \"{stored}\" names no language of the game; {CLanguageSettings.getLanguage()} stands in for it.");
                Store.markUnread(KEY_LANGUAGE, CLanguageSettings.getLanguage());
            }
        }
    }
}
