/*
 * Gives temporary obstacles an identity and a way to be recorded and shown again.
 * getFrameReplayData takes a snapshot of id, type and appearance, and recreateFrame puts the
 * appearance back, but not the id, which setObstacleId sets. The same id is used by destroy to
 * take the obstacle off the shared list.
 */
namespace Quorvale.Match.Presentation;

/// <summary>Something that comes and goes during a match. Its id and type let a replay rebuild it after it has gone.</summary>
public abstract class CTRQTimedObstacle(int aType) : CAnimatedSprite
{
    public const int TYPE_BANANA_PEEL = 0;
    public const int TYPE_BOTTLE = 1;
    public const int TYPE_BENGAL = 2;
    public const int TYPE_INVADING_FAN = 3;
    public const int TYPE_FLYING_TRASH = 4;
    public const int TYPE_ICE_SPIKE = 5;

    protected const int SHAKE_POWER = 3;
    private const float REPLAY_SHAKE_TIME = 2;

    /// <summary>
    /// Shared by all obstacle types and never reset, so the numbers go on rising from match to
    /// match.
    /// </summary>
    private static int CURRENT_OBSTACLE_ID;

    /// <summary>While set, the replay moves the obstacle and its own logic rests.</summary>
    public bool mIsInReplay;

    private int mObstacleId = CURRENT_OBSTACLE_ID++;
    private readonly int mObstacleType = aType;

    public int getObstacleId() => mObstacleId;
    public int getObstacleType() => mObstacleType;
    public void setObstacleId(int aObstacleId) => mObstacleId = aObstacleId;

    public CTRQTimedObstacleFrameReplayData getFrameReplayData() =>
        new(mObstacleId, mObstacleType, getPos(), getFlipH(), getRotationVector(), getScaleX(), getCurrentFrame(), getAlpha(), isShaking());

    public virtual void recreateFrame(CTRQTimedObstacleFrameReplayData aFrameData)
    {
        // Positions are taken as recorded, without blending towards the next record.
        setPos(aFrameData.mPos);
        setFlipH(aFrameData.mFlipH);
        setRotation(CMath.clampDeg(aFrameData.mRotation.getAngleDeg()));
        setScale(aFrameData.mScale);
        showInReplay(aFrameData.mAlpha);
        // The record has only a flag, so a shake of fixed length is started when none is running.
        // If it ends while the records still say shaking, the next one starts it again.
        if (aFrameData.mIsShaking && !isShaking()) startShaking(REPLAY_SHAKE_TIME, SHAKE_POWER);
        else if (!aFrameData.mIsShaking && isShaking()) stopShaking();
        gotoAndStop(aFrameData.mCurrentAnimation);
    }

    public virtual void setReplay(bool aIsReplay) => mIsInReplay = aIsReplay;
    public virtual void setToBasePosition() => setReplay(false);
    public virtual void showInReplay(float aAlpha) => setAlpha(aAlpha);
    public virtual void hideInReplay() => setAlpha(0);

    public override void render() => base.render(getPerspectivePos());

    public override void destroy()
    {
        base.destroy();
        // Compares ids, not references, so an entry that was given the same id goes as well. A
        // null list is skipped.
        CTRQBaseState.mTimedEnemies?.RemoveAll(other => other.mObstacleId == mObstacleId);
    }
}
