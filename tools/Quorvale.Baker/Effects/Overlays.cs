/*
 * Paints full-view pictures pixel by pixel or stroke by stroke and hands them to the batch under
 * fixed paths. Bake is the way in: it passes single pictures on directly and gives Frames a
 * function of the frame number for the animated sheets. Noise and Dice are seeded either by the
 * frame, which makes a pattern jump from frame to frame, or by a constant, which keeps it in
 * place. Downpour paints on the canvas that Gusts returns, so a change to the wisps shows in both
 * sheets.
 */
namespace Quorvale.Baker.Effects;

/// <summary>Pictures that cover the whole view: vignettes, scan lines, gusts, the shockwave and the skies.</summary>
internal static class Overlays
{
    // Vignettes are drawn ten times their size.
    private const int VignetteWidth = 192, VignetteHeight = 108, VignetteFrames = 6;
    private const int GustWidth = 480, GustHeight = 270, GustFrames = 16;
    private const int ShockwaveSize = 800;

    private static readonly (string Name, Rgba Top, Rgba Horizon, float Clouds)[] Skies =
    [
        ("Day", Palette.Blue.Mid, Palette.Blue.Lightest, 0.35f),
        ("Day_Rain", Palette.Steel.Darkest, Palette.Steel.Mid, 0.6f),
        ("Day_Snow", Palette.Steel.Mid, Palette.Steel.Lightest, 0.55f),
        ("Night", Palette.Night.Darkest, Palette.Night.Light, 0.2f),
        ("Night_Rain", Palette.Night.Darkest, Palette.Night.Mid, 0.6f),
        ("Night_Snow", Palette.Night.Dark, Palette.Night.Lightest, 0.5f),
    ];

    public static void Bake(Batch batch)
    {
        batch.Sheet("VFX/Intenselines", Frames("intense", VignetteFrames, frame => Focus(frame, 44, 0.66f, Rgba.White, Palette.Gold.Light)));
        batch.Sheet("VFX/Intenselines2", Frames("intense", VignetteFrames, frame => Focus(frame, 60, 0.74f, Palette.Ink, Palette.Night.Mid)));
        batch.Sheet("VFX/Speedlines", Frames("speed", VignetteFrames, SpeedLines));
        batch.Picture("VFX/vignette_B", DarkCorners());
        for (var frame = 0; frame < 4; frame++) batch.Picture($"VFX/crt/crt_ABv_{frame + 1}", ScanLines(frame));

        batch.Sheet("Shaders/rain/gusts", Frames("gusts", GustFrames, Gusts));
        batch.Sheet("Shaders/rain/downpour", Frames("downpour", GustFrames, Downpour));
        batch.Picture("Shaders/rain/stormramp", Canvas.From(256, 1, (x, _) => Palette.Night.Darkest.Mix(Palette.Steel.Light, x / 255f)));
        batch.Picture("Sprites/effects/shockwave/sonar800x800", Shockwave());
        // Alpha climbs from 0 at either end and reaches 1 eight pixels in; nearer the middle the
        // value passed is above 1, up to 3.875.
        batch.Picture("Sprites/slider_mask", Canvas.From(64, 4, (x, _) => Rgba.White.WithAlpha(Math.Min(x, 63 - x) / 8f)));
        foreach (var (name, top, horizon, clouds) in Skies) batch.Picture($"Materials/Skybox/{name}", Sky(top, horizon, clouds));
    }

    private static Sheet Frames(string name, int count, Func<int, Canvas> draw) => Sheet.Of(name, Enumerable.Range(0, count).Select(draw));

    /// <summary>Darkens the edges of a replay, in steps.</summary>
    private static Canvas DarkCorners() => Canvas.From(480, 270, (x, y) =>
    {
        // About 1 at the middle of an edge and 1.41 in a corner, so darkening starts at 0.7 and
        // only the corners, from 1.3 on, are full ink.
        var reach = float.Hypot((x - 239.5f) / 240, (y - 134.5f) / 135);
        return Palette.Ink.WithAlpha(MathF.Floor(Math.Clamp((reach - 0.7f) / 0.6f, 0, 1) * 16) / 16);
    });

    /// <summary>Wedges from the edge that point at the middle and leave an oval of that share clear.</summary>
    private static Canvas Focus(int frame, int wedges, float clear, Rgba first, Rgba second)
    {
        var noise = new Noise(frame + wedges);
        return Canvas.From(VignetteWidth, VignetteHeight, (x, y) =>
        {
            float u = (2 * x + 1f) / VignetteWidth - 1, v = (2 * y + 1f) / VignetteHeight - 1;
            float place = (MathF.Atan2(v, u) / MathF.Tau + 0.5f) * wedges;
            int wedge = (int)place % wedges;
            // Half the wedge's width, as a share of its slot. It is negative inside the clear
            // oval, where no distance can be smaller, so nothing is drawn; at a reach of 1, with a
            // clear share of 0.66 and noise of 0.5, it is 0.077.
            float width = (MathF.Sqrt(u * u + v * v) - clear - 0.4f * noise.At(wedge)) * 0.55f;
            return MathF.Abs(place % 1 - 0.3f - 0.4f * noise.At(wedge, 1)) > width ? Rgba.Clear : noise.At(wedge, 2) < 0.65f ? first : second;
        });
    }

    private static Canvas SpeedLines(int frame)
    {
        var (canvas, dice) = (new Canvas(VignetteWidth, VignetteHeight), new Dice(frame));
        for (var line = 0; line < 26; line++)
        {
            // The product of two draws favours small depths, so lines crowd at the top and bottom
            // edges: two draws of 0.5 give 6, not 12.
            int depth = (int)(24 * dice.Next() * dice.Next()), y = line % 2 == 0 ? depth : VignetteHeight - 1 - depth;
            int length = dice.Roll(20, 70) - depth, x = dice.Roll(-20, VignetteWidth);
            canvas.Rect(x - 8, y, length + 16, 1, Rgba.White.WithAlpha(0.3f)).Rect(x, y, length, 1, Rgba.White.WithAlpha(0.7f));
        }
        return canvas;
    }

    /// <summary>Every other row darkened, darker corners, and a faint grain that changes with the frame.</summary>
    private static Canvas ScanLines(int frame)
    {
        const int width = 120, height = 540;
        var grain = new Noise(frame);
        return Canvas.From(width, height, (x, y) =>
        {
            float u = (2 * x + 1f) / width - 1, v = (2 * y + 1f) / height - 1;
            // The eighth powers stay near 0 until close to the edge: 0.5 gives 0.004, 1 gives 1.
            float corner = 0.4f * (MathF.Pow(u, 8) + MathF.Pow(v, 8)) + 0.08f * (u * u + v * v);
            return Palette.Ink.WithAlpha(y % 2 * 0.42f + corner + 0.05f * grain.At(0, y));
        });
    }

    /// <summary>Wisps that blow to the left, each growing and dying away once in the loop.</summary>
    private static Canvas Gusts(int frame)
    {
        var (canvas, dice) = (new Canvas(GustWidth, GustHeight), new Dice("gusts"));
        for (var wisp = 0; wisp < 22; wisp++)
        {
            // The same dice in each frame give a wisp the same offset, so only the frame moves it
            // through its life. Strength is 0 where life wraps round, which hides the jump back to
            // the start.
            float life = ((float)frame / GustFrames + dice.Next()) % 1, strength = MathF.Sin(MathF.PI * life);
            float start = dice.Between(60, GustWidth + 160), level = dice.Between(-10, GustHeight - 20), wave = dice.Between(0, MathF.Tau);
            int head = (int)(start - 260 * life), length = (int)(dice.Between(40, 90) * strength);
            for (var x = head; x < head + length; x++)
            {
                // Height depends on x and not on the frame, so a wisp glides along a fixed, wavy
                // slope.
                float y = level + (start - x) * 0.12f + 3 * MathF.Sin(x / 24f + wave);
                canvas.Dot(x, (int)y, Palette.Steel.Light.WithAlpha(strength * (x - head < length / 2 ? 0.3f : 0.15f)));
            }
        }
        return canvas;
    }

    /// <summary>The gusts, with squalls of fine rain that sweep across once in the loop.</summary>
    private static Canvas Downpour(int frame)
    {
        var (canvas, dice) = (Gusts(frame), new Dice(frame));
        for (var drop = 0; drop < 520; drop++)
        {
            int x = dice.Roll(0, GustWidth), y = dice.Roll(-6, GustHeight), length = dice.Roll(4, 9);
            // Between 0.1 and 1. The sum x + y is constant along a drop's slant, so squalls lie
            // parallel to the rain; the frame term adds one whole turn over 16 frames, which
            // closes the loop.
            float squall = 0.55f + 0.45f * MathF.Sin(MathF.Tau * ((x + y) / 420f + (float)frame / GustFrames));
            if (dice.Chance(squall)) canvas.Line(x, y, x - length, y + length, Palette.Blue.Lightest.WithAlpha(dice.Between(0.05f, 0.16f)));
        }
        return canvas;
    }

    /// <summary>The alpha is how far the picture behind is bent.</summary>
    private static Canvas Shockwave() => Canvas.From(ShockwaveSize, ShockwaveSize, (x, y) =>
    {
        float radius = float.Hypot(2 * x + 1 - ShockwaveSize, 2 * y + 1 - ShockwaveSize) / ShockwaveSize;
        // A ring from 0.81 to 0.99, in sixths: radius 0.945 gives 0.5. Elsewhere the value is not
        // above 0, down to about -9 at the centre.
        return Rgba.White.WithAlpha(MathF.Round(6 * (1 - MathF.Abs(radius - 0.9f) / 0.09f)) / 6);
    });

    private static Canvas Sky(Rgba top, Rgba horizon, float cover)
    {
        const int width = 240, height = 135, bands = 6;
        var clouds = new Noise(7);
        return Canvas.From(width, height, (x, y) =>
        {
            var sky = top.Mix(horizon, Dither.Band((float)y * bands / height, x, y) / (float)bands);
            // Dividing x by more than y stretches the clouds sideways. With a cover of 0.35, noise
            // of 0.3 gives the thin rim and 0.2 the body.
            float depth = cover - clouds.Fractal(x / 46f, y / 13f);
            return depth < 0 ? sky : sky.Mix(horizon.Mix(Rgba.White, 0.25f), depth < 0.08f ? 0.35f : 0.7f);
        });
    }
}
