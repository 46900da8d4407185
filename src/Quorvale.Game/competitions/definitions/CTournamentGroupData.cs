namespace Quorvale.Competitions;

/// <summary>A group of a fixed draw: its letter and its teams.</summary>
public class CTournamentGroupData : CList<CTRQTeamData>
{
    public char mName;

    public char getName() => mName;
    public void setName(char aValue) => mName = aValue;
    public void resetTeams() => CTeamDataManager.inst().refresh(mList);
}
