/*
 * Holds a snapshot of the ball's position, velocity and flags; setData overwrites all five values
 * together, so none is left from an earlier frame.
 */
namespace Quorvale.Match.World;

/// <summary>The ball in one recorded frame.</summary>
public class CTRQBallFrameReplayData
{
    public CVector mPos;
    public CVector mVel;
    public bool mIsAttached;
    public bool mIsFireBall;
    public bool mKickedThisFrame;

    public void setData(CVector aPos, CVector aVel, bool aIsAttached, bool aIsFireBall, bool aKickedThisFrame) =>
        (mPos, mVel, mIsAttached, mIsFireBall, mKickedThisFrame) = (aPos, aVel, aIsAttached, aIsFireBall, aKickedThisFrame);
}
