namespace Quorvale.Engine;

/// <summary>The props of the current state, such as journalists, litter, puddles and flares.</summary>
public class CGameObjectManager : CManager
{
    private static CGameObjectManager? mInst;

    public CGameObjectManager() => CSingleton.register(ref mInst, this);

    public static CGameObjectManager inst() => mInst!;

    public override void destroy()
    {
        base.destroy();
        CSingleton.release(ref mInst, this);
    }
}
