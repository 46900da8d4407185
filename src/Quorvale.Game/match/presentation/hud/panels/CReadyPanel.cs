/*
 * Runs a short timed sequence for a whistle sprite and its text: hidden, popping up, standing,
 * popping away, then hidden again. enterScreen starts it with the sound, and update moves it on
 * whenever the time in the current state passes that state's length, so nobody has to close it.
 * From call to hidden it takes about 0.35 + 0.5 + 0.35 = 1.2 seconds.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Presentation;

/// <summary>The whistle that pops up, blows and trembles when a kick-off or a set piece may be taken.</summary>
public class CReadyPanel
{
    public const int STATE_INVISIBLE = 0;
    public const int STATE_APPEARING = 1;
    public const int STATE_NORMAL = 2;
    public const int STATE_EXITING = 3;

    private const float SCALE = 4;
    private const float NORMALIZED_Y = 0.625f;
    private const float OFFSET_Y_READY_TEXT = 30;
    private const int FONT_SIZE_READY = 20;
    private const float TIME_SCALING = 0.25f;
    private const float DELAY = 0.1f;
    private const float TIME_SHOWN = 0.5f;
    private const float TIME_SHAKING = 2f;
    private const int SHAKE_POWER = 16;
    private const float SHAKE_PERIOD = 0.02f;
    private const float WHISTLE_VOLUME = 0.6f;

    /// <summary>By state; each is followed by the next in number, and the last by the first.</summary>
    private static readonly float[] STATE_LENGTHS = [CMath.INFINITY, TIME_SCALING + DELAY, TIME_SHOWN, TIME_SCALING + DELAY];

    private readonly CWidgetParts mParts = new();
    private readonly CSprite mPanel;
    private readonly CText mTextReady;
    private int mState;
    private float mTimeState;
    private float mOffsetY;

    public CReadyPanel()
    {
        mPanel = mParts.add(CSoccerUIUtils.createSprite("panel_whistle_ready", CTRQSpriteLoader.getWhistleReadyPanel()));
        mTextReady = mParts.add(CHUDParts.createText(localise("match:ready"), FONT_SIZE_READY, "text_ready!", CHUDParts.getLanguageFont()).outlined());
        onScreenChangedResolution();
        setState(STATE_INVISIBLE);
    }

    public int getState() => mState;
    public void setVisible(bool aIsVisible) => mParts.setVisible(aIsVisible);
    public void render() => mParts.render();
    public void destroy() => mParts.destroy();

    public void enterScreen()
    {
        CAudioManager.inst().playSound(CTRQGame.FX_WHISTLE_START, false, WHISTLE_VOLUME);
        setState(STATE_APPEARING);
    }

    /// <summary>The offset outlasts a change of resolution.</summary>
    public void addY(float aFloat)
    {
        // Calls add up, and the amount is in screen pixels, with no scale applied.
        mOffsetY += aFloat;
        setObjectsInNormalPos();
    }

    /// <summary>
    /// Also restarts the state's clock. The state must be 0 to 3, since update uses it as an index
    /// into STATE_LENGTHS.
    /// </summary>
    public void setState(int aState)
    {
        mState = aState;
        mTimeState = 0;
        setVisible(aState != STATE_INVISIBLE);
        switch (aState)
        {
            case STATE_APPEARING:
                CPop.open(TIME_SCALING, mPanel);
                CPop.openAfter(DELAY, TIME_SCALING, mTextReady);
                // The shaking would last 2 seconds, longer than the 0.85 until the exit begins, so
                // STATE_EXITING has to stop it.
                mPanel.startShaking(TIME_SHAKING, SHAKE_POWER, SHAKE_PERIOD);
                break;
            case STATE_EXITING:
                // The whistle came first and leaves last: the text closes at once and the whistle
                // 0.1 seconds later, which the state's length of 0.35 just covers.
                CPop.closeAfter(DELAY, TIME_SCALING, mPanel);
                CPop.close(TIME_SCALING, mTextReady);
                mPanel.stopShaking();
                break;
        }
    }

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        mTimeState += aDeltaTime;
        // The remainder leads from state 3 back to 0, where the infinite length holds the panel
        // until the next enterScreen. The parts are not updated in the frame that changes state.
        if (mTimeState > STATE_LENGTHS[mState]) setState((mState + 1) % STATE_LENGTHS.Length);
        else mParts.update(aDeltaTime, aIsGamePaused);
    }

    public void onScreenChangedResolution()
    {
        mPanel.setBaseScale(SCALE * scaleH);
        mTextReady.setBaseScale(SCALE * scaleH);
        setObjectsInNormalPos();
        render();
    }

    public void setObjectsInNormalPos()
    {
        mPanel.setXY(screenW / 2, NORMALIZED_Y * screenH + mOffsetY);
        // Reads the whistle's height, so the whistle must be placed first. The text sits 30 * 4 =
        // 120 scaled pixels below it.
        mTextReady.setXY(screenW / 2, mPanel.getY() + OFFSET_Y_READY_TEXT * SCALE * scaleH);
    }
}
