/*
 * Books a goal and runs its celebration. In normal play notifyGoooal calls scoreGoalAgainst, which
 * updates score and statistics and sets MATCH_STATE_PRE_GOOOAL_SIGN; in a shoot-out it settles the
 * kick instead. updatePreGoooal zooms in and moves on to the sign, where updateGoooalSign shows
 * the letters, then the scorer, and finally calls endCelebration to go to the replay or the
 * kick-off. The first phase is timed by mTimeState and the second by mGoalCelebrationTimer.
 * notifyPlayerKickedForGoal serves the death spiral, where a player is sent off for a goal.
 */
using System.Diagnostics.CodeAnalysis;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Flow;

// From the ball crossing the line to the end of the celebration.
public partial class CTRQMatchState
{
    public const float TIME_BEFORE_CELEBRATION_ZOOM = 0.4f;

    private const float TIME_BEFORE_GOOOAL_SIGN = 1f;
    private const float TIME_BEFORE_SKIPPING_CELEBRATION = 0.5f;
    private const float TIME_SHOWING_GOOOAL_LETTERS = 3.5f;
    private const float TIME_SHOWING_SCORER = 10f;
    private const float TIME_CELEBRATION_RECORDED = 2.5f;
    private const float GOAL_ROAR_VOLUME = 0.6f;
    private const float GOAL_VOICE_VOLUME = 0.175f;
    private const float GOAL_VIGNETTE_ALPHA = 0.6f;
    private const float GOAL_VIGNETTE_TIME = 2.5f;

    /// <summary>The death spiral leaves a team at least this many players.</summary>
    private const int MIN_PLAYERS_IN_DEATH_SPIRAL = 7;

    /// <summary>
    /// Separate from mTimeState because updateGoooalSign stops adding to it while the match is
    /// paused.
    /// </summary>
    public float mGoalCelebrationTimer;

    private CTRQTeam scoringTeam => mSoccerPitch.getTeam(mSoccerPitch.mTeamThatScoredLastGoal);

    public override void notifyGoooal(CTRQBall aBall, CVector aPointOfContact)
    {
        mTimer.stop();
        if (isNormalPlaying())
        {
            // The contact point tells which goal was hit: an x below the centre means the left
            // one. The conceding team is read from the goal itself, so this holds whichever team
            // defends it.
            scoreGoalAgainst(aPointOfContact.x < X_CENTER_SPOT ? mSoccerPitch.mGoalLeft.mTeam : mSoccerPitch.mGoalRight.mTeam);
        }
        else if (mIsInPenaltyKicks)
        {
            // The roar is started and handed over only if none is playing, so two never overlap.
            if (!audio.isPlayingSFX(CTRQGame.FX_FANS_GOOOAL)) setPenaltyGoalFansSFX(playGoalRoar());
            settleShootOutKick(MATCH_EVENT_PENALTY_SCORED_PENALTYKICKS);
        }
    }

    /// <summary>
    /// A limit of 0 or less switches the rule off. With a limit of 3, a score of 3-1 gives true and
    /// 2-2 gives false.
    /// </summary>
    public bool goalsToWinReached() => mGoalsToWin > 0 && (mScore1 >= mGoalsToWin || mScore2 >= mGoalsToWin);

    /// <summary>
    /// Own goals and goalkeepers are exempt. A team with 8 players can lose one and keep 7, while a
    /// team with 7 is refused.
    /// </summary>
    public bool canKickPlayerOutDeathSpiral([NotNullWhen(true)] CTRQPlayer? aPlayer) =>
        aPlayer != null && mPlayerThatScoredOwnGoal == null && !aPlayer.isGoalkeeper()
        && aPlayer.mTeam.mSoccerPlayers.getCount() > MIN_PLAYERS_IN_DEATH_SPIRAL;

    public void notifyPlayerKickedForGoal(CTRQPlayer aPlayerThatMakeTheGoal)
    {
        mBallUI.makeInvisible();
        // Must be set before setState, because enterKickedPlayer reads it and without a player
        // only sets up the view.
        mLastPlayerKicked = aPlayerThatMakeTheGoal;
        aPlayerThatMakeTheGoal.mTeam.penalizePlayer(aPlayerThatMakeTheGoal, CTRQTeam.RED_CARD);
        aPlayerThatMakeTheGoal.setState(CTRQPlayer.STATE_AI_RUNNING_TO_TUNNEL_ENTRANCE_1);
        setState(MATCH_STATE_KICKED_PLAYER);
    }

    private static CAudioSource playGoalRoar() => audio.playSound(CTRQGame.FX_FANS_GOOOAL, false, GOAL_ROAR_VOLUME);

    private void scoreGoalAgainst(CTRQTeam aConceding)
    {
        CTRQTeam scoring = aConceding.mOpponentTeam;
        // The team that conceded takes the next set piece.
        mSoccerPitch.mTeamToPerformSetPiece = aConceding;
        mSoccerPitch.notifyEvent(MATCH_EVENT_GOOOAL, scoring);
        addScore(scoring.mType);
        addGoalToStatistics(scoring.mType);
        team1.resetKickTypeForAllPlayers();
        team2.resetKickTypeForAllPlayers();
        // Skipped if the goalkeeper has already had this shot counted, so it does not enter the
        // statistics twice.
        if (!aConceding.getGoalkeeper().mGoalkeeperAddedKickToGoalStatistic) addKickToGoalToStatistics(scoring.mType);
        setState(MATCH_STATE_PRE_GOOOAL_SIGN);
    }

    private void enterPreGoooal()
    {
        audio.stopMusic();
        hideHUD();
        if (audio.isPlayingSFX(CTRQGame.FX_FANS_GOOOAL)) Log.Info("Goooal: audio manager is playing goooal SFX");
        else playGoalRoar();
        if (!audio.isPlayingSFX(CTRQGame.FX_GOOOAL_VOICE)) audio.playSound(CTRQGame.FX_GOOOAL_VOICE, false, GOAL_VOICE_VOLUME);
    }

    private void updatePreGoooal()
    {
        // The zoom starts once at 0.4 seconds and the state ends at 1 second. If no scorer is
        // known, the camera keeps its present target.
        if (mTimeState >= TIME_BEFORE_CELEBRATION_ZOOM && once())
        {
            mCamera.followObject(mPlayerThatScoredLastGoal ?? mCameraObjectToFollow, SMOOTH_CELEBRATION);
            mCamera.zoomTo(MAX_LEVEL_ZOOM_CELEBRATING_GOOOAL, MAX_TIME_ZOOM_IN_TO_CELEBRATING_GOOOAL);
        }

        if (mTimeState >= TIME_BEFORE_GOOOAL_SIGN) advanceTo(MATCH_STATE_GOOOAL_SIGN);
        else collideBallWithGoals(aGoooalAlreadyScored: true);
    }

    private void enterGoooalSign()
    {
        hideTouchButtons();
        mGoalCelebrationTimer = 0f;
        enterGoooalPanel();
        if (game.getImageEffectOn())
        {
            CVignetteManager.inst().playVignette(CVignetteManager.VIGNETTE_INTENSE_LINES, GOAL_VIGNETTE_ALPHA, GOAL_VIGNETTE_TIME);
        }

        throwConfettiFor(scoringTeam.mTeamData);
        if (!shouldRunGameLogic()) notifyOfficials(official => official.notifyGoooal(scoringTeam));
        scoringTeam.mOpponentTeam.getGoalkeeper().disablePenaltyTimer();
    }

    private void updateGoooalSign(float aDeltaTime)
    {
        if (mOnPause) return;
        mGoalCelebrationTimer += aDeltaTime;
        collideBallWithGoals(aGoooalAlreadyScored: true);
        if (mGoooalPanel.isVisible() && mGoalCelebrationTimer >= TIME_SHOWING_GOOOAL_LETTERS) exitGoooalPanel();

        // A skip needs more than 0.5 seconds of celebration and a fresh press from the scoring
        // team. The press that has just closed the pause menu does not count.
        bool isSkipped = shouldRunGameLogic() && mGoalCelebrationTimer > TIME_BEFORE_SKIPPING_CELEBRATION
            && isAnyButtonFirstPressed(scoringTeam.mType) && !getJustClosedPause();
        if (isSkipped)
        {
            hideGoalPanels();
            endCelebration();
        }
        else if (!mActionAlreadyDone)
        {
            // Until the scorer has been shown, this waits for the letters to finish leaving, which
            // they start to do at 3.5 seconds.
            if (mGoooalPanel.endedExitScreen() && once()) showScorer();
        }
        else if (mGoalScoredPanel.isVisible())
        {
            if (mGoalCelebrationTimer > TIME_SHOWING_SCORER) mGoalScoredPanel.exitScreen();
        }
        else if (mGoalScoredPanel.endedExitScreen() || !mGoalScoredPanel.isClosingScreen())
        {
            // Also reached when the scorer panel is out of sight without closing, so a panel
            // hidden some other way can't hold up the match.
            endCelebration();
        }
    }

    private void showScorer()
    {
        // An own goal shows the culprit's name with " (OG)". Otherwise the scorer's name is used,
        // and "Own Goal!" stands in when neither player is known.
        mGoalScoredPanel.setPlayerNameThatScoredLastGoal(mPlayerThatScoredOwnGoal is { } culprit
            ? culprit.mPlayerName + " (OG)"
            : mPlayerThatScoredLastGoal?.mPlayerName ?? "Own Goal!");
        mGoalScoredPanel.setTeamThatLastScored(scoringTeam.mType);
        mGoalScoredPanel.setPanelScores(mScore1, mScore2);
        mGoalScoredPanel.enterScreen();
    }

    private void hideGoalPanels()
    {
        mGoalScoredPanel.hide();
        hideGoooalPanel();
    }

    private void endCelebration()
    {
        mGoalCelebrationTimer = 0f;
        // The replay is chosen only if a recording is running; otherwise play goes straight to the
        // kick-off.
        advanceTo(mIsRecordingReplay ? MATCH_STATE_REPLAY : MATCH_STATE_JUMP_TO_KICKOFF);
    }

    private void exitGoooalSign()
    {
        if (!shouldRunGameLogic()) hideGoalPanels();
        else if (mGoalScoredPanel.isVisible()) mGoalScoredPanel.exitScreen();
    }
}
