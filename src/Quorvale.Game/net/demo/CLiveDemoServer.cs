namespace Quorvale.Net;

/// <summary>The host of the lag demo. It owns its guests, whose ids are their places in its list.</summary>
public class CLiveDemoServer(CGameState aGameState) : CServerBase(aGameState)
{
    private readonly CLiveDemoLagNetwork mNetwork = new();
    private readonly List<CLiveDemoClient> mLiveDemoClients = [];

    public CLiveDemoLagNetwork getNetwork() => mNetwork;

    public void onLiveClientCreation(CLiveDemoClient aClient)
    {
        mLiveDemoClients.Add(aClient);
        int id = onClientHasConnected(getNumClients());
        Log.Info($"CLiveDemoServer: onClientCreation(): clientID = {id}");
        aClient.setServer(this, id);
        aClient.setControls(id);
    }

    public override void processMessagesFromClients() => mNetwork.processMessagesFromClients(this);

    public override void destroy()
    {
        base.destroy();
        foreach (CLiveDemoClient client in mLiveDemoClients) client.destroy();
        mLiveDemoClients.Clear();
        mNetwork.destroy();
    }

    protected override void deliver(byte[] aMessage, TransportChannel aChannel, CClientInfo aClient)
    {
        CLiveDemoClient client = mLiveDemoClients[aClient.mClientID];
        client.getNetwork().send(client.getLag(), aMessage);
    }
}
