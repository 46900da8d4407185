/*
 * Shows the street scenes, each with its own number of seconds. Timed scenes just show their state
 * for a new club or, for the new seasons, a division; Drive instead presses Enter through the
 * introduction until it reaches a given step. Some scenes share a screen and differ only in how
 * long it runs, as caption (1) and overview (5) do.
 */
namespace Quorvale.Driver;

/// <summary>The cut-scenes in the club's street, each at its telling moments.</summary>
internal sealed class StreetScenes : ISceneSet
{
    /// <summary>
    /// At half a second a press, this lets Drive go on for at most 50 seconds of waiting before it
    /// stops without an error.
    /// </summary>
    private const int MaxPresses = 100;

    public IEnumerable<Scene> Scenes =>
    [
        new("street/caption", session => session.Show(new CTRQClubOverviewState(Club(), true)), 1),
        new("street/overview", session => session.Show(new CTRQClubOverviewState(Club(), true)), 5),
        new("street/phone-rings", session => session.Show(new CTRQCoachIntroductionState(Club(), true)), 4.7f),
        Drive("phone-call", CTRQCoachIntroductionState.STATE_COACH_DIALOG_1),
        Drive("newspaper", CTRQCoachIntroductionState.STATE_NEWSPAPER_BACKGROUND_FADE_IN),
        new("street/coach-arrives", session => session.Show(new CTRQCoachArrivalState(Club(), true)), 13),
        new("street/players-bus", session => session.Show(new CTRQPlayersArrivalState(Club(), true)), 7.5f),
        new("street/players-arrive", session => session.Show(new CTRQPlayersArrivalState(Club(), true)), 14),
        NewSeason("a", 0, 13),
        NewSeason("b", 1, 13),
        NewSeason("c", 2, 13),
        NewSeason("d", 3, 20),
    ];

    /// <summary>A new club in the first career slot, chosen as the slot screen chooses it before the club is made.</summary>
    private static CTRQTeamData Club()
    {
        CCareerManager.inst().setCurrentSlot(1);
        return CTeamDataManager.inst().getTeam(CCustomTeamDataManager.inst().createNewTeam("career1", true));
    }

    private static Scene Drive(string name, int step) => new("street/" + name, session =>
    {
        var scene = session.Show(new CTRQCoachIntroductionState(Club(), true));
        // Steps are compared by order, so the loop also ends if a press carries the scene past the
        // wanted one.
        for (int presses = 0; presses < MaxPresses && scene.getState() < step; presses++)
        {
            session.Run(0.5f);
            session.Press(Key.Enter);
        }
    }, 6);

    private static Scene NewSeason(string letter, int division, float seconds) =>
        new("street/new-season-" + letter, session => session.Show(new CTRQBusArrivalState(division)), seconds);
}
