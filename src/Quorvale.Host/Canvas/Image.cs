using System.Numerics;

namespace Quorvale.Host;

/// <summary>A picture that fills its rectangle on a canvas, whatever pivot its asset has. Without one it is a plain rectangle.</summary>
public sealed class Image(string name = "") : Graphic(name)
{
    public SpriteAsset? Sprite { get; set; }

    /// <summary>Null draws the picture as it is.</summary>
    public Material? Material { get; set; }

    /// <summary>Keeps the asset's border at its size and stretches the middle.</summary>
    public bool Sliced { get; set; }

    /// <summary>Divides the thickness of a sliced image's border.</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1f;

    /// <summary>Fits an unsliced picture into the rectangle without stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Makes the image cover the whole window, whatever its position and size.</summary>
    public bool FillsScreen { get; set; }

    public void SetNativeSize()
    {
        if (Sprite is not null) Size = Sprite.Size;
    }

    /// <summary>The part of the rectangle that an unsliced picture covers.</summary>
    internal Box PictureBox()
    {
        if (!PreserveAspect || Sprite is null) return LocalBox;
        var fitted = Sprite.Size * MathF.Min(Size.X / Sprite.Width, Size.Y / Sprite.Height);
        return new Box(-Pivot * fitted, (Vector2.One - Pivot) * fitted);
    }
}
