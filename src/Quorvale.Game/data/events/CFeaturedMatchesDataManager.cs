/*
 * Holds one announced event: its ID, its titles and descriptions by language, and its matches in
 * the inherited dictionary. The constructor registers the instance that inst() hands out and
 * destroy() clears that reference, so callers need a live instance first.
 * removeUnplayableMatches() checks the matches against the team and stadium managers, which must
 * be filled before it runs or playable matches would be dropped.
 */
namespace Quorvale.Data;

/// <summary>The event that the server announced, with its matches by key. Empty when nothing was downloaded.</summary>
public class CFeaturedMatchesDataManager : CDictionary<string, CFeaturedMatchData>
{
    public const string KEY_LAST_DISPLAYED_EVENT = "last_displayed_event_hint";

    public string mCurrentEventID = "";
    public readonly CEventTexts mTitles = new();
    public readonly CEventTexts mDescriptions = new();

    public static CFeaturedMatchesDataManager mInst = null!;

    public static CFeaturedMatchesDataManager inst() => mInst;

    public CFeaturedMatchesDataManager() => CSingleton.register(ref mInst, this);

    public override void destroy()
    {
        base.destroy();
        mTitles.destroy();
        mDescriptions.destroy();
        mInst = null!;
    }

    public string getEventID() => mCurrentEventID;
    public void setEventID(string aValue) => mCurrentEventID = aValue;
    public string getEventTitle(string aLang) => mTitles.get(aLang);
    public void addEventTitle(string aLang, string aText) => mTitles.add(aLang, aText);
    public string getEventDescription(string aLang) => mDescriptions.get(aLang);
    public void addEventDescription(string aLang, string aText) => mDescriptions.add(aLang, aText);

    /// <summary>
    /// Depends on the matches alone: once the last one is removed the event is inactive, even
    /// though its ID and texts are still held.
    /// </summary>
    public bool isEventActive() => mDictionary.Count > 0;
    public bool isNewEvent() => CLocalData.inst().getStringValue(KEY_LAST_DISPLAYED_EVENT, "", true) != mCurrentEventID;

    /// <summary>An announcement may name teams or stadiums that this version of the game does not have.</summary>
    public void removeUnplayableMatches()
    {
        CTeamDataManager teams = CTeamDataManager.inst();
        foreach (CFeaturedMatchData match in getList())
        {
            bool hasStadium = match.mStadiumKey == "Random" || CTRQStadiumDataManager.inst().contains(match.mStadiumKey);
            // All three keys must pass. A match with the stadium "Random" and a known first team
            // is still removed when its second team is unknown.
            if (hasStadium && teams.contains(match.mTeam1Key) && teams.contains(match.mTeam2Key)) continue;
            Log.Warning($"The featured match {match.mKey} names an unknown team or stadium.");
            remove(match.mKey);
        }
    }
}
