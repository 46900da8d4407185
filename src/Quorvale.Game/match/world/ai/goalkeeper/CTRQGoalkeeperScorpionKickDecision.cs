/*
 * Chains every condition of the scorpion kick with &&, so the first one that fails ends the
 * decision and nothing after it runs.
 */
using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.World;

/// <summary>A showman clears a lob with his heels.</summary>
public class CTRQGoalkeeperScorpionKickDecision : CTRQAerialDecision
{
    protected override bool decide(CTRQPlayer aPlayer) =>
        isNormalPlaying() && mayActAlone(aPlayer) && !aPlayer.isAnyGoalkeeperWithBallInHand() && aPlayer.canMakeScorpionKick(false)
        && isDue(aPlayer, INDEX_TIME_LEFT_TO_EVALUATE_AI_SCORPION_KICK) && chance(aPlayer.mChanceAIScorpionKick)
        && announce() && strike(aPlayer, STATE_AI_GOALKEEPER_SCORPION_KICK);

    /// <summary>
    /// Returns true only so that it can sit in the chain, just before the strike.
    /// </summary>
    private static bool announce()
    {
        Log.Info("SCORPION KICK!");
        return true;
    }
}
