namespace Quorvale.Data;

/// <summary>The extra buttons of the main menu that the server announced, by key.</summary>
public class CCustomEventButtonDataManager : CDictionary<string, CCustomEventButtonData>
{
    /// <summary>The download has been tried, with whatever result.</summary>
    public bool mLoaded;

    public static CCustomEventButtonDataManager mInst = null!;

    public static CCustomEventButtonDataManager inst() => mInst;

    public CCustomEventButtonDataManager() => CSingleton.register(ref mInst, this);

    public override void destroy()
    {
        base.destroy();
        mInst = null!;
    }

    public bool isLoaded() => mLoaded;
    public void setLoaded() => mLoaded = true;
}
