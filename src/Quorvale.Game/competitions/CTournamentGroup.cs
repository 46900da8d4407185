/*
 * Keeps the same teams in two lists: mTeams stays in the order of the draw, which serialize
 * writes, while sortTeams reorders mSortedTeams for getWinner, getRunnerUp and getThird. addTeam
 * fills both lists, so they hold the same records. The stage has to be set, by setStage or
 * deserialize, before sortTeams, because the tiebreaker is built on it.
 */
namespace Quorvale.Competitions;

/// <summary>A group of four teams, in the order of the draw and in the order of the table.</summary>
public class CTournamentGroup
{
    public const int SIZE = 4;

    public char mName;
    public CTournamentStage mStage = null!;
    public string mDisplayName = "";
    public readonly List<CTRQTeamData> mTeams = [];
    public readonly List<CTRQTeamData> mSortedTeams = [];

    public CTournamentGroup(char aName) => setName(aName);

    /// <summary>A group of the team database's records for the keys.</summary>
    public CTournamentGroup(char aName, params IEnumerable<string> aTeamKeys) : this(aName)
    {
        foreach (string key in aTeamKeys) addTeam(CTeamDataManager.inst().getTeam(key));
    }

    public void setName(char aName)
    {
        mName = aName;
        // The label is stored as text in the language of this moment, so getDisplayName returns
        // that text until setName or getName runs again.
        mDisplayName = $"{CGlobalStringTable.inst().get("tournament:group")} {aName}";
    }

    /// <summary>Also brings the display name up to date with the language.</summary>
    public char getName()
    {
        setName(mName);
        return mName;
    }

    public string getDisplayName() => mDisplayName;
    public void setStage(CTournamentStage aStage) => mStage = aStage;
    public CTRQTeamData getTeam(int aIndex) => mTeams[aIndex];
    public List<CTRQTeamData> getTeams() => mTeams;
    public List<CTRQTeamData> getSortedTeams() => mSortedTeams;
    public bool contains(string aTeamId) => mTeams.Exists(team => team.mKeyName == aTeamId);
    public void sortTeams() => new CTournamentTiebreaker(mStage).sort(mSortedTeams);
    /// <summary>
    /// The places follow mSortedTeams, so before the first sortTeams they give the order of the
    /// draw.
    /// </summary>
    public CTRQTeamData getWinner() => mSortedTeams[0];
    public CTRQTeamData getRunnerUp() => mSortedTeams[1];
    public CTRQTeamData getThird() => mSortedTeams[2];

    public void addTeam(CTRQTeamData aTeam)
    {
        mTeams.Add(aTeam);
        mSortedTeams.Add(aTeam);
    }

    public void resetTeams()
    {
        // Each list holds its own references, so refreshing one would leave old records in the
        // other.
        CTeamDataManager.inst().refresh(mTeams);
        CTeamDataManager.inst().refresh(mSortedTeams);
    }

    /// <summary>
    /// Writes the keys as attributes mTeams0, mTeams1 and so on in draw order; the table order is
    /// not stored.
    /// </summary>
    public XElement serialize() =>
        CXml.element("group", ("mName", mName.ToString()))
            .withChildren(mTeams.Select((team, place) => new XAttribute($"mTeams{place}", team.mKeyName)));

    public void deserialize(XElement aElement, CTournamentStage aStage, char aName)
    {
        mStage = aStage;
        setName(aName);
        // Appends to both lists, so the group must be empty beforehand. The table starts in draw
        // order until sortTeams is called.
        for (int place = 0; place < SIZE; place++) addTeam(CTeamDataManager.inst().getTeam(aElement.getString($"mTeams{place}")));
        CSavedList.markChildrenOtherThan(aElement, [], $"group {mName}");
    }
}
