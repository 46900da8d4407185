/*
 * Opens the catalogue's scenes one by one and tells which of them failed. Run picks the scenes by
 * name and hands each to Visit, which plays it in a session of its own and returns its problems.
 * With an output folder, Keep collects a thumbnail and starts saving the picture in the
 * background; Run then builds the contact sheets and waits for the saves.
 */
using System.CommandLine;
using Quorvale.Host.Sdl;

namespace Quorvale.Driver;

/// <summary>Opens and draws every scene. A scene fails on an exception, a logged error or missing content.</summary>
internal sealed class Tour(HostOptions options, string? folder)
{
    /// <summary>
    /// Filled by Keep alone, so it stays empty without a folder and Run's sheet loop, which needs
    /// the folder, does not run.
    /// </summary>
    private readonly List<(string Caption, Texture Thumbnail)> thumbnails = [];
    private readonly List<Task> saves = [];

    public static Command Command()
    {
        var folder = new Option<string?>("--out") { Description = "Where to keep the pictures and contact sheets; nowhere by default" };
        var only = new Option<string?>("--only") { Description = "Only the scenes whose names contain this" };
        var command = new Command("tour", "Draw every scene; fail on an exception, a logged error or missing content") { folder, only };
        command.SetAction(arguments =>
            new Tour(SessionOptions.Read(arguments), arguments.GetValue(folder)).Run(arguments.GetValue(only) ?? ""));
        return command;
    }

    private int Run(string filter)
    {
        var scenes = SceneCatalogue.All.Where(scene => scene.Name.Contains(filter)).ToList();
        if (scenes.Count == 0) throw new UsageException($"No scene's name contains '{filter}'.");

        int failed = 0;
        foreach (var (index, scene) in scenes.Index())
        {
            var problems = Visit(scene);
            Console.WriteLine($"[{index + 1}/{scenes.Count}] {scene.Name}{(problems.Count == 0 ? "" : " FAILED")}");
            foreach (string problem in problems) Console.WriteLine($"    {problem}");
            if (problems.Count > 0) failed++;
        }
        foreach (var (index, page) in thumbnails.Chunk(Pictures.PerSheet).Index())
        {
            string file = Path.Combine(folder!, $"_sheet-{index + 1:00}.png");
            Pictures.Save(Pictures.ContactSheet(page), file);
            Console.WriteLine(file);
        }
        // The process must not end before the pictures are written. A save that failed throws here
        // and is not counted as a failed scene.
        Task.WaitAll(saves);
        Console.WriteLine($"Tour: {scenes.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    private IReadOnlyList<string> Visit(Scene scene)
    {
        using var session = new GameSession(options);
        try
        {
            scene.OpenIn(session);
            session.Run(scene.Seconds);
            // The scene is drawn even when no picture is kept, so that errors in drawing come to
            // light.
            if (folder is null) GameSession.Renderer.DrawOffscreen(session.Host);
            else Keep(scene, GameSession.Renderer.Capture(session.Host));
            return session.Problems;
        }
        catch (Exception error) when (error is not HostUnavailableException)
        {
            // Problems logged before the exception are kept with it. A HostUnavailableException is
            // not caught here and ends the tour.
            return [.. session.Problems, error.ToString()];
        }
    }

    private void Keep(Scene scene, Texture picture)
    {
        thumbnails.Add((scene.Name, Pictures.Thumbnail(picture)));
        saves.Add(Task.Run(() => Pictures.Save(picture, Path.Combine(folder!, scene.FileName))));
    }
}
