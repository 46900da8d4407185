/*
 * Gives units and items their link to a tile: CTile calls setTile, which stores the tile and has
 * the subclass place itself in locateIn, with getPlaceIn adding the offset.
 */
namespace Quorvale.Foundation;

/// <summary>Something that stands on a tile, at an offset from its corner.</summary>
public abstract class CTileOccupant(CTileMap aMap) : CAnimatedSprite
{
    private CTileMap mMap = aMap;
    private CTile? mTile;
    private int mOffsetInTileX;
    private int mOffsetInTileY;

    public CTileMap getMap() => mMap;
    public void setMap(CTileMap aTileMap) => mMap = aTileMap;
    public CTile? getTile() => mTile;
    public void setOffsetPositionInTile(int aX, int aY) => (mOffsetInTileX, mOffsetInTileY) = (aX, aY);
    public int getOffsetPositionInTileX() => mOffsetInTileX;
    public int getOffsetPositionInTileY() => mOffsetInTileY;

    public void setTile(CTile? aTile)
    {
        // Stored first, so that locateIn can already ask for it. Null only drops the link and
        // leaves the position.
        mTile = aTile;
        if (aTile != null) locateIn(aTile);
    }

    protected abstract void locateIn(CTile aTile);
    protected CVector getPlaceIn(CTile aTile) => aTile.getPos() + new CVector(mOffsetInTileX, mOffsetInTileY);
}
