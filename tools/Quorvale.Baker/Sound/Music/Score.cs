/*
 * Parses a score file line by line into tempo, swing, sections and the form, the order in which
 * sections are played. Bars go to the section opened last, and a form line can name only sections
 * declared above it. Positions are sixteenths counted from the start of a section, and SecondsAt
 * turns steps into time for Band.
 */
namespace Quorvale.Baker.Sound;

/// <summary>A piece of music as written in content/sound/music; grooves.txt explains the notation.</summary>
public sealed class Score
{
    private const int EighthsInBar = 8;

    /// <summary>A melody note; its start and length are in sixteenths.</summary>
    public sealed record Note(int Start, int Length, int Pitch);

    public sealed record Section(Groove Groove, string Lead, List<Chord[]> Bars, List<Note> Melody)
    {
        public int Steps => Bars.Count * Groove.Steps;

        public Chord ChordAt(int step)
        {
            // The remainder lets a step at the section's very end wrap to its first bar, which a
            // walking bass note asks for.
            Chord[] bar = Bars[step / Groove.Steps % Bars.Count];
            // Chords share the bar evenly: with two, steps 0 to 7 take the first; with three, the
            // changes fall on steps 6 and 11.
            return bar[step % Groove.Steps * bar.Length / Groove.Steps];
        }
    }

    /// <summary>How a section is played on one of its turns.</summary>
    public enum Manner { Plain, Harmonised, Hushed }

    public float Tempo { get; private set; } = 120;

    /// <summary>How late every second eighth comes, as a share of an eighth.</summary>
    public float Swing { get; private set; }

    public List<(Section Section, Manner Manner)> Form { get; } = [];

    public static Score Read(SourceFile file, IReadOnlyDictionary<string, Groove> grooves)
    {
        var score = new Score();
        var sections = new Dictionary<string, Section>();
        Section? section = null;
        foreach (var line in file.Lines())
        {
            switch (line.Words)
            {
                case ["tempo", var tempo]:
                    score.Tempo = line.Float(tempo);
                    break;
                case ["swing", var swing]:
                    score.Swing = line.Float(swing);
                    break;
                case ["section", var name, var groove, var lead]:
                    if (!grooves.ContainsKey(groove)) throw line.Error($"there is no groove '{groove}'");
                    if (!Instruments.Leads.ContainsKey(lead)) throw line.Error($"there is no instrument '{lead}'");
                    sections[name] = section = new Section(grooves[groove], lead, [], []);
                    break;
                // Several form lines add up, and '+' or '~' at the end of a turn picks its manner.
                case ["form", .. var turns]:
                    score.Form.AddRange(turns.Select(turn => ReadTurn(line, turn, sections)));
                    break;
                default:
                    // Any line that matches no keyword is read as bars, so a misspelt keyword is
                    // reported as a bad bar or a missing section.
                    foreach (var bar in line.Cells()) ReadBar(line, bar, section ?? throw line.Error("bars belong in a section"));
                    break;
            }
        }
        return score.Form.Count > 0 ? score : throw new ContentException(file.Path, "the score has no form");
    }

    /// <summary>The time at which a sixteenth falls.</summary>
    public float SecondsAt(int step) => (step + Swing * (step % 4) switch { 0 => 0, 2 => 2, _ => 1 }) * 15 / Tempo;

    private static (Section, Manner) ReadTurn(SourceLine line, string turn, Dictionary<string, Section> sections) =>
        (sections.GetValueOrDefault(turn.TrimEnd('+', '~')) ?? throw line.Error($"there is no section '{turn}'"),
            turn[^1] switch { '+' => Manner.Harmonised, '~' => Manner.Hushed, _ => Manner.Plain });

    private static void ReadBar(SourceLine line, string bar, Section section)
    {
        if (bar.Split(':').Select(half => half.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray()
            is not [{ Length: > 0 } chords, { Length: EighthsInBar } eighths])
        {
            throw line.Error($"expected chords, a colon and {EighthsInBar} eighths in '{bar}'");
        }
        // This is the new bar's start, because Steps does not count the bar until it is added at
        // the end.
        int step = section.Steps;
        foreach (string[] notes in eighths.Select(eighth => eighth.Split(',', 2)))
        {
            foreach (string note in notes)
            {
                // An eighth is two sixteenths: "c4" lasts 2, and "c4,e4" gives two notes of 1.
                int length = 2 / notes.Length;
                if (note == "-") Hold(line, section.Melody, step, length);
                else if (note != ".") section.Melody.Add(new Note(step, length, Chord.ParseNote(line, note)));
                step += length;
            }
        }
        section.Bars.Add([.. chords.Select(chord => Chord.Parse(line, chord))]);
    }

    private static void Hold(SourceLine line, List<Note> melody, int step, int length)
    {
        // The note must end exactly here, so a '-' after a rest is refused. A hold may cross a bar
        // line but not a section, as each section has its own melody.
        if (melody is not [.., var last] || last.Start + last.Length != step) throw line.Error("a '-' has no note to hold");
        // A note of length 2 at step 0, held by a whole eighth at step 2, becomes one of length 4.
        melody[^1] = last with { Length = last.Length + length };
    }
}
