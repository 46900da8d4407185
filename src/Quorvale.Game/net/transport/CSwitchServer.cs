namespace Quorvale.Net;

/// <summary>A host on the console's network.</summary>
public class CSwitchServer(int aMaxConnections, CGameState aGameState, ITransport? aTransport = null, int aPort = CGenericNetwork.DEFAULT_PORT)
    : CGenericServer(new CSwitchNetwork(aTransport ?? new UdpTransport()), aMaxConnections, aGameState, aPort);
