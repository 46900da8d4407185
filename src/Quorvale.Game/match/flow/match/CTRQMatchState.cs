using static Quorvale.Engine.CTRQGameConstants;

namespace Quorvale.Match.Flow;

/// <summary>
/// The screen on which one match is played: a machine of match states that takes it from the controls help through
/// kick-offs, restarts, goals, intervals and a shoot-out to the final whistle, and then hands the result on.
/// </summary>
public partial class CTRQMatchState : CTRQBaseState
{
    public const string KEY_FIRST_MATCH_PLAYED = "first_match_played";
    public const string KEY_FIRST_MATCH_WON = "first_match_won";
    public const string KEY_SHOW_CAREER_MODE_UNLOCKED = "show_career_mode_unlocked";

    /// <summary>Stands for "either team" where a team type is asked for.</summary>
    public const int ANY_TEAM = -1;

    private const int TEAM_1 = CTRQTeam.TEAM_LOCAL;
    private const int TEAM_2 = CTRQTeam.TEAM_AWAY;

    /// <summary>The real minutes in which the clock runs ninety.</summary>
    public float mMatchDuration;

    public CFeaturedMatchData? mFeaturedMatch;
    public int mPointsToWin;
    public int mPointsToLose;
    public bool mHasMatchStarted;
    public bool mMatchEnded;

    private CTRQOfficial[] mOfficials = [];

    /// <summary>The game speed by which this frame's time step was scaled.</summary>
    private float mFrameSpeedMultiplier = 1f;

    public CTRQMatchState(CTeamMatchValues aTeam1, CTeamMatchValues aTeam2, List<int> aControlsTeam1, List<int> aControlsTeam2,
        int aSideConfig, int aTypeMatch, int aMatchDuration, string aStadiumKey, int aDaytime, int aWeather,
        bool aComingFromMenu = true, CFeaturedMatchData? aFeaturedMatch = null, int aPointsToWin = 0, int aPointsToLose = 0,
        int aOnlineRandomSeed = 0)
        : base(aTeam1, aTeam2, CTRQTeamData.STARTERS, CTRQTeamData.STARTERS, aControlsTeam1, aControlsTeam2, aSideConfig, aStadiumKey,
            aIsInPracticeMode: false, aDaytime, aComingFromMenu, aBackgroundPath: null, aBackgroundWidth: 0, aBackgroundHeight: 0,
            aShowTitle: false, aShowButtonBack: false)
    {
        mTypeMatch = aTypeMatch;
        mMatchDuration = aMatchDuration;
        mFeaturedMatch = aFeaturedMatch;
        mOnlineRandomSeed = aOnlineRandomSeed;
        mPointsToLose = aPointsToLose;
        mPointsToWin = aPointsToWin;
        mWeatherType = aWeather;
        CInput.CURRENT_ID = 0;
        scheduleLightning();
    }

    private static CTRQGame game => CTRQGame.inst();
    private static CGameSettings settings => CGameSettings.inst();
    private static CAudioManager audio => CAudioManager.inst();
    private static CTRQBall ball => CTRQPitch.mBall;
    private static CCareer? career => CCareerManager.inst().getCurrentCareer();
    private static CTournament? tournament => CTournamentManager.inst().getTournament();

    private CTRQTeam team1 => mSoccerPitch.mTeam1;
    private CTRQTeam team2 => mSoccerPitch.mTeam2;
    private CTRQHUD? hud => mSoccerPitch.mHUD;
    private CTRQPlayer? taker => mSoccerPitch.mPlayerToPerformSetPiece;

    public override void init()
    {
        base.init();
        game.setSoccerMatchState(this);
        game.setGameID(CGame.GAME_QUORVALE_SOCCER);
        mOfficials = [mSoccerPitch.mReferee!, mSoccerPitch.mLineman1!, mSoccerPitch.mLineman2!];
        initCamera();

        if (checkMatchTypeWonFirstMatch()) CLocalData.inst().setBoolValue(KEY_FIRST_MATCH_PLAYED, true, true);

        createAmbulance();
        createLightning();
        createOffsideIndicator();
        initializeRandomOnlineSeed();
        createWeather(mWeatherType);
        mMatchStage = STAGE_FIRST_HALF;
        playCrowdAmbientSound();
        audio.playMusic(CTRQGame.MUSIC_INTRO_MATCH);
        mSoccerPitch.mTeamToPerformSetPiece = mTeamPerformedKickOffFirstHalf = team1;

        createBoardDialog();
        createOnlineWidgets();
        createControlsHelp();
        createReplay();
        if (career is { } running) scheduleCareerEvents(running);
        mIsBuilt = true;
        scaleWidgets();
        placeWidgets();
        render();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        mFrameSpeedMultiplier = game.getMultiplierGameSpeedDeltaTime();
        setGameSpeed(!mOnPause);
        if (game.getEndpoint() is { } endpoint) updateOnline(endpoint, aDeltaTime, aIsGamePaused);
        else updateGameLogic(aDeltaTime, aIsGamePaused);
    }

    public void setGameSpeed(bool aUseMultiplier) => game.setMultiplierGameSpeedDeltaTime(aUseMultiplier ? mMatchSpeedMultiplier : 1f);

    /// <summary>The frame. The order matters: watchdogs, the world, the clock, the state's own step, and the recording last.</summary>
    public override void updateGameLogic(float aDeltaTime, bool aIsGamePaused)
    {
        bool isInCharge = shouldRunGameLogic();
        updateOffsideIndicator(aDeltaTime, aIsGamePaused);
        if (isInCharge) addPossessionToStatistics();
        if (!isNormalPlaying() && !isTutorial()) hideSkillIcons();

        if (isInCharge && !mOnPause && ballLimitIntegrityCheck(aDeltaTime)) return;
        if (isInCharge) checkSetPiecesIntegrity();

        mAmbulance.update(aDeltaTime, aIsGamePaused);
        updateCareerEvents(aDeltaTime, aIsGamePaused);
        if (updateControlsHelp()) return;

        base.update(aDeltaTime, aIsGamePaused);
        updatePenaltyGoalFansSFX(aDeltaTime);
        updateBoardDialog(aDeltaTime, aIsGamePaused);
        if (isInCharge)
        {
            advanceClock();
            grantWaitingOnlinePause();
            updateClosingMinutes();
        }

        mCameraObjectToFollow.update(aDeltaTime, aIsGamePaused);
        mReplayIcon.update(aDeltaTime, aIsGamePaused);
        if (isInCharge && !mOnPause)
        {
            updateSubstitutionQueue(aDeltaTime);
            game.getAllPlayers().applyForcesBetweenObjects(aDeltaTime, game.getUnscaledDeltaTime());
        }

        int changes = mStateChanges;
        updateState(aDeltaTime, aIsGamePaused);
        if (changes != mStateChanges) return;

        if (isInCharge && !mOnPause && isRecordedState()) addNewReplayFrame();
        if (aIsGamePaused) hidePanelsForPause();
    }

    /// <summary>Rules are decided offline and on the host; an online client only presents what it is told.</summary>
    public bool shouldRunGameLogic() => !isOnlineMatch() || game.isServer();

    /// <param name="aOnlineTeamToCheck">Online, the team whose players count.</param>
    public bool isAnyButtonFirstPressed(int aOnlineTeamToCheck = ANY_TEAM)
    {
        // Presses in the pause menu are not meant for the match behind it.
        if (mOnPause) return false;
        if (!isOnlineMatch()) return CInputManager.inst().anyButtonFirstPressed();
        return (aOnlineTeamToCheck != TEAM_2 && team1.isAnyButtonFirstPressed())
            || (aOnlineTeamToCheck != TEAM_1 && team2.isAnyButtonFirstPressed());
    }

    public bool isAnyButtonPressed(int aOnlineTeamToCheck = ANY_TEAM)
    {
        if (mOnPause) return false;
        if (!isOnlineMatch()) return CInputManager.inst().anyButtonPressed();
        return (aOnlineTeamToCheck != TEAM_2 && team1.isAnyButtonPressed()) || (aOnlineTeamToCheck != TEAM_1 && team2.isAnyButtonPressed());
    }

    public bool isPressingButtonToSkipPanel() => isAnyButtonFirstPressed();

    private static bool isPenaltyMatch() => settings.mCurrentMatchTypeSelected == CGameSettings.MATCH_TYPE_PENALTY_MATCH;

    /// <summary>Whether a match of this kind counts as the user's first match played, or won.</summary>
    public bool checkMatchTypeWonFirstMatch() => !isPenaltyMatch() && mTypeMatch is FRIENDLY_MATCH or TOURNAMENT_MATCH or FEATURED_MATCH;

    private void notifyOfficials(Action<CTRQOfficial> aNotice)
    {
        foreach (CTRQOfficial official in mOfficials) aNotice(official);
    }

    /// <summary>Sends a match event to the pitch, on the side that decides the rules.</summary>
    private void notifyPitch(int aEvent, CTRQTeam? aTeam = null)
    {
        if (shouldRunGameLogic()) mSoccerPitch.notifyEvent(aEvent, aTeam);
    }

    private int getAmountOfFans() => mStadium.getAmountOfFans(mAttendancePercentage);
}
