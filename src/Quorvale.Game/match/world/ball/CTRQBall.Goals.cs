/*
 * Bounces the ball off the nets, posts and crossbar, and foresees whether a shot will cross the
 * goal line between the posts. The collision tests sweep the ball from its previous position to
 * its current one, so that a fast ball cannot skip a thin pole. The resolve methods then place the
 * ball just off the pole and turn the surface normal into a new direction. Position and velocity
 * must be final before resumeFlight, which works out the landing spot from them.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

public partial class CTRQBall
{
    private const float NET_KEEPS = 0.2f;
    private const float ROOF_KEEPS = 0.75f;
    private const float MIN_SPEED_ON_ROOF = 20f;
    private const float NET_GAP = 2f;
    private const float POLE_GAP = 2f;
    private const float MAX_POLE_SCATTER = 20f;

    public void notifyCollisionWithGoalPlane(CVector aCollisionPoint, int aCollisionType, CTRQGoal aGoal)
    {
        // Moves the ball before its velocity turns, so that the next step starts clear of the
        // nets.
        keepOffTheNets(aGoal);
        CVector vel = mVel;
        switch (aCollisionType)
        {
            // The whole vector is scaled, not just the reversed part: (100, 50, 0) becomes (-20,
            // 10, 0).
            case CTRQGoal.PANEL_BACK: vel = vel with { x = -vel.x } * NET_KEEPS; break;
            case CTRQGoal.PANEL_SIDE: vel = vel with { y = -vel.y } * NET_KEEPS; break;
            // A rising ball hits the roof from inside and is caught by the net; the next case is a
            // ball that drops onto it and keeps more speed.
            case CTRQGoal.PANEL_ROOF when vel.z > 0: vel = vel with { z = -vel.z } * NET_KEEPS; break;
            case CTRQGoal.PANEL_ROOF:
                vel = vel with { z = -vel.z } * ROOF_KEEPS;

                // The ball must not come to rest up there.
                if (vel.getLengthXY() < MIN_SPEED_ON_ROOF) vel.setXY(vel.x * 2, vel.y * 2);
                break;
        }
        setVel(vel);
        reportCollision(COLLISION_TYPE_GOAL_PLANE);
        resumeFlight();
    }

    public bool collisionBallWithVerticalPole(CCylinder aPoleCollider, out CVector aIntersectionPoint, out CVector aIntersectionNormal)
    {
        // The ball must have started the step outside the pole, so one that already overlaps it is
        // not hit again. Heights are ignored by the sweep, hence the check against the top.
        bool hits = sweepOverGround(aPoleCollider, out aIntersectionPoint, out aIntersectionNormal)
            && mPrevPos.distXY(aPoleCollider.mBaseCenter) >= aPoleCollider.mRadius + RADIUS && mPos.z <= aPoleCollider.getTop();
        // The explosion is set off by the test itself, so calling this method is not free of side
        // effects.
        if (hits && mState == STATE_SUPER_SHOT_4) explode();
        return hits;
    }

    public bool collisionBallWithHorizontalPole(CCylinder aPoleCollider, out CVector aIntersectionPoint, out CVector aIntersectionNormal)
    {
        CVector bar = aPoleCollider.mBaseCenter;
        // With y flattened the bar becomes a circle seen from the side. Its extent along y is
        // checked separately, from the base over mHeight.
        CVector from = getPrevCenter() with { y = 0 };
        return sweep(from, getCenter() with { y = 0 }, bar with { y = 0 }, aPoleCollider.mRadius, out aIntersectionPoint, out aIntersectionNormal)
            && from.distXZ(bar) >= aPoleCollider.mRadius + RADIUS && mPrevPos.y >= bar.y && mPrevPos.y <= bar.y + aPoleCollider.mHeight;
    }

    public void resolveCollisionWithVerticalPole(CVector aIntersectionPoint, CVector aIntersectionNormal)
    {
        float speed = getSpeedXY() * drawPoleKeeps();
        float angle = getAngleOfIncidence(CVector.getSignedAngleInDegreesBetween(getVelXY(), aIntersectionNormal));
        // How much of the step was done at the impact. With 0.25, a ball rising from 0 to 20 is
        // put at height 5.
        float share = getShare(mPrevPos.distXY(aIntersectionPoint), mPrevPos.distXY(mPos));
        setPos((aIntersectionPoint + aIntersectionNormal * POLE_GAP) with { z = CMath.max(0, CMath.lerp(mPrevPos.z, mPos.z, share)) });

        // Turning the normal by the angle of incidence mirrors the path. At 30 degrees the scatter
        // is up to 20 * (1 - 30 / 90), about 13 degrees either way.
        aIntersectionNormal.rotateXYDeg(scatter(angle, MAX_POLE_SCATTER));
        reboundFromFrame((aIntersectionNormal * speed) with { z = mVel.z });
    }

    public void resolveCollisionWithCrossbar(CVector aIntersectionPoint, CVector aIntersectionNormal)
    {
        float speed = getSpeedXZ() * drawPoleKeeps();
        float angle = getAngleOfIncidence(CVector.getSignedAngleInDegreesBetweenXZ(mVel with { y = 0 }, aIntersectionNormal));
        float share = getShare(getPrevCenter().distXZ(aIntersectionPoint), mPrevPos.distXZ(mPos));
        CVector center = aIntersectionPoint + aIntersectionNormal * POLE_GAP;
        // The sweep works with the centre of the ball, while its position is the lowest point, so
        // the radius comes off again.
        setXYZ(center.x, CMath.lerp(mPrevPos.y, mPos.y, share), center.z - RADIUS);

        aIntersectionNormal.rotateXZDeg(scatter(angle, MAX_POLE_SCATTER));
        reboundFromFrame((aIntersectionNormal * speed) with { y = mVel.y });
    }

    /// <summary>Whether the next second of a straight run takes the ball between the posts, or within a margin of them.</summary>
    public bool isGoingToEnterTheGoalInXY(int aGoalType, float aMargin)
    {
        bool isLeft = aGoalType == CTRQGoal.TYPE_LEFT;
        float lineX = isLeft ? 0 : PITCH_WIDTH;
        CVector start = getPosXY();
        CVector end = start + getVelXY();
        // The product is negative when start and end lie on opposite sides of the line, and zero
        // when one is on it. Ruling out equal x values also protects the division below.
        bool reachesLine = start.x != end.x && (start.x - lineX) * (end.x - lineX) <= 0;
        if (!reachesLine)
        {
            if (!isLeft) Log.Info($"Path from {start} to {end}");
            Log.Info(isLeft ? "Intersection LEFT not detected" : "Intersection RIGHT not detected");
            return false;
        }

        // From x = 100 at a speed of -250, the left line is reached at a share of -100 / -250 =
        // 0.4.
        CVector crossing = CMath.lerp(start, end, (lineX - start.x) / (end.x - start.x));
        if (crossing.y > CTRQGoal.UP_Y - aMargin && crossing.y < CTRQGoal.DOWN_Y + aMargin) return true;
        Log.Info($"Crossing at {crossing} misses the goal");
        return false;
    }

    private static float drawPoleKeeps() => CMath.randomFloatBetween(0.3f, 0.6f);

    /// <summary>
    /// A ball that did not move has no path to divide, and counts as being at its start.
    /// </summary>
    private static float getShare(float aPart, float aWhole) => aWhole > 0 ? aPart / aWhole : 0;

    private void reboundFromFrame(CVector aVel)
    {
        setVel(aVel);
        stopAllEffects();
        resumeFlight();
    }

    /// <summary>Inside the goal, moves the ball clear of every net that it touches, so that it cannot slip through a corner.</summary>
    private void keepOffTheNets(CTRQGoal aGoal)
    {
        const float CLEARANCE = RADIUS + NET_GAP;
        // Taken once, so every check below sees the position before any push and pushes from two
        // nets can add up in a corner.
        CVector center = getCenter();
        bool isInside = center.x > aGoal.mLeftX && center.x < aGoal.mRightX && center.y > aGoal.mUpY && center.y < aGoal.mDownY;
        if (!isInside || center.z >= CTRQGoal.GOAL_HEIGHT) return;

        if (CMath.abs(center.x - aGoal.mBackX) < RADIUS) setX(aGoal.mBackX + (aGoal.isLeftGoal() ? CLEARANCE : -CLEARANCE));
        if (center.y - aGoal.mUpY < RADIUS) setY(aGoal.mUpY + CLEARANCE);
        if (aGoal.mDownY - center.y < RADIUS) setY(aGoal.mDownY - CLEARANCE);
        // Takes off the radius as well, because this sets the lowest point; the centre ends up
        // CLEARANCE below the roof.
        if (CTRQGoal.GOAL_HEIGHT - center.z < RADIUS) setZ(CTRQGoal.GOAL_HEIGHT - RADIUS - CLEARANCE);
        if (mPos.z < 0) setZ(NET_GAP);
    }
}
