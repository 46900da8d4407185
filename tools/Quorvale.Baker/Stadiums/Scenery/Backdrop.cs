/*
 * Paints the stadium's listed ranges onto one canvas, from the furthest to the nearest. For each,
 * Paint reseeds the dice and noise and sets the haze, and then the painter named by the range
 * reads those fields, so no painter may run before them. Land ranges rise from the horizon row,
 * while Fields and Sea fill downwards from it and move Shore, which is settled only once Paint has
 * returned.
 */
namespace Quorvale.Baker.Stadiums;

/// <summary>The ranges on the horizon: mountains, woods, skylines and the sea.</summary>
public sealed class Backdrop(Canvas canvas, Stadium stadium, Rgba air)
{
    private static readonly Ramp Rock = Ramp.Around(0x6c7498), Snow = new(0x8c9cd0, 0xb4c4e8, 0xe0e8f8, 0xffffff, 0xffffff);
    private static readonly Ramp Water = new(0x1c58a8, 0x2470c0, 0x308cd4, 0x58b8e8, 0xd0f4ff);
    private static readonly Ramp Shallows = new(0x1878b8, 0x1c98c8, 0x28bcd0, 0x70e0d8, 0xf0fff8);

    private readonly int _horizon = stadium.Horizon;
    private Dice _dice = new(0);
    private Noise _noise;
    private float _haze;

    /// <summary>The first row of dry land.</summary>
    public int Shore { get; private set; } = stadium.Horizon;

    public void Paint()
    {
        var ranges = stadium["backdrop"];
        foreach (var (index, range) in ranges.Index())
        {
            // The first range listed is the furthest. Of three, the first gets haze 0.54 and size
            // 1.8, the last 0.14 and 1.
            var distance = ranges.Length - 1 - index;
            (_dice, _noise, _haze) = (new Dice(stadium.Id * 10 + index), new Noise(stadium.Id * 10 + index), 0.14f + distance * 0.2f);
            Paint(range, 1 + distance * 0.4f);
        }
    }

    private void Paint(string range, float size)
    {
        switch (range)
        {
            case "peaks": Summits(330, 0.62f, 110 * size, 175 * size, 0.6f); break;
            // At sunset a snow line of 2 lies above anything the slope reaches, so the volcano
            // stays bare.
            case "volcano": Mountain(1950, 270, 0.42f, snowLine: stadium.Sky == "sunset" ? 2 : 0.62f, crater: 34); break;
            case "hills": Ridge(Ramp.Around(stadium.Land.Mid.Mix(0x388858, 0.6f)), x => _noise.Fractal(x / 420f, 0, 2) * 120 * size); break;
            case "dunes": Ridge(stadium.Land, x => (20 + Math.Abs(_noise.Smooth(x / 260f) - 0.5f) * 170) * size); break;
            case "mesas": Ridge(Ramp.Around(0xb06848), Mesa, layered: true); break;
            case "sugarloaves": Ridge(Ramp.Around(0x34846c), x => MathF.Sqrt(Math.Max(0, _noise.Smooth(x / 170f) - 0.5f)) * 330); break;
            case "towers": Line(30, 62, () => Buildings.Tower(_dice, (int)(_dice.Between(70, 170) * size))); break;
            case "works": Line(90, 220, () => Landmarks.Factory(_dice)); break;
            case "woods": Line(14, 30, () => Plants.Oak(_dice, Plants.Leaves)); break;
            case "firs": Line(8, 22, () => Plants.Pine(_dice)); break;
            case "jungle": Hillside(Plants.Leaves, () => _dice.Chance(0.3f) ? Plants.Palm(_dice) : Plants.Bush(_dice, Plants.Leaves)); break;
            case "barrio": Hillside(stadium.Land, () => Buildings.Casita(_dice, 0.6f)); break;
            case "fields": Fields(); break;
            case "sea": Sea(Water, 95); break;
            case "lagoon": Sea(Shallows, 135); break;
            default: throw stadium.Unknown("backdrop", range);
        }
    }

    private void Summits(int spacing, float slope, float low, float high, float snowLine)
    {
        // Shuffling varies which peak overlaps its neighbour; the extra places carry the range
        // past the right edge.
        foreach (var x in _dice.Shuffled(Enumerable.Range(0, canvas.Width / spacing + 2)))
        {
            Mountain(x * spacing + _dice.Roll(-110, 110), _dice.Between(low, high), slope * _dice.Between(0.9f, 1.3f), snowLine, 0);
        }
    }

    /// <summary>A peak with a lit and a shaded face, parted by a wandering ridge and scored by gullies.</summary>
    private void Mountain(int centre, float height, float slope, float snowLine, int crater)
    {
        // Height over slope is where a straight flank meets the ground, and the 40 allows for
        // noise. The volcano reaches 642 + 34 + 40 = 716 columns each way.
        var reach = (int)(height / slope) + crater + 40;
        for (var x = Math.Max(0, centre - reach); x < Math.Min(canvas.Width, centre + reach); x++)
        {
            var flank = Math.Max(0, Math.Abs(x - centre) - crater);
            // A volcano's flank curves inwards and a plain one falls straight. Max keeps a
            // negative base out of Pow, which would give NaN.
            var top = (crater > 0 ? height * MathF.Pow(Math.Max(0, 1 - flank * slope / height), 1.5f) : height - flank * slope)
                + (_noise.Fractal(x / 46f, centre) - 0.5f) * (crater > 0 ? 8 : 30);
            for (var up = 0; up < top; up++)
            {
                // Distance below the summit, with 24 added so that it stays above zero where noise
                // lifts the top over height. Dividing by it makes the gullies fan out from the
                // peak.
                var fall = height - up + 24;
                var gully = _noise.Fractal((x - centre) / fall * 5 + 40, up / 60f + centre, 2);
                // The ridge between the faces wanders more the further it falls; whatever lies
                // left of it is lit.
                var isLit = x - centre + (_noise.Smooth(up / 16f, centre) - 0.5f) * fall * 0.5f + (gully - 0.5f) * fall * 2.2f < 0;
                var isSnow = up / height + (gully - 0.5f) * 0.5f > snowLine;
                canvas[x, _horizon - up] = (isSnow ? Snow[isLit ? 3 : 1] : Rock[isLit ? 2 : 1]).Mix(air, _haze + (up < 40 ? 0.08f : 0));
            }
        }
    }

    /// <summary>
    /// The height function is asked again for each pixel, also left and right of the canvas, so it
    /// must give the same answer for the same x and roll no dice.
    /// </summary>
    private void Ridge(Ramp ramp, Func<float, float> heightAt, bool layered = false)
    {
        for (var x = 0; x < canvas.Width; x++)
        {
            var top = (int)heightAt(x);
            for (var up = 0; up < top; up++)
            {
                // Slopes that face left catch the light; further down, the look-up drifts so that the shade falls slantwise.
                var drift = x + (top - up) * 0.6f;
                var facing = Math.Clamp((heightAt(drift + 8) - heightAt(drift - 8)) / 9, -0.8f, 0.6f);
                // The top three rows form a bright rim, and the slope's light fades out over the
                // lowest 30 rows.
                var tone = top - up < 3 ? 2.8f : 1.9f + facing * Math.Min(1, up / 30f);
                var streak = layered ? _noise.Smooth(x / 160f, up / 4f) : _noise.Fractal(x / 34f, up / 9f);
                if (streak > 0.63f) tone -= 0.5f;
                canvas[x, _horizon - up] = ramp[2].Mix(ramp[tone < 2 ? 1 : 3], Dither.Band(Math.Abs(tone - 2) * 2, x, up) / 2f)
                    .Mix(air, _haze);
            }
        }
    }

    /// <summary>
    /// The clamp makes the tables: noise up to 0.48 gives the flat floor, 0.5 gives 26 and about
    /// 0.57 reaches the cap of 112, so the cliffs between are steep.
    /// </summary>
    private float Mesa(float x) => 20 + Math.Clamp((_noise.Fractal(x / 300f) - 0.48f) * 1300, 0, 112) + _noise.Smooth(x / 17f, 3) * 8;

    private void Line(int least, int most, Func<Canvas> make)
    {
        var kinds = Kinds(make);
        // Feet stand a little below the horizon so that no gap shows under them. The least step
        // must be above zero, or the loop might not end.
        for (var x = 0; x < canvas.Width; x += _dice.Roll(least, most)) canvas.Stand(_dice.Pick(kinds), x, _horizon + _dice.Roll(2, 12));
    }

    private void Hillside(Ramp ground, Func<Canvas> make)
    {
        float Height(float x) => 10 + _noise.Smooth(x / 330f) * 125;
        Ridge(ground, Height);
        var kinds = Kinds(make);
        // Rows go from the top of the slope down to 0, so that nearer things cover those behind.
        // The same Height shapes the ground and stops planting near its crest.
        for (var up = 130; up > -10; up -= 13)
        {
            for (var x = 0; x < canvas.Width; x += _dice.Roll(20, 44))
            {
                if (up < Height(x) - 8) canvas.Stand(_dice.Pick(kinds), x, _horizon - up + _dice.Roll(0, 6));
            }
        }
    }

    /// <summary>
    /// Sixteen pictures are made at once and reused along the range, hazed with the value set for
    /// this range.
    /// </summary>
    private List<Canvas> Kinds(Func<Canvas> make) => [.. Enumerable.Range(0, 16).Select(_ => make().Hazed(air, _haze))];

    private void Fields()
    {
        Rgba[] crops = [0xd8bc58, 0x84b850, 0x5c9c4c, 0xb89458, 0xa8c460];
        Shore = _horizon + 62;
        canvas.Fill(Shape.Rect(0, _horizon, canvas.Width, Shore - _horizon), (x, y) =>
        {
            // The square root widens the strips towards the viewer: without noise they end about
            // 3, 12, 26 and 46 rows down.
            var strip = MathF.Sqrt(y - _horizon + _noise.Smooth(x / 300f) * 12) / 1.7f;
            // Plots widen from 70 pixels at the horizon by 3 a row, and each strip is shifted
            // against the last. Adding 50 keeps plot positive left of centre, as the casts and
            // remainders need.
            var plot = (x - Pitch.CentreX) / (70f + (y - _horizon) * 3) + (int)strip * 0.4f + 50;
            // Noise is read at whole plot and strip numbers, so one field has one crop; the factor
            // 0.93 draws its furrows.
            var crop = crops[(int)(_noise.At((int)plot, (int)strip) * crops.Length)].Times(plot * 14 % 1 < 0.25f ? 0.93f : 1);
            return (strip % 1 < 0.14f || plot % 1 < 0.02f ? Plants.Leaves.Dark : crop).Mix(air, _haze);
        });
    }

    private void Sea(Ramp water, int depth)
    {
        // The waterline wavers by up to 13 rows about depth, so 16 puts Shore beyond it.
        Shore = _horizon + depth + 16;
        for (var x = 0; x < canvas.Width; x++)
        {
            var edge = depth + (int)((_noise.Fractal(x / 190f) - 0.5f) * 26);
            for (var down = 0; down < edge; down++)
            {
                var crest = _noise.Smooth(x / (7f + down / 7f), down / 1.5f) > 0.86f;
                // Foam covers the last three rows and a thin breaker some 10 to 18 rows out.
                var isFoam = edge - down < 3 || Math.Abs(edge - down - 10 - _noise.Smooth(x / 40f, 7) * 8) < 0.8f;
                // The tone climbs from 0.4 at the horizon to nearly 2.9 at the shore, and a crest
                // adds one.
                canvas[x, _horizon + down] = isFoam ? water.Lightest : water.At(0.4f + down * 2.5f / edge + (crest ? 1 : 0), x, down);
            }
            canvas.Rect(x, _horizon + edge, 1, 5, stadium.Land.Dark.WithAlpha(0.45f));
        }
    }
}
