/*
 * Checks tile maps (path finding, sight lines, line stepping, maze carving, units) and the
 * influence map used for position searches. Most tile tests build their map through the Map
 * helper, which turns a small text picture into a level. The session is constructed but no game is
 * started, so maps are updated by hand.
 */
namespace Quorvale.Game.Tests;

public sealed class GridTests : IDisposable
{
    private readonly GameSession session = new();

    public void Dispose() => session.Dispose();

    [Theory]
    [InlineData("... ... ...", "00 11 22")]
    [InlineData("... .#. ...", "00 01 12 22")]
    [InlineData("... ... ..#", "")]
    [InlineData(".#. .#. .#.", "")]
    public void Paths_go_round_walls_or_are_empty(string rows, string path) =>
        Assert.Equal(path, string.Join(' ', Map(rows).findPath(0, 0, 2, 2).Select(node => $"{node.x}{node.y}")));

    [Fact]
    public void Walls_block_the_line_of_sight()
    {
        var map = Map("... .#. ...");
        // Cells are 32 wide, so the wall covers 32 to 64 on both axes and y 48 runs through it.
        // The ray at y 10 stays in the top row and may end beyond the 96 wide map.
        Assert.False(map.isInLineOfSight(5, 48, 90, 48));
        Assert.True(map.isInLineOfSight(5, 10, 200, 10));
    }

    [Fact]
    public void Straight_paths_step_through_the_cells_of_the_line_one_after_the_other()
    {
        var map = Map(".");
        // Resets the arrays so that the next line starts at index 0; -1 marks the end of the path.
        map.initializePathArray();
        map.buildPathToTarget(0, 0, 4, 2);
        Assert.Equal([0, 1, 1, 2, 2, -1], map.mPathRow[..6]);
        Assert.Equal([0, 1, 2, 3, 4, -1], map.mPathCol[..6]);

        // The error term starts high, so a shallow line climbs late; a second line goes on after the first.
        map.initializePathArray();
        map.buildPathToTarget(0, 0, 5, 1);
        // The cell at column 5, row 1 ends the first line and starts the second, so it is stored
        // twice: 6 + 3 = 9 entries.
        map.buildPathToTarget(5, 1, 5, 3);
        Assert.Equal([0, 0, 0, 0, 1, 1, 1, 2, 3, -1], map.mPathRow[..10]);
        Assert.Equal([0, 1, 2, 3, 4, 5, 5, 5, 5, -1], map.mPathCol[..10]);
    }

    [Fact]
    public void A_maze_joins_all_its_rooms_and_keeps_its_border()
    {
        var map = Map(string.Join(' ', Enumerable.Repeat("#######", 7)));
        map.generateMaze(1, 1);
        Assert.NotEmpty(map.findPath(1, 1, 5, 5));
        Assert.All(Enumerable.Range(0, 7), i => Assert.False(map.isWalkable(i, 0) || map.isWalkable(6, i)));
    }

    [Fact]
    public void A_unit_leaves_its_old_tile_and_falls_with_the_new_one()
    {
        var map = Map("..");
        var unit = new CGenericUnit(0, map);
        unit.moveTo(0, 0);
        unit.moveTo(1, 0);
        Assert.Null(map.getTile(0, 0).getUnit());

        map.disappear();
        // Twenty updates of 0.05 make one second of falling; x stays at column 1 × 32.
        for (int i = 0; i < 20; i++) map.update(0.05f, false);
        Assert.Equal(32, unit.getX());
        Assert.True(unit.getY() > 100);
    }

    [Fact]
    public void Influence_fades_from_its_source_and_is_found_again()
    {
        var map = new CInfluenceMap(47, 26, 2382, 1310);
        map.process(new(1000, 600), 200, 0, 100);
        Assert.Equal(96, map.getInfluence(new(1025, 625)));
        // The source is about 112 from the search centre, inside the radius of 200. A radius of
        // 300 reaches cells beyond the source's own 200, where the influence is 0.
        Assert.Equal(96, map.getInfluence(map.getMax(new(1100, 650), 200)));
        Assert.Equal(0, map.getInfluence(map.getMin(new(1100, 650), 300)));
    }

    [Theory]
    [InlineData(200f)]
    [InlineData(10f)]
    [InlineData(0f)]
    public void A_search_for_the_least_influence_draws_its_start_once_whatever_the_radius(float radius)
    {
        var map = new CInfluenceMap(47, 26, 2382, 1310);
        CMath.initRandomSeed(5);
        map.getMin(new(1000, 600), radius);
        int afterSearch = CMath.randomIntBetween(0, 1_000_000);

        CMath.initRandomSeed(5);
        // Stands for the single draw the search may use: a range with one possible value still
        // advances the generator. Equal next numbers prove that both sequences moved equally far.
        CMath.randomIntBetween(0, 0);
        Assert.Equal(CMath.randomIntBetween(0, 1_000_000), afterSearch);
    }

    /// <summary>
    /// Rows are separated by spaces and must be as long as the first, which sets the width. '#'
    /// becomes tile 2 and anything else tile 1, matching the walkable flags [true, false].
    /// </summary>
    private static CTileMap Map(string picture)
    {
        string[] rows = picture.Split(' ');
        var map = new CTileMap();
        map.createMapStructure(1, 1, 32, 32, aIsWalkable: [true, false]);
        map.loadLevelTMX(XElement.Parse($"""
            <map width="{rows[0].Length}" height="{rows.Length}" tilewidth="32" tileheight="32">
              <layer><data encoding="csv">{string.Join(',', string.Concat(rows).Select(cell => cell == '#' ? 2 : 1))}</data></layer>
            </map>
            """));
        return map;
    }
}
