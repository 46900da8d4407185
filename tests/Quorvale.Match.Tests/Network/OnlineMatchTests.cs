/*
 * Plays online matches between two separate processes of the game's driver on the local machine
 * and compares what they report. The host is started first and the guest joins once the host has
 * printed its first line, both on a port that FreePort has picked. Each process prints its result
 * as JSON on its last line, which Output and LastLine bring back for the assertions. A deadline
 * kills both processes, so a hung match fails instead of blocking the run.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Numerics;
using System.Text.Json.Nodes;

namespace Quorvale.Match.Tests;

public sealed class OnlineMatchTests
{
    // How far apart the two ends may see the guest's player once the guest has let go for a while. The guest does not predict:
    // he sees the host's world as it was when it left, so a player whom the computer moves on may be the delay's run behind.
    private const float StandingTolerance = 10, BadLineTolerance = 40;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Two_processes_end_a_match_with_the_same_score_cards_and_line_ups(bool badLine)
    {
        var (atHost, atGuest) = await PlayBothEnds(badLine ? ["--bad-line"] : []);
        var (steeredAtHost, steeredAtGuest) = (atHost["steering"]!, atGuest["steering"]!);
        // The steering samples may differ by the delay of the line, so they are taken out and
        // judged with a tolerance below. The rest must match as text, down to the order of its
        // properties.
        atHost.Remove("steering");
        atGuest.Remove("steering");
        Assert.Equal(atHost.ToJsonString(), atGuest.ToJsonString());
        // Equal results would prove little if nothing had happened, so the guest must have used a
        // pause and made a substitution, and below at least one card must have been shown.
        Assert.True((int)atHost["guestPausesLeft"]! < 3 && (int)atHost["guestSubstitutions"]! >= 1, atHost.ToJsonString());
        Assert.True((int)atHost["cards"]! >= 1, atHost.ToJsonString());

        // The guest holds left, the host right: the guest's player runs left on both ends, so it is the guest who steers him.
        foreach (var steered in (JsonNode[])[steeredAtHost, steeredAtGuest])
        {
            float[] runs = [.. steered["runs"]!.AsArray().Select(run => (float)run!)];
            // The middle value is judged, so a few odd runs do no harm: of 11 sorted runs the
            // sixth must be under -100, which means that at least six went clearly left.
            Assert.True(runs.Length >= 10 && runs.Order().ElementAt(runs.Length / 2) < -100, steered.ToJsonString());
        }

        var standingAtHost = Standing(steeredAtHost);
        // Only samples with a key known at both ends can be compared. At least half of the host's
        // must find a partner, and Max throws on an empty array, so having no pairs fails as well.
        var paired = Standing(steeredAtGuest).Where(sample => standingAtHost.ContainsKey(sample.Key))
            .Select(sample => (sample.Value - standingAtHost[sample.Key]).Length()).ToArray();
        Assert.True(paired.Length >= standingAtHost.Count / 2 && paired.Max() <= (badLine ? BadLineTolerance : StandingTolerance),
            string.Join(' ', paired));
    }

    [Fact]
    public async Task Both_ends_of_a_shoot_out_agree_on_its_winner()
    {
        var (atHost, atGuest) = await PlayBothEnds(["--shoot-out"]);
        Assert.Equal(atHost.ToJsonString(), atGuest.ToJsonString());
        string[] penalties = ((string)atHost["penalties"]!).Split('-');
        // The score reads as two numbers joined by a dash, and a finished shoot-out cannot leave
        // them level.
        Assert.NotEqual(penalties[0], penalties[1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task When_the_other_end_vanishes_this_one_logs_it_and_leaves_through_its_pause_menu(bool hostVanishes)
    {
        string[] shared = ["--port", $"{FreePort()}"];
        using var deadline = new CancellationTokenSource(TimeSpan.FromMinutes(3));
        using var host = Start(shared, deadline.Token);
        await host.StandardOutput.ReadLineAsync(deadline.Token);
        using var guest = Start([.. shared, "--join", "127.0.0.1"], deadline.Token);
        var (vanishing, staying) = hostVanishes ? (host, guest) : (guest, host);

        var seen = new List<string>();
        // Waits until the staying end reports play, so that the other is killed in mid-match and
        // not while connecting. The lines read here are kept, since Output returns only what comes
        // after them.
        while (await staying.StandardOutput.ReadLineAsync(deadline.Token) is { } line && !line.Contains("MATCH_STATE_PLAYING"))
            seen.Add(line);
        vanishing.Kill();
        string output = string.Join('\n', seen) + await Output(staying);

        Assert.Equal(0, staying.ExitCode);
        Assert.Contains(hostVanishes ? "We have been disconnected!" : "has disconnected.", output);
        var result = JsonNode.Parse(LastLine(output))!;
        Assert.True((bool)result["lostPeer"]! && (bool)result["pausedAlone"]!, output);
        // The player must have ended up in some state other than the match.
        Assert.NotEqual("CTRQMatchState", (string)result["leftTo"]!);
    }

    /// <summary>The last lines of the host and the guest, once both have played their match through.</summary>
    private static async Task<(JsonObject AtHost, JsonObject AtGuest)> PlayBothEnds(string[] options)
    {
        string[] shared = ["--port", $"{FreePort()}", .. options];
        using var deadline = new CancellationTokenSource(TimeSpan.FromMinutes(5));
        using var host = Start(shared, deadline.Token);
        // The host's first line is the sign that the guest may be started.
        await host.StandardOutput.ReadLineAsync(deadline.Token);
        using var guest = Start([.. shared, "--join", "127.0.0.1"], deadline.Token);

        // Both outputs are drained at the same time, because a process whose pipe fills up would
        // stall and hold up its opponent too.
        string[] outputs = await Task.WhenAll(Output(host), Output(guest));
        Assert.Equal((0, 0), (host.ExitCode, guest.ExitCode));
        return (JsonNode.Parse(LastLine(outputs[0]))!.AsObject(), JsonNode.Parse(LastLine(outputs[1]))!.AsObject());
    }

    /// <summary>
    /// A sample has four fields, the first two forming the key and the last two the position:
    /// a:b:12.5:40 becomes the key a:b at (12.5, 40). A repeated key throws.
    /// </summary>
    private static Dictionary<string, Vector2> Standing(JsonNode steering) =>
        steering["standing"]!.AsArray().Select(sample => ((string)sample!).Split(':')).ToDictionary(
            fields => $"{fields[0]}:{fields[1]}", fields => new Vector2(Number(fields[2]), Number(fields[3])));

    /// <summary>
    /// The invariant culture keeps the point as decimal sign on machines that use a comma.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static int FreePort()
    {
        // Port 0 lets the system choose an unused port, and the listener is closed on return so
        // that the number can be used by the host.
        using var probe = new TcpListener(IPAddress.Any, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private static Process Start(string[] arguments, CancellationToken deadline)
    {
        string driver = typeof(Online).Assembly.Location;
        var process = Process.Start(new ProcessStartInfo("dotnet", [driver, "online", .. arguments]) { RedirectStandardOutput = true })!;
        // Killing the process closes its output, so pending reads end and the exit code then fails
        // the test.
        deadline.Register(process.Kill);
        return process;
    }

    private static async Task<string> Output(Process process)
    {
        // The output is read before the exit is awaited, since a process blocked on a full pipe
        // would never exit.
        string output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        return output;
    }

    /// <summary>
    /// Without the trim, the newline at the end would make the last line empty.
    /// </summary>
    private static string LastLine(string output) => output.TrimEnd().Split('\n')[^1];
}
