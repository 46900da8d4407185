/*
 * Puts a flag and up to two score digits on the pitch and runs them through a cycle. show starts
 * it: the flag grows, then the digits, and update moves on to fading after 10 seconds and to
 * hidden 1 second later. The digits are separate sprites with world positions of their own, so
 * locateDigitsAndSetVisibility must run whenever the score or the flag's position changes.
 */
using static Quorvale.Engine.CGameConstants;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

/// <summary>A team's flag and score, shown on the grass for a while at each break.</summary>
public class CTRQFlagInField : CTRQFlagIcon
{
    public const int STATE_HIDDEN = 0;
    public const int STATE_SHOWN = 1;
    public const int STATE_FADING = 2;

    private const float ALPHA = 0.6f;
    private const float BASE_SCALE = 7;
    private const float TIME_GROWING = 0.25f;
    private const float TIME_SHOWN = 10;
    private const float TIME_FADING = 1;
    private const float DIGIT_OFFSET_X = 40;
    private const float DIGIT_OFFSET_Y = 270;
    private const float LEAN = 1.5f;

    private readonly CTRQScoreInField mScoreInField1 = new(0);
    private readonly CTRQScoreInField mScoreInField2 = new(0);
    private int mScore;

    public CTRQFlagInField(CTRQTeamData aTeam, int aScore) : base(aTeam, TYPE_FLAG_IN_FIELD, RENDER_MODE_WORLD)
    {
        this.pinToLayer("flag_in_field", SORTING_LAYER_SHADOWS, CTRQScoreInField.SORTING_ORDER);
        // Seven times the round flag on the pitch; its own picture is painted at that size, so that it keeps the grass's pixels.
        setBaseScale(BASE_SCALE * CIRCLE_SIZE / IN_FIELD_SIZE);
        restoreAlpha();
        setScore(aScore);
        setState(STATE_HIDDEN);
    }

    /// <summary>
    /// Hides the inherited method instead of overriding it, so a call through a variable of the
    /// base type does not come here.
    /// </summary>
    public new void setScore(int aScore)
    {
        mScore = aScore;
        locateDigitsAndSetVisibility();
    }

    public override void show()
    {
        // The last fade has left the parts faint, so their alpha is restored before they grow
        // again.
        restoreAlpha();
        setState(STATE_SHOWN);
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        // The first digit holds the tens and is wanted only from 10 up; the second is shown for
        // every score.
        mScoreInField1.setVisible(aIsVisible && mScore >= 10);
        mScoreInField2.setVisible(aIsVisible);
    }

    public override void onChangePosition()
    {
        base.onChangePosition();
        locateDigitsAndSetVisibility();
    }

    public void locateDigitsAndSetVisibility()
    {
        float offset = mScore >= 10 ? DIGIT_OFFSET_X : 0;
        // The flag and digits lean one way on the left half of the pitch and the other way on the
        // right half and at the centre.
        float lean = getX() < X_CENTER_SPOT ? LEAN : -LEAN;
        setRotation(lean);
        // A score of 12 puts 1 at 40 to the left and 2 at 40 to the right. A score of 7 puts 7 in
        // the middle, and the 0 in front of it is hidden below.
        place(mScoreInField1, mScore / 10, -offset);
        place(mScoreInField2, mScore % 10, offset);
        // Repeated here because a new score may cross 10 while the flag is already in view.
        mScoreInField1.setVisible(isVisible() && mScore >= 10);

        void place(CTRQScoreInField aDigit, int aNumber, float aOffsetX)
        {
            aDigit.setNumber(aNumber);
            aDigit.setXY(getX() + aOffsetX, getY() + DIGIT_OFFSET_Y);
            aDigit.setRotation(lean);
        }
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        setVisible(aState != STATE_HIDDEN);
        if (aState == STATE_SHOWN) locateDigitsAndSetVisibility();
        foreach (CSprite part in (ReadOnlySpan<CSprite>)[this, mScoreInField1, mScoreInField2])
        {
            if (aState == STATE_FADING) part.startFadeOut(TIME_FADING);
            if (aState != STATE_SHOWN) continue;
            part.setScale(0);
            // Each part starts at scale 0. The digits wait out the flag's 0.25 seconds and then
            // take as long themselves, so the whole is grown after half a second.
            part.startScaleAnimation(TIME_GROWING, aDelayTime: part == this ? 0 : TIME_GROWING);
        }
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        if (mState == STATE_HIDDEN) return;

        base.update(aDeltaTime, aIsGamePaused);
        mScoreInField1.update(aDeltaTime, aIsGamePaused);
        mScoreInField2.update(aDeltaTime, aIsGamePaused);
        // TIME_FADING is also the length of the fade started in setState, so the parts are hidden
        // just as it ends.
        if (mState == STATE_SHOWN && mTimeState > TIME_SHOWN) setState(STATE_FADING);
        else if (mState == STATE_FADING && mTimeState > TIME_FADING) setState(STATE_HIDDEN);
    }

    public override void render()
    {
        base.render();
        mScoreInField1.render();
        mScoreInField2.render();
    }

    public override void destroy()
    {
        base.destroy();
        mScoreInField1.destroy();
        mScoreInField2.destroy();
    }

    private void restoreAlpha()
    {
        foreach (CSprite part in (ReadOnlySpan<CSprite>)[this, mScoreInField1, mScoreInField2])
        {
            // The fade is stopped first, or it would go on changing the alpha set on the next
            // line.
            part.stopFading();
            part.setAlpha(ALPHA);
        }
    }
}
