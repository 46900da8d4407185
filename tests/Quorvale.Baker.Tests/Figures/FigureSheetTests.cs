/*
 * Checks the baked figure sheets pixel by pixel: which frames are drawn, whether heads sit on
 * bodies, whether outlines are whole and whether faces can be told apart. Most tests load a sheet
 * through BakedFigures, pick frames with Numbers and expect an empty list of offenders, so a
 * failure names the bad frames. The last test needs no build, as it reads a pose file of its own.
 */
using Quorvale.Baker.Core;
using Quorvale.Baker.Figures;
using static Quorvale.Baker.Tests.Figures.BakedFigures;

namespace Quorvale.Baker.Tests.Figures;

public class FigureSheetTests
{
    /// <summary>
    /// Frames in the gaps must be blank, so 107 to 112 of the player sheet hold no picture.
    /// </summary>
    private const string FootballerFrames = "0-106 113-144 146-162 164-172 174-261 270 282-306";
    private const string LinesmanFrames = "0-47 101-106 148-151 157 268 270 274-281";

    [Theory]
    [InlineData("player/player", 308, FootballerFrames)]
    [InlineData("player/playerShadows", 308, FootballerFrames)]
    [InlineData("lineman/lineman", 282, LinesmanFrames)]
    [InlineData("lineman/linemanShadows", 282, LinesmanFrames)]
    [InlineData("player/heads", 1008, "0-1007")]
    [InlineData("player/head_animation", 336, "0-335")]
    [InlineData("ball/atlas_balls", 80, "0-79")]
    [InlineData("fans/fans_team_colors", 145, "0-144")]
    [InlineData("stadiums/props/cameraman1/cameramans_tournaround_spritesheet", 122, "0-6 32-121")]
    [InlineData("stadiums/props/cameras_new", 13, "0-12")]
    [InlineData("npc/running_fans_2_shadows", 12, "0-11")]
    public void Every_frame_that_the_game_shows_is_drawn(string sheet, int count, string shown)
    {
        Canvas[] frames = Frames(sheet);
        Assert.Equal(count, frames.Length);
        // Equality works both ways: a listed frame that is blank fails, and so does a drawn frame
        // that is not listed.
        Assert.Equal(Numbers(shown), Enumerable.Range(0, count).Where(frame => !frames[frame].IsBlank));
    }

    /// <summary>
    /// Player frame 174 is left out because its row has head -1, which would point before the first
    /// head of type 0.
    /// </summary>
    [Theory]
    [InlineData("player/player", "referee", "157 270")]
    [InlineData("player/player", "player", "0-106 113-144 146-162 164-172 175-261 293-306")]
    [InlineData("lineman/lineman", "lineman", LinesmanFrames)]
    public void No_head_of_any_type_floats_above_its_body(string sheet, string figure, string shown)
    {
        Canvas[] bodies = Frames(sheet), heads = Frames("player/heads");
        int[][] rows = Table(figure, "head");
        Assert.Empty(
            from frame in Numbers(shown)
            from type in Enumerable.Range(0, 21)
            where Overlap(bodies[frame], heads[type * 48 + rows[frame][0]], rows[frame][1], rows[frame][2]) < 4
            select (frame, type));
    }

    // A limb cut off by the ground or by the side of its frame would show there without its outline.
    [Theory]
    [InlineData("player/player", "0-281 293-307")]
    [InlineData("lineman/lineman", LinesmanFrames)]
    [InlineData("player/heads", "0-1007")]
    [InlineData("player/head_animation", "0-335")]
    public void Nothing_is_cut_off_by_the_edge_of_its_frame(string sheet, string shown)
    {
        Canvas[] frames = Frames(sheet);
        Assert.Equal([], Numbers(shown).Where(frame => IsCutOff(frames[frame])));
    }

    [Fact]
    public void Standing_and_sliding_players_touch_the_ground()
    {
        Canvas[] bodies = Frames("player/player");
        // Rows 62 and 63 are the lowest of a frame 64 high, so a blank strip means that the figure
        // hangs in the air.
        Assert.Equal([], Numbers("48-50 57-58 101-106 120 135 251-256").Where(frame => bodies[frame].Crop(0, 62, 64, 2).IsBlank));
    }

    [Fact]
    public void Every_head_type_differs_from_every_other_from_all_three_sides()
    {
        Canvas[] heads = Frames("player/heads");
        int Difference(int a, int b) => heads[a].Pixels.Zip(heads[b].Pixels).Count(pair => pair.First != pair.Second);
        // Each pair is compared once, as other stays below one: 210 pairs in three views. Fewer
        // than 12 differing pixels count as alike.
        Assert.Empty(
            from one in Enumerable.Range(0, 21)
            from other in Enumerable.Range(0, one)
            from view in Enumerable.Range(0, 3)
            where Difference(one * 48 + view, other * 48 + view) < 12
            select (one, other, view));
    }

    [Fact]
    public void A_stand_that_shares_one_palette_keeps_its_many_faces()
    {
        // Fans use one palette between them, so a personal key colour in the picture would give
        // them all the same skin or hair.
        Rgba[] personal = [KeyColours.Skin.Base, KeyColours.Skin.Light, KeyColours.Hair.Base, KeyColours.Hair.Light];
        Assert.Empty(Frames("fans/fans_team_colors").SelectMany(fan => fan.Pixels).Intersect(personal));
    }

    [Theory]
    [InlineData("7 X lean=3", "unknown view 'X'")]
    [InlineData("7 S rh=3", "'rh=3' is too short")]
    [InlineData("7 S like=9", "no line above poses 9")]
    [InlineData("1 S", "1 is posed twice")]
    public void A_mistake_in_a_pose_is_reported_with_its_line(string pose, string reason)
    {
        string path = Path.GetTempFileName();
        File.WriteAllLines(path, ["1 F", pose]);
        var error = Record.Exception(() => PoseFile.Read(new SourceFile(path)));
        File.Delete(path);
        Assert.Equal($"{path}(2): error BAKE: {reason}", error?.Message);
    }

    /// <summary>
    /// Counts the pixels where head and body are both solid. x runs from the middle of the body and
    /// z up from its bottom edge, and both point at the centre of the head. In a 64 by 64 body, a
    /// 20 by 20 head at x -1 and z 37 has its corner at (21, 17).
    /// </summary>
    private static int Overlap(Canvas body, Canvas head, int x, int z)
    {
        var behind = body.Crop(body.Width / 2 + x - head.Width / 2, body.Height - z - head.Height / 2, head.Width, head.Height);
        return behind.Pixels.Zip(head.Pixels).Count(pair => !pair.First.IsClear && !pair.Second.IsClear);
    }

    private static bool IsCutOff(Canvas frame)
    {
        bool isCutOff = false;
        var border = Shape.Rect(0, 0, frame.Width, frame.Height).Edge();
        // Ink on the border is a finished outline and may stay. Any other solid colour there means
        // that the figure goes on beyond the frame.
        frame.Each(border, (x, y) => isCutOff |= !frame[x, y].IsClear && frame[x, y] != Palette.Ink);
        return isCutOff;
    }
}
