/*
 * Throws the ball off obstacles, punctures it and exchanges momentum between balls.
 * collideWithObstacle gives a random upward velocity and then starts a short immunity, without
 * which the same obstacle could throw the ball again on the next update. Balls are swept against
 * each other, and the first one hit is resolved by ballToBallReaction.
 */
namespace Quorvale.Match.World;

// The ball against hazards, animals and other balls.
public partial class CTRQBall
{
    public const float OBSTACLE_IMMUNITY_TIME = 0.2f;
    /// <summary>
    /// In seconds, and longer than the immunity after an ordinary obstacle.
    /// </summary>
    public const float ICE_SPIKE_IMMUNITY = 0.5f;
    public const float MIN_SPEED_AFTER_OBSTACLE = 50f;
    public const float MAX_SPEED_AFTER_OBSTACLE = 325f;
    public const float MIN_VEL_PLANT_PARTICLES = 60f;

    // A ball at someone's feet gives way less, and least to a slow one.
    private const float SLOW_BALL_SPEED = 300f;
    private const float HELD_MASS_AGAINST_SLOW_BALL = 5f;
    private const float HELD_MASS_AGAINST_FAST_BALL = 2f;

    private float mObstacleImmunity;
    private bool mIsPunctured;
    private bool mPuncturedBySpikyPlant;

    /// <summary>
    /// An elastic collision along the line between the balls; speed across that line is unchanged.
    /// Only the second ball is checked for being held, so the order of the arguments matters.
    /// </summary>
    public static void ballToBallReaction(CTRQBall aBall1, CTRQBall aBall2)
    {
        float mass1 = aBall1.getMass();
        float mass2 = !aBall2.isAttached() ? aBall2.getMass()
            : aBall1.getSpeed() < SLOW_BALL_SPEED ? HELD_MASS_AGAINST_SLOW_BALL : HELD_MASS_AGAINST_FAST_BALL;
        CVector normal = (aBall1.mPos - aBall2.mPos).getNormalized();
        // Worked out before either velocity changes. With equal masses of 1 and a direct hit at
        // 100 on a resting ball, the first ball stops and the second leaves at 100.
        CVector impulse = normal * (2 * (aBall1.mVel - aBall2.mVel).dotProd(normal) / (mass1 + mass2));
        aBall1.addVel(-impulse * mass2);
        aBall2.addVel(impulse * mass1);
    }

    public bool isPunctured() => mIsPunctured;
    public bool wasPuncturedBySpikyPlant() => mPuncturedBySpikyPlant;
    public float getObstacleImmunity() => mObstacleImmunity;
    public void setObstacleImmunity() => mObstacleImmunity = ICE_SPIKE_IMMUNITY;
    public void notifyCollisionWithDog(CDog aDog) => mCurrentAttachedPlayer?.notifyCollisionWithDog(aDog);
    public void punctureBall() => setPunctured(true);
    public void unpunctureBall() => setPunctured(false);

    /// <summary>Throws the ball up in any direction.</summary>
    public void collideWithObstacle(CGameObject? aObstacle)
    {
        if (aObstacle == null || mObstacleImmunity > 0 || (aObstacle is CTRQSprinkler sprinkler && !sprinkler.shouldCollide())) return;

        (aObstacle as CDog)?.playHurtSound();
        CVector direction = CVector.getRandomVectorUnit3D();
        direction.z = CMath.abs(direction.z);
        // The limits make a resting ball jump and keep a hard shot from flying off at full speed.
        // hitPlant judges its leaves by this new velocity.
        setVel(direction * CMath.clamp(getSpeed(), MIN_SPEED_AFTER_OBSTACLE, MAX_SPEED_AFTER_OBSTACLE));
        CParticleManager.inst().createCollisionBallHandsParticle(this);
        if (aObstacle is CTRQPlant plant) hitPlant(plant);
        if (aObstacle is CTRQPorcupine porcupine && porcupine.shouldPunctureBall()) punctureBall();
        mObstacleImmunity = OBSTACLE_IMMUNITY_TIME;
    }

    /// <summary>
    /// Balls that already overlapped at the start of the step do not count as a hit, so a pair is
    /// not struck again while it separates.
    /// </summary>
    public bool collisionWithOtherBall(CTRQBall aBall, out CVector aIntersectionPoint, out CVector aIntersectionNormal) =>
        sweep(getPrevCenter(), getCenter(), aBall.getCenter(), RADIUS, out aIntersectionPoint, out aIntersectionNormal)
        && getPrevCenter().dist(aBall.getCenter()) > 2 * RADIUS;

    private void hitPlant(CTRQPlant aPlant)
    {
        if (aPlant.mType == CTRQPlant.TYPE_SPIKY && !mIsPunctured)
        {
            punctureBall();
            // Set after punctureBall, which clears this flag.
            mPuncturedBySpikyPlant = true;
        }
        if (aPlant.mType == CTRQPlant.TYPE_MUSHROOM || CMath.max(CMath.abs(mVel.x), CMath.abs(mVel.y)) <= MIN_VEL_PLANT_PARTICLES) return;
        for (int i = CMath.randomIntBetween(5, 10); i > 0; i--) CParticleManager.inst().createLeafParticle(mPos.x, mPos.y, 0);
    }

    private void setPunctured(bool aIsPunctured)
    {
        // Repeating the current state changes nothing, so a ball punctured by a plant keeps that
        // cause when something else punctures it.
        if (aIsPunctured == mIsPunctured) return;
        mIsPunctured = aIsPunctured;
        mPuncturedBySpikyPlant = false;
        refreshFrames();
    }

    private void collideWithOtherBalls()
    {
        foreach (CTRQBall other in CTRQBallManager.inst().getList())
        {
            if (other == this || !collisionWithOtherBall(other, out CVector point, out CVector normal)) continue;
            CVector pos = point + normal * RADIUS;
            setXYZ(pos.x, pos.y, CMath.max(0, pos.z));
            ballToBallReaction(this, other);
            // One ball per update: the position has changed, so the swept path no longer holds for
            // the others.
            return;
        }
    }
}
