namespace Quorvale.Foundation;

// Mazes, straight lines, lines of sight and shortest paths.
public partial class CTileMap
{
    public const int MAX_LENGHT_PATH = 100;

    private const float SIGHT_STEP = 10;

    /// <summary>Up, right, down, left.</summary>
    private static readonly (int X, int Y)[] DIRECTIONS = [(0, -1), (1, 0), (0, 1), (-1, 0)];

    // The cells of the straight lines built so far; the entries after them are -1.
    public readonly int[] mPathRow = [.. Enumerable.Repeat(OUT_OF_RANGE, MAX_LENGHT_PATH)];
    public readonly int[] mPathCol = [.. Enumerable.Repeat(OUT_OF_RANGE, MAX_LENGHT_PATH)];

    private readonly CAStar mAStar = new();

    /// <summary>Carves a maze from a cell of a map that is all walls; each opened tile points back the way it was reached.</summary>
    public void generateMaze(int aX, int aY)
    {
        if (numberOfEmptyPaths(aX, aY) <= 0) return;

        int first = CMath.randomIntBetween(0, DIRECTIONS.Length - 1);
        for (int turn = 0; turn < DIRECTIONS.Length; turn++)
        {
            var (dx, dy) = DIRECTIONS[(first + turn) % DIRECTIONS.Length];
            if (getTileIndex(aX + 2 * dx, aY + 2 * dy) != WALL) continue;

            for (int step = 1; step <= 2; step++)
            {
                setTileIndex(aX + step * dx, aY + step * dy, PATH);
                getTile(aX + step * dx, aY + step * dy).setNextTileInPath(getTile(aX + (step - 1) * dx, aY + (step - 1) * dy));
            }
            generateMaze(aX + 2 * dx, aY + 2 * dy);
        }
    }

    /// <summary>How many of the four cells two steps away are still walls; -1 outside the map.</summary>
    public int numberOfEmptyPaths(int aX, int aY) =>
        isOnMap(aX, aY) ? DIRECTIONS.Count(way => getTileIndex(aX + 2 * way.X, aY + 2 * way.Y) == WALL) : OUT_OF_RANGE;

    public void initializePathArray()
    {
        Array.Fill(mPathRow, OUT_OF_RANGE);
        Array.Fill(mPathCol, OUT_OF_RANGE);
        foreach (CTile tile in getTiles()) tile.setIsPath(false);
    }

    /// <summary>
    /// Steps a straight line of cells from one cell to another and writes them after the cells already in the path, as far
    /// as there is room. The row moves on whenever the error term is not negative, so ties go to the next row.
    /// </summary>
    public void buildPathToTarget(int aStartCol, int aStartRow, int aEndCol, int aEndRow)
    {
        int rowSpan = Math.Abs(2 * (aEndRow - aStartRow)), colSpan = Math.Abs(2 * (aEndCol - aStartCol));
        int stepRow = aEndRow < aStartRow ? -1 : 1, stepCol = aEndCol < aStartCol ? -1 : 1;
        int next = 0;
        while (next < MAX_LENGHT_PATH && (mPathRow[next] != OUT_OF_RANGE || mPathCol[next] != OUT_OF_RANGE)) next++;
        if (next == MAX_LENGHT_PATH) next = 0;

        int row = aStartRow, col = aStartCol;
        write();
        if (rowSpan < colSpan)
        {
            for (int fraction = 2 * rowSpan - colSpan; col != aEndCol; fraction += rowSpan)
            {
                if (fraction >= 0) (row, fraction) = (row + stepRow, fraction - colSpan);
                col += stepCol;
                write();
            }
        }
        else
        {
            for (int fraction = 2 * colSpan - rowSpan; row != aEndRow; fraction += colSpan)
            {
                if (fraction >= 0) (col, fraction) = (col + stepCol, fraction - rowSpan);
                row += stepRow;
                write();
            }
        }

        void write()
        {
            if (next == MAX_LENGHT_PATH) return;
            (mPathRow[next], mPathCol[next]) = (row, col);
            next++;
        }
    }

    /// <summary>Whether the way between two points crosses only walkable cells. The start is not tested.</summary>
    public bool isInLineOfSight(float aX, float aY, float aDestX, float aDestY)
    {
        CVector start = new(aX, aY), way = new CVector(aDestX, aDestY) - start;
        for (float distance = SIGHT_STEP; distance <= way.getLength(); distance += SIGHT_STEP)
        {
            if (!getTileOnBoard(start + way.getNormalized() * distance).isWalkable()) return false;
        }
        return true;
    }

    public List<CNode> findPath(CTile aStart, CTile aEnd) => findPath(aStart.getCol(), aStart.getRow(), aEnd.getCol(), aEnd.getRow());

    /// <summary>The cells from start to end, both included, or none. The next search refills the list.</summary>
    public List<CNode> findPath(int aStartX, int aStartY, int aEndX, int aEndY)
    {
        var grid = new CGrid(mMap.GetLength(1), mMap.GetLength(0));
        foreach (CTile tile in getTiles()) grid.setIsWalkable(tile.getCol(), tile.getRow(), tile.isWalkable());
        return mAStar.findPath(aStartX, aStartY, aEndX, aEndY, grid);
    }
}
