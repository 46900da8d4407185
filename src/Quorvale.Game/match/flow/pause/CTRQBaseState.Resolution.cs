/*
 * Leads the player from a list of aspect ratios to the sizes of one ratio, and from there to a
 * page that keeps or reverts the new size. Clicks arrive in onResolutionPageClicked, which hands
 * any id it does not know to chooseRatioOrSize. mResolution remembers the chosen ratio and
 * mSubMenu the current page, from which the back step is worked out. A size is applied before it
 * is confirmed, so the previous size and mode are stored first. A banner shows the focused ratio
 * or size written on a monitor.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Flow;

// The pages that choose the window's size and mode.
public partial class CTRQBaseState
{
    public const int SUBMENU_NONE = -1;
    public const int SUBMENU_RESOLUTION = 1;
    /// <summary>
    /// Used by the size list and by the window mode page alike, so back leads from either to the
    /// ratios.
    /// </summary>
    public const int SUBMENU_RATIO = 2;
    public const int SUBMENU_CONFIRM = 3;
    /// <summary>
    /// The ratio texts serve as dictionary key, card id and visible text at once, so changing one
    /// changes all three.
    /// </summary>
    public const string RESOLUTION_4_3 = "4:3";
    public const string RESOLUTION_16_9 = "16:9";
    public const string RESOLUTION_16_10 = "16:10";
    public const string RESOLUTION_21_9 = "21:9";
    public const string RESOLUTION_32_9 = "32:9";

    private const float RATIO_CARD_FONT_SCALE = 1.25f;
    private const float SIZE_CARD_FONT_SCALE = 0.75f;
    private const float RATIO_BANNER_FONT_SIZE = 145f;
    private const float SIZE_BANNER_FONT_SIZE = 70f;
    private const float RESOLUTION_BANNER_SCALE = 8f;
    private const float RESOLUTION_BANNER_Y = 0.375f;
    private const float RESOLUTION_BANNER_TEXT_Y = 0.325f;

    /// <summary>
    /// The order counts: the ratio cards follow the order of the keys, and the first size of a
    /// ratio is the one selected when its page opens. Sizes must differ within a ratio, because a
    /// card's id is made from its size.
    /// </summary>
    private static readonly OrderedDictionary<string, (int Width, int Height)[]> SIZES_BY_RATIO = new()
    {
        [RESOLUTION_4_3] = [(1024, 768), (1152, 864), (1280, 960), (1400, 1050), (1600, 1200), (2048, 1536), (3200, 2400)],
        [RESOLUTION_16_9] = [(1280, 720), (1366, 768), (1600, 900), (1920, 1080), (2560, 1440), (3200, 1800), (3840, 2160)],
        [RESOLUTION_16_10] = [(1280, 800), (1440, 900), (1680, 1050), (1792, 1120), (1920, 1200), (2560, 1600), (3840, 2400)],
        [RESOLUTION_21_9] = [(2560, 1080), (3440, 1440), (3840, 1600)],
        [RESOLUTION_32_9] = [(2560, 720), (3840, 1080)],
    };

    private int mSubMenu = SUBMENU_NONE;

    /// <summary>The page of ratios is shown; a re-layout writes its banner large, every other page's small.</summary>
    private bool mMainResolutionMenu;
    /// <summary>
    /// Must be a key of SIZES_BY_RATIO, since the lookups by it throw on an unknown one. The
    /// starting value lets the size list open before any ratio is chosen.
    /// </summary>
    private string mResolution = RESOLUTION_4_3;
    /// <summary>
    /// This and the two fields below are filled by chooseRatioOrSize just before a new size is
    /// applied, and are read by revertResolution.
    /// </summary>
    private int mOldResolutionWidth;
    private int mOldResolutionHigh;
    private int mOldFullScreen;
    private CSprite mScreenSpriteBanner = null!;
    private CText mTextButtonBanner = null!;

    public void initMainResolutionMenu()
    {
        enterResolutionPage(SUBMENU_RESOLUTION, true);
        showPage(
            RESOLUTION_4_3,
            [
                .. SIZES_BY_RATIO.Keys.Select(ratio => new CSliderButtonWithText(ratio, "", "Ratio", ratio, RATIO_CARD_FONT_SCALE)),
                createOptionCard("fullscreen_mode", localise("settings:resolution:mode_title"), CResolutionMenu.getFullscreenModeImage),
                createBackCard("video_back"),
            ]);
    }

    public void init4x3RatioMenu() => initRatioMenu(RESOLUTION_4_3);
    public void init16x9RatioMenu() => initRatioMenu(RESOLUTION_16_9);
    public void init16x10RatioMenu() => initRatioMenu(RESOLUTION_16_10);
    public void init21x9RatioMenu() => initRatioMenu(RESOLUTION_21_9);
    public void init32x9RatioMenu() => initRatioMenu(RESOLUTION_32_9);

    /// <summary>Lists the sizes of the ratio last chosen.</summary>
    public void goToCorrespondingRatioMenu()
    {
        enterResolutionPage(SUBMENU_RATIO, false);
        (int Width, int Height)[] sizes = SIZES_BY_RATIO[mResolution];
        // For 21:9 this selects "2560x1080" and lists three sizes followed by the back card.
        showPage(getSizeID(sizes[0]), [.. sizes.Select(createSizeCard), createBackCard("resolutions_back", "menu_back")]);
    }

    public void initFullscreenModeMenu()
    {
        // The modes open with the ratios' large banner text, though a re-layout makes it small.
        enterResolutionPage(SUBMENU_RATIO, false);
        // Has to follow enterResolutionPage, which has just written the small size. With a scaleW
        // of 0.5 the text goes from 35 to 72.5.
        mTextButtonBanner.setFontSize(RATIO_BANNER_FONT_SIZE * scaleW);
        showPage(
            "exclusive_fullscreen",
            createOptionCard(
                "exclusive_fullscreen", localise("settings:resolution:fullscreen"), CResolutionMenu.getExclusiveFullscreenImage),
            createOptionCard("fullscreen_window", localise("settings:resolution:borderless"), CResolutionMenu.getFullscreenWindowImage),
            createOptionCard("windowed", localise("settings:resolution:windowed"), CResolutionMenu.getWindowedImage),
            createBackCard("resolutions_back", "menu_back"));
    }

    /// <summary>
    /// The new size is already in use when this page opens, so accepting only has to leave the
    /// page.
    /// </summary>
    public void initConfirmResolution()
    {
        enterResolutionPage(SUBMENU_CONFIRM, false);
        showPage(
            "accept_button",
            createIconButton("revert_button", localise("settings:resolution:revert"), "O_reset_skills"),
            createIconButton("accept_button", localise("settings:resolution:accept"), "0_icon_confirm"));
    }

    /// <summary>
    /// The ratio is stored first because the page reads its sizes through mResolution.
    /// </summary>
    private void initRatioMenu(string aRatio)
    {
        mResolution = aRatio;
        goToCorrespondingRatioMenu();
    }

    /// <summary>
    /// Gives "1920x1080" for (1920, 1080). The same text is made for the card and for matching the
    /// click, so both must come from here; the visible caption has spaces and would not match.
    /// </summary>
    private static string getSizeID((int Width, int Height) aSize) => $"{aSize.Width}x{aSize.Height}";

    // Written on three lines, a size centred on the card would run down into its caption band, so it is raised as on the
    // settings screen.
    private static CSliderButtonWithText createSizeCard((int Width, int Height) aSize) =>
        new(getSizeID(aSize), "", "", $"{aSize.Width} x {aSize.Height}", SIZE_CARD_FONT_SCALE,
            aCenterTxtYOffset: CResolutionMenu.SIZE_TEXT_OFFSET_Y);

    /// <summary>
    /// A mode takes effect at once and opens no confirm page, unlike a size.
    /// </summary>
    private static void setWindowMode(int aMode)
    {
        CResolutionManager.inst().setFullScreenMode(aMode);
        CResolutionManager.inst().refreshScreen(true);
    }

    /// <summary>
    /// Closing comes first and the page's own state after it. The banner is scaled last because its
    /// font size depends on mMainResolutionMenu.
    /// </summary>
    private void enterResolutionPage(int aSubMenu, bool aIsMainPage)
    {
        closePausePages();
        mSettingsSubMenuActive = true;
        mSubMenu = aSubMenu;
        mMainResolutionMenu = aIsMainPage;
        scaleResolutionBanner();
    }

    /// <summary>
    /// Goes one page up: from the confirm page to the sizes, from there to the ratios, then to the
    /// video settings. Back from the confirm page keeps the new size, just as accepting does.
    /// </summary>
    private void backInSettingsSubMenu()
    {
        switch (mSubMenu)
        {
            case SUBMENU_CONFIRM: goToCorrespondingRatioMenu(); break;
            case SUBMENU_RATIO: initMainResolutionMenu(); break;
            case SUBMENU_RESOLUTION: initVideoSettingsMenu(); break;
            default: initSettingsMenu(); break;
        }
    }

    private void onResolutionPageClicked(string aButtonID)
    {
        switch (aButtonID)
        {
            case "resolution" or "resolutions_back": initMainResolutionMenu(); break;
            case "fullscreen_mode": initFullscreenModeMenu(); break;
            case "exclusive_fullscreen": setWindowMode(CResolutionManager.FULLSCREEN_MODE_EXCLUSIVE_FULLSCREEN); break;
            case "fullscreen_window": setWindowMode(CResolutionManager.FULLSCREEN_MODE_FULLSCREEN_WINDOW); break;
            case "maximized_window": setWindowMode(CResolutionManager.FULLSCREEN_MODE_MAXIMIZED_WINDOW); break;
            case "windowed": setWindowMode(CResolutionManager.FULLSCREEN_MODE_WINDOWED); break;
            case "accept_button": goToCorrespondingRatioMenu(); break;
            case "revert_button": revertResolution(); break;
            // Ratio and size ids are built from the table, so they cannot be listed as cases here.
            default: chooseRatioOrSize(aButtonID); break;
        }
    }

    private void chooseRatioOrSize(string aButtonID)
    {
        if (SIZES_BY_RATIO.ContainsKey(aButtonID))
        {
            initRatioMenu(aButtonID);
            return;
        }

        (int width, int height) = Array.Find(SIZES_BY_RATIO[mResolution], size => getSizeID(size) == aButtonID);
        // Array.Find returns (0, 0) when no size matches, and no listed size has a width of 0, so
        // this drops ids that are neither a ratio nor a size of the current ratio.
        if (width == 0) return;
        // The size and mode in use have to be read before setResolution replaces them, or there
        // would be nothing to revert to.
        CResolutionManager display = CResolutionManager.inst();
        (mOldResolutionWidth, mOldResolutionHigh) = (display.getResolutionWidth(), display.getResolutionHight());
        mOldFullScreen = display.getFullScreenMode();
        display.setResolution(width, height);
        initConfirmResolution();
    }

    /// <summary>
    /// Puts back the mode as well as the size, then returns to the sizes of the same ratio.
    /// </summary>
    private void revertResolution()
    {
        CResolutionManager.inst().setFullScreenMode(mOldFullScreen);
        CResolutionManager.inst().setResolution(mOldResolutionWidth, mOldResolutionHigh);
        goToCorrespondingRatioMenu();
    }

    /// <summary>
    /// Must run before hideResolutionBanner or refreshResolutionBanner, which use both objects
    /// without a null check.
    /// </summary>
    private void createResolutionBanner()
    {
        mScreenSpriteBanner = CSoccerUIUtils.createSprite("Sprite_banner", CTRQSpriteLoader.getScreenEmptySprite());
        mTextButtonBanner = new CText(CText.FONT_STYLE_NORMAL, "Text button banner").named("Text_button_banner");
        hideResolutionBanner();
    }

    private void hideResolutionBanner()
    {
        mScreenSpriteBanner.setVisible(false);
        mTextButtonBanner.setVisible(false);
    }

    /// <summary>A ratio or a size is shown written on a monitor, in place of the card's icon.</summary>
    private void refreshResolutionBanner(string aButtonID, CSimpleButtonSprite aButton)
    {
        // Hiding first means that each early exit below leaves the banner hidden.
        hideResolutionBanner();
        if (aButtonID is "revert_button" or "accept_button") setLinesVisible(false);
        // Only ratio and size cards are of the text type, so the window mode and back cards on
        // these pages show no monitor.
        if (mSubMenu is not (SUBMENU_RESOLUTION or SUBMENU_RATIO) || aButton is not CSliderButtonWithText card) return;
        hideSelectedButtonBanner();
        setLinesVisible(true, true);
        mScreenSpriteBanner.setVisible(true);
        mScreenSpriteBanner.setAsLastChild();
        // Copies the card's own text, for example "1920 x 1080". The text is made the last child
        // after the monitor, so it comes later in the order and is not covered by it.
        mTextButtonBanner.setText(card.getCenterText().getText());
        mTextButtonBanner.setVisible(true);
        mTextButtonBanner.setAsLastChild();
    }

    /// <summary>
    /// Runs when a page opens and tolerates a banner not yet created. With a scaleW of 0.5 the font
    /// size is 72.5 on the ratio page and 35 on the others.
    /// </summary>
    private void scaleResolutionBanner()
    {
        mScreenSpriteBanner?.setPos(getNonNormalizedPos(0.5f, RESOLUTION_BANNER_Y));
        mScreenSpriteBanner?.setScale(RESOLUTION_BANNER_SCALE * scaleW);
        mTextButtonBanner?.setPos(getNonNormalizedPos(0.5f, RESOLUTION_BANNER_TEXT_Y));
        mTextButtonBanner?.setFontSize((mMainResolutionMenu ? RATIO_BANNER_FONT_SIZE : SIZE_BANNER_FONT_SIZE) * scaleW);
    }
}
