using Quorvale.Baker.Sketches;
using static Quorvale.Baker.Core.Palette;

namespace Quorvale.Baker.Hud;

/// <summary>The HUD atlas. The game shows the bars half transparent, so they are near black with bright edges.</summary>
internal static class Scoreboard
{
    private const int MapWidth = 98, MapHeight = 51, MarkSide = 14;

    public static void Bake(Batch batch, Sketchbook book, GridSet marks)
    {
        Canvas Marker(string name, Ramp team) => marks[name].Paint(('1', team[1]), ('2', team[2]), ('3', team[3]), ('4', team[4])).Trimmed();
        Ramp blue = Blue.Shifted(1) with { Dark = Blue.Mid, Mid = 0x48a8f0, Light = Blue.Light };

        batch.Sheet(HudFamily.Hud + "hud_atlas", new Sheet()
            .Add("marker_ball", Marker("ball", Chalk))
            .Add("marker_blue", Marker("player", blue))
            .Add("marker_blue_wide", Marker("chosen_wide", blue))
            .Add("marker_blue_widest", Marker("chosen_widest", blue))
            .Add("marker_red", Marker("player", Red))
            .Add("marker_red_wide", Marker("chosen_wide", Red))
            .Add("marker_red_widest", Marker("chosen_widest", Red))
            .Add("minimap", Map())
            .Add("base_bar", BaseBar())
            .Add("flag_holder", new Canvas(27, 27).Solid(Shape.Circle(13.5f, 13.5f, 12.5f), Chalk, 1))
            .Add("score_plate", ScorePlate())
            .Add("time_bar", Tab(56, Night.Darkest), border: new Border(8, 0, 8, 0))
            .Add("extra_time_bar", Tab(34, Red.Dark).FlippedY())
            .Add("penalty_bar", Slab(Shape.Rounded(1, 1, 82, 16, 8), 84, 18, Night.Darkest, Steel.Light))
            .Add("blank", new Canvas(1, 1))
            .Add("stamina", HudFamily.Icon(book, "bolt", 16))
            .Add("blank_2", new Canvas(1, 1))
            .Add("penalty_to_come", new Canvas(MarkSide, MarkSide).Fill(Shape.Ring(7, 7, 5, 1), Steel.Mid))
            .Add("penalty_scored", HudFamily.Icon(book, "ball", MarkSide))
            .Add("penalty_missed", Mark(Red).Fill(Shape.Stroke(2, 4.5f, 4.5f, 9.5f, 9.5f).Mirrored(7), Rgba.White))
            .Add("marker_blue_star", Marker("star", blue))
            .Add("marker_red_star", Marker("star", Red)));
        batch.Sheet(HudFamily.Hud + "hud_shirt", new Sheet { Keys = KeyColours.Figure }.Add("hud_shirt", marks["shirt"].Paint()));
    }

    private static Canvas Mark(Ramp ramp) => new Canvas(MarkSide, MarkSide).Solid(Shape.Circle(7, 7, 6), ramp, 1);

    private static Canvas Slab(Shape shape, int width, int height, Rgba face, Rgba edge) =>
        new Canvas(width, height).Fill(shape, face).Fill(shape.Edge(), edge).Outline();

    private static Canvas BaseBar()
    {
        const int width = 265, height = 18;
        Shape bar = Shape.Polygon(1, 1, width - 1, 1, width - 9, height - 1, 9, height - 1);
        return new Canvas(width, height).Fill(bar, (_, y) => y switch
        {
            1 => Steel.Lightest,
            2 => Night.Mid,
            height - 2 => Gold.Light,
            _ => Night.Darkest.Times(0.4f),
        }).Outline();
    }

    /// <summary>The face lies above the middle, where the digits are, on a lip of gold.</summary>
    private static Canvas ScorePlate()
    {
        Shape face = Shape.Polygon(1, 1, 37, 1, 37, 20, 7, 20).Mirrored(37);
        Shape lip = Shape.Polygon(6, 17, 37, 17, 37, 21, 8, 21).Mirrored(37);
        return new Canvas(74, 22).Fill(face, Blue.Darkest).Fill(face.Edge(), Gold.Light).Shade(lip, Gold.Shifted(1), 1).Outline();
    }

    /// <summary>Stands on its bottom edge, which is left open where it meets the board.</summary>
    private static Canvas Tab(int width, Rgba face) =>
        Slab(Shape.Polygon(5, 1, width / 2f, 1, width / 2f, 15, 0, 15).Mirrored(width / 2f), width, 12, face.Times(0.6f), Steel.Light);

    private static Canvas Map()
    {
        const float middle = MapWidth / 2f, centre = MapHeight / 2f;
        Shape pitch = Shape.Rect(0, 0, MapWidth, MapHeight);
        Shape area = Shape.Rect(0, 9, 19, 33);
        Shape end = area.Edge() + Shape.Rect(0, 15, 8, 21).Edge() + (Shape.Ring(15, centre, 8, 1) - area) + Shape.Rect(14, 25, 1, 1);
        return new Canvas(MapWidth, MapHeight)
            .Fill(pitch, (x, _) => (x / 7 % 2 == 0 ? Teal.Darkest : Night.Darkest.Mix(Teal.Darkest, 0.6f)).Times(0.55f))
            .Fill(end.Mirrored(middle) + Shape.Ring(middle, centre, 8, 1) + Shape.Rect(middle - 1, 0, 1, MapHeight), Teal.Lightest)
            .Fill(pitch.Edge(), Rgba.White)
            .Padded(1)
            .Outline(corners: true);
    }
}
