/*
 * Drives the stadium editor's state object and checks the blocks of fans it places, its switch
 * between views, the import of another stadium and the record it writes. The constructor shows a
 * fresh tool in a started session; tests then act on the tool directly, through Click on a
 * carousel card, or by a mouse click at a screen position. Results come from getFans, the footer
 * text and CTRQStadiumDataManager, whose stored fans the placed ones are compared with.
 */
using System.Xml.Linq;
using Quorvale.Driver;

namespace Quorvale.Screens.Tests.Editors;

/// <summary>The fan-placement tool: its blocks of seats, its views of the stadium and how it takes over another stadium's fans.</summary>
public sealed class StadiumEditorTests : IDisposable
{
    private static readonly CVector Cursor = new(400, 300);

    private readonly GameSession session = GameSession.Start();
    private readonly CTRQStadiumEditorState tool;

    public StadiumEditorTests() => tool = session.Show(new CTRQStadiumEditorState());

    public void Dispose() => session.Dispose();

    private int placed => Enumerable.Range(0, CTRQStadiumEditorState.SIDES).Sum(side => tool.getFans(side).Count);

    [Fact]
    public void The_default_block_is_five_rows_of_five_growing_right_and_down_from_the_cursor()
    {
        List<CVector> seats = tool.getMultipleFanPositions(Cursor);

        Assert.Equal(25, seats.Count);
        Assert.Equal(Cursor, seats[0]);
        Assert.Equal(Cursor + new CVector(24, 0), seats[1]);
        // Seats run row by row, 24 apart across and 21 down, so index 24 is row 4, column 4: (400
        // + 96, 300 + 84) = (496, 384).
        Assert.Equal(Cursor + new CVector(4 * 24, 4 * 21), seats[24]);
        // A pivot of -1 turns the growth to the left: the second seat moves from x 424 to x 376.
        tool.mPivot = -1;
        Assert.Equal(Cursor + new CVector(-24, 0), tool.getMultipleFanPositions(Cursor)[1]);
    }

    [Fact]
    public void Extra_fans_per_row_widen_each_row_and_the_preview_follows()
    {
        Click("addMultiple");
        (tool.mRows, tool.mColumns, tool.mAdditionalFansPerRow) = (3, 2, 1);
        // The fields were set directly, so the preview has to be brought up to date by hand: first
        // enough preview fans are made, then the needed ones are shown.
        tool.createNeededPreviewFansForMultipleAdd();
        tool.updateFanPreviewVisibility();

        Assert.Equal(9, tool.getMultipleFanPositions(Cursor).Count);
        Assert.Equal(9, tool.mFansPreview.Count(fan => fan.isVisible()));
    }

    [Fact]
    public void A_line_offset_shifts_the_odd_rows_the_way_the_block_grows()
    {
        tool.mLineOffset = new CVector(10, 0);
        List<CVector> seats = tool.getMultipleFanPositions(Cursor);

        Assert.Equal([0f, 10f, 0f, 10f, 0f], Enumerable.Range(0, 5).Select(row => seats[row * 5].x - Cursor.x));
    }

    [Fact]
    public void Cycling_past_the_last_colour_grading_shows_none()
    {
        int luts = CLutDataManager.inst().getKeyList().Count;
        Click("nextLut");
        Assert.Contains("Displaying lut: " + CLutDataManager.inst().getKeyList()[0], Description());
        // The first click went from none to index 0. With three gradings, three more clicks give
        // 1, 2 and then -1, the value for none.
        for (int i = 0; i < luts; i++) Click("nextLut");

        Assert.Equal(-1, tool.mCurrentLutIndex);
        Assert.Contains("Displaying lut: None", Description());
    }

    [Theory]
    [InlineData("toggleNight")]
    [InlineData("nextStadium")]
    public void Another_view_replaces_the_placed_fans_by_the_stored_ones(string card)
    {
        // Puts a block on side 0 that is not stored, so the counts can agree afterwards only if
        // the change of view threw it away.
        tool.addMultipleFans(Cursor, 0);
        Click(card);

        CTRQStadiumData shown = CTRQStadiumDataManager.inst().get(tool.getShownStadiumKey())!;
        Assert.Equal(Enumerable.Range(0, 6).Sum(side => shown.getFansOnSide(side).Count), placed);
    }

    [Fact]
    public void A_copied_stadium_seats_its_fans_here_and_the_save_prompt_writes_nothing()
    {
        CTRQStadiumData here = CTRQStadiumDataManager.inst().get(tool.getShownStadiumKey())!;
        int stored = here.getFullCapacityAttendance();
        Click("import");
        string other = tool.mStadiumKeys[tool.mStadiumImportKeyIndex];
        Assert.Equal(CTRQStadiumDataManager.inst().get(other)!.getFullCapacityAttendance(), tool.mFansNeededPreview);
        Click("select");

        Assert.Equal(CTRQStadiumEditorState.STATE_TOOL_SELECTION, tool.getState());
        Assert.Equal(tool.mFansNeededPreview, placed);
        // This save only opens the prompt; the next one is the card of the same name inside it.
        Click("save");
        Assert.Equal(CTRQStadiumEditorState.STATE_SAVE_DISCARD, tool.getState());
        Click("save");
        Assert.Equal(CTRQStadiumEditorState.STATE_TOOL_SELECTION, tool.getState());
        Assert.Equal(stored, here.getFullCapacityAttendance());
    }

    [Fact]
    public void The_record_writer_lists_a_sides_fans_with_a_decimal_point()
    {
        tool.addSingleFan(new CVector(12.5f, 40.25f), 4);
        CTRQStadiumData shown = CTRQStadiumDataManager.inst().get(tool.getShownStadiumKey())!;
        var data = new CTRQStadiumData("test", 99, true, 0, "Test", shown.getFloorType().mKey, false);
        var list = new XElement("fans");
        tool.addFansToXMLAndData(4, data, list);
        // Side 5 has no fans and adds nothing, so the single element found below comes from side
        // 4.
        tool.addFansToXMLAndData(5, data, list);

        XElement fan = Assert.Single(list.Elements("fan"));
        // The attributes are compared as raw text, so a decimal comma from the machine's culture
        // would fail.
        Assert.Equal(("12.5", "40.25", "LEFT_STANDING"), ((string)fan.Attribute("x")!, (string)fan.Attribute("y")!, (string)fan.Attribute("side")!));
        Assert.Equal(new CVector(12.5f, 40.25f), Assert.Single(data.getFansOnSide(4)));
    }

    [Fact]
    public void A_click_on_the_stands_seats_a_fan_under_the_cursor_and_one_on_the_carousel_does_not()
    {
        int before = placed;
        session.Click(960, 300);
        Assert.Equal(before + 1, placed);
        Assert.True(tool.mHasUnsavedChanges);
        Assert.Equal(CMouse.getPosWorld().x, tool.getFans(0)[^1].getX(), 1f);

        session.Click(960, 1000);
        Assert.Equal(before + 1, placed);
    }

    [Fact]
    public void Back_leaves_for_the_main_menu_even_with_fans_unsaved()
    {
        tool.addSingleFan(Cursor, 0);
        tool.mHasUnsavedChanges = true;
        tool.onButtonBackClicked();

        session.WaitFor<CMainMenuState>();
        session.AssertNoProblems();
    }

    private string Description() => tool.getOptionDescriptionText().getText();

    [Fact]
    public void The_footer_grows_upwards_and_the_fan_cards_fit_their_fans()
    {
        Click("import");
        session.Run(1);
        float oneLine = footerBottom();
        Click("back1");
        Click("addMultiple");
        session.Run(1);

        Assert.Equal(4, tool.getOptionDescriptionText().getText().Split('\n').Length);
        // The text is now four lines long, yet its lower edge stays within one unit of the earlier
        // one, so the extra lines went upwards.
        Assert.InRange(footerBottom(), oneLine - 1, oneLine + 1);
        CVector fan = tool.getSlider().getISliderElementByID("fanSide")!.getMainImage().getEngineSpriteSize();
        // The lower bound of 1 catches a sprite without a size, the upper one an image that would
        // crowd its card.
        Assert.InRange(fan.x, 1, CSliderButton.BUTTON_WIDTH * 0.75f);
        Assert.InRange(fan.y, 1, CSliderButton.BUTTON_HEIGHT * 0.75f);
    }

    private float footerBottom()
    {
        CText footer = tool.getOptionDescriptionText();
        return footer.getPos().y + footer.getRealTextHeight() * footer.getRealScaleY();
    }

    /// <summary>
    /// Calls the handler with the element from the slider as it is now, so a card must belong to
    /// the menu then open: select, for example, comes after import.
    /// </summary>
    private void Click(string card) => tool.onButtonClicked(card, tool.getSlider().getISliderElementByID(card)!);
}
