/*
 * Sets up CTRQAerialDrill for the diving header by passing it the texts, the skill, the zone and
 * the thrower, and calls countHit for each header reported as successful.
 */
namespace Quorvale.Practice;

/// <summary>The diving header.</summary>
public class CTRQPracticeState016(CDrillSetup aSetup) : CTRQAerialDrill(aSetup, SCRIPT,
    new(CTRQPlayer.SKILL_DIVING_HEADER, ZoneX: 2132, ConesPerEdge: 3, CTRQBallThrower.TYPE_PRACTICE_016, ThrowerX: 2282))
{
    private static readonly CDrillScript SCRIPT = new("DIVING HEADER",
        "Vamos a aprender a hacer la palomita...\nEs tirarse de cabeza sin miedo!",
        "Cuando veas que se activa la tecla de skill la pulsas sin pensar.",
        "Felicitaciones! Haz aprendido a cabecear en palomita! Esto nos puede salvar un partido!",
        "Has errado varias! No debes tener miedo.\nHay que cerrar los ojos y tirarse!");

    /// <summary>
    /// A cone that is knocked over flashes for this long, instead of the inherited one second.
    /// </summary>
    protected override float coneFlashTime => 0.75f;

    public override void notifySuccessfulDivingHeader() => countHit();

    protected override CTRQDrillBase createAgain() => new CTRQPracticeState016(mSetup);
}
