namespace Quorvale.Competitions;

/// <summary>The pool of teams that a competition draws from, in its own order and by strength. Pickers give null when it is empty.</summary>
public class CTRQLeagueData : CList<CTRQTeamData>
{
    public string mKeyName = "";
    public string mLongName = "";
    public int mTotalTeams;

    /// <summary>Strongest first; equal teams keep their order.</summary>
    public readonly List<CTRQTeamData> mSortedTeams = [];

    public string getKeyName() => mKeyName;
    public void setKeyName(string aValue) => mKeyName = aValue;
    public string getLongName() => mLongName;
    public void setLongName(string aValue) => mLongName = aValue;
    public int getTotalTeams() => mTotalTeams;
    public void setTotalTeams(int aValue) => mTotalTeams = aValue;
    public List<CTRQTeamData> getTeams() => mList;
    public List<CTRQTeamData> getSortedTeams() => mSortedTeams;
    public void clearTeams() => mList.Clear();

    public CTRQTeamData? getTeam(string aTeamKeyName) => mList.Find(team => team.mKeyName == aTeamKeyName);
    public CTRQTeamData? getBestTeam() => mSortedTeams.FirstOrDefault();
    public CTRQTeamData? getSecondBestTeam() => mSortedTeams.ElementAtOrDefault(1);
    public CTRQTeamData? getWorstTeam() => mSortedTeams.LastOrDefault();
    public CTRQTeamData? getOneOfTheBestTeams(int aNumber) => draw([.. mSortedTeams.Take(aNumber)]);
    public CTRQTeamData? getOneOfTheWorstTeams(int aNumber) => draw([.. mSortedTeams.TakeLast(aNumber)]);
    public CTRQTeamData? getRandomTeam() => draw(mList);

    /// <summary>Sorts the teams; call it after filling the pool.</summary>
    public void init()
    {
        mSortedTeams.Clear();
        mSortedTeams.AddRange(mList.OrderByDescending(team => team.mStats.mTeamStat));
    }

    public void resetTeams()
    {
        CTeamDataManager.inst().refresh(mList);
        init();
    }

    public override void destroy()
    {
        base.destroy();
        mSortedTeams.Clear();
    }

    private static CTRQTeamData? draw(List<CTRQTeamData> aTeams) => aTeams.Count > 0 ? CMath.random(aTeams) : null;
}
