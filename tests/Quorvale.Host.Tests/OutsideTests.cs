/*
 * Checks the host's dealings with the world outside the process: links, locale variables, web,
 * mail and UDP connections. The network tests play the other end themselves on the loopback
 * address, with ports picked by the system. Web and mail requests run in the background, so a test
 * starts one, answers as the server and only then waits for the result.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvale.Host.Tests;

public sealed class OutsideTests : HostTest
{
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("mailto:coach@example.org", true)]
    [InlineData("", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    public void Only_web_and_mail_links_are_opened(string link, bool opens)
    {
        bool opened = false;
        // Takes the place of the system's opener, so no browser starts and a refused link can be
        // seen not to reach it.
        App.Platform.LinkOpener = _ => opened = true;
        Assert.Equal((opens, opens), (App.Platform.OpenLink(link), opened));
    }

    /// <summary>
    /// The locale is the first of LC_ALL, LC_MESSAGES and LANG that is not empty; C, POSIX or none
    /// at all gives no language. Only with a real locale does LANGUAGE come first, by its first
    /// entry that is not empty: ":fr" gives fr, but de with LC_ALL at C gives nothing.
    /// </summary>
    [Theory]
    [InlineData("", "", "", "de_DE.UTF-8", "de-DE")]
    [InlineData("", "es_AR.UTF-8@euro", "", "de_DE.UTF-8", "es-AR")]
    [InlineData("pt_BR.UTF-8", "", "fr_FR.UTF-8", "de_DE.UTF-8", "pt-BR")]
    [InlineData("", "", "", "C.UTF-8", "")]
    [InlineData("", "POSIX", "", "de_DE.UTF-8", "")]
    [InlineData("it:en", "", "", "de_DE.UTF-8", "it")]
    [InlineData(":fr", "", "", "en_GB.UTF-8", "fr")]
    [InlineData("de", "C", "", "", "")]
    [InlineData("de", "", "", "", "")]
    public void The_system_language_follows_the_order_of_the_locale_variables(
        string language, string all, string messages, string lang, string culture)
    {
        var variables = new Dictionary<string, string?>
        {
            ["LANGUAGE"] = language,
            ["LC_ALL"] = all,
            ["LC_MESSAGES"] = messages,
            ["LANG"] = lang,
        };
        Assert.Equal(culture, SystemLanguage.FromEnvironment(name => variables.GetValueOrDefault(name)));
    }

    /// <summary>
    /// The last two rows promise more than they send while the socket stays open, so the request
    /// has to end by itself.
    /// </summary>
    [Theory]
    [InlineData("200 OK\r\nContent-Length: 2\r\n\r\nhi", "hi")]
    [InlineData("404 Not Found\r\nContent-Length: 2\r\n\r\nhi", null)]
    [InlineData("200 OK\r\nContent-Length: 99999999\r\n\r\nhi", null)]
    [InlineData("200 OK\r\nContent-Length: 9\r\n\r\nstalls", null)]
    public void A_download_gives_its_text_or_an_error(string answer, string? text)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var request = Web.GetText($"http://{server.LocalEndpoint}/events");
        using var client = server.AcceptSocket();
        client.Receive(new byte[4096]);
        client.Send(Encoding.ASCII.GetBytes("HTTP/1.1 " + answer));
        Assert.Equal((text, text is null), (request.Wait(), request.Error is not null));
    }

    [Fact]
    public void Mail_goes_only_to_a_server_that_speaks_tls()
    {
        // This host was started with no mail account set, so the error is there without a wait.
        Assert.NotNull(Mail.Send("log", "body").Error);

        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        int port = ((IPEndPoint)server.LocalEndpoint).Port;
        StartHost(new HostSettings { Mail = new MailAccount { Server = "127.0.0.1", Port = port, Sender = "a@example.org", Recipients = ["b@example.org"] } });
        var mail = Mail.Send("log", "body");

        // A server that offers no encryption, and takes whatever it is told after that.
        var heard = new StringBuilder();
        using (var client = server.AcceptTcpClient())
        using (var reader = new StreamReader(client.GetStream(), Encoding.ASCII))
        using (var writer = new StreamWriter(client.GetStream(), Encoding.ASCII) { AutoFlush = true, NewLine = "\r\n" })
        {
            writer.WriteLine("220 test");
            // The loop ends only when the client closes the connection.
            for (string? line; (line = reader.ReadLine()) is not null;)
            {
                heard.AppendLine(line);
                writer.WriteLine(line.StartsWith("EHLO") ? "250 test" : line.StartsWith("STARTTLS") ? "454 no" : "250 ok");
            }
        }
        Assert.Null(mail.Wait());
        Assert.NotNull(mail.Error);
        Assert.DoesNotContain("AUTH", heard.ToString());
        Assert.DoesNotContain("MAIL FROM", heard.ToString());
    }

    [Fact]
    public void A_guest_connects_talks_and_leaves_and_one_too_many_is_turned_away()
    {
        using ITransport server = new UdpTransport(), guest = new UdpTransport(), latecomer = new UdpTransport();
        int port = FreePort();
        Assert.Equal(TransportError.Ok, server.Open(port, 1));
        guest.Open(0, 1);
        guest.Connect("127.0.0.1", port, out int toServer);
        int toGuest = Next(server, TransportEventKind.Connect).ConnectionId;
        Next(guest, TransportEventKind.Connect);

        // Four bytes take the message of three and leave the last byte zero; the message of five
        // is reported as too long.
        byte[] buffer = new byte[4];
        guest.Send(toServer, TransportChannel.Reliable, [1, 2, 3]);
        var arrival = Next(server, TransportEventKind.Data, buffer);
        Assert.Equal((toGuest, TransportChannel.Reliable, 3), (arrival.ConnectionId, arrival.Channel, arrival.Size));
        Assert.Equal([1, 2, 3, 0], buffer);
        server.Send(toGuest, TransportChannel.Unreliable, new byte[5]);
        Assert.Equal(TransportError.MessageTooLong, Next(guest, TransportEventKind.Data, buffer).Error);

        latecomer.Open(0, 1);
        latecomer.Connect("127.0.0.1", port, out _);
        // The latecomer is polled only in rounds where the server has no event to give.
        Eventually(() => server.Poll(buffer) == default && latecomer.Poll(buffer).Error == TransportError.NoResources);
        guest.Dispose();
        Next(server, TransportEventKind.Disconnect);
        Assert.Equal(TransportError.WrongConnection, server.Send(toGuest, TransportChannel.Reliable, [1]));
    }

    /// <summary>
    /// Binding to port 0 makes the system pick a free port; the probe is closed on return so that
    /// the server can bind to it.
    /// </summary>
    private static int FreePort()
    {
        using var probe = new UdpClient(0);
        return ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
    }

    /// <summary>
    /// Takes the first event that comes, waiting up to 20 seconds, and fails if it is of another
    /// kind, so events have to be asked for in the order they arrive.
    /// </summary>
    private static TransportEvent Next(ITransport end, TransportEventKind kind, byte[]? buffer = null)
    {
        TransportEvent found = default;
        Eventually(() => (found = end.Poll(buffer)).Kind != TransportEventKind.Nothing);
        Assert.Equal(kind, found.Kind);
        return found;
    }
}
