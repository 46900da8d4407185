/*
 * Runs the soccer game's side of the application: it builds the match managers and screen effects,
 * picks the first screen and passes each frame on to them. onCreated has to come first, because
 * the per-frame methods, setState and destroy use managers it creates without null checks. onFrame
 * advances menus and screen effects, while update and render handle the match objects before the
 * base class does its own part. Each setState empties the match managers before the base class
 * switches. The running match is shared through three fields, which are null when there is none.
 */
namespace Quorvale.Engine;

/// <summary>The soccer game's application object: adds the match's managers and effects to the frame, and is the way to the running match.</summary>
public partial class CTRQGame : CGame
{
    public CTRQMatchState? mSoccerMatchState;
    public CTRQBaseState? mSoccerBaseState;
    public CTRQPitch? mSoccerPitch;
    public string mDefaultStadium = "Vuzozavaz";
    public bool mSteamFailed;
    public bool mShouldAskReview;

    private CEnvironmentParticleManager mEnvironmentParticleManager = null!;
    private CTRQPlayerManager mAllSoccerPlayersManager = null!;
    private CTRQBallManager mSoccerBallManager = null!;
    private CSoccerObjectsManager mSoccerObjectsManager = null!;
    /// <summary>
    /// Stays null if mImageEffectOn is off when onCreated runs, so code outside that method needs a
    /// null check.
    /// </summary>
    private CImageEffectManager? mImageEffectManager;
    private CCRTEffectManager mCRTEffectManager = null!;
    private CFlatTransitionManager mFlatTransitionManager = null!;
    private CVignetteManager mVignetteManager = null!;
    private CInput mInput = null!;
    private bool mShowingUI = true;
    private bool mLoadingRecordPreview;

    /// <summary>
    /// The cast yields null when no instance exists or when it is another kind of CGame; the
    /// exclamation mark only silences the compiler.
    /// </summary>
    public static new CTRQGame inst() => (mInstance as CTRQGame)!;

    /// <summary>
    /// The base class is set up first and the first state is set last, since setState cleans four
    /// of the managers fetched or made in between and would fail on a null one.
    /// </summary>
    protected override void onCreated()
    {
        base.onCreated();
        createVirtualControllers();

        mEnvironmentParticleManager = CEnvironmentParticleManager.inst();
        mAllSoccerPlayersManager = new CTRQPlayerManager();
        mSoccerBallManager = new CTRQBallManager();
        mSoccerObjectsManager = new CSoccerObjectsManager();
        // Each cloud object is created only when inst() finds none, so one that already exists is
        // kept.
        if (CCloudHandler.inst() == null) _ = new CCloudHandler();
        if (CiCloudManager.inst() == null) _ = new CiCloudManager();
        mInput = new CInput();
        CTRQPlayerAI.createAITrees();

        if (mImageEffectOn)
        {
            mImageEffectManager = new CImageEffectManager();
            mImageEffectManager.setBlackAndWhiteAmount(0f, 0f);
        }
        mCRTEffectManager = new CCRTEffectManager();
        mFlatTransitionManager = new CFlatTransitionManager();
        setGameDefaultFonts(CText.FONT_TRQ_TITLE, 2.4f, CText.FONT_TRQ_TITLE, 1.2f, CText.FONT_TRQ_NORMAL, 0.9f, CText.FONT_TRQ_BUTTONS, 0.6f);
        mVignetteManager = new CVignetteManager();

        setState(createFirstState(), true);
    }

    /// <summary>
    /// The first check that applies wins. If Steam failed and the local teams are missing too, the
    /// Steam screen is shown; the update screen is reached only with the local teams loaded.
    /// </summary>
    protected virtual CGameState createFirstState()
    {
        if (mSteamFailed) return new CFailedSteamLoadState();
        if (!mDataLoader.mLocalTeamsLoaded) return new CFailedTeamLoadState();
        return mDataLoader.mShouldShowUpdateTeamsScreen ? new CTRQUpdateTeamsState(mDataLoader.mOldTeams) : new CVarnokLogoIntroState();
    }

    /// <summary>The main menu opens every mode again, so a screen that fails gives way to it.</summary>
    protected override CGameState? createRecoveryState() => new CMainMenuState();

    /// <summary>
    /// The parts updated here get false as their pause flag, so they are not told of a pause.
    /// Nothing of it runs until a state exists.
    /// </summary>
    protected override void onFrame()
    {
        base.onFrame();
        if (mState == null) return;

        foreach (CVirtualController controller in mVirtualControllers) controller.update(mDeltaTime, false);
        if (mGameID != GAME_NORMAL) mSoccerMatchState?.updateTutorial(mDeltaTime, false);
        mSoccerBaseState?.updateMenuPause(mDeltaTime, false);
        if (mImageEffectOn) mImageEffectManager?.update(mDeltaTime, false);
        // Takes the clock's delta instead of mDeltaTime, so a change to mDeltaTime alone does not
        // alter the speed of these transitions.
        mFlatTransitionManager.update(App.Clock.DeltaTime, false);
        mCRTEffectManager.update(mDeltaTime, false);
        mVignetteManager.update(mDeltaTime, false);
    }

    /// <summary>
    /// Unlike onFrame, this hands the real pause flag down, so each manager decides for itself what
    /// stands still.
    /// </summary>
    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        mEnvironmentParticleManager.update(aDeltaTime, aIsGamePaused);
        mAllSoccerPlayersManager.update(aDeltaTime, aIsGamePaused);
        mSoccerBallManager.update(aDeltaTime, aIsGamePaused);
        mSoccerObjectsManager.update(aDeltaTime, aIsGamePaused);
        base.update(aDeltaTime, aIsGamePaused);
    }

    /// <summary>
    /// The order of calls matters: match objects come first, then the base class, and the CRT
    /// effect and vignette last, so that they come on top of the finished picture.
    /// </summary>
    public override void render()
    {
        if (mState == null) return;

        mEnvironmentParticleManager.render();
        mAllSoccerPlayersManager.render();
        mSoccerBallManager.render();
        mSoccerObjectsManager.render();
        base.render();
        mCRTEffectManager.render();
        mVignetteManager.render();
    }

    /// <summary>
    /// Cleaning comes before the switch, so that objects added while the new state starts are not
    /// swept away with the old ones.
    /// </summary>
    public override void setState(CGameState aState, bool aRunScreenCovered = true)
    {
        mEnvironmentParticleManager.clean();
        mSoccerBallManager.clean();
        mAllSoccerPlayersManager.clean();
        mSoccerObjectsManager.clean();
        base.setState(aState, aRunScreenCovered);
    }

    /// <summary>
    /// Only the registered instance is torn down; a call on any other one returns at once.
    /// </summary>
    public override void destroy()
    {
        if (mInstance != this) return;

        base.destroy();
        mInput.destroy();
        mSoccerBallManager.destroy();
        mAllSoccerPlayersManager.destroy();
        mSoccerObjectsManager.destroy();
        mImageEffectManager?.destroy();
        mCRTEffectManager.destroy();
        mFlatTransitionManager.destroy();
        mVignetteManager.destroy();
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        mVignetteManager.onScreenChangedResolution();
    }

    public override void createLoadingScreen() => getCamera().activateLoading();
    public override void destroyLoadingScreen() => getCamera().hideLoading();

    // The running match. Its objects exist only while it does, so to them these are never null; anybody else must check.

    public CTRQMatchState getSoccerMatchState() => mSoccerMatchState!;
    public CTRQBaseState getSoccerBaseState() => mSoccerBaseState!;
    public CTRQPitch getSoccerPitch() => mSoccerPitch!;
    /// <summary>
    /// One assignment fills two places, this field and the static one on CTRQPlayer. Writing the
    /// field directly would leave the players with the old match.
    /// </summary>
    public void setSoccerMatchState(CTRQMatchState? aSoccerMatchState) => CTRQPlayer.mSoccerMatchState = mSoccerMatchState = aSoccerMatchState!;
    public void setSoccerBaseState(CTRQBaseState? aSoccerBaseState) => CTRQPlayer.mSoccerBaseState = mSoccerBaseState = aSoccerBaseState!;
    public void setSoccerPitch(CTRQPitch? aSoccerPitch) => mSoccerPitch = aSoccerPitch;
    public void removeMatchReferences() => (mSoccerBaseState, mSoccerMatchState, mSoccerPitch) = (null, null, null);

    public CTRQPlayerManager getAllPlayers() => mAllSoccerPlayersManager;
    public CSoccerObjectsManager getSoccerObjectsManager() => mSoccerObjectsManager;
    public CInput getInput() => mInput;
    public string getDefaultStadium() => mDefaultStadium;

    public bool shouldAskReview() => false;
    public void setShouldAskReview(bool aShouldAskReview) => mShouldAskReview = aShouldAskReview;
    public void showCanvas() => toggleCanvas(true);
    public void hideCanvas() => toggleCanvas(false);
    /// <summary>
    /// Sets the canvas to the given value instead of flipping it, so a repeated call changes
    /// nothing more.
    /// </summary>
    public void toggleCanvas(bool aActiveCanvas) => mCanvasScreen.Active = aActiveCanvas;
    /// <summary>
    /// This one does flip: the flag starts true, so the first call makes isShowingUI false.
    /// </summary>
    public void toggleStartPanel() => mShowingUI = !mShowingUI;
    public bool isShowingUI() => mShowingUI;
    public void setLoadingRecordPreview(bool aLoading) => mLoadingRecordPreview = aLoading;
    public bool isLoadingRecordPreview() => mLoadingRecordPreview;
}
