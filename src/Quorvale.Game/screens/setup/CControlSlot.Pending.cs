/*
 * A screen-mode sprite that takes controller, image and arrow calls; the bodies are empty, so a
 * call returns with the sprite unchanged.
 */
namespace Quorvale.Screens.Setup;

public partial class CControlSlot : CSprite
{
    public CControlSlot(List<int> aControllers, bool aBlocked, bool aRightSide) : base(RENDER_MODE_SCREEN) { } // TODO
    public void addController(int aCtrl) { } // TODO
    public void removeController(int aControl) { } // TODO
    public void reset() { } // TODO
    public void setTopImageVisible(bool aIsVisible) { } // TODO
    public void updateArrowColors(int aColorType) { } // TODO
}
