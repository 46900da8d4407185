namespace Quorvale.Engine;

/// <summary>Copies the log of a debug build into a file, and on request mails that file to the developers and starts it afresh.</summary>
public class CDebugLog
{
    public const string FILE_NAME = "log.txt";

    private const string HEADER = "\n\nDATE =====================================================> ";
    private const float PAUSE_AROUND_MAIL = 2f;

    private enum Phase { WRITING, WAITING_TO_SEND, SENT }

    // The date completes the header's line, together with the first message.
    private string mPendingDate = CMath.getCurrentDateString();
    private Phase mPhase;
    private float mTimeInPhase;
    private Request<string>? mMail;

    public CDebugLog()
    {
        App.Storage.AppendText(FILE_NAME, HEADER);
        Log.MessageLogged += handleLog;
    }

    public void askToSendMail()
    {
        if (App.Settings.Mail.IsConfigured && mPhase == Phase.WRITING) setPhase(Phase.WAITING_TO_SEND);
    }

    public void update(float aDeltaTime)
    {
        if (mPhase == Phase.WRITING) return;
        mTimeInPhase += aDeltaTime;
        if (mTimeInPhase <= PAUSE_AROUND_MAIL) return;

        if (mPhase == Phase.WAITING_TO_SEND) sendMail();
        else restartFile();
    }

    private void handleLog(string aMessage, string aStackTrace, LogLevel aLevel)
    {
        if (mPhase != Phase.WRITING) return;

        string trace = aLevel == LogLevel.Error ? "\n" + aStackTrace : "";
        App.Storage.AppendText(FILE_NAME, $"{mPendingDate}\n{aMessage}{trace}\n");
        mPendingDate = "";
    }

    private void sendMail()
    {
        mMail ??= Mail.Send("Quorvale LOG - " + CMath.getCurrentDateString(), "Log recibido!", FILE_NAME, App.Storage.ReadBytes(FILE_NAME));
        if (!mMail.IsDone) return;

        // A mail that fails is not tried again: the file is kept for the next request.
        string? error = mMail.Error;
        mMail = null;
        setPhase(error == null ? Phase.SENT : Phase.WRITING);
        if (error == null) Log.Info("Mail sent!");
        else Log.Warning("The log could not be mailed: " + error);
    }

    private void restartFile()
    {
        App.Storage.WriteText(FILE_NAME, "");
        mPendingDate = "";
        setPhase(Phase.WRITING);
    }

    private void setPhase(Phase aPhase) => (mPhase, mTimeInPhase) = (aPhase, 0f);
}
