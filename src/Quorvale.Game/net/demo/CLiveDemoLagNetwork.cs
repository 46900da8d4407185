namespace Quorvale.Net;

/// <summary>A link inside one process that holds each message back for a while. Nothing is lost.</summary>
public class CLiveDemoLagNetwork : CNetworkBase
{
    private readonly List<CLiveDemoMessage> mMessages = [];

    public void send(long aLagMS, byte[] aBytes, int aConnectionID = 0)
    {
        long now = CMath.getMSFromEpoch();
        mMessages.Add(new CLiveDemoMessage(now, now + aLagMS, aBytes, aConnectionID));
    }

    /// <summary>The first message that is due; it may overtake one that was sent with more lag.</summary>
    public CLiveDemoMessage? receive()
    {
        long now = CMath.getMSFromEpoch();
        int index = mMessages.FindIndex(message => message.mTimeWhenToReceiveMessageMS <= now);
        if (index < 0) return null;

        CLiveDemoMessage due = mMessages[index].getCopy();
        removeMessageWithIndex(index);
        return due;
    }

    public void removeMessageWithIndex(int aIndex)
    {
        if ((uint)aIndex >= mMessages.Count) return;
        mMessages[aIndex].destroy();
        mMessages.RemoveAt(aIndex);
    }

    public override void processMessagesFromClients(CServerBase aServer)
    {
        while (receive() is { } message) dispatch(aServer, message.getBytes(), message.mConnectionID);
    }

    public override void processMessagesFromServer(CClientBase aClient)
    {
        while (receive() is { } message) dispatch(aClient, message.getBytes(), aNamesClient: true);
    }

    public override void destroy()
    {
        while (mMessages.Count > 0) removeMessageWithIndex(mMessages.Count - 1);
    }
}
