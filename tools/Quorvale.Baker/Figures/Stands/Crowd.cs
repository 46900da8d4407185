namespace Quorvale.Baker.Figures;

/// <summary>The crowd's two sheets: one in the key colours for matches, and a dressed one for the stadium editor's icons.</summary>
public static class Crowd
{
    public const int Frames = 145;

    public static void Bake(Batch batch)
    {
        var frames = new Canvas?[Frames];
        foreach (var fan in Fan.ReadAll(batch.Workspace))
        {
            foreach (var (beat, frame) in fan.Frames.Index()) frames[frame] = Snug(fan.Paint(beat));
        }
        var pictures = frames.Select((picture, frame) => picture ?? throw new ContentException("figures/crowd", $"no fan has frame {frame}"));
        batch.Sheet("Sprites/game_trq/fans/fans_team_colors", Sheet.Of("fans", pictures, Pivot.Bottom, KeyColours.Figure));
        batch.Sheet("Sprites/game_trq/fans/fans", Sheet.Of("fans", pictures.Select(Wardrobe.Crimson.Dress), Pivot.Bottom));
    }

    /// <summary>Without the clear margins that hundreds of fans would draw for nothing, but still centred on its seat.</summary>
    private static Canvas Snug(Canvas fan)
    {
        int margin = fan.Width, top = fan.Height;
        fan.Each(Shape.Of(fan), (x, y) => (margin, top) = (Math.Min(margin, Math.Min(x, fan.Width - 1 - x)), Math.Min(top, y)));
        return fan.Crop(margin, top, fan.Width - 2 * margin, fan.Height - top);
    }
}
