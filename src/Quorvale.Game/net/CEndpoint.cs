namespace Quorvale.Net;

/// <summary>What the host and a guest have in common: a game state to serve, entities, a step timer and a ping.</summary>
public abstract class CEndpoint(CGameState aGameState)
{
    /// <summary>The percentage of inputs and world states to throw away, to try out packet loss.</summary>
    public const int CHANCE_TO_DROP_MSG = 0;

    /// <summary>How many milliseconds to hold a received message back, less the ping.</summary>
    public const float PROCESS_MSGS_TIME_STEP = 0;

    protected const long DEFAULT_STEP_MS = 10;

    private const long LONGEST_PING_MS = 60_000;

    public long mCurrentPing;

    protected readonly CGameState mGameState = aGameState;
    protected readonly CManager mEntities = new();

    private float mCurrentTimeStep;
    private float mTimeSinceLastMessage;

    /// <summary>Milliseconds since the start of the year 1.</summary>
    public static long getCurrentTime() => App.Clock.UtcNow.Ticks / TimeSpan.TicksPerMillisecond;

    public CManager getEntities() => mEntities;
    public float getTimeSinceLastMessage() => mTimeSinceLastMessage;
    public void resetTimeSinceLastMessage() => mTimeSinceLastMessage = 0;

    /// <summary>Whether the other side has gone, or was never reached.</summary>
    public virtual bool hasLostPeer() => false;

    public virtual void update(float aDeltaTime, bool aIsGamePaused) => mTimeSinceLastMessage += aDeltaTime;
    public virtual void render() => mEntities.render();
    public virtual void destroy() => mEntities.destroy();

    public abstract byte[]? sendConnectionCheck();

    public virtual void onConnectionCheckResponse(BinaryReader aReader) => CMessage.accept(() =>
    {
        long ping = getCurrentTime() - aReader.ReadInt64();
        CMessage.require(ping is >= 0 and <= LONGEST_PING_MS, "the time of a connection check is not ours");
        return () => mGameState.onConnectionCheckResponse(mCurrentPing = ping);
    });

    /// <summary>The time gathered since the last step, once a step is due. What is left over is not carried on.</summary>
    protected float? takeStep(float aDeltaTime, long aStepMS)
    {
        float time = mCurrentTimeStep += aDeltaTime;
        if (time < aStepMS / 1000f) return null;
        mCurrentTimeStep = 0;
        return time;
    }

    protected static bool isDropped() => CMath.randomIntBetween(1, 100) <= CHANCE_TO_DROP_MSG;

    /// <summary>Received messages that wait for the next update, oldest first.</summary>
    protected sealed class CInbox
    {
        private readonly Queue<(long Arrival, BinaryReader Reader)> mMessages = [];

        public void add(BinaryReader aReader) => mMessages.Enqueue((getCurrentTime(), aReader));

        public BinaryReader? takeDue(long aPing) =>
            mMessages.TryPeek(out var oldest) && Math.Max(getCurrentTime() - oldest.Arrival, 0) >= PROCESS_MSGS_TIME_STEP - aPing
                ? mMessages.Dequeue().Reader
                : null;
    }
}
