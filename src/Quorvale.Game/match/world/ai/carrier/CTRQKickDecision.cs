/*
 * Draws a shot from the team's kicking style, raised by distance, skills, pressure and the
 * keeper's position. The index drawn picks a hold time for the kick, except for the last, which is
 * the super shot and needs none. Every path acts on the player and answers true.
 */
using static Quorvale.Match.Player.CTRQPlayer;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

/// <summary>Chooses the kind of shot by the distance, and holds the button about as long as that takes.</summary>
public class CTRQKickDecision : CTRQCarrierDecision
{
    private const float ERROR_PRESSING_KEY = 0.1f;
    private const float PRESSURE_DISTANCE = 100f;

    /// <summary>The hold times between which a shot is quick, low, medium, strong, a power shot, and placed.</summary>
    private static readonly float[] HOLD_TIMES = [0.04f, 0.15f, 0.3f, 0.5f, 0.7f, 0.9f, 1f];

    protected override bool decide(CTRQPlayer aPlayer)
    {
        CVector goal = getGoalCenter(aPlayer);
        float distance = aPlayer.distXY(goal);
        bool isGoalkeeperInTheWay = aPlayer.getOpponentTeam().getGoalkeeper() is { } goalkeeper
            && CMath.isPointInPolygon(goalkeeper.getPosXY(), getShootingTriangle(aPlayer));
        // In his own half a player gets no bonus for range, so style, skills and pressure count
        // for more.
        int suits(bool aIsItsRange) => aIsItsRange && aPlayer.isInOppositeHalf() ? LIKELY : 0;

        var style = CTRQTeamAI.getTeamKickingStyleChanceValues(aPlayer);
        // The order must match HOLD_TIMES, as the index drawn is used there. Ranges overlap on
        // purpose of the conditions: at 250 both the low and the medium shot gain LIKELY.
        int shot = roll(
            !isGoalkeeperInTheWay && distance < PENALTY_AREA_WIDTH ? style.Chip + NEAR_CERTAIN : 0,
            style.Low + suits(distance <= 300) + getSkillBonus(aPlayer, SKILL_LOW_KICK),
            style.Medium + suits(distance <= 896) + getSkillBonus(aPlayer, SKILL_MEDIUM_KICK)
                + (aPlayer.isEnemyWithinDistance(PRESSURE_DISTANCE) ? LIKELY : 0),
            style.Strong + suits(distance is > 630 and <= PITCH_HALF_WIDTH) + getSkillBonus(aPlayer, SKILL_STRONG_KICK),
            style.Power + suits(distance > 896) + getSkillBonus(aPlayer, SKILL_POWER_KICK),
            style.Precision + getSkillBonus(aPlayer, SKILL_PRECISION_KICK_TO_GOAL),
            aPlayer.mTeam.playerCanSuperShot(aPlayer) ? NEAR_CERTAIN : 0);

        // Seven times bound six intervals, 0 to 5, so index 6 is the seventh weight.
        bool isSuperShot = shot == HOLD_TIMES.Length - 1;
        if (isSuperShot)
        {
            aPlayer.setFacingForcedToOpponentGoal();
            aPlayer.superShot();
            aPlayer.setState(STATE_AI_KICK_PERFORM);
            return true;
        }

        // A medium shot, index 2, is held for 0.3 to 0.5.
        float holdTime = CMath.randomFloatBetween(HOLD_TIMES[shot], HOLD_TIMES[shot + 1]);
        // Shifts the time by up to 0.05 either way, so a shot can slip into the neighbouring kind.
        // The clamp is needed at both ends: 0.04 could become -0.01, and 1 could become 1.05.
        float error = CMath.randomFloatBetween(-ERROR_PRESSING_KEY / 2, ERROR_PRESSING_KEY / 2);
        aPlayer.setStateKick(CMath.clamp(holdTime + error, 0, 1), goal);
        return true;
    }
}
