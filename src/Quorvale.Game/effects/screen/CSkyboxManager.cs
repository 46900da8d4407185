namespace Quorvale.Effects;

/// <summary>The skies for the camera's 3D mode, by time of day and weather.</summary>
public class CSkyboxManager : CDictionary<string, Material[]>
{
    private static readonly string[] DAYTIMES = ["Day", "Night"];
    private static readonly string[] WEATHER_SUFFIXES = ["", "_Rain", "_Snow"];

    private static CSkyboxManager? mInst;

    public CSkyboxManager() => CSingleton.register(ref mInst, this);

    public static CSkyboxManager inst() => mInst!;

    public void loadSkyboxData()
    {
        foreach (string key in DAYTIMES.SelectMany(daytime => WEATHER_SUFFIXES.Select(suffix => daytime + suffix)))
            add(key, Array.ConvertAll(App.Resources.LoadSprites($"Materials/Skybox/{key}"), createMaterial));
    }

    /// <summary>A time or weather that has no sky of its own gets the first sky of a clear day.</summary>
    public Material getRandomSkybox(int aDaytime, int aWeather) =>
        (uint)aDaytime < DAYTIMES.Length && (uint)aWeather < WEATHER_SUFFIXES.Length
            ? CMath.random(get(DAYTIMES[aDaytime] + WEATHER_SUFFIXES[aWeather]))
            : get(DAYTIMES[0])[0];

    public override void destroy()
    {
        base.destroy();
        CSingleton.release(ref mInst, this);
    }

    private static Material createMaterial(SpriteAsset aSky)
    {
        var material = new Material("Sprites/Default") { Name = aSky.Name };
        material.SetTexture("_MainTex", aSky.Texture);
        return material;
    }
}
