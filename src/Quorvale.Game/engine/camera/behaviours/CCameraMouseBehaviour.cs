/*
 * Reads the mouse each frame and turns it into a pan and a zoom, which can both happen in the same
 * update.
 */
namespace Quorvale.Engine;

/// <summary>Pans the camera while the pointer is near an edge of the screen, and zooms with the mouse buttons.</summary>
public class CCameraMouseBehaviour : CCameraBehaviour
{
    /// <summary>
    /// Shares of the viewport: the middle 60 percent on each axis does not pan.
    /// </summary>
    private const float NEAR_EDGE = 0.2f;
    private const float FAR_EDGE = 0.8f;

    public CCameraMouseBehaviour(float aMoveSpeed, float aZoomSpeed)
    {
        mMoveSpeed = aMoveSpeed;
        mZoomSpeed = aZoomSpeed;
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        if (isPaused()) return;

        CVector pointer = CMouse.getPosViewport();
        if (pointer.x is < NEAR_EDGE or > FAR_EDGE || pointer.y is < NEAR_EDGE or > FAR_EDGE)
        {
            CVector direction = CMouse.getPosWorld() - mCamera.getPos();
            // Leaves only the heading from the view's centre, so the pan is equally fast at any
            // distance.
            direction.normalize();
            CVector step = direction * (mMoveSpeed * aDeltaTime);
            mCamera.setXY(mCamera.getX() + step.x, mCamera.getY() + step.y);
        }

        // Left wins when both are held. A smaller size brings the view closer.
        if (CMouse.pressed(CMouse.BUTTON_LEFT)) mCamera.zoomBy(-mZoomSpeed * aDeltaTime);
        else if (CMouse.pressed(CMouse.BUTTON_RIGHT)) mCamera.zoomBy(mZoomSpeed * aDeltaTime);
    }
}
