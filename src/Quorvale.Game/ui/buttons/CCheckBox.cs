/*
 * Polls the mouse in update, hit-tests a rectangle centred on the sprite, and flips its state
 * through setChecked, which keeps flag and picture together.
 */
namespace Quorvale.UI;

/// <summary>A box that toggles when the pointer goes down on it.</summary>
public class CCheckBox : CAnimatedSprite
{
    public const int WIDTH = 16;
    public const int HEIGHT = 16;

    public bool mIsMouseOver;

    private bool mIsChecked;

    public CCheckBox(bool aIsChecked) : base(RENDER_MODE_SCREEN)
    {
        setFrames(CBaseSpriteLoader.getCheckBoxSprites());
        setSortingLayerName(CGameConstants.SORTING_LAYER_UI);
        setName("checkbox");
        setChecked(aIsChecked);
        render();
    }

    public bool isChecked() => mIsChecked;

    public void setChecked(bool aIsChecked)
    {
        mIsChecked = aIsChecked;
        // Frame 1 is the ticked box and frame 0 the empty one.
        gotoAndStop(aIsChecked ? 1 : 0, true);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // In any other render mode the box ignores the mouse, and mIsMouseOver keeps its last
        // value.
        if (getRenderMode() != RENDER_MODE_SCREEN) return;

        CVector pointer = CMouse.getPosScreen();
        float width = WIDTH * getRealScaleX();
        float height = HEIGHT * getRealScaleY();
        // Position is the centre: at scale 2 the box reaches 16 to each side of getX().
        mIsMouseOver = CMath.pointInRect(pointer.x, pointer.y, getX() - width / 2f, getY() - height / 2f, width, height);
        if (mIsMouseOver && CMouse.firstPress(CMouse.BUTTON_LEFT)) setChecked(!mIsChecked);
    }
}
