/*
 * Paints what stands on the horizon row: mountains, hills, towers, water, trees and a fence. The
 * public methods don't call one another, but they rely on Sky having stored _horizon, which is
 * zero until then. They share one Canvas, so a later call covers an earlier one, and the ranges
 * and rows of towers go from far to near with a shrinking distance for hour.On. Except for Sea and
 * Fence they draw from the shared _dice, so a roll added or moved changes the rolls after it.
 */
using static Quorvale.Baker.Core.Palette;

namespace Quorvale.Baker.Backdrops;

// What stands on the horizon.
internal sealed partial class Scene
{
    public void Peaks(int height)
    {
        const int count = 9;
        var crags = new Noise(_dice.Roll(0, 999));
        // Item is the slot across the width and Index the painting order, so neighbours overlap in
        // shuffled order instead of left to right. Distance falls from 0.6 for the first to about
        // 0.33 for the ninth.
        foreach (var peak in _dice.Shuffled(Enumerable.Range(0, count)).Index())
        {
            var distance = 0.6f - 0.3f * peak.Index / count;
            float summitX = (peak.Item + _dice.Next()) * Width / count, summitY = _horizon - height * _dice.Between(0.6f, 1);
            var mountain = Everything.Where((x, y) => y < _horizon && y > summitY + Math.Abs(x - summitX) * 0.85f + crags.Smooth(x / 6) * 5);
            Canvas.Fill(mountain, (x, y) =>
            {
                // The edge between light and shade starts at the summit and strays further the
                // lower it gets: 50 rows down, a noise of 0.9 moves it 0.5 * 50 * 0.6 = 15 columns
                // to the right.
                var lit = x < summitX + (crags.Smooth(y / 5f, peak.Index) - 0.4f) * (y - summitY) * 0.6f;
                var snowy = y < summitY + height * 0.2f + crags.Smooth(x / 3f, 9) * 9;
                return hour.On(snowy ? Chalk[lit ? 3 : 0] : Night[lit ? 4 : 2], distance);
            });
        }
    }

    public void Hills(int height)
    {
        for (var ridge = 0; ridge < 3; ridge++)
        {
            // Nearer ridges are lower, so that those behind show over them: a height of 50 gives
            // rises of 50, 36 and 22.
            var (roll, rise) = (new Noise(_dice.Roll(0, 999)), height * (1 - ridge * 0.28f));
            var hill = Everything.Where((x, y) => y < _horizon && y > _horizon - rise * (0.4f + 0.7f * roll.Smooth(x / 90)));
            var distance = 0.6f - ridge * 0.2f;
            Canvas.Fill(hill, hour.On(Teal.Light, distance)).Fill(hill & hill.Moved(0, 2), hour.On(Teal.Dark, distance));
        }
    }

    public void City(int height)
    {
        foreach (var (distance, rise) in new[] { (0.62f, 1f), (0.25f, 0.72f) })
        {
            // The width is declared here but set in the body, because the step to the next tower
            // needs it.
            for (int x = -8, width; x < Width; x += width + _dice.Roll(0, 3))
            {
                width = _dice.Roll(12, 26);
                var top = _horizon - (int)(height * rise * _dice.Between(0.45f, 1));
                var wall = hour.On(Night.Mid, distance);
                Canvas.Rect(x, top, width, _horizon - top, wall).Rect(x, top, 2, _horizon - top, hour.On(Night.Lightest, distance));
                if (_dice.Chance(0.4f)) Canvas.Rect(x + 3, top - 4, width - 6, 4, wall).Rect(x + width / 2, top - 13, 1, 9, wall);
                Windows(x + 4, top + 3, width - 6, hour.IsDark ? Gold.Light.Mix(wall, distance + 0.1f) : hour.On(Blue.Light, 0.5f));
            }
        }
    }

    public void Sea()
    {
        const int depth = 34;
        var waves = new Noise(5);
        // The ramp position climbs from 0.8 on the top row to 2.45 on the last, 33 rows below.
        // Stretching the noise over nine columns makes the glints lie flat.
        Canvas.Fill(Shape.Rect(0, _horizon - depth, Width, depth), (x, y) =>
            waves.Smooth(x / 9f, y) > 0.8f ? hour.Sky[^1] : hour.On(Blue.At(0.8f + (y - _horizon + depth) / 20f, x, y), 0.25f));
    }

    public void Trees()
    {
        for (var x = 0; x < Width + 20; x += _dice.Roll(12, 34))
        {
            float size = _dice.Between(8, 14), y = _horizon - size * 2;
            var crown = Shape.Circle(x, y - size * 0.4f, size) + Shape.Circle(x - size * 0.7f, y + 4, size * 0.7f).Mirrored(x);
            Canvas.Rect(x - 1, (int)y, 3, _horizon - (int)y, hour.On(Earth.Darkest))
                .Fill(crown, hour.On(Teal.Darkest))
                .Fill(crown & crown.Moved(-3, -4), hour.On(Grass.Darkest))
                .Fill(crown - crown.Moved(2, 3), hour.On(Grass.Mid));
        }
    }

    public void Pines()
    {
        for (var x = 0; x < Width + 10; x += _dice.Roll(7, 22))
        {
            var height = _dice.Between(24, 50);
            var pine = Shape.Union(Enumerable.Range(0, 4).Select(tier =>
            {
                // For a height of 36 the tiers start 0, 6.9, 13.8 and 20.8 rows down and are 14.4
                // tall, so they overlap and the lowest ends within a row of the horizon.
                float top = _horizon - height + tier * height / 5.2f, spread = (tier + 2) * height / 18;
                return Shape.Polygon(x, top, x + spread, top + height / 2.5f, x - spread, top + height / 2.5f);
            }));
            Canvas.Fill(pine, hour.On(Teal.Dark, 0.15f)).Fill(pine & pine.Moved(2, 1), hour.On(Teal.Darkest, 0.1f));
        }
    }

    public void Palms()
    {
        foreach (var foot in new[] { 22, 58, 104, 372, 418, 456 })
        {
            float x = foot + _dice.Between(-14, 14), y = _horizon - _dice.Between(58, 100);
            Canvas.Fill(Shape.Stroke(3.5f, foot, _horizon, (foot * 2 + x) / 3, (y + _horizon) / 2, x, y), hour.On(Earth.Darkest));
            // Half steps give eight fronds with none straight up. Past a quarter turn the cosine
            // is negative, so the outermost pair hangs below the crown.
            for (var frond = -3.5f; frond < 4; frond++)
            {
                float dx = MathF.Sin(frond * 0.55f) * 24, dy = -MathF.Cos(frond * 0.55f) * 14;
                var leaf = Shape.Polygon(x, y, x + dx * 0.55f, y + dy - 3, x + dx * 1.15f, y + dy + 8, x + dx * 0.5f, y + dy * 0.6f + 3);
                Canvas.Fill(leaf, hour.On(frond < 0 ? Grass.Darkest : Teal.Darkest));
            }
        }
    }

    public void Fence()
    {
        const int height = 22;
        var wire = hour.On(Steel.Mid).WithAlpha(0.45f);
        Canvas.Fill(Shape.Rect(0, _horizon - height, Width, height), (x, y) => (x + y) % 6 == 0 || (x - y) % 6 == 0 ? wire : Rgba.Clear)
            .Rect(0, _horizon - height, Width, 1, hour.On(Steel.Light));
        for (var x = 18; x < Width; x += 37) Canvas.Rect(x, _horizon - height - 2, 2, height + 2, hour.On(Steel.Dark));
    }

    private void Windows(int left, int top, int width, Rgba light)
    {
        for (var y = top; y < _horizon; y += 5)
        {
            for (var x = left; x < left + width; x += 4)
            {
                if (_dice.Chance(0.4f)) Canvas.Rect(x, y, 2, 2, light);
            }
        }
    }
}
