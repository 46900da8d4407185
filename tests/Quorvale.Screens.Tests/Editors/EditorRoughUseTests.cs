namespace Quorvale.Screens.Tests.Editors;

/// <summary>
/// Keys pressed, places clicked and the window resized at random in each editor, as by a user who does not know the way, and
/// then a fresh start on the same save.
/// </summary>
public sealed class EditorRoughUseTests
{
    private const float Seconds = 25;
    private const float Gap = 0.15f;

    private static readonly Key[] Keys =
    [
        Key.Left, Key.Right, Key.Left, Key.Right, Key.Up, Key.Down, Key.Enter, Key.Enter, Key.Enter, Key.U, Key.I, Key.Backspace,
        Key.A, Key.D1, Key.Space,
    ];

    // Back is rare, so that most of the time is spent inside the editor and its lists.
    private const int BackOneIn = 40;
    private const int ClickOneIn = 4;
    private const int ResizeOneIn = 60;

    public static TheoryData<string> Editors => [.. SceneCatalogue.All.Select(scene => scene.Name).Where(name => name.StartsWith("editors/", StringComparison.Ordinal))];

    [Theory]
    [MemberData(nameof(Editors))]
    public void Random_keys_leave_a_save_that_loads_without_a_warning(string scene)
    {
        using var session = GameSession.Open(scene);
        var random = new Random(scene.Length);
        for (float time = 0; time < Seconds; time += Gap)
        {
            if (random.Next(ResizeOneIn) == 0) session.Resize(random.Next(2) == 0 ? 1280 : 1920, random.Next(2) == 0 ? 720 : 1080);
            else if (random.Next(ClickOneIn) == 0) session.Click(random.Next(1280), random.Next(720));
            else session.Press(random.Next(BackOneIn) == 0 ? Key.Escape : Keys[random.Next(Keys.Length)]);
            session.Run(Gap);
        }

        session.AssertNoProblems();
        session.Restart();
        session.Run(1);
        session.AssertNoProblems();
        Assert.Empty(session.Warnings);
    }
}
