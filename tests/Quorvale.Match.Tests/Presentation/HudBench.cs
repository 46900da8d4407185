namespace Quorvale.Match.Tests;

/// <summary>An empty screen on which a test runs panels by hand, and looks at the nodes that they draw.</summary>
public abstract class HudBench : IDisposable
{
    private const float Step = 1f / 60;

    protected GameSession Session { get; } = GameSession.Start();
    protected CTimer Clock { get; } = new();

    protected static CTRQTeamData Home => CTeamDataManager.inst().get("Team_URU");
    protected static CTRQTeamData Away => CTeamDataManager.inst().get("Team_ESP");

    public void Dispose()
    {
        Session.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node Drawn(string name) => App.Scene.Find(name) ?? throw new InvalidOperationException($"Nothing is called {name}.");
    protected static bool IsShown(string name) => Drawn(name).ActiveInHierarchy && Drawn(name).Scale.X != 0;
    protected static float X(string name) => Drawn(name).Position.X;

    /// <summary>Down from the top of the screen, as the panels place their parts.</summary>
    protected static float ScreenY(string name) => CUILayout.screenH - Drawn(name).Position.Y;
    protected static string Text(string name) => ((Label)Drawn(name)).PlainText;

    protected static void Run(Action<float, bool> update, Action render, float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / Step); frame++) update(Step, false);
        render();
    }
}
