using Quorvale.Baker.Core;
using static Quorvale.Match.World.CTRQPitch;
using static Quorvale.Baker.Tests.BakedContent;

namespace Quorvale.Baker.Tests;

public class StadiumContentTests
{
    /// <summary>The widest a marking may miss the place where the game draws it, in pixels of the picture.</summary>
    private const float Tolerance = 2;

    /// <summary>
    /// Points of the lines in pitch units, each with whether its marking crosses the rows of the picture (a goal line or
    /// the front of an area) or its columns (a touchline or the side of an area). Near each corner, the middles of the
    /// goal lines, the corners of the areas and the halfway line.
    /// </summary>
    private static readonly (float X, float Y, bool CrossesRows)[] LinePoints =
    [
        .. new[] { 0f, PITCH_WIDTH }.SelectMany(goalLine => new[]
        {
            (goalLine, 20f, true), (goalLine, Y_CENTER_SPOT, true), (goalLine, PITCH_HEIGHT - 20, true),
            (Inwards(goalLine, PENALTY_AREA_WIDTH), Y_CENTER_SPOT - 100, true),
            (Inwards(goalLine, PENALTY_AREA_WIDTH), Y_CENTER_SPOT + 100, true),
            (Inwards(goalLine, PENALTY_AREA_WIDTH - 20), Y_CENTER_SPOT - PENALTY_AREA_HALF_HEIGHT, false),
            (Inwards(goalLine, PENALTY_AREA_WIDTH - 20), Y_CENTER_SPOT + PENALTY_AREA_HALF_HEIGHT, false),
            (Inwards(goalLine, GOAL_AREA_WIDTH), Y_CENTER_SPOT, true),
            (Inwards(goalLine, GOAL_AREA_WIDTH - 20), Y_CENTER_SPOT - GOAL_AREA_HALF_HEIGHT, false),
            (Inwards(goalLine, GOAL_AREA_WIDTH - 20), Y_CENTER_SPOT + GOAL_AREA_HALF_HEIGHT, false),
            (Inwards(goalLine, 20), 0f, false), (Inwards(goalLine, 20), PITCH_HEIGHT, false),
            (Inwards(goalLine, 300), 0f, false), (Inwards(goalLine, 300), PITCH_HEIGHT, false),
        }),
        (X_CENTER_SPOT, 250, true), (X_CENTER_SPOT, PITCH_HEIGHT - 250, true),
    ];

    private static readonly (float X, float Y)[] Spots = [.. new[] { PENALTY_LEFT_SPOT, CENTER_SPOT, PENALTY_RIGHT_SPOT }.Select(spot => (spot.x, spot.y))];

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

    private static float Inwards(float goalLine, float distance) => goalLine == 0 ? distance : goalLine - distance;

    private static (float X, float Y) Drawn(float x, float y)
    {
        var place = getPerspectiveTransformation(x, y, 0);
        return (place.x, place.y);
    }

    /// <summary>
    /// Lines are white or blue and floors are neither, so a marking is much bluer than the ground beside it. Each line must
    /// cross the picture where the game's projection puts it, and each spot must be centred there, within the tolerance.
    /// </summary>
    private static void AssertMarked((Canvas Picture, Pivot Pivot) frame)
    {
        var (left, top) = Corner(frame);
        int Blue(float x, float y) => frame.Picture[(int)MathF.Floor(x) - left, (int)MathF.Floor(y) - top].B;
        var misses = new List<string>();

        foreach (var (x, y, crossesRows) in LinePoints)
        {
            var (column, row) = Drawn(x, y);
            int Along(int step) => crossesRows ? Blue(column + step, row) : Blue(column, row + step);
            int ground = Math.Min(Enumerable.Range(10, 5).Min(Along), Enumerable.Range(10, 5).Min(step => Along(-step)));
            var marked = Enumerable.Range(-8, 17).Where(step => Along(step) - ground > 30).ToList();

            // The marked run that lies nearest to the place, and the middle of its pixels.
            var nearest = marked.Count == 0 ? 0 : marked.MinBy(Math.Abs);
            int first = nearest, last = nearest;
            while (marked.Contains(first - 1)) first--;
            while (marked.Contains(last + 1)) last++;
            float offset = (first + last + 1) / 2f - ((crossesRows ? column : row) - MathF.Floor(crossesRows ? column : row));
            if (marked.Count == 0 || last - first > 8 || Math.Abs(offset) > Tolerance)
            {
                misses.Add($"the line through ({x}, {y}) at ({column:0.#}, {row:0.#}) is {(marked.Count == 0 ? "missing" : $"off by {offset:0.#}")}");
            }
        }

        foreach (var (x, y) in Spots)
        {
            var (column, row) = Drawn(x, y);
            int ground = Blue(column - 14, row - 9);
            var spot = (from dy in Enumerable.Range(-8, 17)
                        from dx in Enumerable.Range(-10, 21)
                        where Blue(column + dx, row + dy) - ground > 30
                        select (X: dx + 0.5f, Y: dy + 0.5f)).ToList();
            float offX = spot.Count == 0 ? 0 : spot.Average(pixel => pixel.X) - (column - MathF.Floor(column));
            float offY = spot.Count == 0 ? 0 : spot.Average(pixel => pixel.Y) - (row - MathF.Floor(row));
            if (spot.Count is < 20 or > 150 || MathF.Abs(offX) > Tolerance || MathF.Abs(offY) > Tolerance)
            {
                misses.Add($"the spot at ({column:0.#}, {row:0.#}) has {spot.Count} pixels, off by ({offX:0.#}, {offY:0.#})");
            }
        }

        Assert.Empty(misses);
    }
}
