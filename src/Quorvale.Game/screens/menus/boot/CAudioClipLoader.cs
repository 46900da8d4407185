namespace Quorvale.Screens.Menus;

/// <summary>Starts loading every clip that the game data lists, and hands them to the audio manager once they are all in.</summary>
public class CAudioClipLoader
{
    private static readonly string[] NOT_PART_OF_PATH = ["Assets/Resources/", ".ogg", ".wav", ".mp3"];

    private readonly List<LoadRequest<AudioClip>> mRequests;

    public CAudioClipLoader()
    {
        CAudioManager.inst().createAudioDictionary();
        mRequests =
        [
            .. CDataLoader.getAudioNamesFromFile()
                .Where(name => !name.Contains(".meta"))
                .Select(name => CAudioManager.inst().loadAudioClipAsync(toResourcePath(name))),
        ];
    }

    /// <summary>False while a clip is still on its way. One that cannot be found holds nothing up.</summary>
    public bool tryFinish()
    {
        if (!mRequests.TrueForAll(static request => request.IsDone)) return false;

        foreach (LoadRequest<AudioClip> request in mRequests)
        {
            if (request.Asset != null) CAudioManager.inst().addToDictionary(request.Asset);
        }
        mRequests.Clear();
        return true;
    }

    public static string toResourcePath(string aFileName) =>
        NOT_PART_OF_PATH.Aggregate(aFileName.Replace('\\', '/'), (path, part) => path.Replace(part, ""));
}
