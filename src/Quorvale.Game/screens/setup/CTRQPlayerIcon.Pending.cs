/*
 * An animated sprite for a player that uses the caller's render mode and defines 2 as
 * STATE_RUN_DOWN.
 */
namespace Quorvale.Screens.Setup;

public partial class CTRQPlayerIcon : CAnimatedSprite
{
    public const int STATE_RUN_DOWN = 2; // TODO
    public CTRQPlayerIcon(int aTeamDataIndex, CTRQTeamData aTeamData, bool aIsAlternativeShirt, int aRenderMode, bool aShowShadows, int aBaseType) : base(aRenderMode) { } // TODO
}
