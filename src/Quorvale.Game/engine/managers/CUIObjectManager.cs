namespace Quorvale.Engine;

/// <summary>The buttons, panels and texts of the current screen, which keep moving while the game is paused.</summary>
public class CUIObjectManager : CManager
{
    private static CUIObjectManager? mInst;

    public CUIObjectManager() => CSingleton.register(ref mInst, this);

    public static CUIObjectManager inst() => mInst!;

    public override void destroy()
    {
        base.destroy();
        CSingleton.release(ref mInst, this);
    }
}
