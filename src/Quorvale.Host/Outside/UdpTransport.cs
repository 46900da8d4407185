/*
 * Carries connections over LiteNetLib and turns its callbacks into events that are polled one at a
 * time. Poll lets the library run its callbacks, which queue into received, and hands out the
 * oldest entry. Each peer gets an id, kept both in its Tag and in peers, by which Send finds it.
 * Open has to succeed before Connect, whose outcome arrives later through the same queue.
 */
using System.Net.Sockets;
using LiteNetLib;

namespace Quorvale.Host;

/// <summary>The transport over UDP.</summary>
public sealed class UdpTransport : ITransport
{
    // Not a secret: it only keeps other programs' packets out.
    private const string ProtocolName = "quorvale/1";

    private readonly NetManager net;
    private readonly Queue<(TransportEvent Event, byte[] Message)> received = new();
    private readonly Dictionary<int, NetPeer> peers = [];
    /// <summary>
    /// Ids only count up, so a late Send to a closed connection cannot reach a newer one.
    /// </summary>
    private int guestLimit, lastConnectionId;

    public UdpTransport()
    {
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += Admit;
        listener.PeerConnectedEvent += peer => received.Enqueue((new TransportEvent(TransportEventKind.Connect, IdOf(peer)), []));
        listener.PeerDisconnectedEvent += Drop;
        listener.NetworkReceiveEvent += Receive;
        // Readers go back to the library's pool after the callback, which is why Receive copies
        // the bytes out.
        net = new NetManager(listener) { AutoRecycle = true };
    }

    public int Port => net.LocalPort;

    public TransportError Open(int port, int maxConnections)
    {
        // With a limit of 0, the comparison in Admit fails for the first request already.
        guestLimit = port == 0 ? 0 : maxConnections;
        return net.Start(port) ? TransportError.Ok : TransportError.NoResources;
    }

    public TransportError Connect(string address, int port, out int connectionId)
    {
        connectionId = 0;
        if (!net.IsRunning) return TransportError.WrongHost;
        try
        {
            if (net.Connect(address, port, ProtocolName) is not { } peer) return TransportError.DnsFailure;
            // The id is given before the link is up; the later connect event finds the same one in
            // the peer's Tag.
            connectionId = IdOf(peer);
            return TransportError.Ok;
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            return TransportError.DnsFailure;
        }
    }

    public TransportError Send(int connectionId, TransportChannel channel, ReadOnlySpan<byte> message)
    {
        if (peers.GetValueOrDefault(connectionId) is not { ConnectionState: ConnectionState.Connected } peer)
            return TransportError.WrongConnection;
        var method = channel == TransportChannel.Reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable;
        // Unreliable packets are not split, so an oversized one is refused here, whereas the
        // library fragments reliable ordered messages.
        if (channel == TransportChannel.Unreliable && message.Length > peer.GetMaxSinglePacketSize(method))
            return TransportError.MessageTooLong;
        peer.Send(message, method);
        // Wakes the library's update thread instead of letting the message wait for its next tick.
        net.TriggerUpdate();
        return TransportError.Ok;
    }

    public TransportEvent Poll(Span<byte> buffer)
    {
        if (received.Count == 0 && net.IsRunning) net.PollEvents();
        if (!received.TryDequeue(out var next)) return default;
        // A message that does not fit is already off the queue and is lost: 300 bytes polled into
        // a 256-byte buffer give a Data event with size 0. Events without data hold an empty
        // array, which fits any buffer.
        return next.Message.AsSpan().TryCopyTo(buffer) ? next.Event : next.Event with { Size = 0, Error = TransportError.MessageTooLong };
    }

    public void Dispose() => net.Stop();

    private int IdOf(NetPeer peer)
    {
        if (peer.Tag is int id) return id;
        peer.Tag = ++lastConnectionId;
        peers[lastConnectionId] = peer;
        return lastConnectionId;
    }

    private void Admit(ConnectionRequest request)
    {
        // With a limit of 3 and 3 peers connected, 3 < 3 fails and the request is rejected; below
        // the limit the key must still match.
        if (net.ConnectedPeersCount < guestLimit) request.AcceptIfKey(ProtocolName);
        else request.Reject();
    }

    /// <summary>There is no peer when the address led nowhere.</summary>
    private void Drop(NetPeer? peer, DisconnectInfo info)
    {
        var error = info.Reason switch
        {
            DisconnectReason.RemoteConnectionClose or DisconnectReason.DisconnectPeerCalled => TransportError.Ok,
            DisconnectReason.ConnectionRejected => TransportError.NoResources,
            _ => TransportError.Timeout,
        };
        // Ids start at 1, so 0 can stand for no peer, and removing it below does nothing.
        int id = peer is null ? 0 : IdOf(peer);
        received.Enqueue((new TransportEvent(TransportEventKind.Disconnect, id, Error: error), []));
        peers.Remove(id);
    }

    private void Receive(NetPeer peer, NetPacketReader reader, byte channelNumber, DeliveryMethod method)
    {
        byte[] message = reader.GetRemainingBytes();
        var channel = method == DeliveryMethod.Unreliable ? TransportChannel.Unreliable : TransportChannel.Reliable;
        received.Enqueue((new TransportEvent(TransportEventKind.Data, IdOf(peer), channel, message.Length), message));
    }
}
