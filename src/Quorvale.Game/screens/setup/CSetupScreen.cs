/*
 * Routes button clicks and opens the next screen for the setup screens. A click goes to the base
 * class first, then to the back handler or to onOptionClicked, which subclasses override. Screens
 * opened through open use the transition held in mPreset, so setMode has to run before open for a
 * new kind of match to count.
 */
namespace Quorvale.Screens.Setup;

/// <summary>What the screens before a match share: their furniture, their back buttons and the transition of their kind of match.</summary>
public abstract class CSetupScreen(string aMenuDataKey = "", PresetTransitions aPreset = PresetTransitions.FRIENDLY_MATCH,
    string aBgPath = "random")
    : CScreenStageBase(aBgPath, aShowTitle: true, aShowGenericPanel: true, aShowButtonBack: true, aMenuDataKey: aMenuDataKey,
        aShowVignette: true, aShowSliderButtonBack: true)
{
    public const string RANDOM_STADIUM = "Random";

    protected PresetTransitions mPreset = aPreset;

    private protected static CFMData friendlyDefaults => CGameSettings.inst().mData;

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClicked(aButtonID, aButton);
        if (CMenuButtons.isBack(aButtonID)) onButtonBackClicked();
        else onOptionClicked(aButtonID, aButton);
    }

    /// <summary>A click on anything but a back button.</summary>
    protected virtual void onOptionClicked(string aButtonID, CSimpleButtonSprite aButton) { }

    private protected static void saveSettingsIfMarked()
    {
        // The mark is cleared only after saving, so if saveSettings throws, the mark stays and a
        // later call tries again.
        CGameSettings settings = CGameSettings.inst();
        if (!settings.mShouldSave) return;
        settings.saveSettings();
        settings.mShouldSave = false;
    }

    private protected static PresetTransitions getCompetitionPreset(bool aIsCareer) =>
        aIsCareer ? PresetTransitions.CAREER : PresetTransitions.TOURNAMENT_CUP;

    private protected void open(CGameState aScreen) => CPresetTransitions.setStateWithPresetTransition(aScreen, mPreset);

    /// <summary>
    /// Menu data and transition change together, so the next screen opens in the style of the menu
    /// on show.
    /// </summary>
    private protected void setMode(string aMenuDataKey, PresetTransitions aTransition)
    {
        setMenuDataKey(aMenuDataKey);
        mPreset = aTransition;
    }
}
