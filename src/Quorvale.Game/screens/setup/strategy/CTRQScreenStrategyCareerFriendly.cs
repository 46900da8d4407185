/*
 * Runs the strategy screen on a career friendly's two teams with the CPU lock on, then passes the
 * match data, teams and current sides to a new overview.
 */
namespace Quorvale.Screens.Setup;

/// <summary>The strategy of a career's friendly.</summary>
public class CTRQScreenStrategyCareerFriendly(
    CTRQCareerFriendlyMatchData aFriendlyMatchData, CTeamMatchValues aTeam1, CTeamMatchValues aTeam2, int aCurrentCombination,
    bool aPlayerIsLocalTeam, bool aComesFromEventsScreen) : CScreenStrategyBase(aCurrentCombination, aPlayerIsLocalTeam, aLockCPU: true)
{
    public override CTeamMatchValues getTeam1() => aTeam1;
    public override CTeamMatchValues getTeam2() => aTeam2;

    public override void init()
    {
        setMode("career", PresetTransitions.CAREER);
        base.init();
    }

    /// <summary>
    /// aComesFromEventsScreen is not used here, only carried back to the overview.
    /// </summary>
    public override void goBack() => open(new CTRQCareerFriendlyTeamOverviewState(
        aFriendlyMatchData, shownSide, mStrategyCombinationSides, true, aComesFromEventsScreen, aTeam1, aTeam2));
}
