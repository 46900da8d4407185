using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Practice;

/// <summary>The captain alone with the ball, for tuning how he runs and kicks.</summary>
public class CTRQTestPlayerBalanceState(CDrillSetup aSetup) : CTRQScenario(aSetup)
{
    protected override CTRQDrillBase createAgain() => new CTRQTestPlayerBalanceState(testGround);

    protected override void arrange()
    {
        allowCloseUps();
        CTRQPlayer player = addUser(captain, CENTER_SPOT);
        player.attachBall(ball);
        follow(player);
    }
}
