namespace Quorvale.Data;

public static partial class CTRQSpriteLoader
{
    public static SpriteAsset getHighlightBar() => null!; // TODO
    public static SpriteAsset getDialogBoxBackground() => null!; // TODO
    public static SpriteAsset getButtonSprite(string aKey) => null!; // TODO
    public static SpriteAsset getTrophy(string aTournamentId, bool aSelectedVersion, bool aUseSmallCup) => null!; // TODO
}
