/*
 * Wraps one Label as a display object and keeps its content, font, colour, visibility and scale.
 * New content goes through showText(), which prepares the string for the language, turns box
 * fitting on, adds the alignment tags, chooses the wrapping and lastly measures through
 * clampSize(). The label's text therefore carries tags, while mTextRendered holds the same content
 * without them. render() converts the object's position into the label's coordinates.
 */
using System.Numerics;
using System.Text;

namespace Quorvale.Engine;

/// <summary>A string on the screen, or in the world where it moves with the camera. Its box hugs it, up to a maximum size.</summary>
public partial class CText : CDisplayObject
{
    public const int RENDER_MODE_WORLD = 0;
    public const int RENDER_MODE_SCREEN = 1;

    // Chinese has no spaces to wrap at, so it is given one this often.
    private const int IDEOGRAPHS_PER_WORD = 8;

    // Letters are redrawn when their scale changes; a change smaller than this is not worth it.
    private const float SCALE_TOLERANCE = 0.005f;

    protected readonly Label mText = new() { FitWidth = true, FitHeight = true };

    /// <summary>
    /// The string last given to showText(), without tags but with the spaces added for Chinese. It
    /// is what gets measured again when the font size or the limits change.
    /// </summary>
    private string mTextRendered = "";
    /// <summary>
    /// The alignment tags, kept here so that showText() can put them round each new string.
    /// </summary>
    private string mPrefix = "";
    private string mSufix = "";
    /// <summary>
    /// The resolved font, not FONT_DEFAULT, once setFont() has run; duplicate() passes it on.
    /// </summary>
    private string mFontName = FONT_DEFAULT;
    private int mRenderMode;

    /// <param name="aLanguage">A language code, or empty for the current language.</param>
    public CText(int aTextStyle, string aText, int aRenderMode = RENDER_MODE_SCREEN, int aAlignment = ALIGN_CENTER, string aLanguage = "")
        : this(aText, aRenderMode, getFontForStyle(aTextStyle, aLanguage), getExactFontSize(aTextStyle, aLanguage), aAlignment)
    {
    }

    public CText(string aText, int aRenderMode, string aFont, float aFontSize, int aAlignment = ALIGN_CENTER)
    {
        mName = mText.Name = "CText";
        mRenderScaleTolerance = SCALE_TOLERANCE;
        mAlignment = aAlignment;
        mText.FontSize = aFontSize;
        // The language is asked first. If it too answers FONT_DEFAULT, setFont() falls back to the
        // font of the normal style.
        setFont(aFont == FONT_DEFAULT ? CLanguageSettings.getFont() : aFont);
        setRenderMode(aRenderMode);
        setRegistrationPoint(aAlignment);
        // Comes last because it measures the text, which needs the font and size to be set.
        showText(aText);
    }

    public override void render() => render(getPos());
    public override void render(float aX, float aY, float aZ) => render(new CVector(aX, aY, aZ));

    public override void render(CVector aPos)
    {
        base.render(aPos);
        // The object's Y runs downwards and the label's upwards, so Y is subtracted, and Z lifts
        // the text. With a window 720 high, y = 100 and z = 20 give 720 - 80 = 640 on the screen;
        // a world text gets -80.
        float top = mRenderMode == RENDER_MODE_SCREEN ? App.Window.Height : 0f;
        mText.Position = new Vector3(aPos.x, top - (aPos.y - aPos.z), 0f);
    }

    public override void destroy()
    {
        mText.Destroy();
        // The debug sprite is an object of its own and does not go with the label, so it has to be
        // ended here.
        mDebugMaxTextAreaSprite?.setDead(true);
        base.destroy();
    }

    /// <summary>The copy belongs to no manager.</summary>
    public virtual CText duplicate() => new(getText(), mRenderMode, mFontName, (int)getFontSize(), mAlignment);

    public Label getObject() => mText;

    public override void setName(string aName)
    {
        base.setName(aName);
        mText.Name = aName;
    }

    // Content.

    public virtual void setText(string aText)
    {
        // Callers may set the same text over and over; an unchanged one skips the layout and
        // measuring.
        if (aText != mTextRendered) showText(aText);
    }

    public static void setText(CText aText, string aName, bool aRightToLeft = false)
    {
        aText.setText(aName);
        aText.setName("text_" + aName);
    }

    public virtual void appendText(string aText)
    {
        Log.Info("APPEND TEXT");
        mText.Text += aText;
        clampSize(mText.Text);
    }

    /// <summary>As shown, with its tags.</summary>
    public string getText() => mText.Text;

    public int getLength() => mText.Text.Length;
    /// <summary>
    /// The tag lives in the label's text only, so the next showText() builds the text without it.
    /// </summary>
    public void uppercase() => mText.Text = $"<uppercase>{mText.Text}</uppercase>";
    public bool isRightToLeft() => mText.RightToLeft;
    public void setMaxVisibleCharacters(int aCount) => mText.MaxVisibleCharacters = aCount;
    public static bool IsChinese(char aCharacter) => aCharacter is >= '\u4E00' and <= '\u9FFF';

    // Lettering.

    public void setFont(string aFontName)
    {
        mFontName = aFontName == FONT_DEFAULT ? CGame.inst().getFontForStyle(FONT_STYLE_NORMAL) : aFontName;
        // The name has to be one that CFontManager has loaded.
        mText.Font = CFontManager.inst().get(mFontName);
    }

    public void setFontSize(float aSize)
    {
        mText.FontSize = aSize;
        // A new size changes the measurements, so the box is checked against its limits again.
        clampSize(mTextRendered);
    }

    public string getFont() => mFontName;
    public float getFontSize() => mText.FontSize;
    public void setBold(bool aIsBold = true) => setStyle(FontStyles.Bold, aIsBold);
    public void setItalic(bool aIsItalic = true) => setStyle(FontStyles.Italic, aIsItalic);
    public void setUnderline(bool aIsUnderlined = true) => setStyle(FontStyles.Underline, aIsUnderlined);
    public void setNormal() => mText.Styles = FontStyles.Normal;
    public void setLineSpacing(float aSpacing) => mText.LineSpacing = aSpacing;
    public void enableWordWrapping(bool aEnable) => mText.WordWrapping = aEnable;
    public void setOverflowEllipsis() => mText.Overflow = TextOverflow.Ellipsis;

    /// <param name="aThickness">From 0 to 1, where 1 is a fifth of the font size.</param>
    public void setOutline(float aThickness) => mText.OutlineWidth = aThickness * getFontSize() / 5f;

    /// <summary>
    /// Takes the width as it is, whereas setOutline() scales a share by the font size.
    /// </summary>
    public CText Outline(float aOutlineSize, Color aColor)
    {
        (mText.OutlineWidth, mText.OutlineColor) = (aOutlineSize, aColor);
        return this;
    }

    // Colour and visibility.

    public override void setColor(Color aColor) => mText.Color = aColor;
    public void setColor(float aRed, float aGreen, float aBlue, float aAlpha) => setColor(new Color(aRed, aGreen, aBlue, aAlpha));

    /// <summary>From components of 0 to 255, keeping the alpha.</summary>
    public void setColor(float aRed, float aGreen, float aBlue) => mText.Color = (new Color(aRed, aGreen, aBlue) / 255f).WithAlpha(getAlpha());

    public Color getColor() => mText.Color;
    public float getAlpha() => mText.Color.A;
    public virtual void onChangeAlpha() { }

    /// <summary>
    /// Fades come through here. setColor() can change the alpha as well, but does so without
    /// calling onChangeAlpha().
    /// </summary>
    public void setAlpha(float aAlpha)
    {
        mText.Color = mText.Color.WithAlpha(aAlpha);
        onChangeAlpha();
    }

    public override bool isVisible() => mText.Enabled;

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        mText.Enabled = aIsVisible;
    }

    public override void onRenderVisibility(bool aIsVisible)
    {
        mText.Enabled = aIsVisible;
        // A screen text is also made inactive while hidden; a world text only has its label
        // disabled and stays active.
        if (mRenderMode == RENDER_MODE_SCREEN) setActive(aIsVisible);
    }

    public override void setActive(bool aActive)
    {
        base.setActive(aActive);
        mText.Active = aActive;
    }

    // Scale.

    public override void setBaseScale(float aBaseScale) => setBaseScale(aBaseScale, 1f);
    /// <summary>
    /// Limits already set are not converted again; they keep their value in unscaled units.
    /// </summary>
    public virtual void onScreenChangedResolution() => setBaseScale(CCamera.inst().mScaleH);

    public override void onRenderScale(float aRenderScaleX, float aRenderScaleY, float aRenderScaleZ) =>
        mText.Scale = new Vector3(aRenderScaleX, aRenderScaleY, 1f);

    /// <summary>
    /// Touches one flag and keeps the rest: taking bold from a bold italic text leaves it italic.
    /// </summary>
    private void setStyle(FontStyles aStyle, bool aIsOn) => mText.Styles = aIsOn ? mText.Styles | aStyle : mText.Styles & ~aStyle;

    private void showText(string aText)
    {
        mTextRendered = CLanguageSettings.isLanguageChinese() ? separateIdeographs(aText) : aText;
        // The previous text may have fixed the box at a limit. Fitting has to be on again before
        // clampSize(), which turns it off where this text is too big.
        mText.FitWidth = mText.FitHeight = true;
        mText.Text = mPrefix + mTextRendered + mSufix;
        // A word with nowhere to break stays whole, as it would in English: a German value such as "16:9" or a long
        // compound on a card is not cut between two letters. Japanese breaks between any two characters.
        mText.WordWrapping = mTextRendered.AsSpan().IndexOfAny(' ', '-') >= 0 || CLanguageSettings.isLanguageJapanese();
        // Runs after the wrapping is chosen, and on the string without tags.
        clampSize(mTextRendered);
    }

    private static string separateIdeographs(string aText)
    {
        var text = new StringBuilder();
        int run = 0;
        foreach (char character in aText)
        {
            // Counts the ideographs in a row; any other character, such as a digit or the full
            // stop U+3002, starts the count again.
            run = IsChinese(character) ? run + 1 : 0;
            // The space goes in before the eighth, so the first group is one shorter: 20
            // ideographs in a row become groups of 7, 8 and 5.
            if (run > 0 && run % IDEOGRAPHS_PER_WORD == 0) text.Append(' ');
            text.Append(character);
        }
        return text.ToString();
    }
}
