namespace Quorvale.Match.Officials;

public abstract partial class CTRQOfficial
{
    private const int REPLAY_SECONDS = 10;

    private readonly CTRQRefereeFrameReplayData[] mFrameReplayData =
        [.. Enumerable.Range(0, App.Clock.RecordsPerSecond * REPLAY_SECONDS).Select(_ => new CTRQRefereeFrameReplayData())];

    private int mFrameIndex;
    private bool mFirstFrameReplay;

    /// <summary>Hands him over to <see cref="recreateFrame"/> until he is given another state.</summary>
    public void setReplay() => setState(getReplayState());

    /// <summary>The record belongs to a ring as long as the match's, and is filled again once that has gone round.</summary>
    public CTRQRefereeFrameReplayData getFrameReplayData()
    {
        CTRQRefereeFrameReplayData record = mFrameReplayData[mFrameIndex];
        mFrameIndex = (mFrameIndex + 1) % mFrameReplayData.Length;
        record.setData(mPos, mVel, getFlipH(), getRealCurrentFrame(), mHead.getRealCurrentFrame());
        return record;
    }

    public void recreateFrame(CTRQRefereeFrameReplayData aFrameData, CTRQRefereeFrameReplayData aNextFrameData, float aFrameDuration,
        float aAccumulatedTimeOfCurrentFrame)
    {
        float share = mFirstFrameReplay ? 0 : aAccumulatedTimeOfCurrentFrame / aFrameDuration;
        mFirstFrameReplay = false;
        setPos(CMath.lerp(aFrameData.mPos, aNextFrameData.mPos, share));
        gotoAndStop(aFrameData.mCurrentFrame);
        mHead.setVisible(true);
        mShadow?.setBaseScaleXYZ(1, 1, 1);
        if (isHeadRunning()) mHead.gotoAndStopFemale(aFrameData.mHeadCurrentFrame);
        setFlipH(aFrameData.mFlipH);
    }

    protected abstract int getReplayState();
    private bool isInReplay() => mState == getReplayState();
}
