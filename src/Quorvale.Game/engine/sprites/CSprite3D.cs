using System.Numerics;

namespace Quorvale.Engine;

/// <summary>A sprite in the camera's 3D space, which can keep facing the camera until it is turned by hand.</summary>
public class CSprite3D : CSprite
{
    private bool mLookAtCamera;

    public CSprite3D(int aRenderMode = RENDER_MODE_WORLD) : base(aRenderMode) => set3DMode();

    public void setLookAtCamera(bool aLookAtCamera) => mLookAtCamera = aLookAtCamera;

    public override void render() => render(getPos());
    public override void render(float aX, float aY, float aZ) => render(new CVector(aX, aY, aZ));

    public override void render(CVector aPos)
    {
        base.render(aPos);
        if (mLookAtCamera) getObject().LookAt(App.Camera.Position, -Vector3.UnitZ);
    }

    public override void onChangeRotationX(float aRotation) => mLookAtCamera = false;
    public override void onChangeRotationY(float aRotation) => mLookAtCamera = false;
    public override void onChangeRotationZ(float aRotation) => mLookAtCamera = false;
}
