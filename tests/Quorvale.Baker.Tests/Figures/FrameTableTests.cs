/*
 * Pins rows of the baked figure tables to exact numbers, one row for each frame. In a head row the
 * first three numbers are the head frame, its sideways shift and its height, as the overlap test
 * of the figure sheets uses them. Some tests fix whole rows for chosen frames, others fix one
 * column over the whole table.
 */
using static Quorvale.Baker.Tests.Figures.BakedFigures;

namespace Quorvale.Baker.Tests.Figures;

/// <summary>Redrawing a pose must not move the rows that play and the officials depend on.</summary>
public class FrameTableTests
{
    [Theory]
    [InlineData("player", "0", "0 -1 35 1 1")]
    [InlineData("player", "12", "1 -1 37 1 1")]
    [InlineData("player", "36", "2 -1 33 1 1")]
    [InlineData("player", "48", "1 -1 27 1 0")]
    [InlineData("player", "101", "0 -1 34 1 0")]
    [InlineData("player", "104", "1 -2 33 1 0")]
    [InlineData("player", "105 150", "2 -1 29 1 0")]
    [InlineData("player", "262-273 282-292 307", "0 0 0 0 0")]
    [InlineData("referee", "157", "1 -3 34 -1 0")]
    [InlineData("referee", "270", "0 0 34 1 1")]
    [InlineData("referee", "274-281", "0 0 0 0 0")]
    [InlineData("lineman", "149", "0 -2 32 1 0")]
    [InlineData("lineman", "106 151", "2 -1 28 1 0")]
    [InlineData("lineman", "268", "2 -2 33 1 0")]
    [InlineData("lineman", "270", "0 -1 34 1 1")]
    [InlineData("lineman", "276 281", "1 0 39 1 0")]
    public void Pinned_heads_stay_where_the_game_expects_them(string figure, string frames, string row)
    {
        int[][] table = Table(figure, "head");
        // Rows are compared as joined text, so a missing, extra or swapped number fails too.
        Assert.All(Numbers(frames), frame => Assert.Equal(row, string.Join(' ', table[frame])));
    }

    /// <summary>
    /// The list is complete in both directions: a listed frame must have the value and no other
    /// player frame may. Frame 48, for example, ends in 0 and so is missing from the list for
    /// column 4.
    /// </summary>
    [Theory]
    [InlineData(3, -1, "78 121-122 138-141 152-153 156-157 165 257-259 302")]
    [InlineData(3, -2, "164")]
    [InlineData(4, 1, "0-47 179-214 221-250")]
    [InlineData(0, -1, "174")]
    public void Only_these_frames_have_this_head_entry(int column, int value, string frames) =>
        Assert.Equal(Numbers(frames), Table("player", "head").Index().Where(row => row.Item[column] == value).Select(row => row.Index));

    [Theory]
    [InlineData("colliders", "0-47 84-112 178-250", "0 0 0 10 25 2 0 30 8 15 0 0 7 10 15 0 20 6 8 0 12 10")]
    [InlineData("colliders", "49-50 55-56", "0 0 0 14 10 -10 0 16 8 20 0 0 7 10 -4 0 12 6 8 0 12 10")]
    [InlineData("colliders", "301-306", "0 0 0 10 25 2 0 30 8 15 0 0 7 10 6 0 24 6 10 0 40 10")]
    [InlineData("attachments", "0-48 215-281", "14 0 0 8 0 12")]
    [InlineData("attachments", "127-128", "15 0 0 8 0 12")]
    [InlineData("attachments", "297", "20 0 16 20 0 16")]
    public void Tuned_rows_win_over_the_poses(string name, string frames, string row)
    {
        int[][] table = Table("player", name);
        // The same row must hold over the whole range, so a redrawn pose inside it may not change
        // these numbers.
        Assert.All(Numbers(frames), frame => Assert.Equal(row, string.Join(' ', table[frame])));
    }

    [Fact]
    public void Headers_and_celebrations_keep_their_head_frames()
    {
        int[] heads = [.. Table("player", "head").Select(row => row[0])];
        // The range leaves out its end, so these nine heads belong to frames 80 to 88.
        Assert.Equal([36, 37, 38, 39, 16, 16, 17, 17, 17], heads[80..89]);
        // No player row may use head 29 or 30.
        Assert.Empty(heads.Intersect([29, 30]));
    }

    [Fact]
    public void The_head_collider_follows_a_diving_header_forwards_and_down()
    {
        int[][] colliders = Table("player", "colliders");
        // Numbers 5 and 7 are how far forward and how high the head collider lies. The running
        // rows 0-47 have 2 and 30 there, while a dive must reach 6 to 16 forwards and sink from
        // each frame to the next.
        Assert.All(Numbers("142-144"), frame => Assert.InRange(colliders[frame][5], 6, 16));
        Assert.True(colliders[142][7] > colliders[143][7] && colliders[143][7] > colliders[144][7]);
    }
}
