namespace Quorvale.UI;

/// <summary>How the user moves a carousel. The base turns held directions into single steps that then repeat.</summary>
public class CSliderBehaviourBase(CSlider aSlider)
{
    public const float DEPTH_MARGIN_TO_DETECT_DIR_PRESS = 0.15f;
    public const float MOVE_DELAY = 0.15f;
    public const float PRESSED_TIME_TO_START_MOVING_FAST = 0.4f;
    public const float MARGIN_ERROR_INPUT = 0.001f;

    protected const int CONTROLLERS = 3;
    protected const float NO_FRICTION = 1f;

    private const float HELD_DEPTH = 0.3f;

    protected readonly CSlider mSlider = aSlider;
    protected bool mIsBeingPressed;

    /// <summary>The share of its speed that a free row keeps each 1/30 s.</summary>
    protected float mFriction = 0.85f;

    private readonly CDirection[] mDirections = new CDirection[CONTROLLERS];
    private float mMoveDelayCount;

    public virtual void update(float aDeltaTime, bool aIsGamePaused) { }
    public virtual void onBeginDrag() { }
    public virtual void onDrag() { }
    public virtual void onEndDrag() { }
    public virtual void onPointerOver() { }
    public virtual void onPointerExit() { }
    public virtual void onPointerEnter() { }
    public virtual void onPointerDown() { }
    public virtual void onPointerUp() { }

    public void setFriction(float aFriction) => mFriction = aFriction;
    public void applyFriction(float aFriction) => mSlider.setFrictionToElements(aFriction);

    public void setPreviousFrameVariables()
    {
        foreach (ref CDirection direction in mDirections.AsSpan())
        {
            direction.mWasPressed = direction.isPushed();
            direction.mLastDepth = direction.mDepth;
        }
    }

    protected bool canStep() => mSlider.isActive() && mSlider.isControllerMovementEnabled();

    protected void readDirections(float aDeltaTime)
    {
        mMoveDelayCount += aDeltaTime;
        for (int i = 0; i < CONTROLLERS; i++) mDirections[i].read(CGame.inst().getVirtualController(i).getDir().getLengthXY(), aDeltaTime);
    }

    /// <summary>Whether a controller's direction asks for a step now, by a fresh push or by repeating.</summary>
    protected bool takeTrigger(int aController)
    {
        ref CDirection direction = ref mDirections[aController];
        if (direction.isPushed() && direction.isRising() && !direction.mWasPressed) direction.mTimePressed = 0f;
        else if (direction.mTimePressed <= PRESSED_TIME_TO_START_MOVING_FAST || mMoveDelayCount <= MOVE_DELAY) return false;
        mMoveDelayCount = 0f;
        return true;
    }

    /// <summary>Steps the selection towards a compass point. Up and down move a horizontal row by <paramref name="aVerticalJump"/>.</summary>
    protected void step(int aCardinal, int aVerticalJump = 0)
    {
        int sign = aCardinal is CGameConstants.EAST or CGameConstants.SOUTH ? 1 : -1;
        bool isSideways = aCardinal is CGameConstants.EAST or CGameConstants.WEST;
        int jump = isSideways == mSlider.isHorizontal() ? 1 : isSideways ? 0 : aVerticalJump;
        if (jump != 0) mSlider.jumpToSelectElement(sign * jump);
    }

    /// <summary>How far one controller's stick or keys are pushed, with the low and high points since it last fell back.</summary>
    private struct CDirection
    {
        public float mDepth;
        public float mLastDepth;
        public float mTimePressed;
        public bool mWasPressed;
        private float mMinDepth;
        private float mMaxDepth;

        public readonly bool isPushed() => mMaxDepth - mMinDepth > DEPTH_MARGIN_TO_DETECT_DIR_PRESS;
        public readonly bool isRising() => mDepth - mLastDepth > MARGIN_ERROR_INPUT;

        public void read(float aDepth, float aDeltaTime)
        {
            mDepth = aDepth;
            mTimePressed = aDepth > HELD_DEPTH ? mTimePressed + aDeltaTime : 0f;
            if (isRising()) mMaxDepth = aDepth;
            else if (mLastDepth - aDepth > MARGIN_ERROR_INPUT) mMinDepth = mMaxDepth = aDepth;
        }
    }
}
