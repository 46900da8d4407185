using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.World;

/// <summary>A standing player sets off for his place in the formation; an injured one seldom does.</summary>
public class CTRQStandToRunToFormationDecision : CTRQDecision
{
    protected override bool decide(CTRQPlayer aPlayer) =>
        isDue(aPlayer, INDEX_TIME_LEFT_TO_EVALUATE_AI_STAND_TO_RUN_TO_FORMATION) && chance(aPlayer.mIsInjured ? 10 : ALWAYS) && runToFormation(aPlayer);
}
