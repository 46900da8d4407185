namespace Quorvale.Host;

/// <summary>Shows a film over the world and under the screen canvases. The last frame stays until it is stopped.</summary>
public sealed class FilmPlayer
{
    private bool sounding;

    /// <summary>The film reached its end.</summary>
    public event Action? Ended;

    public Film? Film { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the film.</summary>
    public float Time { get; private set; }

    /// <summary>What plays the film's sound; null for silence.</summary>
    public Voice? Voice { get; set; }

    public SpriteAsset? Frame => Film?.Frames[Math.Min((int)(Time * Film.FramesPerSecond), Film.Frames.Length - 1)];

    /// <summary>Starts from the beginning. A film that is missing ends on the next frame, so that nobody waits for ever.</summary>
    public void Play(Film? film)
    {
        Stop();
        (Film, IsPlaying) = (film, true);
        if (Voice is null || film?.Sound is null) return;
        Voice.Stop();
        (Voice.Clip, Voice.Loop, sounding) = (film.Sound, false, true);
        Voice.Play();
    }

    public void Pause()
    {
        IsPlaying = false;
        OwnVoice?.Pause();
    }

    public void Resume()
    {
        IsPlaying = Time < Film?.Length;
        OwnVoice?.Resume();
    }

    public void Stop()
    {
        OwnVoice?.Stop();
        (Film, IsPlaying, Time, sounding) = (null, false, 0, false);
    }

    // The voice is borrowed, and its owner may have given it something else to play.
    private Voice? OwnVoice => sounding && Voice?.Clip == Film?.Sound ? Voice : null;

    internal void Advance(float seconds)
    {
        if (!IsPlaying) return;
        Time += seconds;
        if (Time < Film?.Length) return;
        IsPlaying = false;
        Ended?.Invoke();
    }
}
