namespace Quorvale.Competitions;

/// <summary>The recipe for one run of a competition. The competition that is built from it uses it up.</summary>
public class CTournamentDesc
{
    private const int DEFAULT_TOTAL_TEAMS = 16;

    public bool mRandom;
    public readonly List<CTeamMatchValues> mPlayerTeams = [];
    public CTRQLeagueData mLeagueData = null!;
    public int mTotalTeams;
    public readonly List<CTournamentStageDesc> mStagesDescs = [];

    public CTournamentDesc() => reset();

    public bool getRandom() => mRandom;
    public void setRandom(bool aValue) => mRandom = aValue;
    public List<CTeamMatchValues> getPlayerTeams() => mPlayerTeams;
    public CTRQLeagueData getLeagueData() => mLeagueData;
    public void setLeagueData(CTRQLeagueData aValue) => mLeagueData = aValue;
    public int getTotalTeams() => mTotalTeams;
    public void setTotalTeams(int aValue) => mTotalTeams = aValue;
    public List<CTournamentStageDesc> getStagesDescs() => mStagesDescs;

    /// <summary>Adds to the teams that are listed already.</summary>
    public void setPlayerTeams(List<CTeamMatchValues> aPlayerTeams) => mPlayerTeams.AddRange(aPlayerTeams);

    public void reset()
    {
        mRandom = true;
        mPlayerTeams.Clear();
        mLeagueData = null!;
        mTotalTeams = DEFAULT_TOTAL_TEAMS;
        mStagesDescs.Clear();
    }
}
