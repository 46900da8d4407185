using Quorvale.Baker.Sketches;

namespace Quorvale.Baker.Hud;

/// <summary>Everything that is laid over a match: scoreboard, minimap, bars, panels, signs and the marks on the pitch.</summary>
public sealed class HudFamily : Family
{
    internal const string Hud = "Sprites/game_trq/hud/", Ui = "Sprites/game_trq/ui/";

    public override void Bake(Batch batch)
    {
        var book = new Sketchbook(batch.Workspace);
        GridSet marks = batch.Grids("marks.txt");
        Scoreboard.Bake(batch, book, marks);
        Gauges.Bake(batch);
        Panels.Bake(batch);
        GoalLetters.Bake(batch, book);
        Signs.Bake(batch, book, marks);
    }

    /// <summary>A sketch reduced or enlarged to fill a square.</summary>
    internal static Canvas Icon(Sketchbook book, string name, int side) => book.Draw(name, side, side, (float)side / Sketchbook.Size);
}
