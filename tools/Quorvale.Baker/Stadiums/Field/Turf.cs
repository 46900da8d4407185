/*
 * Paints one floor onto a canvas in layers. The constructor looks up the surface and the mowing
 * pattern, and Paint then colours each pixel through Ground, scatters tufts or scuffs, and lays
 * the lines last, because each layer blends with what is beneath it. Ground works in pitch units
 * from the centre spot, so patterns and wear follow the perspective. Noise seeds are fixed and the
 * dice are seeded by the floor's name, so a floor comes out the same each time.
 */
namespace Quorvale.Baker.Stadiums;

/// <summary>Paints a floor: its mowing, grain, wear and lines.</summary>
public sealed class Turf
{
    /// <summary>How far the floor reaches beyond the goal lines, in pitch units, and its first and last rows.</summary>
    public const int RunOff = 205, Top = 826, Bottom = 1668;

    /// <summary>
    /// Twenty stripes fit the length and ten bands the width: about 119 and 131 units each.
    /// </summary>
    private const float Stripe = Pitch.Length / 20, Band = Pitch.Width / 10;

    private static readonly Ramp Soil = new(0x6c5434, 0x8c7040, 0x9c8448, 0xac9454, 0xc4ac6c);
    private static readonly Noise Grain = new(11), Mottle = new(12), Patches = new(13);

    /// <summary>Tones 1 and 2 of a ramp are the two ways of the mower; 0 and 3 are blades, and 4 the brightest tips.</summary>
    private static readonly Dictionary<string, Surface> Surfaces = new()
    {
        ["normal_grass"] = new(new(0x2c8438, 0x38983e, 0x48ac44, 0x5cbc4c, 0x80d05c), Tufts: 9000, TuftHeight: 2, Wear: 0.5f),
        ["short_grass"] = new(new(0x389038, 0x44a03c, 0x58b444, 0x68c04c, 0x84d05c), Tufts: 3500, TuftHeight: 1, Wear: 0.3f),
        ["tall_grass"] = new(new(0x1c6c34, 0x288438, 0x34943c, 0x4cac48, 0x74c858), Tufts: 17000, TuftHeight: 4, Wear: 0.35f),
        ["damaged_grass"] = new(new(0x487c30, 0x5c9438, 0x6ca03c, 0x84b048, 0xa8c05c), Tufts: 9000, TuftHeight: 3, Wear: 1.05f),
        ["artificial_grass"] = new(new(0x148050, 0x1c9454, 0x28a85c, 0x34b468, 0x50c880), Tufts: 0, TuftHeight: 0, Wear: 0),
        ["dirt"] = new(new(0x885430, 0xa46c3c, 0xb07844, 0xc08c54, 0xd8ac74), Tufts: 0, TuftHeight: 0, Wear: 0, IsBare: true),
        ["sand"] = new(new(0xc49858, 0xd4ac68, 0xdcb874, 0xe8c888, 0xf8e4b0), Tufts: 0, TuftHeight: 0, Wear: 0, IsBare: true),
    };

    private readonly string _floor;
    private readonly Surface _surface;
    private readonly Func<float, float, float> _mowing;

    public Turf(string floor, string mowing, SourceLine line)
    {
        _floor = floor;
        _surface = Surfaces.GetValueOrDefault(floor) ?? throw line.Error($"there is no floor '{floor}'");
        // A bare floor is never mown, so its mowing name is ignored and even an unknown one
        // passes.
        _mowing = Mowing(_surface.IsBare ? "plain" : mowing) ?? throw line.Error($"there is no mowing '{mowing}'");
    }

    public static Ramp TonesOf(string floor) => Surfaces[floor].Tones;

    public Rgba Chalk => _floor == "sand" ? 0x2468c8 : 0xf0f8e4;

    public void Paint(Canvas canvas)
    {
        for (var row = Top; row < Bottom; row++)
        {
            // Half a row is added to measure at the pixel's middle.
            float y = Pitch.YAt(row + 0.5f), scale = Pitch.ScaleAt(row + 0.5f);
            var reach = (int)((Pitch.HalfLength + RunOff) * scale);
            for (var column = Pitch.CentreX - reach; column < Pitch.CentreX + reach; column++)
            {
                canvas[column, row] = Ground((column + 0.5f - Pitch.CentreX) / scale, y - Pitch.HalfWidth, column, row);
            }
        }
        var dice = new Dice(_floor);
        for (var tuft = 0; tuft < _surface.Tufts; tuft++) Tuft(canvas, dice);
        for (var mark = 0; _surface.IsBare && mark < 2600; mark++) Scuff(canvas, dice);
        foreach (var (x, y) in Pitch.Markings)
        {
            // The share of worn chalk grows with the surface's wear: the threshold is 0.12 on
            // normal_grass, about 0.2 on damaged_grass and 0.3 on dirt.
            var faded = Grain.At(x, y) < 0.05f + _surface.Wear * 0.14f + (_floor == "dirt" ? 0.25f : 0);
            canvas[x, y] = canvas[x, y].Mix(Chalk, faded ? 0.68f : 0.92f);
        }
    }

    /// <summary>A share from 0 (dark) to 1 (light) at a place measured from the centre spot.</summary>
    private static Func<float, float, float>? Mowing(string name) => name switch
    {
        "plain" => (_, _) => 0.5f,
        "stripes" => (x, _) => Odd(x / Stripe),
        "bands" => (_, y) => Odd(y / Band),
        "checks" => (x, y) => Odd(x / Stripe) * 0.65f + Odd(y / Band) * 0.35f,
        "tartan" => (x, y) => (Odd(x / Stripe * 2) + Odd(y / Band * 2)) * 0.25f + Odd(x / Stripe / 2) * 0.5f,
        "diamonds" => (x, y) => (Odd((x + y) / Stripe / 1.5f) + Odd((x - y) / Stripe / 1.5f)) / 2,
        "diagonals" => (x, y) => Odd((x + y) / Stripe / 1.3f),
        "chevrons" => (x, y) => Odd((Math.Abs(x) + Math.Abs(y) * 0.6f) / Stripe),
        "rings" => (x, y) => Odd(MathF.Sqrt(x * x + y * y) / 100),
        _ => null,
    };

    /// <summary>
    /// Floor, not a plain cast, keeps the stripes even across the centre: -0.5 gives 1 and 0.5
    /// gives 0, where a cast would make both 0 and the middle stripe twice as wide.
    /// </summary>
    private static float Odd(float bands) => (int)MathF.Floor(bands) & 1;

    private Rgba Ground(float x, float y, int column, int row)
    {
        var tones = _surface.Tones;
        var grain = Grain.At(column >> 1, row);
        // Shifts the look-up by up to TuftHeight units, so that mowing edges look ragged in long
        // grass and stay sharp where the height is 0.
        var fray = (grain - 0.5f) * _surface.TuftHeight * 2;
        var mottle = Mottle.Smooth(x / 150, y / 110) + (grain - 0.5f) * 0.3f;
        var colour = tones[1].Mix(tones[2], _mowing(x + fray, y + fray) + (mottle > 0.66f ? 0.22f : mottle < 0.32f ? -0.22f : 0));
        if (_surface.IsBare) colour = Drifts(colour, x, y, grain);
        if (grain > 0.965f) colour = colour.Mix(tones[3], 0.5f);
        if (grain < 0.045f) colour = colour.Mix(tones[0], 0.5f);

        // Traffic is built for one end, and the absolute x serves both. A Wear of 0, as on bare
        // and artificial floors, leaves at the next line.
        var wear = Traffic(Math.Abs(x), y) * _surface.Wear;
        if (wear < 0.1f) return colour;
        // Noise breaks up the rims of the worn patches. With neutral noise, the middle of a
        // goalmouth has 1.15 times Wear: 0.575 on normal_grass shows dry soil, 0.4 on tall_grass
        // only a tint, and 1.2 on damaged_grass bare earth.
        wear += (Patches.Fractal(x / 60, y / 44, 2) - 0.5f) * _surface.Wear * 0.8f + (grain - 0.5f) * 0.16f;
        return wear switch
        {
            > 0.72f => Soil[grain > 0.9f ? 3 : grain < 0.08f ? 0 : 1],
            > 0.5f => Soil[grain > 0.85f ? 3 : 2].Mix(colour, 0.2f),
            > 0.38f => colour.Mix(Soil[3], 0.45f),
            > 0.26f => colour.Mix(Soil[4], 0.17f),
            _ => colour,
        };
    }

    private Rgba Drifts(Rgba colour, float x, float y, float grain)
    {
        if (_floor == "dirt")
        {
            // The distance to the nearer edge holds weeds back: at the centre spot it takes 700 /
            // 900, about 0.78, off the noise, while beyond the edges it turns negative and adds to
            // it.
            var fromEdge = Math.Min(Pitch.HalfLength - Math.Abs(x), 700 - Math.Abs(y));
            var weeds = Patches.Fractal(x / 90, y / 70, 2) + grain * 0.14f - fromEdge / 900;
            return weeds > 0.74f ? colour.Mix(0x708c38, weeds > 0.84f ? 0.8f : 0.4f) : colour;
        }
        // Ripples repeat every 26 units and are bent by noise. Adding 100 keeps the sum positive,
        // since % would give negative remainders at the far side; the first tenth is the lit crest
        // and the next 0.12 its shadow.
        var ripple = (y / 26 + Patches.Smooth(x / 70, y / 90) * 2.4f + 100) % 1;
        return ripple < 0.1f ? colour.Mix(_surface.Tones[3], 0.6f) : ripple < 0.22f ? colour.Mix(_surface.Tones[0], 0.35f) : colour;
    }

    /// <summary>How much a place is trodden, from 0 to 1: most in the goalmouths, then on the spots and down the middle.</summary>
    private static float Traffic(float x, float y)
    {
        // Each blob is 1 at its middle, 0 at its rim and negative outside, so the largest wins and
        // faraway ones drop out. The goalmouth peaks at 1.15.
        var mouth = Blob(x - Pitch.HalfLength + 45, y, 130, 190);
        var spots = Math.Max(Blob(x - Pitch.HalfLength + Pitch.PenaltySpot, y, 70, 70), Blob(x, y, 130, 120));
        return Math.Max(Math.Max(mouth * 1.15f, spots * 0.6f), Blob(x, y, 1500, 620) * 0.27f);

        static float Blob(float dx, float dy, float width, float height) => 1 - dx * dx / (width * width) - dy * dy / (height * height);
    }

    private static (int X, int Y) Anywhere(Dice dice)
    {
        // The margins leave room for the tallest blades above, the shadow row below and the
        // sideways lean, so marks stay on the floor.
        var row = dice.Roll(Top + 4, Bottom - 2);
        return (Pitch.CentreX + (int)(dice.Between(-1, 1) * (Pitch.HalfLength + RunOff - 8) * Pitch.ScaleAt(row)), row);
    }

    private void Tuft(Canvas canvas, Dice dice)
    {
        var (x, y) = Anywhere(dice);
        var isLit = dice.Chance(0.55f);
        // Blending with the ground beneath lets the mowing pattern show through the tufts.
        var blade = canvas[x, y].Mix(_surface.Tones[isLit ? 4 : 0], isLit ? 0.36f : 0.7f);
        var height = dice.Roll(1, _surface.TuftHeight);
        canvas.Line(x, y, x, y - height, blade).Line(x - 2, y, x - 2 - height / 2, y - height + 1, blade);
        if (dice.Chance(0.6f)) canvas.Line(x + 2, y, x + 2 + height / 2, y - height + 1, blade);
        if (isLit && height > 1) canvas.Rect(x - 2, y + 1, 5, 1, _surface.Tones[0].WithAlpha(0.4f));
    }

    /// <summary>A pebble on dirt, a footprint in sand.</summary>
    private void Scuff(Canvas canvas, Dice dice)
    {
        var (x, y) = Anywhere(dice);
        // Light comes from above, so a dark row over a light one reads as a dent in sand, and
        // light over dark as a raised pebble.
        var (upper, lower) = _floor == "sand" ? (0, 3) : (4, 0);
        var width = dice.Roll(2, 4);
        canvas.Rect(x, y, width, 1, _surface.Tones[upper].WithAlpha(0.7f))
            .Rect(x + 1, y + 1, width, 1, _surface.Tones[lower].WithAlpha(0.7f));
    }

    private sealed record Surface(Ramp Tones, int Tufts, int TuftHeight, float Wear, bool IsBare = false);
}
