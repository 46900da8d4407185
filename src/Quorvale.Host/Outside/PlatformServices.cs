namespace Quorvale.Host;

/// <summary>A store's record of achievements.</summary>
public interface IAchievementService
{
    bool IsAvailable { get; }

    /// <summary>Progress runs from 0 to 100; the callback says whether the store took it.</summary>
    void ReportProgress(string id, double progress, Action<bool> done);

    /// <summary>Opens the store's own list of the user's achievements.</summary>
    void Show();

    /// <summary>Takes back every achievement that the store holds; the callback says whether it did.</summary>
    void Reset(Action<bool> done);
}

/// <summary>Values that follow the user from device to device.</summary>
public interface ICloudStore
{
    bool IsAvailable { get; }
    string? Read(string key);

    /// <summary>False when it was not kept.</summary>
    bool Write(string key, string value);
}

public enum OnScreenKeyboardStatus { Visible, Done, Canceled }

/// <summary>The keyboard of a device that has no keys.</summary>
public interface IOnScreenKeyboard
{
    OnScreenKeyboardStatus Status { get; }
    string Text { get; }

    /// <summary>False when the device has none.</summary>
    bool Open(string text, int characterLimit);

    void Close();
}

/// <summary>Every service as a desktop has it.</summary>
internal sealed class UnavailableService : IAchievementService, ICloudStore, IOnScreenKeyboard
{
    public bool IsAvailable => false;
    public OnScreenKeyboardStatus Status => OnScreenKeyboardStatus.Canceled;
    public string Text => "";

    public void ReportProgress(string id, double progress, Action<bool> done) => done(false);
    public void Show() { }
    public void Reset(Action<bool> done) => done(false);
    public string? Read(string key) => null;
    public bool Write(string key, string value) => false;
    public bool Open(string text, int characterLimit) => false;
    public void Close() { }
}
