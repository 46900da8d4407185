/*
 * Answers questions about the days of the current season: what a day holds, how far away the
 * nearest match is, and how the club has been doing. Days are indexes into the calendar's list,
 * counted from 0, and mCurrentDay is today. A day's type leads to a competition through
 * getTournament, and from there getMatch finds the club's own match by stage and round. The
 * streaks are built on that, walking back from yesterday through getResultsLatestFirst.
 */
using static Quorvale.Career.CTRQCareerSeasonCalendar;

namespace Quorvale.Career;

// What the current season holds on each day.
public partial class CCareer
{
    /// <summary>
    /// Passed explicitly as the default in nextTournamentToPlay, which would otherwise return 0
    /// when no match is left.
    /// </summary>
    public const int NO_MATCH_LEFT = -1;

    public CTRQCareerSeasonCalendar getCurrentSeasonCalendar() => getCurrentSeason().mCalendar;
    public int getCurrentTypeOfSeason() => getCurrentSeason().mTypeOfSeason;
    public bool isInDivision(string aDivision) => getCurrentSeason().getDivisionName() == aDivision;
    public void addMatchToCalendar(string aTournamentName, string aRival) => getCurrentSeasonCalendar().addMatch(aTournamentName, aRival);

    public int getCurrentDayMatchType() => getDays()[mCurrentDay].Type;
    /// <summary>
    /// The type alone is not enough, since a day can be set aside for a competition without holding
    /// a match.
    /// </summary>
    public bool thisDayThereIsAMatch(int aTournament) => getCurrentDayMatchType() == aTournament && getDays()[mCurrentDay].hasMatch();
    public bool isMatchDay(int aCurrentDay) => getCurrentSeasonCalendar().isMatchDay(aCurrentDay);
    public bool isFriendlyMatchDay(int aCurrentDay) => getCurrentSeasonCalendar().isFriendlyMatchDay(aCurrentDay);
    public bool isSituationDayEvents(int aCurrentDay) => getCurrentSeasonCalendar().isSituationDay(aCurrentDay);
    /// <summary>
    /// Adds two conditions to the calendar's own answer: situations are switched on, and the season
    /// is under way.
    /// </summary>
    public bool isSituationDay(int aCurrentDay) => isSituationDayEvents(aCurrentDay) && areSituationsActive() && hasPlayedAtLeastOneMatchInSeason(aCurrentDay);
    /// <summary>
    /// The comparison is strict, so on the first league day itself the answer depends on there
    /// being a friendly in the season's list.
    /// </summary>
    public bool hasPlayedAtLeastOneMatchInSeason(int aCurrentDay) => aCurrentDay > LEAGUE_MATCHES_DAYS[0] || getCurrentSeason().mFriendlyMatches.Count > 0;
    /// <summary>
    /// Day 0 leaves no remainder, so a season opens on a weekend day.
    /// </summary>
    public bool isWeekend() => mCurrentDay % DAYS_IN_WEEK is 6 or 0;

    public bool isFirstGameOfFirstSeason() =>
        getCurrentSeason().mNumberOfSeason == 0 && (mCurrentDay == FRIENDLY_MATCHES_DAYS_SEASON_TYPE_1[0] || mCurrentDay == LEAGUE_MATCHES_DAYS[0]);

    /// <summary>The day type of the next match from this day on, friendlies included.</summary>
    public int nextTournamentToPlay(int aCurrentDay) =>
        getDays().Skip(aCurrentDay).Where(day => day.hasMatch()).Select(day => day.Type).FirstOrDefault(NO_MATCH_LEFT);

    /// <summary>
    /// Gives 0 when today has such a match. When none is left it counts all remaining days, so
    /// adding it to aCurrentDay gives exactly the length of the calendar, which
    /// getNextTournamentOfMatch uses to detect the end.
    /// </summary>
    public int daysToNextTournamentMatchToPlay(int aCurrentDay) =>
        getDays().Skip(aCurrentDay).TakeWhile(day => !day.hasMatch() || day.Type == FRIENDLY_MATCH).Count();

    public int daysTonextTournamentToPlay(int aCurrentDay) => getDays().Skip(aCurrentDay).TakeWhile(day => !day.hasMatch()).Count();

    /// <summary>
    /// Searches back from aCurrentDay, that day included, so a match today gives 0 and one on day
    /// 10 gives 3 on day 13. With no match so far the result is aCurrentDay itself. The day must
    /// lie within the calendar, or the search throws.
    /// </summary>
    public int daysToLastTournamentPlayed(int aCurrentDay) => aCurrentDay - CMath.max(0, getDays().FindLastIndex(aCurrentDay, day => day.hasMatch()));

    /// <summary>The competition of the club's next competition match from this day on, friendlies aside; none once the season has no more.</summary>
    public CTournament? getNextTournamentOfMatch(int aCurrentDay)
    {
        int day = aCurrentDay + daysToNextTournamentMatchToPlay(aCurrentDay);
        return day < getDays().Count ? getCurrentTournamentToPlayThisDay(day) : null;
    }

    /// <summary>
    /// Competition types are numbered one above their place in mCurrentLeagues, so a type of 2
    /// reads index 1. Types outside the range, such as days without a competition, give null.
    /// </summary>
    public CTournament? getTournament(int aTypeOfDay) => aTypeOfDay is >= LEAGUE_MATCH and <= WORLD_CUP_MATCH ? mCurrentLeagues[aTypeOfDay - 1] : null;
    public CTournament? getCurrentTournamentToPlayThisDay(int aMatchDay) => getTournament(getDays()[aMatchDay].Type);
    /// <summary>
    /// Falls back on the main league, so there is an id even for a day without a competition.
    /// </summary>
    public string getCurrentTournamentId(int aMatchDay) => (getCurrentTournamentToPlayThisDay(aMatchDay) ?? getCurrentMainLeague()).mId;

    /// <summary>The club's competition match of a day; none where the round is not drawn yet, or is played without the club.</summary>
    public CTournamentMatch? getMatch(int aDay, int aTypeOfDay, CTRQCareerSeasonCalendar aCalendar)
    {
        (int stage, int round) = aCalendar.getStageAndRoundOfDay(aDay, aTypeOfDay);
        // A stage or round index outside its list gives null instead of throwing, which covers
        // rounds that do not exist yet.
        return getTournament(aTypeOfDay)?.mStages.ElementAtOrDefault(stage)?.mRounds.ElementAtOrDefault(round)?.findMatch(getTeam());
    }

    /// <summary>
    /// Friendlies are skipped and neither extend nor break the run; a draw ends it.
    /// </summary>
    public int getWinningStreak() => getResultsLatestFirst(false).TakeWhile(result => result > 0).Count();

    public int getLosingStreak(bool aIncludeFriendlies) => getResultsLatestFirst(aIncludeFriendlies).TakeWhile(result => result < 0).Count();

    public CTRQCareerFriendlyMatchData? getFriendlyMatch(int aDay) => getCurrentSeason().getFriendlyMatch(aDay);
    public CTRQCareerFriendlyMatchData? getCurrentFriendlyMatch() => getFriendlyMatch(mCurrentDay);

    public void saveFriendlyMatchResult(int aDay, int aHomeTeamScore, int aAwayTeamScore) =>
        getCurrentSeason().saveFriendlyMatchResult(aDay, aHomeTeamScore, aAwayTeamScore);

    public void addFriendlyMatch(string aRivalKey)
    {
        getCurrentSeason().addFriendlyMatch(mCurrentDay, aRivalKey);
        save();
    }

    private List<CCalendarDay> getDays() => getCurrentSeasonCalendar().mDays;

    /// <summary>From yesterday back: above 0 for a win, below for a defeat, 0 for a draw.</summary>
    private IEnumerable<int> getResultsLatestFirst(bool aIncludeFriendlies)
    {
        // Today is left out, and the upper bound keeps the walk inside the calendar once
        // mCurrentDay has passed its end. Results are produced on demand, so a streak reads no
        // further back than the result that ends it.
        for (int day = CMath.min(mCurrentDay, getDays().Count) - 1; day >= 0; day--)
        {
            int type = getDays()[day].Type;
            if (getMatch(day, type, getCurrentSeasonCalendar()) is { } match)
            {
                // Compares goals first and penalties only when goals are level: 1-1 with penalties
                // 4-3 counts as a win for team 1. The sign is then turned if the club is team 2.
                int lead = (match.mGoalsTeam1, match.mPenaltiesTeam1).CompareTo((match.mGoalsTeam2, match.mPenaltiesTeam2));
                yield return isClub(match.getTeam1()!) ? lead : -lead;
            }
            else if (aIncludeFriendlies && type == FRIENDLY_MATCH && getFriendlyMatch(day) is { } friendly)
            {
                yield return (friendly.mHomeTeamScore - friendly.mAwayTeamScore) * (friendly.mIsPlayerHomeTeam ? 1 : -1);
            }
        }
    }
}
