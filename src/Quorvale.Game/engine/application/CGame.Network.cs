/*
 * Records whether this application serves an online match, joins one or does neither. Each of the
 * two owner setters clears the other reference, so at most one is set and getEndpoint has a single
 * answer, or null when offline.
 */
namespace Quorvale.Engine;

// Which end of an online match this application is, if any.
public partial class CGame
{
    private CServerBase? mServerOwner;
    private CClientBase? mClientOwner;
    private CLiveDemoServer? mLiveDemoServer;
    private CManager? mEntityManager;

    public bool isServer() => mServerOwner != null;
    public bool isClient() => mClientOwner != null;
    public CServerBase? getServer() => mServerOwner;
    public CClientBase? getClient() => mClientOwner;
    public CEndpoint? getEndpoint() => (CEndpoint?)mServerOwner ?? mClientOwner;
    /// <summary>
    /// Lets go of a client without destroying it; resetClientAndServer is what destroys the owners.
    /// </summary>
    public void setOwnedByServer(CServerBase aServer) => (mServerOwner, mClientOwner) = (aServer, null);
    public void setOwnedByClient(CClientBase aClient) => (mServerOwner, mClientOwner) = (null, aClient);

    /// <summary>
    /// Leaves the live demo server and the entity manager as they are.
    /// </summary>
    public void resetClientAndServer()
    {
        mServerOwner?.destroy();
        mClientOwner?.destroy();
        (mServerOwner, mClientOwner) = (null, null);
    }

    public CLiveDemoServer? getLiveDemoServer() => mLiveDemoServer;
    public void setLiveDemoServer(CLiveDemoServer? aServer) => mLiveDemoServer = aServer;
    public CManager? getEntityManager() => mEntityManager;
    public void setEntityManager(CManager? aManager) => mEntityManager = aManager;
}
