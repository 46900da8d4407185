/*
 * Stands the user 200 units to the left of the right penalty spot and the goalkeeper in the goal's
 * centre. The ball is attached to nobody: notifyGoOut is given the spot and the state before the
 * kick.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Practice;

/// <summary>A penalty kick.</summary>
public class CTRQPracticeState012(CDrillSetup aSetup) : CTRQScenario(aSetup)
{
    private static readonly CVector RUN_UP = new(200, 0);

    protected override bool restartsOnKey => true;
    protected override bool leadsCamera => true;

    protected override CTRQDrillBase createAgain() => new CTRQPracticeState012(defaultGround);

    protected override void arrange()
    {
        addUser(captain, PENALTY_RIGHT_SPOT - RUN_UP, CTRQPlayer.STATE_STAND_PRE_PENALTYKICK);
        addPlayer(away, 0, GOAL_RIGHT_CENTER_POSITION, LEFT, CTRQPlayer.STATE_AI_PENALTY_GOALKEEPER_WAIT_IN_WAITING_POSITION);
        ball.notifyGoOut(PENALTY_RIGHT_SPOT, CTRQBall.STATE_PRE_PENALTYKICK);
    }
}
