namespace Quorvale.Foundation;

/// <summary>A cell in a path search.</summary>
public class CNode(int aX, int aY)
{
    public readonly int x = aX;
    public readonly int y = aY;
    public bool isWalkable = true;
    public float costMultiplier = 1;
    public CNode? parent;

    /// <summary>The cost so far.</summary>
    public float g;

    /// <summary>The estimated cost of the rest.</summary>
    public float h;

    public float f => g + h;
}
