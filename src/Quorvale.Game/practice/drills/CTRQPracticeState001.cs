/*
 * Sets up the slalom for a runner without a ball. The inherited canTakeCoin stays true, so
 * touching a coin is enough, and the drill ends when none are left.
 */
namespace Quorvale.Practice;

/// <summary>Running: a slalom without the ball.</summary>
public class CTRQPracticeState001(CDrillSetup aSetup) : CTRQCoinDrill(aSetup, SCRIPT)
{
    private static readonly CVector OUT_OF_PLAY = new(-9999, -9999);
    private static readonly CDrillScript SCRIPT = new("HOW TO MOVE",
        "Vamos a aprender a movernos en la cancha...\nMuevete con las flechas!",
        "Junta todas las monedas que tenemos que comprar alfajores.",
        "Felicitaciones! Aprendiste a moverte! Ya tenemos para la merienda!");

    protected override CTRQDrillBase createAgain() => new CTRQPracticeState001(mSetup);

    protected override void createFieldElements()
    {
        addRunner(aMindsTheBall: false);
        // Bounds are switched off before the ball is moved far outside the pitch, where it cannot
        // meet the runner.
        ball.setIgnoreBounds(true);
        ball.setPos(OUT_OF_PLAY);
        ball.setVisible(false);
        createSlalom(aStartsUpwards: true);
    }
}
