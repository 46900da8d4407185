/*
 * Goes through its checks in turn and strikes only if all of them hold.
 */
using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.World;

/// <summary>Tries an overhead kick within range of the goal.</summary>
public class CTRQOverheadKickDecision : CTRQAerialDecision
{
    private const float RANGE = 600f;

    /// <summary>
    /// The range is judged after isDue, so a player farther than 600 still makes the draw, with a
    /// chance of 0.
    /// </summary>
    protected override bool decide(CTRQPlayer aPlayer) =>
        mayActAlone(aPlayer) && aPlayer.canPerformOverheadKick(false) && isDue(aPlayer, INDEX_TIME_LEFT_TO_EVALUATE_AI_OVERHEAD_KICK)
        && chance(isNearGoal(aPlayer, RANGE) ? aPlayer.mChanceAIOverheadKick : 0) && strike(aPlayer, STATE_AI_OVERHEAD_KICK);
}
