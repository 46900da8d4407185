/*
 * Connects the game to its host: the kind of machine, the frame rate, the cursor, the window and
 * the canvases that screen objects hang from. initPlatform and createScene fill the fields that
 * the other methods read, so they must run first. Pictures for event buttons are fetched by
 * routines that go on over later frames.
 */
namespace Quorvale.Engine;

// The machine, its screen canvases and its controllers.
public partial class CGame
{
    public const int PLATFORM_PC = 0;
    public const int PLATFORM_MOBILE = 1;
    public const int PLATFORM_TV = 2;
    public const int PLATFORM_SWITCH = 3;

    public const int LOW_TIER = 0;
    public const int MEDIUM_TIER = 1;
    public const int HIGH_TIER = 2;

    public const int JOYSTICKS_ALLOWED = 2;

    /// <summary>The highest index of a virtual controller.</summary>
    public const int CURRENT_MAX_CONTROLLER_AMOUNT = 2;

    /// <summary>
    /// Null until createScene runs; adding an object to the canvas relies on it.
    /// </summary>
    public static Node mCanvasScreen = null!;

    /// <summary>Never shown: screen objects are parked here to hide them and keep them alive.</summary>
    public static Node mCanvasScreenInvisibleObjects = null!;

    public readonly List<CVirtualController> mVirtualControllers = [];
    public int mPlatform;
    public int mPerformanceTier;
    public int mTargetFramerate;
    public bool mImageEffectOn = true;
    public Node? mFPSCounterReference;

    private MobileUtilsScript mFPSCounter = null!;
    private bool mUsingKeyboard;

    public int getPlatform() => mPlatform;
    public int getPerformanceTier() => mPerformanceTier;
    /// <summary>
    /// Out-of-range tiers are pulled to the nearest end: -1 becomes 0 and 5 becomes 2. Writing the
    /// public field directly skips this.
    /// </summary>
    public void setPerformanceTier(int aTier) => mPerformanceTier = Math.Clamp(aTier, LOW_TIER, HIGH_TIER);
    public bool getImageEffectOn() => mImageEffectOn;
    public void setImageEffectOn(bool aValue) => mImageEffectOn = aValue;

    /// <summary>
    /// The number is used as a list index, so one outside the list throws.
    /// </summary>
    public CVirtualController getVirtualController(int aPlayerControl) => mVirtualControllers[aPlayerControl];
    /// <summary>
    /// The flag counts on a PC alone: after setUsingKeyboard(true) on a mobile this still returns
    /// false.
    /// </summary>
    public bool isUsingKeyboard() => mPlatform == PLATFORM_PC && mUsingKeyboard;
    public void setUsingKeyboard(bool aUsing) => mUsingKeyboard = aUsing;
    public void setCursorVisible(bool aValue) => CMouse.showCursor(aValue);
    public bool getCursorVisible() => App.Input.Mouse.CursorVisible;

    /// <summary>
    /// Also sets the target frame rate again, so mTargetFramerate must be filled beforehand, as
    /// initPlatform does. Any number above zero turns the sync on.
    /// </summary>
    public void setVSyncActive(int aVSync) => (App.Clock.TargetFrameRate, App.Clock.VSync) = (mTargetFramerate, aVSync > 0);
    public bool isVSyncActive() => App.Clock.VSync;

    /// <summary>Whether the game goes on while its window is not the focused one.</summary>
    public void setBackgroundMode(bool aBackground) => App.Window.RunsInBackground = aBackground;

    public bool isApplicationFocused() => App.Window.IsFocused;

    public void addToScreenCanvas(CSprite aSprite) => aSprite.getObject().SetParent(mCanvasScreen);
    public void addToScreenCanvas(CText aText) => aText.getObject().SetParent(mCanvasScreen);
    /// <summary>
    /// Changes the parent and destroys nothing, so addToScreenCanvas can bring the same object
    /// back.
    /// </summary>
    public void removeFromScreenCanvas(CSprite aSprite) => aSprite.getObject().SetParent(mCanvasScreenInvisibleObjects);
    public void removeFromScreenCanvas(CText aText) => aText.getObject().SetParent(mCanvasScreenInvisibleObjects);

    private void initPlatform()
    {
        mTargetFramerate = App.Settings.TargetFrameRate;
        setVSyncActive(0);
        // A kind without its own arm is treated as a PC.
        mPlatform = App.Platform.Kind switch
        {
            PlatformKind.Mobile => PLATFORM_MOBILE,
            PlatformKind.Tv => PLATFORM_TV,
            PlatformKind.Console => PLATFORM_SWITCH,
            _ => PLATFORM_PC,
        };
    }

    private void createScene()
    {
        App.Scene.SetSortingLayers(CGameConstants.SORTING_LAYERS);
        mCanvasScreen = App.Scene.ScreenCanvas;
        mCanvasScreenInvisibleObjects = App.Scene.Find(CGameConstants.CANVAS_SCREEN_INVISIBLE_OBJECTS)!;
        mFPSCounter = new MobileUtilsScript();
    }

    private static void downloadEventPictures()
    {
        CCustomEventButtonDataManager buttons = CCustomEventButtonDataManager.inst();
        foreach (string key in buttons.getKeyList().Where(key => key != "stay_tuned"))
        {
            CCustomEventButtonData button = buttons.get(key);
            // Picture and banner load in separate routines, so one that fails does not hold up the
            // other. The button is a fresh variable in each pass, so each callback stores into its
            // own button.
            App.Routines.Start(downloadPicture(button.mSpritePath, picture => button.mSprite = picture));
            App.Routines.Start(downloadPicture(button.mBannerPath, picture => button.mBanner = picture));
        }
    }

    /// <summary>
    /// Waits frame by frame instead of blocking. With an empty address or a failed request aStore
    /// is not called, so the button keeps what it had.
    /// </summary>
    private static IEnumerable<Wait> downloadPicture(string? aAddress, Action<SpriteAsset> aStore)
    {
        if (string.IsNullOrEmpty(aAddress)) yield break;

        Request<Texture> request = Web.GetTexture(aAddress);
        while (!request.IsDone) yield return Wait.NextFrame;

        if (request.Result is { } texture) aStore(new SpriteAsset(texture));
        else Log.Info(request.Error!);
    }
}
