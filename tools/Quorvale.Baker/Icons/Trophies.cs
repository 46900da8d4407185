using Quorvale.Baker.Sketches;

namespace Quorvale.Baker.Icons;

/// <summary>Each trophy large, grey, and small enough for a captain to lift.</summary>
internal static class Trophies
{
    private const string Folder = "Sprites/game_trq/trophies/";
    private const int Width = 48, Height = 60;
    private const float SmallScale = 0.42f;

    public static Canvas Draw(Sketchbook book, string name, float scale = 1) =>
        book.Draw(name, (int)MathF.Ceiling(Width * scale), (int)MathF.Ceiling(Height * scale) + (scale < 1 ? 1 : 0), scale);

    public static void Bake(Batch batch, Sketchbook book)
    {
        foreach (var name in book.In("trophies").Select(sketch => sketch.Name))
        {
            var large = Draw(book, name);
            batch.Picture($"{Folder}big/{name}", large, Pivot.Bottom);
            batch.Picture($"{Folder}big/{name}_off", large.Greyed(), Pivot.Bottom);
            batch.Picture($"{Folder}small/{name}", Draw(book, name, SmallScale), Pivot.Bottom);
        }
    }
}
