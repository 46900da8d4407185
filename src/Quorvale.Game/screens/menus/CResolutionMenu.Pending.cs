/*
 * Answers each request for a fullscreen or window image with null, whatever aOff is; null! hides
 * this from the compiler's null checks.
 */
namespace Quorvale.Screens.Menus;

public partial class CResolutionMenu : CScreenStageBase
{
    public static SpriteAsset getFullscreenModeImage(bool aOff) => null!; // TODO
    public static SpriteAsset getExclusiveFullscreenImage(bool aOff) => null!; // TODO
    public static SpriteAsset getFullscreenWindowImage(bool aOff) => null!; // TODO
    public static SpriteAsset getWindowedImage(bool aOff) => null!; // TODO
}
