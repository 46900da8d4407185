/*
 * Runs the trophy carousel for a list of competitions, with the selected name below and three
 * difficulty ribbons. Entry i belongs to mTournaments[i], and the base's mIndex picks both trophy
 * and name. enterScreen(int) sets the start, and selectCup moves the row and refreshes the name.
 * The ribbons are driven apart from this: they stay hidden until setRankImages is called with a
 * rank that is not negative.
 */
using static Quorvale.UI.CSoccerUIUtils;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>The trophies of the competitions, with the selected one's name and the difficulties at which it has been won.</summary>
public class CCupSelectPanel : CCarouselPanel
{
    private const float TITLE_Y = 0.515f, CUP_NAME_MULT = 0.9f, UNWON_ALPHA = 0.5f;
    private const float RIBBON_X = 0.64f, RIBBON_Y = 0.18f, RIBBON_OVERLAP = 0.9f;
    private const float RIBBON_TIME = 0.35f, RIBBON_DELAY = 0.4f, RIBBON_STAGGER = 0.05f;

    private readonly List<CTournamentData> mTournaments;
    /// <summary>
    /// True colours the selected trophy alone; false colours those already won, wherever the
    /// selection is.
    /// </summary>
    private readonly bool mHighlightSelectedCup;
    private readonly bool mIsFromHallOfFame;
    private readonly CText mCupName;
    private readonly CSprite[] mRibbons;

    public CCupSelectPanel(List<CTournamentData>? aTournaments = null, bool aHighlightSelectedCup = true, bool aIsFromHallOfFame = false)
    {
        mTournaments = aTournaments ?? CTournamentManager.inst().getStandardTournaments(true);
        (mHighlightSelectedCup, mIsFromHallOfFame) = (aHighlightSelectedCup, aIsFromHallOfFame);
        // Adds the trophies in list order; colour, alpha and name lookups by index depend on the
        // two lists staying in step.
        mTournaments.ForEach(addTrophy);
        mCupName = new CText(CText.FONT_STYLE_TITLE_1, "").registered();
        mCupName.registerTop();
        mCupName.setAlpha(0f);
        // The order matters: a ribbon's index is its distance from RANK_WON_EASY in setRankImages.
        mRibbons = Array.ConvertAll(["rank_easy", "rank_normal", "rank_hard"],
            name => createSprite(name, CTRQSpriteLoader.getTournamentDifficultyRibbon(0, false)).registered());
        hideRankImages();
    }

    public bool wasTournamentWon(string aID) => CTournamentManager.inst().isTournamentFirstPlace(aID);
    public void hideRankImages() => Array.ForEach(mRibbons, ribbon => ribbon.setVisible(false));

    public void enterScreen(int aStartIndex)
    {
        // Set before the base call, which scales, places and paints by mIndex. The start index is
        // not checked here and must not be negative.
        mIndex = aStartIndex;
        enterScreen();
        showName();
        mCupName.startFadeIn(fadeTime, fadeDelay);
    }

    public void selectCup(int aIndex)
    {
        select(aIndex);
        // Reads mIndex, so when select ignores an index the name still matches the trophy in the
        // middle.
        showName();
    }

    /// <param name="aRank">A win lights the ribbons up to its difficulty; any other rank shows them unlit, and a negative one hides them.</param>
    public void setRankImages(int aRank)
    {
        if (aRank < 0)
        {
            hideRankImages();
            return;
        }
        for (int difficulty = 0; difficulty < mRibbons.Length; difficulty++)
        {
            // If RANK_WON_HARD is two above RANK_WON_EASY, a rank one above RANK_WON_EASY lights
            // ribbons 0 and 1 and leaves 2 unlit. The upper bound keeps ranks beyond a hard win
            // from lighting them.
            bool isWon = aRank >= CTournamentManager.RANK_WON_EASY + difficulty && aRank <= CTournamentManager.RANK_WON_HARD;
            mRibbons[difficulty].setImage(CTRQSpriteLoader.getTournamentDifficultyRibbon(difficulty, isWon));
            mRibbons[difficulty].setVisible(true);
            // The ribbons pop in one after another, with delays of 0.40, 0.45 and 0.50 times
            // uiSpeed.
            mRibbons[difficulty].popIn(RIBBON_TIME * uiSpeed, (RIBBON_DELAY + RIBBON_STAGGER * difficulty) * uiSpeed);
        }
    }

    public void fadeOut(float aDuration)
    {
        foreach (CSprite sprite in mEntries.Append(mBanner)) sprite.startFadeOut(aDuration, 0f, 0f);
        mCupName.startFadeOut(aDuration);
    }

    /// <summary>
    /// Leaves the ribbons alone; only setRankImages and hideRankImages switch them.
    /// </summary>
    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        mCupName.setVisible(aIsVisible);
    }

    public override void setObjectsInNormalPos()
    {
        base.setObjectsInNormalPos();
        mCupName.setXY(screenW / 2f, TITLE_Y * screenH);
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        mCupName.setFontSize(scaleH * CUP_NAME_MULT * CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_1));
        for (int i = 0; i < mRibbons.Length; i++)
        {
            var size = mRibbons[i].getEngineSpriteSize();
            mRibbons[i].setBaseScale(minScale, mRibbons[i].getScale());
            // i - 1 puts the middle ribbon at RIBBON_X. With a width of 100 and minScale 1 the
            // others stand 90 pixels to either side, overlapping by a tenth.
            mRibbons[i].setXY(RIBBON_X * screenW + (i - 1) * size.x * minScale * RIBBON_OVERLAP, RIBBON_Y * screenH + size.y * minScale / 2f);
        }
    }

    protected override bool isInColor(int aIndex) =>
        mHighlightSelectedCup ? aIndex == mIndex : wasTournamentWon(mTournaments[aIndex].mKeyName);
    /// <summary>
    /// Read when the row fades in, so a win recorded later shows at the next enterScreen.
    /// </summary>
    protected override float getAlpha(int aIndex) => mIsFromHallOfFame && !wasTournamentWon(mTournaments[aIndex].mKeyName) ? UNWON_ALPHA : 1f;

    private void showName()
    {
        // Past the end of the list, or with an empty one, the text stays as it was.
        if (mIndex < mTournaments.Count) mCupName.setText(CTournamentManager.inst().getTournamentName(mTournaments[mIndex].mKeyName));
    }
}
