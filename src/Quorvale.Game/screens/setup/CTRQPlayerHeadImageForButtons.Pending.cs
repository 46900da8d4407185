/*
 * A sprite for one player's head, drawn in the render mode the caller passes.
 */
namespace Quorvale.Screens.Setup;

public partial class CTRQPlayerHeadImageForButtons : CSprite
{
    public CTRQPlayerHeadImageForButtons(CTRQTeamData aTeamData, int aPlayerIndex, bool aOnBench, int aRenderMode) : base(aRenderMode) { } // TODO
}
