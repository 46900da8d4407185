/*
 * Checks the sounds that ship with the game against the keys and paths its code uses, and checks
 * the samples themselves for faults that can be heard. The constructor loads the clips into one
 * dictionary by name, which the tests share as input. Keys come from two places: the fields of
 * CTRQGame, read by reflection, and string literals found in the source text by regular
 * expressions. The tests therefore need the repository on disk, and FindRoot locates it from the
 * folder they run in.
 */
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Quorvale.Game.Tests.Engine;

public sealed partial class ShippedSoundTests : IDisposable
{
    /// <summary>
    /// These are judged by how their end joins their start, not by whether they fade out. An effect
    /// that loops has to be listed here, or the click test will demand silent ends of it.
    /// </summary>
    private static readonly string[] LoopingEffects =
        [CTRQGame.FX_FANS_NORMAL, CTRQGame.FX_CAR, CTRQGame.FX_SPRINKLER[1], .. CTRQGame.FX_RAIN, .. CTRQGame.FX_HARSH_WIND];

    // A click shows as a step steeper than anything the wave does this close to it.
    private const int JoinNeighbourhood = 48;

    // Two variants that correlate this well, at any small shift, are one sound played twice.
    private const double SameSound = 0.9;
    /// <summary>
    /// 480 is a multiple of 8, so the coarse search lands on both ends of the range and on a shift
    /// of zero.
    /// </summary>
    private const int LargestShift = 480, ShiftStep = 8;

    private static readonly string Root = FindRoot();

    private readonly GameSession session = new();
    private readonly Dictionary<string, AudioClip> clips;

    /// <summary>
    /// A listed file that does not load makes the constructor fail on the name of a null clip.
    /// Paths found in code are filtered instead, so that the key and path test can report them.
    /// Duplicates go before ToDictionary, which throws on a repeated name.
    /// </summary>
    public ShippedSoundTests() => clips = App.Resources.LoadXml("Data/audioFiles")!.Descendants("audioFile")
        .Select(file => App.Resources.LoadAudioClip(file.Attribute("fileName")!.Value)!)
        .Concat(PathsNamedInCode().Select(path => App.Resources.LoadAudioClip(path)).OfType<AudioClip>())
        .DistinctBy(clip => clip.Name).ToDictionary(clip => clip.Name);

    public void Dispose() => session.Dispose();

    [Fact]
    public void Every_key_and_path_that_the_game_names_has_a_clip()
    {
        // The empty prefix takes in both the FX and the MUSIC fields.
        string[] keys = [.. KeysNamed(""), .. KeysPlayedInCode()];
        // Without a known key to look for, a search that found nothing would pass the checks
        // below.
        Assert.Contains("welcome", keys);
        Assert.Empty(keys.Except(clips.Keys));
        Assert.DoesNotContain(PathsNamedInCode(), path => App.Resources.LoadAudioClip(path) is null);
        Assert.Empty(App.Resources.Missing);
    }

    [Fact]
    public void No_clip_is_silent_or_clipped() => Assert.All(clips.Values, clip =>
    {
        // The cast to int matters: Math.Abs on a short of -32768 throws.
        int peak = clip.Samples.Max(sample => Math.Abs((int)sample));
        Assert.InRange(peak, 500, short.MaxValue - 300);

        // A wave cut off at any level has flat tops: several samples in a row at its peak.
        int run = 0, longest = 0;
        // The inner assignment extends the run while samples stay within 1 of the peak and resets
        // it to 0 otherwise. For a peak of 1000, the samples 999, 1000, 999 make a run of three,
        // and the clip fails.
        foreach (short sample in clip.Samples) longest = Math.Max(longest, run = Math.Abs((int)sample) >= peak - 1 ? run + 1 : 0);
        Assert.True(longest <= 2, $"{clip.Name} stays at its peak for {longest} samples");
    });

    [Fact]
    public void No_clip_clicks_at_its_ends_or_where_it_loops()
    {
        string[] loops = [.. KeysNamed("MUSIC_"), .. LoopingEffects];
        Assert.All(clips.Values, clip =>
        {
            short[] samples = clip.Samples;
            // The join is the jump a loop makes from the last sample back to the first. It is
            // compared with the steepest step between neighbouring samples at either end.
            int join = Math.Abs(samples[0] - samples[^1]), nearby = 0;
            for (int i = 1; i < JoinNeighbourhood; i++)
                nearby = Math.Max(nearby, Math.Max(Math.Abs(samples[i] - samples[i - 1]), Math.Abs(samples[^i] - samples[^(i + 1)])));
            // A sound that plays once must begin and end near zero: the two end samples may add up
            // to no more than 49.
            bool fades = Math.Abs(samples[0]) + Math.Abs(samples[^1]) < 50;
            Assert.True(loops.Contains(clip.Name) ? join <= nearby : fades, $"{clip.Name}: ends {samples[0]} and {samples[^1]}, nearby {nearby}");
        });
    }

    [Fact]
    public void Nineteen_pieces_of_music_each_run_half_a_minute_in_more_than_one_section()
    {
        string[] music = [.. KeysNamed("MUSIC_").Distinct()];
        Assert.Equal(19, music.Length);
        Assert.All(music, key => Assert.InRange(clips[key].Length, 30, 120));

        foreach (string key in music)
        {
            string score = File.ReadAllText(Path.Combine(Root, "content", "sound", "music", key + ".txt"));
            // A missing form line gives an empty string and so no sections, which fails below as
            // well.
            string[] form = FormLine().Match(score).Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // The marks + and ~ are stripped first, so a form of A A+ A~ counts as one section and
            // fails, while A B+ passes.
            Assert.True(form.Select(turn => turn.TrimEnd('+', '~')).Distinct().Count() > 1, $"{key} has one section");
        }
    }

    [Fact]
    public void Variants_of_one_sound_really_differ()
    {
        string[] music = [.. KeysNamed("MUSIC_")];
        // The trailing number is removed to find the family, so kick1 and kick_2 would both belong
        // to kick. Music is left out, and so are sounds without a second variant.
        var families = clips.Values.Where(clip => !music.Contains(clip.Name))
            .GroupBy(clip => VariantNumber().Replace(clip.Name, "")).Where(family => family.Count() > 1).ToList();
        // Makes sure that the grouping found something, since an empty list would pass the rest of
        // the test.
        Assert.Contains(families, family => family.Key == "kick");

        // All pairs that are too similar are gathered first, so one failure names every one of
        // them.
        var alike = new List<string>();
        foreach (var family in families)
        {
            AudioClip[] variants = [.. family];
            for (int i = 0; i < variants.Length; i++)
            {
                for (int j = i + 1; j < variants.Length; j++)
                {
                    double likeness = Likeness(variants[i].Samples, variants[j].Samples);
                    if (likeness >= SameSound) alike.Add($"{variants[i].Name} and {variants[j].Name}: {likeness:F2}");
                }
            }
        }
        Assert.Empty(alike);
    }

    [Fact]
    public void No_two_clips_are_the_same_and_all_fit_in_80_megabytes()
    {
        // Only the first 2000 samples are compared, so two clips that differ only after that count
        // as the same.
        Assert.Equal(clips.Count, clips.Values.DistinctBy(clip => string.Join(',', clip.Samples.Take(2000))).Count());
        Assert.InRange(clips.Values.Sum(clip => clip.Samples.Length * sizeof(short)), 0, 80_000_000);
    }

    /// <summary>
    /// The largest normalised cross-correlation of two sounds, shifted against each other by up to 20 ms: first in coarse
    /// steps, then sample by sample around the best of them, so that a high tone is not missed between two steps.
    /// </summary>
    private static double Likeness(short[] a, short[] b)
    {
        // Dividing by this makes the result independent of loudness: a sound against itself at
        // shift 0 gives 1.
        double energy = Math.Sqrt(a.Sum(sample => (double)sample * sample) * b.Sum(sample => (double)sample * sample));
        double Correlation(int shift)
        {
            double sum = 0;
            // Starting at -shift keeps the index into b from going below zero. The absolute value
            // below makes an inverted copy count as alike too.
            for (int i = Math.Max(0, -shift); i < a.Length && i + shift < b.Length; i++) sum += (double)a[i] * b[i + shift];
            return Math.Abs(sum) / energy;
        }

        // 2 * 480 / 8 + 1 = 121 shifts, from -480 to 480.
        int coarse = Enumerable.Range(0, 2 * LargestShift / ShiftStep + 1).Select(step => step * ShiftStep - LargestShift).MaxBy(Correlation);
        // 15 shifts, from 7 below the best to 7 above it; those 8 away were already tried in the
        // coarse pass.
        return Enumerable.Range(coarse - ShiftStep + 1, 2 * ShiftStep - 1).Max(Correlation);
    }

    /// <summary>
    /// Reflection picks up a new constant by itself, provided that its name begins with FX or MUSIC
    /// before the first underscore.
    /// </summary>
    private static IEnumerable<string> KeysNamed(string prefix) => typeof(CTRQGame).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.Name.StartsWith(prefix, StringComparison.Ordinal) && field.Name.Split('_')[0] is "FX" or "MUSIC")
        .SelectMany(field => Flatten(field.GetValue(null)!));

    /// <summary>
    /// The test for a string has to come first, because a string is itself enumerable and would be
    /// split into characters. Nested arrays are unfolded by the recursion.
    /// </summary>
    private static IEnumerable<string> Flatten(object keys) => keys is string key ? [key] : ((IEnumerable)keys).Cast<object>().SelectMany(Flatten);

    /// <summary>Keys written out where the game plays or asks about a sound, rather than taken from the constants.</summary>
    private static IEnumerable<string> KeysPlayedInCode() => GameSources().SelectMany(text => KeyInCall().Matches(text)).Select(found => found.Groups[1].Value);

    /// <summary>Clips loaded by resource path: the few heard before the list is read, and the films' sound.</summary>
    private static string[] PathsNamedInCode() =>
        [.. GameSources().SelectMany(text => PathInCall().Matches(text)).Select(found => found.Groups[1].Value).Distinct()];

    private static IEnumerable<string> GameSources() =>
        Directory.EnumerateFiles(Path.Combine(Root, "src", "Quorvale.Game"), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText);

    /// <summary>
    /// Climbs from the output folder until it meets the solution file. It runs in a static
    /// initialiser, so a failure here fails every test of the class.
    /// </summary>
    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Quorvale.slnx"))) return folder.FullName;
        }
        throw new DirectoryNotFoundException("The tests run outside the repository.");
    }

    /// <summary>
    /// Only a literal written as the first argument is found; a key passed in a variable or
    /// constant is not.
    /// </summary>
    [GeneratedRegex(@"\b(?:playSound|playMusic|playMusicWithFadeIn|isPlayingSFX|getPlayingSFX|stopFX)\(\s*""([^""]+)""")]
    private static partial Regex KeyInCall();

    [GeneratedRegex(@"\b(?:LoadAudioClip|LoadAudioClipAsync|CVideoState)\(\s*""([^""]+)""")]
    private static partial Regex PathInCall();

    [GeneratedRegex(@"^form (.+)$", RegexOptions.Multiline)]
    private static partial Regex FormLine();

    [GeneratedRegex(@"_?\d+$")]
    private static partial Regex VariantNumber();
}
