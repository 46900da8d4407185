using System.Globalization;

namespace Quorvale.Practice;

/// <summary>
/// Numbers the pictures of a series, one every few frames, and the folders of successive series. It only counts: how a
/// series would take and keep its pictures is not decided, so none is captured.
/// </summary>
public class CPhotoRenderer : CGameObject
{
    private readonly string mPath;
    private int mWaitTime = 2;
    private int mCurrentTime;
    private bool mTakingPics;
    private int mPicNumber;
    private string mPicName = "0";
    private string mPicFolder = "0";

    public CPhotoRenderer(int aWidth, int aHeight, string aPath)
    {
        (mWidth, mHeight, mPath) = (aWidth, aHeight, aPath);
    }

    public int getPicNumber() => mPicNumber;
    public string getPicName() => mPicName;
    public string getPicFolder() => mPicFolder;
    public string getPath() => mPath;
    public bool isTakingShots() => mTakingPics;

    public void takeScreenShot() => mPicName = (++mPicNumber).ToString(CultureInfo.InvariantCulture);

    public void setUpShots(int aWaitFrames)
    {
        mWaitTime = mCurrentTime = aWaitFrames;
        mTakingPics = true;
    }

    /// <summary>The next series goes into the next folder, when the folder's name is a number.</summary>
    public void stopTakingShot()
    {
        mTakingPics = false;
        if (int.TryParse(mPicFolder, NumberStyles.Integer, CultureInfo.InvariantCulture, out int folder))
        {
            mPicFolder = (folder + 1).ToString(CultureInfo.InvariantCulture);
        }
    }

    public void setPicFolder(string aFolder) => mPicFolder = aFolder;

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (!mTakingPics || --mCurrentTime > 0) return;
        takeScreenShot();
        mCurrentTime = mWaitTime;
    }
}
