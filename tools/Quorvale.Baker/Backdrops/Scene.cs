/*
 * Holds the canvas of a backdrop and paints its sky, lights, weather and props in the order the
 * caller chooses. Resize has to come first, since it swaps in a blank canvas and drops what was
 * painted. Sky comes next: it covers the whole canvas and stores the _zenith and _horizon from
 * which Altitude places clouds and fireworks. Later calls paint over earlier ones, and Lamp
 * darkens the pixels it finds, so it affects just what is already there. The rolls come from one
 * _dice, which ties the result to the order of calls.
 */
using static Quorvale.Baker.Core.Palette;

namespace Quorvale.Baker.Backdrops;

/// <summary>A backdrop being painted from far to near. This part holds the sky, the weather and the light.</summary>
internal sealed partial class Scene(Hour hour, string seed)
{
    public const int Width = 480, Height = 270;

    private static readonly Ramp[] Festive = [Red, Gold, Blue, Teal, Violet, Chalk];

    private readonly Dice _dice = new(seed);
    private int _zenith, _horizon;

    public Canvas Canvas { get; private set; } = new(Width, Height, Ink);

    /// <summary>
    /// Read anew on each use, so it follows the height set by Resize, which the constant Height
    /// does not.
    /// </summary>
    private Shape Everything => Shape.Rect(0, 0, Width, Canvas.Height);

    public void Resize(int height) => Canvas = new Canvas(Width, height, Ink);

    /// <param name="horizon">The row at which the ground begins.</param>
    /// <param name="zenith">The row above which the sky grows no darker.</param>
    public void Sky(int horizon, int zenith = 0)
    {
        (_zenith, _horizon) = (zenith, horizon);
        var last = hour.Sky.Length - 1;
        // The last colour is reached 80% of the way down, and the clamp holds the end colours
        // beyond both limits. With five colours, zenith 0 and horizon 200, row 80 gives 80 / 160 *
        // 4 = 2. The horizon must lie below the zenith, or the division fails to give a gradient.
        Canvas.Fill(Everything, (x, y) => hour.Sky[Math.Clamp(Dither.Band((y - zenith) / ((horizon - zenith) * 0.8f) * last, x, y, 0.5f), 0, last)]);
        // One star for each row above the horizon; by day the loop ends at once and uses no rolls.
        for (var star = 0; hour.IsDark && star < horizon; star++)
        {
            // Multiplying two rolls crowds the stars towards the top: two halves give a quarter of
            // the way down.
            int x = _dice.Roll(0, Width), y = (int)(_dice.Next() * _dice.Next() * horizon * 0.8f);
            Canvas.Dot(x, y, Blue.Lightest.WithAlpha(_dice.Between(0.25f, 1)));
            if (star % 16 == 0) Canvas.Fill(Shape.Circle(x + 0.5f, y + 0.5f, 1.1f), Blue.Lightest.WithAlpha(0.5f));
        }
    }

    /// <summary>The sun, or the moon after dark.</summary>
    public void Orb(int x, int y, int radius)
    {
        var light = hour.IsDark ? Steel.Lightest : Gold.Lightest;
        Glow(x, y, radius * 3.5f, light, 0.3f);
        Canvas.Fill(Shape.Circle(x, y, radius), light);
        if (!hour.IsDark) return;
        // The craters are laid out on a disc of radius 1 around zero, so they must be scaled
        // before they are moved.
        var craters = Shape.Circle(-0.3f, -0.3f, 0.24f) + Shape.Circle(0.35f, 0.2f, 0.3f) + Shape.Circle(-0.25f, 0.5f, 0.15f);
        Canvas.Fill(craters.Scaled(radius).Moved(x, y), Steel.Light);
    }

    public void Clouds(int count)
    {
        for (var cloud = 0; cloud < count; cloud++)
        {
            float x = (cloud + _dice.Next()) * Width / count, y = Altitude(0.14f, 0.55f), size = _dice.Between(7, 14);
            var puffs = Shape.Union(Enumerable.Range(-3, 7).Select(puff =>
                Shape.Ellipse(x + puff * size * 0.8f, y, size, size * _dice.Between(0.8f, 1.2f) * (1.15f - Math.Abs(puff) * 0.28f))));
            // Cuts the puffs flat two rows below their middle. Height cancels out of the lower
            // edge, so a resized canvas makes no difference.
            var body = puffs & Shape.Rect(-Width, -Height, 3 * Width, Height + y + 2);
            var lit = hour.Sky[^1].Mix(hour.IsDark ? hour.Sky[2] : Rgba.White, hour.IsDark ? 0.6f : 0.35f);
            Canvas.Fill(body, lit.Mix(hour.Sky[2], 0.5f)).Fill(body & body.Moved(-3, -3), lit);
        }
    }

    public void Fireworks(int count)
    {
        const int sparks = 18;
        for (var shell = 0; shell < count; shell++)
        {
            float x = (shell + _dice.Between(0.2f, 0.8f)) * Width / count;
            float y = Altitude(0.15f, 0.5f), reach = _dice.Between(14, 30);
            var ramp = Festive[shell % Festive.Length];
            Glow(x, y, reach * 1.5f, ramp.Mid, 0.2f);
            for (var spark = 0; spark < sparks; spark++)
            {
                var (sin, cos) = MathF.SinCos(spark * MathF.Tau / sparks);
                for (var along = 0.35f; along < (spark % 2 == 0 ? 1 : 0.75f); along += 0.04f)
                {
                    // The squared term makes sparks sag more towards their ends, by almost 5 rows
                    // at full reach. Since along runs from 0.35 to below 1, the ramp index stays
                    // within 1 to 4.
                    Canvas.Dot((int)(x + cos * reach * along), (int)(y + sin * reach * along + along * along * 5), ramp[(int)(along * 5)]);
                }
            }
        }
    }

    public void Rain() => Scatter(700, (x, y) => Canvas.Line(x, y, x - 2, y + 7, Blue.Lightest.WithAlpha(0.25f)));

    public void Snow() => Scatter(500, (x, y) => Canvas.Fill(Shape.Circle(x + 0.5f, y + 0.5f, _dice.Between(0.5f, 1.2f)), Chalk.Mid));

    public void Confetti() => Scatter(320, (x, y) => Canvas.Rect(x, y, _dice.Roll(1, 3), _dice.Roll(1, 2), _dice.Pick(Festive).Light));

    /// <summary>Indoor light: everything falls into shade in bands away from a point.</summary>
    public void Lamp(int lampX, int lampY) => Canvas.Each(Everything, (x, y) =>
    {
        var shade = Dither.Band(float.Hypot(x - lampX, (y - lampY) * 1.3f) / 62, x, y);
        // A tenth of shade lies even under the lamp and each band adds 0.13, so band 5 gives 0.75
        // and band 6 meets the cap of 0.8.
        Canvas[x, y] = Canvas[x, y].Mix(Night.Darkest, Math.Min(0.8f, 0.1f + shade * 0.13f));
    });

    /// <summary>Stands a picture on the ground, with its shadow.</summary>
    public void Prop(Canvas picture, int x, int ground)
    {
        // Trimming comes first, so that empty margins neither lift the picture off the ground nor
        // push it off centre.
        picture = picture.Trimmed().Map(pixel => hour.On(pixel));
        Canvas.Fill(Shape.Ellipse(x + 2, ground - 1, picture.Width * 0.55f, 2 + picture.Width * 0.07f), Ink.WithAlpha(0.4f))
            .Draw(picture, x - picture.Width / 2, ground - picture.Height);
    }

    /// <summary>A row of the sky between two shares of the way from the zenith to the horizon.</summary>
    private float Altitude(float highest, float lowest) => float.Lerp(_zenith, _horizon, _dice.Between(highest, lowest));

    private void Scatter(int count, Action<int, int> draw)
    {
        for (var item = 0; item < count; item++) draw(_dice.Roll(0, Width), _dice.Roll(0, Canvas.Height));
    }

    /// <summary>
    /// Multiplying by 4 before the banding and dividing after it turns a smooth fade into dithered
    /// steps of a quarter of the strength. Halfway out, 0.5 to the power 1.5 times 4 is 1.41, a
    /// value between the first and second step.
    /// </summary>
    private void Glow(float glowX, float glowY, float radius, Rgba light, float strength) =>
        Canvas.Fill(Shape.Circle(glowX, glowY, radius), (x, y) =>
            light.WithAlpha(strength * Dither.Band(MathF.Pow(1 - float.Hypot(x - glowX, y - glowY) / radius, 1.5f) * 4, x, y, 0.6f) / 4));
}
