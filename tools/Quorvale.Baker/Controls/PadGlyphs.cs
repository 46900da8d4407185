/*
 * Bakes one sheet of glyphs for each gamepad, a glyph for an action with no button, and the
 * buttons of a touch screen. Bake prepares the face buttons and shoulder labels of three styles,
 * Set joins them with the crosses and sticks, and each finished set serves two sheets. The
 * instance exists to carry the sketchbook, whose lettering the labels need; what needs no
 * lettering is static.
 */
using Quorvale.Baker.Sketches;
using static Quorvale.Baker.Core.Palette;

namespace Quorvale.Baker.Controls;

/// <summary>The glyphs of each family of gamepad, all in one order, and the buttons of a touch screen.</summary>
internal sealed class PadGlyphs(Sketchbook book)
{
    private const int Size = 21;
    private const float Middle = Size / 2f;

    private static readonly (int X, int Y) None = (0, 0), Left = (-1, 0), Right = (1, 0), Down = (0, 1), Up = (0, -1);

    public static void Bake(Batch batch, Sketchbook book)
    {
        var glyphs = new PadGlyphs(book);
        var signs = batch.Grids("signs.txt");
        // The colour given for 'w' comes before the file's legend, so one grid can be tinted to
        // suit its button.
        Canvas Marked(string sign, Ramp ramp) => Button(Night, signs[sign].Paint(('w', ramp.Light)));
        Canvas[] Lettered(string letters, params Ramp[] ramps) => [.. letters.Zip(ramps, (letter, ramp) => glyphs.Button(ramp, $"{letter}"))];

        // Face buttons go north, east, south, west; shoulders left, right, then the triggers.
        var coloured = glyphs.Set(Lettered("YBAX", Gold.Shifted(-1), Red, Grass, Blue), "LB", "RB", "LT", "RT");
        var shapes =
            glyphs.Set([Marked("triangle", Teal), Marked("circle", Red), Marked("cross", Blue), Marked("square", Violet)], "L1", "R1", "L2", "R2");
        var plain = glyphs.Set(Lettered("XABY", Night, Night, Night, Night), "L", "R", "ZL", "ZR");
        (string Name, Canvas[] Set)[] sheets =
            [("xbox_ONE", coloured), ("xbox_360", coloured), ("PS4", shapes), ("PS5", shapes), ("switch_pro", plain), ("switch_handle", plain)];
        foreach (var (name, set) in sheets) batch.Sheet($"{ControlsFamily.Screen}controller_atlas_{name}", Sheet.Of("glyph", set));
        // A shift of -1 asks for tones -1 to 3, and the ramp clamps -1 to 0, so the darkest tone
        // appears twice and the lightest drops out.
        batch.Picture(ControlsFamily.Screen + "action_not_assigned", glyphs.Button(Steel.Shifted(-1), "?"));

        const string touch = "Sprites/ui/Touch Buttons/";
        batch.Picture(touch + "pad_001", Button(Red, book.Draw("boot", 15, 15, 0.4f)));
        batch.Picture(touch + "pad_003", Button(Blue, Football.Draw(9)));
        batch.Picture(touch + "botones_touch_03_estrella", Button(Violet, book.Draw("star", 15, 15, 0.4f)));
        batch.Picture(touch + "pad_006", Cross(None));
        batch.Picture(touch + "pad_007", glyphs.Stick("", None));
    }

    /// <summary>
    /// The order is the layout of the sheet: five crosses, six left sticks, six right sticks, four
    /// faces and four shoulders, 25 glyphs in all. Faces start at index 17 and shoulders at 21. A
    /// change here moves the glyphs of all six sheets alike. The last two shoulder labels get the
    /// trigger shape, so they must come third and fourth.
    /// </summary>
    private Canvas[] Set(Canvas[] faces, params string[] shoulders)
    {
        (int X, int Y)[] ways = [None, Left, Right, Down, Up];
        return
        [
            .. ways.Select(Cross),
            .. ways.Select(way => Stick("L", way)),
            Stick("L", None, pressed: true),
            .. ways.Select(way => Stick("R", way)),
            Stick("R", None, pressed: true),
            .. faces,
            .. shoulders.Select((label, index) => Shoulder(label, isTrigger: index >= 2)),
        ];
    }

    private Canvas Button(Ramp ramp, string letter) => Button(ramp, book.Text.Write(letter, Rgba.White));

    /// <summary>
    /// The dark disc lies two pixels below the face and shows as the button's thickness. The sign
    /// is raised by one pixel to follow the face.
    /// </summary>
    private static Canvas Button(Ramp ramp, Canvas sign) => new Canvas(Size, Size)
        .Fill(Shape.Circle(Middle, Middle + 1, 8.5f), ramp.Darkest)
        .Shade(Shape.Circle(Middle, Middle - 1, 8.5f), ramp, 1)
        .Outline()
        .DrawCentred(sign, Size / 2, Size / 2 - 1);

    private static Canvas Cross((int X, int Y) way)
    {
        var cross =
            new Canvas(Size, Size).Solid(Shape.Rounded(7, 1, 7, 19, 1) + Shape.Rounded(1, 7, 19, 7, 1), Steel, 1).Rect(9, 9, 3, 3, Steel.Dark);
        // A step of 6 carries the red tile from the centre to an arm: Left puts it at x = 1.5,
        // Right at 13.5.
        return way == None ? cross : cross.Shade(Shape.Rect(7.5f + way.X * 6, 7.5f + way.Y * 6, 7, 7), Red, 1);
    }

    /// <summary>
    /// The cap moves 3 pixels and has a radius of 6.5, so at full tilt it just reaches the rim of
    /// the base, 9.5 from the middle. The label moves with it.
    /// </summary>
    private Canvas Stick(string label, (int X, int Y) way, bool pressed = false) => new Canvas(Size, Size)
        .Solid(Shape.Circle(Middle, Middle, 9.5f), pressed ? Red : Steel, 1)
        .Solid(Shape.Circle(Middle + way.X * 3, Middle + way.Y * 3, 6.5f), Night.Shifted(1), 1)
        .DrawCentred(book.Text.Write(label, Rgba.White), Size / 2 + way.X * 3, Size / 2 + way.Y * 3);

    /// <summary>
    /// The trigger's shape would end at y = 26 with corners of radius 7, so cutting it at 19
    /// removes the lower rounding and leaves a flat foot.
    /// </summary>
    private Canvas Shoulder(string label, bool isTrigger) => new Canvas(Size, Size)
        .Solid(isTrigger ? Shape.Rounded(2, 2, 17, 24, 7) & Shape.Rect(0, 0, Size, 19) : Shape.Rounded(1, 5, 19, 13, 4), Steel.Shifted(-1), 1)
        .DrawCentred(book.Text.Write(label, Rgba.White), Size / 2, 11);
}
