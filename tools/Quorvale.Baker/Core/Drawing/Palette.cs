/*
 * Holds the fixed colours that the drawing code shares, and turns colour names from text into
 * pixels. Find tries the plain words first, then a key after '@', then a ramp with a tone from 0
 * to 4, and last hexadecimal digits. Names are case-sensitive, and callers must handle null. With
 * eight digits the last two are the alpha: "eeb02e80" gives 0xeeb02e with alpha 0x80.
 */
using System.Globalization;

namespace Quorvale.Baker.Core;

/// <summary>The house colours.</summary>
public static class Palette
{
    /// <summary>
    /// Canvas.Greyed recognises ink by exact equality, so an outline in a slightly different colour
    /// would be greyed with the rest.
    /// </summary>
    public static readonly Rgba Ink = 0x181425;

    /// <summary>
    /// Tones run from darkest to lightest. A new tone needs a red byte that no key in KeyColours
    /// has: 0xb0, for one, belongs to the shirt, and KeyColours.Check would throw for a picture
    /// checked against that key.
    /// </summary>
    public static readonly Ramp Night = new(0x141225, 0x1f2140, 0x2b335e, 0x3d4d85, 0x5a73b0);
    public static readonly Ramp Steel = new(0x3a4060, 0x5d6788, 0x8d99b5, 0xc3cde0, 0xf4f7ff);
    public static readonly Ramp Grass = new(0x24603a, 0x357f3f, 0x44964a, 0x52a650, 0x7cc65e);
    public static readonly Ramp Gold = new(0x7a3d1e, 0xbf7420, 0xeeb02e, 0xffdc5e, 0xfff7c0);
    public static readonly Ramp Red = new(0x5e1632, 0xa0203c, 0xdc3c44, 0xff7660, 0xffb898);
    public static readonly Ramp Blue = new(0x1c2f70, 0x2456b0, 0x338ae0, 0x62c2f5, 0xc0f0ff);
    public static readonly Ramp Teal = new(0x12404c, 0x18706c, 0x24a588, 0x62d6a0, 0xc4f8d0);
    public static readonly Ramp Violet = new(0x341a5c, 0x5e2c94, 0x9448c4, 0xcc7ae8, 0xf4c4ff);
    public static readonly Ramp Earth = new(0x3c2428, 0x68402e, 0x9a663c, 0xc89858, 0xecd096);
    public static readonly Ramp Orange = new(0x6e2420, 0xb8481e, 0xf07828, 0xffa850, 0xffdca0);
    public static readonly Ramp Skin = new(0x7a4434, 0xb87050, 0xe8a070, 0xffc898, 0xffe8c8);

    /// <summary>White things: shirts, paper, the ball.</summary>
    public static readonly Ramp Chalk = new(0x6f7a9c, 0xaab4cc, 0xe2e8f4, 0xffffff, 0xffffff);

    /// <summary>
    /// Must stay below the ramps, because static fields are initialised in the order they are
    /// written and an earlier table would hold nulls. Find splits "gold3" into "gold" and 3, which
    /// gives 0xffdc5e.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Ramp> Ramps = new Dictionary<string, Ramp>
    {
        ["night"] = Night,
        ["steel"] = Steel,
        ["grass"] = Grass,
        ["gold"] = Gold,
        ["red"] = Red,
        ["blue"] = Blue,
        ["teal"] = Teal,
        ["violet"] = Violet,
        ["earth"] = Earth,
        ["orange"] = Orange,
        ["skin"] = Skin,
        ["chalk"] = Chalk,
    };

    /// <summary>
    /// Reads "ink", "white", "black", "clear", a ramp and a tone ("gold3"), a key ("@hair", "@hair+" for its light,
    /// "@flag1"), or six or eight hexadecimal digits. Null if it is none of these.
    /// </summary>
    public static Rgba? Find(string name) => name switch
    {
        "ink" => Ink,
        "white" => Rgba.White,
        "black" => Rgba.Black,
        "clear" => Rgba.Clear,
        ['@', .. var key] => KeyColours.Find(key),
        [.. var ramp, >= '0' and <= '4' and var tone] when Ramps.TryGetValue(ramp, out var found) => found[tone - '0'],
        { Length: 6 or 8 } when int.TryParse(name, NumberStyles.HexNumber, null, out var value) =>
            name.Length == 6 ? (Rgba)value : (Rgba)(value >> 8) with { A = (byte)value },
        _ => null,
    };
}
