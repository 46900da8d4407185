/*
 * Keeps a guest in step with the host of an online match. Each update() takes in messages,
 * collects the local team's inputs, sends them when a step is due, passes the waiting reports to
 * the game state and then runs its logic. World states, match states and match events wait in
 * inboxes until update() takes them, while the greeting and the player list are handled on
 * arrival. Each input goes into two lists: the queue is emptied by every send, and the pending
 * list keeps it until it is acknowledged. Inputs are collected only after onConnectionAskName()
 * has set the ids. Outgoing messages pass through post() to deliver(), which a subclass overrides.
 */
using static Quorvale.Net.CMessage;

namespace Quorvale.Net;

/// <summary>
/// A guest in an online match. It runs no rules: it sends its inputs and shows what the host reports. Each send operation returns
/// the message that it built; a subclass says how messages travel.
/// </summary>
public class CClientBase(CGameState aGameState) : CEndpoint(aGameState)
{
    public const int NO_CLIENT = -99;

    private const long LONGEST_INPUT_STEP_MS = 200;
    private const int MAX_PENDING_INPUTS = 4096;

    /// <summary>
    /// Keyed by client ID, and filled through addPlayerToDictionary().
    /// </summary>
    public readonly CDictionary<int, CClientInfo> mPlayers = new();

    private readonly CManager mParticleManager = new();
    private readonly List<CInput> mQueuedInputsToSendToServer = [];
    /// <summary>
    /// Holds the same CInput objects as the queue above, but keeps them after sending. It is
    /// ordered by age, which the trimming in processInput() relies on.
    /// </summary>
    private readonly List<CInput> mPendingInputs = [];
    private readonly CInbox mWorldStateReceived = new();
    private readonly CInbox mMatchStateReceived = new();
    private readonly CInbox mMatchEventReceived = new();

    private int mClientID = NO_CLIENT;
    private int mConnectionID = -1;
    private int mAvatarGUID = -1;
    private string mPlayerName = CClientInfo.UNNAMED;
    private long mInputSendTimeStep = DEFAULT_STEP_MS;
    private bool mInitialized;
    private int mKeyLeft = CKeyboard.KEY_LEFT;
    private int mKeyRight = CKeyboard.KEY_RIGHT;
    private int mKeyUp = CKeyboard.KEY_UP;
    private int mKeyDown = CKeyboard.KEY_DOWN;
    private int mKeyFire = CKeyboard.KEY_SPACE;

    public int getClientID() => mClientID;
    public int getConnectionID() => mConnectionID;
    public int getAvatarGUID() => mAvatarGUID;
    public string getPlayerName() => mPlayerName;
    public void setPlayerName(string aName) => mPlayerName = aName;
    public void setAvatarGUID(int aGUID) => mAvatarGUID = aGUID;

    public void setClientID(int aClientID)
    {
        Log.Info($"CClientBase: setClientID(): Called with aClientID = {aClientID}");
        mClientID = aClientID;
    }

    public void setConnectionID(int aConnectionID)
    {
        Log.Info($"CClientBase: setConnectionID(): Called with aConnectionID = {aConnectionID}");
        mConnectionID = aConnectionID;
    }
    public long getInputSendTimeStep() => mInputSendTimeStep;
    /// <summary>
    /// Keeps the step between 0 and 200 ms: 500 becomes 200 and -5 becomes 0. With 0 a step is due
    /// on every update.
    /// </summary>
    public void setInputSendTimeStep(long aMS) => mInputSendTimeStep = Math.Clamp(aMS, 0, LONGEST_INPUT_STEP_MS);
    public CManager getParticleManager() => mParticleManager;

    /// <summary>What was sent and is not acknowledged yet, oldest first.</summary>
    public List<CInput> getPendingInputs() => mPendingInputs;

    /// <summary>
    /// An acknowledgement covers everything up to its number: with 5, 6 and 7 pending, 6 leaves
    /// only 7. A late 4 after that removes nothing.
    /// </summary>
    public void acknowledgeInputs(uint aSequenceNumber) => mPendingInputs.RemoveAll(input => input.mInputSequenceNumber <= aSequenceNumber);

    public void removeAllQueuedInputs() => mQueuedInputsToSendToServer.Clear();
    public void removeAllPendingInputs() => mPendingInputs.Clear();
    public void removeQueuedInputWithIndex(int aIndex) => removeInputWithIndex(mQueuedInputsToSendToServer, aIndex);
    public void removePendingInputWithIndex(int aIndex) => removeInputWithIndex(mPendingInputs, aIndex);

    public void setControlKeys(int aLeft, int aRight, int aUp, int aDown, int aFire) =>
        (mKeyLeft, mKeyRight, mKeyUp, mKeyDown, mKeyFire) = (aLeft, aRight, aUp, aDown, aFire);

    public bool isLeftPressed() => CKeyboard.keyPressed(mKeyLeft);
    public bool isRightPressed() => CKeyboard.keyPressed(mKeyRight);
    public bool isUpPressed() => CKeyboard.keyPressed(mKeyUp);
    public bool isDownPressed() => CKeyboard.keyPressed(mKeyDown);
    public bool isFirePressed() => CKeyboard.keyPressed(mKeyFire);
    public bool isFireFirstPressed() => CKeyboard.keyFirstPress(mKeyFire);

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // Comes first, so that a greeting or report handled now already counts for the checks and
        // inboxes below in the same frame.
        processMessagesFromServer();
        bool isPlaying = mInitialized && !aIsGamePaused && !hasLostPeer();
        if (isPlaying) processInput();
        // takeStep() stands before the && so that the timer runs on during a pause; a step that
        // falls due then passes without a send. With a step of 50 ms and frames of 16 ms, three
        // frames gather 48 ms and the fourth sends the inputs of all four. A due step sends even
        // an empty queue.
        if (takeStep(aDeltaTime, mInputSendTimeStep) != null && isPlaying) sendQueuedInputsToServer();

        while (mWorldStateReceived.takeDue(mCurrentPing) is { } world) mGameState.onWorldStateReceived(this, world);
        while (mMatchStateReceived.takeDue(mCurrentPing) is { } state) mGameState.onMatchStateReceived(this, state);
        while (mMatchEventReceived.takeDue(mCurrentPing) is { } happening) mGameState.onMatchEventReceived(this, happening);
        // Runs after the due reports have been handed over, so this frame's logic starts from what
        // the host said last.
        mGameState.updateGameLogic(aDeltaTime, aIsGamePaused);
        mParticleManager.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        mParticleManager.render();
    }

    public virtual void renderWithOffsetXY(float aOffsetX, float aOffsetY)
    {
        mEntities.renderWithOffsetXY(aOffsetX, aOffsetY);
        mParticleManager.renderWithOffsetXY(aOffsetX, aOffsetY);
    }

    public override void destroy()
    {
        base.destroy();
        mParticleManager.destroy();
        removeAllQueuedInputs();
        removeAllPendingInputs();
    }

    /// <summary>
    /// A subclass overrides this to read its transport and call the on... handlers. update() calls
    /// it once per frame.
    /// </summary>
    public virtual void processMessagesFromServer() { }

    public void processInput()
    {
        // Only a match has inputs to give; in any other game state nothing is collected.
        if (mGameState is not CTRQMatchState match) return;
        // The guest steers mTeam2.
        List<CInput> inputs = match.mSoccerPitch.mTeam2.getInputs();
        mQueuedInputsToSendToServer.AddRange(inputs);
        mPendingInputs.AddRange(inputs);
        // Drops the oldest entries above the cap: 4090 pending plus 10 new ones make 4100, so 4
        // go. Below the cap Math.Max gives 0 and nothing is removed, where a negative count would
        // throw.
        mPendingInputs.RemoveRange(0, Math.Max(mPendingInputs.Count - MAX_PENDING_INPUTS, 0));
    }

    public void onConnectionAskName(BinaryReader aReader) => accept(() =>
    {
        // The order is that of the message: client ID, connection ID, avatar. All three are read
        // before the returned action sets any, so a failed read leaves the client unchanged.
        var ids = (aReader.readInt(0, CServerBase.MAX_CLIENTS - 1), aReader.ReadInt32(), aReader.ReadInt32());
        return () =>
        {
            setClientID(ids.Item1);
            setConnectionID(ids.Item2);
            mAvatarGUID = ids.Item3;
            mInitialized = true;
            // Must follow setClientID(), because the message carries mClientID.
            sendMyName();
        };
    });

    public void onNewPlayerHasConnected(BinaryReader aReader) => accept(() =>
    {
        // Used only for the log; the list that follows is what updates mPlayers.
        int newcomer = aReader.ReadInt32();
        List<CClientInfo> players = aReader.readList(CServerBase.MAX_CLIENTS, () => CClientInfo.read(aReader));
        return () =>
        {
            Log.Info($"CClientBase: onNewPlayerHasConnected(): newConnectedClientID = {newcomer}");
            Log.Info($"CClientBase: onNewPlayerHasConnected(): our Client ID: {mClientID}");
            Log.Info($"CClientBase: onNewPlayerHasConnected(): numPlayers = {players.Count}");
            // The list may name players already known, ourselves included. addPlayerToDictionary()
            // sorts out which to add and which to rename.
            foreach (CClientInfo player in players)
            {
                Log.Info($"CClientBase: onNewPlayerHasConnected(): clientID: {player.mClientID} connectionID: {player.mConnectionID} "
                    + $"avatarID: {player.mAvatarGUID} playerName: {player.mPlayerName}");
                addPlayerToDictionary(player.mClientID, player.mConnectionID, player.mAvatarGUID, player.mPlayerName);
            }
        };
    });

    /// <summary>A player who is known already is only renamed.</summary>
    public void addPlayerToDictionary(int aClientID, int aConnectionID, int aAvatarGUID, string aPlayerName)
    {
        Log.Info($"CClientBase: addPlayerToDictionary(): aClientID: {aClientID} aConnectionID: {aConnectionID} aAvatarGUID: {aAvatarGUID} "
            + $"aPlayerName: {aPlayerName}");
        if (mPlayers.contains(aClientID))
        {
            Log.Info($"The player info for client with ID {aClientID} already exist! Not added.");
            // The connection ID and avatar stay as first received, even if the arguments differ.
            mPlayers.get(aClientID).mPlayerName = aPlayerName;
            return;
        }

        Log.Info($"Player info added: clientID: {aClientID} Player Name: {aPlayerName} avatar ID: {aAvatarGUID}");
        mPlayers.add(aClientID, new CClientInfo(aClientID, aConnectionID, aAvatarGUID, aPlayerName));
    }

    public void onWorldStateReceived(BinaryReader aReader)
    {
        // The simulated loss applies to world states only; match states and events are queued in
        // any case. With a chance of 0 the draw from 1 to 100 is never low enough, so nothing is
        // dropped.
        if (!isDropped()) mWorldStateReceived.add(aReader);
    }

    public void onMatchStateReceived(BinaryReader aReader) => mMatchStateReceived.add(aReader);
    public void onMatchEventReceived(BinaryReader aReader) => mMatchEventReceived.add(aReader);
    public void onClientConnectionCheck(BinaryReader aReader) => mGameState.onClientConnectionCheck(this, aReader);

    public override byte[]? sendConnectionCheck() => post(mGameState.sendConnectionCheck(this));
    public byte[]? sendClientConnectionCheckResponse(long aTime) => post(mGameState.sendClientConnectionCheckResponse(this, aTime));
    public byte[]? sendStringMessage(string aText) => post(build(TYPE_MSG_STRING, writer => writer.Write(aText)));
    /// <summary>
    /// Unlike its neighbours this does not go through post(): the message is only built and
    /// returned, and the caller has to send it.
    /// </summary>
    public byte[] sendConnect()
    {
        Log.Info("sendConnect()");
        return build(TYPE_MSG_CONNECT);
    }

    public byte[]? sendClientToServerMatchEvent(int aType, List<int>? aIntData, List<float>? aFloatData, List<bool>? aBoolData,
        List<string>? aStringData) => post(mGameState.sendClientToServerMatchEvent(this, aType, aIntData, aFloatData, aBoolData, aStringData));

    /// <summary>
    /// The receiver has to read in this order: the client ID, then the name.
    /// </summary>
    public byte[]? sendMyName() => post(build(TYPE_MSG_NAME_IS, writer =>
    {
        writer.Write(mClientID);
        writer.Write(mPlayerName);
    }));

    /// <summary>
    /// Writes the client ID, the count and then each input's wire form. The queue can be cleared
    /// right after building, since the bytes are already in the message and the pending list still
    /// holds the inputs. This is the only message that post() sends on the unreliable channel.
    /// </summary>
    public byte[]? sendQueuedInputsToServer()
    {
        byte[] message = build(TYPE_MSG_CLIENT_INPUT, writer =>
        {
            writer.Write(mClientID);
            writer.Write(mQueuedInputsToSendToServer.Count);
            foreach (CInput input in mQueuedInputsToSendToServer) input.serialize(writer);
        });
        mQueuedInputsToSendToServer.Clear();
        return post(message, TransportChannel.Unreliable);
    }

    /// <summary>
    /// Does nothing here, so without an override messages are built and returned but go nowhere.
    /// </summary>
    protected virtual void deliver(byte[] aMessage, TransportChannel aChannel) { }

    private static void removeInputWithIndex(List<CInput> aInputs, int aIndex)
    {
        // The cast turns a negative index into a huge number, so this one comparison covers both
        // ends: -1 becomes 4294967295 and is ignored.
        if ((uint)aIndex >= aInputs.Count) return;
        // The other list may still hold this same object, so destroy() must leave an input usable,
        // as CInput's empty one does.
        aInputs[aIndex].destroy();
        aInputs.RemoveAt(aIndex);
    }

    protected void greetServerOnKeyP()
    {
        if (CKeyboard.keyFirstPress(CKeyboard.KEY_P)) sendStringMessage($"Message from client {mClientID} to server!");
    }

    /// <summary>
    /// A null message, as the game state may return, is passed back without being delivered.
    /// </summary>
    private byte[]? post(byte[]? aMessage, TransportChannel aChannel = TransportChannel.Reliable)
    {
        if (aMessage != null) deliver(aMessage, aChannel);
        return aMessage;
    }
}
