/*
 * Hosts a match over a CGenericNetwork that it owns: the constructor opens the port, and deliver
 * sends a message to the connection of the guest it is meant for.
 */
namespace Quorvale.Net;

/// <summary>A host that listens on a port from the moment that it is made.</summary>
public class CGenericServer : CServerBase
{
    private readonly CGenericNetwork mNetwork;

    public CGenericServer(int aMaxConnections, CGameState aGameState, ITransport? aTransport = null, int aPort = CGenericNetwork.DEFAULT_PORT)
        : this(new CGenericNetwork(aTransport ?? new UdpTransport()), aMaxConnections, aGameState, aPort)
    {
    }

    protected CGenericServer(CGenericNetwork aNetwork, int aMaxConnections, CGameState aGameState, int aPort) : base(aGameState)
    {
        Log.Info("Starting Server...");
        mNetwork = aNetwork;
        mNetwork.startAsServer(aPort, aMaxConnections);
    }

    /// <summary>
    /// A port that could not be opened counts as a lost peer, since the constructor itself reports
    /// no failure. The same holds after destroy.
    /// </summary>
    public override bool hasLostPeer() => !mNetwork.isStarted() || base.hasLostPeer();
    public override void processMessagesFromClients() => mNetwork.processMessagesFromClients(this);

    public override void destroy()
    {
        base.destroy();
        // Comes last, so the network is still open while base.destroy runs.
        mNetwork.destroy();
    }

    protected override void deliver(byte[] aMessage, TransportChannel aChannel, CClientInfo aClient) =>
        mNetwork.send(aMessage, aChannel, aClient.mConnectionID);
}
