/*
 * Paints a goal as twelve sprites: a front, a back and a floor shadow, with four ripple frames
 * apiece. Frames calls Front, Back and Shadow once per swell, and At turns their goal measures (x
 * behind the goal line, y from the far post, z upwards) into canvas pixels. In Front and Back,
 * String lays the net, Pole and Stay add the bars, and Woodwork comes last so that posts and
 * crossbar cover the cords tied to them.
 */
using Quorvale.Baker.Stadiums;

namespace Quorvale.Baker.Pitchside;

/// <summary>
/// One look of the right-hand goal, strung in pitch units and projected. The game sorts players between its back, which
/// stands at the far post, and its front, which stands at the near one.
/// </summary>
/// <param name="RoofDepth">How far the net runs level before it falls to the ground.</param>
/// <param name="Cords">The net's colours, which alternate in stripes.</param>
/// <param name="Band">The paint on the lowest part of the posts.</param>
public sealed record Goal(string Letter, Ramp Frame, Rgba[] Cords, bool IsDiagonal, float Mesh, float RoofDepth, Ramp? Band = null)
{
    /// <summary>
    /// A RoofDepth close to Depth (84 of 88) gives a box with a nearly upright back, while 38 gives
    /// a long slope.
    /// </summary>
    public static readonly Goal[] Looks =
    [
        new("A", Palette.Chalk, [0xf4f8ff], false, 7, 84),
        new("B", Palette.Chalk, [0xf4f8ff, 0xf05058], true, 10, 56),
        new("C", Palette.Chalk, [0xffe060, 0x58a8f8], false, 7, 64, Palette.Blue),
        new("D", Palette.Gold.Shifted(1), [0xf4f8ff], true, 10, 84, Palette.Red),
        new("E", Ramp.Around(0xe8dcc0), [0xdcc898], false, 9, 38, Palette.Night),
        new("F", Palette.Chalk, [0xf4f8ff, 0xc890f8], true, 9, 84, Palette.Violet),
    ];

    /// <summary>
    /// The near post stands at FarY + Mouth = 760.55. Each anchor below lies 3 units past the line
    /// of its post, so changing FarY or Mouth means checking the anchors too.
    /// </summary>
    private const float Line = 2378.5f, Depth = 88, FarY = 549.55f, Mouth = 211, Height = 73;
    /// <summary>
    /// Left and Top are the canvas corner in projected pixels. At and the pivot both subtract them,
    /// so changing them moves the goal within its canvas but not on the pitch.
    /// </summary>
    private const int Left = 2490, Top = 1080, CanvasWidth = 200, CanvasHeight = 220, BandHeight = 14;

    /// <summary>Where the game puts the sprites, in pitch units.</summary>
    private const float AnchorX = 2374, BackAnchorY = 552.55f, FrontAnchorY = 763.55f;

    /// <summary>The net's bulge at rest and in the three frames of a ripple.</summary>
    private static readonly float[] Swells = [0, 17, -7, 6];

    public Sheet Frames()
    {
        var sheet = new Sheet();
        (string Name, Func<float, Canvas> Paint, float AnchorY)[] parts =
            [("front", Front, FrontAnchorY), ("back", Back, BackAnchorY), ("shadow", Shadow, FrontAnchorY)];
        foreach (var (name, paint, anchorY) in parts)
        {
            var (x, y) = Pitch.Project(AnchorX, anchorY);
            // The pivot is a fraction of the canvas with its height counted from the bottom, hence
            // the 1 - for a y that grows downwards.
            var pivot = new Pivot((x - Left) / CanvasWidth, 1 - (y - Top) / CanvasHeight);
            foreach (var (index, swell) in Swells.Index()) sheet.Add($"{name}_{index}", paint(swell), pivot);
        }
        return sheet;
    }

    private Canvas Back(float swell)
    {
        var canvas = new Canvas(CanvasWidth, CanvasHeight);
        Side(canvas, 0, swell, 0.6f);
        String(canvas, Mouth, Height, 0.45f, Mesh * 1.7f, (y, z) => At(DepthAt(z), y, z, swell));
        Pole(canvas, Palette.Steel.Dark, At(0, 0, 0, 0), At(Depth, 0, 0, 0), At(Depth, Mouth, 0, 0));
        Stay(canvas, 0);
        return Woodwork(canvas, Post(0));
    }

    private Canvas Front(float swell)
    {
        var canvas = new Canvas(CanvasWidth, CanvasHeight);
        String(canvas, Mouth, RoofDepth, 0.68f, Mesh * 1.7f, (y, x) => At(x, y, Height, swell));
        Side(canvas, Mouth, swell, 0.95f);
        // The rear cord of the roof is drawn in 20 pieces because it sags and swells with the net;
        // the steel bars are straight and take a swell of 0.
        Pole(canvas, Cords[0], [.. Enumerable.Range(0, 21).Select(step => At(RoofDepth, Mouth * step / 20, Height, swell))]);
        Pole(canvas, Palette.Steel.Dark, At(0, Mouth, 0, 0), At(Depth, Mouth, 0, 0));
        Stay(canvas, Mouth);
        var (far, near) = (At(0, 0, Height, 0), At(0, Mouth, Height, 0));
        return Woodwork(canvas, Post(Mouth) + Shape.Stroke(4.6f, far.X, far.Y, near.X, near.Y));
    }

    private Canvas Shadow(float swell)
    {
        var canvas = new Canvas(CanvasWidth, CanvasHeight);
        // Only the middle of the rear edge follows the swell, from 95 units behind the line at -7
        // to 119 at 17.
        float[] floor = [.. new[] { At(7, 0, 0, 0), At(Depth + 8, 0, 0, 0), At(Depth + 14 + swell, Mouth / 2, 0, 0),
            At(Depth + 8, Mouth + 5, 0, 0),
            At(7, Mouth + 5, 0, 0) }.SelectMany(corner => new[] { corner.X, corner.Y })];
        return canvas.Fill(Shape.Polygon(floor), (x, y) => Palette.Ink.WithAlpha((x + y) % 4 == 0 || (x - y) % 4 == 0 ? 0.34f : 0.24f));
    }

    /// <summary>
    /// Look B is 88 deep on the ground, 72 at half height and 56 at the roof.
    /// </summary>
    private float DepthAt(float z) => float.Lerp(Depth, RoofDepth, z / Height);

    /// <summary>A point of the net, measured from the foot of the far post. The net sags, and bulges when it is struck.</summary>
    private static (float X, float Y) At(float x, float y, float z, float swell)
    {
        // Slack is 0 at the posts and 1 midway between them. Behind is 0 on the goal line, which
        // keeps the net tied to the woodwork, and 1 at full depth.
        float slack = MathF.Sin(y / Mouth * MathF.PI), behind = x / Depth;
        // The last sine is 0 on the ground, peaks at about 0.7 of the height and is still about
        // 0.77 at the roof, so the roof moves too. The 0.2 lets the side panels, which have no
        // slack, move a little.
        var bulge = swell * behind * (0.2f + slack * 0.8f) * MathF.Sin(z / Height * MathF.PI * 0.72f);
        var flutter = swell * behind * slack * MathF.Sin(y / 17 + swell) * 0.16f;
        var (column, row) = Pitch.Project(Line + x + bulge + flutter, FarY + y, z + (bulge * 0.3f - slack * behind * 4) * z / Height);
        return (column - Left, row - Top);
    }

    /// <summary>
    /// Points beyond the slope of the back give null, which Knot skips, so the rectangular panel is
    /// cut to the goal's profile.
    /// </summary>
    private void Side(Canvas canvas, float y, float swell, float light) =>
        String(canvas, Depth, Height, light, Mesh, (x, z) => x <= DepthAt(z) ? At(x, y, z, swell) : null);

    /// <summary>Strings a panel; <paramref name="place"/> maps its two measures to the picture.</summary>
    private void String(Canvas canvas, float length, float breadth, float light, float mesh, Func<float, float, (float X, float Y)?> place)
    {
        var net = new Canvas(canvas.Width, canvas.Height);
        // A diagonal cord moves one mesh sideways for each Mesh of breadth, so look B's wide
        // panels get diamonds 17 wide and 10 tall.
        var slant = IsDiagonal ? mesh / Mesh : 0;
        // Slanting cords may enter from beyond either end, so they start up to 20 meshes outside
        // and Knot drops what misses the panel. This fills the corners as long as the breadth is
        // at most 20 * Mesh.
        for (var start = -mesh * 20; start <= length + mesh * 20; start += mesh)
        {
            for (var v = 0f; v <= breadth; v += 0.25f)
            {
                Knot(start + v * slant, v);
                if (IsDiagonal) Knot(start - v * slant, v);
            }
        }
        for (var v = breadth; !IsDiagonal && v >= 0; v -= Mesh)
        {
            for (var u = 0f; u <= length; u += 0.5f) Knot(u, v);
        }
        canvas.Draw(net, 0, 0);

        void Knot(float u, float v)
        {
            if (u < 0 || u > length || place(u, v) is not var (x, y)) return;
            // The mouth divides into seven stripes and a side into four. Both widths are slightly
            // over the exact share (211 / 7 = 30.14, 88 / 4 = 22), so the last cord does not open
            // another stripe.
            net[(int)x, (int)y] = Cords[(int)(u / (length > Depth ? 30.2f : 22.1f)) % Cords.Length].WithAlpha(light * 0.85f);
        }
    }

    private void Stay(Canvas canvas, float y)
    {
        (float X, float Y)[] corners = [At(0, y, Height, 0), At(RoofDepth, y, Height, 0), At(Depth, y, 0, 0)];
        Pole(canvas, Palette.Steel.Dark, [.. corners.Select(corner => (corner.X + 1, corner.Y + 1))]);
        Pole(canvas, Palette.Steel.Light, corners);
    }

    private static void Pole(Canvas canvas, Rgba colour, params (float X, float Y)[] points)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1))) canvas.Line((int)from.X, (int)from.Y, (int)to.X, (int)to.Y, colour);
    }

    private static Shape Post(float y)
    {
        var foot = At(0, y, 0, 0);
        // The foot is rounded to give five whole columns, which Woodwork shades one by one. Height
        // counts directly as pixels here.
        return Shape.Rect(MathF.Round(foot.X) - 2, foot.Y - Height - 1, 5, Height + 2);
    }

    /// <summary>
    /// A post's columns get tones 3, 3, 3, 2, 1 from left to right, found by asking whether the
    /// wood goes on one and two pixels further right.
    /// </summary>
    private Canvas Woodwork(Canvas canvas, Shape wood) => canvas.Fill(wood.Grown(), Palette.Ink).Fill(wood, (x, y) =>
        (y > wood.Bottom - BandHeight ? Band ?? Frame : Frame)[!wood.Covers(x + 1, y) ? 1 : wood.Covers(x + 2, y) ? 3 : 2]);
}
