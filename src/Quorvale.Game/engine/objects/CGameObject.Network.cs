/*
 * Stores the object's ids and a reference to its owner, which is either a server or a client. Each
 * of the two setOwnedBy methods writes all four owner fields at once, so isServer and isClient are
 * never both true, and both are false until one of them is called.
 */
namespace Quorvale.Engine;

// Who controls the object in an online match, and its record in the world state.
public partial class CGameObject
{
    public const int NO_CLIENT_ID = -1;

    public int mGUID;
    protected int mClientID = NO_CLIENT_ID;
    private bool mIsOwnedByServer;
    private bool mIsOwnedByClient;
    private CServerBase? mServerOwner;
    private CClientBase? mClientOwner;

    public void setGUID(int aGUID) => mGUID = aGUID;
    public int getGUID() => mGUID;
    public void setClientID(int aClientID) => mClientID = aClientID;
    public int getClientID() => mClientID;

    public void setOwnedByServer(CServerBase aServer) =>
        (mIsOwnedByServer, mServerOwner, mIsOwnedByClient, mClientOwner) = (true, aServer, false, null);

    public void setOwnedByClient(CClientBase aClient) =>
        (mIsOwnedByServer, mServerOwner, mIsOwnedByClient, mClientOwner) = (false, null, true, aClient);

    public bool isServer() => mIsOwnedByServer;
    public bool isClient() => mIsOwnedByClient;
    public CServerBase? getServer() => mServerOwner;
    public CClientBase? getClient() => mClientOwner;

    /// <summary>From now on only the position setters move the object.</summary>
    public void setInternalStateNetworkedOverrideUpdate() => mInternalAnimationState = INTERNAL_STATE_NETWORKED_OVERRIDE_UPDATE;

    /// <summary>
    /// These write and read nothing by themselves. An overriding pair must read its values in the
    /// order they were written, as the binary stream carries no names.
    /// </summary>
    public virtual void serialize(BinaryWriter aBinaryWriter) { }
    public virtual void deserialize(BinaryReader aBinaryReader) { }
}
