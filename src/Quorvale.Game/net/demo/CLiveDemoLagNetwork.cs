namespace Quorvale.Net;

/// <summary>A message on its way, with the times in milliseconds since 1970.</summary>
public record CLiveDemoMessage(long TimeStamp, long TimeWhenToReceiveMessageMS, byte[] Bytes, int ConnectionID);

/// <summary>A link inside one process that holds each message back for a while. Nothing is lost.</summary>
public class CLiveDemoLagNetwork : CNetworkBase
{
    private readonly List<CLiveDemoMessage> mMessages = [];

    public void send(long aLagMS, byte[] aBytes, int aConnectionID = 0)
    {
        long now = CMath.getMSFromEpoch();
        mMessages.Add(new CLiveDemoMessage(now, now + aLagMS, [.. aBytes], aConnectionID));
    }

    /// <summary>The first message that is due; it may overtake one that was sent with more lag.</summary>
    public CLiveDemoMessage? receive()
    {
        long now = CMath.getMSFromEpoch();
        int index = mMessages.FindIndex(message => message.TimeWhenToReceiveMessageMS <= now);
        if (index < 0) return null;

        CLiveDemoMessage due = mMessages[index];
        mMessages.RemoveAt(index);
        return due;
    }

    public override void processMessagesFromClients(CServerBase aServer)
    {
        while (receive() is { } message) dispatch(aServer, message.Bytes, message.ConnectionID);
    }

    public override void processMessagesFromServer(CClientBase aClient)
    {
        while (receive() is { } message) dispatch(aClient, message.Bytes);
    }

    public override void destroy() => mMessages.Clear();
}
