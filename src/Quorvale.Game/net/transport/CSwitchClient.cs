namespace Quorvale.Net;

/// <summary>A guest on the console's network.</summary>
public class CSwitchClient(string aServerIP, string aPlayerName, CGameState aGameState, ITransport? aTransport = null,
    int aServerPort = CGenericNetwork.DEFAULT_PORT)
    : CGenericClient(new CSwitchNetwork(aTransport ?? new UdpTransport()), aServerIP, aPlayerName, aGameState, aServerPort);
