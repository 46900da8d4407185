/*
 * Links a guest to a host through a CGenericNetwork that it owns. The constructor starts the
 * connection, and a failed attempt shows only in hasLostPeer; from then on
 * processMessagesFromServer reads what has arrived and deliver sends.
 */
namespace Quorvale.Net;

/// <summary>A guest that starts to connect as it is made. It does not try again.</summary>
public class CGenericClient : CClientBase
{
    public const int MAX_CONNECTION = 1;

    private readonly CGenericNetwork mNetwork;
    /// <summary>
    /// Means something only while hasLostPeer is false: if the transport could not be opened, it is
    /// 0.
    /// </summary>
    private readonly int mConnectionToServer;

    public CGenericClient(string aServerIP, string aPlayerName, CGameState aGameState, ITransport? aTransport = null,
        int aServerPort = CGenericNetwork.DEFAULT_PORT)
        : this(new CGenericNetwork(aTransport ?? new UdpTransport()), aServerIP, aPlayerName, aGameState, aServerPort)
    {
    }

    protected CGenericClient(CGenericNetwork aNetwork, string aServerIP, string aPlayerName, CGameState aGameState, int aServerPort)
        : base(aGameState)
    {
        Log.Info("Starting Client...");
        setPlayerName(aPlayerName);
        mNetwork = aNetwork;
        mConnectionToServer = mNetwork.startAsClient(aServerIP, aServerPort);
    }

    public override bool hasLostPeer() => mNetwork.hasLostServer();
    public override void processMessagesFromServer() => mNetwork.processMessagesFromServer(this);

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        greetServerOnKeyP();
    }

    public override void destroy()
    {
        base.destroy();
        mNetwork.destroy();
    }

    protected override void deliver(byte[] aMessage, TransportChannel aChannel)
    {
        // Once the host is lost, messages are dropped without an error and are not kept for later.
        if (!hasLostPeer()) mNetwork.send(aMessage, aChannel, mConnectionToServer);
    }
}
