/*
 * Runs the strategy screen on the two teams given to it and, on going back, passes the same match
 * and team objects to a new overview.
 */
namespace Quorvale.Screens.Setup;

/// <summary>The strategy of a featured match.</summary>
public class CTRQFeaturedMatchStrategyState(
    CFeaturedMatchData aMatch, CTeamMatchValues aTeam1, CTeamMatchValues aTeam2, int aCurrentCombination, int aChangingTeam)
    : CScreenStrategyBase(aCurrentCombination, aChangingTeam == 0)
{
    public override CTeamMatchValues getTeam1() => aTeam1;
    public override CTeamMatchValues getTeam2() => aTeam2;
    public override void goBack() =>
        open(new CTRQFeaturedMatchTeamOverviewState(aMatch, aTeam1, aTeam2, shownSide, mStrategyCombinationSides));

    public override void init()
    {
        // Set before base.init, so the base starts with the mode in place.
        setMode("featured_match", PresetTransitions.FEATURED_MATCH);
        base.init();
    }
}
