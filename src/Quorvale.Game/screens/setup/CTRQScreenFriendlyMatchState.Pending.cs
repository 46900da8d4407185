/*
 * A stage screen that is told whether the main menu opened it.
 */
namespace Quorvale.Screens.Setup;

public partial class CTRQScreenFriendlyMatchState : CScreenStageBase
{
    public CTRQScreenFriendlyMatchState(bool aIsComingFromMainMenu) { } // TODO
}
