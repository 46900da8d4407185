/*
 * Adds ball carrying and tiredness to the coin course. Coins are accepted only while the player
 * has the ball. The first time he tires, the drill moves to its own explaining state, and the
 * carrying hints are given only from then on.
 */
namespace Quorvale.Practice;

/// <summary>Running with the ball: a slalom whose coins count only for the ball carrier.</summary>
public class CTRQPracticeState002(CDrillSetup aSetup, CDrillScript? aScript = null) : CTRQCoinDrill(aSetup, aScript ?? SCRIPT)
{
    public const int STATE_EXPLAINING_IS_TIRED = 7;

    protected static readonly CDrillScript SCRIPT = new("RUNNING WITH THE BALL",
        "Ahora veremos como correr con la pelota... Junta todas las monedas.\nDebemos tener cuidado con no cansarnos!",
        "Al correr con pelota, si aparece el rayo, debemos descansar. Si fuera un partido, debemos pasar la pelota o patear.",
        "Felicitaciones! Aprendiste correr con la pelota! Tu familia estaría orgullosa!");

    protected override bool canTakeCoin => player.isAttachedToBall();

    protected override CTRQDrillBase createAgain() => new CTRQPracticeState002(mSetup);

    protected override void createFieldElements()
    {
        addRunner(aMindsTheBall: true).attachBall(ball);
        createSlalom(aStartsUpwards: false);
    }

    protected override void updateExercise(float aDeltaTime)
    {
        if (mState == STATE_EXPLAINING_IS_TIRED)
        {
            hintAtCarrying("Debes agarrar las monedas teniendo la pelota. Sino no vale!");
        }
        else if (player.isTired())
        {
            // The state changes before the text is spoken, so later frames take the branch above
            // and do not repeat the speech. Returning skips the win check for this frame only.
            setState(STATE_EXPLAINING_IS_TIRED);
            say(TEXT_IS_TIRED);
            return;
        }

        base.updateExercise(aDeltaTime);
    }
}
