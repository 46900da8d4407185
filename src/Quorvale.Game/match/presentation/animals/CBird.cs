/*
 * Runs a bird through a cycle of perching, climbing, crossing and landing at the far goal line.
 * The setState method gives a phase its velocity, timer and animation, while update watches for
 * the condition that ends it. During the crossing, fly corrects sideways drift and height frame by
 * frame until the bird is past the opposite line. Heading is read from the sign of the x velocity,
 * so the position tests work only while the bird moves sideways. A ball that comes close, or a
 * timer that runs out, starts the next crossing.
 */
using static Quorvale.Foundation.CMath;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

/// <summary>A pigeon that perches behind a goal line and crosses to the other one when it is startled or bored.</summary>
public class CBird : CTRQObstacle
{
    public const int STATE_IDLE = 0;
    public const int STATE_ASCENDING = 1;
    public const int STATE_FLYING = 2;
    public const int STATE_DESCENDING = 3;
    public const int RADIUS = 5;
    public const int HEIGHT = 50;

    private const float SCALE = 0.6f;
    private const float MIN_FLIGHT_HEIGHT = 45;
    private const float MAX_FLIGHT_HEIGHT = 90;
    private const float MIN_VEL_Z = 10;
    private const float MAX_VEL_Z = 25;
    /// <summary>
    /// How far outside the goal line the bird perches, so a crossing covers the pitch width plus
    /// 230.
    /// </summary>
    private const float IDLE_OFFSET_X = 115;
    /// <summary>
    /// Height of the perch, which is also the floor that update enforces.
    /// </summary>
    private const float IDLE_OFFSET_Z = 40;
    private const float SPOOK_DISTANCE = 120;
    private const float MIN_SPEED_Y = 75;
    private const float MAX_SPEED_Y = 100;
    private const float MIN_ADJUST_SPEED_Y = 25;
    private const float MAX_ADJUST_SPEED_Y = 50;
    private const float SPEED_ASCEND = 100;
    private const float MIN_IDLE_TIME_TO_START_FLYING = 10;
    private const float MAX_IDLE_TIME_TO_START_FLYING = 25;

    private readonly CTRQBall mBall = CTRQPitch.getBall();
    private readonly float mSpeed = randomFloatBetween(200, 300);
    private float mHeightForFlight;
    private float mTimeRemainingToStartFlying;

    public CBird()
    {
        createFrameReplayDataPool();
        setFrames(CTRQSpriteLoader.getBirdSprites());
        this.standAmongPlayers("bird");
        showShadow();
        this.setCollisionSize(RADIUS, HEIGHT);
        setState(STATE_IDLE);
        setScale(SCALE);
        perch();
        render();
    }

    public bool isGoingRight() => getVelX() > 0;
    public bool isGoingLeft() => getVelX() < 0;
    public bool hasReachedDestination() => hasPassed(PITCH_WIDTH + IDLE_OFFSET_X, -IDLE_OFFSET_X);
    public bool hasAlmostReachedDestination() => hasPassed(PITCH_WIDTH_TWO_THIRDS, PITCH_WIDTH_ONE_THIRD);
    public bool hasEnteredTheField() => hasPassed(0, PITCH_WIDTH - IDLE_OFFSET_X);

    public override void setState(int aState)
    {
        base.setState(aState);
        switch (aState)
        {
            case STATE_IDLE:
                gotoAndStop(0);
                mTimeRemainingToStartFlying = randomFloatBetween(MIN_IDLE_TIME_TO_START_FLYING, MAX_IDLE_TIME_TO_START_FLYING);
                maybeCoo(CTRQGame.FX_PIGEON_SHORT);
                break;
            case STATE_ASCENDING:
                // Climbing at 100 from the perch at 40 to a height between 45 and 90 takes about
                // 0.05 to 0.5 seconds.
                mHeightForFlight = randomFloatBetween(MIN_FLIGHT_HEIGHT, MAX_FLIGHT_HEIGHT);
                setVelZ(SPEED_ASCEND);
                // Heads for the other half, at a speed drawn once per bird.
                setVelX(this.isInRightHalf() ? -mSpeed : mSpeed);
                flap(1, 3, false);
                break;
            case STATE_FLYING:
                setVelZ(randomFloatBetween(-MAX_VEL_Z, MAX_VEL_Z));
                flap(4, 12, true);
                maybeCoo(CTRQGame.FX_PIGEON_LONG);
                break;
            case STATE_DESCENDING:
                // Clears the sideways speed as well, so the bird drops straight down onto its
                // perch.
                setVelXYZ(0, 0, -SPEED_ASCEND);
                flap(13, 15, false);
                break;
        }
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // In a replay the state machine stands still, so it cannot change the bird's state or
        // velocity.
        if (mIsInReplay) return;

        // Runs before the switch, so a descent that overshoots the perch in one frame is set back
        // to 40 and still meets the landing test below.
        if (getZ() < IDLE_OFFSET_Z) setZ(IDLE_OFFSET_Z);
        switch (mState)
        {
            // The guarded case has to come first: the plain idle case below only counts down while
            // the ball is far and time remains.
            case STATE_IDLE when dist(mBall) < SPOOK_DISTANCE || mTimeRemainingToStartFlying <= 0: setState(STATE_ASCENDING); break;
            case STATE_IDLE: mTimeRemainingToStartFlying -= aDeltaTime; break;
            case STATE_ASCENDING when getZ() >= mHeightForFlight: setState(STATE_FLYING); break;
            case STATE_FLYING: fly(); break;
            case STATE_DESCENDING when getZ() <= IDLE_OFFSET_Z: setState(STATE_IDLE); break;
        }
    }

    /// <summary>
    /// Drops any flight in progress and puts the bird on a freshly drawn perch, which may be on the
    /// other side.
    /// </summary>
    public override void setToBasePosition()
    {
        mIsInReplay = false;
        stopMove();
        perch();
        setState(STATE_IDLE);
    }

    /// <summary>Beside one of the goals, off a wing: the wing is drawn before the goal.</summary>
    private void perch()
    {
        float y = CScenery.getRandomWingY();
        bool isOnTheLeft = randomBool();
        setXYZ(isOnTheLeft ? -IDLE_OFFSET_X : PITCH_WIDTH + IDLE_OFFSET_X, y, IDLE_OFFSET_Z);
        // The flip follows the side of the pitch, and fly toggles it on arrival so that it again
        // matches the new side.
        setFlipH(isOnTheLeft);
    }

    private void fly()
    {
        if (hasReachedDestination())
        {
            setFlipH(!getFlipH());
            setState(STATE_DESCENDING);
            return;
        }
        steerAcross();
        keepHeight();
    }

    /// <summary>
    /// Picks a random drift early in the crossing, pushes away from the goal in the last third, and
    /// finally turns back a bird that strays over a touchline.
    /// </summary>
    private void steerAcross()
    {
        float y = getY();
        if (!hasAlmostReachedDestination())
        {
            // A zero y velocity marks a drift not yet drawn, so it is normally drawn once per
            // crossing.
            if (getVelY() == 0 && hasEnteredTheField()) setVelY(randomFloatBetween(-MAX_SPEED_Y, MAX_SPEED_Y));
        }
        else if (y is > PITCH_HEIGHT_ONE_THIRD and < PITCH_HEIGHT_TWO_THIRDS)
        {
            // It lands beside the goal, never on it.
            if (y > Y_CENTER_SPOT && getVelY() <= 0) setVelY(randomFloatBetween(MIN_SPEED_Y, MAX_SPEED_Y));
            else if (y < Y_CENTER_SPOT && getVelY() >= 0) setVelY(randomFloatBetween(-MAX_SPEED_Y, -MIN_SPEED_Y));
        }

        // Comes last so that it overrides the choices above. Only an outward or zero drift is
        // replaced; a bird already coming back keeps its speed.
        if (y > PITCH_HEIGHT && getVelY() >= 0) setVelY(randomFloatBetween(-MAX_ADJUST_SPEED_Y, -MIN_ADJUST_SPEED_Y));
        else if (y < 0 && getVelY() <= 0) setVelY(randomFloatBetween(MIN_ADJUST_SPEED_Y, MAX_ADJUST_SPEED_Y));
    }

    /// <summary>
    /// Over the pitch the height is nudged back into the band from 45 to 90. Past the goal line the
    /// bird may no longer climb, and below 45 it levels out until fly starts the descent.
    /// </summary>
    private void keepHeight()
    {
        bool isLanding = hasPassed(PITCH_WIDTH, 0);
        if (isLanding ? getVelZ() > 0 : getZ() > MAX_FLIGHT_HEIGHT) setVelZ(randomFloatBetween(-MAX_VEL_Z, -MIN_VEL_Z));
        else if (getZ() < MIN_FLIGHT_HEIGHT) setVelZ(isLanding ? 0 : randomFloatBetween(MIN_VEL_Z, MAX_VEL_Z));
    }

    /// <summary>
    /// Takes one limit for each heading. With no x velocity both halves fail, so a perched or
    /// descending bird has passed nothing.
    /// </summary>
    private bool hasPassed(float aXGoingRight, float aXGoingLeft) =>
        (isGoingRight() && getX() >= aXGoingRight) || (isGoingLeft() && getX() <= aXGoingLeft);

    private void flap(int aFirstFrame, int aLastFrame, bool aIsLoop) => initAnimation(aFirstFrame, aLastFrame, randomIntBetween(6, 8), aIsLoop);

    private static void maybeCoo(string[] aCalls)
    {
        if (randomIntBetween(0, 4) == 0) CScenery.playOneOf(aCalls);
    }
}
