/*
 * Lists the menu scenes around a competition: saved slots, choosing and entering one, the editors
 * and the podium. Menu is the common path: it turns hints off, builds and shows a screen, then
 * clicks the named cards. Slot and Podium give it a factory that first starts a competition and
 * enters results through CompetitionRun. The league window goes without Menu, because it lays a
 * panel over a bare screen.
 */
namespace Quorvale.Driver;

/// <summary>Slots, the start of a competition, the podium and the tournament editor.</summary>
internal sealed class CompetitionMenuScenes : ISceneSet
{
    private const float EntranceSeconds = 5;

    public IEnumerable<Scene> Scenes =>
    [
        Slot("groups", "world_cup", wins: 1),
        Slot("bracket", "golden_cup", wins: 1),
        Slot("league", "crown_league", wins: 3),
        Slot("won", "golden_cup", wins: 3),
        new("cups/league-window", ShowLeagueWindow, EntranceSeconds),
        Menu("choice", () => new CSelectCompetitionState(1, true)),
        Menu("team", () => new CSelectTeam("world_cup", 1)),
        Menu("overview", () => new CPreTournamentTeamOverviewState(Team(0), 1, "world_cup")),
        Menu("party-slots", () => new CSelectPartyTournamentSlotState()),
        Menu("party-slot-saved", SavedParty),
        Menu("party-entry", () => new CCreatePartyTournamentState(9), "party_cup", "add_team", "world_cup", "Team_URU"),
        Menu("editors", () => new CTRQGameEditors()),
        Menu("editor", () => new CTRQTournamentEditor(), "create_tournament", "create_brand_new_tournament"),
        Podium("podium", "world_cup"),
        Podium("podium-unlock", "club_world_cup"),
    ];

    /// <summary>
    /// Index 0 is the team that CompetitionRun.Start gives to a single user, since both read the
    /// same pool in the same order.
    /// </summary>
    private static CTRQTeamData Team(int index, string competition = "world_cup") =>
        CLeagueDataManager.inst().get(competition).getTeams()[index];

    // The first team of the pool is the user's, and wins the final; a competition that unlocks itself is revealed after it.
    private static Scene Podium(string name, string competition) => Menu(name, () =>
    {
        // Win without a count goes on until the competition has ended, so the celebration is built
        // only after the last match.
        CompetitionRun.Start(competition).Win();
        return new CTRQChampionCelebration(Team(0, competition), Team(1, competition), true, competition, [0], [],
            CGameConstants.SIDE_P1_CPU, "stadium_01", 0, "", null, null, 0, 100, 100);
    });

    // The user's team has lost every match, so the window runs to the foot of the table.
    private static void ShowLeagueWindow(GameSession session)
    {
        CTournament league = CompetitionRun.Start("crown_league");
        // Unlike Win, this loop does not ask whether the league has ended, and Play needs a
        // current match, so the count must not exceed the matches that the user has.
        for (int round = 0; round < 7; round++) league.Play(0, 2);
        session.Show(new CScreenStageBase(CScreenStageBase.BACKGROUND_RANDOM));
        var panel = new CScreenSelectLeagueStandingsPanel(league).registered();
        panel.highlight(league.mPlayerTeams);
        panel.setBaseScale(CUILayout.minScale);
        panel.setXY(CUILayout.screenW / 2, CUILayout.screenH / 2);
    }

    // Three people, each named after the team that he plays, in the first party slot.
    private static CScreenStageBase SavedParty()
    {
        const int slot = CTournamentManager.TOTAL_STANDARD_SLOTS + 1;
        // Held in an array because the teams are used twice, for the names and for the start, and
        // both must see the same three.
        CTRQTeamData[] teams = [.. CLeagueDataManager.inst().get(CompetitionRun.PartyCup).getTeams().Take(3)];
        var names = new CDictionary<string, string>();
        // Names are keyed by team and paired in order: the first team gets ANA, the second BEN,
        // the third CAL.
        foreach ((CTRQTeamData team, string name) in teams.Zip(["ANA", "BEN", "CAL"])) names.add(team.mKeyName, name);
        CompetitionRun.Start(CompetitionRun.PartyCup, teams, slot, names);
        // The save has to come before the clearing, which drops the running competition; the slot
        // screen is then built with the party only saved.
        CTournamentManager.inst().saveTournament(slot);
        CTournamentManager.inst().clearTournament();
        return new CSelectPartyTournamentSlotState();
    }

    private static Scene Slot(string name, string competition, int wins) => Menu("slot-" + name, () =>
    {
        // Start uses slot 1 unless told otherwise, the same slot that is saved on the next line.
        CompetitionRun.Start(competition).Win(wins);
        CTournamentManager.inst().saveTournament(1);
        return new CScreenSelectSlot(1);
    });

    private static Scene Menu(string name, Func<CScreenStageBase> create, params string[] cards) => new("cups/" + name, session =>
    {
        CGameSettings.inst().setGlobalHintsActivated(false);
        CScreenStageBase screen = session.Show(create());
        // Each card is looked up only when its turn comes, so one that appears through an earlier
        // click can still be found. The order therefore matters: party-entry clicks party_cup,
        // add_team, world_cup and then Team_URU, and each id must be in the slider at that moment.
        foreach (string card in cards) screen.onButtonClicked(card, screen.getSlider().getISliderElementByID(card)!);
    }, EntranceSeconds);
}
