namespace Quorvale.Input;

/// <summary>A list under a title and a line. Its children live in the UI manager; the panel places, sizes and shows them.</summary>
public abstract class CHeadedPanel : CSprite
{
    public const float SCALE_MULTIPLIER_FOR_SETTINGS = 1.25f;

    private const float LINE_OFFSET_Y = 40f;
    private const float LINE_SCALE_Y = 0.8f;

    // The compact grid of the settings screens, before SCALE_MULTIPLIER_FOR_SETTINGS.
    private const float GRID_TOP = 60f;
    private const float GRID_ROW_STEP = 55f;
    private const float GRID_LEFT_MARK_X = -400f;
    private const float GRID_RIGHT_MARK_X = 200f;
    protected const float GRID_LABEL_GAP = 70f;

    protected readonly CWidgetParts mChildren = new();
    protected readonly CSprite mLine;

    private readonly CText mTitle;

    protected CHeadedPanel(string aName, string aTitle) : base(RENDER_MODE_SCREEN)
    {
        setName(aName);
        setImage(CUILayout.EMPTY_SPRITE_PATH);
        mTitle = addText(aTitle, CText.ALIGN_CENTER);
        mLine = addSprite(CTRQSpriteLoader.getWhiteLineSprite());
    }

    public override void setXY(float aX, float aY)
    {
        base.setXY(aX, aY);
        mTitle.setXY(aX, aY);
        mLine.setPos(getOffsetPos(0f, LINE_OFFSET_Y));
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        mChildren.setVisible(aIsVisible);
    }

    public override void destroy()
    {
        base.destroy();
        mChildren.markDead();
    }

    protected CText addText(string aText, int aAlignment, Color? aColor = null) =>
        mChildren.add(CSoccerUIUtils.createText(aText, CText.FONT_STYLE_NORMAL, aAlignment, aColor));

    protected CSprite addSprite(SpriteAsset? aImage) => mChildren.add(CSoccerUIUtils.createSprite("panel_picture", aImage).registered());

    protected CVector getOffsetPos(float aX, float aY) => new(getX() + aX * getBaseScaleX(), getY() + aY * getBaseScaleY());

    /// <summary>A multiple of the language's text size, at the panel's scale.</summary>
    protected int getFontSize(float aMultiplier) => (int)(aMultiplier * CLanguageSettings.getFontSize() * getBaseScaleY());

    protected void scaleHeading(float aTitleMultiplier, float aLineScaleX)
    {
        mTitle.setFontSize(getFontSize(aTitleMultiplier));
        mLine.setBaseScaleXY(aLineScaleX, MathF.Ceiling(LINE_SCALE_Y * getBaseScaleY()));
    }

    /// <summary>The unscaled offset of the glyph or value that stands before a label in the two-column grid.</summary>
    protected static CVector getGridOffset(bool aIsRightColumn, int aRow) =>
        new CVector(aIsRightColumn ? GRID_RIGHT_MARK_X : GRID_LEFT_MARK_X, GRID_TOP + GRID_ROW_STEP * aRow) * SCALE_MULTIPLIER_FOR_SETTINGS;
}
