/*
 * Builds one attribute row out of two texts, a background, a fill, a border and five dividers
 * under a mask. The owner drives it in separate steps: showValue sets the number and colour, scale
 * sets the sizes, and place sets the positions, each without doing the work of the others. mParts
 * holds the texts and sprites and takes the shared calls for them. The mask is kept outside
 * mParts, so place, scale, render and destroy handle it by name.
 */
namespace Quorvale.UI;

/// <summary>One attribute: its name, its value, and a bar whose frame spans the potential and whose fill spans the value.</summary>
internal sealed class CStatRow
{
    private const float STATS_HORIZONTAL_OFFSET = -220f;
    private const float VALUE_X_OFFSET = 40f;
    private const float STAT_BAR_X_OFFSET = 110f;
    private const float DIVIDER_X_SEPARATION = 20f;
    private const int DIVIDERS = 5;
    private const int BAR_BORDER_WIDTH = 104;
    private const int BAR_BORDER_HEIGHT = 20;
    private const float MIN_EXTENT = 0.1f;
    private const float STAT_TEXT_SCALE = 0.9f;

    /// <summary>Keeps a stored 0.29 from reading 28.</summary>
    private const float ROUNDING_SLACK = 0.001f;

    /// <summary>
    /// These four are positions in the array from CTRQSpriteLoader.getStatsBars and must follow its
    /// order.
    /// </summary>
    private const int SHEET_BACKGROUND = 0;
    private const int SHEET_BORDER = 1;
    private const int SHEET_DIVIDER = 3;
    private const int SHEET_FILL = 4;

    private readonly CWidgetParts mParts = new();
    private readonly CText mLabel;
    private readonly CText mValueText;
    private readonly CSprite mBackground;
    private readonly CSprite mFill;
    private readonly CSprite mBorder;
    private readonly CSpriteMask mMask;
    private readonly CSprite[] mDividers = new CSprite[DIVIDERS];

    public CStatRow(string aLabel)
    {
        mLabel = addText(aLabel, CText.ALIGN_LEFT);
        mValueText = addText("", CText.ALIGN_CENTER);
        mBackground = addPiece("stats_background", SHEET_BACKGROUND);
        mFill = addPiece("stats_value", SHEET_FILL);
        mFill.setColor(Color.Red);
        mMask = new CSpriteMask(null, CSprite.RENDER_MODE_SCREEN, false).named("stats_mask");
        mMask.registerImageLeft();
        for (int i = 0; i < DIVIDERS; i++)
        {
            mDividers[i] = addPiece("stats_divider", SHEET_DIVIDER);
            mDividers[i].setAsChildOfMask(mMask);
        }

        mBorder = addPiece("stats_border", SHEET_BORDER, CSprite.IMAGE_RENDERER_SLICE);
        mBorder.setSpriteSize(BAR_BORDER_WIDTH, BAR_BORDER_HEIGHT, false);
        mBorder.setHeight(BAR_BORDER_HEIGHT);
    }

    public void update(float aDeltaTime, bool aIsGamePaused) => mParts.update(aDeltaTime, aIsGamePaused);
    public void setVisible(bool aIsVisible) => mParts.setVisible(aIsVisible);

    public void showValue(float aValue, float aComparedWith)
    {
        // Only a strict difference gives a colour; equal values are white.
        Color color = aValue > aComparedWith ? Color.Green : aValue < aComparedWith ? Color.Red : Color.White;
        // The cast drops the fraction, so 0.295 reads 29 and not 30.
        mValueText.setText(((int)(aValue * 100f + ROUNDING_SLACK)).ToString());
        mValueText.setColor(color);
        mLabel.setColor(color);
    }

    public void scale(float aValue, float aPotential, float aScaleX, float aScaleY)
    {
        int fontSize = (int)(CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_2, "") * STAT_TEXT_SCALE * aScaleY);
        mLabel.setFontSize(fontSize);
        mValueText.setFontSize(fontSize);

        // A potential under 0.1 is drawn as 0.1, so that the frame does not shrink to nothing.
        float extent = MathF.Max(aPotential, MIN_EXTENT);
        // Under that minimum the fill also takes 0.1, whatever the value is, and so covers the
        // whole of the small frame. From 0.1 upwards it follows the value: 0.5 against a potential
        // of 0.8 fills five eighths of the frame.
        mFill.setBaseScaleXY((aPotential < MIN_EXTENT ? MIN_EXTENT : aValue) * aScaleX, aScaleY);
        mBackground.setBaseScaleXY(extent * aScaleX, aScaleY);
        // The border gets its width unscaled and its scale on the next line, while the mask gets a
        // width already multiplied. With a potential of 0.5 and a scale of 2, the border is 52
        // wide at scale 2 and the mask is 104 wide.
        mBorder.setWidth((int)(extent * BAR_BORDER_WIDTH));
        mBorder.setBaseScaleXY(aScaleX, aScaleY);
        mMask.setWidthHeight((int)(extent * BAR_BORDER_WIDTH * aScaleX), (int)(BAR_BORDER_HEIGHT * aScaleY));
        // Rounded up to a whole number so that the thin lines do not get narrower than their
        // picture: 0.6 becomes 1, and 1.2 becomes 2.
        foreach (CSprite divider in mDividers) divider.setBaseScaleXY(MathF.Ceiling(aScaleX), aScaleY);
    }

    public void place(float aX, float aY, float aScaleX)
    {
        var bar = new CVector(aX + STAT_BAR_X_OFFSET * aScaleX, aY);
        mLabel.setXY(aX + STATS_HORIZONTAL_OFFSET * aScaleX, aY);
        mValueText.setXY(aX + VALUE_X_OFFSET * aScaleX, aY);
        mBackground.setPos(bar);
        mFill.setPos(bar);
        mBorder.setPos(bar);
        mMask.setPos(bar);
        // At scale 1 the dividers stand 20, 40, 60, 80 and 100 from the start of the bar, whatever
        // the potential. The mask limits them to the frame: at a potential of 0.5 it is 52 wide,
        // and the last three lie beyond it.
        for (int i = 0; i < DIVIDERS; i++) mDividers[i].setXY(bar.x + (i + 1) * DIVIDER_X_SEPARATION * aScaleX, aY);
    }

    public void render()
    {
        // The mask comes before the parts because the dividers among them are its children.
        mMask.render();
        mParts.render();
    }

    public void destroy()
    {
        mParts.destroy();
        mMask.destroy();
    }

    private CText addText(string aText, int aAlignment) =>
        mParts.add(new CText(CText.FONT_STYLE_TITLE_2, aText, CText.RENDER_MODE_SCREEN, aAlignment, "").named("text_" + aText));

    private CSprite addPiece(string aName, int aSheetIndex, int aRenderer = CSprite.IMAGE_RENDERER_SIMPLE)
    {
        CSprite piece = new CSprite(CSprite.RENDER_MODE_SCREEN, aRenderer).named(aName);
        piece.setImage(CTRQSpriteLoader.getStatsBars()[aSheetIndex]);
        piece.registerImageLeft();
        return mParts.add(piece);
    }
}
