/*
 * Draws between a short and a through pass by team style alone, without skill bonuses, and starts
 * the urgent pass state.
 */
using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.World;

/// <summary>Gets rid of the ball at once, along the ground.</summary>
public class CTRQUrgentPassDecision : CTRQPassDecision
{
    protected override bool decide(CTRQPlayer aPlayer)
    {
        (int shortPass, int through, _) = CTRQTeamAI.getTeamPassingStyleChanceValues(aPlayer);
        CTRQPlayer? toShort = findReceiver(aPlayer, PASS_TYPE_SHORT);
        CTRQPlayer? toThrough = findReceiver(aPlayer, PASS_TYPE_THROUGH);
        // With no receiver for either, both weights are 0 and pick yields null, so aim falls back
        // on a near team-mate.
        int passType = roll(weigh(toShort, shortPass), weigh(toThrough, through));
        (CTRQPlayer receiver, float holdTime) = aim(aPlayer, pick(passType, toShort, toThrough, null), passType);
        aPlayer.setStateUrgentPass(aPlayer, receiver, holdTime, passType);
        return true;
    }
}
