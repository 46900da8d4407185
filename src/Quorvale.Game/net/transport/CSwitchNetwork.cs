namespace Quorvale.Net;

/// <summary>The console's end of a connection. This machine has no console network, so it runs on the same transport as the generic one.</summary>
public class CSwitchNetwork(ITransport aTransport) : CGenericNetwork(aTransport);
