/*
 * Runs the resolution screen as a set of pages shown in one slider: the main page, the window
 * modes, one page of sizes for each ratio, and a confirm page. openPage is the only way between
 * them: it sets mPage, refills the slider from createPage and picks the first selection. A click
 * that changes the display first stores the present size and mode, applies the change through
 * CResolutionManager, then opens the confirm page and starts a countdown. From there update either
 * counts down to revert, or a click ends the countdown by going to the main page, which clears the
 * countdown state.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>
/// Chooses the window's size by aspect ratio, its mode and its display. Every change must be accepted within fifteen seconds,
/// or it is undone.
/// </summary>
public class CResolutionMenu() : CScreenStageBase("random", aShowTitle: true, aShowGenericPanel: true, aShowButtonBack: true,
    aShowNextMatchButton: true, aMenuDataKey: CCareerManager.inst().isCareerStarted() ? CTRQMenuDataManager.KEY_CAREER : CTRQMenuDataManager.KEY_SETTINGS,
    aShowVignette: true)
{
    public const float START_DELAY = 1f;
    public const float SCALE_DURATION = 0.45f;
    public const int RATIO_FONT_SIZE = 145;
    public const int RESOLUTION_FONT_SIZE = 70;
    public const float REVERT_CHANGES_DURATION = 15f;

    private const float RATIO_CARD_FONT_SCALE = 1.25f;
    private const float SIZE_CARD_FONT_SCALE = 0.75f;
    private const float WARNING_FONT_SIZE = 50f;
    private const float BANNER_SCALE = 8f;
    private const float BANNER_Y = 0.375f;
    private const float BANNER_TEXT_Y = 0.325f;
    private const int MODE_BANNER_SCALE = 6;

    // Raises a size, which takes three lines, clear of the caption.
    public const int SIZE_TEXT_OFFSET_Y = -17;
    /// <summary>
    /// Page names share mPage with the keys of SIZES_BY_RATIO: a name that is none of these three
    /// is looked up as a ratio. A new ratio key must therefore differ from them.
    /// </summary>
    private const string PAGE_MAIN = "main";
    private const string PAGE_MODE = "mode";
    private const string PAGE_CONFIRM = "confirm";

    /// <summary>
    /// The ids of the cards that lead back to the main page. A size page builds its id from its
    /// ratio, "16:9" giving "16x9_back", so a new ratio needs its entry here too. Without one, the
    /// click would fall through to the default case in onButtonClicked, match no size and still
    /// open the confirm page.
    /// </summary>
    private static readonly string[] BACK_BUTTONS = ["main_back", "fullscreen_back", "4x3_back", "16x9_back", "16x10_back", "21x9_back", "32x9_back"];
    /// <summary>
    /// The position is the mode number handed to setFullScreenMode, so the order must match what
    /// the manager expects. "windowed" is 3 although its card is the third on the page, because
    /// "maximized_window" holds 2 and has no card there.
    /// </summary>
    private static readonly string[] MODE_BUTTONS = ["exclusive_fullscreen", "fullscreen_window", "maximized_window", "windowed"];

    /// <summary>
    /// Each key serves as the card's id, its text and the name of the page it opens. Cards appear
    /// in the order written here, and the first size of a ratio is the one selected when its page
    /// opens. A size may stand under one ratio only, since findSize searches all of them and
    /// returns the first match.
    /// </summary>
    public static readonly OrderedDictionary<string, (int Width, int Height)[]> SIZES_BY_RATIO = new()
    {
        ["4:3"] = [(1024, 768), (1152, 864), (1280, 960), (1400, 1050), (1600, 1200), (2048, 1536), (3200, 2400)],
        ["16:9"] = [(1280, 720), (1366, 768), (1600, 900), (1920, 1080), (2560, 1440), (3200, 1800), (3840, 2160)],
        ["16:10"] = [(1280, 800), (1440, 900), (1680, 1050), (1792, 1120), (1920, 1200), (2560, 1600), (3840, 2400)],
        ["21:9"] = [(2560, 1080), (3440, 1440), (3840, 1600)],
        ["32:9"] = [(2560, 720), (3840, 1080)],
    };

    public bool mMainResolutionMenu;
    /// <summary>
    /// True while a change awaits an answer; update counts down only then. openConfirmStep sets it,
    /// and both revert and the opening of the main page clear it.
    /// </summary>
    public bool mRevertResolutionMenu;
    /// <summary>
    /// The size and mode that revert puts back, taken by rememberDisplay just before a change.
    /// mOldFullScreen holds a mode number, not a yes or no.
    /// </summary>
    public int mOldResolutionWidth;
    public int mOldResolutionHigh;
    public int mOldFullScreen;
    public float mTimeToRevertChanges = REVERT_CHANGES_DURATION;

    private CText mRevertWarning = null!;
    private CText mTextButtonBanner = null!;
    private CSprite mScreenSpriteBanner = null!;
    /// <summary>
    /// The last selection handled, so that a repeated report of the same card does no work. "none"
    /// matches no card and forces the next report through.
    /// </summary>
    private string mSelectedButtonID = "none";
    private string mPage = PAGE_MAIN;

    private static CResolutionManager display => CResolutionManager.inst();

    /// <summary>
    /// Takes aOff only to match its siblings: both looks of this card use the same sprite.
    /// </summary>
    public static SpriteAsset getFullscreenModeImage(bool aOff) => CTRQSpriteLoader.getButtonSprite("fullscreen");
    public static SpriteAsset getExclusiveFullscreenImage(bool aOff) => icon("exclusive_fullscreen", aOff);
    public static SpriteAsset getFullscreenWindowImage(bool aOff) => icon("fullscreen_window", aOff);
    public static SpriteAsset getWindowedImage(bool aOff) => icon("windowed", aOff);
    public static bool isABackButton(string aButtonID) => BACK_BUTTONS.Contains(aButtonID);

    /// <summary>Switches between a full screen and a window, in the settings and on the display at once.</summary>
    public static void cycleFullScreen(CSimpleButtonSprite? aButton)
    {
        CGameSettings settings = CGameSettings.inst();
        // The setting is flipped first and then read back for the display, so the two agree.
        settings.setFullScreen(!settings.getFullScreen());
        display.setFullScreen(settings.getFullScreen());
        display.refreshScreen(true);
    }

    public string getPage() => mPage;
    public CText getRevertWarning() => mRevertWarning;

    public override void init()
    {
        setNextMatchBesideSlider(CCareerScreen.NEXT_MATCH_SCALE);
        base.init();
        mTimeToRevertChanges = REVERT_CHANGES_DURATION;
        // Gives revert valid values from the start, before any click has stored some.
        rememberDisplay();
        mSelectedButtonID = "none";
        // This text is only a start value: while the countdown runs, update replaces it with the
        // localised warning on each frame.
        mRevertWarning = new CText(CText.FONT_STYLE_NORMAL, "Revert changes in 15 seconds", CText.RENDER_MODE_SCREEN, CText.ALIGN_CENTER)
            .named("revert_warning");
        mRevertWarning.setVisible(false);
        mScreenSpriteBanner = CSoccerUIUtils.createSprite("Sprite_banner", CTRQSpriteLoader.getScreenEmptySprite());
        mScreenSpriteBanner.setVisible(false);
        mTextButtonBanner = new CText(CText.FONT_STYLE_NORMAL, "Text button banner", CText.RENDER_MODE_SCREEN, CText.ALIGN_CENTER)
            .named("Text_button_banner");
        mTextButtonBanner.setVisible(false);
        setTitle(localise("settings:resolution_title"));
        // Comes after the three objects are created, because openPage uses the warning and the
        // banner text without a null check.
        setSlider();
        onScreenChangedResolution();
    }

    public override void setSlider()
    {
        base.setSlider();
        openPage(PAGE_MAIN);
        getSlider().setActive(true);
        // uiSpeed multiplies the times, so a larger value makes the cards start later and grow
        // more slowly.
        getSlider().startScalingAnimation(START_DELAY * uiSpeed, getDelayBetweenElements(), SCALE_DURATION * uiSpeed);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mRevertWarning.update(aDeltaTime, aIsGamePaused);
        mTextButtonBanner.update(aDeltaTime, aIsGamePaused);
        mScreenSpriteBanner.update(aDeltaTime, aIsGamePaused);
        if (!mRevertResolutionMenu) return;

        mTimeToRevertChanges -= aDeltaTime;
        // The cast drops the fraction: 14.98 shows as 14, and the whole last second shows as 0
        // before the change is undone.
        mRevertWarning.setText(string.Format(localise("settings:resolution:revert_warning"), (int)mTimeToRevertChanges));
        if (mTimeToRevertChanges > 0f) return;
        // revert must run before the main page opens, so that the display number on that page's
        // card is read after the display has been put back.
        revert();
        openPage(PAGE_MAIN);
    }

    public override void render()
    {
        base.render();
        // The three objects are null until init has created them, and the null checks let the
        // screen be drawn, placed or destroyed before that.
        mRevertWarning?.render();
        mScreenSpriteBanner?.render();
        mTextButtonBanner?.render();
    }

    public override void destroy()
    {
        base.destroy();
        mRevertWarning?.destroy();
        mScreenSpriteBanner?.destroy();
        mTextButtonBanner?.destroy();
    }

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClicked(aButtonID, aButton);
        // Handled ahead of the other back cards because "main_back" is also in BACK_BUTTONS; the
        // general check below would only reopen the main page and the user could not leave through
        // that card.
        if (aButtonID is BUTTON_BACK_ID or SLIDER_BACK_ID or "main_back")
        {
            onButtonBackClicked();
            return;
        }

        if (isABackButton(aButtonID))
        {
            openPage(PAGE_MAIN);
            return;
        }

        // Taken on each remaining click, before anything is applied. "revert_button" is left out
        // because the new size and mode are in force by then, and storing them would overwrite the
        // very values that revert needs.
        if (aButtonID != "revert_button") rememberDisplay();
        // Clicks that only open a page or answer the confirm page need no confirmation. The
        // others, such as a size, a mode or "cycle_display", go on to the confirm page after the
        // switch.
        bool confirms = !(SIZES_BY_RATIO.ContainsKey(aButtonID) || aButtonID is "fullscreen_mode" or "revert_button" or "accept_button");
        switch (aButtonID)
        {
            case "fullscreen_mode": openPage(PAGE_MODE); break;
            case "fullscreen": cycleFullScreen(aButton); break;
            case "cycle_display": display.cycleDisplay(); break;
            case "revert_button": revert(); openPage(PAGE_MAIN); break;
            // Accepting applies nothing, as the change is already in force; opening the main page
            // just stops the countdown.
            case "accept_button": openPage(PAGE_MAIN); break;
            case var ratio when SIZES_BY_RATIO.ContainsKey(ratio): openPage(ratio); break;
            case var mode when MODE_BUTTONS.Contains(mode):
                display.setFullScreenMode(Array.IndexOf(MODE_BUTTONS, mode));
                display.refreshScreen(true);
                break;
            default:
                // The id is the size itself: "1920x1080" is found under 16:9 and gives 1920 and
                // 1080. An id that matches no size leaves the resolution alone.
                if (findSize(aButtonID) is { } size) display.setResolution(size.Width, size.Height);
                break;
        }

        if (confirms) openConfirmStep();
    }

    public override void onButtonBackClicked()
    {
        // Back goes up one level: from any other page to the main page, and only from there to the
        // video settings.
        if (mPage != PAGE_MAIN)
        {
            openPage(PAGE_MAIN);
            return;
        }

        base.onButtonBackClicked();
        CPresetTransitions.setStateWithPresetTransition(new CSettingsState(CSettingsState.INITIAL_SETTINGS_VIDEO), PresetTransitions.SETTINGS);
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        if (aButtonID == mSelectedButtonID) return;
        mSelectedButtonID = aButtonID;

        // The footer would otherwise stand empty under every card.
        if (!isABackButton(aButtonID) && aButtonID != SLIDER_BACK_ID) setOptionDescriptionText(localise("settings:resolution_desc"));
        // Cards whose content is a text, namely ratios, sizes and the display number, have that
        // text written on the banner. Cards with an icon use the base screen's own banner instead.
        bool writesOnBanner = !(MODE_BUTTONS.Contains(aButtonID) || isABackButton(aButtonID)
            || aButtonID is "fullscreen" or "fullscreen_mode" or "revert_button" or "accept_button" or BUTTON_BACK_ID or SLIDER_BACK_ID);
        // The type test matters as well: an element that is missing or carries no centre text
        // falls through to the ordinary banner below.
        if (writesOnBanner && getSlider().getISliderElementByID(aButtonID) is CSliderButtonWithText card)
        {
            hideSelectedButtonBanner();
            setLinesVisible(true, true);
            mScreenSpriteBanner.setVisible(true);
            mTextButtonBanner.setText(card.getCenterText().getText());
            mTextButtonBanner.setVisible(true);
            return;
        }

        mScreenSpriteBanner.setVisible(false);
        mTextButtonBanner.setVisible(false);
        showSelectedButtonBanner();
        if (aButtonID is "revert_button" or "accept_button") setLinesVisible(false);
    }

    public override void setObjectsInNormalPos()
    {
        base.setObjectsInNormalPos();
        mRevertWarning?.setPos(getNonNormalizedPos(0.5f, 0.5f));
        mScreenSpriteBanner?.setPos(getNonNormalizedPos(0.5f, BANNER_Y));
        mTextButtonBanner?.setPos(getNonNormalizedPos(0.5f, BANNER_TEXT_Y));
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        setObjectsInNormalPos();
        mRevertWarning?.setFontSize(WARNING_FONT_SIZE * scaleW);
        mScreenSpriteBanner?.setBaseScale(BANNER_SCALE * scaleW);
        mTextButtonBanner?.setFontSize((mPage == PAGE_MAIN ? RATIO_FONT_SIZE : RESOLUTION_FONT_SIZE) * scaleW);
    }

    private static SpriteAsset icon(string aName, bool aOff) => CTRQSpriteLoader.getButtonSprite(aOff ? aName + "_off" : aName);

    private static (int Width, int Height)? findSize(string aButtonID)
    {
        // Compares the ids that getSizeID builds, the same method that names the cards, so the
        // format can change in one place. Returns null when nothing matches.
        foreach ((int width, int height) in SIZES_BY_RATIO.Values.SelectMany(sizes => sizes))
        {
            if (getSizeID(width, height) == aButtonID) return (width, height);
        }

        return null;
    }

    private static string getSizeID(int aWidth, int aHeight) => $"{aWidth}x{aHeight}";

    private void rememberDisplay()
    {
        mOldResolutionWidth = display.getResolutionWidth();
        mOldResolutionHigh = display.getResolutionHight();
        mOldFullScreen = display.getFullScreenMode();
    }

    private void revert()
    {
        // The snapshot has no display number, so the step back to the former display is left to
        // the manager's revertDisplayChange.
        display.setFullScreenMode(mOldFullScreen);
        display.setResolution(mOldResolutionWidth, mOldResolutionHigh);
        display.revertDisplayChange();
        mRevertResolutionMenu = false;
    }

    /// <summary>
    /// Called after the change has been applied. The countdown starts at the full fifteen seconds
    /// each time, whatever was left of an earlier one.
    /// </summary>
    private void openConfirmStep()
    {
        mRevertWarning.setVisible(true);
        mRevertResolutionMenu = true;
        mTimeToRevertChanges = REVERT_CHANGES_DURATION;
        openPage(PAGE_CONFIRM);
    }

    /// <summary>
    /// Expects one of the three page constants or a key of SIZES_BY_RATIO; another name throws at
    /// the lookup in createPage. The old cards are cleared before the new ones are added, so
    /// nothing of the former page remains.
    /// </summary>
    private void openPage(string aPage)
    {
        mPage = aPage;
        mMainResolutionMenu = aPage == PAGE_MAIN;
        clearSlider();
        CSlider slider = getSlider();
        foreach (CSliderButton button in createPage(aPage)) slider.addElement(button);
        // Reaching the main page ends a pending countdown by whatever way it was reached, so a
        // change not yet undone stays in force.
        if (aPage == PAGE_MAIN)
        {
            mRevertWarning.setVisible(false);
            mRevertResolutionMenu = false;
            mTimeToRevertChanges = REVERT_CHANGES_DURATION;
        }

        mTextButtonBanner.setFontSize((aPage is PAGE_MAIN or PAGE_MODE ? RATIO_FONT_SIZE : RESOLUTION_FONT_SIZE) * scaleW);
        // Reset so that the first selection on the new page is handled even if its id equals the
        // last one.
        mSelectedButtonID = "none";
        // The id given here must belong to a card just added: "4:3" has to remain a key of
        // SIZES_BY_RATIO, and the confirm page starts on "accept_button".
        sliderSetup(aPage switch
        {
            PAGE_MAIN => "4:3",
            PAGE_MODE => "exclusive_fullscreen",
            PAGE_CONFIRM => "accept_button",
            _ => getSizeID(SIZES_BY_RATIO[aPage][0].Width, SIZES_BY_RATIO[aPage][0].Height),
        });
    }

    /// <summary>
    /// Builds new cards on each call, so values such as the display number are read afresh whenever
    /// the page opens. The ids given here are the ones that onButtonClicked and
    /// onButtonHasBeenSelected compare.
    /// </summary>
    private static IEnumerable<CSliderButton> createPage(string aPage) => aPage switch
    {
        PAGE_MAIN =>
        [
            .. SIZES_BY_RATIO.Keys.Select(ratio => new CSliderButtonWithText(ratio, (SpriteAsset?)null, "Ratio", ratio, RATIO_CARD_FONT_SCALE)),
            new CSliderButton("fullscreen_mode", getFullscreenModeImage(false), getFullscreenModeImage(true),
                localise("settings:resolution:mode_title"), MODE_BANNER_SCALE),
            new CSliderButtonWithText("cycle_display", (SpriteAsset?)null, localise("settings:cycle_display_title"),
                display.getDisplayNumber().ToString(), RATIO_CARD_FONT_SCALE),
            createIconButton("main_back", localise("menu_back"), "icon_back"),
        ],
        PAGE_MODE =>
        [
            new CSliderButton("exclusive_fullscreen", getExclusiveFullscreenImage(false), getExclusiveFullscreenImage(true),
                localise("settings:resolution:fullscreen"), MODE_BANNER_SCALE),
            new CSliderButton("fullscreen_window", getFullscreenWindowImage(false), getFullscreenWindowImage(true),
                localise("settings:resolution:borderless"), MODE_BANNER_SCALE),
            new CSliderButton("windowed", getWindowedImage(false), getWindowedImage(true), localise("settings:resolution:windowed"),
                MODE_BANNER_SCALE),
            createIconButton("fullscreen_back", localise("menu_back"), "icon_back"),
        ],
        PAGE_CONFIRM =>
        [
            createIconButton("revert_button", localise("settings:resolution:revert"), "O_reset_skills"),
            createIconButton("accept_button", localise("settings:resolution:accept"), "0_icon_confirm"),
        ],
        _ =>
        [
            .. SIZES_BY_RATIO[aPage].Select(size =>
                new CSliderButtonWithText(getSizeID(size.Width, size.Height), (SpriteAsset?)null, "", $"{size.Width} x {size.Height}",
                    SIZE_CARD_FONT_SCALE, aCenterTxtYOffset: SIZE_TEXT_OFFSET_Y)),
            createIconButton(aPage.Replace(':', 'x') + "_back", localise("menu_back"), "icon_back"),
        ],
    };
}
