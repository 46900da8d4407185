/*
 * Keeps the stand fronts as planes and reflects the ball off them. generatePlanes fills the list
 * once from the stadium data, and the stadium's update then passes each plane with the ball to
 * collideBall. That method rejects distant planes cheaply before checkTrajectory looks for a
 * crossing on the ball's latest step.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

// The fronts of the stands, which a low ball comes back off. The z of a wall's point is its height.
public partial class CTRQStadium
{
    private const float WALL_TEST_DISTANCE = 100;
    private const float WALL_BOUNCE = -0.5f;

    /// <summary>
    /// The index is the side number passed to getPlanesOnSide, so the order must match the data:
    /// far touchline, left, right.
    /// </summary>
    private static readonly (CVector Origin, CVector Normal)[] WALL_SIDES =
    [
        (new CVector(X_CENTER_SPOT, 0), new CVector(0, 1)),
        (new CVector(0, Y_CENTER_SPOT), new CVector(1, 0)),
        (new CVector(PITCH_WIDTH, Y_CENTER_SPOT), new CVector(-1, 0)),
    ];

    private readonly List<CPlane> mPlaneList = [];

    public void generatePlanes()
    {
        for (int side = 0; side < WALL_SIDES.Length; side++)
        {
            foreach (CVector offset in mStadiumData.getPlanesOnSide(side))
                mPlaneList.Add(new CPlane(WALL_SIDES[side].Origin + offset, WALL_SIDES[side].Normal));
        }
    }

    public bool collideBall(CTRQBall aBall, CPlane aPlane)
    {
        CVector normal = aPlane.getNormal(), gap = aPlane.getPos() - aBall.getPos();
        // A plane without an x or y normal gets an infinite distance and so never collides.
        float distance = normal.x != 0 ? gap.x : normal.y != 0 ? gap.y : CMath.INFINITY;
        if (CMath.abs(distance) >= WALL_TEST_DISTANCE || !checkTrajectory(aBall, aPlane, out CVector impact)) return false;

        // Sets the ball one radius back from the impact, towards where it came from, so it does
        // not rest in the wall.
        aBall.setPos(impact + (aBall.getPrevPos() - impact).getNormalized() * aBall.getRadius());
        // Only the speed across the wall is reversed and halved: 400 becomes -200.
        if (normal.x != 0) aBall.setVelX(aBall.getVelX() * WALL_BOUNCE);
        if (normal.y != 0) aBall.setVelY(aBall.getVelY() * WALL_BOUNCE);
        return true;
    }

    public bool checkTrajectory(CTRQBall aBall, CPlane aPlane, out CVector aResult)
    {
        aResult = default;
        // Testing the whole step from the previous position catches a ball that crossed the wall
        // between two updates.
        return aBall.getZ() <= aPlane.getPos().z && CMath.getIntersection(aBall.getPrevPos(), aBall.getPos(), aPlane, out aResult);
    }
}
