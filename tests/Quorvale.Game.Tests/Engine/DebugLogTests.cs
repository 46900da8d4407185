/*
 * Checks the file that CDebugLog keeps, with and without a mail account. Each test opens a session
 * first, then creates the log, writes through Log and reads the text back from App.Storage.
 */
using Quorvale.Driver;

namespace Quorvale.Game.Tests.Engine;

public sealed class DebugLogTests
{
    private static string FileText => App.Storage.ReadText(CDebugLog.FILE_NAME);

    [Fact]
    public void Without_a_mail_account_the_log_just_goes_on()
    {
        using var session = new GameSession();
        var log = new CDebugLog();
        Assert.EndsWith("===> ", FileText);

        Log.Info("one");
        log.askToSendMail();
        Log.Warning("two");

        Assert.EndsWith("> 01/06/2026 12:00:00\none\n\ntwo\n", FileText);
    }

    [Fact]
    public void A_mail_that_fails_is_tried_once_and_the_file_is_kept()
    {
        var account = new MailAccount { Server = "localhost", Sender = "not an address", Recipients = ["nor this"] };
        using var session = new GameSession(new HostOptions { Settings = new HostSettings { Mail = account } });
        var log = new CDebugLog();
        Log.Info("before");
        log.askToSendMail();
        Log.Info("meanwhile");

        // The outcome reaches the file through update, so the wait has to keep calling it.
        Assert.True(SpinWait.SpinUntil(() => UpdateAndRead(log).Contains("could not be mailed"), TimeSpan.FromSeconds(20)));
        string afterFailure = FileText;
        // Ten more updates of one second each must leave the text unchanged, which rules out a
        // second attempt.
        for (int i = 0; i < 10; i++) Assert.Equal(afterFailure, UpdateAndRead(log));
        Assert.Contains("before", afterFailure);
        Assert.DoesNotContain("meanwhile", afterFailure);
    }

    private static string UpdateAndRead(CDebugLog log)
    {
        log.update(1f);
        return FileText;
    }
}
