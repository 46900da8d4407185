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
            CTRQLeagueData pool = deserialize(aLeague, "");
            aLeagueDataManager.add(pool.mKeyName, pool);
            if (aIsAddedTournament) aLeagueDataManager.addLeague(pool.mKeyName, pool);
        }
    }

    /// <summary>The suffix is appended to the keys of user-made teams before they are looked up.</summary>
    public static CTRQLeagueData deserialize(XElement aLeague, string aKeyNameSuffix)
    {
        var pool = new CTRQLeagueData { mKeyName = aLeague.getString("key"), mLongName = aLeague.getString("name") };
        foreach (string key in aLeague.child("teams").Elements().Select(team => team.getString("key")))
            pool.add(CTeamDataManager.inst().getTeam(key.Contains(CTeamDataManager.ADDED_TEAM_PREFIX) ? key + aKeyNameSuffix : key));
        pool.mTotalTeams = pool.getCount();
        pool.init();
        return pool;
    }
}
