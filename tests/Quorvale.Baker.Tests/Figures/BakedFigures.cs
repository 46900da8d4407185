/*
 * Gives the figure tests their input from the output folder of the real checkout, so a build must
 * have run first. Frames and Table both number by position in the XML, which lets a test use one
 * frame number for a picture and its table row.
 */
using System.Xml.Linq;
using Quorvale.Baker.Core;

namespace Quorvale.Baker.Tests.Figures;

/// <summary>The figures as the last build baked them, read the way the game reads them.</summary>
internal static class BakedFigures
{
    private static readonly string Output = Workspace.Find().Output;

    public static Canvas[] Frames(string sheet)
    {
        string path = Path.Combine(Output, "Sprites/game_trq", sheet);
        var atlas = Png.Decode(File.ReadAllBytes(path + ".png"));
        return
        [
            .. XElement.Load(path + ".sheet.xml").Elements().Select(frame =>
                atlas.Crop((int)frame.Attribute("x")!, (int)frame.Attribute("y")!, (int)frame.Attribute("w")!, (int)frame.Attribute("h")!)),
        ];
    }

    /// <summary>
    /// Row n comes from the nth child of the figure. A child without the attribute yields nothing,
    /// which would move every later row up by one.
    /// </summary>
    public static int[][] Table(string figure, string table) =>
    [
        .. XElement.Load(Path.Combine(Output, "Data/figureFrames.xml")).Element(figure)!.Elements().Attributes(table)
            .Select(row => row.Value.Split(' ').Select(int.Parse).ToArray()),
    ];

    /// <summary>The numbers of a text such as "0-47 101".</summary>
    public static int[] Numbers(string ranges) =>
    [
        .. ranges.Split(' ').Select(range => range.Split('-').Select(int.Parse).ToArray())
            .SelectMany(ends => Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)),
    ];
}
