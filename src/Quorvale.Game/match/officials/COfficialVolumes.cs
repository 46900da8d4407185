/*
 * Keeps the collision volumes of an official for the current frame and the one before, so that
 * movement between the two can be examined. Each call to place reads the row of the animation
 * frame, works out the world positions and moves all five volumes, saving the old values first. It
 * should run once per frame: a second call would overwrite the previous position with the current
 * one.
 */
using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.Officials;

/// <summary>The room that an official takes up, in this frame and the last. The ball and the players pass through it.</summary>
public class COfficialVolumes
{
    public readonly CCylinder mBodyCollider = new();
    public readonly CCylinder mBodyColliderPrevPos = new();
    public readonly CSphere mHeadCollider = new();
    public readonly CSphere mHeadColliderPrevPos = new();
    public readonly CCylinder mFeetCollider = new();
    public readonly CCylinder mFeetColliderPrevPos = new();
    public readonly CSphere mChestCollider = new();
    public readonly CSphere mChestColliderPrevPos = new();
    public readonly CSphere mHandsCollider = new();
    public readonly CSphere mHandsColliderPrevPos = new();

    /// <summary>
    /// The frame must be a valid row of COLLIDERS_INFO. Feet have their own direction because they
    /// may point elsewhere than the body faces.
    /// </summary>
    public void place(int aFrame, CVector aPos, float aFacing, float aFeetDirection)
    {
        int[] row = CFigureFrames.COLLIDERS_INFO[aFrame];
        move(mBodyCollider, mBodyColliderPrevPos, turned(COLLIDER_BODY_X), row[COLLIDER_BODY_R], row[COLLIDER_BODY_H]);
        move(mHeadCollider, mHeadColliderPrevPos, turned(COLLIDER_HEAD_X), row[COLLIDER_HEAD_R]);
        move(mFeetCollider, mFeetColliderPrevPos, pointed(COLLIDER_FEET_X, aFeetDirection), row[COLLIDER_FEET_R], row[COLLIDER_FEET_H]);
        move(mChestCollider, mChestColliderPrevPos, turned(COLLIDER_CHEST_X), row[COLLIDER_CHEST_R]);
        move(mHandsCollider, mHandsColliderPrevPos, pointed(COLLIDER_HANDS_X, aFacing), row[COLLIDER_HANDS_R]);

        // Expects x, y and z in consecutive columns and turns the offset around the vertical axis,
        // leaving z as it is.
        CVector turned(int aColumn)
        {
            var offset = new CVector(row[aColumn], row[aColumn + 1], row[aColumn + 2]);
            offset.rotateXYDeg(aFacing);
            return aPos + offset;
        }

        // Keeps only the length of the x and y offset and lays it along the angle: a row with 3
        // and 4 gives a point 5 away, whatever direction the row held.
        CVector pointed(int aColumn, float aAngle) =>
            aPos + CVector.getPolarVector(aAngle, float.Hypot(row[aColumn], row[aColumn + 1])) with { z = row[aColumn + 2] };
    }

    private static void move(CCylinder aVolume, CCylinder aPrevious, CVector aPos, float aRadius, float aHeight)
    {
        aPrevious.set(aVolume);
        (aVolume.mBaseCenter, aVolume.mRadius, aVolume.mHeight) = (aPos, aRadius, aHeight);
    }

    private static void move(CSphere aVolume, CSphere aPrevious, CVector aPos, float aRadius)
    {
        aPrevious.set(aVolume);
        (aVolume.mCenter, aVolume.mRadius) = (aPos, aRadius);
    }
}
