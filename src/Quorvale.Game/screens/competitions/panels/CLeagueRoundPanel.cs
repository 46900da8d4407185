/*
 * Shows one league round at a time and rebuilds its cells when the round or the highlighted teams
 * change. The constructor goes through changeToRound, which stores the round and the team keys
 * before refill runs addRound, since addRound reads both. Each rebuild makes a new title cell, so
 * the choice to show or hide it is kept in mShowingTitle and applied again.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>The matches of one round of a league, under its number.</summary>
public class CLeagueRoundPanel : CFixturesPanel
{
    public const float TEAM_TEXT_FONT_SIZE_MULTIP = 1.534f;
    public const float SCORE_TEXT_FONT_SIZE_MULTIP = 1.534f;
    public const float PANEL_TITLE_TEXT_FONT_SIZE_MULTIP = 2.6f;

    private const string BACKGROUND = "Sprites/game_trq/ui/panels/panel_league_round";
    private const float TITLE_Y = -250;
    private const float FLAG_X = 140;

    // A bar starts this far inside its flag.
    private const float OFFSET_FLAG_WIDTH = 32;
    private const float FIRST_LINE_Y = -150;
    private const float LINE_STEP = 100;

    /// <summary>
    /// Key names, not team objects. Teams added by highlight last until the next change of round,
    /// which clears the set.
    /// </summary>
    private readonly HashSet<string> mHighlightedTeams = [];
    private CTournamentRound mRound = null!;
    private CPanelCell mPanelTitle = null!;
    private bool mShowingTitle = true;

    public CLeagueRoundPanel(CTournamentRound aRound, List<CTeamMatchValues> aTeams, bool aShowBackground = false)
        : base("league_round_panel" + aRound.mNumber, aShowBackground ? CSoccerUIUtils.loadSprite(BACKGROUND) : null) =>
        changeToRound(aRound, aTeams);

    public CTournamentRound getCurrentRound() => mRound;

    /// <summary>The round that is shown already only makes its entrance again.</summary>
    public void changeToRound(CTournamentRound aRound, List<CTeamMatchValues> aTeams)
    {
        // mRound is still null on the call from the constructor, so the first round always fills
        // the panel. For the round already shown aTeams is not read.
        if (aRound != mRound)
        {
            mRound = aRound;
            mHighlightedTeams.Clear();
            mHighlightedTeams.UnionWith(aTeams.Select(lineUp => lineUp.mTeamData.mKeyName));
            refill(addRound);
        }
        startAllAnimations();
    }

    public void highlight(CTRQTeamData aPlayerTeam)
    {
        // Add returns false for a team that is already in the set, which spares a needless
        // rebuild.
        if (mHighlightedTeams.Add(aPlayerTeam.mKeyName)) refill(addRound);
    }

    public void showTitle(bool aShowTitle)
    {
        // The field outlives the title cell, and show applies the change at once without revealing
        // the title on a hidden panel.
        mPanelTitle.mIsShown = mShowingTitle = aShowTitle;
        mPanelTitle.show(isVisible());
    }

    private static SLineLayout getLayout() => new(
        GoalsX: 50, FlagX: FLAG_X, NameX: 230, NameWidth: 300, BarX: FLAG_X - OFFSET_FLAG_WIDTH, BarWidth: 410, BarHeight: 80, FlagScale: 3,
        NameSize: textSize * TEAM_TEXT_FONT_SIZE_MULTIP, GoalsSize: textSize * SCORE_TEXT_FONT_SIZE_MULTIP,
        DashSize: textSize * SCORE_TEXT_FONT_SIZE_MULTIP);

    /// <summary>
    /// The last round is called the final only if the manager's current tournament has an extra
    /// final; with no current tournament the pattern fails and the number is shown.
    /// </summary>
    private string getTitle() =>
        CTournamentManager.inst().getTournament() is { mExtraFinalMatch: true } league && mRound == league.getLastStage().getLastRound()
            ? localise("tournament:stage:final")
            : $"{localise("tournament:table:round")} {mRound.mNumber}";

    private void addRound()
    {
        mPanelTitle = addText(getTitle(), 0, TITLE_Y, textSize * PANEL_TITLE_TEXT_FONT_SIZE_MULTIP, 0);
        mPanelTitle.mIsShown = mShowingTitle;

        // Few matches are centred; many start where four would, under the title.
        List<CTournamentMatch> matches = mRound.mMatches.FindAll(match => match is { mTeam1: not null, mTeam2: not null });
        // Three matches start at (1 - 3) * 100 / 2 = -100 and fill -100, 0 and 100. Six would
        // start at -250, so the limit holds them at -150 and they run down to 350. Matches that
        // lack a team are filtered out first and take up no line.
        float top = Math.Max(FIRST_LINE_Y, (1 - matches.Count) * LINE_STEP / 2);
        foreach ((int line, CTournamentMatch match) in matches.Index())
            addMatch(match, getLayout(), top + line * LINE_STEP, line * ROW_DELAY, true, team => mHighlightedTeams.Contains(team.mKeyName));
    }
}
