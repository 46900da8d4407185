/*
 * Routes each incoming message by its first byte. One dispatch serves the host and the other a
 * guest; both drop empty messages, reset the time since the last message and give the handler a
 * reader that has moved past the code. Derived links supply the receive loops.
 */
using System.Buffers.Binary;
using static Quorvale.Net.CMessage;

namespace Quorvale.Net;

/// <summary>A link that messages arrive on. It hands each to the handler of its code, and drops those that have none.</summary>
public abstract class CNetworkBase
{
    public abstract void destroy();
    public abstract void processMessagesFromClients(CServerBase aServer);
    public abstract void processMessagesFromServer(CClientBase aClient);

    /// <summary>Nobody may speak under another guest's id.</summary>
    public static void dispatch(CServerBase aServer, byte[] aMessage, int aConnectionID)
    {
        CClientInfo? sender = aServer.getClients().Find(client => client.mConnectionID == aConnectionID);
        // Stands before the timer is reset, so an unknown connection or an empty message is no
        // sign of life. The length check also guards AsSpan(1) below, which throws on an empty
        // array.
        if (sender == null || aMessage.Length == 0) return;

        BinaryReader reader = open(aMessage);
        // Looks at bytes 1 to 4 of the array without moving the reader, so the handler can still
        // read the id itself. Bytes 2, 0, 0, 0 give id 2; with fewer than four bytes after the
        // code the result is false.
        bool isOwnID = BinaryPrimitives.TryReadInt32LittleEndian(aMessage.AsSpan(1), out int id) && id == sender.mClientID;
        aServer.resetTimeSinceLastMessage();
        switch (reader.ReadByte())
        {
            case TYPE_MSG_STRING: logText("SERVER", reader); break;
            // With an id that is not the sender's, no case matches and the message is dropped.
            case TYPE_MSG_NAME_IS when isOwnID:
                Log.Info("** TYPE_MSG_NAME_IS ** ");
                aServer.onNameIs(reader);
                break;
            case TYPE_MSG_CLIENT_INPUT when isOwnID: aServer.processClientInputs(reader); break;
            case TYPE_MSG_CONNECTION_CHECK: aServer.onConnectionCheck(reader); break;
            case TYPE_MSG_CLIENT_TO_SERVER_MATCH_EVENT: aServer.onClientToServerMatchEventReceived(reader); break;
            case TYPE_MSG_CLIENT_CONNECTION_CHECK_RESPONSE: aServer.onConnectionCheckResponse(reader); break;
        }
    }

    /// <param name="aNamesClient">Whether a text's log line says which guest received it, as where several share a process.</param>
    public static void dispatch(CClientBase aClient, byte[] aMessage, bool aNamesClient = false)
    {
        if (aMessage.Length == 0) return;

        BinaryReader reader = open(aMessage);
        // Any message with content counts, even one whose code has no case below.
        aClient.resetTimeSinceLastMessage();
        switch (reader.ReadByte())
        {
            case TYPE_MSG_STRING: logText(aNamesClient ? $"CLIENT {aClient.getClientID()}" : "CLIENT", reader); break;
            case TYPE_MSG_CONNECTED_TO_SERVER_ASK_NAME:
                Log.Info("** TYPE_MSG_CONNECTED_TO_SERVER_ASK_NAME ** ");
                aClient.onConnectionAskName(reader);
                break;
            case TYPE_MSG_NEW_PLAYER_CONNECTED:
                Log.Info("CClient: TYPE_MSG_NEW_PLAYER_CONNECTED.");
                aClient.onNewPlayerHasConnected(reader);
                break;
            case TYPE_MSG_WORLD_STATE:
                Log.Info("CLIENT --- RECEIVE TYPE_MSG_WORLD_STATE ***************************");
                aClient.onWorldStateReceived(reader);
                break;
            case TYPE_MSG_MATCH_STATE: aClient.onMatchStateReceived(reader); break;
            case TYPE_MSG_MATCH_EVENT: aClient.onMatchEventReceived(reader); break;
            case TYPE_MSG_CONNECTION_CHECK: aClient.onClientConnectionCheck(reader); break;
            case TYPE_MSG_CONNECTION_CHECK_RESPONSE: aClient.onConnectionCheckResponse(reader); break;
        }
    }

    private static void logText(string aReceiver, BinaryReader aReader) => accept(() =>
    {
        // The text is read before the log action is returned, so a text that cannot be read writes
        // no line here.
        string text = aReader.readText();
        return () => Log.Info($"{aReceiver}: Message string received: {text}");
    });
}
