/*
 * Measures the connection during play and cancels a match in which it stays slow. updateOnline
 * sends a stamped check every two seconds or so, the other side echoes the stamp, and
 * onConnectionCheckResponse records the resulting ping. The guest alone judges high pings; its
 * cancelMatch tells the host, where the event leads to the same method.
 */
using static Quorvale.Net.CMessage;

namespace Quorvale.Match.Flow;

// Either side stamps a message with its clock, and the other echoes it while the ball is in play.
public partial class CTRQMatchState
{
    /// <summary>
    /// A ping of exactly 300 still passes; 301 counts as high.
    /// </summary>
    public const long PING_CANCEL_MATCH = 300;
    public const float TIME_PING = 40;
    public const int TIMES_PING_BEFORE_CANCEL_MATCH = 5;
    /// <summary>
    /// Sent as ints and turned into hint types, so the reasons have to stay consecutive from 0,
    /// with CANCEL_MATCH_PING last.
    /// </summary>
    public const int CANCEL_MATCH_NO_WORLD_STATES = 0;
    public const int CANCEL_MATCH_PACKET_LOSS = 1;
    public const int CANCEL_MATCH_PING = 2;

    private const float TIME_BETWEEN_CONNECTION_CHECKS = 2;
    private const float TIME_SHOWING_NO_PAUSES_TEXT = 4;

    public int mMaxPing;
    public int mTotalPing;
    /// <summary>
    /// Divides mTotalPing into an average, but is 0 until the first response.
    /// </summary>
    public int mCountPingsReceived;
    /// <summary>
    /// Counts high pings over the match and does not fall when their timers run out.
    /// </summary>
    public int mTimesHighPing;

    private float mTimeSinceConnectionCheck;

    /// <summary>
    /// Gates the sending, the echo and the judging of pings alike, so pauses and set pieces cannot
    /// cancel a match.
    /// </summary>
    public bool shouldCheckConnectionProblems() => !mOnPause && mState == MATCH_STATE_PLAYING;

    public override byte[] sendConnectionCheck(CClientBase aClient) => stamp(TYPE_MSG_CONNECTION_CHECK, CEndpoint.getCurrentTime());
    public override byte[] sendClientConnectionCheck(CServerBase aServer) => stamp(TYPE_MSG_CONNECTION_CHECK, CEndpoint.getCurrentTime());
    /// <summary>
    /// Returns the sender's own stamp unchanged, so the two devices' clocks need not agree.
    /// </summary>
    public override byte[] sendConnectionCheckResponse(CServerBase aServer, long aTime) => stamp(TYPE_MSG_CONNECTION_CHECK_RESPONSE, aTime);
    public override byte[] sendClientConnectionCheckResponse(CClientBase aClient, long aTime) => stamp(TYPE_MSG_CLIENT_CONNECTION_CHECK_RESPONSE, aTime);
    public override void onConnectionCheck(CServerBase aServer, BinaryReader aBinaryReader) => echo(aBinaryReader, aServer.sendConnectionCheckResponse);

    public override void onClientConnectionCheck(CClientBase aClient, BinaryReader aBinaryReader) =>
        echo(aBinaryReader, aClient.sendClientConnectionCheckResponse);

    public override void onConnectionCheckResponse(long aCurrentPing)
    {
        mPingText?.setText($"Ping: {aCurrentPing}");
        mMaxPing = Math.Max(mMaxPing, (int)aCurrentPing);
        mTotalPing += (int)aCurrentPing;
        mCountPingsReceived++;
        if (!shouldCheckConnectionProblems() || !game.isClient() || aCurrentPing <= PING_CANCEL_MATCH) return;

        mHighPingTimers.Add(TIME_PING);
        mTimesHighPing++;
        // Each timer lasts 40 seconds, so five high pings within that time cancel the match, while
        // a sixth spread over minutes does not matter.
        if (mHighPingTimers.Count >= TIMES_PING_BEFORE_CANCEL_MATCH) cancelMatch(CANCEL_MATCH_PING);
    }

    /// <summary>Records the first reason given; a guest also tells the host.</summary>
    public void cancelMatch(int aReason)
    {
        if (mMatchCancelledType != -1) return;
        mMatchCancelledType = aReason;
        // Sends nothing on the host, so a reason received from the guest is not sent back.
        sendClientToServerMatchEvent(TYPE_CLIENT_TO_SERVER_EVENT_MATCH_CANCELLED, [aReason], null, null);
    }

    private static byte[] stamp(byte aCode, long aTime) => build(aCode, writer => writer.Write(aTime));

    private void echo(BinaryReader aReader, Func<long, byte[]?> aRespond) => accept(() =>
    {
        long time = aReader.ReadInt64();
        return shouldCheckConnectionProblems() ? () => aRespond(time) : null;
    });

    private void updateOnline(CEndpoint aEndpoint, float aDeltaTime, bool aIsGamePaused)
    {
        // A high ping is forgotten after TIME_PING seconds: only a run of them cancels a match, not five spread over the whole of it.
        for (int i = mHighPingTimers.Count - 1; i >= 0; i--)
        {
            // Running from the end, a removal moves only timers that have already been counted
            // down.
            if ((mHighPingTimers[i] -= aDeltaTime) <= 0) mHighPingTimers.RemoveAt(i);
        }

        mTimeSinceConnectionCheck += aDeltaTime;
        // The time also runs outside play, so a check goes out at once when play resumes after two
        // seconds or more.
        if (mTimeSinceConnectionCheck >= TIME_BETWEEN_CONNECTION_CHECKS && shouldCheckConnectionProblems())
        {
            mTimeSinceConnectionCheck = 0;
            aEndpoint.sendConnectionCheck();
        }

        mTimeShownNoPausesText += aDeltaTime;
        if (mTimeShownNoPausesText > TIME_SHOWING_NO_PAUSES_TEXT && mNoPausesRemainingText.getAlpha() > 0 && !mNoPausesRemainingText.isFading())
            mNoPausesRemainingText.startFadeOut(TIME_FADE_NO_PAUSES_TEXT);

        // Takes the place of the direct updateGameLogic call that update makes offline.
        aEndpoint.update(aDeltaTime, aIsGamePaused);
    }
}
