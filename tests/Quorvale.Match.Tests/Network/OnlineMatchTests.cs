using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;

namespace Quorvale.Match.Tests;

public sealed class OnlineMatchTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Two_processes_end_a_match_with_the_same_score_cards_and_line_ups(bool badLine)
    {
        string[] shared = ["--port", $"{FreePort()}", .. badLine ? (string[])["--bad-line"] : []];
        using var deadline = new CancellationTokenSource(TimeSpan.FromMinutes(5));
        using var host = Start(shared, deadline.Token);
        await host.StandardOutput.ReadLineAsync(deadline.Token);
        using var guest = Start([.. shared, "--join", "127.0.0.1"], deadline.Token);

        string[] results = await Task.WhenAll(LastLine(host), LastLine(guest));
        Assert.Equal((0, 0), (host.ExitCode, guest.ExitCode));
        Assert.Equal(results[0], results[1]);
        var result = JsonNode.Parse(results[0])!;
        Assert.True((int)result["guestPausesLeft"]! < 3 && (int)result["guestSubstitutions"]! >= 1, results[0]);
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Any, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private static Process Start(string[] arguments, CancellationToken deadline)
    {
        string driver = typeof(Online).Assembly.Location;
        var process = Process.Start(new ProcessStartInfo("dotnet", [driver, "online", .. arguments]) { RedirectStandardOutput = true })!;
        deadline.Register(process.Kill);
        return process;
    }

    private static async Task<string> LastLine(Process process)
    {
        string output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        return output.TrimEnd().Split('\n')[^1];
    }
}
