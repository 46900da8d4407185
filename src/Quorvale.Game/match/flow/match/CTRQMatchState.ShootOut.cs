/*
 * Runs the penalty shoot-out from its sign to the deciding kick. The players walk to their
 * formation or, at the press of a button, jump there; both ways pass through prepareShootOut and
 * startShootOut. Each kick then goes from preparation to ready to performed, and
 * notifyTogglePenaltyKicks begins the next one. The kick and goal counts kept here feed both the
 * scoreboard icons and checkPenaltyKicksWinCondition, which ends the match. The roar after a goal
 * is faded out separately, a little in each update.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Flow;

// The penalty shoot-out, always at the right-hand goal. The pitch paces the kicks and calls back with their results.
public partial class CTRQMatchState
{
    public const float PENALTY_GOOOAL_FADE_SOUND_TIME = 1f;

    private const int KICKS_PER_TEAM = 5;
    private const int KICKS_PER_SERIES = 2 * KICKS_PER_TEAM;
    private const int PENALTY_ICON_SCORED = 1;
    private const int PENALTY_ICON_MISSED = 2;

    public bool mIsInPenaltyKicks;
    public int mCountPenaltiesKickedTeam1;
    public int mCountPenaltiesKickedTeam2;
    public int mScorePenalty1;
    public int mScorePenalty2;

    private CAudioSource? mPenaltygoalFansSFX;
    private float mStartVolume;
    private bool mFadePenaltyGoalSound;
    private float mTimeFadingPenaltyGoalSound;

    public int getPenaltyCount(CTRQTeam aTeam) => aTeam == team1 ? mCountPenaltiesKickedTeam1 : mCountPenaltiesKickedTeam2;
    public int getTotalPenaltiesKicked() => mCountPenaltiesKickedTeam1 + mCountPenaltiesKickedTeam2;

    /// <summary>
    /// Any team other than team1 counts as the second team, as in getPenaltyCount. markPenalty
    /// places its icon by this count, so the order of this call and of the scored or missed call
    /// matters.
    /// </summary>
    public void addPenaltyCount(CTRQTeam aTeam)
    {
        if (aTeam == team1) mCountPenaltiesKickedTeam1++;
        else mCountPenaltiesKickedTeam2++;
    }

    public void addPenaltyScored(int aTeamThatScored)
    {
        // Incremented before it is read, so the scoreboard gets the total with this goal: from 2
        // it shows "3".
        int score = aTeamThatScored == TEAM_1 ? ++mScorePenalty1 : ++mScorePenalty2;
        hud?.setScore(aTeamThatScored, score.ToString());
        markPenalty(aTeamThatScored, TYPE_ONLINE_EVENT_PENALTY_SCORED, PENALTY_ICON_SCORED);
    }

    public void addPenaltyMissed(int aTeamThatMissed)
    {
        markPenalty(aTeamThatMissed, TYPE_ONLINE_EVENT_PENALTY_MISSED, PENALTY_ICON_MISSED);
        // Holds when the side that missed is P1's and the other is the CPU's: TEAM_1 needs
        // SIDE_P1_CPU, the second team SIDE_CPU_P1.
        if (mSideConfig == (aTeamThatMissed == TEAM_1 ? CGameConstants.SIDE_P1_CPU : CGameConstants.SIDE_CPU_P1))
        {
            mMissedTutorialPenalty = true;
        }
    }

    public void notifyTogglePenaltyKicks()
    {
        // Clears the icons at totals of 0, 10, 20 and so on, so a shoot-out that goes past ten
        // kicks starts a fresh row; at 13 they stay.
        if (getTotalPenaltiesKicked() % KICKS_PER_SERIES == 0) hud?.resetPenalties();
        setState(MATCH_STATE_PENALTYKICKS_PENALTY_PREPARATION);
    }

    /// <summary>Ends the match when the shoot-out is decided, and tells whether it was.</summary>
    public bool checkPenaltyKicksWinCondition()
    {
        if (!isShootOutDecided(mCountPenaltiesKickedTeam1, mCountPenaltiesKickedTeam2, mScorePenalty1, mScorePenalty2)) return false;
        // The state has already changed when this returns true, so a caller that then began
        // another kick would replace the time-up sign.
        setState(MATCH_STATE_TIME_UP_SIGN);
        return true;
    }

    /// <summary>
    /// Up to ten kicks, a team wins once its lead exceeds the kicks that the other has left. With
    /// three kicks each and 3-0, the lead of 3 beats the 2 left; at 2-0 it does not. After five
    /// each nothing is left, so a lead of 1 is enough. Beyond ten, only an even total can decide:
    /// at 6-5 kicks the second team still has its answer, at 6-6 any difference in goals wins.
    /// </summary>
    public static bool isShootOutDecided(int aKicks1, int aKicks2, int aGoals1, int aGoals2) =>
        aKicks1 + aKicks2 <= KICKS_PER_SERIES
            ? aGoals1 - aGoals2 > KICKS_PER_TEAM - aKicks2 || aGoals2 - aGoals1 > KICKS_PER_TEAM - aKicks1
            : (aKicks1 + aKicks2) % 2 == 0 && aGoals1 != aGoals2;

    public void setPenaltyGoalFansSFX(CAudioSource aSource)
    {
        mPenaltygoalFansSFX = aSource;
        // Read once, as the level from which the fade starts.
        mStartVolume = aSource.getAudioSourceComponent().Volume;
    }

    public void startFadeOutPenaltyGoalFansSFX()
    {
        // A second call during a fade is ignored; restarting the time would make the volume jump
        // back up.
        if (mPenaltygoalFansSFX == null || mFadePenaltyGoalSound) return;
        mFadePenaltyGoalSound = true;
        mTimeFadingPenaltyGoalSound = 0f;
    }

    private void updatePenaltyGoalFansSFX(float aDeltaTime)
    {
        if (!mFadePenaltyGoalSound) return;

        // Sources are pooled: once the roar is over, this one may be playing something else.
        if (mPenaltygoalFansSFX is { mKey: CTRQGame.FX_FANS_GOOOAL } roar)
        {
            mTimeFadingPenaltyGoalSound += aDeltaTime;
            // Falls linearly from 1 to 0 in PENALTY_GOOOAL_FADE_SOUND_TIME. With a start volume of
            // 0.8, a quarter of a second leaves 0.75 and a volume of 0.6. A long frame can take it
            // below zero, hence the max on the next line.
            float left = 1f - mTimeFadingPenaltyGoalSound / PENALTY_GOOOAL_FADE_SOUND_TIME;
            roar.getAudioSourceComponent().Volume = mStartVolume * CMath.max(left, 0f);
            if (left > 0f) return;
            roar.stop();
        }

        // Reached when the fade is over or the source now has another key, whose volume is then
        // left untouched. With the reference gone, a new fade needs another call of
        // setPenaltyGoalFansSFX.
        mPenaltygoalFansSFX = null;
        mFadePenaltyGoalSound = false;
    }

    private void markPenalty(int aTeam, int aOnlineEvent, int aIcon)
    {
        bool isTeam2 = aTeam != TEAM_1;
        if (isOnlineMatch() && game.isServer()) sendMatchEvent(aOnlineEvent, [], [], [isTeam2]);
        hud?.changePenaltyIcon(isTeam2, isTeam2 ? mCountPenaltiesKickedTeam2 : mCountPenaltiesKickedTeam1, aIcon);
    }

    private void settleShootOutKick(int aResultEvent)
    {
        // A kick whose result is already defined is left alone, so a ball that bounces back after
        // a goal does not turn it into a miss.
        if (!mSoccerPitch.mPenaltyResultDefined) mSoccerPitch.notifyEvent(aResultEvent);
    }

    private void enterShootOutSign()
    {
        letBallRollOut();
        changeSidesAndSetNextMatchStage();
        mWhistleAudio = blowWhistle(CTRQGame.FX_WHISTLE_FINAL);
        startInterval("match:waiting_penalty_kicks", MATCH_EVENT_PRE_PENALTYKICKS);
    }

    private void updateShootOutPanel()
    {
        if (updateStatisticsPanel()) advanceTo(MATCH_STATE_ALL_PLAYERS_GOING_TO_PENALTYKICKS_FORMATION);
    }

    private void prepareShootOut()
    {
        // From here on notifyPenaltyKickPerformed treats kicks as part of the shoot-out. This
        // method runs a second time when a button cuts the walk short, so its steps must bear
        // repeating.
        mIsInPenaltyKicks = true;
        mShouldShowStatisticsPanel = false;
        mPitchConfettiThrower.stopThrowingConfetti();
        hud?.setScore(TEAM_1, "0");
        hud?.setScore(TEAM_2, "0");
        clearPendingChangeMarks();
        team1.selectPenaltyKick();
        team2.selectPenaltyKick();
    }

    private void clearPendingChangeMarks()
    {
        hud?.clearPendingChanges(TEAM_1);
        hud?.clearPendingChanges(TEAM_2);
    }

    private void enterGoingToShootOut()
    {
        showTouchButtonsIfPlaying();
        prepareShootOut();
        notifyPitch(MATCH_EVENT_GO_TO_PENALTYKICKS_FORMATION);
        if (!shouldRunGameLogic()) notifyOfficials(official => official.notifyGoToPenaltyKickPositionInPenaltyKicks(team1));
    }

    private void updateGoingToShootOut()
    {
        mCameraObjectToFollow.setPos(getPenaltyView(aAtRightGoal: true));
        if (shouldRunGameLogic())
        {
            team1.recallToPenaltyKicksFormation();
            team2.recallToPenaltyKicksFormation();
        }
        if (team1.isReadyForPrePenaltyKicks() && team2.isReadyForPrePenaltyKicks())
        {
            // On a client startShootOut does not change the state, so this branch is reached again
            // in later frames; once() keeps the start from being repeated.
            if (!once()) return;
            clearPendingChangeMarks();
            mCamera.removeAllEffects();
            mSoccerPitch.notifyEvent(MATCH_EVENT_PENALTYKICKS_STARTING, team1);
            startShootOut();
        }
        else if (isAnyButtonFirstPressed()) advanceTo(MATCH_STATE_JUMP_TO_PENALTYKICKS);
    }

    private void enterJumpToShootOut()
    {
        prepareShootOut();
        mCamera.removeAllEffects();
        fadeInFromBlack();
        notifyPitch(MATCH_EVENT_JUMP_TO_PENALTYKICKS);
        notifyPitch(MATCH_EVENT_PENALTYKICKS_STARTING, team1);
        startShootOut();
    }

    private void startShootOut()
    {
        // Sets the flag by hand instead of calling showHUD, which would pass false and bring in
        // the minimap too. Only the side with the game logic goes on to the first kick; a client
        // shows the names and waits for the state.
        hud?.enterScreen(true);
        mIsHUDVisible = true;
        if (shouldRunGameLogic()) setState(MATCH_STATE_PENALTYKICKS_PENALTY_PREPARATION);
        else mSoccerPitch.showOnlyNames();
    }

    private void enterShootOutPreparation()
    {
        hideMatchStartPanel();
        restCameraAt(getPenaltyView(aAtRightGoal: true));
        mCamera.zoomTo(getMatchZoom(), TIME_ZOOM_QUICK);
        discardRecording();
    }

    private void updateShootOutPreparation()
    {
        if (team1.isReadyForPenaltyKicks() && team2.isReadyForPenaltyKicks()) advanceTo(MATCH_STATE_PENALTYKICKS_PENALTY_READY);
    }

    private void enterShootOutReady()
    {
        showTouchButtonsIfPlaying();
        showReadySign();
        mCamera.zoomTo(getPenaltyZoom(), TIME_ZOOM_QUICK);
        notifyOfficials(static official => official.notifyPenaltyKicksReady());
    }

    private void updateShootOutKick()
    {
        // The time must be tested before once(): the other way round, the first frame would use up
        // the one chance and the zoom would never come.
        if (mTimeState > MAX_TIME_ALLOWED_FOR_PENALTY && once()) mCamera.zoomTo(getMatchZoom(), TIME_ZOOM_AFTER_PENALTY_KICK);
        if (!shouldRunGameLogic() || mOnPause || !mSoccerPitch.mPenaltyKicked) return;

        if (mSoccerPitch.mGoalRight.collideBall(ball, false) != CTRQGoal.HIT_GOAL) mSoccerPitch.collideBallWithLines(ball);
        // The kicks go to the right-hand goal, so a negative x velocity means that the ball is
        // coming back from it, which counts as a miss unless a result is already defined.
        if (ball.getVelX() < 0f) settleShootOutKick(MATCH_EVENT_PENALTY_MISSED_PENALTYKICKS);
    }
}
