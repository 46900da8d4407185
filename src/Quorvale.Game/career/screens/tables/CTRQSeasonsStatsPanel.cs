using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>The whole squad with each player's counts of one season.</summary>
public class CTRQSeasonsStatsPanel : CSquadTable
{
    private const float HEAD_X = -830f;
    private const float NUMBER_X = -755f;
    private const float NAME_X = -590f;
    private const float POSITION_X = -390f;
    private const float FIRST_COUNT_X = -220f;
    private const float COUNT_SPACING = 168f;

    public CTRQSeasonsStatsPanel(CTeamMatchValues aTeamValues, List<int> aOrderedPlayers, CTRQCareerSeasonPlayerStats aStats)
        : base(aTeamValues.mTeamData)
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
            addTitle(FIRST_COUNT_X + i * COUNT_SPACING, localise("career:club_season:players_stats:" + columns[i].Key));
        }

        foreach (int index in aOrderedPlayers)
        {
            CTeamPlayerData player = addRow(index, HEAD_X);
            addText(NUMBER_X, player.mTShirtNumber + ".");
            addText(NAME_X, player.mName);
            addText(POSITION_X, CFormationData.getPositionText(player.mPositionType));
            for (int i = 0; i < columns.Length; i++) addText(FIRST_COUNT_X + i * COUNT_SPACING, columns[i].Counts[index].ToString());
        }
    }
}
