using System.Numerics;

namespace Quorvale.Host;

/// <summary>The fixed edges of a nine-slice picture, in pixels.</summary>
public readonly record struct Border(int Left, int Top, int Right, int Bottom);

/// <summary>A rectangle of a texture, counted from its top left. One pixel is one unit.</summary>
public sealed class SpriteAsset(Texture texture, int x, int y, int width, int height, Vector2 pivot)
{
    /// <summary>A sprite over a whole texture.</summary>
    public SpriteAsset(Texture texture, float pivotX = 0.5f, float pivotY = 0.5f)
        : this(texture, 0, 0, texture.Width, texture.Height, new Vector2(pivotX, pivotY))
    {
    }

    public string Name { get; init; } = texture.Name;
    public Texture Texture { get; } = texture;
    public int X { get; } = x;
    public int Y { get; } = y;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get; } = pivot;

    public Border Border { get; init; }

    public Vector2 Size => new(Width, Height);

    public override string ToString() => Name;
}
