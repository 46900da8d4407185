/*
 * Places a text's label in the scene, sets its pivot and line alignment, and limits the size of
 * its box. Limits come in through setMaxBounds() and are kept in units before the base scale;
 * clampSize() then leads to fitBox(), which measures the string and fixes the width or height only
 * where it exceeds them. The pivot codes and the tag alignment share the ALIGN_ constants, while
 * the TextAlignment overload sets the label's own alignment. An optional debug sprite follows the
 * position, pivot and limits.
 */
using System.Numerics;
using TextAlignment = Quorvale.Engine.CGameConstants.TextAlignment;

namespace Quorvale.Engine;

// The box: which of its points lies at the text's position, how the lines lie in it, and how big it may grow.
public partial class CText
{
    /// <summary>
    /// These values are indexes into PIVOTS, and the first three also into ALIGN_TAGS, so the
    /// constants and both arrays have to keep the same order.
    /// </summary>
    public const int ALIGN_LEFT = 0;
    public const int ALIGN_RIGHT = 1;
    public const int ALIGN_CENTER = 2;
    public const int ALIGN_BOTTOM_LEFT = 3;
    public const int ALIGN_BOTTOM_RIGHT = 4;
    public const int ALIGN_TOP_LEFT = 5;
    public const int ALIGN_TOP_RIGHT = 6;
    public const int ALIGN_TOP = 7;
    public const int ALIGN_BOTTOM = 8;

    private const float DEFAULT_MAX_SIZE = 2000f;
    private const float DEBUG_AREA_ALPHA = 0.2f;

    // By alignment code.
    private static readonly Vector2[] PIVOTS =
        [new(0f, 0.5f), new(1f, 0.5f), new(0.5f, 0.5f), new(0f, 0f), new(1f, 0f), new(0f, 1f), new(1f, 1f), new(0.5f, 1f), new(0.5f, 0f)];

    private static readonly string[] ALIGN_TAGS = ["<align=left>", "<align=right>", "<align=center>"];

    /// <summary>
    /// In units before the base scale, as setMaxBounds() converts them; fitBox() compares the
    /// measured size with them.
    /// </summary>
    protected float mMaxWidth = DEFAULT_MAX_SIZE;
    protected float mMaxHeight = DEFAULT_MAX_SIZE;

    /// <summary>
    /// Later changes of the pivot do not reach this field. duplicate() hands it on, so a copy
    /// starts with the pivot code given to the constructor, not with the current pivot.
    /// </summary>
    private readonly int mAlignment;
    /// <summary>
    /// Written by fitBox(). Once a text has been wrapped, X is the maximum width and not the length
    /// of its longest line.
    /// </summary>
    private Vector2 mRealSize;
    private CSprite? mDebugMaxTextAreaSprite;

    // Place in the scene.

    public void setRenderMode(int aRenderMode)
    {
        // The mode decides more than the canvas: render() measures Y from the top of the window
        // for screen texts, and onRenderVisibility() treats them differently too.
        mRenderMode = aRenderMode;
        // Replaces whatever parent the label had, so call setCanvas(), Parent() or
        // setAsChildOfMask() after this.
        mText.SetParent(aRenderMode == RENDER_MODE_SCREEN ? App.Scene.ScreenCanvas : App.Scene.WorldCanvas);
    }

    public int getRenderMode() => mRenderMode;
    /// <summary>
    /// Changes the parent only; mRenderMode, and with it the way render() computes Y, stays as it
    /// was.
    /// </summary>
    public void setCanvas(string aCanvasName) => mText.SetParent(App.Scene.Find(aCanvasName));
    public virtual void setAsLastChild() => mText.SetAsLastSibling();
    public int getChildIndex() => mText.SiblingIndex;
    public CVector getLocalPosition() => CVector.toCVector(mText.LocalPosition);
    public void setAnchoredPosition3D(float aX, float aY) => mText.LocalPosition = new Vector3(aX, aY, 0f);

    public void setAsChildOfMask(CSpriteMask aSpriteMask)
    {
        // Tested before the label is moved, so a world text keeps its parent when this throws.
        if (mRenderMode != RENDER_MODE_SCREEN)
        {
            throw new InvalidOperationException(
                "ERROR: setAsChildOfMask() can only be called with screen texts. Use setMaskInteraction() instead!");
        }
        mText.SetParent(aSpriteMask.getTransform());
    }

    public CText setAnchorXY(float aX, float aY)
    {
        // The display object and the label are both given the point, the label's being relative to
        // its parent. A later render() places the label from getPos() again.
        setXY(aX, aY);
        setAnchoredPosition3D(aX, aY);
        return this;
    }

    public CText Parent(Node aParent)
    {
        mText.SetParent(aParent);
        return this;
    }

    public virtual CText Name(string aName)
    {
        mText.Name = aName;
        return this;
    }

    // The pivot.

    public void setRegistrationPoint(int aAlignment)
    {
        // The cast turns a negative code into a huge number, so one comparison rejects both ends:
        // -1 becomes 4294967295. A code outside 0 to 8 leaves the pivot alone.
        if ((uint)aAlignment < PIVOTS.Length) mText.Pivot = PIVOTS[aAlignment];
    }

    public void registerLeft() => setRegistrationPoint(ALIGN_LEFT);
    public void registerRight() => setRegistrationPoint(ALIGN_RIGHT);
    public void registerCenter() => setRegistrationPoint(ALIGN_CENTER);
    public void registerBottomLeft() => setRegistrationPoint(ALIGN_BOTTOM_LEFT);
    public void registerBottomRight() => setRegistrationPoint(ALIGN_BOTTOM_RIGHT);
    public void registerTopLeft() => setRegistrationPoint(ALIGN_TOP_LEFT);
    public void registerTopRight() => setRegistrationPoint(ALIGN_TOP_RIGHT);
    public void registerTop() => setRegistrationPoint(ALIGN_TOP);
    public void registerBottom() => setRegistrationPoint(ALIGN_BOTTOM);
    public void registerCustom(float aPivotX, float aPivotY) => mText.Pivot = new Vector2(aPivotX, aPivotY);
    public CVector getRegisterVector() => new(mText.Pivot.X, mText.Pivot.Y);

    /// <summary>The alignment code that the text was made with.</summary>
    public int getAlignment() => mAlignment;

    // The lines within the box.

    public void setAlignment(TextAlignment aAlignment) => (mText.VerticalAlignment, mText.HorizontalAlignment) = aAlignment switch
    {
        TextAlignment.TOP_CENTER => (VerticalAlignment.Top, HorizontalAlignment.Center),
        TextAlignment.TOP_RIGHT => (VerticalAlignment.Top, HorizontalAlignment.Right),
        TextAlignment.TOP_JUSTIFIED => (VerticalAlignment.Top, HorizontalAlignment.Justified),
        TextAlignment.MIDDLE_LEFT => (VerticalAlignment.Middle, HorizontalAlignment.Left),
        TextAlignment.MIDDLE_CENTER or TextAlignment.MIDLINE => (VerticalAlignment.Middle, HorizontalAlignment.Center),
        TextAlignment.MIDDLE_RIGHT => (VerticalAlignment.Middle, HorizontalAlignment.Right),
        TextAlignment.MIDDLE_JUSTIFIED => (VerticalAlignment.Middle, HorizontalAlignment.Justified),
        TextAlignment.BOTTOM_LEFT => (VerticalAlignment.Bottom, HorizontalAlignment.Left),
        TextAlignment.BOTTOM_CENTER => (VerticalAlignment.Bottom, HorizontalAlignment.Center),
        TextAlignment.BOTTOM_RIGHT => (VerticalAlignment.Bottom, HorizontalAlignment.Right),
        TextAlignment.BOTTOM_JUSTIFIED => (VerticalAlignment.Bottom, HorizontalAlignment.Justified),
        _ => (VerticalAlignment.Top, HorizontalAlignment.Left),
    };

    /// <summary>Aligns left, right or to the centre with a tag, which then also wraps every later text.</summary>
    public void setAlignment(int aAlignment)
    {
        // Only left, right and centre have a tag; ALIGN_TOP, which is 7, changes nothing here
        // although it is a valid pivot code.
        if ((uint)aAlignment >= ALIGN_TAGS.Length) return;

        // The old tags come off first, or they would pile up: a text set left and then right
        // carries the right tag alone.
        string shown = mPrefix == "" ? mText.Text : mText.Text.Replace(mPrefix, "").Replace(mSufix, "");
        (mPrefix, mSufix) = (ALIGN_TAGS[aAlignment], "</align>");
        // mTextRendered is left without the tags, because it is the string that is measured and
        // compared.
        mText.Text = mPrefix + shown + mSufix;
    }

    public void alignmentAlwaysInTheCenter() => setAlignment(TextAlignment.MIDDLE_CENTER);

    // Size.

    /// <summary>In screen pixels at the current base scale.</summary>
    public void setMaxBounds(float aMaxWidth, float aMaxHeight)
    {
        // An earlier fit may have fixed the width or height; without this the box could not shrink
        // or grow to the new limits.
        mText.FitWidth = mText.FitHeight = true;
        // The label is scaled later, so the limit is divided now: 300 pixels at a base scale of
        // 1.5 become 200 units.
        mMaxWidth = aMaxWidth / mBaseScaleX;
        mMaxHeight = aMaxHeight / mBaseScaleX;
        placeDebugArea();
        // Has to follow the new limits, since fitBox() reads them.
        clampSize(mTextRendered);
    }

    /// <summary>
    /// The constructor reaches this through showText(), so an override runs before the body of its
    /// own class's constructor and must not rely on what that sets up.
    /// </summary>
    public virtual void clampSize(string aText) => fitBox(aText);

    public virtual CText Area(float aWidth, float aHeight)
    {
        mText.Size = new Vector2(aWidth, aHeight);
        return this;
    }

    /// <summary>
    /// Holds until showText() or setMaxBounds() turns fitting on again.
    /// </summary>
    public void disableContentSize() => mText.FitWidth = mText.FitHeight = false;
    public float getMaxWidth() => mMaxWidth;
    public float getMaxHeight() => mMaxHeight;
    public float getWidthInPixels() => mText.Size.X;
    public float getHeightInPixels() => mText.Size.Y;
    public float getTextScreenWidth() => getWidthInPixels();

    // As last measured, before scaling, and however much taller than the box.
    public float getRealTextWidth() => mRealSize.X;
    public float getRealTextHeight() => mRealSize.Y;

    public float getRealWidth() => getRealScaleX() * getWidth();
    public float getRealHeight() => getRealScaleY() * getHeight();

    public void showDebugMaxTextArea(bool aShow)
    {
        // Made on first use and only hidden afterwards, so a text that never shows the area has no
        // extra sprite. It starts with no size and gets it from placeDebugArea().
        if (aShow && mDebugMaxTextAreaSprite == null)
        {
            mDebugMaxTextAreaSprite =
                CGame.inst().createPixelSprite(0f, 0f, 0f, 0f, CGameConstants.SORTING_LAYER_UI, RENDER_MODE_SCREEN, "pixel_sprite");
            mDebugMaxTextAreaSprite.setAlpha(DEBUG_AREA_ALPHA);
            mDebugMaxTextAreaSprite.setColor(Color.Yellow);
        }
        mDebugMaxTextAreaSprite?.setVisible(aShow);
        placeDebugArea();
    }

    public override void onChangePosition()
    {
        base.onChangePosition();
        placeDebugArea();
    }

    private void placeDebugArea()
    {
        // Does nothing until the sprite exists, so callers need not check. Sharing the text's
        // pivot makes the area spread from the same point as the box.
        mDebugMaxTextAreaSprite?.setPos(getPos());
        mDebugMaxTextAreaSprite?.registerImageCustom(getRegisterVector());
        mDebugMaxTextAreaSprite?.setScaleXY(mMaxWidth, mMaxHeight);
    }

    private void fitBox(string aText)
    {
        // Measured without a width limit first, to learn whether the text fits unwrapped.
        mRealSize = mText.Measure(aText);

        // A base scale below 1 must not raise the limit, or a small window would let lines run out of their box.
        if (mRealSize.X > mMaxWidth / MathF.Max(mBaseScaleX, 1f))
        {
            // Measures again, wrapped at the maximum width, to get the height of all the lines.
            // With a maximum of 400 and a base scale of 2, a text 250 wide passes the limit of 200
            // and gets a box 400 wide; at a scale of 0.5 the limit stays 400 and the same text
            // keeps its own width.
            mRealSize = mText.Measure(aText, mMaxWidth) with { X = mMaxWidth };
            mText.FitWidth = false;
            mText.Size = mRealSize;
        }

        if (mRealSize.Y > mMaxHeight)
        {
            // This test comes after the wrapping, which can add height. Only the box is cut: 250
            // units of lines under a maximum of 200 give a box 200 high, while mRealSize.Y stays
            // 250.
            mText.FitHeight = false;
            mText.Size = mText.Size with { Y = mMaxHeight };
        }
    }
}
