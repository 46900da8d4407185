namespace Quorvale.Engine;

/// <summary>Eases the field of view to a target, from the one that the camera had when the effect was made.</summary>
public class CCameraZoomEffect3D(float aDuration, float aTargetFOV) : CCameraEffect(aDuration)
{
    private readonly float mInitialFOV = CCamera.inst().getFieldOfView();

    public override void onUpdate() => mCamera.setFieldOfView(CMath.sinerp(mInitialFOV, aTargetFOV, getProgress()));

    public override void onEnded()
    {
        mCamera.setFieldOfView(aTargetFOV);
        done();
    }
}
