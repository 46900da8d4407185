/*
 * Declares the head sprite's constructor, which hands the render mode to CAnimatedSprite.
 */
namespace Quorvale.Match.Player;

public partial class CTRQPlayerHead : CAnimatedSprite
{
    public CTRQPlayerHead(int aHeadType, int aRenderMode, bool aDisableAnimations) : base(aRenderMode) { } // TODO
    public void setHeadType(int aHeadType) { } // TODO
}
