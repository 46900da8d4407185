/*
 * Decides what a goalkeeper does with the ball in his hands. decide first keeps him running while
 * he is near his line, and after that rolls between two throws and two volleys. Throws go through
 * drawReceiver and throwTo; volleys are aimed at the centre of the goal.
 */
using static Quorvale.Match.Player.CTRQPlayer;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

/// <summary>Carries the ball off his line, then throws or volleys it.</summary>
public class CTRQGoalkeeperBallInHandsDecision : CTRQDecision
{
    private const float ON_THE_LINE = 60f;
    private const int CHANCE_TO_SEEK_A_FREE_MAN = 80;
    private const int CHANCE_TO_MISJUDGE_VOLLEY = 10;

    /// <summary>
    /// roll's result is cast to this type, so its arguments must keep this order.
    /// </summary>
    private enum Choice { ONE_HANDED, TWO_HANDED, VOLLEY, HALF_VOLLEY }

    protected override bool decide(CTRQPlayer aPlayer)
    {
        // Measured from his own goal line at either end: attacking left at PITCH_WIDTH - 40, his
        // depth is 40 and he runs on.
        float depth = aPlayer.attacksRight() ? aPlayer.getX() : PITCH_WIDTH - aPlayer.getX();
        if (depth < ON_THE_LINE || (depth < GOAL_AREA_WIDTH && CMath.randomBool()))
        {
            aPlayer.setAIGoalkeeperRunningWithBallInHandsState();
            return true;
        }

        // The two searches share one list, so each is copied; a receiver is drawn only for the throw chosen.
        bool onlyUnmarked = aPlayer.mIsIntelligent || chance(CHANCE_TO_SEEK_A_FREE_MAN);
        CTRQPlayer[] near = [.. aPlayer.getListOfTeammatesForOneHandedPass(onlyUnmarked)];
        CTRQPlayer[] far = [.. aPlayer.getListOfTeammatesForTwoHandedPass(onlyUnmarked)];
        // An empty list takes its throw out of the draw. With both lists filled and the skill, the
        // weights are 10, 30, 30 and 30; the plain volley keeps its 30 whatever happens, so there
        // is always something to draw.
        switch ((Choice)roll(near.Length == 0 ? 0 : 10, far.Length == 0 ? 0 : 30, 30, aPlayer.hasSkill(SKILL_GOALKEEPER_HALF_VOLLEY) ? 30 : 0))
        {
            case Choice.ONE_HANDED: throwTo(aPlayer, drawReceiver(near), STATE_AI_GOALKEEPER_ONE_HANDED_PASS); break;
            case Choice.TWO_HANDED: throwTo(aPlayer, drawReceiver(far), STATE_AI_GOALKEEPER_TWO_HANDED_PASS); break;
            case Choice.VOLLEY: aPlayer.setStateVolleyKickCharging(drawVolleyHoldTime(), getGoalCenter(aPlayer)); break;
            case Choice.HALF_VOLLEY: aPlayer.setStateVolleyKickWithSkill(getGoalCenter(aPlayer)); break;
        }
        return true;
    }

    private static CTRQPlayer? drawReceiver(CTRQPlayer[] aTeammates) => aTeammates.Length > 0 ? CMath.random(aTeammates) : null;

    private static float drawVolleyHoldTime() =>
        chance(CHANCE_TO_MISJUDGE_VOLLEY) ? CMath.randomFloatBetween(0, 1.1f) : CMath.randomFloatBetween(0.7f, 0.9f);

    private static void throwTo(CTRQPlayer aPlayer, CTRQPlayer? aReceiver, int aState)
    {
        // Stored before the state changes, so the receiver is in place when the new state begins.
        aPlayer.mPassTargetPlayer = aReceiver;
        aPlayer.setState(aState);
    }
}
