/*
 * Runs a speech box as a small state machine over a background, a text and an optional speaker
 * name. The start methods only store the text and its timing; entering a state through setState
 * launches the animations, and update moves from appearing to text and from closing to closed once
 * the scaling time has passed. When the text ends, the screen set by setScreenToNotifyEnd is told
 * at once or, if speech is still going on, from a later update. Position and resolution changes
 * lay the pieces out again from one shared scale.
 */
namespace Quorvale.Engine;

/// <summary>A speech box that pops up, says a text letter by letter and tells its screen when the text has been said.</summary>
public class CDialogBox : CGameObject
{
    public const int STATE_INVISIBLE_AND_CLOSED = 0;
    public const int STATE_APPEARING = 1;
    public const int STATE_TEXT_ANIMATION = 2;
    public const int STATE_IDLE = 3;
    public const int STATE_CLOSING = 4;

    public const int TYPE_NORMAL = 0;
    public const int TYPE_NERVOUS = 1;
    public const int TYPE_HAPPY = 2;
    public const int TYPE_SAD = 3;
    public const int TYPE_ANGRY = 4;

    // In pixels of the background picture; horizontal offsets count from its left edge.
    public const int BACKGROUND_WITDH = 316;
    public const int BACKGROUND_HEIGHT = 60;
    public const int OFFSET_TEXT_X = 62;
    public const int OFFSET_TEXT_Y = 10;
    public const int SPEAKER_NAME_OFFSET_X = 31;
    public const int SPEAKER_NAME_OFFSET_Y = 36;
    public const int FONT_SIZE = 12;
    /// <summary>
    /// A fraction of the normal style's font size, unlike FONT_SIZE, which is a size in itself.
    /// </summary>
    public const float FONT_SIZE_SPEAKER_NAME = 0.3f;

    public const float TIME_SCALING = 0.25f;
    public const float DELAY = 0.1f;

    private const float TEXT_WIDTH = 250f;
    private const float LONG_LANGUAGE_SCALE = 0.8f;

    public CSprite mBackground;
    public CDialogText mText;
    public CText? mSpeakerName;
    public float mBaseScale = 1f;

    protected readonly int mRenderMode;
    protected readonly float mLanguageScale;
    protected string[]? mSounds;
    protected CScreenStageBase? mScreenToNotify;
    protected float mTimeBetweenLetters;
    protected bool mCanEndAnimationWithInput;

    /// <summary>
    /// Set when the text has ended before the speech has, and cleared once the notice is handled.
    /// </summary>
    private bool mNotifyWhenFinishedSpeaking;

    public CDialogBox(int aRenderMode)
    {
        mRenderMode = aRenderMode;

        mBackground = new CSprite(aRenderMode);
        mBackground.setImage(CTRQSpriteLoader.getDialogBoxBackground());
        mBackground.setName("dialog_box_background");

        mText = new CDialogText("", aRenderMode, CText.FONT_DEFAULT, FONT_SIZE, CText.ALIGN_LEFT);
        mText.setName("dialog_text");
        mText.setAsLastChild();

        // Shrinks the text's base scale to 0.8 for these languages; the speaker name does not use
        // it.
        mLanguageScale = CLanguageSettings.mCurrentLanguage is "de" or "pt" or "fr" or "it" or "zh" ? LONG_LANGUAGE_SCALE : 1f;
    }

    public void createSpeakerNameText() =>
        mSpeakerName = CSoccerUIUtils.createText("", CText.FONT_STYLE_NORMAL, CText.ALIGN_CENTER, null, "");

    /// <summary>
    /// Does nothing until createSpeakerNameText has made the name text.
    /// </summary>
    public void setSpeakerNameText(string aName) => mSpeakerName?.setText(aName);
    public void setScreenToNotifyEnd(CScreenStageBase? aScreenToNotify) => mScreenToNotify = aScreenToNotify;
    /// <summary>
    /// A closing box already counts as not visible, although its pieces are still shrinking on
    /// screen.
    /// </summary>
    public bool isVisible() => getState() is STATE_APPEARING or STATE_TEXT_ANIMATION or STATE_IDLE;
    public bool isClosed() => getState() == STATE_INVISIBLE_AND_CLOSED;

    /// <summary>
    /// Leaves the state alone; the avatar box's override enters STATE_APPEARING after this call.
    /// </summary>
    public virtual void startAnimation(string aText, float aTimeBetweenLetters, bool aCanEndAnimationWithInput) =>
        prepareText(aText, aTimeBetweenLetters, aCanEndAnimationWithInput);

    /// <summary>For a box that is already open.</summary>
    public virtual void startTextAnimation(string aText, float aTimeBetweenLetters, bool aCanEndAnimationWithInput) =>
        prepareText(aText, aTimeBetweenLetters, aCanEndAnimationWithInput);

    public virtual void onTextEndedAnimation()
    {
        // An end reported while closing or closed is dropped, so the screen hears nothing of it.
        if (getState() is STATE_INVISIBLE_AND_CLOSED or STATE_CLOSING) return;

        if (mText.hasFinishedSpeaking()) mScreenToNotify?.onTextEndedAnimation();
        else mNotifyWhenFinishedSpeaking = true;
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        switch (aState)
        {
            case STATE_INVISIBLE_AND_CLOSED: setVisible(false); break;
            case STATE_APPEARING: enterAppearing(); break;
            case STATE_TEXT_ANIMATION: enterTextAnimation(); break;
            case STATE_CLOSING: enterClosing(); break;
        }
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        deliverPendingNotice();

        // The longest animation starts after DELAY, so opening and closing both take 0.25 + 0.1 =
        // 0.35 seconds.
        bool hasFinishedScaling = getTimeState() > TIME_SCALING + DELAY;
        if (getState() == STATE_CLOSING && hasFinishedScaling)
        {
            setState(STATE_INVISIBLE_AND_CLOSED);
        }
        else if (getState() == STATE_APPEARING && mCanEndAnimationWithInput && CInputManager.inst().anyButtonFirstPressed())
        {
            // A button press cuts the opening short. Stopping the interpolation could leave the
            // background half grown, so it is set to full size before the text starts.
            mBackground.stopScalingInterpolation();
            mBackground.setScale(1f);
            setState(STATE_TEXT_ANIMATION);
        }
        else if (getState() == STATE_APPEARING && hasFinishedScaling)
        {
            setState(STATE_TEXT_ANIMATION);
        }
        else
        {
            // The pieces advance only in updates that change no state here, so a text started
            // above gets its first step in the next update.
            mBackground.update(aDeltaTime, aIsGamePaused);
            mText.update(aDeltaTime, aIsGamePaused);
            mSpeakerName?.update(aDeltaTime, aIsGamePaused);
        }
    }

    public override void render()
    {
        base.render();
        mBackground.render();
        mText.render();
        mSpeakerName?.render();
    }

    public override void destroy()
    {
        base.destroy();
        mBackground.destroy();
        mText.destroy();
        mSpeakerName?.destroy();
        // Cleared so that later null-conditional calls skip the destroyed name text.
        mSpeakerName = null;
    }

    public virtual void setVisible(bool aIsVisible)
    {
        mBackground.setVisible(aIsVisible);
        mText.setVisible(aIsVisible);
        mSpeakerName?.setVisible(aIsVisible);
    }

    public void setBaseScale(float aBaseScale)
    {
        mBaseScale = aBaseScale;
        onScreenChangedResolution();
    }

    public override void onChangePosition()
    {
        base.onChangePosition();
        setObjectsInNormalPos();
    }

    public virtual void setObjectsInNormalPos()
    {
        float scale = getLayoutScale();
        mBackground.setXY(getX(), getY());
        mText.setXY(getOffsetX(OFFSET_TEXT_X), getY());
        // The text box grows with the layout scale: at scale 2 it is 500 by 120.
        mText.setMaxBounds(TEXT_WIDTH * scale, BACKGROUND_HEIGHT * scale);
        mSpeakerName?.setXY(getOffsetX(SPEAKER_NAME_OFFSET_X), getY() + SPEAKER_NAME_OFFSET_Y * scale);
    }

    public virtual void onScreenChangedResolution()
    {
        float scale = getLayoutScale();
        mBackground.setBaseScale(scale);
        mText.setBaseScale(scale * mLanguageScale);
        // The cast drops the fraction, so the name grows in whole font sizes.
        mSpeakerName?.setFontSize((int)(scale * (FONT_SIZE_SPEAKER_NAME * CText.getFontSizeForStyle(CText.FONT_STYLE_NORMAL, ""))));
        mSpeakerName?.Outline(scale, Color.Black);

        // After the scales, because the text measures its box in its own base scale.
        setObjectsInNormalPos();
        render();
    }

    protected float getLayoutScale() => CCamera.inst().mScaleH * mBaseScale;
    /// <summary>
    /// The box is centred on getX(), so half its width of 316 is taken off an offset counted from
    /// the left edge. For OFFSET_TEXT_X at scale 1.5 that is (62 - 158) * 1.5, or 144 to the left
    /// of the centre.
    /// </summary>
    protected float getOffsetX(float aOffset) => getX() + (aOffset - BACKGROUND_WITDH / 2f) * getLayoutScale();

    protected static void popIn(CSprite aSprite, float aDelay)
    {
        // Starts from nothing before the sprite is shown; otherwise it would stand at its old size
        // during the delay.
        aSprite.setScale(0f);
        aSprite.startScaleAnimation(TIME_SCALING, CText.TYPE_SCALE_ANIMATION_XY, aDelay, 1f, INTERNAL_STATE_SCALING_BERP);
        aSprite.setVisible(true);
    }

    /// <summary>
    /// Only shrinks the sprite. Hiding it is left to the change to STATE_INVISIBLE_AND_CLOSED in
    /// update.
    /// </summary>
    protected static void popOut(CSprite aSprite, float aDelay) =>
        aSprite.startScaleAnimation(TIME_SCALING, CText.TYPE_SCALE_ANIMATION_XY, aDelay, 0f, INTERNAL_STATE_SCALING_INVERSE_BERP);

    private static void popOut(CText? aText) =>
        aText?.startScaleAnimation(TIME_SCALING, CText.TYPE_SCALE_ANIMATION_XY, 0f, 0f, INTERNAL_STATE_SCALING_INVERSE_BERP);

    private void prepareText(string aText, float aTimeBetweenLetters, bool aCanEndAnimationWithInput)
    {
        mText.setText(aText);
        mText.setDialogBox(this);
        mTimeBetweenLetters = aTimeBetweenLetters;
        mCanEndAnimationWithInput = aCanEndAnimationWithInput;
    }

    private void enterAppearing()
    {
        popIn(mBackground, 0f);
        // The text stays hidden while the box grows.
        mText.setVisible(false);
        if (mSpeakerName == null) return;

        mSpeakerName.setScale(0f);
        mSpeakerName.startScaleAnimation(TIME_SCALING, CText.TYPE_SCALE_ANIMATION_XY, DELAY, 1f, INTERNAL_STATE_SCALING_BERP);
        mSpeakerName.setVisible(true);
    }

    private void enterTextAnimation()
    {
        // A closing animation may still be running and would pull the scale back to 0. It is
        // stopped first, and the scale then returns to 1, since an earlier closing shrank it.
        mText.stopScalingInterpolation();
        mText.startAnimation(mTimeBetweenLetters, 0f, mCanEndAnimationWithInput, mSounds);
        mText.setScale(1f);
    }

    private void enterClosing()
    {
        // The text and name shrink at once and the background DELAY later, so the last piece is
        // done at 0.35 seconds, when update closes the box.
        popOut(mText);
        popOut(mBackground, DELAY);
        popOut(mSpeakerName);
    }

    private void deliverPendingNotice()
    {
        // Waits for the speech to finish and for any hint on the screen to go. With no screen set,
        // the hint test is false, so the notice is cleared with nobody to tell.
        if (!mNotifyWhenFinishedSpeaking || !mText.hasFinishedSpeaking() || mScreenToNotify?.isShowingHint() == true) return;

        // Cleared before the call, because the screen may start another text in reply; clearing
        // afterwards could wipe out a new notice.
        mNotifyWhenFinishedSpeaking = false;
        mScreenToNotify?.onTextEndedAnimation();
    }
}
