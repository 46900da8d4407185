/*
 * Defines the pitch's measures and answers questions of place: where a point is drawn, which lines
 * a player is near, who stands too close to a restart and where the ball went out. Drawing goes
 * through getPerspectiveTransformation, which narrows the far side and lifts a point by its
 * height. For the ball, collideBallWithLines asks checkTrajectoryToFieldBounds which line was
 * crossed and reports it to the match. isInProhibitedZone relies on the restart point and taker
 * that the match events leave behind.
 */
namespace Quorvale.Match.World;

// x runs along the pitch from the left goal line, y across it from the far touchline, z upwards.
public partial class CTRQPitch
{
    public const float PITCH_WIDTH = 2382f;
    public const float PITCH_HEIGHT = 1310.1f;
    public const float PITCH_HALF_WIDTH = PITCH_WIDTH / 2;
    public const float PITCH_HALF_HEIGHT = PITCH_HEIGHT / 2;
    public const float X_CENTER_SPOT = PITCH_HALF_WIDTH;
    public const float Y_CENTER_SPOT = PITCH_HALF_HEIGHT;
    public const float PITCH_WIDTH_ONE_QUARTER = PITCH_WIDTH / 4;
    public const float PITCH_WIDTH_ONE_THIRD = PITCH_WIDTH / 3;
    public const float PITCH_WIDTH_TWO_THIRDS = PITCH_WIDTH_ONE_THIRD * 2;
    /// <summary>
    /// In spite of its name this is a third of the length, 794, and the next constant is two
    /// thirds, 1588.
    /// </summary>
    public const float PITCH_HALF_WIDTH_X_3_DIV_2 = PITCH_WIDTH_ONE_THIRD;
    public const float PITCH_HALF_WIDTH_PLUS_1_3 = PITCH_WIDTH_TWO_THIRDS;
    public const float PITCH_HEIGHT_ONE_QUARTER = PITCH_HEIGHT / 4;

    // The three lanes across the pitch are unequal: each wing is a quarter of the height.
    public const float PITCH_HEIGHT_ONE_THIRD = PITCH_HEIGHT_ONE_QUARTER;
    /// <summary>
    /// Three quarters of the height, 982.575, in spite of its name. With the lower bound at 327.525
    /// the middle lane is 655.05 wide, half the pitch.
    /// </summary>
    public const float PITCH_HEIGHT_TWO_THIRDS = PITCH_HEIGHT_ONE_QUARTER * 3;
    /// <summary>
    /// This bound and the next lie equally far from the middle: together they make the full height,
    /// 1310.1.
    /// </summary>
    public const float PITCH_HEIGHT_SECTOR_V_1_3 = 339.049f;
    public const float PITCH_HEIGHT_SECTOR_V_2_3 = 971.051f;

    public const float PENALTY_KICK_SPOT_DISTANCE_TO_GOAL = 363f;
    public const float PENALTY_AREA_WIDTH = 458f;
    public const float PENALTY_AREA_HEIGHT = 825.1458f;
    public const float PENALTY_AREA_HALF_HEIGHT = PENALTY_AREA_HEIGHT / 2;
    public const float GOAL_AREA_WIDTH = 190f;
    public const float GOAL_AREA_HEIGHT = 532.002f;
    public const float GOAL_AREA_HALF_HEIGHT = GOAL_AREA_HEIGHT / 2;
    public const float WALL_DIST_FROM_BALL = 220f;
    public const float DIST_BETWEEN_PLAYERS_IN_WALL = 20f;
    public const float OUTSIDE_OF_FIELD_OFFSET = 50f;
    public const float X_DISTANCE_TO_BENCH = 500f;
    public const float Y_DISTANCE_TO_BENCH = 100f;
    public const float X_VARIANCE_TO_BENCH = 70f;
    public const float Y_VARIANCE_TO_BENCH = 10f;

    /// <summary>Half the width of the strip from which a goal counts as scored from midfield.</summary>
    public const float MID_X_OFFSET = 119.1f;

    /// <summary>The drawn length of the far touchline over that of the near one.</summary>
    public const float PITCH_PERSPECTIVE = 0.7f;
    public const float PITCH_HEIGHT_IN_PIXELS = 724f;
    public const float RATIO_VERTICAL_OVER_HORIZONTAL = 0.55f;
    public const float SIDE_ANGLE = 26.5f;
    /// <summary>
    /// The drawn x of the near left corner; the next constant is the drawn y of the far touchline.
    /// </summary>
    public const int X_PITCH_ORIGIN = 345;
    public const int Y_PITCH_ORIGIN = 865;

    public const int BOUNDS_NONE = 0;
    public const int BOUNDS_RIGHT = 4;
    public const int BOUNDS_LEFT = 5;
    public const int BOUNDS_UPPER = 6;
    public const int BOUNDS_LOWER = 7;

    private const float TEAMMATE_DIST_FROM_BALL = 180f;
    private const float THROWIN_DIST_FROM_BALL = 50f;

    public static readonly CVector CENTER_SPOT = new(X_CENTER_SPOT, Y_CENTER_SPOT);
    public static readonly CVector PENALTY_RIGHT_SPOT = new(PITCH_WIDTH - PENALTY_KICK_SPOT_DISTANCE_TO_GOAL, Y_CENTER_SPOT);
    public static readonly CVector PENALTY_LEFT_SPOT = new(PENALTY_KICK_SPOT_DISTANCE_TO_GOAL, Y_CENTER_SPOT);
    public static readonly CVector GOAL_RIGHT_CENTER_POSITION = new(PITCH_WIDTH, Y_CENTER_SPOT);
    public static readonly CVector GOAL_LEFT_CENTER_POSITION = new(0, Y_CENTER_SPOT);

    // The four lines as upright planes that face the pitch.
    private readonly CPlane mWallLimitRight = new(GOAL_RIGHT_CENTER_POSITION, new CVector(-1, 0));
    private readonly CPlane mWallLimitLeft = new(GOAL_LEFT_CENTER_POSITION, new CVector(1, 0));
    private readonly CPlane mWallLimitUpper = new(new CVector(X_CENTER_SPOT, 0), new CVector(0, 1));
    private readonly CPlane mWallLimitLower = new(new CVector(X_CENTER_SPOT, PITCH_HEIGHT), new CVector(0, -1));

    /// <summary>
    /// Scales the distance from the middle of the pitch by 0.7 at the far touchline, rising evenly
    /// to 1 at the near one. The left corners show it: (0, 0) is drawn at 1191 - 833.7 + 345 =
    /// 702.3, and (0, 1310.1) at 345.
    /// </summary>
    public static float getPerspectiveTransformationX(float aX, float aY) =>
        X_CENTER_SPOT + (aX - X_CENTER_SPOT) * (PITCH_PERSPECTIVE + (1 - PITCH_PERSPECTIVE) * aY / PITCH_HEIGHT) + X_PITCH_ORIGIN;

    /// <summary>
    /// aX has no influence, so lines across the picture stay level. y runs from 865 at the far
    /// touchline to 1589 at the near one, with the centre spot at 1227.
    /// </summary>
    public static float getPerspectiveTransformationY(float aX, float aY) => aY * (PITCH_HEIGHT_IN_PIXELS / PITCH_HEIGHT) + Y_PITCH_ORIGIN;

    public static float getPerspectiveTransformationX(CGameObject aObject) => getPerspectiveTransformationX(aObject.getX(), aObject.getY());

    public static float getPerspectiveTransformationY(CGameObject aObject) => getPerspectiveTransformationY(aObject.getX(), aObject.getY());

    /// <summary>Where a point of the pitch is drawn in the stadium picture.</summary>
    public static CVector getPerspectiveTransformation(float aX, float aY, float aZ) =>
        new(getPerspectiveTransformationX(aX, aY), getPerspectiveTransformationY(aX, aY) - aZ);

    public static CVector getPerspectiveTransformation(CVector aPos) => getPerspectiveTransformation(aPos.x, aPos.y, aPos.z);

    public static CVector getPerspectiveTransformation(CGameObject aObject) => getPerspectiveTransformation(aObject.getPos());

    /// <summary>
    /// A point exactly on a line doesn't count as inside, and height is ignored.
    /// </summary>
    public static bool isPositionInsideThePitch(CVector aPos) => aPos.x is > 0 and < PITCH_WIDTH && aPos.y is > 0 and < PITCH_HEIGHT;

    /// <summary>Which lines the player is beyond or close to.</summary>
    public void checkIfOutOfField(CTRQPlayer aPlayer, out bool aLeft, out bool aRight, out bool aTop, out bool aDown)
    {
        // The limits lie 50 inside the lines: x below 50 or above 2332, y below 50 or above
        // 1260.1. Near a corner two flags are true at once.
        aLeft = aPlayer.getX() < OUTSIDE_OF_FIELD_OFFSET;
        aRight = aPlayer.getX() > PITCH_WIDTH - OUTSIDE_OF_FIELD_OFFSET;
        aTop = aPlayer.getY() < OUTSIDE_OF_FIELD_OFFSET;
        aDown = aPlayer.getY() > PITCH_HEIGHT - OUTSIDE_OF_FIELD_OFFSET;
    }

    public CVector getOpponentPenaltySpotPosition(CTRQPlayer aPlayer) => aPlayer.attacksRight() ? PENALTY_RIGHT_SPOT : PENALTY_LEFT_SPOT;

    /// <summary>
    /// A player who attacks left defends the right goal, so his own spot is the right one.
    /// </summary>
    public CVector getOwnPenaltySpotPosition(CTRQPlayer aPlayer) => aPlayer.attacksLeft() ? PENALTY_RIGHT_SPOT : PENALTY_LEFT_SPOT;

    /// <summary>Whether the player is heading too close to the ball for the restart that is being taken.</summary>
    public bool isInProhibitedZone(CTRQPlayer aPlayer)
    {
        CTRQBaseState match = getMatch();
        // Taken from the named taker, not from mTeamToPerformSetPiece. With no taker, everyone
        // with a team is held to the opponents' distance.
        CTRQTeam? takingTeam = mPlayerToPerformSetPiece?.mTeam;
        bool isTeammate = aPlayer.mTeam == takingTeam;
        // Measured from where the player is going, not from where he stands, so a bad target can
        // be turned down before he gets there.
        float distance = aPlayer.mTargetPos.distXY(mRepositionPos);

        if (match.isFreeKickPlaying() || match.isOffsidePlaying() || match.isCornerKickPlaying())
        {
            // With a target 200 from the ball a teammate is allowed, as he needs more than 180,
            // but an opponent is not, as he needs more than 220.
            return distance <= (isTeammate ? TEAMMATE_DIST_FROM_BALL : WALL_DIST_FROM_BALL);
        }
        if (match.isThrowInPlaying()) return distance <= THROWIN_DIST_FROM_BALL;
        if (!match.isGoalKickPlaying() || takingTeam == null) return false;

        // The line meant is the one at the taking team's own end: x = 0 if it attacks right.
        // Unlike the distance checks, this uses the player's present position.
        bool isBehindTheGoalLine = takingTeam.attacksRight() ? aPlayer.getX() <= 0 : aPlayer.getX() >= PITCH_WIDTH;
        return isBehindTheGoalLine || (isTeammate ? aPlayer.isInOwnPenaltyArea(0) : aPlayer.isInOppositeArea());
    }

    /// <summary>The line, as a <c>BOUNDS_</c> value, over which the ball has just left the pitch.</summary>
    public int checkTrajectoryToFieldBounds(CTRQBall aBall, out CVector aResult)
    {
        // Tests the whole step since the previous position, so a fast ball can't skip over a line
        // between two updates.
        CVector from = aBall.getPrevPos();
        CVector to = aBall.getPos();
        // The first hit wins. Goal lines come before touchlines, so a step across both near a
        // corner is reported as a goal line.
        if (CMath.getIntersection(from, to, mWallLimitRight, out aResult, true)) return BOUNDS_RIGHT;
        if (CMath.getIntersection(from, to, mWallLimitLeft, out aResult, true)) return BOUNDS_LEFT;
        if (CMath.getIntersection(from, to, mWallLimitUpper, out aResult, true)) return BOUNDS_UPPER;
        return CMath.getIntersection(from, to, mWallLimitLower, out aResult, true) ? BOUNDS_LOWER : BOUNDS_NONE;
    }

    public bool collideBallWithLines(CTRQBall aBall)
    {
        // While this flag is set the ball may cross the lines without being reported.
        if (aBall.mIsGoalkeeperInOneOrTwoHandedPassOrInVolleyKick) return false;

        // The crossing point is used only when a line was hit; for BOUNDS_NONE it is ignored.
        switch (checkTrajectoryToFieldBounds(aBall, out CVector point))
        {
            case BOUNDS_RIGHT: getMatch().notifyBallLimitRight(aBall, point); return true;
            case BOUNDS_LEFT: getMatch().notifyBallLimitLeft(aBall, point); return true;
            case BOUNDS_UPPER: getMatch().notifyBallLimitUp(aBall, point); return true;
            case BOUNDS_LOWER: getMatch().notifyBallLimitDown(aBall, point); return true;
            default: return false;
        }
    }
}
