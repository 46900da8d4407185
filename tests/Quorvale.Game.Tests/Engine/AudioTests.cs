/*
 * Checks the audio manager's volumes, fades, pausing and on/off switches. Each test gets its own
 * session and a dictionary of three silent clips, plays them by name, moves time on with
 * session.Run and reads the volume or position from the source component.
 */
using Quorvale.Driver;

namespace Quorvale.Game.Tests.Engine;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the session has started before the audio
    /// manager is fetched.
    /// </summary>
    private readonly GameSession session = GameSession.Start();
    private readonly CAudioManager audio = CAudioManager.inst();

    public AudioTests()
    {
        audio.createAudioDictionary();
        // 100 samples at 100 a second make each clip last one second, which the run times below
        // rely on.
        foreach (string name in (string[])["tune", "kick", "rain"]) audio.addToDictionary(new AudioClip(name, 100, 1, new short[100]));
        audio.setVolumeConfig(75, 30);
    }

    public void Dispose() => session.Dispose();

    [Fact]
    public void An_effect_is_as_loud_as_the_settings_allow_and_its_source_is_reused_when_it_ends()
    {
        var source = audio.playSound("kick", false, 0.5f);
        // The effects setting of 75 percent times the requested 0.5 gives 0.375.
        Assert.Equal(0.375f, source.getAudioSourceComponent().Volume);

        session.Run(1.1f);
        Assert.False(audio.isPlayingSFX("kick"));
        Assert.Same(source, audio.playSound("rain"));
    }

    [Fact]
    public void An_effect_does_not_disturb_a_music_fade()
    {
        audio.playMusicWithFadeIn("tune", 1f, 0f, 1f);
        session.Run(0.5f);
        // Halfway through, the fade has reached 0.707 of the 30 percent music volume, not half of
        // it.
        Assert.Equal(0.3f * 0.707f, audio.getMusicAudioSourceComponent().Volume, 2);

        audio.startFadeOutMusic(1f, 0f);
        audio.playSound("kick");
        session.Run(1.1f);
        Assert.False(audio.isMusicPlaying());
    }

    [Fact]
    public void Unpausing_resumes_only_what_was_paused()
    {
        var stopped = audio.playSound("rain", true, 1f);
        var paused = audio.playSound("kick");
        session.Run(0.5f);
        stopped.stop();
        audio.pauseAllFX();
        var running = audio.playSound("kick");
        session.Run(0.25f);
        audio.unPauseAllFX();

        Assert.False(stopped.isPlaying());
        Assert.True(paused.isPlaying());
        // The paused sound stays at 0.5 while the one started after the pause moves on to 0.25.
        Assert.Equal(0.5f, paused.getAudioSourceComponent().Time, 2);
        Assert.Equal(0.25f, running.getAudioSourceComponent().Time, 2);
    }

    [Fact]
    public void Music_that_starts_while_it_is_off_is_heard_once_it_is_switched_on()
    {
        audio.setAudioOnConfig(true, false, false);
        audio.playMusic("tune");
        Assert.Equal(0, audio.getMusicAudioSourceComponent().Volume);

        audio.setAudioOnConfig(true, true, false);
        Assert.Equal(0.3f, audio.getMusicAudioSourceComponent().Volume);
    }
}
