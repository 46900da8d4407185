/*
 * Keeps a cell's place in the grid, its index and flags, and the unit and item on it. setUnit and
 * setItem store the occupant and then hand it this tile, upon which it places itself. disappear
 * starts a chain that update drives: a random wait, then an accelerated fall during which the unit
 * is moved along after each step.
 */
namespace Quorvale.Foundation;

/// <summary>One cell of a tile map, on which a unit and an item can stand.</summary>
public class CTile : CTileProperty
{
    public const int STATE_WAITING_TO_APPEAR = 0;
    public const int STATE_GOING_UP = 1;
    public const int STATE_STAND = 2;
    public const int STATE_WAITING_TO_FALL = 3;
    public const int STATE_FALLING = 4;
    public const int BASE_NEXT_STATE = 5;

    private const float MAX_WAIT_BEFORE_FALLING = 0.5f;
    private const float FALL_ACCELERATION = 1800;

    private readonly CTileMap mTileMap;
    private int mTileX;
    private int mTileY;
    private int mTileIndex;
    private bool mIsDoor;
    private bool mIsPath;
    private bool mIsTheEmptyTile;
    private float mTimeToWaitBeforeFalling;
    private CTile? mNextTileInPath;
    private CGenericUnit? mUnit;
    private CGenericItem? mItem;

    public CTile(float aX, float aY, int aTileX, int aTileY, int aTileIndex, int aTileType, SpriteAsset? aSprite, int aTileWidth,
        int aTileHeight, CTileMap aTileMap, CGenericUnit? aUnit = null)
    {
        (mTileX, mTileY, mTileIndex, mTileMap) = (aTileX, aTileY, aTileIndex, aTileMap);
        setXY(aX, aY);
        setType(aTileType);
        setImage(aSprite);
        setWidth(aTileWidth);
        setHeight(aTileHeight);
        setSortingLayerName(CGameConstants.SORTING_LAYER_TILEMAP);
        setSortingOrderBehaviour(SORTING_ORDER_BEHAVIOUR_MANUAL);
        setName($"tile_{aTileX}_{aTileY}");
        setState(STATE_STAND);
        // Comes after setXY because placing the unit reads the tile's position.
        setUnit(aUnit);
        render();
    }

    /// <summary>The direction code from one cell towards another, columns before rows; -1 when there is none.</summary>
    public static int getDirection(CTile? aSourceTile, CTile? aDestTile) =>
        (aDestTile?.mTileX - aSourceTile?.mTileX, aDestTile?.mTileY - aSourceTile?.mTileY) switch
        {
            ( > 0, _) => CGameConstants.RIGHT,
            ( < 0, _) => CGameConstants.LEFT,
            (_, < 0) => CGameConstants.UP,
            (_, > 0) => CGameConstants.DOWN,
            _ => CGameConstants.NONE,
        };

    public CTileMap getTileMap() => mTileMap;
    public int getTileX() => mTileX;
    public int getTileY() => mTileY;
    public int getCol() => mTileX;
    public int getRow() => mTileY;
    public void setTileX(int aTileX) => mTileX = aTileX;
    public void setTileY(int aTileY) => mTileY = aTileY;
    public int getTileIndex() => mTileIndex;
    /// <summary>
    /// Changes the number alone; CTileMap.setTileIndex also brings the flags and picture into line.
    /// </summary>
    public void setTileIndex(int aTileIndex) => mTileIndex = aTileIndex;
    public CVector getCenterPos() => new(getX() + mHalfWidth, getY() + mHalfHeight);

    /// <summary>
    /// A cell that cannot be walked through counts as floor, and so does a walkable platform.
    /// Turning a tile into a door therefore makes it floor too.
    /// </summary>
    public bool isFloor() => !isWalkable() || isPlatform();
    public bool isPath() => mIsPath;
    public void setIsPath(bool aIsPath) => mIsPath = aIsPath;
    public CTile? getNextTileInPath() => mNextTileInPath;
    public void setNextTileInPath(CTile? aTile) => mNextTileInPath = aTile;
    public bool isDoor() => mIsDoor;
    public bool isTheEmptyTile() => mIsTheEmptyTile;

    /// <summary>A door is nothing else.</summary>
    public void setIsDoor(bool aIsDoor)
    {
        mIsDoor = aIsDoor;
        // Clearing the door flag leaves the other flags alone, so a former door stays unwalkable
        // until that flag is set again.
        if (!aIsDoor) return;

        setIsWalkable(false);
        setIsPlatform(false);
        setIsLadder(false);
        setIsLava(false);
    }

    public void setIsTheEmptyTile(bool aIsTheEmptyTile)
    {
        mIsTheEmptyTile = aIsTheEmptyTile;
        if (!aIsTheEmptyTile) return;

        if (mUnit != null) Log.Info("WARNING: setIsTheEmptyTile(): Tile set to empty but a unit exists!");
        (mUnit, mItem) = (null, null);
    }

    public CGenericUnit? getUnit() => mUnit;
    public CGenericItem? getItem() => mItem;
    public CGenericItem? createCopyOfItem() => mItem?.createCopy();

    public void setUnit(CGenericUnit? aUnit)
    {
        // Null only empties the tile: the unit that stood here keeps its own reference until it is
        // given another tile.
        mUnit = aUnit;
        aUnit?.setTile(this);
    }

    public void setItem(CGenericItem? aItem)
    {
        mItem = aItem;
        aItem?.setTile(this);
    }

    /// <summary>
    /// The colour is compared at full alpha, so a half-transparent white also counts as white and
    /// turns clear; any other colour turns white.
    /// </summary>
    public void toggleHighlight() => setColor(getColor().WithAlpha(1) == Color.White ? Color.Clear : Color.White);
    public void disappear() => setState(STATE_WAITING_TO_FALL);
    /// <summary>
    /// Only the unit follows; an item is not moved with the tile.
    /// </summary>
    public override void onChangePosition() => mUnit?.locateUnitInTile(this);

    public override void setState(int aState)
    {
        base.setState(aState);
        // Each tile draws its own wait of up to 0.5, so tiles told to vanish together start to
        // fall at different times.
        if (aState == STATE_WAITING_TO_FALL) mTimeToWaitBeforeFalling = CMath.randomFloatBetween(0, MAX_WAIT_BEFORE_FALLING);
        if (aState == STATE_FALLING) setAccelY(FALL_ACCELERATION);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // Runs after the base update, so the unit gets the position just reached. A tile whose
        // wait ends here moves its unit only from the next update on.
        if (mState == STATE_FALLING) onChangePosition();
        else if (mState == STATE_WAITING_TO_FALL && mTimeState >= mTimeToWaitBeforeFalling) setState(STATE_FALLING);
    }
}
