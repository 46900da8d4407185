/*
 * Draws a cut-down league table once, when it is constructed: the tournament is stored first,
 * because refillTable leads to addTable, which reads it. The headings come first, then one row for
 * each team in the stage's sorted order. The row limit and the marked places come from
 * CLeagueStandingsPanel, so a change there reaches this table too.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>A narrow league table, with matches played and points only.</summary>
public class CLeagueStandingsPanelMini : CStandingsPanel
{
    public const float TEAM_TEXT_FONT_SIZE_MULTIP = 1.334f;
    public const float PANEL_TITLE_TEXT_FONT_SIZE_MULTIP = 1.6f;

    private const int ROW_HEIGHT = 50;
    private const int BAR_WIDTH = 620;
    private const int BAR_HEIGHT = 45;
    private const float SCALE_FLAG = 2;
    private const float FIRST_ROW_Y = -150;
    private const float HEADER_Y = FIRST_ROW_Y - 70;
    private const float LINE_LENGTH = 0.32f;
    private const float POSITION_X = -260;
    private const float NAME_X = -220;
    /// <summary>
    /// From -220 a name may reach 55, which leaves room for the flag at 90.
    /// </summary>
    private const float NAME_WIDTH = 275;
    private const float FLAG_X = 90;
    private const float PLAYED_X = 170;
    private const float POINTS_X = 260;
    private const float HEADER_DELAY = 0.5f;
    private const float FIRST_ROW_DELAY = 0.7f;

    private readonly CTournament mTournament;

    public CLeagueStandingsPanelMini(CTournament aTournament) : base("panel_league_standings", null)
    {
        mTournament = aTournament;
        refillTable();
        startAllAnimations();
    }

    protected override void addTable()
    {
        float size = textSize * TEAM_TEXT_FONT_SIZE_MULTIP;
        addText(localise("tournament:standings"), NAME_X, HEADER_Y, textSize * PANEL_TITLE_TEXT_FONT_SIZE_MULTIP, 0, CText.ALIGN_LEFT);
        addText(localise("tournament:table:pg"), PLAYED_X, HEADER_Y, size, HEADER_DELAY);
        addText(localise("tournament:table:pts"), POINTS_X, HEADER_Y, size, HEADER_DELAY);

        CTournamentStage stage = mTournament.getCurrentStage();
        // Ids without marked places give an empty array, so other leagues get no lines.
        int[] markedPlaces = CLeagueStandingsPanel.MARKED_PLACES.GetValueOrDefault(mTournament.mId, []);
        foreach ((int row, CTRQTeamData team) in stage.getSortedTeams().Take(CLeagueStandingsPanel.MAX_ROWS).Index())
        {
            CTournamentTeamStats standing = stage.mTeamStats[team.mKeyName];
            float y = FIRST_ROW_Y + row * ROW_HEIGHT;
            // Rows follow one another by ROW_DELAY, starting 0.2 after the column headings; the
            // parts of a row, with any line under it, share one delay.
            float delay = FIRST_ROW_DELAY + row * ROW_DELAY;
            addRowBar(team, y, BAR_WIDTH, BAR_HEIGHT, delay);
            addText(CXml.toText(row + 1), POSITION_X, y, size, delay);
            addText(team.getLongName(true), NAME_X, y, size, delay, CText.ALIGN_LEFT, NAME_WIDTH);
            addFlag(team, FLAG_X, y, SCALE_FLAG, delay);
            addText(CXml.toText(standing.mPlayed), PLAYED_X, y, size, delay);
            addText(CXml.toText(standing.mPoints), POINTS_X, y, size, delay);
            // Places count from 1 and rows from 0. The line lies on the border between two rows:
            // for place 4, row 3 stands at 0 and the line at 25.
            if (markedPlaces.Contains(row + 1)) addLine(y + ROW_HEIGHT / 2f, LINE_LENGTH, delay, LINES_ALPHA);
        }
    }
}
