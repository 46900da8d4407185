namespace Quorvale.Competitions;

/// <summary>How far the user has come in a competition, and with which teams it was won.</summary>
public class CRankedTournamentData
{
    public readonly string mTournamentKey;

    /// <summary>One of the RANK_ codes of <see cref="CTournamentManager"/>.</summary>
    public int mRank;

    /// <summary>Only teams that the database knows, each once.</summary>
    public readonly List<string> mWinnerTeams = [];

    public CRankedTournamentData(string aTournamentKey, int aRank, List<string> aWinnerTeams)
    {
        mTournamentKey = aTournamentKey;
        mRank = aRank;
        updateWinners(aWinnerTeams);
    }

    public CRankedTournamentData(XElement aElement) : this(
        aElement.getString("tournamentType"), aElement.getInt("rank"),
        [.. aElement.entries("winningTeams").Select(team => team.getString("key", ""))])
    {
    }

    public string getTournamentKey() => mTournamentKey;
    public int getRank() => mRank;
    public void setRank(int aRank) => mRank = aRank;
    public List<string> getWinnerTeams() => mWinnerTeams;
    public void updateWinners(List<string> aKeys) => aKeys.ForEach(addWinner);

    public void addWinner(string aKey)
    {
        if (CTeamDataManager.inst().contains(aKey)) mWinnerTeams.addOnce(aKey);
    }

    public XElement parseData() =>
        CXml.element("tournamentRank", ("tournamentType", mTournamentKey), ("rank", mRank))
            .withChildren(CXml.keyList("winningTeams", "team", mWinnerTeams));
}
