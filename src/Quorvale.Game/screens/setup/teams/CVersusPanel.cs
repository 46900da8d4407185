/*
 * Shows the home and away teams facing each other, with index 0 on the left and 1 on the right for
 * panels and lines alike. Everything starts hidden; showBoth and showOnly animate sides in, while
 * showInPlace only switches visibility and so relies on positions already set. layOut derives
 * those from the current screen size and has to run again when it changes.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

/// <summary>Two teams face to face, each between two lines, with "VS" in the middle.</summary>
internal sealed class CVersusPanel
{
    private const float VS_SIZE = 65.352f, VS_Y = 0.36f, LINE_SCALE_X = 0.3f, LINE_SCALE_Y = 1.2f;

    private static readonly float[] LINE_Y = [0.27f, 0.53f];

    public readonly CTRQTeamSelectPanel[] mPanels;

    private readonly CSprite[][] mLines = [createLines(true), createLines(false)];
    private readonly CText mVsText = new CText("VS", CText.RENDER_MODE_SCREEN, CText.FONT_TRQ_NORMAL, VS_SIZE).registered();

    public CVersusPanel(CTeamMatchValues aHome, CTeamMatchValues aAway, bool aHomeAlternative, bool aAwayAlternative, bool aMovePlayerX)
    {
        mPanels =
        [
            new CTRQTeamSelectPanel(aHome, false, aHomeAlternative, false, false, false, aMovePlayerX).registered(),
            new CTRQTeamSelectPanel(aAway, true, aAwayAlternative, false, false, false, aMovePlayerX).registered(),
        ];
        hide();
    }

    public void hide()
    {
        hideSide(0);
        hideSide(1);
    }

    public void showBoth()
    {
        enter(0, true);
        enter(1, true);
        CSetupWidgets.reveal(mVsText);
    }

    /// <summary>Both teams without their flags and formations, and the lines and "VS" in their places at once.</summary>
    public void showInPlace()
    {
        foreach (CTRQTeamSelectPanel panel in mPanels)
        {
            // A panel already on screen is skipped, so it keeps whatever flag and formation it is
            // showing.
            if (panel.isVisible()) continue;
            panel.setVisible(true);
            panel.setVisibleFlagAndFormation(false);
        }

        foreach (CSprite line in mLines.SelectMany(lines => lines)) line.setVisible(true);
        mVsText.setVisible(true);
    }

    /// <summary>One team alone, with its flag and formation.</summary>
    public void showOnly(int aSide)
    {
        hideSide(1 - aSide);
        enter(aSide, false);
    }

    public void layOut()
    {
        mVsText.setFontSize(VS_SIZE * minScale);
        mVsText.setXY(screenW / 2f, VS_Y * screenH);
        for (int side = 0; side < mPanels.Length; side++)
        {
            mPanels[side].onScreenChangedResolution(scaleW, scaleH);
            for (int i = 0; i < LINE_Y.Length; i++)
            {
                mLines[side][i].setXY(side * screenW, LINE_Y[i] * screenH);
                CSetupWidgets.sizeLine(mLines[side][i], LINE_SCALE_X * scaleW, LINE_SCALE_Y * scaleH);
            }
        }
    }

    private static CSprite[] createLines(bool aIsLeft) => [CSetupWidgets.createLine(aIsLeft), CSetupWidgets.createLine(aIsLeft)];

    private void hideSide(int aSide)
    {
        // The text belongs to both sides, so hiding either one removes it; showOnly depends on
        // this to drop "VS".
        mVsText.setVisible(false);
        mPanels[aSide].setVisible(false);
        foreach (CSprite line in mLines[aSide]) line.setVisible(false);
    }

    private void enter(int aSide, bool aOnlyRatings)
    {
        mPanels[aSide].startAllAnimations(aOnlyRatings);
        // Lines start beyond their own edge: on a screen 1000 wide, the left ones travel from -300
        // to 0 and the right ones from 1300 to 1000.
        float outside = (aSide == 0 ? -LINE_SCALE_X : 1f + LINE_SCALE_X) * screenW;
        for (int i = 0; i < LINE_Y.Length; i++)
        {
            // Lines already visible stay put, so showBoth after showOnly slides in only the lines
            // of the side that was hidden.
            if (!mLines[aSide][i].isVisible()) CSetupWidgets.slideIn(mLines[aSide][i], outside, aSide * screenW, LINE_Y[i] * screenH);
        }
    }
}
