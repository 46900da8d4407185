using System.Numerics;

namespace Quorvale.Host;

/// <summary>
/// Makes stereo samples of the voices. The game's thread calls <see cref="Follow"/> after each frame and the sound device's
/// thread calls <see cref="Mix"/>, so sound runs on while a frame is slow.
/// </summary>
public sealed class Mixer(int sampleRate)
{
    private const float SampleScale = 1f / 32768;

    // Sums above this level are eased towards full scale instead of clipping.
    private const float Knee = 0.8f;

    private readonly Lock gate = new();
    private readonly List<Track> tracks = [];
    private readonly Stack<Track> spare = new();

    public void Follow(AudioSystem audio, Vector3 listener)
    {
        // Reads new clips from disk before the device's thread is made to wait.
        for (int i = 0; i < audio.Voices.Count; i++) _ = audio.Voices[i].Clip?.Samples;
        lock (gate)
        {
            foreach (var track in tracks) track.Follow(listener, audio.MasterVolume);
            for (int i = 0; i < audio.Voices.Count; i++)
            {
                var voice = audio.Voices[i];
                if (!voice.IsPlaying || HasTrack(voice)) continue;
                var track = spare.TryPop(out var idle) ? idle : new Track();
                track.Start(voice, listener, audio.MasterVolume);
                tracks.Add(track);
            }
        }
    }

    /// <summary>Fills a buffer with left and right samples from -1 to 1.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            for (int i = tracks.Count - 1; i >= 0; i--)
            {
                tracks[i].AddTo(output, sampleRate);
                if (!tracks[i].IsSpent) continue;
                spare.Push(tracks[i]);
                tracks.RemoveAt(i);
            }
        }
        foreach (ref var frame in output) frame = new Vector2(Limit(frame.X), Limit(frame.Y));
    }

    private static float Limit(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    private bool HasTrack(Voice voice)
    {
        foreach (var track in tracks)
        {
            if (track.Plays(voice)) return true;
        }
        return false;
    }

    /// <summary>One take of a voice. Gain glides over each buffer, so that neither a fade nor a stop clicks.</summary>
    private sealed class Track
    {
        private Voice voice = null!;
        private AudioClip clip = null!;
        private int take;
        private double frame;
        private float pitch;
        private bool loop, stopping, ended;
        private Vector2 gain, targetGain;

        // A track that is ahead of its voice stays, silent, or the voice would be given a second one.
        private bool voiceIsDone;

        public bool IsSpent => voiceIsDone && ended;

        public bool Plays(Voice other) => voice == other && take == other.Take && !stopping;

        public void Start(Voice source, Vector3 listener, float masterVolume)
        {
            (voice, clip, take, stopping, ended) = (source, source.Clip!, source.Take, false, false);
            frame = (double)source.Time * clip.SampleRate;
            Follow(listener, masterVolume);
            gain = frame == 0 ? targetGain : default;
        }

        public void Follow(Vector3 listener, float masterVolume)
        {
            stopping |= voice.Take != take || !(voice.IsPlaying || voice.FinishedTake == take);
            voiceIsDone = stopping || !voice.IsPlaying;
            targetGain = stopping ? default : voice.GainAt(listener) * masterVolume;
            if (!voiceIsDone) (pitch, loop) = (voice.Pitch, voice.Loop);
        }

        public void AddTo(Span<Vector2> output, int sampleRate)
        {
            short[] samples = clip.Samples;
            int length = samples.Length / clip.Channels;
            double step = (double)pitch * clip.SampleRate / sampleRate;
            var glide = (targetGain - gain) / output.Length;
            foreach (ref var sum in output)
            {
                if (frame >= length && loop && length > 0) frame %= length;
                if (frame >= length) break;
                sum += Interpolate(samples, length, (int)frame, (float)(frame - (int)frame)) * (gain += glide);
                frame += step;
            }
            gain = targetGain;
            ended = stopping || (frame >= length && !loop);
        }

        /// <summary>
        /// The wave between two samples, through the six around it. Straight lines between samples would mirror a clip's
        /// sound above its own half rate, where a 24 kHz clip played at 44.1 kHz has nothing, as a faint whine.
        /// </summary>
        private Vector2 Interpolate(short[] samples, int length, int index, float t)
        {
            // The Lagrange weights of the points at -2 to 3, for the position t past point 0.
            float a = t + 2, b = t + 1, c = t, d = t - 1, e = t - 2, f = t - 3;
            float w0 = -b * c * d * e * f / 120, w1 = a * c * d * e * f / 24, w2 = -a * b * d * e * f / 12;
            float w3 = a * b * c * e * f / 12, w4 = -a * b * c * d * f / 24, w5 = a * b * c * d * e / 120;
            return Read(samples, length, index - 2) * w0 + Read(samples, length, index - 1) * w1 + Read(samples, length, index) * w2
                + Read(samples, length, index + 1) * w3 + Read(samples, length, index + 2) * w4 + Read(samples, length, index + 3) * w5;
        }

        /// <summary>A frame of the clip; past its ends a loop goes round and anything else is silent.</summary>
        private Vector2 Read(short[] samples, int length, int index)
        {
            if ((uint)index >= (uint)length)
            {
                if (!loop) return default;
                index = (index % length + length) % length;
            }
            return new Vector2(samples[index * clip.Channels], samples[(index + 1) * clip.Channels - 1]) * SampleScale;
        }
    }
}
