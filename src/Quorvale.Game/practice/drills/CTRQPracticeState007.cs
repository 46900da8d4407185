/*
 * Lines up six gates, twelve coins in all, that must be run through at a sprint with the ball.
 * Both conditions are tested in canTakeCoin at the moment of contact, so a coin touched at normal
 * pace is refused and can be tried again. Carrying hints are offered from the start, and the first
 * sprint adds one explanation of the cooldown.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Practice;

/// <summary>Sprinting: six gates whose coins count only at a sprint with the ball.</summary>
public class CTRQPracticeState007(CDrillSetup aSetup) : CTRQCoinDrill(aSetup, SCRIPT)
{
    private const string TEXT_COOLDOWN =
        "Luego de usar el skill de sprint, no lo puedes volver a activar por 10 segundos (no aparece el icono de skill). Espera...";

    private static readonly float[] GATES_X = [391, 591, 1041, 1241, 1691, 1891];
    private static readonly CDrillScript SCRIPT = new("SPRINTING",
        "Vamos a ver cómo realizar sprints... Junta todas las monedas haciendo sprint.\nDebemos tener cuidado con no cansarnos!",
        "Al correr aparecerá el botón de skill. Púlsalo cuando aparezca para hacer sprint.",
        "Felicitaciones! Aprendiste a realizar sprintes! En un partido no nos agarrará nadie!");

    /// <summary>
    /// Stays true after the first sprint, so the cooldown text can still be shown if the sprint has
    /// already ended.
    /// </summary>
    private bool mHasSprinted;
    private bool mCooldownTextAlreadyShown;

    protected override bool canTakeCoin => player.isAttachedToBall() && player.mIsSprinting;

    public override void notifySprint(CTRQPlayer aPlayer) => mHasSprinted = true;

    protected override CTRQDrillBase createAgain() => new CTRQPracticeState007(mSetup);

    protected override void createFieldElements()
    {
        addRunner(aMindsTheBall: true).attachBall(ball);
        // Skills as a whole are enabled first, then the unwanted buttons are turned off and the
        // sprint skill itself is turned on.
        player.mCanUseSkills = true;
        player.mCanUseDribbleButtonSkill = player.mCanUseDivingHeaderButtonSkill = player.mCanUseScissorKickButtonSkill = false;
        player.setSkillEnabled(CTRQPlayer.SKILL_SPRINT, true);
        // Subtracting half the height centres every gate on the pitch's middle line, so the course
        // is straight.
        foreach (float x in GATES_X) createGate(x, Y_CENTER_SPOT - GATE_HEIGHT / 2, GATE_HEIGHT);
    }

    protected override void updateExercise(float aDeltaTime)
    {
        hintAtCarrying("Debes agarrar las monedas teniendo la pelota y haciendo sprint. Sino no vale!");
        // The result of hint is stored, so the text counts as shown only once it was accepted, and
        // after that it is not offered again.
        if (mHasSprinted && !mCooldownTextAlreadyShown) mCooldownTextAlreadyShown = hint(TEXT_COOLDOWN);
        base.updateExercise(aDeltaTime);
    }
}
