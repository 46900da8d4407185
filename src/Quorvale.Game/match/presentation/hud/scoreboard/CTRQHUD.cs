/*
 * Builds a scoreboard from sprites and texts held in mParts and lays it all out from one centre
 * point. setObjectsInNormalPos derives the positions from mType, mX, mY and mSidesChanged, so
 * whatever changes one of these must call it afterwards; onScreenChangedResolution rescales the
 * parts and then does the same. The clock's bar and the added-time bar are children of masks, and
 * their texts are placed afresh from the bars in update, so that they follow a bar on the move.
 * update gives advanceStage the first turn and goes on to the parts, clock and glow only when that
 * returns false. In practice mode update, render and setScore do nothing.
 */
using static Quorvale.Match.Presentation.CHUDParts;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Presentation;

/// <summary>
/// The scoreboard: flags, shirts, names and scores, with the clock above and the added time below. The match has one at the top of the
/// screen; the statistics and goal panels each wear another as their header.
/// </summary>
public partial class CTRQHUD
{
    /// <summary>
    /// The type decides what mX and mY mean. For the match the board is centred at the top of the
    /// screen and mY is an extra shift; for a header the two are the centre itself.
    /// </summary>
    public const int TYPE_HUD_SOCCER_MATCH = 0;
    public const int TYPE_PANEL_HEADER = 1;

    /// <summary>Screen pixels to a pixel of the art. The distances below are in pixels of the art.</summary>
    private const float SCALE = 4;
    private const float MARGIN_TOP = 22.5f;
    private const float BAR_WITDH = 265;
    private const float BAR_HEIGHT = 18;
    private const float BASE_BAR_HEIGHT = 18;
    private const float TIME_BAR_HEIGHT = 11;
    private const float TIME_BAR_OVERLAP = 0.5f;
    private const float TITLE_PADDING = 16;
    /// <summary>
    /// Distances from the centre of the board, given for the right-hand side. getSide supplies the
    /// sign, so a flag stands at -88 on the left and 88 on the right.
    /// </summary>
    private const float OFFSET_X_FLAG = 88;
    private const float OFFSET_X_SHIRT_ICON = 114;
    private const float OFFSET_X_NAME = 58;
    private const float OFFSET_X_SCORE = 20;
    private const float OFFSET_X_TIME = 10;
    private const float OFFSET_FONT_DIGITS_Y = -1.5f;
    private const float OFFSET_FONT_TIMER_Y = 0.6f;
    private const float OFFSET_FONT_ADDED_TIME_Y = -0.95f;

    private const int FONT_SIZE_TEAM_NAME = 44;
    private const int FONT_SIZE_TEAM_SCORE = 64;
    private const int FONT_SIZE_TEXT_MINUS = 50;
    private const int FONT_SIZE_TIME = 40;
    private const int FONT_SIZE_TITLE = 40;

    private const float ALPHA_BASES = 0.5f;
    private const float TIME_BLINKING_SCORE = 5f;
    private const float SCORE_BLINK_PHASE = 0.5f;

    public readonly SHudTeam mHUDTeam1;
    public readonly SHudTeam mHUDTeam2;

    /// <summary>
    /// Updates, renders and destroys whatever is added to it. The two masks and the two side panels
    /// are not in it, so each of those calls has to be passed on to them separately.
    /// </summary>
    private readonly CWidgetParts mParts = new();
    private readonly CTimer mTimer;
    private readonly bool mIsInPracticeMode;
    private readonly CSprite mBaseSprite;
    private readonly CSprite mCircle1Sprite;
    private readonly CSprite mCircle2Sprite;
    private readonly CSprite mBaseScore;
    private readonly CText mTextMinus;
    private readonly CSpriteMask mSpriteMaskTop;
    private readonly CSpriteMask mSpriteMaskBottom;
    private readonly CSprite mBaseTime;
    private readonly CSprite mBaseExtraTime;
    private readonly CText mTextTimeMin;
    private readonly CText mTextTimeSec;
    private readonly CText mTextDots;
    private readonly CText mTextExtraTimeTotal;
    /// <summary>
    /// Null while the bar shows the clock. Once it is set, showTimeBar keeps the minutes, seconds
    /// and dots hidden.
    /// </summary>
    private CText? mTitleText;

    private int mType;
    private float mX;
    private float mY;
    private bool mSidesChanged;
    private bool mIsShowingAddedTime;
    /// <summary>
    /// Both ends of a bar's slide, in screen pixels. They go stale when the window or the board's
    /// centre changes, and setObjectsInNormalPos works them out again.
    /// </summary>
    private (CVector Hidden, CVector Shown) mTimeBarPath;
    private (CVector Hidden, CVector Shown) mExtraTimeBarPath;

    /// <summary>One team's half of the board.</summary>
    public readonly record struct SHudTeam(CTRQShirtIcon mShirt, CTRQFlagIcon mFlag, CText mShortName, CText mScore);

    public CTRQHUD(CTRQTeamData aLeftTeamData, CTRQTeamData aRightTeamData, CTimer aTimer, CTeamMatchValues aLeftTeamValues,
        CTeamMatchValues aRightTeamValues, List<int>? aLeftVirtualControllers = null, List<int>? aRightVirtualControllers = null,
        bool aIsInPracticeMode = false, bool aShowTacticsAndAttitudePanels = false, bool aIsMatchHUD = false)
    {
        mType = aIsMatchHUD ? TYPE_HUD_SOCCER_MATCH : TYPE_PANEL_HEADER;
        mTimer = aTimer;
        mIsInPracticeMode = aIsInPracticeMode;

        mBaseSprite = mParts.add(createFrame(FRAME_BASE_BAR, "base_hud"));
        mCircle1Sprite = mParts.add(createFrame(FRAME_FLAG_HOLDER, "base_circle_1_hud"));
        mCircle2Sprite = mParts.add(createFrame(FRAME_FLAG_HOLDER, "base_circle_2_hud"));
        mBaseScore = mParts.add(createFrame(FRAME_SCORE_PLATE, "base_score_hud"));

        // Once either side has its shirt set, both follow their own mAlternativeShirt. Before that
        // the left team wears its normal kit, and the right team changes only if isClashColor
        // finds that the two clash.
        bool areKitsChosen = aLeftTeamValues.mShirtSet || aRightTeamValues.mShirtSet;
        mHUDTeam1 = createTeam("team1", aLeftTeamData, areKitsChosen && aLeftTeamValues.mAlternativeShirt);
        mHUDTeam2 = createTeam("team2", aRightTeamData,
            areKitsChosen ? aRightTeamValues.mAlternativeShirt : CTRQTeam.isClashColor(aLeftTeamData, aRightTeamData));
        mTextMinus = mParts.add(createText("-", FONT_SIZE_TEXT_MINUS, "text_minus_hud").outlined());

        mSpriteMaskTop = new CSpriteMask(null, CSpriteMask.RENDER_MODE_SCREEN).named("mask_hud_top");
        mSpriteMaskBottom = new CSpriteMask(null, CSpriteMask.RENDER_MODE_SCREEN).named("mask_hud_bottom");
        mBaseTime = mParts.add(createFrame(FRAME_TIME_BAR, "base_time_hud"));
        // The bar hangs from its bottom edge, and the added-time bar below from its top edge. The
        // slide paths and placeClockTexts both count from these edges.
        mBaseTime.registerImageBottom();
        mBaseTime.setAsChildOfMask(mSpriteMaskTop);
        mBaseExtraTime = mParts.add(createFrame(FRAME_EXTRA_TIME_BAR, "base_extra_time_hud"));
        mBaseExtraTime.registerImageTop();
        mBaseExtraTime.setAsChildOfMask(mSpriteMaskBottom);
        mTextTimeMin = createBarText(aTimer.toStringMM(), FONT_SIZE_TIME, "text_timeMM_hud", mSpriteMaskTop);
        mTextTimeSec = createBarText(aTimer.toStringSS(), FONT_SIZE_TIME, "text_timeSS_hud", mSpriteMaskTop);
        mTextDots = createBarText(":", FONT_SIZE_TIME, "text_time_dots_hud", mSpriteMaskTop);
        mTextExtraTimeTotal = createBarText("", FONT_SIZE_TIME, "text_extra_time_total", mSpriteMaskBottom);

        // Comes before the calls below, because setAlpha also goes through mPenaltyRows and
        // onScreenChangedResolution also scales and places the match extras.
        if (aIsMatchHUD) createMatchExtras(aShowTacticsAndAttitudePanels);

        setAlpha(ALPHA_BASES);
        onScreenChangedResolution();
        setState(STATE_INVISIBLE);
        render();
    }

    /// <summary>Screen pixels to a pixel of the art, at the present window size.</summary>
    private static float unit => SCALE * scaleH;

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        if (mIsInPracticeMode) return;

        mLeftPanel?.update(aDeltaTime, aIsGamePaused);
        mRightPanel?.update(aDeltaTime, aIsGamePaused);
        // While advanceStage returns true the rest of the frame is left out, so neither the parts
        // nor the clock's digits are brought up to date here.
        if (advanceStage(aDeltaTime)) return;

        mParts.update(aDeltaTime, aIsGamePaused);
        // Runs after the parts have moved, since the texts take their position from the bars. The
        // timer is only read here; this class does not advance it.
        placeClockTexts();
        mTextTimeMin.setText(mTimer.toStringMM());
        mTextTimeSec.setText(mTimer.toStringSS());
        updateGlow(aDeltaTime);
    }

    public void render()
    {
        if (mIsInPracticeMode) return;

        mSpriteMaskTop.render();
        mSpriteMaskBottom.render();
        mParts.render();
        mLeftPanel?.render();
        mRightPanel?.render();
    }

    public void destroy()
    {
        // Covers the bar texts and the title too, because createBarText adds them to mParts.
        mParts.destroy();
        mSpriteMaskTop.destroy();
        mSpriteMaskBottom.destroy();
        mLeftPanel?.destroy();
        mRightPanel?.destroy();
    }

    public void setScore(int aTeam, string aText)
    {
        if (!mIsInPracticeMode) getTeam(aTeam).mScore.setText(aText);
    }

    public void blinkScore(int aTeam)
    {
        // The check is needed because getTeam takes any id other than TEAM_LOCAL for the second
        // team, so a stray id would make that team's score blink.
        if (aTeam is CTRQTeam.TEAM_LOCAL or CTRQTeam.TEAM_AWAY) getTeam(aTeam).mScore.startBlinking(TIME_BLINKING_SCORE, SCORE_BLINK_PHASE);
    }

    public void changeShirtIcon(int aTeam, CTRQTeamData aTeamData, bool aIsAlternativeShirt) =>
        getTeam(aTeam).mShirt.changeShirtIcon(aTeamData, aIsAlternativeShirt);

    public void startShowingExtraTime()
    {
        // The figure is fixed by the first call. Later calls change nothing until
        // stopShowingExtraTime clears the flag.
        if (mIsShowingAddedTime) return;

        // The cast drops the part of a minute: 185 divided by 60 gives "+3'", and so does 239.
        mTextExtraTimeTotal.setText($"+{(int)(mTimer.getAddedTimeToBePlayed() / 60)}'");
        mIsShowingAddedTime = true;

        // Cutting in would leave half a board on the screen; an opening ends with the added time anyway.
        if (mState is STATE_INVISIBLE or STATE_CLOSED or STATE_IDLE) setState(STATE_OPENING_EXTRA_TIME);
    }

    /// <summary>
    /// Clears the flag and moves nothing itself; the bar stays where it is until a change of state
    /// or visibility.
    /// </summary>
    public void stopShowingExtraTime() => mIsShowingAddedTime = false;

    public bool haveSidesChanged() => mSidesChanged;

    public void changeSides()
    {
        // The flag must turn before the layout runs, because getSide reads it. mHUDTeam1 remains
        // the local team with its own score and shirt; only its place on the screen changes.
        mSidesChanged = !mSidesChanged;
        placeConnectionReadOuts();
        setObjectsInNormalPos();
    }

    /// <summary>Takes the place of the clock.</summary>
    public void setTitle(string aString)
    {
        if (mTitleText == null)
        {
            // A title made now has missed the last onScreenChangedResolution, so it gets its scale
            // here. Later changes of resolution include it.
            mTitleText = createBarText("", FONT_SIZE_TITLE, "title_text_hud", mSpriteMaskTop);
            mTitleText.setBaseScale(scaleH);
        }
        mTitleText.setText(aString.ToLower());
        // The text must be set first, because the bar is fitted to its measured width.
        fitTimeBarTo(mTitleText);
        // Passing the bar's present visibility leaves the bar as it was, but swaps the clock's
        // digits for the title.
        showTimeBar(mBaseTime.isVisible());
    }

    /// <summary>Texts, flags and shirts stay opaque.</summary>
    public void setAlpha(float aAlpha)
    {
        foreach (CSprite sprite in (CSprite[])[mBaseSprite, mCircle1Sprite, mCircle2Sprite, mBaseScore, mBaseTime, mBaseExtraTime])
            sprite.setAlpha(aAlpha);
        foreach (CPenaltyRow row in mPenaltyRows) row.mBase.setAlpha(aAlpha);
    }

    public void setVisible(bool aIsVisible)
    {
        CPop.show(aIsVisible, getBoardParts());
        showTimeBar(aIsVisible);
        showExtraTimeBar(aIsVisible);
        foreach (CPenaltyRow row in mPenaltyRows) row.setVisible(aIsVisible);
    }

    public void setAsHeaderOfPanel(float aX, float aY)
    {
        (mType, mX, mY) = (TYPE_PANEL_HEADER, aX, aY);
        // The whole layout is redone, as the centre no longer depends on the width of the screen
        // or the top margin.
        onScreenChangedResolution();
    }

    public void addY(float aFloat)
    {
        // Counts in screen pixels, not pixels of the art, and adds up over repeated calls.
        mY += aFloat;
        setObjectsInNormalPos();
    }

    public void onScreenChangedResolution()
    {
        // Sprites are drawn in pixels of the art and need the factor of 4 in unit. Font sizes are
        // already in screen pixels, so texts take scaleH alone.
        foreach (CDisplayObject part in getBoardParts()) part.setBaseScale(part is CText ? scaleH : unit);
        foreach (CText? text in (CText?[])[mTextTimeMin, mTextTimeSec, mTextDots, mTextExtraTimeTotal, mTitleText]) text?.setBaseScale(scaleH);
        mBaseTime.setBaseScale(unit);
        mBaseExtraTime.setBaseScale(unit);
        // Masks are sized in whole screen pixels rather than scaled. With scaleH at 1 each is 265
        // * 4 = 1060 wide and 18 * 4 = 72 high.
        mSpriteMaskTop.setWidthHeight((int)(BAR_WITDH * unit), (int)(BAR_HEIGHT * unit));
        mSpriteMaskBottom.setWidthHeight((int)(BAR_WITDH * unit), (int)(BAR_HEIGHT * unit));
        scaleMatchExtras();
        // Must come last: every offset is multiplied by unit, so the old positions no longer fit
        // the new scale.
        setObjectsInNormalPos();
    }

    public void setObjectsInNormalPos()
    {
        // With scaleH at 1 the match board's centre lies 22.5 * 4 = 90 pixels below the top, plus
        // mY.
        CVector center = mType == TYPE_HUD_SOCCER_MATCH ? new CVector(screenW / 2, MARGIN_TOP * unit + mY) : new CVector(mX, mY);
        CVector at(float aX, float aY) => center + new CVector(aX, aY) * unit;

        void place(SHudTeam aTeam, float aSide)
        {
            aTeam.mFlag.setPos(at(aSide * OFFSET_X_FLAG, 0));
            aTeam.mShirt.setPos(at(aSide * OFFSET_X_SHIRT_ICON, 0));
            aTeam.mShortName.setPos(at(aSide * OFFSET_X_NAME, 0));
            aTeam.mScore.setPos(at(aSide * OFFSET_X_SCORE, OFFSET_FONT_DIGITS_Y));
        }

        mBaseSprite.setPos(center);
        mBaseScore.setPos(center);
        mCircle1Sprite.setPos(at(-OFFSET_X_FLAG, 0));
        mCircle2Sprite.setPos(at(OFFSET_X_FLAG, 0));
        mTextMinus.setPos(at(0, OFFSET_FONT_DIGITS_Y));
        place(mHUDTeam1, getSide(CTRQTeam.TEAM_LOCAL));
        place(mHUDTeam2, getSide(CTRQTeam.TEAM_AWAY));

        // Half the board's height less the overlap, 9 - 0.5 = 8.5, so that each bar tucks half a
        // pixel of the art under the board and no gap shows.
        const float EDGE = BASE_BAR_HEIGHT / 2 - TIME_BAR_OVERLAP;
        mSpriteMaskTop.setPos(at(0, -BAR_HEIGHT));
        mSpriteMaskBottom.setPos(at(0, BAR_HEIGHT));
        // The shown end is 8.5 above the centre and the hidden end 18 - 8.5 = 9.5 below it. The
        // bar thus travels the full height of its mask, 18, and ends up outside it. The added-time
        // bar mirrors this.
        mTimeBarPath = (at(0, BAR_HEIGHT - EDGE), at(0, -EDGE));
        mExtraTimeBarPath = (at(0, EDGE - BAR_HEIGHT), at(0, EDGE));
        // Puts both bars at their shown ends, whatever point of a slide they had reached.
        mBaseTime.setPos(mTimeBarPath.Shown);
        mBaseExtraTime.setPos(mExtraTimeBarPath.Shown);

        placeMatchExtras(center);
        // Needs the bars in place first, as the texts are set from their positions.
        placeClockTexts();
        render();
    }

    private SHudTeam getTeam(int aTeam) => aTeam == CTRQTeam.TEAM_LOCAL ? mHUDTeam1 : mHUDTeam2;

    /// <summary>-1 for the team on the left, 1 for the one on the right.</summary>
    private float getSide(int aTeam) => (aTeam == CTRQTeam.TEAM_LOCAL) != mSidesChanged ? -1 : 1;

    /// <summary>Everything that pops, as against the two bars that slide.</summary>
    private CDisplayObject[] getBoardParts() =>
    [
        mBaseSprite, mCircle1Sprite, mCircle2Sprite, mBaseScore, mTextMinus,
        mHUDTeam1.mShirt, mHUDTeam1.mFlag, mHUDTeam1.mShortName, mHUDTeam1.mScore,
        mHUDTeam2.mShirt, mHUDTeam2.mFlag, mHUDTeam2.mShortName, mHUDTeam2.mScore,
    ];

    private SHudTeam createTeam(string aName, CTRQTeamData aTeamData, bool aIsAlternativeShirt) => new(
        mParts.add(new CTRQShirtIcon(aTeamData, aIsAlternativeShirt).named(aName + "_shirt_icon_hud")),
        mParts.add(new CTRQFlagIcon(aTeamData, CTRQFlagIcon.TYPE_FLAG_CIRCLE).named(aName + "_flag_hud")),
        mParts.add(createText(aTeamData.getShortName(), FONT_SIZE_TEAM_NAME, aName + "_text_short_name_hud").outlined().bold()),
        mParts.add(createText("0", FONT_SIZE_TEAM_SCORE, aName + "_text_score_hud").outlined().bold()));

    /// <summary>
    /// The text becomes a child of the same mask as its bar, so the two are cut off together as
    /// they slide.
    /// </summary>
    private CText createBarText(string aText, int aFontSize, string aName, CSpriteMask aMask)
    {
        CText text = mParts.add(createText(aText, aFontSize, aName).outlined());
        text.setAsChildOfMask(aMask);
        return text;
    }

    // The clock's bar is cut for "00:00"; a title such as a period's name would run past its ends.
    private void fitTimeBarTo(CText aTitle)
    {
        var size = mBaseTime.getImage().Size;
        // The text width is divided by SCALE to bring it to pixels of the art, then padded. A
        // title 320 wide needs 320 / 4 + 16 = 96; the picture's own width is the least the bar can
        // have.
        mBaseTime.setAsSlicedImage((int)MathF.Max(size.X, aTitle.getRealTextWidth() / SCALE + TITLE_PADDING), (int)size.Y);
    }

    private void placeClockTexts()
    {
        float x = mBaseTime.getX();
        // The bar's position is its bottom edge, so the text goes up by half its height and a font
        // correction: 5.5 + 0.6 = 6.1 pixels of the art. The added time goes down from a top edge
        // by 5.5 - 0.95 = 4.55.
        float y = mBaseTime.getY() - (TIME_BAR_HEIGHT / 2 + OFFSET_FONT_TIMER_Y) * unit;
        mTextTimeMin.setXY(x - OFFSET_X_TIME * unit, y);
        mTextTimeSec.setXY(x + OFFSET_X_TIME * unit, y);
        mTextDots.setXY(x, y);
        mTitleText?.setXY(x, y);
        mTextExtraTimeTotal.setXY(x, mBaseExtraTime.getY() + (TIME_BAR_HEIGHT / 2 + OFFSET_FONT_ADDED_TIME_Y) * unit);
    }

    private void showTimeBar(bool aIsVisible)
    {
        mSpriteMaskTop.setVisible(aIsVisible);
        mBaseTime.setVisible(aIsVisible);
        mTitleText?.setVisible(aIsVisible);
        // The digits and the title share one spot, so the digits appear only while there is no
        // title.
        CPop.show(aIsVisible && mTitleText == null, mTextTimeMin, mTextTimeSec, mTextDots);
    }

    private void showExtraTimeBar(bool aIsVisible)
    {
        mSpriteMaskBottom.setVisible(aIsVisible);
        CPop.show(aIsVisible, mBaseExtraTime, mTextExtraTimeTotal);
    }

    /// <summary>Online, these stand on the side of the player's own team.</summary>
    private static void placeConnectionReadOuts()
    {
        // With no match running there are no read-outs to place, and a panel's board can still
        // change sides.
        if (CTRQGame.inst().mSoccerMatchState is not { } match) return;

        match.getFPSCounter()?.onScreenChangedResolution();
        match.positionPacketLossIcon();
        match.positionPingText();
    }
}
