/*
 * Joins an InputField, which does the typing, to a game object that gives it a position and to a
 * background sprite. The constructor hooks the field's events to onStartEdit, onChange and
 * onEndEdit, which call the subscribers. Changes of text or font size end in fitToText, which
 * resizes the field if that was chosen at construction. render places the field from the object's
 * position plus the shake, while the background follows through onChangePosition and does not
 * shake.
 */
using System.Numerics;
using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

/// <summary>A one-line field that the user types into, with a panel behind it that shows while editing.</summary>
public partial class CInputText : CGameObject
{
    public const int RENDER_MODE_WORLD = 0;
    public const int RENDER_MODE_SCREEN = 1;

    /// <summary>
    /// Compared with a squared distance, so it stands for a move of 0.00001.
    /// </summary>
    private const float MOVED_SQUARED_DISTANCE = 1e-10f;

    protected readonly InputField mInputField = new();
    protected readonly CSprite mTextBg;

    /// <summary>
    /// When true, the field's size follows its text, and a size set by hand lasts only until the
    /// next fit.
    /// </summary>
    private readonly bool mFitToText;
    private int mRenderMode;
    private bool mIsFadingOut;
    /// <summary>
    /// True only while deselect ends an edit, which makes the EditEnded handler skip onEndEdit.
    /// </summary>
    private bool mIsLettingGo;
    private StringDelegate? mOnEndEdit;
    private StringDelegate? mOnStartEdit;
    private StringDelegate? mOnChange;

    public CInputText(string aText, float aFontSizeMultip, int aRenderMode, string aFont, bool aFitToText, float aWidth, float aHeight)
    {
        mTextBg = CSoccerUIUtils.createSprite("text_input_background", "Sprites/ui/panel_text_1line_white").registered();
        mTextBg.setVisible(false);
        mFitToText = aFitToText;

        string font = aFont == CText.FONT_DEFAULT ? CText.getFontForStyle(CText.FONT_STYLE_NORMAL, "") : aFont;
        mInputField.TextLabel.Font = mInputField.Placeholder.Font = CFontManager.inst().get(font);
        mInputField.Size = new Vector2(aWidth, aHeight);
        mInputField.Selected += onStartEdit;
        mInputField.ValueChanged += onChange;
        // The flag is read when the event is raised, so the silence of deselect depends on EndEdit
        // raising it before it returns.
        mInputField.EditEnded += text =>
        {
            if (!mIsLettingGo) onEndEdit(text);
        };

        // The placeholder comes before the font size and the text, since both of those refit the
        // field and an empty text is measured by its placeholder. setPlaceholderText does not
        // refit by itself.
        setPlaceholderText(localise("input_text_placeholder"));
        setFontSizeMultip(aFontSizeMultip);
        setText(aText);
        setName("Input Text");
        setRenderMode(aRenderMode);
    }

    public delegate void StringDelegate(string aText);

    public InputField getObject() => mInputField;
    public CSprite getBackground() => mTextBg;
    public string getText() => mInputField.Text;
    public int getRenderMode() => mRenderMode;
    public void setCanvas(string aCanvasName) => mInputField.SetParent(App.Scene.Find(aCanvasName));
    public void setCharacterLimit(int aLimit) => mInputField.CharacterLimit = aLimit;
    public void setAsIntInput() => mInputField.IntegerOnly = true;
    public void setInteractable(bool aInteractable) => mInputField.Enabled = aInteractable;
    public void setPlaceholderText(string aText) => mInputField.Placeholder.Text = aText;
    public void setFontColor(Color aColor) => mInputField.TextLabel.Color = aColor;
    public void setScale(float aScale) => mTextBg.setScale(aScale);
    public void setVisibleBackground(bool aIsVisible) => mTextBg.setVisible(aIsVisible);
    /// <summary>
    /// With the pivot on the left edge, a field that is resized to its text grows to the right.
    /// </summary>
    public void registerTextLeft() => mInputField.Pivot = new Vector2(0f, 0.5f);
    public void registerTextRight() => mInputField.Pivot = new Vector2(1f, 0.5f);
    public void registerTextBottomRight() => mInputField.Pivot = new Vector2(1f, 0f);
    public void show() => setVisible(true);
    public void hide() => setVisible(false);
    public bool isVisible() => mInputField.Enabled;
    /// <summary>
    /// Showing the field also makes it interactable, because setInteractable uses the same Enabled
    /// flag. Call setInteractable(false) afterwards for a field that is only to be read.
    /// </summary>
    public virtual void setVisible(bool aIsVisible) => mInputField.Enabled = mInputField.Active = aIsVisible;
    public void focusInput() => mInputField.Focus();
    public bool isSelected() => mInputField.IsFocused;
    public void startFadeOut(float aTimeFadeDuration, float aStartFadingAlpha = 1f) => mIsFadingOut = true;
    public bool isFadingOut() => mIsFadingOut;
    public virtual void onFadeOutHasEnded() { }

    // Subscribing twice registers a callback once.
    public void subscribeOnEndEdit(StringDelegate aCallback) => mOnEndEdit = mOnEndEdit - aCallback + aCallback;
    public void subscribeOnStartEdit(StringDelegate aCallback) => mOnStartEdit = mOnStartEdit - aCallback + aCallback;
    public void subscribeOnChange(StringDelegate aCallback) => mOnChange = mOnChange - aCallback + aCallback;
    public void unSubscribeOnEndEdit(StringDelegate aCallback) => mOnEndEdit -= aCallback;
    public void unSubscribeOnStartEdit(StringDelegate aCallback) => mOnStartEdit -= aCallback;
    public void unSubscribeOnChange(StringDelegate aCallback) => mOnChange -= aCallback;

    /// <summary>
    /// The subscribers run before the fit, so a text that they replace is measured in its final
    /// form.
    /// </summary>
    public void onEndEdit(string aText)
    {
        mOnEndEdit?.Invoke(aText);
        fitToText();
    }
    public void onStartEdit(string aText) => mOnStartEdit?.Invoke(aText);

    public void onChange(string aText)
    {
        mOnChange?.Invoke(aText);
        fitToText();
    }

    public void setText(string aText, bool aForceRebuild = true)
    {
        mInputField.Text = aText;
        if (aForceRebuild) fitToText();
    }

    /// <summary>Gives the keyboard back without telling the subscribers that an edit ended.</summary>
    public void deselect()
    {
        mIsLettingGo = true;
        mInputField.EndEdit();
        mIsLettingGo = false;
    }

    public void setRenderMode(int aRenderMode)
    {
        mRenderMode = aRenderMode;
        setCanvas(aRenderMode == RENDER_MODE_SCREEN ? CGameConstants.CANVAS_SCREEN : CGameConstants.CANVAS_WORLD);
    }

    /// <summary>
    /// With fitting on, the next fit replaces the field's size, but the background keeps the one
    /// given here.
    /// </summary>
    public void setSize(float aWidth, float aHeight)
    {
        Area(aWidth, aHeight);
        mTextBg.setSpriteSize(aWidth, aHeight, false);
    }

    /// <summary>
    /// The multiplier applies to the current language's font size, so 1 gives exactly that size.
    /// Label and placeholder share it, so the text does not change size when typing starts.
    /// </summary>
    public void setFontSizeMultip(float aMultiplier)
    {
        mInputField.TextLabel.FontSize = mInputField.Placeholder.FontSize = CLanguageSettings.getFontSize() * aMultiplier;
        fitToText();
    }

    /// <summary>
    /// Each axis is chosen on its own: ALIGN_TOP_LEFT gives Left and Top, ALIGN_LEFT gives Left and
    /// Middle, and a value listed in neither switch is centred both ways.
    /// </summary>
    public void setAlignment(int aAlignment)
    {
        mInputField.TextLabel.HorizontalAlignment = aAlignment switch
        {
            CText.ALIGN_LEFT or CText.ALIGN_BOTTOM_LEFT or CText.ALIGN_TOP_LEFT => HorizontalAlignment.Left,
            CText.ALIGN_RIGHT or CText.ALIGN_BOTTOM_RIGHT or CText.ALIGN_TOP_RIGHT => HorizontalAlignment.Right,
            _ => HorizontalAlignment.Center,
        };
        mInputField.TextLabel.VerticalAlignment = aAlignment switch
        {
            CText.ALIGN_TOP or CText.ALIGN_TOP_LEFT or CText.ALIGN_TOP_RIGHT => VerticalAlignment.Top,
            CText.ALIGN_BOTTOM or CText.ALIGN_BOTTOM_LEFT or CText.ALIGN_BOTTOM_RIGHT => VerticalAlignment.Bottom,
            _ => VerticalAlignment.Middle,
        };
    }

    public CInputText Name(string aName)
    {
        mInputField.Name = aName;
        return this;
    }

    /// <summary>
    /// Scales the field alone, whereas setScale scales only the background.
    /// </summary>
    public CInputText Scale(float aX, float aY)
    {
        mInputField.Scale = new Vector3(aX, aY, 1f);
        return this;
    }

    public CInputText Area(float aWidth, float aHeight)
    {
        mInputField.Size = new Vector2(aWidth, aHeight);
        return this;
    }

    public CInputText Parent(Node aParent)
    {
        mInputField.SetParent(aParent);
        return this;
    }

    public CInputText Outline(float aDistanceX, float aDistanceY, Color aColor)
    {
        // The label has a single outline width, so the larger distance counts, whatever its sign:
        // -1 and 2 give 2.
        mInputField.TextLabel.OutlineWidth = MathF.Max(MathF.Abs(aDistanceX), MathF.Abs(aDistanceY));
        mInputField.TextLabel.OutlineColor = aColor;
        return this;
    }

    public CInputText setAnchorXY(float aX, float aY)
    {
        // The object's own position is set as well, because render places the field from it.
        setXY(aX, aY);
        mInputField.LocalPosition = new Vector3(aX, aY, 0f);
        return this;
    }

    public override void setName(string aName)
    {
        base.setName(aName);
        Name(aName);
    }

    public override void onChangePosition() => mTextBg.setPos(getPos());

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (mIsShaking) updateShake(aDeltaTime);
    }

    public override void render() => render(getPos());
    public override void render(CVector aPos) => render(aPos.x, aPos.y, aPos.z);

    /// <summary>The field is moved only when its place changed.</summary>
    public override void render(float aX, float aY, float aZ)
    {
        // The object's y grows downwards and the field's upwards, so y is subtracted from the top.
        // On a screen 1080 high, y 100 becomes 980, and a z of 20 lifts that to 1000. In the world
        // the top is 0, so y only changes sign.
        float top = mRenderMode == RENDER_MODE_SCREEN ? screenH : 0f;
        var place = new Vector3(aX + mShakeH, top - (aY + mShakeV - aZ), 0f);
        if (Vector3.DistanceSquared(place, mInputField.Position) >= MOVED_SQUARED_DISTANCE) mInputField.Position = place;
    }

    public override void destroy()
    {
        // Comes first, while the field still exists, so that an open edit ends without calling the
        // subscribers.
        deselect();
        mTextBg.setDead(true);
        mInputField.Destroy();
        base.destroy();
    }

    private void fitToText()
    {
        // An empty text is measured by the placeholder, so the field keeps room for what it shows.
        if (mFitToText) mInputField.Size = (getText().Length > 0 ? mInputField.TextLabel : mInputField.Placeholder).PreferredSize;
    }
}
