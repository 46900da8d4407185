/*
 * Lists three online scenes: the online menu, a lobby screen filled with made-up lobbies, and a
 * lag demonstration. The demonstration is one game state that serves both ends of the link, as its
 * server and its clients are all built with it. Each update moves the host's clock on, runs the
 * server, then the clients, and refreshes the texts. The clock goes out through sendWorldState and
 * comes back through onWorldStateReceived, which files it by client.
 */
using System.Globalization;
using Quorvale.Net;

namespace Quorvale.Driver;

/// <summary>Online play, to which no menu leads.</summary>
public sealed class OnlineScenes : ISceneSet
{
    public IEnumerable<Scene> Scenes =>
    [
        Scene.Of("online/menu", () => new CTRQOnlineState(CTRQOnlineState.NO_MESSAGE, false)),
        Scene.Of("online/lobbies", () => new Lobbies()),
        Scene.Of("online/lag-demo", () => new LagDemo()),
    ];

    private sealed class Lobbies() : CSetupScreen("online")
    {
        public override void init()
        {
            base.init();
            setTitle(CUILayout.localise("online:casual"));
            hideSelectedButtonBanner();
            var list = new CSteamLobbiesOverviewPanel([.. Enumerable.Range(1, 20).Select(number => new CSteamLobbyInfo($"Kick-about {number}"))]).registered();
            list.setXY(0.5f * CUILayout.screenW, 0.357f * CUILayout.screenH - 6 * CUILayout.scaleH);
            list.onScreenChangedResolution();
            list.highlight(6);
            var players = new CSteamLobbyPlayersPanel().registered();
            players.setXY(0.5f * CUILayout.screenW, 0.8f * CUILayout.screenH);
            players.setBaseScale(CUILayout.scaleH);
        }
    }

    /// <summary>
    /// A host and three guests in one process. The host's world is its clock, and each guest shows the clock as its last world
    /// state told it, so that its lag can be seen. C and V change the lag, and P sends a greeting to the log.
    /// </summary>
    private sealed class LagDemo : CGameState
    {
        private const float LINE_HEIGHT = 60, FONT_SIZE = 32;

        private readonly CLiveDemoClientManager clients = new();
        /// <summary>
        /// Last host time received by each client. A client has no entry until its first world
        /// state is accepted, and its line reads "GUEST: connecting" for that long.
        /// </summary>
        private readonly Dictionary<CClientBase, float> heard = [];
        /// <summary>
        /// Entry 0 is the host's line and entry i + 1 belongs to client i, so the texts must be
        /// added in the same order as the clients.
        /// </summary>
        private readonly List<CText> lines = [];
        private CLiveDemoServer server = null!;
        private float clock;

        public override void init()
        {
            base.init();
            server = new CLiveDemoServer(this);
            lines.Add(Line(0));
            for (int i = 0; i < CServerBase.MAX_CLIENTS; i++)
            {
                var client = new CLiveDemoClient(this);
                client.setLag(50 * i);
                client.getTextLag().setXY(100, 100 + 2 * LINE_HEIGHT * (i + 1));
                server.onLiveClientCreation(client);
                clients.add(client);
                lines.Add(Line(i + 1));
            }
        }

        public override void update(float aDeltaTime, bool aIsGamePaused)
        {
            // Moved on before the server runs, so that a world state built in this update carries
            // the new time.
            clock += aDeltaTime;
            server.update(aDeltaTime, aIsGamePaused);
            clients.update(aDeltaTime, aIsGamePaused);
            lines[0].setText(string.Create(CultureInfo.InvariantCulture, $"HOST: {clock:0.00} s"));
            for (int i = 0; i < clients.getCount(); i++)
            {
                CLiveDemoClient client = clients.getClient(i)!;
                lines[i + 1].setText(heard.TryGetValue(client, out float seen)
                    ? string.Create(CultureInfo.InvariantCulture, $"GUEST {client.getClientID()}: {seen:0.00} s")
                    : "GUEST: connecting");
            }
        }

        public override byte[] sendWorldState(CServerBase aServer, float aCurrentTimeCount) =>
            CMessage.build(CMessage.TYPE_MSG_WORLD_STATE, writer => writer.Write(clock));

        /// <summary>
        /// The float is read first and the store is handed back as a separate action, so a read
        /// that fails leaves heard as it was. The read must mirror what sendWorldState writes: one
        /// float.
        /// </summary>
        public override void onWorldStateReceived(CClientBase aClient, BinaryReader aBinaryReader) => CMessage.accept(() =>
        {
            float seen = aBinaryReader.readFloat(0);
            return () => heard[aClient] = seen;
        });

        public override void render()
        {
            clients.render();
            foreach (CText line in lines) line.render();
        }

        public override void destroy()
        {
            base.destroy();
            server.destroy();
            foreach (CText line in lines) line.destroy();
        }

        private static CText Line(int row)
        {
            var line = new CText("", CText.RENDER_MODE_SCREEN, CText.FONT_TRQ_NORMAL, FONT_SIZE, CText.ALIGN_LEFT);
            // Row 0 is at y 100; later rows drop a further line to leave room for the lag text
            // above them, so row 1 is at 280 and row 2 at 400.
            line.setXY(100, 100 + 2 * LINE_HEIGHT * row + (row == 0 ? 0 : LINE_HEIGHT));
            return line;
        }
    }
}
