/*
 * Draws one spectator, frame by frame, from a line of the crowd's list. ReadAll turns the lines
 * into fans that share one set of head grids, and Paint then builds a picture for a given beat of
 * the loop: body, head, open mouth, arms with whatever they hold, and the outline last. Frames
 * holds the sheet positions that the beats belong to, so Paint expects a beat from 0 to
 * Frames.Count - 1. Skin, hair and trousers are chosen once per fan and stay the same throughout
 * his loop.
 */
namespace Quorvale.Baker.Figures;

/// <summary>
/// One member of the crowd and his little loop. Only his clothes are in the key colours: a whole stand shares one palette,
/// and would otherwise share one face.
/// </summary>
public sealed class Fan
{
    public const int Width = 28, Height = 36;

    private const int Middle = Width / 2, TorsoHeight = 6;

    private static readonly Dye[] Skins =
        [new(0xd89868, 0xffc898), new(0xb87050, 0xe8a070), new(0x8c5434, 0xb8784c), new(0x5e3824, 0x845234)];

    /// <summary>
    /// The first and third dyes are equal, which gives that hair two of the six places in the draw.
    /// </summary>
    private static readonly Dye[] Hairs =
    [
        new(0x2c2028, 0x483844), new(0x5a3420, 0x84502c), new(0x2c2028, 0x483844),
        new(0xc08828, 0xeec050), new(0x9c4420, 0xcc6830), new(0x9098b0, 0xd4d8e4),
    ];

    private static readonly Rgba[] Trousers = [0x2b335e, 0x3d4d85, 0x3c2428, 0x3a4060];

    private static readonly Rgba Colour = KeyColours.Shirt.Light, Shade = KeyColours.Shirt.Base, Trim = KeyColours.ShirtLines.Light;

    /// <summary>
    /// Kept so that an act unknown to PaintAct can be reported against its line of the list.
    /// </summary>
    private readonly SourceLine _line;
    private readonly Grid _head;
    private readonly string _top, _act;
    private readonly Dye _skin, _hair;
    private readonly Rgba _trousers;

    private Fan(SourceLine line, GridSet heads)
    {
        if (line.Cells() is not [var frames, var view, var stance, var head, var top, var act]) throw line.Error("a fan has six cells");
        Frames = [.. frames.Split(' ').Select(line.Int)];
        (_line, _top, _act, IsSideOn, Stands) = (line, top, act, view == "side", stance == "stands");
        // Heads seen from the side are separate grids, named with a trailing ">".
        _head = heads[IsSideOn ? head + ">" : head];
        // Seeding with the first frame number gives a fan the same colours in each bake. The order
        // of the three picks and the lengths of the lists matter too: changing either recolours
        // the crowd.
        var dice = new Dice(Frames[0]);
        (_skin, _hair, _trousers) = (dice.Pick(Skins), dice.Pick(Hairs), dice.Pick(Trousers));
    }

    public IReadOnlyList<int> Frames { get; }
    public bool IsSideOn { get; }
    public bool Stands { get; }

    /// <summary>
    /// Rows count downwards. A standing fan has his waist at row 30 and shoulders at 24, a seated
    /// one at 32 and 26.
    /// </summary>
    private int Waist => Height - (Stands ? 6 : 4);
    private int Shoulders => Waist - TorsoHeight;

    public static List<Fan> ReadAll(Workspace workspace)
    {
        var heads = GridSet.Read(workspace.Source("figures/crowd/heads.txt"));
        return [.. workspace.Source("figures/crowd/fans.txt").Lines(comment: "//").Select(line => new Fan(line, heads))];
    }

    public Canvas Paint(int beat)
    {
        // One full cosine wave over the loop, starting at its top, so the last beat leads back to
        // the first. With two frames swing is 1 and then -1, and up in PaintAct is 1 and then 0.
        float swing = MathF.Cos(beat * MathF.Tau / Frames.Count);
        var picture = new Canvas(Width, Height);
        PaintBody(picture);
        var face = _head.Paint(('s', _skin.Base), ('S', _skin.Light), ('h', _hair.Base), ('H', _hair.Light));
        // The head sinks by one pixel in the lower part of the swing, except for those who only
        // watch. Standing, the chin is at row 23 or 24.
        int chin = Shoulders - 1 + (_act == "watch" || swing > 0 ? 0 : 1);
        picture.Draw(face, Middle - face.Width / 2, chin + 1 - face.Height);
        // The pattern with its four acts is tested as a whole before the &&, so the swing counts
        // for each of them.
        bool shouts = _act is "cheer" or "fist" or "scarf" or "flag" && swing > 0;
        if (shouts) picture.Rect(Middle + (IsSideOn ? 1 : -1), chin - 1, 2, 2, Palette.Red.Darkest);
        PaintAct(picture, swing > 0 ? 1 : 0, swing);
        return picture.Outline();
    }

    private void PaintBody(Canvas picture)
    {
        int half = IsSideOn ? 3 : 4;
        var torso = Shape.Rect(Middle - half, Shoulders, 2 * half, TorsoHeight);
        picture.Fill(torso, (x, y) => Cloth(x - Middle, y - Shoulders, x == Middle + half - 1));
        // Someone seated and seen from the side has his legs moved 3 pixels forward, and the row
        // at the waist is lengthened to match, which makes a lap.
        int legs = Height - 1 - Waist, forward = IsSideOn && !Stands ? 3 : 0;
        picture.Rect(Middle - half, Waist, 2 * half + forward, Stands ? 2 : 1, _trousers);
        foreach (int x in new[] { Middle - half + forward, Middle + half - 3 + forward })
        {
            // Shoes replace the last row of the legs, row 34, and leave row 35 clear for the
            // outline. From the side they stick out one pixel to the right, the way he faces.
            picture.Rect(x, Waist, 3, legs, _trousers).Rect(x + (IsSideOn ? 1 : 0), Height - 2, 3, 1, Palette.Steel.Light);
        }
    }

    /// <summary>
    /// The arms are tried in order, so a pattern wins over the shading of the last column. With
    /// stripes seen from the front, x runs from -4 to 3 and the columns -4, -1, 0 and 3 get the
    /// trim; adding 5 keeps the division above zero. Rows a pattern leaves out, and tops not named
    /// here, end as plain shirt.
    /// </summary>
    private Rgba Cloth(int x, int y, bool isShaded) => _top switch
    {
        "bare" => isShaded ? _skin.Base : _skin.Light,
        "hoop" when y is 2 or 3 => Trim,
        "stripes" when (x + 5) / 2 % 2 == 0 => Trim,
        "away" => y == 0 ? Colour : isShaded ? KeyColours.ShirtLines.Base : Trim,
        "jacket" when y > 1 && x != 1 && x != 2 => Palette.Steel.Dark,
        _ => isShaded || y == 0 ? Shade : Colour,
    };

    /// <summary>Hands are placed from the middle of the shoulders, x to the right and y up.</summary>
    private void PaintAct(Canvas picture, int up, float swing)
    {
        // A hand is two pixels wide and placed by its left column, so -7 and 5 are mirror images:
        // they cover -7, -6 and 5, 6 around the middle.
        int sway = (int)MathF.Round(swing), y = Shoulders;
        void Arms(int leftX, int leftY, int rightX, int rightY)
        {
            Arm(picture, IsSideOn ? -3 : -5, leftX, leftY);
            Arm(picture, IsSideOn ? 2 : 3, rightX, rightY);
        }

        switch (_act)
        {
            case "watch": Arms(-5, -4, 3, -4 + 3 * up); break;
            case "clap" when IsSideOn: Arms(2, -2, 5, -1 + 2 * up); break;
            // With up at 0 the hands are at -2 and 0 and touch; with up at 1 they are at -5 and 3.
            case "clap": Arms(-2 - 3 * up, -2 + up, 3 * up, -2 + up); break;
            case "cheer": Arms(-7, 2 + 5 * up, 5, 2 + 5 * up); break;
            case "fist": Arms(-5, -4, 5, 3 + 5 * up); break;
            case "wave": Arms(-7 + sway, 6, 5 + sway, 6); break;
            case "scarf":
                Arms(-7, 8, 5, 8);
                // Integer division rounds towards zero, so the scarf tilts only at its ends: with
                // sway at 1, columns up to -5 rise by one, those from 5 drop by one and the rest
                // stay level.
                for (int x = -7; x < 7; x++) picture.Rect(Middle + x, y - 11 + x * sway / 5, 1, 3, (x + 7) / 2 % 2 == 0 ? Colour : Trim);
                break;
            case "flag":
                Arms(-5, -4, 5, 2);
                Flag(picture, swing);
                break;
            case "sign":
                Arms(-7, 7, 5, 7);
                picture.Rect(Middle - 7, y - 15 - up, 14, 8, Rgba.White).Fill(Shape.Star(Middle, y - 10.5f - up, 4.4f, 2.2f), Shade);
                break;
            case "drum":
                // The drum goes down before the arms so that the hands lie on top of it.
                picture.Solid(Shape.Circle(Middle + (IsSideOn ? 4 : 0), y + 6, 4), Palette.Chalk, depth: 1);
                Arms(-7, 3 - 6 * up, 5, -3 + 6 * up);
                break;
            case "horn":
                Arms(-5, -4, 4, 0);
                picture.Fill(Shape.Polygon(1, -2.2f, 12, -7 - 2 * up, 12, -2 - 2 * up, 1, -0.6f).Moved(Middle, y), Palette.Gold.Mid);
                break;
            case "finger":
                Arms(-5, -4, 5, 4 + 2 * up);
                picture.Rect(Middle + 5, y - 10 - 2 * up, 5, 6, Palette.Gold.Light);
                picture.Rect(Middle + 5, y - 14 - 2 * up, 2, 4, Palette.Gold.Light);
                break;
            case "balloon":
                Arms(-5, -4, 5, 0);
                picture.Line(Middle + 6, y, Middle + 7 + sway, y - 12, Rgba.White);
                picture.Fill(Shape.Ellipse(Middle + 7.5f + sway, y - 15, 3.5f, 4), Colour);
                break;
            case "snack":
                picture.Rect(Middle - 3, y + 3, 4, 4, Rgba.White).Rect(Middle - 2, y + 3, 1, 4, Palette.Red.Mid);
                picture.Rect(Middle - 3, y + 2, 4, 1, Palette.Gold.Light);
                Arms(-5, -4, 1, -2 + 3 * up);
                break;
            default: throw _line.Error($"a fan cannot '{_act}'");
        }
    }

    private void Arm(Canvas picture, int shoulderX, int handX, int handY)
    {
        Rgba sleeve = _top == "bare" ? _skin.Base : _top == "jacket" ? Palette.Steel.Darkest : Shade;
        // A hand more than 2 above the shoulders gets its elbow straight below it at shoulder
        // height, so the forearm is upright. Otherwise the elbow hangs at least one pixel below: a
        // hand at (5, 2) on a shoulder at 3 bends at (4, -1).
        int elbowX = handY > 2 ? handX : (shoulderX + handX) / 2, elbowY = handY > 2 ? 0 : Math.Min(-1, handY);
        picture.Fill(Shape.Stroke(2.1f, Middle + shoulderX + 1, Shoulders + 2, Middle + elbowX + 1, Shoulders - elbowY + 1,
            Middle + handX + 1, Shoulders - handY + 1), sleeve);
        picture.Rect(Middle + handX, Shoulders - handY, 2, 2, _skin.Light);
    }

    private void Flag(Canvas picture, float swing)
    {
        int top = Shoulders - 21, pole = Middle + 6 + (int)MathF.Round(2 * swing);
        picture.Line(Middle + 6, Shoulders - 3, pole, top, Palette.Earth.Light);
        for (int along = 1; along <= 13; along++)
        {
            // The ripple grows with the distance from the pole, from a ninth of a pixel to about
            // one and a half at the loose edge, so the cloth seems tied at the pole.
            int ripple = top + 1 + (int)MathF.Round(MathF.Sin(along * 0.6f + swing * 2) * along / 9);
            picture.Rect(pole - along, ripple, 1, 9, Colour).Rect(pole - along, ripple + 3, 1, 3, Trim);
        }
    }
}
