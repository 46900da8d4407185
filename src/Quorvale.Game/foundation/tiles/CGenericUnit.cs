/*
 * Ties a player's piece to a tile and remembers the cell that moveTo last took it from; the link
 * is made through CTile.setUnit, which calls back to place the piece.
 */
namespace Quorvale.Foundation;

/// <summary>A player's piece on a tile map. It rises and falls with its tile.</summary>
public class CGenericUnit(int aPlayer, CTileMap aMap) : CTileOccupant(aMap)
{
    private int mPlayer = aPlayer;
    private int mPreviousCol;
    private int mPreviousRow;

    public int getPlayer() => mPlayer;
    public void setPlayer(int aOwner) => mPlayer = aOwner;
    public void setPreviousPos(int aCol, int aRow) => (mPreviousCol, mPreviousRow) = (aCol, aRow);
    public int getPreviousCol() => mPreviousCol;
    public int getPreviousRow() => mPreviousRow;

    public virtual void locateUnitInTile(CTile aTile) => setPos(getPlaceIn(aTile));

    public virtual void moveTo(int aX, int aY)
    {
        if (getTile() is { } tile)
        {
            setPreviousPos(tile.getCol(), tile.getRow());
            // Cleared before the new tile is set, so that a move onto the same tile still leaves
            // the unit there.
            tile.setUnit(null);
        }
        getMap().getTile(aX, aY).setUnit(this);
    }

    protected override void locateIn(CTile aTile) => locateUnitInTile(aTile);
}
