/*
 * Holds the pose and look of one permanent obstacle, written in one go by setData and read back
 * through the getters. It is a class and frames keep references to it, so refilling a record
 * changes what any frame still pointing to it will show.
 */
namespace Quorvale.Match.Flow;

/// <summary>How an obstacle that is there for the whole match looked in one recorded frame.</summary>
public class CTRQObstacleFrameReplayData
{
    public CVector mPos;
    public bool mFlipH;
    public CVector mRotation;
    public float mScale;
    public int mCurrentAnimation;
    public float mAlpha;

    public void setData(CVector aPos, bool aFlipH, CVector aRotation, float aScale, int aCurrentAnimation, float aAlpha) =>
        (mPos, mFlipH, mRotation, mScale, mCurrentAnimation, mAlpha) = (aPos, aFlipH, aRotation, aScale, aCurrentAnimation, aAlpha);

    public CVector getPos() => mPos;
    public bool getFlipH() => mFlipH;
    public CVector getRotation() => mRotation;
    public float getCurrentScale() => mScale;
    public int getCurrentAnimation() => mCurrentAnimation;
    public float getAlpha() => mAlpha;
}
