using System.Numerics;

namespace Quorvale.Baker.Figures;

/// <summary>The ball: twelve patches on a sphere, turned about the axis of one of them, so that a fifth of a turn is a loop.</summary>
public static class Balls
{
    public const int Size = 14, RollFrames = 5;

    private const string Folder = "Sprites/game_trq/ball/";
    private const int FastFrames = 13;
    private const float Fifth = MathF.Tau / 5, RimAngle = 1.2f;

    private static readonly Vector3 Sun = Vector3.Normalize(new(-0.45f, -0.6f, 0.66f));
    private static readonly Quaternion AxisTilt = Quaternion.CreateFromYawPitchRoll(0.06f, -0.06f, 0);

    /// <summary>One patch of each opposite pair.</summary>
    private static readonly Vector3[] Patches =
    [
        Vector3.UnitZ,
        .. Enumerable.Range(0, 5).Select(step => Vector3.Normalize(new(2 * MathF.Sin(step * Fifth), -2 * MathF.Cos(step * Fifth), 1))),
    ];

    public static void Bake(Batch batch)
    {
        Ramp white = Palette.Chalk, orange = Palette.Orange;
        Canvas[] atlas = [.. Look(white, false), .. Look(orange, false), .. Look(white, true), .. Look(orange, true)];
        batch.Sheet(Folder + "atlas_balls", Sheet.Of("atlas_balls", atlas, Pivot.Bottom));
        batch.Sheet(Folder + "ball", Sheet.Of("ball", Look(white, false)));
        batch.Sheet(Folder + "ball_orange", Sheet.Of("ball_orange", Look(orange, false)));
    }

    /// <summary>A ball of any size, turned clockwise by some fifths of a turn.</summary>
    public static Canvas Paint(int size, float fifths, Ramp leather, float blur = 0)
    {
        float radius = size / 2f - 0.9f;
        return Canvas.From(size, size, (x, y) =>
        {
            var flat = new Vector2(x + 0.5f - size / 2f, y + 0.5f - size / 2f) / radius;
            if (flat.LengthSquared() > 1) return Rgba.Clear;
            var normal = new Vector3(flat, MathF.Sqrt(1 - flat.LengthSquared()));
            float light = Vector3.Dot(normal, Sun);
            if (IsPatch(flat, fifths)) return flat.Length() < 0.5f ? Palette.Night.Mid : Palette.Night.Light;
            if (blur > 0 && IsPatch(flat, fifths - blur)) return leather.Dark;
            return light > 0.4f ? leather.Light : light > -0.05f ? leather.Mid : leather.Dark;
        }).Outline();
    }

    /// <summary>Twenty frames: five rolling, thirteen spinning fast, one at rest and the flash of being trapped.</summary>
    private static IEnumerable<Canvas> Look(Ramp leather, bool isPunctured)
    {
        Canvas[] frames =
        [
            .. Enumerable.Range(0, RollFrames).Select(frame => Paint(Size, (float)frame / RollFrames, leather)),
            .. Enumerable.Range(0, FastFrames).Select(frame => Paint(Size, frame * 4f / FastFrames, leather, blur: 0.3f)),
            Paint(Size, 0, leather),
            Paint(Size, 0, leather).Silhouette(Rgba.White),
        ];
        return isPunctured ? frames.Select(Deflated) : frames;
    }

    private static Canvas Deflated(Canvas ball, int frame)
    {
        var skin = ball.Clone().Erase(Shape.Of(ball).Edge()).Resized(Size, 9);
        var dent = Shape.Ellipse(4 + frame % RollFrames * 1.5f, 5.5f, 2.6f, 2.6f);
        return new Canvas(Size, Size).Draw(skin, 0, Size - 9).Erase(dent).Outline(ball[Size / 2, 0]);
    }

    // True foreshortening would squeeze the outer patches into the outline and leave an eye, so the sphere is unrolled evenly.
    private static bool IsPatch(Vector2 flat, float fifths)
    {
        var (sin, cos) = MathF.SinCos(flat.Length() * RimAngle);
        var normal = new Vector3(flat * sin / MathF.Max(flat.Length(), 1e-4f), cos);
        var onBall = Vector3.Transform(normal, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -fifths * Fifth) * AxisTilt);
        return onBall.Z > 0.925f || Patches.Any(patch => MathF.Abs(Vector3.Dot(patch, onBall)) > 0.958f);
    }
}
