/*
 * Weighs the short, through and lob passes, rolls for one and puts the player into the passing
 * state. decide takes its weights from the team's passing style, weigh drops a pass that has no
 * receiver, and pick and aim turn the drawn type into a receiver and a hold time. The drawn index
 * serves directly as the pass type, so roll's argument order, the PASS_TYPE constants and the rows
 * of HOLD_TIMES must agree.
 */
using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.World;

/// <summary>Chooses the kind of pass and its receiver, and holds the button as long as a person would.</summary>
public class CTRQPassDecision : CTRQCarrierDecision
{
    private const float NO_ROOM_TO_LOB = 160f;
    private const float NO_ROOM_AT_ALL = 50f;

    /// <summary>The hold times, by pass type, for the nearest and the farthest receiver.</summary>
    private static readonly (float Min, float Max)[] HOLD_TIMES = [(0.15f, 0.25f), (0.25f, 0.4f), (0.4f, 0.9f)];

    protected override bool decide(CTRQPlayer aPlayer)
    {
        (int shortPass, int through, int lob) = CTRQTeamAI.getTeamPassingStyleChanceValues(aPlayer);
        CTRQPlayer? toShort = findReceiver(aPlayer, PASS_TYPE_SHORT);
        CTRQPlayer? toThrough = findReceiver(aPlayer, PASS_TYPE_THROUGH);
        CTRQPlayer? toLob = findReceiver(aPlayer, PASS_TYPE_LOB);
        shortPass = weigh(toShort, shortPass + getSkillBonus(aPlayer, SKILL_SHORT_PASS));
        through = weigh(toThrough, through + getSkillBonus(aPlayer, SKILL_THROUGH_PASS));
        lob = aPlayer.isEnemyWithinDistance(NO_ROOM_TO_LOB) ? 0 : weigh(toLob, lob + getSkillBonus(aPlayer, SKILL_LOB_PASS));
        if (toShort == null && toThrough == null && toLob == null) Log.Info("*********************************** NO HAY PASE CLARO !!!");

        // Replaces the weights already reckoned, so the short pass is favoured even when toShort
        // is null; aim then finds a receiver.
        if (aPlayer.isEnemyWithinDistance(NO_ROOM_AT_ALL)) (shortPass, through, lob) = (LIKELY, 0, 0);
        int passType = roll(shortPass, through, lob);
        (CTRQPlayer receiver, float holdTime) = aim(aPlayer, pick(passType, toShort, toThrough, toLob), passType);
        aPlayer.setStatePass(aPlayer, receiver, holdTime, passType);
        return true;
    }

    /// <summary>
    /// Without a receiver the skill bonus is lost too: a weight of 30 becomes 0, and with one it
    /// becomes 30 + LIKELY.
    /// </summary>
    protected static int weigh(CTRQPlayer? aTarget, int aWeight) => aTarget == null ? 0 : aWeight + LIKELY;

    protected static CTRQPlayer? pick(int aPassType, CTRQPlayer? aShort, CTRQPlayer? aThrough, CTRQPlayer? aLob) => aPassType switch
    {
        PASS_TYPE_SHORT => aShort,
        PASS_TYPE_THROUGH => aThrough,
        _ => aLob,
    };

    /// <summary>Without a clear pass the ball goes to the nearest team-mate who is not too near.</summary>
    protected static (CTRQPlayer Receiver, float HoldTime) aim(CTRQPlayer aPlayer, CTRQPlayer? aTarget, int aPassType)
    {
        // If no team-mate qualifies either, the player himself is the receiver, so the result is
        // never null.
        CTRQPlayer receiver = aTarget
            ?? aPlayer.mTeam.getClosestTeammateToPosExceptThisOne(aPlayer.getPos(), aPlayer, CTRQGameConstants.MIN_DIST_PASS) ?? aPlayer;
        (float min, float max) = getPassRange(aPassType);
        float holdTime = CMath.lerp(min, max, HOLD_TIMES[aPassType].Min, HOLD_TIMES[aPassType].Max, aPlayer.distXY(receiver));
        // The fallback receiver is chosen without regard to the pass range, hence the clamp.
        return (receiver, CMath.clamp(holdTime, 0, 1));
    }
}
