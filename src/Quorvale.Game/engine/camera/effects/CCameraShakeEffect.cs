namespace Quorvale.Engine;

/// <summary>Jitters the camera's position, size and rotation, less and less until the end.</summary>
public class CCameraShakeEffect(
    float aDuration, float aPosMaxShake, float aZoomMaxShake, float aRotationMaxShake, bool aRestoreCameraToInitialState)
    : CCameraEffect(aDuration)
{
    private readonly record struct Pose(CVector Position, float Size, float Rotation);

    private Pose mInitialPose;
    private Pose mJitter;
    private float mShakeIntensity = 1f;

    // Starts almost full, so that the first frame already jitters.
    private float mJitterCarry = 0.99f;

    public override void onStart()
    {
        base.onStart();
        mInitialPose = getPose();
        mCamera.setIsShaking(true);
    }

    public override void onUpdate()
    {
        float deltaTime = CGame.inst().mDeltaTime;
        // A new jitter is drawn every sixtieth of a second rather than every frame, so that a shake looks and draws alike at
        // any frame rate.
        for (int due = FrameRate.Count(1f, App.Clock.UnscaledDeltaTime, ref mJitterCarry); due > 0; due--)
        {
            mJitter = new Pose(CVector.getRandomVector2D(mShakeIntensity * aPosMaxShake), roll(aZoomMaxShake), roll(aRotationMaxShake));
            if (!aRestoreCameraToInitialState) setPose(getPose(), mJitter);
        }
        if (aRestoreCameraToInitialState) setPose(mInitialPose, mJitter);
        mShakeIntensity -= deltaTime / getDuration();
    }

    public override void onEnded()
    {
        if (aRestoreCameraToInitialState && hasStarted()) setPose(mInitialPose, default);
        mCamera.setIsShaking(false);
        done();
    }

    private float roll(float aMax) => CMath.randomFloatBetween(-mShakeIntensity, mShakeIntensity) * aMax;
    private Pose getPose() => new(mCamera.getPos(), mCamera.getSize(), mCamera.getRotation());

    private void setPose(Pose aBase, Pose aOffset)
    {
        mCamera.setPos(aBase.Position + aOffset.Position);
        mCamera.setSize(aBase.Size + aOffset.Size);
        mCamera.setRotation(aBase.Rotation + aOffset.Rotation);
    }
}
