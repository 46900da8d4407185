/*
 * Checks layout details of the pause menu's resolution and debug pages. Each test opens the pause
 * and then calls the page's init method on the match state directly, without going through the
 * cards. It reads back font sizes, text positions or banner scales, the banner text coming from a
 * private field.
 */
using System.Reflection;
using Quorvale.Engine;
using Quorvale.Match.Flow;
using Quorvale.UI;

namespace Quorvale.Match.Tests;

public sealed class PausePagesTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();

    public void Dispose() => session.Dispose();

    /// <summary>
    /// Reflection looks the field up by its name, so renaming mTextButtonBanner compiles but makes
    /// these tests fail at run time.
    /// </summary>
    private static CText Banner(CTRQMatchState match) =>
        (CText)typeof(CTRQBaseState).GetField("mTextButtonBanner", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(match)!;

    /// <summary>
    /// The sizes are for a layout scale of 1 and are multiplied by the current width scale. The
    /// modes page is the one whose size differs by path: 145 on opening, 70 after a resize.
    /// </summary>
    [Theory]
    [InlineData("ratios", 145f, 145f)]
    [InlineData("sizes", 70f, 70f)]
    [InlineData("modes", 145f, 70f)]
    [InlineData("confirm", 70f, 70f)]
    public void Each_page_sizes_the_banner_text_on_opening_and_after_a_resize(string page, float opened, float resized)
    {
        CTRQMatchState match = session.OpenPause();
        float scale = CUILayout.scaleW;
        Action open = page switch
        {
            "ratios" => match.initMainResolutionMenu,
            "sizes" => match.init16x9RatioMenu,
            "modes" => match.initFullscreenModeMenu,
            _ => match.initConfirmResolution,
        };

        open();
        Assert.Equal(opened * scale, Banner(match).getFontSize(), 2);
        match.onScreenChangedResolution();
        Assert.Equal(resized * scale, Banner(match).getFontSize(), 2);
    }

    [Fact]
    public void A_size_on_three_lines_is_raised_off_the_middle_of_its_card_and_a_ratio_is_not()
    {
        CTRQMatchState match = session.OpenPause();
        match.initMainResolutionMenu();
        session.Run(1f);
        Assert.Equal(0f, Lift("16:9"), 2);

        match.init4x3RatioMenu();
        session.Run(1f);
        Assert.All(new[] { "1024x768", "3200x2400" }, id => Assert.True(Lift(id) > 0f, id));

        // The gap between the card's y and its text's y: zero means centred, and a positive value
        // means the text has the smaller y.
        float Lift(string id)
        {
            var card = (CSliderButtonWithText)match.getSlider().getISliderElementByID(id)!;
            return card.getY() - card.getCenterText().getY();
        }
    }

    /// <summary>
    /// All four ids must give the same banner scale of 7.
    /// </summary>
    [Fact]
    public void The_debug_pages_plain_buttons_take_the_large_banner()
    {
        CTRQMatchState match = session.OpenPause();
        match.initDebugMenu();
        string[] ids = ["toggle_fans", "toggle_shadows", "simulate_matches", "match_draw"];
        Assert.All(ids, id => Assert.Equal(7f, match.getSlider().getISliderElementByID(id)!.getSelectedBannerScale()));
    }
}
