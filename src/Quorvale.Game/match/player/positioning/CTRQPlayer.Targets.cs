/*
 * Works out where a player should go, for holding formation, chasing the ball, marking an
 * opponent, leaving a prohibited zone or attacking. The setTargetPosition methods write to
 * mTargetPos, which the movement states run towards and refresh as play moves on, while the
 * methods that return a place leave the target alone. Formation and attacking places pass through
 * the offside correction last, so no later step can undo it.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Player;

// The places that a player who moves by himself may aim for.
public partial class CTRQPlayer
{
    private const float KICK_OFF_CIRCLE_RADIUS = 210f;
    private const float KEEPER_MARGIN_FROM_POST = 50f;
    /// <summary>
    /// How far towards the centre spot a player is sent when he has to clear the zone at a goal
    /// kick.
    /// </summary>
    private const float GOAL_KICK_RETREAT = 290f;

    // A chaser aims at where the ball will be: this many seconds ahead for each such distance between them.
    private const float CHASE_LEAD_TIME = 0.6f;
    private const float CHASE_LEAD_DISTANCE = 200f;

    private const float OFFENSIVE_SEARCH_RADIUS = 400f;
    private const float AREA_SCATTER_RADIUS = 200f;

    public CVector getTargetPos() => mTargetPos;
    /// <summary>
    /// Keeps only x and y, so the height of a ball in the air does not get into the target.
    /// </summary>
    public void setTargetPos(CVector aPos) => mTargetPos = new CVector(aPos.x, aPos.y);
    public CVector getFormationPositionNormalized() => mTeam.mFormation.getPlayerPositionNormalized(mPositionID);

    public CVector getFormationPosition()
    {
        if (mTeam == null) return CVector.ZERO;

        return correctPositionIfInOffside(isGoalkeeper() ? getPlaceInGoal() : getPlaceInFormation());
    }

    public void setTargetPositionRunningToBall()
    {
        CTRQBall ball = mClosestBall;
        if (isEnemyWithBall())
        {
            // The lead grows with distance: 100 units away gives 0.3 seconds and 400 gives 1.2.
            // The second chaser gets a fixed 0.6, so within 200 units he aims farther ahead than
            // his distance would give and the two do not run to the same point.
            float lead = isSecondInChase(ball) ? CHASE_LEAD_TIME : distXY(ball) / CHASE_LEAD_DISTANCE * CHASE_LEAD_TIME;
            setTargetPos(ball.getFuturePos(lead));
        }
        else
        {
            // Only a ball on the ground is led; one in the air is chased where it is now.
            setTargetPos(ball.isGrounded() ? ball.getFuturePos(dist(ball) * CHASE_LEAD_TIME / CHASE_LEAD_DISTANCE) : ball.getPos());
        }
    }

    public void setTargetPositionRunningToBallAfterPass()
    {
        // Until the passer lets go, the ball's own path says nothing about the pass, so the
        // intended place is used. After that, short and through passes are chased like a loose
        // ball, and others are met where they land.
        if (mPlayerPassing?.isAttachedToBall() == true) setTargetPos(mPassIntendedTargetPosition);
        else if (mPassTypeToBeReceived is PASS_TYPE_SHORT or PASS_TYPE_THROUGH) setTargetPositionRunningToBall();
        else setTargetPos(mClosestBall.mLandingSpotPos);
    }

    public void setTargetPositionRunningToInterceptPlayerWithBall() =>
        setTargetPositionRunningToInterceptPlayer(getPitch().mPlayerWithBall);

    /// <summary>Aims for a point between the opponent and the goal he attacks.</summary>
    public void setTargetPositionRunningToInterceptPlayer(CTRQPlayer? aPlayerToIntercept)
    {
        // With nobody to mark, for instance after the carrier has lost the ball, he goes for the
        // ball instead.
        if (aPlayerToIntercept == null)
        {
            setTargetPos(mClosestBall.getPos());
            return;
        }

        const float AHEAD = CTRQGameConstants.DISTANCE_AHEAD_TO_MARK;
        CVector toGoal = aPlayerToIntercept.getOpponentGoal().mCenterPos - aPlayerToIntercept.getPos();
        // Height would lengthen the vector and pull the marking point too close to the opponent.
        toGoal.z = 0;
        float length = toGoal.getLength();
        // The point lies AHEAD units from the opponent: with the goal four times that far away,
        // the factor is 0.25. Closer than AHEAD, he takes the midpoint, which keeps him in front
        // of the goal and avoids dividing by zero.
        setTargetPos(aPlayerToIntercept.getPos() + toGoal * (length < AHEAD ? 0.5f : AHEAD / length));
    }

    public void setTargetPositionOutsideProhibitedZone()
    {
        CVector restart = getPitch().mRepositionPos;
        // Both targets start from where he stands now. At a goal kick he heads for the middle;
        // otherwise he leaves straight away from the restart point, up to the wall distance.
        setTargetPos(mSoccerBaseState?.isGoalKickPlaying() == true
            ? mPos + (CENTER_SPOT - mPos).getNormalized() * GOAL_KICK_RETREAT
            : restart + (mPos - restart).getNormalized() * WALL_DIST_FROM_BALL);
    }

    /// <summary>Somewhere ahead of the ball to run into.</summary>
    public CVector getOffensivePosition(int aInfluenceMode)
    {
        const float EDGE = 10f;
        CVector pos = getPitch().mPlayerWithBall?.getPos() ?? mClosestBall.getPos();
        pos += getAttackOrientationVector() * CMath.randomFloatBetween(100, 400);
        // Clamping comes before the edge checks below, which move a point by a limited amount: an
        // x of -300 first becomes 0 and then lands between 100 and 500.
        pos = clampIntoPitch(scatterByInfluence(pos, aInfluenceMode, OFFENSIVE_SEARCH_RADIUS, OFFENSIVE_SEARCH_RADIUS));

        if (pos.x < EDGE) pos.x += CMath.randomFloatBetween(100, 500);
        if (pos.x > PITCH_WIDTH - EDGE) pos.x -= CMath.randomFloatBetween(100, 500);
        if (pos.y < EDGE) pos.y += CMath.randomFloatBetween(100, 300);
        if (pos.y > PITCH_HEIGHT - EDGE) pos.y -= CMath.randomFloatBetween(100, 300);
        return correctPositionIfInOffside(pos);
    }

    public CVector getPositionInOpponentArea(int aInfluenceMode)
    {
        CVector spot = getPitch().getOpponentPenaltySpotPosition(this);
        // Looks around the penalty spot and scatters the result, so attackers who pick the same
        // area do not share one point.
        CVector pos = scatterByInfluence(spot, aInfluenceMode, PENALTY_KICK_SPOT_DISTANCE_TO_GOAL, AREA_SCATTER_RADIUS);
        return correctPositionIfInOffside(clampIntoPitch(pos));
    }

    /// <summary>Stands behind the ball, so that it lies at his feet whichever way he faces.</summary>
    public void updatePositionAroundBall()
    {
        // The reach belongs to the current animation frame and the offset to the current facing,
        // so the position has to be worked out again when either changes.
        int reach = CFigureFrames.ATTACHMENTS_INFO[getRealCurrentFrame()][ATTACHMENT_FEET_X];
        setPos(mClosestBall.getPosXY() - getCurrentFacingVector() * reach);
    }

    private static CVector clampIntoPitch(CVector aPos) => new(CMath.clamp(aPos.x, 0, PITCH_WIDTH), CMath.clamp(aPos.y, 0, PITCH_HEIGHT));

    private void keepTargetOutOfProhibitedZone()
    {
        if (getPitch().isInProhibitedZone(this)) setTargetPositionOutsideProhibitedZone();
    }

    /// <summary>
    /// Without the influence map, the point is drawn from the whole search circle. With it, the
    /// best place is found first and the draw is made around that, so the result can lie outside
    /// the search circle or off the pitch, and callers clamp it. An unknown mode returns the point
    /// unchanged.
    /// </summary>
    private CVector scatterByInfluence(CVector aPos, int aInfluenceMode, float aSearchRadius, float aScatterRadius) => aInfluenceMode switch
    {
        CInfluenceMap.INFLUENCE_MODE_NOT_USED => CVector.getRandomPositionInsideCircle(aPos, aSearchRadius),
        CInfluenceMap.INFLUENCE_MODE_MOST_INFLUENCE =>
            CVector.getRandomPositionInsideCircle(getPitch().getMostInfluencedPositionInArea(this, aPos, aSearchRadius), aScatterRadius),
        CInfluenceMap.INFLUENCE_MODE_LEAST_INFLUENCE =>
            CVector.getRandomPositionInsideCircle(getPitch().getLeastInfluencedPositionInArea(this, aPos, aSearchRadius), aScatterRadius),
        _ => aPos,
    };

    private CVector getPlaceInFormation()
    {
        CRect rect = mTeam.mFormation.mFormationRect;
        CVector share = getFormationPositionNormalized();
        // The normalized place is a share of the formation rectangle: 0.5 in one that starts at
        // 100 and is 800 wide gives 500.
        CVector place = new CVector(rect.getX() + share.x * rect.getWidth(), rect.getY() + share.y * rect.getHeight())
            + mOffsetRunningToFormation;

        bool mustLeaveCircle = mState is STATE_AI_RUNNING_TO_KICKOFF_FORMATION or STATE_AI_STAND_WAITING_KICKOFF
            && getPitch().mTeamToPerformSetPiece != mTeam;
        // At kick-off, the team that does not take it is pushed straight out to the circle's edge,
        // so a place 70 from the centre moves to 210. This follows the offset, which could
        // otherwise scatter him into the circle.
        return mustLeaveCircle && place.distXY(CENTER_SPOT) < KICK_OFF_CIRCLE_RADIUS
            ? CENTER_SPOT + (place - CENTER_SPOT).getNormalized() * KICK_OFF_CIRCLE_RADIUS
            : place;
    }

    private CVector getPlaceInGoal()
    {
        CTRQGoal goal = mTeam.mGoal;
        CVector place = goal.mGoalkeeperWallPos;
        if (isEnemyWithBall() && getPitch().mPlayerWithBall is { } attacker && attacker.isInOppositeArea())
        {
            float between = (attacker.getY() + goal.mCenterPos.y) / 2;
            // Stands level with the midpoint between attacker and goal centre, but at least 50
            // inside either post. With the centre at 500, the attacker at 700 and the lower post
            // at 620, the midpoint 600 is cut to 570.
            place.y = CMath.clamp(between, goal.mUpY + KEEPER_MARGIN_FROM_POST, goal.mDownY - KEEPER_MARGIN_FROM_POST);
        }
        return place;
    }

    /// <summary>Whether the first team-mate who also goes for the ball is between him and it.</summary>
    private bool isSecondInChase(CTRQBall aBall)
    {
        foreach (CTRQPlayer teammate in mTeam.mSoccerPlayers)
        {
            if (teammate == this || !teammate.isInRunningModeToTheBall()) continue;

            float x = teammate.getX();
            // Compares x only and answers for the first such team-mate found, without asking the
            // rest. Standing at 100 with the team-mate at 200 and the ball at 300 gives true;
            // level with him gives false.
            return (mPos.x < x && x < aBall.getX()) || (mPos.x > x && x > aBall.getX());
        }
        return false;
    }
}
