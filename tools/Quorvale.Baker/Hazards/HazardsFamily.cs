/*
 * Stores the hazard and prop pictures, giving each one its path and, where needed, its pivot, and
 * leaves the drawing to the other classes of the namespace. Bake reads the props grids once and
 * shares them with the ground and fire steps, while animals and litter have grids of their own.
 * Single pictures and sheets of frames go to the batch by separate calls.
 */
namespace Quorvale.Baker.Hazards;

/// <summary>What does not belong on a pitch: animals, weeds, litter, ice and fireworks, the kit of the practice drills, and the winners' podium.</summary>
public sealed class HazardsFamily : Family
{
    private const string Game = "Sprites/game_trq/";
    private const string Props = Game + "stadiums/props/";

    // Just above the carpet's front edge, so that the champions, who stand in front of the podium's place, are on the carpet.
    private static readonly Pivot PodiumPivot = new(0.5f, 0.47f);

    /// <summary>
    /// Each length is both the picture's width and part of its path. They are whole tens, the
    /// period of the dashes, so no dash is cut.
    /// </summary>
    private static readonly int[] DottedLineLengths = [50, 100, 150, 200, 300, 400, 500, 1000];

    public override void Bake(Batch batch)
    {
        var grids = batch.Grids("props.txt");
        BakeAnimals(batch, new Animals(batch.Grids("animals.txt")));
        BakeGround(batch, grids);
        BakeFire(batch, grids);

        batch.Picture(Props + "bottle1", grids["bottle"].Paint().Outlined(), new Pivot(0.5f, 0.35f));
        batch.Picture(Props + "banana", Objects.BananaPeel(), new Pivot(0.5f, 0.2f));
        // The canopy is painted in the shirt's key colours, hence the KeyColours.Figure argument
        // that the other sheets here lack.
        batch.Sheet(Props + "umbrella", Sheet.Of("umbrella", [Objects.Umbrella()], new Pivot(0.5f, 0.4f), KeyColours.Figure));
        batch.Picture(Props + "sprinklers/sprinkler1", Objects.Sprinkler(Palette.Gold, arms: false), Pivot.Bottom);
        batch.Picture(Props + "sprinklers/sprinkler2", Objects.Sprinkler(Palette.Red, arms: true), Pivot.Bottom);
        // This comes as a finished sheet because its pivot changes from frame to frame, and
        // Sheet.Of is given a single one.
        batch.Sheet(Props + "icepeaks/ice1", Objects.IceSpikes());
        batch.Picture(Props + "ambulance", Objects.Ambulance(), new Pivot(0.5f, 0.06f));
        batch.Sheet(Props + "win_screen", Sheet.Of("podium", [Objects.Podium()], PodiumPivot));

        batch.Picture(Props + "cone01", Objects.Cone(Palette.Orange), new Pivot(0.5f, 0.15f));
        batch.Picture(Props + "cone02", Objects.Cone(Palette.Red), new Pivot(0.5f, 0.15f));
        batch.Picture(Props + "dummy", Objects.Dummy(), new Pivot(0.5f, 0.05f));
        batch.Sheet(Props + "coin", Sheet.Of("coin", Enumerable.Range(0, 4).Select(Objects.Coin), Pivot.Bottom));
        batch.Picture(Game + "ui/practice_mode/star/star", Objects.Star());
        // The pivot is at the left end, so a line extends to the right from the spot where it is
        // placed.
        foreach (var length in DottedLineLengths) batch.Picture($"{Props}line_{length}_x_4", Ground.DottedLine(length), new Pivot(0, 0.5f));
    }

    private static void BakeAnimals(Batch batch, Animals animals)
    {
        // The order counts: the dog fills places 0 to 7 and the porcupine 8 to 18.
        batch.Sheet(Game + "npc/pets", Sheet.Of("pet", animals.Dog().Concat(animals.Porcupine()), Pivot.Bottom));
        batch.Sheet(Game + "npc/animated_bird_pidgeon", Sheet.Of("pigeon", Birds.Pigeon(), Birds.Feet));
        batch.Sheet(Game + "npc/crow", Sheet.Of("crow", Birds.Crow(), Birds.Feet));
    }

    private static void BakeGround(Batch batch, GridSet grids)
    {
        foreach (var (path, grid) in new[] { ("plants/plant1", "spiky"), ("plants/plant2", "mushroom"), ("plants/plant3", "vine"), ("stone01", "stone") })
        {
            batch.Picture(Props + path, grids[grid].Paint().Outlined(), new Pivot(0.5f, 0.15f));
        }
        batch.Picture(Props + "puddle", Ground.Puddle(1, Palette.Blue, lumps: null));
        batch.Picture(Props + "puddle_puke", Ground.Puddle(2, Ramp.Around(0xb4c040), Palette.Orange));
        batch.Picture(Props + "puddle_mud", Ground.Puddle(3, Palette.Earth.Shifted(-1), Palette.Earth));
        batch.Sheet(Props + "atlas_crop_circles", Sheet.Of("circle", Ground.CropCircles()));
        batch.Sheet("Sprites/particles/snow/snow_tiles", Sheet.Of("drift", Enumerable.Range(0, 8).Select(Ground.Snow)));

        // Trimmed before outlining, so that each piece has just the one pixel of room that
        // Outlined adds. The list is kept because the pieces go into the heaps and also stand
        // alone after them in the sheet.
        var pieces = batch.Grids("litter.txt").Select(grid => grid.Paint().Trimmed().Outlined()).ToList();
        var heaps = Enumerable.Range(0, 8).Select(seed => Ground.Litter(seed, pieces)).ToList();
        batch.Sheet(Game + "ui/career_mode/situations/props_garbage", Sheet.Of("litter", heaps.Concat(pieces)));
        // Heaps 1 to 4 are saved singly as well. The index counts from 0, so the first heap and
        // those after the fifth are only in the sheet.
        for (var heap = 1; heap <= 4; heap++) batch.Picture($"{Props}garbage_group_0{heap}", heaps[heap]);
    }

    private static void BakeFire(Batch batch, GridSet grids)
    {
        batch.Picture(Game + "npc/bengal_light", grids["flare"].Paint().Outlined(), new Pivot(0.1f, 0.3f));
        batch.Picture("Sprites/particles/flare/flare2", Fire.Glow());
        batch.Sheet("Sprites/particles/smoke/smoke", Sheet.Of("smoke", [Fire.Smoke(1), Fire.Smoke(2)]));
        foreach (var (path, frames) in Fire.Torches()) batch.Sheet($"{Game}torchfire/{path}", Sheet.Of("flame", frames, new Pivot(0.5f, 0.12f)));
    }
}

/// <summary>
/// The room is made first because an outline has nowhere to go where the art touches the edge of
/// its canvas. Pictures drawn with a margin of their own, such as the dog, call Outline directly.
/// </summary>
internal static class Inking
{
    /// <summary>With a pixel of room made for the outline.</summary>
    public static Canvas Outlined(this Canvas picture) => picture.Padded(1).Outline();
}
