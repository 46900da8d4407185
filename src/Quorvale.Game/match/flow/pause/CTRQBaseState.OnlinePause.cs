/*
 * Runs a pause shared by two machines, from the request to the resumed match. requestOnlinePause
 * takes the wish to the host, where onlinePauseLogic refuses it, grants it through pauseGameOnline
 * or keeps it waiting. noteOnlinePause resets the timers and flags when a pause starts or ends.
 * updateOnlinePause runs the pause time down and, after that, the resume countdown, whose end
 * calls setPause(false). closePauseOnlineLogic records that one side is done; startResumeCountdown
 * follows when both are, when the time is up or when the peer is gone.
 */
using System.Globalization;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Flow;

// The online pause. The host grants it, at a set piece only; it ends for both with a countdown.
public partial class CTRQBaseState
{
    public const int ONLINE_PAUSES_PER_TEAM = 3;
    public const float ONLINE_PAUSE_TIME = 45f;
    public const float RESUME_MATCH_TIME = 3f;
    /// <summary>
    /// The pause must have lasted longer than this before closePauseOnlineLogic accepts a close.
    /// </summary>
    public const float DELAY_TO_CLOSE_PAUSE = 1.25f;
    public const float ONLINE_SCREEN_PANEL_ALPHA = 0.5f;
    public const float X_PAUSE_TIMER = 0.7f;
    public const float Y_PAUSE_TIMER = 0.5f;
    public const float X_PAUSE_TIMER_STRATEGY = 0.01f;
    public const float Y_PAUSE_TIMER_STRATEGY = 0.05f;

    private const float ONLINE_SCREEN_PANEL_HEIGHT = 0.14f;
    private const float PAUSE_TIMER_FONT_SIZE = 40f;
    private const float PAUSE_TIMER_CORNER_FONT_SIZE = 25f;
    private const float PAUSE_REQUESTED_FADE_TIME = 1f;
    private const float FADED_OUT_ALPHA = 0.01f;

    /// <summary>
    /// Team 1 is the host's side and team 2 the guest's. pauseGameOnline lowers the count without a
    /// check of its own; onlinePauseLogic turns a request down at zero before calling it.
    /// </summary>
    public int mRemainingPausesTeam1 = ONLINE_PAUSES_PER_TEAM;
    public int mRemainingPausesTeam2 = ONLINE_PAUSES_PER_TEAM;
    /// <summary>
    /// Marks a request that is held until play allows the pause; while it is set, onlinePauseLogic
    /// drops further requests from either side.
    /// </summary>
    public bool mWaitingToPause;
    public bool mWaitingToPauseIsTeam1;
    public float mPauseCountdownTimer;
    public float mDelayToClosePause;
    public bool mWaitingForOnlineOpponentToClosePause;
    /// <summary>
    /// Matters on the host: once it is set, the host's own close starts the countdown instead of
    /// waiting.
    /// </summary>
    public bool mClientAlreadyClosedPause;
    public bool mWaitingForResumeMatchCountdown;
    public float mResumeMatchCountdownTimer;
    /// <summary>
    /// createOnlinePauseText has to run before showOnlinePauseStatus or clearOnlinePauseStatus,
    /// which both rely on this text.
    /// </summary>
    public CText mCloseOnlinePauseText = null!;
    public CPixelSprite mOnlinePauseScreenPanel = null!;
    public CText? mPauseRequestedText;

    public virtual void setOnlineUIAlpha(float aAlpha) { }

    public bool canPauseNowOnline() =>
        this is CTRQMatchState match && isSetPiecePlaying() && !match.isPenaltyKicksPlaying() && !match.isPenaltyKickFoulPlaying();

    /// <summary>The host's answer to either side's request.</summary>
    public void onlinePauseLogic(bool aIsTeam1)
    {
        if (this is not CTRQMatchState match || !canPause() || mWaitingToPause) return;
        if ((aIsTeam1 ? mRemainingPausesTeam1 : mRemainingPausesTeam2) <= 0)
        {
            // The host shows its own refusal on screen; the guest has to be told by an event.
            if (aIsTeam1) match.showNoPausesRemainingText();
            else match.sendMatchEvent(CTRQMatchState.TYPE_ONLINE_EVENT_NO_PAUSES_REMAINING, null, null, null);
        }
        else if (canPauseNowOnline())
        {
            // Runs before the event is built, so the counts sent are already lowered: a first
            // pause by team 1 sends 2 and 3.
            pauseGameOnline(aIsTeam1);
            match.sendMatchEvent(
                CTRQMatchState.TYPE_ONLINE_EVENT_MATCH_PAUSE, [mRemainingPausesTeam1, mRemainingPausesTeam2], null, [aIsTeam1]);
        }
        else
        {
            (mWaitingToPause, mWaitingToPauseIsTeam1) = (true, aIsTeam1);
            showPauseRequestedText(aIsTeam1);
            match.sendMatchEvent(CTRQMatchState.TYPE_ONLINE_EVENT_WAITING_FOR_MATCH_PAUSE, null, null, [aIsTeam1]);
        }
    }

    public void pauseGameOnline(bool aIsTeam1)
    {
        mPausedTeam = aIsTeam1 ? CTRQTeam.TEAM_LOCAL : CTRQTeam.TEAM_AWAY;
        setPause(true);
        if (aIsTeam1) mRemainingPausesTeam1--;
        else mRemainingPausesTeam2--;
        mWaitingToPause = false;
    }

    public void showPauseRequestedText(bool aIsTeam1)
    {
        // A text that is already visible or fading in is left alone, so a repeated request doesn't
        // restart the fade.
        if (mPauseRequestedText == null || mPauseRequestedText.getAlpha() >= FADED_OUT_ALPHA) return;
        mPauseRequestedText.setText(string.Format(localise("online:pause_requested"), (aIsTeam1 ? mTeamData1 : mTeamData2).getLongName()));
        mPauseRequestedText.stopFading();
        mPauseRequestedText.startFadeIn(PAUSE_REQUESTED_FADE_TIME);
    }

    public void closePauseOnlineLogic(bool aBackPressed)
    {
        if (mDelayToClosePause <= DELAY_TO_CLOSE_PAUSE) return;
        // A guest with a live peer only waits here, since the countdown is the host's to start;
        // the host waits too unless the guest has closed already.
        if (hasLostPeer() || (CGame.inst().isServer() && mClientAlreadyClosedPause)) startResumeCountdown();
        else mWaitingForOnlineOpponentToClosePause = true;

        if (CGame.inst().isClient() && this is CTRQMatchState match)
        {
            List<int> controllers = mSoccerPitch.mTeam2.mControllerTypes;
            // The list is sent with its length in front: two controllers of types a and b go out
            // as [2, a, b].
            match.sendClientToServerMatchEvent(
                CTRQMatchState.TYPE_CLIENT_TO_SERVER_EVENT_CLOSE_PAUSE, [controllers.Count, .. controllers], null, null, null);
        }

        hidePauseElements();
        if (aBackPressed) mSoccerPitch.onScreenChangedResolution();
        else onScreenChangedResolution();
    }

    /// <summary>On the host this also starts the guest's countdown.</summary>
    public void startResumeCountdown()
    {
        mWaitingForOnlineOpponentToClosePause = false;
        mWaitingForResumeMatchCountdown = true;
        mResumeMatchCountdownTimer = RESUME_MATCH_TIME;
        // A guest stops here, so the event goes one way, from host to guest.
        if (!CGame.inst().isServer() || this is not CTRQMatchState match) return;
        match.sendMatchEvent(CTRQMatchState.TYPE_ONLINE_EVENT_START_RESUME_COUNTDOWN, null, null, [hasChangesPending(CTRQTeam.TEAM_LOCAL)]);
    }

    public void updateWaitingForOpponentToClosePauseText()
    {
        string time = formatCountdown(mPauseCountdownTimer);
        if (mWaitingForOnlineOpponentToClosePause)
        {
            showOnlinePauseStatus($"{localise("online:waiting_close_pause")}\n{time}", false);
            return;
        }

        // While one of these pages is open, the timer moves to the corner and its panel is hidden.
        bool isScreenBusy = mOnStrategyMenu || mControlsMenuActive || mControllerSettingsMenuActive || mSubState != SUB_STATE_NOT_SHOWING;
        showOnlinePauseStatus($"{localise("online:pause_time")} {time}", isScreenBusy);
    }

    public void updateWaitingForResumeMatchCountodownText()
    {
        string text = $"{localise("online:resuming_match")}\n{formatCountdown(mResumeMatchCountdownTimer)}";
        bool isHome = mPausedTeam == CTRQTeam.TEAM_LOCAL;
        // The remaining count is shown only to the side that paused: with mPausedTeam at TEAM_AWAY
        // the guest reads mRemainingPausesTeam2 and the host gets no such line.
        bool wasOurPause = isHome ? CGame.inst().isServer() : CGame.inst().isClient();
        if (wasOurPause && mState != CTRQMatchState.MATCH_STATE_INTERVAL_PAUSE)
        {
            text += "\n" + string.Format(localise("online:remaining_pauses"), isHome ? mRemainingPausesTeam1 : mRemainingPausesTeam2);
        }

        showOnlinePauseStatus(text, false);
    }

    /// <summary>With nobody left to ask, the pause menu opens at will: it is the way out of the match.</summary>
    private static bool hasLostPeer() => CGame.inst().getEndpoint()?.hasLostPeer() == true;

    /// <summary>
    /// The invariant culture keeps the decimal point whatever the system's language: 2.96 becomes
    /// "3.0".
    /// </summary>
    private static string formatCountdown(float aSeconds) => aSeconds.ToString("0.0", CultureInfo.InvariantCulture);

    private void createOnlinePauseText()
    {
        mCloseOnlinePauseText = CSoccerUIUtils.createText("", CText.ALIGN_CENTER, CText.FONT_TRQ_NORMAL, (int)PAUSE_TIMER_FONT_SIZE);
        mCloseOnlinePauseText.registerLeft();
        mCloseOnlinePauseText.setAlignment(CGameConstants.TextAlignment.MIDDLE_LEFT);
    }

    private void requestOnlinePause()
    {
        // This path skips onlinePauseLogic, so neither the set piece rule nor the pause count
        // applies.
        if (hasLostPeer()) setPause(true);
        else if (CGame.inst().isServer()) onlinePauseLogic(true);
        else (this as CTRQMatchState)?.sendClientToServerMatchEvent(
            CTRQMatchState.TYPE_CLIENT_TO_SERVER_EVENT_REQUEST_PAUSE, null, null, null, null);
    }

    private void noteOnlinePause(bool aPause)
    {
        setOnlineUIAlpha(aPause ? 0f : 1f);
        if (aPause)
        {
            (mPauseCountdownTimer, mDelayToClosePause, mWaitingToPause) = (ONLINE_PAUSE_TIME, 0f, false);
            mPauseRequestedText?.stopFading();
            mPauseRequestedText?.setAlpha(0f);
        }
        else
        {
            // Reset at the end of a pause, so that the next one doesn't start with the guest
            // counted as done.
            mClientAlreadyClosedPause = false;
        }

        mWaitingForOnlineOpponentToClosePause = mWaitingForResumeMatchCountdown = false;
        clearOnlinePauseStatus();
    }

    private void updateOnlinePause(float aDeltaTime, bool aIsGamePaused)
    {
        // If updatePauseTime starts the countdown, the next check picks it up in the same call.
        // From then on this condition is false, so the host doesn't start it again.
        if (aIsGamePaused && !mWaitingForResumeMatchCountdown) updatePauseTime(aDeltaTime);
        if (mWaitingForResumeMatchCountdown)
        {
            mResumeMatchCountdownTimer = MathF.Max(mResumeMatchCountdownTimer - aDeltaTime, 0f);
            if (mResumeMatchCountdownTimer > 0f) updateWaitingForResumeMatchCountodownText();
            else setPause(false);
        }

        if (!aIsGamePaused) clearOnlinePauseStatus();
    }

    private void updatePauseTime(float aDeltaTime)
    {
        bool hadTimeLeft = mPauseCountdownTimer > 0f;
        mPauseCountdownTimer = MathF.Max(mPauseCountdownTimer - aDeltaTime, 0f);
        mDelayToClosePause += aDeltaTime;
        if (mPauseCountdownTimer <= 0f)
        {
            if (CGame.inst().isServer() || hasLostPeer()) startResumeCountdown();
            // On a guest the time can stay at zero over several updates until the host's event
            // arrives; hadTimeLeft makes the menu close only on the first of them.
            if (hadTimeLeft) hidePauseElements();
        }

        updateWaitingForOpponentToClosePauseText();
    }

    private void showOnlinePauseStatus(string aText, bool aInCorner)
    {
        mCloseOnlinePauseText.setText(aText);
        mCloseOnlinePauseText.setPos(aInCorner
            ? getNonNormalizedPos(X_PAUSE_TIMER_STRATEGY, Y_PAUSE_TIMER_STRATEGY)
            : getNonNormalizedPos(X_PAUSE_TIMER, Y_PAUSE_TIMER));
        mCloseOnlinePauseText.setFontSize((aInCorner ? PAUSE_TIMER_CORNER_FONT_SIZE : PAUSE_TIMER_FONT_SIZE) * scaleW);
        mCloseOnlinePauseText.setAsLastChild();
        mOnlinePauseScreenPanel.setAlpha(aInCorner ? 0f : ONLINE_SCREEN_PANEL_ALPHA);
    }

    private void clearOnlinePauseStatus()
    {
        mCloseOnlinePauseText.setText("");
        mOnlinePauseScreenPanel.setAlpha(0f);
    }
}
