/*
 * Drives a drill through a fixed script of states. Two short waits lead to the welcome and the
 * task text; the task state and any state a subclass adds run the exercise, until score or fail
 * moves the drill to its win or failure texts, and both of those end in a restart. updateDrill
 * advances this each frame, while setState performs what belongs to entering a state, such as
 * speaking its text. Subclasses fill mPlayers in createFieldElements and hook into the exercise
 * through updateExercise, onTaskExplained and checkProps.
 */
namespace Quorvale.Practice;

/// <summary>A drill with a goal: the coach explains it, the user wins or fails, and it starts again.</summary>
public abstract partial class CTRQScriptedDrill(CDrillSetup aSetup, CDrillScript aScript)
    : CTRQDrillBase(aSetup, CTRQGameConstants.DAYTIME_NIGHT)
{
    /// <summary>
    /// updateScript moves on with mState + 1, so the order of these values is the order of the
    /// script: 0 to 3 lead into the exercise and 4 leads to 5. Values without a case there, such as
    /// 3, run the exercise.
    /// </summary>
    public const int STATE_INIT = 0;
    public const int STATE_INITIAL_ZOOM = 1;
    public const int STATE_WELCOME_MESSAGE_1 = 2;
    public const int STATE_WELCOME_MESSAGE_2 = 3;
    public const int STATE_FAILED_TUTORIAL = 4;
    public const int STATE_FAILED_TUTORIAL_2 = 5;
    public const int STATE_WIN_CONDITION = 6;
    public const float TIME_WAIT_INIT = 1f;
    public const float TIME_WAIT_TEXT = 5f;
    public const float TIME_WAIT_WIN_CONDITION = 8f;
    public const float TIME_DURATION_INITIAL_ZOOM = 0.4f;
    public const string TEXT_HIT_CONE = "Ahh pero a vos te falla!\nNo toques los conos!";
    public const string TEXT_RESET = "Vamos a comenzar desde el principio y esta vez hazlo bien!";

    protected const string TEXT_FALLING_BACKWARDS = "Si dejas apretado el botón por más de 1.1 segundos, le erras a la pelota y te caes!";

    private const int COACH_AVATAR = 5;
    private const float TIME_PER_LETTER = 0.03f;

    protected readonly List<CTRQPlayer> mPlayers = [];
    protected string mTextToShowWhenFail = aScript.Lose;
    protected bool mMustShowTextBadTimeButtonPressed;

    private bool mMustShowTextFallingBackwards;
    private bool mActionAlreadyDone;
    private bool mIsRestarting;

    /// <summary>The footballer whom the user starts with.</summary>
    public CTRQPlayer player => mPlayers[0];

    protected bool isTextTimeOver => mTimeState > TIME_WAIT_TEXT;
    protected bool hasFailed => mState is STATE_FAILED_TUTORIAL or STATE_FAILED_TUTORIAL_2;
    protected virtual int cameraMode => MODE_CAMERA_FOLLOW_PLAYER_WITH_OFFFSET;
    protected virtual bool hasSoundtrack => true;
    protected virtual bool stopsMusicOnExit => hasSoundtrack;

    /// <summary>The state on entering which the user's players lament, if they do.</summary>
    protected virtual int? lamentState => null;

    public override void init()
    {
        base.init();
        setTitle("PRACTICE - " + aScript.Title);
        // Comes before the camera is placed, because player reads mPlayers[0] and would throw on
        // an empty list.
        createFieldElements();
        mCameraObjectToFollow.setPos(cameraMode == MODE_CAMERA_FOLLOW_BALL ? ball.getPos() : player.getPos());
        setState(STATE_INIT);
        if (hasSoundtrack) CAudioManager.inst().playMusic(MUSIC);
        render();
    }

    public override void destroy()
    {
        base.destroy();
        if (stopsMusicOnExit) CAudioManager.inst().stopMusic();
        mPlayers.Clear();
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        // Lets onTaskExplained run again in the state just entered, even when that is the same
        // state as before.
        mActionAlreadyDone = false;
        switch (aState)
        {
            case STATE_INIT: mDialogBox.setVisible(false); break;
            case STATE_INITIAL_ZOOM: CCamera.inst().zoomTo(1f, TIME_DURATION_INITIAL_ZOOM, 0); break;
            case STATE_WELCOME_MESSAGE_1: say(aScript.Welcome); break;
            case STATE_WELCOME_MESSAGE_2: say(aScript.Task); break;
            case STATE_FAILED_TUTORIAL: say(mTextToShowWhenFail); break;
            case STATE_FAILED_TUTORIAL_2: say(TEXT_RESET); break;
            case STATE_WIN_CONDITION: celebrate(); break;
        }

        if (aState is STATE_FAILED_TUTORIAL or STATE_WIN_CONDITION) mBallThrower?.stop();
        if (aState == lamentState) mPlayers.ForEach(static each => each.notifyTutorialLoseCondition());
    }

    public override void notifyKickOrPassInErrorZone() => mMustShowTextBadTimeButtonPressed = true;
    public override void notifyFallingBackwards() => mMustShowTextFallingBackwards = true;

    /// <summary>Creates the footballers, the user's into <see cref="mPlayers"/>, and lays out the props.</summary>
    protected abstract void createFieldElements();

    /// <summary>Hints, success and failure, while the exercise runs.</summary>
    protected virtual void updateExercise(float aDeltaTime) { }

    /// <summary>Once in each state of the exercise, when its text has had its time.</summary>
    protected virtual void onTaskExplained() { }

    protected virtual void setPlayerBounds() => keepOnPitch(player);
    protected virtual void checkProps() { }

    protected override void updateDrill(float aDeltaTime)
    {
        setPlayerBounds();
        logicCameraFollow(cameraMode, player);
        int state = mState;
        updateScript(aDeltaTime);
        // Skipped when the script has just changed state, so that a drill won or failed in this
        // frame is not judged again by its props. A restart leaves mState as it is and therefore
        // needs its own flag.
        if (mState == state && !mIsRestarting) checkProps();
    }

    protected void say(string aText) => mDialogBox.startAnimation(COACH_AVATAR, aText, TIME_PER_LETTER, true);

    /// <summary>Says the text unless the coach is already speaking, and tells whether he did.</summary>
    protected bool hint(string aText)
    {
        if (!mDialogBox.isClosed()) return false;
        // Gives the hint a full TIME_WAIT_TEXT before runExercise closes it. It also makes
        // isTextTimeOver false again for that time, but onTaskExplained does not repeat, as the
        // state is not entered anew.
        resetTimeState();
        say(aText);
        return true;
    }

    protected void hintAtTiming(string aBadTimeText)
    {
        // The flag is cleared only once the hint has been spoken. If the coach is busy it stays
        // set, and the hint is tried again on the next call.
        if (mMustShowTextBadTimeButtonPressed && hint(aBadTimeText)) mMustShowTextBadTimeButtonPressed = false;
        if (mMustShowTextFallingBackwards && hint(TEXT_FALLING_BACKWARDS)) mMustShowTextFallingBackwards = false;
    }

    protected void fail(string? aText = null)
    {
        // Must be set before setState, which speaks this text on entering the failed state.
        mTextToShowWhenFail = aText ?? aScript.Lose;
        setState(STATE_FAILED_TUTORIAL);
    }

    /// <summary>
    /// Raises the caller's own counter and wins when it reaches the target: with a target of 2, the
    /// first call only throws stars and the second enters STATE_WIN_CONDITION.
    /// </summary>
    protected void score(ref int aCount, int aCountToWin)
    {
        throwFewStars();
        if (++aCount >= aCountToWin) setState(STATE_WIN_CONDITION);
    }

    private void celebrate()
    {
        say(aScript.Win);
        mPlayers.ForEach(static each => each.notifyTutorialWinCondition());
        if (hasSoundtrack) CAudioManager.inst().playSound("practice_mode_win");
    }

    private void updateScript(float aDeltaTime)
    {
        switch (mState)
        {
            case STATE_INIT or STATE_INITIAL_ZOOM:
                // Both opening states last TIME_WAIT_INIT, which leaves the 0.4 second zoom time
                // to finish.
                if (mTimeState > TIME_WAIT_INIT) setState(mState + 1);
                break;
            case STATE_WELCOME_MESSAGE_1 or STATE_FAILED_TUTORIAL:
                if (closeTextAfter(TIME_WAIT_TEXT)) setState(mState + 1);
                break;
            case STATE_FAILED_TUTORIAL_2:
                if (closeTextAfter(TIME_WAIT_TEXT)) restart();
                break;
            case STATE_WIN_CONDITION:
                if (closeTextAfter(TIME_WAIT_WIN_CONDITION)) restart();
                else throwWinConditionStars(mTimeState);
                break;
            default:
                runExercise(aDeltaTime);
                break;
        }
    }

    private void runExercise(float aDeltaTime)
    {
        // The result is ignored: the exercise goes on whether or not the text is still open.
        closeTextAfter(TIME_WAIT_TEXT);
        if (isTextTimeOver && !mActionAlreadyDone)
        {
            mActionAlreadyDone = true;
            onTaskExplained();
        }

        updateExercise(aDeltaTime);
    }

    /// <summary>
    /// Closes the box once the time is up, then reports what the box itself says. A box that closes
    /// earlier lets the script move on at once, and one still open keeps it waiting.
    /// </summary>
    private bool closeTextAfter(float aSeconds)
    {
        if (mTimeState > aSeconds && !mDialogBox.isClosed()) mDialogBox.close();
        return mDialogBox.isClosed();
    }

    private void restart()
    {
        // The script gets here every frame while the text is closed, and the flag lets resetMatch
        // run only once.
        if (mIsRestarting) return;
        mIsRestarting = true;
        resetMatch();
    }
}
