/*
 * Drives films through CVideoPlayer in a running session and checks what it reports about playing
 * and ending. xUnit builds a new instance for each test, so the session starts with the fields and
 * is closed by Dispose. Time passes through session.Run, in seconds.
 */
using Quorvale.Data;
using Quorvale.Host;

namespace Quorvale.Game.Tests;

public sealed class VideoPlayerTests : IDisposable
{
    private const string FILM = "Video/intro_zenith";

    private readonly GameSession session = GameSession.Start();

    public void Dispose() => session.Dispose();

    [Fact]
    public void A_film_that_runs_out_has_ended_and_one_that_is_stopped_has_not()
    {
        var player = new CVideoPlayer();
        player.play(FILM);
        float length = App.FilmPlayer.Film!.Length;
        player.togglePause();
        Assert.False(player.isPlaying());
        player.togglePause();
        Assert.True(player.isPlaying());

        // Half the film plays before the stop, then a full length passes, so an ending would show
        // up if the film were still counting.
        session.Run(length / 2);
        player.stop();
        session.Run(length);
        Assert.False(player.isEnded());

        player.play(FILM);
        // The two runs straddle the end, 0.1 seconds before it and 0.1 after.
        session.Run(length - 0.1f);
        Assert.False(player.isEnded());
        session.Run(0.2f);
        Assert.True(player.isEnded());
        player.play(FILM);
        Assert.False(player.isEnded());
        player.destroy();
        session.AssertNoProblems();
    }

    [Fact]
    public void The_film_is_heard_on_the_music_voice_of_every_player()
    {
        var first = new CVideoPlayer();
        var second = new CVideoPlayer();
        first.setVolume(0.3f);
        Assert.Equal(0.3f, CAudioManager.inst().getMusicAudioSourceComponent().Volume);

        // Both drive the one player of the screen, so the second sees what the first started.
        first.play(FILM);
        Assert.True(second.isPlaying());
        first.destroy();
        second.destroy();
    }
}
