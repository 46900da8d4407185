/*
 * Keeps one reachable instance through inst(): the constructor registers it, and destroy empties
 * the list before releasing it.
 */
namespace Quorvale.Engine;

/// <summary>The projectiles of the current state.</summary>
public class CBulletManager : CManager
{
    private static CBulletManager? mInst;

    public CBulletManager() => CSingleton.register(ref mInst, this);

    public static CBulletManager inst() => mInst!;

    public override void destroy()
    {
        base.destroy();
        CSingleton.release(ref mInst, this);
    }
}
