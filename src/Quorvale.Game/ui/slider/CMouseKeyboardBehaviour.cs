/*
 * Drives the carousel from the pointer and the controllers. Each update first tests whether the
 * pointer lies inside the slider's box, then scrolls the row from an end zone or lets it coast,
 * and afterwards reads the controllers until one steps the selection. Positions and limits stay
 * with the slider, which is given acceleration and friction here or asked to stop, rotate or move.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

/// <summary>Moves a carousel without dragging: the row scrolls while the pointer rests near an end, and keys step it.</summary>
public class CMouseKeyboardBehaviour : CSliderBehaviourBase
{
    private const float FRICTION = 0.8f;
    private const float MAX_SPEED = 700f;
    private const float MAX_ACCELERATION = 2000f;
    private const float END_ZONE_SHARE = 1f / 15f;

    private static readonly (int Key, int Button, int Cardinal)[] STEP_INPUTS =
    [
        (CKeyboard.KEY_UP, CVirtualController.BUTTON_9, CGameConstants.NORTH),
        (CKeyboard.KEY_DOWN, CVirtualController.BUTTON_10, CGameConstants.SOUTH),
        (CKeyboard.KEY_LEFT, CVirtualController.BUTTON_11, CGameConstants.WEST),
        (CKeyboard.KEY_RIGHT, CVirtualController.BUTTON_12, CGameConstants.EAST),
    ];

    public bool mLastUsedMouse = true;

    private CVector mLastMousePos;
    private bool mUsingMouse;
    private int mJumpToSelectElementVertical = 1;

    public CMouseKeyboardBehaviour(CSlider aSlider) : base(aSlider)
    {
        mFriction = FRICTION;
        // A larger uiSpeed slows the row, so speed and acceleration are divided by it. The speed
        // limit is worked out once, the acceleration on each scroll.
        aSlider.setMaxSpeedXY(MAX_SPEED / uiSpeed);
    }

    public bool getLastUsedMouse() => mLastUsedMouse;
    public void setJumpToSelectElementVertical(int aJump) => mJumpToSelectElementVertical = aJump;

    public override void onPointerEnter() => mIsBeingPressed = true;
    public override void onPointerExit() => mIsBeingPressed = mLastUsedMouse = false;

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        readDirections(aDeltaTime);
        CVector pointer = CMouse.getPosScreen();
        // Stays true once the pointer has moved, so a pointer that then rests in an end zone keeps
        // the row scrolling, until a trigger step clears it.
        mUsingMouse |= pointer != mLastMousePos;
        mIsBeingPressed = MathF.Abs(pointer.x - mSlider.getX()) <= mSlider.getWidth() / 2
            && MathF.Abs(pointer.y - mSlider.getY()) <= mSlider.getHeight() / 2;
        if (mIsBeingPressed)
        {
            mLastUsedMouse = true;
            onPointerOver();
        }
        else
        {
            coast();
            // A looping row has no end to stop at. The velocity test spares a resting row further
            // stops, which would also cut off its interpolation.
            bool isAtAnEnd = !mSlider.isLooping() && (mSlider.isOnStartingBorder() || mSlider.isOnEndingBorder());
            if (isAtAnEnd && mSlider.along(mSlider.getElementsVel()) != 0f) mSlider.sliderStopMove();
        }

        for (int i = 0; i < CONTROLLERS && canStep(); i++)
        {
            if (readController(i)) break;
        }

        setPreviousFrameVariables();
        mLastMousePos = pointer;
    }

    public override void onPointerOver()
    {
        if (!CGame.inst().isApplicationFocused() || !mUsingMouse || mSlider.isThinnerThanScreen()) return;
        float pointer = mSlider.along(CMouse.getPosScreen());
        float zone = (mSlider.getEndingEdge() - mSlider.getStartingEdge()) * END_ZONE_SHARE;
        // Depth is 0 at the zone's inner limit and nears 1 at the edge. With a span of 1500 the
        // zone is 100 long, and a pointer 25 short of the ending edge gives 0.75, so an
        // acceleration of -1500 / uiSpeed: the row moves back and later elements come in.
        float endDepth = 1f - (mSlider.getEndingEdge() - pointer) / zone;
        float startDepth = 1f - (pointer - mSlider.getStartingEdge()) / zone;
        if (endDepth is > 0f and < 1f) scroll(CSlider.SIDE_END, -endDepth);
        else if (startDepth > 0f) scroll(CSlider.SIDE_START, MathF.Min(startDepth, 1f));
        else coast();
    }

    private void coast()
    {
        mSlider.setSliderElementsAccel(0f);
        applyFriction(mFriction);
    }

    private void scroll(int aSide, float aStrength)
    {
        mSlider.setSliderElementsAccel(aStrength * MAX_ACCELERATION / uiSpeed);
        applyFriction(NO_FRICTION);
        bool isStart = aSide == CSlider.SIDE_START;
        if (!(isStart ? mSlider.isOnStartingEdge() : mSlider.isOnEndingEdge())) return;

        // The last element on this side is coming into view. A looping row brings one round from
        // the other side; a plain row brakes until its end element reaches the resting place, then
        // stops.
        if (mSlider.isLooping()) mSlider.rotate(aSide);
        else if (isStart ? mSlider.isOnStartingBorder() : mSlider.isOnEndingBorder()) mSlider.sliderStopMove();
        else mSlider.setFrictionCloseToBorder(aSide);
    }

    /// <summary>True when the controller stepped the selection, which shuts the others out for this frame.</summary>
    private bool readController(int aIndex)
    {
        CVirtualController controller = CGame.inst().getVirtualController(aIndex);
        if (takeTrigger(aIndex))
        {
            int cardinal = controller.getDirCardinal();
            if (mSlider.isHorizontal() && cardinal is CGameConstants.NORTH or CGameConstants.SOUTH)
                Log.Info(cardinal == CGameConstants.NORTH ? "Slider moving up." : "Slider moving down.");
            step(cardinal, mJumpToSelectElementVertical);
            mLastUsedMouse = mUsingMouse = false;
            return true;
        }

        bool isKeyboard = controller.mVirtualControllerType == CVirtualController.TYPE_CONTROLLER_KEYBOARD;
        foreach ((int key, int button, int cardinal) in STEP_INPUTS)
        {
            if (!(isKeyboard ? CKeyboard.keyFirstPress(key) : controller.buttonFirstPress(button))) continue;
            step(cardinal, mJumpToSelectElementVertical);
            return true;
        }

        // A move to an extreme does not count as a step: the method returns false and the next
        // controller can still be read.
        if (controller.goToEndSlider()) mSlider.moveToEnd();
        else if (controller.goToBeginningSlider()) mSlider.moveToBeginning();
        return false;
    }
}
