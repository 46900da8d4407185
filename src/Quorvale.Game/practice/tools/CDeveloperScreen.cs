/*
 * Gives developer screens a title, a slider and a way back, and sorts their clicks.
 * onButtonClicked sends the back button to onButtonBackClicked, which opens a new CMainMenuState,
 * and passes every other button to onToolButtonClicked for the derived screen to handle.
 */
namespace Quorvale.Practice;

/// <summary>A menu screen for developers, which leads back to the main menu.</summary>
public abstract class CDeveloperScreen(string aTitle, string aMenuDataKey = "tournament") : CScreenStageBase(BACKGROUND_RANDOM,
    aShowTitle: true, aShowGenericPanel: true, aShowButtonBack: true, aMenuDataKey: aMenuDataKey, aShowVignette: true,
    aShowSliderButtonBack: true)
{
    public override void init()
    {
        base.init();
        setTitle(aTitle);
        hideSelectedButtonBanner();
        setSlider();
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        if (CMenuButtons.isBack(aButtonID)) setOptionDescriptionText("RETURN TO MAIN MENU");
    }

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClicked(aButtonID, aButton);
        if (CMenuButtons.isBack(aButtonID)) onButtonBackClicked();
        else onToolButtonClicked(aButtonID);
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        CGame.inst().setStateWithEffect(new CMainMenuState());
    }

    /// <summary>
    /// Empty instead of abstract, so a screen without buttons of its own need not override it.
    /// onButtonClicked keeps the back button's ID from arriving here.
    /// </summary>
    protected virtual void onToolButtonClicked(string aButtonID) { }
}
