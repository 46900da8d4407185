/*
 * Lets the carrier shoot when he is near the goal, has an angle and sees no outfield opponent in a
 * narrow cone towards its centre. The shot itself is left to CTRQKickDecision.
 */
using static Quorvale.Match.Player.CTRQPlayer;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

/// <summary>Shoots from the area as soon as only the keeper is in the way.</summary>
public class CTRQNearOpponentGoalDecision : CTRQCarrierDecision
{
    private const float HALF_VIEW_ANGLE = 15f;

    protected override bool decide(CTRQPlayer aPlayer)
    {
        CVector goal = getGoalCenter(aPlayer);
        float distance = aPlayer.distXY(goal);
        // isDue restarts the time-out, so it comes after mAICanKick; a player who may not kick
        // does not use up his turn.
        if (!aPlayer.mAICanKick || !isDue(aPlayer, INDEX_TIME_LEFT_TO_EVALUATE_AI_NEAR_OPPONENT_GOAL)) return false;
        if (distance >= PENALTY_AREA_WIDTH || !hasAngleToShoot(aPlayer, goal)) return false;

        // Only opponents nearer than the goal's centre can block the shot.
        foreach (CTRQPlayer opponent in aPlayer.getOpponentTeam().mSoccerPlayers.getClosestPlayersWithinDistance(aPlayer, distance))
        {
            float angle = CVector.getAngleInDegreesBetween(goal - aPlayer.getPosXY(), opponent.getPosXY() - aPlayer.getPosXY());
            // The limit holds to each side, making a cone of 30 degrees. The goalkeeper never
            // stops the shot.
            if (!opponent.isGoalkeeper() && angle <= HALF_VIEW_ANGLE) return false;
        }
        return CTRQPlayerAI.makeKickDecision(aPlayer);
    }
}
