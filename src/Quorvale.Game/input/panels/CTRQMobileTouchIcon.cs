/*
 * Shows a touch button as a background sprite with either a caption or a directional pad on top.
 * setTypeOfTouchButton picks which of the two is seen, and mIconType remembers the choice so that
 * setVisible can bring back the right one. The pad and the caption live in mParts and do not
 * follow the background by themselves, so the overrides pass position, scale, visibility and alpha
 * on to them.
 */
namespace Quorvale.Input;

/// <summary>The picture of a touch button with its caption, or of the directional pad.</summary>
public class CTRQMobileTouchIcon : CSprite
{
    public const int ICON_DIRECTIONAL = 0;
    public const int ICON_PASS = 1;
    public const int ICON_KICK = 2;
    public const int ICON_CHANGE = 3;
    public const int ICON_TACKLE = 4;
    public const int ICON_SKILL = 5;

    private const float PAD_BASE_SCALE = 0.5f;
    private const float FONT_SIZE_PER_BASE_SCALE = 0.04f;

    /// <summary>
    /// Indexed by the ICON_ constants, so the two must stay in the same order. The pad's entry is
    /// empty.
    /// </summary>
    private static readonly string[] CAPTIONS = ["", "PASS", "KICK", "CHANGE", "TACKLE", "SKILL"];

    private readonly CWidgetParts mParts = new();
    private readonly CSprite mDirectionalSprite;
    private readonly CText mIconText;
    private float mFontSizeScale = 5f;
    /// <summary>
    /// Starts at 0, which is ICON_DIRECTIONAL, so the pad shows until another type is set.
    /// </summary>
    private int mIconType;

    public CTRQMobileTouchIcon(int aRenderMode = RENDER_MODE_SCREEN) : base(aRenderMode)
    {
        setImage("Sprites/ui/Touch Buttons/pad_001");
        mDirectionalSprite = mParts.add(new CSprite(aRenderMode));
        mDirectionalSprite.setImage("Sprites/ui/Touch Buttons/pad_006");
        mIconText = mParts.add(new CText(CText.FONT_STYLE_NORMAL, "", CText.RENDER_MODE_SCREEN, CText.ALIGN_CENTER, ""));
    }

    public void setFontSizeScale(float aScale) => mFontSizeScale = aScale;

    public void setTypeOfTouchButton(int aType)
    {
        mIconType = aType;
        // This ignores whether the icon itself is hidden, so a call to setVisible(false) has to
        // come after it.
        mDirectionalSprite.setVisible(aType == ICON_DIRECTIONAL);
        // A type outside the array yields null, and the former caption then stays.
        if (CAPTIONS.ElementAtOrDefault(aType) is { } caption) mIconText.setText(caption);
    }

    public override void onChangePosition()
    {
        mDirectionalSprite.setPos(getPos());
        mIconText.setXY(getX(), getY());
    }

    public override void setScale(float aScale)
    {
        base.setScale(aScale);
        mDirectionalSprite.setScale(aScale);
        // The caption is sized by font, not by sprite scale. setBaseScale writes the same font
        // size with a further factor: with the default of 5, a scale of 2 gives 10 here and a base
        // scale of 100 gives 20 there. The later call wins.
        mIconText.setFontSize(mFontSizeScale * aScale);
    }

    public override void setBaseScale(float aBaseScale)
    {
        base.setBaseScale(aBaseScale);
        mDirectionalSprite.setBaseScale(aBaseScale * PAD_BASE_SCALE);
        mIconText.setFontSize(mFontSizeScale * aBaseScale * FONT_SIZE_PER_BASE_SCALE);
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        mIconText.setVisible(aIsVisible);
        mDirectionalSprite.setVisible(aIsVisible && mIconType == ICON_DIRECTIONAL);
    }

    public override void onChangeAlpha() => mParts.setAlpha(getAlpha());

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mParts.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        mParts.render();
    }

    public override void destroy()
    {
        base.destroy();
        mParts.destroy();
    }
}
