/*
 * Holds one colour for each part of a figure that is painted in key colours, and Dress has
 * KeyColours put them in place of the keys.
 */
namespace Quorvale.Baker.Figures;

/// <summary>Colours for figures that the game does not recolour itself: in films, beside the pitch and on proof sheets.</summary>
public sealed record Wardrobe(Rgba Shirt, Rgba Lines, Rgba Shorts, Rgba Socks, Rgba Skin, Rgba Hair)
{
    public static readonly Wardrobe Crimson = new(0xc02838, 0xe8b030, 0xc8ccd8, 0xc02838, 0xc88860, 0x5a3420);
    public static readonly Wardrobe Sky = new(0x3c8cd0, 0xdce4f0, 0x242c58, 0x3c8cd0, 0x7c4c30, 0x2c2028);
    public static readonly Wardrobe Keeper = new(0x20a070, 0x203040, 0x203040, 0x20a070, 0xd8a078, 0xc08828) { Gloves = 0xd8dce8 };
    public static readonly Wardrobe Official = new(0x303044, 0xd8c030, 0x303044, 0x303044, 0xc88860, 0x8088a0);

    public Rgba? Gloves { get; init; }

    /// <summary>
    /// Without Gloves the hands take the skin colour, so only a kit that sets them, such as Keeper,
    /// shows gloves.
    /// </summary>
    public Canvas Dress(Canvas figure) => KeyColours.Dress(figure,
        (KeyColours.Shirt, Shirt), (KeyColours.ShirtLines, Lines), (KeyColours.Shorts, Shorts), (KeyColours.Socks, Socks),
        (KeyColours.Skin, Skin), (KeyColours.Hair, Hair), (KeyColours.Gloves, Gloves ?? Skin));
}
