/*
 * Bakes the two XML documents and the pictures for stadiums and floors from their text tables.
 * Bake first reads both tables and writes the documents, which also checks the floor lines, and
 * then paints in parallel. Each stadium has its own painter, but the batch and the lettering are
 * shared by the parallel jobs, so they must bear use from several threads.
 */
using System.Xml.Linq;
using Quorvale.Baker.Fonts;

namespace Quorvale.Baker.Stadiums;

/// <summary>The stadiums and the floors: their pictures and their documents.</summary>
public sealed class StadiumsFamily : Family
{
    public const string Sprites = "Sprites/game_trq/stadiums/";

    /// <summary>Each painter holds about 100 MB of pictures.</summary>
    private static readonly ParallelOptions Painters = new() { MaxDegreeOfParallelism = Math.Min(Environment.ProcessorCount, 6) };

    /// <summary>
    /// The order is that of the columns in floors.txt, since FloorElement pairs names and words by
    /// position.
    /// </summary>
    private static readonly string[] FloorAttributes =
    [
        "key", "bounce_z_speed_loss", "bounce_xy_speed_loss_min", "bounce_xy_speed_loss_max",
        "player_friction_running_straight", "player_friction_rotating_stop", "player_friction_tackling", "player_friction_tackling_skill",
        "player_bounce_z_speed_loss", "player_bounce_xy_speed_loss_min", "player_bounce_xy_speed_loss_max",
    ];

    public override void Bake(Batch batch)
    {
        var lettering = Typeface.Title(batch.Workspace);
        var stadiums = Stadium.ReadAll(batch.Workspace).Select(stadium => new StadiumPainter(stadium)).ToList();
        // Kept as a list because the floors are gone through twice, for the document and for the
        // pictures.
        var floors = batch.Source("floors.txt").Lines().ToList();
        batch.Xml("Data/trq_stadiums", new XElement("data", new XElement("stadiums", stadiums.Select(stadium => stadium.Element()))));
        batch.Xml("Data/stadiumFloorTypes", new XElement("data", new XElement("floorTypes", floors.Select(FloorElement))));
        // Returns when the jobs have ended; an exception from a job comes out wrapped in an
        // AggregateException.
        Parallel.Invoke(Painters,
        [
            .. stadiums.Select<StadiumPainter, Action>(stadium => () => stadium.Bake(batch, lettering)),
            .. floors.Select<SourceLine, Action>(floor => () => BakeFloor(batch, floor)),
        ]);
    }

    /// <summary>
    /// Checks the number of words but not that they are numbers. Without the check, Zip would
    /// silently drop whatever has no partner.
    /// </summary>
    private static XElement FloorElement(SourceLine line) => line.Words.Length == FloorAttributes.Length
        ? new XElement("floorType", FloorAttributes.Zip(line.Words, (name, value) => new XAttribute(name, value)))
        : throw line.Error("expected a key and ten numbers");

    private static void BakeFloor(Batch batch, SourceLine line)
    {
        var (key, canvas) = (line.Words[0], StadiumPainter.Blank());
        new Turf(key, key == "short_grass" ? "checks" : "stripes", line).Paint(canvas);
        var floor = Layer.Trim(canvas);
        // Day and night share the pivot of the trimmed day layer, so one can replace the other
        // without a shift.
        batch.Picture($"{Sprites}floor_types/{key}", floor.Picture, floor.Pivot);
        batch.Picture($"{Sprites}floor_types/{key}_night", floor.AtNight().Picture, floor.Pivot);
    }
}
