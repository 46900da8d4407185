/*
 * Cycles through hidden, ascending, spraying and descending, then starts over. Entering a state
 * goes through setState, which sets the fade or alpha, the timer and the sound; update watches for
 * the end of the state and calls setState for the next. Hiding and spraying end when
 * mTimeRemaining runs out, while rising and sinking end with their fades. During a replay the
 * cycle rests and only the drops are made here.
 */
using static Quorvale.Foundation.CMath;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

/// <summary>Comes out of the grass now and then and sprays for a while. Only then is it in the way.</summary>
public class CTRQSprinkler : CTRQObstacle
{
    public const int STATE_HIDDEN = 0;
    public const int STATE_ASCENDING = 1;
    public const int STATE_SPRAYING = 2;
    public const int STATE_DESCENDING = 3;
    public const int RADIUS = 5;
    public const int HEIGHT = 1;

    private const float SCALE = 0.6f;
    private const float FADE_TIME = 0.6f;
    private const float MIN_HIDDEN_TIME = 12;
    private const float MAX_HIDDEN_TIME = 20;
    private const float MIN_SPRAYING_TIME = 14;
    private const float MAX_SPRAYING_TIME = 27;
    private const float DISTANCE_MAX_VOLUME = 50;
    private const float MAX_VOLUME_STOPPING = 0.4f;
    private const float MAX_VOLUME_SPRAYING = 0.2f;
    private const float NOZZLE_HEIGHT = 7;

    private float mTimeRemaining;
    /// <summary>
    /// Carried by reference from one spray call to the next, so the drop count does not depend on a
    /// single step alone.
    /// </summary>
    private float mDropsOwed;
    private CAudioSource? mSound;
    /// <summary>
    /// The key mSound was started with. getOwnSound compares the two to tell whether the source
    /// still plays this sprinkler's clip.
    /// </summary>
    private string mSoundKey = "";

    public CTRQSprinkler(float aX, float aY)
    {
        // getFrameReplayData indexes this ring and would fail on an empty one.
        createFrameReplayDataPool();
        setImage(CTRQSpriteLoader.getSprinkler(randomIntBetween(1, 2)));
        this.standAmongPlayers("sprinkler");
        this.setCollisionSize(RADIUS, HEIGHT);
        setState(STATE_HIDDEN);
        setScale(SCALE);
        setXY(aX, aY);
        render();
    }

    public bool shouldCollide() => mState == STATE_SPRAYING;

    public override void setState(int aState)
    {
        base.setState(aState);
        // Must come before mSound and mSoundKey are overwritten below, or the spraying loop would
        // play on with nothing left to stop it by.
        stopSound();
        switch (aState)
        {
            case STATE_HIDDEN:
                // A fade still under way could raise the alpha again after it is set to 0.
                stopFading();
                setAlpha(0);
                mTimeRemaining = randomFloatBetween(MIN_HIDDEN_TIME, MAX_HIDDEN_TIME);
                return;
            case STATE_ASCENDING:
                startFadeIn(FADE_TIME);
                break;
            case STATE_SPRAYING:
                setAlpha(1);
                mTimeRemaining = randomFloatBetween(MIN_SPRAYING_TIME, MAX_SPRAYING_TIME);
                break;
            case STATE_DESCENDING:
                startFadeOut(FADE_TIME);
                break;
        }
        // Ascending, spraying and descending map to 0, 1 and 2. Hidden would give -1, which is why
        // its case returns early.
        mSoundKey = CTRQGame.FX_SPRINKLER[aState - STATE_ASCENDING];
        mSound = CAudioManager.inst().playSound(mSoundKey, aIsLoop: aState == STATE_SPRAYING);
        setSoundVolume();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (mIsInReplay)
        {
            // A replay record holds the alpha but no state, so full opacity stands for spraying.
            if (getAlpha() >= 1) spray(aDeltaTime);
            return;
        }

        setSoundVolume();
        mTimeRemaining -= aDeltaTime;
        switch (mState)
        {
            case STATE_HIDDEN when mTimeRemaining <= 0: setState(STATE_ASCENDING); break;
            case STATE_ASCENDING when !isFading(): setState(STATE_SPRAYING); break;
            // Has to precede the unguarded spraying case, which would otherwise match first and
            // never let the spraying end.
            case STATE_SPRAYING when mTimeRemaining <= 0: setState(STATE_DESCENDING); break;
            case STATE_SPRAYING: spray(aDeltaTime); break;
            case STATE_DESCENDING when !isFading(): setState(STATE_HIDDEN); break;
        }
    }

    public void setSoundVolume()
    {
        if (getOwnSound() is not { } sound) return;
        float distance = getPerspectiveTransformation(this).dist(CCamera.inst().getPosXY());
        float maxVolume = mState == STATE_SPRAYING ? MAX_VOLUME_SPRAYING : MAX_VOLUME_STOPPING;
        // Full volume up to a distance of 50, then falling in inverse proportion: spraying at 200
        // gives 0.2 * 50 / 200 = 0.05. The lower bound also rules out a division by zero.
        sound.setBaseVolume(maxVolume * DISTANCE_MAX_VOLUME / max(distance, DISTANCE_MAX_VOLUME));
    }

    public override void setToBasePosition()
    {
        mIsInReplay = false;
        setState(STATE_HIDDEN);
    }

    public override void destroy()
    {
        stopSound();
        base.destroy();
    }

    private void spray(float aDeltaTime)
    {
        for (int left = FrameRate.Count(1, aDeltaTime, ref mDropsOwed); left > 0; left--)
            CParticleManager.inst().createSprinklerParticle(getX(), getY(), NOZZLE_HEIGHT);
    }

    // Sources are pooled: once the clip has ended, this one may be playing for somebody else.
    private CAudioSource? getOwnSound() => mSound?.mKey == mSoundKey ? mSound : null;

    private void stopSound()
    {
        getOwnSound()?.setIsLoop(false);
        getOwnSound()?.stop();
        mSound = null;
    }
}
