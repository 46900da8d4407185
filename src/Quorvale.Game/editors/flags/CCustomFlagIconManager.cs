namespace Quorvale.Editors;

/// <summary>
/// The art of user-made flags by folder: the shapes of both cuts, as sprites and as textures, the shapes as the flag editor's menu
/// shows them, and the editor's card icons. The flag widget and the flag editor load their sheets themselves.
/// </summary>
public static class CCustomFlagIconManager
{
    public const int TYPE_FLAG_MENU = 3;
    public const int TYPE_FLAG_BUTTON = 4;

    private const string SHAPES = "Sprites/game_quorvale_soccer/ui/Custom Shapes ";
    private const string RECT_FOLDER = SHAPES + "Rect";
    private const string CIRCLE_FOLDER = SHAPES + "Circ";
    private const string MENU_FOLDER = SHAPES + "Menu";
    private const string BUTTONS_FOLDER = "Sprites/base/ui_button_base/custom_editor/icon_buttons";

    public static SpriteAsset[] mIconListRect = [];
    public static SpriteAsset[] mIconListCirc = [];
    public static SpriteAsset[] mIconListMenu = [];
    public static SpriteAsset[] mIconListButtons = [];
    public static Texture[] mIconListRectTex = [];
    public static Texture[] mIconListCircTex = [];

    public static void loadIcons()
    {
        mIconListRect = App.Resources.LoadSprites(RECT_FOLDER);
        mIconListCirc = App.Resources.LoadSprites(CIRCLE_FOLDER);
        mIconListMenu = App.Resources.LoadSprites(MENU_FOLDER);
        mIconListButtons = App.Resources.LoadSprites(BUTTONS_FOLDER);
        // Every shape is a picture of its own, so its first frame carries its texture.
        mIconListRectTex = Array.ConvertAll(mIconListRect, shape => shape.Texture);
        mIconListCircTex = Array.ConvertAll(mIconListCirc, shape => shape.Texture);
    }

    public static SpriteAsset[] getAllIcons(int aType)
    {
        if (mIconListRect.Length == 0 || mIconListCirc.Length == 0) loadIcons();
        return aType switch
        {
            TYPE_FLAG_MENU => mIconListMenu,
            CTRQFlagIcon.TYPE_FLAG_RECT => mIconListRect,
            TYPE_FLAG_BUTTON => mIconListButtons,
            _ => mIconListCirc,
        };
    }

    public static SpriteAsset? getIconByIndex(int aIndex, int aType) => getAllIcons(aType).ElementAtOrDefault(aIndex);

    public static Texture[] getAllIconsTex(int aType)
    {
        if (mIconListRectTex.Length == 0 || mIconListCircTex.Length == 0) loadIcons();
        return aType == CTRQFlagIcon.TYPE_FLAG_RECT ? mIconListRectTex : mIconListCircTex;
    }

    public static Texture? getIconByIndexTex(int aIndex, int aType) => getAllIconsTex(aType).ElementAtOrDefault(aIndex);
}
