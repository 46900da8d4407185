/*
 * Shoots both films into numbered sheets with a storyboard preview, and bakes the small running
 * figure for the loading screen. Both films draw on one Cast and so share its painted players.
 */
using Quorvale.Baker.Figures;

namespace Quorvale.Baker.Films;

/// <summary>The pictures of the opening and the closing film, and the runner of the loading screen.</summary>
public sealed class FilmsFamily : Family
{
    private const int Fps = 24, RunnerFrames = 4;

    public override void Bake(Batch batch)
    {
        var cast = new Cast(batch.Workspace);
        Shoot(batch, "intro_zenith", Opening.Length, new Opening(batch.Workspace, cast).Frame);
        Shoot(batch, "outro_zenith", Closing.Length, new Closing(batch.Workspace, cast).Frame);

        // Steps 0, 6, 12 and 18 are the quarters of the 24-frame run, and the ball makes a quarter
        // turn with each, so four pictures close the loop.
        var runner = Enumerable.Range(0, RunnerFrames).Select(frame => new Canvas(52, 48)
            .Draw(cast.Hero(Cast.Running(frame * 6)), -11, 48 - Body.Cell)
            .Draw(Balls.Paint(Balls.Size, (float)frame / RunnerFrames, Palette.Chalk), 34 + frame % 2 * 2, 34));
        batch.Sheet("Sprites/ui/Loading/loading_player/loading_player_atlas", Sheet.Of("loading_player", runner));
    }

    private static void Shoot(Batch batch, string name, float seconds, Func<float, Canvas> frameAt)
    {
        // Rounds up so that the last fraction of a second gets a frame: 5.8 seconds make 140.
        var frames = new Canvas[(int)MathF.Ceiling(seconds * Fps)];
        // Frames are painted in any order and at the same time, so frameAt must depend on its time
        // only. Each writes its own place in the array, which keeps the film in order.
        Parallel.For(0, frames.Length, frame => frames[frame] = frameAt((float)frame / Fps));
        var film = new Sheet { Fps = Fps };
        foreach (var (number, frame) in frames.Index()) film.Add($"{name}_{number}", frame);
        batch.Sheet("Video/" + name, film);
        batch.Preview(name, Storyboard([.. frames.Where((_, number) => number % 5 == 2)]));
    }

    private static Canvas Storyboard(Canvas[] stills)
    {
        const int columns = 4, width = Stage.Width + 2, height = Stage.Height + 2;
        // Rounds the rows up, so 22 stills take 6 rows of 4.
        var board = new Canvas(columns * width, (stills.Length + columns - 1) / columns * height, Rgba.Black);
        foreach (var (place, still) in stills.Index()) board.Draw(still, place % columns * width, place / columns * height);
        return board.Scaled(2);
    }
}
