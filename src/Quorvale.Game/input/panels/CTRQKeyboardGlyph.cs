/*
 * Shows one key as a cap picture with its name in a separate text, mKeyLetter. setKey chooses the
 * picture through getKeyCapIndex and the text through getKeyLabel, which leaves the name empty
 * when the picture already tells the key. The text is not part of the cap sprite, so each override
 * here that moves, scales, shows, orders or destroys the cap must do the same to the text. The
 * text is in screen space even when the cap is in the world, so setPos converts its position and
 * update corrects its scale from the camera.
 */
using static Quorvale.Input.CKeyboard;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Input;

/// <summary>A key cap with the key's name on it, on the screen or in the world.</summary>
public class CTRQKeyboardGlyph : CSprite
{
    /// <summary>As a fraction of the screen width.</summary>
    public const float LETTER_OFFSET_X = 0.002f;

    /// <summary>The camera size at which the name over a world glyph is drawn unscaled.</summary>
    private const float REFERENCE_CAMERA_SIZE = 443f;
    private const int INITIAL_FONT_SIZE = 10;

    private readonly CText mKeyLetter;
    private readonly float mLetterOffset;
    /// <summary>
    /// Font size for a scale of 1. The scale setters multiply it by the scale they are given, so a
    /// scale of 2 gives 48.
    /// </summary>
    private float mFontSizeScale = 24f;
    private int mKey;

    public CTRQKeyboardGlyph(int aKey, int aRenderMode = RENDER_MODE_SCREEN, bool aIgnoreLetterOffset = false) : base(aRenderMode)
    {
        mKeyLetter = new CText("", CText.RENDER_MODE_SCREEN, CText.FONT_TRQ_NORMAL, INITIAL_FONT_SIZE, CText.ALIGN_CENTER).named("Key_Letter");
        mKeyLetter.setBaseScale(minScale);
        mLetterOffset = aIgnoreLetterOffset ? 0f : LETTER_OFFSET_X;
        // Comes last because setKey writes into mKeyLetter, which must exist by then.
        setKey(aKey);
    }

    public static bool isKeyArrow(int aKey) => aKey is KEY_UP or KEY_DOWN or KEY_RIGHT or KEY_LEFT;

    /// <summary>A key whose cap speaks for itself, so that no name is written on it.</summary>
    public static bool isKeySpecial(int aKey) => aKey != KEY_ENTER && getKeyCapIndex(aKey) != 0;

    public static SpriteAsset getKeyboardKeySprite(int aKey) => CTRQSpriteLoader.getKeyboardKeys()[getKeyCapIndex(aKey)];

    /// <summary>What is written on the key's cap.</summary>
    public static string getKeyLabel(int aKey) => isKeySpecial(aKey) ? "" : virtualControllerKeyboardConverter(aKey);

    /// <summary>
    /// The ranges rely on letter and digit codes being consecutive: KEY_A + 2 gives "C" and KEY_0 +
    /// 7 gives "7". A key without a case gives its code as a number. Unlike getKeyLabel, this also
    /// names keys whose cap has its own picture, such as the arrows.
    /// </summary>
    public static string virtualControllerKeyboardConverter(int aKey) => aKey switch
    {
        >= KEY_A and <= KEY_Z => ((char)('A' + aKey - KEY_A)).ToString(),
        >= KEY_0 and <= KEY_9 => (aKey - KEY_0).ToString(),
        KEY_SPACE => localise("settings:controls:key_space"),
        KEY_TAB => "Tab",
        KEY_ENTER => localise("settings:controls:key_enter"),
        KEY_ESCAPE => localise("settings:controls:key_escape"),
        KEY_BACKSPACE => localise("settings:controls:key_backspace"),
        KEY_UP => localise("settings:controls:key_up"),
        KEY_DOWN => localise("settings:controls:key_down"),
        KEY_RIGHT => localise("settings:controls:key_right"),
        KEY_LEFT => localise("settings:controls:key_left"),
        KEY_CAPS_LOCK => "Caps Lock",
        KEY_RIGHT_SHIFT => localise("settings:controls:key_right_shift"),
        KEY_LEFT_SHIFT => "Left shift",
        KEY_RIGHT_CTRL => "Right Ctrl",
        KEY_LEFT_CTRL => "Left Ctrl",
        KEY_LEFT_ALT => "Left Alt",
        _ => aKey.ToString(),
    };

    public CText getKeyLetter() => mKeyLetter;
    public bool isAssignedKeySpecial() => isKeySpecial(mKey);
    public bool isAssignedKeyArrow() => isKeyArrow(mKey);

    /// <summary>Applies from the next change of scale.</summary>
    public void setFontSizeScale(float aScale) => mFontSizeScale = aScale;

    public void setKey(int aKey, bool aUseDirectionalSpriteIfNecessary = false)
    {
        mKey = aKey;
        // With the flag set, KEY_DOWN stands for the whole directional pad. mKey is still
        // KEY_DOWN, which counts as special, so no name is written over that picture either.
        setImage(aKey == KEY_DOWN && aUseDirectionalSpriteIfNecessary ? CTRQSpriteLoader.getKeyboardDirectional() : getKeyboardKeySprite(aKey));
        mKeyLetter.setText(getKeyLabel(aKey));
    }

    public override void setXY(float aX, float aY)
    {
        base.setXY(aX, aY);
        // The coordinates go to the text unconverted, so a glyph in the world has to be moved with
        // setPos. The nudge to the right is a share of the width: 0.002 of 1920 is 3.84.
        mKeyLetter.setXY(aX + mLetterOffset * screenW, aY);
    }

    public override void setPos(CVector aPos)
    {
        base.setPos(aPos);
        if (getRenderMode() == RENDER_MODE_SCREEN)
        {
            mKeyLetter.setPos(aPos with { x = aPos.x + mLetterOffset * screenW });
            return;
        }

        CCamera camera = CCamera.inst();
        CVector inView = camera.worldToScreenPos(aPos);
        // Rescales from the camera's view size to the screen's: x 480 in a view 960 wide becomes
        // 960 on a screen 1920 wide. The letter offset is not used here. The result holds only for
        // the camera as it is now, so setPos must be called again once the camera moves or zooms.
        mKeyLetter.setXYZ(inView.x * screenW / camera.getCameraWidth(), inView.y * screenH / camera.getCameraHeight(), inView.z);
    }

    public override void setScaleY(float aScaleY)
    {
        base.setScaleY(aScaleY);
        mKeyLetter.setFontSize(mFontSizeScale * aScaleY);
    }

    public override void setBaseScale(float aBaseScale)
    {
        base.setBaseScale(aBaseScale);
        // setScaleY writes the same font size, so whichever of the two was called last decides it.
        mKeyLetter.setFontSize(mFontSizeScale * aBaseScale);
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        mKeyLetter.setVisible(aIsVisible);
    }

    public override void onChangeAlpha() => mKeyLetter.setAlpha(getAlpha());

    public override void setAsLastChild()
    {
        base.setAsLastChild();
        mKeyLetter.setAsLastChild();
    }

    // The name follows the cap's fades through onChangeAlpha.
    public void startFadeInGlyph(float aTime) => startFadeIn(aTime, 0f, 1f);
    public void startFadeOutGlyph(float aTime) => startFadeOut(aTime, 0f, 0f);
    public void stopFadingGlyph() => stopFading();

    public void startScaleAnimationGlyph(float aTime, float aEndScale)
    {
        this.springTo(aEndScale, aTime);
        // The text has its own scale, so it needs its own spring, and
        // stopScalingInterpolationGlyph has to stop both.
        mKeyLetter.springTo(aEndScale, aTime);
    }

    public void stopScalingInterpolationGlyph()
    {
        stopScalingInterpolation();
        mKeyLetter.stopScalingInterpolation();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // Keeps the name in proportion to a cap that shrinks as the camera's view grows: at size
        // 443 the scale is 1, at 886 it is 0.5. It is rewritten on every update, so a scale set on
        // the text from elsewhere does not last in world mode.
        if (getRenderMode() == RENDER_MODE_WORLD) mKeyLetter.setScale(REFERENCE_CAMERA_SIZE / CCamera.inst().getSize());
        mKeyLetter.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        mKeyLetter.render();
    }

    public override void destroy()
    {
        base.destroy();
        mKeyLetter.destroy();
    }

    /// <summary>
    /// Index into the sprites of getKeyboardKeys. 0 is the plain cap, and isKeySpecial reads any
    /// other index as a picture that needs no name, except for KEY_ENTER. Giving a key its own
    /// index here therefore also removes its written name.
    /// </summary>
    private static int getKeyCapIndex(int aKey) => aKey switch
    {
        KEY_RIGHT_SHIFT or KEY_LEFT_SHIFT => 1,
        KEY_RIGHT_CTRL or KEY_LEFT_CTRL => 2,
        KEY_BACKSPACE => 3,
        KEY_ENTER => 5,
        KEY_LEFT_ALT => 6,
        KEY_SPACE => 7,
        KEY_TAB => 8,
        KEY_LEFT => 9,
        KEY_UP => 10,
        KEY_DOWN => 11,
        KEY_RIGHT => 12,
        _ => 0,
    };
}
