/*
 * Picks a club for one side of a shoot-out. The choice leads straight to the menu, with no team
 * overview between, and reaches it through friendlyDefaults, so it is stored before the menu is
 * opened.
 */
namespace Quorvale.Screens.Setup;

/// <summary>Picks a club for a side of a shoot-out.</summary>
public class CPenaltyTeamSelection(int aChangingPlayer, int aSides, string aTournamentID) : CTeamSelectBase(aTournamentID)
{
    public override int getChangingPlayer() => aChangingPlayer;
    public override void onButtonBackClicked() => open(new CPenaltyTournamentSelection(aChangingPlayer, aSides));

    public override void init()
    {
        setMode("penalty", PresetTransitions.PENALTY);
        base.init();
    }

    public override void onChangedTeam(CTRQTeamData aTeamData)
    {
        friendlyDefaults.setTeam(aChangingPlayer, aTeamData);
        open(new CPenaltyMatchMenu());
    }
}
