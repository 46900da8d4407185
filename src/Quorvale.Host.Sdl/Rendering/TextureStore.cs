using System.Numerics;
using Silk.NET.OpenGL;

namespace Quorvale.Host.Sdl;

/// <summary>
/// Uploads textures as they are first drawn. All but the largest are packed into shared pages, so that bodies, heads, ball
/// and letters, drawn in any order, are still one batch.
/// </summary>
internal sealed class TextureStore(GL gl) : ITextureStore
{
    private const int MaxPackedArea = 2_000_000, MaxPages = 4;

    // Left empty around a packed texture, for filtered letters at its edge.
    private const int Gutter = 2;

    // A page fuller than this is started afresh at a change of screen, so that the next screen fits in one.
    private const float KeptLoad = 0.25f;

    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<Texture, (TexturePlace Place, int Version)> packed = [], whole = [];
    private readonly Pixel[] blank = new Pixel[AtlasPage.Side * Gutter];
    private readonly Dictionary<uint, long> lastUploads = [];
    private long uploads;
    private (Resources? Resources, int Count) lastRelease;
    private long frame;

    public PaletteRows Palettes { get; } = new(gl);

    public void BeginFrame(Resources resources)
    {
        frame++;
        bool released = lastRelease != (resources, resources.ReleaseCount);
        lastRelease = (resources, resources.ReleaseCount);
        if (pages.Count > MaxPages || (released && pages is [{ Load: > KeptLoad }, ..])) DropPages();
        foreach (var (texture, copy) in whole)
        {
            if ((released || texture.IsDestroyed) && whole.Remove(texture)) gl.DeleteTexture(copy.Place.Page);
        }
    }

    public TexturePlace Place(Texture texture)
    {
        if (texture.Width * texture.Height > MaxPackedArea || Math.Max(texture.Width, texture.Height) > AtlasPage.Side - 2 * Gutter)
            return PlaceWhole(texture);
        bool known = packed.TryGetValue(texture, out var copy);
        if (known && copy.Version == texture.Version) return copy.Place;

        var place = known ? copy.Place : Pack(texture.Width, texture.Height);
        return (packed[texture] = Upload(texture, place)).Place;
    }

    /// <summary>The texture on a page of its own.</summary>
    public TexturePlace PlaceWhole(Texture texture)
    {
        bool known = whole.TryGetValue(texture, out var copy);
        if (known && copy.Version == texture.Version) return copy.Place;

        var place = known ? copy.Place : new TexturePlace(gl.Create(texture.Width, texture.Height), default, []);
        return (whole[texture] = Upload(texture, place)).Place;
    }

    public int PaletteRow(Texture lookup) => Palettes.RowOf(lookup, frame);

    /// <summary>Tells one content of a page from another, also when OpenGL gives a deleted page's name to a new one.</summary>
    public long StampOf(uint page) => lastUploads.GetValueOrDefault(page);

    private (TexturePlace Place, int Version) Upload(Texture texture, TexturePlace place)
    {
        var pixels = texture.ReadPixels();
        gl.Write(place.Page, (int)place.Origin.X, (int)place.Origin.Y, texture.Width, pixels);
        lastUploads[place.Page] = ++uploads;
        var (width, height) = (texture.Width, texture.Height);
        return (place with { Coverage = Coverage.Of(pixels, width, height), Alpha = AlphaMap.Of(pixels, width, height) }, texture.Version);
    }

    private TexturePlace Pack(int width, int height)
    {
        (width, height) = (width + 2 * Gutter, height + 2 * Gutter);
        for (int i = 0; ; i++)
        {
            if (i == pages.Count) pages.Add(new AtlasPage(gl.Create(AtlasPage.Side, AtlasPage.Side)));
            if (pages[i].Take(width, height) is not var (x, y)) continue;

            uint page = pages[i].Handle;
            gl.Write(page, x, y, width, blank.AsSpan(0, width * Gutter));
            gl.Write(page, x, y + height - Gutter, width, blank.AsSpan(0, width * Gutter));
            gl.Write(page, x, y, Gutter, blank.AsSpan(0, height * Gutter));
            gl.Write(page, x + width - Gutter, y, Gutter, blank.AsSpan(0, height * Gutter));
            return new TexturePlace(page, new Vector2(x + Gutter, y + Gutter), []);
        }
    }

    private void DropPages()
    {
        foreach (var page in pages) gl.DeleteTexture(page.Handle);
        pages.Clear();
        packed.Clear();
    }
}
