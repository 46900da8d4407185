/*
 * Turns the behaviours that are switched on into one force for the owner. A behaviour is off while
 * its field is null. Each update starts again from zero, lets the behaviours add their share in a
 * fixed order, and passes the sum to applyForce. mTargetPos ends up as the target of the last
 * behaviour that had one, and wander leaves it alone.
 */
namespace Quorvale.Engine;

/// <summary>The steering behaviours of one object, summed into a force at each physics step.</summary>
internal sealed class CSteering(CGameObject aOwner)
{
    private const float WANDER_STRENGTH = 10;

    public CGoal? mSeek;
    public CGoal? mFlee;
    public CGoal? mPursue;
    public CGoal? mEvade;
    public CVector mForce;
    public CVector mTargetPos;

    private CGoal? mArrive;
    private float mArriveMaxSpeed;
    private (float Distance, float Radius, float AngleRange)? mWander;
    private float mWanderCurrentAngle;

    /// <summary>An object to follow, or else a fixed position, and how strongly to react within which distance.</summary>
    public readonly record struct CGoal(CGameObject? Target, CVector Position, float Force, float Threshold = 0)
    {
        public CVector getPos() => Target?.getPos() ?? Position;
    }

    public void setArrive(CGoal aGoal, float aMaxSpeed) => (mArrive, mArriveMaxSpeed) = (aGoal, aMaxSpeed);

    public void setWander(float aDistance, float aRadius, float aAngleRange)
    {
        mWander = (aDistance, aRadius, aAngleRange);
        mWanderCurrentAngle = CMath.randomFloatBetween(0, 360);
    }

    public void update()
    {
        mForce = mTargetPos = CVector.ZERO;
        if (mSeek is { } seek) mForce += aOwner.seek(mTargetPos = seek.getPos(), seek.Force);
        if (mFlee is { } flee) keepAway(flee, flee.getPos());
        if (mArrive is { } arrive) slowDownAt(arrive);
        // Pursue and evade need a Target whose movement can be predicted; a goal with only a
        // Position is skipped.
        if (mPursue is { Target: { } prey } pursue) mForce += aOwner.seek(mTargetPos = aOwner.calculatePurseAheadPosition2(prey), pursue.Force);
        if (mEvade is { Target: { } hunter } evade) keepAway(evade, aOwner.calculatePurseAheadPosition2(hunter));
        if (mWander is var (distance, radius, angleRange)) wander(distance, radius, angleRange);
        aOwner.applyForce(mForce);
    }

    private void keepAway(CGoal aGoal, CVector aFrom)
    {
        mTargetPos = aFrom;
        // The range is measured to the goal itself, but the push is away from aFrom, which for
        // evade is the predicted position. With a Threshold of 0 nothing happens, as no distance
        // is below it.
        if (aOwner.distXY(aGoal.getPos()) < aGoal.Threshold) mForce += aOwner.flee(aFrom, aGoal.Force);
    }

    private void slowDownAt(CGoal aGoal)
    {
        mTargetPos = aGoal.getPos();
        float distance = aOwner.distXY(mTargetPos);
        // At distance 25 with a Threshold of 100, top speed and force both drop to a quarter. A
        // Threshold of 0 gives 1 and is never divided by.
        float share = distance < aGoal.Threshold ? distance / aGoal.Threshold : 1;
        aOwner.setMaxSpeedXY(mArriveMaxSpeed * share);
        mForce += aOwner.seek(mTargetPos, aGoal.Force * share);
    }

    private void wander(float aDistance, float aRadius, float aAngleRange)
    {
        mWanderCurrentAngle = CMath.clampDeg(mWanderCurrentAngle + CMath.randomFloatBetween(-aAngleRange, aAngleRange));
        float angle = CMath.degToRad(mWanderCurrentAngle);
        mForce += (aOwner.getVelNormalized() * aDistance + new CVector(CMath.sin(angle), CMath.cos(angle)) * aRadius) * WANDER_STRENGTH;
    }
}
