/*
 * Gives the user the ball on the centre spot, with a standing defender 500 units away and no
 * goalkeeper; the camera follows the ball while init zooms in.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Practice;

/// <summary>One against one.</summary>
public class CTRQPracticeState106(CDrillSetup aSetup) : CTRQScenario(announced(aSetup))
{
    protected override bool closesIn => true;
    protected override CTRQDrillBase createAgain() => new CTRQPracticeState106(defaultGround);

    protected override void arrange()
    {
        addUser(LAST_STARTER, CENTER_SPOT).attachBall(ball);
        addPlayer(away, 1, fromCenter(500), aState: CTRQPlayer.STATE_AI_STAND);
        follow(ball);
    }
}
