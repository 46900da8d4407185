/*
 * Scatters the home players within 700 units of the centre spot and gives the user the ball; a
 * restart draws new places, in stadium_34.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Practice;

/// <summary>Ten team-mates scattered round the centre spot.</summary>
public class CTRQPracticeState100(CDrillSetup aSetup) : CTRQScenario(aSetup)
{
    protected override bool closesIn => true;
    protected override CTRQDrillBase createAgain() => new CTRQPracticeState100(mSetup.movedTo("stadium_34"));

    protected override void arrange()
    {
        // Index 0 is left out, and the last index is kept for the user.
        for (int i = 1; i < LAST_STARTER; i++) addPlayer(home, i, drawSpot()).setStateStand();
        CTRQPlayer user = addUser(LAST_STARTER, drawSpot());
        user.setStateStand();
        user.attachBall(ball);
        follow(ball);
    }

    private static CVector drawSpot() => CMath.getRandomPositionInsideCircle(CENTER_SPOT, 700);
}
