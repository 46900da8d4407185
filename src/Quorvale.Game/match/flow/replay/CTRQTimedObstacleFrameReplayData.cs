namespace Quorvale.Match.Flow;

/// <summary>How an obstacle that comes and goes looked in one recorded frame. A value, so that recording allocates nothing.</summary>
public readonly record struct CTRQTimedObstacleFrameReplayData(int mId, int mObstacleType, CVector mPos, bool mFlipH, CVector mRotation,
    float mScale, int mCurrentAnimation, float mAlpha, bool mIsShaking)
{
    public int getId() => mId;
    public int getObstacleType() => mObstacleType;
    public CVector getPos() => mPos;
    public bool getFlipH() => mFlipH;
    public CVector getRotation() => mRotation;
    public float getCurrentScale() => mScale;
    public int getCurrentAnimation() => mCurrentAnimation;
    public float getAlpha() => mAlpha;
    public bool isShaking() => mIsShaking;
}
