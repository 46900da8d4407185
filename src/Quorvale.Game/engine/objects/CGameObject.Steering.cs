namespace Quorvale.Engine;

// Steering behaviours add a force to each physics step. Once set, a behaviour stays on for the object's life.
public partial class CGameObject
{
    // Few objects steer, so the settings are made on first use.
    private CSteering? mSteering;

    private CSteering steering => mSteering ??= new CSteering(this);

    public void setSeek(CGameObject aSeekTargetGameObject, float aSeekForce) =>
        steering.mSeek = new(aSeekTargetGameObject, default, aSeekForce);

    public void setSeek(CVector aSeekTargetPosition, float aSeekForce) => steering.mSeek = new(null, aSeekTargetPosition, aSeekForce);

    public void setFlee(CGameObject aFleeTargetGameObject, float aFleeForce, float aFleeThreshold) =>
        steering.mFlee = new(aFleeTargetGameObject, default, aFleeForce, aFleeThreshold);

    public void setFlee(CVector aFleeTargetPosition, float aFleeForce, float aFleeThreshold) =>
        steering.mFlee = new(null, aFleeTargetPosition, aFleeForce, aFleeThreshold);

    public void setArrive(CGameObject aArriveTargetGameObject, float aArriveForce, float aArrivalThreshold, float aArriveMaxSpeed) =>
        steering.setArrive(new(aArriveTargetGameObject, default, aArriveForce, aArrivalThreshold), aArriveMaxSpeed);

    public void setArrive(CVector aArriveTargetPosition, float aArriveForce, float aArrivalThreshold, float aArriveMaxSpeed) =>
        steering.setArrive(new(null, aArriveTargetPosition, aArriveForce, aArrivalThreshold), aArriveMaxSpeed);

    public void setPursue(CGameObject aPursueTargetGameObject, float aPursueForce) =>
        steering.mPursue = new(aPursueTargetGameObject, default, aPursueForce);

    public void setEvade(CGameObject aEvadeTargetGameObject, float aEvadeForce, float aEvadeThreshold) =>
        steering.mEvade = new(aEvadeTargetGameObject, default, aEvadeForce, aEvadeThreshold);

    /// <summary>The strength follows from the distance and the radius; the force has no effect.</summary>
    public void setWander(float aWanderForce, float aWanderDistance, float aWanderRadius, float aWanderAngleRange) =>
        steering.setWander(aWanderDistance, aWanderRadius, aWanderAngleRange);

    public bool isPursueActivated() => mSteering?.mPursue != null;
    public bool isEvadeActivated() => mSteering?.mEvade != null;
    public CVector getSteeringForce() => mSteering?.mForce ?? CVector.ZERO;
    public CVector getSteeringBehaviourTargetPos() => mSteering?.mTargetPos ?? CVector.ZERO;
    public CVector getPursueTargetPosition() => mSteering?.mPursue?.Target is { } target ? calculatePurseAheadPosition2(target) : default;
    public CVector getEvadeTargetPosition() => mSteering?.mEvade?.Target is { } target ? calculatePurseAheadPosition2(target) : default;

    public CVector seek(CVector aTargetPos, float aForce) => (aTargetPos - mPos).getNormalized() * aForce - mVel;
    public CVector seek(CGameObject aTargetGameObject, float aForce) => seek(aTargetGameObject.getPos(), aForce);
    public CVector flee(CVector aTargetPos, float aForce) => -seek(aTargetPos, aForce);
    public CVector flee(CGameObject aTargetGameObject, float aForce) => -seek(aTargetGameObject, aForce);

    /// <summary>Where the other will be after the time it takes to close the gap at the present relative speed.</summary>
    public CVector calculatePurseAheadPosition2(CGameObject aPursueTargetGameObject)
    {
        CVector pos = aPursueTargetGameObject.getPos(), vel = aPursueTargetGameObject.getVel();
        float relativeSpeed = (vel - mVel).getLength();
        return relativeSpeed == 0 ? pos : pos + vel * (dist(pos) / relativeSpeed);
    }

    /// <summary>A prediction on the ground that looks further ahead the more the two courses cross.</summary>
    public CVector calculatePurseAheadPosition(CGameObject aPursueTargetGameObject)
    {
        CGameObject other = aPursueTargetGameObject;
        float speed = other.getSpeedXY();
        float time = speed == 0 ? 0 : distXY(other) / ((speed + getSpeedXY()) / 2);
        float alignment = CMath.abs(getVelXY().getNormalized().dotProd(other.getVelXYNormalized()));
        return other.getPos() + other.getVelXY() * (time * (1 - alignment));
    }
}
