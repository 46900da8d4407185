namespace Quorvale.Net;

/// <summary>One end of a real connection, and its receive loop. It owns the transport.</summary>
public class CGenericNetwork(ITransport aTransport) : CNetworkBase
{
    public const int DEFAULT_PORT = 26000;

    /// <summary>A world state is about a kilobyte, and grows with each substitute.</summary>
    public const int BUFFER_SIZE = 16 * 1024;

    private readonly byte[] mBuffer = new byte[BUFFER_SIZE];
    private bool mIsStarted;
    private bool mHasLostServer;

    public bool isStarted() => mIsStarted;
    public bool hasLostServer() => mHasLostServer;

    public void startAsServer(int aPort, int aMaxConnections)
    {
        Log.Info($"Opening connection on port {aPort}");
        TransportError error = aTransport.Open(aPort, aMaxConnections);
        mIsStarted = error == TransportError.Ok;
        if (!mIsStarted) Log.Warning($"Server: ERROR: {error}");
    }

    /// <summary>Returns the id of the connection to the host.</summary>
    public int startAsClient(string aAddress, int aPort)
    {
        int connection = 0;
        TransportError error = aTransport.Open(0, CGenericClient.MAX_CONNECTION);
        mIsStarted = error == TransportError.Ok;
        if (mIsStarted) error = aTransport.Connect(aAddress, aPort, out connection);
        mHasLostServer = error != TransportError.Ok;
        if (mHasLostServer) Log.Warning($"Unable to connect to {aAddress}:{aPort}, Error: {error}");
        return connection;
    }

    /// <summary>What is too long for one packet goes by the reliable channel, which puts it together again.</summary>
    public void send(byte[] aMessage, TransportChannel aChannel, int aConnectionID)
    {
        if (!mIsStarted) return;
        TransportError error = aTransport.Send(aConnectionID, aChannel, aMessage);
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
                    dispatch(aServer, mBuffer[..received.Size], connection);
                    break;
                case TransportEventKind.Connect when aServer.getNumClients() < CServerBase.MAX_CLIENTS:
                    Log.Info($"Server: Player (connectionID: {connection}) has connected.");
                    aServer.onClientHasConnected(connection);
                    break;
                case TransportEventKind.Disconnect:
                    Log.Info($"Server: Player {connection} has disconnected.");
                    aServer.getClients().Find(client => client.mConnectionID == connection)?.mHasLeft = true;
                    break;
            }
        }
    }

    public override void processMessagesFromServer(CClientBase aClient)
    {
        while (poll("Client") is { } received)
        {
            if (received.Kind == TransportEventKind.Data) dispatch(aClient, mBuffer[..received.Size]);
            if (received.Kind != TransportEventKind.Disconnect) continue;
            Log.Info("We have been disconnected!");
            mHasLostServer = true;
        }
    }

    public override void destroy()
    {
        if (mIsStarted) aTransport.Dispose();
        mIsStarted = false;
    }

    private TransportEvent? poll(string aSide)
    {
        TransportEvent received = mIsStarted ? aTransport.Poll(mBuffer) : default;
        if (received.Error != TransportError.Ok) Log.Info($"{aSide}: ERROR: {received.Error}");
        return received.Kind == TransportEventKind.Nothing ? null : received;
    }
}
