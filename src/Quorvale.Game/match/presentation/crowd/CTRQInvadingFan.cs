/*
 * Runs one pitch invader from his entry at a wing to his exit. The constructor draws type, speed
 * and leaving minute, places him and starts STATE_RUNNING, in which update calls zigzag. leave
 * switches to STATE_PREPARING_TO_LEAVE, where the steering takes him towards the middle of the
 * near touchline; STATE_LEAVING then carries him beyond it until he is marked dead. The class only
 * draws the leaving minute and offers it through getMinuteToLeave; calling leave is up to its
 * user. Shadow and kit colours belong to him and go with him in destroy.
 */
using static Quorvale.Foundation.CMath;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

/// <summary>A fan, dressed or not, who zigzags over the pitch until he is told to leave by the near touchline.</summary>
public class CTRQInvadingFan : CTRQTimedObstacle
{
    public const int TYPE_FAN_NORMAL = 0;
    public const int TYPE_FAN_NAKED = 1;
    public const int STATE_RUNNING = 0;
    public const int STATE_PREPARING_TO_LEAVE = 1;
    public const int STATE_LEAVING = 2;
    public const int RADIUS = 6;
    public const int HEIGHT = 20;

    private const float MIN_SPEED_Y = 50;
    private const float MAX_SPEED_Y = 100;
    private const float OFFSET_X = 40;
    private const float TIME_CHANGE_DIRECTION = 3;
    private const int FPS_TYPE_NORMAL = 12;
    private const int FPS_TYPE_NAKED = 15;
    private const float ARRIVAL_THRESHOLD = 100;
    private const float ACCELERATION = 2000;
    private const float PREPARING_TO_LEAVE_SPEED_Y = 50;
    /// <summary>
    /// He turns at a fifth of the width from either side, so after his entry his runs cover the
    /// middle three fifths.
    /// </summary>
    private const float TURNING_MARGIN = PITCH_WIDTH * 0.2f;
    private const int FIRST_MINUTE_SECOND_HALF = 45;
    private const int MIN_MINUTE_LEAVE_FIRST_HALF = 28;
    private const int MAX_MINUTE_LEAVE_FIRST_HALF = 40;
    private const int MIN_MINUTE_LEAVE_SECOND_HALF = 73;
    private const int MAX_MINUTE_LEAVE_SECOND_HALF = 85;

    private static readonly CVector PREPARING_TO_LEAVE_POS = new(X_CENTER_SPOT, PITCH_HEIGHT);
    private static readonly CVector LEAVE_POS = new(X_CENTER_SPOT, PITCH_HEIGHT + 1000);

    private readonly float mSpeed;
    private readonly CRunnerSteering mRunner;
    private readonly CTRQShadow mShadow;
    private readonly CAtlasColorSwapper? mAtlasColorSwapper;
    private float mTimeRemainingToChangeDirection = TIME_CHANGE_DIRECTION;
    private int mMinuteToLeave;

    public CTRQInvadingFan(int aSpawnMinute, CTRQTeamData? aTeamData1, CTRQTeamData? aTeamData2, CTeamMatchValues? aTeamValues1,
        CTeamMatchValues? aTeamValues2) : base(TYPE_INVADING_FAN)
    {
        // The type comes first because the frames, the speed multiplier and the shadow depend on
        // it.
        setType(randomIntBetween(TYPE_FAN_NORMAL, TYPE_FAN_NAKED));
        setFrames(CTRQSpriteLoader.getInvadingFan(getType()));
        this.standAmongPlayers("invading_fan");
        showShadow();
        mSpeed = randomFloatBetween(125, 150) * getSpeedMultiplier();
        mRunner = new CRunnerSteering(this, randomFloatBetween(180, 360) * getSpeedMultiplier(), ACCELERATION);
        this.setCollisionSize(RADIUS, HEIGHT);
        determineMinuteToLeave(aSpawnMinute);
        mShadow = new CTRQShadow(this, CTRQSpriteLoader.getInvadingFanShadowsFrames(getType()), RENDER_MODE_WORLD);

        // He climbs in at the corner furthest from the ball.
        CTRQBall ball = getBall();
        bool entersOnTheRight = !ball.isInRightHalf();
        setXY(entersOnTheRight ? PITCH_WIDTH + OFFSET_X : -OFFSET_X, CScenery.getRandomWingY(aIsFarWing: ball.getY() > Y_CENTER_SPOT));
        setFlipH(entersOnTheRight);
        // Needs the position from above: STATE_RUNNING sends him away from the half he stands in.
        setState(STATE_RUNNING);
        // He wears a kit only if all four values are given: team 2's when he enters on the right,
        // team 1's on the left.
        if (aTeamData1 != null && aTeamData2 != null && aTeamValues1 != null && aTeamValues2 != null)
            mAtlasColorSwapper = entersOnTheRight ? this.wearKit(aTeamData2, aTeamValues2) : this.wearKit(aTeamData1, aTeamValues1);
        render();
    }

    public void leave() => setState(STATE_PREPARING_TO_LEAVE);
    public void leaveField() => leave();
    public int getMinuteToLeave() => mMinuteToLeave;
    public float getSpeedMultiplier() => getType() == TYPE_FAN_NAKED ? 0.5f : 1;
    public bool isGoingRight() => getVelX() > 0;
    public bool isGoingLeft() => getVelX() < 0;

    /// <summary>
    /// The heading is part of the test: just after turning at the right he is still past the margin
    /// but goes left, so he does not turn again on the next frame.
    /// </summary>
    public bool hasReachedDestination() =>
        (isGoingRight() && getX() >= PITCH_WIDTH - TURNING_MARGIN) || (isGoingLeft() && getX() <= TURNING_MARGIN);

    /// <summary>
    /// A spawn in minute 10 gives a minute from 28 to 40, one in minute 45 or later a minute from
    /// 73 to 85.
    /// </summary>
    public void determineMinuteToLeave(int aSpawnMinute) => mMinuteToLeave = aSpawnMinute >= FIRST_MINUTE_SECOND_HALF
        ? randomIntBetween(MIN_MINUTE_LEAVE_SECOND_HALF, MAX_MINUTE_LEAVE_SECOND_HALF)
        : randomIntBetween(MIN_MINUTE_LEAVE_FIRST_HALF, MAX_MINUTE_LEAVE_FIRST_HALF);

    public override void setBaseScale(float aBaseScale)
    {
        base.setBaseScale(aBaseScale);
        mShadow.setBaseScaleXYZ(aBaseScale, aBaseScale, aBaseScale);
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        switch (aState)
        {
            case STATE_RUNNING:
                setVelXY(this.isInRightHalf() ? -mSpeed : mSpeed, getRandomSpeedY());
                initAnimation(0, 11, getType() == TYPE_FAN_NAKED ? FPS_TYPE_NAKED : FPS_TYPE_NORMAL, true);
                break;
            case STATE_PREPARING_TO_LEAVE:
                stopMove();
                setMaxSpeedXY(mSpeed);
                setVelXY(0, PREPARING_TO_LEAVE_SPEED_Y);
                setFlipH(this.isInRightHalf());
                break;
            case STATE_LEAVING:
                setVelX(0);
                break;
        }
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mShadow.changedDayTime();
        mShadow.update(aDeltaTime, aIsGamePaused);
        // In a replay the shadow is still updated, but the states below neither steer him nor mark
        // him dead.
        if (mIsInReplay) return;

        switch (mState)
        {
            case STATE_RUNNING:
                zigzag(aDeltaTime);
                break;
            case STATE_PREPARING_TO_LEAVE:
                mRunner.approach(PREPARING_TO_LEAVE_POS, aDeltaTime);
                // Only x counts here, so he may turn for the exit as soon as he is within 100 of
                // the pitch's middle line, whatever his y.
                if (abs(getX() - X_CENTER_SPOT) < ARRIVAL_THRESHOLD) setState(STATE_LEAVING);
                break;
            case STATE_LEAVING:
                if (mRunner.approach(LEAVE_POS, aDeltaTime) <= ARRIVAL_THRESHOLD) setDead(true);
                break;
        }
    }

    public override void showInReplay(float aAlpha)
    {
        base.showInReplay(aAlpha);
        mShadow.setVisible(aAlpha > 0);
    }

    public override void hideInReplay() => showInReplay(0);

    public override void render()
    {
        base.render();
        mShadow.render();
    }

    public override void destroy()
    {
        base.destroy();
        mShadow.destroy();
        mAtlasColorSwapper?.destroy();
        // Matched by obstacle id; the list may be null, which leaves nothing to remove.
        CTRQBaseState.mInvadingFans?.RemoveAll(fan => fan.getObstacleId() == getObstacleId());
    }

    private void zigzag(float aDeltaTime)
    {
        if (hasReachedDestination())
        {
            setFlipH(!getFlipH());
            setVelXY(-getVelX(), getRandomSpeedY());
        }

        if (getY() is < 0 or > PITCH_HEIGHT)
        {
            bool isAboveTheField = getY() < 0;
            float inwards = isAboveTheField ? 1 : -1;
            // Over the edge, he gets a new speed only if he is not already heading back: at y = -5
            // a speed of -30 becomes one from 50 to 100, while 60 stays. Without the test it would
            // be drawn anew on each frame out there.
            if (getVelY() * inwards <= 0)
            {
                setVelY(isAboveTheField ? randomFloatBetween(MIN_SPEED_Y, MAX_SPEED_Y) : randomFloatBetween(-MAX_SPEED_Y, -MIN_SPEED_Y));
            }
        }
        else if ((mTimeRemainingToChangeDirection -= aDeltaTime) <= 0)
        {
            // The countdown runs only while his y is within the pitch; when it ends, a coin toss
            // decides whether he changes course.
            mTimeRemainingToChangeDirection = TIME_CHANGE_DIRECTION;
            if (randomBool()) setVelY(getRandomSpeedY());
        }
        mRunner.updateFacingAngle(aDeltaTime);
    }

    private static float getRandomSpeedY() => randomFloatBetween(-MAX_SPEED_Y, MAX_SPEED_Y);
}
