/*
 * Draws a stick gauge from two sprites, a circle and a red line that starts at its centre. The
 * line's angle follows the stick's direction and its length follows how far the stick is pushed.
 * onScreenChangedResolution sizes the circle and then places both sprites, while
 * updateVirtualController alone turns and sizes the line. mParts holds both sprites, so update,
 * render and destroy pass through it.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Input;

/// <summary>A circle with a red pointer that shows where a stick is pushed. Its owner feeds it the controller each frame.</summary>
public class CTRQJoystickAnalogPanel : CSprite
{
    public const string PATH_WHITE_CIRCLE = "Sprites/game_trq/ui/flags_circle_mask/white_circle_placeholder";
    public const float LINE_BASE_SCALE_X = 0.15f;
    public const float LINE_BASE_SCALE_Y = 2f;

    private const float CIRCLE_BASE_SCALE = 10f;
    private const float NORM_X = 0.875f;
    private const float NORM_Y = 0.8f;

    private readonly CWidgetParts mParts = new();
    private readonly CSprite mCircle;
    private readonly CSprite mAnalogPointer;

    public CTRQJoystickAnalogPanel(CVirtualController aVirtualController) : base(RENDER_MODE_WORLD)
    {
        mCircle = mParts.add(CSoccerUIUtils.createSprite("Analog_circle", PATH_WHITE_CIRCLE));
        mCircle.setBaseScale(CIRCLE_BASE_SCALE);
        mAnalogPointer = mParts.add(CSoccerUIUtils.createSprite("Analog_pointer", CTRQSpriteLoader.getWhiteLineSprite()));
        mAnalogPointer.setColor(Color.Red);
        // Anchoring the line at its left end makes it turn and grow from the circle's centre, not
        // about its own middle.
        mAnalogPointer.registerImageLeft();
        mAnalogPointer.setBaseScaleXY(LINE_BASE_SCALE_X, LINE_BASE_SCALE_Y);
        // Both calls use the two sprites, so they must come after the sprites are made.
        updateVirtualController(aVirtualController);
        onScreenChangedResolution();
    }

    public void onScreenChangedResolution()
    {
        mCircle.setScale(scaleW);
        setObjectsInNormalPos();
    }

    public void setObjectsInNormalPos()
    {
        mCircle.setXY(NORM_X * screenW, NORM_Y * screenH);
        // The pointer copies the circle's position, so the circle must be placed first. On a 1920
        // by 1080 screen both land at (1680, 864).
        mAnalogPointer.setPos(mCircle.getPos());
    }

    public void updateVirtualController(CVirtualController aVirtualController)
    {
        CVector direction = aVirtualController.getDir();
        mAnalogPointer.setRotation(direction.getAngleDeg());
        // Only the length follows the push, while the thickness stays at scaleW. A stick at rest
        // has length 0, which shrinks the line to nothing, so its angle then doesn't matter.
        mAnalogPointer.setScaleXY(scaleW * direction.getLengthXY(), scaleW);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mParts.update(aDeltaTime, aIsGamePaused);
    }

    public override void render() => mParts.render();

    public override void destroy()
    {
        base.destroy();
        mParts.destroy();
    }
}
