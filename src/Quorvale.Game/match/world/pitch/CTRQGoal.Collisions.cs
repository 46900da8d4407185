/*
 * Tests the ball's last step against the goal's posts, crossbar, mouth and nets, and moves the
 * ball when it hits something. collideBall is the way in: it rules out a distant ball, lets
 * checkTrajectory do the bounces, then tells the match and starts the net effects. The colliders
 * are built by createColliders, which must run before any test. Each net or mouth is a plane with
 * a position at its middle, and isPosInWall cuts it down to a panel.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

public partial class CTRQGoal
{
    public const int HIT_NOTHING = 0;
    public const int HIT_NET = 1;
    public const int HIT_POLE = 2;
    public const int HIT_GOAL = 3;

    /// <summary>The mouth and the back net, which have the same shape.</summary>
    public const int PANEL_BACK = 0;
    public const int PANEL_SIDE = 1;
    public const int PANEL_ROOF = 2;

    private const float TEST_MARGIN = 200f;
    private const float BACK_NET_INSET = 7f;
    private const float MIN_SPEED_TO_RIPPLE = 20f;
    private const float SPEED_OF_LOUDEST_NET = 100f;
    private const float SPEED_OF_LOUDEST_POLE = 600f;
    private const float MIN_POLE_STRENGTH = 0.1f;
    private const float MAX_POLE_SHAKE = 10f;
    private const float POLE_SHAKE_PERIOD = 0.06f;

    /// <summary>
    /// Null until createColliders has run, like the other colliders.
    /// </summary>
    public CPlane mPlaneFront = null!;

    private CPlane mPlaneBack = null!;
    private CPlane mPlaneUpper = null!;
    private CPlane mPlaneLower = null!;
    private CPlane mPlaneCeil = null!;
    private CCylinder mCylinderUpperPole = null!;
    private CCylinder mCylinderLowerPole = null!;
    private CCylinder mCylinderCrossbar = null!;

    /// <summary>Tests the ball's last step against the goal, tells the match, and gives a <c>HIT_</c> value.</summary>
    public int collideBall(CTRQBall aBall, bool aGoooalAlreadyScored)
    {
        // A ball that the keeper carries over the line is left out before any bounce or goal is
        // looked for.
        if (aBall.mIsGoalkeeperInOneOrTwoHandedPassOrInVolleyKick || !isBallInLimits(aBall)) return HIT_NOTHING;

        CTRQBaseState match = CTRQGame.inst().getSoccerBaseState();
        switch (checkTrajectory(aBall, out CVector point))
        {
            case HIT_POLE:
                match.notifyCollisionBallWithPole(aBall);
                return HIT_POLE;
            case HIT_NET:
                match.notifyCollisionBallWithNet(aBall);
                // The match is told of a slow touch as well, but at a speed of 20 or less there is
                // no sound, ripple or collision event.
                if (aBall.getSpeed() <= MIN_SPEED_TO_RIPPLE) return HIT_NET;
                playInsideNetEffect(aBall);
                aBall.emitBallCollisionEvent(CTRQBall.COLLISION_TYPE_INSIDE_GOAL_PLANE);
                return HIT_NET;
            // Once a goal has been scored, another crossing falls to the default and gives
            // HIT_NOTHING, though checkTrajectory has already applied its bounces.
            case HIT_GOAL when !aGoooalAlreadyScored:
                match.notifyGoooal(aBall, point);
                return HIT_GOAL;
            default:
                return HIT_NOTHING;
        }
    }

    /// <summary>
    /// A cheap test before the exact ones: 200 to spare around the goal and above it, but none
    /// below the ground.
    /// </summary>
    public bool isBallInLimits(CTRQBall aBall) =>
        aBall.getX() > mLeftX - TEST_MARGIN && aBall.getX() < mRightX + TEST_MARGIN
        && aBall.getY() is > UP_Y - TEST_MARGIN and < DOWN_Y + TEST_MARGIN
        && aBall.getZ() is >= 0 and < GOAL_HEIGHT + TEST_MARGIN;

    /// <summary>Bounces the ball off frame and nets. The frame comes first, so a ball that it turns back is no goal.</summary>
    public int checkTrajectory(CTRQBall aBall, out CVector aResult)
    {
        // The single | makes all three tests run, so a ball in the corner can bounce off a post
        // and the crossbar in one step. With || the first hit would skip the rest.
        bool hitsFrame = bounceOffPole(aBall, mCylinderUpperPole) | bounceOffPole(aBall, mCylinderLowerPole) | bounceOffCrossbar(aBall);
        if (hitsFrame)
        {
            playPostVFX(aBall);
            aBall.emitBallCollisionEvent(CTRQBall.COLLISION_TYPE_POST);
        }

        aResult = default;
        bool isGoal = crossesPanel(aBall, mPlaneFront, PANEL_BACK, ref aResult);
        // Each stop moves the ball, so the panels after it are tested against its new place. The
        // single | keeps all four tests running here too.
        bool hitsNet = stopAtNet(aBall, mPlaneUpper, PANEL_SIDE, ref aResult) | stopAtNet(aBall, mPlaneLower, PANEL_SIDE, ref aResult)
            | stopAtNet(aBall, mPlaneCeil, PANEL_ROOF, ref aResult) | stopAtNet(aBall, mPlaneBack, PANEL_BACK, ref aResult);
        // A goal outranks the frame: a ball that touches a post and still crosses the line in the
        // same step counts as a goal. The frame in turn outranks the nets.
        return isGoal ? HIT_GOAL : hitsFrame ? HIT_POLE : hitsNet ? HIT_NET : HIT_NOTHING;
    }

    public bool isPosInWall(CVector aPoint, CPlane aPlane, int aCollisionType)
    {
        // Offsets are taken from the middle of the panel, so half sizes are the limits, edges
        // included. Each case leaves out the axis that runs through the panel.
        CVector offset = aPoint - aPlane.mPos;
        bool withinDepth = CMath.abs(offset.x) <= GOAL_SIDE_HALF_SIZE;
        bool withinWidth = CMath.abs(offset.y) <= GOAL_FRONT_HALF_SIZE;
        bool withinHeight = CMath.abs(offset.z) <= GOAL_HEIGHT_HALF_SIZE;
        switch (aCollisionType)
        {
            case PANEL_BACK: return withinHeight && withinWidth;
            case PANEL_SIDE: return withinHeight && withinDepth;
            case PANEL_ROOF: return withinWidth && withinDepth;
            default:
                Log.Info("Invalid collision type.");
                return false;
        }
    }

    public bool isDirectedToGoal(CVector aDirection) => isPosInWall(mPlaneFront.projectVectorInPlane(aDirection), mPlaneFront, PANEL_BACK);

    public void playPostVFX(CTRQBall aBall)
    {
        // Called after the bounce, so this is the speed that the bounce left. At 300 the strength
        // is 0.5 and the shake 5. At 60 or less nothing happens, and above 600 it grows no
        // further.
        float strength = CMath.clamp(aBall.getSpeed() / SPEED_OF_LOUDEST_POLE, 0, 1);
        if (strength <= MIN_POLE_STRENGTH) return;

        CAudioManager.inst().playSound(CMath.random(CTRQGame.FX_POLE), false, strength);
        foreach (CAnimatedSprite sprite in mSprites) sprite.startShaking(strength, (int)(strength * MAX_POLE_SHAKE), POLE_SHAKE_PERIOD, 0);
        aBall.startBallHitPostParticle();
    }

    public void playInsideNetEffect(CTRQBall aBall)
    {
        CAudioManager.inst().playSound(CMath.random(CTRQGame.FX_NET), false, CMath.clamp(aBall.getSpeed() / SPEED_OF_LOUDEST_NET, 0, 1));
        // The speed limit for the ripple is in collideBall, so a direct call starts the animation
        // at any speed.
        setState(STATE_NET_ANIMATION);
    }

    private static bool bounceOffPole(CTRQBall aBall, CCylinder aPole)
    {
        if (!aBall.collisionBallWithVerticalPole(aPole, out CVector point, out CVector normal)) return false;
        aBall.resolveCollisionWithVerticalPole(point, normal);
        return true;
    }

    private bool bounceOffCrossbar(CTRQBall aBall)
    {
        if (!aBall.collisionBallWithHorizontalPole(mCylinderCrossbar, out CVector point, out CVector normal)) return false;
        aBall.resolveCollisionWithCrossbar(point, normal);
        return true;
    }

    private bool crossesPanel(CTRQBall aBall, CPlane aPlane, int aPanel, ref CVector aCrossing)
    {
        // The line runs between the ball's centres, so a ball that merely brushes the plane with
        // its edge has not crossed it.
        if (!CMath.getIntersection(aBall.getPrevCenter(), aBall.getCenter(), aPlane, out CVector crossing)) return false;
        aCrossing = crossing;
        return isPosInWall(crossing, aPlane, aPanel);
    }

    /// <summary>Puts a ball that has gone through a net back on the side that it came from.</summary>
    private bool stopAtNet(CTRQBall aBall, CPlane aPlane, int aPanel, ref CVector aCrossing)
    {
        if (!crossesPanel(aBall, aPlane, aPanel, ref aCrossing)) return false;

        // Sideways and lengthways this puts the centre 8 from the net, which leaves a gap of 1
        // between net and ball.
        const float CLEARANCE = CTRQBall.RADIUS + 1;
        CVector from = aBall.getPrevCenter();
        switch (aPanel)
        {
            case PANEL_BACK: aBall.setX(aCrossing.x + (from.x > aCrossing.x ? CLEARANCE : -CLEARANCE)); break;
            case PANEL_SIDE: aBall.setY(aCrossing.y + (from.y > aCrossing.y ? CLEARANCE : -CLEARANCE)); break;
            // setZ places the lowest point, not the centre. With the net at z 100, a ball from
            // above goes to 101 with its centre at 108, and one from below goes to 92 with its
            // centre at 99. Either way the centre is back on its own side.
            case PANEL_ROOF: aBall.setZ(aCrossing.z + (from.z > aCrossing.z ? 1 : -CLEARANCE)); break;
        }
        aBall.notifyCollisionWithGoalPlane(aCrossing, aPanel, this);
        return true;
    }

    private void createColliders(float aInwards)
    {
        // The side nets and the roof are centred halfway along the depth, because isPosInWall
        // measures equally far both ways from there.
        float middleX = (mFrontX + mBackX) / 2;
        mPlaneFront = new CPlane(mGoalPlaneX, Y_CENTER_SPOT, GOAL_HEIGHT_HALF_SIZE, new CVector(aInwards, 0));
        // The back plane is shifted by the inset along its own normal. aInwards gives only the
        // direction, so it must be 1 or -1 for the shift to be 7.
        mPlaneBack = new CPlane(mBackX + aInwards * BACK_NET_INSET, Y_CENTER_SPOT, GOAL_HEIGHT_HALF_SIZE, new CVector(aInwards, 0));
        mPlaneUpper = new CPlane(middleX, mUpY, GOAL_HEIGHT_HALF_SIZE, new CVector(0, 1));
        mPlaneLower = new CPlane(middleX, mDownY, GOAL_HEIGHT_HALF_SIZE, new CVector(0, -1));
        mPlaneCeil = new CPlane(middleX, Y_CENTER_SPOT, GOAL_HEIGHT, new CVector(0, 0, -1));
        mCylinderUpperPole = new CCylinder(mUpperPolePos, GOAL_HEIGHT, POLE_RADIUS);
        mCylinderLowerPole = new CCylinder(mLowerPolePos, GOAL_HEIGHT, POLE_RADIUS);

        // The crossbar lies along y: its height is its length.
        mCylinderCrossbar = new CCylinder(mUpperPolePos with { z = GOAL_HEIGHT }, GOAL_FRONT_SIZE, POLE_RADIUS);
    }
}
