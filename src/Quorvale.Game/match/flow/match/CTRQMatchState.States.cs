/*
 * Drives the match as a state machine. setState leaves the old state, clears the per-state flags
 * and runs the new state's entry action through enterState; updateState then runs the current
 * state's step, which usually ends in advanceTo. Only the side that runs the game logic gets past
 * advanceTo, while a client follows the states it is told and makes up for the missed steps in
 * exitStateOnClient. mActionAlreadyDone, read through once(), is shared by the steps and exit
 * actions of a state.
 */
namespace Quorvale.Match.Flow;

// The machine itself: each state may have an entry action, a step for every frame and an exit action.
public partial class CTRQMatchState
{
    /// <summary>Guards a state's one-time action; every change of state clears it.</summary>
    public bool mActionAlreadyDone;

    /// <summary>
    /// Counts the calls of setState; resumeState does not add to it.
    /// </summary>
    private int mStateChanges;

    public override void setState(int aState)
    {
        // Announces before the state is replaced, and again at the end. An entry action may itself
        // call setState, as enterJumpToShootOut does through startShootOut; this call then comes
        // while the outer state is still current, and the outer call's last announcement finds the
        // inner state.
        announceState();
        if (aState != MATCH_STATE_PLAYING) stopSlowMotion();
        // Must be read before base.setState, which replaces mState.
        bool wasSubstituting = mState == MATCH_STATE_SUBSTITUTING_PLAYERS;
        bool isSubstituting = aState == MATCH_STATE_SUBSTITUTING_PLAYERS;
        if (wasSubstituting) showMinimapAndNames();

        base.setState(aState);
        mStateChanges++;
        if (!shouldRunGameLogic())
        {
            if (wasSubstituting && !isSubstituting) showBothTeams();
            // Asked after base.setState, so this concerns the state just entered, whereas
            // wasSubstituting concerns the one just left.
            if (isInEndTimeSignState()) hud?.stopShowingExtraTime();
        }

        // The resets from here on must come before enterState: showReadySign sets this flag again,
        // and an entry action may use once() or change state itself. Clearing them afterwards
        // would wipe out what the new state has just set.
        mReadySignHasBeenShown = false;
        mReplayVignete.setVisible(false);
        // Keeps the last state that was not a substitution, so a substitution does not overwrite
        // the state it interrupted.
        if (!isSubstituting) mStatePreviousToSubstitutingPlayers = aState;
        mActionAlreadyDone = false;
        mIsStateUnsent = true;
        enterState(aState);
        announceState();
    }

    public override void exitState(int aState)
    {
        base.exitState(aState);
        // On a client the repeated steps come first and the shared exit second, so leaving a
        // replay there runs exitReplayOnClient and then exitReplay.
        if (!shouldRunGameLogic()) exitStateOnClient(aState);

        if (isStatisticsPanelState(aState)) exitStatisticsPanel();
        else if (aState is MATCH_STATE_REPLAY or MATCH_STATE_REPLAY_OFFSIDE) exitReplay();
        else if (aState == MATCH_STATE_GOOOAL_SIGN) exitGoooalSign();
        else if (aState == MATCH_STATE_INTERVAL_PAUSE) exitIntervalPause();
    }

    /// <summary>Changes state on the side that decides the rules; a client waits to be told.</summary>
    private void advanceTo(int aState)
    {
        // On a client this does nothing, so the calling step runs again in the next frame.
        // Whatever a step does beside this call must therefore bear repeating or be guarded by
        // once().
        if (shouldRunGameLogic()) setState(aState);
    }

    /// <summary>Changes state without the new state's entry action.</summary>
    private void resumeState(int aState)
    {
        // Goes straight to base.setState, so enterState is not run and the resets in setState are
        // skipped. The state is sent at once if there is a server, and not at all otherwise.
        announceState();
        base.setState(aState);
        game.getServer()?.sendMatchState();
    }

    /// <summary>True the first time that it is asked in a state.</summary>
    private bool once()
    {
        // The flag is used up by asking, whatever the caller then does, so other conditions belong
        // before it in a test. A state has only one such flag: a second action guarded by once()
        // in the same state would never run.
        bool isFirstTime = !mActionAlreadyDone;
        mActionAlreadyDone = true;
        return isFirstTime;
    }

    private void enterState(int aState)
    {
        // A state without a case has no entry action. The performed state of a shoot-out kick, for
        // example, starts directly with its update step, unless a tutorial takes it as a lesson.
        switch (aState)
        {
            case MATCH_STATE_FADE_IN: enterFadeIn(); break;
            case MATCH_STATE_ENTER_PANEL: enterStartPanel(); break;
            case MATCH_STATE_CAMERA_ZOOM_TO_TRIBUNE: enterZoomToTribune(); break;
            case MATCH_STATE_CAMERA_PANNING_TRIBUNE: enterPanningTribune(); break;
            case MATCH_STATE_ZOOM_TO_VIEW_ALL_PITCH_PRE_KICKOFF: enterOverviewBeforeKickOff(); break;
            case MATCH_STATE_JUMP_TO_KICKOFF: enterJumpToKickOff(); break;
            case MATCH_STATE_ALL_PLAYERS_GOING_TO_KICKOFF_FORMATION: enterGoingToKickOff(); break;
            case MATCH_STATE_PRE_KICKOFF_SIGN: enterPreKickOff(); break;
            case MATCH_STATE_KICKOFF_READY_SIGN: enterKickOffReady(); break;
            case MATCH_STATE_PLAYING: enterPlaying(); break;

            case MATCH_STATE_PRE_THROWIN_SIGN: enterBallOut("match:throw_in"); break;
            case MATCH_STATE_PRE_CORNERKICK_SIGN: enterBallOut("match:corner_kick"); break;
            case MATCH_STATE_PRE_GOALKICK_SIGN: enterBallOut("match:goal_kick"); break;
            // The free kick, penalty and offside banners have entries of their own below, because
            // they do more than show the banner.
            case MATCH_STATE_THROWIN_READY_SIGN or MATCH_STATE_CORNERKICK_READY_SIGN or MATCH_STATE_GOALKICK_READY_SIGN:
                showReadySign();
                break;
            case MATCH_STATE_PRE_FREEKICK_SIGN: enterPreFreeKick(); break;
            case MATCH_STATE_FREEKICK_READY_SIGN: enterFreeKickReady(); break;
            case MATCH_STATE_PRE_PENALTYKICK_FOUL_SIGN: enterPrePenalty(); break;
            case MATCH_STATE_PENALTYKICK_FOUL_READY_SIGN: enterPenaltyReady(); break;
            case MATCH_STATE_PRE_OFFSIDE_SIGN: enterPreOffside(); break;
            case MATCH_STATE_REPLAY_OFFSIDE: enterOffsideReplay(); break;
            case MATCH_STATE_OFFSIDE_READY_SIGN: enterOffsideReady(); break;

            case MATCH_STATE_PRE_GOOOAL_SIGN: enterPreGoooal(); break;
            case MATCH_STATE_GOOOAL_SIGN: enterGoooalSign(); break;
            case MATCH_STATE_REPLAY: enterGoalReplay(); break;

            case MATCH_STATE_HALF_TIME_SIGN: enterHalfTime(); break;
            case MATCH_STATE_STATISTICS_PANEL_FIRST_HALF: enterIntervalPanel("match:end_first_half"); break;
            case MATCH_STATE_ENTERING_SECOND_HALF_SIGN: enterSecondHalf(); break;
            case MATCH_STATE_EXTRA_TIME_SIGN: enterExtraTimeSign(); break;
            case MATCH_STATE_STATISTICS_PANEL_EXTRA_TIME: enterIntervalPanel("match:extra_time"); break;
            case MATCH_STATE_ENTERING_EXTRA_TIME_SIGN: enterExtraTime(); break;
            case MATCH_STATE_HALF_TIME_SIGN_DURING_EXTRA_TIME: enterExtraTimeHalfTime(); break;
            case MATCH_STATE_STATISTICS_PANEL_HALF_TIME_IN_EXTRA_TIME: enterIntervalPanel("match:second_extra_time"); break;
            case MATCH_STATE_HALF_TIME_SIGN_DURING_EXTRA_TIME_HUD_SWICH_SIDES: enterSecondExtraTime(); break;
            // Entering this state sets the pause itself; the matching step in updateState moves on
            // once mOnPause is false again.
            case MATCH_STATE_INTERVAL_PAUSE: setPause(true, false); break;
            case MATCH_STATE_TIME_UP_SIGN: enterTimeUp(); break;
            case MATCH_STATE_STATISTICS_PANEL_END_MATCH: enterFinalPanel(); break;

            case MATCH_STATE_PENALTYKICKS_SIGN: enterShootOutSign(); break;
            case MATCH_STATE_STATISTICS_PANEL_PENALTYKICKS: enterIntervalPanel("match:waiting_penalty_kicks"); break;
            case MATCH_STATE_ZOOM_TO_VIEW_ALL_PITCH_PRE_PENALTYKICKS: enterOverview(); break;
            case MATCH_STATE_ALL_PLAYERS_GOING_TO_PENALTYKICKS_FORMATION: enterGoingToShootOut(); break;
            case MATCH_STATE_JUMP_TO_PENALTYKICKS: enterJumpToShootOut(); break;
            case MATCH_STATE_PENALTYKICKS_PENALTY_PREPARATION: enterShootOutPreparation(); break;
            case MATCH_STATE_PENALTYKICKS_PENALTY_READY: enterShootOutReady(); break;

            case MATCH_STATE_SUBSTITUTING_PLAYERS: enterSubstituting(); break;
            case MATCH_STATE_BROKEN_PLAYER: enterBrokenPlayer(); break;
            case MATCH_STATE_KICKED_PLAYER: enterKickedPlayer(); break;

            // These two guards stand last, so a state named above keeps its own entry action even
            // in a tutorial. An injury hint is tested first and so never counts as a lesson.
            case var _ when isInjuryHint(aState): enterInjuryHint(); break;
            case var _ when isTutorial(): enterLesson(aState); break;
        }
    }

    private void updateState(float aDeltaTime, bool aIsGamePaused)
    {
        // mState is read once per call, so a state entered during a step gets its own first step
        // only in the next call. The ready states for throw-in, corner, goal kick, free kick and
        // penalty have no step: they end when the kick or throw is reported through a
        // notify...Performed method.
        switch (mState)
        {
            case MATCH_STATE_FADE_IN: updateTimedIntro(TIME_FADE_IN, MATCH_STATE_ENTER_PANEL); break;
            case MATCH_STATE_ENTER_PANEL: updateStartPanel(); break;
            case MATCH_STATE_CAMERA_ZOOM_TO_TRIBUNE: updateTimedIntro(TIME_ZOOM_TO_TRIBUNE, MATCH_STATE_CAMERA_PANNING_TRIBUNE); break;
            case MATCH_STATE_CAMERA_PANNING_TRIBUNE: updatePanningTribune(); break;
            case MATCH_STATE_ZOOM_TO_VIEW_ALL_PITCH_PRE_KICKOFF: updateOverview(MATCH_STATE_ALL_PLAYERS_GOING_TO_KICKOFF_FORMATION); break;
            case MATCH_STATE_ALL_PLAYERS_GOING_TO_KICKOFF_FORMATION: updateGoingToKickOff(aDeltaTime); break;
            case MATCH_STATE_PRE_KICKOFF_SIGN: updatePreKickOff(); break;
            case MATCH_STATE_PLAYING: updatePlaying(aDeltaTime); break;

            case MATCH_STATE_PRE_THROWIN_SIGN: updatePreThrowIn(); break;
            case MATCH_STATE_PRE_CORNERKICK_SIGN: updatePreCornerKick(); break;
            case MATCH_STATE_PRE_GOALKICK_SIGN: updatePreGoalKick(); break;
            case MATCH_STATE_PRE_FREEKICK_SIGN: updatePreFreeKick(); break;
            case MATCH_STATE_PRE_PENALTYKICK_FOUL_SIGN: updatePrePenalty(); break;
            case MATCH_STATE_PRE_OFFSIDE_SIGN: updatePreOffside(); break;
            case MATCH_STATE_REPLAY_OFFSIDE: updateOffsideReplay(aDeltaTime, aIsGamePaused); break;
            case MATCH_STATE_OFFSIDE_READY_SIGN: updateOffsideReady(); break;

            case MATCH_STATE_PRE_GOOOAL_SIGN: updatePreGoooal(); break;
            case MATCH_STATE_GOOOAL_SIGN: updateGoooalSign(aDeltaTime); break;
            case MATCH_STATE_REPLAY: updateGoalReplay(aDeltaTime, aIsGamePaused); break;

            // A period ends in a chain: the sign leads to the statistics panel named here, and the
            // panel's own step is given the injury hint that follows. The same updateIntervalSign
            // serves the break before the shoot-out, but that panel has its own step, which leads
            // to the formation.
            case MATCH_STATE_HALF_TIME_SIGN: updateIntervalSign(MATCH_STATE_STATISTICS_PANEL_FIRST_HALF); break;
            case MATCH_STATE_EXTRA_TIME_SIGN: updateIntervalSign(MATCH_STATE_STATISTICS_PANEL_EXTRA_TIME); break;
            case MATCH_STATE_HALF_TIME_SIGN_DURING_EXTRA_TIME:
                updateIntervalSign(MATCH_STATE_STATISTICS_PANEL_HALF_TIME_IN_EXTRA_TIME);
                break;
            case MATCH_STATE_STATISTICS_PANEL_FIRST_HALF: updateIntervalPanel(MATCH_STATE_INJURY_HINT_HALF_TIME); break;
            case MATCH_STATE_STATISTICS_PANEL_EXTRA_TIME: updateIntervalPanel(MATCH_STATE_INJURY_HINT_EXTRA_TIME); break;
            case MATCH_STATE_STATISTICS_PANEL_HALF_TIME_IN_EXTRA_TIME: updateIntervalPanel(MATCH_STATE_INJURY_HINT_EXTRA_TIME_HALF); break;
            case MATCH_STATE_ENTERING_SECOND_HALF_SIGN or MATCH_STATE_ENTERING_EXTRA_TIME_SIGN: updateEnteringPeriod(); break;
            case MATCH_STATE_HALF_TIME_SIGN_DURING_EXTRA_TIME_HUD_SWICH_SIDES: updateSecondExtraTime(); break;
            // While the pause lasts the guard fails and nothing happens. mStateAfterIntervalPause
            // must hold the next state by the time it is lifted.
            case MATCH_STATE_INTERVAL_PAUSE when !mOnPause: advanceTo(mStateAfterIntervalPause); break;
            case MATCH_STATE_TIME_UP_SIGN: updateTimeUp(); break;
            case MATCH_STATE_STATISTICS_PANEL_END_MATCH: updateFinalPanel(); break;

            case MATCH_STATE_PENALTYKICKS_SIGN: updateIntervalSign(MATCH_STATE_STATISTICS_PANEL_PENALTYKICKS); break;
            case MATCH_STATE_STATISTICS_PANEL_PENALTYKICKS: updateShootOutPanel(); break;
            case MATCH_STATE_ZOOM_TO_VIEW_ALL_PITCH_PRE_PENALTYKICKS:
                updateOverview(MATCH_STATE_ALL_PLAYERS_GOING_TO_PENALTYKICKS_FORMATION);
                break;
            case MATCH_STATE_ALL_PLAYERS_GOING_TO_PENALTYKICKS_FORMATION: updateGoingToShootOut(); break;
            case MATCH_STATE_PENALTYKICKS_PENALTY_PREPARATION: updateShootOutPreparation(); break;
            case MATCH_STATE_PENALTYKICKS_PENALTY_PERFORMED: updateShootOutKick(); break;

            case MATCH_STATE_SUBSTITUTING_PLAYERS: updateSubstituting(); break;
            case MATCH_STATE_BROKEN_PLAYER: updateBrokenPlayer(); break;
            case MATCH_STATE_KICKED_PLAYER: updateKickedPlayer(); break;
        }
    }

    /// <summary>A client repeats here what the host did in the step that ended the state.</summary>
    private void exitStateOnClient(int aState)
    {
        // Runs as the state is left, whether or not the client's own update step got as far.
        // exitPreFreeKickState and exitPrePenaltyState can thus be reached twice and rely on
        // once(); hideSign relies on mIsSignVisible.
        switch (aState)
        {
            case MATCH_STATE_KICKOFF_READY_SIGN: notifyOfficials(static official => official.notifyKickOffPerformed()); break;
            case MATCH_STATE_PRE_FREEKICK_SIGN: exitPreFreeKickState(); break;
            case MATCH_STATE_PRE_PENALTYKICK_FOUL_SIGN: exitPrePenaltyState(); break;
            case MATCH_STATE_PRE_OFFSIDE_SIGN: hideSign(); break;
            case MATCH_STATE_REPLAY or MATCH_STATE_REPLAY_OFFSIDE: exitReplayOnClient(); break;
            case MATCH_STATE_SUBSTITUTING_PLAYERS: exitSubstitutingOnClient(); break;
            case MATCH_STATE_BROKEN_PLAYER: stopShowingBrokenPlayer(); break;
            case MATCH_STATE_KICKED_PLAYER: stopShowingKickedPlayer(); break;

            case MATCH_STATE_OFFSIDE_READY_SIGN:
                notifyOfficials(static official => official.notifyOffsideReadySign());
                zoomBackAfterSetPiece();
                break;

            // On the host the notify...Performed methods zoom back after these three. Throw-ins
            // and goal kicks are not listed, since their methods do not touch the zoom.
            case MATCH_STATE_CORNERKICK_READY_SIGN or MATCH_STATE_FREEKICK_READY_SIGN or MATCH_STATE_PENALTYKICK_FOUL_READY_SIGN:
                zoomBackAfterSetPiece();
                break;
        }
    }
}
