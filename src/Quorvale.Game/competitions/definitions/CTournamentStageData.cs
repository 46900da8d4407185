/*
 * Describes the stages of a competition as plain data: the base class holds the rules that every
 * stage form has, and a subclass adds what its form needs. Each subclass hands its own TYPE_
 * constant to the base constructor, so type and class agree unless setType changes the string. A
 * group stage also owns its groups, whose teams are refreshed through resetTeams.
 */
namespace Quorvale.Competitions;

/// <summary>The definition of one stage of a competition.</summary>
public class CTournamentStageData(string aType)
{
    public const string TYPE_GROUP = "stage_group";
    public const string TYPE_KNOCKOUT = "stage_knockout";
    public const string TYPE_ROUND_ROBIN = "stage_roundrobin";

    public string mType = aType;
    public bool mStandalone;
    public bool mExtraTime;
    public bool mPenalties;
    public bool mThirdPlace;
    /// <summary>
    /// Stays 0 until it is set; it is not derived from the groups of a group stage.
    /// </summary>
    public int mNumberOfTeams;

    public string getType() => mType;
    public void setType(string aValue) => mType = aValue;
    public bool getStandalone() => mStandalone;
    public void setStandalone(bool aValue) => mStandalone = aValue;
    public bool getExtraTime() => mExtraTime;
    public void setExtraTime(bool aValue) => mExtraTime = aValue;
    public bool getPenalties() => mPenalties;
    public void setPenalties(bool aValue) => mPenalties = aValue;
    public bool getThirdPlace() => mThirdPlace;
    public void setThirdPlace(bool aValue) => mThirdPlace = aValue;
    public int getNumberOfTeams() => mNumberOfTeams;
    public void setNumberOfTeams(int aValue) => mNumberOfTeams = aValue;
}

/// <summary>A knockout bracket.</summary>
public class CTournamentStageKnockoutData() : CTournamentStageData(TYPE_KNOCKOUT);

/// <summary>A league, in which every pairing is played <see cref="mMatchesPerTeam"/> times.</summary>
public class CTournamentStageRoundRobinData() : CTournamentStageData(TYPE_ROUND_ROBIN)
{
    public int mMatchesPerTeam = 1;

    public int getMatchesPerTeam() => mMatchesPerTeam;
    public void setMatchesPerTeam(int aValue) => mMatchesPerTeam = aValue;
}

/// <summary>A group stage; without fixed groups they are drawn.</summary>
public class CTournamentStageGroupData() : CTournamentStageData(TYPE_GROUP)
{
    public readonly List<CTournamentGroupData> mGroups = [];

    public void add(CTournamentGroupData aGroup) => mGroups.Add(aGroup);
    /// <summary>
    /// Hands out the list itself, so a caller that changes it changes the definition.
    /// </summary>
    public List<CTournamentGroupData> getList() => mGroups;
    /// <summary>
    /// Goes through the groups in order, and each has CTeamDataManager refresh its own list;
    /// without groups nothing happens.
    /// </summary>
    public void resetTeams() => mGroups.ForEach(group => group.resetTeams());
}
