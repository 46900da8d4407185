using Quorvale.Baker.Menus;
using Quorvale.Baker.Sketches;
using static Quorvale.Baker.Core.Palette;

namespace Quorvale.Baker.Icons;

/// <summary>The achievements' icons, named by their ids: a framed tile whose colour tells the kind of feat.</summary>
internal static class Medals
{
    public const string Competitions = "content/teams/competitions.txt";

    private const int Size = 48, TrophyColumn = 3;

    public static void Bake(Batch batch, Sketchbook book)
    {
        var sheet = new Sheet();
        foreach (var id in book.In("achievements").Select(sketch => sketch.Name)) sheet.Add(id, Medal(id, book.Draw(id)));
        var competitions = new SourceFile(Path.Combine(batch.Workspace.Root, Competitions)).Lines().Select(line => line.Words);
        foreach (var words in competitions.Where(words => words.Length > TrophyColumn))
        {
            var id = "champion_" + words[0];
            sheet.Add(id, Medal(id, Trophies.Draw(book, words[TrophyColumn], 0.64f)));
        }
        batch.Sheet(Folders.Buttons + "icon_Atlas_Achievements01", sheet);
    }

    private static Canvas Medal(string id, Canvas art)
    {
        var cloth =
            id.Split('_')[0] switch { "goal" => Teal, "win" => Blue, "champion" => Violet, "penalty" or "tackle" => Red, _ => Night };
        var inside = Shape.Rounded(4, 4, Size - 8, Size - 8, 5);
        return new Canvas(Size, Size)
            .Solid(Shape.Rounded(1, 1, Size - 2, Size - 2, 7), Gold, 1)
            .Fill(inside.Grown(), Ink)
            .Fill(inside, (x, y) => cloth.At(2 - float.Hypot(x - 23.5f, y - 23.5f) / 14, x, y, 0.2f))
            .DrawCentred(art);
    }
}
