/*
 * Makes one CManager reachable through inst(), from registration in the constructor until destroy
 * has emptied it and released it.
 */
namespace Quorvale.Engine;

/// <summary>The pick-ups of the current state.</summary>
public class CItemManager : CManager
{
    private static CItemManager? mInst;

    public CItemManager() => CSingleton.register(ref mInst, this);

    public static CItemManager inst() => mInst!;

    public override void destroy()
    {
        base.destroy();
        CSingleton.release(ref mInst, this);
    }
}
