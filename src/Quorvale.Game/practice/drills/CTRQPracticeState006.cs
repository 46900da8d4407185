/*
 * Lets an opponent dribble at the pupil's zone and scores each slide that wins the ball. Starting
 * a slide raises mSlideTackles, and the pupil gaining the ball while sliding raises
 * mSuccessfulSlideTackles; their difference is the number of misses. updateDrill steers the
 * opponent and times how long the pupil holds the ball. If he holds it too long, the opponent is
 * sent in again from the centre spot, so the drill keeps going until enough slides have succeeded
 * or failed.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Practice;

/// <summary>Slide tackles on an opponent who keeps dribbling into the user's zone.</summary>
public class CTRQPracticeState006(CDrillSetup aSetup) : CTRQScriptedDrill(aSetup, SCRIPT)
{
    public const int NUM_SUCCESSFUL_TACKLES_TO_WIN = 5;
    public const int NUM_FAILED_TACKLES_TO_LOSE = 10;
    public const float MAX_TIME_ATTACHED = 5f;

    private const float CHEST_HEIGHT = 20f;
    private static readonly CDrillScript SCRIPT = new("SLIDE TACKLE",
        "Vamos a aprender a barrer para marcar al rival con la pelota...\nPara esto primero ubicate cerca del rival!",
        "Apunta hacia el oponente con la pelota y pulsa (X) para barrer.",
        "Felicitaciones! Ya sabemos barrer! Ahora si el partido se pune duro estaremos a la altura!",
        "Hay que lograr sacarle la pelota porque sino nos van a hacer muchos goles!\n");

    /// <summary>
    /// Assigned in createFieldElements, which must run before any update or state change that
    /// touches the opponent.
    /// </summary>
    private CTRQPlayer mEnemyPlayer = null!;
    private int mSlideTackles;
    private int mSuccessfulSlideTackles;
    private float mTimeAttached;

    protected override int? lamentState => STATE_FAILED_TUTORIAL_2;

    /// <summary>
    /// The opponent reacts in the opposite way to the pupil's result.
    /// </summary>
    public override void setState(int aState)
    {
        base.setState(aState);
        if (aState == STATE_WIN_CONDITION) mEnemyPlayer.notifyTutorialLoseCondition();
        if (aState != STATE_FAILED_TUTORIAL) return;
        // The pupil's own losing reaction is left out when the failure text is the one for hitting
        // a cone.
        if (mTextToShowWhenFail != TEXT_HIT_CONE) player.notifyTutorialLoseCondition();
        mEnemyPlayer.notifyTutorialWinCondition();
    }

    public override void notifyBeginSlideTackle(CTRQBall aBall, CTRQPlayer aPlayer)
    {
        if (aPlayer == player) mSlideTackles++;
    }

    public override void notifyBallAttached(CTRQBall aBall, CTRQPlayer aPlayer)
    {
        // Picking up a loose ball, or the opponent getting it, does not count; the pupil must
        // still be sliding when the ball attaches to him.
        if (aPlayer != player || !player.mIsSlideTackling) return;
        Log.Info("succesful: " + (mSuccessfulSlideTackles + 1));
        score(ref mSuccessfulSlideTackles, NUM_SUCCESSFUL_TACKLES_TO_WIN);
    }

    protected override CTRQDrillBase createAgain() => new CTRQPracticeState006(mSetup);
    protected override void onTaskExplained() => CCamera.inst().followObject(ball, aYOffset: CAMERA_OFFSET_Y);
    protected override void checkProps() => checkCones();

    protected override void createFieldElements()
    {
        addPupil(DEFENDER, PENALTY_LEFT_SPOT).mCanTackle = true;
        createZone(PENALTY_LEFT_SPOT);
        createKeeperDummy();
        mEnemyPlayer = addPlayer(away, DEFENDER, PENALTY_RIGHT_SPOT);
        mEnemyPlayer.mAICanKick = mEnemyPlayer.mAICanPass = mEnemyPlayer.mAICanGetTired = false;
        startEnemyAt(PENALTY_RIGHT_SPOT);
    }

    protected override void updateDrill(float aDeltaTime)
    {
        keepOnPitch(mEnemyPlayer);
        // The target is replaced only while the opponent runs with the ball and a spot in the zone
        // is found. In other cases his own movement goes on.
        if (mEnemyPlayer.getState() == CTRQPlayer.STATE_AI_RUNNING_WITH_BALL
            && findTargetInZone(mEnemyPlayer, PENALTY_LEFT_SPOT, ZONE_WIDTH, ZONE_HEIGHT) is { } target)
        {
            mEnemyPlayer.setTargetPos(target);
        }

        // Losing the ball clears the time, so only one unbroken hold can pass the limit. It is
        // updated before the base step so that this frame is included.
        mTimeAttached = player.isAttachedToBall() ? mTimeAttached + aDeltaTime : 0f;
        base.updateDrill(aDeltaTime);
    }

    protected override void updateExercise(float aDeltaTime)
    {
        // A slide counts as a miss from its start until it wins the ball, so failure waits until
        // the slide is over. Twelve slides with two successes make ten misses and fail the drill.
        int misses = mSlideTackles - mSuccessfulSlideTackles;
        if (mDialogBox.isClosed() && isTextTimeOver && !player.mIsSlideTackling && misses >= NUM_FAILED_TACKLES_TO_LOSE)
        {
            fail();
        }
        else if (mTimeAttached > MAX_TIME_ATTACHED && hint("Vuelve a barrer al oponente con la pelota! Ahi viene de nuevo."))
        {
            explodeAt(ball, ball.getRadius());
            explodeAt(mEnemyPlayer, CHEST_HEIGHT);
            startEnemyAt(CENTER_SPOT);
        }
    }

    /// <summary>
    /// Used for the first start and for each new run. Place, facing and standing state are set
    /// before he receives the ball, and clearing the time stops the old hold from triggering
    /// another restart.
    /// </summary>
    private void startEnemyAt(CVector aPos)
    {
        mEnemyPlayer.setPos(aPos);
        mEnemyPlayer.setFacingForced(LEFT);
        mEnemyPlayer.setState(CTRQPlayer.STATE_AI_STAND);
        mEnemyPlayer.attachBall(ball);
        mTimeAttached = 0f;
    }
}
