/*
 * Synthesises the drum kit once, when the class is first used, and hands out the finished signals
 * by name. Groove checks its lane names against the kit, and Band mixes the hits into its rhythm
 * track.
 */
using static Quorvale.Baker.Sound.Synth;

namespace Quorvale.Baker.Sound;

/// <summary>The percussion, each piece rendered once and at its level in the mix.</summary>
internal static class Drums
{
    /// <summary>
    /// The recipes share one Dice and draw from it in the order written, so a new noisy drum
    /// changes the noise of those below it.
    /// </summary>
    private static readonly Dictionary<string, Signal> Kit = Build(new Dice(nameof(Drums)));

    public static IReadOnlyCollection<string> Names => Kit.Keys;

    /// <summary>
    /// Returns the shared signal itself. Use it only as a layer for Add, since other Signal
    /// operations would change later hits as well.
    /// </summary>
    public static Signal Hit(string name) => Kit[name];

    private static Dictionary<string, Signal> Build(Dice dice) => new()
    {
        ["kick"] = Thump(54, 0.07f).Add(Burst(dice, 2200, 0.003f), 0.25f).Drive(1.5f).Peak(0.8f),
        ["snare"] = Burst(dice, 3200, 0.045f, 0.5f).Add(Thump(185, 0.03f), 0.7f).Peak(0.6f),
        ["clap"] = new Signal(0.3f).Add(Burst(dice, 1500, 0.005f)).Add(Burst(dice, 1300, 0.005f), 1, 0.011f)
            .Add(Burst(dice, 1600, 0.036f), 1, 0.022f).Peak(0.55f),
        ["hat"] = Burst(dice, 8500, 0.013f, 1.5f).Peak(0.22f),
        ["open"] = Burst(dice, 8000, 0.07f, 1.5f).Peak(0.2f),
        ["shaker"] = Whoosh(dice, 0.07f, 6000, 7500).Peak(0.16f),
        ["rim"] = Ring(1150, 0.014f, 1, 2.3f).Peak(0.3f),
        ["cowbell"] = Ring(800, 0.05f, 1, 1.48f, 2.9f).Peak(0.2f),
        ["conga"] = Thump(250, 0.035f).Peak(0.32f),
        ["tom"] = Thump(96, 0.09f).Add(Burst(dice, 900, 0.01f), 0.3f).Peak(0.55f),
        ["crash"] = Burst(dice, 6500, 0.4f, 0.7f).Peak(0.3f),
    };
}
