namespace Quorvale.Engine;

/// <summary>Eases the camera to a normalized size, from the size that it had when the effect was made.</summary>
public class CCameraZoomEffect : CCameraEffect
{
    private readonly float mInitialZoom;
    private readonly float mTargetZoom;

    public CCameraZoomEffect(float aDuration, float aTargetZoom) : base(aDuration)
    {
        mInitialZoom = mCamera.getNormalizedSize();
        mTargetZoom = aTargetZoom;
        if (aDuration == 0f) onEnded();
    }

    public override void onUpdate() => mCamera.setNormalizedSize(CMath.sinerp(mInitialZoom, mTargetZoom, getProgress()));

    public sealed override void onEnded()
    {
        mCamera.setNormalizedSize(mTargetZoom);
        done();
    }
}
