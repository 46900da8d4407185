/*
 * Draws a league table from the current stage of a tournament: headings, then up to nine rows in
 * sorted order, with dividing lines under certain places. refillTable leads to addTable, which
 * reads mTournament and mShowBackground, so both must be set before it is called. Background
 * images, bars, texts and lines take their heights from getRowY and the numbers their columns from
 * getColumnX, which keeps them aligned. The marked places and the row limit are also used by
 * CLeagueStandingsPanelMini.
 */
using static Quorvale.UI.CSoccerUIUtils;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>The table of a league, down to ninth place. In a career's divisions lines mark promotion, the cups and relegation.</summary>
public class CLeagueStandingsPanel : CStandingsPanel
{
    public const int MAX_ROWS = 9;
    public const float TEAM_TEXT_FONT_SIZE_MULTIP = 1.334f;
    public const float SCORE_TEXT_FONT_SIZE_MULTIP = 1.334f;
    public const float TITLE_TEXT_FONT_SIZE_MULTIP = 1.1f;
    public const float PANEL_TITLE_TEXT_FONT_SIZE_MULTIP = 1.45f;

    private const string IMAGES = "Sprites/game_trq/ui/league_standings/panel_league_standings_";
    private const int WIDTH = 1190;
    private const int ROW_HEIGHT = 50;
    private const int BAR_WIDTH = 1166;
    private const int BAR_HEIGHT = 45;
    private const float SCALE_FLAG = 2;
    private const float FIRST_ROW_Y = -150;
    private const float HEADER_Y = FIRST_ROW_Y - 70;
    private const float HEADER_LINE_Y = FIRST_ROW_Y - 35;
    private const float LINE_LENGTH = 0.6f;
    private const float POSITION_X = -560;
    private const float NAME_X = -520;
    /// <summary>
    /// A name starts at -520 and is held to 260, so it ends by -260, short of the flag at -230.
    /// </summary>
    private const float NAME_WIDTH = 260;
    private const float FLAG_X = -230;
    private const float FIRST_COLUMN_X = -138;
    private const float COLUMN_STEP = 98;
    private const float HEADER_DELAY = 0.5f;
    private const float FIRST_ROW_DELAY = 0.7f;

    // The last place that is promoted, enters the continental cup, enters the country's cup, and stays up.
    private const int PROMOTION = 1;
    private const int CONTINENTAL_CUP = 2;
    private const int COUNTRY_CUP = 4;
    private const int SAFETY = 7;

    /// <summary>
    /// Keyed by tournament id; each number is a place counted from 1 that gets a line beneath it.
    /// In career_league_a the lines fall under places 2, 4 and 7, while career_league_d has no line
    /// for relegation. A change here also alters the mini table.
    /// </summary>
    internal static readonly Dictionary<string, int[]> MARKED_PLACES = new()
    {
        ["career_league_a"] = [CONTINENTAL_CUP, COUNTRY_CUP, SAFETY],
        ["career_league_b"] = [PROMOTION, COUNTRY_CUP, SAFETY],
        ["career_league_c"] = [PROMOTION, COUNTRY_CUP, SAFETY],
        ["career_league_d"] = [PROMOTION, COUNTRY_CUP],
    };

    private readonly bool mShowBackground;
    private CTournament mTournament;

    /// <summary>
    /// Needs a current tournament in the manager, because addTable reads its stage without a null
    /// check.
    /// </summary>
    public CLeagueStandingsPanel() : this(CTournamentManager.inst().getTournament()!, true) { }

    public CLeagueStandingsPanel(CTournament aTournament, bool aShowBackground = false) : base("panel_league_standings", null)
    {
        mTournament = aTournament;
        mShowBackground = aShowBackground;
        refillTable();
        startAllAnimations();
    }

    /// <summary>
    /// Swaps the tournament and rebuilds the rows; unlike the constructor, it does not call
    /// startAllAnimations.
    /// </summary>
    public void updateTournament(CTournament aTournament)
    {
        mTournament = aTournament;
        refillTable();
    }

    protected override void addTable()
    {
        CTournamentStage stage = mTournament.getCurrentStage();
        List<CTRQTeamData> teams = stage.getSortedTeams();
        // Receives the full number of teams, not the rows shown, so that addBackground can tell
        // whether the table really ends within the nine rows.
        if (mShowBackground) addBackground(teams.Count);

        addText(localise("tournament:standings"), NAME_X, HEADER_Y, textSize * PANEL_TITLE_TEXT_FONT_SIZE_MULTIP, 0, CText.ALIGN_LEFT);
        addLine(HEADER_LINE_Y, LINE_LENGTH, HEADER_DELAY);
        for (int i = 0; i < COLUMNS.Length; i++)
            addText(localise(COLUMNS[i].TitleKey), getColumnX(i), HEADER_Y, textSize * TITLE_TEXT_FONT_SIZE_MULTIP, HEADER_DELAY);

        // An id that is not in the dictionary gives an empty array, and so a table without
        // dividing lines.
        int[] markedPlaces = MARKED_PLACES.GetValueOrDefault(mTournament.mId, []);
        foreach ((int row, CTRQTeamData team) in teams.Take(MAX_ROWS).Index())
        {
            int place = row + 1;
            float delay = FIRST_ROW_DELAY + row * ROW_DELAY;
            // Each sorted team needs an entry in mTeamStats under its key name.
            addRow(stage.mTeamStats[team.mKeyName], place, getRowY(row), delay);
            // Half a row below the row's middle is the border with the next one: place 2 stands at
            // -100 and its line at -75. The last team gets no line, as nobody stands below it;
            // with seven teams the line for place 7 is left out.
            if (markedPlaces.Contains(place) && place < teams.Count) addLine(getRowY(row) + ROW_HEIGHT / 2f, LINE_LENGTH, delay, LINES_ALPHA);
        }
    }

    /// <summary>
    /// Row 0 stands at -150 and row 6, which is place 7, at 150. Row -1 gives -200, where
    /// addBackground puts the top image.
    /// </summary>
    private static float getRowY(int aRow) => FIRST_ROW_Y + aRow * ROW_HEIGHT;
    private static float getColumnX(int aColumn) => FIRST_COLUMN_X + aColumn * COLUMN_STEP;

    private void addBackground(int aTeams)
    {
        addBox(loadSprite(IMAGES + "top"), 0, getRowY(-1), WIDTH, ROW_HEIGHT);
        for (int row = 0; row < Math.Min(aTeams, MAX_ROWS); row++)
        {
            // The bottom image belongs to the league's last team. With twelve teams row 8 is the
            // last one shown but still takes a teams_ image; with nine it takes bottom_light.
            string image = (row == aTeams - 1 ? "bottom_" : "teams_") + (row % 2 == 0 ? "light" : "dark");
            addBox(loadSprite(IMAGES + image), 0, getRowY(row), WIDTH, ROW_HEIGHT);
        }
    }

    private void addRow(CTournamentTeamStats aStanding, int aPlace, float aY, float aDelay)
    {
        CTRQTeamData team = aStanding.mTeamData;
        addRowBar(team, aY, BAR_WIDTH, BAR_HEIGHT, aDelay);
        addText(CXml.toText(aPlace), POSITION_X, aY, textSize * TITLE_TEXT_FONT_SIZE_MULTIP, aDelay);
        addText(team.getLongName(true), NAME_X, aY, textSize * TEAM_TEXT_FONT_SIZE_MULTIP, aDelay, CText.ALIGN_LEFT, NAME_WIDTH);
        addFlag(team, FLAG_X, aY, SCALE_FLAG, aDelay);
        for (int i = 0; i < COLUMNS.Length; i++)
            addText(CXml.toText(COLUMNS[i].Value(aStanding)), getColumnX(i), aY, textSize * SCORE_TEXT_FONT_SIZE_MULTIP, aDelay);
    }
}
