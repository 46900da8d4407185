/*
 * Holds the soccer world's state and takes it through its life as a screen. The constructor only
 * stores the choices; init then builds the pitch and what depends on it, and whileScreenCovered
 * loads the rest in steps until finishedLoading says yes. After that, update and render drive the
 * parts each frame, and destroy releases them and withdraws the screen from CTRQGame. Match
 * objects reach the screen and its pitch through CTRQGame, so createPitch and
 * withdrawFromApplication must stay a matching pair.
 */
namespace Quorvale.Match.Flow;

/// <summary>
/// The screen in which the soccer world lives, be it a match or a drill. It builds the pitch, the stadium and the in-match
/// interface, runs them each frame and offers the pause menu.
/// </summary>
public partial class CTRQBaseState : CScreenStageBase
{
    /// <summary>
    /// These number the cases in whileScreenCovered and must run from 0 without gaps. A new step
    /// also needs LOADING_STATES_NEEDED raised, or loading would be reported as finished before
    /// that step has run.
    /// </summary>
    private const int LOADING_STADIUM = 0;
    private const int LOADING_UI = 1;
    private const int LOADING_PAUSE = 2;
    private const int LOADING_VIGNETTES = 3;
    private const int LOADING_PARTICLES = 4;
    public const int LOADING_STATES_NEEDED = 5;
    public const int TOTAL_SUBSTITUTIONS = 3;
    public const int NO_PLAYER_SHOWN = -1;
    public const string DEFAULT_STADIUM_KEY = "stadium_01";
    public const float TUTORIAL_TIMER_DELAY = 3f;

    private const string MENU_DATA_KEY = "soccer_game";
    private const int BALL_TYPE_NORMAL = 0;
    private const int BALL_TYPE_SNOW = 1;
    /// <summary>
    /// Indexed by the match speed setting: 0 gives 1, 1 gives 0.8 and 2 gives 1.2.
    /// </summary>
    private static readonly float[] MATCH_SPEED_MULTIPLIERS = [1f, 0.8f, 1.2f];

    /// <summary>
    /// Being static, these lists and the two numbers below are shared by all screens of this kind
    /// and outlast any one of them.
    /// </summary>
    public static readonly List<CTRQTimedObstacle> mTimedEnemies = [];
    public static readonly List<CTRQInvadingFan> mInvadingFans = [];
    public static int mPlayerBeingShownTeam1 = NO_PLAYER_SHOWN;
    public static int mPlayerBeingShownTeam2 = NO_PLAYER_SHOWN;

    public int mTypeMatch;
    public CTeamMatchValues mTeamMatchValues1;
    public CTeamMatchValues mTeamMatchValues2;
    public CTRQTeamData mTeamData1;
    public CTRQTeamData mTeamData2;
    public int mNumPlayersTeam1;
    public int mNumPlayersTeam2;
    public int mSideConfig;
    public string mStadiumKey;
    public bool mIsInPracticeMode;
    public int mDaytime;
    public string mTournamentBeingCelebrated;
    public int mOnlineRandomSeed;
    public int mGoalsToWin;
    public bool mDeathSpiralEnabled;
    public bool mSpecialGoalsEnabled;

    /// <summary>
    /// Declared non-null but empty until init or loading fills them, and the pitch, timer, stadium
    /// and thrower are emptied again by destroy. That is why update and render still use
    /// null-conditional calls.
    /// </summary>
    public CTRQPitch mSoccerPitch = null!;
    public CTimer mTimer = null!;
    public CTRQStadium mStadium = null!;
    public CPitchConfettiThrower mPitchConfettiThrower = null!;
    public readonly List<CTRQObstacle> mEnemies = [];
    public readonly List<CTRQTimedObstacle> mAuxTimedEnemies = [];
    public int mCurrentLoadingState;
    public int mMatchZoom = 50;
    public int mMatchSpeed;
    public float mMatchSpeedMultiplier = 1f;

    /// <summary>Each side's allowance for the whole match, filled from the front.</summary>
    public readonly CTRQPlayerSubstitutionInfo?[][] mPlayerSubstitutions =
        [new CTRQPlayerSubstitutionInfo?[TOTAL_SUBSTITUTIONS], new CTRQPlayerSubstitutionInfo?[TOTAL_SUBSTITUTIONS]];

    public readonly List<(int First, int Second)> mClientChanges = [];
    public int mTeamMakingSubstitutions;
    public int mTeamOnTheLeft;
    public bool mChangedSides;
    public bool mPlayerBeingSentOff;
    public bool mReadySignHasBeenShown;
    public bool mThrewUpMushroom;
    public bool mPlayerThrewUp;
    public bool mTeam1LastTeamWithBall;
    public bool mIsInTutorialState;
    public float mTutorialTimerDelay;

    public CTRQBaseState(
        CTeamMatchValues aTeam1, CTeamMatchValues aTeam2, int aNumPlayersTeam1 = CTRQTeamData.STARTERS,
        int aNumPlayersTeam2 = CTRQTeamData.STARTERS, List<int>? aControlsTeam1 = null, List<int>? aControlsTeam2 = null,
        int aSideConfig = CGameConstants.SIDE_P1_CPU, string aStadiumKey = DEFAULT_STADIUM_KEY, bool aIsInPracticeMode = false,
        int aDaytime = CTRQGameConstants.DAYTIME_DAY, bool aComingFromMenu = true, string? aBackgroundPath = null,
        int aBackgroundWidth = 1, int aBackgroundHeight = 1, bool aShowTitle = true, bool aShowGenericPanel = false,
        bool aShowButtonBack = true, bool aShowSlider = false, bool aShowNextMatchButton = false, bool aCheckControllers = false,
        bool aUsePredeterminedAttendance = false, int aAttendancePercentageHome = FULL_ATTENDANCE,
        int aAttendancePercentageAway = FULL_ATTENDANCE, string aTournamentBeingCelebrated = "")
        : base(aBackgroundPath, aBackgroundWidth, aBackgroundHeight, aShowTitle, aShowGenericPanel, aShowButtonBack, aShowSlider,
            aShowNextMatchButton, aCheckControllers, MENU_DATA_KEY, aShowSliderButtonBack: true)
    {
        (mTeamMatchValues1, mTeamMatchValues2) = (aTeam1, aTeam2);
        // From here on the values are only stored. Nothing of the pitch or stadium exists until
        // init and the loading steps have run.
        mTournamentBeingCelebrated = aTournamentBeingCelebrated;
        mUsePredeterminedAttendance = aUsePredeterminedAttendance;
        (mMatchAttendancePercentageHome, mMatchAttendancePercentageAway) = (aAttendancePercentageHome, aAttendancePercentageAway);
        // When the screen is not entered from the menu, the copying is skipped and whatever
        // starting values the teams already hold are left alone. resetTeams is the counterpart
        // that goes back to them.
        if (aComingFromMenu)
        {
            aTeam1.copyMatchStartingValues();
            aTeam2.copyMatchStartingValues();
        }

        (mTeamData1, mTeamData2) = (aTeam1.mTeamData, aTeam2.mTeamData);
        (mNumPlayersTeam1, mNumPlayersTeam2) = (aNumPlayersTeam1, aNumPlayersTeam2);
        // Copied into a new list, so later changes to the caller's list do not reach this screen.
        // A null argument becomes an empty list.
        mControlsTeam1 = [.. aControlsTeam1 ?? []];
        mControlsTeam2 = [.. aControlsTeam2 ?? []];
        mSideConfig = aSideConfig;
        mStadiumKey = aStadiumKey;
        mIsInPracticeMode = aIsInPracticeMode;
        mDaytime = aDaytime;
    }

    /// <summary>
    /// Every mode other than normal single player counts as online, so a newly added mode would be
    /// treated as online too.
    /// </summary>
    public bool isOnlineMatch() => mGameMode != GAME_MODE_NORMAL_SINGLEPLAYER;
    public bool isTutorialMatch() => mTypeMatch == CTRQGameConstants.TUTORIAL_MATCH;
    public CTRQTeamData getTeamData1() => mTeamData1;
    public CTRQTeamData getTeamData2() => mTeamData2;
    public CTeamMatchValues getTeamStartingValues1() => mTeamMatchValues1;
    public CTeamMatchValues getTeamStartingValues2() => mTeamMatchValues2;
    public CTimer getTimer() => mTimer;
    public CTRQPitch getSoccerPitch() => mSoccerPitch;
    public CTRQStadium getStadium() => mStadium;
    public int getSideConfig() => mSideConfig;
    public string getStadiumKey() => mStadiumKey;
    public void setStadiumKey(string aStadiumKey) => mStadiumKey = aStadiumKey;
    public int getTimeOfDay() => mDaytime;

    public override void init()
    {
        base.init();
        CAudioManager.inst().stopAllFX();
        createBackdrops();
        CCamera.inst().setPauseBehaviour(false);
        CGame.inst().setGameID(CGame.GAME_QUORVALE_SOCCER);
        lookUpVirtualControllers();
        // The steps below lean on this one: applyCarriedInjuries walks the teams of the pitch and
        // would fail on a null pitch if it ran earlier.
        createPitch();
        createPauseFlags();
        adoptMatchSpeed();
        createForceBar();
        applyCarriedInjuries();
        createControlsEditingWidgets();
        createControllerSelectionWidgets();
        createOnlinePauseText();

        // Without a tournament, init ends here and the three rules keep the values they had.
        // Set-up meant for every match must therefore go above this line.
        if (CTournamentManager.inst().getTournament() is not { } tournament) return;
        mGoalsToWin = tournament.mGoalsToWin;
        mDeathSpiralEnabled = tournament.mDeathSpiralEnabled;
        mSpecialGoalsEnabled = tournament.mSpecialGoalsEnabled;
    }

    /// <summary>The heavy set-up, one step a frame.</summary>
    public override void whileScreenCovered()
    {
        // One case runs per call. The stadium comes first, and by then init must have built the
        // pitch.
        switch (mCurrentLoadingState)
        {
            case LOADING_STADIUM: loadStadium(); break;
            case LOADING_UI: initUIElements(); break;
            case LOADING_PAUSE: createPauseElements(); break;
            case LOADING_VIGNETTES: CVignetteManager.inst().loadMatchVignettes(); break;
            case LOADING_PARTICLES: loadParticles(); break;
        }

        // Rises on every call, even once no case matches, so it can pass 5; finishedLoading
        // therefore tests for at least 5 rather than for equality.
        mCurrentLoadingState++;
        base.whileScreenCovered();
    }

    public override bool finishedLoading() => mCurrentLoadingState >= LOADING_STATES_NEEDED;

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        // Before the menu has its turn, so that even a long frame cannot use up the cooldown that it starts.
        if (mClosedPauseTimer > 0f) mClosedPauseTimer -= aDeltaTime;
        // Reads mSoccerPitch without a null check, so init must have run before the first update.
        // Skipped in penalty kicks, during the pause menu and in the champion celebration.
        if (!isInPenaltyKicks() && !mOnPause && !isChampionCelebration()) selectedPlayersIntegrityCheck();
        if (isOnlineMatch()) updateOnlinePause(aDeltaTime, aIsGamePaused);
        base.update(aDeltaTime, aIsGamePaused);

        mRevertWarning?.update(aDeltaTime, aIsGamePaused);
        mScreenSpriteBanner?.update(aDeltaTime, aIsGamePaused);
        mTextButtonBanner?.update(aDeltaTime, aIsGamePaused);
        mKickPassForceIndicator?.update(aDeltaTime, aIsGamePaused);
        mStadium?.update(aDeltaTime, aIsGamePaused);
        mWeather?.update(aDeltaTime, aIsGamePaused);
        // The pitch is not called at all while the game is paused, whereas its neighbours are
        // called and told about the pause.
        if (!aIsGamePaused) mSoccerPitch?.update(aDeltaTime, false);
        mPitchConfettiThrower?.update(aDeltaTime, aIsGamePaused);
        updateUIElements(aDeltaTime, aIsGamePaused);
        // Slow motion counts unscaled time, which runs on during a pause. Without this test, its
        // three seconds and its cooldown would drain away behind the pause menu.
        if (!aIsGamePaused && !mOnPause) updateSlowMotion();
    }

    public override void render()
    {
        base.render();
        mRevertWarning?.render();
        mScreenSpriteBanner?.render();
        mTextButtonBanner?.render();
        mKickPassForceIndicator?.render();
        mStadium?.render();
        mWeather?.render();
        mSoccerPitch?.render();
        mStrategyComponent?.render();
        renderUIElements();
    }

    public override void destroy()
    {
        // Calls the game directly instead of this class's stopSlowMotion, so the effect is ended
        // at once whatever mIsDoingSlowMotion says, and no cooldown is begun.
        CGame.inst().stopSlowMotionEffect(true);
        base.destroy();
        release(ref mPanel!);
        release(ref mRevertWarning!);
        release(ref mScreenSpriteBanner!);
        release(ref mTextButtonBanner!);
        mKickPassForceIndicator?.destroy();
        mStadium?.destroy();
        mWeather?.destroy();
        mSoccerPitch?.destroy();
        mTimer?.destroy();
        mPitchConfettiThrower?.destroy();
        mStrategyComponent?.destroy();
        mShirtSwapper?.destroy();
        (mKickPassForceIndicator, mStadium, mWeather, mSoccerPitch) = (null!, null!, null, null!);
        (mTimer, mPitchConfettiThrower, mStrategyComponent) = (null!, null!, null);
        destroyUIElements();
        CVignetteManager.inst().clearMatchVignettesFromMemory();
        // Comes last, so the screen stays registered with CTRQGame while its parts are being
        // destroyed.
        withdrawFromApplication();
    }

    /// <summary>Both peers of an online match must draw the same numbers.</summary>
    public void initializeRandomOnlineSeed()
    {
        // Does nothing in single player, where the numbers need not match anyone else's.
        if (isOnlineMatch()) CMath.initRandomSeed(mOnlineRandomSeed);
    }

    public void selectedPlayersIntegrityCheck()
    {
        mSoccerPitch.mTeam1.selectedPlayersIntegrityCheck();
        mSoccerPitch.mTeam2.selectedPlayersIntegrityCheck();
    }

    public bool hasChangesPending(int aTeam) =>
        Array.Exists(mPlayerSubstitutions[aTeam], static change => change is { mSubstitutionHasBeenDone: false });

    public void resetTeams()
    {
        mTeamMatchValues1.resetToOriginalStartMatchValues();
        mTeamMatchValues2.resetToOriginalStartMatchValues();
    }

    private static CGameSettings settings => CGameSettings.inst();

    private bool isChampionCelebration() => this is CTRQChampionCelebration;

    private void createPitch()
    {
        // Made before the pitch because the pitch takes the timer in its constructor.
        mTimer = new CTimer();
        mMatchZoom = settings.getZoomLevel();
        int goalType = CTRQStadiumDataManager.inst().get(mStadiumKey).mGoalType;
        // Registered before the pitch is built, so code that runs during its construction can
        // already find this screen. The pitch itself can only be registered afterwards.
        CTRQGame.inst().setSoccerBaseState(this);
        CTRQGame.inst().getAllPlayers().resetGUIDs();
        // Seeded immediately before the pitch is built, so both peers start its construction from
        // the same point in the sequence.
        initializeRandomOnlineSeed();
        mSoccerPitch = new CTRQPitch(
            mTeamMatchValues1, mTeamMatchValues2, mControlsTeam1, mControlsTeam2, mTimer, mNumPlayersTeam1, mNumPlayersTeam2, false,
            mWeatherType == WEATHER_SNOW ? BALL_TYPE_SNOW : BALL_TYPE_NORMAL, mSideConfig, goalType, mIsInPracticeMode, mOnlineRandomSeed);
        CTRQGame.inst().setSoccerPitch(mSoccerPitch);
    }

    private void adoptMatchSpeed()
    {
        mMatchSpeed = settings.getMatchSpeed();
        // A setting outside 0 to 2 leaves the multiplier at its default of 1, though mMatchSpeed
        // still holds the odd value.
        if (mMatchSpeed >= 0 && mMatchSpeed < MATCH_SPEED_MULTIPLIERS.Length) mMatchSpeedMultiplier = MATCH_SPEED_MULTIPLIERS[mMatchSpeed];
    }

    private IEnumerable<CTRQPlayer> getPlayersOfBothTeams()
    {
        // The players are fetched as the caller loops, not when the method is called, so the pitch
        // must still exist at that time. Team 1 comes before team 2.
        foreach (CTRQPlayer player in mSoccerPitch.mTeam1.getPlayers()) yield return player;
        foreach (CTRQPlayer player in mSoccerPitch.mTeam2.getPlayers()) yield return player;
    }

    private void applyCarriedInjuries()
    {
        foreach (CTRQPlayer player in getPlayersOfBothTeams())
        {
            // Days left from an earlier injury put the player on the pitch already injured; zero
            // days leaves him untouched.
            if (player.mPlayerData.mRemainingDaysInjured > 0) player.setInjured(true);
        }

        // Placed after the loop so that it also covers any indicator raised while the injuries
        // were being applied.
        mSoccerPitch.mHUD?.hideInjuryIndicators();
    }

    private void loadStadium()
    {
        // Seeded again because loading runs over several frames: whatever numbers were drawn since
        // the pitch was built, the stadium starts from the same point on both peers.
        initializeRandomOnlineSeed();
        mStadium = createStadium(mStadiumKey, settings.getCRTEffect(), mTournamentBeingCelebrated);
        // Needs the stadium first, since the confetti is thrown by its home and away fans.
        mPitchConfettiThrower = new CPitchConfettiThrower(mStadium.getHomeFans(), mStadium.getAwayFans());
    }

    private void loadParticles()
    {
        CParticleLoader.loadAllParticles();
        CTRQSpriteLoader.loadAllParticles();
        getSlider().setSliderInteractable(false);
    }

    private void withdrawFromApplication()
    {
        CTRQGame game = CTRQGame.inst();
        // The next screen may have registered itself before this one is destroyed. Clearing the
        // entries then would take away the new screen's registration and pitch, so only the screen
        // still registered clears them.
        if (game.mSoccerBaseState != this) return;
        game.setSoccerBaseState(null);
        game.setSoccerMatchState(null);
        game.setSoccerPitch(null);
        game.setIsPaused(false);
    }
}
