using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.World;

/// <summary>Sprints, mostly into open grass, and lets the tree go on.</summary>
public class CTRQStartSprintingDecision : CTRQCarrierDecision
{
    protected override bool decide(CTRQPlayer aPlayer)
    {
        if (!aPlayer.canSprintAI() || !isDue(aPlayer, INDEX_TIME_LEFT_TO_EVALUATE_AI_START_SPRINTING)) return false;
        if (chance(hasRoomToBurst(aPlayer) ? 80 : 20)) aPlayer.startSprinting();
        return false;
    }
}
