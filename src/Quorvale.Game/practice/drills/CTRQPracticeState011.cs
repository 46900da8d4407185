/*
 * Runs a goalkeeping exercise in which the ball thrower and the user take turns. The thrower
 * serves until the ball is attached to a player, which stops it; a later pass or kick starts it
 * again through serveAgain. Catches with the hands go to score and goals to mGoals, and either
 * count can decide the drill, after which isDecided shuts out further counting and serving. The
 * script around the exercise, with its timed texts and the restart, is inherited from
 * CTRQScriptedDrill.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Practice;

/// <summary>Goalkeeping: two catches win, five goals conceded lose.</summary>
public class CTRQPracticeState011(CDrillSetup aSetup, CDrillScript? aScript = null) : CTRQScriptedDrill(aSetup, aScript ?? SCRIPT)
{
    /// <summary>
    /// The inherited script has no case for this value, so it takes the default branch and runs as
    /// part of the exercise.
    /// </summary>
    public const int STATE_EXPLAINING_HOW_TO_KICK_THE_BALL = 7;
    public const int NUM_GOALS_TO_LOSE = 5;
    public const int NUM_SAVES_TO_WIN = 2;
    public const float TIME_NEXT_GOOOAL = 4f;

    protected static readonly CDrillScript SCRIPT = new("GOALKEEPER CONTROL",
        "Vamos a aprender a atajar pelotas con el golero...\nDebes salvar 5 pelotas.",
        "Muevete con las flechas. Salta corto con (X) y salta alto con (Y).",
        "Felicitaciones! Has aprendido a atajar! Quizá ahora ganemos algún partido!",
        "Bueno, tu arco es un colador!\nAsí no vamos a llegar muy lejos!");

    private const float AREA_TOP = Y_CENTER_SPOT - GOAL_AREA_HALF_HEIGHT;
    private const float AREA_BOTTOM = Y_CENTER_SPOT + GOAL_AREA_HALF_HEIGHT;
    private static readonly CVector START = new(50, Y_CENTER_SPOT);
    private static readonly CVector THROWER_POS = PENALTY_LEFT_SPOT + new CVector(100, 0);

    private float mTimeLeftAfterGoooal;
    private int mGoals;
    private int mSaveCount;

    protected override int cameraMode => MODE_CAMERA_FOLLOW_PLAYER_CENTERED;
    protected override int? lamentState => STATE_FAILED_TUTORIAL;
    protected override float restartFadeTime => MENU_FADE_TIME;

    private bool isDecided => hasFailed || mState == STATE_WIN_CONDITION;

    public override void notifyPlayerPass(CTRQBall aBall, CTRQPlayer aPlayer) => serveAgain();
    public override void notifyPlayerKick(CTRQBall aBall, CTRQPlayer aPlayer) => serveAgain();
    public override void notifyGoalkeeperOneHandedPass(CTRQBall aBall, CTRQPlayer aPlayer) => serveAgain();
    public override void notifyGoalkeeperTwoHandedPass(CTRQBall aBall, CTRQPlayer aPlayer) => serveAgain();
    public override void notifyGoalkeeperVolleyKick(CTRQBall aBall, CTRQPlayer aPlayer) => serveAgain();

    public override void notifyGoooal(CTRQBall aBall, CVector aPointOfContact)
    {
        // One goal counts per TIME_NEXT_GOOOAL, so a ball reported again within 4 seconds adds
        // nothing. Goals one to four leave the thrower running; the fifth stops it through fail.
        if (mTimeLeftAfterGoooal > 0f || isDecided) return;
        mTimeLeftAfterGoooal = TIME_NEXT_GOOOAL;
        if (++mGoals >= NUM_GOALS_TO_LOSE) fail();
    }

    /// <summary>Once the drill is won or lost, a ball taken leads nowhere: the drill neither wins again nor goes back to the exercise.</summary>
    public override void notifyBallAttached(CTRQBall aBall, CTRQPlayer aPlayer)
    {
        mBallThrower?.stop();
        Log.Info("ball attached!");
        if (isDecided) return;
        if (aPlayer.mBallInHands)
        {
            Log.Info("attached with hands!");
            // The second catch makes score enter STATE_WIN_CONDITION, so isDecided can turn true
            // here. That is why it is tested again below: otherwise the kicking lesson would
            // replace the win state and its text.
            score(ref mSaveCount, NUM_SAVES_TO_WIN);
            Log.Info("Save count: " + mSaveCount);
            Log.Info(isDecided ? "win condition" : "explain how to kick");
        }
        else
        {
            Log.Info("ball attached with feet");
        }

        if (isDecided) return;
        setState(STATE_EXPLAINING_HOW_TO_KICK_THE_BALL);
        say("Tira la pelota lejos con (X) para continuar atajando.");
    }

    protected override CTRQDrillBase createAgain() => new CTRQPracticeState011(mSetup.movedTo(TEST_STADIUM_KEY));
    protected override void setPlayerBounds() => keepWithin(player, MARGIN, AREA_TOP - MARGIN, GOAL_AREA_WIDTH - MARGIN, AREA_BOTTOM - MARGIN);

    protected override void createFieldElements()
    {
        mPlayers.Add(addUser(0, START, CTRQPlayer.STATE_GOALKEEPER_WALKING_IN_WALL_POS));
        player.mCanUseSkills = false;
        addBallThrower(CTRQBallThrower.TYPE_PRACTICE_011, THROWER_POS);
        for (int side = 0; side < 2; side++)
        {
            createCone(side * GOAL_AREA_WIDTH, AREA_TOP);
            createCone(side * GOAL_AREA_WIDTH, AREA_BOTTOM);
        }
    }

    protected override void updateDrill(float aDeltaTime)
    {
        mTimeLeftAfterGoooal -= aDeltaTime;
        base.updateDrill(aDeltaTime);
    }

    protected override void onTaskExplained()
    {
        // Only the task text starts the thrower. In STATE_EXPLAINING_HOW_TO_KICK_THE_BALL this
        // hook runs too, but there the next serve has to wait for the user's own kick or pass.
        if (mState == STATE_WELCOME_MESSAGE_2) serveAgain();
    }

    private void serveAgain()
    {
        if (!isDecided) mBallThrower?.start();
    }
}
