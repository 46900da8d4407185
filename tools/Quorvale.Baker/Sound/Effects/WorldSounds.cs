/*
 * Builds the sounds of weather, animals, vehicles and fireworks from filtered noise, simple waves
 * and the occasional Throat. Each clip's recipe calls one builder, or layers a few pieces itself,
 * and sets the level last. Several builders lend themselves to others: Bang to the firecrackers
 * and Fireworks, Engine to the coach and both buses, Rain to three kinds of loop. Sounds meant to
 * run on are made longer than their loop and closed with CrossfadeLoop.
 */
using static Quorvale.Baker.Sound.Curves;
using static Quorvale.Baker.Sound.Synth;
using static Quorvale.Baker.Sound.Vowel;

namespace Quorvale.Baker.Sound;

/// <summary>Weather, animals, machines and whatever else turns up on a pitch or in the street.</summary>
internal static class WorldSounds
{
    /// <summary>
    /// A loop is rendered longer than it will last, such as 9 seconds for 8, so that CrossfadeLoop
    /// has an overlap. The sprinkler's 2-second loop holds 16 whole strokes of its 0.125-second
    /// arm, so the beat carries across the seam; its three parts share a peak of 0.3 because they
    /// follow one another. The remainder in the pigeon counts makes them alternate: 2, 1, 2, 1 coos
    /// for the short clips and 4, 3, 4, 3 for the long.
    /// </summary>
    public static IEnumerable<Clip> All =>
    [
        .. Clip.Series("thunder_strike", 5, (dice, n) => Thunder(dice, 3 + 0.25f * n, isNear: true).Peak(0.85f)),
        .. Clip.Series("thunder_far", 4, (dice, n) => Thunder(dice, 3 + 0.3f * n, isNear: false).Peak(0.5f)),
        .. Clip.Series("rain_loop_", 2, (dice, n) => Rain(dice, 9, 350 * n).CrossfadeLoop(8).Loudness(0.045f + 0.008f * n)),
        new("moderate_rain_loop1", dice => Rain(dice, 9, 140).CrossfadeLoop(8).Loudness(0.035f)),
        new("rain_birds_long1", dice => Rain(dice, 13, 90).Add(Birdsong(dice, 12), 0.2f).CrossfadeLoop(12).Loudness(0.035f)),
        new("harsh_wind1", Wind),
        new("sprinkler_1_begin", dice => Spray(dice, 0.9f).Shape(Gate(0.6f, 0.1f, 0.9f)).Add(Ring(620, 0.02f, 1, 2.3f), 0.7f).Peak(0.3f)),
        new("sprinkler_1_mid", dice => Spray(dice, 2.5f).CrossfadeLoop(2).Peak(0.3f)),
        new("sprinkler_1_end", dice => Spray(dice, 1).LowPass(Glide(9000, 900, 0.35f)).Shape(Swell(0.02f, 1)).Peak(0.3f)),
        .. Clip.Series("electrified", 4, Sparks),
        .. Clip.Series("pigeon_short", 4, (dice, n) => Coos(dice, 1 + n % 2)),
        .. Clip.Series("pigeon_long", 4, (dice, n) => Coos(dice, 3 + n % 2)),
        .. Clip.Series("dog_bark", 2, Barks),
        new("dog_hurt1", Yelp),
        .. Clip.Series("explosion_firecracker", 3, (dice, n) => Bang(dice, 0.04f + 0.025f * n).Reverb(1, 0.25f).Peak(0.8f)),
        .. Clip.Series("fireworks_long", 3, Fireworks),
        new("object_soft_fall", dice => Thump(105, 0.035f).Add(Burst(dice, 650, 0.025f), 0.6f).Echo(0.12f, 0.3f).Peak(0.4f)),
        new("banana_fall", dice => Sine(0.3f, Through((0, 500), (0.1f, 1500), (0.3f, 300))).Shape(Swell(0.05f, 0.3f))
            .Add(Burst(dice, 1200, 0.012f, 3), 1.2f, 0.21f).Peak(0.4f)),
        new("coach_car", dice => Engine(dice, 4.5f, Flat(46).Wobble(0.5f, 0.03f)).CrossfadeLoop(4).Loudness(0.06f)),
        new("bus_arrive_stop1", BusArriving),
        new("bus_start", BusLeaving),
        new("ring", _ => Telephone()),
    ];

    /// <summary>
    /// Near thunder starts bright and at once; far thunder starts dull and takes 0.7 seconds to
    /// swell.
    /// </summary>
    private static Signal Thunder(Dice dice, float seconds, bool isNear)
    {
        Signal roll = Noise(dice, seconds).LowPass(Glide(isNear ? 1500 : 320, 130, 0.5f)).LowPass(900).Shape(Wander(dice, 0.25f, 1, 7))
            .Shape(Swell(isNear ? 0.05f : 0.7f, seconds)).Drive(2.2f);
        // Only near thunder cracks. The gains fall from 1 to 0.4, and each delay is drawn afresh,
        // so the spacing is uneven; the first crack is always at zero.
        for (int crack = 0; isNear && crack < 5; crack++)
        {
            roll.Add(Burst(dice, dice.Between(900, 3800), dice.About(0.04f), 0.5f), 1 - crack * 0.15f, crack * dice.About(0.05f, 0.5f));
        }
        return roll.HighPass(28).Reverb(1, 0.35f);
    }

    /// <summary>
    /// Steady hiss, sharp drops, a fifth as many ringing drops whose pitch wanders, and a low
    /// rumble. Only the two drop layers depend on drops, and each is levelled, so a larger figure
    /// makes the rain denser rather than those layers louder.
    /// </summary>
    private static Signal Rain(Dice dice, float seconds, float drops) =>
        Noise(dice, seconds).BandPass(3600, 0.5f).LowPass(6500).Shape(Wander(dice, 0.7f, 1, 0.8f)).Peak(0.4f)
            .Add(Crackle(dice, seconds, drops).BandPass(4300, 2).Peak(), 0.7f)
            .Add(Crackle(dice, seconds, drops / 5).BandPass(Wander(dice, 900, 2200, 23), 7).Peak(), 0.5f)
            .Add(Noise(dice, seconds).LowPass(350).Peak(), 0.18f);

    private static Signal Birdsong(Dice dice, float seconds)
    {
        var song = new Signal(seconds);
        // Three of the four gaps are short and one is 1.6 seconds, so chirps come in bursts with
        // rests between. Stopping a second before the end lets the last chirp finish.
        for (float at = 0.5f; at < seconds - 1; at += dice.Pick(0.13f, 0.15f, 0.18f, 1.6f))
        {
            song.Add(Sine(0.1f, Glide(dice.Between(2400, 4600), dice.Between(2400, 4600), 0.04f)).Shape(Swell(0.02f, 0.1f)), dice.About(0.8f), at);
        }
        return song;
    }

    private static Signal Wind(Dice dice)
    {
        const float seconds = 14;
        // One curve moves both band-passes and the loudness, so the wind howls higher as it grows
        // stronger: the main band travels between about 228 and 650 hertz. Separate curves would
        // break that link. The much narrower second band adds the whistling.
        Curve gust = Wander(dice, 0.35f, 1, 0.6f);
        return Noise(dice, seconds).BandPass(gust.Times(650), 2.5f).Add(Noise(dice, seconds).BandPass(gust.Times(1250), 18), 1.2f)
            .Add(Noise(dice, seconds).LowPass(170), 1.3f).Shape(gust).CrossfadeLoop(12).Loudness(0.07f);
    }

    /// <summary>A jet of water chopped eight times a second by the sprinkler's arm.</summary>
    private static Signal Spray(Dice dice, float seconds) =>
        Noise(dice, seconds).BandPass(5200, 0.9f).Shape(t => 0.3f + MathF.Exp(-t % 0.125f / 0.025f)).Peak();

    /// <summary>
    /// Higher variants last longer, from 0.7 to 1.15 seconds, and their buzz may wander higher, up
    /// to 210 hertz in the fourth. The fast flicker is applied before Drive, so the distortion
    /// changes with it.
    /// </summary>
    private static Signal Sparks(Dice dice, int variant)
    {
        float seconds = 0.55f + 0.15f * variant;
        return Pulse(seconds, Wander(dice, 70, 110 + 25 * variant, 30), 0.12f).Add(Crackle(dice, seconds, 900).HighPass(1500), 2.5f)
            .Shape(Wander(dice, 0.2f, 1, 28)).Drive(3).HighPass(120).Shape(Gate(0.005f, 0.2f, seconds)).Peak(0.42f);
    }

    private static Signal Coos(Dice dice, int count)
    {
        var coos = new Signal(count * 0.45f);
        // One base pitch for the whole clip, so that all the coos come from the same bird.
        float hertz = dice.About(380);
        for (int i = 0; i < count; i++)
        {
            float seconds = dice.Between(0.22f, 0.4f);
            Curve pitch = Through((0, hertz * 0.85f), (seconds * 0.35f, dice.About(hertz * 1.25f)), (seconds, hertz * 0.8f));
            // Coos start every 0.4 seconds and last at most 0.4, so they never overlap, and 0.45
            // per coo in the signal leaves a little room at the end.
            coos.Add(Triangle(seconds, pitch).Shape(Swell(seconds * 0.4f, seconds).Wobble(dice.About(27), 0.6f)), 1, i * 0.4f);
        }
        return coos.LowPass(1100).Peak(0.35f);
    }

    /// <summary>
    /// The series number arrives as count, so the first clip is one bark and the second two, from a
    /// throat set at 320 and then 390.
    /// </summary>
    private static Signal Barks(Dice dice, int count)
    {
        var barks = new Signal(count * 0.26f);
        var dog = new Throat(250 + 70 * count, 1.1f, 0.7f, 0.12f);
        for (int i = 0; i < count; i++)
        {
            // Each bark snaps up to 1.45 within 0.04 seconds and falls away, opening from Oo to Ah
            // and closing again. With 0.17 seconds of sound every 0.24, the barks stay apart.
            barks.Add(dog.Say(dice, 0.17f, Through((0, 0.8f), (0.04f, 1.45f), (0.17f, 0.65f)), Oo, Ah, Oh, Oo).Shape(Swell(0.025f, 0.17f)), 1, i * 0.24f);
        }
        return barks.Drive(3).Reverb(0.4f, 0.12f).Peak(0.5f);
    }

    /// <summary>
    /// Only one yelp is voiced; the echo after 0.21 seconds, at 0.55, supplies the weaker whimper
    /// behind it.
    /// </summary>
    private static Signal Yelp(Dice dice) => new Signal(0.75f)
        .Add(new Throat(900, 1.5f).Say(dice, 0.18f, Through((0, 0.9f), (0.04f, 1.5f), (0.18f, 0.8f)), Ee, Ah).Shape(Swell(0.03f, 0.18f)))
        .Echo(0.21f, 0.55f).Peak(0.45f);

    /// <summary>
    /// Everything scales with decay: the length is seven decays, and the noise darkens as it fades.
    /// The firecrackers use 0.065 to 0.115, hence about 0.46 to 0.8 seconds.
    /// </summary>
    private static Signal Bang(Dice dice, float decay) =>
        Noise(dice, decay * 7).LowPass(Glide(9000, 500, decay)).Shape(Strike(decay)).Add(Thump(dice.About(62), decay), 0.9f).Drive(3);

    private static Signal Fireworks(Dice dice, int variant)
    {
        var sky = new Signal(4);
        // The bound is inclusive, so variant 1 sends up two rockets and variant 3 four.
        for (int rocket = 0; rocket <= variant; rocket++)
        {
            float at = rocket * dice.About(0.55f, 0.2f);
            // Each rocket whistles for 0.7 seconds, bursts at 0.75 and crackles from 0.85 to 2.05.
            // At the usual spacing of 0.55 the fourth rocket is over by about 3.7, within the 4
            // seconds of sky; more rockets would need a longer signal.
            sky.Add(Sine(0.7f, Glide(900, dice.About(2900), 0.4f).Wobble(30, 0.015f)).Shape(Swell(0.15f, 0.7f)), 0.12f, at)
                .Add(Bang(dice, dice.About(0.09f)), 0.8f, at + 0.75f)
                .Add(Crackle(dice, 1.2f, 130).BandPass(3500).Peak().Shape(Swell(0.3f, 1.2f)), 0.5f, at + 0.85f);
        }
        return sky.Reverb(1.2f, 0.35f).Peak(0.65f);
    }

    /// <summary>Cylinders firing so many times a second, their clatter, and the tyres on the road.</summary>
    private static Signal Engine(Dice dice, float seconds, Curve firing) =>
        Pulse(seconds, firing, 0.2f).Add(Saw(seconds, firing.Times(0.5f)), 0.5f).LowPass(firing.Times(11), 1.6f)
            .Add(Noise(dice, seconds).BandPass(1100).Shape(Flat(1).Wobble(23, 0.8f)), 0.12f)
            .Add(Noise(dice, seconds).LowPass(400), 0.7f).HighPass(35).Drive(1.8f);

    private static Signal AirBrake(Dice dice) => Whoosh(dice, 0.6f, 5500, 3200, 0.05f);

    /// <summary>
    /// Firing slows from 62 to 27 a second by 3.2 seconds while the brakes squeal from 2.3 to 3.2;
    /// the air is let out at 3.4, once the bus stands idling. The loudness curve ends at the
    /// engine's 5.5 seconds, so keep the two lengths equal.
    /// </summary>
    private static Signal BusArriving(Dice dice) =>
        Engine(dice, 5.5f, Through((0, 62), (1.2f, 55), (3.2f, 27))).Shape(Through((0, 0), (1.4f, 1), (3.4f, 0.6f), (5.5f, 0)))
            .Add(Sine(0.9f, Glide(2300, 1950, 0.5f).Wobble(19, 0.006f)).Shape(Swell(0.5f, 0.9f)), 0.1f, 2.3f)
            .Add(AirBrake(dice), 0.6f, 3.4f).Peak(0.45f);

    /// <summary>
    /// The air brake releases first, over the idling engine. Firing climbs to 66, falls to 44
    /// within 0.3 seconds as for a change of gear, and climbs again while the loudness sinks to
    /// nothing.
    /// </summary>
    private static Signal BusLeaving(Dice dice) =>
        Engine(dice, 5, Through((0, 26), (0.6f, 28), (2.2f, 66), (2.5f, 44), (5, 72))).Shape(Through((0, 0), (0.3f, 0.6f), (1.8f, 1), (5, 0)))
            .Add(AirBrake(dice), 0.55f).Peak(0.45f);

    /// <summary>
    /// Two tones swap every 0.03 seconds to make the warble. The echo at full gain serves as the
    /// second ring, from 0.58 to 1 second, so the signal has to stay longer than that.
    /// </summary>
    private static Signal Telephone() => new Signal(1.1f)
        .Add(Pulse(0.42f, t => t % 0.06f < 0.03f ? 1319 : 1661).LowPass(4000).Shape(Gate(0.005f, 0.02f, 0.42f)))
        .Echo(0.58f, 1).Peak(0.25f);
}
