/*
 * Holds one frame's position, velocity, flip and picture numbers, which setData overwrites
 * together so that a record can be refilled without mixing two frames.
 */
namespace Quorvale.Match.Officials;

/// <summary>The referee or a linesman in one recorded frame.</summary>
public class CTRQRefereeFrameReplayData
{
    public CVector mPos;
    public CVector mVel;
    public bool mFlipH;
    public int mCurrentFrame;
    public int mHeadCurrentFrame;

    public void setData(CVector aPos, CVector aVel, bool aFlipH, int aCurrentFrame, int aHeadCurrentFrame) =>
        (mPos, mVel, mFlipH, mCurrentFrame, mHeadCurrentFrame) = (aPos, aVel, aFlipH, aCurrentFrame, aHeadCurrentFrame);
}
