/*
 * Answers sprite lookups with fixed values whatever the arguments: null for single sprites and an
 * empty array for the ball frames. The null! getters raise no compiler warning, so callers must
 * check for themselves.
 */
namespace Quorvale.Data;

public static partial class CTRQSpriteLoader
{
    public static SpriteAsset getHighlightBar() => null!; // TODO
    public static SpriteAsset getDialogBoxBackground() => null!; // TODO
    public static SpriteAsset getButtonSprite(string aKey) => null!; // TODO
    public static SpriteAsset getTrophy(string aTournamentId, bool aSelectedVersion, bool aUseSmallCup) => null!; // TODO
    public static SpriteAsset[] getSoccerBallFrames() => []; // TODO
    public static SpriteAsset? getRainbowSprite(int aType) => null; // TODO
    public static SpriteAsset? getUnlockShine(int aIndex) => null; // TODO
}
