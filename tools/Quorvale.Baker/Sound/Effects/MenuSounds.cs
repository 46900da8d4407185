/*
 * Builds the interface sounds, mostly from short runs of notes. Chime plays a run whose last note
 * rings on, and Fanfare puts such a run before a fixed chord. The recipes add clicks or rushes of
 * air and set the final level; Fanfare sets its own.
 */
using static Quorvale.Baker.Sound.Curves;
using static Quorvale.Baker.Sound.Synth;

namespace Quorvale.Baker.Sound;

/// <summary>Ticks, chimes and panels. They are tuned to C major, so that they sit well on one another.</summary>
internal static class MenuSounds
{
    /// <summary>
    /// Opening and closing sounds mirror each other: "statistics_open" sweeps up and then chimes 72
    /// to 79, while "statistics_close" sweeps down with the notes reversed.
    /// </summary>
    public static IEnumerable<Clip> All =>
    [
        new("click_button", dice => Chime(0.045f, 0.035f, 79, 86).Add(Burst(dice, 2600, 0.003f), 0.4f).Peak(0.34f)),
        new("menu_iOS_scroll_Item", dice => Ring(Pitch(84), 0.014f, 1, 3).Add(Burst(dice, 3800, 0.002f), 0.35f).Peak(0.26f)),
        new("hint_open", _ => Chime(0.06f, 0.06f, 76, 79, 84).Reverb(0.4f, 0.15f).Peak(0.28f)),
        new("hint_close", _ => Chime(0.05f, 0.04f, 79, 72).Peak(0.25f)),
        new("menuOver", _ => Chime(0.06f, 0.08f, 84, 91).Peak(0.3f)),
        new("menuSlideTarget", _ => Chime(0.05f, 0.08f, 86, 88, 93).Peak(0.3f)),
        new("statistics_open", dice => Whoosh(dice, 0.45f, 450, 3000, 0.6f).Add(Chime(0.04f, 0.025f, 72, 79), 0.4f, 0.27f).Peak(0.34f)),
        new("statistics_close", dice => Whoosh(dice, 0.4f, 2800, 400, 0.25f).Add(Chime(0.04f, 0.025f, 79, 72), 0.4f).Peak(0.3f)),
        new("practice_mode_win", dice => Fanfare(dice, 0.11f, 67, 72, 76, 79, 76, 79)),
        new("welcome", dice => Fanfare(dice, 0.09f, 60, 67, 72, 79)),
    ];

    /// <summary>
    /// Kept apart from All, so a caller has to ask for it separately. The thump and fanfare enter
    /// at 0.45 seconds, just before the rush of air ends, and the fanfare's chord lands 0.28 later.
    /// The gain of 1.6 lifts the fanfare from its own peak of 0.5 to 0.8.
    /// </summary>
    public static Clip MakerLogo => new("varnok_logo", dice => new Signal(3)
        .Add(Whoosh(dice, 0.5f, 250, 4200, 0.85f), 0.4f)
        .Add(Thump(55, 0.15f), 0.7f, 0.45f)
        .Add(Fanfare(dice, 0.07f, 60, 67, 74, 79), 1.6f, 0.45f).Peak(0.8f));

    /// <summary>
    /// The signal leaves six decays after the last step for the ringing: two notes with step 0.045
    /// and decay 0.035 make 0.3 seconds.
    /// </summary>
    private static Signal Chime(float step, float decay, params int[] notes)
    {
        var chime = new Signal(step * notes.Length + decay * 6);
        // Earlier notes decay in half a step to keep the run distinct, and only the last gets the
        // full decay.
        foreach (var (i, note) in notes.Index()) chime.Add(Blip(Flat(Pitch(note)), i == notes.Length - 1 ? decay : step / 2, 0.4f), 1, i * step);
        return chime;
    }

    /// <summary>A run of notes that lands on a ringing chord.</summary>
    private static Signal Fanfare(Dice dice, float step, params int[] run)
    {
        // The chord falls one step after the last note of the run starts: six notes at 0.11 land
        // at 0.66 seconds.
        float landing = step * run.Length;
        Signal fanfare = new Signal(landing + 1.6f).Add(Chime(step, step, run)).Add(Burst(dice, 7000, 0.2f), 0.3f, landing);
        foreach (int note in (int[])[48, 67, 76, 84]) fanfare.Add(Blip(Flat(Pitch(note)).Wobble(6, 0.004f), 0.26f), 0.55f, landing);
        return fanfare.Reverb(0.8f, 0.2f).Peak(0.5f);
    }
}
