/*
 * Makes a wrapped object follow this one by passing on position, update, drawing, friction and
 * horizontal acceleration, and destroys it along with itself.
 */
namespace Quorvale.UI;

/// <summary>Carries any game object along with its own motion.</summary>
public class CSliderElement : CGameObject
{
    private CGameObject? mButton;

    public CSliderElement(CGameObject aButton)
    {
        mButton = aButton;
        // The size is copied once, so a later resize of the wrapped object does not show here.
        setWidth(aButton.getWidth());
        setHeight(aButton.getHeight());
    }

    public CGameObject? getButton() => mButton;

    public override void onChangePosition() => mButton?.setXY(getX(), getY());

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // Repeated after the base update, so that the wrapped object starts its own update from
        // the present position.
        onChangePosition();
        mButton?.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        mButton?.render();
    }

    public override void destroy()
    {
        base.destroy();
        mButton?.destroy();
        // Later calls then pass nothing on.
        mButton = null;
    }

    public override void setFrictionXY(float aFriction)
    {
        base.setFrictionXY(aFriction);
        mButton?.setFrictionXY(aFriction);
    }

    public override void setAccelX(float aAccelX)
    {
        base.setAccelX(aAccelX);
        mButton?.setAccelX(aAccelX);
    }
}
