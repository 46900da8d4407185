using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Practice;

/// <summary>In goal against an opponent who sets off from the centre spot.</summary>
public class CTRQPracticeState013(CDrillSetup aSetup) : CTRQScenario(aSetup)
{
    protected override bool restartsOnKey => true;

    protected override CTRQDrillBase createAgain() => new CTRQPracticeState013(defaultGround);

    protected override void arrange()
    {
        addUser(0, new CVector(100, Y_CENTER_SPOT)).setState(KEEPER_STATE);
        addPlayer(away, captain, CENTER_SPOT, LEFT, CTRQPlayer.STATE_STAND).attachBall(ball);
        follow(ball);
    }
}
