/*
 * Narrows the clubs of a free friendly by competition: a competition leads to the club picker,
 * while a random team skips it and opens the overview. aSides is only carried along, for the
 * overview to give to its strategy screen.
 */
namespace Quorvale.Screens.Setup;

/// <summary>The competition filter of a free friendly.</summary>
public class CFMTournamentSelection(int aChangingPlayer, int aSides) : CTournamentFilterBase(aChangingPlayer)
{
    public override void init()
    {
        setMode("friendly_match", PresetTransitions.FRIENDLY_MATCH);
        base.init();
    }

    public override void onCompetitionSelected(string aCompetitionID) => open(new CFMTeamSelection(mChangingPlayer, aSides, aCompetitionID));

    public override void onRandomTeamSelected(CTRQTeamData aTeamData)
    {
        // Must come first, or the overview would be built with the previous club.
        friendlyDefaults.setTeam(mChangingPlayer, aTeamData);
        open(new CFMTeamOverviewState(mChangingPlayer, aSides));
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        open(new CFMTeamOverviewState(mChangingPlayer, aSides));
    }
}
