namespace Quorvale.Match.Presentation;

/// <summary>A shared list of fan pictures for a hand-built scene, which fills it.</summary>
public class CSoccerFanUtility
{
    private static CSoccerFanUtility? mInst;

    public readonly List<SpriteAsset> mFanSprites = [];

    public CSoccerFanUtility() => mInst = this;

    public static CSoccerFanUtility inst() => mInst ?? new CSoccerFanUtility();
    public List<SpriteAsset> getSpriteList() => mFanSprites;
    public SpriteAsset getFanSprite(int aIndex) => mFanSprites[aIndex];
}
