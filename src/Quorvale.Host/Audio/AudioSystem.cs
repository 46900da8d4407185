namespace Quorvale.Host;

/// <summary>Keeps the voices that are playing and moves them along.</summary>
public sealed class AudioSystem
{
    private readonly List<Voice> playing = [];

    /// <summary>Whenever a voice starts or goes on, for tests to listen in.</summary>
    public event Action<Voice>? VoiceStarted;

    /// <summary>Multiplies every voice.</summary>
    public float MasterVolume { get; set; } = 1f;

    /// <summary>Those that played in this frame.</summary>
    public IReadOnlyList<Voice> Voices => playing;

    internal void Begin(Voice voice)
    {
        if (!playing.Contains(voice)) playing.Add(voice);
        VoiceStarted?.Invoke(voice);
    }

    internal void Advance(float seconds)
    {
        foreach (var voice in playing) voice.Advance(seconds);
        playing.RemoveAll(static voice => !voice.IsPlaying);
    }
}
