/*
 * Chooses the weather, builds the object that shows it and starts the looping sounds that belong
 * to the match. createWeather stores the type and replaces mWeather, which the screen's update,
 * render and destroy then drive. The type also matters apart from that object: createPitch reads
 * mWeatherType to pick the ball, so it has to be set before init.
 */
namespace Quorvale.Match.Flow;

// The weather of the day, and the ambient sounds that go with the crowd and the rain.
public partial class CTRQBaseState
{
    public const int WEATHER_NORMAL = 0;
    public const int WEATHER_RAIN = 1;
    public const int WEATHER_SNOW = 2;
    public const int WEATHER_WIND = 3;
    public const int WEATHER_STORM = 4;
    /// <summary>
    /// The number of types, not a type itself; valid types run from 0 to 4.
    /// </summary>
    public const int MAX_WEATHER_AMOUNT = 5;

    private const float SNOW_DIRECTION = 100f;
    private const float SNOW_AREA_WIDTH = 3072f;
    private const float SNOW_AREA_HEIGHT = 1740f;
    private const int MIN_SNOWFLAKES = 250;
    private const int MAX_SNOWFLAKES = 500;
    private const int SNOWFLAKE_BATCH = 20;
    private const float SNOW_MIN_HEIGHT = 200f;
    private const float SNOW_MAX_HEIGHT = 1000f;
    private const float WIND_TO_THE_LEFT = 170f;
    private const float WIND_TO_THE_RIGHT = 10f;
    private const int WIND_PARTICLES = 20;
    private const float RAIN_VOLUME = 0.2f;

    /// <summary>
    /// Indexed by the weather type, so the entries must keep the order of the constants above.
    /// </summary>
    public static readonly string[] WEATHER_TO_STRING =
        ["0 WEATHER_NORMAL", "1 WEATHER_RAIN", "2 WEATHER_SNOW", "3 WEATHER_WIND", "4 WEATHER_STORM"];

    // Top left, top right, bottom left, bottom right, in the pitch plane.
    private static readonly CVector[] RAIN_SPLASH_AREA = [new(-100f, -50f), new(2582f, -50f), new(-100f, 1410.1f), new(2582f, 1410.1f)];
    private static readonly CVector[] STORM_SPLASH_AREA = [new(-100f, -50f), new(2482f, -50f), new(-100f, 1360.1f), new(2432f, 1410.1f)];

    public int mWeatherType;
    public CWeather? mWeather;
    public CAudioSource? mCheersFX;

    public int getWeatherType() => mWeatherType;
    /// <summary>
    /// Changes the number alone; mWeather stays as it is until createWeather is called.
    /// </summary>
    public void setWeatherType(int aWeatherType) => mWeatherType = aWeatherType;
    public CWeather? getWeather() => mWeather;
    /// <summary>
    /// Throws if the type lies outside 0 to 4.
    /// </summary>
    public string getWeatherString() => WEATHER_TO_STRING[mWeatherType];

    public void createWeather(int aWeatherType)
    {
        mWeatherType = aWeatherType;
        // The old weather is released before its reference is overwritten. Normal weather then
        // leaves mWeather null, which is why its users check for null.
        mWeather?.destroy();
        mWeather = aWeatherType switch
        {
            WEATHER_RAIN => createRain(false, RAIN_SPLASH_AREA),
            WEATHER_STORM => createRain(true, STORM_SPLASH_AREA),
            WEATHER_SNOW => createSnow(),
            WEATHER_WIND => new CWindyWeather(CMath.randomBool() ? WIND_TO_THE_LEFT : WIND_TO_THE_RIGHT, true, WIND_PARTICLES),
            _ => null,
        };
    }

    public void playCrowdAmbientSound()
    {
        // With sound effects off, mCheersFX keeps its earlier value, which may be null.
        if (settings.mSoundFXOn) mCheersFX = CAudioManager.inst().playSound(CTRQGame.FX_FANS_NORMAL, true);
    }

    public void playRainAmbientSound()
    {
        if (settings.mSoundFXOn) CAudioManager.inst().playRainSound(RAIN_VOLUME);
    }

    private static CRainStormWeather createRain(bool aIsStorm, CVector[] aSplashArea)
    {
        var rain = new CRainStormWeather(aIsStorm, true);
        // The corners are given in the pitch plane and must be turned into perspective before use.
        // ConvertAll fills a new array, so the shared constant array keeps its entries, and it
        // preserves the corner order that the next call relies on.
        CVector[] corners = Array.ConvertAll(aSplashArea, CTRQPitch.getPerspectiveTransformation);
        rain.setAreaOfSplash(corners[0], corners[1], corners[2], corners[3]);
        return rain;
    }

    private static CSnowWeather createSnow() =>
        new(SNOW_DIRECTION, true, new CRect(0f, 0f, SNOW_AREA_WIDTH, SNOW_AREA_HEIGHT), CMath.randomIntBetween(MIN_SNOWFLAKES, MAX_SNOWFLAKES),
            CSprite.RENDER_MODE_WORLD, SNOW_MIN_HEIGHT, SNOW_MAX_HEIGHT, false, SNOWFLAKE_BATCH);
}
