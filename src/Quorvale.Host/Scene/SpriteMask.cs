namespace Quorvale.Host;

/// <summary>A shape in the world, made of a picture's opaque texels, that clips the sprites which ask for it.</summary>
public sealed class SpriteMask(string name = "") : Node(name)
{
    public SpriteAsset? Sprite { get; set; }
    public bool Enabled { get; set; } = true;
}
