namespace Quorvale.Data;

/// <summary>The texts of the user interface in the current language.</summary>
public class CGlobalStringTable : CStringTable
{
    public static CGlobalStringTable mInst = null!;

    public static CGlobalStringTable inst() => mInst;

    public CGlobalStringTable() => CSingleton.register(ref mInst, this);

    public override void destroy()
    {
        base.destroy();
        mInst = null!;
    }
}
