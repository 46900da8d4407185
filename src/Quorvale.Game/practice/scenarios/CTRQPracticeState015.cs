/*
 * Puts the user 500 units from the centre spot and the defender 500 further on, facing left.
 * arrange sets the camera's size itself, as closesIn stays false.
 */
namespace Quorvale.Practice;

/// <summary>Facing a defender who has the ball.</summary>
public class CTRQPracticeState015(CDrillSetup aSetup) : CTRQScenario(aSetup)
{
    protected override bool restartsOnKey => true;
    protected override bool leadsCamera => true;

    protected override CTRQDrillBase createAgain() => new CTRQPracticeState015(defaultGround);

    protected override void arrange()
    {
        addUser(captain, fromCenter(500));
        addPlayer(away, 1, fromCenter(1000), LEFT, CTRQPlayer.STATE_AI_STAND).attachBall(ball);
        CCamera.inst().setNormalizedSize(0.5f);
    }
}
