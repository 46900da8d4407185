/*
 * Answers yes to a request to add a controller, whatever the lists and side.
 */
namespace Quorvale.Screens.Setup;

public partial class CControlSelectionBase : CScreenStageBase
{
    public static bool canControllerBeAddedToTeam(int aController, List<int> aControllersTeam1, List<int> aControllersTeam2, int aSide) => true; // TODO
}
