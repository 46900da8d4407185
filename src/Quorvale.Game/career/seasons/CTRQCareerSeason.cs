namespace Quorvale.Career;

/// <summary>One season of a career: its competitions, its calendar, its friendlies and the players' counts.</summary>
public class CTRQCareerSeason
{
    public const int DIVISION_A = 0;
    public const int DIVISION_B = 1;
    public const int DIVISION_C = 2;
    public const int DIVISION_D = 3;

    /// <summary>The league alone.</summary>
    public const int SEASON_TYPE_1 = 0;

    /// <summary>The league and the country cup.</summary>
    public const int SEASON_TYPE_2 = 1;

    /// <summary>Those and the continental cup, whose winner goes on to the club world cup.</summary>
    public const int SEASON_TYPE_3 = 2;

    public const string COUNTRY_CUP_KEY = "quorvale";
    public const string CONTINENTAL_CUP_KEY = "libertadores_cup";
    public const string WORLD_CUP_KEY = "club_world_cup";

    public static readonly string[] LEAGUE_KEYS = ["career_league_a", "career_league_b", "career_league_c", "career_league_d"];

    public readonly int mTypeOfSeason;
    public readonly int mDivision;
    public readonly int mNumberOfSeason;
    public readonly CTRQCareerSeasonCalendar mCalendar;
    public readonly List<CTournament> mTournaments = [];
    public readonly List<CTRQCareerFriendlyMatchData> mFriendlyMatches = [];
    public readonly CTRQCareerSeasonPlayerStats mSeasonPlayerStats = new();
    public bool mAbandoned;

    /// <summary>Starts a season. Without league teams the league is drawn from its pool.</summary>
    public CTRQCareerSeason(CTRQTeamData aTeamData, int aType, int aDivision, int aNumber, List<CTRQTeamData>? aLeagueTeams,
        List<CTRQTeamData>? aCountryCupTeams, List<CTRQTeamData>? aContinentalCupTeams)
    {
        (mTypeOfSeason, mDivision, mNumberOfSeason) = (aType, aDivision, aNumber);
        mCalendar = new CTRQCareerSeasonCalendar(aType);
        enter(LEAGUE_KEYS[aDivision], aTeamData, aLeagueTeams);
        if (aType >= SEASON_TYPE_2) enter(COUNTRY_CUP_KEY, aTeamData, aCountryCupTeams);
        if (aType == SEASON_TYPE_3) enter(CONTINENTAL_CUP_KEY, aTeamData, aContinentalCupTeams);
    }

    /// <summary>Restores a saved season.</summary>
    public CTRQCareerSeason(List<CCalendarDay> aDays, List<CTournament> aTournaments, int aType, int aDivision, int aNumber, bool aAbandoned,
        List<CTRQCareerFriendlyMatchData> aFriendlyMatches, CTRQCareerSeasonPlayerStats aPlayerStats)
    {
        (mTypeOfSeason, mDivision, mNumberOfSeason, mAbandoned) = (aType, aDivision, aNumber, aAbandoned);
        (mTournaments, mFriendlyMatches, mSeasonPlayerStats) = (aTournaments, aFriendlyMatches, aPlayerStats);
        mCalendar = new CTRQCareerSeasonCalendar(aDays, aType);
    }

    // The competition that days of each type are for, at the place where they find it: the league of the division first.
    private static readonly string?[] TOURNAMENT_OF_PLACE = [null, COUNTRY_CUP_KEY, CONTINENTAL_CUP_KEY, WORLD_CUP_KEY];

    public int getDivision() => mDivision;

    /// <summary>
    /// A competition that the days of the calendar are for, the league always among them, and that the season does not hold
    /// at the place where those days find it; none when it holds each of them.
    /// </summary>
    public string? findMissingTournament()
    {
        int places = mCalendar.mDays.Select(day => day.Type).Where(type => type is >= CTRQCareerSeasonCalendar.LEAGUE_MATCH and <= CTRQCareerSeasonCalendar.WORLD_CUP_MATCH)
            .Append(CTRQCareerSeasonCalendar.LEAGUE_MATCH).Max();
        for (int place = 0; place < places; place++)
        {
            string? held = mTournaments.ElementAtOrDefault(place)?.mId;
            bool isHeld = TOURNAMENT_OF_PLACE[place] is { } key ? held == key : LEAGUE_KEYS.Contains(held);
            if (!isHeld) return TOURNAMENT_OF_PLACE[place] ?? (mDivision is >= DIVISION_A and <= DIVISION_D ? LEAGUE_KEYS[mDivision] : "league");
        }
        return null;
    }

    public string getDivisionName() => mDivision switch { DIVISION_A => "A", DIVISION_B => "B", DIVISION_C => "C", _ => "D" };
    public CTournament getLeague() => mTournaments[0];
    public List<CTRQTeamData> getLeaguePositions() => [.. getLeague().mStages[0].getSortedTeams()];
    public bool isClubWorldCupBeingPlayed() => mTournaments.Count >= CTRQCareerSeasonCalendar.WORLD_CUP_MATCH;
    public void setAbandoned() => mAbandoned = true;
    public void addWorldCup(CTRQTeamData aTeamData, List<CTRQTeamData> aQualifiedTeams) => enter(WORLD_CUP_KEY, aTeamData, aQualifiedTeams);
    public CTRQCareerFriendlyMatchData? getFriendlyMatch(int aDay) => mFriendlyMatches.FindLast(friendly => friendly.mDay == aDay);

    public void addFriendlyMatch(int aDay, string aRivalKey)
    {
        const int NOT_PLAYED = CTRQCareerFriendlyMatchData.NOT_PLAYED;
        mCalendar.addFriendlyMatch(aDay, aRivalKey);
        mFriendlyMatches.Add(new CTRQCareerFriendlyMatchData(aDay, aRivalKey, CMath.randomBool(), NOT_PLAYED, NOT_PLAYED));
    }

    public void saveFriendlyMatchResult(int aDay, int aHomeTeamScore, int aAwayTeamScore) =>
        mFriendlyMatches.FindAll(friendly => friendly.mDay == aDay).ForEach(friendly => friendly.setResult(aHomeTeamScore, aAwayTeamScore));

    private void enter(string aKey, CTRQTeamData aTeamData, List<CTRQTeamData>? aTeams)
    {
        CTournament tournament = CTournamentManager.inst().startCareerTournament(aKey, [aTeamData], aTeams);
        mTournaments.Add(tournament);
        mCalendar.createMatches(tournament, aTeamData);
    }
}
