/*
 * Shows one topic at a time, a caption with a value and up to four arrows, and takes it away when
 * its time runs out. showTactic and showAttitude both go through show, which switches topic,
 * restarts the timer and sets the texts; they then choose which arrows to display. mTopic is the
 * shared state: NONE means hidden, and update does nothing until another topic is shown. Nothing
 * is positioned by the constructor, so onScreenChangedResolution has to run before the caption is
 * drawn.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Presentation;

/// <summary>Names a team's new tactic or attitude for a moment in a lower corner, with arrows for the ways it can still be changed.</summary>
public sealed class CStrategyCaption
{
    public enum Topic { NONE, TACTICS, ATTITUDE }

    private const float TIME_SHOWN = 2f;
    private const float FONT_SIZE_SCALE = 24;
    private const float MARGIN_X = 100;
    private const float CAPTION_ABOVE_BOTTOM = 260;
    private const float VALUE_ABOVE_BOTTOM = 220;
    private const float ARROW_OFFSET_X = 70;
    private const float ARROW_OFFSET_Y = 10;
    private const string ARROW_PATH = "Sprites/game_trq/ui/arrow_white";

    private static readonly Color VALUE_COLOR = new(1f, 0.92156863f, 0.015686275f);
    /// <summary>
    /// Indexed by the attitude value itself, so the order must follow the ATTITUDE constants; the
    /// same holds for the tactics below.
    /// </summary>
    private static readonly string[] ATTITUDE_KEYS = ["attitude_offensive", "attitude_defensive", "attitude_normal"];
    private static readonly string[] TACTIC_KEYS =
        ["strategy:tactics:normal", "strategy:tactics:pressing", "strategy:tactics:counter", "strategy:tactics:covering"];

    public Topic mTopic;

    private readonly CWidgetParts mParts = new();
    private readonly bool mIsRight;
    private readonly CText mCaption;
    private readonly CText mValue;
    private readonly CSprite mUpArrow;
    private readonly CSprite mDownArrow;
    private readonly CSprite mLeftArrow;
    private readonly CSprite mRightArrow;
    private float mTimeLeft;

    public CStrategyCaption(bool aIsRight)
    {
        mIsRight = aIsRight;
        string side = aIsRight ? "right" : "left";
        mCaption = mParts.add(CHUDParts.createText("", FONT_SIZE_SCALE, "strategy_caption_" + side).outlined());
        mValue = mParts.add(CHUDParts.createText("", FONT_SIZE_SCALE, "strategy_value_" + side).outlined());
        mValue.setColor(VALUE_COLOR);
        // One picture serves all four arrows; unrotated, it is the down arrow.
        mUpArrow = createArrow("strategy_up_" + side, 180);
        mDownArrow = createArrow("strategy_down_" + side, 0);
        mLeftArrow = createArrow("strategy_left_" + side, 90);
        mRightArrow = createArrow("strategy_right_" + side, 270);
        mParts.setVisible(false);
    }

    public void showTactic(int aTactic)
    {
        if (!show(Topic.TACTICS, "strategy:tactics:title", TACTIC_KEYS, aTactic)) return;

        // Tactics step along a line from TACTIC_NORMAL to TACTIC_COVERING, and the arrow past
        // either end is hidden.
        mUpArrow.setVisible(aTactic != CTRQTeam.TACTIC_COVERING);
        mDownArrow.setVisible(aTactic != CTRQTeam.TACTIC_NORMAL);
    }

    public void showAttitude(int aAttitude)
    {
        if (!show(Topic.ATTITUDE, "attitude", ATTITUDE_KEYS, aAttitude)) return;

        (CSprite backward, CSprite forward) = mIsRight ? (mRightArrow, mLeftArrow) : (mLeftArrow, mRightArrow);
        // Forward is to the right for the left caption and to the left for the right one.
        // ATTITUDE_OFFENSIVE therefore hides the right arrow on the left side of the screen, and
        // the left arrow on the right side.
        backward.setVisible(aAttitude != CTeamMatchValues.ATTITUDE_DEFENSIVE);
        forward.setVisible(aAttitude != CTeamMatchValues.ATTITUDE_OFFENSIVE);
    }

    public void hide(Topic aTopic)
    {
        // A request to hide a topic that has already been replaced must not remove the one now
        // showing.
        if (mTopic != aTopic) return;

        mTopic = Topic.NONE;
        mParts.setVisible(false);
    }

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        if (mTopic == Topic.NONE) return;

        // The time runs on while the game is paused. Hiding happens on the update after the time
        // reaches zero, not on the same one.
        if (mTimeLeft > 0) mTimeLeft -= aDeltaTime;
        else hide(mTopic);
        mParts.update(aDeltaTime, aIsGamePaused);
    }

    public void render() => mParts.render();
    public void destroy() => mParts.destroy();

    public void onScreenChangedResolution()
    {
        // Margins scale with the screen's height and mirror each other. At scaleH 1.5 on a 1920
        // wide screen, x is 150 on the left and 1770 on the right.
        float x = mIsRight ? screenW - MARGIN_X * scaleH : MARGIN_X * scaleH;
        void place(CDisplayObject aPart, float aOffsetX, float aAboveBottom)
        {
            aPart.setBaseScale(scaleH, 1);
            aPart.setXY(x + aOffsetX * scaleH, screenH - aAboveBottom * scaleH);
        }

        place(mCaption, 0, CAPTION_ABOVE_BOTTOM);
        place(mValue, 0, VALUE_ABOVE_BOTTOM);
        place(mUpArrow, -ARROW_OFFSET_X, VALUE_ABOVE_BOTTOM + ARROW_OFFSET_Y);
        place(mDownArrow, -ARROW_OFFSET_X, VALUE_ABOVE_BOTTOM - ARROW_OFFSET_Y);
        place(mLeftArrow, -ARROW_OFFSET_X, VALUE_ABOVE_BOTTOM);
        place(mRightArrow, ARROW_OFFSET_X, VALUE_ABOVE_BOTTOM);
    }

    /// <summary>False for a value without a name, which leaves the last one standing.</summary>
    private bool show(Topic aTopic, string aCaptionKey, string[] aValueKeys, int aValue)
    {
        // Hiding the old topic clears its arrows as well. Each topic sets only its own pair, so
        // the other pair would otherwise stay on screen.
        if (mTopic != aTopic) hide(mTopic);
        mTopic = aTopic;
        mTimeLeft = TIME_SHOWN;
        mCaption.setText(localise(aCaptionKey) + ":");
        CPop.show(true, mCaption, mValue);
        if (aValueKeys.ElementAtOrDefault(aValue) is not { } key) return false;

        mValue.setText(localise(key));
        // The arrows stand 140 apart, and 10 is kept free at each end, which leaves 120 for the
        // text.
        mValue.fitFontSize(FONT_SIZE_SCALE, 2 * (ARROW_OFFSET_X - ARROW_OFFSET_Y));
        return true;
    }

    private CSprite createArrow(string aName, float aRotation)
    {
        CSprite arrow = mParts.add(CSoccerUIUtils.createSprite(aName, ARROW_PATH));
        arrow.setRotation(aRotation);
        return arrow;
    }
}
