/*
 * Draws the art for the squad screens and hands it to the batch: a sheet of mood faces, a podium
 * strip and a small arrow. Bake is the way in and builds the canvases through Face and Podium. All
 * measures are constants and no dice are rolled, so each bake draws the same pictures.
 */
namespace Quorvale.Baker.Squad;

/// <summary>The pictures of the career's squad screens: the faces of the five moods, and the podium with its arrow.</summary>
public sealed class SquadFamily : Family
{
    private const string Pictures = "Sprites/game_trq/ui/career_mode/";
    private const int FramesPerMood = 9;
    private const int BlinkFrame = 6;
    private const int FaceSize = 18;

    public override void Bake(Batch batch)
    {
        Ramp[] moods = [Palette.Red, Palette.Orange, Palette.Gold, Palette.Grass, Palette.Teal];
        // The sheet runs mood by mood, so frame f of mood m is face m * 9 + f. Taking 2 from the
        // mood's index turns 0 to 4 into smiles from -2 to 2.
        IEnumerable<Canvas> faces = moods.SelectMany((ramp, mood) =>
            Enumerable.Range(0, FramesPerMood).Select(frame => Face(ramp, mood - moods.Length / 2, frame == BlinkFrame)));
        batch.Sheet(Pictures + "atlas_icon_mood", Sheet.Of("mood", faces));
        batch.Picture(Pictures + "Podium", Podium());
        batch.Picture(Pictures + "podium_arrow", new Canvas(15, 12).Solid(Shape.Polygon(1, 1, 14, 1, 7.5f, 11), Palette.Gold, 1));
    }

    /// <summary>The smile runs from -2, a deep frown, to 2.</summary>
    private static Canvas Face(Ramp ramp, int smile, bool blinks)
    {
        Canvas face = new Canvas(FaceSize, FaceSize).Solid(Shape.Circle(9, 9, 7.5f), ramp, 1);
        foreach (int x in (int[])[5, 11]) face.Rect(x, blinks ? 7 : 5, 2, blinks ? 1 : 3, Palette.Ink);
        int middle = smile > 0 ? 13 : smile < 0 ? 11 : 12;
        face.Rect(7, middle, 4, 1, Palette.Ink);
        for (int step = 1; step <= 2; step++)
        {
            // Rows count downwards, so subtracting the sign lifts the corners: smile 2 goes from
            // row 13 to 12, then 11, while -1 goes from 11 to 12 and stays there.
            int y = middle - Math.Sign(smile) * Math.Min(step, Math.Abs(smile));
            face.Dot(7 - step, y, Palette.Ink).Dot(10 + step, y, Palette.Ink);
        }

        return face;
    }

    /// <summary>Long enough for thirty players, each on a mat of his own.</summary>
    private static Canvas Podium()
    {
        const int Width = 1520, Top = 20, Front = 40, FirstPlace = 80, Spacing = 48;
        Canvas podium = new Canvas(Width, 60)
            .Solid(Shape.Rect(1, Front, Width - 2, 16), Palette.Blue)
            .Solid(Shape.Polygon(14, Top, Width - 14, Top, Width - 1, Front, 1, Front), Palette.Steel, 1);
        // Mats stand at 80, 128 and so on to 1472, thirty in all; Width and Spacing together set
        // that count.
        for (int x = FirstPlace; x < Width - Spacing / 2; x += Spacing)
        {
            podium.Shade(Shape.Ellipse(x, 32, 19, 5), Palette.Grass, 1).Shade(Shape.Star(x, Front + 9, 6, 2.6f), Palette.Gold, 1);
        }

        return podium;
    }
}
