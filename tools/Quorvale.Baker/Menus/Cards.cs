/*
 * Draws the carousel's cards, the highlight frame and glow laid over them, and the tiles for the
 * playing positions. Face is the outline that the rest is measured from: Inset shrinks it for the
 * inner area and the highlight, while Glow places its brackets outside it. Card stacks shadow,
 * rim, cloth, caption and inner edge in that order, and asks Cloth for the colour of each pixel
 * above the caption.
 */
using static Quorvale.Baker.Core.Palette;
using static Quorvale.Baker.Menus.Folders;

namespace Quorvale.Baker.Menus;

/// <summary>The cards of the carousel, with what is laid over them.</summary>
internal static class Cards
{
    private const int Width = 81, Height = 127, Top = 10, Bottom = 114, CaptionTop = 83, GlowFrames = 8;
    private const float IconX = 40.5f, IconY = 49;

    private static readonly Shape Face = Shape.Rounded(2, Top, Width - 4, Bottom - Top, 5);

    /// <summary>
    /// The names become part of the picture paths, so renaming one moves its picture.
    /// </summary>
    private static readonly (string Name, Ramp Ramp)[] Positions =
        [("goalkeeper", Gold), ("defense", Blue), ("midfield", Teal), ("forward", Red), ("bench", Steel.Shifted(-1))];

    public static void Bake(Batch batch)
    {
        batch.Picture(Ui + "button_slider/button_slider_00", Card(Night, Night.Shifted(2), rays: false));
        batch.Picture(Ui + "button_slider/button_slider_01", Card(Blue.Shifted(-1), Gold.Shifted(1), rays: true));
        batch.Picture(Ui + "button_slider_effects/button_slider_highlight",
            new Canvas(Width, Height).Shade(Face - Inset(3), Red.Shifted(1), 1));
        batch.Sheet(Buttons + "button_glow_anim", Sheet.Of("button_glow", Enumerable.Range(0, GlowFrames).Select(Glow)));
        foreach (var (name, ramp) in Positions)
        {
            var tile = Shape.Rounded(1, 1, 46, 46, 6);
            var picture = new Canvas(48, 48).Solid(tile, ramp).Fill(Shape.Circle(24, 24, 19), ramp.Light.WithAlpha(0.45f));
            batch.Picture($"{Ui}Position Button Templates/base_template_{name}_rect", picture);
        }
    }

    /// <summary>
    /// The corner radius shrinks with the inset but stays at least 2. An inset of 3 gives 71 by 98
    /// with radius 2, so cutting it from Face leaves a frame three pixels thick.
    /// </summary>
    private static Shape Inset(int by) => Shape.Rounded(2 + by, Top + by, Width - 4 - 2 * by, Bottom - Top - 2 * by, Math.Max(5 - by, 2));

    private static Canvas Card(Ramp cloth, Ramp rim, bool rays)
    {
        var inside = Inset(2);
        return new Canvas(Width, Height)
            .Fill(Face.Grown().Moved(0, 3), Ink.WithAlpha(0.45f))
            .Solid(Face, rim, 1)
            .Fill(inside, (x, y) => y >= CaptionTop ? Night[rays ? 1 : 0] : Cloth(cloth, rays, x, y))
            .Fill(inside & Shape.Rect(0, CaptionTop - 1, Width, 1), rim.Dark)
            .Fill(inside.Edge(), Ink);
    }

    /// <summary>A pool of light behind the icon; on the chosen card it throws rays.</summary>
    private static Rgba Cloth(Ramp cloth, bool rays, int x, int y)
    {
        float dx = x + 0.5f - IconX, dy = y + 0.5f - IconY, distance = float.Hypot(dx, dy);
        if (!rays) return cloth.At(2.3f - distance / 36, x, y, 0.25f);
        // Splits the circle into 20 sectors, every other one a ray. Adding 20.5 keeps the number
        // positive for % and centres a ray on the x axis; angles of plus and minus half a turn
        // give 30 and 10, both even, so no seam shows at the left.
        var inRay = (int)MathF.Floor(MathF.Atan2(dy, dx) / MathF.Tau * 20 + 20.5f) % 2 == 0;
        var tone = cloth.At(3.3f - distance / 32, x, y, 0.25f);
        return inRay ? tone.Mix(Blue.Light, 0.16f) : tone;
    }

    /// <summary>Four corner brackets that breathe in and out.</summary>
    private static Canvas Glow(int frame)
    {
        const int margin = 6, arm = 11;
        // Over the eight frames the gap runs 2, 2, 1, 0, 0, 0, 1, 2. At 0 the brackets still stand
        // one pixel clear of the card.
        var gap = (int)MathF.Round(1 + MathF.Cos(frame * MathF.Tau / GlowFrames));
        int left = margin - 1 - gap, top = Top - 3 - gap, bottom = Bottom + 1 + gap;
        var brackets = Shape.Rect(left, top, arm, 2) + Shape.Rect(left, top, 2, arm)
            + Shape.Rect(left, bottom, arm, 2) + Shape.Rect(left, bottom + 2 - arm, 2, arm);
        // The canvas is wider than a card by the margin on each side, so it must be laid over the
        // card centred.
        return new Canvas(Width + 2 * margin, Height).Fill(brackets.Mirrored(Width / 2f + margin), Gold.Lightest).Outline();
    }
}
