/*
 * Tests the lag demo, in which a host and its guests live in one process and talk over links that
 * hold messages back. Demo stands in for the match: it owns the server and the clients, and
 * updates the server first and then the clients in joining order. Messages are sent by the methods
 * under test and read straight from the links with receive, which returns null when nothing is
 * due. Lag is given in milliseconds, while the session runs in seconds or single frames.
 */
using Quorvale.Net;

namespace Quorvale.Match.Tests;

public sealed class LagDemoTests
{
    /// <summary>A host and its guests in one state, as the lag demo runs them.</summary>
    private sealed class Demo : CGameState
    {
        public readonly List<CLiveDemoClient> Clients = [];
        public CLiveDemoServer Server = null!;

        public override void init()
        {
            base.init();
            // Created here and not in the constructor, so Join works only after the session has
            // shown the state.
            Server = new CLiveDemoServer(this);
        }

        public CLiveDemoClient Join(long lag)
        {
            var client = new CLiveDemoClient(this);
            // Set before the server hears of the client, so that the greeting already travels with
            // this lag.
            client.setLag(lag);
            Server.onLiveClientCreation(client);
            Clients.Add(client);
            return client;
        }

        public override void update(float aDeltaTime, bool aIsGamePaused)
        {
            Server.update(aDeltaTime, aIsGamePaused);
            foreach (CLiveDemoClient client in Clients) client.update(aDeltaTime, aIsGamePaused);
        }

        public override void destroy()
        {
            base.destroy();
            Server.destroy();
        }

        // As a match would, it builds the messages that the demo does not carry.
        public override byte[]? sendMatchState(CServerBase aServer) => CMessage.build(CMessage.TYPE_MSG_MATCH_STATE);
        public override byte[]? sendClientConnectionCheck(CServerBase aServer) => CMessage.build(CMessage.TYPE_MSG_CONNECTION_CHECK);
        public override byte[]? sendConnectionCheck(CClientBase aClient) => CMessage.build(CMessage.TYPE_MSG_CONNECTION_CHECK);
    }

    /// <summary>
    /// The cases with both keys fix the order: V adds first and is capped, then C takes 5 off. From
    /// 200 that gives 200 and then 195, and from 0 it gives 5 and then 0; the other order would end
    /// at 200 and 5.
    /// </summary>
    [Theory]
    [InlineData(200, true, false, 200)]
    [InlineData(0, false, true, 0)]
    [InlineData(100, true, true, 100)]
    [InlineData(200, true, true, 195)]
    [InlineData(0, true, true, 0)]
    public void The_lag_keys_keep_the_lag_between_0_and_200(long lag, bool pressV, bool pressC, long expected)
    {
        using var session = GameSession.Start();
        var demo = session.Show(new Demo());
        CLiveDemoClient client = demo.Join(lag);
        Assert.Equal("LAG -[C]/[V]+: ", client.getTextLag().getText());

        session.Host.Input.Keyboard.Set(Key.V, pressV);
        session.Host.Input.Keyboard.Set(Key.C, pressC);
        session.Step(3);

        Assert.Equal((expected, $"LAG -[C]/[V] +: {expected} ms."), (client.getLag(), client.getTextLag().getText()));
    }

    [Fact]
    public void Only_the_greeting_names_texts_inputs_and_world_states_travel_the_demo_s_links()
    {
        using var session = GameSession.Start();
        var demo = session.Show(new Demo());
        CLiveDemoClient client = demo.Join(0);
        session.Run(0.5f);
        // Empties both links of the greeting traffic, so that the null checks below speak only of
        // the three messages sent next.
        while (client.getNetwork().receive() != null) { }
        while (demo.Server.getNetwork().receive() != null) { }

        demo.Server.sendMatchState();
        demo.Server.sendConnectionCheck();
        client.sendConnectionCheck();
        Assert.Null(client.getNetwork().receive());
        Assert.Null(demo.Server.getNetwork().receive());

        demo.Server.broadcast("to all");
        client.sendToServer("to the host");
        // The first byte of a message is its type.
        Assert.Equal(CMessage.TYPE_MSG_STRING, client.getNetwork().receive()!.getBytes()[0]);
        Assert.Equal(CMessage.TYPE_MSG_STRING, demo.Server.getNetwork().receive()!.getBytes()[0]);
    }

    [Fact]
    public void A_message_with_less_lag_overtakes_and_a_destroyed_link_delivers_nothing()
    {
        using var session = GameSession.Start();
        var link = new CLiveDemoLagNetwork();
        link.send(100, [1]);
        // One frame passes, so message 1 is older when 2 and 3 are sent, yet they arrive first and
        // in sending order. The 0.1 seconds run later complete its 100 ms.
        session.Step();
        link.send(0, [2]);
        link.send(0, [3]);

        Assert.Equal([2, 3], new[] { link.receive()!.getBytes()[0], link.receive()!.getBytes()[0] });
        Assert.Null(link.receive());
        session.Run(0.1f);
        Assert.Equal(1, link.receive()!.getBytes()[0]);

        link.send(0, [4]);
        // Message 4 has no lag and could be received at once, so the null shows that destroying
        // the link drops what is waiting.
        link.destroy();
        Assert.Null(link.receive());
    }

    [Fact]
    public void Guests_with_their_own_lag_learn_their_ids_and_each_other_and_get_their_own_keys()
    {
        using var session = GameSession.Start();
        var demo = session.Show(new Demo());
        CLiveDemoClient[] clients = [demo.Join(0), demo.Join(150), demo.Join(30)];
        session.Run(0.1f);
        // After 100 ms the greeting to the guest with 150 ms of lag is still on its way.
        Assert.Equal(CClientBase.NO_CLIENT, clients[1].getClientID());

        session.Run(1);
        Assert.Equal([0, 1, 2], clients.Select(client => client.getClientID()));
        Assert.All(clients, client => Assert.Equal([0, 1, 2], client.mPlayers.getKeyList().Order()));

        // The second guest steers with A, D, W, S and E, the third with J, L, I, K and O; an id past them keeps the keys.
        clients[1].setControls(3);
        // All guests read the same keyboard. With A and Left both down, the first answers to Left,
        // the second to A and the third to neither.
        session.Host.Input.Keyboard.Set(Key.A, true);
        session.Host.Input.Keyboard.Set(Key.Left, true);
        session.Step(2);
        Assert.Equal([true, true, false], clients.Select(client => client.isLeftPressed()));
    }
}
