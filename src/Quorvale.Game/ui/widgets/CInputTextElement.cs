using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

/// <summary>A text field that belongs to one card of a screen's carousel, which stands still while the user types.</summary>
public class CInputTextElement : CInputText
{
    /// <summary>An edit stays unfinished for this long after its end, so that the key which ended it does not act twice.</summary>
    private const int FINISH_EDIT_BUFFER_FRAMES = 4;
    private const float BLINK_PERIOD = 1f;

    private static readonly Color BLINK_LIGHT = Color.FromBytes(193, 218, 255);
    private static readonly Color BLINK_DARK = Color.FromBytes(85, 154, 255);

    /// <summary>Called with the device keyboard's text when it reports that it is done.</summary>
    public StringDelegate? mEndFunc;

    private readonly CScreenStageBase mScreen;
    private readonly int mCharLimit;
    private IOnScreenKeyboard? mKeyboard;
    private bool mFinishedEdit = true;
    private bool mCheckBufferFrames;
    private float mElapsedBufferFrames;
    private bool mIsBlinking;
    private float mBlinkingTime;

    public CInputTextElement(
        string aText, bool aIsRightToLeft, int aCharLimit, CScreenStageBase aScreen, string aButtonID, bool aFitToText = true,
        float aWidth = 0f, float aHeight = 0f, bool aIsANumber = false, bool aHideBackground = false)
        : base(aText, 1f, RENDER_MODE_SCREEN, CText.FONT_TRQ_NORMAL, aFitToText, aWidth, aHeight)
    {
        mScreen = aScreen;
        mCharLimit = aCharLimit;
        setCharacterLimit(aCharLimit);
        subscribeOnStartEdit(_ =>
        {
            aScreen.getSlider().selectElement(aButtonID);
            pauseSlider(true);
            mFinishedEdit = false;
        });
        setInteractable(false);
        this.registered();
    }

    public bool isKeyboardActive() => mKeyboard != null;
    public bool isEditing() => isKeyboardActive() || !mFinishedEdit;
    public bool canGoBack() => !isEditing();
    public void setFontSize(float aSize) => setFontSizeMultip(aSize / CLanguageSettings.getFontSize());
    public void setTextVisible(bool aIsVisible) => setVisible(aIsVisible);

    /// <summary>Called again during an edit, and not as immediate, it only puts the panel away: the screen saves next.</summary>
    public void startEditing(bool aImmediate = false)
    {
        openKeyboard();
        bool starts = aImmediate || mFinishedEdit;
        if (starts)
        {
            setInteractable(true);
            focusInput();
            mFinishedEdit = mCheckBufferFrames = false;
        }

        setBlinking(starts);
    }

    /// <summary>The screen calls this with the text that it accepted.</summary>
    public new void onEndEdit(string aText)
    {
        deselect();
        setText(aText);
        setInteractable(false);
        mFinishedEdit = false;
        mCheckBufferFrames = true;
        mElapsedBufferFrames = 0f;
        setBlinking(false);
        closeKeyboard();
    }

    /// <summary>True when the field used up the press.</summary>
    public bool onButtonBackClicked()
    {
        if (!isKeyboardActive()) return !mFinishedEdit;
        closeKeyboard();
        return true;
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        if (!aIsVisible) setVisibleBackground(false);
    }

    public override void startShaking(
        float aMaxTimeShaking, int aPower, float aShakingDuration = DEFAULT_TIME, int aTypeShake = TYPE_SHAKE_HORIZONTAL) =>
        base.startShaking(timeOrDefault(aMaxTimeShaking, CGameConstants.INPUT_SHAKING_MAX_TIME), aPower, aShakingDuration, aTypeShake);

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (mKeyboard is { Status: not OnScreenKeyboardStatus.Visible } keyboard) finishWithKeyboard(keyboard);
        if (mCheckBufferFrames)
        {
            mFinishedEdit = mElapsedBufferFrames >= FINISH_EDIT_BUFFER_FRAMES;
            mCheckBufferFrames = !mFinishedEdit;
            mElapsedBufferFrames += FrameRate.Frames(aDeltaTime);
        }

        if (!mIsBlinking) return;
        mBlinkingTime += aDeltaTime;
        mTextBg.setColor(mBlinkingTime < BLINK_PERIOD / 2f ? BLINK_LIGHT : BLINK_DARK);
        if (mBlinkingTime >= BLINK_PERIOD) mBlinkingTime = 0f;
    }

    private void pauseSlider(bool aPause) => mScreen.getSlider().pauseBehaviour(aPause);

    private void setBlinking(bool aIsBlinking)
    {
        mIsBlinking = aIsBlinking;
        mBlinkingTime = 0f;
        setVisibleBackground(aIsBlinking);
    }

    private void openKeyboard()
    {
        if (isKeyboardActive() || CGame.inst().mPlatform is not (CGame.PLATFORM_MOBILE or CGame.PLATFORM_TV)) return;
        if (!App.Platform.OnScreenKeyboard.Open(getText(), mCharLimit)) return;
        mKeyboard = App.Platform.OnScreenKeyboard;
        pauseSlider(true);
    }

    private void closeKeyboard()
    {
        mKeyboard?.Close();
        mKeyboard = null;
        pauseSlider(false);
    }

    /// <summary>
    /// The device keyboard is the only way to type on such a device, so its text is the field's: on Done the field takes it and
    /// its edit ends as a typed one would, which hands the text to the screen. Without that the name typed there would be lost.
    /// </summary>
    private void finishWithKeyboard(IOnScreenKeyboard aKeyboard)
    {
        if (aKeyboard.Status == OnScreenKeyboardStatus.Done)
        {
            mEndFunc?.Invoke(aKeyboard.Text);
            setText(aKeyboard.Text);
        }

        closeKeyboard();
        mInputField.EndEdit();
    }
}
