namespace Quorvale.Data;

/// <summary>
/// The catalogue of the game's pictures: the one place where they are named. Getters load on first use and then return the
/// same object, so a returned sheet is shared and must not be changed.
/// </summary>
public static partial class CTRQSpriteLoader
{
    private const string GAME = "Sprites/game_trq/";
    private const string UI = "Sprites/game_trq/ui/";
    private const string HUD = "Sprites/game_trq/hud/";
    private const string PANELS = "Sprites/game_trq/ui/panels/";
    private const string ICONS = "Sprites/game_trq/ui/buttons_ui_menus/";
    private const string WIDGETS = "Sprites/base/ui_button_base/";
    private const string TACTICS = "Sprites/base/ui_button_base/Tactics/";
    private const string CONTROLLERS = "Sprites/base/ui_button_base/controller_screen/";
    private const string TOUCH = "Sprites/ui/Touch Buttons/";
    private const string REMOTE_PLAY = "Sprites/game_trq/ui/hints/remote play banner/";
    private const string STADIUMS = "Sprites/game_trq/stadiums/";
    private const string PROPS = "Sprites/game_trq/stadiums/props/";
    private const string NPC = "Sprites/game_trq/npc/";
    private const string CAREER = "Sprites/game_trq/ui/career_mode/";
    private const string BOARD_ROOM = "Sprites/game_trq/ui/career_mode/situations/";
    private const string INTRO = "Sprites/game_trq/ui/career_mode/intro_coach/";

    public static SpriteAsset? loadWithAddressables(string aAddress) => App.Resources.LoadSprite(aAddress);
    public static SpriteAsset[] loadSpritesheetWithAddressables(string aAddress) => App.Resources.LoadSprites(aAddress);
    public static Material? loadMaterialWithAddressables(string aAddress) => App.Resources.LoadMaterial(aAddress);
    public static Texture? loadTextureWithAddressables(string aAddress) => App.Resources.LoadTexture(aAddress);
    public static Film? loadVideoWithAddressables(string aAddress) => App.Resources.LoadFilm(aAddress);
}
