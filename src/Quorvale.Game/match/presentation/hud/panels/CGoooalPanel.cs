/*
 * Drops a row of letters from above the screen, holds them, then shrinks them away one by one.
 * setState lays the row out afresh and starts the tweens for entering or leaving, and update ends
 * those two states by time. Standing has no time limit: it lasts until a key press, exitScreen or
 * hide.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Presentation;

/// <summary>The big letters that drop onto the screen, one after another, when a goal is given.</summary>
public class CGoooalPanel
{
    public const int STATE_ENTER = 0;
    public const int STATE_STAND = 1;
    public const int STATE_EXIT = 2;
    public const int STATE_INVISIBLE = 3;

    /// <summary>
    /// Must cover the last letter: the seventh starts after 6 * 0.08 = 0.48 s and lands at 0.88 s.
    /// </summary>
    private const float MAX_TIME_ENTER = 1f;
    private const float MAX_TIME_EXIT = 1f;
    private const float TIME_LETTER = 0.4f;
    private const float DELAY_BETWEEN_LETTERS = 0.08f;
    private const float TIME_FLASH = 0.5f;
    private const float SCALE_LETTER = 4;
    private const float START_ABOVE_SCREEN = 44;
    private const float NORMALIZED_Y = 0.7f;

    /// <summary>
    /// Widths before scaling, in order; the length of this array also sets how many letters are
    /// created.
    /// </summary>
    private static readonly int[] LETTER_WIDTH = [47, 47, 47, 47, 48, 29, 36];

    private readonly CWidgetParts mParts = new();
    private readonly CSprite[] mLetters = new CSprite[LETTER_WIDTH.Length];
    private int mState;
    private float mTimeState;

    public CGoooalPanel()
    {
        for (int i = 0; i < mLetters.Length; i++)
            mLetters[i] = mParts.add(CSoccerUIUtils.createSprite($"goooal_letter_{i}", CTRQSpriteLoader.getGoooalLetter(i)));
        // mState starts at 0, which is STATE_ENTER, so the invisible state is set before the
        // layout picks a height by it.
        setState(STATE_INVISIBLE);
        onScreenChangedResolution();
    }

    private static float startY => -START_ABOVE_SCREEN * SCALE_LETTER * scaleH;
    private static float restY => NORMALIZED_Y * screenH;

    public int getState() => mState;
    public bool isVisible() => mState is STATE_ENTER or STATE_STAND;
    public bool endedExitScreen() => mState == STATE_INVISIBLE;
    public void enterScreen() => setState(STATE_ENTER);
    public void hide() => setState(STATE_INVISIBLE);
    public void setVisible(bool aIsVisible) => mParts.setVisible(aIsVisible);
    public void render() => mParts.render();
    public void destroy() => mParts.destroy();

    public void exitScreen()
    {
        // Ignored while the letters are leaving or gone, so a repeated call does not restart the
        // exit.
        if (isVisible()) setState(STATE_EXIT);
    }

    public void addY(float aFloat)
    {
        foreach (CSprite letter in mLetters) letter.setY(letter.getY() + aFloat);
    }

    public void setState(int aState)
    {
        mState = aState;
        mTimeState = 0;
        CPop.jump(aState != STATE_INVISIBLE, mLetters);
        // Comes before the tweens are started, because it stops any that are running and sets the
        // x that the drop keeps.
        locateLetters(aState is STATE_STAND or STATE_EXIT ? restY : startY);
        for (int i = 0; i < mLetters.Length; i++)
        {
            float delay = i * DELAY_BETWEEN_LETTERS;
            if (aState == STATE_ENTER) mLetters[i].setTweenBerp(new CVector(mLetters[i].getX(), restY), TIME_LETTER, delay);
            else if (aState == STATE_EXIT) CPop.closeAfter(delay, TIME_LETTER, mLetters[i]);
        }
        if (aState == STATE_ENTER) CCamera.inst().flash(TIME_FLASH, Color.White);
    }

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        mTimeState += aDeltaTime;
        switch (mState)
        {
            case STATE_INVISIBLE: return;
            case STATE_ENTER when mTimeState > MAX_TIME_ENTER: setState(STATE_STAND); break;
            case STATE_STAND when isDismissed(): setState(STATE_EXIT); break;
            case STATE_EXIT when mTimeState > MAX_TIME_EXIT: setState(STATE_INVISIBLE); break;
        }
        mParts.update(aDeltaTime, aIsGamePaused);
    }

    public void onScreenChangedResolution()
    {
        foreach (CSprite letter in mLetters) letter.setBaseScale(SCALE_LETTER * scaleH, letter.getScaleX());
        // A resize in the middle of the drop puts the letters straight at their resting height,
        // since locateLetters stops their tweens.
        locateLetters(mState == STATE_INVISIBLE ? startY : restY);
    }

    private static bool isDismissed() =>
        CGame.inst().mPlatform == CGame.PLATFORM_PC && CGame.inst().isUsingKeyboard() && CKeyboard.keyFirstPress(CKeyboard.KEY_0);

    private void locateLetters(float aY)
    {
        float scale = SCALE_LETTER * scaleH;
        // Centres the row, then walks along it by each letter's width. With scaleH 1 on a screen
        // 1920 wide the row is 301 * 4 = 1204, so it begins at 358 and the first letter's middle
        // is at 358 + 94 = 452.
        float left = (screenW - LETTER_WIDTH.Sum() * scale) / 2;
        for (int i = 0; i < mLetters.Length; i++)
        {
            mLetters[i].stopInterpolation();
            mLetters[i].setXY(left + LETTER_WIDTH[i] * scale / 2, aY);
            left += LETTER_WIDTH[i] * scale;
        }
    }
}
