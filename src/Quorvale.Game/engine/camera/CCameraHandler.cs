using System.Numerics;

namespace Quorvale.Engine;

/// <summary>Shakes the picture without moving the camera, so that nothing that follows the camera notices.</summary>
public class CCameraHandler
{
    /// <summary>The greatest shift, as a share of the view.</summary>
    public Vector2 mShakeSize = new(0.05f, 0.05f);

    public float mShakeStrength = 1f;
    public bool mUseCameraShakeWithSlowMotion;

    private Vector2 mCurrentShake;
    private float mShakingTime;

    public void shakeItBaby(float aShakeTime) => mShakingTime = aShakeTime;
    public Vector2 getShift() => mCurrentShake * mShakeStrength;

    public void update()
    {
        mCurrentShake = default;
        if (mShakingTime <= 0f) return;

        mShakingTime -= mUseCameraShakeWithSlowMotion ? CGame.inst().mUnscaledDeltaTime : CGame.inst().mDeltaTime;
        mCurrentShake = new Vector2(MathF.Cos(CMath.random()), MathF.Sin(CMath.random())) * mShakeSize;
    }
}
