namespace Quorvale.Data;

/// <summary>The texts of the career's situation cards in the current language.</summary>
public class CSituationStringTable : CStringTable
{
    public static CSituationStringTable mInst = null!;

    public static CSituationStringTable inst() => mInst;

    public CSituationStringTable() => CSingleton.register(ref mInst, this);

    public override void destroy()
    {
        base.destroy();
        mInst = null!;
    }
}
