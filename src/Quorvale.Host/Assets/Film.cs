namespace Quorvale.Host;

/// <summary>A video: the frames of a sheet at a fixed rate, and a sound.</summary>
public sealed record Film(SpriteAsset[] Frames, float FramesPerSecond, AudioClip? Sound)
{
    /// <summary>Seconds.</summary>
    public float Length => Frames.Length / FramesPerSecond;
}
