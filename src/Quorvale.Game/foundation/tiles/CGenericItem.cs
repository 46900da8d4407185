namespace Quorvale.Foundation;

/// <summary>A thing that lies on a tile and keeps its own height.</summary>
public class CGenericItem(CTileMap aMap) : CTileOccupant(aMap)
{
    public void locateItemInTile(CTile aTile) => setPos(getPlaceIn(aTile) with { z = getZ() });

    public virtual void moveTo(int aX, int aY)
    {
        leaveTile();
        getMap().getTile(aX, aY).setItem(this);
    }

    /// <summary>For each kind of item to override.</summary>
    public virtual CGenericItem? createCopy()
    {
        Log.Info("WARNING: CGenericItem createCopy(): This function should not be called!");
        return null;
    }

    public override void destroy()
    {
        leaveTile();
        base.destroy();
    }

    protected override void locateIn(CTile aTile) => locateItemInTile(aTile);

    private void leaveTile()
    {
        if (getTile()?.getItem() == this) getTile()!.setItem(null);
    }
}
