/*
 * Guards part of a goal with a spike that the ball rebounds from. During normal play and penalty
 * kicks update calls checkBallCollision, which passes a contact at the right height to
 * collideWithBall; that turns the ball back and counts the contact through hit. The first counted
 * hit shakes the spike, the second starts its fade, and update marks it dead once the alpha
 * reaches 0.
 */
using static Quorvale.Foundation.CMath;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

/// <summary>Ice that stands on a goal line or hangs from the crossbar and throws shots back. The second hit breaks it.</summary>
public class CTRQIceSpike : CTRQTimedObstacle
{
    public const int TYPE_TOP = 0;
    public const int TYPE_BOTTOM = 1;

    private const float SCALE = 0.7f;
    private const float CROSSBAR_HEIGHT = 73;

    private static readonly int[] LIST_TOP_SPRITES = [0, 2, 4];
    private static readonly int[] LIST_BOTTOM_SPRITES = [1, 3, 5];
    /// <summary>
    /// Indexed by the frame drawn, so the order must match the sheet: even frames hang, odd ones
    /// stand.
    /// </summary>
    private static readonly (int Radius, int Height)[] SIZE_BY_FRAME = [(15, 45), (15, 45), (12, 32), (10, 24), (18, 34), (22, 27)];

    private readonly CTRQBall mBall = CTRQPitch.getBall();
    private readonly int mType;
    private int mHitsReceived;

    /// <summary>A spike that only a replay shows.</summary>
    public CTRQIceSpike() : base(TYPE_ICE_SPIKE)
    {
        setFrames(CTRQSpriteLoader.getIceSpikes());
        this.standAmongPlayers("ice_spike", aIsGraded: true);
        setScale(SCALE);
    }

    public CTRQIceSpike(bool aLeftGoal, float aY, int aType) : this()
    {
        mType = aType;
        int frame = random(aType == TYPE_BOTTOM ? LIST_BOTTOM_SPRITES : LIST_TOP_SPRITES);
        gotoAndStop(frame);
        addToNonPostprocessingCamera();
        setXYZ(aLeftGoal ? 0 : PITCH_WIDTH, aY, aType == TYPE_BOTTOM ? 0 : CROSSBAR_HEIGHT);
        this.setCollisionSize(SIZE_BY_FRAME[frame].Radius, SIZE_BY_FRAME[frame].Height);
        render();
    }

    public bool isInRightGoal() => this.isInRightHalf();

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (mIsInReplay) return;

        CTRQBaseState? match = CTRQGame.inst().getSoccerBaseState();
        if (getAlpha() <= 0) setDead(true);
        else if (match != null && (match.isNormalPlaying() || match.isInPenaltyKicks())) checkBallCollision();
    }

    public void checkBallCollision()
    {
        // A fast ball can be on one side of the spike in one frame and on the other in the next.
        bool isInFront = abs(mBall.getY() - getY()) < mRadius;
        float from = mBall.getPrevPos().x, to = mBall.getX();
        // Only a crossing from the pitch outwards counts, such as from 30 short of the line to 20
        // past it in the right goal; a ball coming back out does not.
        bool hasCrossed = isInRightGoal() ? from < PITCH_WIDTH && to > PITCH_WIDTH : from > 0 && to < 0;
        if (!collidesXY(mBall) && !(isInFront && hasCrossed)) return;

        // A standing spike reaches up from getZ, a hanging one down from it: 45 high at the
        // crossbar's 73, it fills 28 to 73, and a ball whose underside is at 73 or more passes
        // over.
        bool isAtItsHeight = mType == TYPE_BOTTOM
            ? mBall.getZ() <= getZ() + mHeight
            : getZ() - mHeight < mBall.getZ() + mBall.getHeight() && mBall.getZ() < getZ();
        if (isAtItsHeight) collideWithBall();
    }

    public void collideWithBall()
    {
        CVector direction = CVector.getRandomVectorUnit3D();
        direction.z = abs(direction.z);
        direction.x = isInRightGoal() ? -abs(direction.x) : abs(direction.x);
        // The rebound comes before the immunity test, so an immune ball is still turned back but
        // costs no hit.
        mBall.setVel(direction * clamp(mBall.getSpeed(), CTRQBall.MIN_SPEED_AFTER_OBSTACLE, CTRQBall.MAX_SPEED_AFTER_OBSTACLE));
        if (mBall.getObstacleImmunity() > 0) return;

        mBall.getHolder()?.removeBall();
        hit();
        CParticleManager.inst().createBallControlParticle(mBall);
        mBall.setObstacleImmunity();
    }

    public void hit()
    {
        if (mHitsReceived == 0) startShaking(randomFloatBetween(1.5f, 2), SHAKE_POWER);
        else if (mHitsReceived == 1) startFadeOut(randomFloatBetween(1, 1.5f));
        // From the third hit on only the count rises, so the running fade is not restarted.
        mHitsReceived++;
    }

    public override void setToBasePosition()
    {
        base.setToBasePosition();
        stopShaking();
    }
}
