/*
 * Sprite accessors that load nothing: the single pictures come back as null in spite of their
 * non-null type, the debug markers as an empty array, and destroy has no effect.
 */
namespace Quorvale.Data;

public static partial class CBaseSpriteLoader
{
    public static SpriteAsset getPixelSpriteTopLeft() => null!; // TODO
    public static SpriteAsset getPixelSpriteLeftCenter() => null!; // TODO
    public static SpriteAsset getPixelSpriteTopCenter() => null!; // TODO
    public static SpriteAsset getPixelSpriteCenter() => null!; // TODO
    public static SpriteAsset getGenericShadowSprite() => null!; // TODO
    public static SpriteAsset getDebugArrowSprite() => null!; // TODO
    public static SpriteAsset[] getDebugMarkerSprites() => []; // TODO
    public static void destroy() { } // TODO
}
