/*
 * Declares the camera's static accessor and its query for the screen's centre.
 */
namespace Quorvale.Engine;

public partial class CCamera : CGameObject
{
    public static CCamera inst() => null!; // TODO
    public CVector getScreenCenterPos() => default; // TODO
}
