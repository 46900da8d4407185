/*
 * Keeps one looping track going and moves the levels of music and effects over time. playMusic
 * swaps the clip on the single source mMusic, which is null until setAudioListener has run.
 * startFadeIn and the methods built on it only store timed changes; updateFade, called from
 * update, turns them into levels and stops music whose fade-out is over.
 */
namespace Quorvale.Engine;

// The music, and the fades of music and effects.
public partial class CAudioManager
{
    public const int TYPE_FADE_MUSIC = 0;
    public const int TYPE_FADE_SOUND_FX = 1;
    public const int TYPE_FADE_MUSIC_AND_SOUND_FX = 2;

    public string? mCurrentMusicKey;

    private CAudioSource? mMusic;

    // Apart, so that playing an effect cancels only the fade of the effects.
    private CTimedChange mMusicFade;
    private CTimedChange mSoundFXFade;
    private bool mIsFadingOut;

    /// <summary>Asking for the current track changes nothing.</summary>
    public void playMusic(string aMusicName, float aVolume = 1f)
    {
        // Without a source the key is not recorded, so the same request still works once the
        // source exists.
        if (aMusicName == mCurrentMusicKey || mMusic == null) return;

        mCurrentMusicKey = aMusicName;
        // A fade left running would overwrite the full level set below, and a fade-out would stop
        // the new track at its end.
        mMusicFade.cancel();
        mIsFadingOut = false;
        mMusic.setBaseVolume(clampLevel(aVolume));
        setMusicVolume(1f);
        mMusic.setIsLoop(true);
        mMusic.setClip(getAudioClip(aMusicName));
        mMusic.play();
    }

    public void playMusicWithFadeIn(string aKey, float aTime, float aDelayTime = 0f, float aEndVolume = 1f)
    {
        if (aKey == mCurrentMusicKey) return;

        playMusic(aKey);
        // Silence has to be set before the fade starts, because startFadeIn takes the present
        // level as its starting point.
        setMusicVolume(0f);
        startFadeIn(aTime, aDelayTime, aEndVolume, TYPE_FADE_MUSIC);
    }

    public void playCurrentMusicWithFadeIn(float aTime, float aDelayTime, float aEndVolume)
    {
        setMusicVolume(1f);
        startFadeIn(aTime, aDelayTime, aEndVolume, TYPE_FADE_MUSIC);
    }

    public void stopMusic()
    {
        mMusic?.stop();
        // Forgetting the key lets playMusic start the same track again.
        mCurrentMusicKey = null;
    }

    public void pauseMusic() => mMusic?.pause();
    public void unPauseMusic() => mMusic?.unPause();
    public void resumeMusic() => unPauseMusic();
    public bool isMusicPlaying() => mMusic?.isPlaying() ?? false;
    public Voice getMusicAudioSourceComponent() => mMusic!.getAudioSourceComponent();

    /// <summary>
    /// Fades from the present level to the end level, whether up or down. The kind not asked for
    /// gets default, which drops its running fade at the level reached so far.
    /// </summary>
    public void startFadeIn(float aTime, float aDelayTime, float aEndVolume, int aFadeType)
    {
        mMusicFade = aFadeType == TYPE_FADE_SOUND_FX ? default : new CTimedChange(mMusicVolume, aEndVolume, aTime, aDelayTime);
        mSoundFXFade = aFadeType == TYPE_FADE_MUSIC ? default : new CTimedChange(mSoundFXVolume, aEndVolume, aTime, aDelayTime);
        onFadeHasStarted();
    }

    /// <summary>Always fades to silence. Music that has faded out is stopped.</summary>
    public void startFadeOut(float aTime, float aDelayTime, float aEndVolume, int aFadeType)
    {
        startFadeIn(aTime, aDelayTime, 0f, aFadeType);
        // Only music is stopped at the end; effects that fade alone stay in the playing list at
        // zero volume.
        mIsFadingOut = aFadeType != TYPE_FADE_SOUND_FX;
    }

    public void fadeOut(float aTime, float aDelayTime) => startFadeOut(aTime, aDelayTime, 0f, TYPE_FADE_MUSIC);

    // These three start at once, whatever the delay.
    public void startFadeOutMusic(float aTime, float aDelayTime = 0f) => startFadeOut(aTime, 0f, 0f, TYPE_FADE_MUSIC);
    public void startFadeOutFx(float aTime, float aDelayTime = 0f) => startFadeOut(aTime, 0f, 0f, TYPE_FADE_SOUND_FX);
    public void startFadeOutAllAudio(float aTime, float aDelayTime = 0f) => startFadeOut(aTime, 0f, 0f, TYPE_FADE_MUSIC_AND_SOUND_FX);

    public bool isFading() => mMusicFade.isRunning() || mSoundFXFade.isRunning();
    public virtual void onFadeHasStarted() { }

    private void updateFade(float aDeltaTime)
    {
        if (mSoundFXFade.advance(aDeltaTime)) setSoundFXVolume(mSoundFXFade.getSinerp());
        if (!mMusicFade.advance(aDeltaTime)) return;

        setMusicVolume(mMusicFade.getSinerp());
        // Checked after the level is set, so the last step reaches silence before the track stops.
        if (mMusicFade.isRunning() || !mIsFadingOut) return;

        Log.Info("FADE OUT ENDED - STOP MUSIC");
        stopMusic();
        mIsFadingOut = false;
    }
}
