/*
 * Moves the camera each frame by a share, mSmooth times the frame time, of what is left to the
 * target plus its offsets. An object's position is read anew each time, a fixed point is kept from
 * the constructor. The game's ID then picks flat or pitch movement; with other IDs the camera
 * stays put.
 */
namespace Quorvale.Engine;

/// <summary>Glides the camera after an object or towards a fixed point.</summary>
public class CCameraFollowBehaviour : CCameraBehaviour
{
    private const int MODE_FOLLOWING_OBJECT = 0;
    private const int MODE_FOLLOWING_POSITION = 1;
    private const float SNAP_DISTANCE = 5f;

    public CGameObject? mTargetObject;
    public CVector mTargetPosition;

    /// <summary>The share of the remaining distance covered per second.</summary>
    public float mSmooth;
    public float mXOffset;
    public float mYOffset;

    private readonly int mModeFollow;

    // Flat scenes keep the camera on whole pixels. What rounding drops is carried over, or short steps would never add up.
    private CVector mRemainder;

    public CCameraFollowBehaviour(CGameObject? aTargetObject, float aSmooth, float aXOffset, float aYOffset)
        : this(MODE_FOLLOWING_OBJECT, aSmooth, aXOffset, aYOffset) => mTargetObject = aTargetObject;

    public CCameraFollowBehaviour(CVector aTargetPosition, float aSmooth, float aXOffset, float aYOffset)
        : this(MODE_FOLLOWING_POSITION, aSmooth, aXOffset, aYOffset) => mTargetPosition = aTargetPosition;

    private CCameraFollowBehaviour(int aMode, float aSmooth, float aXOffset, float aYOffset)
    {
        mModeFollow = aMode;
        mSmooth = aSmooth;
        mXOffset = aXOffset;
        mYOffset = aYOffset;
    }

    /// <summary>
    /// Ends any movement of the camera's own, which would otherwise add to the glide.
    /// </summary>
    public override void initialize() => mCamera.stopMove();

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        if (isPaused()) return;

        CVector target = mTargetPosition;
        if (mModeFollow == MODE_FOLLOWING_OBJECT)
        {
            // With no living target the camera stays where it is.
            if (mTargetObject == null || mTargetObject.isDead()) return;
            target = mTargetObject.getPos();
        }
        target.x += mXOffset;
        target.y += mYOffset;

        switch (CGame.inst().getGameID())
        {
            case CGame.GAME_NORMAL: followFlat(target, mSmooth * aDeltaTime); break;
            case CGame.GAME_QUORVALE_SOCCER: followOnPitch(target, mSmooth * aDeltaTime); break;
        }
    }

    private void followFlat(CVector aTarget, float aShare)
    {
        var goal = new CVector(aTarget.x, aTarget.y, mCamera.getZ());
        // From 100 towards 110 with a share of 0.04, the exact place is 100.4: the camera stays at
        // 100 and 0.4 is carried. The next step reaches 100.784, so it moves to 101.
        CVector exact = mCamera.getPos() + mRemainder;
        exact += (goal - exact) * aShare;
        mCamera.setPos(toWholePixels(exact));
        mRemainder = exact - mCamera.getPos();

        // A share of the remaining distance never quite arrives, so the last five pixels are taken
        // in one jump.
        if (mCamera.distSquared(goal) > SNAP_DISTANCE * SNAP_DISTANCE) return;
        mCamera.setPos(toWholePixels(aTarget));
        mRemainder = default;
    }

    private void followOnPitch(CVector aTarget, float aShare)
    {
        // The pitch position is first turned into the place where it is drawn. Nothing is rounded
        // here, so no remainder is needed.
        CVector pos = mCamera.getPos();
        mCamera.setPos(pos + (CTRQPitch.getPerspectiveTransformation(aTarget) - pos) * aShare);
    }

    private static CVector toWholePixels(CVector aPos) => new(MathF.Round(aPos.x), MathF.Round(aPos.y), MathF.Round(aPos.z));
}
