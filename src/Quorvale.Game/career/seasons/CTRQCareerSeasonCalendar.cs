namespace Quorvale.Career;

/// <summary>
/// The days of a season. Every week has the same rhythm: the league on day 0, the board on days 1 and 5, a cup tie or a friendly on day 3.
/// </summary>
public class CTRQCareerSeasonCalendar(List<CCalendarDay> aDays, int aTypeOfSeason)
{
    public const int EMPTY_DAY = 0;
    public const int LEAGUE_MATCH = 1;
    public const int COUNTRY_CUP_MATCH = 2;
    public const int CONTINENTAL_CUP_MATCH = 3;
    public const int WORLD_CUP_MATCH = 4;
    public const int FRIENDLY_MATCH = 5;

    public const int DAYS_IN_WEEK = 7;
    public const int DAYS_IN_SEASON = 115;

    private const int CONTINENTAL_GROUP_ROUNDS = 3;

    public static readonly int[] LEAGUE_MATCHES_DAYS = [7, 14, 21, 28, 35, 42, 49, 56, 63, 70, 77, 84, 91, 98];
    public static readonly int[] COUNTRY_CUP_MATCHES_DAYS_SEASON_TYPE_2 = [24, 52, 80, 94];
    public static readonly int[] COUNTRY_CUP_MATCHES_DAYS_SEASON_TYPE_3 = [24, 45, 66, 87];
    public static readonly int[] CONTINENTAL_CUP_MATCHES_DAYS = [31, 38, 52, 59, 73, 80, 94];
    public static readonly int[] WORLD_CUP_MATCHES_DAYS = [101, 105, 108];
    public static readonly int[] FRIENDLY_MATCHES_DAYS_SEASON_TYPE_1 = [3, 24, 45, 66, 87];
    public static readonly int[] FRIENDLY_MATCHES_DAYS_SEASON_TYPE_2 = [10, 31, 59, 87];
    public static readonly int[] FRIENDLY_MATCHES_DAYS_SEASON_TYPE_3 = [10];

    public static readonly int[] SITUATION_DAYS =
        [5, 8, 12, 15, 19, 22, 26, 29, 33, 36, 40, 43, 47, 50, 54, 57, 61, 64, 68, 71, 75, 78, 82, 85, 89, 92, 96];

    public readonly List<CCalendarDay> mDays = aDays;

    /// <summary>A calendar with every day free.</summary>
    public CTRQCareerSeasonCalendar(int aTypeOfSeason) : this([.. Enumerable.Repeat(new CCalendarDay(EMPTY_DAY, ""), DAYS_IN_SEASON)], aTypeOfSeason) { }

    public static int getTypeOfMatchByTournament(string aKey) => aKey switch
    {
        CTRQCareerSeason.COUNTRY_CUP_KEY => COUNTRY_CUP_MATCH,
        CTRQCareerSeason.CONTINENTAL_CUP_KEY => CONTINENTAL_CUP_MATCH,
        CTRQCareerSeason.WORLD_CUP_KEY => WORLD_CUP_MATCH,
        _ => LEAGUE_MATCH,
    };

    public bool isMatchDay(int aDay) => mDays[aDay].Type == FRIENDLY_MATCH || mDays[aDay].hasMatch();
    public bool isSituationDay(int aDay) => SITUATION_DAYS.Contains(aDay);

    /// <summary>Whether the board may offer a friendly.</summary>
    public bool isFriendlyMatchDay(int aDay) => getDaysOf(FRIENDLY_MATCH).Contains(aDay);

    /// <summary>Which of a competition's match days this is, from 0; -1 when it is none.</summary>
    public int getRoundOfDay(int aDay, int aTypeOfDay) => Array.IndexOf(getDaysOf(aTypeOfDay), aDay);

    public (int Stage, int Round) getStageAndRoundOfDay(int aDay, int aTypeOfDay)
    {
        int round = getRoundOfDay(aDay, aTypeOfDay);
        return aTypeOfDay == CONTINENTAL_CUP_MATCH && round >= CONTINENTAL_GROUP_ROUNDS ? (1, round - CONTINENTAL_GROUP_ROUNDS) : (0, round);
    }

    public void addFriendlyMatch(int aDay, string aRivalKey) => mDays[aDay] = new CCalendarDay(FRIENDLY_MATCH, aRivalKey);

    /// <summary>Gives a newly drawn match the first day that is still reserved for its competition.</summary>
    public void addMatch(string aTournamentKey, string aRivalKey)
    {
        int day = mDays.IndexOf(new CCalendarDay(getTypeOfMatchByTournament(aTournamentKey), ""));
        if (day >= 0) mDays[day] = mDays[day] with { Rival = aRivalKey };
    }

    /// <summary>Reserves a competition's days, and enters the club's matches of the rounds drawn so far.</summary>
    public void createMatches(CTournament aTournament, CTRQTeamData aClub)
    {
        int type = getTypeOfMatchByTournament(aTournament.mId);
        int[] days = getDaysOf(type);
        // A competition that joins the season late, as the club world cup does, has its rounds on its own days, also in a
        // calendar that lost them.
        if (days.Length > 0) lengthenToHold(days.Max());
        foreach (int day in days) mDays[day] = new CCalendarDay(type, "");
        foreach (CTournamentRound round in aTournament.mStages.SelectMany(stage => stage.mRounds))
        {
            // As a draw does, only a match against a rival enters the calendar: a match of the club against nobody, as only
            // damage makes one, leaves its day reserved.
            if (round.findMatch(aClub) is not { mTeam1: { } team1, mTeam2: { } team2 }) continue;
            addMatch(aTournament.mId, (team1.mKeyName == aClub.mKeyName ? team2 : team1).mKeyName);
        }
    }

    /// <summary>
    /// The calendar that a season holds by what it has played: a new one of its type, each of its competitions in their order
    /// with the club's rivals of the rounds drawn so far, as a draw enters each on the first day still reserved for its
    /// competition, and then its friendlies in the order they were booked. The days of the competitions that a season of its
    /// type starts with are theirs even where the season lacks one of them, so that the calendar shows what it lacks.
    /// </summary>
    public static CTRQCareerSeasonCalendar layOut(int aTypeOfSeason, IEnumerable<CTournament> aTournaments,
        IEnumerable<CTRQCareerFriendlyMatchData> aFriendlies, CTRQTeamData aClub)
    {
        var calendar = new CTRQCareerSeasonCalendar(aTypeOfSeason);
        int[] started = aTypeOfSeason switch
        {
            CTRQCareerSeason.SEASON_TYPE_2 => [LEAGUE_MATCH, COUNTRY_CUP_MATCH],
            CTRQCareerSeason.SEASON_TYPE_3 => [LEAGUE_MATCH, COUNTRY_CUP_MATCH, CONTINENTAL_CUP_MATCH],
            _ => [LEAGUE_MATCH],
        };
        foreach (int type in started)
        {
            foreach (int day in calendar.getDaysOf(type)) calendar.mDays[day] = new CCalendarDay(type, "");
        }
        foreach (CTournament tournament in aTournaments) calendar.createMatches(tournament, aClub);
        // A friendly is booked on a day of the season; one whose day is none of them holds no day.
        foreach (CTRQCareerFriendlyMatchData friendly in aFriendlies.Where(friendly => friendly.mDay >= 0 && friendly.mDay < calendar.mDays.Count))
        {
            calendar.addFriendlyMatch(friendly.mDay, friendly.mRivalKeyName);
        }
        return calendar;
    }

    /// <summary>
    /// Lengthens a calendar that ends before the day with free days, to a season's length or up to the day, whichever is later.
    /// Only a calendar read from a save that lost days ends before the season does: the days that it lost read as free ones.
    /// </summary>
    public void lengthenToHold(int aDay)
    {
        if (aDay < mDays.Count) return;
        mDays.AddRange(Enumerable.Repeat(new CCalendarDay(EMPTY_DAY, ""), CMath.max(DAYS_IN_SEASON, aDay + 1) - mDays.Count));
    }

    private int[] getDaysOf(int aTypeOfDay) => (aTypeOfDay, aTypeOfSeason) switch
    {
        (LEAGUE_MATCH, _) => LEAGUE_MATCHES_DAYS,
        (COUNTRY_CUP_MATCH, CTRQCareerSeason.SEASON_TYPE_3) => COUNTRY_CUP_MATCHES_DAYS_SEASON_TYPE_3,
        (COUNTRY_CUP_MATCH, _) => COUNTRY_CUP_MATCHES_DAYS_SEASON_TYPE_2,
        (CONTINENTAL_CUP_MATCH, _) => CONTINENTAL_CUP_MATCHES_DAYS,
        (WORLD_CUP_MATCH, _) => WORLD_CUP_MATCHES_DAYS,
        (FRIENDLY_MATCH, CTRQCareerSeason.SEASON_TYPE_1) => FRIENDLY_MATCHES_DAYS_SEASON_TYPE_1,
        (FRIENDLY_MATCH, CTRQCareerSeason.SEASON_TYPE_2) => FRIENDLY_MATCHES_DAYS_SEASON_TYPE_2,
        (FRIENDLY_MATCH, CTRQCareerSeason.SEASON_TYPE_3) => FRIENDLY_MATCHES_DAYS_SEASON_TYPE_3,
        _ => [],
    };
}
