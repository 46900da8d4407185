namespace Quorvale.Competitions;

/// <summary>The recipe for a league.</summary>
public class CTournamentStageRoundRobinDesc : CTournamentStageFieldDesc
{
    /// <summary>How often each pairing is played.</summary>
    public int mMatchesPerTeam = 1;

    public int getMatchesPerTeam() => mMatchesPerTeam;
    public void setMatchesPerTeam(int aValue) => mMatchesPerTeam = aValue;
}
