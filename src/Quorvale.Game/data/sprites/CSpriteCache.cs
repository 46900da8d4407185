namespace Quorvale.Data;

/// <summary>
/// What the sprite catalogues have loaded from the running host. Everything that they name ships with the game, so nothing here
/// is declared nullable: a missing picture is recorded by the resource store, comes back as null and is not drawn.
/// </summary>
public sealed class CSpriteCache
{
    private static CSpriteCache? mInst;

    private readonly Resources mResources = App.Resources;
    private readonly Dictionary<string, SpriteAsset[]> mSheets = [];
    private readonly Dictionary<(string Path, int First), SpriteAsset[]> mComposed = [];
    private readonly Dictionary<string[], Dictionary<string, SpriteAsset>> mIndexes = [];

    private static CSpriteCache Current => mInst?.mResources == App.Resources ? mInst : mInst = new CSpriteCache();

    public static SpriteAsset sprite(string aPath) => App.Resources.LoadSprite(aPath)!;
    public static Material material(string aPath) => App.Resources.LoadMaterial(aPath)!;
    public static Texture texture(string aPath) => App.Resources.LoadTexture(aPath)!;
    public static SpriteAsset frame(SpriteAsset[] aSheet, int aIndex) => aSheet.ElementAtOrDefault(aIndex)!;

    public static SpriteAsset[] sheet(string aPath) =>
        Current.mSheets.TryGetValue(aPath, out SpriteAsset[]? frames) ? frames : Current.mSheets[aPath] = App.Resources.LoadSprites(aPath);

    /// <summary>A run of a sheet's frames.</summary>
    public static SpriteAsset[] slice(string aPath, int aFirst, int aCount) =>
        compose(aPath, aFirst, () => sheet(aPath).Skip(aFirst).Take(aCount));

    /// <summary>Single pictures whose paths end in consecutive numbers.</summary>
    public static SpriteAsset[] sequence(string aPrefix, int aFirst, int aCount) =>
        compose(aPrefix, aFirst, () => Enumerable.Range(aFirst, aCount).Select(number => sprite(aPrefix + number)));

    /// <summary>The frame of that name in a fixed set of sheets.</summary>
    public static SpriteAsset named(string[] aSheets, string aName)
    {
        if (!Current.mIndexes.TryGetValue(aSheets, out Dictionary<string, SpriteAsset>? index))
            index = Current.mIndexes[aSheets] = aSheets.SelectMany(sheet).DistinctBy(icon => icon.Name).ToDictionary(icon => icon.Name);
        if (!index.TryGetValue(aName, out SpriteAsset? found)) App.Resources.ReportMissing("icon", aName);
        return found!;
    }

    /// <summary>Lets the next call of <see cref="sequence"/> or <see cref="slice"/> for that run load it again.</summary>
    public static void forget(string aPath, int aFirst) => Current.mComposed.Remove((aPath, aFirst));

    private static SpriteAsset[] compose(string aPath, int aFirst, Func<IEnumerable<SpriteAsset>> aLoad) =>
        Current.mComposed.TryGetValue((aPath, aFirst), out SpriteAsset[]? frames) ? frames : Current.mComposed[(aPath, aFirst)] = [.. aLoad()];
}
