/*
 * Shows one team's ratings and lets another team's values replace them in place. The constructor
 * builds the parts once; showRatings fills in the texts and stars, and the layout methods size and
 * place them. setByTeamData repeats that for a new team, while the shirt flag carries over. mParts
 * drives the flag, texts, stars and figure; the formation panel is updated, drawn and destroyed
 * separately, and mShowFormationPanel says whether it takes part when the panel is shown, animated
 * or given new data.
 */
using static Quorvale.UI.CSoccerUIUtils;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

/// <summary>How strong a team is: flag, name, four rows of stars, a figure in its kit, its controllers and its formation.</summary>
public partial class CTRQTeamOverallPanel : CSprite
{
    private const int STARS_PER_ROW = 5;
    private const int DEFAULT_FIGURE_INDEX = 10;

    /// <summary>
    /// The order is shared with halfStars in showRatings and with the row numbers in the four
    /// visibility setters, so change them together.
    /// </summary>
    private static readonly string[] ROW_KEYS = ["attack", "midField", "defense", "goalkeeper"];

    public bool mShowFormationPanel;

    private readonly CWidgetParts mParts = new();
    private readonly CTRQFlagIcon mFlag;
    private readonly CText mTextTeamName;
    private readonly CText? mTextTeamOverall;
    private readonly (CText Label, CSprite[] Stars)[] mRows;
    private readonly CTRQPlayer mPlayer;
    private readonly List<CSprite> mControllerSprites = [];
    private readonly CSprite? mTopLine;
    private readonly CSprite? mBottomLine;
    private readonly bool mFlipped;
    private readonly bool mMovePlayerX;
    private CTRQFormationPanel? mFormationPanel;
    private List<int> mControllerTypes = [];
    private bool mShowPlayer;
    private bool mIsAlternative;

    public CTRQTeamOverallPanel(
        CTeamMatchValues aTeamValues, bool aIsFlipped, bool aShowPlayer, bool aIsAlternativeShirt, bool aShowFormationPanel,
        bool aShowNamesInFormationPanel, bool aShowTopLine, bool aShowBottomLine, bool aShowTeamOverall, bool aHideReserves,
        bool aMovePlayerX) : base(RENDER_MODE_WORLD)
    {
        (mFlipped, mShowPlayer, mIsAlternative) = (aIsFlipped, aShowPlayer, aIsAlternativeShirt);
        (mShowFormationPanel, mMovePlayerX) = (aShowFormationPanel, aMovePlayerX);
        CTRQTeamData team = aTeamValues.mTeamData;
        mFlag = mParts.add(new CTRQFlagIcon(team, CTRQFlagIcon.TYPE_FLAG_RECT));
        mTextTeamName = mParts.add(new CText(CText.FONT_STYLE_TITLE_1, ""));
        mTextTeamName.setRegistrationPoint(mFlipped ? CText.ALIGN_RIGHT : CText.ALIGN_LEFT);
        if (aShowTeamOverall) mTextTeamOverall = mParts.add(new CText(CText.FONT_STYLE_NORMAL, ""));
        mRows = Array.ConvertAll(ROW_KEYS, createRow);
        mPlayer = mParts.add(new CTRQPlayer(getFigureIndex(team), 1, 0, null, team, mIsAlternative, aRenderMode: RENDER_MODE_SCREEN));
        mPlayer.setIgnoreBounds(true);
        mPlayer.setState(CTRQPlayer.STATE_UI_RUNNING);
        mPlayer.setVisible(mShowPlayer);
        if (aShowFormationPanel)
        {
            mFormationPanel = new CTRQFormationPanel(aTeamValues, null, mFlipped, aShowPlayerNames: aShowNamesInFormationPanel,
                aHideReserves: aHideReserves);
            mFormationPanel.showAttitude(aTeamValues.getAttitude(false), true);
            mFormationPanel.enableFormationTitleSide();
        }

        if (aShowTopLine) mTopLine = CSetupWidgets.createLine();
        if (aShowBottomLine) mBottomLine = CSetupWidgets.createLine();
        // The texts were created empty; they are filled before the layout because it shrinks the
        // name to its width.
        showRatings(team);
        onScreenChangedResolution(1f, 1f);
    }

    public bool isAlternativeShirt() => mIsAlternative;
    public CTRQFormationPanel? getFormationPanel() => mFormationPanel;
    public void updateTeamMatchValues(CTeamMatchValues aDataValues) => setByTeamData(aDataValues);
    public void setAttackVisible(bool aVisible) => setRowVisible(0, aVisible);
    public void setMidVisible(bool aVisible) => setRowVisible(1, aVisible);
    public void setDefenseVisible(bool aVisible) => setRowVisible(2, aVisible);
    public void setGoalKeeperVisible(bool aVisible) => setRowVisible(3, aVisible);
    public void setPlayerVisible(bool aVisible) => mPlayer.setVisible(mShowPlayer = aVisible);
    /// <summary>
    /// Changes the flag alone, so startAllAnimations can later find the formation hidden and bring
    /// it in; showFormation changes the visibility too.
    /// </summary>
    public void setShowFormation(bool aShowFormation) => mShowFormationPanel = aShowFormation;
    public void changeShirt(CTRQTeamData aTeamData) => setAlternativeShirt(!mIsAlternative, aTeamData);
    public void setAlternativeShirt(bool aAlt, CTRQTeamData aTeamData) => mPlayer.setTeamShirt(mIsAlternative = aAlt, aTeamData);

    public void showFormation(bool aShowFormation)
    {
        mShowFormationPanel = aShowFormation;
        mFormationPanel?.setVisible(aShowFormation);
    }

    public void flipFormationPanel(bool aFlip)
    {
        // This turns only the formation; the panel's own mFlipped, and so the side the formation
        // stands on, stays as built.
        if (mFormationPanel != null) mFormationPanel.mFlipped = aFlip;
        onScreenChangedResolution(mLayoutScaleX, mLayoutScaleY);
    }

    public void setByTeamData(CTeamMatchValues aTeamMatchValues)
    {
        CTRQTeamData team = aTeamMatchValues.mTeamData;
        mFlag.setFlagImage(team);
        showRatings(team);
        mPlayer.changePlayer(getFigureIndex(team), 1, 0, null, team, mIsAlternative, 0);
        // The line-up is refreshed only while mShowFormationPanel is on, so turn it on before
        // passing new values. The false asks for the starting formation rather than the match's.
        if (mShowFormationPanel) mFormationPanel?.updateData(CFormationDataManager.inst().get(aTeamMatchValues.getFormation(false)), aTeamMatchValues);
        // The new name may be longer or shorter, so the layout runs again with the stored scales.
        onScreenChangedResolution(mLayoutScaleX, mLayoutScaleY);
    }

    /// <summary>Shows who plays the team; with nobody, the computer.</summary>
    public void setControllerSprite(List<int> aControllerTypes)
    {
        // Copied, so later changes to the caller's list cannot put the types out of step with the
        // icons.
        mControllerTypes = [.. aControllerTypes];
        foreach (CSprite icon in mControllerSprites) icon.setDead(true);
        mControllerSprites.Clear();
        foreach (int controller in mControllerTypes) mControllerSprites.Add(createSprite("controller",
            CSetupWidgets.getControllerIconPath(controller)));
        // An empty list gives one computer icon, so after this call there is at least one and the
        // figure moves to its place beside the controllers, x 390 and y 100.
        if (mControllerTypes.Count == 0) mControllerSprites.Add(createSprite("cpu", CTRQSpriteLoader.getControllerTypeSprite(-1)));
        foreach (CSprite icon in mControllerSprites) icon.registered().setVisible(isVisible());
        assembleControllers();
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        mParts.setVisible(aIsVisible);
        // The figure is also in mParts, so this has to come after mParts.setVisible to keep it
        // hidden when mShowPlayer is false. The null check covers a call during the base
        // constructor, when mPlayer is not yet assigned.
        mPlayer?.setVisible(aIsVisible && mShowPlayer);
        foreach (CSprite icon in mControllerSprites) icon.setVisible(aIsVisible);
        mTopLine?.setVisible(aIsVisible);
        mBottomLine?.setVisible(aIsVisible);
        if (mShowFormationPanel) mFormationPanel?.setVisible(aIsVisible);
    }

    public void startAllAnimations()
    {
        // Calls the base version because the override would show the parts at once, before reveal
        // gets to them.
        base.setVisible(true);
        CDisplayObject?[] parts = [mFlag, mTextTeamName, mTextTeamOverall, mShowPlayer ? mPlayer : null, mTopLine,
            mBottomLine, .. mControllerSprites];
        Array.ForEach(parts, CSetupWidgets.reveal);
        foreach ((CText label, CSprite[] stars) in mRows)
        {
            CSetupWidgets.reveal(label);
            Array.ForEach(stars, CSetupWidgets.reveal);
        }

        // A missing panel gives null, and null != false is true, so it returns here just as for
        // one already visible; only a hidden panel is animated.
        if (!mShowFormationPanel || mFormationPanel?.isVisible() != false) return;
        mFormationPanel.setVisible(true);
        mFormationPanel.startAllAnimations();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mParts.update(aDeltaTime, aIsGamePaused);
        mFormationPanel?.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        mParts.render();
        mFormationPanel?.render();
    }

    public override void destroy()
    {
        base.destroy();
        mParts.destroy();
        mFormationPanel?.destroy(true);
        // Cleared so that a later update or render skips it.
        mFormationPanel = null;
    }

    /// <summary>
    /// Captain index 0 falls back to figure 10; other values are used as they are.
    /// </summary>
    private static int getFigureIndex(CTRQTeamData aTeam) => aTeam.mCaptainIndex == 0 ? DEFAULT_FIGURE_INDEX : aTeam.mCaptainIndex;

    private (CText, CSprite[]) createRow(string aKey)
    {
        // Lower case applies to the text key alone: midField looks up strategy:position:midfield,
        // but its stars are named star_midField_0 to star_midField_4.
        CText label = mParts.add(new CText(CText.FONT_STYLE_TITLE_2, localise("strategy:position:" + aKey.ToLowerInvariant())));
        label.registerRight();
        return (label, [.. Enumerable.Range(0, STARS_PER_ROW).Select(star => mParts.add(createSprite($"star_{aKey}_{star}")))]);
    }

    private void setRowVisible(int aRow, bool aVisible)
    {
        mRows[aRow].Label.setVisible(aVisible);
        foreach (CSprite star in mRows[aRow].Stars) star.setVisible(aVisible);
    }

    private void showRatings(CTRQTeamData aTeam)
    {
        CTRQTeamStats stats = aTeam.mStats;
        mTextTeamName.setText(CSetupWidgets.getHeading(aTeam));
        mTextTeamOverall?.setText(string.Format(localise("glossary:overall"), stats.getTeamStarsFrom0To100()));
        int[] halfStars = [stats.getForwardStars(), stats.getMidfieldStars(), stats.getDefenseStars(), stats.getGoalkeeperStars()];
        for (int row = 0; row < mRows.Length; row++)
        {
            for (int star = 0; star < STARS_PER_ROW; star++)
            {
                // Each star covers two half stars. A value of 7 leaves 7, 5, 3, 1 and -1, which
                // gives three full stars, a half and an empty one; 10 or more fills the row and 0
                // or less leaves it empty.
                mRows[row].Stars[star].setImage((halfStars[row] - 2 * star) switch
                {
                    >= 2 => CTRQSpriteLoader.getFullStarSprite(),
                    1 => CTRQSpriteLoader.getHalfStarSprite(),
                    _ => CTRQSpriteLoader.getEmptyStarSprite(),
                });
            }
        }
    }
}
