/*
 * Holds velocity, acceleration and pending force, and turns them into movement of mPos. Most
 * setters pass through storeVel, setAccel or storeForce, which apply the matching limit unless it
 * is NO_LIMIT. Each frame one of three integrators is meant to advance the object: updateMovement
 * runs steering and then updateVerlet, while updateEuler and updatePhysics are called on their own
 * and treat forces and limits differently. None of them calls checkBounds, so limits on the
 * position have to be checked separately.
 */
namespace Quorvale.Engine;

public partial class CGameObject
{
    private const float NO_LIMIT = CMath.INFINITY;
    /// <summary>
    /// A force of 100 on a mass of 2 adds 100 * 0.02 / 2 = 1 to the acceleration of the next
    /// updateVerlet.
    /// </summary>
    private const float FORCE_SCALE = 0.02f;
    /// <summary>
    /// setFrictionXY(0.9) stores 0.9 to the power 30, about 0.042; a step of 1/30 second then takes
    /// the matching root and scales the velocity by 0.9 again.
    /// </summary>
    private const float FRICTION_STEPS_PER_SECOND = 30;

    protected CVector mVel;
    /// <summary>
    /// The integrators do not update this; resetPrevVel copies the current velocity into it.
    /// </summary>
    protected CVector mPrevVel;
    protected CVector mAccel;
    protected CVector mNetForce;
    protected float mMaxSpeedXY = NO_LIMIT;
    protected float mMaxAcceleration = NO_LIMIT;
    protected float mMaxForce = NO_LIMIT;
    protected float mMass = 1;
    /// <summary>
    /// Kept equal to 1 / mMass by setMass. Mass divides forces only; accelerations and impulses
    /// ignore it.
    /// </summary>
    protected float mInverseMass = 1;

    /// <summary>What is left of the horizontal velocity after one second.</summary>
    protected float mFrictionXY = 1;

    /// <summary>
    /// The other velocity setters, apart from setVelTowards, do not come through here, so an
    /// override does not see their changes.
    /// </summary>
    public virtual void setVel(CVector aVel) => storeVel(aVel);
    public void setVelX(float aVelX) => storeVel(mVel with { x = aVelX });
    public void setVelY(float aVelY) => storeVel(mVel with { y = aVelY });
    /// <summary>
    /// Needs no cap, because the limit covers only the horizontal part.
    /// </summary>
    public void setVelZ(float aVelZ) => mVel.z = aVelZ;
    public void setVelXY(float aVelX, float aVelY) => storeVel(new CVector(aVelX, aVelY, mVel.z));
    public void setVelXYZ(float aVelX, float aVelY, float aVelZ) => storeVel(new CVector(aVelX, aVelY, aVelZ));
    public void setVelPolar(float aAngleDeg, float aMagnitude) => storeVel(CVector.getPolarVector(aAngleDeg, aMagnitude) with { z = mVel.z });
    public void addVel(CVector aVel) => storeVel(mVel + aVel);
    public void rotateVelXYDeg(float aAngleDeg) => mVel.rotateXYDeg(aAngleDeg);
    public void setVelAngle(float aAngleDeg) => mVel.setAngleDeg(aAngleDeg);
    /// <summary>
    /// Scales all three axes and keeps the direction: (3, 0, 4) at speed 10 becomes (6, 0, 8),
    /// before the horizontal cap.
    /// </summary>
    public void setSpeed(float aSpeed) => storeVel(mVel.getNormalized() * aSpeed);

    public void setSpeedXY(float aSpeedXY)
    {
        // This changes mVel in place and so bypasses storeVel; the cap has to follow by hand.
        mVel.setLengthXY(aSpeedXY);
        capSpeed();
    }

    public void setVelTowards(CVector aPos, float aSpeed) => setVel((aPos - mPos).getNormalized() * aSpeed);
    public void setVelTowards(CGameObject aObject, float aSpeed) => setVelTowards(aObject.getPos(), aSpeed);
    public void setVelTowards(float aX, float aY, float aSpeed) => setVelTowards(new CVector(aX, aY), aSpeed);

    public virtual CVector getVel() => mVel;
    public float getVelX() => mVel.x;
    public float getVelY() => mVel.y;
    public float getVelZ() => mVel.z;
    public CVector getVelXY() => mVel with { z = 0 };
    public CVector getVelNormalized() => mVel.getNormalized();

    /// <summary>The unit velocity seen from above, which is shorter than 1 while climbing or falling.</summary>
    public CVector getVelXYNormalized() => mVel.getNormalized() with { z = 0 };

    public float getSpeed() => mVel.getLength();
    public float getSpeedXY() => mVel.getLengthXY();
    public float getSpeedXZ() => mVel.getLengthXZ();
    public float getVelAngle() => mVel.getAngleDeg();
    public CVector getPrevVel() => mPrevVel;
    public void resetPrevVel() => mPrevVel = mVel;
    public float getMaxSpeedXY() => mMaxSpeedXY;

    public virtual void setMaxSpeedXY(float aMaxSpeedXY)
    {
        // A lower limit cuts the present velocity at once; raising it later gives nothing back.
        mMaxSpeedXY = aMaxSpeedXY;
        capSpeed();
    }

    /// <summary>
    /// Unlike the speed limit, this one bounds the length over all three axes, so a strong pull on
    /// z also shrinks x and y.
    /// </summary>
    public void setAccel(CVector aAccel) => mAccel = mMaxAcceleration == NO_LIMIT ? aAccel : aAccel.getTruncated(mMaxAcceleration);
    public virtual void setAccelX(float aAccelX) => setAccel(mAccel with { x = aAccelX });
    public void setAccelY(float aAccelY) => setAccel(mAccel with { y = aAccelY });
    public void setAccelZ(float aAccelZ) => setAccel(mAccel with { z = aAccelZ });
    public void setAccelXY(float aAccelX, float aAccelY) => setAccel(new CVector(aAccelX, aAccelY, mAccel.z));
    public void setAccelXYZ(float aAccelX, float aAccelY, float aAccelZ) => setAccel(new CVector(aAccelX, aAccelY, aAccelZ));
    public void setAccelAngle(float aAngleDeg) => mAccel.setAngleDeg(aAngleDeg);

    public void setAccelPolar(float aAngleDeg, float aMagnitude) =>
        setAccel(CVector.getPolarVector(aAngleDeg, aMagnitude) with { z = mAccel.z });

    public void setAccelMagXY(float aAccelMagXY)
    {
        mAccel.setLengthXY(aAccelMagXY);
        setAccel(mAccel);
    }

    public void setAccelTowards(CVector aPos, float aAccel) => setAccel((aPos - mPos).getNormalized() * aAccel);
    public void setAccelTowards(CGameObject aObject, float aAccel) => setAccelTowards(aObject.getPos(), aAccel);
    public void setAccelTowards(float aX, float aY, float aAccel) => setAccelTowards(new CVector(aX, aY), aAccel);

    public CVector getAccel() => mAccel;
    public float getAccelX() => mAccel.x;
    public float getAccelY() => mAccel.y;
    public float getAccelZ() => mAccel.z;
    public CVector getAccelNormalized() => mAccel.getNormalized();
    public float getAccelMag() => mAccel.getLength();
    public float getAccelXY() => mAccel.getLengthXY();
    public float getAccelAngle() => mAccel.getAngleDeg();
    public float getMaxAcceleration() => mMaxAcceleration;

    public void setMaxAcceleration(float aMaxAcceleration)
    {
        mMaxAcceleration = aMaxAcceleration;
        setAccel(mAccel);
    }

    /// <summary>The force acts during the next physics step only.</summary>
    public void applyForce(CVector aForce) => storeForce(mNetForce + aForce * FORCE_SCALE);

    public void applyForce(float aForceX, float aForceY, float aForceZ) => applyForce(new CVector(aForceX, aForceY, aForceZ));
    public virtual void applyForceX(float aForceX) => applyForce(aForceX, 0, 0);
    public void applyForceY(float aForceY) => applyForce(0, aForceY, 0);
    public void applyForceZ(float aForceZ) => applyForce(0, 0, aForceZ);
    public float getMaxForce() => mMaxForce;

    public void setMaxForce(float aMaxForce)
    {
        // The limit applies to the scaled sum, not to each force: with a limit of 1, two forces of
        // 40 along x add up to 0.8 + 0.8 = 1.6 and are cut to 1.
        mMaxForce = aMaxForce;
        storeForce(mNetForce);
    }

    /// <summary>Adds to the velocity, past the speed limit if need be.</summary>
    public void applyImpulse(CVector aImpulse) => mVel += aImpulse;

    /// <summary>
    /// Any excess over the speed limit lasts until the next cap. updateVerlet moves once at the
    /// full velocity and caps afterwards, whereas updateEuler caps before it moves.
    /// </summary>
    public void applyImpulse(float aImpulseX, float aImpulseY, float aImpulseZ) => mVel.add(aImpulseX, aImpulseY, aImpulseZ);
    public void applyImpulseX(float aImpulseX) => mVel.x += aImpulseX;
    public void applyImpulseY(float aImpulseY) => mVel.y += aImpulseY;
    public void applyImpulseZ(float aImpulseZ) => mVel.z += aImpulseZ;

    public float getMass() => mMass;

    public void setMass(float aMass)
    {
        // A zero or negative mass is ignored and the old pair kept, so the inverse never comes
        // from a division by zero.
        if (aMass > 0) (mMass, mInverseMass) = (aMass, 1 / aMass);
    }

    /// <summary>The factor by which the horizontal velocity shrinks in a thirtieth of a second.</summary>
    public virtual void setFrictionXY(float aFriction) => mFrictionXY = CMath.pow(aFriction, FRICTION_STEPS_PER_SECOND);

    /// <summary>The factor for a whole second, not the one that was set.</summary>
    public float getFrictionXY() => mFrictionXY;

    /// <summary>
    /// The pending force goes too, or the next updateVerlet would set the object moving again.
    /// Steering behaviours stay set and push anew at the next updateMovement.
    /// </summary>
    public virtual void stopMove() => mVel = mAccel = mNetForce = CVector.ZERO;

    public void updateMovement(float aDeltaTime)
    {
        // Steering must come first, because updateVerlet spends the gathered force and clears it.
        mSteering?.update();
        updateVerlet(aDeltaTime);
    }

    /// <summary>The integrator of the game: exact for a constant acceleration, whatever the step.</summary>
    public void updateVerlet(float aDeltaTime)
    {
        setAccel(mAccel);
        // The force goes into a local sum, so it neither persists in mAccel nor falls under
        // mMaxAcceleration.
        CVector accel = mAccel + mNetForce * mInverseMass;
        mNetForce = CVector.ZERO;

        // The position must use the old velocity. With velocity 10, acceleration 4 and a step of
        // 0.5 it moves 5 + 0.5 = 5.5; updating the velocity to 12 first would give 6.5.
        mPos += mVel * aDeltaTime + accel * (aDeltaTime * aDeltaTime / 2);
        mVel += accel * aDeltaTime;
        if (hasFriction()) applyFriction(aDeltaTime);
        capSpeed();
    }

    /// <summary>A cheaper integrator that drops forces.</summary>
    public void updateEuler(float aDeltaTime)
    {
        setAccel(mAccel);
        // Dropped here, so that they do not pile up for a later updateVerlet.
        mNetForce = CVector.ZERO;

        mVel += mAccel * aDeltaTime;
        if (hasFriction()) applyFriction(aDeltaTime);
        capSpeed();
        // Uses the new velocity: 10 with acceleration 4 and a step of 0.5 moves 12 * 0.5 = 6,
        // where updateVerlet gives 5.5.
        mPos += mVel * aDeltaTime;
    }

    /// <summary>An integrator that leaves forces pending and holds the speed limit in all three axes.</summary>
    public void updatePhysics(float aDeltaTime)
    {
        mVel += mAccel * aDeltaTime;
        applyFriction(aDeltaTime);
        mVel.truncate(mMaxSpeedXY);
        mPos += mVel * aDeltaTime;
    }

    private bool hasFriction() => !CMath.equal(mFrictionXY, 1);

    private void applyFriction(float aDeltaTime)
    {
        // The power makes the loss independent of the frame rate: with 0.25 per second, two
        // half-second steps each scale by 0.5. The z velocity is left alone.
        float factor = CMath.pow(mFrictionXY, aDeltaTime);
        mVel.setXY(mVel.x * factor, mVel.y * factor);
    }

    private void storeVel(CVector aVel)
    {
        mVel = aVel;
        capSpeed();
    }

    private void capSpeed()
    {
        if (mMaxSpeedXY != NO_LIMIT) mVel.truncateXY(mMaxSpeedXY);
    }

    private void storeForce(CVector aForce) => mNetForce = mMaxForce == NO_LIMIT ? aForce : aForce.getTruncated(mMaxForce);
}
