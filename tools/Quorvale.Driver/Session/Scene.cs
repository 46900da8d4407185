namespace Quorvale.Driver;

/// <summary>A screen or match with the state that it needs.</summary>
/// <param name="Name">In lower case, as "area/what-it-shows".</param>
/// <param name="Arrange">Gets the game started on an empty screen, and brings it to the scene. It may press keys and let time pass.</param>
/// <param name="Seconds">How long the scene runs before its picture is taken.</param>
public sealed record Scene(string Name, Action<GameSession> Arrange, float Seconds = Scene.SettleSeconds)
{
    /// <summary>Enough for a menu to finish appearing.</summary>
    public const float SettleSeconds = 3f;

    /// <summary>Starts the game from its real first screen instead of an empty one.</summary>
    public bool Boots { get; init; }

    internal string FileName => Name.Replace('/', '-') + ".png";

    /// <summary>A scene that is just a screen.</summary>
    public static Scene Of(string name, Func<CGameState> screen, float seconds = SettleSeconds) =>
        new(name, session => session.Show(screen()), seconds);

    public void OpenIn(GameSession session)
    {
        session.StartGame(Boots);
        Arrange(session);
    }
}

/// <summary>The scenes of one area. Every class that implements this is found by the <see cref="SceneCatalogue"/>.</summary>
public interface ISceneSet
{
    IEnumerable<Scene> Scenes { get; }
}
