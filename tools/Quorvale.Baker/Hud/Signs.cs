using Quorvale.Baker.Sketches;
using static Quorvale.Baker.Core.Palette;
using static Quorvale.Baker.Hud.HudFamily;

namespace Quorvale.Baker.Hud;

/// <summary>Signs, the badges of a player's state, and the marks that lie on the pitch or float over it.</summary>
internal static class Signs
{
    private const string Tactics = "Sprites/base/ui_button_base/Tactics/";

    /// <summary>The game shows these two at a twentieth and at half their size.</summary>
    private const int OffsideZoom = 20, ConnectionZoom = 4;

    private const int RingFrames = 6, ArrowFrames = 5;

    public static void Bake(Batch batch, Sketchbook book, GridSet marks)
    {
        // The scoreboard stretches a badge to 110 pixels; the margin keeps it from hiding the flag.
        void Badge(string path, string sketch) => batch.Picture(path, Icon(book, sketch, 24).Padded(10));
        Badge(Ui + "hud/circle_change", "status_change");
        Badge(Tactics + "circle_waiting", "status_waiting");
        Badge(Tactics + "circle_broken", "status_broken");
        Badge(Tactics + "circle_injured", "status_injured");
        Badge(Tactics + "circle_ok", "status_ok");

        batch.Picture(Ui + "ready/whistle", Icon(book, "sign_whistle", 42));
        batch.Picture(Ui + "offside", Icon(book, "sign_offside", 24).Scaled(OffsideZoom));
        batch.Picture(Ui + "screen_icons/network_problem_icon", book.Draw("sign_bad_connection").Scaled(ConnectionZoom));
        batch.Picture("Sprites/base/ui_button_base/test_games_menu/online", book.Draw("globe"));
        batch.Sheet(Ui + "hud/replay/circle", Sheet.Of("circle", [Icon(book, "sign_replay_ring", 42)]));
        batch.Picture(Ui + "hud/replay/replay_icon_center", Icon(book, "sign_replay_play", 42));

        batch.Picture(Ui + "indicators/goalkeeper_hand", Icon(book, "glove", 22));
        batch.Picture(Ui + "indicators/kick_to_goal_target", Icon(book, "sign_aim", 24));
        batch.Picture(Ui + "selector_arrow", marks["pointer"].Paint());
        batch.Sheet(Ui + "selector_base", Sheet.Of("ring", Enumerable.Range(0, RingFrames).Select(Ring)));
        batch.Sheet(Ui + "directional_arrow_blue", Sheet.Of("arrow", Enumerable.Range(0, ArrowFrames).Select(frame => Arrow(Blue, frame))));
        batch.Sheet(Ui + "directional_arrow_red", Sheet.Of("arrow", Enumerable.Range(0, ArrowFrames).Select(frame => Arrow(Red, frame))));
        batch.Sheet(Ui + "numbers_in_fields",
            Sheet.Of("digit", Enumerable.Range(0, 10).Select(digit => book.Title.Write($"{digit}", Rgba.White).Scaled(3).Padded(1).Outline())));
    }

    /// <summary>White, for the game to tint. Four darker marks travel round it, a quarter turn in all the frames.</summary>
    private static Canvas Ring(int frame)
    {
        const float x = 18, y = 10, radiusX = 17, radiusY = 8.5f, quarter = MathF.PI / 2;
        Shape outer = Shape.Ellipse(x, y, radiusX, radiusY), inner = Shape.Ellipse(x, y, radiusX - 3.5f, radiusY - 2.2f);
        return new Canvas(36, 20).Fill(outer.Grown(), Ink.WithAlpha(0.25f)).Fill(outer - inner, (px, py) =>
        {
            float turn = MathF.Atan2((py + 0.5f - y) / radiusY, (px + 0.5f - x) / radiusX) / quarter + 4 - (float)frame / RingFrames;
            return turn % 1 < 0.25f ? Rgba.Grey(0.6f) : Rgba.White;
        });
    }

    /// <summary>Three chevrons pointing right, with a light that runs along them.</summary>
    private static Canvas Arrow(Ramp ramp, int frame)
    {
        var arrow = new Canvas(36, 20);
        for (int i = 0; i < 3; i++)
        {
            float left = 2 + i * 9, half = 5 + i * 1.7f;
            Shape chevron = Shape.Polygon(0, -half, 6, -half, 6 + half, 0, 6, half, 0, half, half, 0).Moved(left - i * 0.5f, 10);
            arrow.Solid(chevron, i == frame ? ramp.Shifted(2) : ramp.Shifted(i == frame - 1 ? 1 : 0), 1);
        }
        return arrow;
    }
}
