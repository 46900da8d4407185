/*
 * Paints the footballers that the films ask for by frame number and keeps each finished picture,
 * since the same poses recur many times. The store is concurrent because the films are shot on
 * several threads.
 */
using System.Collections.Concurrent;
using Quorvale.Baker.Figures;

namespace Quorvale.Baker.Films;

/// <summary>The three players of the films, dressed and with their heads on, by frame of the footballers' sheet.</summary>
public sealed class Cast(Workspace workspace)
{
    private const int FirstSideRun = 12, SideRunFrames = 24;

    private readonly Repertoire _poses = new(workspace);
    private readonly HeadPainter _heads = new(workspace);
    private readonly ConcurrentDictionary<(int, string), Canvas> _painted = [];

    /// <summary>
    /// Wraps into frames 12 to 35, so step 30 gives 18. Steps must not be negative.
    /// </summary>
    public static int Running(int step) => FirstSideRun + step % SideRunFrames;

    public Canvas Hero(int frame) => Paint(frame, "spikes", Wardrobe.Crimson);

    public Canvas Defender(int frame) => Paint(frame, "shine beard", Wardrobe.Sky);

    public Canvas Keeper(int frame) => Paint(frame, "lashes swept ponytail", Wardrobe.Keeper);

    /// <summary>
    /// The key leaves out the kit, so a look must keep to one kit. Repeated calls return the same
    /// canvas, and drawing on it would change later frames too.
    /// </summary>
    private Canvas Paint(int frame, string look, Wardrobe kit) => _painted.GetOrAdd((frame, look), _ =>
        kit.Dress(Body.Whole(_poses.Footballer[frame], Outfit.Kit, shot => _heads.Paint(look, shot))));
}
