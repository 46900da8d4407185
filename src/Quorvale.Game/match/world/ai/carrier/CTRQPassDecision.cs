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
        shortPass = weigh(aPlayer, PASS_TYPE_SHORT, shortPass + getSkillBonus(aPlayer, SKILL_SHORT_PASS));
        through = weigh(aPlayer, PASS_TYPE_THROUGH, through + getSkillBonus(aPlayer, SKILL_THROUGH_PASS));
        lob = aPlayer.isEnemyWithinDistance(NO_ROOM_TO_LOB) ? 0 : weigh(aPlayer, PASS_TYPE_LOB, lob + getSkillBonus(aPlayer, SKILL_LOB_PASS));

        int passType = aPlayer.isEnemyWithinDistance(NO_ROOM_AT_ALL) ? PASS_TYPE_SHORT : roll(shortPass, through, lob);
        (CTRQPlayer receiver, float holdTime) = aim(aPlayer, passType);
        aPlayer.setStatePass(aPlayer, receiver, holdTime, passType);
        return true;
    }

    protected static int weigh(CTRQPlayer aPlayer, int aPassType, int aWeight) => findReceiver(aPlayer, aPassType) == null ? 0 : aWeight + LIKELY;

    /// <summary>Without a clear pass the ball goes to the nearest team-mate who is not too near.</summary>
    protected static (CTRQPlayer Receiver, float HoldTime) aim(CTRQPlayer aPlayer, int aPassType)
    {
        CTRQPlayer receiver = findReceiver(aPlayer, aPassType)
            ?? aPlayer.mTeam.getClosestTeammateToPosExceptThisOne(aPlayer.getPos(), aPlayer, CTRQGameConstants.MIN_DIST_PASS) ?? aPlayer;
        (float min, float max) = getPassRange(aPassType);
        float holdTime = CMath.lerp(min, max, HOLD_TIMES[aPassType].Min, HOLD_TIMES[aPassType].Max, aPlayer.distXY(receiver));
        return (receiver, CMath.clamp(holdTime, 0, 1));
    }
}
