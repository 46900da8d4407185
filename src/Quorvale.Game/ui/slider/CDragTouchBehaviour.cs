/*
 * Turns pointer, controller and wheel input into movement of the slider's row and changes of its
 * selection. The pointer events set the flags mOnDrag, mUnderInertia and mUsingJoystick, and
 * update acts on them: it moves the row, lets the selection follow, then looks for a controller or
 * wheel step. A drag records recent pointer positions, from which onEndDrag works out the speed of
 * the fling. onBeginDrag must come before onEndDrag, because it refills those samples. At the
 * ends, a looping row is rotated, while other rows resist the pull and are centred again.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

/// <summary>The usual way to move a carousel: drag and fling it with the pointer, or step it with a controller or the wheel.</summary>
public partial class CDragTouchBehaviour(CSlider aSlider) : CSliderBehaviourBase(aSlider)
{
    public const int POSITIONS_COUNT = 5;

    private const float SAMPLE_TIME = 0.02f;
    private const float MAX_DRAG_STEP = 200f;
    private const float MAX_FLING_SPEED = 4000f;
    private const float EDGE_FRICTION_DIVISOR = 1.5f;
    private const float GRAB_TIME = 0.4f;
    private const float GRAB_FRICTION = 0.5f;

    // The pointer's travel is divided by these while it pulls an end of the row into view.
    private const float RESISTANCE_AT_REST = 10f;
    private const float RESISTANCE_PAST_REST = 30f;
    private const float LOOP_RESISTANCE_MIN = 2f;
    private const float LOOP_RESISTANCE_MAX = 4f;

    /// <summary>The pointer on the axis, sampled at the reference frame rate; the newest comes last.</summary>
    private readonly float[] mPreviousPositions = new float[POSITIONS_COUNT];
    /// <summary>
    /// The part of a sample interval left over from the last drag step; onEndDrag counts it as
    /// travel time.
    /// </summary>
    private float mSampleCarry;
    private float mLastStepFrames;
    private float mCurrentPosition;
    private float mTimePointerDown;
    private float mWheelTravel;
    private bool mUnderInertia;
    private bool mOnDrag;
    /// <summary>
    /// Set by wheel steps as well as controller steps. Until the next drag begins it keeps
    /// trackSelection from changing the selection.
    /// </summary>
    private bool mUsingJoystick;

    public bool isUsingJoystick() => mUsingJoystick;

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        // A row that fits on the screen is not moved by drag or inertia, but its selection can
        // still be stepped.
        if (!mSlider.isThinnerThanScreen()) moveRow(aDeltaTime);
        if (!mUsingJoystick) trackSelection();

        readDirections(aDeltaTime);
        for (int i = 0; i < CONTROLLERS && canStep(); i++)
        {
            if (!takeTrigger(i)) continue;
            step(CGame.inst().getVirtualController(i).getDirCardinal());
            mUsingJoystick = true;
            // One controller at most steps the selection in a frame.
            break;
        }

        if (canStep() && !mOnDrag) stepWithWheel();
        setPreviousFrameVariables();
    }

    public override void onPointerDown()
    {
        mTimePointerDown = 0f;
        mIsBeingPressed = true;
        CInputManager.inst().setLastControllerPressed(CGameConstants.DEFAULT_CONTROLLER);
        mSlider.sliderStopMove();
    }

    public override void onPointerUp() => mIsBeingPressed = false;

    public override void onBeginDrag()
    {
        mUnderInertia = mUsingJoystick = false;
        mOnDrag = true;
        mCurrentPosition = getPointer();
        mSampleCarry = 0f;
        // Counts as one frame until the first drag step, so a drag released at once still has a
        // time to divide by.
        mLastStepFrames = 1f;
        Array.Fill(mPreviousPositions, mCurrentPosition);
        mSlider.sliderStopMove();
    }

    public override void onEndDrag()
    {
        mOnDrag = false;
        mCurrentPosition = getPointer();
        float travel = mCurrentPosition - mPreviousPositions[0];
        if (mSlider.isThinnerThanScreen() || isPullingAnEnd(travel))
        {
            if (mSlider.isLooping()) mSlider.adjustToCenter();
            return;
        }

        // The samples span four intervals, to which the leftover and the last step are added. With
        // uiSpeed 1, no leftover and a last step of one frame, 100 pixels take 5 * 0.02 = 0.1 s, a
        // speed of 1000; 500 pixels would give 5000 and are held to 4000.
        float framesTravelled = POSITIONS_COUNT - 1 + mSampleCarry + mLastStepFrames;
        float limit = MAX_FLING_SPEED * uiSpeed;
        mSlider.setVelToElements(mSlider.onAxis(CMath.clamp(travel / (SAMPLE_TIME * framesTravelled * uiSpeed), -limit, limit)));
        applyFriction(mFriction);
        mUnderInertia = true;
    }

    private float getPointer() => mSlider.along(CMouse.getPosScreen());
    private bool isOnAnEdge() => mSlider.isOnStartingEdge() || mSlider.isOnEndingEdge();
    /// <summary>
    /// Movement towards larger coordinates pulls the start of the row into view, and the opposite
    /// movement its end. Zero movement pulls neither.
    /// </summary>
    private bool isPullingAnEnd(float aMove) => (aMove > 0f && mSlider.isOnStartingEdge()) || (aMove < 0f && mSlider.isOnEndingEdge());

    /// <summary>One step for each whole notch, so that a touch pad's fractions add up. The wheel stops at the ends of the row.</summary>
    private void stepWithWheel()
    {
        mWheelTravel -= CMouse.getScrollDelta();
        // The cast drops the fraction, which stays in mWheelTravel: three scrolls of -0.4 add up
        // to 1.2, giving one step and leaving 0.2.
        int steps = (int)mWheelTravel;
        mWheelTravel -= steps;
        int selected = mSlider.getSelectedElement();
        // With ten elements and the ninth selected (index 8), three steps are cut to one. The two
        // lost steps are not kept for later.
        if (!mSlider.isLooping()) steps = CMath.clamp(selected + steps, 0, mSlider.getElementsCount() - 1) - selected;
        if (steps == 0 || mSlider.getElementsCount() == 0) return;
        mSlider.jumpToSelectElement(steps);
        mUsingJoystick = true;
    }

    private void moveRow(float aDeltaTime)
    {
        // A press held for GRAB_TIME takes precedence over inertia. An inertial row at an edge
        // uses its friction value divided by 1.5, so 0.9 would become 0.6.
        if (mIsBeingPressed) mTimePointerDown += aDeltaTime;
        if (mIsBeingPressed && mTimePointerDown >= GRAB_TIME) applyFriction(GRAB_FRICTION);
        else if (mUnderInertia) applyFriction(isOnAnEdge() ? mFriction / EDGE_FRICTION_DIVISOR : mFriction);
        else applyFriction(NO_FRICTION);

        if (mOnDrag)
        {
            drag(aDeltaTime);
            return;
        }

        loopTowards(mSlider.along(mSlider.getElementsVel()), "loopingElements");
        if (isOnAnEdge()) mSlider.adjustToCenter();
    }

    private void drag(float aDeltaTime)
    {
        float previous = mCurrentPosition;
        mCurrentPosition = getPointer();
        mLastStepFrames = FrameRate.Frames(aDeltaTime);
        // A long frame may move the row further: with uiSpeed 1, three reference frames allow 600
        // pixels. What is cut off is not caught up later, since mCurrentPosition already holds the
        // full pointer position.
        float limit = MAX_DRAG_STEP * uiSpeed * MathF.Max(1f, mLastStepFrames);
        float delta = CMath.clamp(mCurrentPosition - previous, -limit, limit);
        mSlider.dragAllElements(isPullingAnEnd(delta) ? delta / getResistance(delta > 0f) : delta);

        int samples = FrameRate.Count(1f, aDeltaTime, ref mSampleCarry);
        // Spreads the step evenly over the samples due, dropping the oldest each time: two samples
        // between 100 and 120 are 110 and 120. With none due, the loop and its division are
        // skipped.
        for (int i = 1; i <= samples; i++)
        {
            Array.Copy(mPreviousPositions, 1, mPreviousPositions, 0, POSITIONS_COUNT - 1);
            mPreviousPositions[^1] = CMath.lerp(previous, mCurrentPosition, (float)i / samples);
        }

        loopTowards(delta, delta < 0f ? "debugging_duplicating right." : "debugging_duplicating left.");
    }

    /// <summary>
    /// Gives the divisor for a pull at an end. In a looping row it rises from 2 to 4 with the
    /// distance of the nearest element from the centre.
    /// </summary>
    private float getResistance(bool aAtStart)
    {
        if (mSlider.isLooping())
        {
            float reach = mSlider.getCenter() - mSlider.getStartingEdge();
            return CMath.lerp(0f, reach, LOOP_RESISTANCE_MIN, LOOP_RESISTANCE_MAX, MathF.Abs(mSlider.getNearestElementToCenterDist()));
        }

        float half = mSlider.getElementSize() / 2f;
        float distance = aAtStart ? mSlider.getDistanceToStartingBorder() : mSlider.getDistanceToEndingBorder();
        bool isPastRest = aAtStart ? mSlider.isOnStartingBorder() : mSlider.isOnEndingBorder();
        // With elements 200 wide, half is 100. Before the rest position the divisor climbs from 1
        // at distance 100 through 5.5 at 50 to 10 at 0; past it, from 10 through 20 at 50 to 30 at
        // 100. Both meet at 10, so the row does not jerk, and the lower bound of 1 keeps it from
        // outrunning the pointer.
        return isPastRest
            ? CMath.lerp(0f, half, RESISTANCE_AT_REST, RESISTANCE_PAST_REST, distance)
            : MathF.Max(1f, CMath.lerp(half, 0f, 1f, RESISTANCE_AT_REST, distance));
    }

    /// <summary>
    /// Rotates a looping row towards the side being pulled into view, once per call. The size of
    /// aMove does not matter, just its sign, so moveRow can pass a speed and drag a distance.
    /// </summary>
    private void loopTowards(float aMove, string aLogLine)
    {
        if (!mSlider.isLooping() || !isPullingAnEnd(aMove)) return;
        Log.Info(aLogLine);
        mSlider.rotate(aMove > 0f ? CSlider.SIDE_START : CSlider.SIDE_END);
    }
}
