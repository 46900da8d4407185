namespace Quorvale.Match.Presentation;

/// <summary>Something that stays on the pitch for the whole match. It keeps its own ring of replay records.</summary>
public abstract class CTRQObstacle : CAnimatedSprite
{
    private const int REPLAY_SECONDS = 10;

    /// <summary>While set, the replay moves the obstacle and its own logic rests.</summary>
    public bool mIsInReplay;

    private CTRQObstacleFrameReplayData[] mFrameReplayData = [];
    private int mFrameIndex;

    /// <summary>The ring is as long as the match replay's, so a record is reused just when the replay lets go of it.</summary>
    public void createFrameReplayDataPool() =>
        mFrameReplayData = [.. Enumerable.Range(0, App.Clock.RecordsPerSecond * REPLAY_SECONDS).Select(_ => new CTRQObstacleFrameReplayData())];

    public CTRQObstacleFrameReplayData getFrameReplayData()
    {
        CTRQObstacleFrameReplayData record = mFrameReplayData[mFrameIndex];
        mFrameIndex = (mFrameIndex + 1) % mFrameReplayData.Length;
        record.mPos = getPos();
        record.mFlipH = getFlipH();
        record.mRotation = getRotationVector();
        record.mScale = getScaleX();
        record.mCurrentAnimation = getCurrentFrame();
        record.mAlpha = getAlpha();
        return record;
    }

    public virtual void recreateFrame(CTRQObstacleFrameReplayData aFrameData, CTRQObstacleFrameReplayData aNextFrameData,
        float aFrameDuration, float aAccumulatedTimeOfCurrentFrame)
    {
        setPos(CVector.lerp(aFrameData.mPos, aNextFrameData.mPos, aFrameDuration > 0 ? aAccumulatedTimeOfCurrentFrame / aFrameDuration : 0));
        setFlipH(aFrameData.mFlipH);
        setRotation(CMath.clampDeg(aFrameData.mRotation.getAngleDeg()));
        setScale(aFrameData.mScale);
        setAlpha(aFrameData.mAlpha);
        gotoAndStop(aFrameData.mCurrentAnimation);
    }

    public void setReplay(bool aIsReplay) => mIsInReplay = aIsReplay;

    /// <summary>Leaves the replay for a sensible live state.</summary>
    public abstract void setToBasePosition();

    public override void render() => base.render(getPerspectivePos());

    public override void destroy()
    {
        base.destroy();
        mFrameReplayData = [];
    }
}
