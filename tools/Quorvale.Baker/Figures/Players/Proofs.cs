/*
 * Puts bodies and heads together on preview pages, using the same painting methods as the sheets.
 * Write makes pages of the footballer in two kits and of the linesman, then one picture of all the
 * head types. Assembled dresses and enlarges a single figure, and Pages sets the figures out in a
 * grid, 72 to a page.
 */
namespace Quorvale.Baker.Figures;

/// <summary>Pages for people to judge: every body frame dressed, with its head on and at the sizes that a match gives them.</summary>
public sealed class Proofs(Repertoire poses, HeadPainter heads, PlayerSheets sheets)
{
    // A match draws the body at 1.1 and the head at 1.3.
    private const int BodyZoom = 4, HeadSize = HeadPainter.Cell * BodyZoom * 13 / 11;
    private const int Columns = 12, Rows = 6, CellWidth = 41 * BodyZoom, CellHeight = 50 * BodyZoom;

    public void Write(Batch batch)
    {
        Wardrobe[] kits = [Wardrobe.Crimson, Wardrobe.Sky];
        foreach (var (number, kit) in kits.Index())
        {
            // The head type changes every 12 frame numbers and the second kit starts 14 types
            // further on; Assembled wraps numbers that pass the last type.
            Pages(batch, $"kit{number + 1}", poses.Footballer.OrderBy(entry => entry.Key).Select(entry =>
                Assembled(entry.Key, entry.Value, sheets.Footballer(entry.Key, entry.Value), kit, number * 14 + entry.Key / 12)));
        }
        Pages(batch, "linesman", poses.Linesman.OrderBy(entry => entry.Key).Select(entry =>
            Assembled(entry.Key, entry.Value, PlayerSheets.Linesman(entry.Value), Wardrobe.Official, 1)));

        var faces = new Canvas(heads.Types.Count * 22, 12 * 24, Palette.Grass.Mid);
        foreach (var (type, look) in heads.Types.Index())
        {
            var kit = (type % 3) switch { 0 => Wardrobe.Crimson, 1 => Wardrobe.Sky, _ => Wardrobe.Keeper };
            // Each column has 12 heads: the plain three, six slots that shift with the type (3 to
            // 8 for type 0, 39 to 44 for type 6), and one running head for each view.
            var shots = HeadShot.Plain.Concat(poses.Slots.Shots.Skip(3 + type % 7 * 6).Take(6)).Select(shot => heads.Paint(look, shot));
            foreach (var (row, head) in shots.Concat(new[] { 3, 15, 39 }.Select(frame => sheets.RunningHead(look, frame))).Index())
            {
                faces.DrawCentred(kit.Dress(head), type * 22 + 11, row * 24 + 13);
            }
        }
        batch.Preview("heads", faces.Scaled(4));
    }

    private Canvas Assembled(int frame, Pose pose, Canvas body, Wardrobe kit, int type)
    {
        var large = kit.Dress(body).Scaled(BodyZoom);
        if (Lightning.Covers(frame)) return large;
        string look = heads.Types[type % heads.Types.Count];
        var head = frame < Repertoire.RunFrames ? sheets.RunningHead(look, frame) : heads.Paint(look, pose.Shot);
        var (x, z) = Skeleton.Of(pose).HeadAnchor;
        // Body and anchor grow by 4, but the head goes from 28 to 132 pixels instead of 112, which
        // keeps the match's proportion of 1.3 to 1.1.
        return Body.WithHead(large, kit.Dress(head).Resized(HeadSize, HeadSize), (x * BodyZoom, z * BodyZoom), pose.Layer);
    }

    private static void Pages(Batch batch, string name, IEnumerable<Canvas> figures)
    {
        foreach (var (number, chunk) in figures.Chunk(Columns * Rows).Index())
        {
            // The extra BodyZoom of height keeps the last ground line, at 1200, on the page.
            // Figures stand on these lines: place 13 is in the second column and row, with its
            // feet at 400.
            var page = new Canvas(Columns * CellWidth, Rows * CellHeight + BodyZoom, Palette.Grass.Mid);
            for (int row = 1; row <= Rows; row++) page.Rect(0, row * CellHeight, page.Width, 1, Palette.Grass.Darkest);
            foreach (var (place, figure) in chunk.Index())
            {
                int left = place % Columns * CellWidth + (CellWidth - figure.Width) / 2;
                page.Draw(figure, left, (place / Columns + 1) * CellHeight - figure.Height);
            }
            batch.Preview($"{name}-{number + 1}", page);
        }
    }
}
