/*
 * Paints the camera people at the pitch side into two sprite sheets and one shadow picture, all
 * written by Bake. People come from Person, which poses a body in key colours and then dresses it;
 * Holding adds a camera at the eye. Cameras without an operator are built on Tripod, and the van
 * is drawn from plain shapes. Position in each list decides the frame number, so entries can't be
 * reordered or dropped without moving the ones behind them.
 */
namespace Quorvale.Baker.Figures;

/// <summary>The photographers and the television people around the pitch, and their equipment.</summary>
public sealed class Crew(Batch batch, HeadPainter heads)
{
    private const string Folder = "Sprites/game_trq/stadiums/props/";
    private const int PanFrames = 6, FirstPhotographerFrame = 32;

    // The lines of poses/crew.txt.
    private const int AtStand = 20, Filming = 21, FilmingLow = 22, Standing = 23, Kneeling = 24, Sitting = 25, Stalking = 26;

    /// <summary>A photographer's 18 frames as lines of the pose file; those that face left are the same poses mirrored.</summary>
    private static readonly (int Pose, bool IsMirrored)[] Routine =
    [
        (0, false), (1, false), (2, false), (3, false), (4, false), (5, false), (3, true), (4, true), (1, true), (2, true),
        (10, true), (11, true), (10, false), (11, false), (10, false), (11, false), (10, true), (11, true),
    ];

    /// <summary>Hi-vis bibs over everyday clothes, so that nobody takes them for players. The last one is a woman.</summary>
    private static readonly (string Look, Wardrobe Clothes)[] Photographers =
    [
        ("crop cap", new(0xe07020, 0xc8ccd8, 0x34406c, 0x34406c, 0xc88860, 0x5a3420)),
        ("horseshoe moustache", new(0xb0c028, 0xc8ccd8, 0x5c4c3c, 0x484858, 0xd09870, 0x80849c)),
        ("afro", new(0xe07020, 0xc8ccd8, 0x30303c, 0x286858, 0x7c4c30, 0x2c2028)),
        ("parting beard", new(0x8848b0, 0xc8ccd8, 0x34406c, 0x584838, 0xd09870, 0xa04c20)),
        ("lashes swept ponytail", new(0xb0c028, 0xc8ccd8, 0x34406c, 0x883048, 0xb87850, 0x40281c)),
    ];

    private static readonly Wardrobe Television = new(0x2c58a8, 0xc8ccd8, 0x30303c, 0x243868, 0xb87850, 0x40281c);

    // Nobody here shows his socks, so their key stands for the sleeves.
    private static readonly Outfit Bib = new() { IsLong = true, Sleeves = KeyColours.Socks, Paunch = 1 };

    /// <summary>
    /// Keyed by pose number. A number that the file lacks throws only when the person in that pose
    /// is painted.
    /// </summary>
    private readonly Dictionary<int, Pose> _poses = PoseFile.Read(batch.Source("poses/crew.txt"));
    private readonly GridSet _cameras = batch.Grids("cameras.txt");

    public void Bake()
    {
        // Frames 0 to 5 are the turning camera and frame 6 its operator. The one-pixel blanks
        // after them only push the photographers to frame 32.
        List<Canvas> crew = [.. Enumerable.Range(0, PanFrames).Select(StudioCamera), Person(AtStand, ("crop headset", Television))];
        while (crew.Count < FirstPhotographerFrame) crew.Add(new Canvas(1, 1));
        // Photographer p at step s lands on frame 32 + 18p + s, so the third one (p = 2) starts at
        // 68. Mirroring comes after dressing and flips the finished picture, head included.
        crew.AddRange(Photographers.SelectMany(who =>
            Routine.Select(step => step.IsMirrored ? Person(step.Pose, who).FlippedX() : Person(step.Pose, who))));
        batch.Sheet(Folder + "cameraman1/cameramans_tournaround_spritesheet", Sheet.Of("crew", crew, Pivot.Bottom));

        Canvas[] press =
        [
            Holding(Filming, ("parting headset", Television), "shoulder", 6, 2),
            Holding(FilmingLow, ("mane cap", Television), "shoulder", 6, 2),
            Holding(Standing, Photographers[1], "facing", 0, 2),
            OnTripod("facing", 10),
            Holding(Kneeling, Photographers[0], "facing", 0, 2),
            Holding(Sitting, Photographers[4], "facing", 0, 2),
            Holding(Stalking, Photographers[2], "telephoto", 13, 1),
            OnTripod("reflex", 29),
            OnTripod("telephoto", 29),
            Van(),
            OnTripod("telephoto", 17),
            OnTripod("reflex", 17),
            OnTripod("away", 26),
        ];
        batch.Sheet(Folder + "cameras_new", Sheet.Of("cameras", press, Pivot.Bottom));

        // The game puts this shadow behind the operator, up and to the left of the two things that cast it.
        var shade = Shape.Ellipse(20, 8, 14, 3.5f) + Shape.Ellipse(12, 3, 10, 3);
        // Both ellipses are joined into one shape before filling. Filled one after the other, the
        // translucent ink would be darker where they overlap. The pivot lies on the bottom edge, 2
        // pixels in from the left, where the smaller ellipse begins.
        batch.Picture(Folder + "shadowCameraman", new Canvas(36, 12).Fill(shade, Palette.Ink.WithAlpha(0.35f)), new Pivot(2f / 36, 1));
    }

    /// <summary>
    /// The head is painted by a callback while the body is drawn, and the clothes go on last, over
    /// the finished figure.
    /// </summary>
    private Canvas Person(int pose, (string Look, Wardrobe Clothes) who) =>
        who.Clothes.Dress(Body.Whole(_poses[pose], Bib, shot => heads.Paint(who.Look, shot)));

    /// <summary>Somebody with a camera at his eye, which lies so far to the right of the middle of his head and below it.</summary>
    private Canvas Holding(int pose, (string, Wardrobe) who, string camera, int right, int down)
    {
        // The offset starts from the head of the posed skeleton, so the camera follows when a pose
        // is edited. It is drawn after Person has dressed the figure, so its colours don't pass
        // through the wardrobe.
        var (x, y) = Body.Pixel(Skeleton.Of(_poses[pose]).Head);
        return Person(pose, who).DrawCentred(_cameras[camera].Paint(), x + right, y + down);
    }

    private Canvas OnTripod(string camera, int height)
    {
        var picture = _cameras[camera].Paint();
        // These two cameras are set right of the tripod's axis, which runs through the middle of
        // the cell; the others sit centred on it.
        int shift = camera == "reflex" ? 4 : camera == "telephoto" ? 2 : 0;
        // The camera's lower edge comes one pixel below the tripod's top, so no gap shows between
        // them. Legs spread with height: 10 gives 3 pixels to each side, 29 gives 6.
        return Tripod(height, 2 + height / 6).DrawCentred(picture, Body.Cell / 2 + shift, Body.Cell - height - picture.Height / 2 + 1);
    }

    private static Canvas Tripod(int height, int spread)
    {
        // The central leg ends on the last row but one, which leaves a row below it for the
        // outline. The outer feet end two rows higher and so look further away.
        int x = Body.Cell / 2, top = Body.Cell - height, fork = top + height / 3, ground = Body.Cell - 2;
        return new Canvas(Body.Cell, Body.Cell).Line(x, top, x, ground, Palette.Steel.Light)
            .Line(x, fork, x - spread, ground - 2, Palette.Steel.Mid).Line(x, fork, x + spread, ground - 2, Palette.Steel.Dark)
            .Rect(x - 1, fork - 1, 3, 2, Palette.Steel.Dark).Outline();
    }

    /// <summary>The big camera swings from the side round towards the viewer: its body shortens and its lens opens.</summary>
    private static Canvas StudioCamera(int frame)
    {
        // From frame 0 to 5 turn goes from 0 to 1, length from 17 to 13, front from 48 to 44 and
        // glass from 2 to 4.5, so the lens housing widens from 7 to 12 pixels. The coordinates
        // below are fixed pixels, while Tripod follows Body.Cell; a change of cell size would part
        // them.
        float turn = (float)frame / (PanFrames - 1), length = 17 - 4 * turn, front = 31 + length, glass = 2 + 2.5f * turn;
        var camera = Tripod(17, 8).Solid(Shape.Stroke(1.6f, 26, 44, 33, 46), Palette.Steel.Shifted(-1));
        camera.Solid(Shape.Rect(33, 32, 6, 4), Palette.Night.Shifted(1)).Solid(Shape.Rounded(30, 37, length, 10, 1.5f), Palette.Steel);
        camera.Rect(33, 41, (int)length - 8, 3, Palette.Blue.Dark);
        // The red lamp blinks by alternating with odd and even frames.
        camera.Rect((int)front - 6, 35, 2, 2, frame % 2 == 0 ? Palette.Red.Light : Palette.Red.Dark);
        camera.Solid(Shape.Rounded(front - glass, 36 + turn, 3 + 2 * glass, 12, 2), Palette.Night);
        camera.Fill(Shape.Ellipse(front + 2, 42 + turn, glass - 0.5f, 3.8f), Palette.Blue.Mid);
        return camera.Rect((int)front + 1, 40, 1, 2, Rgba.White);
    }

    private static Canvas Van()
    {
        var van = new Canvas(88, 62);
        van.Solid(Shape.Rect(26, 14, 3, 8), Palette.Steel).Solid(Shape.Stroke(1.2f, 27, 11, 35, 4), Palette.Steel);
        // The rectangle keeps only the lower half of the ellipse, which is then turned by 35 about
        // the top of the mast to make the dish.
        van.Solid((Shape.Ellipse(27, 10, 11, 6) & Shape.Rect(0, 10, 60, 10)).Turned(35, 27, 10), Palette.Chalk);
        // Body and cab are joined before shading, so that no seam is modelled between them.
        van.Solid(Shape.Rounded(2, 22, 64, 33, 4) + Shape.Polygon(60, 24, 72, 24, 80, 38, 86, 41, 86, 55, 60, 55), Palette.Chalk, depth: 3);
        van.Solid(Shape.Polygon(63, 28, 70, 28, 76, 38, 63, 38), Palette.Blue);
        van.Rect(2, 44, 84, 3, Palette.Red.Mid).Rect(2, 47, 84, 2, Palette.Blue.Dark).Rect(83, 42, 3, 3, Palette.Gold.Light);
        // The last two bars form a T, and the stroke that follows adds the V.
        van.Rect(59, 26, 1, 27, Palette.Chalk.Dark).Rect(20, 28, 11, 3, Palette.Blue.Dark).Rect(24, 28, 3, 12, Palette.Blue.Dark);
        van.Fill(Shape.Stroke(3, 35, 29, 39.5f, 39, 44, 29), Palette.Blue.Dark);
        // The wheels reach down to row 61, the last of the canvas, so the van stands on its bottom
        // pivot.
        foreach (int x in new[] { 18, 70 }) van.Solid(Shape.Circle(x, 54, 7), Palette.Night).Shade(Shape.Circle(x, 54, 3), Palette.Steel, 1);
        return van;
    }
}
