/*
 * Exchanges messages between a CServerBase and a CClientBase in memory, with no link between them.
 * What one side's send method returns goes to the other through CNetworkBase.dispatch, or without
 * its type byte straight into the match. Both sides wrap the same match, so a test that checks
 * what the guest takes in first overwrites the fields concerned, and only the message can bring
 * the values back. The cases cover byte layouts, logging, packed world-state fields, first
 * presses, stale or cut messages and a long run of damaged ones.
 */
using Quorvale.Net;
using static Quorvale.Match.Flow.CTRQMatchState;

namespace Quorvale.Match.Tests;

public sealed class MessageTests
{
    [Fact]
    public void Messages_keep_their_byte_layouts()
    {
        using var run = MatchRun.InOpenPlay();
        var (host, guest) = (new CServerBase(run.Match), new CClientBase(run.Match));
        host.onClientHasConnected(1);
        // The length is taken while one guest is connected, before the second joins.
        Assert.Equal(987, host.sendWorldState(0.01f)!.Length);
        host.onClientHasConnected(2);
        CNetworkBase.dispatch(host, Bytes("02 00000000 0141"), 1);
        CNetworkBase.dispatch(host, Bytes("02 01000000 0142"), 2);
        // Connection 2 claims id 0 here. The names expected below are still 0141 for the first
        // guest and 0142 for the second, so a name sent under someone else's id is dropped.
        CNetworkBase.dispatch(host, Bytes("02 00000000 0158"), 2); // under the other guest's id
        CNetworkBase.dispatch(guest, host.sendClientIDAskName(1, 2, 0));

        // After the type byte come little-endian integers: the 1 passed in, then the count of 2,
        // then for each guest his id, his connection, a zero and his name as a length byte
        // followed by its characters.
        Assert.Equal(Bytes("03 01000000 02000000 00000000 01000000 00000000 0141 01000000 02000000 00000000 0142"), host.sendClientsInfo(1));
        // The guest learned id 1 from the message dispatched above and sends it back here,
        // followed by a count of 0 because no input is queued.
        Assert.Equal(Bytes("06 01000000 00000000"), guest.sendQueuedInputsToServer());
        Assert.Equal(Bytes("0A 09000000"), host.sendMatchState());
        // The integers 1 and 7 follow the event's type, the null array adds no bytes, and the flag
        // takes a single byte.
        Assert.Equal(Bytes("0B 06000000 01000000 07000000 01"), host.sendMatchEvent(TYPE_ONLINE_EVENT_PLAYER_CARD, [1, 7], null, [true]));
    }

    [Fact]
    public void Each_side_logs_what_its_receive_loop_takes_in()
    {
        using var run = MatchRun.InOpenPlay();
        var (host, guest) = (new CServerBase(run.Match), new CClientBase(run.Match));
        List<string> lines = [];
        void Note(string text, string _, LogLevel __) => lines.Add(text);
        // A release build switches the log off as the game starts.
        Log.Enabled = true;
        // The log is static and outlives this test, so the handler is taken off again in the
        // finally block even when a dispatch throws. Otherwise later tests would go on writing to
        // this list.
        Log.MessageLogged += Note;
        try
        {
            host.onClientHasConnected(1);
            CNetworkBase.dispatch(guest, host.sendClientIDAskName(0, 1, 0));
            CNetworkBase.dispatch(host, guest.sendMyName()!, 1);
            CNetworkBase.dispatch(guest, host.sendClientsInfo(0)!);
            CNetworkBase.dispatch(guest, host.sendWorldState(0.01f)!);
            CNetworkBase.dispatch(guest, host.broadcast("hello")!);
        }
        finally
        {
            Log.MessageLogged -= Note;
        }

        // The log carries other lines too, so only those that name a message type or a received
        // text are compared, in the order of the five messages taken in.
        Assert.Equal(
            ["** TYPE_MSG_CONNECTED_TO_SERVER_ASK_NAME ** ", "** TYPE_MSG_NAME_IS ** ", "CClient: TYPE_MSG_NEW_PLAYER_CONNECTED.",
                "CLIENT --- RECEIVE TYPE_MSG_WORLD_STATE ***************************", "CLIENT: Message string received: hello"],
            lines.Where(line => line.Contains("TYPE_MSG") || line.Contains("received")));
    }

    [Fact]
    public void The_selection_word_carries_each_super_shot_bar_rounded_up_and_the_guest_takes_it()
    {
        using var run = MatchRun.InOpenPlay(new MatchSetup { HomeControllers = [0], AwayControllers = [1] });
        var (host, guest) = (new CServerBase(run.Match), new CClientBase(run.Match));
        host.onClientHasConnected(1);
        (run.Home.mSuperShotCooldown, run.Away.mSuperShotCooldown) = (12.2f, 0);
        byte[] world = host.sendWorldState(0)!;

        // The word comes before the one acknowledgement and the empty list of effects.
        long word = BitConverter.ToInt64(world, world.Length - 8 - 4 - 8);
        // A bar of 12.2 travels as the whole number 13, and an empty one stays 0.
        Assert.Equal((NO_PLAYER_WORLD_STATE, 13, NO_PLAYER_WORLD_STATE, 0),
            (getWorldStateAttribute(word, MASK_SUPER_SHOT_PLAYER_TEAM_1, SHIFT_SUPER_SHOT_PLAYER_TEAM_1),
                getWorldStateAttribute(word, MASK_SUPER_SHOT_COOLDOWN_TEAM_1, SHIFT_SUPER_SHOT_COOLDOWN_TEAM_1),
                getWorldStateAttribute(word, MASK_SUPER_SHOT_PLAYER_TEAM_2, SHIFT_SUPER_SHOT_PLAYER_TEAM_2),
                getWorldStateAttribute(word, MASK_SUPER_SHOT_COOLDOWN_TEAM_2, SHIFT_SUPER_SHOT_COOLDOWN_TEAM_2)));
        Assert.Equal(run.Home.getSelectedPlayer(0)!.mPlayerIndexInData,
            getWorldStateAttribute(word, MASK_SELECTED_PLAYER_TEAM_1, SHIFT_SELECTED_PLAYER_TEAM_1));

        (run.Home.mSuperShotCooldown, run.Match.mLastWorldState) = (0, 0);
        run.Match.onWorldStateReceived(guest, CMessage.open(world[1..]));
        // The guest ends up with 13 rather than 12.2, and the word's marker for no player becomes
        // the team's own NO_SUPER_SHOT_PLAYER.
        Assert.Equal((13f, CTRQTeam.NO_SUPER_SHOT_PLAYER), (run.Home.mSuperShotCooldown, run.Home.mSuperShotPlayerIndex));
    }

    [Fact]
    public void A_held_button_is_first_pressed_once()
    {
        using var run = MatchRun.Start();
        var host = new CServerBase(run.Match);
        uint[] held = [1, 1, 3, 0, 1];
        // A bit counts as first pressed when it is set now and was not set in the input before.
        // Going from 1 to 3 therefore gives 2, and the final 1 counts again because the 0 before
        // it released the button. The host keeps the previous buttons between calls, so the order
        // matters.
        Assert.Equal([1u, 0, 2, 0, 1], held.Select(buttons =>
        {
            var input = new CInput { mButtonsPressedBitfield = buttons };
            host.firstPressLogic(input, 0);
            return input.mButtonsFirstPressedBitfield;
        }));
    }

    [Fact]
    public void A_world_state_that_is_cut_short_or_old_changes_nothing()
    {
        using var run = MatchRun.InOpenPlay();
        var (host, guest) = (new CServerBase(run.Match), new CClientBase(run.Match));
        var player = run.Home.getPlayer(0);
        float x = player.getX();
        byte[] world = host.sendWorldState(0)!;
        // Moves the player to 500 before handing the message over, so a refused message leaves 500
        // and an applied one brings back the x that the host recorded.
        float after(byte[] message, uint lastApplied)
        {
            run.Match.mLastWorldState = lastApplied;
            player.setX(500);
            run.Match.onWorldStateReceived(guest, CMessage.open(message[1..]));
            return player.getX();
        }

        // Losing just the last byte must not leave a half-applied world. The whole message is
        // refused when the last one applied is already 1, and taken when it is 0, which also
        // proves that the message itself was good.
        Assert.Equal((500, 500, x), (after(world[..^1], 0), after(world, 1), after(world, 0)));
    }

    [Fact]
    public void A_guest_whose_host_cannot_be_reached_can_open_the_pause_menu()
    {
        using var session = GameSession.Start();
        // A port of -1 lies outside the valid range, so no connection can come about. The match
        // must still take the key after five seconds without a host.
        var run = Online.Open(session, "127.0.0.1", new UdpTransport(), port: -1);
        session.Run(5);
        session.Press(Key.Escape);
        Assert.True(run.Match.mOnPause);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Truncated_mutated_and_random_messages_crash_neither_side(bool toHost)
    {
        using var run = MatchRun.InOpenPlay(new MatchSetup { HomeControllers = [0], AwayControllers = [1] });
        var (host, guest) = (new CServerBase(run.Match), new CClientBase(run.Match));
        host.onClientHasConnected(1);
        CNetworkBase.dispatch(guest, host.sendClientIDAskName(0, 1, 0));
        // A queued event here and an input below put entries into the lists of the sample
        // messages, so damage can hit list contents as well as headers.
        host.addEventToSendToClient(new CServerEvent(CServerEvent.TYPE_EVENT_START_SPRINT));
        guest.processInput();
        byte[][] samples = toHost
            ? [guest.sendQueuedInputsToServer()!, guest.sendMyName()!, guest.sendConnectionCheck()!, Bytes("0E 01000000 01000000 00000000"),
                guest.sendClientToServerMatchEvent(2, [1, 5, 12, 0], null, null, ["442"])!]
            : [host.sendWorldState(0)!, host.sendClientsInfo(0)!, host.sendConnectionCheck()!, Bytes("0A 10000000 00000000 05000000 01000000 06000000"),
                host.sendMatchEvent(TYPE_ONLINE_EVENT_PLAYER_CARD, [1, 7], null, [true, true])!];
        run.Match.setGameMode(toHost ? CGameState.GAME_MODE_SERVER_HOST : CGameState.GAME_MODE_CLIENT);
        if (toHost) run.Session.Game.setOwnedByServer(host);
        else run.Session.Game.setOwnedByClient(guest);

        // The fixed seed makes a failing message come up again on the next run.
        var random = new Random(1);
        for (int i = 0; i < 50_000; i++)
        {
            // A copy is damaged, so the samples stay whole for later rounds. By turns the copy is
            // cut to anything from nothing to one byte short, has one byte replaced, possibly its
            // type, or keeps its type and gets random contents.
            byte[] message = [.. samples[random.Next(samples.Length)]];
            if (i % 3 == 0) message = message[..random.Next(message.Length)];
            else if (i % 3 == 1) message[random.Next(message.Length)] = (byte)random.Next(256);
            else random.NextBytes(message.AsSpan(1));

            // A damaged message can leave a huge sequence number behind, after which later
            // messages would be refused as old and their contents no longer exercised. Both
            // counters therefore go back to 0 each round.
            run.Match.mLastWorldState = host.getClient(0).mLastProcessedInput = 0;
            if (toHost) CNetworkBase.dispatch(host, message, 1);
            else CNetworkBase.dispatch(guest, message);
            // A step now and then makes the match run on whatever values the messages have left in
            // it.
            if (i % 100 == 0) run.Session.Step();
        }
        // No message may have thrown the session out of its match either.
        Assert.Same(run.Match, run.Session.State);
    }

    /// <summary>
    /// Convert.FromHexString rejects spaces, which stand in the literals only to separate the
    /// fields.
    /// </summary>
    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));
}
