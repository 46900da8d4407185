using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.World;

/// <summary>Gets rid of the ball at once, along the ground.</summary>
public class CTRQUrgentPassDecision : CTRQPassDecision
{
    protected override bool decide(CTRQPlayer aPlayer)
    {
        (int shortPass, int through, _) = CTRQTeamAI.getTeamPassingStyleChanceValues(aPlayer);
        int passType = roll(weigh(aPlayer, PASS_TYPE_SHORT, shortPass), weigh(aPlayer, PASS_TYPE_THROUGH, through));
        (CTRQPlayer receiver, float holdTime) = aim(aPlayer, passType);
        aPlayer.setStateUrgentPass(aPlayer, receiver, holdTime, passType);
        return true;
    }
}
