/*
 * Is a sprite in screen render mode whose methods leave it unchanged. The constructor does not
 * store its argument, so mPlayerID stays 0 until a caller sets it.
 */
namespace Quorvale.Screens.Menus;

public partial class CEditControlsMenuPanel : CSprite
{
    public CEditControlsMenuPanel(int aPlayerID) : base(RENDER_MODE_SCREEN) { } // TODO
    public int mPlayerID; // TODO
    public void setAllActions() { } // TODO
    public void setKeyboardMapToEdit(CKeyboardMap aMap) { } // TODO
    public void setJoystickMapToEdit(CJoystickMap aMap) { } // TODO
    public void highlight(int aIndex) { } // TODO
    public void onScreenChangedResolution() { } // TODO
}
