/*
 * Lists the scenes of a club's career, from empty slots to the statistics of a season. Most go
 * through Club, which has Found start a career in slot 1, passes it to a factory for the screen,
 * shows that screen and selects a card if one is named. Scenes that look back on a season use
 * WinLeague, which enters a winning score for each of the club's matches and starts the next
 * season. Several screens are given no career, so Found must run before they are built.
 */
namespace Quorvale.Driver;

/// <summary>The career's slots, club editor, squad and history.</summary>
public sealed class ClubScenes : ISceneSet
{
    /// <summary>
    /// Found creates the team under this key, and WinLeague compares it with the home team's key to
    /// learn which side the club is on.
    /// </summary>
    public const string ClubKey = "career1";

    private const float EntranceSeconds = 4;
    private const int MatchSquad = 18;

    /// <summary>
    /// Two scenes bypass Club: slots-empty must not found a career, and podium has more to do once
    /// its screen is shown than select a card.
    /// </summary>
    public IEnumerable<Scene> Scenes =>
    [
        new("club/slots-empty", session => session.Show(new CTRQCareerSelectSlot(1)), EntranceSeconds),
        Club("slots", _ => new CTRQCareerSelectSlot(1)),
        Club("editor", _ => new CTRQCareerEditClub(ClubKey, false)),
        Club("editor-captain", _ => new CTRQCareerEditClub(ClubKey, false), CTRQCareerEditClub.ID_BUTTON_EDIT_CAPTAIN),
        new("club/podium", session =>
        {
            CCareer career = Found();
            session.Show(new CTRQCareerTeamManager()).hideSelectedButtonBanner();
            new CTRQCareerPlayersAttributesPanel(career.getTeam(), career.mTeamMatchValues.getAllPlayersOrdered()).registered().highlight(2);
        }, EntranceSeconds),
        Club("squad", _ => new CTRQCareerTeamManager()),
        Club("overview", _ => new CTRQCareerPlayersOverview(), "12"),
        Club("player", _ => new CTRQCareerPlayerInfo(9)),
        Club("line-up", _ => new CTRQCareerPlayerArrangement(false)),
        Club("experience", _ => new CTRQCareerXPEarned(Earnings(), "")),
        Club("season-end", career => new CTRQCareerTournamentEndedState(WinLeague(career))),
        Club("season-end-round", career => new CTRQCareerTournamentEndedState(WinLeague(career)), "round_2"),
        Club("history", career => AfterATitle(career, new CTRQCareerHistoryState()), "0"),
        Club("season-league", career => AfterATitle(career, Season(career)), "career_league_d"),
        Club("season-cup", SecondSeason, "quorvale"),
        Club("season-missed-cup", Season, "quorvale_not_qualified"),
        Club("season-world-cup", WorldCupSeason, CTRQCareerSeason.WORLD_CUP_KEY),
        Club("season-statistics", career => new CTRQSeasonsStats(career.mCurrentLeagues, 1, career.getCurrentSeason().mSeasonPlayerStats)),
    ];

    /// <summary>A new career in slot 1, without hints.</summary>
    public static CCareer Found()
    {
        // The team has to exist before the career, which is created from the team's key alone.
        CCareerManager.inst().setCurrentSlot(1);
        CCustomTeamDataManager.inst().createNewTeam(ClubKey, true);
        CCareer career = CCareerManager.inst().createNewCareer(ClubKey, 1, "The Meadow", true);
        career.mHintsEnabled = false;
        return career;
    }

    /// <summary>
    /// Indices run from 0 to 17 and the points fall by 2 a step: 40 for the first player, 20 for
    /// index 10 and 6 for the last.
    /// </summary>
    public static CTRQPlayerEarnedXP[] Earnings() =>
        [.. Enumerable.Range(0, MatchSquad).Select(index => new CTRQPlayerEarnedXP(index) { mXPEarned = 40 - 2 * index })];

    /// <summary>Wins every league match and starts the next season. Returns the league's id.</summary>
    public static string WinLeague(CCareer career)
    {
        // Kept in a local because the career moves on to a new season below, while the id returned
        // must be that of the league just won.
        CTournament league = career.getCurrentMainLeague();
        league.simulateUntilNextPlayerMatch();
        while (!league.isEnded())
        {
            bool atHome = league.getCurrentMatch()!.mTeam1!.mKeyName == ClubKey;
            league.setCurrentMatchResult(atHome ? 2 : 0, atHome ? 0 : 2, 0, 0);
            // The last result can end the league, and then there is no further match of the club
            // to move on to.
            if (!league.isEnded()) league.simulateUntilNextPlayerMatch();
        }

        career.startNewSeason();
        return league.getID();
    }

    /// <summary>
    /// The caller's argument is evaluated before this method runs, so the screen is built before
    /// the league is won. For season-league, Season has therefore already read the leagues, count
    /// and statistics of the first season.
    /// </summary>
    private static CScreenStageBase AfterATitle(CCareer career, CScreenStageBase screen)
    {
        WinLeague(career);
        return screen;
    }

    /// <summary>
    /// Here the league is won before Season reads the career, so the screen is built from the
    /// second season, the reverse of the order in AfterATitle.
    /// </summary>
    private static CScreenStageBase SecondSeason(CCareer career)
    {
        WinLeague(career);
        return Season(career);
    }

    /// <summary>The first season of a club that played the club world cup, after the season has ended.</summary>
    private static CScreenStageBase WorldCupSeason(CCareer career)
    {
        // Qualification is set before the season is played out, so that it belongs to the first
        // season. By the time the screen is built the career is in its second, which is why the
        // first is taken from mSeasons by index.
        career.qualifiedToWorldCup();
        WinLeague(career);
        CTRQCareerSeason first = career.mSeasons[0];
        return new CTRQCareerSeasonTournamentsState(first.mTournaments, 1, first.mSeasonPlayerStats);
    }

    /// <summary>
    /// The number of seasons so far doubles as the number of the current one, in the place where
    /// WorldCupSeason passes 1.
    /// </summary>
    private static CScreenStageBase Season(CCareer career) =>
        new CTRQCareerSeasonTournamentsState(career.mCurrentLeagues, career.mSeasons.Count, career.getCurrentSeason().mSeasonPlayerStats);

    /// <summary>
    /// The factory runs when the scene opens, so each opening founds a career of its own. The card
    /// is selected after Show, on the screen that Show returned.
    /// </summary>
    private static Scene Club(string name, Func<CCareer, CScreenStageBase> create, string? card = null) => new("club/" + name, session =>
    {
        CScreenStageBase screen = session.Show(create(Found()));
        if (card != null) screen.getSlider().selectElement(card);
    }, EntranceSeconds);
}
