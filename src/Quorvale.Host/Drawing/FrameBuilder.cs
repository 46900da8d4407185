/*
 * Builds one frame's draw list from the scene, back to front. Build first stores the scene, the
 * view and the window box in fields that the other methods read, then adds canvases, world and
 * film in drawing order. AddWorld gathers renderers into lists, sorts the sprites by key, draws
 * masks, sprites and lines in that order, and empties the lists for the next frame. Each picture
 * gets a Brush, which says where and how, and its quads go to the list.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvale.Host;

/// <summary>Turns the scene into a <see cref="DrawList"/>: culls, sorts and cuts into quads. It knows no graphics library.</summary>
public sealed partial class FrameBuilder
{
    private const int OrderLimit = 1 << 23;

    // From this many texels it pays to leave out the empty parts of a sprite tile by tile; below, by its outer edges.
    private const int LargeSpriteArea = 512 * 512;

    private readonly ITextureStore store;
    private readonly DrawList list = new();
    private readonly SpriteAsset white = new(new Texture(1, 1));
    private readonly List<SpriteRenderer> sprites = [];
    /// <summary>
    /// Runs parallel to sprites: entry i is the key of sprite i, so both must be filled, sorted and
    /// cleared together.
    /// </summary>
    private readonly List<long> sortKeys = [];
    private readonly List<SpriteMask> masks = [];
    private readonly List<LineRenderer> lines = [];
    private readonly ConditionalWeakTable<SpriteAsset, SpriteParts> partsBySprite = [];

    private SceneTree scene = null!;
    private Matrix3x2 view;
    private Box screen;

    public FrameBuilder(ITextureStore store)
    {
        this.store = store;
        white.Texture.SetPixel(0, 0, Color.White);
    }

    /// <summary>The list is reused by the next call.</summary>
    public DrawList Build(GameHost host)
    {
        scene = host.Scene;
        view = scene.Camera.DrawnWorldToScreenMatrix;
        screen = new Box(default, host.Window.Size);
        list.Clear();
        AddCanvases(CanvasSpace.BehindWorld);
        AddWorld();
        AddCanvases(CanvasSpace.World);
        // Splits the list: batches added from here on escape the camera's passes, so the film and
        // the screen canvases must come later.
        list.EndWorld();
        if (host.FilmPlayer.Frame is { } frame) AddFilm(frame);
        AddCanvases(CanvasSpace.Screen);
        return list;
    }

    private static Box BoxOf(SpriteAsset sprite) => new(-sprite.Pivot * sprite.Size, (Vector2.One - sprite.Pivot) * sprite.Size);

    private static Box TexelsOf(SpriteAsset sprite) => new(new Vector2(sprite.X, sprite.Y), new Vector2(sprite.X, sprite.Y) + sprite.Size);

    private void AddWorld()
    {
        Collect(scene.Root);
        // Reorders the sprites along with their keys. The sort is not stable, so the id in the key
        // settles ties.
        CollectionsMarshal.AsSpan(sortKeys).Sort(CollectionsMarshal.AsSpan(sprites));
        foreach (var mask in masks) AddMask(mask);
        foreach (var sprite in sprites) AddSprite(sprite);
        foreach (var line in lines) AddLine(line);
        sprites.Clear();
        sortKeys.Clear();
        masks.Clear();
        lines.Clear();
    }

    /// <summary>
    /// An inactive node hides its whole branch, whereas a disabled renderer still has its children
    /// visited.
    /// </summary>
    private void Collect(Node parent)
    {
        foreach (var node in parent.ChildSpan)
        {
            if (!node.Active) continue;
            if (node is SpriteRenderer sprite) CollectIfSeen(sprite);
            else if (node is SpriteMask { Enabled: true, Sprite: not null } mask) masks.Add(mask);
            else if (node is LineRenderer { Enabled: true } line) lines.Add(line);
            if (!node.ChildSpan.IsEmpty) Collect(node);
        }
    }

    private void CollectIfSeen(SpriteRenderer sprite)
    {
        if (sprite is not { Enabled: true, Sprite: { } asset, Color.A: > 0 }) return;
        // Skew is applied to the brush later and can move the picture beyond this box, so the test
        // could drop sprites that show.
        bool keepsItsBox = sprite.Material?.Shader.Kind != ShaderKind.Skew;
        if (keepsItsBox && BoxOf(asset).Transform(sprite.ToDrawnPlane() * view).Intersect(screen).IsEmpty) return;
        long order = Math.Clamp(sprite.SortingOrder, -OrderLimit, OrderLimit - 1) + OrderLimit;
        // Layer rank starts at bit 56, the order fills bits 32 to 55 and the id the low 32. Adding
        // the limit makes the order non-negative, -1 becoming 8388607, and the cast to uint keeps
        // a negative id from setting the bits above.
        sortKeys.Add((long)sprite.LayerRank << 56 | order << 32 | (uint)sprite.Id);
        sprites.Add(sprite);
    }

    private void AddSprite(SpriteRenderer sprite)
    {
        var asset = sprite.Sprite!;
        var place = store.Place(asset.Texture);
        var brush = new Brush(place, sprite.ToDrawnPlane() * view, sprite.Color, screen);
        Box box = BoxOf(asset), texels = TexelsOf(asset);
        brush.Key = brush.Key with { Mask = sprite.MaskInteraction };
        if (sprite.Layer == Node.UngradedLayer) brush.SpareFromGrading();
        if (sprite.Material is { } material) brush.Apply(material, box, store, scene);

        // A shockwave shows what is under the whole of its box.
        if (brush.Key.OwnSteps == ShaderSteps.Shockwave)
        {
            list.AddQuad(brush, box, texels);
            return;
        }
        var parts = PartsOf(asset, place);
        if (asset.Width * asset.Height < LargeSpriteArea)
        {
            foreach (var part in parts) list.AddPart(brush, box, texels, part.Texels, part.Opaque);
            return;
        }

        // Flips y, as texels count down and the box counts up: with texel rows 32 to 48 and a box
        // from -8 to 8, y becomes 40 - texel, so 32 lands at 8 and 48 at -8.
        var texelToBox = new Matrix3x2(1, 0, 0, -1, box.Min.X - texels.Min.X, box.Max.Y + texels.Min.Y);
        foreach (var part in parts) list.AddQuad(brush, part.Texels.Transform(texelToBox), part.Texels, part.Opaque);
    }

    /// <summary>The parts of a sprite's texels that are worth drawing: none of them empty, each known to be opaque or not.</summary>
    private ReadOnlySpan<TexelPart> PartsOf(SpriteAsset sprite, TexturePlace place)
    {
        // 0 stands for no alpha map. A different id from the one remembered means the parts came
        // from another map and are sought again.
        int alphaId = place.Alpha?.Id ?? 0;
        if (partsBySprite.TryGetValue(sprite, out var known) && known.AlphaId == alphaId) return known.Parts;

        var found = FindParts(TexelsOf(sprite), place, sprite.Width * sprite.Height >= LargeSpriteArea);
        partsBySprite.AddOrUpdate(sprite, new SpriteParts(alphaId, found));
        return found;
    }

    /// <summary>
    /// Without an alpha map the whole box counts as see-through. A large sprite gives the covered
    /// areas cut to its box, a small one a single trimmed box, or nothing if that is empty.
    /// </summary>
    private static TexelPart[] FindParts(Box texels, TexturePlace place, bool large) => place.Alpha switch
    {
        null => [new TexelPart(texels, false)],
        var alpha when large => [.. place.Coverage.Select(area => area.Intersect(texels)).Where(part => !part.IsEmpty)
            .Select(part => new TexelPart(part, alpha.IsOpaque(part)))],
        var alpha => alpha.Trim(texels) is { IsEmpty: false } trimmed ? [new TexelPart(trimmed, alpha.IsOpaque(trimmed))] : [],
    };

    private void AddMask(SpriteMask mask)
    {
        var brush = new Brush(store.Place(mask.Sprite!.Texture), mask.ToDrawnPlane() * view, Color.White, screen);
        brush.Key = brush.Key with { OwnSteps = ShaderSteps.WriteMask };
        list.AddQuad(brush, BoxOf(mask.Sprite), TexelsOf(mask.Sprite));
    }

    private void AddLine(LineRenderer line)
    {
        for (int i = 1; i < line.Points.Count; i++)
        {
            Vector2 from = line.Points[i - 1].AsVector2(), along = line.Points[i].AsVector2() - from;
            // Turns the x axis onto the segment and moves the origin to its start before the view
            // applies, so the box can lie along x.
            var toScreen = Matrix3x2.CreateRotation(MathF.Atan2(along.Y, along.X)) * Matrix3x2.CreateTranslation(from) * view;
            var box = new Box(new Vector2(0, -line.Width / 2), new Vector2(along.Length(), line.Width / 2));
            AddFill(box, toScreen, line.Color, screen);
        }
    }

    private void AddFilm(SpriteAsset frame)
    {
        AddFill(screen, Matrix3x2.Identity, Color.Black, screen);
        // The smaller ratio fits the frame inside the screen: 1440 by 1080 on 1920 by 1080 gives a
        // factor of 1 and a half of 720 by 540, which leaves black bars of 240 on either side.
        var half = frame.Size * MathF.Min(screen.Size.X / frame.Width, screen.Size.Y / frame.Height) / 2;
        var brush = new Brush(store.Place(frame.Texture), Matrix3x2.Identity, Color.White, screen);
        list.AddQuad(brush, new Box(screen.Center - half, screen.Center + half), TexelsOf(frame));
    }

    private void AddFill(Box box, in Matrix3x2 toScreen, Color color, Box clip) =>
        list.AddQuad(new Brush(store.Place(white.Texture), toScreen, color, clip), box, TexelsOf(white));

    private readonly record struct TexelPart(Box Texels, bool Opaque);

    /// <summary>Found from one upload of the texture, whose alpha map it names.</summary>
    private sealed record SpriteParts(int AlphaId, TexelPart[] Parts);
}
