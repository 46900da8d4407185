using System.Xml;

namespace Quorvale.Effects;

/// <summary>The colour-grading profiles by name, and which of them suit a time of day and a weather.</summary>
public class CLutDataManager : CDictionary<string, CLutInfo>
{
    private const int WEATHER_KINDS = 5;

    private static CLutDataManager? mInst;

    /// <summary>An exclusive profile is used only at a stadium that names it.</summary>
    private readonly List<(string Key, bool IsDay, int Weather, bool IsExclusive)> mEntries = [];

    public CLutDataManager() => CSingleton.register(ref mInst, this);

    public static CLutDataManager inst() => mInst!;

    /// <summary>Reads the profiles in a folder of the content, each named after its document.</summary>
    public static CLutInfo[] readProfiles(string aPath) =>
        [.. App.Resources.ListDocuments(aPath).Select(readProfile).OfType<CLutInfo>()];

    public void loadLutData(CLutInfo[] aLutInfoArray)
    {
        foreach (CLutInfo profile in aLutInfoArray) add(profile.mName, profile);
    }

    public void loadLutClasification(string aXML)
    {
        try
        {
            foreach (XElement entry in XDocument.Parse(aXML).Root!.Elements("luts").Elements()) classify(entry);
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            Log.Error($"XML File badly formatted {error.Message}");
        }
    }

    public CLutInfo? getLutInfo(string aLutName) => mDictionary.GetValueOrDefault(aLutName);

    /// <summary>One of the stadium's preferred profiles that suits, or else any common one that does; null when none does.</summary>
    public CLutInfo? getRandomLutInfo(bool aDayLut, int aWeatherType, List<string>? aPreferredKeys = null)
    {
        var suitable = mEntries.FindAll(entry => entry.IsDay == aDayLut && entry.Weather == aWeatherType);
        var candidates = suitable.FindAll(entry => aPreferredKeys?.Contains(entry.Key) == true);
        if (candidates.Count == 0) candidates = suitable.FindAll(entry => !entry.IsExclusive);
        return candidates.Count == 0 ? null : get(CMath.random(candidates).Key);
    }

    public override void destroy()
    {
        base.destroy();
        mEntries.Clear();
        CSingleton.release(ref mInst, this);
    }

    private void classify(XElement aEntry)
    {
        string key = (string?)aEntry.Attribute("key") ?? "";
        if (!contains(key))
            Log.Warning($"The lut with the key {key} was not previously loaded.");
        else if ((int?)aEntry.Attribute("weather") is int weather and >= 0 and < WEATHER_KINDS)
            mEntries.Add((key, (bool?)aEntry.Attribute("day") ?? true, weather, (bool?)aEntry.Attribute("exclusive") ?? false));
    }

    /// <summary>A step of the grading is switched on by giving its values.</summary>
    private static CLutInfo? readProfile(string aPath)
    {
        if (App.Resources.LoadXml(aPath)?.Root is not { } root) return null;

        return new CLutInfo
        {
            mName = Path.GetFileName(aPath),
            mLutA = table("tableA"),
            mLutAAmount = number("amountA") ?? 1,
            mUseSecondLut = root.Attribute("tableB") != null,
            mLutB = table("tableB"),
            mLutBAmount = number("amountB") ?? 0,
            mFixOverxposured = number("overexposure") != null,
            mFixOverexposuredThreshold = number("overexposure") ?? 1,
            mUseBrightSaturatecontrast = (number("brightness") ?? number("saturation") ?? number("contrast")) != null,
            mBright = number("brightness") ?? 1,
            mSaturate = number("saturation") ?? 1,
            mContrast = number("contrast") ?? 1,
            mUseGlow = number("glow") != null,
            mGlowAmount = number("glow") ?? 0,
            mGlowRadius = number("glowRadius") ?? 0,
            mGlowThreshold = number("glowThreshold") ?? 1,
            mBleachStyle = (bool?)root.Attribute("bleach") ?? false,
            mLongShadows = (bool?)root.Attribute("longShadows") ?? false,
        };

        float? number(string aName) => (float?)root.Attribute(aName);
        Texture? table(string aName) => root.Attribute(aName) is { } path ? App.Resources.LoadTexture(path.Value) : null;
    }
}
