namespace Quorvale.Engine;

/// <summary>
/// Changes the resolution, the full-screen mode and the display, and copies each change into the settings. The camera notices the
/// new size and tells the screens.
/// </summary>
public class CResolutionManager
{
    public const int FULLSCREEN_MODE_EXCLUSIVE_FULLSCREEN = (int)WindowMode.ExclusiveFullScreen;
    public const int FULLSCREEN_MODE_FULLSCREEN_WINDOW = (int)WindowMode.FullScreenWindow;
    public const int FULLSCREEN_MODE_MAXIMIZED_WINDOW = (int)WindowMode.Maximized;
    public const int FULLSCREEN_MODE_WINDOWED = (int)WindowMode.Windowed;
    public const int DEFAULT_DISPLAY_INDEX = 0;

    private const float RATIO_16_10 = 1.6f;
    private const float RATIO_16_9 = 1.78f;

    // Ratios are rounded to hundredths, and may be three of them off.
    private const float RATIO_TOLERANCE = 0.035f;

    private static readonly Resolution FULL_HD = new(1920, 1080);

    // Best first.
    private static readonly Resolution[] RESOLUTIONS_16_10 = [new(1920, 1200), new(1792, 1120), new(1680, 1050)];

    public static CResolutionManager mInst = null!;

    private Resolution mResolution = FULL_HD;
    private WindowMode mFullScreenMode = App.Window.Mode;
    private bool mFullScreen = true;
    private int mPreviousDisplay;
    private int mCurrentDisplay;

    public CResolutionManager()
    {
        CSingleton.register(ref mInst!, this);
        setMobileResolution();
    }

    public static CResolutionManager inst() => mInst;

    /// <summary>The start-up choice. A game in a window keeps the size that the window opened with.</summary>
    public void setMobileResolution()
    {
        if (chooseResolution(App.Window.Resolutions) is not { } choice) return;
        mResolution = choice;
        if (mFullScreenMode != WindowMode.Windowed) refreshScreen(false);
    }

    /// <summary>The size to fill a display with, from those that it can show, smallest first. None for an unusual shape.</summary>
    public static Resolution? chooseResolution(IReadOnlyList<Resolution> aReported)
    {
        if (aReported is not [.., var largest]) return null;

        float ratio = (float)largest.Width / largest.Height;
        if (CMath.equal(ratio, RATIO_16_9, RATIO_TOLERANCE)) return largest.Width >= FULL_HD.Width ? FULL_HD : largest;
        if (!CMath.equal(ratio, RATIO_16_10, RATIO_TOLERANCE)) return null;
        return largest.Width >= RESOLUTIONS_16_10[^1].Width ? RESOLUTIONS_16_10.FirstOrDefault(aReported.Contains, RESOLUTIONS_16_10[0]) : largest;
    }

    public void setResolution(int aResWidth, int aResHeight)
    {
        mResolution = new Resolution(aResWidth, aResHeight);
        CGameSettings.inst().setResolutionWidth(aResWidth);
        CGameSettings.inst().setResolutionHeight(aResHeight);
        refreshScreen(true);
    }

    public int getResolutionWidth() => mResolution.Width;
    public int getResolutionHight() => mResolution.Height;
    public bool screenSupportResolution(int aResWidth, int aResHeight) => App.Window.Resolutions.Contains(new(aResWidth, aResHeight));

    /// <summary>Shows with the next <see cref="setResolution"/> or <see cref="refreshScreen"/>.</summary>
    public void setFullScreenMode(int aFullScreenMode)
    {
        if (Enum.IsDefined((WindowMode)aFullScreenMode)) mFullScreenMode = (WindowMode)aFullScreenMode;
        CGameSettings.inst().setFullScreenMode(aFullScreenMode);
        CGameSettings.inst().shouldSave(true);
    }

    public int getFullScreenMode() => (int)mFullScreenMode;
    public void setFullScreen(bool aFullScreen) => mFullScreen = aFullScreen;
    public bool getFullScreen() => mFullScreen;

    public void refreshScreen(bool aSetShouldSave)
    {
        App.Window.SetResolution(mResolution.Width, mResolution.Height, mFullScreenMode);
        if (aSetShouldSave) CGameSettings.inst().shouldSave(true);
    }

    /// <summary>An index that no display has is ignored.</summary>
    public void setDisplay(int aDisplay)
    {
        if (!validateDisplayIndex(aDisplay)) return;

        (mPreviousDisplay, mCurrentDisplay) = (mCurrentDisplay, aDisplay);
        App.Window.MoveToDisplay(aDisplay);
        CGameSettings.inst().setDisplayIndex(aDisplay);
        CGameSettings.inst().shouldSave(true);
    }

    public void cycleDisplay() => setDisplay(validateDisplayIndex(mCurrentDisplay + 1) ? mCurrentDisplay + 1 : DEFAULT_DISPLAY_INDEX);
    public void revertDisplayChange() => setDisplay(mPreviousDisplay);
    public int getDisplayNumber() => mCurrentDisplay + 1;
    public bool validateDisplayIndex(int aDisplay) => aDisplay >= 0 && aDisplay < App.Window.Displays.Count;
}
