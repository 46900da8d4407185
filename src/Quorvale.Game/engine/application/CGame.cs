/*
 * Connects the host's IGame callbacks to the framework and owns the shared services between
 * onCreated and destroy. Start leads to onCreated, which claims mInstance and then builds the
 * services one after another, with local data ahead of the achievements that read it. Pausing is
 * passed to the current state, and quitting saves the settings if they ask for it. destroy takes
 * down the state, then the services, and finally releases mInstance, after which onCreated can run
 * again.
 */
namespace Quorvale.Engine;

/// <summary>
/// The framework's application object: it starts the shared services, holds the current state and runs each frame's passes in
/// a fixed order.
/// </summary>
public partial class CGame : IGame
{
    // What kind of scene runs. World sprites take the pitch's perspective only in a match.
    public const int GAME_NORMAL = 0;
    public const int GAME_QUORVALE_SOCCER = 1;

    public const string TEXT_ENGINE_VERSION = "<color=grey>Build: {0}</color>";

    private const int LOCAL_ACHIEVEMENTS = 1;

    /// <summary>
    /// Null until onCreated sets it and again after destroy, although its type doesn't say so.
    /// </summary>
    public static CGame mInstance = null!;

    public string BUILD_NUMBER = "";
    public int mGameID;
    public CScreenStageBase? mCurrentStageState;

    protected CDataLoader mDataLoader = null!;

    private CGameSettings mGameSettings = null!;
    private CAudioManager mAudioManager = null!;
    private CAchievementManager mAchievementManager = null!;
    private CCamera mCamera = null!;
    private CEnemyManager mEnemyManager = null!;
    private CBulletManager mBulletManager = null!;
    private CGameObjectManager mGameObjectManager = null!;
    private CUIObjectManager mUIObjectManager = null!;
    private CItemManager mItemManager = null!;
    private CParticleManager mParticleManager = null!;
    private CRandom mRandom = null!;
    private CFontManager mFontManager = null!;
    private CEventManager mEventManager = null!;
    /// <summary>
    /// The player and the map come from outside through their setters and are null until then.
    /// destroy neither destroys nor clears them, so whoever sets them looks after their lifetime.
    /// </summary>
    private CGameObject? mPlayer;
    private CTileMap? mMap;

    public static CGame inst() => mInstance;

    void IGame.Start() => onCreated();
    void IGame.Update() => onFrame();
    void IGame.LateUpdate() => onAfterFrame();
    void IGame.OnPause(bool aPause) => mState?.onApplicationPause(aPause);

    void IGame.OnQuit()
    {
        // The settings are still null if the game quits before loadLocalData has run; the
        // comparison with true then skips the save.
        if (mGameSettings?.getShouldSave() == true) saveSettings();
    }

    /// <summary>Starts the framework. The order matters: each service may use those made before it.</summary>
    protected virtual void onCreated()
    {
        // Checked before anything is built, so a refused second instance leaves the services of
        // the first one alone.
        if (mInstance != null) throw new InvalidOperationException("Error in CGame(). You are not allowed to instantiate it more than once.");
        mInstance = this;

        initPlatform();
        CMath.initRandomSeed(App.Clock.Now.Millisecond);
        createScene();
        CMouse.init();
        initLog();

        mAudioManager = new CAudioManager();
        loadLocalData();
        // Comes after loadLocalData, so the settings object exists by the time mute and volume are
        // applied.
        mAudioManager.setCurrentMuteAndVolumeConfig(false);
        initAchievements();

        mCamera = new CCamera(false);
        if (CMenuElementManager.inst() == null) _ = new CMenuElementManager();
        mEnemyManager = new CEnemyManager(aUseQuadTree: true);
        mBulletManager = new CBulletManager();
        mGameObjectManager = new CGameObjectManager();
        mUIObjectManager = new CUIObjectManager();
        mItemManager = new CItemManager();
        mParticleManager = new CParticleManager();
        mRandom = new CRandom();
        mFontManager = new CFontManager();
        mEventManager = new CEventManager();
        // The constructor registers the new object as the instance and chooses the start-up
        // resolution, so its result needn't be kept. An existing manager is left as it is and
        // doesn't choose again.
        if (CResolutionManager.inst() == null) _ = new CResolutionManager();

        downloadEventPictures();
    }

    /// <summary>
    /// Releases what onCreated made, except CMenuElementManager and CResolutionManager, which this
    /// method leaves alone. That fits the null checks in onCreated, which take over an instance
    /// that is already there.
    /// </summary>
    public virtual void destroy()
    {
        // Stops an instance that isn't the current one, such as one that onCreated refused, whose
        // service fields are still null. A second call on the same instance ends here too, because
        // mInstance is null by then.
        if (mInstance != this) return;

        // The state goes first: while it tidies up it may still use any of the services.
        mState?.destroy();
        // From here on a pause callback finds no state and does nothing.
        mState = null;
        mTransition?.Stop();
        mEventManager.destroy();
        mDataLoader.destroy();
        mGameObjectManager.destroy();
        mEnemyManager.destroy();
        mBulletManager.destroy();
        mItemManager.destroy();
        mParticleManager.destroy();
        mUIObjectManager.destroy();
        mAudioManager.destroy();
        mAchievementManager.destroy();
        mGameSettings.destroy();
        mRandom.destroy();
        mFontManager.destroy();
        mCamera.destroy();
        CMouse.destroy();
        mInstance = null!;
    }

    public CCamera getCamera() => mCamera;
    public int getGameID() => mGameID;
    public void setGameID(int aGameID) => mGameID = aGameID;
    public CScreenStageBase? getCurrentStageState() => mCurrentStageState;
    public void setCurrentStageState(CScreenStageBase? aState) => mCurrentStageState = aState;
    public CGameObject? getPlayer() => mPlayer;
    public void setPlayer(CGameObject? aPlayer) => mPlayer = aPlayer;
    public CTileMap? getMap() => mMap;
    public void setMap(CTileMap? aMap) => mMap = aMap;
    public void cameraShake(float aShakeTime) => mCamera.getCameraHandler().shakeItBaby(aShakeTime);

    private void loadLocalData()
    {
        mDataLoader = CDataLoader.inst() ?? new CDataLoader();
        mGameSettings = new CGameSettings();
        mGameSettings.mBuildNumber = App.Settings.BuildNumber;
        BUILD_NUMBER = CXml.toText(App.Settings.BuildNumber);
        // Saves at every start without asking whether a save is due, right after the build number
        // is set.
        saveSettings();
    }

    private void saveSettings()
    {
        mGameSettings.saveSettings();
        // Cleared only once saveSettings has returned; if that throws, the flag keeps its value.
        mGameSettings.mShouldSave = false;
    }

    private void initAchievements()
    {
        mAchievementManager = CAchievementManager.inst() ?? new CAchievementManager();
        // Must be set before initEnabledAchievements, which takes no argument and so can't be told
        // the choice in any other way. The stored progress is applied last, to achievements that
        // have been initialised.
        mAchievementManager.mEnabledAchievement = LOCAL_ACHIEVEMENTS;
        mAchievementManager.initEnabledAchievements();
        mAchievementManager.setAchievementProgress(CLocalData.inst().getDocumentValue("achievementProgress"));
    }
}
