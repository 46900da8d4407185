namespace Quorvale.Baker.Backdrops;

/// <summary>The light of a scene: the sky from the zenith down, and the tint that falls on everything under it.</summary>
internal sealed record Hour(Rgba[] Sky, Rgba Tint, bool IsDark)
{
    public static Hour? Named(string name) => name switch
    {
        "dawn" => new([0x2b335e, 0x4a4a88, 0x7c5c9c, 0xb8709c, 0xe8948c, 0xffc898], 0xc8b4c8, false),
        "noon" => new([0x1c3f90, 0x2456b0, 0x2c70c8, 0x338ae0, 0x4aa6ea, 0x7cc8f0], 0xe0e4e8, false),
        "sunset" => new([0x341a5c, 0x5e2c74, 0xa0306c, 0xdc4c54, 0xf07828, 0xffc060], 0xd09c98, false),
        "dusk" => new([0x141225, 0x1f2140, 0x33285e, 0x5a3078, 0x98407c, 0xe0686c], 0xa8a8cc, true),
        "night" => new([0x100e1e, 0x141225, 0x1a1a34, 0x1f2140, 0x2b335e, 0x3d4d85], 0x98a8c8, true),
        "storm" => new([0x1a1c30, 0x262a44, 0x3a4060, 0x4a5474, 0x5d6788, 0x7884a4], 0x98a4bc, false),
        _ => null,
    };

    public Rgba Haze => Sky[^2];

    /// <summary>The colour of a thing as seen from a distance between 0 and 1.</summary>
    public Rgba On(Rgba colour, float distance = 0) => colour.Times(Tint).Mix(Haze, distance);
}
