/*
 * Plays out an offside in three steps: the sign with the whistle, a slowed replay of the pass, and
 * the line-up for the free kick. updatePreOffside moves on to the replay once the sign has been
 * read, and updateOffsideReplay runs until tryEndReplay ends it. enterOffsideReady then clears the
 * replay's camera effects and recording and puts the pitch back. mOffsidePlayer, set through
 * setOffsidePlayer, is shared by the flag, which follows that player, and by the call that ends
 * the replay.
 */
namespace Quorvale.Match.Flow;

// Offside: the call, a short replay of the pass with a flag over the offender, and the free kick.
public partial class CTRQMatchState
{
    public const float OFFSIDE_FLAG_SCALE = 0.05f;
    public const float OFFSIDE_REPLAY_ZOOM = 0.55f;
    public const float REPLAY_OFFSIDE_TIME = 3.5f;
    public const int MAX_OFFSIDE_REPLAY_REPETITIONS = 1;

    private const float OFFSIDE_FLAG_HEIGHT = 50f;
    private const float OFFSIDE_FLAG_ALPHA_BEFORE_PASS = 0.4f;
    private const float OFFSIDE_SLOW_DOWN_FACTOR = 0.1f;
    private const float TIME_SLOW_BEFORE_PASS = 0.4f;
    private const float TIME_SLOW_AFTER_PASS = 0.2f;
    private const float MIN_TIME_LEFT_IN_SLOW_MOTION = 0.1f;

    public CTRQPlayer? mOffsidePlayer;
    public CSprite mOffsideIndicator = null!;

    public void setOffsidePlayer(CTRQPlayer? aPlayer)
    {
        mOffsidePlayer = aPlayer;
        mOffsideIndicator.setVisible(true);
        placeOffsideIndicator();
    }

    private void createOffsideIndicator()
    {
        mOffsideIndicator = new CSprite().named("offside_indicator");
        mOffsideIndicator.setImage(CTRQSpriteLoader.getOffsideFlag());
        mOffsideIndicator.setSortingLayerName(CGameConstants.SORTING_LAYER_UI);
        mOffsideIndicator.setVisible(false);
        mOffsideIndicator.setBaseScale(OFFSIDE_FLAG_SCALE);
        mOffsideIndicator.addToNonPostprocessingCamera();
    }

    private void placeOffsideIndicator()
    {
        // The offset is on the third axis, so the flag hangs 50 units above the player whatever
        // the spot on the pitch.
        if (mOffsidePlayer != null) mOffsideIndicator.setPos(mOffsidePlayer.getPos() + new CVector(0f, 0f, OFFSIDE_FLAG_HEIGHT));
    }

    private void updateOffsideIndicator(float aDeltaTime, bool aIsGamePaused)
    {
        if (!mOffsideIndicator.isVisible() || mOffsidePlayer == null) return;
        // The flag is placed anew each frame because the replay moves the player under it.
        placeOffsideIndicator();
        mOffsideIndicator.update(aDeltaTime, aIsGamePaused);

        float pass = mReplay.getTimeFromLastPassToEnd();
        // Both times are measured back from the end of the replay, so more time left than the pass
        // has means the pass is still to come. With a pass 1.5 seconds before the end, the flag is
        // faint at 2 seconds left and solid at 1. A negative pass time, or another state, keeps it
        // solid.
        bool isBeforePass = mState == MATCH_STATE_REPLAY_OFFSIDE && pass >= 0f && mReplay.getTimeLeft() >= pass;
        mOffsideIndicator.setAlpha(isBeforePass ? OFFSIDE_FLAG_ALPHA_BEFORE_PASS : 1f);
    }

    private void enterPreOffside()
    {
        if (shouldRunGameLogic()) mTimer.stop();
        showSign("match:offside");
        follow(ball.getPos());
        blowWhistle(CTRQGame.FX_WHISTLE_START);
        notifyOfficials(static official => official.notifyOffside());
        mCamera.zoomTo(MAX_LEVEL_ZOOM_OFFSIDE, MAX_TIME_ZOOM_FREE_KICK);
    }

    private void updatePreOffside()
    {
        if (hideSignWhenRead()) advanceTo(MATCH_STATE_REPLAY_OFFSIDE);
    }

    private void enterOffsideReplay()
    {
        hideHUD();
        enterReplay();
        if (!shouldRunGameLogic()) mCamera.setNormalizedSize(OFFSIDE_REPLAY_ZOOM);
    }

    private void updateOffsideReplay(float aDeltaTime, bool aIsGamePaused)
    {
        // While the covers are being handled, the replay neither advances nor tests for its end.
        if (updateReplayCovers(aIsOffside: true)) return;
        aimCameraInside(ball.getPos());
        if (!shouldRunGameLogic()) return;

        // Behind a covering fade the end test and the redrawing of the frame wait, but the slow
        // motion and mReplay.update below still run.
        if (!mCamera.isFadeCoveringScreen())
        {
            if (tryEndReplay(MAX_OFFSIDE_REPLAY_REPETITIONS, mOffsidePlayer?.mTeam.mType ?? ANY_TEAM)) return;
            recreateCurrentReplayFrame();
        }

        float pass = mReplay.getTimeFromLastPassToEnd();
        if (pass > 0f)
        {
            // The window is given in time left. A pass at 1.5 seconds is slowed to a tenth from
            // 1.9 down to 1.3. A pass at 0.2 would end at 0, so the minimum ends it at 0.1 and the
            // last moment runs at normal speed.
            float end = CMath.max(pass - TIME_SLOW_AFTER_PASS, MIN_TIME_LEFT_IN_SLOW_MOTION);
            slowReplayBetween(pass + TIME_SLOW_BEFORE_PASS, end, OFFSIDE_SLOW_DOWN_FACTOR);
        }

        mReplay.update(aDeltaTime, aIsGamePaused);
    }

    private void enterOffsideReady()
    {
        mCamera.removeAllEffects();
        mCamera.zoomTo(MAX_LEVEL_ZOOM_OFFSIDE, MAX_TIME_ZOOM_FREE_KICK);
        discardRecording();
        notifyPitch(CTRQPitch.MATCH_EVENT_OFFSIDE);
        makeOfficialsStand();
        liftReplayCover();
        showHUD();
        follow(mSoccerPitch.mRepositionPosOffside);
        restorePitchAfterReplay();
    }

    private void updateOffsideReady()
    {
        // Offside has no separate state for the ready sign: the teams line up and the sign appears
        // within MATCH_STATE_OFFSIDE_READY_SIGN. The flag therefore keeps the sign and the
        // officials' notice from being repeated each frame.
        if (mReadySignHasBeenShown || !team1.isReadyForOffside(taker) || !team2.isReadyForOffside(taker)) return;
        showReadySign();
        notifyOfficials(static official => official.notifyOffsideReadySign());
    }
}
