/*
 * Renders a parsed score to one loop by walking its form turn by turn. Each turn adds its lead
 * line, its groove lanes and its fills to two shared tracks, and then moves _sectionStart on, so
 * turns must be played in order. The melody track alone gets echo and reverb before it is mixed
 * into the rhythm track, whose ringing tail is finally folded over the beginning.
 */
using static Quorvale.Baker.Sound.Score;

namespace Quorvale.Baker.Sound;

/// <summary>Plays a score into a seamless loop.</summary>
internal sealed class Band
{
    /// <summary>The level of all music, well under that of a kick or a whistle.</summary>
    private const float Level = 0.115f;

    /// <summary>
    /// RingOut gives both tracks three spare seconds, because Signal.Add drops what passes the end
    /// and the last notes must ring on to be wrapped.
    /// </summary>
    private const float RingOut = 3, LeadGain = 0.36f, HarmonyGain = 0.17f, BassGain = 0.42f, StabGain = 0.1f, ArpeggioGain = 0.15f;
    private const int LowestBassNote = 33, LowestKeysNote = 55;

    /// <summary>The last beat of a section.</summary>
    private static readonly string[] Fill = ["snare", "snare", "conga", "tom"];

    private readonly Score _score;
    private readonly Signal _melody, _rhythm;
    private int _sectionStart;

    /// <summary>
    /// Both tracks have equal length, so the same time in seconds means the same place in either.
    /// </summary>
    private Band(Score score, float seconds) => (_score, _melody, _rhythm) = (score, new(seconds + RingOut), new(seconds + RingOut));

    public static Signal Play(Score score)
    {
        float seconds = score.SecondsAt(score.Form.Sum(turn => turn.Section.Steps));
        var band = new Band(score, seconds);
        foreach (var (section, manner) in score.Form) band.Play(section, manner);
        // The delay is three sixteenths, since one lasts 15 / Tempo seconds: 0.375 s at tempo 120.
        var melody = band._melody.Echo(45 / score.Tempo, 0.2f).Reverb(0.9f, 0.2f);
        // Wrapping comes after the echo and reverb so that their tails cross the seam, and the
        // level is set last because the wrapped tail adds energy.
        return band._rhythm.Add(melody).HighPass(30).WrapLoop(seconds).Loudness(Level);
    }

    private void Play(Section section, Manner manner)
    {
        PlayMelody(section, manner);
        foreach (var (lane, steps) in section.Groove.Lanes)
        {
            // The lane is one bar long and repeats through the section, while the chord is looked
            // up by the section's own step.
            for (int step = 0; step < section.Steps; step++)
            {
                char mark = steps[step % Groove.Steps];
                if (mark is '.' or '-') continue;
                // Counts the dashes that follow within the bar, so "R--." gives 3; a note is not
                // carried into the next bar.
                int length = 1 + steps.Skip(step % Groove.Steps + 1).TakeWhile(next => next == '-').Count();
                if (lane == Groove.Bass) Sound(_rhythm, Instruments.Bass, BassNote(section, step, length, mark), step, length, BassGain);
                else if (lane == Groove.Keys) PlayKeys(section.ChordAt(step), step, length, mark);
                else if (manner != Manner.Hushed || lane is not ("kick" or "snare" or "clap")) Hit(lane, step, mark == 'x' ? 1 : 0.45f);
            }
        }
        if (section.Groove.Lanes.ContainsKey("kick"))
        {
            if (manner != Manner.Hushed) Hit("crash", 0, 1);
            // With four drums the fill takes the last four sixteenths, on top of the groove, in
            // hushed turns too.
            foreach (var (i, drum) in Fill.Index()) Hit(drum, section.Steps - Fill.Length + i, 0.7f);
        }
        _sectionStart += section.Steps;
    }

    private void PlayMelody(Section section, Manner manner)
    {
        Instrument lead = manner == Manner.Hushed ? Instruments.Bell : Instruments.Leads[section.Lead];
        foreach (var (start, length, pitch) in section.Melody)
        {
            Sound(_melody, lead, pitch, start, length, LeadGain);
            // The harmony follows the chord at the note's start: over C major, an E at 64 gets the
            // C at 60.
            if (manner == Manner.Harmonised) Sound(_melody, lead, section.ChordAt(start).Under(pitch), start, length, HarmonyGain);
        }
    }

    private void PlayKeys(Chord chord, int step, int length, char mark)
    {
        var notes = chord.From(LowestKeysNote);
        // Digits count chord notes upwards from 55 and go to the echoing track. For C major these
        // are 55, 60, 64, 67 and 72, so '3' plays 64.
        if (mark != 'x') Sound(_melody, Instruments.Keys, notes.ElementAt(mark - '1'), step, length, ArpeggioGain);
        else foreach (int note in notes.Take(chord.Steps.Length)) Sound(_rhythm, Instruments.Keys, note, step, length, StabGain);
    }

    private static int BassNote(Section section, int step, int length, char mark)
    {
        // A 'w' leads into the chord that follows the note, from a semitone below its root; at the
        // section's end that is the section's first chord.
        Chord chord = section.ChordAt(mark == 'w' ? step + length : step);
        // Puts the root between 33 and 44. Adding 36, a multiple of 12, keeps the remainder
        // positive: C gives 33 + 3 = 36, A gives 33.
        int root = LowestBassNote + (chord.Root + 36 - LowestBassNote) % 12;
        return root + mark switch { '3' => chord.Steps[1], '5' => chord.Steps[2], 'O' => 12, 'L' => chord.Steps[2] - 12, 'w' => -1, _ => 0 };
    }

    /// <summary>
    /// The length is the difference of two swung times, so a note ends just where the next step
    /// begins.
    /// </summary>
    private void Sound(Signal track, Instrument instrument, int note, int step, int length, float gain) =>
        track.Add(instrument(Synth.Pitch(note), SecondsAt(step + length) - SecondsAt(step)), gain, SecondsAt(step));

    private void Hit(string drum, int step, float gain) => _rhythm.Add(Drums.Hit(drum), gain, SecondsAt(step));

    private float SecondsAt(int step) => _score.SecondsAt(_sectionStart + step);
}
