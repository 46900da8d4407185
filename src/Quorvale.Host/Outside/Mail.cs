/*
 * Builds a message and delivers it on a thread-pool task, while the caller polls the Request
 * around that task. The exceptions that Send filters for come back as error text.
 */
using System.Net;
using System.Net.Mail;

namespace Quorvale.Host;

/// <summary>Sends mail over TLS through the account in the settings. Without an account nothing is sent.</summary>
public static class Mail
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(20);

    /// <summary>The result is the subject once the server has taken the message.</summary>
    public static Request<string> Send(string subject, string body, string? attachmentName = null, byte[]? attachment = null)
    {
        // Read before the task starts, so the check and the delivery use the same account object.
        var account = App.Settings.Mail;
        if (!account.IsConfigured) return Request<string>.Failed("No mail account is set.");
        return new Request<string>(Task.Run<(string?, string?)>(async () =>
        {
            try
            {
                // Built inside the try because a malformed address throws FormatException.
                using var message = new MailMessage(account.Sender, string.Join(',', account.Recipients), subject, body);
                // Disposing the message also disposes the attachment and its stream, so delivery
                // is awaited before the using scope ends.
                if (attachment is not null) message.Attachments.Add(new Attachment(new MemoryStream(attachment), attachmentName));
                await Deliver(account, message);
                return (subject, null);
            }
            catch (Exception error) when (error is SmtpException or FormatException or ArgumentException or OperationCanceledException
                or System.Security.Authentication.AuthenticationException)
            {
                return (null, error.Message);
            }
        }));
    }

    private static async Task Deliver(MailAccount account, MailMessage message)
    {
        var login = new NetworkCredential(account.Sender, Environment.GetEnvironmentVariable(MailAccount.PasswordVariable));
        using var client = new SmtpClient(account.Server, account.Port) { EnableSsl = true, Credentials = login };
        // SmtpClient's own Timeout covers only synchronous sends; this token cancels after 20
        // seconds, which Send reports as an error.
        using var patience = new CancellationTokenSource(Timeout);
        await client.SendMailAsync(message, patience.Token);
    }
}
