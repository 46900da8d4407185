/*
 * Declares a screen stage whose constructor takes an initial slot number.
 */
namespace Quorvale.Career.Screens;

public partial class CTRQCareerSelectSlot : CScreenStageBase
{
    public CTRQCareerSelectSlot(int aInitSlot) { } // TODO
}
