/*
 * Builds a carousel with one button per available language, using the language's key as the button
 * ID, so that the ID can go straight to CLanguageSettings. Focusing a button shows the language's
 * long name as the description. Clicking one stores the language, marks the settings for saving
 * and leaves for the settings screen by the same route as the back button.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>Lets the user pick the language of the texts. Each is named in its own words and its own font.</summary>
public class CLangMenu() : CScreenStageBase("random", aShowTitle: true, aShowGenericPanel: true, aShowButtonBack: true,
    aMenuDataKey: CCareerManager.inst().isCareerStarted() ? CTRQMenuDataManager.KEY_CAREER : CTRQMenuDataManager.KEY_SETTINGS,
    aShowVignette: true, aShowSliderButtonBack: true)
{
    private const int BANNER_SCALE = 6;

    public override void init()
    {
        base.init();
        setTitle(localise("settings:lang_title"));
        setSlider();
    }

    public override void setSlider()
    {
        base.setSlider();
        // Numbers run from 0 to LANG_AMOUNT - 1. Those without language info are filtered out
        // below, so the carousel can hold fewer buttons than LANG_AMOUNT.
        IEnumerable<string> languages = Enumerable.Range(0, CLanguageSettings.LANG_AMOUNT).Select(CLanguageSettings.getLangFromInt);
        foreach (string language in languages.Where(CLanguageSettings.infoExists))
        {
            getSlider().addElement(new CSliderButton(language, CTRQSpriteLoader.getButtonSprite("icon_language_on"),
                CTRQSpriteLoader.getButtonSprite("icon_language_off"), CLanguageSettings.getLongName(language), BANNER_SCALE,
                aLanguage: language));
        }
        // Opens on the current language, which works because the button IDs are the language keys.
        sliderSetup(CLanguageSettings.getLanguage());
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        // A back button's ID is no language, so it must not reach the name and font lookups.
        if (CMenuButtons.isBack(aButtonID)) return;

        setOptionDescriptionText(CLanguageSettings.getLongName(aButtonID), CLanguageSettings.getFont(aButtonID));
    }

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClicked(aButtonID, aButton);
        if (!CMenuButtons.isBack(aButtonID))
        {
            CLanguageSettings.setLanguage(aButtonID);
            CGameSettings.inst().shouldSave(true);
        }
        // Runs for a language and for the back button alike, and after the language is set, so the
        // settings screen is created under the new one.
        onButtonBackClicked();
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        CPresetTransitions.setStateWithPresetTransition(new CSettingsState(0), PresetTransitions.SETTINGS);
    }
}
