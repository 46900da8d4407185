/*
 * Reuses the rules of CTRQPracticeState011 with other texts, keeping only its losing one.
 */
namespace Quorvale.Practice;

/// <summary>The goalkeeping drill, announced as the scorpion kick.</summary>
public class CTRQPracticeState020(CDrillSetup aSetup) : CTRQPracticeState011(aSetup, new("SCORPION KICK",
    "Vamos a aprender a hacer el escorpion como hacia Dorramo...\nDebes salvar 5 pelotas.",
    "Muevete con las flechas. Pulsa [SKILL] cuando venga la pelota.",
    "Felicitaciones! Has aprendido a hacer el escorpion! Dorramo estaria orgulloso!", SCRIPT.Lose))
{
    /// <summary>
    /// The inherited version would build a CTRQPracticeState011, with that drill's own texts.
    /// </summary>
    protected override CTRQDrillBase createAgain() => new CTRQPracticeState020(mSetup.movedTo(TEST_STADIUM_KEY));
}
