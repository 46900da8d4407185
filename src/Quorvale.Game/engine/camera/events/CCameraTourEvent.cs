/*
 * Runs a camera tour as a three-state machine: each update adds to the time spent in the current
 * state, and the handler for that state moves on, or finishes the event, once its time is up. The
 * starting pose is read and the camera paused in the constructor, not in startEvent, so a tour
 * takes hold of the camera as soon as it is made. One stop index serves every leg, and setState
 * resets the clock, so legs and holds are timed from zero.
 */
using System.Numerics;

namespace Quorvale.Engine;

/// <summary>
/// Takes the camera from where it stands through a list of poses, holding at each, and back. The camera's behaviour is paused
/// meanwhile.
/// </summary>
public abstract class CCameraTourEvent : CEvent
{
    public const int STATE_MOVING_TO_POS = 0;
    public const int STATE_HOLDING = 1;
    public const int STATE_RETURNING = 2;

    /// <summary>A stop of the tour. The rotation is in Euler degrees.</summary>
    public readonly record struct CamInfo(CVector position, CVector rotation, float fov, float holdTime, Action? onHoldAction);

    /// <summary>
    /// Starts with the constructor's stop, so index 0 is valid from the first update.
    /// </summary>
    protected readonly List<CamInfo> mCameraInfos;
    protected bool mNoReturn;

    private readonly CCamera mCamera = CCamera.inst();
    private readonly CamInfo mInitialPose;
    private readonly float mTransitionTime;
    private int mCurrentCam;

    protected CCameraTourEvent(CamInfo aFirstStop, float aTransitionTime, Action? aOnEnd) : base(aOnEnd)
    {
        mCameraInfos = [aFirstStop];
        mTransitionTime = aTransitionTime;
        mInitialPose = new CamInfo(mCamera.getPos(), mCamera.getRotation3D(), mCamera.getFieldOfView(), 0f, null);
        mCamera.setPauseBehaviour(true);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        switch (getState())
        {
            case STATE_MOVING_TO_POS: updateMoving(); break;
            case STATE_HOLDING: updateHolding(); break;
            case STATE_RETURNING: updateReturning(); break;
        }
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        if (aState != STATE_HOLDING) return;

        // The pose is set exactly before the hold action runs, so the action finds the camera in
        // place.
        takePose(mCameraInfos[mCurrentCam]);
        mCameraInfos[mCurrentCam].onHoldAction?.Invoke();
    }

    public override void finishEvent()
    {
        base.finishEvent();
        if (!mNoReturn) takePose(mInitialPose);
        mCamera.setPauseBehaviour(false);
    }

    protected virtual bool isHoldOver() => mElapsedStateTime >= mCameraInfos[mCurrentCam].holdTime;

    private void updateMoving()
    {
        travel(mCurrentCam == 0 ? mInitialPose : mCameraInfos[mCurrentCam - 1], mCameraInfos[mCurrentCam]);
        if (mElapsedStateTime >= mTransitionTime) setState(STATE_HOLDING);
    }

    private void updateHolding()
    {
        if (!isHoldOver()) return;

        bool isLastStop = mCurrentCam == mCameraInfos.Count - 1;
        if (!isLastStop) mCurrentCam++;
        // The index stays on the last stop because updateReturning travels from there. With a
        // transition of 2 s and one stop held for 3 s, the tour lasts about 2 + 3 + 2 = 7 s.
        setState(isLastStop ? STATE_RETURNING : STATE_MOVING_TO_POS);
    }

    private void updateReturning()
    {
        // With no return the camera stays put, but the transition time must still pass before the
        // event finishes.
        if (!mNoReturn) travel(mCameraInfos[mCurrentCam], mInitialPose);
        if (mElapsedStateTime >= mTransitionTime) finishEvent();
    }

    private void travel(CamInfo aFrom, CamInfo aTo)
    {
        // Capped at 1 so that a long last frame cannot carry the camera past its target.
        float progress = Math.Min(mElapsedStateTime / mTransitionTime, 1f);
        float eased = CMath.hermite(0f, 1f, progress);
        mCamera.setPos(aFrom.position + (aTo.position - aFrom.position) * eased);
        mCamera.setFieldOfView(aFrom.fov + (aTo.fov - aFrom.fov) * eased);
        mCamera.setRotation3D(Quaternion.Lerp(CCamera.toQuaternion(aFrom.rotation), CCamera.toQuaternion(aTo.rotation), progress));
    }

    private void takePose(CamInfo aPose)
    {
        mCamera.setPos(aPose.position);
        mCamera.setRotation3D(aPose.rotation);
        mCamera.setFieldOfView(aPose.fov);
    }
}
