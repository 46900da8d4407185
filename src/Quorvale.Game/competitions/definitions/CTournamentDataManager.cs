/*
 * Keeps the competition definitions in memory and turns the user's own into elements for the save.
 * CTournamentDataLoader puts a stock definition into the inherited table only, and one of the
 * user's into mAddedTournaments as well, under the same key. Saving serializes a definition,
 * stores the element in SAVED_TOURNAMENTS and then updates both tables; deleting clears the key
 * from all three. The loader also calls the serializers here to learn what an undamaged element
 * would contain.
 */
namespace Quorvale.Competitions;

/// <summary>The definition of every competition, the user's own included, by key.</summary>
public class CTournamentDataManager : CDictionary<string, CTournamentData>
{
    public const string ADDED_TOURNAMENT_PREFIX = "newTournament";

    /// <summary>
    /// Being static, it can be searched before any definition is loaded: CLeagueDataLoader looks
    /// here for the name of a competition whose pool has lost its own.
    /// </summary>
    public static readonly CSavedList SAVED_TOURNAMENTS = new("added_tournaments", "leagues");

    public readonly CDictionary<string, CTournamentData> mAddedTournaments = new();

    public static CTournamentDataManager mInst = null!;

    public static CTournamentDataManager inst() => mInst;

    public CTournamentDataManager() => CSingleton.register(ref mInst, this);

    public override void destroy()
    {
        base.destroy();
        mInst = null!;
    }

    public int getNormalTournamentCount() => mDictionary.Values.Count(data => data.mIsNormalTournament);
    public bool isTournamentCustom(string aTournamentId) => mAddedTournaments.contains(aTournamentId);
    /// <summary>
    /// Asks the save and not the tables, since a competition that the loader skipped is in neither
    /// table while its element can still be stored.
    /// </summary>
    public int geLastAddedTournamentNumber() => SAVED_TOURNAMENTS.getLastKeyNumber(ADDED_TOURNAMENT_PREFIX);
    /// <summary>
    /// The keys come from the user's table but the definitions from the main one, so a key in
    /// mAddedTournaments has to be in both.
    /// </summary>
    public List<CTournamentData> getAddedTournaments() => mAddedTournaments.getKeyList().ConvertAll(get);
    /// <summary>
    /// A key with an underscore bars a competition from editing, though it can still be deleted.
    /// </summary>
    public List<CTournamentData> getEditableTournaments() => getAddedTournaments().FindAll(data => !data.mKeyName.Contains('_'));
    public List<CTournamentData> getDeletableTournaments() => getAddedTournaments();
    public int getNumberOfAddedTournaments() => getAddedTournaments().Count;
    public int getNumberOfEditableTournaments() => getEditableTournaments().Count;
    public int getNumberOfDeletableTournaments() => getDeletableTournaments().Count;

    public void addTournament(string aKey, CTournamentData aData) => mAddedTournaments.put(aKey, aData);
    public void updateTournamentData(string aKey, CTournamentData aData) => this.put(aKey, aData);
    /// <summary>
    /// Only stages with fixed groups hold team records; the others have just numbers and need no
    /// refresh.
    /// </summary>
    public void resetTeams() => getList().ForEach(data => data.resetTeams());

    public void updateAddedTournamentData(string aKey, CTournamentData aData) => mAddedTournaments.put(aKey, aData);

    public void saveAddedTournament(CTournamentData aTournament) => saveAddedTournamentToLocalSave(serialize(aTournament), aTournament);

    /// <summary>Writes the save only when the element changed; the definition is taken into both tables in any case.</summary>
    public void saveAddedTournamentToLocalSave(XElement aTournamentEle, CTournamentData aTournament)
    {
        SAVED_TOURNAMENTS.putAndSave(aTournamentEle);
        updateTournamentData(aTournament.mKeyName, aTournament);
        updateAddedTournamentData(aTournament.mKeyName, aTournament);
    }

    /// <summary>
    /// The team pool under the same key is not touched here; CLeagueDataManager.deleteLeague
    /// removes that.
    /// </summary>
    public void deleteTournament(string aKey)
    {
        remove(aKey);
        mAddedTournaments.remove(aKey);
        deleteAddedTournamentFromLocalSave(aKey);
    }

    public void deleteAddedTournamentFromLocalSave(string aKey) => SAVED_TOURNAMENTS.removeAndSave(aKey);

    /// <summary>Holds what the editor can make: no fixed groups, no second legs and no stadiums barred from the final.</summary>
    public XElement serialize(CTournamentData aData) =>
        CXml.element("league",
                ("key", aData.mKeyName), ("name", aData.mLongName), ("isNormalTournament", aData.mIsNormalTournament),
                ("timeOfDay", aData.mTimeOfDay), ("trophyId", aData.mTrophyId), ("participatingTeams", aData.mParticipatingTeamsAmount),
                ("useLocalTeamStadiums", aData.mUseLocalTeamStadiums),
                ("percentageRandomlySimulatedMatches", aData.mRandomSimulatedMatchesPercentage), ("hasFinalMatch", aData.mHasFinal))
            .withChildren(
                CXml.keyList("requirements", "requirement", aData.mRequiredWins),
                new XElement("stages", aData.getList().Select(serializeStage)),
                CXml.keyList("stadiums", "stadium", aData.mNormalStadiumKeys));

    /// <summary>
    /// CTournamentDataLoader holds each saved stage of the user's against these attributes, so a
    /// value added here needs its counterpart in parseStage. matchesPerTeam is not written, and
    /// parseStage reads a missing one as 1.
    /// </summary>
    public static XElement serializeStage(CTournamentStageData aStage) => CXml.element("stage",
        ("type", aStage.mType), ("standalone", aStage.mStandalone), ("extratime", aStage.mExtraTime), ("penalties", aStage.mPenalties),
        ("thirdplace", aStage.mThirdPlace), ("numberOfTeams", aStage.mNumberOfTeams));
}
