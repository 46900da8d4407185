/*
 * Turns a stadium's plan and profiles into pixels, one column at a time. Paint asks the plan which
 * spot of the stands lies at each ground row, takes the profile's step at that depth and raises it
 * by its height; Colour then sends each pixel to the method for that kind of piece. Along sets the
 * spacing of aisles, panels and arches, while down and up count pixels from the step's top and
 * foot. Stairs, gates and doorways line up because they share the IsAisle test.
 */
namespace Quorvale.Baker.Stadiums;

/// <summary>
/// Raises the stands out of the ground. Each column of the picture is walked from near to far, and whatever rises above
/// everything nearer is painted, so that straights, corners and roofs all come from the one profile.
/// </summary>
public sealed class StandPainter(Stadium stadium, Plan plan)
{
    private const float BlockLength = 110, AisleWidth = 11;
    /// <summary>
    /// Ground below the picture can still show: a step 150 high standing 100 rows beneath the
    /// bottom edge puts its top 50 rows in view.
    /// </summary>
    private const int BelowPicture = 330;

    private static readonly Noise Grain = new(31);

    private readonly Ramp _walls = stadium.Walls, _trim = stadium.Trim, _roof = stadium.Roof;

    /// <summary>
    /// An aisle lies in the middle of each length of 110, so along 50 to 60 is aisle and so is 160
    /// to 170. A negative margin narrows the test.
    /// </summary>
    public static bool IsAisle(float along, float margin = 0) => Math.Abs(along % BlockLength - BlockLength / 2) < AisleWidth / 2 + margin;

    /// <summary>
    /// The number changes at the middle of an aisle, not at multiples of the length: 54 is in block
    /// 0 and 56 in block 1.
    /// </summary>
    public static int BlockOf(float along) => (int)(along / BlockLength + 0.5f);

    public void Paint(Canvas canvas)
    {
        for (var offset = 0; offset < Pitch.CentreX; offset++)
        {
            // The topmost row painted so far in this column. A farther step may paint only above
            // it: with covered at 360, a step 50 high at row 400 paints rows 350 to 359 and moves
            // covered to 350.
            var covered = canvas.Height;
            for (var row = canvas.Height + BelowPicture; row > plan.WallRow - 260; row--)
            {
                var spot = plan.Locate(offset, row);
                if (spot.Depth < 0) continue;
                var profile = spot.IsCorner && !plan.IsBowl ? plan.Rim : plan.ProfileAt(spot.Along);
                // The pattern passes over both empty places in the profile and bare ground.
                if (spot.Depth >= profile.Steps.Count || profile.Steps[(int)spot.Depth] is not { Piece: not Piece.Ground } step) continue;
                for (var y = row - step.Height; y < Math.Min(covered, row + 1); y++)
                {
                    var colour = Colour(profile, step, spot, row - y, offset, y);
                    // Lights take no shade, so they stay bright under a dark roof.
                    var shade = Lights.IsLight(colour) ? 0 : step.Shade;
                    canvas[Pitch.CentreX + offset, y] = colour.Mix(Palette.Night.Dark, shade);
                    // Raised only after the right-hand pixel is set, so at the ends the left half
                    // comes out darker than the right.
                    if (spot.IsEnd && !Lights.IsLight(colour)) shade += 0.14f;
                    canvas[Pitch.CentreX - 1 - offset, y] = colour.Mix(Palette.Night.Dark, shade);
                }
                covered = Math.Min(covered, row - step.Height);
            }
        }
    }

    private Rgba Colour(Profile profile, Step step, Spot spot, int z, int x, int y)
    {
        var (along, down, up) = (spot.Along, step.Height - z, z - step.Foot);
        // A piece whose foot is above the ground stands on plain wall.
        if (up < 0) return Masonry(along + spot.Depth * 2, z, 1);
        // Order counts: Terrace and Roof colour their own top row, so they come before the arm
        // that gives the other pieces an edge at down 0.
        return step.Piece switch
        {
            Piece.Terrace => Terrace(step, along, down, x, y),
            Piece.Roof => Roof(profile, step, along, down),
            _ when down == 0 => step.Piece == Piece.Eaves ? _roof.Lightest : _walls[step.Inset == 0 ? 4 : 3],
            Piece.Wall => Hoarding(along, down, step.Height),
            Piece.Boxes => down <= 12 ? Ribbon(along, down) : Boxes(along, up),
            Piece.Balcony => down <= 12 ? Ribbon(along, down) : Concourse(along, up, down - 12),
            Piece.Parapet => down is > 2 and < 7 ? _trim.Mid : Concourse(along, up, down - 5),
            Piece.Arcade => Arcade(along, up),
            _ => Eaves(profile, along, down),
        };
    }

    private Rgba Terrace(Step step, float along, int down, int x, int y)
    {
        if (IsAisle(along))
        {
            // The outer 0.9 on either side of the stairs becomes a dark border.
            if (!IsAisle(along, -0.9f)) return _walls.Darkest;
            if (down == 0) return step.Inset == 0 ? Palette.Gold.Light : _walls.Light;
            return down == 4 ? _walls.Lightest : down is 3 or 5 ? _walls.Light : _walls.Mid;
        }
        var colour = down == 0 ? _walls[step.Inset == 0 ? 3 : 2] : _walls[down == 1 ? 0 : 1];
        return Grain.At(x >> 1, y) < 0.06f ? colour.Times(0.92f) : colour;
    }

    private Rgba Hoarding(float along, int down, int height)
    {
        if (down == height) return Palette.Ink;
        if (down <= 3) return _walls[down == 3 ? 0 : 2];
        if (down > height - 4) return _walls.Dark;
        if (IsAisle(along)) return along % 2.2f < 0.8f || down is 5 or 16 ? Palette.Steel.Light : Palette.Night.Dark;
        return along % 27.5f < 0.7f ? _trim.Darkest : _trim[down is 6 ? 2 : 1];
    }

    /// <summary>The band of colour that runs along the front of an upper tier.</summary>
    private Rgba Ribbon(float along, int down)
    {
        if (down is 1 or 12) return _walls[down == 1 ? 2 : 0];
        if (down is 2 or 11) return _trim.Dark;
        // Distance from the middle of the band bends two stripes in every 55 into arrowheads: the
        // shift is 0.35 at row 6 but 2.45 at rows 3 and 10.
        return (along + Math.Abs(down - 6.5f) * 0.7f) % 55 is < 3 or (> 5 and < 8) ? Lights.Lamp : _trim.Mid;
    }

    private Rgba Boxes(float along, int up)
    {
        if (up < 13 || up > 31) return _walls[up == 12 ? 3 : up > 31 ? 0 : 1];
        if (along % 27.5f < 2) return _walls.Mid;
        if (along % 9.17f < 0.7f) return Palette.Night.Dark;
        return (along + up * 0.5f) % 27.5f is > 8 and < 12 ? Lights.Glint : Lights.Window;
    }

    /// <summary>The wall behind a tier, with a doorway at the top of each aisle.</summary>
    private Rgba Concourse(float along, int up, int down)
    {
        // The wider test gives the frame and the narrower the opening, 7 against 5.8 either side
        // of the aisle's middle, with rows 15 and 16 as the lintel.
        if (up < 17 && IsAisle(along, 1.5f)) return IsAisle(along, 0.3f) && up < 15 ? Palette.Night.Darkest : _walls.Light;
        return Masonry(along, up, down < 4 ? 0 : 1);
    }

    /// <summary>
    /// Courses are six rows high, and each moves the joints by half their spacing of 8, so they
    /// never line up with those of the course above.
    /// </summary>
    private Rgba Masonry(float along, int up, int tone) =>
        up % 6 == 0 || (along + up / 6 * 4) % 8 < 0.6f ? _walls[tone].Times(0.88f) : _walls[tone];

    private Rgba Arcade(float along, int up)
    {
        const int storey = 52;
        float across = (along % 27.5f - 13.75f) * 1.5f, height = up % storey;
        if (height > 44) return _walls[height > 49 ? 3 : height > 46 ? 2 : 0];
        // Up to 27 the height adds nothing and the sides run straight; above that they curve into
        // an arch. At across 10, height 20 gives 10, the opening's dark rim, and height 35 gives
        // 12.8, the light surround.
        var arch = float.Hypot(across, Math.Max(0, height - 27));
        if (height > 7 && arch < 12) return arch > 9.5f ? _walls.Darkest : up < storey ? Lights.Doorway : Palette.Night.Mid;
        if (height > 7 && arch < 14) return _walls.Light;
        return Math.Abs(across) > 18 ? _walls[across < 0 ? 1 : 3] : Masonry(along, up, 2);
    }

    /// <summary>The fascia, and under it lamps and trusses in the roof's shadow.</summary>
    private Rgba Eaves(Profile profile, float along, int down)
    {
        if (down <= 15) return down switch { 1 => _roof.Light, 2 or 14 => _trim.Dark, 15 => Palette.Ink, _ => _trim.Mid };
        if (profile.IsPitched && down < 21 - Math.Abs(along % 5 - 2.5f)) return Palette.Chalk.Mid;
        if (!profile.IsPitched && down < 20 && along % 13.75f is > 4 and < 9) return down == 19 ? Palette.Steel.Dark : Lights.Lamp;
        // The inner absolute value is a triangle wave from 0 to about 14.7, and brace is this
        // row's distance from it, which draws a zigzag truss down to the bar at 31.
        var brace = Math.Abs(Math.Abs(along % 18.33f - 9.17f) * 1.6f - (down - 16));
        if (down <= 31 && (brace < 1 || down == 31)) return _walls.Dark;
        return _walls.Darkest.Mix(Palette.Night.Darkest, down < 34 ? 0.6f : 0.35f);
    }

    private Rgba Roof(Profile profile, Step step, float along, int down)
    {
        if (step.Inset >= profile.Steps[^1].Inset - 1) return _roof[step.Inset == profile.Steps[^1].Inset ? 0 : 3];
        if (profile.IsPitched)
        {
            var course = step.Inset / 3;
            if (step.Inset % 3 == 0 && down == 1) return _roof.Dark;
            // Each course shifts by half a tile. The whole part of the number picks the grain, so
            // a tile is lightened as one piece.
            var tile = (along + course * 2.5f) / 5;
            return tile % 1 < 0.14f ? _roof.Dark : _roof.Mid.Mix(_roof.Light, Grain.At((int)tile, course) > 0.7f ? 0.5f : 0);
        }
        if (along % 27.5f < 1.6f) return _roof[along % 27.5f < 0.8f ? 4 : 1];
        if (step.Inset is > 2 and < 11) return _roof.Mid.Mix(0x68a8dc, along % 5.5f < 0.7f ? 0.2f : 0.55f);
        return along % 3.44f < 0.7f ? _roof.Mid.Mix(_roof.Dark, 0.4f) : _roof.Mid;
    }
}
