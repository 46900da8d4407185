namespace Quorvale.Host;

public enum TransportChannel { Reliable, Unreliable }

public enum TransportEventKind { Nothing, Data, Connect, Disconnect, Broadcast }

public enum TransportError { Ok, WrongHost, WrongConnection, NoResources, Timeout, MessageTooLong, DnsFailure }

/// <summary>What a poll found. For data, the size is how many bytes went into the buffer.</summary>
public readonly record struct TransportEvent(
    TransportEventKind Kind, int ConnectionId = 0, TransportChannel Channel = default, int Size = 0, TransportError Error = default);

/// <summary>One end of a network game: a socket with connections, each with a reliable and an unreliable channel. Polled.</summary>
public interface ITransport : IDisposable
{
    /// <summary>The local port once open.</summary>
    int Port { get; }

    /// <summary>Port 0 takes any free one and lets nobody in: a guest's end.</summary>
    TransportError Open(int port, int maxConnections);

    /// <summary>Starts to connect; a connect or disconnect event follows. Connection ids start at 1.</summary>
    TransportError Connect(string address, int port, out int connectionId);

    TransportError Send(int connectionId, TransportChannel channel, ReadOnlySpan<byte> message);

    /// <summary>The next event, or <see cref="TransportEventKind.Nothing"/>. A message too long for the buffer is an error of size 0.</summary>
    TransportEvent Poll(Span<byte> buffer);
}
