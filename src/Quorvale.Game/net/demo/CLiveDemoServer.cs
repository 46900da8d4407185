namespace Quorvale.Net;

/// <summary>The host of the lag demo. It owns its guests, whose ids are their places in its list.</summary>
public class CLiveDemoServer(CGameState aGameState) : CServerBase(aGameState)
{
    private readonly CLiveDemoLagNetwork mNetwork = new();
    private readonly List<CLiveDemoClient> mLiveDemoClients = [];

    public CLiveDemoLagNetwork getNetwork() => mNetwork;

    public void onLiveClientCreation(CLiveDemoClient aClient)
    {
        Log.Info("onLiveClientCreation()");
        mLiveDemoClients.Add(aClient);
        Log.Info($"clients.Count: {getNumClients()}");
        int id = onClientHasConnected(getNumClients());
        Log.Info($"CLiveDemoServer: onClientCreation(): clientID = {id}");
        aClient.setServer(this, id);
        aClient.setControls(id);
    }

    public void removeLiveDemoClientWithIndex(int aIndex)
    {
        if ((uint)aIndex >= mLiveDemoClients.Count) return;
        mLiveDemoClients[aIndex].destroy();
        mLiveDemoClients.RemoveAt(aIndex);
    }

    public override byte[]? sendClientsInfo(int aClientID)
    {
        Log.Info($"sendClientsInfo(): aClientID: {aClientID}");
        byte[]? message = base.sendClientsInfo(aClientID);
        Log.Info($"mLiveDemoClients.Count: {mLiveDemoClients.Count}");
        return message;
    }

    public virtual void setObjectsInNormalPos() { }

    public virtual void onScreenChangedResolution()
    {
        setObjectsInNormalPos();
        render();
    }

    public override void processMessagesFromClients() => mNetwork.processMessagesFromClients(this);

    public override void destroy()
    {
        base.destroy();
        while (mLiveDemoClients.Count > 0) removeLiveDemoClientWithIndex(mLiveDemoClients.Count - 1);
        mNetwork.destroy();
    }

    /// <summary>
    /// Only the greeting, the list of players, texts and world states travel; the match states, events and connection checks
    /// that the host also builds go nowhere in the demo.
    /// </summary>
    protected override void deliver(byte[] aMessage, TransportChannel aChannel, CClientInfo aClient)
    {
        if (aMessage is not [CMessage.TYPE_MSG_CONNECTED_TO_SERVER_ASK_NAME or CMessage.TYPE_MSG_NEW_PLAYER_CONNECTED or
            CMessage.TYPE_MSG_STRING or CMessage.TYPE_MSG_WORLD_STATE, ..]) return;
        if (mLiveDemoClients.ElementAtOrDefault(aClient.mClientID) is { } client) client.getNetwork().send(client.getLag(), aMessage);
    }
}
