/*
 * Lets a composite widget treat its sprites and texts as one, by passing each call on to every
 * part in list order. That order is also the drawing order, so later parts cover earlier ones. A
 * widget ends its parts with either destroy or markDead, depending on who owns them, and both
 * empty the list.
 */
namespace Quorvale.UI;

/// <summary>The sprites and texts that follow a composite widget, kept in drawing order.</summary>
public sealed class CWidgetParts
{
    private readonly List<CDisplayObject> mParts = [];

    public T add<T>(T aPart) where T : CDisplayObject
    {
        mParts.Add(aPart);
        return aPart;
    }

    public T addBehind<T>(T aPart) where T : CDisplayObject
    {
        // Each call goes beneath all earlier parts: adding A and then B this way draws B first.
        mParts.Insert(0, aPart);
        return aPart;
    }

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        // Indexing with a fresh Count lets a part add others during its update; a foreach would
        // throw when the list changed.
        for (int i = 0; i < mParts.Count; i++) mParts[i].update(aDeltaTime, aIsGamePaused);
    }

    public void render() => mParts.ForEach(static part => part.render());

    public void setVisible(bool aIsVisible)
    {
        foreach (CDisplayObject part in mParts) part.setVisible(aIsVisible);
    }

    public void setScaleX(float aScale)
    {
        foreach (CDisplayObject part in mParts) part.setScaleX(aScale);
    }

    public void setScaleY(float aScale)
    {
        foreach (CDisplayObject part in mParts) part.setScaleY(aScale);
    }

    public void setAlpha(float aAlpha)
    {
        // Only sprites and texts are affected; any other kind of part is passed over.
        foreach (CDisplayObject part in mParts)
        {
            (part as CSprite)?.setAlpha(aAlpha);
            (part as CText)?.setAlpha(aAlpha);
        }
    }

    public void setAsChildOfMask(CSpriteMask? aMask)
    {
        if (aMask == null) return;
        foreach (CDisplayObject part in mParts)
        {
            (part as CSprite)?.setAsChildOfMask(aMask);
            (part as CText)?.setAsChildOfMask(aMask);
        }
    }

    public void setAsLastChild()
    {
        // Moving the parts one by one in list order puts them above their siblings while keeping
        // their order among themselves.
        foreach (CDisplayObject part in mParts)
        {
            (part as CSprite)?.setAsLastChild();
            (part as CText)?.setAsLastChild();
        }
    }

    /// <summary>Ends parts that the widget owns.</summary>
    public void destroy()
    {
        mParts.ForEach(static part => part.destroy());
        mParts.Clear();
    }

    /// <summary>Ends parts that are registered with the UI manager.</summary>
    public void markDead()
    {
        // Hiding comes first so that the parts vanish at once, whenever the manager gets round to
        // dropping them.
        setVisible(false);
        mParts.ForEach(static part => part.setDead(true));
        mParts.Clear();
    }
}
