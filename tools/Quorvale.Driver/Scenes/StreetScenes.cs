namespace Quorvale.Driver;

/// <summary>The cut-scenes in the club's street, each at its telling moments.</summary>
internal sealed class StreetScenes : ISceneSet
{
    public IEnumerable<Scene> Scenes =>
    [
        new("street/caption", session => session.Show(new CTRQClubOverviewState(Club(), true)), 1),
        new("street/overview", session => session.Show(new CTRQClubOverviewState(Club(), true)), 5),
        new("street/coach-arrives", session => session.Show(new CTRQCoachArrivalState(Club(), true)), 13),
        new("street/players-bus", session => session.Show(new CTRQPlayersArrivalState(Club(), true)), 7.5f),
        new("street/players-arrive", session => session.Show(new CTRQPlayersArrivalState(Club(), true)), 14),
        NewSeason("a", 0, 13),
        NewSeason("b", 1, 13),
        NewSeason("c", 2, 13),
        NewSeason("d", 3, 20),
    ];

    private static CTRQTeamData Club() => CCustomTeamDataManager.inst().createNewTeam("career1", true);

    private static Scene NewSeason(string letter, int division, float seconds) =>
        new("street/new-season-" + letter, session => session.Show(new CTRQBusArrivalState(division)), seconds);
}
