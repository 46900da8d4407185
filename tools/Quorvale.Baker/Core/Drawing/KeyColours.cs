namespace Quorvale.Baker.Core;

/// <summary>A region of a figure that the game recolours, with the name that the colour document gives it.</summary>
public sealed record KeyPair(string Name, Rgba Base, Rgba Light);

/// <summary>
/// The colours that stand for kits, skin, hair and flag colours on a sheet. The game tells them apart by the red
/// byte alone, so their reds differ from each other and from those of the palette.
/// </summary>
public static class KeyColours
{
    public static readonly KeyPair Hair = new("hair", 0x553020, 0x77432d);
    public static readonly KeyPair Skin = new("skin", 0xb57c58, 0xfdae7b);
    public static readonly KeyPair Eyes = new("eyes", 0x204070, 0x2d5a9d);
    public static readonly KeyPair Shirt = new("tshirt", 0xb02030, 0xf62d43);
    public static readonly KeyPair ShirtLines = new("tshirtLines", 0xb3b3b3, 0xfbfbfb);
    public static readonly KeyPair Shorts = new("short", 0x263888, 0x364ebe);
    public static readonly KeyPair Socks = new("socks", 0xa42838, 0xe6384e);
    public static readonly KeyPair Gloves = new("gloves", 0xb17a56, 0xf8ab78);

    public static readonly IReadOnlyList<KeyPair> Pairs = [Hair, Skin, Eyes, Shirt, ShirtLines, Shorts, Socks, Gloves];

    /// <summary>The sixteen keys of a figure, base then light of each pair.</summary>
    public static readonly IReadOnlyList<Rgba> Figure = [.. Pairs.SelectMany(pair => new[] { pair.Base, pair.Light })];

    /// <summary>The keys that the colour document calls flag1 to flag4.</summary>
    public static readonly IReadOnlyList<Rgba> Flag = [0xd02838, 0xf1f1f1, 0x2850b8, 0xe9c030];

    /// <summary>Stops the baking if the game would mistake a fixed colour of the picture for a key.</summary>
    public static void Check(string path, Canvas picture, IReadOnlyList<Rgba> keys)
    {
        var keyOfRed = new Rgba?[256];
        foreach (var key in keys) keyOfRed[key.R] = key;
        foreach (var pixel in picture.Pixels)
        {
            if (pixel.IsClear || keyOfRed[pixel.R] is not { } key || pixel with { A = 255 } == key) continue;
            throw new ContentException(path, $"the colour {pixel.Hex} has the same red as the key {key.Hex}");
        }
    }

    /// <summary>A figure recoloured as the game would; regions that are not named keep their keys.</summary>
    public static Canvas Dress(Canvas figure, params (KeyPair Region, Rgba Colour)[] colours)
    {
        var swaps = new Dictionary<Rgba, Rgba>();
        foreach (var (region, colour) in colours) (swaps[region.Base], swaps[region.Light]) = (colour, LightOf(colour));
        return figure.Map(pixel => swaps.GetValueOrDefault(pixel, pixel));
    }

    internal static Rgba? Find(string name)
    {
        if (name is ['f', 'l', 'a', 'g', >= '1' and <= '4' and var number]) return Flag[number - '1'];
        var pair = Pairs.FirstOrDefault(pair => pair.Name == name.TrimEnd('+'));
        return name.EndsWith('+') ? pair?.Light : pair?.Base;
    }

    /// <summary>Brighter by 1.4, with what one channel cannot hold spilling into the others.</summary>
    private static Rgba LightOf(Rgba colour)
    {
        const float gain = 1.4f / 255;
        float sum = (colour.R + colour.G + colour.B) * gain, most = Math.Max(colour.R, Math.Max(colour.G, colour.B)) * gain;
        if (sum <= 0.01f) return Rgba.Grey(0.3f);
        if (most <= 1) return colour.Times(1.4f);
        if (sum >= 3) return Rgba.White;
        var kept = (3 - sum) / (3 * most - sum);
        byte Spill(byte channel) => (byte)MathF.Round(255 * (1 - kept * (most - channel * gain)));
        return new Rgba(Spill(colour.R), Spill(colour.G), Spill(colour.B));
    }
}
