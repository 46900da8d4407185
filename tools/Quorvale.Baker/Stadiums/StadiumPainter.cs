/*
 * Turns a parsed stadium into its XML element and its set of pictures. The constructor works out
 * the plan, the seats and the turf once, and Element and Bake read the same results, so the places
 * listed for the game's crowd match the seats in the picture. Bake paints the back picture from
 * far to near on one canvas, derives the night version from it, adds the middle and front
 * overlays, and ends with the miniature, which is painted into that same back canvas.
 */
using System.Xml.Linq;
using Quorvale.Baker.Fonts;

namespace Quorvale.Baker.Stadiums;

/// <summary>Makes everything of one stadium: its three layers by day and by night, its miniature, and its seats and walls.</summary>
public sealed class StadiumPainter
{
    private const int MiniatureStep = 8, HaloRadius = 130, WallHeight = 130, FenceHeight = 20;

    private readonly Stadium _stadium;
    private readonly Plan _plan;
    private readonly Seating _seating;
    private readonly Turf _turf;

    /// <summary>
    /// The plan has to be assigned first, because the seating is laid out from it.
    /// </summary>
    public StadiumPainter(Stadium stadium)
    {
        (_stadium, _plan) = (stadium, new Plan(stadium));
        (_seating, _turf) = (new Seating(stadium, _plan), new Turf(stadium.Floor, stadium.Mowing, stadium.Heading));
    }

    public XElement Element()
    {
        var element = Sheet.Element("stadium", ("key", _stadium.Key), ("id", _stadium.Id), ("available", true),
            ("careermode", _stadium.IsCareer), ("goalType", _stadium.Goal), ("name", _stadium.Name), ("floorType", _stadium.Floor));
        var height = _plan.IsOpen ? FenceHeight : WallHeight;
        element.Add(
            new XElement("fans", _seating.Live.Select(seat => Sheet.Element("fan", ("x", seat.X), ("y", seat.Y), ("side", seat.Side)))),
            new XElement("planes", Wall("CENTER", 0, (int)Pitch.YAt(_plan.WallRow)), Wall("LEFT", -_plan.Margin, 0),
                Wall("RIGHT", _plan.Margin, 0)));
        return element;

        XElement Wall(string side, int x, int y) => Sheet.Element("plane", ("side", side), ("x", x), ("y", y), ("z", height));
    }

    /// <summary>
    /// The painting order decides what covers what: later steps paint over earlier ones. The
    /// fittings behind the stands also record the lamps, which the night picture needs further
    /// down.
    /// </summary>
    public void Bake(Batch batch, Typeface lettering)
    {
        var (sky, fittings) = (new Sky(_stadium), new Fittings(_stadium, _plan, lettering));
        var back = Blank();
        new Surroundings(_stadium, _plan, sky.Air).Paint(back);
        new Apron(_stadium, _plan).Paint(back);
        _turf.Paint(back);
        fittings.PaintBehindStands(back);
        new StandPainter(_stadium, _plan).Paint(back);
        _seating.Paint(back);
        fittings.PaintOnStands(back);

        // The night version is taken before any sky is added, so that each picture gets its own
        // sky behind it. The halos come after the night sky, or they would not glow over it.
        var night = Lights.AtNight(back);
        PutBehind(night, sky.Night());
        foreach (var (x, y) in fittings.Lamps) Lights.Halo(night, x, y, HaloRadius);
        PutBehind(back, sky.Day());

        var path = $"{StadiumsFamily.Sprites}{_stadium.Key}/{_stadium.Key}";
        batch.Picture(path + "_back", back, Pivot.TopLeft);
        batch.Picture(path + "_night_back", night, Pivot.TopLeft);
        var middle = Overlay("_middle", fittings.PaintInFrontOfCrowd);
        var front = Overlay("_front", canvas => NearSide.Paint(canvas, _stadium, _plan));
        // Has to stay after the back picture is handed over, because Miniature paints the crowd
        // and the overlays into the back canvas.
        batch.Picture(path + "_miniature", Miniature(back, middle, front));

        Layer Overlay(string suffix, Action<Canvas> paint)
        {
            var canvas = Blank();
            paint(canvas);
            var layer = Layer.Trim(canvas);
            batch.Picture(path + suffix, layer.Picture, layer.Pivot);
            // The night picture takes the pivot of the day layer, so both sit at the same place on
            // the ground.
            batch.Picture(path + "_night" + suffix, layer.AtNight().Picture, layer.Pivot);
            return layer;
        }
    }

    /// <summary>
    /// The full-size layers and the floors start from this one size, so the same coordinates mean
    /// the same place in each of them.
    /// </summary>
    public static Canvas Blank() => new(Pitch.PictureWidth, Pitch.PictureHeight);

    private static void PutBehind(Canvas picture, Canvas sky)
    {
        for (var pixel = 0; pixel < sky.Pixels.Length; pixel++) picture.Pixels[pixel] = picture.Pixels[pixel].Over(sky.Pixels[pixel]);
    }

    /// <summary>The whole ground on a match day, framed like a postcard. Paints over <paramref name="back"/>.</summary>
    private Canvas Miniature(Canvas back, params Layer[] overlays)
    {
        var dice = new Dice(_stadium.Key);
        // These are the seats that the back picture leaves empty for the game to fill. They come
        // sorted from back to front, so nearer spectators cover those behind.
        foreach (var seat in _seating.All.Where(seat => !seat.Row.IsPainted)) back.Stand(Spectators.Facing(dice, _stadium), seat.X, seat.Y);
        foreach (var layer in overlays) back.Draw(layer.Picture, layer.Left, layer.Top);
        // One small pixel blends four of the 64 pixels in its 8 by 8 block, each with a weight of
        // a quarter.
        var small = Canvas.From(back.Width / MiniatureStep, back.Height / MiniatureStep, (x, y) =>
        {
            Rgba At(int dx, int dy) => back[x * MiniatureStep + dx, y * MiniatureStep + dy];
            return At(2, 2).Mix(At(5, 3), 0.5f).Mix(At(3, 6).Mix(At(6, 5), 0.5f), 0.5f);
        });
        // Four samples can miss a thin line, so the markings are set again in plain chalk, thinned
        // by the two remainders. Pixel (401, 802) passes, as 401 % 4 and 802 % 3 are both 1, and
        // lands on (50, 100).
        foreach (var (x, y) in Pitch.Markings.Where(pixel => pixel.X % 4 == 1 && pixel.Y % 3 == 1))
        {
            small[x / MiniatureStep, y / MiniatureStep] = _turf.Chalk;
        }
        // The card is 12 pixels larger each way, which leaves a border of 6. The ink rectangle
        // starts one pixel outside the picture and shows as a thin line around it.
        return new Canvas(small.Width + 12, small.Height + 12)
            .Solid(Shape.Rounded(1, 1, small.Width + 10, small.Height + 10, 4), Palette.Chalk)
            .Rect(5, 5, small.Width + 2, small.Height + 2, Palette.Ink).Draw(small, 6, 6);
    }
}
