using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.World;

/// <summary>Tries a scissor kick, though hardly ever in the player's own half.</summary>
public class CTRQScissorKickDecision : CTRQAerialDecision
{
    protected override bool decide(CTRQPlayer aPlayer) =>
        isNormalPlaying() && mayActAlone(aPlayer) && aPlayer.canPerformScissorKick(aPlayer.isHumanControlled())
        && isDue(aPlayer, INDEX_TIME_LEFT_TO_EVALUATE_AI_SCISSOR_KICK)
        && chance(aPlayer.isInOppositeHalf() ? aPlayer.mChanceAIScissorKick : 1) && strike(aPlayer, STATE_AI_SCISSOR_KICK);
}
