/*
 * Alternates on a timer between walking and lying curled up, in which state the ball is to be
 * punctured. A walk starts with a short curled pose; once that animation has ended, wander starts
 * the walking loop and sets the velocity. While curled, glint replays a shine at intervals. The
 * club board variant skips all of this and just loops its walk on the spot.
 */
using static Quorvale.Foundation.CMath;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

/// <summary>Potters about the middle of the pitch and curls up now and then. Curled up, it punctures the ball.</summary>
public class CTRQPorcupine : CTRQObstacle
{
    public const int STATE_WALKING = 0;
    public const int STATE_HIDING = 1;
    public const int TYPE_MATCH = 0;
    public const int TYPE_CLUB_BOARD = 1;
    public const int RADIUS = 6;
    public const int HEIGHT = 12;

    private const float MIN_TIME_WALKING = 10;
    private const float MAX_TIME_WALKING = 18;
    private const float MIN_TIME_HIDING = 6;
    private const float MAX_TIME_HIDING = 9;
    private const float TIME_BETWEEN_SHINES = 3;
    private const float MAX_SPEED_Y = 8;
    private const int FRAME_CURLED = 12;

    private readonly float mSpeed = randomFloatBetween(5, 12);
    private float mRemainingTime;
    private bool mGoingLeft;
    private float mTimeBetweenShines;

    public CTRQPorcupine(int aType = TYPE_MATCH)
    {
        // The type comes before setState and render, which both branch on it.
        setType(aType);
        setFrames(CTRQSpriteLoader.getPets());
        this.standAmongPlayers("porcupine", aIsGraded: aType != TYPE_MATCH);
        showShadow();
        this.setCollisionSize(RADIUS, HEIGHT);
        if (aType == TYPE_MATCH)
        {
            createFrameReplayDataPool();
            // Starts on the halfway line at one of the two touchlines.
            setXY(X_CENTER_SPOT, randomBool() ? 0 : PITCH_HEIGHT);
        }
        setState(STATE_WALKING);
        render();
    }

    public bool isGoingLeft() => getVelX() < 0;
    public bool isGoingRight() => getVelX() > 0;
    public bool isGoingUp() => getVelY() < 0;
    public bool isGoingDown() => getVelY() > 0;
    public bool shouldPunctureBall() => mState == STATE_HIDING;
    public void turnAroundVertically(bool aGoUp) =>
        setVelY(aGoUp ? randomFloatBetween(-MAX_SPEED_Y, 0) : randomFloatBetween(0, MAX_SPEED_Y));

    /// <summary>
    /// Mirrors the sprite together with the x velocity and draws a new vertical drift. The x speed
    /// is unchanged.
    /// </summary>
    public void turnAround()
    {
        setFlipH(!getFlipH());
        setVelXY(-getVelX(), randomFloatBetween(-MAX_SPEED_Y, MAX_SPEED_Y));
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        if (aState == STATE_HIDING)
        {
            stopMove();
            playCurl();
            mRemainingTime = randomFloatBetween(MIN_TIME_HIDING, MAX_TIME_HIDING);
            // Starts the interval as already elapsed, so the first shine follows as soon as the
            // curl animation has ended.
            mTimeBetweenShines = TIME_BETWEEN_SHINES;
        }
        else if (getType() == TYPE_CLUB_BOARD)
        {
            playWalk();
        }
        else
        {
            // Only the direction is chosen here. The velocity waits for wander, so the animal does
            // not slide while still curled.
            mGoingLeft = randomBool();
            setFlipH(mGoingLeft);
            playCurl();
            mRemainingTime = randomFloatBetween(MIN_TIME_WALKING, MAX_TIME_WALKING);
        }
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (mIsInReplay || getType() == TYPE_CLUB_BOARD) return;

        mRemainingTime -= aDeltaTime;
        // An expired timer swaps the two states, and setState draws the next duration: 6 to 9
        // seconds curled, 10 to 18 walking.
        if (mRemainingTime <= 0) setState(mState == STATE_HIDING ? STATE_WALKING : STATE_HIDING);
        else if (mState == STATE_HIDING) glint(aDeltaTime);
        else wander();
    }

    /// <summary>
    /// Returns the animal to the middle third of the length as a fresh walk, whatever it was doing.
    /// </summary>
    public override void setToBasePosition()
    {
        mIsInReplay = false;
        setXY(randomFloatBetween(PITCH_WIDTH_ONE_THIRD, PITCH_WIDTH_TWO_THIRDS), CScenery.getRandomWingY());
        setState(STATE_WALKING);
    }

    public override void render() => render(getType() == TYPE_MATCH ? getPerspectiveTransformation(this) : getPos());

    private void glint(float aDeltaTime)
    {
        // The interval is counted only between animations, so the three seconds run from the end
        // of one shine to the start of the next.
        if (!isEnded()) return;
        if (mTimeBetweenShines < TIME_BETWEEN_SHINES)
        {
            mTimeBetweenShines += aDeltaTime;
            return;
        }
        mTimeBetweenShines = 0;
        initAnimation(13, 18, randomIntBetween(4, 8), false);
    }

    private void wander()
    {
        // Turns only when heading outwards. Testing position alone would turn the animal again on
        // each frame until it was back inside.
        if ((isGoingLeft() && getX() < PITCH_WIDTH_ONE_THIRD) || (isGoingRight() && getX() > PITCH_WIDTH_TWO_THIRDS)) turnAround();
        if (isGoingUp() && getY() < PITCH_HEIGHT_ONE_THIRD) turnAroundVertically(aGoUp: false);
        else if (isGoingDown() && getY() > PITCH_HEIGHT_TWO_THIRDS) turnAroundVertically(aGoUp: true);

        // The curled pose ends by itself while the walk loops, so the lines below run once at the
        // start of a walk.
        if (!isEnded()) return;
        playWalk();
        setVelXY(mGoingLeft ? -mSpeed : mSpeed, randomFloatBetween(-MAX_SPEED_Y, MAX_SPEED_Y));
    }

    /// <summary>
    /// A single frame without a loop, which lets isEnded signal when the pose is over.
    /// </summary>
    private void playCurl() => initAnimation(FRAME_CURLED, FRAME_CURLED, randomIntBetween(8, 12), false);
    private void playWalk() => initAnimation(8, 11, randomIntBetween(4, 8), true);
}
