/*
 * Lines up the user with the ball, a defender 500 units on and a goalkeeper at 1000, all level
 * with the centre spot. R restarts the scenario, and the restart uses the default stadium.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Practice;

/// <summary>From the centre spot against one defender and a goalkeeper.</summary>
public class CTRQPracticeState010(CDrillSetup aSetup) : CTRQScenario(aSetup)
{
    protected override bool restartsOnKey => true;
    protected override bool leadsCamera => true;

    protected override CTRQDrillBase createAgain() => new CTRQPracticeState010(defaultGround);

    protected override void arrange()
    {
        addUser(captain, CENTER_SPOT).attachBall(ball);
        addPlayer(away, 0, fromCenter(1000), aState: KEEPER_STATE);
        addPlayer(away, 1, fromCenter(500));
    }
}
