namespace Quorvale.Screens.Setup;

/// <summary>The strategy of a competition's match.</summary>
public class CScreenStrategyTournament(
    int aCurrentCombination, bool aPlayerIsLocalTeam, bool aComesFromCareerMenu, bool aComesFromEventsScreen,
    CTeamMatchValues? aTeam1MatchValues, CTeamMatchValues? aTeam2MatchValues)
    : CScreenStrategyBase(aCurrentCombination, aPlayerIsLocalTeam, aLockCPU: true)
{
    private static CTournamentMatch match => CTournamentManager.inst().getTournament()!.getCurrentMatch()!;

    // Without line-ups handed in, each side takes its own team's: a user's team its user's line-up, any other a fresh one.
    // Taking the first user's line-up for the user's side, and a fresh one for the other, would give the wrong team's
    // line-up, or lose a second user's, when two users meet.

    public override CTeamMatchValues getTeam1() => aTeam1MatchValues ??= CNextTournamentMatchMenuState.findLineUp(match.mTeam1!);
    public override CTeamMatchValues getTeam2() => aTeam2MatchValues ??= CNextTournamentMatchMenuState.findLineUp(match.mTeam2!);

    public override void init()
    {
        setMode("tournament", getCompetitionPreset(aComesFromCareerMenu));
        base.init();
    }

    public override void goBack() => open(new CTournamentTeamOverviewState(
        shownSide, mStrategyCombinationSides, false, aComesFromCareerMenu, true, aComesFromEventsScreen, getTeam1(), getTeam2()));
}
