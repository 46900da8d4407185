namespace Quorvale.Screens.Tests.UI;

/// <summary>A game at 1920 x 1080 and the slowest interface speed, where a card is 243 wide and 24 from the next.</summary>
public abstract class MenuTest : IDisposable
{
    protected const float CardWidth = 243, CardStep = 267, RowY = 875, Width = 1920, Centre = 960;

    protected MenuTest() => CGameSettings.inst().setUISpeed(0);

    protected GameSession Session { get; } = GameSession.Start();

    public void Dispose() => Session.Dispose();

    /// <summary>A menu that has finished appearing.</summary>
    protected SampleMenu Open(int cards = SampleMenu.LongRow, int selected = 0)
    {
        var menu = Session.Show(new SampleMenu(cards, selected));
        Session.Run(Scene.SettleSeconds);
        menu.Heard.Clear();
        return menu;
    }
}
