namespace Quorvale.Foundation;

/// <summary>
/// A coarse grid over the world that sources stamp their influence into, for finding the emptiest or the most crowded spot
/// near a point.
/// </summary>
public class CInfluenceMap(int aCols, int aRows, int aMapWidth, int aMapHeight)
{
    public const int INFLUENCE_MODE_NOT_USED = 0;
    public const int INFLUENCE_MODE_MOST_INFLUENCE = 1;
    public const int INFLUENCE_MODE_LEAST_INFLUENCE = 2;

    private readonly int[] mInfluence = new int[aCols * aRows];
    private readonly int mCols = aCols;
    private readonly int mRows = aRows;
    private readonly int mTileWidth = aMapWidth / aCols;
    private readonly int mTileHeight = aMapHeight / aRows;

    // What the last search found.
    public CVector mPosTileWithMinValue;
    public CVector mPosTileWithMaxValue;
    public int mMinValue;
    public int mMaxValue;

    public void reset() => Array.Clear(mInfluence);
    public void destroy() => reset();

    /// <summary>Stamps one source: the maximum at its own spot, fading to the minimum at the radius.</summary>
    public void process(CVector aPos, float aRadius, float aMinInfluence, float aMaxInfluence)
    {
        var (firstCol, firstRow, width, height) = getSquare(aPos, aRadius);
        float radiusSquared = aRadius.squared();
        for (int row = firstRow; row < firstRow + height; row++)
        {
            for (int col = firstCol; col < firstCol + width; col++)
            {
                float distSquared = aPos.distSquared(getCenter(col, row));
                if (distSquared > radiusSquared) continue;
                float share = 1 - distSquared / radiusSquared;
                mInfluence[col + row * mCols] += (int)(aMinInfluence + (aMaxInfluence - aMinInfluence) * share);
            }
        }
    }

    /// <summary>A point outside the area reads the nearest border cell.</summary>
    public int getInfluence(CVector aPos) => mInfluence[getCol(aPos.x) + getRow(aPos.y) * mCols];

    public CVector getMin(CVector aPos, float aRadius)
    {
        calculateMinAndMaxValues(aPos, aRadius);
        return mPosTileWithMinValue;
    }

    public CVector getMax(CVector aPos, float aRadius)
    {
        calculateMinAndMaxValues(aPos, aRadius);
        return mPosTileWithMaxValue;
    }

    public void calculateMinAndMaxValues(CVector aPos, float aRadius)
    {
        var (firstCol, firstRow, width, height) = getSquare(aPos, aRadius);
        (mMinValue, mPosTileWithMinValue) = (int.MaxValue, aPos);
        (mMaxValue, mPosTileWithMaxValue) = (int.MinValue, aPos);

        // Starting at a random cell keeps ties from always going to the top left. The start is drawn even for a circle too
        // small to hold a cell, so that the draws after it are the same whatever the radius.
        int start = CMath.randomIntBetween(0, width * height - 1);
        if (width <= 0 || height <= 0) return;

        var (startRow, startCol) = Math.DivRem(start, width);
        for (int i = 0; i < height; i++)
        {
            int row = firstRow + (startRow + i) % height;
            for (int j = 0; j < width; j++)
            {
                int col = firstCol + (startCol + j) % width;
                CVector center = getCenter(col, row);
                if (aPos.distXYSquared(center) > aRadius.squared()) continue;

                int value = mInfluence[col + row * mCols];
                if (value < mMinValue) (mMinValue, mPosTileWithMinValue) = (value, center);
                if (value > mMaxValue) (mMaxValue, mPosTileWithMaxValue) = (value, center);
            }
        }
    }

    private (int Col, int Row, int Width, int Height) getSquare(CVector aPos, float aRadius)
    {
        int col = getCol(aPos.x - aRadius), row = getRow(aPos.y - aRadius);
        return (col, row, Math.Min((int)(2 * aRadius / mTileWidth), mCols - col), Math.Min((int)(2 * aRadius / mTileHeight), mRows - row));
    }

    private int getCol(float aX) => CMath.clamp((int)(aX / mTileWidth), 0, mCols - 1);
    private int getRow(float aY) => CMath.clamp((int)(aY / mTileHeight), 0, mRows - 1);
    private CVector getCenter(int aCol, int aRow) => new((aCol + 0.5f) * mTileWidth, (aRow + 0.5f) * mTileHeight);
}
