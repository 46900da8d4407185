/*
 * Takes the match from the walk to the kick-off formation into open play. The teams either walk
 * there, or enterJumpToKickOff puts them there at once after a skip or a goal replay; both routes
 * lead to the pre-kick-off sign, then to the ready sign. notifyKickOffPerformed resumes play, and
 * updatePlaying then checks goals, lines and the end of the period each frame. kickOffTeam, read
 * from the pitch, tells players and officials who starts. Where shouldRunGameLogic is false, the
 * enter steps still set up camera and signs, but the ball and the clock are left alone.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Flow;

// The kick-off and open play.
public partial class CTRQMatchState
{
    /// <summary>A restart waits this long at most for the officials to reach their posts.</summary>
    private const float MAX_TIME_WAITING_FOR_OFFICIALS = 10f;

    private const float KICKOFF_CROWD_VOLUME = 0.5f;
    private const float MATCH_MUSIC_VOLUME = 0.5f;

    public CTRQTeam? mTeamPerformedKickOffFirstHalf;
    public string? mMusicName;

    /// <summary>
    /// Falls back to team1 when the pitch has no team set for the set piece.
    /// </summary>
    private CTRQTeam kickOffTeam => mSoccerPitch.mTeamToPerformSetPiece ?? team1;

    /// <summary>
    /// A null or unlisted key gets the friendly match music, so a new competition needs its own
    /// entry here to sound different.
    /// </summary>
    public static string getMatchMusic(string? aCompetitionKey) => aCompetitionKey switch
    {
        "quorvale_league_d" or "career_league_d" => CTRQGame.MUSIC_MATCH_LEAGUE_D,
        "quorvale_league_c" or "career_league_c" => CTRQGame.MUSIC_MATCH_LEAGUE_C,
        "quorvale_league_b" or "career_league_b" => CTRQGame.MUSIC_MATCH_LEAGUE_B,
        "quorvale_league_a" or "career_league_a" => CTRQGame.MUSIC_MATCH_LEAGUE_A,
        "quorvale" => CTRQGame.MUSIC_MATCH_COUNTRY_CUP,
        "libertadores_cup" or "olympic_cup" or "female_olympic_cup" => CTRQGame.MUSIC_MATCH_INTERNATIONAL_CUP,
        "european_cup" or "american_cup" or "golden_cup" or "world_cup" or "female_world_cup" or "world_cup_1930" or "club_world_cup" =>
            CTRQGame.MUSIC_MATCH_WORLD_CUP,
        _ => CTRQGame.MUSIC_MATCH_FRIENDLY_MATCH,
    };

    public void notifyKickOffPerformed(CTRQPlayer aPlayer)
    {
        mStageFinished = false;
        mHasMatchStarted = true;
        notifyOfficials(static official => official.notifyKickOffPerformed());
        resumePlay(MATCH_EVENT_KICKOFF_PERFORMED, aPlayer);
        audio.playCrowdStartSoundEffect(getAmountOfFans(), KICKOFF_CROWD_VOLUME);
    }

    private void enterGoingToKickOff()
    {
        // The officials are sent from here just where the game logic does not run;
        // enterJumpToKickOff makes the same distinction.
        if (!shouldRunGameLogic()) sendOfficialsToKickOff();
        notifyPitch(MATCH_EVENT_GO_TO_KICKOFF_FORMATION, kickOffTeam);
    }

    private void sendOfficialsToKickOff() => notifyOfficials(official => official.notifyGoToKickOffPosition(kickOffTeam));

    private void updateGoingToKickOff(float aDeltaTime)
    {
        // updateBoardHints stands first so that it runs on each machine, with or without game
        // logic. While it returns true, the teams are neither recalled nor checked.
        if (updateBoardHints(aDeltaTime) || !shouldRunGameLogic()) return;
        recallStragglersToKickOff();
        // Being in formation wins over a button press in the same frame, which avoids a needless
        // jump and its fade.
        if (areTeamsInKickOffFormation()) setState(MATCH_STATE_PRE_KICKOFF_SIGN);
        else if (isAnyButtonFirstPressed()) setState(MATCH_STATE_JUMP_TO_KICKOFF);
    }

    private bool areTeamsInKickOffFormation() => team1.isReadyForPreKickOff() && team2.isReadyForPreKickOff();

    private void recallStragglersToKickOff()
    {
        team1.recallToKickOffFormation();
        team2.recallToKickOffFormation();
    }

    private void enterJumpToKickOff()
    {
        audio.stopMusic();
        mPitchConfettiThrower.stopThrowingConfetti();
        hideMatchStartPanel();
        mCamera.removeAllEffects();
        restCameraAt(CENTER_SPOT);
        mCamera.setNormalizedSize(MAX_LEVEL_ZOOM_ALL_PLAYERS_GOING_TO_KICKOFF_POSITION);

        // Coming from a goal replay, the screen is still under the replay's cover, which has to be
        // lifted; from elsewhere a fade from black hides the sudden change of positions.
        bool isAfterReplay = mPreviousState == MATCH_STATE_REPLAY;
        if (isAfterReplay) liftReplayCover();
        else fadeInFromBlack();

        discardRecording();
        notifyPitch(MATCH_EVENT_GO_TO_KICKOFF_FORMATION, kickOffTeam);
        // Puts the players straight into their waiting state, so that the sign need not wait for
        // them to walk.
        if (shouldRunGameLogic()) mSoccerPitch.setAllPlayersInWaitingKickOffState();
        notifyOfficials(official => official.notifyJumpToKickOff(kickOffTeam));
        restorePitchAfterReplay();

        // The order matters: a match won on goals ends before anyone is kicked out, and a player
        // is kicked out just after a replay, not after a skipped intro. That branch sets no state
        // itself but leaves the next step to notifyPlayerKickedForGoal.
        if (!shouldRunGameLogic()) sendOfficialsToKickOff();
        else if (goalsToWinReached()) setState(MATCH_STATE_TIME_UP_SIGN);
        else if (mDeathSpiralEnabled && isAfterReplay && canKickPlayerOutDeathSpiral(mPlayerThatScoredLastGoal))
        {
            notifyPlayerKickedForGoal(mPlayerThatScoredLastGoal);
        }
        else setState(MATCH_STATE_PRE_KICKOFF_SIGN);
    }

    private void enterPreKickOff()
    {
        // Gives possession to the team about to start, until addPossessionToStatistics sees a
        // holder in open play.
        mTeam1LastTeamWithBall = kickOffTeam == team1;
        if (mCamera.getInTransition()) mCamera.setFadeImageVisible(false);
        mPitchConfettiThrower.stopThrowingConfetti();
        mIsHUDVisible = false;
        showSign("match:kick_off");
        restCameraAt(CENTER_SPOT);
        mCamera.zoomTo(getMatchZoom(), TIME_ZOOM_QUICK);
        notifyPitch(MATCH_EVENT_PRE_KICKOFF, kickOffTeam);
        showScoresInField();
    }

    private void updatePreKickOff()
    {
        if (!hideSignWhenRead()) return;
        showHUD();
        // Runs each frame once the sign has been read, until both teams and the officials are
        // ready for the current taker.
        if (team1.isReadyForKickOff(taker) && team2.isReadyForKickOff(taker) && areOfficialsReady())
        {
            advanceTo(MATCH_STATE_KICKOFF_READY_SIGN);
        }
    }

    /// <summary>
    /// The timeout stands in for the officials alone: after ten seconds a missing linesman no
    /// longer blocks the restart, but both teams must still be ready.
    /// </summary>
    private bool areOfficialsReady() => isRefereeAndLinemansInStandState() || mTimeState > MAX_TIME_WAITING_FOR_OFFICIALS;

    private void enterKickOffReady()
    {
        showReadySign();
        showTouchButtonsIfPlaying();
        // Without a taker the officials are not told, and the ready sign is shown all the same.
        if (taker is { } player) notifyOfficials(official => official.notifyKickOffReadySign(player));
        discardRecording();
    }

    private void enterPlaying()
    {
        // The track is chosen on the first entry into play and kept in mMusicName, so later
        // restarts go on with the same one. A name set beforehand wins over chooseMusic.
        audio.playMusic(mMusicName ??= chooseMusic(), MATCH_MUSIC_VOLUME);
        mSoccerPitch.setPlayerToPerformSetPiece(null);
        aimCameraInside(ball.getPos());
    }

    private string chooseMusic()
    {
        // Other match types, and a tournament or featured match without its data, give null and so
        // the friendly music.
        string? key = mTypeMatch switch
        {
            CTRQGameConstants.TOURNAMENT_MATCH => tournament?.mId,
            CTRQGameConstants.FEATURED_MATCH => mFeaturedMatch?.mTrophyKey,
            _ => null,
        };
        if (key != null) Log.Info("tournament ID: " + key);
        return getMatchMusic(key);
    }

    private void updatePlaying(float aDeltaTime)
    {
        // The camera follows the ball before the logic test, so it also moves where the game logic
        // does not run.
        CCameraLead.followBall(mCameraObjectToFollow, ball, aDeltaTime);
        if (!shouldRunGameLogic()) return;
        // Goals come before lines: a ball that crossed between the posts must not also be judged
        // as out of play.
        if (!collideBallWithGoals()) mSoccerPitch.collideBallWithLines(ball);

        // A goal or a restart awarded in this very frame is played out before the whistle.
        if (isNormalPlaying()) checkEndOfPeriod();
    }

    /// <summary>Lets posts and nets act on the ball, and tells whether it crossed a goal line between the posts.</summary>
    private bool collideBallWithGoals(bool aGoooalAlreadyScored = false)
    {
        if (!shouldRunGameLogic() || mOnPause) return false;
        // Both goals are called before the results are compared. Joining the calls with || would
        // skip the right goal's posts and net whenever the left one reported a goal.
        int left = mSoccerPitch.mGoalLeft.collideBall(ball, aGoooalAlreadyScored);
        int right = mSoccerPitch.mGoalRight.collideBall(ball, aGoooalAlreadyScored);
        return left == CTRQGoal.HIT_GOAL || right == CTRQGoal.HIT_GOAL;
    }
}
