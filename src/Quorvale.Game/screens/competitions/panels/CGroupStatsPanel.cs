/*
 * Lays out a group's standings as rows of cells around the panel's centre, with headings above
 * them. The fields for group, stage and line are set before refillTable, since addTable reads them
 * to create the cells. A change of group rebuilds the table, applies the highlight and only then
 * starts the entrances, so that these run on the new cells.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>The table of one group. In a career a line sets off the two teams that go through.</summary>
public class CGroupStatsPanel : CStandingsPanel
{
    public const float TEAM_TEXT_FONT_SIZE_MULTIP = 1.5f;
    public const float SCORE_TEXT_FONT_SIZE_MULTIP = 1.6f;
    public const float SCORE_TEXT_FONT_SIZE_MULTIP_CHINESE = 1.3f;
    public const float TITLE_TEXT_FONT_SIZE_MULTIP = 0.6f;
    public const int HIGHLIGHT_BAR_WIDTH = 728;

    private const int HIGHLIGHT_BAR_HEIGHT = 38;
    private const float SCALE_FLAG = 1.5f;
    private const float ROW_STEP = 49.2f;
    private const float HEADER_Y = -2.3f * ROW_STEP;
    private const float HEADER_LINE_Y = -1.65f * ROW_STEP;
    private const float HEADER_LINE_ALPHA = 0.8f;
    private const float LINE_LENGTH = 0.4f;
    private const float FLAG_X = -318;
    private const float NAME_X = -285;
    /// <summary>
    /// From -285 a name reaches at most -45, just short of the first number, which may start at -20
    /// - 23 = -43.
    /// </summary>
    private const float NAME_WIDTH = 240;
    /// <summary>
    /// Less than the 50 between most columns, so neighbouring numbers can't touch.
    /// </summary>
    private const float NUMBER_WIDTH = 46;
    private const int QUALIFYING_PLACES = 2;

    /// <summary>
    /// Runs parallel to COLUMNS and must have at least as many entries, or the loops over COLUMNS
    /// go out of range.
    /// </summary>
    private static readonly float[] COLUMN_X = [-20, 30, 80, 130, 180, 230, 280, 337.5f];

    private readonly bool mShowLine;
    private CTournamentGroup? mGroup;
    private CTournamentStageGroup mStage;

    public CGroupStatsPanel(CTournamentGroup? aGroup, CTournamentStageGroup aStage, bool aShowBackground = false, bool aShowLine = true)
        : base("panel_group_standings", aShowBackground ? CTRQSpriteLoader.getPanelGroupStandings() : null)
    {
        mGroup = aGroup;
        mStage = aStage;
        mShowLine = aShowLine;
        refillTable();
        startAllAnimations();
    }

    public CTournamentGroup? getCurrentGroup() => mGroup;

    public void changeToGroup(CTournamentGroup aGroup, CTournamentStageGroup aStage, List<CTeamMatchValues> aHighlightTeam)
    {
        // For the group already shown the call ends here, so a different list of highlighted teams
        // has no effect either.
        if (aGroup == mGroup) return;
        mGroup = aGroup;
        mStage = aStage;
        refillTable();
        highlight(aHighlightTeam);
        startAllAnimations();
    }

    protected override void addTable()
    {
        // Sorted first, because the order of mSortedTeams decides the rows. Without a group there
        // are no rows, but headings and lines are still added.
        mGroup?.sortTeams();
        foreach ((int row, CTRQTeamData team) in (mGroup?.mSortedTeams ?? []).Index()) addRow(team, getRowY(row), row * ROW_DELAY);

        float titleSize = CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_2) * TITLE_TEXT_FONT_SIZE_MULTIP;
        addText(localise("tournament:table:positions"), NAME_X, HEADER_Y, textSize * TEAM_TEXT_FONT_SIZE_MULTIP, null, CText.ALIGN_LEFT);
        for (int i = 0; i < COLUMNS.Length; i++) addText(localise(COLUMNS[i].TitleKey), COLUMN_X[i], HEADER_Y, titleSize, null);

        if (mShowLine) addLine(HEADER_LINE_Y, LINE_LENGTH, 0, HEADER_LINE_ALPHA);
        // The line lies halfway between the second and third rows, at 49.2 - 24.6 = 24.6, and its
        // delay of 2 * 0.2 = 0.4 brings it in together with the third row.
        if (CCareerManager.inst().isCareerStarted())
            addLine(getRowY(QUALIFYING_PLACES) - ROW_STEP / 2, LINE_LENGTH, QUALIFYING_PLACES * ROW_DELAY, LINES_ALPHA);
    }

    /// <summary>
    /// Row 0 is the leader, at -49.2. The second row lies on the panel's centre and the fourth at
    /// 98.4.
    /// </summary>
    private static float getRowY(int aRow) => (aRow - 1) * ROW_STEP;

    private void addRow(CTRQTeamData aTeam, float aY, float aDelay)
    {
        float numberSize =
            textSize * (CLanguageSettings.isLanguageChinese() ? SCORE_TEXT_FONT_SIZE_MULTIP_CHINESE : SCORE_TEXT_FONT_SIZE_MULTIP);
        // Looked up by the team's key with no fallback, so the stage must hold stats for each team
        // of the group.
        CTournamentTeamStats standing = mStage.mTeamStats[aTeam.mKeyName];

        addRowBar(aTeam, aY, HIGHLIGHT_BAR_WIDTH, HIGHLIGHT_BAR_HEIGHT, aDelay);
        addFlag(aTeam, FLAG_X, aY, SCALE_FLAG, aDelay);
        addText(aTeam.getLongName(true), NAME_X, aY, textSize * TEAM_TEXT_FONT_SIZE_MULTIP, aDelay, CText.ALIGN_LEFT, NAME_WIDTH);
        for (int i = 0; i < COLUMNS.Length; i++)
            addText(CXml.toText(COLUMNS[i].Value(standing)), COLUMN_X[i], aY, numberSize, aDelay, aMaxWidth: NUMBER_WIDTH);
    }
}
