/*
 * Draws each numbered bolt upwards from its foot, joint by joint, with its own Dice, then wraps it
 * in three blue outlines, the outer two ever fainter.
 */
using System.Numerics;

namespace Quorvale.Baker.Effects;

/// <summary>The forked bolts that strike a player. Each stands on the spot that it hits and reaches above the top of the screen.</summary>
internal static class Thunderbolts
{
    private const int First = 2, Last = 5, Width = 160, Height = 520, Forks = 5, Joint = 70;

    public static void Bake(Batch batch)
    {
        for (int number = First; number <= Last; number++)
            batch.Picture($"Sprites/game_trq/stadiums/props/lightning{number}", Draw(new Dice(number)), new Pivot(0.5f, 8f / Height));
    }

    private static Canvas Draw(Dice dice)
    {
        var bolt = new Canvas(Width, Height);
        // The foot stands 8 pixels above the bottom edge, the same 8 that Bake works the pivot out
        // from.
        var joint = new Vector2(Width / 2f, Height - 8);
        bolt.Fill(Shape.Ellipse(joint.X, joint.Y, 14, 4), Rgba.White);
        // The joint climbs from 512 by 70 at a time, so eight segments are drawn and the last ends
        // at -48, past the top edge. Segments 1 to 5 also get a fork that hangs down, to the right
        // when i is odd and to the left when it is even.
        for (int i = 0; joint.Y > 0; i++)
        {
            var above = new Vector2(Width / 2f + dice.Between(-24, 24), joint.Y - Joint);
            bolt.Fill(Brush.Bolt(joint, above, 3, 9, 3.5f + i * 0.4f, dice), Rgba.White);
            if (i is > 0 and <= Forks)
                bolt.Fill(Brush.Bolt(above, above + new Vector2((i % 2 * 2 - 1) * dice.Between(25, 45), 60), 3, 7, 1.6f, dice), Rgba.White);
            joint = above;
        }
        Rgba glow = Palette.Blue.Light;
        return bolt.Outline(Palette.Blue.Lightest).Outline(glow.WithAlpha(0.7f)).Outline(glow.WithAlpha(0.3f), corners: true);
    }
}
