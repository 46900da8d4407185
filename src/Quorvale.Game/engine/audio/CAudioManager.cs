/*
 * Holds the clips, the volume and mute settings and the pause state behind music and effects.
 * createAudioDictionary must run before addToDictionary, and setAudioListener creates the music
 * source and applies the user's settings to it. What is heard is a product: the user's base
 * volume, times the level that fades move, times the source's own factor, or zero when muted.
 * update advances the fades and then returns finished effects to the pool, whether or not the game
 * is paused.
 */
namespace Quorvale.Engine;

/// <summary>The one sound service: a looping music track and any number of pooled effects, all addressed by clip key.</summary>
public partial class CAudioManager
{
    private const float PERCENT = 100f;

    public static CAudioManager mInst = null!;

    // These three are heard before the loading screen has filled the dictionary.
    private readonly AudioClip? mVarnokLogoSoundFX = App.Resources.LoadAudioClip("Audio/music/logo_intro/varnok_logo");
    private readonly AudioClip? mSliderScrollSoundFX = App.Resources.LoadAudioClip("Audio/fx/menus/menu_iOS_scroll_Item");
    private readonly AudioClip? mSliderPressSoundFX = App.Resources.LoadAudioClip("Audio/fx/menus/click_button");

    private CDictionary<string, AudioClip>? mAudioClips;
    private bool mIsPaused;
    private bool mIsSoundFXMuted;
    private bool mIsMusicMuted;

    // The base volumes are the user's settings; the other two are the levels that fades move.
    private float mBaseMusicVolume = 0.4f;
    private float mBaseSoundFXVolume = 1f;
    private float mMusicVolume = 1f;
    private float mSoundFXVolume = 1f;

    public CAudioManager() => CSingleton.register(ref mInst!, this);

    public static CAudioManager inst() => mInst;

    /// <summary>The music starts to exist here. All sound is flat, so where the listener stands makes no difference.</summary>
    public void setAudioListener(CGameObject aObjectAudioListener)
    {
        // The old source goes first, so that a second call does not leave two tracks playing.
        mMusic?.destroy();
        mMusic = new CAudioSource();
        mMusic.setIsLoop(true);
        // Needed here because setVolumeConfig passes over the music volume while there is no
        // source.
        setCurrentMuteAndVolumeConfig(false);
    }

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        updateFade(aDeltaTime);
        recycleFinishedEffects();
    }

    public void destroy()
    {
        foreach (CAudioSource source in mAudioPlaying.Concat(mAudioPool)) source.destroy();
        mAudioPlaying.Clear();
        mAudioPool.Clear();
        mMusic?.destroy();
        mAudioClips = null;
        CSingleton.release(ref mInst!, this);
    }

    // Clips.

    public void createAudioDictionary() => mAudioClips = new CDictionary<string, AudioClip>();
    public LoadRequest<AudioClip> loadAudioClipAsync(string aPath) => App.Resources.LoadAudioClipAsync(aPath);
    /// <summary>
    /// The clip's own name becomes its key, so playSound and playMusic must ask by that name.
    /// Before createAudioDictionary the clip is dropped without notice.
    /// </summary>
    public void addToDictionary(AudioClip aClip) => mAudioClips?.add(aClip.Name, aClip);
    public bool containsAudioClip(string aKey) => mAudioClips?.contains(aKey) ?? false;

    public AudioClip? getAudioClip(string aClipName)
    {
        // These two are answered before the dictionary is looked at, so menus can click and scroll
        // while it is still null.
        if (aClipName == CTRQGame.FX_CLICK_BUTTON) return mSliderPressSoundFX;
        if (aClipName == CTRQGame.FX_IOS_SCROLL_ITEM) return mSliderScrollSoundFX;
        // Returns without a report, as a name can only count as missing once there is a dictionary
        // to search.
        if (mAudioClips == null) return null;
        if (mAudioClips.contains(aClipName)) return mAudioClips.get(aClipName);

        App.Resources.ReportMissing("clip", aClipName);
        return null;
    }

    // Settings.

    public void setCurrentMuteAndVolumeConfig(bool aDoNotStartMusic = false)
    {
        CGameSettings settings = CGameSettings.inst();
        setVolumeConfig(settings.getSoundFXVolume(), settings.getMusicVolume());
        setAudioOnConfig(settings.mSoundFXOn, settings.mMusicOn, aDoNotStartMusic);
    }

    /// <summary>Both volumes are in percent.</summary>
    public void setVolumeConfig(int aSoundFXVolume, int aMusicVolume)
    {
        // A setting of 40 becomes 0.4; 150 becomes 1.5 and is clamped to 1. The setter also puts
        // the fade level back to 1.
        setBaseSoundFXVolume(aSoundFXVolume / PERCENT);
        if (mMusic != null) setBaseMusicVolume(aMusicVolume / PERCENT);
    }

    /// <summary>
    /// Effects switched off are stopped and go back to the pool, so a loop such as rain must be
    /// started anew. Music is only paused and can resume. With aDoNotStartMusic, music that is
    /// switched on is not resumed here.
    /// </summary>
    public void setAudioOnConfig(bool aIsSoundFXOn, bool aIsMusicOn, bool aDoNotStartMusic)
    {
        mIsSoundFXMuted = !aIsSoundFXOn;
        mIsMusicMuted = !aIsMusicOn;

        if (aIsSoundFXOn) unPauseAllFX();
        else stopAllFX();

        // The level stays the same, but setting it again makes the source take up the new mute
        // flag.
        setMusicVolume(mMusicVolume);
        if (mIsMusicMuted) pauseMusic();
        else if (!aDoNotStartMusic) unPauseMusic();
    }

    public void setBaseSoundFXVolume(float aVolume)
    {
        mBaseSoundFXVolume = clampLevel(aVolume);
        setSoundFXVolume(1f);
    }

    public void setBaseMusicVolume(float aVolume)
    {
        mBaseMusicVolume = clampLevel(aVolume);
        setMusicVolume(1f);
    }

    /// <summary>
    /// Reaches only the sources now playing; pooled ones get their volume in playClip when they are
    /// used again.
    /// </summary>
    public void setSoundFXVolume(float aSoundFXVolume)
    {
        mSoundFXVolume = clampLevel(aSoundFXVolume);
        foreach (CAudioSource source in mAudioPlaying) source.setVolume(getRealSoundFXVolume());
    }

    public void setMusicVolume(float aMusicVolume)
    {
        mMusicVolume = clampLevel(aMusicVolume);
        mMusic?.setVolume(getRealMusicVolume());
    }

    public float getSoundFXVolume() => mSoundFXVolume;
    public float getMusicVolume() => mMusicVolume;
    public float getBaseSoundFXVolume() => mBaseSoundFXVolume;
    public float getBaseMusicVolume() => mBaseMusicVolume;
    /// <summary>
    /// With a base of 0.8 and a fade halfway down at 0.5 the result is 0.4, before each source
    /// applies its own factor.
    /// </summary>
    public float getRealSoundFXVolume() => mIsSoundFXMuted ? 0f : mBaseSoundFXVolume * mSoundFXVolume;
    public float getRealMusicVolume() => mIsMusicMuted ? 0f : mBaseMusicVolume * mMusicVolume;

    // Music and effects together.

    public void stopAllAudio()
    {
        stopMusic();
        stopAllFX();
    }

    public void pauseAllAudio()
    {
        pauseMusic();
        pauseAllFX();
    }

    public void unPauseAllAudio()
    {
        unPauseMusic();
        unPauseAllFX();
    }

    /// <summary>
    /// The flag follows calls to this method only, not direct calls to pauseAllAudio or
    /// unPauseAllAudio.
    /// </summary>
    public void togglePause()
    {
        if (mIsPaused) unPauseAllAudio();
        else pauseAllAudio();
        mIsPaused = !mIsPaused;
    }

    public bool isPaused() => mIsPaused;

    /// <summary>
    /// Keeps levels from 0 to 1: 1.3 becomes 1 and -0.2 becomes 0.
    /// </summary>
    private static float clampLevel(float aLevel) => Math.Clamp(aLevel, 0f, 1f);
}
