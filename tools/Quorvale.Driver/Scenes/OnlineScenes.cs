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
            list.setXY(0.5f * CUILayout.screenW, 0.43f * CUILayout.screenH);
            list.onScreenChangedResolution();
            list.highlight(6);
            var players = new CSteamLobbyPlayersPanel().registered();
            players.setXY(0.5f * CUILayout.screenW, 0.8f * CUILayout.screenH);
            players.setBaseScale(CUILayout.scaleH);
        }
    }

    /// <summary>A host and three guests in one process. C and V change the lag, and P sends a greeting to the log.</summary>
    private sealed class LagDemo : CGameState
    {
        private readonly CLiveDemoClientManager clients = new();
        private CLiveDemoServer server = null!;

        public override void init()
        {
            base.init();
            server = new CLiveDemoServer(this);
            for (int i = 0; i < CServerBase.MAX_CLIENTS; i++)
            {
                var client = new CLiveDemoClient(this);
                client.setLag(50 * i);
                client.getTextLag().setXY(100, 100 + 60 * i);
                server.onLiveClientCreation(client);
                clients.add(client);
            }
        }

        public override void update(float aDeltaTime, bool aIsGamePaused)
        {
            server.update(aDeltaTime, aIsGamePaused);
            clients.update(aDeltaTime, aIsGamePaused);
        }

        public override void render() => clients.render();

        public override void destroy()
        {
            base.destroy();
            server.destroy();
        }
    }
}
