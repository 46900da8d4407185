namespace Quorvale.Screens.Menus;

// TODO: delete once every screen that derives from it has been written.
/// <summary>Says that a screen is missing, and offers the way back to the main menu.</summary>
public abstract class CUnavailableScreen : CSetupScreen
{
    public override void init()
    {
        base.init();
        setTitle(CUILayout.localise("screen_unavailable"));
        sliderSetup();
        onScreenChangedResolution();
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        open(new CMainMenuState());
    }
}
