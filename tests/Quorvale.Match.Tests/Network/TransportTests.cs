using Quorvale.Net;

namespace Quorvale.Match.Tests;

/// <summary>The real transports' ends over a stand-in link: what they log and hand on.</summary>
public sealed class TransportTests
{
    [Fact]
    public void The_host_logs_what_each_message_holds_and_a_guest_says_when_it_has_connected()
    {
        using var run = MatchRun.InOpenPlay();
        var link = new QueuedLink();
        List<string> lines = [];
        void Note(string text, string _, LogLevel __) => lines.Add(text);
        // A release build switches the log off as the game starts.
        Log.Enabled = true;
        Log.MessageLogged += Note;
        try
        {
            var host = new CGenericServer(4, run.Match, link);
            link.Arrive(new TransportEvent(TransportEventKind.Connect, 1));
            // A long message, then a short one: the short one's line must not show what the long one left in the buffer.
            link.Arrive(new TransportEvent(TransportEventKind.Data, 1), [CMessage.TYPE_MSG_STRING, 3, (byte)'a', (byte)'b', (byte)'c']);
            link.Arrive(new TransportEvent(TransportEventKind.Data, 1), [CMessage.TYPE_MSG_DC, 0, (byte)'Z', 0]);
            host.processMessagesFromClients();

            _ = new CGenericClient("127.0.0.1", "Guest", run.Match, new QueuedLink());
        }
        finally
        {
            Log.MessageLogged -= Note;
        }

        Assert.Contains("Server: Client connID: 1 has sent: \u0300\u6261\uFFFD", lines);
        Assert.Contains("Server: Client connID: 1 has sent: \u0007Z", lines);
        Assert.Contains("SERVER: Message string received: abc", lines);
        int connected = lines.IndexOf("Connected!");
        Assert.True(connected >= 0 && lines[connected + 1].StartsWith("Connected to 127.0.0.1:26000", StringComparison.Ordinal));
    }

    /// <summary>Opens and connects at once, and hands out the events queued on it one poll at a time.</summary>
    private sealed class QueuedLink : ITransport
    {
        private readonly Queue<(TransportEvent Event, byte[] Bytes)> events = [];

        public int Port => 26000;

        public void Arrive(TransportEvent received, byte[]? bytes = null) =>
            events.Enqueue((received with { Size = bytes?.Length ?? 0 }, bytes ?? []));

        public TransportError Open(int port, int maxConnections) => TransportError.Ok;

        public TransportError Connect(string address, int port, out int connectionId)
        {
            connectionId = 1;
            return TransportError.Ok;
        }

        public TransportError Send(int connectionId, TransportChannel channel, ReadOnlySpan<byte> message) => TransportError.Ok;

        public TransportEvent Poll(Span<byte> buffer)
        {
            if (!events.TryDequeue(out var next)) return new TransportEvent(TransportEventKind.Nothing);
            next.Bytes.CopyTo(buffer);
            return next.Event;
        }

        public void Dispose()
        {
        }
    }
}
