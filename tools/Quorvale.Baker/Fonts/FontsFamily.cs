/*
 * Turns each of the two typefaces into an atlas, a glyph table and a proof page. The finish
 * function given with a face runs on its glyphs and on its proof alike, so the preview shows the
 * same shadow as the font. Glyphs, finished pictures and places in the atlas are matched by
 * position alone, so the three must stay in one order.
 */
namespace Quorvale.Baker.Fonts;

/// <summary>Packs each face into a picture and a table of its glyphs.</summary>
public sealed class FontsFamily : Family
{
    private const int Gutter = 2;

    private static readonly string[] Proof =
    [
        "ABCDEFGHIJKLMNOPQRSTUVWXYZ 0123456789",
        "The quick brown fox jumps over the lazy dog!",
        "¿Año? ¡Sí! Größe Übung Œuvre ça très île São Época",
        "(1º) [2-0] 45% $10 +3 a/b \"Goal\", it's: <#&*=@_> «€»…",
    ];

    public override void Bake(Batch batch)
    {
        Bake(batch, Typeface.Text(batch.Workspace), picture => picture);
        Bake(batch, Typeface.Title(batch.Workspace), WithShadow);
    }

    private static void Bake(Batch batch, Typeface face, Func<Canvas, Canvas> finish)
    {
        var metrics = face.Metrics;
        List<Canvas> pictures = [.. face.Glyphs.Values.Select(glyph => finish(glyph.Picture))];
        var (atlas, places) = Sheet.Pack(pictures, Gutter);
        var font = Sheet.Element("font",
            ("size", metrics.Size), ("lineHeight", metrics.LineHeight), ("baseline", metrics.Baseline), ("capHeight", metrics.CapHeight));
        foreach (var ((letter, glyph), picture, (x, y)) in face.Glyphs.Zip(pictures, places))
        {
            // Places are shifted because the atlas is padded by the gutter only when it is saved.
            // The vertical offset runs from the top of the line: in the text face 9 - 7 = 2, so a
            // capital with Top 0 starts two pixels down, and an accent above it starts higher.
            font.Add(Sheet.Element("glyph",
                ("code", (int)letter), ("x", x + Gutter), ("y", y + Gutter), ("w", picture.Width), ("h", picture.Height),
                ("offsetX", glyph.Left), ("offsetY", metrics.Baseline - metrics.CapHeight + glyph.Top), ("advance", glyph.Advance)));
        }
        batch.Bytes($"Fonts/{face.Name}.png", Png.Encode(atlas.Padded(Gutter)));
        batch.Xml($"Fonts/{face.Name}.font", font);
        batch.Preview(face.Name, ProofOf(face, finish));
    }

    /// <summary>A dark edge under the letter, which stays dark whatever the tint.</summary>
    private static Canvas WithShadow(Canvas letter) =>
        letter.Width == 0
            ? letter
            : new Canvas(letter.Width, letter.Height + 1).Draw(letter.Silhouette(Palette.Ink.WithAlpha(0.7f)), 0, 1).Draw(letter, 0, 0);

    private static Canvas ProofOf(Typeface face, Func<Canvas, Canvas> finish)
    {
        var page = new Canvas(face.Metrics.Size * 27, Proof.Length * face.Metrics.LineHeight + 8, Palette.Night.Light);
        // Write trims to the ink, so each row hangs from its tallest letter and not from the
        // baseline.
        foreach (var (row, line) in Proof.Index()) page.Draw(finish(face.Write(line, Rgba.White)), 4, 4 + row * face.Metrics.LineHeight);
        return page.Scaled(4);
    }
}
