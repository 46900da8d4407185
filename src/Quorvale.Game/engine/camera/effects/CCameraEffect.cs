/*
 * Runs one effect's life: the first update() calls onStart(), later time goes to onUpdate(), and
 * once the duration is reached onEnded() is called. The effect stays in the queue until done() is
 * called, so a subclass must do that in onEnded().
 */
namespace Quorvale.Engine;

/// <summary>A timed change of the camera. Effects also run while the game is paused.</summary>
public class CCameraEffect(float aDuration = 0f)
{
    public const int EFFECT_PRIORITY_NONE = 0;

    /// <summary>The effects queued behind this one wait until it has ended.</summary>
    public const int EFFECT_PRIORITY_BLOCK = 1;

    protected readonly CCamera mCamera = CCamera.inst();
    private float mDuration = aDuration;
    private float mCurrentDuration;
    private int mPriority;
    private bool mDone;
    private bool mFirstUpdate = true;

    public virtual void onStart() => mCurrentDuration = 0f;

    public virtual void update(float aDeltaTime, bool aIsGamePaused)
    {
        if (mFirstUpdate)
        {
            // Started here and not when queued, so an effect behind a blocking one begins from the
            // camera's state at its own turn.
            onStart();
            mFirstUpdate = false;
        }

        mCurrentDuration += aDeltaTime;
        // Tested before onUpdate(), so a zero duration ends at once and getProgress() does not
        // divide by zero there.
        if (mDuration <= mCurrentDuration) onEnded();
        else onUpdate();
    }

    public virtual void destroy() => done();
    public virtual void done() => mDone = true;
    public virtual void onUpdate() { }
    public virtual void onEnded() { }

    public bool isDone() => mDone;
    public void setPriority(int aPriority) => mPriority = aPriority;
    public int getPriority() => mPriority;
    public CCamera getCamera() => mCamera;
    public void setDuration(float aDuration) => mDuration = aDuration;
    public float getDuration() => mDuration;
    public float getCurrentDuration() => mCurrentDuration;

    protected bool hasStarted() => !mFirstUpdate;
    protected float getProgress() => mCurrentDuration / mDuration;
}
