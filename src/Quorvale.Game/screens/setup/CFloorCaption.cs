/*
 * Shows the floor type of a stadium as a title with the name below it, flanked by a line from each
 * edge of the screen. The constructor registers the parts, layOut gives them size and place,
 * setStadium fills the texts and enter brings everything in. layOut reads the current screen size,
 * so it has to run again when that changes.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

/// <summary>A stadium's type of floor, written between two lines. Its place is a fraction of the screen's height.</summary>
internal sealed class CFloorCaption(float aTitleY)
{
    private const float LINE_Y = 0.52f, LINE_LENGTH = 0.4f, LINE_THICKNESS = 1.8f, ROW_HEIGHT = 0.04f, FONT_SCALE = 1.5f;

    private readonly CText mTitle = new CText(CText.FONT_STYLE_TITLE_2, "").registered();
    private readonly CText mFloor = new CText(CText.FONT_STYLE_TITLE_2, "").registered();
    private readonly CSprite mLeftLine = CSetupWidgets.createLine(aHeldAtLeft: true);
    private readonly CSprite mRightLine = CSetupWidgets.createLine(aHeldAtLeft: false);

    /// <summary>
    /// A null key blanks both texts and asks the stadium manager for nothing.
    /// </summary>
    public void setStadium(string? aKey)
    {
        mTitle.setText(aKey == null ? "" : localise("stadium:floor_type:title"));
        mFloor.setText(aKey == null ? "" : CTRQStadiumDataManager.inst().getTypeOfFloorName(aKey));
    }

    public void setVisible(bool aIsVisible)
    {
        mTitle.setVisible(aIsVisible);
        mFloor.setVisible(aIsVisible);
        mLeftLine.setVisible(aIsVisible);
        mRightLine.setVisible(aIsVisible);
    }

    public void enter()
    {
        CSetupWidgets.reveal(mTitle);
        CSetupWidgets.reveal(mFloor);
        // Each line starts a full length outside its edge: the left one goes from -0.4 to 0 screen
        // widths, the right one from 1.4 to 1. Texts already visible stay as they are, but the
        // lines slide on every call.
        CSetupWidgets.slideIn(mLeftLine, -LINE_LENGTH * screenW, 0f, LINE_Y * screenH);
        CSetupWidgets.slideIn(mRightLine, (1f + LINE_LENGTH) * screenW, screenW, LINE_Y * screenH);
    }

    public void layOut()
    {
        int fontSize = (int)(minScale * FONT_SCALE * CText.getFontSizeForStyle(CText.FONT_STYLE_NORMAL));
        mTitle.setFontSize(fontSize);
        mFloor.setFontSize(fontSize);
        mTitle.setXY(screenW / 2f, aTitleY * screenH);
        mFloor.setXY(screenW / 2f, (aTitleY + ROW_HEIGHT) * screenH);
        mLeftLine.setXY(0f, LINE_Y * screenH);
        mRightLine.setXY(screenW, LINE_Y * screenH);
        CSetupWidgets.sizeLine(mLeftLine, LINE_LENGTH * scaleW, LINE_THICKNESS * scaleH);
        CSetupWidgets.sizeLine(mRightLine, LINE_LENGTH * scaleW, LINE_THICKNESS * scaleH);
    }
}
