/*
 * Shows either one group's table and fixtures, or just the round of the next match, framed by
 * lines and the two captains. createContent builds the panels and the hidden frame once; showView
 * then points the panels at a group, switches what is visible and lays the content out again,
 * because the fixtures stand elsewhere in each mode. The stage shown is the competition's first,
 * not its current one, so the groups can still be viewed once the bracket has begun. In that case
 * going back returns to the bracket.
 */
using static Quorvale.Career.CTRQCareerSeasonCalendar;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>The groups of a competition, one at a time, and the user's next match among them. Also for looking back later.</summary>
/// <param name="aInitialGroup">The index of the group to open on; -1 opens on the next match.</param>
public class CGroupsStageState(
    int aInitialGroup = CGameConstants.NONE, bool aGoBackToTeams = false, bool aIsCareerMode = false, bool aComesFromEventsScreen = false)
    : CCompetitionStageState(false, aIsCareerMode, aComesFromEventsScreen)
{
    // Shares of the screen.
    private const float TABLE_X = 0.6872f;
    private const float FIXTURES_X = 0.275f;
    private const float PANELS_Y = 0.36f;
    private const float PLAYER_X = 0.2f;

    // Lower and smaller than 0.45 and 8.5, at which the captains' heads would stand over the title band.
    private const float PLAYER_Y = 0.485f;
    private const float LINES_Y = 0.5f;

    private const float FIXTURES_SCALE = 0.85f;

    // For the next match the current round is moved between the captains: a round and a half of rows and the gap below.
    private const float NEXT_MATCH_ROUND_SHIFT = 1.5f * 60 + 100;
    private const float PLAYER_SCALE = 8f;

    public readonly bool mGoBackToTeams = aGoBackToTeams;

    private CTournamentStageGroup mStage = null!;
    private CGroupStatsPanel mGroupStatsPanel = null!;
    private CGroupGamesPanel mGroupGamesPanel = null!;
    private CSprite mMiddleLine = null!;
    private List<CSprite> mNextMatchFrame = [];
    /// <summary>
    /// Set by showView and read by assembleContent, so that a layout asked for later keeps the
    /// fixtures where the selected card needs them.
    /// </summary>
    private bool mIsShowingNextMatch;

    public override void setSlider()
    {
        base.setSlider();
        addNextMatchCard();
        mStage.mGroups.ForEach(group => getSlider().addElement(createButton(group)));

        // An explicit group wins. Otherwise the screen opens on the next match if it can be
        // played, on the back card if the group stage is over, and on the user's group in between,
        // as on a career day without a match.
        if (aInitialGroup == CGameConstants.NONE && canPlayNextMatch()) sliderSetup(ID_BUTTON_NEXT_MATCH);
        else if (aInitialGroup == CGameConstants.NONE && !isGroupStageRunning()) sliderSetup(SLIDER_BACK_ID);
        else sliderSetup(getButtonID(getInitialGroup()));
    }

    public override void notifyScreenPanelHasFinishedItsAnimation()
    {
        mGroupStatsPanel.startAllAnimations();
        mGroupGamesPanel.startAllAnimations();
    }

    /// <summary>
    /// Goes through getStage() rather than mStage, because init sets the title before createContent
    /// has filled that field.
    /// </summary>
    protected override string getStageTitle() => isGroupStageRunning()
        ? $"{localise("group_stage_title")} {getStage().getCurrentRound().mNumber}/{getStage().getTotalRounds()}"
        : localise("group_stage_title");

    protected override void createContent()
    {
        // Must come first, as getInitialGroup searches mStage for the group that both panels open
        // on.
        mStage = getStage();
        mGroupStatsPanel = new CGroupStatsPanel(getInitialGroup(), mStage).registered();
        mGroupStatsPanel.highlight(mTournament.mPlayerTeams);
        mGroupGamesPanel = new CGroupGamesPanel(getInitialGroup(), mStage).registered();
        mMiddleLine = createLine(0.5f, LINES_Y);
        // Without a current match there are no captains, and the frame consists of the three lines
        // alone.
        mNextMatchFrame = [createLine(0, LINES_Y), createLine(1, LINES_Y), mMiddleLine, .. createCaptains(PLAYER_X, PLAYER_Y, PLAYER_SCALE)];
    }

    protected override void assembleContent()
    {
        mGroupStatsPanel.setBaseScale(minScale);
        mGroupStatsPanel.setPos(getNonNormalizedPos(TABLE_X, PANELS_Y));
        mGroupGamesPanel.setBaseScale(FIXTURES_SCALE * minScale);

        // The panel is centred on its second round; for the next match the current one takes about that place.
        int round = mStage.getCurrentRound().mNumber - 1;
        // The round is counted from 0 here and the step is 190 before scaling: the first round
        // moves the panel by 190, the second by 0 and the third by -190, which brings each to
        // about the same height.
        float shift = (1 - round) * NEXT_MATCH_ROUND_SHIFT * mGroupGamesPanel.getRealScaleY();
        if (mIsShowingNextMatch) mGroupGamesPanel.setXY(screenW / 2, PANELS_Y * screenH + shift);
        else mGroupGamesPanel.setPos(getNonNormalizedPos(FIXTURES_X, PANELS_Y));
        // The middle line follows the text of the current round, replacing the fixed height that
        // the decorations' layout gave it. It therefore has to be placed after the panel has its
        // scale and position.
        mMiddleLine.setXY(screenW / 2, mGroupGamesPanel.getRoundTextPosY(round));
    }

    protected override void showView(string aButtonID)
    {
        mIsShowingNextMatch = aButtonID == ID_BUTTON_NEXT_MATCH;
        // The current match can be relied on here, as the next-match card is only added while the
        // competition has not ended. Any other id is compared with the groups' ids, and the back
        // card matches none.
        CTournamentGroup? group = mIsShowingNextMatch
            ? mStage.getGroupByTeam(mTournament.getCurrentMatch()!.getTeam1()!)
            : mStage.mGroups.Find(candidate => getButtonID(candidate) == aButtonID);
        if (group != null)
        {
            mGroupStatsPanel.changeToGroup(group, mStage, mTournament.mPlayerTeams);
            mGroupGamesPanel.changeToGroup(group, mStage);
        }

        // Without a group both panels are hidden but keep the group they showed last.
        mGroupStatsPanel.setVisible(group != null && !mIsShowingNextMatch);
        if (group == null) mGroupGamesPanel.setVisible(false);
        else if (mIsShowingNextMatch) mGroupGamesPanel.showOnlyCurrentPlayerRound();
        else mGroupGamesPanel.showAllRounds();

        reveal(mIsShowingNextMatch, mNextMatchFrame);
        revealNextMatch(mIsShowingNextMatch);
        showBannerFor(aButtonID);
        // Comes last, once mIsShowingNextMatch and the group are settled, since the place of the
        // fixtures and of the middle line depends on them.
        assembleContent();
    }

    public CGroupGamesPanel getGroupGamesPanel() => mGroupGamesPanel;

    /// <summary>
    /// Once the groups are over, the next match belongs to the bracket, so this screen offers
    /// neither the card nor the way to play it.
    /// </summary>
    protected override bool canPlayNextMatch() => isGroupStageRunning() && base.canPlayNextMatch();
    protected override bool isMatchDay(CCareer aCareer) => isMatchDayOf(aCareer, CONTINENTAL_CUP_MATCH);

    protected override void goBack()
    {
        // While the bracket is being played, createFor gives the knockout screen, so back leads
        // there instead of out of the competition.
        if (mTournament.getCurrentStage().isKnockoutStage()) open(createFor(mTournament, mIsCareerMode, mComesFromEventsScreen));
        else base.goBack();
    }

    /// <summary>
    /// The id is the group's name, and showView finds the group by it, so the names within a stage
    /// have to differ.
    /// </summary>
    private static string getButtonID(CTournamentGroup aGroup) => aGroup.getName().ToString();

    /// <summary>
    /// The cast throws if the first stage is not a group stage, so the screen may only be opened
    /// for competitions that begin with groups.
    /// </summary>
    private CTournamentStageGroup getStage() => (CTournamentStageGroup)mTournament.mStages[0];
    private bool isGroupStageRunning() => !mTournament.isEnded() && mTournament.getCurrentStage().isGroupStage();

    /// <summary>
    /// An index of -1 or one past the end yields null and falls through to the first group with a
    /// team of the user, then to the first group of all. The stage must have at least one group.
    /// </summary>
    private CTournamentGroup getInitialGroup() =>
        mStage.mGroups.ElementAtOrDefault(aInitialGroup)
        ?? mStage.mGroups.Find(group => group.mTeams.Exists(mTournament.isPlayerTeam))
        ?? mStage.mGroups[0];

    private CGroupButton createButton(CTournamentGroup aGroup)
    {
        var button = new CGroupButton(getButtonID(aGroup), aGroup, "", aGroup.getDisplayName());
        button.highlight(mTournament.mPlayerTeams);
        return button;
    }
}
