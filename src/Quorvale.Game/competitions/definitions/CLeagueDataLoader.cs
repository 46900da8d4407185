namespace Quorvale.Competitions;

/// <summary>Reads documents of team pools.</summary>
public static class CLeagueDataLoader
{
    public static void load(string aXML, CLeagueDataManager aLeagueDataManager, bool aIsAddedTournament) =>
        CXml.read(aXML, root => load(root, aLeagueDataManager, aIsAddedTournament));

    /// <summary>A pool of the user's that cannot be read, for a team that is gone say, is logged and skipped.</summary>
    public static void load(XElement aElement, CLeagueDataManager aLeagueDataManager, bool aIsAddedTournament)
    {
        foreach (XElement league in aElement.entries("leagues"))
        {
            if (aIsAddedTournament) CXml.tryRead($"the teams of {league.getString("key", "")}", () => read(league));
            else read(league);
        }

        void read(XElement aLeague)
        {
            CTRQLeagueData pool = deserialize(aLeague, "", aIsAddedTournament);
            aLeagueDataManager.add(pool.mKeyName, pool);
            if (aIsAddedTournament) aLeagueDataManager.addLeague(pool.mKeyName, pool);
        }
    }

    /// <summary>The suffix is appended to the keys of user-made teams before they are looked up.</summary>
    public static CTRQLeagueData deserialize(XElement aLeague, string aKeyNameSuffix) => deserialize(aLeague, aKeyNameSuffix, false);

    /// <param name="aLeavesOut">A member that names no team is left out with a warning, instead of failing the pool.</param>
    private static CTRQLeagueData deserialize(XElement aLeague, string aKeyNameSuffix, bool aLeavesOut)
    {
        var pool = new CTRQLeagueData { mKeyName = aLeague.getString("key"), mLongName = aLeavesOut ? nameOf(aLeague) : aLeague.getString("name") };
        CTeamDataManager teams = CTeamDataManager.inst();
        XElement list = aLeague.child("teams");
        if (aLeavesOut)
        {
            // A pool of the user's is written with its key, its name and its list of teams, each of them a team element, and
            // nothing else: an element of another name in the list is read as a team still, and what else it holds is not written
            // again.
            CSavedList.markAttributesOtherThan(aLeague, ["key"], $"the pool of {pool.mKeyName}", ["name"]);
            CSavedList.markChildrenOtherThan(aLeague, [], $"the pool of {pool.mKeyName}", ["teams"]);
            CSavedList.markEntriesOtherThan(list, "team", $"the pool of {pool.mKeyName}");
        }
        foreach (XElement member in list.Elements())
        {
            string? key = member.Attribute("key")?.Value;
            if (key != null && key.Contains(CTeamDataManager.ADDED_TEAM_PREFIX)) key += aKeyNameSuffix;
            if (aLeavesOut && (key == null || !teams.contains(key)))
            {
                Log.Notice(key == null
                    ? $"A team of the pool of {pool.mKeyName} names no team: {member}; it is left out."
                    : $"A team of the pool of {pool.mKeyName} names no team: \"{key}\"; it is left out.");
                CSavedList.markStandIn(member);
                continue;
            }
            pool.add(teams.getTeam(key ?? member.getString("key")));
        }
        pool.mTotalTeams = pool.getCount();
        pool.init();
        return pool;
    }

    // A pool of the user's that lacks its name takes the name of its competition, or what the editor gives a new one, and is
    // kept aside as it was found before that stand-in is stored.
    private static string nameOf(XElement aLeague)
    {
        if (aLeague.Attribute("name") != null) return aLeague.getString("name");
        string key = aLeague.getString("key");
        string standIn = CTournamentDataManager.SAVED_TOURNAMENTS.find(key)?.Attribute("name")?.Value is { Length: > 0 } name
            ? name
            : CGlobalStringTable.inst().get("tournament_editor:default_name");
        Log.Notice($"The pool of the competition {key} has no name; \"{standIn}\" stands in.");
        CSavedList.markStandIn(aLeague);
        return standIn;
    }
}
