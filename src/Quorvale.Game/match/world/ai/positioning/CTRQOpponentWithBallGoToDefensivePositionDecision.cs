/*
 * Picks a run for a player whose opponents are attacking. Two gates come first, the time-out and a
 * chance set by the team's attitude; then roll picks one of five weighted choices. The choice
 * becomes a run into space, into the own area or back to the formation, through the helpers of the
 * base class.
 */
using static Quorvale.Match.Player.CTRQPlayer;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

/// <summary>Where to be while the other team attacks.</summary>
public class CTRQOpponentWithBallGoToDefensivePositionDecision : CTRQPositioningDecision
{
    /// <summary>
    /// First of a run of modes: runIntoSpace adds 0, 1 or 2 to it, one for each way of counting
    /// influence.
    /// </summary>
    private const int DEFENSIVE_MODES = AI_MODE_RUNNING_TO_FIXED_POS_DEFENSIVE_INFLUENCE_MODE_NOT_USED;
    private const float NEAR_THE_BALL = 300f;

    /// <summary>
    /// The order must match that of the weights given to roll, whose result is cast to this type.
    /// </summary>
    private enum Choice { DEFEND, OWN_AREA, FORMATION, COVER, PRESS }

    protected override bool decide(CTRQPlayer aPlayer)
    {
        if (!aPlayer.getOpponentTeam().isAttacking() || aPlayer.isInRunningModeToTheBall()) return false;
        if (!isDue(aPlayer, INDEX_TIME_LEFT_TO_EVALUATE_AI_GO_TO_DEFENSIVE_POSITION) || !chance(getChanceToDrop(aPlayer.mTeam))) return false;

        bool playsAtTheBack = aPlayer.mPositionID < FIRST_ATTACKING_POSITION;
        // A back player 250 from the ball gets 125 for DEFEND and 150 for FORMATION; a forward
        // gets 25 and 50 wherever the ball is.
        var choice = (Choice)roll(
            playsAtTheBack && aPlayer.dist(getBall()) <= NEAR_THE_BALL ? 125 : 25,
            getBall().getHolder()?.isWingerPosition() == true ? 125 : 25,
            playsAtTheBack ? 150 : 50,
            getTacticWeight(aPlayer, aPlayer.hasSkill(SKILL_TACTICS_COVERING), CTRQTeam.TACTIC_COVERING),
            getTacticWeight(aPlayer, aPlayer.hasSkill(SKILL_TACTICS_PRESSING) && aPlayer.isInOppositeHalf(), CTRQTeam.TACTIC_PRESSING));
        // COVER makes the same run as DEFEND, so the covering skill and tactic add weight to that
        // run.
        return choice switch
        {
            Choice.DEFEND or Choice.COVER => runIntoSpace(aPlayer, DEFENSIVE_MODES, getDefensivePosition),
            Choice.PRESS => runIntoSpace(aPlayer, DEFENSIVE_MODES, getPressingPosition),
            Choice.OWN_AREA => runIntoOwnArea(aPlayer),
            _ => runToFormation(aPlayer),
        };
    }

    private static int getChanceToDrop(CTRQTeam aTeam) => aTeam.mTypeAttitude switch
    {
        CGameConstants.OFFENSIVE_ATTITUDE => 75,
        CGameConstants.NORMAL_ATTITUDE => 90,
        _ => ALWAYS,
    };

    private static int getTacticWeight(CTRQPlayer aPlayer, bool aIsAble, int aTactic) => !aIsAble ? 15 : aPlayer.mTeam.mTypeTactic == aTactic ? 85 : 25;

    private static CVector getDefensivePosition(CTRQPlayer aPlayer, int aInfluenceMode) =>
        getPositionAheadOfPlay(aPlayer, aInfluenceMode, 100, 400, -aPlayer.getAttackOrientationVector());

    private static CVector getPressingPosition(CTRQPlayer aPlayer, int aInfluenceMode) =>
        getPositionAheadOfPlay(aPlayer, aInfluenceMode, 100, 200, -aPlayer.getAttackOrientationVector());
}
