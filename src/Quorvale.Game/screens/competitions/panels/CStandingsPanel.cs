namespace Quorvale.Screens.Competitions;

/// <summary>What the tables of a group and of a league share: their eight columns, and a bar behind each user's team.</summary>
public abstract class CStandingsPanel(string aName, SpriteAsset? aBackground) : CCompetitionPanel(aName, aBackground)
{
    /// <summary>Of the lines that mark who goes up, through or down.</summary>
    public const float LINES_ALPHA = 0.3f;

    protected static readonly (string TitleKey, Func<CTournamentTeamStats, int> Value)[] COLUMNS =
    [
        ("tournament:table:pg", standing => standing.mPlayed),
        ("tournament:table:wg", standing => standing.mWon),
        ("tournament:table:dg", standing => standing.mDraws),
        ("tournament:table:lg", standing => standing.mLost),
        ("tournament:table:gf", standing => standing.mGoalsFor),
        ("tournament:table:ga", standing => standing.mGoalsAgainst),
        ("tournament:table:gd", standing => standing.getGoalsDifference()),
        ("tournament:table:pts", standing => standing.mPoints),
    ];

    // Both by team key.
    private readonly Dictionary<string, CPanelCell> mBars = [];
    private readonly HashSet<string> mHighlightedTeams = [];

    public void highlight(string aTeamKey)
    {
        mHighlightedTeams.Add(aTeamKey);
        refreshBars();
    }

    /// <summary>Marks these teams and no others.</summary>
    public void highlight(List<CTeamMatchValues> aPlayerTeams)
    {
        mHighlightedTeams.Clear();
        mHighlightedTeams.UnionWith(aPlayerTeams.Select(lineUp => lineUp.mTeamData.mKeyName));
        refreshBars();
    }

    protected void refillTable()
    {
        mBars.Clear();
        refill(addTable);
    }

    protected abstract void addTable();

    protected void addRowBar(CTRQTeamData aTeam, float aY, int aWidth, int aHeight, float aDelay, float aX = 0) =>
        mBars[aTeam.mKeyName] = addHighlight(aX, aY, aWidth, aHeight, aDelay, mHighlightedTeams.Contains(aTeam.mKeyName));

    private void refreshBars()
    {
        foreach ((string team, CPanelCell bar) in mBars)
        {
            bar.mIsShown = mHighlightedTeams.Contains(team);
            bar.show(isVisible());
        }
    }
}
