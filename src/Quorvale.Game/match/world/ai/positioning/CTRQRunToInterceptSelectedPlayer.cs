/*
 * Lets a defender leave his place to follow an opponent while the other team has the ball. The
 * cheap conditions are checked before the search, which goes through the opponents from the
 * nearest outwards and stops at the first one that shouldMark accepts.
 */
using static Quorvale.Match.Player.CTRQPlayer;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

/// <summary>A defender picks up an unmarked opponent who is running into his part of the pitch.</summary>
public class CTRQRunToInterceptSelectedPlayer : CTRQDecision
{
    private const int CHANCE_TO_MARK = 90;

    protected override bool decide(CTRQPlayer aPlayer)
    {
        const int SLOT = INDEX_TIME_LEFT_TO_EVALUATE_AI_GO_TO_INTERCEPT_PLAYER;
        // This only looks at the time-out; isDue uses it up below, once there is somebody to mark.
        if (!aPlayer.checkEvaluationTimeOut(SLOT) || !isNormalPlaying() || aPlayer.isAnyGoalkeeperWithBallInHand()) return false;
        if (getBall().getHolder() is not { } carrier || carrier.mTeam == aPlayer.mTeam || aPlayer.distXY(carrier) > PITCH_HALF_HEIGHT) return false;

        CVector place = aPlayer.getFormationPosition();
        foreach (CTRQPlayer opponent in aPlayer.getOpponentTeam().getPlayersSortedByDistanceToPosition(aPlayer.getPos()))
        {
            if (!shouldMark(aPlayer, place, opponent)) continue;
            // A lost roll ends the search, and the next opponent is not tried.
            if (!isDue(aPlayer, SLOT) || !chance(CHANCE_TO_MARK)) return false;
            aPlayer.mInterceptingPlayer = opponent;
            return runTo(aPlayer, AI_MODE_RUNNING_TO_INTERCEPT_PLAYER, opponent.getPos());
        }
        return false;
    }

    /// <summary>
    /// The opponent's depth is measured from the marker's own goal: with mMarkingPitchPercent at
    /// 0.5, only opponents in the own half qualify. The closest team-mate test keeps two players
    /// from choosing the same man.
    /// </summary>
    private static bool shouldMark(CTRQPlayer aPlayer, CVector aPlace, CTRQPlayer aOpponent) =>
        getLead(aPlayer, aOpponent.getX(), aPlayer.getX()) > 0
        && aPlace.distXY(aOpponent.mTargetPos) <= CTRQGameConstants.MAX_DIST_FOR_PLAYER_GO_TO_MARK_PLAYER
        && CMath.abs(aPlayer.getOwnGoal().mCenterPos.x - aOpponent.getX()) < aPlayer.mTeam.mMarkingPitchPercent * PITCH_WIDTH
        && aPlayer.mTeam.getClosestTeammateToPos(aOpponent.mTargetPos) == aPlayer && !aOpponent.isBeingMarked();
}
