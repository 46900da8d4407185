/*
 * Shows a window of at most five rows from a league table, placed so that the user's team is in
 * the middle where the table allows it. addTable draws the headings and then calls
 * determineListOfTeams, which picks the teams and also sets mPositionsOffset. The printed places
 * depend on that offset, so the list must be determined before the offset is read. The constructor
 * stores the tournament and the user's key before refillTable, as both decide the window.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>
/// A league in five rows around the user's team, with the places that they hold. A preview for a saved league that the
/// slot screen can use in place of the top of the table.
/// </summary>
public class CScreenSelectLeagueStandingsPanel : CStandingsPanel
{
    public const int WINDOW_ROWS = 5;
    public const float TEAM_TEXT_FONT_SIZE_MULTIP = 1.334f;
    public const float LINE_SCALE_X = 0.46f;

    private const int ROW_HEIGHT = 50;
    private const int WIDTH = 950;
    private const int BAR_WIDTH = (int)(WIDTH * 0.98f);
    private const int BAR_HEIGHT = (int)(ROW_HEIGHT * 0.9f);
    private const int ROWS_ABOVE_USER = 2;
    private const float SCALE_FLAG = 2;
    private const float FIRST_ROW_Y = -150;
    private const float HEADER_Y = FIRST_ROW_Y - 70;
    private const float LINE_Y = FIRST_ROW_Y - 35;
    private const float POSITION_X = -560;
    private const float NAME_X = -520;
    private const float NAME_WIDTH = 270;
    private const float FLAG_X = -230;
    private const float FIRST_COLUMN_X = -138;
    private const float COLUMN_STEP = 98;
    private const float HEADER_DELAY = 0.4f;

    /// <summary>
    /// Indexes into COLUMNS, which must therefore have at least eight entries. A column's position
    /// comes from its slot here: index 7 is drawn in slot 4, at -138 + 4 * 98 = 254.
    /// </summary>
    private static readonly int[] SHOWN_COLUMNS = [0, 1, 2, 3, 7];

    private readonly CTournament mTournament;
    /// <summary>
    /// Null when the tournament has no player; the window then starts at the top of the table.
    /// </summary>
    private readonly string? mPlayerKey;

    /// <summary>The number of teams above the first row.</summary>
    private int mPositionsOffset;

    public CScreenSelectLeagueStandingsPanel(CTournament aTournament) : base("panel_league_standings", null)
    {
        mTournament = aTournament;
        mPlayerKey = aTournament.getPlayer()?.mTeamData.mKeyName;
        refillTable();
        startAllAnimations();
    }

    /// <summary>
    /// Holds the result of the latest determineListOfTeams call; the constructor has already caused
    /// one.
    /// </summary>
    public int getPositionsOffset() => mPositionsOffset;

    /// <summary>The 0-based place of the user's team in the table, or -1.</summary>
    public int getPlayerPosition() => mTournament.getCurrentStage().getSortedTeams().FindIndex(team => team.mKeyName == mPlayerKey);

    /// <summary>The teams of the rows, from the top.</summary>
    public List<CTRQTeamData> determineListOfTeams()
    {
        List<CTRQTeamData> table = mTournament.getCurrentStage().getSortedTeams();
        // With ten teams and the user seventh (index 6) the offset is 4, which shows places 5 to
        // 9. At index 9 the 7 is clamped to 5, for places 6 to 10, and a position of -1 is clamped
        // to 0. Tables of five or fewer skip the clamp, since Math.Clamp throws when its upper
        // limit is below the lower one.
        mPositionsOffset = table.Count <= WINDOW_ROWS ? 0 : Math.Clamp(getPlayerPosition() - ROWS_ABOVE_USER, 0, table.Count - WINDOW_ROWS);
        // A shorter table gives as many rows as it has teams, as GetRange would throw if asked for
        // more.
        return table.GetRange(mPositionsOffset, Math.Min(WINDOW_ROWS, table.Count));
    }

    protected override void addTable()
    {
        float size = textSize * TEAM_TEXT_FONT_SIZE_MULTIP;
        addText(localise("tournament:standings"), NAME_X, HEADER_Y, size, HEADER_DELAY, CText.ALIGN_LEFT);
        foreach ((int i, int column) in SHOWN_COLUMNS.Index())
            addText(localise(COLUMNS[column].TitleKey), getColumnX(i), HEADER_Y, size, HEADER_DELAY);
        float pointsX = getColumnX(SHOWN_COLUMNS.Length - 1);
        // Centres the line between the place numbers and the last column: (-560 + 254) / 2 = -153.
        addLine(LINE_Y, LINE_SCALE_X, HEADER_DELAY, aX: (POSITION_X + pointsX) / 2);

        CTournamentStage stage = mTournament.getCurrentStage();
        foreach ((int row, CTRQTeamData team) in determineListOfTeams().Index())
        {
            float y = FIRST_ROW_Y + row * ROW_HEIGHT;
            float delay = CPanelCell.ENTRANCE_TIME + row * ROW_DELAY;
            CTournamentTeamStats standing = stage.mTeamStats[team.mKeyName];
            addRowBar(team, y, BAR_WIDTH, BAR_HEIGHT, delay, FIRST_COLUMN_X);
            // Row 0 with an offset of 4 is place 5. The offset is already up to date, because the
            // loop's list was built before its first pass.
            addText(CXml.toText(row + mPositionsOffset + 1), POSITION_X, y, size, delay);
            addText(team.getLongName(true), NAME_X, y, size, delay, CText.ALIGN_LEFT, NAME_WIDTH);
            addFlag(team, FLAG_X, y, SCALE_FLAG, delay);
            foreach ((int i, int column) in SHOWN_COLUMNS.Index())
                addText(CXml.toText(COLUMNS[column].Value(standing)), getColumnX(i), y, size, delay);
        }
    }

    private static float getColumnX(int aColumn) => FIRST_COLUMN_X + aColumn * COLUMN_STEP;
}
