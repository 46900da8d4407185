/*
 * Draws the pets from strokes and ellipses, with heads painted from the grids for all but the
 * curled porcupine. Dog and Porcupine fix the order of the frames and hand each pose's numbers to
 * a drawing method. Later shapes cover earlier ones, and y grows downwards, so a part is raised by
 * subtracting.
 */
using static Quorvale.Baker.Core.Shape;

namespace Quorvale.Baker.Hazards;

/// <summary>The frames of the pets' sheet: the dog's eight, then the porcupine's eleven. Both face right.</summary>
internal sealed class Animals(GridSet grids)
{
    /// <summary>Where the paws are, along the ground from their hips and above it, and how high the body is carried.</summary>
    private static readonly (int Hind, int HindLift, int Fore, int ForeLift, int Rise)[] Gallop =
        [(-5, 2, 5, 3, 1), (-3, 4, 2, 0, 1), (3, 1, -3, 1, 0), (0, 0, 3, 4, 1)];

    public IEnumerable<Canvas> Dog() =>
    [
        Sitting(wag: 0), Sitting(wag: 1), OnAllFours((0, 0, 0, 0, 0), "dog_head", -1), OnAllFours((0, 0, 0, 0, 0), "dog_panting", 1),
        .. Gallop.Select((stride, frame) => OnAllFours(stride, "dog_panting", -3 - frame % 2)),
    ];

    public IEnumerable<Canvas> Porcupine() =>
        [.. Enumerable.Range(0, 4).Select(Walking), .. Enumerable.Range(-1, 7).Select(Curled)];

    private Canvas Sitting(int wag)
    {
        var dog = new Canvas(36, 28)
            .Shade(Stroke(2.4f, 11, 25, 7, 24 - wag, 5 + wag, 21 - 2 * wag), Palette.Earth.Shifted(1), 1)
            .Shade(Stroke(8, 14, 22.5f, 19, 16) + Ellipse(14, 23, 5, 4), Palette.Earth.Shifted(1))
            .Fill(Ellipse(21, 18, 2.2f, 3.5f), Palette.Chalk.Light)
            .Fill(Circle(13, 21, 2.4f), Palette.Earth.Mid)
            .Rect(20, 20, 3, 5, Palette.Earth.Light).Rect(19, 21, 1, 6, Palette.Earth.Dark)
            .Rect(20, 25, 4, 2, Palette.Chalk.Light).Rect(14, 25, 4, 2, Palette.Chalk.Light);
        return dog.Draw(grids[wag == 0 ? "dog_head" : "dog_panting"].Paint(), 15, 4 + wag).Outline();
    }

    /// <summary>
    /// The far legs come first, two pixels along and in other shades, so that the body covers their
    /// tops; the near legs go over it. The tail's tip lies at (6 + tail, back - 7 - tail), so a
    /// negative value stretches it back and down: -3 puts it at x 3, four pixels above the back
    /// line.
    /// </summary>
    private Canvas OnAllFours((int Hind, int HindLift, int Fore, int ForeLift, int Rise) stride, string head, int tail)
    {
        var dog = new Canvas(36, 28);
        var back = 18 - stride.Rise;
        Legs(2, Palette.Earth.Mid, Palette.Chalk.Dark);
        dog.Shade(Stroke(2.4f, 9, back - 1, 6 + tail / 2f, back - 4 - tail / 3f, 6 + tail, back - 7 - tail), Palette.Earth.Shifted(1), 1)
            .Shade(Stroke(7.5f, 11.5f, back, 20, back), Palette.Earth.Shifted(1))
            .Fill(Ellipse(14, back - 2, 3.2f, 2), Palette.Earth.Mid)
            .Fill(Ellipse(22, back + 1, 2, 2.5f), Palette.Chalk.Light);
        Legs(0, Palette.Earth.Light, Palette.Chalk.Light);
        return dog.Draw(grids[head].Paint(), 18, back - 12).Outline();

        // Uses dog and back from the enclosing method, so both must be set before the first call.
        // In the first gallop stride the near hind foot lands at 10 - 5 = 5 across and 25 - 2 = 23
        // down.
        void Legs(int shift, Rgba fur, Rgba sock)
        {
            foreach (var (hip, reach, lift) in new[] { (10 + shift, stride.Hind, stride.HindLift), (20 + shift, stride.Fore, stride.ForeLift) })
            {
                dog.Fill(Stroke(2.6f, hip, back + 2, hip + reach, 25 - lift), fur).Rect(hip + reach - 1, 25 - lift, 3, 2, sock);
            }
        }
    }

    private Canvas Walking(int step)
    {
        // Steps 0 to 3 give a reach of 1, 0, -1 and 0, so the feet close to 11 and 17, pass 10 and
        // 18, and part to 9 and 19. The body bobs on odd steps while the feet keep their height.
        var (bob, reach) = (step % 2, step switch { 0 => 1, 2 => -1, _ => 0 });
        var animal = new Canvas(32, 22).Rect(10 + reach, 18, 3, 3, Palette.Skin.Dark).Rect(18 - reach, 18, 3, 3, Palette.Skin.Dark);
        Quills(animal, 14, 15 - bob, 165, 305);
        animal.Shade(Ellipse(15, 17 - bob, 7, 2.2f), Palette.Earth, 1);
        return animal.Draw(grids["porcupine_head"].Paint(), 19, 11 - bob).Outline();
    }

    /// <summary>From shine 0 on, a glint crosses the quills.</summary>
    private static Canvas Curled(int shine)
    {
        var ball = new Canvas(32, 22);
        Quills(ball, 16, 14, 150, 390);
        ball.Shade(Ellipse(16, 18.5f, 6, 2.5f), Palette.Earth.Shifted(-1), 1).Rect(17, 18, 4, 2, Palette.Earth.Lightest).Dot(19, 18, Palette.Ink);
        // Outlined before the glint is added, so the glint gets no dark edge.
        ball.Outline();
        if (shine is < 0 or > 4) return ball;

        // Shine 0 to 4 puts the glint at x 7, 11, 16, 20 and 25 and at y 8, 6, 4, 6 and 8, an arc
        // that has its longest arms at the top.
        var (x, y, arm) = (7 + shine * 4 + shine / 2, 4 + Math.Abs(shine - 2) * 2, shine == 2 ? 3 : 2);
        return ball.Line(x - arm, y, x + arm, y, Rgba.White).Line(x, y - arm, x, y + arm, Rgba.White).Dot(x, y, Palette.Gold.Light);
    }

    /// <summary>
    /// Angles are in degrees with 270 straight up, and the last one is drawn only if the spacing
    /// lands on it. From 165 to 305 gives eight long quills and five short ones, both ending on
    /// 305.
    /// </summary>
    private static void Quills(Canvas canvas, int x, int y, int from, int to)
    {
        canvas.Fill(Ellipse(x, y - 1, 8, 6.5f), Palette.Earth.Darkest);
        foreach (var (reach, spacing, tip) in new[] { (11f, 20, Palette.Earth.Lightest), (6.5f, 35, Palette.Earth.Light) })
        {
            for (var angle = from; angle <= to; angle += spacing)
            {
                var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
                (int X, int Y) At(float distance) => ((int)MathF.Round(x + cos * distance), (int)MathF.Round(y + sin * distance * 0.9f));
                var (root, middle, end) = (At(reach - 4), At(reach - 1.2f), At(reach));
                canvas.Line(root.X, root.Y, middle.X, middle.Y, Palette.Earth.Mid).Line(middle.X, middle.Y, end.X, end.Y, tip);
            }
        }
    }
}
