using static Quorvale.Match.Flow.CTRQMatchState;

namespace Quorvale.Match.Tests.Presentation;

/// <summary>What a listener hears of a friendly, moment by moment, with no sound device.</summary>
public sealed class MatchSoundTests
{
    private readonly List<(string Clip, int State)> heard = [];

    [Fact]
    public void The_whistle_the_kicks_the_music_and_the_roar_come_at_their_moments()
    {
        using var run = MatchRun.Start(new MatchSetup { Minutes = 2 }, seed: 3);
        run.Until(() => Listen(run) && FirstKickInPlay() >= 0, 120);
        int kickOffWhistle = Heard(CTRQGame.FX_WHISTLE_START), firstKick = FirstKickInPlay();
        Assert.InRange(kickOffWhistle, 0, firstKick - 1);
        Assert.Contains(heard, sound => sound is { Clip: "music_friendly_match", State: MATCH_STATE_PLAYING });
        Assert.Contains(heard, sound => sound is { Clip: CTRQGame.FX_FANS_NORMAL, State: MATCH_STATE_PLAYING });
        Assert.DoesNotContain(heard.Take(kickOffWhistle), sound => sound.Clip == "music_friendly_match");

        run.Score(run.Home).Until(() => Listen(run) && Heard(CTRQGame.FX_FANS_GOOOAL) >= 0, 10);
        Assert.Equal(-1, Heard(CTRQGame.FX_WHISTLE_HALFTIME));

        run.Until(MATCH_STATE_KICKOFF_READY_SIGN, 120).TakeRestart().EndPeriod();
        run.Until(() => Listen(run) && Heard(CTRQGame.FX_WHISTLE_HALFTIME) >= 0, 10);
        run.Session.AssertNoProblems();
    }

    /// <summary>Notes each clip that sounds, once for each state of the match in which it does; always true.</summary>
    private bool Listen(MatchRun run)
    {
        foreach (var voice in App.Audio.Voices)
        {
            if (voice is { IsPlaying: true, Clip: { } clip } && !heard.Contains((clip.Name, run.State))) heard.Add((clip.Name, run.State));
        }
        return true;
    }

    private int FirstKickInPlay() =>
        heard.FindIndex(sound => sound.State == MATCH_STATE_PLAYING && CTRQGame.FX_KICK.Concat(CTRQGame.FX_PASS).Contains(sound.Clip));

    /// <summary>Where in what was heard a clip of these names first comes, or -1.</summary>
    private int Heard(params string[] prefixes) =>
        heard.FindIndex(sound => prefixes.Any(prefix => sound.Clip.StartsWith(prefix, StringComparison.Ordinal)));
}
