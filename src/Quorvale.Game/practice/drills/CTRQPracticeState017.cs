/*
 * Sets up CTRQAerialDrill for the scissor kick by passing it the texts, the skill, the zone and
 * the thrower, and calls countHit for each kick reported as successful.
 */
namespace Quorvale.Practice;

/// <summary>The scissor kick.</summary>
public class CTRQPracticeState017(CDrillSetup aSetup) : CTRQAerialDrill(aSetup, SCRIPT,
    new(CTRQPlayer.SKILL_SCISSOR_KICK, ZoneX: 1888, ConesPerEdge: 3, CTRQBallThrower.TYPE_PRACTICE_017, ThrowerX: 2282))
{
    private static readonly CDrillScript SCRIPT = new("SCISSOR KICK",
        "Vamos a aprender a hacer voleas.\nPara pegar de media distancia!",
        "Parate en la cruz donde va a caer la pelota y apreta la tecla de skill para pegar. Calcula bien!",
        "Felicitaciones! Haz aprendido! Esto nos puede salvar un partido!",
        "Ves ese objeto redondo en el aire? A eso hay que pegarle! Has errado varias!");

    public override void notifySuccessfulScissorKick() => countHit();

    protected override CTRQDrillBase createAgain() => new CTRQPracticeState017(mSetup);

    protected override void createFieldElements()
    {
        base.createFieldElements();
        // Has to follow the base call: player reads the first entry of mPlayers, which is empty
        // until the footballer has been created.
        CCamera.inst().followObject(player, aYOffset: CAMERA_OFFSET_Y);
    }
}
