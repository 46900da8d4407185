/*
 * Sorts the group once, in the constructor, and turns its leading teams into a name and a flag
 * each, added in step so that one index serves both lists. assembleLines then lays out the rows as
 * fractions of the card's real size and moves the highlight bars onto their rows.
 */
namespace Quorvale.UI;

/// <summary>A carousel card with the four teams of a group, in the order of their standings.</summary>
public class CGroupButton : CTeamListButton
{
    private const int ROWS = 4;

    // Fractions of the card's size, from its centre.
    private const float FIRST_ROW_Y = -0.295f;
    private const float ROW_STEP = 0.13f;
    private const float MARGIN_X = 0.4f;
    private const float NAME_WIDTH = 0.67f;
    private const float BAR_WIDTH = 0.85f;
    private const float BAR_HEIGHT = 0.1f;

    private readonly CTournamentGroup mGroup;

    public CGroupButton(
        string aButtonID, CTournamentGroup aGroup, string? aImagePath, string aText, bool aEnabled = true, int aYOffset = 0,
        int aRenderMode = RENDER_MODE_SCREEN)
        : base(aButtonID, aImagePath, aText, aEnabled, aYOffset, aRenderMode)
    {
        mGroup = aGroup;
        setName("button_group_" + aGroup.getName());
        // Must come before mSortedTeams is read, as the order of adding fixes the row of each
        // team.
        aGroup.sortTeams();
        foreach (CTRQTeamData team in aGroup.mSortedTeams.Take(ROWS))
        {
            addText(CSoccerUIUtils.createText(team.getLongName(true), CText.FONT_STYLE_NORMAL, CText.ALIGN_LEFT));
            addFlag(team);
        }
    }

    public CTournamentGroup getGroup() => mGroup;

    public override void select()
    {
        base.select();
        setHighlightAlpha(1f);
    }

    public override CSprite duplicate()
    {
        var copy = new CGroupButton(mButtonID, mGroup, "", mGroup.mDisplayName);
        // The constructor adds no highlights, so the copy has to be given its own.
        copy.highlightPlayerTeams();
        return copy;
    }

    protected override void styleHighlight(CSprite aBar)
    {
        aBar.setName("highlight_bar_" + mGroup.getName());
        aBar.setSpriteSize(BAR_WIDTH * mWidth, BAR_HEIGHT * mHeight, false);
    }

    protected override void assembleLines()
    {
        float margin = MARGIN_X * getRealWidth();
        for (int row = 0; row < mFlags.Count; row++)
        {
            // Row 0 lies at -0.295 of the card's height from the centre and row 3 at -0.295 + 3 *
            // 0.13 = 0.095.
            float y = getY() + (FIRST_ROW_Y + row * ROW_STEP) * getRealHeight();
            mTexts[row].setXY(getX() - margin, y);
            mTexts[row].shrinkToWidth(NAME_WIDTH * getRealWidth());
            // The first flag's width is used in every row, so the flags' positions share one
            // column.
            mFlags[row].setXY(getX() + margin - mFlags[0].getRealWidth() / 2f, y);
        }

        foreach ((CSprite bar, int row) in mHighlights)
        {
            bar.setXY(getX(), mTexts[row].getY());
            bar.setScaleXY(getRealScaleX(), getRealScaleY());
        }
    }
}
