using static Quorvale.Baker.Core.Palette;

namespace Quorvale.Baker.Hud;

/// <summary>The stamina and charge bars, which fill a pixel a frame, and the card that holds a pair of them.</summary>
internal static class Gauges
{
    private const int Full = 20, Height = 4, CardSide = 26;

    public static void Bake(Batch batch)
    {
        Gauge(batch, "energy_bar", (level, _) => level switch { <= 3 => Red, <= 6 => Gold, _ => Grass.Shifted(1) with { Light = 0xb8f080 } });
        Gauge(batch, "kick_bar", (_, x) => x switch { < 7 => Gold, < 14 => Orange, _ => Red });
        Gauge(batch, "pass_bar", (_, x) => x switch { < 7 => Teal, < 14 => Blue, _ => Violet });

        // The game tints the card, so it is drawn in greys.
        Shape card = Shape.Rounded(0, 0, CardSide, CardSide, 2.5f);
        batch.Picture(HudFamily.Hud + "multiplayer_bar_holder",
            new Canvas(CardSide, CardSide).Fill(card, Rgba.Grey(0.25f).WithAlpha(0.8f)).Fill(card.Edge(), Rgba.White));
    }

    /// <param name="rampAt">Given the level of the bar and a column of it.</param>
    private static void Gauge(Batch batch, string name, Func<int, int, Ramp> rampAt) =>
        batch.Sheet(HudFamily.Hud + name, Sheet.Of(name, Enumerable.Range(0, Full + 1).Select(level => Canvas
            .From(Full, Height, (x, y) => x < level
                ? rampAt(level, x)[y switch { 0 => 3, Height - 1 => 1, _ => 2 }]
                : y == 0 ? Night.Dark : Night.Mid)
            .Padded(1)
            .Outline())));
}
