/*
 * Lets callers handle an element without naming its class, as CSlider does when it returns its
 * buttons under this type.
 */
namespace Quorvale.UI;

/// <summary>What a carousel needs in order to move, scale and select one of its elements.</summary>
public interface ISliderElement
{
    void update(float aDeltaTime, bool aIsGamePaused);
    void onChangePosition();
    void setFrictionXY(float aFriction);
    void setAccelX(float aAccelX);
    void setVel(CVector aVel);
    int getWidth();
    int getHeight();
    float getRealWidth();
    float getRealHeight();
    void setXY(float aX, float aY);
    float getX();
    float getY();
    CVector getPos();
    CVector getVel();
    void setMinX(float aMinX);
    void setMaxX(float aMaxX);
    void setBoundAction(int aBoundAction, float aSpeedXYLostMultiplierWhenBounce);
    void applyForceX(float aForceX);
    void setTweenSinerp(CVector aEndPosition, float aTime, float aDelayTime);
    void stopMove();
    void stopInterpolation();
    /// <summary>
    /// CSlider treats its row as at rest only when the first element answers false and the row has
    /// no velocity.
    /// </summary>
    bool isInterpolating();
    void setScale(float aScale);
    void startScaleAnimation(float aTime, int aScaleAnimationType, float aDelayTime, float aEndScale, int aAnimationType);
    /// <summary>
    /// CSlider.addElement passes in the slider's own limit.
    /// </summary>
    void setMaxSpeedXY(float aMaxSpeedXY);
    /// <summary>
    /// Called by CSlider.addElement when the element is already in the list and scaled.
    /// </summary>
    void setSlider(CSlider aSlider);
    void setActive(bool aActive);
    void select();
    void deselect();
}
