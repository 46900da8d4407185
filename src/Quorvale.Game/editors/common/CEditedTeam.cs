/*
 * Decides where the team editors go next and which manager stores an edit. It keeps no state: each
 * call asks the manager singletons again. A key in CCustomTeamDataManager's list counts as a club,
 * and savePlayers and copyKits use that test to choose between that manager and CTeamDataManager.
 */
namespace Quorvale.Editors;

/// <summary>Where an edited team is stored, and the ways between its editors.</summary>
public static class CEditedTeam
{
    public const string ADDED_TEAMS_ID = "added_teams";
    public const string PLACEHOLDER_TEAM = "Team_URU";

    public static bool isClub(string aKey) => CCustomTeamDataManager.inst().getTeamKeyList().Contains(aKey);

    public static void open(CGameState aState, bool aAsCareer = false)
    {
        if (aAsCareer) CPresetTransitions.setStateWithPresetTransition(aState, PresetTransitions.CAREER);
        else CGame.inst().setStateWithEffect(aState);
    }

    /// <summary>
    /// The added-team flag is tested first, so an added team opens its own state even when
    /// aIsCareerMode is true, and without the career transition.
    /// </summary>
    public static void returnToHub(string aKey, bool aIsCareerMode, bool aIsNewTeam, bool aIsAddedTeam)
    {
        if (aIsAddedTeam) open(new CTRQCreateTeamState(aKey, false));
        else if (aIsCareerMode) open(new CTRQCareerEditClub(aKey, aIsNewTeam, false, false, false, true), true);
        else open(new CTRQTeamEditor(aKey));
    }

    /// <summary>
    /// With a career running, aKey is ignored and the career's own match values are returned;
    /// otherwise new ones are built from the stored team.
    /// </summary>
    public static CTeamMatchValues getLineUp(string aKey, bool aIsCareerMode) => aIsCareerMode && CCareerManager.inst().isCareerStarted()
        ? CCareerManager.inst().getCurrentCareer().getTeamMatchValues()
        : new CTeamMatchValues(CTeamDataManager.inst().getTeam(aKey));

    /// <summary>Stores a team that is no career club.</summary>
    public static void save(CTRQTeamData aTeam, bool aIsAddedTeam)
    {
        CTeamDataManager.inst().updateTeamData(aTeam.mKeyName, aTeam);
        CTeamDataManager.inst().saveData(aTeam, aIsAddedTeam, true);
    }

    /// <summary>
    /// A club must come through here, because save itself does not test for one.
    /// </summary>
    public static void savePlayers(CTRQTeamData aTeam, bool aIsAddedTeam)
    {
        if (isClub(aTeam.mKeyName)) CCustomTeamDataManager.inst().updatePlayers(aTeam.mKeyName, aTeam);
        else save(aTeam, aIsAddedTeam);
    }

    public static void saveRunningCareer()
    {
        if (CCareerManager.inst().isCareerStarted()) CCareerManager.inst().saveCareer();
    }

    public static void copyKits(string aKey, CTRQTeamData aSource, bool aIsAddedTeam)
    {
        CTRQTeamData team = CTeamDataManager.inst().getTeam(aKey);
        if (isClub(aKey)) CCustomTeamDataManager.inst().copyAestheticsFrom(team, aSource);
        else CTeamDataManager.inst().copyAestheticsFrom(team, aSource, aIsAddedTeam);
    }

    /// <summary>
    /// Names sort by the current culture, so the order can differ between languages. The result is
    /// a new list, in which equal names keep their given order.
    /// </summary>
    public static List<CTRQTeamData> sortByName(IEnumerable<CTRQTeamData> aTeams) =>
        [.. aTeams.OrderBy(team => team.getLongName(), StringComparer.CurrentCulture)];

    public static string describePlayer(CTRQTeamData aTeam, int aIndex) =>
        $"{aTeam.get(aIndex).mTShirtNumber} - {CFormationDataManager.inst().getPlayerPosText(aTeam, aIndex)} - {aTeam.get(aIndex).mName}";
}
