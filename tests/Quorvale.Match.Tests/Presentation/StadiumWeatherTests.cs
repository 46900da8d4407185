/*
 * Plays a match in each kind of weather and checks the four corner flags and the three stadium
 * layers. Whether the flags move is judged by the sprites that one flag shows over half a second,
 * their side by the wind's direction, and the grey by a value in each layer's material.
 */
namespace Quorvale.Match.Tests;

/// <summary>How the weather of a match dresses its stadium.</summary>
public sealed class StadiumWeatherTests
{
    [Theory]
    [InlineData(CTRQBaseState.WEATHER_NORMAL, false, 0f)]
    [InlineData(CTRQBaseState.WEATHER_RAIN, false, 0.4f)]
    [InlineData(CTRQBaseState.WEATHER_STORM, true, 0.6f)]
    [InlineData(CTRQBaseState.WEATHER_SNOW, false, 0.75f)]
    [InlineData(CTRQBaseState.WEATHER_WIND, true, 0f)]
    public void Flags_fly_only_in_a_wind_and_bad_weather_greys_the_stands(int weather, bool flying, float grey)
    {
        using var run = MatchRun.Start(new MatchSetup { Weather = weather });
        var flags = Enumerable.Range(0, 4).Select(corner => (SpriteRenderer)App.Scene.Find($"corner_flag_{corner}")!).ToList();
        var restingFrame = App.Resources.LoadSprites("Sprites/game_trq/stadiums/props/flag/")[6];
        var framesSeen = new HashSet<SpriteAsset?>();
        for (var frame = 0; frame < 30; frame++)
        {
            run.Session.Run(1 / 60f);
            framesSeen.Add(flags[0].Sprite);
        }

        Assert.Equal(flying, framesSeen.Count > 1);
        if (!flying) Assert.Same(restingFrame, Assert.Single(framesSeen));
        // The weather is asked for its direction only when the flags fly, since && stops at a
        // false flying.
        bool windFromTheRight = flying && run.Match.getWeather()!.getDirection() >= 90;
        Assert.All(flags, flag => Assert.Equal(windFromTheRight ? 180 : 0, MathF.Round(flag.EulerAngles.Y), 1));

        foreach (var layer in new[] { "stadium_background_layer", "stadium_middle_layer", "stadium_front_layer" })
        {
            var material = ((SpriteRenderer)App.Scene.Find(layer)!).Material;
            // A layer without a material counts as a grey of 0.
            Assert.Equal(grey, material?.GetFloat("_ColorOverlayIntensity") ?? 0, 0.001f);
        }
    }
}
