/*
 * Supplies only a mode and a way back for a friendly's strategy screen; the teams come from the
 * base class, since neither team getter is overridden here.
 */
namespace Quorvale.Screens.Setup;

/// <summary>The strategy of a free friendly.</summary>
public class CTRQScreenFriendlyMatchStrategy : CScreenStrategyBase
{
    public CTRQScreenFriendlyMatchStrategy(int aCurrentCombination, int aChangingTeam) : base(aCurrentCombination, aChangingTeam == 0)
    {
        setMode("friendly_match", PresetTransitions.FRIENDLY_MATCH);
        Log.Info($"changing team: {aChangingTeam} sides: {aCurrentCombination}");
    }

    public override void goBack() => open(new CFMTeamOverviewState(shownSide, mStrategyCombinationSides));
}
