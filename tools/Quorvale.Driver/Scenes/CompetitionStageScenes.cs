/*
 * Shows the stage screen of a competition after a given number of wins. Stage starts the
 * competition and enters the wins through CompetitionRun, gets the matching screen from createFor,
 * shows it and then selects a card if one is named.
 */
namespace Quorvale.Driver;

/// <summary>Groups, brackets and leagues at their start, under way and finished.</summary>
internal sealed class CompetitionStageScenes : ISceneSet
{
    private const float EntranceSeconds = 4;

    /// <summary>
    /// The wins decide how far a competition has come: world_cup appears with 0 for its first
    /// match, 6 for its final and 7 for its champion. They count matches, not users, so party
    /// enters one score although three users take part.
    /// </summary>
    public IEnumerable<Scene> Scenes =>
    [
        Stage("groups-first-match", "world_cup", wins: 0),
        Stage("groups-last-match", "champions_league", wins: 2),
        Stage("groups-table", "european_cup", wins: 2, card: "A"),
        Stage("groups-clubs", "libertadores_cup", wins: 1, card: "C"),
        Stage("bracket-16", "europa_league_cup", wins: 1),
        Stage("bracket-8", "golden_cup", wins: 1),
        Stage("bracket-final", "world_cup", wins: 6),
        Stage("bracket-champion", "world_cup", wins: 7),
        Stage("league-next-match", "crown_league", wins: 3),
        Stage("league-table", "quorvale_league_d", wins: 11, card: CLeagueRoundGamesState.ID_BUTTON_STANDINGS),
        Stage("league-round", "crown_league", wins: 3, card: "round_1"),
        Stage("league-final-ahead", "southern_league", wins: 1, card: CLeagueRoundGamesState.ID_BUTTON_FINAL),
        Stage("league-champion", "southern_league", wins: 8),
        Stage("party", CompetitionRun.PartyCup, wins: 1, users: 3),
    ];

    private static Scene Stage(string name, string competition, int wins, string? card = null, int users = 1) => new("stage/" + name, session =>
    {
        CCompetitionStageState screen = session.Show(CCompetitionStageState.createFor(CompetitionRun.Start(competition, users).Win(wins)));
        if (card != null) screen.getSlider().selectElement(card);
    }, EntranceSeconds);
}
