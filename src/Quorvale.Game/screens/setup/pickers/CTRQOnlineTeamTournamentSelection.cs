/*
 * Leads from the competition filter to the list of the chosen competition's clubs, or straight to
 * storing a club drawn at random through the list screen's own choose. Back returns to the online
 * team overview.
 */
namespace Quorvale.Screens.Setup;

/// <summary>The competition filter online, where the user's own clubs cannot play.</summary>
public class CTRQOnlineTeamTournamentSelection : CTournamentFilterBase
{
    public CTRQOnlineTeamTournamentSelection() : base(-1, aShowCustomTeams: false, aShowCustomTournaments: false) =>
        setMode("online", PresetTransitions.ONLINE);

    public override void onCompetitionSelected(string aCompetitionID) => open(new CTRQOnlineTeamSelection(aCompetitionID));
    public override void onRandomTeamSelected(CTRQTeamData aTeamData) => CTRQOnlineTeamSelection.choose(aTeamData);

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        open(new CTRQOnlineTeamOverviewState());
    }
}
