namespace Quorvale.Foundation;

/// <summary>Owns the one roll table that every weighted choice in the game shares.</summary>
public class CRandom
{
    private static CRandom? mInst;

    private readonly CRandomChance mRandomChance = new();

    public CRandom() => CSingleton.register(ref mInst, this);

    public static CRandom inst() => mInst!;
    public CRandomChance getRandomChance() => mRandomChance;

    public void destroy()
    {
        mRandomChance.destroy();
        CSingleton.release(ref mInst, this);
    }
}
