using System.Collections;
using System.Reflection;

namespace Quorvale.Game.Tests.Engine;

public sealed class ShippedSoundTests : IDisposable
{
    private static readonly string[] LoopingEffects =
        [CTRQGame.FX_FANS_NORMAL, CTRQGame.FX_CAR, CTRQGame.FX_SPRINKLER[1], .. CTRQGame.FX_RAIN, .. CTRQGame.FX_HARSH_WIND];

    private readonly GameSession session = new();
    private readonly Dictionary<string, AudioClip> clips;

    public ShippedSoundTests() => clips = App.Resources.LoadXml("Data/audioFiles")!.Descendants("audioFile")
        .Select(file => App.Resources.LoadAudioClip(file.Attribute("fileName")!.Value)!).ToDictionary(clip => clip.Name);

    public void Dispose() => session.Dispose();

    [Fact]
    public void Every_key_that_the_game_names_has_a_clip() =>
        Assert.Empty(KeysNamed("").Except(clips.Keys));

    [Fact]
    public void No_clip_is_silent_or_reaches_full_scale() =>
        Assert.All(clips.Values, clip => Assert.InRange(clip.Samples.Max(sample => Math.Abs((int)sample)), 500, short.MaxValue - 300));

    [Fact]
    public void No_clip_clicks_at_its_ends_or_where_it_loops()
    {
        string[] loops = [.. KeysNamed("MUSIC_"), .. LoopingEffects];
        Assert.All(clips.Values, clip =>
        {
            short[] samples = clip.Samples;
            int steepestInside = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
            bool joins = Math.Abs(samples[0] - samples[^1]) <= steepestInside;
            bool fades = Math.Abs(samples[0]) + Math.Abs(samples[^1]) < 50;
            Assert.True(loops.Contains(clip.Name) ? joins : fades, clip.Name);
        });
    }

    [Fact]
    public void Music_runs_half_a_minute_before_it_repeats() =>
        Assert.All(KeysNamed("MUSIC_"), key => Assert.InRange(clips[key].Length, 30, 120));

    [Fact]
    public void No_two_clips_are_the_same_and_all_fit_in_80_megabytes()
    {
        Assert.Equal(clips.Count, clips.Values.DistinctBy(clip => string.Join(',', clip.Samples.Take(2000))).Count());
        Assert.InRange(clips.Values.Sum(clip => clip.Samples.Length * sizeof(short)), 0, 80_000_000);
    }

    private static IEnumerable<string> KeysNamed(string prefix) => typeof(CTRQGame).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.Name.StartsWith(prefix, StringComparison.Ordinal) && field.Name.Split('_')[0] is "FX" or "MUSIC")
        .SelectMany(field => Flatten(field.GetValue(null)!));

    private static IEnumerable<string> Flatten(object keys) => keys is string key ? [key] : ((IEnumerable)keys).Cast<object>().SelectMany(Flatten);
}
