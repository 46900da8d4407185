/*
 * Animates one board member, whose type picks his block of frames and his laughs. performAnimation
 * stores how long a pose lasts and enters its state; setState picks a still frame or a two-frame
 * loop, and update returns the member to idle when the time is up. While idle he sways on a sine
 * wave, and while laughing he repeats a laugh sound unless he is the speaker. The optional shadow
 * is owned here, so update, render and destroy are passed on to it.
 */
namespace Quorvale.Career.Board;

/// <summary>One of the seven board members, seated or standing, who holds a pose for a while and then idles again.</summary>
public class CTRQClubDirective : CAnimatedSprite
{
    public const int TYPE_UTILITY = 0;
    public const int TYPE_TREASURE = 1;
    public const int TYPE_DOCTOR = 2;
    public const int TYPE_PRESS = 3;
    public const int TYPE_SECURITY = 4;
    public const int TYPE_MANAGER = 5;
    public const int TYPE_MAINTENANCE = 6;
    public const int TOTAL_MEMBERS = 7;

    public const int STATE_IDLE = 0;
    public const int STATE_SMILE = 1;
    public const int STATE_BIG_SMILE = 2;
    public const int STATE_SURPRISED = 3;
    public const int STATE_SAD = 4;
    public const int STATE_ANGRY = 5;
    public const int STATE_LAUGHING = 6;
    public const int STATE_CRYING = 7;
    public const int STATE_FURIOUS = 8;
    public const int STATE_CELEBRATION_1 = 9;
    public const int STATE_CELEBRATION_2 = 10;
    public const int STATE_NERVOUS = 11;

    /// <summary>
    /// Six still poses, idle to angry, take one frame each, and the six states from laughing on
    /// take two each: 6 + 6 * 2 = 18.
    /// </summary>
    public const int NUM_FRAMES = 18;
    public const float MAX_TIMER_SOUND_START = 0.4f;

    private const float SHADOW_OFFSET_Y = 9f;
    private const float SHADOW_ALPHA = 0.5f;

    /// <summary>The speaker does not laugh aloud at his own joke.</summary>
    public bool mIsSpeaker;

    public int mCelebrationTurn;

    private readonly CSprite? mGroundShadow;
    private CAudioSource? mSound;
    /// <summary>
    /// Counts down a random wait, so that members who start laughing together are not heard at the
    /// same instant.
    /// </summary>
    private float mSoundStartTimer;
    private float mTimeTofinishAction;
    private float mAngleWave;
    private float mAngleSpeed;
    private float mAmplitude;

    public CTRQClubDirective(int aType, bool aStand, bool aHasShadow)
    {
        setType(aType);
        setName("club_directive");
        setFrames(CTRQSpriteLoader.getClubDirectiveSprites(aStand));
        this.onLayer(CBoardSprites.LAYER_PLAYERS, getSortingOrder());
        setState(STATE_IDLE);
        if (aHasShadow)
        {
            // One order below the member, so that the shadow is drawn behind him.
            mGroundShadow = new CSprite().named("directive_shadow").onLayer(CBoardSprites.LAYER_PLAYERS, getSortingOrder() - 1);
            mGroundShadow.setImage(CTRQSpriteLoader.getSoccerPlayerBaseShadow());
            mGroundShadow.setAlpha(SHADOW_ALPHA);
        }

        render();
    }

    public bool isPlayingSound() => mSound?.isPlaying() == true;

    /// <summary>
    /// Entering any still pose draws new wave values, so call this after the state change if the
    /// values are to last.
    /// </summary>
    public void setWaveMotion(float aAngle, float aSpeed, float aAmplitude) => (mAngleWave, mAngleSpeed, mAmplitude) = (aAngle, aSpeed, aAmplitude);

    /// <summary>
    /// The time counts from entry into the state. Idle has no end, so the time has no effect there.
    /// </summary>
    public void performAnimation(int aState, float aTimeToFinishAnimation)
    {
        mTimeTofinishAction = aTimeToFinishAnimation;
        setState(aState);
    }

    public override void setState(int aState)
    {
        // This asks for the state being left, so it must come before the base call replaces it.
        if (getState() == STATE_CRYING && isPlayingSound()) mSound!.stop();
        base.setState(aState);
        mSoundStartTimer = CMath.randomFloatBetween(0f, MAX_TIMER_SOUND_START);
        // The speaker mark lasts for one pose only; it has to be set again for the next joke.
        if (aState == STATE_IDLE) mIsSpeaker = false;

        int first = getType() * NUM_FRAMES;
        if (aState < STATE_LAUGHING)
        {
            // At 160 to 200 degrees a second the sway rises and falls about once a second, and the
            // random start angle keeps the members out of step.
            setWaveMotion(CMath.randomFloatBetween(0f, 360f), CMath.randomFloatBetween(160f, 200f), 1f);
            gotoAndStop(first + aState);
            return;
        }

        // Each loop state skips two frames per state after laughing. For type 1 crying, first is
        // 18 and loop is 18 + 6 + 2 * 1 = 26, so frames 26 and 27 alternate.
        int loop = first + STATE_LAUGHING + 2 * (aState - STATE_LAUGHING);
        initAnimation(loop, loop + 1, CMath.randomIntBetween(6, 8), true);
        gotoAndPlay(loop + CMath.randomBit());
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // Only X and Y are copied, so the shadow keeps its own Z while the member sways.
        mGroundShadow?.setXY(getX(), getY() + SHADOW_OFFSET_Y);
        mGroundShadow?.update(aDeltaTime, aIsGamePaused);
        if (mSoundStartTimer > 0) mSoundStartTimer -= aDeltaTime;

        if (getState() == STATE_IDLE)
        {
            mAngleWave = (mAngleWave + mAngleSpeed * aDeltaTime) % 360f;
            // The absolute value folds the lower half of the wave upwards, so Z stays between 0
            // and the amplitude.
            setZ(MathF.Abs(MathF.Sin(float.DegreesToRadians(mAngleWave)) * mAmplitude));
            return;
        }

        // A new laugh starts whenever the last one has ended, for as long as the pose lasts.
        if (getState() == STATE_LAUGHING && !mIsSpeaker && !isPlayingSound() && mSoundStartTimer <= 0) laugh();
        if (getTimeState() >= mTimeTofinishAction) setState(STATE_IDLE);
    }

    public override void render()
    {
        base.render();
        mGroundShadow?.render();
    }

    public override void destroy()
    {
        base.destroy();
        mGroundShadow?.destroy();
    }

    private void laugh() => mSound = CAudioManager.inst().playSound(
        CTRQGame.FX_DIRECTIVE_LAUGH[getType()][CMath.randomBit()], false, CMath.randomFloatBetween(0.5f, 1.1f));
}
