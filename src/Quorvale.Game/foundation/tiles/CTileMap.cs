/*
 * Owns a grid of tiles and answers which tile is at a cell, a point or the pointer.
 * createMapStructure fixes the sizes and leaves the cells unfilled; setTile then fills them, and
 * loadLevelTMX does both steps. Cell lookups go through findTile, which gives null for a cell off
 * the grid or not filled; getTile turns that into one shared empty tile, getTileIndex into -1. A
 * tile's index selects its picture and its walkable and platform flags. Arguments run column, row,
 * while the array is stored row, column.
 */
namespace Quorvale.Foundation;

/// <summary>A grid of tile sprites. Cells are named column first; a cell outside the map reads as an empty, walkable tile.</summary>
public partial class CTileMap
{
    public const int PATH = 0;
    public const int WALL = 1;
    public const int DOOR = 2;
    public const int OUT_OF_RANGE = -1;

    protected int mXOffset;
    protected int mYOffset;

    private readonly CTile mEmptyTile;
    private CTile?[,] mMap = new CTile[0, 0];
    /// <summary>
    /// Until a map is made these say 8 by 8 while the grid has no cells. Cell checks go by the
    /// grid, world sizes by these numbers, and the setters below change only the numbers.
    /// </summary>
    private int mMapWidth = 8;
    private int mMapHeight = 8;
    private int mTileWidth = 32;
    private int mTileHeight = 32;
    private SpriteAsset[] mTiles = [];
    private List<bool>? mIsWalkable;
    private List<bool>? mIsPlatform;
    private int mPlayerStartTileX;
    private int mPlayerStartTileY;
    private CInfluenceMap? mInfluenceMap;

    public CTileMap()
    {
        // Its flags keep their defaults, which makes it walkable. Its own index is 0, so ask
        // getTileIndex, which gives -1, to tell a missing cell from a path.
        mEmptyTile = new CTile(0, 0, 0, 0, 0, 0, null, 0, 0, this);
        mEmptyTile.setIsTheEmptyTile(true);
        mEmptyTile.setVisible(false);
        mEmptyTile.setName("tilemap_empty_tile");
    }

    /// <summary>The picture of each tile index.</summary>
    public void setTileArray(SpriteAsset[] aSprites) => mTiles = aSprites;

    /// <summary>Makes an empty grid. The lists say which tile indices are walkable and which are platforms.</summary>
    public void createMapStructure(int aMapWidth, int aMapHeight, int aTileWidth, int aTileHeight, List<bool>? aIsWalkable = null,
        List<bool>? aIsPlatform = null, int aXOffset = 0, int aYOffset = 0, bool aUseInfluenceMap = false)
    {
        // The old tiles must go before mMap is replaced, since they are found through it.
        destroyTiles();
        (mMapWidth, mMapHeight, mTileWidth, mTileHeight) = (aMapWidth, aMapHeight, aTileWidth, aTileHeight);
        (mIsWalkable, mIsPlatform) = (aIsWalkable, aIsPlatform);
        mMap = new CTile[aMapHeight, aMapWidth];
        setXYOffsets(aXOffset, aYOffset);
        // Comes last because the influence map is built from the new sizes.
        useInfluenceMap(aUseInfluenceMap);
    }

    /// <summary>Builds the map from the first layer of a TMX document, in plain or CSV encoding. Set the tile array first.</summary>
    public void loadLevelTMX(string aFileName)
    {
        if (App.Resources.LoadXml(aFileName)?.Root is { } map) loadLevelTMX(map);
    }

    public void loadLevelTMX(XElement aMap)
    {
        // The flag lists, the offsets and the use of an influence map carry over from the present
        // map; only the sizes come from the document.
        createMapStructure(number(aMap, "width"), number(aMap, "height"), number(aMap, "tilewidth"), number(aMap, "tileheight"),
            mIsWalkable, mIsPlatform, mXOffset, mYOffset, mInfluenceMap != null);
        int[] ids = readLayer(aMap.Element("layer")?.Element("data"));
        for (int i = 0; i < mMap.Length; i++)
        {
            var (row, col) = Math.DivRem(i, mMapWidth);
            // TMX counts tiles from 1 and uses 0 for no tile, so 0 becomes -1, which has neither a
            // picture nor a list entry. Cells past the end of the data get index 0.
            int index = i < ids.Length ? ids[i] - 1 : 0;
            setTile(col, row, new CTile(col * mTileWidth, row * mTileHeight, col, row, index, 0, mTiles.ElementAtOrDefault(index),
                mTileWidth, mTileHeight, this));
        }
        CCamera.inst()?.setWorldSize(getWorldWidth(), getWorldHeight());

        // The last object named Start wins, and without one the earlier start cell stays. Its
        // pixel position is divided in whole numbers: x 100 with tiles 32 wide gives column 3.
        if (aMap.Element("objectgroup")?.Elements("object").LastOrDefault(item => (string?)item.Attribute("name") == "Start") is { } start)
            (mPlayerStartTileX, mPlayerStartTileY) = (number(start, "x") / mTileWidth, number(start, "y") / mTileHeight);

        static int number(XElement aElement, string aName) => (int)CUtils.stringToFloat((string?)aElement.Attribute(aName));
    }

    public void setTile(int aX, int aY, CTile aTile)
    {
        if (!isOnMap(aX, aY))
        {
            Log.Info($"ERROR: Called setTile({aX},{aY}) - Out of bounds!");
            return;
        }

        mMap[aY, aX] = aTile;
        aTile.setTileX(aX);
        aTile.setTileY(aY);
        // Where the lists cover the tile's index they overrule flags set on it before; its picture
        // is left as it came.
        applyFlags(aTile);
    }

    public CTile getTile(int aX, int aY) => findTile(aX, aY) ?? mEmptyTile;
    public int getTileIndex(int aX, int aY) => findTile(aX, aY)?.getTileIndex() ?? OUT_OF_RANGE;

    public void setTileIndex(int aX, int aY, int aIndex)
    {
        if (findTile(aX, aY) is { } tile) changeTile(tile, aIndex);
    }

    public void setAllTiles(int aTileIndex)
    {
        foreach (CTile tile in getTiles()) changeTile(tile, aTileIndex);
    }

    public bool isWalkable(int aX, int aY) => getTile(aX, aY).isWalkable();
    public bool isPlatform(int aX, int aY) => getTile(aX, aY).isPlatform();
    public bool isLadder(int aX, int aY) => getTile(aX, aY).isLadder();

    public void setMapWidth(int aMapWidth) => mMapWidth = aMapWidth;
    public void setMapHeight(int aMapHeight) => mMapHeight = aMapHeight;
    public void setTileWidth(int aTileWidth) => mTileWidth = aTileWidth;
    public void setTileHeight(int aTileHeight) => mTileHeight = aTileHeight;
    public void setXYOffsets(int aXOffset, int aYOffset) => (mXOffset, mYOffset) = (aXOffset, aYOffset);
    public int getMapWidth() => mMapWidth;
    public int getMapHeight() => mMapHeight;
    public int getCols() => mMapWidth;
    public int getRows() => mMapHeight;
    public int getTileWidth() => mTileWidth;
    public int getTileHeight() => mTileHeight;
    public int getWorldWidth() => mMapWidth * mTileWidth;
    public int getWorldHeight() => mMapHeight * mTileHeight;
    public int getPlayerStartTileX() => mPlayerStartTileX;
    public int getPlayerStartTileY() => mPlayerStartTileY;

    public virtual void update(float aDeltaTime, bool aIsGamePaused)
    {
        foreach (CTile? tile in mMap) tile?.update(aDeltaTime, aIsGamePaused);
    }

    public virtual void render()
    {
        foreach (CTile? tile in mMap) tile?.render(getDrawnPos(tile));
    }

    /// <summary>
    /// The empty tile is made only in the constructor, so a map is finished after this;
    /// createMapStructure clears just the grid and can be called again.
    /// </summary>
    public virtual void destroy()
    {
        destroyTiles();
        mEmptyTile.destroy();
        mInfluenceMap = null;
    }

    public void setVisible(bool aIsVisible)
    {
        foreach (CTile tile in getTiles()) tile.setVisible(aIsVisible);
    }

    /// <summary>Lets the tiles drop out of sight, each after a wait of its own.</summary>
    public void disappear()
    {
        foreach (CTile tile in getTiles()) tile.disappear();
    }

    public void useInfluenceMap(bool aUse) =>
        mInfluenceMap = aUse ? new CInfluenceMap(mMapWidth, mMapHeight, getWorldWidth(), getWorldHeight()) : null;

    public CInfluenceMap? getInfluenceMap() => mInfluenceMap;
    public void resetInfluenceMap() => mInfluenceMap?.reset();

    public void processInfluenceMap(CVector aPos, float aRadius, float aMinInfluence, float aMaxInfluence) =>
        mInfluenceMap?.process(aPos, aRadius, aMinInfluence, aMaxInfluence);

    /// <summary>The pointer, counted from the board's top left corner.</summary>
    public CVector getMouseWorldPos() => CMouse.getPosWorld() - new CVector(mXOffset, mYOffset);

    public virtual bool isMouseInsideBoard() => isPointInside(CMouse.getPosWorld());
    public virtual CTile? getTileHovered() => getTileAtPoint(CMouse.getPosWorld());
    public bool isPointInside(float aX, float aY) => CMath.pointInRect(aX, aY, mXOffset, mYOffset, getWorldWidth(), getWorldHeight());
    public bool isPointInside(CVector aPos) => isPointInside(aPos.x, aPos.y);

    /// <summary>Null outside the board.</summary>
    public CTile? getTileAtPoint(float aX, float aY) =>
        isPointInside(aX, aY) ? getTileOnBoard(new CVector(aX - mXOffset, aY - mYOffset)) : null;

    public CTile? getTileAtPoint(CVector aPos) => getTileAtPoint(aPos.x, aPos.y);

    protected virtual CVector getDrawnPos(CTile aTile) => aTile.getPos();
    /// <summary>
    /// Rounds down, not towards zero: x -5 with tiles 32 wide gives column -1, which is off the
    /// map, where a plain cast would give column 0.
    /// </summary>
    protected CTile getTileOnBoard(CVector aPos) => getTile(CMath.floor(aPos.x / mTileWidth), CMath.floor(aPos.y / mTileHeight));

    private static int[] readLayer(XElement? aData) => (string?)aData?.Attribute("encoding") switch
    {
        null => [.. aData?.Elements("tile").Select(tile => (int?)tile.Attribute("gid") ?? 0) ?? []],
        "csv" => Array.ConvertAll(aData!.Value.Split(','), CUtils.stringToInt),
        var other => throw new NotSupportedException($"A tile layer in the encoding '{other}' cannot be read."),
    };

    /// <summary>
    /// The cast turns a negative number into a huge one, so one comparison checks both ends.
    /// </summary>
    private bool isOnMap(int aX, int aY) => (uint)aX < mMap.GetLength(1) && (uint)aY < mMap.GetLength(0);
    private CTile? findTile(int aX, int aY) => isOnMap(aX, aY) ? mMap[aY, aX] : null;
    private IEnumerable<CTile> getTiles() => mMap.OfType<CTile>();

    private void changeTile(CTile aTile, int aIndex)
    {
        // The index goes first because applyFlags reads it from the tile. An index without a
        // picture keeps the old one.
        aTile.setTileIndex(aIndex);
        applyFlags(aTile);
        if (mTiles.ElementAtOrDefault(aIndex) is { } picture) aTile.setImage(picture);
    }

    private void applyFlags(CTile aTile)
    {
        int index = aTile.getTileIndex();
        // An index outside a list, or a missing list, leaves the flag as it was: with 3 entries,
        // index 5 changes nothing. Ladder, lava and door flags are not touched.
        if ((uint)index < mIsWalkable?.Count) aTile.setIsWalkable(mIsWalkable[index]);
        if ((uint)index < mIsPlatform?.Count) aTile.setIsPlatform(mIsPlatform[index]);
    }

    private void destroyTiles()
    {
        foreach (CTile tile in getTiles()) tile.destroy();
        // With an empty grid, later lookups find no destroyed tile and a second call has nothing
        // to do.
        mMap = new CTile[0, 0];
    }
}
