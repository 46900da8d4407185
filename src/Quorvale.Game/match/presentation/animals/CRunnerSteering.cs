/*
 * Turns a facing angle towards the target at a limited rate and pushes the runner with a force
 * that depends on how well the two agree. The approach method does both in the needed order:
 * updateFacingAngle sets the rate that applyForceTowardsDir multiplies by.
 */
namespace Quorvale.Match.Presentation;

/// <summary>Steers a runner who has to turn before he can go: the further he faces from his target, the weaker he pushes.</summary>
public class CRunnerSteering(CGameObject aRunner, float aRotationSpeed, float aAcceleration)
{
    public const float ARRIVAL_THRESHOLD = 100;

    private float mCurrentFacing;
    private float mDesiredFacing;
    /// <summary>
    /// Starts at 0, so no force acts until updateFacingAngle has run.
    /// </summary>
    private float mAngleCurrDesireRate;

    public float getCurrentFacing() => mCurrentFacing;
    public float getDesiredFacing() => mDesiredFacing;
    public void setCurrentFacing(float aDegrees) => mCurrentFacing = CMath.clampDeg(aDegrees);
    public void setDesiredFacing(float aDegrees) => mDesiredFacing = CMath.clampDeg(aDegrees);

    /// <summary>Turns and runs for one frame, easing off near the target. Returns the distance to it.</summary>
    public float approach(CVector aTargetPos, float aDeltaTime)
    {
        setDesiredFacing((aTargetPos - aRunner.getPos()).getAngleDeg());
        updateFacingAngle(aDeltaTime);
        return runTowardsPosition(aTargetPos);
    }

    public void updateFacingAngle(float aDeltaTime)
    {
        // Takes the shorter way round: from 350 to 10 degrees gives 20, not -340.
        float difference = CMath.clampDegBetween180AndMinus180(mDesiredFacing - mCurrentFacing);
        float step = aRotationSpeed * aDeltaTime;
        bool arrives = step >= CMath.abs(difference);
        setCurrentFacing(arrives ? mDesiredFacing : mCurrentFacing + step * CMath.sign(difference));
        // Uses the gap from before this step: 90 degrees off gives half force, 180 gives none.
        mAngleCurrDesireRate = arrives ? 1 : 1 - CMath.abs(difference) / 180;
    }

    public float runTowardsPosition(CVector aTargetPos, bool aUseArriveBehaviour = true, float aMultiplier = 1,
        float aArrivalThreshold = ARRIVAL_THRESHOLD)
    {
        float distance = aRunner.dist(aTargetPos);
        // Force fades in proportion to distance: 50 away with a threshold of 100 halves it.
        if (aUseArriveBehaviour && distance <= aArrivalThreshold) aMultiplier *= distance / aArrivalThreshold;
        applyForceTowardsDir((aTargetPos - aRunner.getPos()).getNormalized(), aMultiplier);
        return distance;
    }

    public void applyForceTowardsDir(CVector aDir, float aMultiplier) =>
        aRunner.applyForce(aDir * (aMultiplier * aAcceleration * mAngleCurrDesireRate));
}
