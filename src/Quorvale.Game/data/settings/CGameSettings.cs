/*
 * Holds the settings as fields, whose initialisers serve as defaults, and gives the rest of the
 * game access through a singleton. The constructor registers the instance, loads the stored values
 * over the defaults and lowers the save flag. Most setters change only the field, but those for
 * vsync, background mode, the frame counter and the ping text also act on the running game.
 * Getters of match rules look at the current match first, so what they return can differ from the
 * stored preference. Changes reach the save file only through saveSettings.
 */
namespace Quorvale.Data;

/// <summary>
/// Every user setting. Screens change a setting and raise <see cref="mShouldSave"/>; the screen that closes the flow calls
/// <see cref="saveSettings"/>.
/// </summary>
public partial class CGameSettings
{
    /// <summary>
    /// Difficulty, speed and foul chance are stored as these numbers, so renumbering them would
    /// alter existing saves.
    /// </summary>
    public const int DIFFICULTY_EASY = 0;
    public const int DIFFICULTY_NORMAL = 1;
    public const int DIFFICULTY_HARD = 2;
    public const int MATCH_SPEED_NORMAL = 0;
    public const int MATCH_SPEED_SLOW = 1;
    /// <summary>
    /// The highest speed. setMatchSpeed turns 3 and 4 into MATCH_SPEED_NORMAL and stores other
    /// values unchecked.
    /// </summary>
    public const int MATCH_SPEED_FAST = 2;
    public const int FOUL_CHANCE_NORMAL = 2;
    public const int NO_VERSION = 0;

    /// <summary>
    /// A step, not a percentage: getSoundFXVolume maps 0, 1 and 2 to 25, 50 and 75, and any other
    /// value to 100. The default is thus 50 percent.
    /// </summary>
    public int mSoundFXVolumeIndex = 1;
    /// <summary>
    /// Music has its own, quieter scale: 0, 1 and 2 give 5, 15 and 30 percent, and any other value
    /// 50. The default is 15 percent.
    /// </summary>
    public int mMusicVolumeIndex = 1;
    public bool mSoundFXOn = true;
    public bool mMusicOn = true;

    public int mZoomLevel = 50;
    /// <summary>
    /// getUISpeedMultiplier turns 1, 2 and 3 into 0.75, 0.5 and 0.25, and any other value into 1.
    /// At the default of 1, an animation of 400 ms takes 300 ms.
    /// </summary>
    public int mUISpeed = 1;
    public int mCRTEffect;
    public bool mBackgroundMode = true;
    /// <summary>
    /// The initial false does not last: loadLocalSettings replaces it with the game's current state
    /// before reading the store.
    /// </summary>
    public bool mVsyncActivated;
    public bool mFPSActivated;
    public bool mPingActivated;
    public bool mGlobalHintsActivated = true;
    public bool mFullScreen = true;
    public int mFullScreenMode;
    public int mDisplayIndex;
    public int mResolutionWidth = 1920;
    public int mResolutionHeight = 1080;
    public bool mFansEnabled = true;
    public bool mConfettiEnabled = true;
    public bool mVignetteEnabled = true;
    public bool mWeatherEnabled = true;
    public bool mShadowsEnabled = true;

    public int mMatchDifficulty = DIFFICULTY_NORMAL;
    public int mMatchSpeed = MATCH_SPEED_NORMAL;
    public int mFoulChance = FOUL_CHANCE_NORMAL;
    public bool mSlowMotion = true;
    public bool mSuperShotsEnabled = true;
    public bool mOffsideEnabled = true;
    public bool mRandomizeTournaments;
    public int mTournamentMatchDefaultDuration = 3;

    /// <summary>
    /// NO_VERSION remains when the save holds no build number.
    /// </summary>
    public int mBuildNumber = NO_VERSION;
    public int mCurrentLevel = 1;
    public int mHintShownTimes;
    public int mSelectedFriendlyMatchType;
    public bool mHasBeatTutorial;
    public bool mHasPlayedCareerMode;
    public bool mHasAnsweredLikeOrDislike;
    public bool mOnlineMatchPlayed;
    /// <summary>
    /// Not among the keys of exchangePlainValues, so its value is lost when the game closes.
    /// </summary>
    public bool mCreateToCloud;
    /// <summary>
    /// A key into the team database. loadOnlineTeam replaces it with the first listed team if it
    /// needs the key and the database does not contain it.
    /// </summary>
    public string mSelectedOnlineTeamKey = "Team_RM";

    /// <summary>The line-up used online; null only while the team data has failed to load.</summary>
    public CTeamMatchValues mOnlineTeam = null!;

    /// <summary>The friendly-match defaults.</summary>
    public CFMData mData = null!;
    /// <summary>
    /// Set by loadLocalSettings, before the tutorials that report to it are read.
    /// </summary>
    public CAchievementProgressData mAchievementData = null!;
    /// <summary>
    /// Created before the constructor body runs, so it is ready when loadLocalSettings deserializes
    /// into it.
    /// </summary>
    public readonly CNotificationConditionHandler mNotificationHandler = new();

    public static CGameSettings mInst = null!;

    /// <summary>
    /// Creates nothing: the result is null before the constructor has registered an instance and
    /// again after destroy or restartSingleton.
    /// </summary>
    public static CGameSettings inst() => mInst;

    public CGameSettings()
    {
        // Registered first, because the setters of the friendly-match defaults reach back here while they load.
        CSingleton.register(ref mInst, this);
        loadLocalSettings();
        // Loading only brings in what was stored, so a flag raised on the way is no change to
        // save. A save that failed during loading still counts as pending, through
        // mLastSaveFailed.
        mShouldSave = false;
    }

    /// <summary>
    /// Drops only the reference; unlike destroy, it leaves the collections filled.
    /// </summary>
    public void restartSingleton() => mInst = null!;

    public void destroy()
    {
        // Nothing is saved here, so pending changes need a saveSettings call beforehand.
        // Afterwards mAssistance is empty and saveAssistance would have no controllers to write.
        mCompleteTutorials.Clear();
        mPlayerControllersTeam1.Clear();
        mPlayerControllersTeam2.Clear();
        mAssistance.Clear();
        mInst = null!;
    }

    public bool isSoundFXOn() => mSoundFXOn;
    public bool isMusicOn() => mMusicOn;
    public void setSoundFXOn(bool aSoundFXOn) => mSoundFXOn = aSoundFXOn;
    public void setMusicOn(bool aMusicOn) => mMusicOn = aMusicOn;
    public int getSoundFXVolumeIndex() => mSoundFXVolumeIndex;
    public void setSoundFXVolumeIndex(int aValue) => mSoundFXVolumeIndex = aValue;
    public int getMusicVolumeIndex() => mMusicVolumeIndex;
    public void setMusicVolumeIndex(int aValue) => mMusicVolumeIndex = aValue;

    /// <summary>In percent.</summary>
    public int getSoundFXVolume() => mSoundFXVolumeIndex switch { 0 => 25, 1 => 50, 2 => 75, _ => 100 };

    /// <summary>In percent.</summary>
    public int getMusicVolume() => mMusicVolumeIndex switch { 0 => 5, 1 => 15, 2 => 30, _ => 50 };

    public int getZoomLevel() => mZoomLevel;
    public void setZoomLevel(int aZoomLevel) => mZoomLevel = aZoomLevel;
    public int getUISpeed() => mUISpeed;
    public void setUISpeed(int aUISpeed) => mUISpeed = aUISpeed;
    public int getCRTEffect() => mCRTEffect;
    public void setCRTEffect(int aCRTEffect) => mCRTEffect = aCRTEffect;
    public int getFullScreenMode() => mFullScreenMode;
    public void setFullScreenMode(int aValue) => mFullScreenMode = aValue;
    public int getDisplayIndex() => mDisplayIndex;
    public void setDisplayIndex(int aDisplayIndex) => mDisplayIndex = aDisplayIndex;
    public int getResolutionWidth() => mResolutionWidth;
    public void setResolutionWidth(int aValue) => mResolutionWidth = aValue;
    public int getResolutionHeight() => mResolutionHeight;
    public void setResolutionHeight(int aValue) => mResolutionHeight = aValue;
    public bool getFullScreen() => mFullScreen;
    public void setFullScreen(bool aFullScreen) => mFullScreen = aFullScreen;
    public bool getGlobalHintsActivated() => mGlobalHintsActivated;
    public void setGlobalHintsActivated(bool aValue) => mGlobalHintsActivated = aValue;

    /// <summary>The factor on the duration of every menu animation.</summary>
    public float getUISpeedMultiplier() => mUISpeed switch { 1 => 0.75f, 2 => 0.5f, 3 => 0.25f, _ => 1f };

    public bool getFansEnabled() => mFansEnabled;
    public bool getConfettiEnabled() => mConfettiEnabled;
    public bool getVignetteEnabled() => mVignetteEnabled;
    public bool getWeatherEnabled() => mWeatherEnabled;
    public bool getShadowsEnabled() => mShadowsEnabled;
    /// <summary>
    /// The toggles flip the field in memory and do not raise mShouldSave; the caller has to.
    /// </summary>
    public void toggleFansEnabled() => mFansEnabled = !mFansEnabled;
    public void toggleConfettiEnabled() => mConfettiEnabled = !mConfettiEnabled;
    public void toggleVignetteEnabled() => mVignetteEnabled = !mVignetteEnabled;
    public void toggleWeatherEnabled() => mWeatherEnabled = !mWeatherEnabled;
    public void toggleShadowsEnabled() => mShadowsEnabled = !mShadowsEnabled;

    public bool getVSync() => mVsyncActivated;

    public void setVSync(bool aActive)
    {
        // The field and the game are changed together so that getVSync reports what was last
        // requested. The game takes a number, 1 for on and 0 for off.
        mVsyncActivated = aActive;
        CGame.inst().setVSyncActive(aActive ? 1 : 0);
    }

    public bool getBackgroundMode() => mBackgroundMode;
    /// <summary>
    /// The assignment inside the argument stores the choice and hands the same value to the game.
    /// </summary>
    public void setBackgroundMode(bool aActive) => setBackgroundModeForced(mBackgroundMode = aActive);
    /// <summary>
    /// Leaves mBackgroundMode alone, so a temporary override is not saved and restoreBackgroundMode
    /// can undo it.
    /// </summary>
    public void setBackgroundModeForced(bool aActive) => CGame.inst().setBackgroundMode(aActive);
    public void restoreBackgroundMode() => setBackgroundModeForced(mBackgroundMode);

    /// <summary>Screens open without the counter, whatever is stored.</summary>
    public bool getFPSCounterActivated() => false;

    public void setFPSCounterActivated(bool aActive)
    {
        // The choice is stored whatever is on screen; the counter itself changes only if the
        // current state is a CScreenStageBase.
        mFPSActivated = aActive;
        (CGame.inst().getState() as CScreenStageBase)?.setFPSCounter(aActive);
    }

    public bool getPingTextActivated() => mPingActivated;

    public void setPingTextActivated(bool aActive)
    {
        mPingActivated = aActive;
        // Outside a soccer match there is no state to update, and only the stored choice changes.
        CTRQGame.inst().getSoccerMatchState()?.setVisiblePingText(aActive);
    }

    // An online match is played by the standard rules, whatever either side prefers.
    public bool isOnlineMatch() => CTRQGame.inst()?.getSoccerBaseState()?.isOnlineMatch() ?? false;
    /// <summary>
    /// The stored preference is left untouched and counts again once the online match is over. With
    /// no game or no soccer state, isOnlineMatch gives false and the preference applies.
    /// </summary>
    public int getMatchSpeed() => isOnlineMatch() ? MATCH_SPEED_NORMAL : mMatchSpeed;
    public int getFoulChance() => isOnlineMatch() ? FOUL_CHANCE_NORMAL : mFoulChance;
    /// <summary>
    /// Online, slow motion is off, while super shots and offside are on, whatever is stored.
    /// </summary>
    public bool getSlowMotion() => !isOnlineMatch() && mSlowMotion;
    public bool getSuperShotsEnabled() => isOnlineMatch() || mSuperShotsEnabled;
    public bool getOffsideEnabled() => isOnlineMatch() || mOffsideEnabled;

    /// <summary>The difficulty in force: outside a career, a running competition has its own.</summary>
    public int getMatchDifficulty()
    {
        // The order matters, because the first case that fits decides. With HARD stored and an
        // EASY tournament running, the answer is HARD during a career and EASY without one; an
        // online match gives NORMAL in both cases. With no tournament the stored value is used.
        if (isOnlineMatch()) return DIFFICULTY_NORMAL;
        if (CCareerManager.inst().isCareerStarted()) return mMatchDifficulty;
        return CTournamentManager.mInst?.getTournament()?.mDifficulty ?? mMatchDifficulty;
    }

    /// <summary>Stepping past the last speed comes round to the normal one.</summary>
    public void setMatchSpeed(int aSpeed) => mMatchSpeed = aSpeed is 3 or 4 ? MATCH_SPEED_NORMAL : aSpeed;

    /// <summary>
    /// Changes only the stored preference. While an online match or a tournament outside a career
    /// is running, getMatchDifficulty can go on returning another value.
    /// </summary>
    public void setMatchDifficulty(int aValue) => mMatchDifficulty = aValue;
    public void setFoulChance(int aFoulChance) => mFoulChance = aFoulChance;
    public void setSlowMotion(bool aSlowMotion) => mSlowMotion = aSlowMotion;
    public void setSuperShotsEnabled(bool aValue) => mSuperShotsEnabled = aValue;
    public void setOffsideEnabled(bool aValue) => mOffsideEnabled = aValue;
    public bool getRandomizeTournaments() => mRandomizeTournaments;
    public void setRandomizeTournaments(bool aValue) => mRandomizeTournaments = aValue;
    public int getTournamentMatchDefaultDuration() => mTournamentMatchDefaultDuration;

    public void setTournamentMatchDefaultDuration(int aMinutes, bool aShouldSave)
    {
        mTournamentMatchDefaultDuration = aMinutes;
        // Saving here writes all the settings, including other changes still pending. With false,
        // the new duration waits in memory for the next save.
        if (aShouldSave) saveSettings();
    }

    public int getBuildNumber() => mBuildNumber;
    public void setBuildNumber(int aBuildNumber) => mBuildNumber = aBuildNumber;
    public int getCurrentLevel() => mCurrentLevel;
    public void setCurrentLevel(int aCurrentLevel) => mCurrentLevel = aCurrentLevel;
    public int getTypeFriendlyMatch() => mSelectedFriendlyMatchType;
    public void setTypeFriendlyMatch(int aValue) => mSelectedFriendlyMatchType = aValue;
    public bool getHasBeatTutorial() => mHasBeatTutorial;
    public void setHasBeatTutorial(bool aValue) => mHasBeatTutorial = aValue;
    public bool getHasPlayedCareerMode() => mHasPlayedCareerMode;
    public void setHasPlayedCareerMode(bool aValue) => mHasPlayedCareerMode = aValue;
    public bool getHasAnsweredLikeOrDislike() => mHasAnsweredLikeOrDislike;
    public void setHasAnsweredLikeOrDislike(bool aValue) => mHasAnsweredLikeOrDislike = aValue;
    public bool getOnlineMatchPlayed() => mOnlineMatchPlayed;
    public void setOnlineMatchPlayed(bool aValue) => mOnlineMatchPlayed = aValue;
    public int getHintShownTimes() => mHintShownTimes;
    /// <summary>
    /// Counts in memory only and does not raise mShouldSave, so the new count is stored with the
    /// next save.
    /// </summary>
    public void increaseHintShownTimes() => mHintShownTimes++;

    public string getOnlineTeamKey() => mSelectedOnlineTeamKey;
    /// <summary>
    /// Hands out the live object, so changes made to it are what saveSettings will serialize. It
    /// can be null while there is no team data.
    /// </summary>
    public CTeamMatchValues getOnlineTeamMatchValues() => mOnlineTeam;

    public void setOnlineTeamKey(string aTeamKey)
    {
        // Key and line-up change together so that they name the same team. The line-up is built
        // anew from the database record, which discards the previous one, and the key should be
        // one that the database contains.
        mSelectedOnlineTeamKey = aTeamKey;
        mOnlineTeam = new CTeamMatchValues(CTeamDataManager.inst().getTeam(aTeamKey));
    }

    /// <summary>Points the remembered line-ups at the records of a reloaded team database.</summary>
    public void resetFriendlyMatchTeams()
    {
        mData.resetFriendlyMatchTeams();
        // An existing line-up is kept and only its team record is renewed. If there was none, the
        // reloaded database may now allow one to be read or built.
        if (mOnlineTeam != null) mOnlineTeam.resetTeam();
        else loadOnlineTeam();
    }
}
