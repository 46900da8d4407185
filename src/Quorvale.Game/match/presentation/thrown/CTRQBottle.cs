/*
 * Turns a thrown bottle in the air and on the ground until its angle is flat enough, then records
 * that place and angle once. setToBasePosition puts it back there, or picks a place if it has not
 * yet come to rest. In a replay update leaves the motion alone.
 */
using static Quorvale.Foundation.CMath;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

/// <summary>A bottle from the stands. It spins until it lies flat, and stays there for the rest of the match.</summary>
public class CTRQBottle : CThrownObstacle
{
    public const int RADIUS = 5;
    public const int HEIGHT = 2;

    private const float MAX_TILT_AT_REST = 50;
    private const float HALF_TURN = 180;

    private readonly bool mThrownToTheRight;
    private float mRotationPerSecond = randomFloatBetween(180, 360);
    private CVector mFloorPosition;
    private float mFloorRotation;
    private bool mGrounded;

    public CTRQBottle(bool aThrownToTheRight) : base(TYPE_BOTTLE)
    {
        mThrownToTheRight = aThrownToTheRight;
        setImage(CTRQSpriteLoader.getBottleSprite());
        this.standAmongPlayers("bottle");
        this.setCollisionSize(RADIUS, HEIGHT);
        render();
    }

    /// <summary>
    /// Angles are folded to half a turn, as a bottle lies flat at 0 and 180 alike: 60 is between 50
    /// and 130 and turns on, while 170 may rest.
    /// </summary>
    public bool stillNeedsToRotate() => clampDeg(getRotation()) % HALF_TURN is > MAX_TILT_AT_REST and < HALF_TURN - MAX_TILT_AT_REST;

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (mIsInReplay) return;

        if (!isGrounded() || stillNeedsToRotate())
            setRotation(clampDeg(getRotation() + (mThrownToTheRight ? mRotationPerSecond : -mRotationPerSecond) * aDeltaTime));
        else if (!mGrounded)
            (mFloorPosition, mFloorRotation, mGrounded) = (getPos(), getRotation(), true);
        checkBouncing();
    }

    public override void setToBasePosition()
    {
        base.setToBasePosition();
        stopMove();
        setAlpha(1);
        if (mGrounded)
        {
            setPos(mFloorPosition);
            setRotation(mFloorRotation);
            return;
        }
        // With no resting place recorded, it is laid flat in the outer third of the half it is in:
        // x from 0 to one third, or from two thirds to the full width.
        setXYZ(randomFloatBetween(0, PITCH_WIDTH_ONE_THIRD) + (this.isInRightHalf() ? PITCH_WIDTH_TWO_THIRDS : 0), getY(), 0);
        setRotation(randomBool() ? 0 : HALF_TURN);
    }

    public void reset(float aX, float aY, float aZ)
    {
        stopMove();
        // Without spin the bottle keeps its present angle.
        mRotationPerSecond = 0;
        setXYZ(aX, aY, aZ);
    }
}
