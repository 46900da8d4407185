/*
 * Draws the side views of a car and four buses, with their wheels as separate pictures, and hands
 * them to the batch. Bake is the way in: it calls Car, Wheel and, for each division, Bus. The
 * bodies are layered from back to front, with loads on the roof first, then the hull, stripes,
 * glass and driver, and dark wheel arches near the end. Bus and its helpers share fixed
 * coordinates, so moving the hull or windows means checking Luggage and Wear too.
 */
using static Quorvale.Baker.Core.Palette;

namespace Quorvale.Baker.Story;

/// <summary>The coach's car and the four club buses. They face right and are drawn about their pivots.</summary>
internal static class Vehicles
{
    private const string Buses = StoryFamily.Career + "intro_bus/";
    /// <summary>
    /// The bus canvas is twice this size, 260 by 140, which puts the centre pivot on this point.
    /// </summary>
    private const int BusX = 130, BusY = 70;

    private static readonly Ramp Paint = RampOf(KeyColours.Shirt), Stripe = RampOf(KeyColours.ShirtLines), Skirt = RampOf(KeyColours.Shorts);

    public static void Bake(Batch batch)
    {
        batch.Picture(StoryFamily.Drive + "car", Car());
        batch.Picture(StoryFamily.Drive + "wheel", Wheel(10));
        batch.Picture(StoryFamily.Drive + "car_shadow", new Canvas(152, 10).Fill(Shape.Ellipse(76, 5, 76, 5), Ink.WithAlpha(0.4f)));
        batch.Picture(Buses + "wheel", Wheel(14));
        // Index pairs each letter with its position, so division 0 becomes bus a and division 3
        // bus d.
        foreach (var (division, letter) in "abcd".Index())
            batch.Sheet($"{Buses}bus_club_{letter}", Sheet.Of("bus", [Bus(division)], Pivot.Centre, KeyColours.Figure));
    }

    /// <summary>
    /// Fills the five steps of a ramp from just two colours, so that shading by steps picks one of
    /// the key pair and not a third shade.
    /// </summary>
    private static Ramp RampOf(KeyPair key) => new(key.Base, key.Base, key.Base, key.Light, key.Light);

    private static Canvas Wheel(int radius)
    {
        // The extra pixel leaves room on each side for the outline, so a radius of 10 needs a
        // canvas of 22 by 22.
        int middle = radius + 1;
        var wheel = new Canvas(2 * middle, 2 * middle)
            .Fill(Shape.Circle(middle, middle, radius), Night.Dark)
            .Fill(Shape.Circle(middle, middle, radius * 0.58f), Steel.Light)
            .Fill(Shape.Circle(middle, middle, 2), Steel.Dark);
        for (int degrees = 0; degrees < 360; degrees += 90)
            wheel.Fill(Shape.Circle(middle + radius * 0.38f, middle, 1.2f).Turned(degrees, middle, middle), Steel.Darkest);
        return wheel.Outline();
    }

    /// <summary>
    /// The ink goes first and stays visible as a rim round the pane. Remainders 0 to 2 and 5 give a
    /// broad and a thin glint. They are counted from the canvas, not from the pane, so the stripes
    /// line up across neighbouring windows.
    /// </summary>
    private static void Glaze(Canvas canvas, Shape pane) => canvas
        .Fill(pane.Grown(), Ink)
        .Fill(pane, (x, y) => (x + y) % 26 is < 3 or 5 ? Blue.Light : y - pane.Top < 4 ? Blue.Darkest : Blue.Dark);

    private static Canvas Car()
    {
        var arches = Shape.Circle(45, 52, 12) + Shape.Circle(128, 52, 12);
        var hull = Shape.Rounded(9, 28, 145, 26, 7) + Shape.Polygon(26, 30, 42, 10, 96, 10, 118, 30);
        var car = new Canvas(160, 80)
            .Solid(Shape.Rounded(48, 1, 28, 7, 2), Earth).Rect(54, 1, 2, 7, Gold.Light).Rect(68, 1, 2, 7, Gold.Light)
            .Solid(Shape.Circle(84, 5, 4), Chalk).Rect(83, 4, 2, 2, Ink)
            .Solid(Shape.Rect(4, 53, 12, 2), Steel)
            .Solid(hull, Orange)
            .Solid(Shape.Rect(71, 32, 38, 19), Teal, 1)
            .Fill(Shape.Rect(10, 38, 60, 2) + Shape.Rect(111, 38, 38, 2), Orange.Lightest)
            .Fill(arches & hull.Grown(), Ink)
            .Rect(74, 35, 6, 2, Steel.Lightest)
            .Solid(Shape.Rounded(149, 33, 5, 7, 2), Gold.Shifted(1)).Solid(Shape.Rect(9, 33, 3, 6), Red)
            .Solid(Shape.Rounded(144, 47, 14, 4, 2), Steel.Shifted(1)).Solid(Shape.Rounded(5, 47, 16, 4, 2), Steel.Shifted(1));
        Glaze(car, Shape.Polygon(34, 28, 45, 14, 67, 14, 67, 28));
        Glaze(car, Shape.Polygon(72, 28, 72, 14, 94, 14, 109, 28));
        // The driver and the steering wheel are painted over the front pane, so they must follow
        // its glazing.
        return car.Fill(Shape.Circle(84, 20, 4.5f) + Shape.Rounded(77, 24, 14, 5, 2), Night.Darkest).Line(96, 28, 99, 22, Ink);
    }

    private static Canvas Bus(int division)
    {
        // The floor stays at y = 120 while the roof lies at 8, 28, 36 or 40 for divisions 0 to 3,
        // so the same wheels and arches fit all four buses.
        int roof = BusY - new[] { 62, 42, 34, 30 }[division];
        const int left = 6, right = 226, floor = BusY + 50;
        var hull = Shape.Rounded(left, roof, right - left, floor - roof, division == 2 ? 5 : 12);
        if (division == 3) hull = Shape.Rounded(left, roof, 190, floor - roof, 10) + Shape.Rounded(170, BusY + 10, 56, 40, 9);

        var bus = new Canvas(2 * BusX, 2 * BusY).Fill(Shape.Ellipse(116, floor + 9, 116, 6), Ink.WithAlpha(0.4f));
        // The luggage, like the roof box below, reaches past the roof line and is drawn before the
        // hull, which covers its lower edge.
        if (division == 3) Luggage(bus, roof);
        if (division == 1) bus.Solid(Shape.Rounded(70, roof - 5, 70, 8, 3), Steel.Shifted(1));
        bus.Solid(Shape.Rect(0, floor - 6, 10, 3), Steel).Solid(hull, Paint)
            .Shade(hull & Shape.Rect(0, roof, 260, 6), Stripe)
            .Shade(hull & Shape.Rect(0, floor - 10, 260, 10), Skirt)
            .Shade(hull & (division == 0 ? Shape.Rect(0, BusY - 27, 260, 28) : Shape.Rect(0, BusY + 7, 260, 4)), Stripe);
        if (division <= 1) bus.Shade(hull & Shape.Polygon(92, floor - 10, 112, BusY + 11, 134, BusY + 11, 114, floor - 10), Stripe);

        bus.Fill(hull & Shape.Rect(0, floor - 12, 260, 2), Steel.Lightest).Fill(hull & Shape.Rect(0, floor - 10, 260, 1), Ink);

        // In division 3 the cabin ends at 196 and a lower bonnet carries on to 226, so the
        // windscreen moves back with the cabin.
        int front = division == 3 ? 196 : right;
        int[] decks = division == 0 ? [roof + 9, BusY + 6] : [roof + 9];
        foreach (int top in decks)
        {
            int height = division == 1 ? 32 : 22;
            // The limit keeps side windows off the windscreen, which starts at front - 24. With
            // front = 226 they start at 14, 41 and so on up to 149, and the last one ends at 175.
            for (int x = left + 8; x < front - 55; x += 27) Glaze(bus, Shape.Rounded(x, top, division <= 1 ? 26 : 22, height, 2));
            Glaze(bus, Shape.Rounded(front - 24, top, 22, height + (division == 0 ? 0 : 4), 4));
        }
        // The last deck is the lower one on the double-decker, which is where the driver sits.
        bus.Fill(Shape.Circle(front - 15, decks[^1] + 12, 4) + Shape.Rounded(front - 21, decks[^1] + 16, 12, 6, 2), Night.Darkest);
        if (division == 3) Wear(bus);
        if (division == 0)
            for (int star = 0; star < 3; star++) bus.Solid(Shape.Star(92 + star * 18, BusY - 13, 7, 3), Gold, 1);

        // The arches are cut to the hull and its rim, so no ink spills below the floor. They come
        // after the stripes and trim, which would otherwise run across them.
        return bus.Fill((Shape.Circle(BusX - 63, BusY + 48, 17) + Shape.Circle(BusX + 49, BusY + 48, 17)) & hull.Grown(), Ink)
            .Solid(Shape.Rounded(right - 5, floor - 24, 6, 8, 2), Gold.Shifted(1)).Solid(Shape.Rect(left, floor - 24, 3, 9), Red)
            .Solid(Shape.Rounded(right - 16, floor - 6, 20, 5, 2), Steel.Shifted(1));
    }

    private static void Luggage(Canvas bus, int roof) => bus
        .Solid(Shape.Rounded(30, roof - 11, 34, 12, 2), Earth).Solid(Shape.Rounded(36, roof - 19, 22, 8, 2), Teal)
        .Solid(Shape.Rounded(70, roof - 9, 44, 10, 5), Blue).Solid(Shape.Polygon(122, roof, 128, roof - 15, 134, roof), Orange)
        .Solid(Shape.Rect(24, roof - 4, 120, 1), Steel);

    /// <summary>
    /// The board and its crossed tape lie exactly over the third side window of the division 3 bus,
    /// at x = 14 + 2 * 27 = 68 and y = 40 + 9 = 49, so they have to move with it.
    /// </summary>
    private static void Wear(Canvas bus) => bus
        .Fill(Shape.Ellipse(140, 104, 9, 4) + Shape.Ellipse(147, 100, 4, 3) + Shape.Ellipse(206, 88, 6, 3), Earth.Dark)
        .Solid(Shape.Rect(68, 49, 22, 22), Earth.Shifted(1), 1)
        .Fill(Shape.Stroke(2, 70, 52, 88, 68) + Shape.Stroke(2, 88, 52, 70, 68), Steel.Light);
}
