/*
 * Stages the podium scene after a deciding match, files the result while the scene is being built,
 * and then sends the user on to the next screen. The init method builds cannon, podium and
 * line-up, calls recordResult and enters STATE_INTRO. From there update moves on by time to the
 * zoom and the confetti, and a button press then leads to the unlock reveal or straight to
 * goToTournamentStandingsScreen. What a state shows is done in setState, with the camera aimed
 * from SHOTS. The mPlayerWon flag set by recordResult later decides the achievement and the career
 * rewards.
 */
namespace Quorvale.Screens.Competitions;

/// <summary>The winners of a competition lined up on a podium by the touchline, in the stadium of the deciding match. It also files the result.</summary>
public class CTRQChampionCelebration : CTRQPracticeStateBase
{
    /// <summary>
    /// The first three states double as indexes into SHOTS, so renumbering them means reordering
    /// the shots. STATE_SHOWING_UNLOCKS has no shot and leaves the camera to the confetti one.
    /// </summary>
    public const int STATE_INTRO = 0;
    public const int STATE_ZOOMING_TO_PLAYERS = 1;
    public const int STATE_CONFETTI_THROWER = 2;
    public const int STATE_SHOWING_UNLOCKS = 3;

    private const int LOADING_STEP_GRADING = 5;
    private const int LINE_UP_SIZE = 11;
    private const int PLAYER_HOLDING_CUP_INDEX = 5;
    /// <summary>
    /// With eleven slots centred on slot 5, the row runs from x 1191 - 250 = 941 to 1191 + 250 =
    /// 1441.
    /// </summary>
    private const float PLAYERS_X_DISTANCE = 50;
    private const float PLAYERS_Y_OFFSET = -20;
    private const float FACING_CAMERA = 270;
    private const float CUP_HEIGHT = 45;
    private const float AMERICAN_CUP_HEIGHT = 63;
    private const int CUP_SORTING_LEAD = 3;
    private const float CAMERA_MIN_SIZE = 150;
    private const float CAMERA_SMOOTHING = 5;
    private const float TIME_TO_GO_TO_ZOOMING_TO_PLAYERS = 2;
    private const float RESTART_FADE_TIME = 0.75f;
    /// <summary>
    /// Goes to popularity, attendance and morale alike. A defeat has two values, because it costs
    /// morale 0.2 but the other two only 0.15.
    /// </summary>
    private const float CAREER_WIN_BONUS = 0.3f;
    private const float CAREER_LOSS_PENALTY = -0.15f;
    private const float CAREER_LOSS_MORALE = -0.2f;

    private const string WIN_SCREEN_SPRITES = "Sprites/game_trq/stadiums/props/win_screen";

    private static readonly CVector PODIUM_POSITION = new(1191, -23);
    private static readonly CVector CANNON_POSITION = new(1521, -40);

    // By state: how far above the podium the camera looks, and its zoom.
    private static readonly (float Rise, float Zoom, float Time)[] SHOTS = [(100, 1, 1), (150, 0.9f, 1), (150, 0.8f, 20)];

    private readonly CTRQTeamData mWinnerData;
    private readonly CTRQTeamData mLooserData;
    private readonly bool mIsWinnerTeam1;
    private readonly string mTournamentKey;
    private readonly string mLutKey;
    private readonly CTRQPlayerEarnedXP[]? mXPEarned;
    /// <summary>
    /// Keeps the constructor's own arguments, with the teams in their first order and not as winner
    /// and loser, so that resetMatch can build an equal state from scratch.
    /// </summary>
    private readonly Func<CTRQChampionCelebration> mCreateRepeat;
    /// <summary>
    /// Null until init has called createCannon, so STATE_CONFETTI_THROWER must not take effect
    /// before that.
    /// </summary>
    private CTRQConfettiThrower mConfettiThrower = null!;
    private CChampionCaptions? mCaptions;
    private CUnlockReveal? mReveal;
    private bool mPlayerWon;
    /// <summary>
    /// Set as soon as the exit begins. From then on update handles no state, so another press
    /// during the fade can't pay the career rewards twice or start a second transition.
    /// </summary>
    private bool mIsLeaving;

    public CTRQChampionCelebration(
        CTRQTeamData aTeam1, CTRQTeamData aTeam2, bool aIsWinnerTeam1, string aTournamentKey, List<int> aControlsTeam1,
        List<int> aControlsTeam2, int aSideConfig, string aStadiumKey, int aDayTime, string aLutKey, CTRQPlayerEarnedXP[]? aXPEarned,
        CTRQTeamData? aCareerTeamData, int aWeatherType, int aAttendancePercentageHome, int aAttendancePercentageAway)
        : base(aTeam1, aTeam2, 0, 0, aControlsTeam1, aControlsTeam2, aSideConfig, aStadiumKey, aDayTime, true, aWeatherType, true,
            aAttendancePercentageHome, aAttendancePercentageAway, aTournamentKey)
    {
        (mWinnerData, mLooserData) = aIsWinnerTeam1 ? (aTeam1, aTeam2) : (aTeam2, aTeam1);
        mIsWinnerTeam1 = aIsWinnerTeam1;
        mTournamentKey = aTournamentKey;
        mLutKey = aLutKey;
        mXPEarned = aXPEarned;
        mCreateRepeat = () => new CTRQChampionCelebration(aTeam1, aTeam2, aIsWinnerTeam1, aTournamentKey, aControlsTeam1, aControlsTeam2,
            aSideConfig, aStadiumKey, aDayTime, aLutKey, aXPEarned, aCareerTeamData, aWeatherType, aAttendancePercentageHome,
            aAttendancePercentageAway);
    }

    private static CTournamentManager manager => CTournamentManager.inst();

    public CTRQTeam getWinnerTeam() => mIsWinnerTeam1 ? mSoccerPitch.mTeam1 : mSoccerPitch.mTeam2;
    public CTRQTeamData getWinnerTeamData() => mWinnerData;
    public CTRQTeam getLooserTeam() => mIsWinnerTeam1 ? mSoccerPitch.mTeam2 : mSoccerPitch.mTeam1;
    public CTRQTeamData getLooserTeamData() => mLooserData;
    /// <summary>
    /// The data fields are ordered by result, so the flag turns them back into sides: when team 2
    /// has won, team 1 is mLooserData.
    /// </summary>
    public bool isTeam1ControllableByHuman() => isControllableByHuman(mIsWinnerTeam1 ? mWinnerData : mLooserData);
    public bool isTeam2ControllableByHuman() => isControllableByHuman(mIsWinnerTeam1 ? mLooserData : mWinnerData);

    public override void whileScreenCovered()
    {
        setApplyLut(false);
        base.whileScreenCovered();
        // The step is read after the base call, and the rest of the method waits for that one
        // step.
        if (mCurrentLoadingState != LOADING_STEP_GRADING) return;

        showPauseButton(false);
        // An empty key, or one without an entry, leaves the camera's grading as it is. On the way
        // out goToTournamentStandingsScreen switches grading off in either case.
        if (string.IsNullOrEmpty(mLutKey) || CLutDataManager.inst().getLutInfo(mLutKey) is not { } grading) return;
        CCamera.inst().setEnabledLut(true);
        CCamera.inst().setLutProfile(grading);
    }

    public override void init()
    {
        setApplyLut(false);
        base.init();
        mCameraObjectToFollow.setPos(PODIUM_POSITION);
        CAudioManager.inst().playMusic(CTRQGame.MUSIC_WIN_CUP);
        CAudioManager.inst().playSound(CTRQGame.FX_FANS_NORMAL, aIsLoop: true);
        CCamera.inst().setSizeLimits(CAMERA_MIN_SIZE, CTRQGameConstants.WORLD_HEIGHT);
        CCamera.inst().setSize(CAMERA_MIN_SIZE);

        createCannon();
        createPodium();
        createLineUp();
        mCaptions = new CChampionCaptions(getWinnerTeamData(), mTournamentKey);
        // The result is filed here, while the podium is being set up, and not on leaving. Until
        // mReveal is assigned, update handles none of the states.
        mReveal = new CUnlockReveal(recordResult());
        onScreenChangedResolution();
        // Has to follow the creation of mCaptions, since setState does no work of its own without
        // them and the intro shot would not be aimed.
        setState(STATE_INTRO);
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        // Until init has created the captions, a state change reaches only the base, so no camera
        // move, confetti or achievement can come too early.
        if (mCaptions == null) return;
        if (aState < SHOTS.Length) aimCamera(aState);
        switch (aState)
        {
            case STATE_ZOOMING_TO_PLAYERS:
                mCaptions.showWinner();
                break;
            case STATE_CONFETTI_THROWER:
                mConfettiThrower.throwConfetti();
                mCaptions.showCompetition();
                // An achievement banner that is still up holds back the next unlock, because
                // update hands isShowingAchievement to the reveal as aMustWait.
                if (mPlayerWon) manager.setTournamentAchievement(mTournamentKey, getWinnerTeamData());
                break;
            case STATE_SHOWING_UNLOCKS:
                mCaptions.fadeOut();
                mReveal?.start();
                break;
        }
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (mReveal == null || mIsLeaving) return;

        bool isPressed = CInputManager.inst().anyButtonFirstPressed();
        switch (getState())
        {
            case STATE_INTRO when mTimeState > TIME_TO_GO_TO_ZOOMING_TO_PLAYERS: setState(STATE_ZOOMING_TO_PLAYERS); break;
            // The zoom time of this shot is also the length of the state, so a slower zoom delays
            // the confetti too. The 20 of the third shot limits nothing but its zoom, as that
            // state ends with a press.
            case STATE_ZOOMING_TO_PLAYERS when mTimeState > SHOTS[STATE_ZOOMING_TO_PLAYERS].Time: setState(STATE_CONFETTI_THROWER); break;
            case STATE_CONFETTI_THROWER when isPressed && !mReveal.isFinished(): setState(STATE_SHOWING_UNLOCKS); break;
            // Reached only when the case above has failed on isFinished, which means that there is
            // nothing to reveal and the press can leave at once.
            case STATE_CONFETTI_THROWER when isPressed: goToTournamentStandingsScreen(); break;
            // Must stand before the case that updates the reveal. That one takes the next key from
            // a queue without checking it, and an empty queue throws.
            case STATE_SHOWING_UNLOCKS when mReveal.isFinished(): goToTournamentStandingsScreen(); break;
            case STATE_SHOWING_UNLOCKS: mReveal.update(aDeltaTime, isPressed, getAchievementBanner().isShowingAchievement()); break;
        }
    }

    public override void onScreenChangedResolution()
    {
        // Both are null until init creates them, so a call before that goes through to the base
        // alone.
        mCaptions?.layOut();
        mReveal?.layOut();
        base.onScreenChangedResolution();
    }

    /// <summary>Plays the podium again. The experience of the final goes with it, since it is handed out only after the podium.</summary>
    public override void resetMatch() => CGame.inst().setStateWithEffect(mCreateRepeat(), aFadeTime: RESTART_FADE_TIME);

    public override void destroy()
    {
        base.destroy();
        CParticleManager.inst().fadeAllConfettiParticles();
        // The crowd sound started in init is looped and would otherwise play on into the next
        // screen.
        CAudioManager.inst().stopAllAudio();
    }

    /// <summary>
    /// The order of the tests matters: without a started tournament the way leads to the main menu,
    /// even if there is a career. Only then does a career get its rewards, and what remains goes to
    /// the standings.
    /// </summary>
    public void goToTournamentStandingsScreen()
    {
        mIsLeaving = true;
        // The reveal holds its keys in a queue of its own, so clearing the manager's list doesn't
        // disturb it.
        manager.resetUnlockedTournaments();
        CCamera.inst().setEnabledLut(false);
        if (!manager.isTournamentStarted()) CGame.inst().setStateWithEffect(new CMainMenuState(), aFadeTime: RESTART_FADE_TIME);
        else if (CCareerManager.inst().getCurrentCareer() is { } career) returnToCareer(career);
        else CSelectTeam.goToTournamentStandingsScreen();
    }

    /// <summary>
    /// Only for states that have an entry in SHOTS. Height grows towards negative y, so the rise is
    /// subtracted: the intro aims at -23 - 100 = -123 and the two later shots at -23 - 150 = -173.
    /// </summary>
    private static void aimCamera(int aState)
    {
        (float rise, float zoom, float time) = SHOTS[aState];
        var target = new CVector(PODIUM_POSITION.x, PODIUM_POSITION.y - rise);
        if (aState == STATE_INTRO) CCamera.inst().lookAt(CTRQPitch.getPerspectiveTransformation(target));
        else CCamera.inst().moveTo(target, CAMERA_SMOOTHING);
        CCamera.inst().zoomTo(zoom, time);
    }

    private void returnToCareer(CCareer aCareer)
    {
        aCareer.addPopularity(mPlayerWon ? CAREER_WIN_BONUS : CAREER_LOSS_PENALTY);
        aCareer.addAttendance(mPlayerWon ? CAREER_WIN_BONUS : CAREER_LOSS_PENALTY);
        aCareer.updateTeamMorale(mPlayerWon ? CAREER_WIN_BONUS : CAREER_LOSS_MORALE);
        // Comes after the three changes, so that they are part of the save, and before the
        // transition leaves this screen.
        CCareerManager.inst().saveCareer();
        CPresetTransitions.setStateWithPresetTransition(new CTRQCareerXPEarned(mXPEarned ?? [], mTournamentKey), PresetTransitions.CAREER);
    }

    /// <summary>Returns the competitions that the result has unlocked.</summary>
    private List<string> recordResult()
    {
        CTRQTeamData winner = getWinnerTeamData();
        CCareer? career = CCareerManager.inst().getCurrentCareer();
        mPlayerWon = mIsWinnerTeam1 ? isTeam1ControllableByHuman() : isTeam2ControllableByHuman();

        // Read before the new result is filed, because it must speak of earlier wins only. It
        // decides whether an older rank may survive and whether any unlocks are presented.
        bool wasWon = manager.hasTournamentBeenWon(mTournamentKey);
        // A defeat ranks as finalist and a career win as RANK_WON. Outside a career the difficulty
        // is added to RANK_WON_EASY, so difficulty 2 gives RANK_WON_EASY + 2. With no tournament,
        // or a difficulty outside 0 to 2, the pattern fails and the last branch applies.
        int rank = !mPlayerWon ? CTournamentManager.RANK_FINALIST
            : career != null ? CTournamentManager.RANK_WON
            : manager.getTournament()?.mDifficulty is >= 0 and <= 2 and int difficulty ? CTournamentManager.RANK_WON_EASY + difficulty
            : CTournamentManager.RANK_FINALIST;

        // Only an earlier win may stand in for this one.
        if (mPlayerWon && wasWon) rank = Math.Max(rank, manager.getRank(mTournamentKey) ?? rank);
        // After a repeated win the higher rank is filed: an earlier RANK_WON_EASY + 2 outlives a
        // new RANK_WON_EASY + 0. After a defeat rank is still RANK_FINALIST, and wasWon tells the
        // manager of the earlier win.
        manager.setTournamentResult(rank, winner.mKeyName, wasWon, mTournamentKey);

        // The spread makes a new list, so that taking out world_cup below leaves the manager's own
        // list alone. A competition won before gives an empty list, and the reveal then counts as
        // finished from the start.
        List<string> unlocked = wasWon ? [] : [.. manager.mUnlockedTournaments];
        if (CLocalData.inst().getBoolValue("playedGlobalCupDuringTemporalUnlock", false, false)) unlocked.Remove("world_cup");
        return unlocked;
    }

    // In a career only its club; otherwise any of the competition's users.
    private static bool isControllableByHuman(CTRQTeamData aTeam) => CCareerManager.inst().getCurrentCareer() is { } career
        ? career.mTeamKey == aTeam.mKeyName
        : CTournamentSettings.inst().mPlayerTeams.hasTeam(aTeam);

    private void createCannon()
    {
        CTRQTeamData winner = getWinnerTeamData();
        mConfettiThrower = new CTRQConfettiThrower(
            winner.getPlayerColorShirt(), winner.getPlayerColorShirtLines(), winner.getPlayerColorShort(), winner.getPlayerColorSocks());
        mConfettiThrower.setDirection(aShootLeft: true);
        mConfettiThrower.setPos(CANNON_POSITION);
        CGameObjectManager.inst().add(mConfettiThrower);
    }

    private static void createPodium()
    {
        var podium = new CAnimatedSprite().named("podium");
        podium.setFrames(WIN_SCREEN_SPRITES);
        podium.setSortingLayerName(CGameConstants.SORTING_LAYER_TILEMAP);
        podium.setPos(CTRQPitch.getPerspectiveTransformation(PODIUM_POSITION));
        CGameObjectManager.inst().add(podium);
    }

    private void createLineUp()
    {
        int captain = getWinnerTeamData().mCaptainIndex;
        for (int slot = 0; slot < LINE_UP_SIZE; slot++)
        {
            // Swaps the captain with squad player 5, so that he holds the cup and nobody appears
            // twice. With captain 9, slot 5 gets player 9 and slot 9 gets player 5. With captain
            // 14, slot 5 gets player 14 and player 5 is left out.
            int squadIndex = slot == PLAYER_HOLDING_CUP_INDEX ? captain : slot == captain ? PLAYER_HOLDING_CUP_INDEX : slot;
            CTRQPlayer player = getWinnerTeam().createPlayer(squadIndex, slot, true, true);
            player.setXY(PODIUM_POSITION.x + (slot - PLAYER_HOLDING_CUP_INDEX) * PLAYERS_X_DISTANCE, PODIUM_POSITION.y + PLAYERS_Y_OFFSET);
            player.setFacingForced(FACING_CAMERA);
            if (slot == PLAYER_HOLDING_CUP_INDEX) handCupTo(player);
            else player.goToRandomCelebrationStateAfterWinningMatch();
            // Those to the right of the cup are mirrored, which makes the two halves of the row
            // symmetrical.
            if (slot > PLAYER_HOLDING_CUP_INDEX) player.setFlipH(true);
        }
    }

    private void handCupTo(CTRQPlayer aCaptain)
    {
        // He has no sorting order until he has been drawn.
        aCaptain.goToCelebrationWithCup();
        aCaptain.update(CGame.DEFAULT_DELTA_TIME, false);
        aCaptain.render();

        var cup = new CTRQTrophy(mTournamentKey, aUseSmallCup: true);
        cup.setPos(new CVector(PODIUM_POSITION.x, PODIUM_POSITION.y, mTournamentKey == "american_cup" ? AMERICAN_CUP_HEIGHT : CUP_HEIGHT));
        cup.setSortingOrderBehaviour(CSprite.SORTING_ORDER_BEHAVIOUR_MANUAL);
        // The order is manual and read only once, so the captain must have been rendered before
        // this line. The lead of 3 keeps the cup above his own order.
        cup.setSortingOrder(aCaptain.getSortingOrder() + CUP_SORTING_LEAD);
        cup.addToNonPostprocessingCamera();
        CGameObjectManager.inst().add(cup);
    }
}
