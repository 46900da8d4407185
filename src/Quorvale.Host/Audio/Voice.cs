using System.Numerics;

namespace Quorvale.Host;

/// <summary>
/// Plays one clip at a time. Its position runs on the host's real-time clock, so it ends on time with or without a sound device.
/// </summary>
public sealed class Voice(string name = "")
{
    private readonly AudioSystem audio = App.Audio;
    private double time;

    public string Name { get; set; } = name;

    /// <summary>Changing it stops the voice.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field) Stop();
            field = value;
        }
    }

    /// <summary>Clamped from 0 to 1.</summary>
    public float Volume { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1f;

    /// <summary>The speed of playing; 2 is an octave up.</summary>
    public float Pitch { get; set => field = value > 0 ? value : 0; } = 1f;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set; }

    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>From 0, heard alike everywhere, to 1, fading with the distance of <see cref="Position"/> from the camera.</summary>
    public float SpatialBlend { get; set; }

    public Vector3 Position { get; set; }

    /// <summary>A spatial voice is at full volume within this distance and silent from <see cref="MaxDistance"/>.</summary>
    public float MinDistance { get; set; } = 1f;

    public float MaxDistance { get; set; } = 500f;

    /// <summary>False while paused.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time
    {
        get => (float)time;
        set
        {
            time = Math.Clamp(value, 0, Clip?.Length ?? 0);
            Take++;
        }
    }

    /// <summary>Changes whenever the position jumps, so that a mixer knows to start afresh.</summary>
    internal int Take { get; private set; }

    /// <summary>The last take that ran to its end, which a mixer that lags behind the clock may still play out.</summary>
    internal int FinishedTake { get; private set; }

    /// <summary>Starts the clip from its beginning, or goes on when paused.</summary>
    public void Play()
    {
        if (Clip is null) return;
        Time = IsPlaying ? 0 : Time;
        (IsPlaying, IsPaused) = (true, false);
        audio.Begin(this);
    }

    public void Stop() => (IsPlaying, IsPaused, time) = (false, false, 0);

    public void Pause()
    {
        if (IsPlaying) (IsPlaying, IsPaused) = (false, true);
    }

    /// <summary>Goes on only when paused.</summary>
    public void Resume()
    {
        if (IsPaused) Play();
    }

    internal void Advance(float seconds)
    {
        if (!IsPlaying) return;
        time += seconds * Pitch;
        if (time < Clip!.Length) return;
        if (Loop && Clip.Length > 0) time %= Clip.Length;
        else (IsPlaying, time, FinishedTake) = (false, 0, Take);
    }

    /// <summary>The left and right gain for a listener.</summary>
    internal Vector2 GainAt(Vector3 listener)
    {
        if (Mute) return default;
        float distance = Vector2.Distance(Position.AsVector2(), listener.AsVector2());
        float near = Math.Clamp((MaxDistance - distance) / MathF.Max(MaxDistance - MinDistance, 1e-3f), 0, 1);
        var sides = Vector2.Clamp(new Vector2(1 - Pan, 1 + Pan), Vector2.Zero, Vector2.One);
        return sides * Volume * float.Lerp(1, near, Math.Clamp(SpatialBlend, 0, 1));
    }
}
