/*
 * Checks at two aspect ratios that both background bands of the team update screen are centred on
 * the height worked out from its message text.
 */
using Quorvale.Driver;

namespace Quorvale.Screens.Tests.Menus;

public sealed class UpdateTeamsTests
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 1024)]
    public void The_message_bar_lies_at_four_tenths_of_the_height_raised_by_half_the_message(int width, int height)
    {
        using var session = GameSession.Start();
        session.Show(new CTRQUpdateTeamsState([.. CTeamDataManager.inst().getList().Take(2)]));
        session.Resize(width, height);
        session.Step(1);

        // The message is measured after the resize and a step. If it were 100 high on a 1080
        // screen, the bands' centre would be 432 - 50 = 382 from the top, or 698 from the bottom.
        Box message = ((RectNode)App.Scene.Find("text_message")!).Bounds;
        // The scene counts up from the bottom; the layout down from the top.
        float expectedY = height - (0.4f * height - (message.Max.Y - message.Min.Y) / 2f);
        foreach (string band in new[] { "hint_background_text", "hint_background_fade_text" })
        {
            Box bounds = ((RectNode)App.Scene.Find(band)!).Bounds;
            Assert.Equal(expectedY, (bounds.Min.Y + bounds.Max.Y) / 2f, 1f);
        }
    }
}
