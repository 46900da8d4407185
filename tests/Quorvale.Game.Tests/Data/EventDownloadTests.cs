/*
 * Starts whole game sessions against a local HTTP server to prove what the start-up makes of a
 * downloaded event and what it does when the server stays silent. The listener is open before each
 * test, and the session gets its address through HostSettings.EventServer. In the first test a
 * background thread answers one connection per prepared body; in the second nobody accepts, so the
 * client runs into its time-out.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quorvale.Data;
using Quorvale.Host;

namespace Quorvale.Game.Tests;

public sealed class EventDownloadTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so Address has the real one only after the
    /// constructor has called Start.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public EventDownloadTests() => server.Start();

    private string Address => $"http://{server.LocalEndpoint}";

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_event_document_gives_a_featured_match_and_a_button_with_its_picture()
    {
        // Match b names an unknown team and c has no attributes, so both must drop out of the key
        // list. The button trap has file addresses, which must come back empty, and a bannerScale
        // of 1,5 must read as 1.5 despite its comma.
        byte[] document = Encoding.UTF8.GetBytes($"""
            <event>
              <currentEvent key="summer" />
              <matches>
                <m key="a" team1="Team_BRA" team2="Team_ARG" trophy="world_cup" stadium="Random" timeOfDay="1" weather="0" canDraw="false" />
                <m key="b" team1="Team_BRA" team2="Team_NOBODY" trophy="world_cup" stadium="Random" timeOfDay="1" weather="0" canDraw="true" />
                <m key="c" />
              </matches>
              <titles><t language="en" text="Summer Derby" /></titles>
              <custom_buttons>
                <b key="news" spritePath="{Address}/news.png" url="https://example.com/" bannerScale="1,5" />
                <b key="trap" spritePath="file:///etc/passwd" url="file:///bin/sh" />
              </custom_buttons>
            </event>
            """);
        byte[] picture = new Texture(5, 3).EncodePng();
        // The thread has to run before Start, since the start-up waits for the document; the
        // answers go out in order, document first, then picture.
        new Thread(() => Serve(document, picture)) { IsBackground = true }.Start();
        using var session = Start();

        var matches = CFeaturedMatchesDataManager.inst();
        Assert.Equal(["a"], matches.getKeyList());
        Assert.Equal(("Summer Derby", "", true), (matches.getEventTitle("en"), matches.getEventTitle("de"), matches.isNewEvent()));

        var (news, trap) = (CCustomEventButtonDataManager.inst().get("news"), CCustomEventButtonDataManager.inst().get("trap"));
        Assert.Equal(("", ""), (trap.getURL(), trap.getSpritePath()));
        Assert.Equal(("https://example.com/", 1.5f), (news.getURL(), news.getBannerScale()));
        SpinWait.SpinUntil(() =>
        {
            session.Step();
            return news.getSprite() is not null;
        }, TimeSpan.FromSeconds(10));
        Assert.Equal(5, news.getSprite()?.Width);

        // A second start of the loader in the same process keeps the event and asks the server nothing.
        CDataLoader.inst().destroy();
        _ = new CDataLoader();
        Assert.Equal((matches, news), (CFeaturedMatchesDataManager.inst(), CCustomEventButtonDataManager.inst().get("news")));
        // Serve has accepted its two connections and ended, so a further request would still be
        // waiting here.
        Assert.False(server.Pending());
    }

    [Fact]
    public void A_server_that_never_answers_does_not_stop_the_start_up()
    {
        using var session = Start();
        // The system completes a connection before it is accepted, so one in the queue proves that
        // the start-up did ask.
        Assert.True(server.Pending());
        Assert.False(CFeaturedMatchesDataManager.inst().isEventActive());

        // The wait for the server is what the start-up loses, and it ends with the time-out.
        var download = Stopwatch.StartNew();
        Assert.Null(CDataLoader.inst().getCustomEventsDocument());
        Assert.InRange(download.Elapsed.TotalSeconds, 2.5, 3.5);
    }

    private GameSession Start() => GameSession.Start(new HostOptions { Settings = new HostSettings { EventServer = Address } });

    private void Serve(params byte[][] answers)
    {
        foreach (byte[] body in answers)
        {
            using var client = server.AcceptTcpClient();
            using var request = new StreamReader(client.GetStream());
            while (request.ReadLine() is { Length: > 0 }) { }
            client.GetStream().Write([.. Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\n\r\n"), .. body]);
        }
    }
}
