/*
 * Keeps parallel arrays of CAREER_SQUAD_SIZE counts, in which one index means the same player
 * throughout. The add methods raise a single count by one during the season. Saving and loading
 * both go through getColumns, which pairs each array with its attribute name, so a new count that
 * is left out of that list is neither written nor read back.
 */
namespace Quorvale.Career;

/// <summary>The season's counts for each player of the club, by squad index.</summary>
public class CTRQCareerSeasonPlayerStats
{
    public readonly int[] mGoals = new int[CTRQTeamData.CAREER_SQUAD_SIZE];
    public readonly int[] mAssists = new int[CTRQTeamData.CAREER_SQUAD_SIZE];
    public readonly int[] mFouls = new int[CTRQTeamData.CAREER_SQUAD_SIZE];
    public readonly int[] mRedCards = new int[CTRQTeamData.CAREER_SQUAD_SIZE];
    public readonly int[] mYellowCards = new int[CTRQTeamData.CAREER_SQUAD_SIZE];
    public readonly int[] mRecoveries = new int[CTRQTeamData.CAREER_SQUAD_SIZE];
    public readonly int[] mMatchesPlayed = new int[CTRQTeamData.CAREER_SQUAD_SIZE];

    public static CTRQCareerSeasonPlayerStats deserialize(XElement aElement)
    {
        var stats = new CTRQCareerSeasonPlayerStats();
        // A row carries no index: its place among the stats elements is the player's squad index.
        // Take leaves out rows past the squad size, which would overrun the arrays, and a player
        // without a row keeps his zeros.
        foreach ((int player, XElement row) in aElement.Elements("stats").Take(CTRQTeamData.CAREER_SQUAD_SIZE).Index())
        {
            // getColumns hands out the arrays themselves, not copies, so writing to counts fills
            // stats.
            foreach ((string name, int[] counts) in stats.getColumns()) counts[player] = row.getInt(name);
        }
        return stats;
    }

    public void addGoal(int aPlayerIndex) => mGoals[aPlayerIndex]++;
    public void addAssist(int aPlayerIndex) => mAssists[aPlayerIndex]++;
    public void addFoul(int aPlayerIndex) => mFouls[aPlayerIndex]++;
    public void addRedCard(int aPlayerIndex) => mRedCards[aPlayerIndex]++;
    public void addYellowCard(int aPlayerIndex) => mYellowCards[aPlayerIndex]++;
    public void addRecovery(int aPlayerIndex) => mRecoveries[aPlayerIndex]++;
    public void addMatchPlayed(int aPlayerIndex) => mMatchesPlayed[aPlayerIndex]++;

    public XElement serialize() => new("playerStats", Enumerable.Range(0, mGoals.Length).Select(player =>
        new XElement("stats", getColumns().Select(column => new XAttribute(column.Name, column.Counts[player])))));

    private (string Name, int[] Counts)[] getColumns() =>
    [
        ("goals", mGoals), ("assists", mAssists), ("fouls", mFouls), ("redCards", mRedCards), ("yellowCards", mYellowCards),
        ("recoveries", mRecoveries), ("matchesPlayed", mMatchesPlayed),
    ];
}
