namespace Quorvale.Match.World;

/// <summary>Holds the flares, smoke and other loose things that move and are drawn with the match.</summary>
public class CSoccerObjectsManager : CManager
{
    public static CSoccerObjectsManager? mInst;

    public CSoccerObjectsManager() => CSingleton.register(ref mInst, this);

    public static CSoccerObjectsManager inst() => mInst!;

    public override void destroy()
    {
        base.destroy();
        CSingleton.release(ref mInst, this);
    }
}
