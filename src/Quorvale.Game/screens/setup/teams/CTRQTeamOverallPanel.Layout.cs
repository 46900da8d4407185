/*
 * Sizes and places the panel's parts around its own position. onScreenChangedResolution sets the
 * sizes and then calls setObjectsInNormalPos, which stores the two scales and places the parts.
 * assembleControllers uses the stored scales, so it can also run alone when the controllers
 * change. The panel's position has to be set before any of these run.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

// Offsets are in design units from the panel's position.
public partial class CTRQTeamOverallPanel
{
    private const int FLAG_X = -130, TEAM_NAME_X = -55, TEAM_NAME_Y = -150, TEAM_OVERALL_Y = 125;
    private const int NAME_WIDTH = 420, NAME_WIDTH_BESIDE_FIGURE = 350;
    private const int STAR_X = -40, STAR_Y = -60, STAR_SEPARATION_X = 50, STAR_SEPARATION_Y = 40, TEXT_SEPARATION_FROM_STARS = 30;
    private const int PLAYER_X_CONTROLLER = 390, PLAYER_X_NO_CONTROLLER = 445, PLAYER_Y_CONTROLLER = 100, PLAYER_Y_NO_CONTROLLER = 150;
    private const int CONTROLLER_X = 390, CONTROLLER_Y = 160, COLUMN_SEPARATION = 45, ROW_SEPARATION = 25;
    private const int FORMATION_X = 1100, FORMATION_Y = 145, TOP_LINE_Y = -105, BOTTOM_LINE_Y = 180;
    private const float SCALE_FLAG = 2f, SCALE_STAR = 2f, SCALE_PLAYER = 7f, SCALE_FORMATION_PANEL = 0.9f;
    private const float SCALE_TEXT_TEAM = 0.79f, SCALE_TEXT_OVERALL = 1.2f, SCALE_LINE_X = 0.3f, SCALE_LINE_Y = 1.2f;
    private const float SCALE_CONTROLLER = 2f, SCALE_DEFAULT_CONTROLLER = 0.35f, SCALE_SHARED_SIDE = 0.7f;

    private float mLayoutScaleX = 1f;
    private float mLayoutScaleY = 1f;

    /// <summary>
    /// Flips horizontal offsets: the flag goes from x -130 to 130. Star rows and labels are not
    /// mirrored.
    /// </summary>
    private int mirror => mFlipped ? -1 : 1;

    public void onScreenChangedResolution(float aScaleX, float aScaleY)
    {
        mFlag.setBaseScale(SCALE_FLAG * aScaleY);
        mTextTeamName.setFontSize(SCALE_TEXT_TEAM * aScaleY * CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_1));
        // The font size is set afresh above, so a short name is not left at the size an earlier
        // long one was shrunk to. At a horizontal scale of 0.5 the limit is 175 beside the figure,
        // otherwise 210.
        mTextTeamName.shrinkToWidth((mShowPlayer ? NAME_WIDTH_BESIDE_FIGURE : NAME_WIDTH) * aScaleX);
        mTextTeamOverall?.setFontSize(SCALE_TEXT_OVERALL * aScaleY * CText.getFontSizeForStyle(CText.FONT_STYLE_NORMAL));
        mPlayer.setBaseScale(SCALE_PLAYER * aScaleY);
        foreach ((CText label, CSprite[] stars) in mRows)
        {
            label.setFontSize(CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_2) * aScaleY);
            foreach (CSprite star in stars) star.setBaseScale(SCALE_STAR * aScaleY);
        }

        CSetupWidgets.sizeLine(mTopLine, SCALE_LINE_X * aScaleX, SCALE_LINE_Y * aScaleY);
        CSetupWidgets.sizeLine(mBottomLine, SCALE_LINE_X * aScaleX, SCALE_LINE_Y * aScaleY);
        mFormationPanel?.onScreenChangedResolution(SCALE_FORMATION_PANEL * aScaleX, SCALE_FORMATION_PANEL * aScaleY);
        setObjectsInNormalPos(aScaleX, aScaleY);
    }

    public void setObjectsInNormalPos(float aScaleX, float aScaleY)
    {
        (mLayoutScaleX, mLayoutScaleY) = (aScaleX, aScaleY);
        place(mFlag, FLAG_X * mirror, TEAM_NAME_Y);
        place(mTextTeamName, TEAM_NAME_X * mirror, TEAM_NAME_Y);
        place(mTextTeamOverall, 0, TEAM_OVERALL_Y);
        place(mTopLine, 0, TOP_LINE_Y);
        // Without the overall text the bottom line moves up into its place, from 180 to 125.
        place(mBottomLine, 0, mTextTeamOverall == null ? TEAM_OVERALL_Y : BOTTOM_LINE_Y);
        for (int row = 0; row < mRows.Length; row++)
        {
            // Rows lie at -60, -20, 20 and 60; in each, the stars run from x -40 to 160 and the
            // label ends at -70.
            int y = STAR_Y + row * STAR_SEPARATION_Y;
            place(mRows[row].Label, STAR_X - TEXT_SEPARATION_FROM_STARS, y);
            for (int star = 0; star < STARS_PER_ROW; star++) place(mRows[row].Stars[star], STAR_X + star * STAR_SEPARATION_X, y);
        }

        assembleControllers();
        // The formation panel takes design units, so the pixel position is divided back by the
        // screen scale; zoom allows for a caller whose scale differs from minScale. With zoom 1,
        // scaleW 0.5 and x 400, the result is 800 + 1100 = 1900, or -300 when flipped.
        float zoom = MathF.Min(aScaleX, aScaleY) / minScale;
        mFormationPanel?.setObjectsInNormalPos(getX() / (zoom * scaleW) + FORMATION_X * mirror, getY() / (zoom * scaleH) + FORMATION_Y);
    }

    public void assembleControllers()
    {
        int count = mControllerSprites.Count;
        int playerX = count > 0 || mMovePlayerX ? PLAYER_X_CONTROLLER : PLAYER_X_NO_CONTROLLER;
        place(mPlayer, playerX * mirror, count > 0 ? PLAYER_Y_CONTROLLER : PLAYER_Y_NO_CONTROLLER);
        for (int i = 0; i < count; i++)
        {
            // The computer's icon has no entry in mControllerTypes, so the index check makes it
            // use the small default scale. Two pads are drawn at 2 * 0.7 = 1.4 times the vertical
            // scale.
            bool isPad = i < mControllerTypes.Count && mControllerTypes[i] != CGameConstants.DEFAULT_CONTROLLER;
            mControllerSprites[i].setBaseScale((isPad ? SCALE_CONTROLLER : SCALE_DEFAULT_CONTROLLER) * (count > 1 ? SCALE_SHARED_SIDE : 1f) * mLayoutScaleY);
            (int column, int row) = CSetupWidgets.getClusterCell(i, count);
            place(mControllerSprites[i], CONTROLLER_X * mirror + column * COLUMN_SEPARATION, CONTROLLER_Y + row * ROW_SEPARATION);
        }
    }

    private void place(CDisplayObject? aPart, float aX, float aY) => aPart?.setXY(getX() + aX * mLayoutScaleX, getY() + aY * mLayoutScaleY);
}
