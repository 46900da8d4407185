/*
 * Reads a family's last results back from the output folder, by the file list in its stamp, and
 * writes them as numbered pages. Write pulls pages from Pages, which pulls cells from Cells one by
 * one, so a page is encoded as soon as it is full. Cell scales a picture to fit an empty page
 * together with its caption, and Pages relies on that. The family must have been baked before.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Quorvale.Baker.Core;

/// <summary>Lays a family's baked frames out on pages, enlarged and captioned, to be judged by eye.</summary>
public sealed class ContactSheets(Oven oven, int zoom, string? only)
{
    private const int PageWidth = 1960, PageHeight = 1200, Gap = 8, CaptionZoom = 2, CaptionHeight = 14, LongestCaption = 22;
    private const string IndexSuffix = ".sheet.xml", FontSuffix = ".font.xml";
    /// <summary>
    /// The position of a letter here picks its entry in Shapes, so the two must keep the same
    /// order.
    /// </summary>
    private const string Letters = "abcdefghijklmnopqrstuvwxyz0123456789";

    // Three by five letters; each octal digit is one row.
    private static readonly string[] Shapes =
        ("25755 65656 34443 65556 74647 74644 34553 55755 72227 11152 55655 44447 57755 65555 25552 65644 25573 65655 " +
         "34216 72222 55557 55552 55775 55255 55222 71247 75557 26227 61247 61216 55711 74616 34757 71222 75757 75716").Split(' ');

    /// <returns>The paths of the pages.</returns>
    public List<string> Write(Family family)
    {
        var folder = Directory.CreateDirectory(oven.Workspace.Sheets).FullName;
        // Fewer pages than last time would otherwise leave old ones behind. Previews have a dot
        // after the family name, so the pattern passes them by.
        foreach (var old in Directory.GetFiles(folder, family.Name + "-*.png")) File.Delete(old);

        var paths = new List<string>();
        foreach (var page in Pages(Cells(family)))
        {
            paths.Add(Path.Combine(folder, $"{family.Name}-{paths.Count + 1}.png"));
            File.WriteAllBytes(paths[^1], Png.Encode(page));
        }
        return paths;
    }

    private IEnumerable<Canvas> Cells(Family family)
    {
        // A face is shown as its whole atlas: its glyphs are named by code, which says little on a caption.
        foreach (var file in oven.FilesOf(family).Where(file => file.EndsWith(FontSuffix, StringComparison.Ordinal)))
        {
            var resource = file[..^FontSuffix.Length];
            if (only != null && !Regex.IsMatch(resource, only, RegexOptions.IgnoreCase)) continue;
            var atlas = Png.Decode(File.ReadAllBytes(Path.Combine(oven.Workspace.Output, resource + ".png")));
            if (!atlas.IsBlank) yield return Cell(atlas, resource.Replace('/', ' '));
        }
        foreach (var file in oven.FilesOf(family).Where(file => file.EndsWith(IndexSuffix, StringComparison.Ordinal)))
        {
            // What remains names the picture beside the index, and is also what the filter is
            // matched against.
            var resource = file[..^IndexSuffix.Length];
            if (only != null && !Regex.IsMatch(resource, only, RegexOptions.IgnoreCase)) continue;
            var path = Path.Combine(oven.Workspace.Output, resource);
            var atlas = Png.Decode(File.ReadAllBytes(path + ".png"));
            // Frames that share a rectangle still get a cell each, since each has its own element.
            foreach (var frame in XElement.Load(path + IndexSuffix).Elements())
            {
                int Number(string name) => (int)frame.Attribute(name)!;
                var picture = atlas.Crop(Number("x"), Number("y"), Number("w"), Number("h"));
                if (!picture.IsBlank) yield return Cell(picture, (string)frame.Attribute("name")!);
            }
        }
    }

    private Canvas Cell(Canvas picture, string name)
    {
        var room = Math.Min((PageWidth - 2f * Gap) / picture.Width, (PageHeight - 2f * Gap - CaptionHeight) / picture.Height);
        // Whole factors keep the pixels even; only a picture too large for the page shrinks by a
        // fraction. At zoom 4, one of 700 by 300 has room for 2.77 and is shown at 2.
        var scale = Math.Min(zoom, room >= 1 ? MathF.Floor(room) : room);
        var shown = picture.Resized(Math.Max(1, (int)(picture.Width * scale)), Math.Max(1, (int)(picture.Height * scale)));
        // A letter takes 8 pixels, so a width of 100 has space for 12. Narrow pictures may still
        // have 8 letters, which can make the cell wider than the picture.
        var length = Math.Clamp(shown.Width / (4 * CaptionZoom), 8, LongestCaption);
        // Keeps the end of a long name, where numbers such as _0 and _1 tell frames apart.
        var caption = Caption(name[Math.Max(0, name.Length - length)..]).Scaled(CaptionZoom);
        return new Canvas(Math.Max(shown.Width, caption.Width), shown.Height + CaptionHeight)
            .Rect(0, 0, shown.Width, shown.Height, 0x66788a).Draw(shown, 0, 0).Draw(caption, 0, shown.Height + 3);
    }

    private static Canvas Caption(string text) => Canvas.From(Math.Max(1, text.Length) * 4, 5, (x, y) =>
    {
        var letter = x / 4 < text.Length ? Letters.IndexOf(char.ToLowerInvariant(text[x / 4])) : -1;
        // The mask runs 4, 2, 1 and then 0, which leaves a clear column between letters.
        // Characters that Letters lacks stay clear.
        return letter >= 0 && ((Shapes[letter][y] - '0') & (4 >> (x % 4))) != 0 ? Palette.Steel.Light : Rgba.Clear;
    });

    private static IEnumerable<Canvas> Pages(IEnumerable<Canvas> cells)
    {
        static Canvas Blank() => new(PageWidth, PageHeight, 0x2c3440);
        var page = Blank();
        int x = Gap, y = Gap, bottom = 0;
        foreach (var cell in cells)
        {
            // bottom is the lowest edge on this page so far, so a new row clears the tallest cell
            // above it.
            if (x + cell.Width > PageWidth) (x, y) = (Gap, bottom + Gap);
            if (y + cell.Height > PageHeight)
            {
                yield return page.Crop(0, 0, PageWidth, bottom);
                (page, x, y, bottom) = (Blank(), Gap, Gap, 0);
            }
            page.Draw(cell, x, y);
            x += cell.Width + Gap;
            bottom = Math.Max(bottom, y + cell.Height);
        }
        if (bottom > 0) yield return page.Crop(0, 0, PageWidth, bottom);
    }
}
