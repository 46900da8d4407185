/*
 * Loads baked XML and sprite sheets from the workspace's output folder, so that tests can check
 * the files themselves. Entries and Frames both read through Xml, and the attribute helpers at the
 * end throw when an attribute is missing, so a gap in the output fails the test.
 */
using System.Xml.Linq;
using Quorvale.Baker.Core;

namespace Quorvale.Baker.Tests;

/// <summary>Reads what the build baked, as the game would find it.</summary>
internal static class BakedContent
{
    private static readonly string Root = Workspace.Find().Output;

    /// <summary>The entries of a document's only list, by key.</summary>
    public static Dictionary<string, XElement> Entries(string document) =>
        Xml("Data/" + document).Elements().Single().Elements().ToDictionary(entry => entry.Text("key"));

    public static XElement Xml(string path) => XElement.Load(Path.Combine(Root, path + ".xml"));

    public static List<(Canvas Picture, Pivot Pivot)> Frames(string path)
    {
        var atlas = Png.Decode(File.ReadAllBytes(Path.Combine(Root, "Sprites/game_trq", path + ".png")));
        var frames = Xml($"Sprites/game_trq/{path}.sheet").Elements().ToList();
        // A sheet with one frame takes the whole picture and its x, y, w and h are not read;
        // otherwise each frame is cropped out.
        return [.. frames.Select(frame => (
            frames.Count == 1 ? atlas : atlas.Crop(frame.Whole("x"), frame.Whole("y"), frame.Whole("w"), frame.Whole("h")),
            new Pivot(frame.Number("pivotX"), frame.Number("pivotY"))))];
    }

    public static string Text(this XElement element, string attribute) => element.Attribute(attribute)!.Value;

    public static float Number(this XElement element, string attribute) => (float)element.Attribute(attribute)!;

    public static int Whole(this XElement element, string attribute) => (int)element.Attribute(attribute)!;
}
