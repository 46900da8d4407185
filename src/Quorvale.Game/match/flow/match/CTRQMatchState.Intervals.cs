/*
 * Leads the match through its breaks and its end. updateIntervalSign holds the sign and advances
 * to the statistics panel, after which updateIntervalPanel goes to a pause online, or offline to
 * an injury hint or the next period. Offline substitutions are made by changeEnds, while online
 * the server makes them on leaving the pause. At full time enterTimeUp settles mWinner before
 * announcing it, updateTimeUp clears the sign, and updateFinalPanel leaves the match. The signs
 * share mWhistleAudio, which is set while a whistle is being waited for.
 */
using static Quorvale.Match.World.CTRQPitch;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Flow;

// Between the periods and after the last: a sign, the statistics panel, and the teams coming out again.
public partial class CTRQMatchState
{
    private const float TIME_BEFORE_HUD_LEAVES = 2f;
    private const float TIME_INTERVAL_SIGN = 4f;
    private const float TIME_STATISTICS_PANEL_ONLINE = 8f;
    private const float TIME_BEFORE_HUD_LEAVES_AT_TIME_UP = 1f;
    private const float MAX_TIME_SHOWING_RESULT = 5f;
    private const float TIME_BEFORE_FINAL_PANEL = 1.4f;

    private static readonly CVector SHOOT_OUT_WINNERS_VIEW = new(PITCH_WIDTH - 100f, 0f);

    /// <summary>Null before the final whistle and after a draw.</summary>
    public CTRQTeam? mWinner;

    public bool mShouldShowStatisticsPanel = true;
    /// <summary>
    /// Written by updateIntervalPanel; exitIntervalPause reads it to tell half-time from the breaks
    /// of extra time.
    /// </summary>
    public int mStateAfterIntervalPause;

    private CAudioSource? mWhistleAudio;

    /// <summary>
    /// Offline, a fresh press works once the camera has settled. Online, buttons are ignored and
    /// the panel leaves after 8 seconds, so no player can hold it up.
    /// </summary>
    public void exitStatisticsPanelIfNecessary()
    {
        if (!isOnlineMatch())
        {
            if (isAnyButtonFirstPressed() && !mCamera.getInTransition()) buttonPressedDuringStatisticsPanel();
        }
        else if (mTimeState > TIME_STATISTICS_PANEL_ONLINE) exitStatisticsPanel();
    }

    /// <summary>The computer replaces the players that it wants off, then both teams make the changes that they have queued.</summary>
    public void makeIntervalSubstitutions(bool isHalftime)
    {
        foreach (CTRQTeam team in (ReadOnlySpan<CTRQTeam>)[team1, team2])
        {
            // Human teams are passed over here; only changes they have already queued are made, by
            // the scheduling call below.
            if (!team.isCPUControlled()) continue;
            foreach (CTRQPlayer player in team.mSoccerPlayers) player.checkIfNeedchangePlayerInHalfTime();
        }

        if (isSubstitutionPending() && scheduleChangesInterval(isHalftime)) Log.Info("Interval changes happened");
    }

    private static bool isInjuryHint(int aState) =>
        aState is MATCH_STATE_INJURY_HINT_HALF_TIME or MATCH_STATE_INJURY_HINT_EXTRA_TIME or MATCH_STATE_INJURY_HINT_EXTRA_TIME_HALF;

    /// <summary>
    /// Each hint leads to the period that its break precedes. The last case stands for
    /// MATCH_STATE_INJURY_HINT_EXTRA_TIME_HALF, but other values would land there too, so a new
    /// hint needs its own line.
    /// </summary>
    private static int getStateAfterInjuryHint(int aHintState) => aHintState switch
    {
        MATCH_STATE_INJURY_HINT_HALF_TIME => MATCH_STATE_ENTERING_SECOND_HALF_SIGN,
        MATCH_STATE_INJURY_HINT_EXTRA_TIME => MATCH_STATE_ENTERING_EXTRA_TIME_SIGN,
        _ => MATCH_STATE_HALF_TIME_SIGN_DURING_EXTRA_TIME_HUD_SWICH_SIDES,
    };

    private void letBallRollOut()
    {
        if (shouldRunGameLogic()) ball.setState(CTRQBall.STATE_INTERVAL);
    }

    private void startInterval(string aSignKey, int aEvent)
    {
        showSign(aSignKey);
        notifyPitch(aEvent);
        showScoresInField();
    }

    /// <summary>
    /// Online matches skip the substitutions here, because exitIntervalPause has already had the
    /// server make them.
    /// </summary>
    private void changeEnds(bool aIsHalfTime)
    {
        changeSidesAndSetNextMatchStage();
        if (!isOnlineMatch()) makeIntervalSubstitutions(aIsHalfTime);
    }

    /// <summary>
    /// Does nothing offline or on a client. The state is announced before the changes are marked as
    /// done, the same order as in enterSubstituting.
    /// </summary>
    private void closeOnlineSubstitutions()
    {
        if (!isOnlineMatch() || !game.isServer()) return;
        announceState();
        setSubstitutionsAsDone();
    }

    private void enterHalfTime()
    {
        throwConfettiFor(mTeamData1);
        notifyOfficials(static official => official.notifyMatchStateHalfTimeSign());
        mWhistleAudio = blowWhistle(CTRQGame.FX_WHISTLE_HALFTIME);
        letBallRollOut();
        startInterval("match:end_first_half", MATCH_EVENT_HALF_TIME);
    }

    private void enterExtraTimeSign()
    {
        throwConfettiFor(mTeamData1);
        letBallRollOut();
        // This whistle is not kept in mWhistleAudio, so updateIntervalSign can't wait for its end;
        // the whole pitch is shown at once instead.
        blowWhistle(CTRQGame.FX_WHISTLE_HALFTIME);
        notifyOfficials(static official => official.notifyExtraTimeSign());
        showWholePitch();
        followPoint();
        startInterval("match:extra_time", MATCH_EVENT_EXTRA_TIME);
    }

    private void enterExtraTimeHalfTime()
    {
        throwConfettiFor(mTeamData1);
        letBallRollOut();
        // The ends change already at the sign, since enterSecondExtraTime does not do it, unlike
        // the enter methods of the other two periods.
        changeEnds(aIsHalfTime: false);
        mWhistleAudio = blowWhistle(CTRQGame.FX_WHISTLE_HALFTIME);
        notifyOfficials(static official => official.notifyHalfTimeSignDuringExtraTime());
        startInterval("match:second_extra_time", MATCH_EVENT_HALF_TIME_DURING_EXTRA_TIME);
    }

    private void updateIntervalSign(int aPanelState)
    {
        if (mState == MATCH_STATE_HALF_TIME_SIGN) collideBallWithGoals();
        // True only for a whistle that was kept and has stopped. Clearing the field makes
        // showWholePitch run once instead of on each later update.
        if (mWhistleAudio?.isPlaying() == false)
        {
            mWhistleAudio = null;
            showWholePitch();
        }

        hideSignWhenRead();
        // The HUD leaves after 2 seconds and the panel follows after 4, both counted from the
        // start of the sign.
        if (mTimeState > TIME_BEFORE_HUD_LEAVES && mIsHUDVisible) hideHUD();
        if (mTimeState > TIME_INTERVAL_SIGN) advanceTo(aPanelState);
    }

    private void showStatistics(string aTitleKey) => enterStatisticsPanel(mStatisticsMatchTeam1, mStatisticsMatchTeam2, localise(aTitleKey));

    private void enterIntervalPanel(string aTitleKey)
    {
        hideTouchButtons();
        showStatistics(aTitleKey);
        changeSides();
    }

    /// <summary>Lets the buttons drive the panel, and tells whether it has left.</summary>
    private bool updateStatisticsPanel()
    {
        exitStatisticsPanelIfNecessary();
        return mStatisticsPanel.endedExitScreen();
    }

    private void updateIntervalPanel(int aInjuryHintState)
    {
        // Nothing below runs until the panel has finished leaving.
        if (!updateStatisticsPanel()) return;
        if (mState == MATCH_STATE_STATISTICS_PANEL_FIRST_HALF && once())
        {
            repositionIceSpikes();
            if (!isOnlineMatch()) mCamera.fadeIn(TIME_FADE_FROM_BLACK);
        }

        // The next period is worked out from the hint even if no hint is shown. At half-time the
        // hint maps to MATCH_STATE_ENTERING_SECOND_HALF_SIGN, which is entered directly when hints
        // are off or no human team's player is injured.
        mStateAfterIntervalPause = getStateAfterInjuryHint(aInjuryHintState);
        if (isOnlineMatch()) advanceTo(MATCH_STATE_INTERVAL_PAUSE);
        else setState(settings.mGlobalHintsActivated && isSomeHumanPlayerInjured() ? aInjuryHintState : mStateAfterIntervalPause);
    }

    private void exitIntervalPause()
    {
        if (!isOnlineMatch()) return;
        // The old marks are cleared before the server makes new changes, so the marks of those
        // changes are not wiped.
        clearSubstitutionMarks(TEAM_1);
        clearSubstitutionMarks(TEAM_2);
        mCamera.fadeIn(TIME_FADE_FROM_BLACK);
        if (game.isServer()) makeIntervalSubstitutions(mStateAfterIntervalPause == MATCH_STATE_ENTERING_SECOND_HALF_SIGN);
    }

    private void enterSecondHalf()
    {
        showSign("match:second_half");
        notifyPitch(MATCH_EVENT_ENTERING_SECOND_HALF);
        changeEnds(aIsHalfTime: true);
        notifyOfficials(static official => official.notifyMatchStateEnteringSecondHalf());
        discardRecording();
        closeOnlineSubstitutions();
    }

    private void enterExtraTime()
    {
        changeEnds(aIsHalfTime: false);
        showSign("match:extra_time");
        notifyPitch(MATCH_EVENT_ENTERING_EXTRA_TIME);
        discardRecording();
        closeOnlineSubstitutions();
    }

    private void updateEnteringPeriod()
    {
        if (hideSignWhenRead()) advanceTo(MATCH_STATE_ZOOM_TO_VIEW_ALL_PITCH_PRE_KICKOFF);
    }

    private void enterSecondExtraTime()
    {
        showScoresInField();
        mCameraObjectToFollow.setPos(CENTER_SPOT);
        closeOnlineSubstitutions();
    }

    private void updateSecondExtraTime()
    {
        // Teams in formation start the kick-off sign. Until then a button press jumps to the
        // kick-off, but not while the camera is moving.
        if (shouldRunGameLogic()) recallStragglersToKickOff();
        if (areTeamsInKickOffFormation()) advanceTo(MATCH_STATE_PRE_KICKOFF_SIGN);
        else if (isAnyButtonPressed() && !mCamera.getInTransition()) advanceTo(MATCH_STATE_JUMP_TO_KICKOFF);
    }

    private void enterTimeUp()
    {
        mWhistleAudio = blowWhistle(CTRQGame.FX_WHISTLE_FINAL);
        notifyOfficials(static official => official.notifyEndOfMatch());
        letBallRollOut();
        audio.playMusic(CTRQGame.MUSIC_END_MATCH);
        // Has to come before the confetti, the sign and the pitch event, which all depend on
        // mWinner.
        decideWinner();

        if (mWinner != null)
        {
            throwConfettiFor(mWinner.mTeamData);
            showSignText(string.Format(localise("generic_team_win"), mWinner.mTeamData.getLongName()));
        }
        else
        {
            mPitchConfettiThrower.startThrowingConfetti([.. getConfettiColors(mTeamData1), .. getConfettiColors(mTeamData2)], true);
            showSign("generic_draw");
        }

        notifyPitch(MATCH_EVENT_END_MATCH, mWinner);
        // From here on canInterruptForSubstitution returns false, so queued changes no longer open
        // their scene.
        mMatchEnded = true;
    }

    private void decideWinner()
    {
        // A penalty score other than 0-0 means that a shoot-out decided the match: 4-3 gives
        // team1, whatever the goals in play. Otherwise goals decide, so 2-1 gives team1 and 1-1
        // leaves null for a draw.
        if (mScorePenalty1 != 0 || mScorePenalty2 != 0)
        {
            mWinner = mScorePenalty1 > mScorePenalty2 ? team1 : team2;
            follow(SHOOT_OUT_WINNERS_VIEW, SMOOTH_CELEBRATION);
            return;
        }

        mWinner = mScore1 == mScore2 ? null : mScore1 > mScore2 ? team1 : team2;
        if (mWinner != null) checkWinAchievements(mWinner.mType);
    }

    private void updateTimeUp()
    {
        mIsInPenaltyKicks = false;
        collideBallWithGoals();
        if (mWhistleAudio?.isPlaying() == false) mWhistleAudio = null;
        if (mTimeState > TIME_BEFORE_HUD_LEAVES_AT_TIME_UP && mIsHUDVisible) hideHUD();

        // Works in two phases on one clock. The sign goes after 5 seconds, or sooner by a press
        // once TIME_SHOWING_SIGN has passed. resetTimeState then restarts the clock, so the 1.4
        // seconds before the final panel count from the sign's removal.
        if (!mIsSignVisible)
        {
            if (mTimeState > TIME_BEFORE_FINAL_PANEL) advanceTo(MATCH_STATE_STATISTICS_PANEL_END_MATCH);
        }
        else if (mTimeState > MAX_TIME_SHOWING_RESULT || (mTimeState > TIME_SHOWING_SIGN && isAnyButtonFirstPressed()))
        {
            hideSign();
            showWholePitch();
            resetTimeState();
        }
    }

    private void enterFinalPanel()
    {
        hideTouchButtons();
        CLocalData data = CLocalData.inst();
        // The stored flag lets this run for the first qualifying win only. After a draw mWinner is
        // null, the comparison is false and nothing is stored.
        if (mWinner?.isHumanControlled() == true && checkMatchTypeWonFirstMatch() && !data.getBoolValue(KEY_FIRST_MATCH_WON, false, false))
        {
            data.setBoolValue(KEY_FIRST_MATCH_WON, true, false);
            data.setBoolValue(KEY_SHOW_CAREER_MODE_UNLOCKED, true, false);
            settings.mShouldSave = true;
        }

        if (mShouldShowStatisticsPanel) showStatistics("match:end_of_match");
        resetTeams();
    }

    private void updateFinalPanel()
    {
        // With the panel switched off its update is not called and the match is left on the first
        // update. once() keeps leaveFinishedMatch from being called again while the state lasts.
        if ((!mShouldShowStatisticsPanel || updateStatisticsPanel()) && once()) leaveFinishedMatch();
    }
}
