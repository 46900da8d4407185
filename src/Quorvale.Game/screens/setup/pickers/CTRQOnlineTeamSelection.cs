/*
 * Stores the key of the club picked from one competition's list in the settings, saves them and
 * moves on to the online team overview. The competition filter calls the same choose for a club
 * drawn at random, so both ways end alike.
 */
namespace Quorvale.Screens.Setup;

/// <summary>Picks the club that the user takes online.</summary>
public class CTRQOnlineTeamSelection : CTeamSelectBase
{
    public CTRQOnlineTeamSelection(string aTournamentID) : base(aTournamentID) => setMode("online", PresetTransitions.ONLINE);

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        open(new CTRQOnlineTeamTournamentSelection());
    }

    public override void onChangedTeam(CTRQTeamData aTeamData) => choose(aTeamData);

    internal static void choose(CTRQTeamData aTeam)
    {
        CGameSettings.inst().setOnlineTeamKey(aTeam.mKeyName);
        CGameSettings.inst().saveSettings();
        CPresetTransitions.setStateWithPresetTransition(new CTRQOnlineTeamOverviewState(), PresetTransitions.ONLINE);
    }
}
