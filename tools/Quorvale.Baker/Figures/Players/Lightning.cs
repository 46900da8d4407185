/*
 * Paints frames 282 to 292 complete with the head, unlike other body frames, which is why
 * FrameTables and Proofs ask Covers and add none. Paint builds the whole figure in key colours,
 * then hands it to Flashing up to frame 285 and to Charred from 286. Its Dice is made from the
 * frame number, so sparks and smoke are scattered anew in each frame.
 */
using System.Numerics;

namespace Quorvale.Baker.Figures;

/// <summary>A player struck by lightning: his bones flash through him, then he stands sooty and smoking and keels over.</summary>
public static class Lightning
{
    private const int First = 282, FirstCharred = 286, Last = 292;

    public static bool Covers(int frame) => frame is >= First and <= Last;

    public static Canvas Paint(int frame, Pose pose, HeadPainter heads)
    {
        var figure = Body.Whole(pose, Outfit.Kit, shot => heads.Paint("spikes", shot));
        var dice = new Dice(frame);
        var bones = Skeleton.Of(pose);
        return frame < FirstCharred ? Flashing(figure, bones, frame % 2 == 0, dice) : Charred(figure, bones, frame, dice);
    }

    private static Canvas Flashing(Canvas figure, Skeleton bones, bool isDark, Dice dice)
    {
        // Even frames show white bones in dark flesh and odd ones dark bones in pale gold, so the
        // figure blinks as the frames run.
        Rgba flesh = isDark ? Palette.Night.Dark : Palette.Gold.Lightest, bone = isDark ? Rgba.White : Palette.Night.Mid;
        var picture = figure.Silhouette(flesh).Outline(Palette.Gold.Light);
        void Bone(Vector3 from, Vector3 to) => picture.Line(Body.Pixel(from).X, Body.Pixel(from).Y, Body.Pixel(to).X, Body.Pixel(to).Y, bone);

        foreach (var limb in new[] { bones.LeftArm, bones.RightArm, bones.LeftLeg, bones.RightLeg })
        {
            Bone(limb.Root, limb.Joint);
            Bone(limb.Joint, limb.End);
        }
        Bone(bones.Hip, bones.Head);
        foreach (int rib in new[] { 0, 5, 7, 9 }) Bone(bones.AlongSpine(rib) - bones.Across * 3, bones.AlongSpine(rib) + bones.Across * 3);

        var (x, y) = Body.Pixel(bones.Head);
        // The skull covers the end of the spine, and the eyes and mouth are then painted over it
        // in the flesh colour, so this order must stay.
        picture.Fill(Shape.Ellipse(x, y - 1, 5, 4.5f) + Shape.Rect(x - 3, y + 2, 6, 4), bone);
        picture.Rect(x - 3, y - 2, 2, 3, flesh).Rect(x + 1, y - 2, 2, 3, flesh).Rect(x - 2, y + 3, 4, 1, flesh);
        for (int spark = 0; spark < 5; spark++)
        {
            int side = spark % 2 * 2 - 1, left = Body.Cell / 2 + side * dice.Roll(15, 20), top = 18 + spark * 8;
            picture.Line(left, top, left + side * 3, top - 3, Palette.Gold.Light);
            picture.Line(left + side * 3, top - 3, left + side * 4, top, Rgba.White);
            picture.Line(left + side * 4, top, left + side * 7, top - 3, Palette.Gold.Light);
        }
        return picture;
    }

    private static Canvas Charred(Canvas figure, Skeleton bones, int frame, Dice dice)
    {
        var soot = new Noise(3);
        // Hair is matched by its exact key colours, so this has to happen before a kit dresses the
        // figure. The noise is made from the same 3 in each frame, which keeps the patches of soot
        // on the same pixels.
        var picture = figure.Fill(Shape.Of(figure), (x, y) => figure[x, y] switch
        {
            var pixel when pixel == Rgba.White || pixel == Palette.Ink => pixel,
            var pixel when pixel == KeyColours.Hair.Base => Palette.Steel.Darkest,
            var pixel when pixel == KeyColours.Hair.Light => Palette.Steel.Dark,
            var pixel => soot.Smooth(x / 2.5f, y / 2f) > 0.6f ? Palette.Steel.Darkest : pixel,
        });
        var (x, y) = Body.Pixel(bones.Head);
        for (int puff = 0; puff < 3; puff++)
        {
            // The puffs sit 12, 17 and 22 pixels above the middle of the head, 2 higher in odd
            // frames, and shrink and fade with height.
            float rise = 12 + puff * 5 + frame % 2 * 2;
            picture.Fill(Shape.Circle(x + dice.Roll(-4, 4), y - rise, 3 - puff * 0.7f), Palette.Steel.Mid.WithAlpha(0.8f - puff * 0.2f));
        }
        return picture;
    }
}
