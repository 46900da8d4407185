namespace Quorvale.Screens.Menus;

public partial class CSettingsState : CScreenStageBase
{
    public CSettingsState(int aInitialSettings) { } // TODO
}
