namespace Quorvale.Screens.Menus;

public partial class CTRQControllerGameplaySettings : CScreenStageBase
{
    public CTRQControllerGameplaySettings(int aPreviousScreen) { } // TODO
    public const int PREVIOUS_SCREEN_FIRST_TIME_CONFIGURATION = 10; // TODO
    public static string getControllerTypeString(int aPlayerId) => ""; // TODO
}
