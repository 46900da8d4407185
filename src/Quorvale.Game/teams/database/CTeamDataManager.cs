using static Quorvale.Teams.CTeamDataWriter;

namespace Quorvale.Teams;

/// <summary>Every team by key: the stock teams (in their edited form, when the user has changed them) and the user's own.</summary>
public class CTeamDataManager : CDictionary<string, CTRQTeamData>
{
    public const string ADDED_TEAM_PREFIX = "newTeam";
    public const string STOCK_TEAMS_PATH = "Data/teams";
    public const string OLD_TEAMS_FILE = "teams.xml";

    public static readonly CSavedList SAVED_MODIFIED_TEAMS = new("modified_teams", "teams");
    public static readonly CSavedList SAVED_ADDED_TEAMS = new("added_teams", "teams");

    public readonly CDictionary<string, CTRQTeamData> mAddedTeams = new();

    /// <summary>The keys of the stock teams that the user has edited.</summary>
    public readonly List<string> mModifiedTeams = [];

    public static CTeamDataManager mInst = null!;

    public static CTeamDataManager inst() => mInst;

    public CTeamDataManager() => CSingleton.register(ref mInst, this);

    public override void destroy()
    {
        base.destroy();
        mInst = null!;
    }

    public CTRQTeamData getTeam(string aKey) => get(aKey);
    public List<CTRQTeamData> getTeams() => getList();
    public CTRQTeamData getRandomTeam() => CMath.random(getTeams());

    public bool isTeamCustom(string aKey) => mAddedTeams.contains(aKey);
    public int geLastAddedTeamNumber() => SAVED_ADDED_TEAMS.getLastKeyNumber(ADDED_TEAM_PREFIX);
    public List<CTRQTeamData> getAddedTeams() => mAddedTeams.getKeyList().ConvertAll(get);
    public List<CTRQTeamData> getNonCareerAddedTeams() => getAddedTeams().FindAll(team => team.getCount() != CTRQTeamData.CAREER_SQUAD_SIZE);
    public List<CTRQTeamData> getEditableAddedTeams() => getAddedTeams().FindAll(team => !team.mKeyName.Contains('_'));
    public List<CTRQTeamData> getDeletableTeams() => getAddedTeams();
    public int getNumberOfAddedTeams() => getAddedTeams().Count;
    public int getNumberOfNonCareerAddedTeams() => getNonCareerAddedTeams().Count;
    public int getNumberOfEditableAddedTeams() => getEditableAddedTeams().Count;
    public int getNumberOfDeletableTeams() => getDeletableTeams().Count;

    public void updateTeamData(string aTeamKey, CTRQTeamData aTeamData) => this.put(aTeamKey, aTeamData);
    public void updateAddedTeamData(string aTeamKey, CTRQTeamData aTeamData) => mAddedTeams.put(aTeamKey, aTeamData);
    public void addModifiedTeam(string aKey) => mModifiedTeams.addOnce(aKey);

    /// <summary>Replaces each team of a list by the record that now has its key; a team that was deleted stays.</summary>
    public void refresh(List<CTRQTeamData> aTeams)
    {
        for (int i = 0; i < aTeams.Count; i++) aTeams[i] = this.getOrDefault(aTeams[i].mKeyName, aTeams[i]);
    }

    /// <summary>Stores the team in the save. With both flags off, it only refreshes a stock team that is stored already.</summary>
    public void saveData(CTRQTeamData aTeam, bool aIsAddedTeam, bool aShouldAddToModifiedTeams)
    {
        if (!aIsAddedTeam)
        {
            if (!aShouldAddToModifiedTeams && SAVED_MODIFIED_TEAMS.find(aTeam.mKeyName) == null) return;
            addModifiedTeam(aTeam.mKeyName);
        }
        (aIsAddedTeam ? SAVED_ADDED_TEAMS : SAVED_MODIFIED_TEAMS).putAndSave(serialize(aTeam, aIsAddedTeam));
    }

    public void saveAddedTeam(CTRQTeamData aTeamData)
    {
        saveData(aTeamData, true, false);
        updateTeamData(aTeamData.mKeyName, aTeamData);
        updateAddedTeamData(aTeamData.mKeyName, aTeamData);
    }

    public void deleteAddedTeam(string aKey)
    {
        remove(aKey);
        mAddedTeams.remove(aKey);
        SAVED_ADDED_TEAMS.removeAndSave(aKey);
    }

    /// <summary>Dresses the first team in the second one's kits, and stores it.</summary>
    public void copyAestheticsFrom(CTRQTeamData aOriginTeamData, CTRQTeamData aTeamDataToCopy, bool aIsAddedTeam)
    {
        aOriginTeamData.copyKitFrom(aTeamDataToCopy);
        updateTeamData(aOriginTeamData.mKeyName, aOriginTeamData);
        saveData(aOriginTeamData, aIsAddedTeam, true);
    }

    public void clearModifiedTeam(string aTeamKey) => clearModifiedKeys(key => key == aTeamKey);
    public void clearModifiedTeams(List<CTRQTeamData> aTeams) => clearModifiedKeys(key => aTeams.Exists(team => team.mKeyName == key));

    /// <summary>Removes the stored edits of the teams whose keys match.</summary>
    public void clearModifiedKeys(Predicate<string> aMatches)
    {
        mModifiedTeams.RemoveAll(aMatches);
        SAVED_MODIFIED_TEAMS.removeAndSave(aMatches);
    }

    public void clearTeams() => clear();
    public void clearTeam(string aTeamKey) => remove(aTeamKey);
    public void clearTeams(List<CTRQTeamData> aTeams) => aTeams.ForEach(team => remove(team.mKeyName));

    public XElement serialize(CTRQTeamData aTeam, bool aIsAddedTeam, bool aIsCareerTeam = false, bool aIsOnlineTeam = false)
    {
        XElement element = writeTeam(aTeam).withChildren(
            writePlayers(aTeam, aIsCareerTeam ? writeCareerPlayer : writePlayer),
            aTeam.mCoach.serialize(),
            aIsAddedTeam || aIsOnlineTeam ? writeFlag(aTeam.mCustomFlag) : null);
        return aIsCareerTeam ? element.withAttributes(("key", ADDED_TEAM_PREFIX + aTeam.mKeyName)) : element;
    }

    /// <summary>A document of the data folder, such as an exported team.</summary>
    public static XDocument readFile(string aPath) => App.Storage.ReadXml(aPath);

    /// <summary>The team without its identity and style, for <see cref="CTeamDataLoader.importTeam"/>.</summary>
    public static XElement exportTeam(CTRQTeamData aTeamData) =>
        writeKit(CXml.element("team", ("captain", aTeamData.mCaptainIndex), ("formation", aTeamData.mFormationID)), aTeamData)
            .withChildren(writePlayers(aTeamData, writePlayer), aTeamData.mCoach.serialize());
}
