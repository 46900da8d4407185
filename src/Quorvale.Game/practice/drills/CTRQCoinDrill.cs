/*
 * Builds courses of cones and coins and ends the drill when the coin manager is empty. Every frame
 * checkProps looks for a coin under the player before it checks the cones, and canTakeCoin lets a
 * subclass set a condition for collecting. A refused coin stays on the pitch and raises a flag,
 * which hintAtCarrying later turns into advice. Subclasses that want those hints must call
 * hintAtCarrying from updateExercise and still call the base, where the win is decided.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Practice;

/// <summary>A course of cones on which every coin must be collected.</summary>
public abstract class CTRQCoinDrill(CDrillSetup aSetup, CDrillScript aScript) : CTRQScriptedDrill(aSetup, aScript)
{
    protected const float GATE_HEIGHT = 200f;
    protected const string TEXT_IS_TIRED = "Deja de correr! Cuando aparece el rayito sobre tu cabeza es porque estás cansado. "
        + "Si fuera en un partido, debes pasarla o patear.";

    private const string TEXT_GRAB_THE_BALL = "Ahora ve a por la pelota! Para este ejercicio necesitas llevar la pelota.";
    private const float TIME_TO_ASK_FOR_THE_BALL = 10f;
    private static readonly CVector START = new(190, Y_CENTER_SPOT);

    /// <summary>Gates and pairs of posts in turn, each with its distance from the middle of the pitch.</summary>
    private static readonly (float X, float Swerve)[] SLALOM =
        [(341, 0), (591, 75), (741, 125), (991, 50), (1141, 0), (1391, -75), (1541, -125), (1791, -50), (1941, 0)];

    /// <summary>
    /// Set by a refused coin and cleared only when hint returns true, so advice that could not be
    /// shown is tried again.
    /// </summary>
    private bool mMustShowTextCoinRefused;

    protected virtual bool canTakeCoin => true;

    /// <summary>
    /// A captain at index 0 is replaced by index 1, so the runner is an outfield player.
    /// </summary>
    protected CTRQPlayer addRunner(bool aMindsTheBall) => addPupil(Math.Max(captain, 1), START, aMindsTheBall);

    /// <summary>
    /// Even entries become gates with two coins and odd ones posts with one, so the nine entries
    /// give 5 * 2 + 4 = 14 coins.
    /// </summary>
    protected void createSlalom(bool aStartsUpwards)
    {
        for (int i = 0; i < SLALOM.Length; i++)
        {
            (float x, float swerve) = SLALOM[i];
            // Swerve moves the middle of the gap, and half the gate height turns that into its
            // top. For swerve 75 starting upwards, the top is 175 above the centre spot and the
            // coin 75 above it.
            float top = Y_CENTER_SPOT + (aStartsUpwards ? -swerve : swerve) - GATE_HEIGHT / 2;
            if (i % 2 == 0) createGate(x, top, GATE_HEIGHT);
            else createPosts(x, top);
        }
    }

    protected void hintAtCarrying(string aCoinRefusedText)
    {
        if (player.isTired()) hint(TEXT_IS_TIRED);
        if (mMustShowTextCoinRefused && hint(aCoinRefusedText)) mMustShowTextCoinRefused = false;
        if (mTimeState > TIME_TO_ASK_FOR_THE_BALL && !player.isAttachedToBall()) hint(TEXT_GRAB_THE_BALL);
    }

    protected override void updateExercise(float aDeltaTime)
    {
        if (mCoinManager.getCount() == 0) setState(STATE_WIN_CONDITION);
    }

    protected override void checkProps()
    {
        if (mCoinManager.collidesXY(player) is CTRQCoin coin) touch(coin);
        checkCones();
    }

    private void touch(CTRQCoin aCoin)
    {
        // The OR keeps an earlier refusal that has not been explained yet, even when this coin is
        // accepted.
        mMustShowTextCoinRefused |= !canTakeCoin;
        if (!canTakeCoin) return;
        aCoin.notifyCollision();
        throwFewStars();
    }

    private void createPosts(float aX, float aY)
    {
        createCone(aX, aY);
        createCone(aX, aY + GATE_HEIGHT);
        addCoin(aX, aY + GATE_HEIGHT / 2);
    }
}
