namespace Quorvale.Baker.Menus;

/// <summary>The resource folders that most menu pictures live in.</summary>
public static class Folders
{
    public const string Base = "Sprites/base/";
    public const string Buttons = Base + "ui_button_base/";
    public const string Ui = "Sprites/game_trq/ui/";

    /// <summary>The width of the screen that the menus are laid out for.</summary>
    public const int ScreenWidth = 1920;
}
