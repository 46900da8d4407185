namespace Quorvale.Engine;

// Aids for developers and for support.
public partial class CGame
{
    private const string LEGACY_FOLDER = "Legacy";

    private static readonly string[] KEPT_OUT_OF_LEGACY =
        [LEGACY_FOLDER, CDebugLog.FILE_NAME, "Player.log", "Player-prev.log", "steam_autocloud.vdf"];

    private CDebugLog? mDebugLog;

    public void log(string aString) => Log.Info(aString);

    /// <summary>Stops in the debugger when one is attached; without one there is nobody to stop for.</summary>
    public void pauseBreak()
    {
        if (System.Diagnostics.Debugger.IsAttached) System.Diagnostics.Debugger.Break();
    }
    public void askToSendMail() => mDebugLog?.askToSendMail();
    public bool legacyFolderExists() => Directory.Exists(App.Storage.PathOf(LEGACY_FOLDER));

    /// <summary>Puts the user's data aside, so that the next start is like the first.</summary>
    public void moveToLegacyFolder()
    {
        string legacy = Directory.CreateDirectory(App.Storage.PathOf(LEGACY_FOLDER)).FullName;
        foreach (string entry in Directory.GetFileSystemEntries(App.Storage.Folder))
        {
            string name = Path.GetFileName(entry);
            if (!KEPT_OUT_OF_LEGACY.Contains(name)) Directory.Move(entry, Path.Combine(legacy, name));
        }
    }

    /// <summary>Marks an area with a translucent green rectangle.</summary>
    public CPixelSprite createPixelSprite(float aX, float aY, float aWidth, float aHeight, string aSortingLayerName, int aRenderMode, string aName)
    {
        var sprite = new CPixelSprite(aRenderMode, aName);
        sprite.setSortingLayerName(aSortingLayerName);
        sprite.setColor(Color.Green.WithAlpha(0.4f));
        sprite.setXY(aX, aY);
        sprite.setScaleXY(aWidth, aHeight);
        mUIObjectManager.add(sprite);
        return sprite;
    }

    /// <summary>Logs ten seconds of constant acceleration, to compare the integrator with the exact curve.</summary>
    public void integrationTest()
    {
        const int STEPS = 1000;
        const float STEP = 0.01f;

        var body = new CGameObject();
        body.setAccelX(10f);
        for (int i = 1; i <= STEPS; i++)
        {
            body.updateVerlet(STEP);
            Log.Info($"t: {i * STEP} PosX: {body.getX()} VelX: {body.getVelX()}");
        }
    }

    private void initLog()
    {
        if (Log.IsDebugBuild)
        {
            mDebugLog = new CDebugLog();
            return;
        }
        Log.Info("disabling logs.");
        Log.Enabled = false;
    }
}
