using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.World;

/// <summary>The carrier thinks again when he runs out of breath.</summary>
public class CTRQRunningWithBallIsTiredDecision : CTRQCarrierDecision
{
    protected override bool decide(CTRQPlayer aPlayer) =>
        isDue(aPlayer, INDEX_TIME_LEFT_TO_EVALUATE_AI_RUNNING_WITH_BALL_IS_TIRED) && aPlayer.isTired() && thinkAgain(aPlayer);
}
