using static Quorvale.Match.Player.CTRQPlayer;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

/// <summary>Others join the chase, as many as the team's style allows: for a loose ball at their feet, or from goal side of a carrier.</summary>
public class CTRQRunToBallDecision : CTRQDecision
{
    private const float LOOSE_BALL_DISTANCE_SQUARED = 600f;

    protected override bool decide(CTRQPlayer aPlayer)
    {
        if (!isNormalPlaying() || aPlayer.isAnyGoalkeeperWithBallInHand()) return false;

        CTRQBall ball = getBall();
        CTRQPlayer? carrier = ball.getHolder();
        CTRQTeam team = aPlayer.mTeam;
        bool isInReach = carrier == null
            ? aPlayer.distXYSquared(ball.mLandingSpotPos) < LOOSE_BALL_DISTANCE_SQUARED
            : carrier.mTeam != team && getLead(aPlayer, ball.getX(), aPlayer.getX()) > 0
                && aPlayer.distXY(ball.mLandingSpotPos) <= CTRQGameConstants.MAX_DIST_FOR_PLAYER_GO_TO_MARK_PLAYER_WITH_BALL;
        if (!isInReach || !isDue(aPlayer, INDEX_TIME_LEFT_TO_EVALUATE_AI_GO_TO_BALL)) return false;
        bool hasRoom = team.getNumberOfPlayersGoingToTheBall() < team.getChanceTeamStyle(CTRQTeam.COUNT_PLAYERS_TO_MARK);
        if (!chance(hasRoom ? ALWAYS : 0)) return false;

        // With the nearest team-mate already beaten there is no time to hold a position.
        bool isNearestBeaten = team.getClosestTeammateToBallLandingPos() is { } nearest && getLead(aPlayer, nearest.getX(), ball.getX()) > 0;
        return carrier == null || isNearestBeaten
            ? runTo(aPlayer, AI_MODE_RUNNING_TO_BALL, ball.mLandingSpotPos)
            : runTo(aPlayer, AI_MODE_RUNNING_TO_INTERCEPT_PLAYER_WITH_BALL, carrier.getPos(), CTRQGameConstants.DISTANCE_AHEAD_TO_MARK);
    }
}
