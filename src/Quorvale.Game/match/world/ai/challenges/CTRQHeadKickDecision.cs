using static Quorvale.Match.Player.CTRQPlayer;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

/// <summary>Heads for goal from close by, and elsewhere when there is no time to bring the ball down.</summary>
public class CTRQHeadKickDecision : CTRQAerialDecision
{
    private const float PRESSURE_DISTANCE = 60f;
    private const int CHANCE_NEAR_GOAL = 80;

    protected override bool decide(CTRQPlayer aPlayer)
    {
        if (!isNormalPlaying() || !mayActAlone(aPlayer) || !aPlayer.canPerformHeadKick(false) || !isDue(aPlayer, INDEX_TIME_LEFT_TO_EVALUATE_AI_HEADING)) return false;

        bool isShot = isNearGoal(aPlayer, PENALTY_AREA_WIDTH);
        return chance(aPlayer.isEnemyWithinDistance(PRESSURE_DISTANCE) ? aPlayer.mChanceAIHeadKick : isShot ? CHANCE_NEAR_GOAL : 1)
            && strike(aPlayer, STATE_AI_PREV_HEADING, isShot);
    }
}
