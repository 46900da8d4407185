/*
 * Turns the animation frame being shown into five collision volumes and tests them against a ball.
 * updateColliders first reads sizes and offsets from the frame's row in COLLIDERS_INFO, then place
 * moves each volume to its spot, after handing its old position to its PrevPos twin. The collision
 * methods use both, either as overlaps or as a sweep from the old place to the new. So
 * updateColliders should run once a frame, before the tests: a second run would make the old place
 * equal to the new one and leave nothing to sweep.
 */
namespace Quorvale.Match.Player;

// The five volumes that the ball can meet. Each keeps last frame's place too, so that a fast limb cannot pass through the ball.
public partial class CTRQPlayer
{
    public const float FEET_HEIGHT_WITH_BALL_CONTROL_SKILL = 15f;
    public const float GOALKEEPER_FEET_RADIUS = 20f;

    // Columns of COLLIDERS_INFO. Each x is followed by its y and z; x points the way the player faces.
    public const int COLLIDER_BODY_X = 0;
    public const int COLLIDER_BODY_Y = 1;
    public const int COLLIDER_BODY_Z = 2;
    public const int COLLIDER_BODY_R = 3;
    public const int COLLIDER_BODY_H = 4;
    public const int COLLIDER_HEAD_X = 5;
    public const int COLLIDER_HEAD_Y = 6;
    public const int COLLIDER_HEAD_Z = 7;
    public const int COLLIDER_HEAD_R = 8;
    public const int COLLIDER_FEET_X = 9;
    public const int COLLIDER_FEET_Y = 10;
    public const int COLLIDER_FEET_Z = 11;
    public const int COLLIDER_FEET_R = 12;
    public const int COLLIDER_FEET_H = 13;
    public const int COLLIDER_CHEST_X = 14;
    public const int COLLIDER_CHEST_Y = 15;
    public const int COLLIDER_CHEST_Z = 16;
    public const int COLLIDER_CHEST_R = 17;
    public const int COLLIDER_HANDS_X = 18;
    public const int COLLIDER_HANDS_Y = 19;
    public const int COLLIDER_HANDS_Z = 20;
    public const int COLLIDER_HANDS_R = 21;

    public readonly CCylinder mBodyCollider = new();
    public readonly CCylinder mBodyColliderPrevPos = new();
    public readonly CSphere mHeadCollider = new();
    public readonly CSphere mHeadColliderPrevPos = new();
    public readonly CCylinder mFeetCollider = new();
    public readonly CCylinder mFeetColliderPrevPos = new();
    public readonly CSphere mChestCollider = new();
    public readonly CSphere mChestColliderPrevPos = new();
    public readonly CSphere mHandsCollider = new();
    public readonly CSphere mHandsColliderPrevPos = new();

    /// <summary>
    /// Offsets as read from the table, measured from mPos and not yet turned to his facing.
    /// getPosOf turns them each time a volume is placed, so they stay valid for as long as the
    /// frame does.
    /// </summary>
    private CVector mColliderBodyOffset;
    private CVector mColliderHeadOffset;
    private CVector mColliderFeetOffset;
    private CVector mColliderChestOffset;
    private CVector mColliderHandsOffset;

    public static int[][] COLLIDERS_INFO => CFigureFrames.COLLIDERS_INFO;

    public CCylinder getBodyCollider() => mBodyCollider;
    public CCylinder getBodyColliderPrevPos() => mBodyColliderPrevPos;
    public CSphere getHeadCollider() => mHeadCollider;
    public CSphere getHeadColliderPrevPos() => mHeadColliderPrevPos;
    public CCylinder getFeetCollider() => mFeetCollider;
    public CCylinder getFeetColliderPrevPos() => mFeetColliderPrevPos;
    public CSphere getChestCollider() => mChestCollider;
    public CSphere getChestColliderPrevPos() => mChestColliderPrevPos;
    public CSphere getHandsCollider() => mHandsCollider;
    public CSphere getHandsColliderPrevPos() => mHandsColliderPrevPos;

    /// <summary>Sizes the volumes for the pose being shown and puts them in place.</summary>
    public void updateColliders()
    {
        // Has to come first, because the five updates below place the volumes with the offsets
        // that it reads.
        updateCollidersInfoByFrame();
        updateBodyCollider();
        updateHeadCollider();
        updateFeetCollider();
        updateChestCollider();
        updateHandsCollider();
    }

    public void updateBodyCollider() => place(mBodyCollider, mBodyColliderPrevPos, getPosOf(mColliderBodyOffset));
    public void updateHeadCollider() => place(mHeadCollider, mHeadColliderPrevPos, getPosOf(mColliderHeadOffset));
    /// <summary>
    /// The feet do not go through getPosOf directly like the others, since getFeetPos may turn them
    /// towards the ball.
    /// </summary>
    public void updateFeetCollider() => place(mFeetCollider, mFeetColliderPrevPos, getFeetPos());
    public void updateChestCollider() => place(mChestCollider, mChestColliderPrevPos, getPosOf(mColliderChestOffset));
    public void updateHandsCollider() => place(mHandsCollider, mHandsColliderPrevPos, getPosOf(mColliderHandsOffset));

    public bool collisionHeadWithBall(CSphere aBallCollider, out CVector aIntersectionPoint, out CVector aIntersectionNormal)
    {
        // Both results need a value up front: if the first test below fails, the sweep that would
        // set them never runs.
        aIntersectionPoint = aIntersectionNormal = default;
        return !aBallCollider.isPointInside(mHeadColliderPrevPos.mCenter)
            && sweep(mHeadColliderPrevPos.mCenter, mHeadCollider.mCenter, mHeadCollider.mRadius, aBallCollider,
                out aIntersectionPoint, out aIntersectionNormal);
    }

    public bool collisionBodyWithBall(CSphere aBallCollider, out CVector aIntersectionPoint, out CVector aIntersectionNormal)
    {
        aIntersectionPoint = aIntersectionNormal = default;
        // The rest of the test works on the ground plan with heights set to 0, so the height is
        // compared here.
        if (!isLevelWith(mBodyCollider, aBallCollider)) return false;

        CVector from = mBodyColliderPrevPos.mBaseCenter with { z = 0 };
        CVector to = mBodyCollider.mBaseCenter with { z = 0 };
        float reach = aBallCollider.mRadius + mBodyCollider.mRadius;
        // If last frame's body already overlapped the ball from above, there is no point of entry
        // to find, and the normal is taken from the ball's centre towards the body's axis. With
        // radii of 10 and 5 the reach is 15, compared as 225.
        if (from.distXYSquared(aBallCollider.mCenter) < reach * reach) aIntersectionNormal = (from - aBallCollider.mCenter).getNormalized();
        else if (!sweep(from, to, mBodyCollider.mRadius, aBallCollider, out _, out aIntersectionNormal)) return false;

        // The sweep's own point is dropped because it was found against a sphere enlarged by the
        // body's radius; this one lies on the ball's real surface.
        aIntersectionPoint = aBallCollider.mCenter + aIntersectionNormal * aBallCollider.mRadius;
        return true;
    }

    /// <summary>
    /// The overlaps catch a foot that is on the ball before or after the step, the sweep one that
    /// passed it in between. The sweep knows the cylinder's radius but not its height, hence the
    /// separate level test.
    /// </summary>
    public bool collisionFeetWithBall(CSphere aBallCollider) =>
        mFeetColliderPrevPos.collides(aBallCollider) || mFeetCollider.collides(aBallCollider)
        || (isLevelWith(mFeetCollider, aBallCollider)
            && sweep(mFeetColliderPrevPos.mBaseCenter, mFeetCollider.mBaseCenter, mFeetCollider.mRadius, aBallCollider, out _, out _));

    public bool collisionChestWithBall(CSphere aBallCollider) => meets(mChestColliderPrevPos, mChestCollider, aBallCollider);
    public bool collisionHandsWithBall(CSphere aBallCollider) => meets(mHandsColliderPrevPos, mHandsCollider, aBallCollider);

    private static CVector readOffset(int[] aRow, int aColumnX, int aColumnY, int aColumnZ) => new(aRow[aColumnX], aRow[aColumnY], aRow[aColumnZ]);

    /// <summary>
    /// Touching counts: a ball whose underside is at 10 is level with a volume whose top is at 10.
    /// </summary>
    private static bool isLevelWith(CCylinder aVolume, CSphere aBall) =>
        aBall.getTop() >= aVolume.getBase() && aBall.getBottom() <= aVolume.getTop();

    /// <summary>
    /// Overlaps come first, as with the feet, so the sweep is needed only when the limb was clear
    /// of the ball at both ends of its way.
    /// </summary>
    private static bool meets(CSphere aBefore, CSphere aNow, CSphere aBall) =>
        aBefore.collides(aBall) || aNow.collides(aBall) || sweep(aBefore.mCenter, aNow.mCenter, aNow.mRadius, aBall, out _, out _);

    /// <summary>
    /// Adding the limb's radius to the ball's lets the limb be treated as a point: a radius of 8
    /// against a ball of 5 becomes a line against a sphere of 13. The limb is what moves here; the
    /// ball is taken where it is now.
    /// </summary>
    private static bool sweep(CVector aFrom, CVector aTo, float aRadius, CSphere aBall, out CVector aPoint, out CVector aNormal) =>
        CMath.findSegmentSphereIntersection(aFrom, aTo, aBall.mCenter, aBall.mRadius + aRadius, out aPoint, out aNormal);

    private static void place(CCylinder aVolume, CCylinder aPrevious, CVector aPos)
    {
        // Must come before the move, or the old place would be lost. In updateColliders the new
        // frame's sizes are already written by then, so the volume passed on has the old position
        // with the new size.
        aPrevious.set(aVolume);
        aVolume.mBaseCenter = aPos;
    }

    private static void place(CSphere aVolume, CSphere aPrevious, CVector aPos)
    {
        aPrevious.set(aVolume);
        aVolume.mCenter = aPos;
    }

    public void updateCollidersInfoByFrame()
    {
        // Each row needs at least 22 entries: five for a cylinder, four for a sphere. The column
        // constants and the table have to change together.
        int[] row = COLLIDERS_INFO[getRealCurrentFrame()];
        mColliderBodyOffset = readOffset(row, COLLIDER_BODY_X, COLLIDER_BODY_Y, COLLIDER_BODY_Z);
        mColliderHeadOffset = readOffset(row, COLLIDER_HEAD_X, COLLIDER_HEAD_Y, COLLIDER_HEAD_Z);
        mColliderFeetOffset = readOffset(row, COLLIDER_FEET_X, COLLIDER_FEET_Y, COLLIDER_FEET_Z);
        mColliderChestOffset = readOffset(row, COLLIDER_CHEST_X, COLLIDER_CHEST_Y, COLLIDER_CHEST_Z);
        mColliderHandsOffset = readOffset(row, COLLIDER_HANDS_X, COLLIDER_HANDS_Y, COLLIDER_HANDS_Z);
        mBodyCollider.mRadius = row[COLLIDER_BODY_R];
        mBodyCollider.mHeight = row[COLLIDER_BODY_H];
        mHeadCollider.mRadius = row[COLLIDER_HEAD_R];
        // A keeper's feet ignore the table's radius, and the ball-control skill overrides the
        // height. The two are independent, so a keeper with the skill gets both.
        mFeetCollider.mRadius = isGoalkeeper() ? GOALKEEPER_FEET_RADIUS : row[COLLIDER_FEET_R];
        mFeetCollider.mHeight = hasSkill(SKILL_BALL_CONTROL) ? FEET_HEIGHT_WITH_BALL_CONTROL_SKILL : row[COLLIDER_FEET_H];
        mChestCollider.mRadius = row[COLLIDER_CHEST_R];
        mHandsCollider.mRadius = row[COLLIDER_HANDS_R];
    }

    /// <summary>Where an offset of his own lies on the pitch when he faces along that unit vector.</summary>
    private CVector getPosOf(CVector aOffset, CVector aFacing) =>
        mPos + new CVector(aOffset.x * aFacing.x - aOffset.y * aFacing.y, aOffset.x * aFacing.y + aOffset.y * aFacing.x, aOffset.z);

    /// <summary>
    /// With an offset of (10, 2, 5) and a facing of (0, 1), the point lies at (-2, 10, 5) from
    /// mPos. The facing has to have length 1, or the offset would be stretched with it.
    /// </summary>
    private CVector getPosOf(CVector aOffset) => getPosOf(aOffset, getCurrentFacingVector());

    // In open play his foot reaches for the ball, whichever way he faces.
    private CVector getFeetPos()
    {
        if (mState == STATE_UI_RUNNING || mSoccerBaseState == null) return getPosOf(mColliderFeetOffset);

        // Only the length of the table's offset is used, laid straight along the chosen direction:
        // (6, 8) puts the foot 10 units out, and the height is kept. Without a ball, outside
        // normal play or once he carries it, that direction is his facing.
        CVector towards = getCurrentFacingVector();
        if (mClosestBall is { } ball && isNormalPlay() && !isAttachedToBall()) towards = (ball.getPosXY() - getPosXY()).getNormalized();
        return getPosOf(new CVector(mColliderFeetOffset.getLengthXY(), 0, mColliderFeetOffset.z), towards);
    }
}
