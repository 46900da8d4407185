/*
 * Paints the stadium and the pitch onto the scene's canvas, placed from the horizon and tinted by
 * the hour. Stands works through the picture column by column and gets its pixels from Fan,
 * BalconyAt and Roof. Pitch, CentreCircle and Goalmouth describe their shapes in ground units,
 * which OnGround derives from pixels, and Chalked draws the outlines. Order matters: the boards
 * cover the foot of the stands, and chalk blends into what is already there, so the turf must come
 * before its markings.
 */
using Quorvale.Baker.Fonts;
using static Quorvale.Baker.Core.Palette;

namespace Quorvale.Baker.Backdrops;

// The stadium and its pitch.
internal sealed partial class Scene
{
    /// <summary>
    /// A tier is 24 pixels of fans and 5 of balcony, so tiers repeat every 29 before the curve
    /// stretches them.
    /// </summary>
    private const int Middle = Width / 2, BoardHeight = 11, TierHeight = 24, Balcony = 5, RoofHeight = 12, BlockWidth = 48;

    /// <summary>How far above the horizon the lines of the pitch would meet.</summary>
    private const float Vanishing = 70;

    private static readonly string[] Sponsors = ["VARNOK", "ZENITH", "QUORVALE", "KOLA NOVA", "AIR VELBRIN"];

    public void Floodlights(int height)
    {
        foreach (var x in new[] { 46, Width - 46 })
        {
            // The lean mirrors the right mast, so both beams fall towards the middle of the
            // picture.
            int top = _horizon - height, lean = x < Middle ? 1 : -1;
            var lamp = hour.IsDark ? Gold.Lightest : hour.On(Steel.Light);
            if (hour.IsDark)
            {
                Glow(x, top, 76, Blue.Lightest, 0.34f);
                var beam = Shape.Polygon(x - 14 * lean, top + 8, x + 15 * lean, top - 8, x + 250 * lean, _horizon, x + 50 * lean, _horizon);
                // The band value falls from 3 at the lamp to 0 at the horizon, so the beam fades
                // out on its way down.
                Canvas.Fill(beam, (px, y) => Blue.Lightest.WithAlpha(0.035f * Dither.Band(3 - 3f * (y - top) / height, px, y)));
            }
            var steel = hour.On(Night.Dark, 0.1f);
            Canvas.Line(x - 2, top, x - 5, _horizon, steel).Line(x + 2, top, x + 5, _horizon, steel);
            for (var y = top; y < _horizon; y += 8) Canvas.Line(x - 3, y, x + 3, y + 4, steel).Line(x + 3, y + 4, x - 3, y + 8, steel);
            Canvas.Rect(x - 16, top - 10, 32, 20, steel);
            for (var bulb = 0; bulb < 15; bulb++)
            {
                // Five columns and three rows, 6 pixels apart. Bulb 7 is column 2 of row 1, which
                // puts it exactly in the centre of the panel.
                Canvas.Fill(Shape.Rounded(x - 14.5f + bulb % 5 * 6, top - 8.5f + bulb / 5 * 6, 5, 5, 1.5f), lamp);
            }
        }
    }

    /// <param name="sweep">How much higher, in percent, the stands look at the edges of the picture.</param>
    public void Stands(int tiers, int sweep)
    {
        var crowd = new Noise(_dice.Roll(0, 999));
        Ramp[] colours = [.. _dice.Shuffled(Festive[..4]).Take(2), Chalk];
        var seats = tiers * (TierHeight + Balcony);
        // Grows with the square of the distance from the middle: with a sweep of 30 it is 1 in the
        // middle, 1.075 halfway out and 1.3 at the edge.
        float Stretch(int x) => 1 + sweep / 100f * (x - Middle) * (x - Middle) / (Middle * Middle);
        for (var x = 0; x < Width; x++)
        {
            // Each fan is three pixels wide and stands upright, so the curve is followed in steps.
            var stretch = Stretch(x / 3 * 3 + 1);
            int foot = _horizon - BoardHeight + 1, eaves = foot - (int)(seats * Stretch(x));
            for (var y = eaves; y < _horizon; y++)
            {
                // Dividing by the stretch undoes the curve, so tiers are found on a flat scale: a
                // rise of 35 is tier 1, 6 above its foot.
                var rise = (foot - y) / stretch;
                var tier = (int)(rise / (TierHeight + Balcony));
                var within = rise - tier * (TierHeight + Balcony);
                // Counted in real pixels from the foot of the tier, so that the curve adds rows of
                // fans and does not make each fan taller.
                var above = foot - y - (int)(tier * (TierHeight + Balcony) * stretch);
                var colour = within >= TierHeight || y > foot ? BalconyAt(x, within - TierHeight) : Fan(x, above, tier, crowd, colours);
                Canvas[x, y] = hour.On(colour.Mix(Night.Darkest, 0.1f + 0.4f * rise / seats), 0.06f);
            }
            Roof(x, eaves, colours[x / BlockWidth % 2]);
        }
    }

    public void Boards(Typeface face)
    {
        const int width = 60;
        for (var board = 0; board < Width / width; board++)
        {
            // Five neighbours get ramps 0, 2, 4, 1 and 3. The extra board / 5 shifts the next five
            // by one, so a name that comes round again has another colour.
            var ramp = Festive[(board * 2 + board / 5) % 5];
            var picture = new Canvas(width, BoardHeight, ramp.Dark).Rect(0, 0, width, 1, ramp.Mid).Rect(width - 1, 0, 1, BoardHeight, Ink)
                .DrawCentred(face.Write(Sponsors[board % Sponsors.Length], ramp.Lightest));
            Canvas.Draw(picture.Map(pixel => hour.On(pixel)), board * width, _horizon - BoardHeight);
        }
    }

    public void Pitch(Ramp turf)
    {
        var grain = new Noise(8);
        Canvas.Fill(Shape.Rect(0, _horizon, Width, Canvas.Height), (x, y) =>
        {
            var (across, near) = OnGround(x, y);
            // Floor keeps the stripes even across the middle, where a plain cast would round -0.5
            // and 0.5 both to 0 and double one stripe.
            var mown = (int)MathF.Floor(across / 22) & 1;
            var colour = turf[1 + mown].Times(((int)(near * 7) & 1) == 0 ? 1 : 0.95f).Times(grain.At(x, y / 2) < 0.04f ? 1.12f : 1);
            var dim = Dither.Band(float.Hypot((x - Middle) / 110f, (y - _horizon - 30) / 48f), x, y);
            // The two rows nearest the horizon are half dark, as a shadow along the far edge.
            // Elsewhere the dimming grows in rings and stops at 0.7.
            return hour.On(colour).Mix(Night.Darkest, y < _horizon + 2 ? 0.5f : Math.Min(0.7f, dim * 0.1f));
        });
        Chalked((_, near) => near > 0.09f);
    }

    public void CentreCircle()
    {
        // The left edge of this half of the pitch is the halfway line.
        Chalked((across, near) => near > 0.09f && across > 0);
        Chalked((across, near) => float.Hypot(across / 62, (near - 0.4f) / 0.15f) < 1);
    }

    /// <summary>A goal at the far end, with its area.</summary>
    public void Goalmouth()
    {
        const int half = 62, height = 44;
        Chalked((across, near) => near is > 0.09f and < 0.22f && Math.Abs(across) < 88);
        Chalked((across, near) => near is > 0.09f and < 0.46f && Math.Abs(across) < 140);
        // Only the part of the circle beyond the larger area is kept, which leaves the arc in
        // front of it.
        Chalked((across, near) => near >= 0.457f && float.Hypot(across / 52, (near - 0.42f) / 0.12f) < 1);
        // The mouth ends 8 rows below the horizon, where the line at a depth of 0.09 runs, so the
        // goal stands on it.
        var mouth = Shape.Rect(Middle - half, _horizon + 8 - height, 2 * half, height);
        var frame = Shape.Rect(Middle - half - 2, _horizon + 6 - height, 2 * half + 4, height + 2) - mouth;
        Canvas.Fill(mouth, (x, y) => x % 4 == 0 || y % 4 == 0 ? hour.On(Chalk.Mid).WithAlpha(0.6f) : Ink.WithAlpha(0.4f))
            .Fill(frame.Grown(), Ink)
            .Fill(frame, hour.On(Rgba.White));
    }

    /// <summary>
    /// The height counts from the top of a tier's fans. It is negative only for the rows below the
    /// foot of the stands.
    /// </summary>
    private static Rgba BalconyAt(int x, float height) => height switch
    {
        < 0 => Night.Dark,
        < 1.5f => Night.Darkest,
        < 4 => x % 12 < 2 ? Gold.Lightest : Night.Light,
        _ => Night.Lightest,
    };

    private static Rgba Fan(int x, int rise, int tier, Noise crowd, Ramp[] colours)
    {
        if ((x + BlockWidth / 2) % BlockWidth < 3) return rise % 2 == 0 ? Night.Lightest : Night.Mid;
        int row = rise / 4, seat = (x + row % 2) / 3, pixel = (rise + 4) % 4;
        // One value for the whole seat, so its pixels agree on who sits there. The step of 50 rows
        // keeps tiers from repeating each other.
        var luck = crowd.At(seat, row + tier * 50);
        if ((x + row % 2) % 3 == 2 || pixel == 3 || luck < 0.08f) return Night.Dark;
        if (pixel == 2) return Skin[(int)(luck * 97) % 3];
        // Smooth noise changes slowly along a tier, so fans of one colour sit together in blocks.
        var side = crowd.Smooth(x / 60f, tier * 3) < 0.5f ? 0 : 1;
        return luck > 0.85f ? Chalk.Mid : luck > 0.7f ? Night.Lightest : colours[side][1 + (int)(luck * 31) % 3];
    }

    private void Roof(int x, int eaves, Ramp pennant)
    {
        var top = eaves - RoofHeight;
        for (var y = 0; y < RoofHeight; y++)
        {
            // The diagonals zigzag every 16 pixels: 3 columns from the centre of a bay, the strut
            // is in row 6.
            var isTruss = y > 3 && (y == RoofHeight - 1 || Math.Abs(x % 16 - 8) == y - 3);
            Canvas[x, top + y] = hour.On(y == 0 ? Steel.Light : y < 3 ? Steel.Dark : isTruss ? Night.Light : Night.Darkest);
        }
        // Poles stand at 20, 68 and so on. The eight columns after each carry the pennant, which
        // shrinks from 5 pixels to 1.
        var fromPole = (x + BlockWidth - 20) % BlockWidth;
        if (fromPole == 0) Canvas.Rect(x, top - 12, 1, 12, hour.On(Steel.Mid));
        else if (fromPole < 9) Canvas.Rect(x, top - 12 + fromPole / 3, 1, 5 - fromPole / 2, hour.On(pennant.Mid));
    }

    /// <summary>A pixel's place on the pitch: across from the middle, and from 0 at the horizon towards 1 at the viewer.</summary>
    private (float Across, float Near) OnGround(float x, float y)
    {
        // At the horizon the shrink is 1 and the depth 0; 70 pixels below, both are 0.5. The depth
        // nears 1 but never reaches it.
        var shrink = Vanishing / (y - _horizon + Vanishing);
        return ((x - Middle) * shrink, 1 - shrink);
    }

    private void Chalked(Func<float, float, bool> inside)
    {
        // The area reaches past the sides and the bottom of the canvas, so a region that runs out
        // of the picture gets no chalk along the border.
        var area = new Shape(-2, _horizon, Width + 2, Canvas.Height + 2, (x, y) =>
        {
            var (across, near) = OnGround(x, y);
            return inside(across, near);
        });
        Canvas.Each(area.Edge(), (x, y) => Canvas[x, y] = Canvas[x, y].Mix(hour.On(Rgba.White), 0.6f));
    }
}
