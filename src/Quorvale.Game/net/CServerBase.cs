/*
 * Keeps the list of guests, applies their inputs, advances the match and sends a world state at
 * each server step. A guest is listed by onClientHasConnected, which greets him with his id, and
 * onNameIs stores his name and announces him. Input messages go through processClientInputs into
 * an inbox, which update drains before it runs the rules. Outgoing messages pass through post, or
 * sendClientIDAskName for a single guest, to deliver, which a subclass overrides to carry them. A
 * guest's id is his index in mClients, and every lookup from a message rests on that.
 */
using static Quorvale.Net.CMessage;

namespace Quorvale.Net;

/// <summary>
/// The host of an online match. It applies the guests' inputs, runs the rules, and sends the world out at every server step. Each
/// send operation returns the message that it built; a subclass says how messages travel.
/// </summary>
public class CServerBase : CEndpoint
{
    /// <summary>A world state has room for three acknowledgements.</summary>
    public const int MAX_CLIENTS = 3;

    /// <summary>
    /// Recorded as the connection id of a guest who connects through the overload that takes none.
    /// </summary>
    private const int UNKNOWN_CONNECTION = 9999;
    private const int MAX_INPUTS_IN_MESSAGE = 256;

    public readonly List<CServerEvent> mQueuedEventsToSendToClients = [];

    private readonly List<CClientInfo> mClients = [];
    /// <summary>
    /// Frame times gathered since the last server step in modes other than GAME_MODE_SERVER_HOST;
    /// update replays them and then empties the list.
    /// </summary>
    private readonly List<float> mTimeDeltaTimeUpdates = [];
    private readonly CInbox mClientInputsReceived = new();

    /// <summary>For each controller, the buttons whose press has been reported.</summary>
    private readonly Dictionary<int, uint> mFirstPressButtons = [];

    private int mCurrentID;

    /// <summary>
    /// Hands this host's entities to CGame.inst(), so constructing another host hands over that
    /// one's instead.
    /// </summary>
    public CServerBase(CGameState aGameState) : base(aGameState) => CGame.inst().setEntityManager(mEntities);

    public float getServerTimeStep() => DEFAULT_STEP_MS / 1000f;
    public List<CClientInfo> getClients() => mClients;
    public int getNumClients() => mClients.Count;
    public CClientInfo getClient(int aIndex) => mClients[aIndex];
    /// <summary>
    /// TrueForAll is true for an empty list, so the count test keeps a host that nobody has joined
    /// from reporting a lost peer.
    /// </summary>
    public override bool hasLostPeer() => mClients.Count > 0 && mClients.TrueForAll(static client => client.mHasLeft);
    public void addEventToSendToClient(CServerEvent aEvent) => mQueuedEventsToSendToClients.Add(aEvent);
    public void addQueuedEventsToSendToClient(CServerEvent aEvent) => mQueuedEventsToSendToClients.Add(aEvent);

    /// <summary>Every input step is taken as it comes.</summary>
    public bool validateInput(float aDeltaTime) => true;

    public void removeQueuedEventsToSendToClient(int aIndex)
    {
        // The cast turns a negative index into a huge number (-1 becomes 4294967295), so one
        // comparison rejects both ends of the range.
        if ((uint)aIndex < mQueuedEventsToSendToClients.Count) mQueuedEventsToSendToClients.RemoveAt(aIndex);
    }

    public void removeClientWithIndex(int aIndex)
    {
        if ((uint)aIndex < mClients.Count) mClients.RemoveAt(aIndex);
    }

    public int addObjectToEntities(CGameObject aObject)
    {
        // GUIDs count up from 0 in the order of addition, and the object has its own before
        // mEntities receives it.
        aObject.setGUID(mCurrentID);
        mEntities.add(aObject);
        return mCurrentID++;
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        while (mClientInputsReceived.takeDue(mCurrentPing) is { } message) applyClientInputs(message);

        float? step = takeStep(aDeltaTime, DEFAULT_STEP_MS);
        // The server host runs the rules at every frame. Other modes only note the frame time and
        // catch up when a step is due: if frames of 10, 12 and 9 ms pass and the third brings the
        // step, the loop below runs the logic three times with those same times. The current frame
        // is added before the test for a step, so it is part of the replay.
        if (mGameState.getGameMode() == CGameState.GAME_MODE_SERVER_HOST) mGameState.updateGameLogic(aDeltaTime, aIsGamePaused);
        else mTimeDeltaTimeUpdates.Add(aDeltaTime);
        if (step == null) return;

        foreach (float frame in mTimeDeltaTimeUpdates)
        {
            mGameState.updateGameLogic(frame, aIsGamePaused);
            mEntities.update(frame, aIsGamePaused);
        }
        mTimeDeltaTimeUpdates.Clear();
        // This comes after the step's logic, so an input message queued here waits for the drain
        // at the top of a later update.
        processMessagesFromClients();
        if (mClients.Count > 0) sendWorldState(step.Value);
    }

    public override void destroy()
    {
        base.destroy();
        mClients.Clear();
        mQueuedEventsToSendToClients.Clear();
    }

    public virtual void processMessagesFromClients() { }

    /// <summary>The GUID of the entity that the guest is to control.</summary>
    public virtual int createAvatar(int aClientID) => 0;

    public int onClientHasConnected()
    {
        Log.Info("ON CLIENT HAS CONNECTED");
        return onClientHasConnected(UNKNOWN_CONNECTION);
    }

    public int onClientHasConnected(int aConnectionID)
    {
        Log.Info($"=======>>>>> CServerBase: onClientHasConnected(): aConnectionID: {aConnectionID}");
        // The count before the addition is the new id, so it equals the index that the guest gets:
        // with two guests listed, the third receives id 2.
        var client = new CClientInfo(mClients.Count, aConnectionID);
        mClients.Add(client);
        Log.Info($"CServerBase: onClientHasConnected(): Client connection ID: {aConnectionID} connected!");
        Log.Info($"CServerBase: onClientHasConnected(): Number of connected clients: {mClients.Count}");
        // The avatar must exist before the greeting is sent, because the greeting carries its
        // GUID.
        client.mAvatarGUID = createAvatar(client.mClientID);
        Log.Info($"CServerBase: onClientHasConnected(): createAvatar(): ClientID = {client.mClientID}");
        Log.Info($"CServerBase: onClientHasConnected(): assigned avatarID = {client.mAvatarGUID}");
        sendClientIDAskName(client.mClientID, aConnectionID, client.mAvatarGUID);
        return client.mClientID;
    }

    public void onNameIs(BinaryReader aReader) => accept(() =>
    {
        (CClientInfo client, string name) = (readClient(aReader), aReader.readText());
        return () =>
        {
            client.mPlayerName = name;
            // If no entity has that GUID, the name is kept in the client record alone and the
            // guests are still told.
            mEntities.getObjectWithGUID(client.mAvatarGUID)?.setPlayerName(name);
            sendClientsInfo(client.mClientID);
        };
    });

    public void processClientInputs(BinaryReader aReader)
    {
        if (!isDropped()) mClientInputsReceived.add(aReader);
    }

    /// <summary>
    /// A count above 256, an id outside the list or a message that ends too early drops the whole
    /// batch before any input is applied.
    /// </summary>
    public void applyClientInputs(BinaryReader aReader) => accept(() =>
    {
        (CClientInfo client, List<CInput> inputs) = (readClient(aReader), aReader.readList(MAX_INPUTS_IN_MESSAGE, () => CInput.read(aReader)));
        return () => applyInputs(client, inputs);
    });

    /// <summary>Reports each press once, however the guest's records were grouped, repeated or lost.</summary>
    public void firstPressLogic(CInput aInput, int aControllerID)
    {
        uint reported = mFirstPressButtons.GetValueOrDefault(aControllerID);
        // A button counts as pressed if either bitfield shows it, so a press survives the loss of
        // the record that first held it. With nothing reported, a record holding button 1 gives
        // fresh = 1; the next record that still holds it gives 0.
        uint fresh = (aInput.mButtonsFirstPressedBitfield | aInput.mButtonsPressedBitfield) & ~reported;
        aInput.mButtonsFirstPressedBitfield = fresh;
        // A reported button stays marked while it is held and is forgotten once a record shows it
        // up, which lets the next press count. Fresh bits are added even if the button is already
        // up in this record.
        mFirstPressButtons[aControllerID] = (reported & aInput.mButtonsPressedBitfield) | fresh;
    }

    public void onConnectionCheck(BinaryReader aReader) => mGameState.onConnectionCheck(this, aReader);
    public void onClientToServerMatchEventReceived(BinaryReader aReader) => mGameState.onClientToServerMatchEventReceived(this, aReader);

    public override byte[]? sendConnectionCheck() => post(mGameState.sendClientConnectionCheck(this));
    public byte[]? sendConnectionCheckResponse(long aTime) => post(mGameState.sendConnectionCheckResponse(this, aTime));
    /// <summary>
    /// Unreliable delivery is enough here, since update sends a newer state at the next step.
    /// </summary>
    public byte[]? sendWorldState(float aCurrentTimeCount) => post(mGameState.sendWorldState(this, aCurrentTimeCount), TransportChannel.Unreliable);
    public byte[]? sendMatchState() => post(mGameState.sendMatchState(this));
    public byte[] sendStartGame() => build(TYPE_MSG_START_GAME);

    public byte[]? sendMatchEvent(int aType, List<int>? aIntData, List<float>? aFloatData, List<bool>? aBoolData) =>
        post(mGameState.sendMatchEvent(this, aType, aIntData, aFloatData, aBoolData));

    public byte[]? broadcast(string aText)
    {
        Log.Info($"broadcast to {mClients.Count} clients. Message: {aText}");
        return post(build(TYPE_MSG_STRING, writer => writer.Write(aText)));
    }

    /// <summary>
    /// The id is used as an index into mClients, so the guest must be listed before this is called.
    /// </summary>
    public byte[] sendClientIDAskName(int aClientID, int aConnectionID, int aAvatarID)
    {
        Log.Info($"CServerBase: sendClientIDAskName(): aClientID: {aClientID}");
        byte[] message = build(TYPE_MSG_CONNECTED_TO_SERVER_ASK_NAME, writer =>
        {
            writer.Write(aClientID);
            writer.Write(aConnectionID);
            writer.Write(aAvatarID);
        });
        deliver(message, TransportChannel.Reliable, mClients[aClientID]);
        return message;
    }

    public virtual byte[]? sendClientsInfo(int aClientID)
    {
        Log.Info($"******** sendClientsInfo(): aClientID: {aClientID}");
        return post(build(TYPE_MSG_NEW_PLAYER_CONNECTED, writer =>
        {
            writer.Write(aClientID);
            // The count goes ahead of the records to tell the reader how many follow; it includes
            // guests who have left, as the loop does.
            writer.Write(mClients.Count);
            foreach (CClientInfo client in mClients) client.write(writer);
        }));
    }

    protected virtual void deliver(byte[] aMessage, TransportChannel aChannel, CClientInfo aClient) { }

    private byte[]? post(byte[]? aMessage, TransportChannel aChannel = TransportChannel.Reliable)
    {
        // A null message means that there is nothing to send, and the caller gets the null back.
        if (aMessage == null) return null;
        foreach (CClientInfo client in mClients)
        {
            if (!client.mHasLeft) deliver(aMessage, aChannel, client);
        }
        return aMessage;
    }

    /// <summary>
    /// An id outside the list makes readInt throw, which accept turns into a dropped message. With
    /// no guests the range is 0 to -1, so no id passes.
    /// </summary>
    private CClientInfo readClient(BinaryReader aReader) => mClients[aReader.readInt(0, mClients.Count - 1)];

    private void applyInputs(CClientInfo aClient, List<CInput> aInputs)
    {
        CTRQMatchState? match = CTRQGame.inst().mSoccerMatchState;
        foreach (CInput input in aInputs)
        {
            // Sequence numbers must rise, so repeated or late inputs are skipped: after 7, a batch
            // of 6, 7 and 8 applies only 8. The last number starts at 0, so the first usable one
            // is 1.
            if (input.mInputSequenceNumber <= aClient.mLastProcessedInput) continue;
            aClient.mLastProcessedInput = input.mInputSequenceNumber;
            firstPressLogic(input, input.mVirtualControllerID);
            // Without a match the input still counts as processed and its presses as reported;
            // only its effect is left out.
            if (match == null) continue;

            // The assists belong to the whole team, so they are set at most once for a batch.
            if (input == aInputs[0])
            {
                CTRQTeam guests = match.mSoccerPitch.mTeam2;
                guests.mAutomaticActionsTeam = (input.mAssistBitfield & CInput.MASK_AUTOMATIC_ACTIONS_ASSISTANCE) != 0;
                guests.mManualGoalkeeperTeam = (input.mAssistBitfield & CInput.MASK_MANUAL_GOALKEEPER) != 0;
            }
            match.applyInput(input.mEntityGUID, input, input.mDeltaTime, false);
        }
    }
}
