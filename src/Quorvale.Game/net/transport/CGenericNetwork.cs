/*
 * Drives one transport for either side of a match. startAsServer or startAsClient must come first
 * and sets mIsStarted, on which send, poll and destroy depend. The owner then calls the processing
 * method of its side again and again; it empties the transport through poll, hands data to the
 * inherited dispatch and turns connects and disconnects into calls or flags. Transport errors are
 * logged and not returned, so callers look at isStarted and hasLostServer.
 */
using System.Text;

namespace Quorvale.Net;

/// <summary>One end of a real connection, and its receive loop. It owns the transport.</summary>
public class CGenericNetwork(ITransport aTransport) : CNetworkBase
{
    public const int DEFAULT_PORT = 26000;

    /// <summary>A world state is about a kilobyte, and grows with each substitute.</summary>
    public const int BUFFER_SIZE = 16 * 1024;

    // The hosts that this process has opened, counted like the sockets of one network library.
    private static int OPENED_HOSTS;

    /// <summary>
    /// Overwritten by each poll. dispatch therefore gets a copy, which taking a range of an array
    /// makes, and a handler may read it after the next poll.
    /// </summary>
    private readonly byte[] mBuffer = new byte[BUFFER_SIZE];
    private int mSocketID = -1;
    private bool mIsStarted;
    private bool mHasLostServer;

    public bool isStarted() => mIsStarted;
    public bool hasLostServer() => mHasLostServer;

    /// <summary>The id of the host that this end opened; -1 before.</summary>
    public int getSocketID() => mSocketID;

    public void startAsServer(int aPort, int aMaxConnections)
    {
        CGame.inst()?.setBackgroundMode(true);
        Log.Info($"Opening connection on port {aPort}");
        TransportError error = aTransport.Open(aPort, aMaxConnections);
        mIsStarted = error == TransportError.Ok;
        if (!mIsStarted)
        {
            Log.Warning($"Server: ERROR: {error}");
            // mIsStarted stays false, so later polls yield nothing and sends are skipped.
            return;
        }

        mSocketID = OPENED_HOSTS++;
        Log.Info($"Socket Server Open. mSocketID is: {mSocketID}");
    }

    /// <summary>Returns the id of the connection to the host.</summary>
    public int startAsClient(string aAddress, int aPort)
    {
        CGame.inst()?.setBackgroundMode(true);
        int connection = 0;
        TransportError error = aTransport.Open(0, CGenericClient.MAX_CONNECTION);
        mIsStarted = error == TransportError.Ok;
        if (mIsStarted)
        {
            mSocketID = OPENED_HOSTS++;
            Log.Info($"Socket Client Open. mSocketID is: {mSocketID}");
            error = aTransport.Connect(aAddress, aPort, out connection);
            Log.Info($"Connecting from Standalone: connectionID = {connection}");
            Log.Info($"Connecting to server... connectionId: {connection} Error number: {(int)error}");
        }

        // By now error holds the result of the last step tried, Open or Connect, so a failure of
        // either counts as a lost server. The event that reports the link as open comes later,
        // through processMessagesFromServer.
        mHasLostServer = error != TransportError.Ok;
        if (mHasLostServer)
        {
            Log.Warning($" 1 Unable to connect to {aAddress}:{aPort}, Error: {error}");
            Log.Warning($"{error}");
        }
        else
        {
            Log.Info("Connected!");
            Log.Info($"Connected to {aAddress}:{aPort} with socketId: {mSocketID}, connectionId: {connection}.");
        }
        // Still 0 if Open failed, so the id alone does not tell success; hasLostServer does.
        return connection;
    }

    /// <summary>What is too long for one packet goes by the reliable channel, which puts it together again.</summary>
    public void send(byte[] aMessage, TransportChannel aChannel, int aConnectionID)
    {
        if (!mIsStarted) return;
        TransportError error = aTransport.Send(aConnectionID, aChannel, aMessage);
        // Tried again only for this error, and only once; any other error is logged and the
        // message is dropped.
        if (error == TransportError.MessageTooLong) error = aTransport.Send(aConnectionID, TransportChannel.Reliable, aMessage);
        if (error != TransportError.Ok) Log.Info($"Server: ERROR: {error}");
    }

    public override void processMessagesFromClients(CServerBase aServer)
    {
        while (poll("Server") is { } received)
        {
            int connection = received.ConnectionId;
            switch (received.Kind)
            {
                case TransportEventKind.Data:
                    // The line holds this message's bytes only, not what a longer one before it left in the rest of the buffer.
                    Log.Info($"Server: Client connID: {connection} has sent: {Encoding.Unicode.GetString(mBuffer, 0, received.Size)}");
                    dispatch(aServer, mBuffer[..received.Size], connection);
                    break;
                // When the server is full, the event matches no case: the guest is not announced
                // to the server, and dispatch then drops its messages as those of an unknown
                // sender.
                case TransportEventKind.Connect when aServer.getNumClients() < CServerBase.MAX_CLIENTS:
                    Log.Info("Server: Incoming connection event received.");
                    Log.Info($"Server: Player (connectionID: {connection}) has connected.");
                    Log.Info($"OnConnect(hostId = {mSocketID}, connectionId = {connection}, error = {received.Error})");
                    aServer.onClientHasConnected(connection);
                    break;
                case TransportEventKind.Disconnect:
                    Log.Info($"Server: Player {connection} has disconnected.");
                    Log.Info($"OnDisconnect(hostId = {mSocketID}, connectionId = {connection}, error = {received.Error})");
                    // Marks the guest and leaves it in the list. For a connection that was turned
                    // away Find gives null, and nothing is set.
                    aServer.getClients().Find(client => client.mConnectionID == connection)?.mHasLeft = true;
                    break;
                case TransportEventKind.Broadcast:
                    Log.Info($"OnBroadcast: hostId = {mSocketID} connectionId = {connection}");
                    break;
            }
        }
    }

    public override void processMessagesFromServer(CClientBase aClient)
    {
        while (poll("Client") is { } received)
        {
            switch (received.Kind)
            {
                case TransportEventKind.Data:
                    dispatch(aClient, mBuffer[..received.Size]);
                    break;
                case TransportEventKind.Connect:
                    Log.Info("Client: the connection to the host is open.");
                    Log.Info($"hostID: {mSocketID} recConnectionID: {received.ConnectionId}");
                    break;
                case TransportEventKind.Disconnect:
                    Log.Info("We have been disconnected!");
                    // Only another startAsClient can clear this, so hasLostServer stays true from
                    // here on.
                    mHasLostServer = true;
                    break;
                case TransportEventKind.Broadcast:
                    Log.Info($"OnBroadcast(hostId = {mSocketID}, connectionId = {received.ConnectionId}, error = {received.Error})");
                    break;
            }
        }
    }

    public override void destroy()
    {
        if (mIsStarted) aTransport.Dispose();
        // Makes a second destroy do nothing, and keeps send and poll away from the disposed
        // transport.
        mIsStarted = false;
    }

    private TransportEvent? poll(string aSide)
    {
        // Before a start and after destroy, the default event has to count as Nothing, which ends
        // the callers' loops.
        TransportEvent received = mIsStarted ? aTransport.Poll(mBuffer) : default;
        // An event that carries an error is still returned, so a disconnect with an error reaches
        // its case.
        if (received.Error != TransportError.Ok) Log.Info($"{aSide}: ERROR: {received.Error}");
        return received.Kind == TransportEventKind.Nothing ? null : received;
    }
}
