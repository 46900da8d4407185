namespace Quorvale.Engine;

/// <summary>One voice of the mixer, with a volume factor of its own.</summary>
public class CAudioSource(CGameObject? aGameObjectOwner = null)
{
    private readonly Voice mVoice = new("Audio Source");
    private float mBaseVolume = 1f;

    /// <summary>The clip key under which the manager finds this source.</summary>
    public string mKey
    {
        get => mVoice.Name;
        set => mVoice.Name = value;
    }

    public void setAs2DSource() => (mVoice.SpatialBlend, mVoice.Loop) = (0f, false);
    public void setAs3DSource() => (mVoice.SpatialBlend, mVoice.Loop) = (1f, false);
    public void setIsLoop(bool aIsLoop) => mVoice.Loop = aIsLoop;
    public bool isLoop() => mVoice.Loop;

    /// <summary>Takes effect with the next <see cref="setVolume"/>.</summary>
    public void setBaseVolume(float aBaseVolume) => mBaseVolume = aBaseVolume;

    public void setVolume(float aVolume) => mVoice.Volume = mBaseVolume * aVolume;
    public void setPitch(float aPitch) => mVoice.Pitch = aPitch;
    public void setClip(AudioClip? aClip) => mVoice.Clip = aClip;
    public void play() => mVoice.Play();
    public void pause() => mVoice.Pause();
    public void unPause() => mVoice.Resume();
    public void stop() => mVoice.Stop();
    public bool isPlaying() => mVoice.IsPlaying;
    public bool isPaused() => mVoice.IsPaused;
    public bool isStopped() => !isPlaying() && !isPaused();
    public Voice getAudioSourceComponent() => mVoice;
    public void destroy() => stop();

    /// <summary>Plays a clip once, on top of whatever this source plays.</summary>
    public void playSound(AudioClip aClip, float aVolumeScale) =>
        new Voice(aClip.Name) { Clip = aClip, Volume = mVoice.Volume * aVolumeScale }.Play();

    /// <summary>Follows the owner, which matters to a 3D source.</summary>
    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        if (aGameObjectOwner?.getPos() is { } pos) mVoice.Position = new(pos.x, -pos.y, pos.z);
    }
}
