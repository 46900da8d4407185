/*
 * Runs the shoot-out menu on top of the shared friendly menu: init puts the penalty-only match
 * type in force, and createScreenFor turns a clicked button into the screen it opens. The team and
 * stadium pickers come back by building a new menu without arguments, so choices last in
 * friendlyDefaults and not in this object.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

/// <summary>The menu of a shoot-out from the practice menu.</summary>
public class CPenaltyMatchMenu : CFriendlyMenuBase
{
    public CPenaltyMatchMenu() : base(aUseDuration: false) => setMode("penalty", PresetTransitions.PENALTY);

    public override void init()
    {
        friendlyDefaults.mPlayerOne.useColorClash();
        friendlyDefaults.mPlayerTwo.useColorClash();
        // Applied before base.init, so the base sets up its screen with the penalty-only type
        // already in force.
        applyMatchType(aIsPenaltyOnly: true);
        base.init();
        setTitle(localise("menu_penalty_match"));
    }

    public override void onButtonBackClicked()
    {
        Log.Info("BACK BUTTON PRESSED ON CPenaltyMatchMenu");
        base.onButtonBackClicked();
    }

    protected override void goToPreviousScreen() => open(new CTRQPracticeMenuState());

    protected override CGameState? createScreenFor(string aButtonID) => aButtonID switch
    {
        ID_LOCAL or ID_AWAY => new CPenaltyTournamentSelection(aButtonID == ID_LOCAL ? 0 : 1, mCurrentCombination),
        ID_SIDES => new CPenaltyControlSelection(mPlayerOne.mTeamData, mControllersTeam1, mPlayerTwo.mTeamData, mControllersTeam2),
        ID_BUTTON_CONTROLLER_SETTINGS => new CTRQControllerGameplaySettings(1),
        ID_STADIUM => new CPenaltyStadiumSelection(),
        _ => null,
    };
}
