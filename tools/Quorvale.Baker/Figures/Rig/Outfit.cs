namespace Quorvale.Baker.Figures;

/// <summary>What a body wears. Left alone it is a football kit in the key colours.</summary>
public sealed record Outfit
{
    public static readonly Outfit Kit = new();

    public Dye Skin { get; init; } = KeyColours.Skin;
    public Dye Hands { get; init; } = KeyColours.Gloves;
    public Dye Shirt { get; init; } = KeyColours.Shirt;
    public Dye Sleeves { get; init; } = KeyColours.Shirt;
    public Dye Hoop { get; init; } = KeyColours.ShirtLines;
    public Dye Shorts { get; init; } = KeyColours.Shorts;
    public Dye Socks { get; init; } = KeyColours.Socks;
    public Dye Boots { get; init; } = new(0x2a2740, 0x4c4a6a);

    /// <summary>Sleeves reach the wrists and trousers the boots.</summary>
    public bool IsLong { get; init; }

    /// <summary>How far the belly stands out, in pixels.</summary>
    public float Paunch { get; init; }
}
