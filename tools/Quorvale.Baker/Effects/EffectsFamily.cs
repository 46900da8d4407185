namespace Quorvale.Baker.Effects;

/// <summary>Particles, weather, the pictures laid over the whole screen, and the colour gradings.</summary>
public sealed class EffectsFamily : Family
{
    public override void Bake(Batch batch) => Parallel.Invoke(
        () => BakeParticles(batch),
        () => BakeScraps(batch),
        () => Overlays.Bake(batch),
        () => Thunderbolts.Bake(batch),
        () => Gradings.Bake(batch));

    private static void BakeParticles(Batch batch)
    {
        foreach (var (path, reel) in Dust.All().Concat(Sparks.All()).Concat(SuperShots.All()))
            batch.Sheet("Sprites/particles/" + path, reel.ToSheet(path));
        batch.Sheet("Sprites/game_trq/stadiums/props/cameraman1/flash-effect", Sparks.CameraFlash().ToSheet("flash"));
    }

    /// <summary>What is small enough to be drawn by hand. Most of it is white, to be tinted.</summary>
    private static void BakeScraps(Batch batch)
    {
        var grids = batch.Grids("scraps.txt");
        Write("Sprites/particles/snow/snow", "snow");
        Write("Sprites/particles/confetti/confetti", "confetti");
        Write("Sprites/particles/grass/grass", "turf");
        Write("Sprites/particles/floor_trace", "trace");
        Write("Sprites/effects/wind/leaf", "leaf");
        Write("Sprites/game_trq/player/vomit/vomit", "sick", Pivot.Bottom);

        // Splashes are drawn at a half to a seventh of their size.
        Write("Sprites/effects/rain/rain_splash", "splash", zoom: 6);

        void Write(string path, string name, Pivot? pivot = null, int zoom = 1) =>
            batch.Sheet(path, Sheet.Of(name, grids.Where(grid => grid.Name.StartsWith(name)).Select(grid => grid.Paint().Scaled(zoom)), pivot));
    }
}
