/*
 * Counts goals and misses for drills that shoot at goal. A subclass calls beginShot at the strike;
 * a goal closes that shot as scored, while a lost ball or the next beginShot closes it as a miss.
 * updateDrill keeps the timers, then the inherited script runs updateExercise, which judges the
 * misses and lays out a new ball.
 */
namespace Quorvale.Practice;

/// <summary>Shots at goal: five goals win, and five attempts that have ended without one lose.</summary>
public abstract class CTRQShootingDrill(CDrillSetup aSetup, CDrillScript aScript) : CTRQScriptedDrill(aSetup, aScript)
{
    public const int NUM_GOALS_TO_WIN = 5;
    public const int NUM_FAILED_KICKS_TO_LOSE = 5;
    public const float TIME_AFTER_GOOOAL = 4f;

    protected const string TEXT_FAILED_TUTORIAL = "No olvides la regla básica del fútbol: Meter la pelota entre esos palos!\n";

    protected float mTimeNotAttached;
    protected float mTimeLeftAfterGoooal;

    private int mGoals;
    private int mMisses;
    private bool mIsShotUnderWay;

    protected override int cameraMode => MODE_CAMERA_FOLLOW_BALL;
    protected override int? lamentState => STATE_FAILED_TUTORIAL_2;

    /// <summary>Whether the user has the ball, or is about to strike it.</summary>
    protected abstract bool isInControl { get; }
    protected abstract float maxTimeNotAttached { get; }
    protected abstract string newBallText { get; }

    public override void notifyGoooal(CTRQBall aBall, CVector aPointOfContact)
    {
        // Further reports within 4 seconds belong to the goal already counted.
        if (mTimeLeftAfterGoooal > 0f) return;
        mTimeLeftAfterGoooal = TIME_AFTER_GOOOAL;
        mIsShotUnderWay = false;
        score(ref mGoals, NUM_GOALS_TO_WIN);
    }

    protected abstract void resetBall();
    protected virtual void onGoalWaitedOut() { }

    protected void beginShot()
    {
        endShot();
        mIsShotUnderWay = true;
    }

    protected void endShot()
    {
        // Calling this repeatedly is harmless, as updateExercise does while the ball is lost: the
        // flag is cleared at once, so each shot adds at most one miss.
        if (mIsShotUnderWay) mMisses++;
        mIsShotUnderWay = false;
    }

    protected override void updateDrill(float aDeltaTime)
    {
        if (mTimeLeftAfterGoooal > 0f)
        {
            mTimeLeftAfterGoooal -= aDeltaTime;
            if (mTimeLeftAfterGoooal <= 0f) onGoalWaitedOut();
        }

        mTimeNotAttached = isInControl ? 0f : mTimeNotAttached + aDeltaTime;
        base.updateDrill(aDeltaTime);
    }

    protected override void updateExercise(float aDeltaTime)
    {
        bool isBallLost = mTimeNotAttached > maxTimeNotAttached;
        if (isBallLost) endShot();
        // Waits until the current text has had its time, so that failing does not cut it short.
        if (isTextTimeOver && mMisses >= NUM_FAILED_KICKS_TO_LOSE)
        {
            fail();
            return;
        }

        hintAtTiming("Si dejas presionado por más de 1 segundo, el tiro sale con mucho error (pelota roja)!");
        // hint comes last because it speaks as soon as it is called. If the coach is busy it
        // returns false, and the new ball waits until it can be announced.
        if (!isBallLost || player.isAttachedToBall() || !hint(newBallText)) return;
        respawnBall();
    }

    /// <summary>A ball left lying vanishes in a puff and a new one is laid out.</summary>
    protected virtual void respawnBall()
    {
        explodeAt(ball, ball.getRadius());
        resetBall();
    }
}
