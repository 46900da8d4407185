using static Quorvale.Teams.CTeamDataWriter;

namespace Quorvale.Teams;

/// <summary>
/// The user's career clubs. Each is an ordinary team in the team database and an element in the save; whoever changes the team
/// brings the element up to date through one of the updates here.
/// </summary>
public partial class CCustomTeamDataManager
{
    public const string XML_FLAG_TYPE_HOR_2 = "hor2";

    private const string FLAG = "flagInfo";

    public static readonly CSavedList SAVED_CLUBS = new("custom_teams", "teams");
    private static readonly string[] REQUIRED_FLAG_ATTRIBUTES =
        ["type", "color1", "color2", "color3", "color4", "icon", "iconColor", "iconScale"];

    public readonly List<string> mKeys = [];
    public bool mLoaded;

    /// <summary>Whether the clubs' file is held in the cloud; only a failed cloud update clears it.</summary>
    public bool mIsFileInCloud = true;

    private readonly CDictionary<string, XElement> mTeams = new();

    public static CCustomTeamDataManager? mInst;

    public static CCustomTeamDataManager inst() => mInst ?? new CCustomTeamDataManager();

    public CCustomTeamDataManager() => CSingleton.register(ref mInst, this);

    public void destroy() => CSingleton.release(ref mInst, this);

    public void setLoaded(bool aLoaded) => mLoaded = aLoaded;
    public bool isFileInCloud() => mIsFileInCloud;
    public void setFileInCloud(bool aValue) => mIsFileInCloud = aValue;
    public List<string> getTeamKeyList() => mKeys;
    public int getTeamCount() => mKeys.Count;
    public XElement getTeamXElement(string aKey) => mTeams.get(aKey);
    public XDocument getDocument() => new(CXml.createDeclaration(), new XElement(SAVED_CLUBS.getValue()));

    public void loadLocalCustomTeams()
    {
        if (!mLoaded) resetCustomTeams();
    }

    /// <summary>Reads the clubs from the save. One that cannot be read is logged and skipped, and stays in the save.</summary>
    public void resetCustomTeams()
    {
        mLoaded = true;
        mKeys.ForEach(CTeamDataManager.inst().remove);
        mKeys.Clear();
        mTeams.clear();
        foreach (XElement element in SAVED_CLUBS.getElements())
        {
            string key = element.getString("key", "");
            if (element.getString("deleted", "") == "true") element.Remove();
            else if (!mTeams.contains(key) && CXml.tryRead($"the club {key}", () => loadTeamFromXML(element))) remember(key, element);
        }
    }

    /// <summary>Builds a club and puts it in the team database.</summary>
    public CTRQTeamData loadTeamFromXML(XElement aElement)
    {
        CTRQTeamData team = CTeamDataLoader.parseTeam(aElement, false, aIsClub: true);
        string stadium = aElement.getString("stadiumKey", "");
        if (stadium.Length > 0) team.setStadiumKey(CReferences.stadium(stadium, $"the team {team.mKeyName}, stadiumKey", aElement));

        XElement? flag = aElement.Element(FLAG);
        if (flag == null || !REQUIRED_FLAG_ATTRIBUTES.All(flag.has))
        {
            // A flag that lacks a part of it gives way to one in the kit's colours; the club is kept aside with the flag that it
            // had before it is stored again.
            XElement? found = flag;
            flag = writeFlag(team.createDefaultFlag() with { mExistingFlagId = flag?.getString("existingFlagId", "") ?? "" });
            replaceChild(aElement, flag.withAttributes(("type", XML_FLAG_TYPE_HOR_2)));
            if (found != null)
            {
                Log.Notice($"The flag of the club {team.mKeyName} lacks {string.Join(", ", REQUIRED_FLAG_ATTRIBUTES.Where(name => !found.has(name)))}; one in the colours of its kit stands in.");
                CSavedList.markReplaced(flag, found);
            }
            else
            {
                Log.Notice($"The club {team.mKeyName} has no flag; one in the colours of its kit stands in.");
                CSavedList.markAdded(flag);
            }
        }
        CTeamDataLoader.setFlag(team, CTeamDataLoader.readFlag(flag, team));
        CTeamDataManager.inst().updateTeamData(team.mKeyName, team);
        return team;
    }

    public void updateTeamDataFromXML(string aKey) => loadTeamFromXML(mTeams.get(aKey));

    /// <summary>Adds a club's element, or replaces the one of that key. Nothing is stored yet.</summary>
    public void addTeam(XElement aElement, string aKey)
    {
        SAVED_CLUBS.put(aElement);
        remember(aKey, SAVED_CLUBS.find(aKey)!);
    }

    /// <summary>Puts an element in the place of the club's own. Nothing is stored yet.</summary>
    public void updateTeamXElement(XElement aElement, string aKey)
    {
        mTeams.get(aKey).ReplaceWith(aElement);
        mTeams.put(aKey, aElement);
    }

    public void deleteTeam(string aKey)
    {
        mTeams.get(aKey).Remove();
        mTeams.remove(aKey);
        mKeys.Remove(aKey);
        CTeamDataManager.inst().remove(aKey);
        saveTeams(true);
    }

    public void saveTeams(bool aSaveNow = true)
    {
        if (aSaveNow) SAVED_CLUBS.save();
        else SAVED_CLUBS.store();
    }

    public void updatePlayers(string aKey, CTRQTeamData aTeam) => saveChild(aKey, writePlayers(aTeam, writeClubPlayer));
    public void updateCoach(string aKey, CTRQCoachData aCoach) => saveChild(aKey, aCoach.serialize());
    public void updateCaptain(string aKey, int aIndex) => saveAttributes(mTeams.get(aKey), ("captain", aIndex));
    public void updateFormation(string aKey, string aFormation) => saveAttributes(mTeams.get(aKey), ("formation", aFormation));

    public void updateName(string aKey, string aName, string aShortName) =>
        saveAttributes(mTeams.get(aKey), ("name", aName), ("shortName", aShortName));

    /// <summary>Goes to disk with the next write of the save file.</summary>
    public void updateStadiumKey(string aKey, string aStadiumKey)
    {
        Log.Info($"updating stadium key for team: {aKey} stadium: {aStadiumKey}");
        mTeams.get(aKey).SetAttributeValue("stadiumKey", aStadiumKey);
        saveTeams(false);
    }

    /// <summary>Sets one kit colour without storing it; <see cref="saveTeams"/> follows the last one.</summary>
    public void updateColors(string aKey, string aAttribute, string aColorName) => mTeams.get(aKey).SetAttributeValue(aAttribute, aColorName);

    public string getColor(string aKey, string aAttribute) => mTeams.get(aKey).getString(aAttribute);

    /// <summary>Dresses the club in another team's kits, and saves it.</summary>
    public void copyAestheticsFrom(CTRQTeamData aTeam, CTRQTeamData aSource)
    {
        aTeam.copyKitFrom(aSource);
        writeKit(mTeams.get(aTeam.mKeyName), aTeam);
        saveTeams();
    }

    public void saveCustomFlag(string aKey, CTRQTeamData.FlagInfo aFlag) => saveChild(aKey, writeFlag(aFlag));
    public void updateFlagType(string aKey, int aShape) => saveFlagAttribute(aKey, "type", aShape);
    public void updateFlagStripe(string aKey, string aAttribute, string aColorName) => saveFlagAttribute(aKey, aAttribute, aColorName);
    public void updateFlagIcon(string aKey, string aIcon) => saveFlagAttribute(aKey, "icon", aIcon);
    public void updateFlagIconScale(string aKey, float aScale) => saveFlagAttribute(aKey, "iconScale", aScale);

    /// <summary>Draws a new shape for the club's flag, and saves it.</summary>
    public void randomizeFlag(CTRQTeamData aTeam)
    {
        aTeam.setCustomFlag(aTeam.mCustomFlag with { mType = CMath.randomIntBetween(0, CTRQTeamData.LAST_RANDOM_FLAG_SHAPE) });
        updateFlagType(aTeam.mKeyName, aTeam.mCustomFlag.mType);
    }

    private string found(CTRQTeamData aTeam, string aKey, bool aSaveNow)
    {
        aTeam.mKeyName = aKey.Length > 0 ? aKey : CMath.getCurrentDateString();
        aTeam.calculateTeamStats();
        XElement element = writeTeam(aTeam)
            .withAttributes(("stadiumKey", aTeam.mStadiumKey), ("saveDate", CMath.getCurrentDateString()), ("deleted", false))
            .withChildren(writePlayers(aTeam, writeClubPlayer), writeFlag(aTeam.mCustomFlag), aTeam.mCoach.serialize());
        addTeam(element, aTeam.mKeyName);
        CTeamDataManager.inst().updateTeamData(aTeam.mKeyName, aTeam);
        saveTeams(aSaveNow);
        return aTeam.mKeyName;
    }

    private void remember(string aKey, XElement aElement)
    {
        mTeams.put(aKey, aElement);
        if (!mKeys.Contains(aKey)) mKeys.Add(aKey);
    }

    private void saveFlagAttribute(string aKey, string aName, object aValue) => saveAttributes(mTeams.get(aKey).child(FLAG), (aName, aValue));

    private void saveAttributes(XElement aElement, params ReadOnlySpan<(string Name, object Value)> aAttributes)
    {
        aElement.withAttributes(aAttributes);
        saveTeams();
    }

    private void saveChild(string aKey, XElement aChild)
    {
        replaceChild(mTeams.get(aKey), aChild);
        saveTeams();
    }

    private static void replaceChild(XElement aParent, XElement aChild)
    {
        if (aParent.Element(aChild.Name) is { } old) old.ReplaceWith(aChild);
        else aParent.Add(aChild);
    }
}
