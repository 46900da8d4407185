/*
 * Keeps two versions of who controls which side: the chosen lists, edited by moves on the sides
 * screen, and mControlsTeam1 and mControlsTeam2, which the match uses. A move goes through
 * leaveSide or joinSide, which check the rules and update list and slot together; applySides then
 * copies the lists to the match, stores them in the settings and recolours the controllers. The
 * blocked flags guard the moves and must be determined before the screen is filled. A lost pad
 * takes the same route through setDisconnectedPlayerToCPU, which opens the screen at once or
 * leaves it owed until openOwedSidesScreen runs.
 */
namespace Quorvale.Match.Flow;

// Which controller plays for which side: moving them on the sides screen, and losing or gaining a pad.
public partial class CTRQBaseState
{
    /// <summary>
    /// One more than the maximum because IDs start at 0: ID 0 has the touch controller's sprite,
    /// and the joysticks count from 1.
    /// </summary>
    private const int CONTROLLER_COUNT = CGame.CURRENT_MAX_CONTROLLER_AMOUNT + 1;
    private const int MAX_CONTROLLERS_PER_SIDE = 3;
    private const float MOVE_SOUND_VOLUME = 0.05f;
    private const float POINTER_ZONE_TOP = 0.8f;
    private const float POINTER_ZONE_BOTTOM = 0.3f;

    public List<int> mControlsTeam1;
    public List<int> mControlsTeam2;
    /// <summary>
    /// Holds the controllers of mControlsTeam1 in the same order; lookUpVirtualControllers refills
    /// it whenever changeControllers replaces that list.
    /// </summary>
    public readonly List<CVirtualController> mVirtualControllersP1 = [];
    public readonly List<CVirtualController> mVirtualControllersP2 = [];
    public bool mTeam1Blocked;
    public bool mTeam2Blocked;
    public bool mControlsMenuActive;

    // The sides as the screen has them; changeControllers hands them to the match.
    private readonly List<int> mTeam1ControllersType = [];
    private readonly List<int> mTeam2ControllersType = [];
    private bool mFirstFrameControlsMenuActive;

    /// <summary>A pad was lost while the screen could not open.</summary>
    private bool mSidesScreenOwed;

    /// <summary>
    /// Returns the list itself, not a copy. changeControllers assigns a new list, so a reference
    /// kept across that call no longer shows the current side.
    /// </summary>
    public List<int> getControlsTeam1() => mControlsTeam1;
    public List<int> getControlsTeam2() => mControlsTeam2;
    public bool isControlsMenuActive() => mControlsMenuActive;
    /// <summary>
    /// One call makes one step, because the join is tried only if the leave failed. A controller at
    /// home goes to the middle on the first call and to the away side on the second.
    /// </summary>
    public bool moveControllerRight(int aController) =>
        leaveSide(CTRQTeam.TEAM_LOCAL, aController) || joinSide(CTRQTeam.TEAM_AWAY, aController);
    public bool moveControllerLeft(int aController) =>
        leaveSide(CTRQTeam.TEAM_AWAY, aController) || joinSide(CTRQTeam.TEAM_LOCAL, aController);

    /// <summary>A blocked side is one that no controller of this device may take or leave.</summary>
    public void determineBlockedTeams()
    {
        // During the celebration the flags keep their earlier values.
        if (isChampionCelebration()) return;
        if (runningTournament != null)
        {
            (mTeam1Blocked, mTeam2Blocked) = (!isUsersTeam(mTeamData1), !isUsersTeam(mTeamData2));
        }
        else if (runningCareer is { } career)
        {
            // One side is blocked and the other open in a career. A current friendly says whether
            // the player is at home; without one, the first team is compared with the career club.
            // At home, the second team is blocked and the first is free.
            mTeam2Blocked = career.getCurrentFriendlyMatch()?.mIsPlayerHomeTeam ?? isCareerClub(mTeamData1);
            mTeam1Blocked = !mTeam2Blocked;
        }
        else
        {
            (mTeam1Blocked, mTeam2Blocked) = (isOnlineMatch() && CGame.inst().isClient(), isOnlineMatch() && CGame.inst().isServer());
        }
    }

    public void initControlSelection(bool aAllCPU = false)
    {
        determineBlockedTeams();
        // Added after the flags are determined, which would otherwise overwrite it.
        mTeam2Blocked |= settings.mInTutorialMatch;
        if (aAllCPU) Log.Info("SIDES ALL CPU");
        bool isCompetition = runningTournament != null;
        // In a tournament a blocked side starts with an empty list. Elsewhere it keeps its
        // controllers in the list although setTeamControl will not draw them, so that applySides
        // does not wipe them from the match.
        createControlSelection(
            mTeamData1, aAllCPU || (isCompetition && mTeam1Blocked) ? [] : mControlsTeam1,
            mTeamData2, aAllCPU || (isCompetition && mTeam2Blocked) ? [] : mControlsTeam2, mTeam1Blocked, mTeam2Blocked);
    }

    public void updateControlsMenu()
    {
        mFirstFrameControlsMenuActive = false;
        bool hasMoved = false;
        for (int id = 0; id < CONTROLLER_COUNT; id++)
        {
            CVirtualController controller = CGame.inst().getVirtualController(id);
            if (!controller.isDirectionalFirstPressed()) continue;
            // The compound assignment still calls the move when hasMoved is already true, so two
            // pads pressed in the same frame both move and the sides are applied once afterwards.
            if (controller.getDirCardinal() == CGameConstants.EAST) hasMoved |= moveControllerRight(id);
            else if (controller.getDirCardinal() == CGameConstants.WEST) hasMoved |= moveControllerLeft(id);
        }

        updateRemainingControlMenu(hasMoved);
    }

    public void updateRemainingControlMenu(bool aChanged)
    {
        if (aChanged) applySides();
        // Follows the same colour rule as updateControllerLights, but reads the chosen lists; it
        // runs even when nothing moved.
        bool isAwayAlone = mTeam1ControllersType.Count == 0 && mTeam2ControllersType.Count > 0;
        mSlot1.updateArrowColors(isAwayAlone ? COLOR_TYPE_RED : COLOR_TYPE_BLUE);
        mSlot2.updateArrowColors(isAwayAlone ? COLOR_TYPE_BLUE : COLOR_TYPE_RED);
    }

    /// <summary>
    /// Changes only the picture: the column gains the controller and its sprite leaves the middle.
    /// The caller must already have put the ID into the chosen list, as joinSide and
    /// createControlSelection do.
    /// </summary>
    public void setTeamControl(int aSide, int aController, bool aPlaySound)
    {
        if (isBlocked(aSide)) return;
        getSlot(aSide).addController(aController);
        setCtrlVisible(aController, false);
        if (aPlaySound) playMoveSound();
    }

    /// <summary>
    /// Unlike setTeamControl this also edits the chosen list. On a blocked side it does nothing at
    /// all, so the ID stays in the list.
    /// </summary>
    public void removeTeamControl(int aSide, int aController, bool aShowInMiddle)
    {
        if (isBlocked(aSide)) return;
        getChosenControllers(aSide).Remove(aController);
        getSlot(aSide).removeController(aController);
        if (aShowInMiddle) setCtrlVisible(aController, true);
        playMoveSound();
    }

    /// <summary>Hands the sides to the teams, and to the settings as the defaults of the next match.</summary>
    public virtual void saveControllerSetup()
    {
        store(CTRQTeam.TEAM_LOCAL, mControlsTeam1);
        store(CTRQTeam.TEAM_AWAY, mControlsTeam2);

        void store(int aSide, List<int> aControllers)
        {
            // Cleared first because the loop adds the IDs one by one; otherwise those of the
            // previous setup would remain.
            settings.clearControllerList(aSide);
            foreach (int id in aControllers) settings.setPlayerController(aSide, id);
            mSoccerPitch.getTeam(aSide).setControllerType(aControllers);
        }
    }

    public void changeControllers()
    {
        // Copies, so later moves on the screen do not reach the match until this method runs
        // again.
        mControlsTeam1 = [.. mTeam1ControllersType];
        mControlsTeam2 = [.. mTeam2ControllersType];
        lookUpVirtualControllers();
        // Sets mSideConfig, which updateIndicators reads at the end, so it cannot move below that
        // call.
        adoptSideConfig(mControlsTeam1.Count > 0, mControlsTeam2.Count > 0);
        mSoccerPitch.setControllers(mControlsTeam1, mControlsTeam2);
        if (isInPenaltyKicks())
        {
            mSoccerPitch.mTeam1.selectPenaltyKick();
            mSoccerPitch.mTeam2.selectPenaltyKick();
        }
        else
        {
            selectedPlayersIntegrityCheck();
        }

        mSoccerPitch.updateIndicators(mSideConfig);
    }

    /// <summary>Home is blue and away red, unless away is the only human side.</summary>
    public void updateControllerLights()
    {
        // White goes first, so that a joystick on neither side ends up white while the loops below
        // recolour the others. ID 0 is left out here.
        for (int id = 1; id < CONTROLLER_COUNT; id++) CGame.inst().getVirtualController(id).setWhiteLight();
        foreach (CVirtualController controller in mVirtualControllersP1) controller.setBlueLight();
        foreach (CVirtualController controller in mVirtualControllersP2)
        {
            if (mControlsTeam1.Count == 0) controller.setBlueLight();
            else controller.setRedLight();
        }
    }

    /// <summary>
    /// The sides screen that a lost pad opens blocks the sides as the pause menu's does: leaving the rival of a career friendly
    /// or the other machine's side open to this device's pads would let them play a team that is not theirs.
    /// </summary>
    public void setDisconnectedPlayerToCPU(bool aOpenSidesMenu)
    {
        // The single bar makes both calls run; with a double bar, a loss at home would leave the
        // away side unchecked.
        if (dropDisconnected(CTRQTeam.TEAM_LOCAL) | dropDisconnected(CTRQTeam.TEAM_AWAY)) applySides();
        if (!aOpenSidesMenu || mControlsMenuActive || isChampionCelebration()) return;
        // Outside the pause, or in the tutorial state, the request is only remembered for
        // openOwedSidesScreen.
        if (mOnPause && !mIsInTutorialState) openSidesScreen();
        else mSidesScreenOwed = true;
    }

    public override void onControllerConnected()
    {
        base.onControllerConnected();
        updateJoystickImage();
        if (mSelectControllerSettingsMenuActive) initSelectControllerSettingsMenu();
    }

    public override void onControllerDisconnected(int aControllerID)
    {
        base.onControllerDisconnected(aControllerID);
        updateJoystickImage();
    }

    private static bool isControllerConnected(int aController) =>
        CGame.inst().getVirtualController(aController).mVirtualControllerType != CVirtualController.TYPE_CONTROLLER_NONE;

    private static bool isUsersTeam(CTRQTeamData aTeam) =>
        runningCareer != null ? isCareerClub(aTeam) : CTournamentSettings.inst().mPlayerTeams.hasTeam(aTeam);

    private static void playMoveSound() => CAudioManager.inst().playSound(CTRQGame.FX_IOS_SCROLL_ITEM, false, MOVE_SOUND_VOLUME);

    private bool isBlocked(int aSide) => aSide == CTRQTeam.TEAM_LOCAL ? mTeam1Blocked : mTeam2Blocked;
    private List<int> getChosenControllers(int aSide) => aSide == CTRQTeam.TEAM_LOCAL ? mTeam1ControllersType : mTeam2ControllersType;

    /// <summary>
    /// The arguments must not be the chosen lists themselves, since Clear would empty them before
    /// they are copied.
    /// </summary>
    private void setChosenControllers(List<int> aTeam1, List<int> aTeam2)
    {
        mTeam1ControllersType.Clear();
        mTeam1ControllersType.AddRange(aTeam1);
        mTeam2ControllersType.Clear();
        mTeam2ControllersType.AddRange(aTeam2);
    }

    private void lookUpVirtualControllers()
    {
        mVirtualControllersP1.Clear();
        mVirtualControllersP1.AddRange(mControlsTeam1.Select(CGame.inst().getVirtualController));
        mVirtualControllersP2.Clear();
        mVirtualControllersP2.AddRange(mControlsTeam2.Select(CGame.inst().getVirtualController));
    }

    private bool leaveSide(int aSide, int aController)
    {
        List<int> side = getChosenControllers(aSide);
        // Online, the server's home side and the client's away side must keep a controller: with
        // one left, Count < 2 refuses the move.
        bool isOwnOnlineSide = aSide == CTRQTeam.TEAM_LOCAL ? CGame.inst().isServer() : CGame.inst().isClient();
        if (!side.Contains(aController) || isBlocked(aSide) || (isOwnOnlineSide && side.Count < 2)) return false;
        removeTeamControl(aSide, aController, true);
        return true;
    }

    private bool joinSide(int aSide, int aController)
    {
        List<int> side = getChosenControllers(aSide);
        int room = settings.mInTutorialMatch ? 1 : MAX_CONTROLLERS_PER_SIDE;

        // Online, the other side's list names controllers of the other machine.
        int otherSide = 1 - aSide;
        bool isTaken = side.Contains(aController) || (!isOnlineMatch() && getChosenControllers(otherSide).Contains(aController));
        if (isTaken || isBlocked(aSide) || side.Count >= room) return false;
        if (!CControlSelectionBase.canControllerBeAddedToTeam(aController, mTeam1ControllersType, mTeam2ControllersType, aSide)) return false;
        side.Add(aController);
        setTeamControl(aSide, aController, true);
        return true;
    }

    private bool dropDisconnected(int aSide)
    {
        // FindAll returns a separate list, so removing from the side inside the loop does not
        // disturb the enumeration.
        List<int> lost = getChosenControllers(aSide).FindAll(id => !isControllerConnected(id));
        foreach (int id in lost)
        {
            if (mControlsMenuActive) removeTeamControl(aSide, id, true);
            // Needed because removeTeamControl is skipped while the screen is closed and does
            // nothing on a blocked side. If the ID has already gone, Remove simply returns false.
            getChosenControllers(aSide).Remove(id);
        }

        return lost.Count > 0;
    }

    // Applied before they are stored: stored first, the settings would keep the sides from before the move.
    private void applySides()
    {
        changeControllers();
        saveControllerSetup();
        updateControllerLights();
    }

    private void adoptSideConfig(bool aIsHomeHuman, bool aIsAwayHuman)
    {
        mSideConfig = (aIsHomeHuman, aIsAwayHuman) switch
        {
            (true, true) => CGameConstants.SIDE_P1_P2,
            (true, false) => CGameConstants.SIDE_P1_CPU,
            (false, true) => CGameConstants.SIDE_CPU_P1,
            _ => CGameConstants.SIDE_CPU_CPU,
        };
        if (aIsHomeHuman) mSoccerPitch.mTeam1.updateArrowColor(true);
        // Away gets the first colour only when home has no human, so two human sides differ.
        if (aIsAwayHuman) mSoccerPitch.mTeam2.updateArrowColor(!aIsHomeHuman);
        mStrategyComponent?.updateSideConfig(mSideConfig);
        // With humans on both sides or on neither, the paused team stays as it was; otherwise it
        // becomes the one human side.
        if (aIsHomeHuman == aIsAwayHuman) return;
        mPausedTeam = aIsHomeHuman ? CTRQTeam.TEAM_LOCAL : CTRQTeam.TEAM_AWAY;
        mStrategyComponent?.setPausedTeam(mPausedTeam);
    }

    /// <summary>A click on one half of the screen, or a swipe towards it, moves the first controller that way.</summary>
    private void moveControllerWithPointer()
    {
        // The first-frame flag, cleared by updateControlsMenu, keeps a release in the frame that
        // opened the screen from also moving a controller.
        if (!mControlsMenuActive || mFirstFrameControlsMenuActive || !CMouse.release() || isButtonBackHover()) return;
        CVector pointer = CMouse.getPosViewport();
        bool isSwipe = CMouse.isDragging();
        // A click counts only between the two heights, limits excluded, while a swipe counts
        // anywhere. A click at x 0.7 and y 0.5 moves right; one at exactly x 0.5 moves left.
        if (!isSwipe && pointer.y is <= POINTER_ZONE_BOTTOM or >= POINTER_ZONE_TOP) return;
        bool isRight = isSwipe ? CMouse.getDrag().x > 0f : pointer.x > 0.5f;
        updateRemainingControlMenu(
            isRight ? moveControllerRight(CGameConstants.DEFAULT_CONTROLLER) : moveControllerLeft(CGameConstants.DEFAULT_CONTROLLER));
    }

    private void openSidesScreen()
    {
        hidePauseFlags();
        hideSelectedButtonBanner();
        initControlSelection();
    }

    private void openOwedSidesScreen()
    {
        // The debt stays open during a transition, so a later call can still pay it.
        if (CGame.inst().isTransitioning()) return;
        mSidesScreenOwed = false;
        setPause(true);
        openSidesScreen();
    }

    private void returnToSidesScreen()
    {
        saveChangedSettings();
        placeSelectedPlayerInfo();
        openSidesScreen();
    }

    private void closeSidesScreen()
    {
        // Comes first so that the match and the settings have the final sides before the pause
        // menu returns. The active flag is cleared here because hideControllerSelectionScreen
        // leaves it set.
        applySides();
        hideControllerSelectionScreen();
        mControlsMenuActive = false;
        showPauseMenu();
        placeSelectedPlayerInfo();
    }

    private void placeSelectedPlayerInfo()
    {
        mSoccerPitch.mTeam1.rePosAndScaleSelectedPlayerInfo();
        mSoccerPitch.mTeam2.rePosAndScaleSelectedPlayerInfo();
    }
}
