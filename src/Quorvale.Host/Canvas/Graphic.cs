namespace Quorvale.Host;

/// <summary>What a canvas draws: an image or a label.</summary>
public abstract class Graphic(string name) : RectNode(name)
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Off hides this graphic but not its children.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Whether the pointer stops here, visible or not. The topmost target takes the events.</summary>
    public bool IsPointerTarget { get; set; }

    /// <summary>Hears the pointer on this graphic, and on targets below it in the tree that have no handler.</summary>
    public IPointerHandler? PointerHandler { get; set; }
}
