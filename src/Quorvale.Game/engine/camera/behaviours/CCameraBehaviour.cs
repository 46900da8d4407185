namespace Quorvale.Engine;

/// <summary>Decides each frame where the camera goes, before the camera keeps itself inside the world and runs its effects.</summary>
public abstract class CCameraBehaviour
{
    private const float DEFAULT_SPEED = 300f;

    protected readonly CCamera mCamera = CCamera.inst();
    protected float mMoveSpeed = DEFAULT_SPEED;
    protected float mZoomSpeed = DEFAULT_SPEED;
    private bool mIsPaused;

    public virtual void initialize() { }
    public abstract void update(float aDeltaTime, bool aIsGamePaused);
    public virtual void uninitialize() { }

    public void setPaused(bool aIsPaused) => mIsPaused = aIsPaused;
    public bool isPaused() => mIsPaused;
    public CCamera getCamera() => mCamera;
    public void setMoveSpeed(float aMoveSpeed) => mMoveSpeed = aMoveSpeed;
    public float getMoveSpeed() => mMoveSpeed;
    public void setZoomSpeed(float aZoomSpeed) => mZoomSpeed = aZoomSpeed;
    public float getZoomSpeed() => mZoomSpeed;
}
