/*
 * Supplies controller pictures, sheets of button glyphs, touch buttons and the remote play banner.
 * Methods with a SpriteAsset result load through CSpriteCache; those whose names end in Path
 * return only the resource path and load nothing, so loading is left to the caller.
 * getControllerTypeSprite joins the two kinds by choosing a path and loading it. The default
 * control is the touch picture, which depends on the device.
 */
using static Quorvale.Data.CSpriteCache;

namespace Quorvale.Data;

// Controllers and the glyphs of their keys and buttons.
public static partial class CTRQSpriteLoader
{
    public static SpriteAsset[] getControllerScreenSprites() => sheet(CONTROLLERS + "Controller_Atlas_001");
    /// <summary>
    /// The glyph sheets come back whole, as the cached array that later calls get too; treat it as
    /// read-only.
    /// </summary>
    public static SpriteAsset[] getPlaystation5Glyphs() => sheet(CONTROLLERS + "controller_atlas_PS5");
    public static SpriteAsset[] getPlaystation4Glyphs() => sheet(CONTROLLERS + "controller_atlas_PS4");
    public static SpriteAsset[] getXboxOneGlyphs() => sheet(CONTROLLERS + "controller_atlas_xbox_ONE");
    public static SpriteAsset[] getXbox360Glyphs() => sheet(CONTROLLERS + "controller_atlas_xbox_360");
    public static SpriteAsset[] getNintendoSwitchProGlyphs() => sheet(CONTROLLERS + "controller_atlas_switch_pro");
    public static SpriteAsset[] getNintendoSwitchHandleGlyphs() => sheet(CONTROLLERS + "controller_atlas_switch_handle");
    public static SpriteAsset getActionNotAssignedGlyph() => sprite(CONTROLLERS + "action_not_assigned");
    public static SpriteAsset getMobileTouchButtonIcon() => sprite(TOUCH + "pad_001");
    public static SpriteAsset getMobilePassButton() => sprite(TOUCH + "pad_003");
    public static SpriteAsset getMobileSkillButton() => sprite(TOUCH + "botones_touch_03_estrella");
    public static SpriteAsset getMobileDirectionalButtonSprite() => sprite(TOUCH + "pad_006");
    public static SpriteAsset getMobileDirectionalIcon() => sprite(TOUCH + "pad_007");
    public static SpriteAsset[] getKeyboardKeys() => sheet(GAME + "help_screen/keyboard/keys_atlas");
    public static SpriteAsset getKeyboardDirectional() => sprite(GAME + "help_screen/keyboard/keyboard_directional");
    public static SpriteAsset getScreenEmptySprite() => sprite(CONTROLLERS + "cpu_controller_02_empty");
    public static SpriteAsset getSteamRemoteBannerHolder() => sprite(REMOTE_PLAY + "holder_base");
    public static SpriteAsset getSteamRemoteBannerPlay() => sprite(REMOTE_PLAY + "line_01");
    public static SpriteAsset getSteamRemoteBannerInviteFriends() => sprite(REMOTE_PLAY + "line_02");
    public static SpriteAsset getSteamRemoteBannerSteamLogo() => sprite(REMOTE_PLAY + "steam_logo_corner");
    public static string getControllerSlotBgPath() => CONTROLLERS + "slot_background";
    public static string getBlockedControllerSlotBgPath() => CONTROLLERS + "slot_background_blocked";
    public static string getBackgroundBarControllerMenuPath() => CONTROLLERS + "controller_side_container";
    public static string getJoystick1Path() => CONTROLLERS + "joystick1";
    public static string getKeyboard1xPath() => CONTROLLERS + "keyboard_controller_1x";
    public static string getKeyboardPath() => CONTROLLERS + "keyboard_controller";
    public static string getSiriControllerPath() => CONTROLLERS + "siri_controller";
    /// <summary>
    /// The number goes into the name unchecked: 2 gives joystick2_1x, and a number without a
    /// picture is noticed only when the path is loaded.
    /// </summary>
    public static string getJoystick1xPath(int aControllerNumber) => $"{CONTROLLERS}joystick{aControllerNumber}_1x";
    /// <summary>
    /// Goes through getTouchControllerPath, so the default varies with the device as well.
    /// </summary>
    public static string getDefaultControlPath() => getTouchControllerPath();

    /// <summary>
    /// Reads CCamera.mInst at the time of the call, so the camera instance must exist by then; a
    /// path kept from an earlier call does not follow a later change of mCurrentDevice. A device
    /// other than CCamera.IPAD gets the touch_controller picture.
    /// </summary>
    public static string getTouchControllerPath() =>
        CCamera.mInst.mCurrentDevice == CCamera.IPAD ? CONTROLLERS + "ipad_controller" : CONTROLLERS + "touch_controller";

    /// <summary>The keyboard for 0, the computer for -1, otherwise a pad.</summary>
    public static SpriteAsset getControllerTypeSprite(int aType) =>
        sprite(aType switch { 0 => getKeyboardPath(), -1 => CONTROLLERS + "cpu_controller", _ => getJoystick1Path() });
}
