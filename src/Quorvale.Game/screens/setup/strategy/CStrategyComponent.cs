/*
 * Keeps track of the open strategy page and of which team is on show, and holds the formation
 * panel, ratings panel and player comparison that go with them. setState moves between pages: it
 * drops a pending pick, recalculates the stats and then enters the page or closes the menu.
 * Clicks, highlights and the back button are routed by the current state. mPausedTeam,
 * mShowingPausedTeam and mSideConfig decide which values are shown and whether they may be edited,
 * so they should be set before a page opens.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

/// <summary>
/// The strategy menu, before a match and in its pause: it edits one side's formation, attitude and players through pages of
/// its host's slider. In a match it works on the current line-up, otherwise on the starting one.
/// </summary>
public partial class CStrategyComponent
{
    public const int STATE_STRATEGY = 0;
    public const int STATE_FORMATION = 1;
    public const int STATE_PLAYERS = 2;
    public const int STATE_HIDDEN = 3;
    public const float SCALE_FORMATION = 2.2f;
    public const float FORMATION_PANEL_X = 576f;
    public const float FORMATION_PANEL_Y = 330f;

    /// <summary>
    /// Fractions of the screen, unlike FORMATION_PANEL_X and FORMATION_PANEL_Y, which go to the
    /// formation panel as they are: on a 1000 wide screen 0.8 gives x 800.
    /// </summary>
    private const float OVERALL_PANEL_X = 0.8f;
    private const float OVERALL_PANEL_Y = 0.34f;

    public int mPausedTeam;
    public bool mShowingPausedTeam = true;
    public bool mChangedSides;
    public int mSideConfig;

    private readonly CScreenStageBase mStage;
    private readonly CTeamMatchValues mTeamOne;
    private readonly CTeamMatchValues? mTeamTwo;
    private readonly CTRQBaseState? mSoccerState;
    private readonly bool mIsMatchStrategy;
    private readonly bool mLockCPU;
    private readonly CTRQTeamOverallPanel mTeamOverall;
    private readonly CPlayerComparison mComparison;
    private CTRQFormationPanel mFormationPanel;
    private int mState = STATE_HIDDEN;

    public CStrategyComponent(
        CScreenStageBase aStage, CTeamMatchValues aTeam1, CTeamMatchValues? aTeam2, float aScale = 1f, bool aIsMatchStrategy = false,
        bool aLockCPU = false, bool aDontShowChangeTeams = false)
    {
        (mStage, mTeamOne, mTeamTwo, mIsMatchStrategy, mLockCPU) = (aStage, aTeam1, aTeam2, aIsMatchStrategy, aLockCPU);
        // Outside a match mSoccerState stays null, and showChangesLeft uses that to leave the
        // substitution count alone.
        if (aIsMatchStrategy) mSoccerState = CTRQGame.inst().getSoccerBaseState();
        mFormationPanel = createFormationPanel(null);
        mTeamOverall =
            new CTRQTeamOverallPanel(aTeam1, false, false, aTeam1.mAlternativeShirt, false, true, true, true, false, false, false);
        mTeamOverall.registered();
        mComparison = new CPlayerComparison();
        // close() uses all three panels, so this has to come after they are created.
        setState(STATE_HIDDEN);
        checkPositions();
    }

    public int getState() => mState;
    /// <summary>
    /// Teams are numbered 0 and 1, so 1 - mPausedTeam is the opponent: with team 1 paused and
    /// mShowingPausedTeam false, the result is 0.
    /// </summary>
    public int getShownTeam() => mShowingPausedTeam ? mPausedTeam : 1 - mPausedTeam;
    /// <summary>
    /// recreateFormationPanel replaces this object, so fetch it again rather than keep a reference.
    /// </summary>
    public CTRQFormationPanel getFormationPanel() => mFormationPanel;
    public CTeamMatchValues getCurrentStrategyTeamStartingValues() => shownValues;
    public void setPausedTeam(int aTeam) => mPausedTeam = aTeam;
    public void setShowPausedTeam(bool aShowPaused) => mShowingPausedTeam = aShowPaused;
    public void updateSideConfig(int aSideConfig) => mSideConfig = aSideConfig;

    /// <summary>With the lock on, a side that no human plays can be looked at but not changed.</summary>
    public bool isCurrentStrategyTeamEnabled() =>
        !mLockCPU || mSideConfig == CGameConstants.SIDE_P1_P2
        || mSideConfig == (getShownTeam() == CTRQTeam.TEAM_LOCAL ? CGameConstants.SIDE_P1_CPU : CGameConstants.SIDE_CPU_P1);

    public void init(int aSideConfig)
    {
        mSideConfig = aSideConfig;
        showSideOnPanel();
        mFormationPanel.exitAbrupt();
        recalculateTeamStats();
    }

    public void setState(int aState)
    {
        // Read before mState is overwritten, so that the main page knows whether it opens from the
        // closed menu or is returned to from another page.
        bool wasHidden = mState == STATE_HIDDEN;
        mState = aState;
        mSelectedPlayerForChange = NO_PLAYER_INDEX_IN_DATA;
        recalculateTeamStats();
        switch (aState)
        {
            case STATE_STRATEGY: enterMainPage(wasHidden); break;
            case STATE_FORMATION: buildFormationPage(); break;
            case STATE_PLAYERS: enterPlayersPage(0); break;
            case STATE_HIDDEN: close(); break;
        }
    }

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        mFormationPanel.update(aDeltaTime, aIsGamePaused);
        mComparison.update(aDeltaTime, aIsGamePaused);
    }

    public void render()
    {
        mFormationPanel.render();
        mComparison.render();
    }

    public void destroy()
    {
        mFormationPanel.destroy(true);
        mComparison.destroy();
    }

    public void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        switch (mState)
        {
            case STATE_STRATEGY: onMainPageClicked(aButtonID, aButton); break;
            case STATE_FORMATION: chooseFormation(aButtonID); break;
            case STATE_PLAYERS: onButtonClickedPlayers(aButtonID, aButton); break;
        }
    }

    public void onButtonHasBeenSelected(string aButtonID, CScreenStageBase aScreen, CSimpleButtonSprite aButton)
    {
        // On the players page only buttons whose ID is a number stand for a player; a highlight on
        // another one is ignored.
        if (mState == STATE_FORMATION) previewFormation(aButtonID);
        else if (mState == STATE_PLAYERS && int.TryParse(aButtonID, out int player)) onPlayerHighlighted(player, aButton);
    }

    public void onButtonBackClicked()
    {
        // Back undoes one step at a time: a first pick is cancelled before the players page is
        // left, the formation and players pages return to the main page, and the main page closes
        // the menu. When hidden it does nothing.
        if (mState == STATE_STRATEGY) setState(STATE_HIDDEN);
        else if (mState == STATE_PLAYERS && hasFirstPick()) cancelPick(slider.getSelectedElement());
        else if (mState != STATE_HIDDEN) setState(STATE_STRATEGY);
    }

    public void cycleStrategyTeam()
    {
        mShowingPausedTeam = !mShowingPausedTeam;
        showSideOnPanel();
        mFormationPanel.enterScreen(FORMATION_PANEL_X, FORMATION_PANEL_Y, 1f, true, false);
        checkPositions();
        buildMainPage();
    }

    public void setObjectsInNormalPos()
    {
        // The ratings panel places its parts from this origin when it is laid out, so set it
        // before onScreenChangedResolution.
        mTeamOverall.setXY(OVERALL_PANEL_X * screenW, OVERALL_PANEL_Y * screenH);
        mComparison.setObjectsInNormalPos();
    }

    public void onScreenChangedResolution(float aScaleX, float aScaleY)
    {
        mFormationPanel.onScreenChangedResolution(SCALE_FORMATION * aScaleX, SCALE_FORMATION * aScaleY);
        mTeamOverall.onScreenChangedResolution(aScaleX, aScaleY);
        mComparison.onScreenChangedResolution(aScaleX, aScaleY);
    }

    private static CCareer? loadedCareer => CCareerManager.inst().isCareerStarted() ? CCareerManager.inst().getCurrentCareer() : null;

    /// <summary>The career whose line-up preset follows every change; a match's changes are not kept.</summary>
    private CCareer? editedCareer => mIsMatchStrategy ? null : loadedCareer;

    /// <summary>
    /// The away side can be shown only when there is a second team; with mTeamTwo null the shown
    /// team has to be local.
    /// </summary>
    private CTeamMatchValues shownValues => getShownTeam() == CTRQTeam.TEAM_LOCAL ? mTeamOne : mTeamTwo!;
    private CSlider slider => mStage.getSlider();

    private void recalculateTeamStats()
    {
        mTeamOne.calculateTeamStats(mIsMatchStrategy);
        mTeamTwo?.calculateTeamStats(mIsMatchStrategy);
    }

    private CTRQFormationPanel createFormationPanel(CDictionary<int, int[]>[]? aMarks)
    {
        var panel = new CTRQFormationPanel(
            mTeamOne, mTeamTwo, aIsMatchFormation: mIsMatchStrategy, aX: FORMATION_PANEL_X, aY: FORMATION_PANEL_Y, aPlayerIcons: aMarks);
        panel.enableFormationTitleStrategy();
        return panel;
    }

    private void recreateFormationPanel(bool aFormationEnterAnimation)
    {
        mFormationPanel.destroy(false);
        // The icons are taken from the old panel after destroy(false), so that call has to leave
        // them usable; destroy(true) is kept for the end of the component. The field still points
        // to the old panel until the new one is built.
        mFormationPanel = createFormationPanel(mFormationPanel.getPlayerIcons());
        // A new panel has not been given the side, the scale or an entrance, so each is applied
        // again here before the names are coloured.
        showSideOnPanel();
        mFormationPanel.onScreenChangedResolution(SCALE_FORMATION * scaleW, SCALE_FORMATION * scaleH);
        mFormationPanel.enterScreen(FORMATION_PANEL_X, FORMATION_PANEL_Y, 1f, true, aFormationEnterAnimation);
        checkPositions();
        mStage.destroyHintElements();
    }

    private void showSideOnPanel()
    {
        mFormationPanel.setupPanel(getShownTeam());
        mFormationPanel.showAttitude(shownValues.getAttitude(mIsMatchStrategy), true);
        showChangesLeft();
    }

    private void showChangesLeft()
    {
        if (mSoccerState != null) mFormationPanel.setChangesLeft(mSoccerState.getNumberOfSubstitutionsAvailable(getShownTeam()));
    }

    /// <summary>Until a shirt is chosen, the away side changes when the kits clash.</summary>
    private void refreshTeamOverall()
    {
        CTeamMatchValues values = shownValues;
        // With no shirt chosen and clashing kits, team 0 gets false and team 1 gets true. A chosen
        // shirt, or the lack of an opponent, makes the stored mAlternativeShirt count instead.
        bool isAlternative = values.mShirtSet || mTeamTwo == null
            ? values.mAlternativeShirt
            : getShownTeam() == CTRQTeam.TEAM_AWAY && CTRQTeam.isClashColor(mTeamOne.mTeamData, mTeamTwo.mTeamData);
        // This draws the figure with the panel's previous shirt flag, so the new shirt is set
        // after it.
        mTeamOverall.updateTeamMatchValues(values);
        mTeamOverall.setAlternativeShirt(isAlternative, values.mTeamData);
    }

    /// <summary>In a career, players who stand where they do not belong are named in red.</summary>
    private void checkPositions(CFormationData? aFormation = null)
    {
        if (loadedCareer == null) return;
        // A caller can pass a formation that the team has not taken yet; null means the one in
        // use, from the match or the starting values.
        aFormation ??= CFormationDataManager.inst().get(shownValues.getFormation(mIsMatchStrategy));
        mFormationPanel.updatePlayerNameColors(shownValues, aFormation, mIsMatchStrategy);
    }

    private void close()
    {
        if (!mIsMatchStrategy) buildMainPage();
        mFormationPanel.exitAbrupt();
        mTeamOverall.setVisible(false);
        mComparison.hide();
    }
}
