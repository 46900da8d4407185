namespace Quorvale.Data;

/// <summary>Plays one film over the whole screen, with its sound on the music's voice.</summary>
public class CVideoPlayer
{
    /// <summary>The film ran to its end; one that is stopped has not ended.</summary>
    public bool mIsEnded;

    private readonly FilmPlayer mVideoPlayer = App.FilmPlayer;

    public CVideoPlayer()
    {
        mVideoPlayer.Voice = CAudioManager.inst().getMusicAudioSourceComponent();
        mVideoPlayer.Ended += callbackVideoEnded;
    }

    public bool isPlaying() => mVideoPlayer.IsPlaying;
    public bool isEnded() => mIsEnded;
    public void stop() => mVideoPlayer.Stop();
    public void pause() => mVideoPlayer.Pause();
    public void setVolume(float aVolume) => mVideoPlayer.Voice?.Volume = aVolume;

    public void play(string aVideoPath)
    {
        mVideoPlayer.Play(CTRQSpriteLoader.loadVideoWithAddressables(aVideoPath));
        mIsEnded = false;
    }

    public void togglePause()
    {
        if (isPlaying()) pause();
        else mVideoPlayer.Resume();
    }

    public void destroy()
    {
        stop();
        mVideoPlayer.Ended -= callbackVideoEnded;
    }

    private void callbackVideoEnded() => mIsEnded = true;
}
