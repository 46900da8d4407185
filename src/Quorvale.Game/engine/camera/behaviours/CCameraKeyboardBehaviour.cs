/*
 * Adds the controller's direction, times mMoveSpeed and the frame time, to the camera's position
 * at each update. The camera applies its bounds afterwards, so none are checked here.
 */
namespace Quorvale.Engine;

/// <summary>Pans the camera with the first controller's direction.</summary>
public class CCameraKeyboardBehaviour : CCameraBehaviour
{
    public CCameraKeyboardBehaviour(float aMoveSpeed, float aZoomSpeed)
    {
        mMoveSpeed = aMoveSpeed;
        mZoomSpeed = aZoomSpeed;
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        if (isPaused()) return;

        CVector direction = CGame.inst().getVirtualController(CGameConstants.DEFAULT_CONTROLLER).getDir();
        mCamera.setPos(mCamera.getPos() + direction * (mMoveSpeed * aDeltaTime));
    }
}
