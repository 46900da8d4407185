/*
 * Accepts requests to add action buttons without acting on them, and answers -1 to every highlight
 * query.
 */
namespace Quorvale.Screens.Menus;

public partial class CEditControlsMenu : CScreenStageBase
{
    public static void createSliderActionButtons(CSlider aSlider, int aPlayerID) { } // TODO
    public static int getIndexToBeHighlighted(string aButtonID, int aPlayerID) => -1; // TODO
}
