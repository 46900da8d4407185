/*
 * Puts an error message on screen with a carousel of two buttons, both created as requiring
 * confirmation. Exit quits the program. Reset destroys the old teams file, has CDataLoader reset
 * the teams and moves on to the logo intro only if the loader then reports the local teams as
 * loaded.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>Says that the teams could not be read, and offers to drop the user's changes to them or to quit.</summary>
public class CFailedTeamLoadState() : CScreenStageBase("random", aShowButtonBack: true, aMenuDataKey: CTRQMenuDataManager.KEY_MAIN_MENU)
{
    private const string ID_BUTTON_RESET = "reset_teams";
    private const string ID_BUTTON_EXIT = "exit";
    private const string RESET_ICON = "X_reset_stats";
    private const float TEXT_SCALE = 2f;

    /// <summary>
    /// Null until init creates it; onScreenChangedResolution uses it without a check and so depends
    /// on that having happened.
    /// </summary>
    private CText mErrorMessage = null!;

    public override void init()
    {
        base.init();
        mErrorMessage = CSoccerUIUtils.createText(localise("error:team_data"), CText.FONT_STYLE_NORMAL, CText.ALIGN_CENTER)
            .named("text_teams_error_message");
        mErrorMessage.setAlignment(CText.ALIGN_CENTER);
        hideSelectedButtonBanner();
        setSlider();
    }

    public override void setSlider()
    {
        base.setSlider();
        // The icon is passed a second time as the unselected one; without it CMenuButtons.create
        // would ask for "X_reset_stats_off".
        getSlider().addElement(
            CMenuButtons.create(ID_BUTTON_RESET, RESET_ICON, "settings:resetDB_title", 6, RESET_ICON, aRequiresConfirmation: true));
        getSlider().addElement(CMenuButtons.create(ID_BUTTON_EXIT, "icon_exit", "menu_exit", 7, aRequiresConfirmation: true));
        sliderSetup(0);
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        // Any other ID, such as that of the back button, leaves the description text as it is.
        if (aButtonID == ID_BUTTON_RESET) setOptionDescriptionText(localise("settings:resetDB_desc"));
        else if (aButtonID == ID_BUTTON_EXIT) setOptionDescriptionText(localise("menu:exit:desc"));
    }

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClicked(aButtonID, aButton);
        // IDs other than these two get nothing beyond the base handling.
        if (aButtonID == ID_BUTTON_RESET) resetAndGoToVarnokLogo();
        else if (aButtonID == ID_BUTTON_EXIT) App.Quit();
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        mErrorMessage.setBaseScale(minScale, TEXT_SCALE);
        // Centred across and at 0.4 of the height, given as fractions so that the place holds at
        // any resolution.
        mErrorMessage.setPos(getNonNormalizedPos(0.5f, 0.4f));
    }

    private static void resetAndGoToVarnokLogo()
    {
        CDataLoader loader = CDataLoader.inst();
        CDataLoader.destroyOldTeamsFile();
        loader.resetTeamsXML(true);
        // The outcome is read from the loader's flag, as the reset call's result is not used.
        // While the flag is false the state does not change, so the user stays here and can try
        // again or exit.
        if (loader.mLocalTeamsLoaded) CGame.inst().setState(new CVarnokLogoIntroState());
    }
}
