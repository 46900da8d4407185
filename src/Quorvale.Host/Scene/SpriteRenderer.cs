namespace Quorvale.Host;

/// <summary>How a world sprite takes the scene's <see cref="SpriteMask"/> shapes.</summary>
public enum MaskInteraction { None, VisibleInsideMask, VisibleOutsideMask }

/// <summary>A picture in the world, around its asset's pivot. Drawn by sorting layer, then order, then creation.</summary>
public sealed class SpriteRenderer(string name = "") : Node(name)
{
    public SpriteAsset? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool Enabled { get; set; } = true;

    /// <summary>Null draws the picture as it is.</summary>
    public Material? Material { get; set; }

    public string SortingLayer
    {
        get;
        set => (field, LayerRank) = (value, Scene.RankOf(value));
    } = "Default";

    public int SortingOrder { get; set; }
    public MaskInteraction MaskInteraction { get; set; }

    internal int LayerRank { get; private set; }
}
