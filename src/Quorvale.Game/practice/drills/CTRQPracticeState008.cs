/*
 * Supplies the aerial drill with the overhead kick, a zone at x 1788 and a thrower 497 units
 * before it. The base handles throws, misses and the result.
 */
namespace Quorvale.Practice;

/// <summary>The overhead kick.</summary>
public class CTRQPracticeState008(CDrillSetup aSetup) : CTRQAerialDrill(aSetup, SCRIPT,
    new(CTRQPlayer.SKILL_OVERHEAD_KICK, ZoneX: 1788, ConesPerEdge: 2, CTRQBallThrower.TYPE_PRACTICE_008, ThrowerX: 1291))
{
    private static readonly CDrillScript SCRIPT = new("OVERHEAD KICK",
        "Vamos a aprender a hacer chilenas...\nComo Brenvik!",
        "Parate en la cruz que marca donde va a caer la pelota y apreta la tecla de skill para saltar. Calcula bien cuando saltar!",
        "Felicitaciones! Haz aprendido la chilena! Esto nos puede salvar un partido!",
        "No le aciertas mucho. Quizá haya que ir al oculista.\nDebes darle al objeto redondo!");

    /// <summary>
    /// Only a successful overhead kick scores; other touches leave the ball counted as missed.
    /// </summary>
    public override void notifySuccessfulOverheadKick() => countHit();

    protected override CTRQDrillBase createAgain() => new CTRQPracticeState008(mSetup);
}
