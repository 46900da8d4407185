/*
 * Builds the whole table in the constructor: the titles first, then one row for each squad index
 * in aOrderedPlayers, in the order given. The seven counts come from one local list that pairs a
 * title key with an array. That list drives both the titles and the cells, so a count added to it
 * gets both at the same x.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>The whole squad with each player's counts of one season.</summary>
public class CTRQSeasonsStatsPanel : CSquadTable
{
    // Columns are counted in steps from an anchor right of the table's middle.
    private const float COLUMN_ANCHOR = 455f;
    private const float COLUMN_STEP = 150f;
    private const float HIGHLIGHT_BAR_OFFSET = 2f;
    private const float HEAD_X = COLUMN_ANCHOR - 8 * COLUMN_STEP;
    private const float NUMBER_X = COLUMN_ANCHOR - 7 * COLUMN_STEP;
    private const float NAME_X = COLUMN_ANCHOR - 6 * COLUMN_STEP;
    private const float POSITION_X = COLUMN_ANCHOR - 5 * COLUMN_STEP;
    /// <summary>
    /// This is 455 - 4 * 150 = -145. The seven counts stand at -145, 5, 155 and so on up to 755, so
    /// the last two lie right of the anchor.
    /// </summary>
    private const float FIRST_COUNT_X = COLUMN_ANCHOR - 4 * COLUMN_STEP;

    public static readonly SLayout LAYOUT = new(
        RowHeight: COLUMN_HEIGHT, FirstRowY: -190f, TitleRowsAbove: 1.6f, TextSize: 1.6f, TitleSize: 0.9f, HeadScale: 1.75f,
        MaskWidth: 1920, MaskHeight: 480, IsMaskOnPanel: false, BarHeight: 45)
    { ShadowY = (0.135f, 0.585f), BarOffset = HIGHLIGHT_BAR_OFFSET };

    public CTRQSeasonsStatsPanel(CTeamMatchValues aTeamValues, List<int> aOrderedPlayers, CTRQCareerSeasonPlayerStats aStats)
        : base(aTeamValues.mTeamData, LAYOUT)
    {
        (string Key, int[] Counts)[] columns =
        [
            ("matches_played", aStats.mMatchesPlayed), ("goals", aStats.mGoals), ("assists", aStats.mAssists),
            ("recoveries", aStats.mRecoveries), ("fouls", aStats.mFouls), ("yellow_cards", aStats.mYellowCards),
            ("red_cards", aStats.mRedCards),
        ];
        addTitle(NAME_X, localise(TITLES + "name"));
        addTitle(POSITION_X, localise(TITLES + "pos"));
        for (int i = 0; i < columns.Length; i++)
        {
            addTitle(FIRST_COUNT_X + i * COLUMN_STEP, localise("career:club_season:players_stats:" + columns[i].Key));
        }

        foreach (int index in aOrderedPlayers)
        {
            // The index serves twice: addRow finds the player by it, and below it picks his cell
            // in each array of counts. It has to be a squad index, not a place in the ordered
            // list.
            CTeamPlayerData player = addRow(index, HEAD_X);
            addText(NUMBER_X, player.mTShirtNumber + ".");
            addText(NAME_X, player.mName);
            addText(POSITION_X, CFormationData.getPositionText(player.mPositionType));
            for (int i = 0; i < columns.Length; i++) addText(FIRST_COUNT_X + i * COLUMN_STEP, columns[i].Counts[index].ToString());
        }
    }
}
