/*
 * Draws the table of one group, taking the order of teams from the group and their figures from
 * the stage. Both are stored before refillTable, since addTable reads them. A null group is
 * allowed and leaves only the headings and the line. Vertical positions are multiples of ROW_STEP,
 * so changing it moves headings, line and rows together.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>The user's group in the preview of a saved competition: its table without the goals.</summary>
public class CScreenSelectGroupStatsPanel : CStandingsPanel
{
    public const float TEAM_TEXT_FONT_SIZE_MULTIP = 1.3f;
    public const float SCORE_TEXT_FONT_SIZE_MULTIP = 1.4f;
    public const float SCORE_TEXT_FONT_SIZE_MULTIP_CHINESE = 1.1f;
    public const int HIGHLIGHT_BAR_WIDTH = 728;

    private const int HIGHLIGHT_BAR_HEIGHT = 38;
    private const int RESULT_COLUMNS = 4;
    private const float SCALE_FLAG = 1.5f;
    private const float ROW_STEP = 49.2f;
    private const float HEADER_Y = -2.3f * ROW_STEP;
    private const float LINE_Y = -1.65f * ROW_STEP;
    private const float LINE_LENGTH = 0.36f;
    private const float LINE_ALPHA = 0.8f;
    private const float FLAG_X = -315;
    private const float NAME_X = -285;
    /// <summary>
    /// A name may run from -285 to -50, just short of the first column at -20.
    /// </summary>
    private const float NAME_WIDTH = 235;
    private const float FIRST_COLUMN_X = -20;
    private const float COLUMN_STEP = 75;

    private readonly CTournamentGroup? mGroup;
    private readonly CTournamentStageGroup mStage;

    public CScreenSelectGroupStatsPanel(CTournamentGroup? aGroup, CTournamentStageGroup aStage)
        : base("screen_select_panel_group_standings", null)
    {
        mGroup = aGroup;
        mStage = aStage;
        refillTable();
        startAllAnimations();
    }

    protected override void addTable()
    {
        // Takes the first four columns and the last, then numbers them anew, so the last one
        // stands in slot 4 at -20 + 4 * 75 = 280 with no gap for those left out. The list is kept
        // because the headings and each row walk through it.
        var columns = COLUMNS.Take(RESULT_COLUMNS).Append(COLUMNS[^1]).Index().ToList();
        float nameSize = textSize * TEAM_TEXT_FONT_SIZE_MULTIP;
        float numberSize = textSize * (CLanguageSettings.isLanguageChinese() ? SCORE_TEXT_FONT_SIZE_MULTIP_CHINESE : SCORE_TEXT_FONT_SIZE_MULTIP);
        float titleSize = CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_2);

        // A null delay means no entrance: the headings do not pop in, while the rows do.
        addText(localise("tournament:table:positions"), NAME_X, HEADER_Y, nameSize, null, CText.ALIGN_LEFT);
        foreach (var (i, column) in columns) addText(localise(column.TitleKey), FIRST_COLUMN_X + i * COLUMN_STEP, HEADER_Y, titleSize, null);
        addLine(LINE_Y, LINE_LENGTH, 0, LINE_ALPHA);

        // Sorting comes before mSortedTeams is read, so the rows follow the new order. It acts on
        // the group object that was passed in.
        mGroup?.sortTeams();
        foreach ((int row, CTRQTeamData team) in (mGroup?.mSortedTeams ?? []).Index())
        {
            (float y, float delay) = ((row - 1) * ROW_STEP, row * ROW_DELAY);
            // Row 1 stands at 0, so four teams fill -49.2, 0, 49.2 and 98.4.
            addRowBar(team, y, HIGHLIGHT_BAR_WIDTH, HIGHLIGHT_BAR_HEIGHT, delay);
            addFlag(team, FLAG_X, y, SCALE_FLAG, delay);
            addText(team.getLongName(true), NAME_X, y, nameSize, delay, CText.ALIGN_LEFT, NAME_WIDTH);
            foreach (var (i, column) in columns)
                addText(CXml.toText(column.Value(mStage.mTeamStats[team.mKeyName])), FIRST_COLUMN_X + i * COLUMN_STEP, y, numberSize, delay);
        }
    }
}
