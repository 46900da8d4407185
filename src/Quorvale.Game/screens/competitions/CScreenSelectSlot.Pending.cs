/*
 * Declares a screen stage whose constructor ignores its int argument.
 */
namespace Quorvale.Screens.Competitions;

public partial class CScreenSelectSlot : CScreenStageBase
{
    public CScreenSelectSlot(int aInitSlot) { } // TODO
}
