/*
 * Places a ratings panel, a large flag and a line across the width of a screen, starting from its
 * own position. The ratings panel holds the figure, controllers and formation, and calls for those
 * are passed on to it. Positions are fractions of the screen that across() mirrors when the panel
 * is flipped.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

/// <summary>One team across a menu screen: its ratings on one side, its big flag and formation on the other.</summary>
public class CTRQTeamSelectPanel : CSprite
{
    private const float FLAG_X_MULT = 0.72f, FLAG_Y_MULT = 0.27f, FLAG_SCALE = 8f;
    private const float LINE_Y_MULT = 0.42f, LINE_SCALE_X_MULT = 0.5f;
    private const float OVERALL_PANEL_POSITION_X_MULT = 0.19f, OVERALL_PANEL_POSITION_Y_MULT = 0.36f;

    private readonly CTRQTeamOverallPanel mOverall;
    private readonly CTRQFlagIcon mFlag;
    private readonly CSprite mLine;
    private readonly bool mFlipped;

    public CTRQTeamSelectPanel(
        CTeamMatchValues aTeamValues, bool aIsFlipped = false, bool aIsAlternative = false, bool aShowTopLine = true,
        bool aShowBottomLine = true, bool aHideReserves = false, bool aMovePlayerX = false) : base(RENDER_MODE_WORLD)
    {
        mFlipped = aIsFlipped;
        // The line is placed at across(1f), the right edge or, when flipped, the left, so it is
        // held at the end that touches the edge.
        mLine = CSetupWidgets.createLine(aHeldAtLeft: aIsFlipped);
        mFlag = new CTRQFlagIcon(aTeamValues.mTeamData, CTRQFlagIcon.TYPE_FLAG_RECT).registered();
        mOverall = new CTRQTeamOverallPanel(
            aTeamValues, aIsFlipped, true, aIsAlternative, true, false, aShowTopLine, aShowBottomLine, true, aHideReserves, aMovePlayerX);
        mOverall.registered().showFormation(true);
    }

    public bool isAlternativeShirt() => mOverall.isAlternativeShirt();
    public void changeShirt(CTRQTeamData aTeamData) => mOverall.changeShirt(aTeamData);
    public void setControllerSprite(List<int> aControllers) => mOverall.setControllerSprite(aControllers);
    public void setVisibleTeamOverall(bool aVisible) => mOverall.setVisible(aVisible);

    public void updateTeamMatchValues(CTeamMatchValues aDataValues)
    {
        mFlag.setFlagImage(aDataValues.mTeamData);
        mOverall.setByTeamData(aDataValues);
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        // Covers a call during the base constructor, before the fields are assigned.
        if (mOverall == null) return;
        mOverall.setVisible(aIsVisible);
        // This sets the formation flag too, so showing the panel again brings back a formation
        // that startAllAnimations(true) left out.
        setVisibleFlagAndFormation(aIsVisible);
    }

    public void setVisibleFlagAndFormation(bool aVisible)
    {
        mFlag.setVisible(aVisible);
        mLine.setVisible(aVisible);
        mOverall.showFormation(aVisible);
    }

    public void setObjectsInNormalPos()
    {
        mOverall.setXY(across(OVERALL_PANEL_POSITION_X_MULT), down(OVERALL_PANEL_POSITION_Y_MULT));
        mFlag.setXY(across(FLAG_X_MULT), down(FLAG_Y_MULT));
        mLine.setXY(across(1f), down(LINE_Y_MULT));
    }

    public void onScreenChangedResolution(float aScaleX, float aScaleY)
    {
        // Comes first because mOverall.onScreenChangedResolution places its parts from the
        // position set here.
        setObjectsInNormalPos();
        mFlag.setBaseScale(FLAG_SCALE * aScaleY);
        CSetupWidgets.sizeLine(mLine, LINE_SCALE_X_MULT * aScaleX, aScaleY);
        mOverall.onScreenChangedResolution(aScaleX, aScaleY);
    }

    public void startAllAnimations(bool aOnlyShowOverallPanel = false)
    {
        base.setVisible(true);
        // Set before mOverall.startAllAnimations, which reads the flag to decide whether to bring
        // in the formation.
        mOverall.setShowFormation(!aOnlyShowOverallPanel);
        mOverall.startAllAnimations();
        if (aOnlyShowOverallPanel)
        {
            setVisibleFlagAndFormation(false);
            return;
        }

        CSetupWidgets.reveal(mFlag);
        // Slides in from 1.5 screen widths to 1, or from -0.5 to 0 when flipped; a line already
        // visible is not played again.
        if (!mLine.isVisible()) CSetupWidgets.slideIn(mLine, across(1f + LINE_SCALE_X_MULT), across(1f), down(LINE_Y_MULT));
    }

    /// <summary>
    /// On a 1000 wide screen 0.19 is 190, or 810 when flipped.
    /// </summary>
    private float across(float aFraction) => getX() + (mFlipped ? 1f - aFraction : aFraction) * screenW;
    private float down(float aFraction) => getY() + aFraction * screenH;
}
