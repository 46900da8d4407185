/*
 * Sets up a drill for comparing push types 0 to 5. arrange places a user with the ball, then six
 * idle home players in a row who share one force and radius and differ in push type, each with a
 * marker at his position. updateDrill polls R to call resetMatch, and createAgain builds a new
 * drill on the default ground.
 */
namespace Quorvale.Practice;

/// <summary>A row of standing players, one of each push type, for a ball carrier to run into.</summary>
public class CTRQTestPlayerPushForce(CDrillSetup aSetup) : CTRQScenario(aSetup)
{
    private const int PUSH_TYPES = 6;
    private const float PUSH_FORCE = 300f;
    private const float PUSH_RADIUS = 200f;

    /// <summary>R restarts whatever the input in use.</summary>
    protected override void updateDrill(float aDeltaTime)
    {
        if (CKeyboard.isGoingDown((int)Key.R)) resetMatch();
    }

    protected override CTRQDrillBase createAgain() => new CTRQTestPlayerPushForce(defaultGround);

    protected override void arrange()
    {
        CTRQPlayer carrier = addUser(1, fromCenter(-200, 150));
        carrier.attachBall(ball);
        carrier.setName("player with ball");
        for (int type = 0; type < PUSH_TYPES; type++)
        {
            // Numbers run from 2 to 7 because the carrier has 1; x goes from -800 to 450 in steps
            // of 250.
            CTRQPlayer player = addPlayer(home, type + 2, fromCenter(250 * type - 800), RIGHT, CTRQPlayer.STATE_TEST_IDLE_DEBUG_ANIMATIONS);
            player.setPushCondition(PUSH_FORCE, PUSH_RADIUS, aPushWeakness: 1f);
            player.setPushType(type);

            var marker = new CDebugMarker(type);
            marker.setPos(player.getPos());
            marker.setScaleX(10f);
            marker.setScaleY(PUSH_RADIUS / 17f);
            marker.setAlpha(0.45f);
            CGameObjectManager.inst().add(marker);
        }

        follow(ball);
    }
}
