/*
 * Shows three gauges, each an icon with a text, and draws attention to a value that differs from
 * the one shown before. show() hands the values to the gauges, which compare them with their last
 * ones and mark themselves as pulsing. update() then drives the marked gauges from one shared
 * timer until it runs out. layOut() places everything by fractions of the screen and has to be
 * called again when the screen's size changes.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Board;

/// <summary>Money, team mood and popularity, beside the board's title. A value that changes blinks, and its icon pulses.</summary>
public sealed class CBoardStatusStrip
{
    private const string FOLDER = "Sprites/game_trq/ui/career_mode/";
    private const float Y = 0.05f;
    private const float TEXT_GAP = 0.02f;
    private const float BLINK_DURATION = 0.5f;
    private const float PULSE_SPEED = 5f;

    private static readonly string[] MOOD_KEYS = ["mood_horrible", "mood_bad", "mood_neutral", "mood_good", "mood_excellent"];

    private readonly CGauge[] mGauges;
    private readonly CSprite mMoneyValue;
    /// <summary>
    /// Runs from -π to π, about 6.3 seconds, and rests at -π between pulses. A gauge that changes
    /// while another is pulsing joins the running swell and ends with it.
    /// </summary>
    private float mScaleIconsTimer = -MathF.PI;

    public CBoardStatusStrip(bool aIsVisible, CSpriteMask? aMask)
    {
        mGauges = [new("money_icon", 0.5f), new("mood_icon", 0.61f), new("popularity_icon", 0.8f)];
        mMoneyValue = CSoccerUIUtils.createSprite("money_value").registered();
        mMoneyValue.setVisible(aIsVisible);
        mMoneyValue.setAsChildOfMask(aMask);
        foreach (CGauge gauge in mGauges) gauge.attach(aIsVisible, aMask);
    }

    public void show(int aMoney, int aMood, int aPopularity)
    {
        mMoneyValue.setImage(aMoney == CCareer.MONEY_YES ? CTRQSpriteLoader.getMoneyYesSprite() : CTRQSpriteLoader.getMoneyNoSprite());
        // The money text is a bare colon and the value is a picture, so the picture is what
        // blinks.
        mGauges[0].show(aMoney, ":", mMoneyValue);
        // A mood above excellent is worded as excellent, but the gauge compares the uncapped
        // number, so a change up there still blinks.
        mGauges[1].show(aMood, ": " + localise(MOOD_KEYS[Math.Min(aMood, CTRQTeamMoodFace.TEAM_MOOD_EXCELLENT)]));
        mGauges[2].show(aPopularity, $": {aPopularity}%");
    }

    public void update(float aDeltaTime)
    {
        if (!Array.Exists(mGauges, static gauge => gauge.mIsPulsing)) return;

        mScaleIconsTimer += aDeltaTime;
        bool hasEnded = mScaleIconsTimer >= MathF.PI;
        if (hasEnded) mScaleIconsTimer = -MathF.PI;
        // The cosine makes five swells in one run and is at its lowest at -π and π, so the icons
        // start and finish without a jump: 0 at -π, 1 at time 0.
        float swell = hasEnded ? 0f : (MathF.Cos(PULSE_SPEED * mScaleIconsTimer) + 1f) / 2f;
        foreach (CGauge gauge in mGauges) gauge.pulse(swell, hasEnded);
    }

    public void layOut(int aFontSize)
    {
        foreach (CGauge gauge in mGauges) gauge.layOut(aFontSize);
        fit(mMoneyValue, 0.545f);
    }

    private static void fit(CSprite aSprite, float aX)
    {
        aSprite.setXY(aX * screenW, Y * screenH);
        aSprite.setBaseScale(2f * minScale, aSprite.getScale());
    }

    private sealed class CGauge(string aIcon, float aX)
    {
        public bool mIsPulsing;

        private readonly CSprite mHighlight = CSoccerUIUtils.createSprite("highlight", FOLDER + "highlight_icon").registered();
        private readonly CSprite mIcon = CSoccerUIUtils.createSprite(aIcon, FOLDER + aIcon).registered();
        private readonly CText mText = CSoccerUIUtils.createText("", CText.FONT_STYLE_TITLE_2, CText.ALIGN_LEFT);
        private int? mValue;

        public void attach(bool aIsVisible, CSpriteMask? aMask)
        {
            mHighlight.setAlpha(0f);
            mHighlight.setAsChildOfMask(aMask);
            mIcon.setAsChildOfMask(aMask);
            mIcon.setVisible(aIsVisible);
            mText.setVisible(aIsVisible);
            if (aMask != null) mText.setAsChildOfMask(aMask);
        }

        public void show(int aValue, string aText, CDisplayObject? aToBlink = null)
        {
            mText.setText(aText);
            // The first value has nothing to differ from, so opening the board sets off no
            // blinking.
            if (mValue != null && mValue != aValue)
            {
                (aToBlink ?? mText).startBlinking(MathF.Tau, BLINK_DURATION);
                mIsPulsing = true;
            }

            mValue = aValue;
        }

        public void pulse(float aSwell, bool aHasEnded)
        {
            if (!mIsPulsing) return;
            // The flag drops before the last sizes are set, and that last call brings a swell of
            // 0: scale 1 and a hidden highlight.
            mIsPulsing = !aHasEnded;
            mIcon.setScale(1f + aSwell / 2f);
            mHighlight.setScale(1f + aSwell / 2f);
            mHighlight.setAlpha(aSwell);
        }

        public void layOut(int aFontSize)
        {
            fit(mIcon, aX);
            fit(mHighlight, aX);
            mText.setXY((aX + TEXT_GAP) * screenW, Y * screenH);
            mText.setFontSize(aFontSize);
        }
    }
}
