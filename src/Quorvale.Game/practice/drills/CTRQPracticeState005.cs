/*
 * Puts a striker with the ball in a marked zone and lets him shoot. A kick calls beginShot and an
 * attachment calls endShot, so the two notifications bracket each attempt for the shooting base. A
 * fresh ball is supplied through resetBall, also after a goal has been waited out, while
 * keepInZone holds the pupil near the spot where it appears.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Practice;

/// <summary>Shooting from a zone in front of the goal.</summary>
public class CTRQPracticeState005(CDrillSetup aSetup) : CTRQShootingDrill(aSetup, SCRIPT)
{
    private static readonly CVector ZONE = new(1841, Y_CENTER_SPOT);
    /// <summary>
    /// Half the zone's width ahead of its centre puts the new ball on the zone's edge nearest the
    /// goal, 40 up, where the confined player can still get to it.
    /// </summary>
    private static readonly CVector NEW_BALL_POS = ZONE + new CVector(ZONE_WIDTH / 2f, 0, 40);
    private static readonly CDrillScript SCRIPT = new("KICK",
        "Vamos a aprender a patear la pelota...\nPara esto pulsa (X) y regula el tiempo segun que tipo de tiro quieres!",
        "Apunta hacia el arco y dispara con una fuerza moderada para meter un gol.",
        "Felicitaciones! Ya sabemos patear bien la pelota! Que se preparen los rivales!", TEXT_FAILED_TUTORIAL);

    protected override bool isInControl => ball.isAttached();
    protected override float maxTimeNotAttached => 6f;
    protected override string newBallText => "Agarra esta nueva pelota para patear de nuevo!";

    public override void notifyPlayerKick(CTRQBall aBall, CTRQPlayer aPlayer) => beginShot();
    public override void notifyBallAttached(CTRQBall aBall, CTRQPlayer aPlayer) => endShot();

    protected override CTRQDrillBase createAgain() => new CTRQPracticeState005(mSetup);
    protected override void setPlayerBounds() => keepInZone(player, ZONE, ZONE_WIDTH, ZONE_HEIGHT);
    protected override void onGoalWaitedOut() => resetBall();

    protected override void createFieldElements()
    {
        addPupil(STRIKER, ZONE).mCanKick = true;
        player.attachBall(ball);
        createZone(ZONE);
        createKeeperDummy();
    }

    /// <summary>
    /// Does nothing while someone has the ball, so it is not pulled away from his feet. Otherwise
    /// the timer restarts with the new ball, which would else inherit the time the old one was
    /// loose.
    /// </summary>
    protected override void resetBall()
    {
        if (ball.isAttached()) return;
        Log.Info("RESET BALL");
        ball.reset(NEW_BALL_POS);
        mTimeNotAttached = 0f;
    }
}
