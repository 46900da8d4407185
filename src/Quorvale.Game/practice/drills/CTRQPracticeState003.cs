/*
 * Sets four players in a square and counts successful short passes towards ten. Lobs and long
 * passes only raise the bad timing flag, which the passing base uses for its hint. A ball loose
 * for more than three seconds fails the drill once the dialog is closed.
 */
namespace Quorvale.Practice;

/// <summary>Short passes round a square of four.</summary>
public class CTRQPracticeState003(CDrillSetup aSetup) : CTRQPassingDrill(aSetup, SCRIPT, RULES)
{
    private const int RECT_WIDTH = 200;
    private const int RECT_HEIGHT = 300;

    /// <summary>
    /// Zones are 200 by 300 around these centres, which leaves a gap of 200 between neighbours both
    /// across and down.
    /// </summary>
    private static readonly SRules RULES = new([new(991, 405.05f), new(1391, 405.05f), new(991, 905.05f), new(1391, 905.05f)],
        RECT_WIDTH, RECT_HEIGHT, PassesToWin: 10, MaxTimeLoose: 3f,
        "Debes pulsar la tecla de pase por menos de 0.2 segundos! Sino sale otro tipo de pase.");

    private static readonly CDrillScript SCRIPT = new("SHORT PASSES",
        "Vamos a aprender a hacer pases cortos...\nPara esto pulsa en forma rapida la tecla (A)!",
        "Al realizar un pase corto, nuestro compañero debe estar cerca para que reciba el pase.",
        "Felicitaciones! Hemos aprendido a pasar! En el partido quiero puro Tiki Taka!", TEXT_FAILED_TUTORIAL);

    public override void notifySuccessfulShortPass() => countPass();
    public override void notifyLobOrLongPass() => mMustShowTextBadTimeButtonPressed = true;

    protected override CTRQDrillBase createAgain() => new CTRQPracticeState003(mSetup);

    /// <summary>
    /// Each pass draws one horizontal and one vertical edge: side 0 the top and left, side 1 the
    /// bottom and right. For centre (991, 405.05) the edges are x 891 and 1091, y 255.05 and
    /// 555.05.
    /// </summary>
    protected override void markZone(CVector aCenter)
    {
        (float left, float top) = (aCenter.x - RECT_WIDTH / 2f, aCenter.y - RECT_HEIGHT / 2f);
        for (int side = 0; side < 2; side++)
        {
            createHorizonalDottedLine(left, top + side * RECT_HEIGHT, RECT_WIDTH, CDottedLine.SIZE_200, 0, 0);
            createVerticalDottedLine(left + side * RECT_WIDTH, top, RECT_HEIGHT, CDottedLine.SIZE_300, 2, RECT_HEIGHT);
        }
    }
}
