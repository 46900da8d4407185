/*
 * Picks a club for one side of a free friendly from the competition chosen in the filter. A pick
 * goes on to the team overview, and back returns to the filter for the same side.
 */
namespace Quorvale.Screens.Setup;

/// <summary>Picks a club for a side of a free friendly.</summary>
public class CFMTeamSelection(int aChangingPlayer, int aSides, string aTournamentID) : CTeamSelectBase(aTournamentID)
{
    public override int getChangingPlayer() => aChangingPlayer;

    public override void init()
    {
        setMode("friendly_match", PresetTransitions.FRIENDLY_MATCH);
        base.init();
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        open(new CFMTournamentSelection(aChangingPlayer, aSides));
    }

    public override void onChangedTeam(CTRQTeamData aTeamData)
    {
        // Stored before the overview is built, because its constructor takes both teams from
        // friendlyDefaults.
        friendlyDefaults.setTeam(aChangingPlayer, aTeamData);
        open(new CFMTeamOverviewState(aChangingPlayer, aSides));
    }
}
