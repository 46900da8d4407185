/*
 * Holds the lengths and a few known rows of the CFigureFrames tables in place, read while a
 * GameHost is alive.
 */
using Quorvale.Host;
using Quorvale.Match.Player;

namespace Quorvale.Match.Tests;

public class FigureFramesTests
{
    [Fact]
    public void The_game_reads_a_row_for_every_frame_of_every_figure()
    {
        using var host = new GameHost(new HostOptions());

        // Lengths are compared with the class's own frame counts, so a table and its constant
        // cannot drift apart unnoticed.
        Assert.All([CFigureFrames.HEAD_PLACEMENT_INFO, CFigureFrames.COLLIDERS_INFO, CFigureFrames.ATTACHMENTS_INFO],
            table => Assert.Equal(CFigureFrames.NUM_PLAYER_FRAMES, table.Length));
        Assert.All([CFigureFrames.REFEREE_HEAD_PLACEMENT_INFO, CFigureFrames.LINEMAN_HEAD_PLACEMENT_INFO],
            table => Assert.Equal(CFigureFrames.NUM_OFFICIAL_FRAMES, table.Length));
        // Exact rows deep in the tables catch a shift in the data that leaves the length
        // unchanged.
        Assert.Equal([0, 0, 34, 1, 1], CFigureFrames.REFEREE_HEAD_PLACEMENT_INFO[270]);
        Assert.Equal([0, -1, 34, 1, 1], CFigureFrames.LINEMAN_HEAD_PLACEMENT_INFO[270]);
        Assert.Equal([18, 0, 14, 18, 0, 14], CFigureFrames.ATTACHMENTS_INFO[296]);
        Assert.All(CFigureFrames.COLLIDERS_INFO, row => Assert.Equal(22, row.Length));
    }
}
