using System.Runtime.InteropServices;
using System.Xml.Linq;

namespace Quorvale.Baker.Core;

/// <summary>The point of a frame that is put at its position, from 0 to 1 with y up.</summary>
public readonly record struct Pivot(float X, float Y)
{
    public static readonly Pivot Centre = new(0.5f, 0.5f), Bottom = new(0.5f, 0f), TopLeft = new(0f, 1f);
}

/// <summary>The margins of a nine-slice picture that do not stretch, in pixels.</summary>
public readonly record struct Border(int Left, int Top, int Right, int Bottom)
{
    public Border(int all) : this(all, all, all, all) { }
}

/// <summary>Named frames in order, to be packed into one picture. Frames that look alike share a rectangle.</summary>
public sealed class Sheet
{
    private const int Gutter = 1;

    private readonly List<(string Name, Canvas Picture, Pivot Pivot, Border Border)> _frames = [];

    /// <summary>The key colours of a sheet that is recoloured in the game; no other colour may share their reds.</summary>
    public IReadOnlyList<Rgba>? Keys { get; init; }

    /// <summary>The speed of a film.</summary>
    public float? Fps { get; init; }

    public int Count => _frames.Count;

    /// <summary>A sheet whose frames are called name_0, name_1 and so on.</summary>
    public static Sheet Of(string name, IEnumerable<Canvas> pictures, Pivot? pivot = null, IReadOnlyList<Rgba>? keys = null)
    {
        var sheet = new Sheet { Keys = keys };
        foreach (var picture in pictures) sheet.Add($"{name}_{sheet.Count}", picture, pivot);
        return sheet;
    }

    public Sheet Add(string name, Canvas picture, Pivot? pivot = null, Border border = default)
    {
        _frames.Add((name, picture, pivot ?? Pivot.Centre, border));
        return this;
    }

    public (Canvas Atlas, XElement Index) Pack()
    {
        var (atlas, places) = Pack([.. _frames.Select(frame => frame.Picture)]);
        var index = new XElement("sheet", Fps is { } fps ? new XAttribute("fps", fps) : null);
        foreach (var ((name, picture, pivot, border), (x, y)) in _frames.Zip(places))
        {
            var frame = Element("frame", ("name", name), ("x", x), ("y", y), ("w", picture.Width), ("h", picture.Height),
                ("pivotX", pivot.X), ("pivotY", pivot.Y));
            if (border != default)
            {
                frame.Add(Attributes(("left", border.Left), ("top", border.Top), ("right", border.Right), ("bottom", border.Bottom)));
            }
            index.Add(frame);
        }
        return (atlas, index);
    }

    /// <summary>Lays pictures on shelves, tallest first, and tells where each went.</summary>
    public static (Canvas Atlas, (int X, int Y)[] Places) Pack(IReadOnlyList<Canvas> pictures, int gutter = Gutter)
    {
        if (pictures.Count == 1) return (pictures[0], [(0, 0)]);
        var alike = new SamePixels();
        var distinct = pictures.Distinct(alike).OrderByDescending(picture => picture.Height).ToList();
        var area = distinct.Sum(picture => (long)(picture.Width + gutter) * (picture.Height + gutter));
        var width = Math.Max(distinct.Max(picture => picture.Width), (int)(Math.Sqrt(area) * 1.1));

        var places = new Dictionary<Canvas, (int X, int Y)>(alike);
        int x = 0, y = 0, right = 0, bottom = 0;
        foreach (var picture in distinct)
        {
            if (x + picture.Width > width) (x, y) = (0, bottom + gutter);
            places[picture] = (x, y);
            (right, bottom) = (Math.Max(right, x + picture.Width), Math.Max(bottom, y + picture.Height));
            x += picture.Width + gutter;
        }
        var atlas = new Canvas(right, bottom);
        foreach (var (picture, place) in places) atlas.Draw(picture, place.X, place.Y);
        return (atlas, [.. pictures.Select(picture => places[picture])]);
    }

    /// <summary>An element that holds only attributes, as the elements of most of our documents do.</summary>
    public static XElement Element(string name, params (string Name, object Value)[] attributes) => new(name, Attributes(attributes));

    private static IEnumerable<XAttribute> Attributes(params (string Name, object Value)[] pairs) =>
        pairs.Select(pair => new XAttribute(pair.Name, pair.Value));

    private sealed class SamePixels : IEqualityComparer<Canvas>
    {
        public bool Equals(Canvas? a, Canvas? b) => a!.Width == b!.Width && Bytes(a).SequenceEqual(Bytes(b));

        public int GetHashCode(Canvas canvas)
        {
            var hash = new HashCode();
            hash.AddBytes(Bytes(canvas));
            return hash.ToHashCode();
        }

        private static ReadOnlySpan<byte> Bytes(Canvas canvas) => MemoryMarshal.AsBytes(canvas.Pixels.AsSpan());
    }
}
