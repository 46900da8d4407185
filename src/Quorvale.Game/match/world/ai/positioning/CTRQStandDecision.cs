using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.World;

/// <summary>At the easiest level the computer's players now and then simply stop.</summary>
public class CTRQStandDecision : CTRQDecision
{
    private const int EASIEST_DIFFICULTY = 0;

    protected override bool decide(CTRQPlayer aPlayer)
    {
        if (CGameSettings.inst().getMatchDifficulty() != EASIEST_DIFFICULTY || !aPlayer.isCPUControlled()) return false;
        if (!isDue(aPlayer, INDEX_TIME_LEFT_TO_EVALUATE_AI_STAND) || !chance(50)) return false;
        aPlayer.setStateStand();
        return true;
    }
}
