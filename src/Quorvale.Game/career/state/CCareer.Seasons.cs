/*
 * Builds the next season from the final table of the current one, or from an abandoned one. The
 * table decides the club's division, the cups it enters and which rivals remain; gaps are filled
 * at random from the pools of teams. Both startNewSeason and abandonSeason end in begin, which
 * adds the season, applies the change of mood and saves. Divisions are numbered downwards from the
 * top, so a smaller number is a better division.
 */
using static Quorvale.Career.CTRQCareerSeason;

namespace Quorvale.Career;

// From one season to the next: who goes up and down, who plays in the cups, and how the town takes it.
public partial class CCareer
{
    /// <summary>
    /// With the club this makes a league of eight.
    /// </summary>
    private const int LEAGUE_RIVALS = 7;
    private const int COUNTRY_CUP_PLACES = 4;
    private const int CONTINENTAL_CUP_PLACES = 2;
    private const int CONTINENTAL_CUP_RIVALS = 30;
    private const int WORLD_CUP_RIVALS = 7;

    /// <summary>
    /// Amounts added to the current values, not new values; popularity and attendance stop at 0 and
    /// 1.
    /// </summary>
    private static readonly (float Popularity, float Attendance, float Morale) AFTER_A_TITLE = (0.25f, 0.25f, 0.15f);
    private static readonly (float Popularity, float Attendance, float Morale) AFTER_NO_TITLE = (-0.1f, -0.1f, -0.1f);
    private static readonly (float Popularity, float Attendance, float Morale) AFTER_GIVING_UP = (-0.75f, -0.5f, -0.4f);

    public static List<CTRQTeamData> getPoolOfDivisionTeams(int aDivision) => getPool(LEAGUE_KEYS[aDivision]);

    public bool isClubWorldCupBeingPlayed() => getCurrentSeason().isClubWorldCupBeingPlayed();

    /// <summary>
    /// The club must be in the standings, since its place decides the cups. Second place in
    /// division A gives both cups, while second place in B gives only the country cup.
    /// </summary>
    public void startNewSeason()
    {
        CTRQCareerSeason season = getCurrentSeason();
        List<CTRQTeamData> standings = season.getLeaguePositions();
        int place = standings.FindIndex(isClub);
        int division = getNextDivision(standings, season.mDivision);
        bool inCountryCup = place < COUNTRY_CUP_PLACES;
        bool inContinentalCup = place < CONTINENTAL_CUP_PLACES && season.mDivision == DIVISION_A;
        // Winning any one of the season's competitions is enough.
        bool hasTitle = season.mTournaments.Exists(tournament => tournament.getWinner() is { } winner && isClub(winner));
        // Only promotion changes the stadium; a relegated club keeps the one it has.
        if (division < season.mDivision) setStadiumByLeague(division);

        // The continental cup is tested first because its two places also lie within the four of
        // the country cup.
        int type = inContinentalCup ? SEASON_TYPE_3 : inCountryCup ? SEASON_TYPE_2 : SEASON_TYPE_1;
        var next = new CTRQCareerSeason(getTeam(), type, division, season.mNumberOfSeason + 1, getNextSeasonLeagueTeams(standings, season.mDivision),
            inCountryCup ? getTeamsQualifiedForCountryCup(season.mDivision, standings) : null,
            inContinentalCup ? getTeamsQualifiedForContinentalCup(standings) : null);
        begin(next, hasTitle ? AFTER_A_TITLE : AFTER_NO_TITLE);
    }

    /// <summary>Gives up the season, at the price of relegation.</summary>
    public void abandonSeason()
    {
        CTRQCareerSeason season = getCurrentSeason();
        season.setAbandoned();
        List<CTRQTeamData> teams = getNextSeasonLeagueAbandonedTeams(season.getLeaguePositions(), season.mDivision);
        // There is nothing below division D, so there the club stays where it is.
        int division = CMath.min(season.mDivision + 1, DIVISION_D);
        begin(new CTRQCareerSeason(getTeam(), SEASON_TYPE_1, division, season.mNumberOfSeason + 1, teams, null, null), AFTER_GIVING_UP);
    }

    public void qualifiedToWorldCup()
    {
        getCurrentSeason().addWorldCup(getTeam(), getTeamsQualifiedForClubWorldCup());
        save();
    }

    /// <summary>The club first. If it stays, whoever goes up or down is replaced from the division's pool.</summary>
    public List<CTRQTeamData> getNextSeasonLeagueTeams(List<CTRQTeamData> aLeagueStandings, int aCurrentDivision)
    {
        int division = getNextDivision(aLeagueStandings, aCurrentDivision);
        // After a move none of the old rivals come along: all seven are drawn from the new
        // division's pool.
        if (division != aCurrentDivision) return [getTeam(), .. draw(getPoolOfDivisionTeams(division), LEAGUE_RIVALS)];
        // The first team goes up and the last goes down, except that A has no way up and D no way
        // down. Of eight teams in B six stay and two are drawn; in A or D seven stay and one is
        // drawn.
        return refillLeague(aLeagueStandings, division, aLeagueStandings[(division == DIVISION_A ? 0 : 1)..^(division == DIVISION_D ? 0 : 1)]);
    }

    /// <summary>
    /// In division D the club is taken out before the skip, so the team that goes up is the best
    /// placed rival, even if the club led the table.
    /// </summary>
    public List<CTRQTeamData> getNextSeasonLeagueAbandonedTeams(List<CTRQTeamData> aLeagueStandings, int aCurrentDivision) =>
        aCurrentDivision == DIVISION_D
            ? refillLeague(aLeagueStandings, DIVISION_D, aLeagueStandings.Where(team => !isClub(team)).Skip(1))
            : [getTeam(), .. draw(getPoolOfDivisionTeams(aCurrentDivision + 1), LEAGUE_RIVALS)];

    /// <summary>
    /// The club's own division sends its real top four; the others send four teams drawn at random.
    /// </summary>
    public List<CTRQTeamData> getTeamsQualifiedForCountryCup(int aCurrentDivision, List<CTRQTeamData> aDivisionStandings) =>
    [
        .. Enumerable.Range(DIVISION_A, LEAGUE_KEYS.Length).SelectMany(division => division == aCurrentDivision
            ? aDivisionStandings[..COUNTRY_CUP_PLACES]
            : draw(getPoolOfDivisionTeams(division), COUNTRY_CUP_PLACES)),
    ];

    /// <summary>
    /// The top two and 30 drawn teams make a field of 32.
    /// </summary>
    public List<CTRQTeamData> getTeamsQualifiedForContinentalCup(List<CTRQTeamData> aTeamPositions) =>
        [.. aTeamPositions[..CONTINENTAL_CUP_PLACES], .. draw(getPool(CONTINENTAL_CUP_KEY), CONTINENTAL_CUP_RIVALS)];

    public List<CTRQTeamData> getTeamsQualifiedForClubWorldCup() => [getTeam(), .. draw(getPool(WORLD_CUP_KEY), WORLD_CUP_RIVALS)];

    private static List<CTRQTeamData> getPool(string aKey) => CLeagueDataManager.inst().get(aKey).getList();

    /// <summary>The pool itself is shuffled, so its order carries over to the next draw from it; the first that may come, come.</summary>
    private static List<CTRQTeamData> draw(List<CTRQTeamData> aPool, int aAmount, Func<CTRQTeamData, bool>? aMayCome = null)
    {
        aPool.shuffle();
        return [.. aPool.Where(aMayCome ?? (_ => true)).Take(aAmount)];
    }

    private bool isClub(CTRQTeamData aTeam) => aTeam.mKeyName == mTeamKey;

    /// <summary>
    /// First place gives -1 and last gives +1. The clamp keeps the champion of A in A and the last
    /// of D in D.
    /// </summary>
    private int getNextDivision(List<CTRQTeamData> aStandings, int aDivision) =>
        CMath.clamp(aDivision + (isClub(aStandings[0]) ? -1 : isClub(aStandings[^1]) ? 1 : 0), DIVISION_A, DIVISION_D);

    private List<CTRQTeamData> refillLeague(List<CTRQTeamData> aStandings, int aDivision, IEnumerable<CTRQTeamData> aStaying)
    {
        List<CTRQTeamData> teams = [getTeam(), .. aStaying.Where(team => !isClub(team))];
        // Tops the league up to its former size. Teams from the old table are barred from the
        // draw, so one that has just gone up or down cannot come straight back.
        return [.. teams, .. draw(getPoolOfDivisionTeams(aDivision), aStandings.Count - teams.Count,
            team => !aStandings.Exists(played => played.mKeyName == team.mKeyName))];
    }

    private void begin(CTRQCareerSeason aSeason, (float Popularity, float Attendance, float Morale) aMood)
    {
        mSeasons.Add(aSeason);
        mCurrentDay = 0;
        addPopularity(aMood.Popularity);
        // Can raise the low attendance hint for results, for example when a year without a title
        // takes 0.3 down to 0.2.
        addAttendance(aMood.Attendance);
        updateTeamMorale(aMood.Morale);
        resetTeamSituationConditions(true);
        resetPlayerConditions(true);
        // Comes last so that the new season, the mood and the resets are saved together, including
        // the players' morale.
        saveWithTeam();
    }
}
