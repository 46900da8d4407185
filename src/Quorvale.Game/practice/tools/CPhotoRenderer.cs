namespace Quorvale.Practice;

/// <summary>Numbers the pictures of a series, one every few frames, and the folders of successive series.</summary>
public class CPhotoRenderer : CGameObject
{
    private int mWaitTime;
    private int mCurrentTime;
    private bool mTakingPics;
    private int mPicNumber;
    private int mSeriesNumber;

    public int getPicNumber() => mPicNumber;
    public int getSeriesNumber() => mSeriesNumber;
    public bool isTakingShots() => mTakingPics;
    public void takeScreenShot() => mPicNumber++;

    public void setUpShots(int aWaitFrames)
    {
        mWaitTime = mCurrentTime = aWaitFrames;
        mTakingPics = true;
    }

    public void stopTakingShot()
    {
        mTakingPics = false;
        mSeriesNumber++;
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (!mTakingPics || --mCurrentTime > 0) return;
        takeScreenShot();
        mCurrentTime = mWaitTime;
    }
}
