/*
 * Adapts the shared choice of sides to a career friendly by naming the menu to open on leaving and
 * by adding one flag to what is saved.
 */
namespace Quorvale.Screens.Setup;

/// <summary>The sides of a career's friendly; the rival takes no controllers.</summary>
public class CCareerFriendlyControlSelect(
    CTRQCareerFriendlyMatchData aFriendlyMatchData, CTRQTeamData aTeam1, List<int> aControllers1, CTRQTeamData aTeam2,
        List<int> aControllers2,
    bool aTeam1Blocked, bool aTeam2Blocked, bool aComesFromEventsScreen)
    : CControlSelectionBase("tournament", PresetTransitions.CAREER, aTeam1, aControllers1, aTeam2, aControllers2,
        aTeam1Blocked, aTeam2Blocked)
{
    protected override CGameState createMenu() => new CTRQCareerFriendlyMatchMenuState(aFriendlyMatchData, false, aComesFromEventsScreen);

    protected override void saveControllerSetup()
    {
        base.saveControllerSetup();
        // Set before the match menu is created, because the base class saves first and calls
        // createMenu afterwards.
        CGameSettings.inst().setPlayerChoseSides(true);
    }
}
