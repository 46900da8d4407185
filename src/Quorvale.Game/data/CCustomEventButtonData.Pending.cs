/*
 * Pairs sprite and banner paths, initially empty, with assets, initially null.
 */
namespace Quorvale.Data;

public partial class CCustomEventButtonData
{
    public string mSpritePath = ""; // TODO
    public string mBannerPath = ""; // TODO
    public SpriteAsset? mSprite; // TODO
    public SpriteAsset? mBanner; // TODO
}
