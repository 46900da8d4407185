/*
 * Maps an action and a device to the picture of the control that performs it. Touch has its own
 * table of pictures, while pads share one table of indexes that is applied to either the
 * PlayStation or the Xbox glyph set. The action names are plain literals that must match the
 * values of the ID_BUTTON constants.
 */
namespace Quorvale.Screens.Menus;

// The picture of the button that performs an action, for every screen that explains the controls.
public partial class CTRQHelpControlsState
{
    /// <summary><paramref name="aIsTRQ"/> is true for the game's own control style and false for the traditional one.</summary>
    public static SpriteAsset? getGlyph(string aActionID, int aHardware, bool aIsTRQ = true, bool aConsiderMobile = true)
    {
        // With aConsiderMobile false the empty name matches no touch case, so the result is the
        // empty sprite.
        if (aHardware == CVirtualController.HARDWARE_TOUCH) return getGlyphMobile(aConsiderMobile ? aActionID : "");

        // Both glyph sets are read with the same index, so they must keep the same order. The
        // control style only matters for two groups: "sprint" gives 18 or 22, and "change" gives
        // 19 or 21.
        int index = aActionID switch
        {
            "attitude_left" => 1,
            "attitude_right" => 2,
            "tactics_down" => 3,
            "tactics_up" => 4,
            "move" or "aiming" => 5,
            "goalkeeper" => 17,
            "sprint" or "super_shot" or "manual_skills" => aIsTRQ ? 18 : 22,
            "short_pass" or "through_pass" or "lob_pass" => 19,
            "change" => aIsTRQ ? 19 : 21,
            "shoot" or "sliding_tackle" or "penalty_01" or "penalty_02" or "penalty_03" => 20,
            _ => CGameConstants.NONE,
        };
        // An unknown action must leave here, before NONE is used as an index.
        if (index == CGameConstants.NONE) return CTRQSpriteLoader.getActionNotAssignedGlyph();
        bool isPlaystation = aHardware == CVirtualController.HARDWARE_PLAYSTATION;
        // Hardware other than PlayStation, Atari pads included, takes the Xbox set.
        return (isPlaystation ? CTRQSpriteLoader.getPlaystation5Glyphs() : CTRQSpriteLoader.getXboxOneGlyphs())[index];
    }

    /// <summary>
    /// Differs from the pads in the penalties: "penalty_01" shows the touch button, "penalty_02"
    /// and "penalty_03" the directional control. Actions without a touch picture, such as
    /// "goalkeeper" or "tactics_up", give the empty sprite.
    /// </summary>
    public static SpriteAsset? getGlyphMobile(string aActionID) => aActionID switch
    {
        "change" or "short_pass" or "through_pass" or "lob_pass" => CTRQSpriteLoader.getMobilePassButton(),
        "sliding_tackle" or "shoot" or "penalty_01" => CTRQSpriteLoader.getMobileTouchButtonIcon(),
        "move" or "aiming" or "penalty_02" or "penalty_03" => CTRQSpriteLoader.getMobileDirectionalIcon(),
        "manual_skills" or "super_shot" or "sprint" => CTRQSpriteLoader.getMobileSkillButton(),
        _ => CSoccerUIUtils.loadSprite(CUILayout.EMPTY_SPRITE_PATH),
    };

    public static SpriteAsset getKeyboardKeySprite(int aKey) => CTRQKeyboardGlyph.getKeyboardKeySprite(aKey);
    public static bool isKeySpecial(int aKey) => CTRQKeyboardGlyph.isKeySpecial(aKey);
}
