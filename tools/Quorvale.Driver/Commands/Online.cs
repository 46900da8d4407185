using System.CommandLine;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Quorvale.Net;
using static Quorvale.Match.Flow.CTRQMatchState;

namespace Quorvale.Driver;

/// <summary>
/// Plays one end of an online match over UDP. No message carries the set-up, so both ends build the same match. Each taps pass now
/// and then; the guest also runs about, pauses once and makes a substitution, and the host books one of the guest's players. When
/// the other end goes, this one leaves through its pause menu.
/// </summary>
public static class Online
{
    public static Command Command()
    {
        var address = new Option<string?>("--join") { Description = "The host's address; without it this end is the host" };
        var port = new Option<int>("--port") { DefaultValueFactory = _ => CGenericNetwork.DEFAULT_PORT };
        var bad = new Option<bool>("--bad-line") { Description = "Hold what arrives back by 100 ms, and lose 5% of what may be lost" };
        var shootOut = new Option<bool>("--shoot-out") { Description = "Play a penalty shoot-out only" };
        var command = new Command("online", "Play one end of an online match; the last line is JSON") { address, port, bad, shootOut };
        command.SetAction(arguments =>
        {
            using var session = GameSession.Start(SessionOptions.Read(arguments));
            // A release build keeps its log to itself; this end shows what it logs of the connection.
            Log.Enabled = true;
            Log.MessageLogged += (text, _, _) => { if (text.Contains("disconnected")) Console.WriteLine(text); };
            ITransport transport = arguments.GetValue(bad) ? new BadLine(new UdpTransport()) : new UdpTransport();
            var run = Open(session, arguments.GetValue(address), transport, arguments.GetValue(port), arguments.GetValue(shootOut));
            using var metronome = new Metronome(arguments.GetValue(address), arguments.GetValue(port));
            Console.WriteLine(Play(run, metronome).ToJsonString());
            return session.Problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Opens a match as its host, or with an address as its guest.</summary>
    public static MatchRun Open(GameSession session, string? address, ITransport transport, int port, bool shootOut = false)
    {
        var match = new MatchSetup { HomeControllers = [0], AwayControllers = [0], Minutes = 1, PenaltiesOnly = shootOut }.Create();
        match.setGameMode(address is null ? CGameState.GAME_MODE_SERVER_HOST : CGameState.GAME_MODE_CLIENT);
        if (address is null) session.Game.setOwnedByServer(new CGenericServer(1, match, transport, port));
        else session.Game.setOwnedByClient(new CGenericClient(address, "Guest", match, transport, port));
        return new MatchRun(session, session.Show(match));
    }

    private static JsonObject Play(MatchRun run, Metronome metronome)
    {
        var (session, match) = (run.Session, run.Match);
        bool isGuest = session.Game.isClient();
        while (session.Game.getServer() is { } server && server.getNumClients() == 0)
        {
            server.processMessagesFromClients();
            Thread.Sleep(5);
        }

        bool hasChanged = false, hasBooked = false;
        var steering = new Steering(run);
        for (int frame = 0, state = -1; run.IsOn; frame++)
        {
            if (session.Game.getEndpoint()!.hasLostPeer()) return Leave(run, metronome);
            if (run.State != state) Console.WriteLine($"{frame / 60} s: {STATE_TO_STRING[state = run.State]}");
            steering.Watch(frame);
            if (!isGuest && !hasBooked && frame > 600 && run.State == MATCH_STATE_PLAYING) hasBooked = Book(run);
            session.Host.Input.Keyboard.Set(MatchRun.Pass, !match.mOnPause && frame % 90 < 6);
            session.Host.Input.Keyboard.Set(isGuest ? Key.Left : Key.Right, !match.mOnPause && frame % 240 < 120);
            if (isGuest && !hasChanged && frame % 10 == 0) hasChanged = AskForSubstitution(run);
            if (match is { mOnPause: true, mWaitingForOnlineOpponentToClosePause: false, mWaitingForResumeMatchCountdown: false })
                match.closePauseOnlineLogic(false);
            session.Step();
            metronome.Tick();
        }

        var result = new JsonObject
        {
            ["score"] = $"{match.mScore1}-{match.mScore2}",
            ["penalties"] = $"{match.mScorePenalty1}-{match.mScorePenalty2}",
            ["home"] = Describe(run.Home),
            ["away"] = Describe(run.Away),
            ["guestPausesLeft"] = match.mRemainingPausesTeam2,
            ["guestSubstitutions"] = run.Away.mPlayersOutMatch.Count,
            ["cards"] = run.Home.mPlayersPenalized.Values.Concat(run.Away.mPlayersPenalized.Values).Count(card => card != CTRQTeam.NO_CARD),
            ["steering"] = steering.Describe(),
        };

        // The guest has yet to hear of the last state.
        metronome.Stop();
        while (!isGuest && session.Game.getEndpoint()?.hasLostPeer() == false)
        {
            session.Game.getServer()!.processMessagesFromClients();
            Thread.Sleep(5);
        }
        session.Game.resetClientAndServer();
        return result;
    }

    /// <summary>With nobody left to ask, the pause menu opens at once, and its exit card leaves the match at the second press.</summary>
    private static JsonObject Leave(MatchRun run, Metronome metronome)
    {
        Console.WriteLine("The other end has gone.");
        metronome.Stop();
        var session = run.Session;
        foreach (Key key in (Key[])[MatchRun.Pass, Key.Left, Key.Right]) session.Host.Input.Keyboard.Set(key, false);
        session.Press(Key.Escape);
        session.Run(1);
        bool paused = run.Match.mOnPause;
        session.Choose("pause_exit");
        session.Press(Key.Enter);
        session.RunUntil(() => !run.IsOn, 10);
        session.Run(1);
        string left = session.State.GetType().Name;
        session.Game.resetClientAndServer();
        return new JsonObject { ["lostPeer"] = true, ["pausedAlone"] = paused, ["leftTo"] = left };
    }

    /// <summary>The host's defender trips the guest's striker and is booked for it.</summary>
    private static bool Book(MatchRun run)
    {
        run.FoulOn(run.Home, new CVector(CTRQPitch.PITCH_WIDTH / 2, CTRQPitch.Y_CENTER_SPOT), CTRQTeam.YELLOW_CARD);
        return true;
    }

    private static bool AskForSubstitution(MatchRun run)
    {
        bool isGranted = run.Match.mRemainingPausesTeam2 < CTRQBaseState.ONLINE_PAUSES_PER_TEAM;
        if (isGranted) run.Match.addClientSubstitution(MatchRun.Striker(run.Away).mPlayerIndexInData, run.Away.mSubstitutePlayers[0]);
        else run.Match.sendClientToServerMatchEvent(TYPE_CLIENT_TO_SERVER_EVENT_REQUEST_PAUSE, null, null, null);
        return isGranted;
    }

    private static string Describe(CTRQTeam team) => string.Join(' ', team.mSoccerPlayers.getList().Cast<CTRQPlayer>()
        .Select(player => $"{player.mPlayerIndexInData}#{player.mGUID}/{team.mPlayersPenalized.GetValueOrDefault(player)}"));

    /// <summary>
    /// Follows the guest's player while the guest runs left and once he has stood a while. Both ends count frames alike, so
    /// their positions of a standing player can be set side by side.
    /// </summary>
    private sealed class Steering(MatchRun run)
    {
        private const int RunFrom = 10, RunTo = 120, Standing = 230;

        private readonly JsonArray runs = [], standing = [];
        private (CTRQPlayer Player, float X)? last;
        private float distance;

        /// <summary>A run adds up how far the guest's selected player goes from frame to frame, whoever he is at the time.</summary>
        public void Watch(int frame)
        {
            var player = run.Away.getSelectedPlayer(0);
            int beat = frame % 240;
            bool isPlaying = run.State == MATCH_STATE_PLAYING && !run.Match.mOnPause && player != null;
            if (isPlaying && beat is > RunFrom and <= RunTo && last is { } before && before.Player == player)
                distance += player!.getPos().x - before.X;
            last = isPlaying ? (player!, player!.getPos().x) : null;
            if (beat == RunTo && distance != 0) runs.Add(MathF.Round(distance));
            if (beat == RunTo) distance = 0;
            if (!isPlaying || beat != Standing) return;
            var (x, y) = (player!.getPos().x, player.getPos().y);
            standing.Add(string.Create(CultureInfo.InvariantCulture, $"{frame}:{player.mPlayerIndexInData}:{x:0.0}:{y:0.0}"));
        }

        public JsonObject Describe() => new() { ["runs"] = runs, ["standing"] = standing };
    }

    /// <summary>Keeps both ends on the same frame over a line of its own, so that they play as fast as the slower one can.</summary>
    private sealed class Metronome : IDisposable
    {
        private readonly Socket socket;
        private readonly byte[] beat = new byte[1];

        public Metronome(string? address, int port)
        {
            if (address is null)
            {
                using var listener = new TcpListener(IPAddress.Any, port);
                listener.Start();
                Console.WriteLine("Waiting for the guest.");
                socket = listener.AcceptSocket();
            }
            else (socket = new Socket(SocketType.Stream, ProtocolType.Tcp)).Connect(address, port);
            socket.NoDelay = true;
        }

        /// <summary>The sleep lets the transport's own thread deliver. Once the other end has gone, a beat lasts a frame.</summary>
        public void Tick()
        {
            socket.Send(beat, SocketFlags.None, out _);
            bool isAlone = socket.Receive(beat, SocketFlags.None, out _) == 0;
            Thread.Sleep(isAlone ? 1000 / 60 : 1);
        }

        public void Stop()
        {
            if (socket.Connected) socket.Shutdown(SocketShutdown.Send);
        }

        public void Dispose() => socket.Dispose();
    }

    private sealed class BadLine(ITransport line) : ITransport
    {
        private const double Delay = 0.1, Loss = 0.05;

        private readonly Queue<(double Due, TransportEvent Event, byte[] Message)> held = new();
        private readonly Random random = new(1);

        public int Port => line.Port;

        public TransportError Open(int port, int maxConnections) => line.Open(port, maxConnections);
        public TransportError Connect(string address, int port, out int connectionId) => line.Connect(address, port, out connectionId);
        public TransportError Send(int connectionId, TransportChannel channel, ReadOnlySpan<byte> message) => line.Send(connectionId, channel, message);
        public void Dispose() => line.Dispose();

        public TransportEvent Poll(Span<byte> buffer)
        {
            while (line.Poll(buffer) is { Kind: not TransportEventKind.Nothing } next)
            {
                if (next.Kind != TransportEventKind.Data) return next;
                if (next.Channel == TransportChannel.Reliable || random.NextDouble() >= Loss)
                    held.Enqueue((App.Clock.RealTime + Delay, next, buffer[..next.Size].ToArray()));
            }
            if (!held.TryPeek(out var oldest) || oldest.Due > App.Clock.RealTime) return default;
            held.Dequeue().Message.CopyTo(buffer);
            return oldest.Event;
        }
    }
}
