/*
 * Drives a running match through its network handlers and then reads the match's own fields to see
 * what changed. A guest-side case starts from AsGuest, which puts the match in client mode and
 * returns a host object wrapped around that same match. Messages built by the host object go
 * through Announce into onMatchEventReceived, while pings, substitution requests and world events
 * are handed straight to the match's methods. No transport is involved, so a result shows as soon
 * as the call returns or after the session has been stepped or run.
 */
using Quorvale.Net;
using static Quorvale.Match.Flow.CTRQMatchState;

namespace Quorvale.Match.Tests;

/// <summary>What a guest makes of the host's announcements and of its own pings, and what the host makes of the guest's requests.</summary>
public sealed class MatchEventTests
{
    /// <summary>
    /// Host and guest share one match here, so an announcement is built from the same state that it
    /// then changes. The mode and the owning client must both be set, because Announce fetches the
    /// client from the game. The caller owns the returned run and disposes it.
    /// </summary>
    private static (MatchRun Run, CServerBase Host) AsGuest()
    {
        var run = MatchRun.InOpenPlay(new MatchSetup { HomeControllers = [0], AwayControllers = [1] });
        run.Match.setGameMode(CGameState.GAME_MODE_CLIENT);
        run.Session.Game.setOwnedByClient(new CClientBase(run.Match));
        return (run, new CServerBase(run.Match));
    }

    /// <summary>
    /// The first byte is the message type, which the handler does not expect, so only the rest is
    /// opened. A null message fails the test at this point.
    /// </summary>
    private static void Announce(MatchRun run, byte[]? message) =>
        run.Match.onMatchEventReceived(run.Session.Game.getClient()!, CMessage.open(message![1..]));

    [Fact]
    public void A_shoot_out_result_for_the_team_that_had_the_last_one_is_ignored()
    {
        // The flag true stands for team 2. The first event gives that team one goal from one kick,
        // the next two are dropped because team 2 had the last result, and the miss with false
        // counts as team 1's first kick, which leaves 0-1 in goals and one kick each.
        var (run, host) = AsGuest();
        using var _ = run;
        Announce(run, host.sendMatchEvent(TYPE_ONLINE_EVENT_PENALTY_SCORED, null, null, [true]));
        Announce(run, host.sendMatchEvent(TYPE_ONLINE_EVENT_PENALTY_SCORED, null, null, [true]));
        Announce(run, host.sendMatchEvent(TYPE_ONLINE_EVENT_PENALTY_MISSED, null, null, [true]));
        Announce(run, host.sendMatchEvent(TYPE_ONLINE_EVENT_PENALTY_MISSED, null, null, [false]));

        var match = run.Match;
        Assert.Equal((0, 1, 1, 1), (match.mScorePenalty1, match.mScorePenalty2, match.mCountPenaltiesKickedTeam1, match.mCountPenaltiesKickedTeam2));
    }

    [Fact]
    public void A_yellow_card_books_the_player_and_leaves_him_on_the_pitch()
    {
        var (run, host) = AsGuest();
        using var _ = run;
        CTRQPlayer booked = run.Away.getPlayer(3);
        int onPitch = run.Away.mNumberOfPlayers;
        // The card travels with the player's index in the data, not his place 3 in the team, and
        // the flag true picks the away side.
        Announce(run, host.sendMatchEvent(TYPE_ONLINE_EVENT_PLAYER_CARD, [CTRQTeam.YELLOW_CARD, booked.mPlayerIndexInData], null, [true]));

        Assert.Equal((CTRQTeam.YELLOW_CARD, onPitch, true), (run.Away.mPlayersPenalized[booked], run.Away.mNumberOfPlayers, run.Away.mSoccerPlayers.getList().Contains(booked)));
    }

    [Fact]
    public void The_no_pauses_text_is_not_shown_again_while_it_shows_and_goes_away_after_four_seconds()
    {
        var (run, host) = AsGuest();
        using var _ = run;
        CText text = run.Match.mNoPausesRemainingText;
        Announce(run, host.sendMatchEvent(TYPE_ONLINE_EVENT_NO_PAUSES_REMAINING, null, null, null));
        run.Session.Run(3);
        Assert.Equal(1, text.getAlpha());

        // Shown again, it would stay another four seconds.
        Announce(run, host.sendMatchEvent(TYPE_ONLINE_EVENT_NO_PAUSES_REMAINING, null, null, null));
        // By now 5.5 seconds have passed since the first announcement. A restart at 3 seconds
        // would keep the text up until 7, so an alpha of 0 proves that the second announcement was
        // ignored.
        run.Session.Run(2.5f);
        Assert.Equal(0, text.getAlpha());
    }

    /// <summary>
    /// A ping counts as high only above 300, so five of exactly 300 leave no timer. In the last row
    /// 20 is passed over, and 301, 350, 301, 900 and 302 make the five that cancel. A type of -1
    /// means that nothing has been cancelled.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 300, 300, 300, 300, 300 }, -1, 0)]
    [InlineData(new long[] { 301 }, -1, 1)]
    [InlineData(new long[] { 301, 20, 350, 301, 900, 302 }, CANCEL_MATCH_PING, 5)]
    public void The_fifth_high_ping_of_a_guest_in_play_cancels_the_match(long[] pings, int cancelled, int highPings)
    {
        var (run, _) = AsGuest();
        using var __ = run;
        foreach (long ping in pings) run.Match.onConnectionCheckResponse(ping);

        Assert.Equal((cancelled, highPings, pings.Max()), (run.Match.mMatchCancelledType, run.Match.mHighPingTimers.Count, (long)run.Match.mMaxPing));
    }

    [Fact]
    public void High_pings_are_forgotten_after_40_seconds_and_the_host_never_cancels_for_its_own()
    {
        var (run, host) = AsGuest();
        using var _ = run;
        for (int i = 0; i < 4; i++) run.Match.onConnectionCheckResponse(400);
        // Running one second past TIME_PING lets the first four timers expire. Without that, the
        // next four would make eight and cancel the match, whereas now the count is back at 4.
        run.Session.Run(CTRQMatchState.TIME_PING + 1);
        for (int i = 0; i < 4; i++) run.Match.onConnectionCheckResponse(400);
        Assert.Equal((-1, 4), (run.Match.mMatchCancelledType, run.Match.mHighPingTimers.Count));

        run.Session.Game.setOwnedByServer(host);
        run.Match.setGameMode(CGameState.GAME_MODE_SERVER_HOST);
        // Four high pings are still held from the guest's part, so five more would be well over
        // the guest's limit if the host were judged by it.
        for (int i = 0; i < 5; i++) run.Match.onConnectionCheckResponse(400);
        Assert.Equal(-1, run.Match.mMatchCancelledType);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_guests_pair_of_pitch_and_bench_is_a_substitution_whichever_comes_first(bool pitchFirst)
    {
        using var run = MatchRun.InOpenPlay(new MatchSetup { HomeControllers = [0], AwayControllers = [1] });
        int onPitch = run.Away.getPlayer(5).mPlayerIndexInData, onBench = run.Away.mSubstitutePlayers[0];
        // The pair says nothing about which index is on the pitch, so the match has to work it out
        // from the away team's line-up. Either order must fill the first away slot with the same
        // change, which is only scheduled and not yet done.
        run.Match.scheduleClientSubstitutions([pitchFirst ? (onPitch, onBench) : (onBench, onPitch)]);

        CTRQPlayerSubstitutionInfo change = run.Match.mPlayerSubstitutions[CTRQTeam.TEAM_AWAY][0]!;
        Assert.Equal((onPitch, onBench, false), (change.mPlayerGoingOut, change.mPlayerGoingIn, change.mSubstitutionHasBeenDone));
    }

    // Only an interception shows the ball-control flash; the crowd's cheer is a sound alone, whatever its flags say.
    [Theory]
    [InlineData(CServerEvent.TYPE_EVENT_BALL_INTERCEPTION, 1)]
    [InlineData(CServerEvent.TYPE_EVENT_CROWD_SOUND, 0)]
    public void Only_an_interception_flashes_the_ball(int type, int flashes)
    {
        var (run, _) = AsGuest();
        using var _run = run;
        run.Match.processWorldStateEvent(new CServerEvent(type, 0, 0, 1, 1, CTRQTeam.TEAM_LOCAL, 0, true, true));
        run.Session.Step();
        // The particle is looked for by name among the scene's nodes, one step after the event was
        // processed.
        Assert.Equal(flashes, App.Scene.AllNodes().Count(node => node.Name == "ball_control_particle"));
    }
}
