/*
 * Supplies the event codes, texts and icons of an online match, and links the guest's input to
 * team 2. init calls createOnlineWidgets in offline matches too, so the pause texts and the packet
 * loss icon exist in both, while the ping text is made only online and may be null. The widgets
 * have to be created before they are scaled or placed. updateOnline fades the no-pauses text out
 * again, and updateGameLogic calls grantWaitingOnlinePause on the side that decides the rules.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Flow;

// What an online match adds to the screen.
public partial class CTRQMatchState
{
    /// <summary>
    /// These codes are the first int of an event from the host, so both devices need the same
    /// numbers.
    /// </summary>
    public const int TYPE_ONLINE_EVENT_ADDED_TIME = 0;
    public const int TYPE_ONLINE_EVENT_BALL_KICK = 1;
    public const int TYPE_ONLINE_EVENT_BALL_COLLISION = 2;
    public const int TYPE_ONLINE_EVENT_PENALTY_SCORED = 3;
    public const int TYPE_ONLINE_EVENT_PENALTY_MISSED = 4;
    public const int TYPE_ONLINE_EVENT_PLAYER_INJURED = 5;
    public const int TYPE_ONLINE_EVENT_PLAYER_CARD = 6;
    public const int TYPE_ONLINE_EVENT_CHANGE_ATTITUDE = 7;
    public const int TYPE_ONLINE_EVENT_CHANGE_TACTICS = 8;
    public const int TYPE_ONLINE_EVENT_MATCH_PAUSE = 9;
    public const int TYPE_ONLINE_EVENT_WAITING_FOR_MATCH_PAUSE = 10;
    public const int TYPE_ONLINE_EVENT_NO_PAUSES_REMAINING = 11;
    public const int TYPE_ONLINE_EVENT_START_RESUME_COUNTDOWN = 12;
    public const int TYPE_ONLINE_EVENT_PENALTY_SAVED_ACHIEVEMENT = 13;

    /// <summary>
    /// Events from the guest count from 0 again. The message code tells the two sets apart: 0 is
    /// added time from the host but a pause request from the guest.
    /// </summary>
    public const int TYPE_CLIENT_TO_SERVER_EVENT_REQUEST_PAUSE = 0;
    public const int TYPE_CLIENT_TO_SERVER_EVENT_CLOSE_PAUSE = 1;
    public const int TYPE_CLIENT_TO_SERVER_EVENT_PAUSE_STRATEGY = 2;
    public const int TYPE_CLIENT_TO_SERVER_EVENT_MATCH_CANCELLED = 3;
    public const int TYPE_CLIENT_TO_SERVER_EVENT_BAD_SERVER = 4;

    public const float TIME_FADE_NO_PAUSES_TEXT = 1f;

    /// <summary>The name of the link, in the settings file, that is fetched to see whether there is a network.</summary>
    private const string CONNECTION_CHECK_LINK = "connectionCheck";

    private const int FIRST_CANCELLED_HINT_TYPE = 5;
    /// <summary>
    /// Has to match the number of CANCEL_MATCH reasons, which run from 0 without gaps.
    /// </summary>
    private const int CANCELLED_REASONS = 3;
    private const float ONLINE_FONT_SIZE = 10f;
    private const float PING_X_LEFT = 0.01f;
    private const float PING_X_RIGHT = 0.955f;
    private const float PING_Y = 0.14f;

    public readonly List<float> mPacketLossTimers = [];
    /// <summary>
    /// Holds the seconds left for each high ping that still counts against the connection.
    /// </summary>
    public readonly List<float> mHighPingTimers = [];
    public bool mCheckLostConnection = true;
    /// <summary>
    /// Stays -1 until cancelMatch stores a reason.
    /// </summary>
    public int mMatchCancelledType = -1;
    /// <summary>
    /// Starts at -1, which is neither team, so the first shoot-out kick is not taken for a repeat.
    /// </summary>
    public int mLastTeamToKickPenaltyClient = -1;

    public CSprite mPacketLossIcon = null!;
    public CText? mPingText;
    public CText mNoPausesRemainingText = null!;
    /// <summary>
    /// Keeps counting while the text is hidden; showing the text sets it back to 0.
    /// </summary>
    public float mTimeShownNoPausesText;

    /// <summary>Guests control team 2.</summary>
    public CTRQPlayer? getPlayerSelectedByController(int aID)
    {
        for (int i = 0; i < team2.getNumberOfHumanPlayers(); i++)
        {
            if (team2.getControllerID(i) == aID) return team2.getSelectedPlayer(i);
        }

        // No human player of team 2 has this controller, and applyInput then ignores the input.
        return null;
    }

    public void applyInput(int aAvatarGUID, CInput aInput, float aDeltaTime, bool aIsServerReconciliation) =>
        getPlayerSelectedByController(aInput.mVirtualControllerID)?.updateGameLogic(aDeltaTime, false, aInput);

    /// <summary>
    /// Reasons 0, 1 and 2 give hints 5, 6 and 7; anything else, such as -1 for a match not
    /// cancelled, gives -1.
    /// </summary>
    public int getMatchCancelledHintType(int aMatchCancelledType) =>
        aMatchCancelledType is >= 0 and < CANCELLED_REASONS ? FIRST_CANCELLED_HINT_TYPE + aMatchCancelledType : -1;

    /// <summary>
    /// Has to be stepped until it ends, because the answer is passed to aAction only after the
    /// request is done. True means that the request had no error.
    /// </summary>
    public static IEnumerator<Wait> checkInternetConnection(Action<bool> aAction)
    {
        Request<string> request = Web.GetText(App.Settings.Link(CONNECTION_CHECK_LINK));
        while (!request.IsDone) yield return Wait.NextFrame;
        aAction(request.Error == null);
    }

    public void showNoPausesRemainingText()
    {
        // While the text can be seen, another call neither restarts the fade nor extends the time
        // shown.
        if (mNoPausesRemainingText.getAlpha() >= 0.01f) return;
        mNoPausesRemainingText.stopFading();
        mNoPausesRemainingText.startFadeIn(TIME_FADE_NO_PAUSES_TEXT);
        mTimeShownNoPausesText = 0f;
    }

    public void setVisiblePingText(bool aVisible) => mPingText?.setVisible(aVisible);

    public override void setOnlineUIAlpha(float aAlpha)
    {
        mFPSCounter.setAlpha(aAlpha);
        mPingText?.setAlpha(aAlpha);
        mPacketLossIcon.setAlpha(aAlpha);
    }

    /// <summary>The ping stands under this device's side of the scoreboard.</summary>
    public override void positionPingText()
    {
        if (mPingText == null) return;
        // On the statistics panel a change of sides is disregarded.
        bool isSwapped = haveSidesChanged() && !isStatisticsPanelState();
        // The host owns the left until sides change, the guest the right. After the change the
        // host's ping moves to 0.955 and the guest's to 0.01.
        bool isRight = game.isServer() ? isSwapped : game.isClient() && !isSwapped;
        mPingText.setPos(getNonNormalizedPos(isRight ? PING_X_RIGHT : PING_X_LEFT, PING_Y));
    }

    private static CText createOnlineText(string aText, int aAlignment) =>
        new(aText, CText.RENDER_MODE_SCREEN, CText.FONT_TRQ_NORMAL, ONLINE_FONT_SIZE, aAlignment);

    private void createOnlineWidgets()
    {
        mPacketLossIcon = CSoccerUIUtils.createSprite("packet_loss_icon", CTRQSpriteLoader.getPacketLossIcon()).registered();
        mPacketLossIcon.setVisible(false);
        if (isOnlineMatch())
        {
            mPingText = createOnlineText("", CText.ALIGN_LEFT).registered();
            mPingText.setVisible(settings.getPingTextActivated());
        }

        mNoPausesRemainingText = createOnlineText(localise("online:no_pauses_remaining"), CText.ALIGN_LEFT).registered();
        // Hidden through alpha, not visibility, because showNoPausesRemainingText and updateOnline
        // test the alpha.
        mNoPausesRemainingText.setAlpha(0f);
        mPauseRequestedText = createOnlineText("", CText.ALIGN_CENTER).registered();
        mPauseRequestedText.setAlpha(0f);
    }

    private void scaleOnlineWidgets()
    {
        mPingText?.setFontSize(getFontSize(0.8f));
        mNoPausesRemainingText.setFontSize(getFontSize(1.2f));
        mPauseRequestedText?.setFontSize(getFontSize(1.2f));
        mPacketLossIcon.setBaseScale(0.5f * minScale);
    }

    private void placeOnlineWidgets()
    {
        positionPingText();
        mNoPausesRemainingText.setPos(getNonNormalizedPos(0.02f, 0.7f));
        mPauseRequestedText?.setPos(getNonNormalizedPos(0.5f, 0.78f));
    }

    private void grantWaitingOnlinePause()
    {
        // A request made at a moment when pausing is not allowed stays waiting and is tried again
        // each frame.
        if (!mWaitingToPause || !canPauseInTheCurrentState() || !canPauseNowOnline()) return;
        // Copied first, so the message names the team that asked whatever pauseGameOnline does to
        // the field.
        bool isTeam1 = mWaitingToPauseIsTeam1;
        pauseGameOnline(isTeam1);
        // Sent after the pause, so that the guest gets the remaining counts as the pause left
        // them.
        sendMatchEvent(TYPE_ONLINE_EVENT_MATCH_PAUSE, [mRemainingPausesTeam1, mRemainingPausesTeam2], [], [isTeam1]);
    }
}
