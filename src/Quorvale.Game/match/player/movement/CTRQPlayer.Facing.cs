/*
 * Keeps the way a player faces and the way he wants to face, and turns the one towards the other.
 * The desired setters only state a wish, which updateFacingAngle works off at the player's
 * rotation speed; the forced setters change both angles at once, so no turn is left to make.
 * faceMovement takes the wish from the movement and then lets the turn proceed if the state allows
 * it.
 */
namespace Quorvale.Match.Player;

// Facings are degrees from 0 up to 360: 0 is along +x and 90 is down the screen.
public partial class CTRQPlayer
{
    public const float MIN_ROTATION_SPEED = 720f;
    public const float MAX_ROTATION_SPEED = 900f;

    public const float FACING_RIGHT = 0f;
    public const float FACING_DOWN = 90f;
    public const float FACING_LEFT = 180f;
    public const float FACING_UP = 270f;

    private const float HALF_TURN_DEGREES = 180f;

    /// <summary>
    /// The setters wrap both angles into the range that isFacingLeft relies on; a direct write to
    /// these fields skips that.
    /// </summary>
    public float mCurrentFacing;
    public float mDesiredFacing;

    /// <summary>1 when he faces where he wants to, down to 0 with his back to it.</summary>
    public float mAngleCurrDesireRate = 1;

    /// <summary>
    /// With a rotation stat of 0.5 the speed is 810 degrees a second, and a fitness of 0.5 halves
    /// it to 405.
    /// </summary>
    public float getRotationSpeed() => getFitness() * CMath.lerp(MIN_ROTATION_SPEED, MAX_ROTATION_SPEED, getRotationStat());
    public float getCurrentFacing() => mCurrentFacing;
    public float getDesiredFacing() => mDesiredFacing;
    public CVector getCurrentFacingVector() => CVector.getPolarVector(mCurrentFacing, 1);
    public CVector getDesiredFacingVector() => CVector.getPolarVector(mDesiredFacing, 1);
    /// <summary>
    /// Exactly up or down is not left, so callers that choose between two sides take it as right.
    /// </summary>
    public bool isFacingLeft() => mCurrentFacing is > FACING_DOWN and < FACING_UP;
    public float getAngleTo(CVector aPos) => (aPos - mPos).getAngleDeg();

    public float getForwardDirection() => attacksLeft() ? FACING_LEFT : FACING_RIGHT;
    public float getBackwardDirection() => attacksLeft() ? FACING_RIGHT : FACING_LEFT;
    /// <summary>
    /// Left and right are the player's own: for one who attacks left, his right hand is up the
    /// screen.
    /// </summary>
    public float getRightDirection() => attacksLeft() ? FACING_UP : FACING_DOWN;
    public float getLeftDirection() => attacksLeft() ? FACING_DOWN : FACING_UP;

    public void setCurrentFacing(float aAngle) => mCurrentFacing = CMath.clampDeg(aAngle);
    public void setDesiredFacing(float aAngle) => mDesiredFacing = CMath.clampDeg(aAngle);
    public void setDesiredFacingToDir(CVector aDirection) => setDesiredFacing(aDirection.getAngleDeg());
    public void setDesiredFacingToPos(CVector aPos) => setDesiredFacing(getAngleTo(aPos));
    public void setDesiredFacingToPos(CGameObject aObject) => setDesiredFacingToPos(aObject.getPos());
    public void setDesiredFacingToPos(float aX, float aY, float aZ) => setDesiredFacingToPos(new CVector(aX, aY, aZ));
    public void setDesiredFacingToOpponentGoal() => setDesiredFacingToPos(getOpponentGoal().mCenterPos);

    public void setDesiredFacingToBall()
    {
        // With no ball known he keeps the facing he wanted before.
        if (mClosestBall != null) setDesiredFacingToPos(mClosestBall);
    }

    /// <summary>Faces that way at once, without turning.</summary>
    public void setFacingForced(float aAngle) => mCurrentFacing = mDesiredFacing = CMath.clampDeg(aAngle);

    public void setFacingForcedToPos(CVector aPos) => setFacingForced(getAngleTo(aPos));
    public void setFacingForcedToDir(CVector aDirection) => setFacingForced(aDirection.getAngleDeg());
    public void setFacingForcedToOpponentGoal() => setFacingForcedToPos(getOpponentGoal().mCenterPos);
    public void lookBackward() => setFacingForced(getBackwardDirection());

    public void setFacingForcedToBall()
    {
        if (mClosestBall != null) setFacingForcedToPos(mClosestBall.getPos());
    }

    /// <summary>In a shoot-out both goalkeepers keep the right-hand goal.</summary>
    public void setFacingForcedForward() =>
        setFacingForced(isGoalkeeper() && mSoccerBaseState?.isInPenaltyKicks() == true ? FACING_LEFT : getForwardDirection());

    public void updateFacingAngle()
    {
        // Set first so that both early returns leave it at 1.
        mAngleCurrDesireRate = 1;
        if (mCurrentFacing == mDesiredFacing) return;

        float step = getRotationSpeed() * mDeltaTime;
        float turn = CMath.angDistDegree(mCurrentFacing, mDesiredFacing);
        // Ends exactly on the target instead of swinging past it. At 720 degrees a second and 60
        // frames a second a step is 12, so a turn of 10 is finished here.
        if (step >= CMath.abs(turn))
        {
            mCurrentFacing = mDesiredFacing;
            return;
        }

        // The step takes its sign from the turn, and the setter wraps it: 355 plus 12 becomes 7.
        setCurrentFacing(mCurrentFacing + MathF.CopySign(step, turn));
        // Uses the turn measured before this step, so 90 degrees gives 0.5 even though part of it
        // has just been made.
        mAngleCurrDesireRate = 1 - CMath.abs(turn) / HALF_TURN_DEGREES;
    }

    // A person's runner looks where the stick points; the computer's steering wobbles, so its runners look where they are going.
    private void faceMovement()
    {
        if (mDirMoveTowards.getLengthXYSquared() > 0)
            setDesiredFacingToDir(mState is STATE_RUNNING or STATE_TEST_IDLE_DEBUG_ANIMATIONS ? mDirMoveTowards : mVel);
        // Runs without any movement input too, so a turn already begun is carried on while he
        // stands.
        if (mustUpdateFacingAngleInThisState()) updateFacingAngle();
    }
}
