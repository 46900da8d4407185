/*
 * Hands out pixels, a shadow, debug marks, snow, confetti and the check box by fixed path, through
 * the helpers of CSpriteCache. Single pictures are asked of App.Resources again on each call,
 * while sheets and the numbered check box pair are kept as arrays until App.Resources is another
 * instance.
 */
using static Quorvale.Data.CSpriteCache;

namespace Quorvale.Data;

/// <summary>The catalogue of the framework's own pictures.</summary>
public static class CBaseSpriteLoader
{
    public static SpriteAsset getPixelSpriteTopLeft() => sprite("Sprites/base/pixel/pixel_top_left");
    public static SpriteAsset getPixelSpriteLeftCenter() => sprite("Sprites/base/pixel/pixel_left_center");
    public static SpriteAsset getPixelSpriteTopCenter() => sprite("Sprites/base/pixel/pixel_top_center");
    public static SpriteAsset getPixelSpriteCenter() => sprite("Sprites/base/pixel/pixel_center");
    public static SpriteAsset getGenericShadowSprite() => sprite("Sprites/base/generic_shadow/generic_shadow_14x3");
    /// <summary>
    /// The cached array itself is returned, so a caller that writes to it changes the frames for
    /// later callers.
    /// </summary>
    public static SpriteAsset[] getDebugMarkerSprites() => sheet("Sprites/base/debug_marker/debug_marker");
    public static SpriteAsset getDebugArrowSprite() => sprite("Sprites/base/debug_arrows/arrow");
    public static SpriteAsset getDebugLineArrowHeadSprite() => sprite("Sprites/base/debug_arrows/line_arrow_head");
    public static SpriteAsset[] getSnowSprites() => sheet("Sprites/particles/snow/snow");
    public static SpriteAsset[] getConfettiSprites() => sheet("Sprites/particles/confetti/confetti");

    /// <summary>Unchecked, then checked.</summary>
    public static SpriteAsset[] getCheckBoxSprites() => sequence("Sprites/base/check_box/check00", 1, 2);
}
