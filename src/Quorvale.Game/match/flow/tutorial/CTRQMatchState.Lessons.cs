/*
 * Runs the lessons of a tutorial match from the frame update: updateTutorial advances the hint on
 * screen, ends the lesson once it is passed and, after a delay, looks for the next one. Ending
 * goes through finishLesson, which records the lesson, returns the match to mPreviousState and
 * lets performLesson give the player the state that carries out the move. Most lessons are
 * recorded in the settings, while the skill and super shot lessons live in fields of this object.
 * setCorrespondingTutorialComplete and showTutorialAgain close and reopen a lesson without
 * performing its action.
 */
using static Quorvale.Input.CVirtualController;

namespace Quorvale.Match.Flow;

// The lessons of a tutorial match: each interrupts a state, waits for its button, and then performs the action that it taught.
public partial class CTRQMatchState
{
    /// <summary>A penalty state is resumed well past its opening.</summary>
    private const float TIME_STATE_AFTER_PENALTY_LESSON = 4f;

    /// <summary>
    /// Cleared as the penalty run-up lesson begins, so a miss from an earlier attempt does not
    /// carry over.
    /// </summary>
    public bool mMissedTutorialPenalty;

    /// <summary>
    /// Held in this object, unlike the lessons that setLessonComplete writes to the settings, so it
    /// lasts only as long as this match state.
    /// </summary>
    public bool mSkillTutorialComplete;
    private bool mSuperShotTutorialComplete;

    /// <summary>
    /// The first controller of team 1 gives the answers. With an empty list it falls back to
    /// controller 0, so callers that need a real assignment must check the count themselves.
    /// </summary>
    private CVirtualController pupilController => game.getVirtualController(mControlsTeam1.Count > 0 ? mControlsTeam1[0] : 0);

    public bool hasShownSkillTutorial() => mSkillTutorialComplete;

    public bool needsToShowBasicTutorial() =>
        isTutorialMatch()
        && (settings.needMoveTutorial() || settings.needPassTutorial() || settings.needKickTutorial() || settings.needTackleTutorial());

    public override void updateTutorial(float aDeltaTime, bool aIsGamePaused)
    {
        if (!mIsBuilt || !finishedLoading()) return;
        base.updateTutorial(aDeltaTime, aIsGamePaused);

        // Taken before the hints are updated, because mState may move on during the update and the
        // lesson to finish is the one that was running when the frame began.
        int state = mState;
        bool wasPassed = updateHints(aDeltaTime, aIsGamePaused);
        if (!isShowingHint()) checkIfReadyForNextHint(aDeltaTime);
        // The second half of the test ends a lesson or injury hint that has no hint showing or
        // pending, which would otherwise hold the match with nothing to dismiss.
        if (wasPassed || ((isTutorial() || isInjuryHint(state)) && !isShowingHint() && !isWaitingToShowHint()))
        {
            hideTutorial();
            if (isInjuryHint(state)) setState(getStateAfterInjuryHint(state));
            else finishLesson(state);
        }

        // Lessons already running are still finished above. This only keeps new ones from starting
        // in matches between two CPU sides or two users.
        if (!isTutorialMatch() || mSideConfig is CGameConstants.SIDE_CPU_CPU or CGameConstants.SIDE_P1_P2) return;
        updatePlayerGlyphs();

        // The steps of a penalty follow each other at once; any other lesson leaves some time to play.
        if (mIsInTutorialState && !isPenaltyTutorial(state)) mTutorialTimerDelay = TUTORIAL_TIMER_DELAY;
        // The delay stands still during a pause. It is refilled on each update inside a
        // non-penalty lesson, so the countdown starts only once the lesson is over.
        if (mOnPause) return;
        mTutorialTimerDelay -= aDeltaTime;
        if (mTutorialTimerDelay <= 0f) startLessonIfDue();
    }

    /// <summary>Whether the user is doing what the hint on screen asks for.</summary>
    public bool isTutorialButtonPressed() => mState switch
    {
        MATCH_STATE_MOVE_TUTORIAL => pupilController.isDirectionalPressed(),
        MATCH_STATE_PASS_TUTORIAL => pupilController.buttonFirstPress(BUTTON_1),
        >= MATCH_STATE_KICK_TUTORIAL and <= MATCH_STATE_SAVE_PENALTY_TUTORIAL => pupilController.buttonFirstPress(BUTTON_2),
        MATCH_STATE_SKILL_TUTORIAL or MATCH_STATE_SUPER_SHOT_TUTORIAL =>
            pupilController.buttonPressed(isClassicStyle() ? BUTTON_3 : BUTTON_6),
        _ => (isTutorial() || isInjuryHint(mState))
            && ((game.isUsingKeyboard() && CKeyboard.isAnyKeyFirstPressed())
                || CInputManager.inst().anyButtonFirstPressed() || CInputManager.inst().isAnyDirectionalPressed()),
    };

    /// <summary>
    /// Closes the running lesson without performing its action and returns its state. An injury
    /// hint returns its state with nothing changed, and any other state gives -1.
    /// </summary>
    public override int setCorrespondingTutorialComplete()
    {
        int state = mState;
        if (!isTutorial()) return isInjuryHint(state) ? state : -1;
        setLessonComplete(state, true);
        resumeState(mPreviousState);
        return state;
    }

    /// <summary>
    /// States without a lesson key are ignored. The lesson is marked incomplete before its state is
    /// entered again, so it counts as unlearned while it is showing.
    /// </summary>
    public override void showTutorialAgain(int aPausedTutorial)
    {
        if (getLessonKey(aPausedTutorial) == null) return;
        setLessonComplete(aPausedTutorial, false);
        if (aPausedTutorial is MATCH_STATE_SKILL_TUTORIAL or MATCH_STATE_SUPER_SHOT_TUTORIAL) resumeState(aPausedTutorial);
        else setState(aPausedTutorial);
    }

    /// <summary>
    /// Relies on the penalty lesson states being numbered consecutively; a state inserted between
    /// them would be treated as a penalty step too.
    /// </summary>
    private static bool isPenaltyTutorial(int aState) =>
        aState is >= MATCH_STATE_RUN_PENALTY_TUTORIAL and <= MATCH_STATE_SAVE_PENALTY_TUTORIAL;

    /// <summary>
    /// Gives the key under which setTutorial shows a lesson. Null means that the state is not a
    /// lesson, which showTutorialAgain uses as its test.
    /// </summary>
    private static string? getLessonKey(int aState) => aState switch
    {
        MATCH_STATE_MOVE_TUTORIAL => "move",
        MATCH_STATE_PASS_TUTORIAL => "pass",
        MATCH_STATE_KICK_TUTORIAL => "kick",
        MATCH_STATE_TACKLE_TUTORIAL => "tackle",
        MATCH_STATE_RUN_PENALTY_TUTORIAL => "run_penalty",
        MATCH_STATE_KICK_PENALTY_TUTORIAL => "kick_penalty",
        MATCH_STATE_SAVE_PENALTY_TUTORIAL => "save_penalty",
        MATCH_STATE_ENERGY_TUTORIAL => "energy",
        MATCH_STATE_REST_TUTORIAL => "rest",
        MATCH_STATE_SKILL_TUTORIAL => "skill",
        MATCH_STATE_SUPER_SHOT_TUTORIAL => "super_shot",
        _ => null,
    };

    /// <summary>
    /// Records a lesson as learned or not. A state without a case changes nothing, so a new lesson
    /// needs an entry here as well as in getLessonKey.
    /// </summary>
    private void setLessonComplete(int aState, bool aIsComplete)
    {
        CGameSettings saved = settings;
        switch (aState)
        {
            case MATCH_STATE_MOVE_TUTORIAL: mark(saved.setMoveTutorialComplete, saved.setMoveTutorialIncomplete); break;
            case MATCH_STATE_PASS_TUTORIAL: mark(saved.setPassTutorialComplete, saved.setPassTutorialIncomplete); break;
            case MATCH_STATE_KICK_TUTORIAL: mark(saved.setKickTutorialComplete, saved.setKickTutorialIncomplete); break;
            case MATCH_STATE_TACKLE_TUTORIAL: mark(saved.setTackleTutorialComplete, saved.setTackleTutorialIncomplete); break;
            case MATCH_STATE_RUN_PENALTY_TUTORIAL: mark(saved.setRunPenaltyTutorialComplete, saved.setRunPenaltyTutorialIncomplete); break;
            case MATCH_STATE_KICK_PENALTY_TUTORIAL:
                mark(saved.setKickPenaltyTutorialComplete, saved.setKickPenaltyTutorialIncomplete);
                break;
            case MATCH_STATE_SAVE_PENALTY_TUTORIAL:
                mark(saved.setSavePenaltyTutorialComplete, saved.setSavePenaltyTutorialIncomplete);
                break;
            case MATCH_STATE_ENERGY_TUTORIAL: mark(saved.setEnergyTutorialComplete, saved.setEnergyTutorialIncomplete); break;
            case MATCH_STATE_REST_TUTORIAL: mark(saved.setRestTutorialComplete, saved.setRestTutorialIncomplete); break;
            case MATCH_STATE_SKILL_TUTORIAL: mSkillTutorialComplete = aIsComplete; break;
            case MATCH_STATE_SUPER_SHOT_TUTORIAL: mSuperShotTutorialComplete = aIsComplete; break;
        }

        void mark(Action aComplete, Action aIncomplete) => (aIsComplete ? aComplete : aIncomplete)();
    }

    /// <summary>
    /// The state must have a lesson key, since the null result is not checked here.
    /// </summary>
    private void enterLesson(int aState)
    {
        if (aState == MATCH_STATE_RUN_PENALTY_TUTORIAL) mMissedTutorialPenalty = false;
        setTutorial(getLessonKey(aState)!);
    }

    /// <summary>
    /// Sets mIsInTutorialState by hand, so that updateTutorial keeps refilling the lesson delay
    /// while the hint is up.
    /// </summary>
    private void enterInjuryHint()
    {
        setPause(true, true);
        mIsInTutorialState = true;
        showTutorialHint("half_time_match_injured");
    }

    /// <summary>
    /// Takes the state as a parameter because mState may already have changed. The match state is
    /// restored before the action is performed, as performLesson gives players states that belong
    /// to the resumed play.
    /// </summary>
    private void finishLesson(int aState)
    {
        setLessonComplete(aState, true);
        if (isPenaltyTutorial(aState))
        {
            resumeState(mPreviousState);
            // Must follow resumeState, so that mState is the penalty state again and not the
            // lesson. The time is also written afterwards, putting the penalty at 4 seconds.
            mStatePreviousToSubstitutingPlayers = mState;
            mReadySignHasBeenShown = true;
            mTimeState = TIME_STATE_AFTER_PENALTY_LESSON;
        }
        else if (isTutorial()) setState(mPreviousState);

        performLesson(aState);
        audio.resumeMusic();
    }

    /// <summary>The press that closed the hint was the action, so the player carries it out.</summary>
    private void performLesson(int aState)
    {
        // A case whose player is missing does nothing, and lessons without a case, such as energy
        // and rest, only resume the match.
        switch (aState)
        {
            case MATCH_STATE_PASS_TUTORIAL when isKickOffPlaying() && taker is { } player:
                player.setState(CTRQPlayer.STATE_PREV_KICKOFF_PASS);
                player.setTutorialKickoffPassType();
                break;

            case MATCH_STATE_SUPER_SHOT_TUTORIAL when ball.getHolder() is { } holder:
                holder.superShot();
                holder.setState(CTRQPlayer.STATE_KICK_PERFORM);
                break;

            case MATCH_STATE_KICK_TUTORIAL: ball.getHolder()?.setState(CTRQPlayer.STATE_PREV_KICK); break;
            case MATCH_STATE_TACKLE_TUTORIAL: performWinningTackle(CTRQPlayer.STATE_TACKLING); break;
            case MATCH_STATE_SKILL_TUTORIAL: performWinningTackle(CTRQPlayer.STATE_BLOCK_TACKLING); break;
            case MATCH_STATE_RUN_PENALTY_TUTORIAL: taker?.setState(CTRQPlayer.STATE_PENALTY_RUNNING_TO_BALL); break;
            case MATCH_STATE_KICK_PENALTY_TUTORIAL: performPenaltyKick(); break;

            case MATCH_STATE_SAVE_PENALTY_TUTORIAL when taker is { } player:
                getOpposingGoalkeeper(player).setState(CTRQPlayer.STATE_AI_PENALTY_GOALKEEPER_JUMPING);
                break;
        }
    }

    private void performWinningTackle(int aPlayerState)
    {
        pupil?.resetWinTacklesTimer();
        pupil?.setState(aPlayerState);
    }

    private void performPenaltyKick()
    {
        // The count is checked first because pupilController would otherwise read controller 0. If
        // BUTTON_1 is down at this moment, the penalty becomes a pass.
        bool isPass = mControlsTeam1.Count > 0 && pupilController.buttonPressed(BUTTON_1);
        // The player that team 1 has lined up for the next penalty goes first; the taker is used
        // only if there is none.
        CTRQPlayer? kicker = team1.mNextPlayerToKickPenalty ?? taker;
        kicker?.setState(isPass ? CTRQPlayer.STATE_PREV_PENALTYKICK_PASS : CTRQPlayer.STATE_PREV_PENALTYKICK_KICK);
        taker?.update(game.mDeltaTime, false);
    }
}
