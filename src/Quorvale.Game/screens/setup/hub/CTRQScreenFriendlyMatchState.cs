/*
 * Runs the hub of a free friendly, which offers a match type beside teams, stadium, controllers
 * and duration. The penalty-only flag is applied in init, before the base sets up the screen, and
 * read again in createMatch when the match starts. The team overview and stadium screens work on
 * friendlyDefaults and then open a new hub, so their choices need no arguments.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

/// <summary>The hub of a free friendly, which can also be a shoot-out alone.</summary>
public class CTRQScreenFriendlyMatchState : CFriendlyMenuBase
{
    public CTRQScreenFriendlyMatchState(bool aIsComingFromMainMenu = false) : base(aUseDuration: true)
    {
        setMode("friendly_match", PresetTransitions.FRIENDLY_MATCH);
        openOnStartWhen(aIsComingFromMainMenu);
    }

    protected override bool offersMatchType => true;
    protected override bool remembersBackClick => true;

    public override void init()
    {
        // Passes the current flag back in, so the type in force is kept, where the shoot-out menu
        // forces true.
        applyMatchType(isPenaltyOnly);
        base.init();
        setTitle(localise("menu_friendly_match"));
    }

    protected override void goToPreviousScreen() => open(new CMainMenuState());

    protected override IEnumerable<string> takeHintPages() =>
        CGameSettings.inst().mGlobalHintsActivated ? CHintsDataManager.inst().getValidHintList(["friendly_match_1"]) : [];

    protected override CGameState createMatch()
    {
        // The constructor set the friendly preset, but the user may have switched to penalties
        // since, so the preset is corrected before the base creates the match.
        if (isPenaltyOnly) mPreset = PresetTransitions.PENALTY;
        return base.createMatch();
    }

    protected override CGameState? createScreenFor(string aButtonID) => aButtonID switch
    {
        ID_LOCAL or ID_AWAY => new CFMTeamOverviewState(aButtonID == ID_LOCAL ? 0 : 1, mCurrentCombination),
        ID_SIDES => new CTRQControllersSelectionState(mPlayerOne.mTeamData, mControllersTeam1, mPlayerTwo.mTeamData, mControllersTeam2),
        ID_BUTTON_CONTROLLER_SETTINGS => new CTRQControllerGameplaySettings(0),
        ID_STADIUM => new CFMStadiumSelection(),
        _ => null,
    };
}
