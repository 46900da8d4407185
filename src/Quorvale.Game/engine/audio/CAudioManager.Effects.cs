/*
 * Plays, finds, pauses and recycles sounds through a pool of sources. The play methods choose a
 * clip key and end in playClip, which takes a source from mAudioPool or creates one and puts it in
 * mAudioPlaying. recycle moves it back, called by the stop methods or by recycleFinishedEffects,
 * which has to run regularly or ended sounds pile up in the playing list. The fade level is
 * shared: starting an effect cancels a running effects fade and restores the full level for all
 * effects.
 */
namespace Quorvale.Engine;

// Sound effects, and the crowd and weather of a match.
public partial class CAudioManager
{
    private const float LOGO_VOLUME = 0.5f;
    /// <summary>
    /// The smallest crowd that gets the big sounds: 250 fans still get the small ones, 251 the big
    /// ones.
    /// </summary>
    private const int BIG_CROWD = 251;

    private readonly List<CAudioSource> mAudioPlaying = [];
    private readonly Queue<CAudioSource> mAudioPool = [];

    /// <summary>The source may be kept to stop the sound or change its volume, but is reused once the sound has ended.</summary>
    public CAudioSource playSound(string aSoundName, bool aIsLoop = false, float aVolume = 1f) =>
        playClip(aSoundName, getAudioClip(aSoundName), aIsLoop, aVolume);

    public CAudioSource playSoundLogo() => playClip(CTRQGame.FX_VARNOK_LOGO, mVarnokLogoSoundFX, false, LOGO_VOLUME);

    public CAudioSource playRandomSound(string aSoundNamePrefix, int aStartNumber, int aEndNumber, bool aIsLoop, float aVolume) =>
        playSound(aSoundNamePrefix + CMath.randomIntBetween(aStartNumber, aEndNumber), aIsLoop, aVolume);

    public bool isPlayingSFX(string aKey) => getPlayingSFX(aKey) != null;

    /// <summary>
    /// Searches in starting order, so of several sounds with the same key the oldest is returned.
    /// Paused ones count too, and so does one that has ended but is not yet recycled.
    /// </summary>
    public CAudioSource? getPlayingSFX(string aKey)
    {
        foreach (CAudioSource source in mAudioPlaying)
        {
            if (source.mKey == aKey) return source;
        }
        return null;
    }

    public void stopFX(string aKey)
    {
        // Runs backwards because recycle removes the entry at i; counting up would skip the one
        // that moves into its place.
        for (int i = mAudioPlaying.Count - 1; i >= 0; i--)
        {
            if (mAudioPlaying[i].mKey == aKey) recycle(i);
        }
    }

    public void stopAllFX()
    {
        for (int i = mAudioPlaying.Count - 1; i >= 0; i--) recycle(i);
    }

    public void pauseAllFX()
    {
        foreach (CAudioSource source in mAudioPlaying)
        {
            // Sounds that have ended are passed over, because recycleFinishedEffects leaves paused
            // sources alone and has to be able to reclaim these.
            if (source.isPlaying()) source.pause();
        }
    }

    public void unPauseAllFX()
    {
        foreach (CAudioSource source in mAudioPlaying)
        {
            source.setVolume(getRealSoundFXVolume());
            if (source.isPaused()) source.unPause();
        }
    }

    public CAudioSource playCrowdCheerSounds(int aAmountOfFans, float aVolume) =>
        playSound(aAmountOfFans < BIG_CROWD ? chooseSmallCheer() : CMath.random(CTRQGame.FX_CROWD_OHH), false, aVolume);

    public CAudioSource playCrowdSuccessSoundEffect(int aAmountOfFans, float aVolume) =>
        playSound(aAmountOfFans < BIG_CROWD ? chooseSmallCheer() : CTRQGame.FX_FANS_SUCCESS, false, aVolume);

    public CAudioSource playCrowdStartSoundEffect(int aAmountOfFans, float aVolume) =>
        playSound(aAmountOfFans < BIG_CROWD ? CMath.random(CTRQGame.FX_FANS_CHEERS_LONG) : CTRQGame.FX_FANS_START, false, aVolume);

    public CAudioSource playCrowdBooEffect(int aAmountOfFans, float aVolume) =>
        playSound(CMath.random(aAmountOfFans < BIG_CROWD ? CTRQGame.FX_FANS_BOO_LONG : CTRQGame.FX_CROWD_BOO), false, aVolume);

    /// <summary>
    /// Rain and wind loop, so they are not collected as finished; stopFX or stopAllFX has to end
    /// them.
    /// </summary>
    public CAudioSource playRainSound(float aVolume) => playSound(CTRQGame.FX_RAIN[CMath.randomBit()], true, aVolume);
    public CAudioSource playWindSound(float aVolume) => playSound(CTRQGame.FX_HARSH_WIND[0], true, aVolume);

    private static string chooseSmallCheer() =>
        CMath.random(CMath.randomBool() ? CTRQGame.FX_FANS_CHEERS_MID : CTRQGame.FX_FANS_CHEERS_SHORT);

    private CAudioSource playClip(string aKey, AudioClip? aClip, bool aIsLoop, float aVolume)
    {
        mSoundFXFade.cancel();
        setSoundFXVolume(1f);

        if (!mAudioPool.TryDequeue(out CAudioSource? source)) source = new CAudioSource();
        mAudioPlaying.Add(source);
        source.mKey = aKey;
        source.setIsLoop(aIsLoop);
        // Must precede setVolume, which multiplies by it. With aVolume 0.5 and a user setting of
        // 0.8, the voice gets 0.5 * 0.8 * 1 = 0.4, or 0 when effects are muted.
        source.setBaseVolume(clampLevel(aVolume));
        source.setVolume(getRealSoundFXVolume());
        source.setClip(aClip);
        source.play();
        return source;
    }

    private void recycleFinishedEffects()
    {
        for (int i = mAudioPlaying.Count - 1; i >= 0; i--)
        {
            CAudioSource source = mAudioPlaying[i];
            if (!source.isLoop() && !source.isPlaying() && !source.isPaused()) recycle(i);
        }
    }

    private void recycle(int aIndex)
    {
        mAudioPlaying[aIndex].stop();
        // Queued before the removal, because afterwards the index means another source or lies
        // past the end.
        mAudioPool.Enqueue(mAudioPlaying[aIndex]);
        mAudioPlaying.RemoveAt(aIndex);
    }
}
