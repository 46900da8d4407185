/*
 * Starts the desktop game: it builds the host from the settings file and the user's data folder,
 * checks that the content folder exists, then opens the window and runs the loop until it returns.
 * The exit code is 0 after a normal run and 1 when the host is unavailable or data is invalid;
 * other exceptions pass through.
 */
using Quorvale.Engine;
using Quorvale.Host;
using Quorvale.Host.Sdl;

const string Title = "Quorvale Soccer";

try
{
    using var host = new GameHost(new HostOptions
    {
        Settings = HostSettings.Load(Path.Combine(AppContext.BaseDirectory, HostSettings.FileName)),
        DataFolder = Storage.UserFolder(Title),
        Seed = Random.Shared.Next(),
        StartTimeUtc = null,
        Language = SystemLanguage.Read(),
    });
    if (!Directory.Exists(host.Resources.Folder)) throw new InvalidDataException($"There is no content in {host.Resources.Folder}.");
    Log.ErrorLogged += Console.Error.WriteLine;
    Log.NoticeLogged += Console.Error.WriteLine;

    // The using declarations dispose in reverse order, so the loop goes first, then the window it
    // draws in, and the host last.
    using var window = SdlWindow.Open(Title);
    using var loop = new WindowLoop(window, host);
    host.Start(new CTRQGame());
    loop.Run();
    return 0;
}
catch (Exception error) when (error is HostUnavailableException or InvalidDataException)
{
    Console.Error.WriteLine($"{Title} cannot start. {error.Message}");
    return 1;
}
