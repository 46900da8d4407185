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
        // A rank is written with its two values and its list of winners, each a team element, and nothing else: a list that the
        // damage took or renamed is read as one without winners.
        string owner = $"the rank of {mTournamentKey}";
        CSavedList.markAttributesOtherThan(aElement, ["tournamentType", "rank"], owner);
        CSavedList.markChildrenOtherThan(aElement, ["winningTeams"], owner);
        if (aElement.Element("winningTeams") is not { } list) return;
        foreach (XElement team in CSavedList.markEntriesOtherThan(list, "team", owner).Elements())
            CSavedList.markAttributesOtherThan(team, ["key"], owner + ", a winner");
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
