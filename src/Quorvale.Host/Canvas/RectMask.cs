namespace Quorvale.Host;

/// <summary>Clips the images and labels below it to its rectangle.</summary>
public sealed class RectMask(string name = "") : RectNode(name)
{
    /// <summary>Off shows them whole.</summary>
    public bool Enabled { get; set; } = true;
}
