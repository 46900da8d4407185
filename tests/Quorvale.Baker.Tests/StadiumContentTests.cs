using Quorvale.Baker.Core;
using static Quorvale.Baker.Tests.BakedContent;

namespace Quorvale.Baker.Tests;

public class StadiumContentTests
{
    /// <summary>Where the game draws the corners, the three spots, the middles of the goal lines and the areas' corners.</summary>
    private static readonly (int X, int Y)[] Landmarks =
    [
        (702, 865), (2370, 865), (345, 1589), (2727, 1589), (1536, 1227), (832, 1227), (2240, 1227), (524, 1227), (2548, 1227),
        (982, 999), (2090, 999), (843, 1455), (2229, 1455),
    ];

    public static TheoryData<string> Stadiums => [.. Entries("trq_stadiums").Keys];

    public static TheoryData<string> Floors => [.. Entries("stadiumFloorTypes").Keys];

    [Theory]
    [MemberData(nameof(Stadiums))]
    public void A_stadium_is_painted_where_the_game_plays(string key)
    {
        foreach (var path in new[] { $"stadiums/{key}/{key}", $"stadiums/{key}/{key}_night" })
        {
            var back = Frames(path + "_back").Single();
            Assert.DoesNotContain(back.Picture.Pixels, pixel => pixel.A < 255);
            AssertMarked(back);
            Assert.True(Corner(Frames(path + "_front").Single()).Y > 1600, "the front layer must leave the pitch clear");
        }
    }

    [Theory]
    [MemberData(nameof(Floors))]
    public void A_floor_is_painted_where_the_game_plays_and_can_be_played_on(string key)
    {
        AssertMarked(Frames("stadiums/floor_types/" + key).Single());
        AssertMarked(Frames($"stadiums/floor_types/{key}_night").Single());
        var floor = Entries("stadiumFloorTypes")[key];
        Assert.InRange(floor.Number("player_friction_running_straight"), 0.98f, 0.999f);
        Assert.InRange(floor.Number("player_friction_rotating_stop"), 0.5f, 0.969f);
        Assert.InRange(floor.Number("bounce_xy_speed_loss_min"), 0.5f, 0.939f);
        Assert.Contains("stadium:floor_type:" + key, Entries("lang/TRQ/en").Keys);
    }

    [Fact]
    public void Both_sides_have_places_and_all_of_them_lie_behind_the_walls()
    {
        foreach (var stadium in Entries("trq_stadiums").Values)
        {
            var walls = stadium.Descendants("plane").ToDictionary(plane => plane.Text("side"));
            var fans = stadium.Descendants("fan").ToList();
            Assert.Equal(["CENTER", "LEFT", "RIGHT"], fans.Select(fan => fan.Text("side").Split('_')[0]).Distinct().Order());
            Assert.All(fans, fan =>
            {
                var y = (fan.Number("y") - 865) / 0.5526296f;
                var fromHalfway = Math.Abs(fan.Number("x") - 1536) / (0.7f + 0.3f * y / 1310.1f);
                Assert.True(y < walls["CENTER"].Number("y") || fromHalfway > 1191 + walls["RIGHT"].Number("x"), fan.ToString());
            });
        }
    }

    [Fact]
    public void Every_goal_ripples_and_stands_on_its_pivots()
    {
        foreach (var letter in "ABCDEF")
        {
            var frames = Frames("goals/goal_" + letter);
            Assert.Equal(12, frames.Count);
            foreach (var part in frames.Chunk(4).Take(2))
            {
                Assert.All(part[1..], ripple => Assert.False(ripple.Picture.Pixels.SequenceEqual(part[0].Picture.Pixels)));
                var (left, top) = Corner(part[0]);
                Assert.Equal(255, part[0].Picture[3 - left, -30 - top].A);
            }
        }
    }

    /// <summary>The top left corner of a frame whose pivot is put at the origin.</summary>
    private static (int X, int Y) Corner((Canvas Picture, Pivot Pivot) frame) =>
        ((int)MathF.Round(-frame.Pivot.X * frame.Picture.Width), (int)MathF.Round((frame.Pivot.Y - 1) * frame.Picture.Height));

    /// <summary>Lines are white or blue and floors are neither, so a marking is much bluer than the ground beside it.</summary>
    private static void AssertMarked((Canvas Picture, Pivot Pivot) frame)
    {
        var (left, top) = Corner(frame);
        foreach (var (x, y) in Landmarks)
        {
            int line = frame.Picture[x - left, y - top].B, ground = frame.Picture[x - left + (x < 1536 ? -14 : 14), y - top - 9].B;
            Assert.True(line - ground > 30, $"there is no marking at ({x}, {y})");
        }
    }
}
