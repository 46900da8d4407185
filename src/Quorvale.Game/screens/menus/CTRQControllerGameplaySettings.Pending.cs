/*
 * Opens as an unavailable screen whatever arguments it gets, for the constructor keeps none of
 * them, and gives an empty controller type text for every player.
 */
namespace Quorvale.Screens.Menus;

public partial class CTRQControllerGameplaySettings : CUnavailableScreen
{
    public CTRQControllerGameplaySettings(int aPreviousScreen, bool aComesFromCareerMenu = false, bool aComesFromEventsScreen = false, CTeamMatchValues? aTeam1 = null, CTeamMatchValues? aTeam2 = null, CTRQCareerFriendlyMatchData? aFriendly = null, int aPlayerId = 0, CFeaturedMatchData? aFeaturedMatch = null) { } // TODO
    public const int PREVIOUS_SCREEN_FIRST_TIME_CONFIGURATION = 10; // TODO
    public static string getControllerTypeString(int aPlayerId) => ""; // TODO
}
