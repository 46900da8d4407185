/*
 * Runs the scoreboard's opening and closing as a chain of timed stages. enterScreen and exitScreen
 * set the first stage, setState starts that stage's animations, and advanceStage adds up time and
 * calls setState again until a resting state is reached. mIsPenaltyKicks, set by enterScreen,
 * decides whether the chain goes through the penalty rows or the time bars. jumpToOpen and
 * jumpToClose skip the chain and put the pieces straight into their final places.
 */
namespace Quorvale.Match.Presentation;

// The board builds itself up a piece at a time, and takes itself down in the reverse order.
public partial class CTRQHUD
{
    /// <summary>
    /// The values are compared as ranges and advanced with mState + 1, so the opening and closing
    /// stages must stay consecutive and in this order. The two penalty stages lie outside the
    /// ranges and are named one by one where needed.
    /// </summary>
    public const int STATE_INVISIBLE = 0;
    public const int STATE_OPENING_1 = 1;
    public const int STATE_OPENING_2 = 2;
    public const int STATE_OPENING_3 = 3;
    public const int STATE_OPENING_4 = 4;
    public const int STATE_OPENING_5 = 5;
    public const int STATE_OPENING_6 = 6;
    public const int STATE_OPENING_7 = 7;
    public const int STATE_OPENING_TIME = 8;
    public const int STATE_OPENING_EXTRA_TIME = 9;
    public const int STATE_CLOSING_1 = 10;
    public const int STATE_CLOSING_2 = 11;
    public const int STATE_CLOSING_3 = 12;
    public const int STATE_CLOSING_4 = 13;
    public const int STATE_CLOSING_5 = 14;
    public const int STATE_CLOSING_6 = 15;
    public const int STATE_CLOSING_7 = 16;
    public const int STATE_CLOSING_8 = 17;
    public const int STATE_CLOSING_9 = 18;
    public const int STATE_CLOSED = 19;
    public const int STATE_IDLE = 20;
    public const int STATE_OPENING_PENALTYKICKS_HUD = 21;
    public const int STATE_CLOSING_PENALTY_HUD = 22;

    private const float TIME_SCALING_BASE = 0.25f;
    private const float TIME_SCALING = 0.12f;
    private const float TIME_WAIT_OPENING_1 = 0.35f;
    private const float TIME_MOVING_TIME_BAR = 1f;
    private const float TIME_MOVING_TIME_BAR_CLOSING = 0.2f;
    private const float TIME_SCALING_CLOSING = 0.12f;

    private int mState;
    /// <summary>
    /// Seconds spent in the current stage; setState sets it back to zero.
    /// </summary>
    private float mTimeState;
    private bool mIsPenaltyKicks;

    public int getState() => mState;
    /// <summary>
    /// False during STATE_OPENING_1 and the penalty opening, just as isClosing is false during the
    /// penalty closing.
    /// </summary>
    public bool isOpening() => mState is >= STATE_OPENING_2 and <= STATE_OPENING_EXTRA_TIME;
    public bool isClosing() => mState is >= STATE_CLOSING_1 and <= STATE_CLOSING_9;

    public void enterScreen(bool aIsPenaltyKicks = false)
    {
        mIsPenaltyKicks = aIsPenaltyKicks;
        // Badges switched on while the board was away appear now, as do injury badges hidden
        // earlier.
        foreach (CStatusCircle circle in mCircles) circle.setVisible(circle.mIsOn);
        placeConnectionReadOuts();
        setState(STATE_OPENING_1);
    }

    public void exitScreen()
    {
        if (!mIsPenaltyKicks)
        {
            // This hides the badges but leaves mIsOn alone, so the next enterScreen shows them
            // again.
            CPop.show(false, mCircles);
            mCurrentTime = 0;
        }
        // The penalty rows close first, and advanceStage then carries on with STATE_CLOSING_1.
        setState(mIsPenaltyKicks ? STATE_CLOSING_PENALTY_HUD : STATE_CLOSING_1);
    }

    public void jumpToOpen()
    {
        CPop.jump(true, getBoardParts());
        if (mIsPenaltyKicks)
        {
            foreach (CPenaltyRow row in mPenaltyRows) row.jump(true);
        }
        else
        {
            showTimeBar(true);
            park(mBaseTime, mTimeBarPath.Shown);
        }
        setState(STATE_IDLE);
    }

    public void jumpToClose()
    {
        // Everything is closed whatever the mode, so this works from any stage. park also ends a
        // slide in progress, which would otherwise go on moving the bar.
        foreach (CPenaltyRow row in mPenaltyRows) row.jump(false);
        park(mBaseExtraTime, mExtraTimeBarPath.Hidden);
        showExtraTimeBar(false);
        park(mBaseTime, mTimeBarPath.Hidden);
        showTimeBar(false);
        CPop.jump(false, getBoardParts());
        setState(STATE_CLOSED);
    }

    /// <summary>
    /// Entering a stage restarts its clock and animations, even if it is the current one.
    /// STATE_IDLE goes to enterClosingStage but matches no case there, so it starts nothing.
    /// </summary>
    public void setState(int aState)
    {
        mState = aState;
        mTimeState = 0;
        if (aState == STATE_INVISIBLE) setVisible(false);
        else if (aState is <= STATE_OPENING_EXTRA_TIME or STATE_OPENING_PENALTYKICKS_HUD) enterOpeningStage();
        else enterClosingStage();
    }

    private void enterOpeningStage()
    {
        switch (mState)
        {
            case STATE_OPENING_1: CPop.unfold(TIME_SCALING_BASE, mBaseSprite); break;
            case STATE_OPENING_2: CPop.open(TIME_SCALING, mCircle1Sprite, mCircle2Sprite); break;
            case STATE_OPENING_3: CPop.open(TIME_SCALING, mHUDTeam1.mFlag, mHUDTeam2.mFlag); break;
            case STATE_OPENING_4: CPop.unfold(TIME_SCALING_BASE, mBaseScore); break;
            case STATE_OPENING_5: CPop.open(TIME_SCALING, mHUDTeam1.mShortName, mHUDTeam2.mShortName); break;
            case STATE_OPENING_6: CPop.open(TIME_SCALING, mHUDTeam1.mShirt, mHUDTeam2.mShirt); break;
            case STATE_OPENING_7:
                CPop.unfold(TIME_SCALING, mTextMinus);
                CPop.open(TIME_SCALING, mHUDTeam1.mScore, mHUDTeam2.mScore);
                break;
            case STATE_OPENING_TIME:
                // The bar is moved to its hidden end before it is made visible, so it can't flash
                // up where it was last left.
                slideOut(mBaseTime, mTimeBarPath);
                showTimeBar(true);
                break;
            case STATE_OPENING_EXTRA_TIME:
                slideOut(mBaseExtraTime, mExtraTimeBarPath);
                showExtraTimeBar(true);
                break;
            case STATE_OPENING_PENALTYKICKS_HUD:
                foreach (CPenaltyRow row in mPenaltyRows) row.open();
                break;
        }
    }

    // Each stage hides what the one before it has shrunk.
    private void enterClosingStage()
    {
        switch (mState)
        {
            case STATE_CLOSING_PENALTY_HUD:
                foreach (CPenaltyRow row in mPenaltyRows) row.close();
                break;
            case STATE_CLOSING_1:
                // After a shoot-out the rows have just finished closing. The stages for the two
                // bars run in either mode, so they take their 0.2 seconds each even when no bar is
                // showing.
                foreach (CPenaltyRow row in mPenaltyRows) row.setVisible(false);
                mBaseExtraTime.setTweenLerp(mExtraTimeBarPath.Hidden, TIME_MOVING_TIME_BAR_CLOSING);
                break;
            case STATE_CLOSING_2:
                showExtraTimeBar(false);
                mBaseTime.setTweenLerp(mTimeBarPath.Hidden, TIME_MOVING_TIME_BAR_CLOSING);
                break;
            case STATE_CLOSING_3:
                showTimeBar(false);
                // The first pieces to shrink have none before them to hide, so takeDown is used
                // only from the next stage on.
                CPop.fold(TIME_SCALING_CLOSING, mTextMinus);
                CPop.close(TIME_SCALING_CLOSING, mHUDTeam1.mScore, mHUDTeam2.mScore);
                break;
            case STATE_CLOSING_4: takeDown([mTextMinus, mHUDTeam1.mScore, mHUDTeam2.mScore], [mHUDTeam1.mShirt, mHUDTeam2.mShirt]); break;
            case STATE_CLOSING_5: takeDown([mHUDTeam1.mShirt, mHUDTeam2.mShirt], [mHUDTeam1.mShortName, mHUDTeam2.mShortName]); break;
            case STATE_CLOSING_6: takeDown([mHUDTeam1.mShortName, mHUDTeam2.mShortName], [mBaseScore]); break;
            case STATE_CLOSING_7: takeDown([mBaseScore], [mHUDTeam1.mFlag, mHUDTeam2.mFlag]); break;
            case STATE_CLOSING_8: takeDown([mHUDTeam1.mFlag, mHUDTeam2.mFlag], [mCircle1Sprite, mCircle2Sprite]); break;
            case STATE_CLOSING_9: takeDown([mCircle1Sprite, mCircle2Sprite], [mBaseSprite]); break;
            case STATE_CLOSED: mBaseSprite.setVisible(false); break;
        }
    }

    /// <summary>True when a new stage has begun.</summary>
    private bool advanceStage(float aDeltaTime)
    {
        (float length, int next) = mState switch
        {
            STATE_OPENING_1 => (TIME_WAIT_OPENING_1, STATE_OPENING_2),
            >= STATE_OPENING_2 and < STATE_OPENING_7 => (TIME_SCALING, mState + 1),
            STATE_OPENING_7 => (TIME_SCALING, mIsPenaltyKicks ? STATE_OPENING_PENALTYKICKS_HUD : STATE_OPENING_TIME),
            STATE_OPENING_TIME => (TIME_MOVING_TIME_BAR, mIsShowingAddedTime ? STATE_OPENING_EXTRA_TIME : STATE_IDLE),
            STATE_OPENING_EXTRA_TIME => (TIME_MOVING_TIME_BAR, STATE_IDLE),
            STATE_OPENING_PENALTYKICKS_HUD => (CPenaltyRow.TIME_OPENING, STATE_IDLE),
            STATE_CLOSING_PENALTY_HUD => (CPenaltyRow.TIME_CLOSING, STATE_CLOSING_1),
            STATE_CLOSING_1 or STATE_CLOSING_2 => (TIME_MOVING_TIME_BAR_CLOSING, mState + 1),
            >= STATE_CLOSING_3 and <= STATE_CLOSING_9 => (TIME_SCALING_CLOSING, mState + 1),
            _ => (CMath.INFINITY, mState),
        };
        // Opening takes 0.35 + 6 * 0.12 = 1.07 seconds up to the time bar, which then slides for 1
        // second. Closing takes 2 * 0.2 + 7 * 0.12 = 1.24, with 0.72 more for penalty rows. The
        // idle, closed and invisible states have no end of their own and wait for a call.
        mTimeState += aDeltaTime;
        if (mTimeState <= length) return false;

        // Time beyond the stage's length is dropped, and one call moves on by one stage at most,
        // so a long frame stretches the sequence but can't skip a stage's work.
        setState(next);
        return true;
    }

    private void slideOut(CSprite aBar, (CVector Hidden, CVector Shown) aPath)
    {
        park(aBar, aPath.Hidden);
        aBar.setTweenLerp(aPath.Shown, TIME_MOVING_TIME_BAR);
    }

    private void park(CSprite aBar, CVector aPos)
    {
        // A running slide has to stop first, or it would overwrite the new position.
        // placeClockTexts comes last, once the bar has moved.
        aBar.stopInterpolation();
        aBar.setPos(aPos);
        placeClockTexts();
    }

    /// <summary>
    /// Hides aShrunk and starts shrinking aNext. The stages form a chain in which one call's aNext
    /// is the following call's aShrunk, so a piece added to one must be added to the other or it is
    /// never hidden. STATE_CLOSED ends the chain by hiding mBaseSprite.
    /// </summary>
    private static void takeDown(ReadOnlySpan<CDisplayObject> aShrunk, ReadOnlySpan<CDisplayObject> aNext)
    {
        CPop.show(false, aShrunk);
        CPop.close(TIME_SCALING_CLOSING, aNext);
    }
}
