/*
 * Chooses one sponsor set at construction for derived board managers to use. Without a career the
 * stadium number decides. In a career the day's match type does, with the tournament key consulted
 * on empty days. The select methods can change the set later, but mIsBigOccasion keeps the value
 * worked out in the constructor.
 */
namespace Quorvale.Match.Presentation;

/// <summary>A set of advertising boards. The day's competition picks the sponsors in a career, and the stadium otherwise.</summary>
public abstract class CAdsManager : CManager
{
    /// <summary>
    /// The order matters: selectLeagueAds casts division numbers 0 to 3 straight to the four
    /// leagues.
    /// </summary>
    protected enum Sponsors { LeagueA, LeagueB, LeagueC, LeagueD, CountryCup, ContinentalCup, WorldCup, Countries }

    /// <summary>
    /// The fallback that stays when a day, key or division matches nothing.
    /// </summary>
    protected Sponsors mSponsors = Sponsors.LeagueD;

    /// <summary>True for cup days and the national stadiums, which also advertise on the grass.</summary>
    protected readonly bool mIsBigOccasion;

    protected CAdsManager(int aStadiumID, string aTournamentKey)
    {
        if (CCareerManager.inst().getCurrentCareer() is not { } career)
        {
            selectAdsByStadium(aStadiumID);
            // Has to follow the stadium selection, whose result it reads.
            mIsBigOccasion = mSponsors == Sponsors.Countries;
            return;
        }

        int day = career.getCurrentDayMatchType();
        switch (day)
        {
            case CTRQCareerSeasonCalendar.EMPTY_DAY: selectAdsByTournamentKey(aTournamentKey); break;
            case CTRQCareerSeasonCalendar.LEAGUE_MATCH or CTRQCareerSeasonCalendar.FRIENDLY_MATCH: selectAdsByDivision(career); break;
            case CTRQCareerSeasonCalendar.COUNTRY_CUP_MATCH: selectCountryCupAds(); break;
            case CTRQCareerSeasonCalendar.CONTINENTAL_CUP_MATCH: selectContinentalCupAds(); break;
            case CTRQCareerSeasonCalendar.WORLD_CUP_MATCH: selectWorldCupAds(); break;
        }
        // Relies on the calendar numbering the three cup types as one unbroken range, from country
        // to world.
        mIsBigOccasion = day is >= CTRQCareerSeasonCalendar.COUNTRY_CUP_MATCH and <= CTRQCareerSeasonCalendar.WORLD_CUP_MATCH;
    }

    public void selectAdsByDivision(CCareer aCareer) => selectLeagueAds(aCareer.getCurrentSeason().getDivision());
    public void selectCountryCupAds() => mSponsors = Sponsors.CountryCup;
    public void selectContinentalCupAds() => mSponsors = Sponsors.ContinentalCup;
    public void selectWorldCupAds() => mSponsors = Sponsors.WorldCup;
    public void selectCountryAds() => mSponsors = Sponsors.Countries;

    /// <summary>
    /// A division outside 0 to 3 leaves the current sponsors in place, so a bad number cannot land
    /// on a cup set.
    /// </summary>
    public void selectLeagueAds(int aDivision)
    {
        if ((Sponsors)aDivision is >= Sponsors.LeagueA and <= Sponsors.LeagueD) mSponsors = (Sponsors)aDivision;
    }

    /// <summary>
    /// An unknown key keeps the current choice.
    /// </summary>
    public void selectAdsByTournamentKey(string aKey) => mSponsors = aKey switch
    {
        "career_league_a" => Sponsors.LeagueA,
        "career_league_b" => Sponsors.LeagueB,
        "career_league_c" => Sponsors.LeagueC,
        "career_league_d" => Sponsors.LeagueD,
        "quorvale" => Sponsors.CountryCup,
        "libertadores_cup" => Sponsors.ContinentalCup,
        "club_world_cup" => Sponsors.WorldCup,
        _ => mSponsors,
    };

    /// <summary>
    /// Any stadium not listed counts as a national one, which also makes it a big occasion outside
    /// a career.
    /// </summary>
    private void selectAdsByStadium(int aStadiumID) => mSponsors = aStadiumID switch
    {
        18 or 21 or 22 or 23 or 24 or 28 or 29 or 30 or 36 => Sponsors.LeagueA,
        17 or 19 or 20 or 25 or 26 or 27 or 31 or 32 or 35 => Sponsors.LeagueB,
        34 or 48 or 49 => Sponsors.LeagueC,
        33 or 46 or 47 => Sponsors.LeagueD,
        _ => Sponsors.Countries,
    };
}
