/*
 * Accepts an assistance type and a player ID and changes nothing.
 */
namespace Quorvale.Screens.Menus;

public partial class CFirstTimeAssistConfiguration : CScreenStageBase
{
    public static void setControllerAssistance(string aType, int aPlayerID) { } // TODO
}
