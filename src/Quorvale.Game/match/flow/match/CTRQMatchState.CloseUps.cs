/*
 * Plays three scenes, each with an enter method that aims the camera and hides the minimap and an
 * update method that waits on time or input before restoring the view. updateSubstitutionQueue
 * opens the substitution scene after a delay, and updateSubstituting opens it again while more
 * changes can be scheduled, then goes to mStatePreviousToSubstitutingPlayers. The two player
 * scenes share startPlayerCloseUp and returnFromCloseUp, work on mLastPlayerBroken and
 * mLastPlayerKicked, and go back to mPreviousState. The updates leave a scene only where
 * shouldRunGameLogic() is true; exitSubstitutingOnClient restores the view without choosing a
 * state.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Match.World.CTRQPitch;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Flow;

// The scenes for which a stoppage is interrupted: a substitution, a player carried off, a player sent off.
public partial class CTRQMatchState
{
    public const float SUSTITUTIONS_MAX_DELAY = 1f;

    private const float SUBSTITUTION_SIGN_Y = 0.9f;
    private const float CAREER_CHEER_VOLUME = 0.5f;
    private const float TIME_FADE_INTO_SUBSTITUTION = 0.5f;
    private const float TIME_FADE_OUT_OF_SUBSTITUTION = 1.5f;
    private const float TIME_FADE_OUT_OF_CLOSE_UP = 1f;
    private const float TIME_SHOWING_BROKEN_PLAYER = 5f;
    private const float TIME_SHOWING_KICKED_PLAYER = 3f;
    private const float STRETCHER_DISTANCE = 100f;
    private const float SET_PIECE_PUSH_RADIUS = 200f;
    /// <summary>
    /// The walk starts at PITCH_HEIGHT - 100, so the player covers 370 units in y before the scene
    /// may end without a button.
    /// </summary>
    private const float KICKED_PLAYER_GONE_Y = PITCH_HEIGHT + 270f;

    private static readonly CVector BENCHES_VIEW = new(X_CENTER_SPOT, Y_CENTER_SPOT + 600f);
    private static readonly CVector TUNNEL_VIEW = new(X_CENTER_SPOT, Y_CENTER_SPOT + 620f);
    private static readonly CVector WALK_OF_SHAME_START = new(X_CENTER_SPOT, PITCH_HEIGHT - 100f);
    private static readonly CVector INSIDE_THE_TUNNEL = new(X_CENTER_SPOT, PITCH_HEIGHT + 500f);

    /// <summary>
    /// State numbers start at 0, so -1 matches none. updateSubstituting hands this value to
    /// setState, so it must hold a real state before the scene ends.
    /// </summary>
    public int mStatePreviousToSubstitutingPlayers = -1;
    /// <summary>
    /// Copied from mTeamMakingSubstitutions when the scene opens; exitSubstitutingOnClient later
    /// uses it to clear that team's marks.
    /// </summary>
    public int mTeamPerformingChanges;
    public CTRQAmbulance mAmbulance = null!;

    /// <summary>
    /// Runs down only while a substitution is pending and the stoppage can be interrupted. When
    /// those conditions fail it keeps its value instead of starting again.
    /// </summary>
    private float mSubtitutionsDelay = SUSTITUTIONS_MAX_DELAY;
    public int mCountNewPlayers;

    public void increaseNumberNewPlayers() => mCountNewPlayers++;
    public int getNumberNewPlayers() => mCountNewPlayers;

    /// <summary>
    /// The player is hidden before clearLastKickedPlayer runs, because he is reached through
    /// mLastPlayerKicked. The state is not changed here, so the caller has to set it afterwards.
    /// </summary>
    public void stopShowingKickedPlayer()
    {
        mLastPlayerKicked?.setVisible(false);
        clearLastKickedPlayer();
        mPlayerBeingSentOff = false;
        returnFromCloseUp();
    }

    /// <summary>
    /// Undoes enterBrokenPlayer: it shows the players and referees again and raises the taker's
    /// push radius from 0 back to 200.
    /// </summary>
    public void stopShowingBrokenPlayer()
    {
        mSoccerPitch.setVisibleAllPlayers(true);
        mSoccerPitch.setVisibleAllReferees(true);
        taker?.setPushRadius(SET_PIECE_PUSH_RADIUS);
        mAmbulance.setVisible(false);
        // Hiding the player comes after the call that shows all players, so that call can't undo
        // it. Without game logic he is neither moved nor cleared here.
        if (shouldRunGameLogic() && mLastPlayerBroken is { } player)
        {
            player.setPos(INSIDE_THE_TUNNEL);
            player.setVisible(false);
            player.setState(CTRQPlayer.STATE_AI_RUNNING_TO_TUNNEL_ENTRANCE_1);
            clearLastBrokenPlayer();
        }

        returnFromCloseUp();
    }

    private void createAmbulance()
    {
        mAmbulance = new CTRQAmbulance();
        mAmbulance.setVisible(false);
    }

    private void returnFromCloseUp()
    {
        mCamera.fadeIn(TIME_FADE_OUT_OF_CLOSE_UP);
        showMinimapAndNames();
        endCloseUp();
    }

    /// <summary>
    /// With the full delay of 1 and steps of 0.25, the fourth eligible call brings it to 0 and
    /// tries to schedule. A free kick sets it to 0, so the first eligible call tries at once.
    /// </summary>
    private void updateSubstitutionQueue(float aDeltaTime)
    {
        if (!canInterruptForSubstitution() || !isSubstitutionPending() || isOnTheGround(team1) || isOnTheGround(team2)) return;
        mSubtitutionsDelay = isFreeKickPlaying() ? 0f : mSubtitutionsDelay - aDeltaTime;
        // If nothing can be scheduled, the delay stays at or below 0 and the next eligible call
        // tries again without a new wait.
        if (mSubtitutionsDelay > 0f || !scheduleSubstitutions()) return;
        setState(MATCH_STATE_SUBSTITUTING_PLAYERS);
        mSubtitutionsDelay = SUSTITUTIONS_MAX_DELAY;
    }

    /// <summary>
    /// MATCH_STATE_PLAYING is excluded, so queued changes wait for a stoppage.
    /// MATCH_STATE_SUBSTITUTING_PLAYERS is excluded because updateSubstituting chains further
    /// changes itself.
    /// </summary>
    private bool canInterruptForSubstitution() =>
        !mMatchEnded && !mStageFinished && !mReadySignHasBeenShown && !mIsInPenaltyKicks && !isInPenaltyFoulStates() && !isReplay()
        && mState is not (MATCH_STATE_PLAYING or MATCH_STATE_SUBSTITUTING_PLAYERS or MATCH_STATE_PRE_GOOOAL_SIGN or MATCH_STATE_GOOOAL_SIGN
            or MATCH_STATE_KICKED_PLAYER or MATCH_STATE_BROKEN_PLAYER or MATCH_STATE_OFFSIDE_READY_SIGN

            // The replay that follows the offside sign needs the players that it recorded.
            or MATCH_STATE_PRE_OFFSIDE_SIGN);

    /// <summary>
    /// One player in one of these three states is enough to hold back the changes of both teams.
    /// </summary>
    private static bool isOnTheGround(CTRQTeam aTeam) =>
        anyPlayer(aTeam, static player => player.getState()
            is CTRQPlayer.STATE_AI_RECEIVING_FOUL or CTRQPlayer.STATE_AI_RAISE_FROM_FOUL or CTRQPlayer.STATE_AI_INJURED_IN_FLOOR);

    private void enterSubstituting()
    {
        startCloseUp(CAMERA_MIN_SIZE_SUBSTITUTING_PLAYERS_STATE, MAX_LEVEL_ZOOM_SUBSTITUTING_PLAYERS_STATE);
        mCameraObjectToFollow.setPos(BENCHES_VIEW);
        mCamera.fadeIn(TIME_FADE_INTO_SUBSTITUTION);
        hideMinimapAndNames();
        enterBallUI(localise("change"), SUBSTITUTION_SIGN_Y);

        // Must come before the crowd sound and the pop-up, which both read mTeamPerformingChanges.
        mTeamPerformingChanges = mTeamMakingSubstitutions;
        playSubstitutionCrowd(mTeamPerformingChanges);
        mChangingPlayerPopUp.setNextChanges(mSoccerPitch.getTeam(mTeamPerformingChanges).mTeamData,
            mPlayerSubstitutions[mTeamPerformingChanges]);
        announceState();
        setSubstitutionsOnTeamMakingSubstitutionsAsDone();
    }

    /// <summary>The crowd is on the user's side, except that a career's away crowd boos him too.</summary>
    private void playSubstitutionCrowd(int aTeam)
    {
        // Used by the last two branches only: a career match as SIDE_P1_CPU gets cheers at 0.5,
        // and the remaining cases get boos. Two computer teams toss a coin, and a human team
        // outside a career is cheered by getAmountOfFans().
        int homeFans = mStadium.getAmountOfFans(mAttendancePercentageHome);
        if (mSideConfig == CGameConstants.SIDE_CPU_CPU)
        {
            if (CMath.randomBool()) audio.playCrowdCheerSounds(getAmountOfFans(), CHEER_VOLUME);
            else audio.playCrowdBooEffect(getAmountOfFans(), BOO_VOLUME);
        }
        else if (controlledByHuman(aTeam) && career == null) audio.playCrowdCheerSounds(getAmountOfFans(), CHEER_VOLUME);
        else if (controlledByHuman(aTeam) && mSideConfig == CGameConstants.SIDE_P1_CPU)
        {
            audio.playCrowdCheerSounds(homeFans, CAREER_CHEER_VOLUME);
        }
        else audio.playCrowdBooEffect(homeFans, BOO_VOLUME);
    }

    private void updateSubstituting()
    {
        if (mTimeState > TIME_SHOWING_SIGN && once()) exitBallUI();
        // A button closes the pop-up only once it has no more changes to show, so a press can't
        // skip one that is still waiting.
        bool isOver = mChangingPlayerPopUp.isHidden() || (!mChangingPlayerPopUp.hasPendingChangesToShow() && isAnyButtonPressed());
        if (!isOver || !shouldRunGameLogic()) return;

        mChangingPlayerPopUp.hidePopUp();
        mCamera.fadeIn(TIME_FADE_OUT_OF_SUBSTITUTION);
        Log.Info("previous state before changing" + mStatePreviousToSubstitutingPlayers);
        mSoccerPitch.getTeam(mTeamMakingSubstitutions).teleportPlayersOutside();
        showBothTeams();
        // Further changes restart the scene and return early, which leaves the camera on the
        // benches instead of sending it to the ball and back.
        if (isSubstitutionPending() && scheduleSubstitutions())
        {
            setState(MATCH_STATE_SUBSTITUTING_PLAYERS);
            return;
        }

        returnFromBenches();
        setState(mStatePreviousToSubstitutingPlayers);
    }

    private void showBothTeams()
    {
        team1.makePlayersVisible(true);
        team2.makePlayersVisible(true);
    }

    /// <summary>
    /// Puts back what enterSubstituting changed: the height of the sign and the camera's target,
    /// which goes from BENCHES_VIEW to the ball.
    /// </summary>
    private void returnFromBenches()
    {
        setBallUINormalizedYBaseValue(mMatchBallYNorm);
        endCloseUp();
        mCameraObjectToFollow.setPos(ball.getPos());
    }

    private void exitSubstitutingOnClient()
    {
        mCamera.fadeIn(TIME_FADE_OUT_OF_SUBSTITUTION);
        returnFromBenches();
        clearSubstitutionMarks(mTeamPerformingChanges);
    }

    /// <summary>
    /// Both player scenes use the zoom limits of the sent-off player. The fade is left to the
    /// callers, as its length differs between them.
    /// </summary>
    private void startPlayerCloseUp(CVector aView)
    {
        exitBallUI();
        mCameraObjectToFollow.setPos(aView);
        startCloseUp(CAMERA_MIN_SIZE_KICKED_PLAYER_STATE, MAX_LEVEL_ZOOM_KICKED_PLAYER);
        hideMinimapAndNames();
        audio.playCrowdBooEffect(getAmountOfFans(), BOO_VOLUME);
    }

    private void enterBrokenPlayer()
    {
        // Without a player nothing is set up, yet updateBrokenPlayer still ends the state by time.
        if (mLastPlayerBroken is not { } player) return;
        player.mTeam.selectAnotherPlayer(player);
        mCamera.fadeIn(TIME_FADE_FROM_BLACK);
        // Everyone is hidden first and the injured player shown again below; the reverse order
        // would hide him too.
        mSoccerPitch.setVisibleAllPlayers(false);
        mSoccerPitch.setVisibleAllReferees(false);
        mSoccerPitch.hideAllSentOffPlayers();
        clearLastKickedPlayer();
        mPlayerBeingSentOff = false;
        taker?.setPushRadius(0f);
        player.setVisible(true);

        // The starting position is kept because both offsets are measured from it. A player at
        // (300, 200), left of and above the centre spot, gets outwards (-100, -100): he moves to
        // (200, 100) and the ambulance to (400, 300), flipped. A coordinate equal to the centre
        // counts as the positive side.
        CVector pos = player.getPos();
        startPlayerCloseUp(pos);
        bool isInLeftHalf = pos.x < X_CENTER_SPOT;
        CVector outwards = new CVector(isInLeftHalf ? -1f : 1f, pos.y < Y_CENTER_SPOT ? -1f : 1f) * STRETCHER_DISTANCE;
        player.setPos(pos + outwards);
        mAmbulance.setPos(pos - outwards);
        mAmbulance.setFlipH(isInLeftHalf);
        mAmbulance.setVisible(true);
    }

    private void updateBrokenPlayer()
    {
        // Buttons do not shorten this scene; it lasts just over 5 seconds.
        if (!shouldRunGameLogic() || mTimeState <= TIME_SHOWING_BROKEN_PLAYER) return;
        stopShowingBrokenPlayer();
        setState(mPreviousState);
    }

    private void enterKickedPlayer()
    {
        hideTouchButtons();
        mCamera.fadeIn(TIME_SHOWING_KICKED_PLAYER);
        startPlayerCloseUp(TUNNEL_VIEW);
        if (mLastPlayerKicked is not { } player) return;
        // Without game logic only the bubble is shown, and the player's position and state are
        // left alone.
        if (!shouldRunGameLogic())
        {
            player.showKickedBubbleAndSymbol(true);
            return;
        }

        player.mTeam.selectAnotherPlayer(player);
        player.setPos(WALK_OF_SHAME_START);
        player.setNextState(CTRQPlayer.STATE_AI_RUNNING_TO_TUNNEL_ENTRANCE_1);
    }

    private void updateKickedPlayer()
    {
        if (!shouldRunGameLogic() || mTimeState <= TIME_SHOWING_KICKED_PLAYER) return;
        // After 3 seconds the scene still waits until the player is past the limit or a button is
        // down. If mLastPlayerKicked is null the comparison is false, so the scene ends instead of
        // waiting forever.
        if (mLastPlayerKicked?.getY() <= KICKED_PLAYER_GONE_Y && !isAnyButtonPressed()) return;
        stopShowingKickedPlayer();
        setState(mPreviousState);
    }
}
