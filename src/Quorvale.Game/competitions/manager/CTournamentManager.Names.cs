/*
 * Turns competition ids and round numbers into texts for display, and lists the competitions on
 * offer. The user's own competitions carry their name in their definition, while the others are
 * looked up in the string table under a key built from the id. getTournamentDescriptionTextByID
 * answers for three special ids itself and leaves the rest to getTournamentName.
 */
namespace Quorvale.Competitions;

// The names of competitions and stages, and which competitions the pickers offer.
public partial class CTournamentManager
{
    // By the number of rounds that are left to play.
    private static readonly string[] KNOCKOUT_ROUND_NAMES = ["final", "semi_final", "quarter", "round_of_16"];

    public string getTournamentName(string aTournamentID, bool aRemoveNewLines = false)
    {
        CTournamentDataManager definitions = CTournamentDataManager.inst();
        string name = definitions.isTournamentCustom(aTournamentID)
            ? definitions.get(aTournamentID).mLongName
            : CGlobalStringTable.inst().get("competition:title:" + aTournamentID);
        return aRemoveNewLines ? CUtils.removeNewLines(name) : name;
    }

    public string getTournamentDescriptionTextByID(string aID, bool aRemoveNewLines = false) => aID switch
    {
        "added_teams" => CGlobalStringTable.inst().get("editor:clone:custom_teams"),
        "event_teams" => CGlobalStringTable.inst().get("special_teams:desc"),
        "random" => CGlobalStringTable.inst().get("tournament:random:desc"),
        _ => getTournamentName(aID, aRemoveNewLines),
    };

    public string getStageTitle(string aStageType, int aRoundNumber, int aTotalRounds)
    {
        CGlobalStringTable texts = CGlobalStringTable.inst();
        switch (aStageType)
        {
            case CTournamentStageData.TYPE_GROUP:
                return texts.get("tournament:stage:groups");
            // The index is the number of rounds left: of 4 rounds, round 4 gives 0, the final, and
            // round 1 gives 3, the round of 16. Outside 0 to 3, as for round 1 of 5, the lookup
            // yields null and the next case answers.
            case CTournamentStageData.TYPE_KNOCKOUT when KNOCKOUT_ROUND_NAMES.ElementAtOrDefault(aTotalRounds - aRoundNumber) is { } round:
                return texts.get("tournament:stage:" + round);
            case CTournamentStageData.TYPE_KNOCKOUT:
                Log.Error("Tournament: Unexpected round for stage title");
                return "ROUND OF 16";
            default:
                // Asks the running competition, not the arguments; with none running, the title is
                // the word for a round and its number.
                bool isFinal = getTournament()?.isInExtraFinalMatch() ?? false;
                return isFinal ? texts.get("tournament:stage:final") : $"{texts.get("tournament:table:round")} {aRoundNumber}";
        }
    }

    public List<string> getStandardTournamentStrings(bool aShowCustomTournaments) =>
        getStandardTournaments(aShowCustomTournaments).ConvertAll(data => data.mKeyName);

    /// <summary>The user's own competitions, when asked for, and then the standard ones.</summary>
    public List<CTournamentData> getStandardTournaments(bool aShowCustomTournaments)
    {
        CTournamentDataManager definitions = CTournamentDataManager.inst();
        // Custom competitions are filtered out of the second part, so none appears twice when they
        // are shown, or at all when they are not.
        return
        [
            .. aShowCustomTournaments ? definitions.getAddedTournaments() : [],
            .. definitions.getList().Where(data => data.mIsNormalTournament && !definitions.isTournamentCustom(data.mKeyName)),
        ];
    }
}
