using static Quorvale.Career.CTRQCareerSeasonCalendar;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Board;

/// <summary>What the board and the calendar share: the button for the business of the day, and the ways to its match.</summary>
public static class CCareerDayMenu
{
    public const string ID_SITUATION = "situation";
    public const string ID_FRIENDLY_MATCH = "friendly_match";
    public const string ID_FRIENDLY_MATCH_REQUEST = "friendly_match_request";
    public const int BANNER_SCALE = 7;

    private static CCareer career => CCareerManager.inst().getCurrentCareer();

    public static void leaveTo(CGameState aState) => CPresetTransitions.setStateWithPresetTransition(aState, PresetTransitions.CAREER);

    /// <param name="aMatchID">The id that the button has on the day of a competition match.</param>
    /// <param name="aMatchStandsOut">A match day's button keeps its bright look when another is chosen.</param>
    public static CBadgedButton createDayButton(string aMatchID, bool aMatchStandsOut = false)
    {
        int day = career.mCurrentDay;
        CCalendarDay today = career.getCurrentSeasonCalendar().mDays[day];
        if (today.Type == FRIENDLY_MATCH) return createButton(ID_FRIENDLY_MATCH, "icon_friendly_career", "career:friendly");
        if (today.hasMatch()) return createButton(aMatchID, "icon_play_next_match", "career:events:play_next_match", aMatchStandsOut);
        if (career.isFriendlyMatchDay(day)) return createButton(ID_FRIENDLY_MATCH_REQUEST, "icon_friendly_request", "career:friendly_request");

        SpriteAsset card = CTRQCareerSituationsState.getCardImage(CTRQCareerSituationsState.getNextSituationType());
        string caption = string.Format(localise("career:situation"), CTRQCareerSituationsState.getWeekDayString(day % DAYS_IN_WEEK));
        return new CBadgedButton(ID_SITUATION, card, card, 0, false, caption, BANNER_SCALE);
    }

    public static void goToFriendlyMatch(bool aFromCalendar) =>
        leaveTo(new CTRQCareerFriendlyMatchMenuState(career.getCurrentFriendlyMatch()!, false, aFromCalendar, null, null));

    /// <summary>
    /// Where the next-match button leads: on the day of a competition match, to the screen of that competition, which offers
    /// it; before then, to the board, where the business of the day comes first.
    /// </summary>
    public static void goToNextMatch(bool aFromCalendar)
    {
        int today = career.getCurrentDayMatchType();
        if (career.thisDayThereIsAMatch(today) && career.getTournament(today) != null) goToCompetition(today, aFromCalendar);
        else leaveTo(new CTRQCareerSituationsState());
    }

    /// <summary>Opens the table or bracket of the competition that days of this type belong to, if there is one.</summary>
    public static void goToCompetition(int aTypeOfDay, bool aFromCalendar)
    {
        if (career.getTournament(aTypeOfDay) is not { } tournament) return;

        CTournamentManager.inst().setTournament(tournament);
        leaveTo(tournament.getCurrentStage() switch
        {
            _ when aTypeOfDay == LEAGUE_MATCH => new CLeagueRoundGamesState(false, true, aFromCalendar),
            CTournamentStageGroup groups => new CGroupsStageState(groups.getNumberGroupByTeam(career.getTeam()), false, true, aFromCalendar),
            _ => CCompetitionStageState.createFor(tournament, true, aFromCalendar),
        });
    }

    private static CBadgedButton createButton(string aID, string aIcon, string aTextKey, bool aStandsOut = false) => new(
        aID, CTRQSpriteLoader.getButtonSprite(aIcon), CTRQSpriteLoader.getButtonSprite(aStandsOut ? aIcon : aIcon + "_off"), 0, false,
        localise(aTextKey), BANNER_SCALE);
}
