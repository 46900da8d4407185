namespace Quorvale.Competitions;

/// <summary>The order of a stage's standings: points, goal difference, goals scored, and last the drawing of lots.</summary>
public class CTournamentTiebreaker(CTournamentStage aStage)
{
    public readonly CTournamentStage mStage = aStage;

    /// <summary>-1 when the first team ranks higher, else 1.</summary>
    public int compare(CTRQTeamData aTeamData1, CTRQTeamData aTeamData2) =>
        getMerit(aTeamData1).CompareTo(getMerit(aTeamData2)) > 0 ? -1 : 1;

    public void sort(List<CTRQTeamData> aTeams)
    {
        CTRQTeamData[] ranked = [.. aTeams.OrderByDescending(getMerit)];
        aTeams.Clear();
        aTeams.AddRange(ranked);
    }

    // Teams that are level on difference and goals scored have also conceded the same.
    private (int Points, int Difference, int Goals, float Lot) getMerit(CTRQTeamData aTeam)
    {
        CTournamentTeamStats standing = mStage.mTeamStats[aTeam.mKeyName];
        return (standing.mPoints, standing.getGoalsDifference(), standing.mGoalsFor, mStage.getRandomTiebreakerValues(aTeam));
    }
}
