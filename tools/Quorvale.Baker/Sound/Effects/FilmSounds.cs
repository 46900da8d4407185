/*
 * Mixes a film's whole sound track around one moment, the climax, from which the other times are
 * reckoned. Track takes the crowd and the goal roar from the CrowdSounds clips, leads up with a
 * snare roll and a brass run, and lands on a chord with kick and crash.
 */
using static Quorvale.Baker.Sound.Curves;
using static Quorvale.Baker.Sound.Synth;

namespace Quorvale.Baker.Sound;

/// <summary>The sound tracks of the two films: a stadium, and brass over a drum roll.</summary>
internal static class FilmSounds
{
    /// <summary>
    /// The run must fit before the climax: six notes of 0.15 seconds start 0.9 ahead of it, at 2.7
    /// in the intro and 1.5 in the outro.
    /// </summary>
    public static IEnumerable<Clip> All =>
    [
        new("intro_zenith", dice => Track(dice, climax: 3.6f, run: [55, 60, 64, 67, 72, 76], chord: [48, 67, 72, 76, 79])),
        new("outro_zenith", dice => Track(dice, climax: 2.4f, run: [72, 71, 69, 67, 69, 71], chord: [48, 64, 67, 72, 76])),
    ];

    private static Signal Track(Dice dice, float climax, int[] run, int[] chord)
    {
        const float step = 0.15f, hold = 1.6f;
        float end = climax + hold + 0.6f;
        Instrument brass = Instruments.Leads["brass"];
        // Rendering through the clip gives the crowd its own dice, made from its key. First throws
        // if the key is gone. Peak levels it afresh, so the gains below do not hang on the clip's
        // baked loudness.
        Signal crowd = CrowdSounds.All.First(clip => clip.Key == "crowdNormal").Render().Peak();
        Signal roar = CrowdSounds.All.First(clip => clip.Key == "goooal").Render().Peak();
        Signal track = new Signal(end).Add(crowd, 0.35f).Add(roar, 0.6f, climax);
        // The roll swells with time: in the intro the gain goes from about 0.13 at 0.3 seconds to
        // nearly 0.5 at the climax.
        for (float at = 0.3f; at < climax; at += step / 2) track.Add(Drums.Hit("snare"), 0.1f + 0.4f * at / climax, at);
        // Counted back from the climax, so the last note ends just as the chord begins.
        foreach (var (i, note) in run.Index()) track.Add(brass(Pitch(note), step), 0.3f, climax - (run.Length - i) * step);
        foreach (int note in chord) track.Add(brass(Pitch(note), hold), 0.17f, climax);
        return track.Add(Drums.Hit("kick"), 1, climax).Add(Drums.Hit("crash"), 1.3f, climax).Shape(Gate(0.4f, 0.9f, end)).Peak(0.7f);
    }
}
