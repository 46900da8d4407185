/*
 * Launches the ball by kick, pass or header and lets the kicker bend it afterwards. kickToDir
 * takes the speeds as given, while kickToPosition works them out from a target, a speed and random
 * errors. Both go through startKick, set the vertical acceleration and end in launch, which sets
 * the velocity, finds the landing spot, plays the effects and has the server send the event.
 * setBallAsKicked and setBallAsPassed only record what kind of launch it was. updateCurve later
 * turns the velocity while curving is allowed.
 */
namespace Quorvale.Match.World;

public partial class CTRQBall
{
    public const int TYPE_SOUND_NONE = 0;
    public const int TYPE_SOUND_KICK = 1;
    public const int TYPE_SOUND_PASS = 2;
    public const int TYPE_SOUND_HEADSHOT = 3;

    public const float MAX_ANGLE_CURVE = 60f;
    public const float MAX_ROTATE_VEL_CURVE_SKILL = 75f;
    public const float MAX_ROTATE_VEL_CURVE_NO_SKILL = 45f;
    public const float MAX_TIME_TO_PLAY_HEAD_SHOOT_FX = 0.05f;

    private const int CURVE_UNDECIDED = -1;
    private const int CURVE_LEFT = 0;
    private const int CURVE_RIGHT = 1;
    private const float MAX_TURN_TO_FIX_CURVE = 10f;
    private const float KICK_VOLUME = 2f;
    private const float POP_UP_SPEED = 100f;
    private const float MAX_ANGLE_ERROR = 90f;
    private const float MAX_HEIGHT_ERROR = 25f;
    private const float CAMERA_JOLT = 2f;

    public float mTimeAfterBeingKicked;
    public bool mBallKicked;
    public bool mBallPassed;
    public CTRQPlayer? mLastPlayerThatPassTheBall;

    /// <summary>A placed ball that would rise above this is flattened to the standard height, and falls short.</summary>
    public float mMaxKickableHeight = CTRQGameConstants.BALL_MAX_KICKABLE_HEIGHT;

    public bool mCanBeCurved;
    public int mCurvingDirection = CURVE_UNDECIDED;

    private float mLastPlayerThatPassTheBallTimer;
    private float mAngleWhenKicked;
    private float mCurveAngleTotal;
    private float mTimeSinceLastHeadshootFX;

    /// <summary>The last kick trails a comet, and fells whoever it hits hard enough.</summary>
    private bool mWillStunPlayer;

    public static float getCurveSpeed(CTRQPlayer aPlayer) =>
        aPlayer.hasSkill(CTRQPlayer.SKILL_CURVED_SHOT) ? MAX_ROTATE_VEL_CURVE_SKILL : MAX_ROTATE_VEL_CURVE_NO_SKILL;

    public bool isBallKicked() => mBallKicked;
    public bool isBallPassed() => mBallPassed;
    public float getTimeAfterBeingKicked() => mTimeAfterBeingKicked;
    public int getCurvingDirection() => mCurvingDirection;
    public CTRQPlayer? getLastPlayerThatPassTheBall() => mLastPlayerThatPassTheBall;
    public void setMaxKickableHeight(float aMaxKickableHeight) => mMaxKickableHeight = aMaxKickableHeight;
    public void stopCurve() => mCanBeCurved = false;

    public void setBallAsKicked() => markLaunch(aIsPass: false);

    public void setBallAsPassed(CTRQPlayer? aPlayerPassingTheBall)
    {
        markLaunch(aIsPass: true);
        mLastPlayerThatPassTheBall = aPlayerPassingTheBall;
    }

    public void setLastPlayerThatPassTheBall(CTRQPlayer? aPlayer)
    {
        mLastPlayerThatPassTheBall = aPlayer;
        mLastPlayerThatPassTheBallTimer = 0;
    }

    /// <summary>
    /// The angle is the facing that updateCurve compares with the kicker's current one to decide
    /// when the side of the bend is fixed.
    /// </summary>
    public void setCanBeCurved(bool aCanBeCurved, float aAngleWhenKicked)
    {
        setCanBeCurved(aCanBeCurved);
        mAngleWhenKicked = aAngleWhenKicked;
    }

    /// <summary>
    /// Forgets the side chosen for an earlier kick, so that the next one can bend either way.
    /// </summary>
    public void setCanBeCurved(bool aCanBeCurved)
    {
        mCanBeCurved = aCanBeCurved;
        mCurvingDirection = CURVE_UNDECIDED;
    }

    public void kickToDir(CVector aDirectionXY, float aXYForce, float aZForce, int aKickSoundType = TYPE_SOUND_KICK,
        int aBallCometParticleType = TYPE_COMET_PARTICLE_NONE, bool aIsPowerShot = false)
    {
        startKick(aBallCometParticleType);
        // A kick without lift gets no gravity and stays flat. It then also keeps the old landing
        // spot, since calculateLandingSpot needs an acceleration.
        setAccelZ(aZForce == 0 ? 0 : GRAVITY);
        launch((aDirectionXY.getNormalized() * aXYForce) with { z = aZForce }, aKickSoundType, aBallCometParticleType, aIsPowerShot);
    }

    /// <summary>Launches the ball so that it arrives at a point, give or take the errors, at about the given speed.</summary>
    public void kickToPosition(CTRQPlayer? aPlayerThatKicks, CVector aDestPos, float aForceXY, float aAngleErrorXY, float aErrorZ,
        int aKickSoundType = TYPE_SOUND_KICK, int aBallCometParticleType = TYPE_COMET_PARTICLE_NONE)
    {
        // A missing player does not prevent the kick; only one who says that he cannot kick does.
        if (aPlayerThatKicks?.canKickBall() == false) return;

        startKick(aBallCometParticleType);
        setFrictionXY(AIR_FRICTION);
        stopMove();
        // Cuts off the fractions before the way is measured, so that the launch is calculated from
        // the position the ball really starts at.
        setXYZ((int)mPos.x, (int)mPos.y, (int)mPos.z);
        setAccelZ(GRAVITY);

        CVector way = (aDestPos - mPos) with { z = 0 };
        // Without a distance or a speed there is no flight time to calculate. The ball hops
        // straight up by about 16 units (100 * 100 / 640), with no sound, event or record of the
        // kicker.
        if (way.getLength() == 0 || aForceXY == 0)
        {
            setVelXYZ(0, 0, POP_UP_SPEED);
            return;
        }

        way.rotateXYDeg(drawError(aAngleErrorXY, MAX_ANGLE_ERROR));
        // The time is settled first, and both speeds follow from it. This is what makes the ball
        // reach the distance and the height at the same moment.
        float time = getFlightTime(way.getLength(), CMath.abs(aForceXY));
        float height = CMath.clamp(aDestPos.z + drawError(aErrorZ, MAX_HEIGHT_ERROR), 0, CTRQGameConstants.BALL_MAX_KICKABLE_HEIGHT);
        launch((way / time) with { z = getLaunchSpeedZ(height, time) }, aKickSoundType, aBallCometParticleType, false);

        if (getMatch() is not { } match) return;
        match.mLastPlayerThatKickedTheBall = aPlayerThatKicks;
        match.setLastPlayerThatTouchedTheBall(aPlayerThatKicks, this, false);
    }

    public void playKickSoundAndEffect(int aKickSoundType, int aBallCometParticleType, bool aIsPowerShot)
    {
        switch (aKickSoundType)
        {
            case TYPE_SOUND_KICK: playRandomKickSound(KICK_VOLUME); break;
            case TYPE_SOUND_PASS: playRandomPassSound(KICK_VOLUME); break;
            case TYPE_SOUND_HEADSHOT: playRandomHeadShotSound(KICK_VOLUME); break;
        }
        checkIfStartCometParticle(aBallCometParticleType, aIsPowerShot);
    }

    public void playRandomKickSound(float aVolume) => playOneOf(CTRQGame.FX_KICK, aVolume);

    public void playRandomPassSound(float aVolume) => playOneOf(CTRQGame.FX_PASS, aVolume);

    public void playRandomHeadShotSound(float aVolume)
    {
        // Headers that follow within this time stay silent, so that one contact does not play the
        // sound twice.
        if (mTimeSinceLastHeadshootFX < MAX_TIME_TO_PLAY_HEAD_SHOOT_FX) return;
        mTimeSinceLastHeadshootFX = 0;
        playOneOf(CTRQGame.FX_HEADKICK, aVolume);
    }

    public void cameraKickJuice()
    {
        // Puts the camera slightly behind the ball, against its direction of travel.
        CVector pos = CTRQPitch.getPerspectiveTransformation(mPos - getVelXYNormalized() * CAMERA_JOLT);
        CCamera.inst().setXY(pos.x, pos.y);
    }

    private static void playOneOf(string[] aSounds, float aVolume) => CAudioManager.inst().playSound(CMath.random(aSounds), false, aVolume);

    private static float drawError(float aError, float aMaxError)
    {
        // The error is the full width of the range: 20 gives -10 to 10. Anything above the maximum
        // is cut down to it, and a negative error gives none.
        float half = CMath.clamp(aError, 0, aMaxError) / 2;
        return aError == 0 ? 0 : CMath.randomFloatBetween(-half, half);
    }

    /// <summary>A whole number of simulation steps, and at least one.</summary>
    private static float getFlightTime(float aDistance, float aSpeed)
    {
        // Odd hundredths are raised to the next even number to fit steps of 0.02 seconds. A
        // distance of 100 at speed 300 gives 33, then 34, so the ball flies 0.34 seconds at about
        // 294.
        int hundredths = (int)MathF.Round(aDistance / aSpeed * 100);
        return CMath.max(2, hundredths + hundredths % 2) / 100f;
    }

    private float getLaunchSpeedZ(float aHeight, float aTime)
    {
        // Solves the fall equation for the starting speed. From the ground to the ground in one
        // second it gives 320 / 2 = 160.
        float speed = (aHeight - mPos.z) / aTime - aTime * GRAVITY / 2;
        // The height at which gravity has used up that speed: 160 * 160 / 640 = 40 above the
        // start.
        float apex = mPos.z - speed * speed / (2 * GRAVITY);
        // The replacement speed just reaches the standard height. A ball already above that would
        // give a negative root, so its rise is held at zero.
        return apex <= mMaxKickableHeight ? speed : CMath.sqrt(-2 * GRAVITY * CMath.max(0, CTRQGameConstants.BALL_MAX_KICKABLE_HEIGHT - mPos.z));
    }

    /// <summary>
    /// A launch is either a kick or a pass, so setting one flag clears the other.
    /// </summary>
    private void markLaunch(bool aIsPass)
    {
        mBallKicked = !aIsPass;
        mBallPassed = aIsPass;
        mKickedThisFrame = true;
        mTimeAfterBeingKicked = 0;
    }

    private void startKick(int aBallCometParticleType)
    {
        // Also keeps the ball from colliding with the kicker straight away, because canCollide
        // waits until IMMUNE_ATTACH_TIME has passed.
        mTimeAfterBeingKicked = 0;
        mBallCometParticleType = aBallCometParticleType;
        mWillStunPlayer = aBallCometParticleType != TYPE_COMET_PARTICLE_NONE;
    }

    private void launch(CVector aVel, int aKickSoundType, int aBallCometParticleType, bool aIsPowerShot)
    {
        setVel(aVel);
        // Reads the velocity set above and the acceleration set by the caller, so both must be in
        // place.
        calculateLandingSpot();
        playKickSoundAndEffect(aKickSoundType, aBallCometParticleType, aIsPowerShot);
        if (!CGame.inst().isServer()) return;
        CTRQGame.inst().mSoccerMatchState?.sendMatchEvent(NET_EVENT_KICK, [aKickSoundType, aBallCometParticleType], [],
            [aIsPowerShot, getColor() == Color.Red]);
    }

    /// <summary>After-touch: the kicker bends the ball with the stick, and cannot then bend it back.</summary>
    private void updateCurve(float aDeltaTime)
    {
        if (!mCanBeCurved || mLastPlayerThatTouchedTheBall is not { } kicker) return;

        // A side is refused once the opposite one is fixed. Until then the kicker may still change
        // his mind.
        int direction = kicker.isCurvingLeft() && mCurvingDirection != CURVE_RIGHT ? CURVE_LEFT
            : kicker.isCurvingRight() && mCurvingDirection != CURVE_LEFT ? CURVE_RIGHT
            : CURVE_UNDECIDED;
        if (direction == CURVE_UNDECIDED) return;

        // The facings are compared as they stand, not the short way round: one that has turned across 0 fixes no side.
        if (CMath.diffBetweenAngles(kicker.mCurrentFacing, mAngleWhenKicked) < MAX_TURN_TO_FIX_CURVE) mCurvingDirection = direction;
        // At 60 updates a second this is 1.25 degrees with the skill and 0.75 without it.
        float turn = (direction == CURVE_LEFT ? -1 : 1) * getCurveSpeed(kicker) * aDeltaTime;
        mCurveAngleTotal += turn;
        // The total is signed, so bending back counts against it. Steady bending reaches the limit
        // after 0.8 seconds with the skill and about 1.3 without.
        if (CMath.abs(mCurveAngleTotal) < MAX_ANGLE_CURVE) rotateVelXYDeg(turn);
    }
}
