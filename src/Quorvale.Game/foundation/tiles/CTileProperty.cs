/*
 * Adds four ground flags to a sprite. New ground is walkable and nothing else, and setting one
 * flag does not change another; the rule that a door clears them is in CTile.
 */
namespace Quorvale.Foundation;

/// <summary>What a kind of ground lets a unit do.</summary>
public class CTileProperty : CSprite
{
    private bool mIsWalkable = true;
    private bool mIsPlatform;
    private bool mIsLadder;
    private bool mIsLava;

    public bool isWalkable() => mIsWalkable;
    public void setIsWalkable(bool aIsWalkable) => mIsWalkable = aIsWalkable;
    public bool isPlatform() => mIsPlatform;
    public void setIsPlatform(bool aIsPlatform) => mIsPlatform = aIsPlatform;
    public bool isLadder() => mIsLadder;
    public void setIsLadder(bool aIsLadder) => mIsLadder = aIsLadder;
    public bool isLava() => mIsLava;
    public void setIsLava(bool aIsLava) => mIsLava = aIsLava;
}
