/*
 * Places two players on either side of a slanted row of dummies and counts successful lobs or long
 * passes towards five. A short pass raises the bad timing flag instead. The loose ball limit is
 * six seconds, twice that of the short pass drill, as a lob spends longer in the air.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Practice;

/// <summary>Lobs between two players over a wall of dummies.</summary>
public class CTRQPracticeState004(CDrillSetup aSetup) : CTRQPassingDrill(aSetup, SCRIPT, RULES)
{
    private const int DUMMIES_EACH_SIDE = 3;
    private static readonly CVector WALL_STEP = new(5, 40);

    private static readonly SRules RULES = new([new(791, Y_CENTER_SPOT), new(1591, Y_CENTER_SPOT)],
        ZONE_WIDTH, ZONE_HEIGHT, PassesToWin: 5, MaxTimeLoose: 6f,
        "Debes pulsar la tecla de pase entre 0.4 y 0.9 de segundo! Sino sale otro tipo de pase.");

    private static readonly CDrillScript SCRIPT = new("LOB PASSES",
        "Hoy aprenderemos a hacer pases por elevación...\nPara esto pulsa (A) entre 0.4 y 0.9 de segundo!",
        "Al realizar un pase por elevación, debes estar mirando hacia nuestro compañero para que reciba el pase.",
        "Felicitaciones! Ya sabemos hacer pases por elevación! Ahora los rivales no la van a ver!", TEXT_FAILED_TUTORIAL);

    /// <summary>
    /// The base handler runs before the pass is counted. The win itself follows in
    /// notifyBallAttached.
    /// </summary>
    public override void notifySuccessfulLobOrLongPass()
    {
        Log.Info("notifySuccessfulLobOrLongPass");
        base.notifySuccessfulLobOrLongPass();
        Log.Info("notifySuccessfulLobOrLongPass2");
        countPass();
        Log.Info("notifySuccessfulLobOrLongPass3");
    }

    public override void notifyBallAttached(CTRQBall aBall, CTRQPlayer aPlayer)
    {
        Log.Info("notifyBallAttached");
        // This call must stay: the base compares the passes with the goal there, and without it
        // the drill could not be won.
        base.notifyBallAttached(aBall, aPlayer);
        Log.Info("notifyBallAttached  2");
    }

    public override void notifyShortPass()
    {
        Log.Info("notifyShortPass");
        mMustShowTextBadTimeButtonPressed = true;
    }

    protected override CTRQDrillBase createAgain() => new CTRQPracticeState004(mSetup);
    protected override void markZone(CVector aCenter) => createZone(aCenter);

    protected override void createFieldElements()
    {
        // The base places the players, marks their zones and hands over the ball before the wall
        // is added.
        base.createFieldElements();
        // Counting from -3 to 3 gives seven dummies, offset from (-15, -120) to (15, 120) with the
        // middle one on the centre spot.
        for (int i = -DUMMIES_EACH_SIDE; i <= DUMMIES_EACH_SIDE; i++)
        {
            CVector pos = CENTER_SPOT + WALL_STEP * i;
            createDummy(pos.x, pos.y, true);
        }
    }
}
