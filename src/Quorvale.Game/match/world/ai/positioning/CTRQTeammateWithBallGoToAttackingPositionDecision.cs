/*
 * Picks a run for a player whose own team is attacking. After the time-out and a chance set by the
 * team's attitude, a forward with the counter-attack skill may break away at once. Everybody else,
 * and a forward who loses that roll, goes on to a weighted choice between pushing up, the
 * opponents' area, the formation and supporting the carrier.
 */
using static Quorvale.Match.Player.CTRQPlayer;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

/// <summary>Where to be while one's own team attacks.</summary>
public class CTRQTeammateWithBallGoToAttackingPositionDecision : CTRQPositioningDecision
{
    private const int CHANCE_TO_COUNTER = 75;
    private const int OFFENSIVE_BONUS = 250;
    private const float MAX_SUPPORT_DISTANCE = 1000f;

    /// <summary>
    /// Listed in the order of the weights given to roll, whose result is cast to this type.
    /// </summary>
    private enum Choice { PUSH_UP, OPPONENT_AREA, FORMATION, SUPPORT }

    protected override bool decide(CTRQPlayer aPlayer)
    {
        if (aPlayer.mTeam is not { } team || !team.isAttacking()) return false;
        if (!isDue(aPlayer, INDEX_TIME_LEFT_TO_EVALUATE_AI_GO_TO_ATTACKING_POSITION) || !chance(getChanceToJoin(team))) return false;

        CFormationData formation = team.mFormation.mFormationData;
        // With four defenders and four midfielders, the ids from 9 up count as forwards.
        bool isForward = aPlayer.mPositionID > formation.mTotalDefenders + formation.mTotalMidfielders;
        if (isForward && aPlayer.hasSkill(SKILL_TACTICS_COUNTER_ATTACK) && chance(CHANCE_TO_COUNTER)) return runOnTheCounter(aPlayer);

        CTRQPlayer? carrier = getBall().getHolder();
        int bonus = team.mTypeAttitude == CGameConstants.OFFENSIVE_ATTITUDE ? OFFENSIVE_BONUS : 0;
        // A midfielder of a team without the offensive bonus, 400 from a winger who has the ball,
        // gets 20, 270, 540 and 250, or 500 for support if he has that skill. SUPPORT weighs
        // nothing when the ball is loose or its carrier is more than 1000 away.
        var choice = (Choice)roll(
            20 + bonus,
            (carrier?.isWingerPosition() == true ? 270 : 20) + bonus,
            isForward ? 40 : 540,
            carrier == null || aPlayer.dist(carrier) > MAX_SUPPORT_DISTANCE ? 0 : aPlayer.hasSkill(SKILL_TACTICS_GIVE_SUPPORT) ? 500 : 250);
        return choice switch
        {
            Choice.PUSH_UP => runIntoSpace(aPlayer, AI_MODE_RUNNING_TO_FIXED_POS_OFFENSIVE_INFLUENCE_MODE_NOT_USED,
                static (player, influence) => player.getOffensivePosition(influence)),
            Choice.OPPONENT_AREA => runIntoSpace(aPlayer, AI_MODE_RUNNING_TO_FIXED_POS_OPPONENT_AREA_INFLUENCE_MODE_NOT_USED, getPositionInOpponentArea),
            Choice.SUPPORT => runTo(aPlayer, AI_MODE_RUNNING_TO_FIXED_POS_OPPONENT_AREA_INFLUENCE_MODE_LEAST_INFLUENCE, getSupportPosition(aPlayer)),
            _ => runToFormation(aPlayer),
        };
    }

    private static int getChanceToJoin(CTRQTeam aTeam) => aTeam.mTypeAttitude switch
    {
        CGameConstants.OFFENSIVE_ATTITUDE => 95,
        CGameConstants.NORMAL_ATTITUDE => 80,
        CGameConstants.DEFENSIVE_ATTITUDE => 50,
        _ => ALWAYS,
    };

    /// <summary>
    /// Always seeks the least influenced space, in line with the running mode that SUPPORT uses.
    /// </summary>
    private static CVector getSupportPosition(CTRQPlayer aPlayer) =>
        getPositionAheadOfPlay(aPlayer, INFLUENCE_LEAST, 50, 300, aPlayer.getAttackOrientationVector());
}
