using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Practice;

/// <summary>An attack of two, with the rest of the team on the centre spot.</summary>
public class CTRQPracticeState104(CDrillSetup aSetup) : CTRQScenario(aSetup)
{
    protected override bool closesIn => true;
    protected override CTRQDrillBase createAgain() => new CTRQPracticeState104(testGround);

    protected override void arrange()
    {
        addUser(1, fromCenter(500)).attachBall(ball);
        addPlayer(home, 2, fromCenter(800, -200));
        for (int i = 3; i <= LAST_STARTER; i++) addPlayer(home, i, CENTER_SPOT);
        follow(ball);
    }
}
