/*
 * Runs a replay in three phases, told apart by two flags and timed by mTimeState: an opening
 * cover, the playback and a closing cover. enterReplay drops the first cover and
 * updateReplayCovers starts the playback behind it; after tryEndReplay has dropped the second, the
 * match moves on to its next state. In between, updateGoalReplay poses the recorded frame, slows
 * it near the end and advances the ring, or begins another showing. The side that does not run the
 * game logic shows the opening cover and moves the camera, but never starts the ring.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Flow;

// Showing a replay: a cover with the match's emblem, the playback, and the cover again.
public partial class CTRQMatchState
{
    public const float TRANSITION_TIME = 0.5f;
    public const int MAX_REPLAY_REPETITIONS = 2;
    public const int MAX_REPLAY_REPETITIONS_ONLINE = 1;

    private const float TIME_EMBLEM_FADE = 0.2f;
    private const float EMBLEM_SCALE = 1.75f;
    private const float REPLAY_VIGNETTE_ALPHA = 0.5f;
    private const float TIME_BEFORE_SKIPPING_REPLAY = 1f;
    private const float TIME_FADE_BETWEEN_SHOWINGS = 1.5f;
    private const float GOAL_SLOW_DOWN_FACTOR = 0.3f;
    /// <summary>
    /// Together with the next value this bounds the slow motion in time left, not time played, so
    /// it falls at the same distance from the end however long the recording is.
    /// </summary>
    private const float GOAL_SLOW_FROM_TIME_LEFT = 3f;
    private const float GOAL_SLOW_UNTIL_TIME_LEFT = 1.5f;

    /// <summary>
    /// Counts from one: the first showing is 1, and finishPlayback sets it back for the next
    /// replay.
    /// </summary>
    public int mCurrentReplayNumber = 1;

    /// <summary>Repeats a replay until a button ends it.</summary>
    public bool mDebugReplay;

    private CReplayIcon mReplayIcon = null!;
    private CSprite mReplayVignete = null!;
    /// <summary>
    /// Made at the first cover and reused for later ones, so its picture is that of the match type
    /// at that moment.
    /// </summary>
    private CSprite? mReplayTransitionImage;
    private bool mInReplayTransition;
    private bool mInClosingReplayTransition;
    /// <summary>
    /// The value of mTimeState when the closing cover dropped. That clock is not restarted for the
    /// cover, so its age is the difference.
    /// </summary>
    private float mClosingReplayTransitionStartTime;

    public bool isInReplayTransition() => mInReplayTransition || mInClosingReplayTransition;
    public int getNumberOfReplays() => isOnlineMatch() ? MAX_REPLAY_REPETITIONS_ONLINE : MAX_REPLAY_REPETITIONS;
    public CReplayIcon getReplayIcon() => mReplayIcon;

    private void createReplay()
    {
        mReplayVignete = CSoccerUIUtils.createSprite("replay_vignette", "VFX/vignette_B").registered();
        mReplayVignete.setAlpha(REPLAY_VIGNETTE_ALPHA);
        mReplayVignete.setVisible(false);
        mReplayIcon = new CReplayIcon();
    }

    private void makeOfficialsStand() => notifyOfficials(static official => official.setState(CTRQReferee.STATE_STAND));

    private void showConfetti(bool aIsShown)
    {
        mPitchConfettiThrower.setVisible(aIsShown);
        CParticleManager.inst().setConfettisOnPause(!aIsShown);
    }

    /// <summary>
    /// The opening cover is timed by mTimeState alone, which must therefore start near zero here;
    /// otherwise the playback would begin before the cover has had its time.
    /// </summary>
    private void enterReplay()
    {
        showConfetti(false);
        mPitchConfettiThrower.stopThrowingConfetti();
        if (!shouldRunGameLogic()) makeOfficialsStand();
        clearPitchForPlayback();
        dropReplayCover();
        mInReplayTransition = true;
    }

    private void exitReplay()
    {
        mOffsideIndicator.setVisible(false);
        showConfetti(true);
    }

    private void exitReplayOnClient()
    {
        leaveReplayView();
        ball.hideCometParticle();
        ball.endChargingParticle();
        ball.setColor(Color.White);
    }

    private void leaveReplayView()
    {
        mReplayIcon.hide();
        mCamera.zoomTo(getMatchZoom(), TIME_ZOOM_CUT);
    }

    /// <summary>
    /// The arms are tried in order. A tournament or featured match whose data is missing falls
    /// through to the online test and then to the friendly icon.
    /// </summary>
    private SpriteAsset? getEmblem() => mTypeMatch switch
    {
        TOURNAMENT_MATCH when tournament is { } running => CTRQSpriteLoader.getTrophy(running.mType, true, false),
        FEATURED_MATCH when mFeaturedMatch != null => CTRQSpriteLoader.getTrophy(mFeaturedMatch.mTrophyKey, true, false),
        TUTORIAL_MATCH => CTRQSpriteLoader.getButtonSprite("icon_tutorial_match"),
        _ when isOnlineMatch() => CTRQSpriteLoader.getButtonSprite("icon_online_casual"),
        _ => CSoccerUIUtils.loadSprite(CPresetTransitions.FRIENDLY_ICON_PATH),
    };

    private void dropReplayCover()
    {
        CFlatTransitionManager.inst().openTransition();
        (float scale, float y) = mTypeMatch switch
        {
            TOURNAMENT_MATCH or FEATURED_MATCH => (5f, 0.45f),
            TUTORIAL_MATCH => (7f, 0.75f),
            _ => (10f, 0.75f),
        };
        CSprite emblem = mReplayTransitionImage ??= CSoccerUIUtils.createSprite("replay_emblem", getEmblem()).registered();
        emblem.setBaseScale(scale * minScale, EMBLEM_SCALE);
        emblem.setPos(getNonNormalizedPos(0.5f, y));
        emblem.setAsLastChild();
        // The sprite may be left over from an earlier cover, so it is made transparent before it
        // fades in.
        emblem.setAlpha(0f);
        emblem.startFadeIn(TIME_EMBLEM_FADE);
    }

    private void liftReplayCover()
    {
        CFlatTransitionManager.inst().closeTransition();
        mReplayTransitionImage?.startFadeOut(TIME_EMBLEM_FADE);
        mInReplayTransition = mInClosingReplayTransition = false;
    }

    /// <summary>True while either cover has the frame.</summary>
    private bool updateReplayCovers(bool aIsOffside)
    {
        mCamera.makeSureSpriteIsFullyVisible(ball, true);
        if (!isInReplayTransition()) return false;

        if (mInReplayTransition)
        {
            // The call that starts the playback still reports a cover, so the first recorded frame
            // is posed on the next update.
            if (mTimeState > TRANSITION_TIME) startPlayback(aIsOffside);
        }
        else if (mTimeState - mClosingReplayTransitionStartTime >= TRANSITION_TIME) finishPlayback(aIsOffside);

        return true;
    }

    private void startPlayback(bool aIsOffside)
    {
        liftReplayCover();
        CVignetteManager.inst().stopCurrentVignette();
        // Starts the ring only where the game logic runs; the icon, vignette and camera follow on
        // either side.
        if (shouldRunGameLogic()) playReplay(aIsOffside);
        mReplayIcon.show();
        followPoint(SMOOTH_SLOW);
        mReplayVignete.setVisible(true);
    }

    private void finishPlayback(bool aIsOffside)
    {
        leaveReplayView();
        // The other side just restores its view here. Resetting the replay and choosing the next
        // state belong to the side that runs the logic.
        if (!shouldRunGameLogic()) return;
        mCurrentReplayNumber = 1;
        mDebugReplay = false;
        stopSlowMotion(true);
        if (!aIsOffside)
        {
            team1.mFormation.notifyKickOff(null, null);
            team2.mFormation.notifyKickOff(null, null);
        }

        // After an offside the match goes on to the offside sign; after a goal it goes to the
        // kick-off, which both formations have just been told about.
        setState(aIsOffside ? MATCH_STATE_OFFSIDE_READY_SIGN : MATCH_STATE_JUMP_TO_KICKOFF);
    }

    /// <summary>Drops the closing cover after the last showing or for a held button, and tells whether it did.</summary>
    private bool tryEndReplay(int aShowings, int aTeamThatMaySkip)
    {
        // With two showings, the end of the first gives 1 >= 2, which is false, and the goal is
        // shown again; the end of the second gives 2 >= 2. The debug flag leaves a button as the
        // only way out.
        bool isOver = mReplay.isOver() && mCurrentReplayNumber >= aShowings && !mDebugReplay;
        // The delay keeps a button still held from play from skipping at once. It counts from the
        // last reset of mTimeState, so it applies anew to a repeated showing.
        if (!isOver && !(mTimeState > TIME_BEFORE_SKIPPING_REPLAY && isAnyButtonPressed(aTeamThatMaySkip))) return false;

        stopSlowMotion(true);
        game.stopSlowMotionEffect(true);
        startClosingReplayTransition();
        return true;
    }

    private void startClosingReplayTransition()
    {
        dropReplayCover();
        mInClosingReplayTransition = true;
        // If mTimeState is 8 here, the cover is done at 8.5.
        mClosingReplayTransitionStartTime = mTimeState;
    }

    /// <summary>Slows an offline playback while its time left lies between the two values.</summary>
    private void slowReplayBetween(float aFrom, float aUntil, float aFactor)
    {
        if (isOnlineMatch() || mOnPause) return;
        float timeLeft = mReplay.getTimeLeft();
        // For a goal: 3.2 seconds left changes nothing, 2 starts the slow motion and 1.4 stops it,
        // so the last moments run at normal speed.
        if (timeLeft >= aFrom) return;
        game.setSlowDownFactor(aFactor);
        if (timeLeft >= aUntil) game.startSlowMotionEffect();
        else game.stopSlowMotionEffect();
    }

    /// <summary>
    /// Jumps to the first zoom and then moves to the second over the given time.
    /// </summary>
    private static void zoomThroughReplay(float aInitialZoom, float aFinalZoom, float aTime = REPLAY_TIME)
    {
        mCamera.setNormalizedSize(aInitialZoom);
        mCamera.zoomTo(aFinalZoom, aTime);
    }

    private void zoomThroughFirstShowing() => zoomThroughReplay(MATCH_ZOOM_FAR, CMath.max(getMatchZoom(), MATCH_ZOOM_MEDIUM));

    private void enterGoalReplay()
    {
        enterReplay();
        // Where the logic does not run, playReplay is not called, so the camera move it would
        // start begins here.
        if (!shouldRunGameLogic()) zoomThroughFirstShowing();
    }

    private void updateGoalReplay(float aDeltaTime, bool aIsGamePaused)
    {
        if (updateReplayCovers(aIsOffside: false)) return;
        collideBallWithGoals();
        aimCameraInside(ball.getPos());
        if (!shouldRunGameLogic()) return;

        // While the fade hides the pitch nothing is posed and the replay cannot end, but the ring
        // still advances below. Effects reached meanwhile are handed out at the first pose
        // afterwards.
        if (!mCamera.isFadeCoveringScreen())
        {
            if (tryEndReplay(getNumberOfReplays(), scoringTeam.mType)) return;
            if (mReplay.isOver()) showGoalAgain();
            else recreateCurrentReplayFrame();
        }

        slowReplayBetween(GOAL_SLOW_FROM_TIME_LEFT, GOAL_SLOW_UNTIL_TIME_LEFT, GOAL_SLOW_DOWN_FACTOR);
        // Advances after posing, so the first frame is shown before time is added to it.
        mReplay.update(aDeltaTime, aIsGamePaused);
    }

    private void showGoalAgain()
    {
        clearPitchForPlayback();
        ball.hideCometParticle();
        mCamera.fadeIn(TIME_FADE_BETWEEN_SHOWINGS);
        mReplay.play(false);
        // Restarts the delay before a button may skip this showing.
        resetTimeState();
        // The second showing has its own zoom. Further debug showings count past the limit and
        // leave the camera alone.
        if (++mCurrentReplayNumber == MAX_REPLAY_REPETITIONS)
        {
            zoomThroughReplay(CMath.min(getMatchZoom(), MATCH_ZOOM_MEDIUM), MATCH_ZOOM_CLOSE);
        }
    }
}
