/*
 * Holds each competition's team pool in memory and keeps the user's own pools in step with the
 * save. The inherited table has the pools of both kinds, mAddedTournamentTeams the user's, and
 * SAVED_POOLS their stored elements; saving and deleting go through all three. CLeagueDataLoader
 * fills the two tables and has to run before the user's competitions are read, because
 * CTournamentDataLoader puts an empty pool in place of one it does not find here.
 */
using static Quorvale.Teams.CTeamDataManager;

namespace Quorvale.Competitions;

/// <summary>The team pool of every competition, the user's own included, by competition key.</summary>
public class CLeagueDataManager : CDictionary<string, CTRQLeagueData>
{
    // "career" and the number of a slot.
    private const int CLUB_KEY_LENGTH = 7;

    /// <summary>
    /// CTournamentDataLoader compares the entries stored here with the pool as read: 0 teams read
    /// of 4 stored rejects the competition, while 0 of 0 is accepted.
    /// </summary>
    public static readonly CSavedList SAVED_POOLS = new("added_tournament_teams", "leagues");

    public readonly CDictionary<string, CTRQLeagueData> mAddedTournamentTeams = new();

    public static CLeagueDataManager mInst = null!;

    public static CLeagueDataManager inst() => mInst;

    public CLeagueDataManager() => CSingleton.register(ref mInst, this);

    public override void destroy()
    {
        base.destroy();
        mInst = null!;
    }

    public void addLeague(string aKey, CTRQLeagueData aData) => mAddedTournamentTeams.put(aKey, aData);
    public void updateLeagueData(string aLeagueKey, CTRQLeagueData aLeagueData) => this.put(aLeagueKey, aLeagueData);
    public void resetTeams() => getList().ForEach(pool => pool.resetTeams());

    public void updateAddedLeagueData(string aLeagueKey, CTRQLeagueData aLeagueData) => mAddedTournamentTeams.put(aLeagueKey, aLeagueData);

    public void saveAddedLeague(CTRQLeagueData aLeague) => saveAddedTournamentTeamsToLocalSave(serialize(aLeague, false), aLeague);

    /// <summary>Writes the save only when the element changed; the pool is taken into both tables in any case.</summary>
    public void saveAddedTournamentTeamsToLocalSave(XElement aLeagueEle, CTRQLeagueData aLeague)
    {
        SAVED_POOLS.putAndSave(aLeagueEle);
        updateLeagueData(aLeague.mKeyName, aLeague);
        updateAddedLeagueData(aLeague.mKeyName, aLeague);
    }

    public void deleteLeague(string aKey)
    {
        remove(aKey);
        mAddedTournamentTeams.remove(aKey);
        deleteAddedTournamentTeamsFromLocalSave(aKey);
    }

    public void deleteAddedTournamentTeamsFromLocalSave(string aKey) => SAVED_POOLS.removeAndSave(aKey);

    /// <summary>
    /// A team is left out only when its key has both ADDED_TEAM_PREFIX and an underscore; with just
    /// one of the two it is kept.
    /// </summary>
    public List<CTRQTeamData> getNonDownloadedTeams(string aTournamentId) =>
        get(aTournamentId).getTeams().FindAll(team => !team.mKeyName.Contains(ADDED_TEAM_PREFIX) || !team.mKeyName.Contains('_'));

    public int getNumberOfNonDownloadedTeams(string aTournamentId) => getNonDownloadedTeams(aTournamentId).Count;

    public XElement serialize(CTRQLeagueData aLeagueData, bool aChangeCareerModeKeys)
    {
        return CXml.element("league", ("key", aLeagueData.mKeyName), ("name", aLeagueData.mLongName))
            .withChildren(CXml.keyList("teams", "team", aLeagueData.getTeams().Select(team => toWritten(team.mKeyName))));

        // With the flag set, career3 gets ADDED_TEAM_PREFIX in front; a key of another length,
        // such as career12, is written as it stands.
        string toWritten(string aKey) =>
            aChangeCareerModeKeys && aKey.Length == CLUB_KEY_LENGTH && aKey.Contains("career") ? ADDED_TEAM_PREFIX + aKey : aKey;
    }
}
