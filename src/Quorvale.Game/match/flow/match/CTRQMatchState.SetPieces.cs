/*
 * Takes the match from a stoppage back into play for throw-ins, corners, goal kicks, free kicks
 * and penalties. A pre state's update step waits until the sign has been read and both teams
 * report ready, then moves on through advanceTo. The ready state lasts until one of the
 * notify...Performed methods tells the pitch, sets the next state and applies the back-pass rule.
 * After a foul, the pre state may first give way to a close-up of an injured or sent-off player,
 * and on return callFoul picks up where it left off.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Flow;

// Restarts come in pairs of states: a sign while the players walk to their places, then the ready banner until the ball is played.
public partial class CTRQMatchState
{
    private const float CORNER_VIEW_TOP_MARGIN = 180f;
    private const float CORNER_VIEW_BOTTOM_MARGIN = 300f;

    public void notifyThrowInPerformed(CTRQPlayer aPlayer) => resumePlay(MATCH_EVENT_THROWIN_PERFORMED, aPlayer);
    public void notifyGoalKickPerformed(CTRQPlayer aPlayer) => resumePlay(MATCH_EVENT_GOALKICK_PERFORMED, aPlayer);

    public void notifyCornerKickPerformed(CTRQPlayer aPlayer)
    {
        zoomBackAfterSetPiece();
        resumePlay(MATCH_EVENT_CORNERKICK_PERFORMED, aPlayer, aTaker: aPlayer);
    }

    public override void notifyFreeKickPerformed(CTRQPlayer aPlayer)
    {
        zoomBackAfterSetPiece();
        resumePlay(MATCH_EVENT_FREEKICK_PERFORMED, aPlayer);
    }

    /// <summary>
    /// Serves both match penalties and shoot-out kicks, told apart by mIsInPenaltyKicks. In a match
    /// the clock that callFoul stopped starts again, the camera zooms back and play goes on. In the
    /// shoot-out clock and zoom are left alone, and updateShootOutKick judges the kick from the
    /// next state.
    /// </summary>
    public void notifyPenaltyKickPerformed(CTRQPlayer aPlayer, bool aHasFallen = false)
    {
        CTRQPlayer goalkeeper = getOpposingGoalkeeper(aPlayer);
        mSoccerPitch.notifyEvent(
            aHasFallen ? MATCH_EVENT_PENALTYKICK_PERFORMED_AND_PLAYER_HAS_FALLEN : MATCH_EVENT_PENALTYKICK_PERFORMED, aPlayer.mTeam);
        // Only a kick without a fall starts the goalkeeper's timer. After a fall in a match he is
        // put back on his feet and selected; in the shoot-out a fall leaves him as he is.
        if (!aHasFallen) goalkeeper.startPenaltyTakenTimer();
        else if (!mIsInPenaltyKicks)
        {
            goalkeeper.setState(CTRQPlayer.STATE_STAND);
            goalkeeper.selectMe();
        }

        if (!mIsInPenaltyKicks)
        {
            mTimer.start();
            zoomBackAfterSetPiece();
        }

        setState(mIsInPenaltyKicks ? MATCH_STATE_PENALTYKICKS_PENALTY_PERFORMED : MATCH_STATE_PLAYING);
        applyBackPassRule(aPlayer);
    }

    public CTRQPlayer getOpposingGoalkeeper(CTRQPlayer aPlayer) => aPlayer.mTeam.mOpponentTeam.getGoalkeeper();

    public void exitPreFreeKickState()
    {
        // A client can come here from updatePreFreeKick and again from exitStateOnClient, and the
        // update step calls it in each frame after the sign's time, so once() keeps the zoom to a
        // single run.
        if (!once()) return;
        if (!isPlayerWaitingToLeave()) mCamera.zoomTo(MAX_LEVEL_ZOOM_FREE_KICK, MAX_TIME_ZOOM_FREE_KICK);
        hideSign();
    }

    public void exitPrePenaltyState()
    {
        if (!once()) return;
        // Without a taker, the team due to kick off decides which goal the camera looks at.
        mCameraObjectToFollow.setPos(getPenaltyView((taker?.mTeam ?? kickOffTeam).attacksRight()));
        mCamera.zoomTo(getPenaltyZoom(), MAX_TIME_ZOOM_PENALTY_KICK);
        hideSign();
    }

    private void resumePlay(int aEvent, CTRQPlayer aPlayer, CTRQPlayer? aTaker = null)
    {
        mTimer.start();
        mSoccerPitch.notifyEvent(aEvent, aPlayer.mTeam, default, aTaker);
        setState(MATCH_STATE_PLAYING);
        applyBackPassRule(aPlayer);
    }

    /// <summary>The taker's own goalkeeper may not handle the ball that he has just played.</summary>
    private void applyBackPassRule(CTRQPlayer aTaker) => mSoccerPitch.setGoalkeepersaCanGrabTheBall(aTaker, false, true);

    private void enterBallOut(string aSignKey)
    {
        showSign(aSignKey);
        discardRecording();
    }

    private void updatePreThrowIn()
    {
        if (hideSignWhenRead() && team1.isReadyForThrowIn(taker) && team2.isReadyForThrowIn(taker))
        {
            advanceTo(MATCH_STATE_THROWIN_READY_SIGN);
        }
    }

    private void updatePreCornerKick()
    {
        // Comes before the early return, so that the goals still stop the ball while the sign is
        // being read.
        collideBallWithGoals();
        if (!hideSignWhenRead()) return;
        // Asked only after the sign has gone: the zoom starts then, and later frames do not
        // restart it.
        if (once()) mCamera.zoomTo(MAX_LEVEL_ZOOM_CORNER_KICK, MAX_TIME_ZOOM_CORNER_KICK);
        if (taker != null) aimCameraInside(taker.getPos(), CORNER_VIEW_TOP_MARGIN, CORNER_VIEW_BOTTOM_MARGIN);
        if (team1.isReadyForCornerKick(taker) && team2.isReadyForCornerKick(taker)) advanceTo(MATCH_STATE_CORNERKICK_READY_SIGN);
    }

    private void updatePreGoalKick()
    {
        collideBallWithGoals();
        if (!hideSignWhenRead()) return;
        if (taker != null) mCameraObjectToFollow.setPos(taker.getPos());
        if (team1.isReadyForGoalKick(taker) && team2.isReadyForGoalKick(taker)) advanceTo(MATCH_STATE_GOALKICK_READY_SIGN);
    }

    private bool isPlayerWaitingToLeave() => mLastPlayerKicked != null || mLastPlayerBroken != null;
    /// <summary>
    /// A null player compares as false, and a sent-off player counts only while he is in this one
    /// running state.
    /// </summary>
    private bool isKickedPlayerWalkingOff() => mLastPlayerKicked?.getState() == CTRQPlayer.STATE_AI_RUNNING_TO_TUNNEL_ENTRANCE_1;
    private bool isBackFromCloseUp() => mPreviousState is MATCH_STATE_KICKED_PLAYER or MATCH_STATE_BROKEN_PLAYER;

    /// <summary>The sign waits until an injured or sent-off player has been seen off, and the whistle is not blown again then.</summary>
    private void callFoul(string aSignKey)
    {
        if (shouldRunGameLogic()) mTimer.stop();
        if (!isPlayerWaitingToLeave()) showSign(aSignKey);
        // A first entry blows the whistle. A return with nobody left waiting is silent, but a
        // return with a second player still waiting blows again and holds the sign back once more.
        if (isPlayerWaitingToLeave() || !isBackFromCloseUp()) blowWhistle(CTRQGame.FX_WHISTLE_START);
        discardRecording();
    }

    private void enterPreFreeKick()
    {
        callFoul("match:free_kick");
        if (!isPlayerWaitingToLeave()) follow(ball.getPos());
        if (taker is { } fouled) notifyOfficials(official => official.notifyFoul(fouled));
    }

    private void updatePreFreeKick()
    {
        if (mTimeState <= TIME_SHOWING_SIGN) return;
        exitPreFreeKickState();
        // If both are pending, the injury is shown before the sending-off. Readiness is tested
        // only when neither applies.
        if (mLastPlayerBroken != null) advanceTo(MATCH_STATE_BROKEN_PLAYER);
        else if (isKickedPlayerWalkingOff()) advanceTo(MATCH_STATE_KICKED_PLAYER);
        else if (team1.isReadyForFreeKick(taker) && team2.isReadyForFreeKick(taker)) advanceTo(MATCH_STATE_FREEKICK_READY_SIGN);
    }

    private void enterFreeKickReady()
    {
        showTouchButtonsIfPlaying();
        follow(ball.getPos());
        showReadySign();
        if (taker is { } player) notifyOfficials(official => official.notifyFreeKickReadySign(player));
    }

    private void enterPrePenalty()
    {
        callFoul("match:penalty");
        if (taker is { } fouled) notifyOfficials(official => official.notifyPenaltyKickFoul(fouled));
    }

    private void updatePrePenalty()
    {
        // The close-up branches need the game logic, so a client goes by time alone. After an
        // injury close-up, a player walking off gets none of his own. Once neither branch applies,
        // a return from a close-up goes straight on without waiting for TIME_SHOWING_SIGN.
        if (shouldRunGameLogic() && mLastPlayerBroken != null) setState(MATCH_STATE_BROKEN_PLAYER);
        else if (shouldRunGameLogic() && isKickedPlayerWalkingOff() && mPreviousState != MATCH_STATE_BROKEN_PLAYER)
        {
            setState(MATCH_STATE_KICKED_PLAYER);
        }
        else if (mTimeState > TIME_SHOWING_SIGN || isBackFromCloseUp())
        {
            exitPrePenaltyState();
            if (team1.isReadyForPenaltyKickFoul(taker) && team2.isReadyForPenaltyKickFoul(taker) && areOfficialsReady())
            {
                advanceTo(MATCH_STATE_PENALTYKICK_FOUL_READY_SIGN);
            }
        }
    }

    private void enterPenaltyReady()
    {
        showTouchButtonsIfPlaying();
        showReadySign();
        if (taker is { } player) notifyOfficials(official => official.notifyPenaltyKickReadySign(player));
    }
}
