/*
 * Tests sound at three points: the samples an SDL device receives, the timing of a voice when no
 * device opens, and the output of Mixer called directly. A voice is played first, then Follow
 * brings the device or mixer up to date with what is playing, and only then is sound produced or
 * time stepped. The mixer tests need no device, so they can measure exact blocks of frames.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quorvale.Host.Tests;

public sealed class AudioTests : HostTest
{
    [Fact]
    public void A_clip_reaches_the_device_whole_and_once()
    {
        string file = Path.Combine(Folder.FullName, "heard.raw");
        // The disk driver writes the device's sound to a file, and F32 makes that file plain
        // floats. The hints must be set before SdlAudio opens the device.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, file);
        SDL_SetHint(SDL_HINT_AUDIO_FORMAT, "F32");
        using (var audio = new SdlAudio())
        {
            new Voice { Clip = Tone(0.1f), Volume = 7 }.Play();

            // The clock stands still, as in a slow frame, while the device runs on past the clip's end.
            long enough = new FileInfo(file).Length + SdlAudio.SampleRate * 4;
            // A stereo float frame takes 8 bytes, so SampleRate * 4 bytes is half a second, five
            // times the clip's length. A clip that started again would show up in the file.
            Eventually(() =>
            {
                audio.Follow(Host);
                return new FileInfo(file).Length > enough;
            });
        }
        float[] heard = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(file)).ToArray();
        // A clip of 0.1 s at 44100 Hz is 4410 frames, and halving the count turns stereo samples
        // into frames. The block above has closed the device, so the file is complete.
        Assert.InRange(heard.Count(sample => MathF.Abs(sample - 0.5f) < 0.01f) / 2, 4400, 4420);
    }

    [Fact]
    public void Without_a_device_a_clip_still_ends_on_time()
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "none-such", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        using var audio = new SdlAudio();
        // One second at double pitch lasts half a second, or 30 steps of a sixtieth. It still
        // plays after 29 and is over after 31; the 100 paused steps do not count, and the slowed
        // clock must not stretch it.
        var whistle = new Voice { Clip = Tone(1), Pitch = 2 };
        App.Clock.TimeScale = 0.05f;
        whistle.Play();
        audio.Follow(Host);
        Step(29);
        whistle.Pause();
        Step(100);
        whistle.Resume();
        Assert.True(whistle.IsPlaying);
        Step(2);
        Assert.Equal((false, false, 0), (whistle.IsPlaying, audio.HasDevice, Log.Errors.Count));
    }

    [Fact]
    public void A_clip_at_a_lower_rate_is_heard_without_its_mirror_image()
    {
        // 3 kHz made at 24 kHz has its mirror at 21 kHz, which a good ear hears as a whine over every effect.
        const int clipRate = 24000, deviceRate = 44100;
        const float tone = 3000;
        short[] wave = [.. Enumerable.Range(0, clipRate).Select(i => (short)(16000 * MathF.Sin(MathF.Tau * tone * i / clipRate)))];
        new Voice { Clip = new AudioClip("tone", clipRate, 1, wave), Loop = true }.Play();
        var mixer = new Mixer(deviceRate);
        var output = new Vector2[deviceRate / 2];
        mixer.Follow(App.Audio, default);
        mixer.Mix(output);

        float[] left = [.. output.Select(frame => frame.X)];
        double heard = Level(left, tone / deviceRate), mirror = Level(left, (clipRate - tone) / deviceRate);
        // The tone itself must be present, or silence would pass the mirror check.
        Assert.InRange(heard, 0.2, 0.5);
        // -60 dB means less than a thousandth of the tone's amplitude.
        Assert.True(20 * Math.Log10(mirror / heard) < -60, $"the mirror image is {20 * Math.Log10(mirror / heard):F0} dB under the tone");
    }

    [Fact]
    public void Loud_voices_never_clip_and_a_stop_fades_out()
    {
        var mixer = new Mixer(44100);
        var output = new Vector2[1000];
        // All four voices are panned fully left, so their sum lands in X and Y must stay 0. The
        // clip is shorter than the block and has to loop without a gap.
        Voice[] voices = [.. Enumerable.Range(0, 4).Select(_ => new Voice { Clip = Tone(0.01f), Loop = true, Pan = -1 })];
        foreach (var voice in voices) voice.Play();
        mixer.Follow(App.Audio, default);
        mixer.Mix(output);
        Assert.All(output, frame => Assert.True(frame is { X: > 0.9f and <= 1, Y: 0 }));

        foreach (var voice in voices) voice.Stop();
        mixer.Follow(App.Audio, default);
        mixer.Mix(output);
        // The block after the stop begins at full level and ends near silence, so the fade takes
        // less than 1000 frames. The next block must be exactly zero.
        Assert.True(output[0].X > 0.9f && output[^1].X < 0.01f);
        mixer.Mix(output);
        Assert.All(output, frame => Assert.Equal(default, frame));
    }

    /// <summary>The amplitude of one frequency, in cycles a sample, in a stretch of sound.</summary>
    private static double Level(float[] samples, double frequency)
    {
        // This is the Goertzel algorithm: a two-value recurrence tuned to one frequency, cheaper
        // than a full Fourier transform. Multiplying by 2 / length turns the magnitude into a
        // sine's amplitude.
        double coefficient = 2 * Math.Cos(Math.Tau * frequency), previous = 0, beforeThat = 0;
        foreach (float sample in samples) (previous, beforeThat) = (sample + coefficient * previous - beforeThat, previous);
        return Math.Sqrt(previous * previous + beforeThat * beforeThat - coefficient * previous * beforeThat) * 2 / samples.Length;
    }
}
