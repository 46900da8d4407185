/*
 * Narrows the clubs of a shoot-out by competition: a competition opens the club picker, while a
 * random team is stored in friendlyDefaults and leads straight to the menu. aSides only travels
 * between the two pickers, as the menu takes no arguments.
 */
namespace Quorvale.Screens.Setup;

/// <summary>The competition filter of a shoot-out.</summary>
public class CPenaltyTournamentSelection(int aChangingPlayer, int aSides) : CTournamentFilterBase(aChangingPlayer)
{
    public override void init()
    {
        setMode("penalty", PresetTransitions.PENALTY);
        base.init();
    }

    public override void onCompetitionSelected(string aCompetitionID) =>
        open(new CPenaltyTeamSelection(mChangingPlayer, aSides, aCompetitionID));
    public override void onButtonBackClicked() => open(new CPenaltyMatchMenu());

    public override void onRandomTeamSelected(CTRQTeamData aTeamData)
    {
        friendlyDefaults.setTeam(mChangingPlayer, aTeamData);
        open(new CPenaltyMatchMenu());
    }
}
