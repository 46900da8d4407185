namespace Quorvale.Match.World;

/// <summary>Holds the match ball, and the extra balls of a drill.</summary>
public class CTRQBallManager : CManager
{
    public static CTRQBallManager? mInst;

    public CTRQBallManager() => CSingleton.register(ref mInst, this);

    public static CTRQBallManager inst() => mInst!;

    public override void destroy()
    {
        base.destroy();
        CSingleton.release(ref mInst, this);
    }
}
