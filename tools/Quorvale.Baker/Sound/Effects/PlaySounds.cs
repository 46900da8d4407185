/*
 * Builds the sounds of play by layering thumps, noise bursts, rings and rushes of air. Kick serves
 * the kicks and passes and is reused inside Post and SuperShot; Step puts a thump under whatever
 * ground sound it is handed, be it a burst, Grit or Splash. Kick, Grit and Splash leave the final
 * level to their callers, whereas Post, Net, SuperShot, Step and Whistle set it themselves.
 */
using static Quorvale.Baker.Sound.Curves;
using static Quorvale.Baker.Sound.Synth;

namespace Quorvale.Baker.Sound;

/// <summary>Ball, boots, goal frame and whistle.</summary>
internal static class PlaySounds
{
    /// <summary>
    /// The variant number drives the strength: "kick_" runs through 0.6, 0.9 and 1.2, while "pass_"
    /// uses 0.18 and 0.36. In Kick a harder hit means a lower, longer thump and a brighter slap, so
    /// the thump centres on about 72 hertz at 1.2 and 138 at 0.18.
    /// </summary>
    public static IEnumerable<Clip> All =>
    [
        .. Clip.Series("kick_", 3, (dice, n) => Kick(dice, 0.3f + 0.3f * n).Peak(0.62f + 0.06f * n)),
        .. Clip.Series("pass_", 2, (dice, n) => Kick(dice, 0.18f * n).Peak(0.55f)),
        .. Clip.Series("pole_", 4, Post),
        .. Clip.Series("net_", 4, Net),
        .. Clip.Series("catch_", 2, (dice, n) => Thump(95 + 30 * n, 0.03f).Add(Burst(dice, 700 + 600 * n, 0.022f), 0.9f).Peak(0.6f)),
        .. Clip.Series("super_shot_", 5, SuperShot),
        .. Clip.Series("foot_grass_", 11, (dice, _) => Step(dice, Burst(dice, dice.About(2300, 0.35f), dice.About(0.02f, 0.3f)), 0.5f)),
        .. Clip.Series("foot_dirt_", 11, (dice, _) => Step(dice, Grit(dice, 0.16f, dice.About(1700, 0.3f)).Shape(Strike(0.035f)), 1.1f)),
        .. Clip.Series("foot_rain_", 27, (dice, _) => Step(dice, Splash(dice), 1)),
        new("attach_ball", dice => Thump(170, 0.018f).Add(Burst(dice, 1100, 0.008f), 0.4f).Peak(0.35f)),
        new("gk_ball_drop", dice => Thump(125, 0.04f).Add(Ring(410, 0.03f, 1, 1.6f), 0.3f).Add(Burst(dice, 900, 0.01f), 0.3f).Peak(0.5f)),
        new("slide", dice => Whoosh(dice, 0.55f, 2400, 700, 0.1f).Add(Grit(dice, 0.5f, 1500).Shape(Swell(0.08f, 0.5f)), 0.7f).Peak(0.45f)),
        new("jump", dice => Whoosh(dice, 0.22f, 500, 1900).Add(Thump(110, 0.02f), 0.7f).Peak(0.35f)),
        new("charge", dice => Whoosh(dice, 0.3f, 350, 1300, 0.25f).Add(Thump(80, 0.035f), 1.3f, 0.05f).Drive(1.5f).Peak(0.5f)),
        new("dribble", dice => new Signal(0.3f).Add(Whoosh(dice, 0.13f, 900, 2600)).Add(Whoosh(dice, 0.15f, 2800, 1100), 0.8f, 0.11f).Peak(0.35f)),
        new("sprint", dice => Whoosh(dice, 0.45f, 500, 3200, 0.2f).Add(Blip(Glide(220, 880, 0.15f), 0.07f), 0.15f).Peak(0.35f)),
        new("whistle_start", dice => Whistle(dice, 0.5f)),
        new("whistle_goal", dice => Whistle(dice, 0.14f, 0.6f)),
        new("whistle_half_time", dice => Whistle(dice, 0.35f, 0.85f)),
        new("whistle_final", dice => Whistle(dice, 0.3f, 0.3f, 1.1f)),
    ];

    /// <summary>The slap of the boot, the thump of the bladder and the ping of the air inside it.</summary>
    private static Signal Kick(Dice dice, float strength) => new Signal(0.35f)
        .Add(Thump(dice.About(150 - 65 * strength, 0.06f), 0.022f + 0.028f * strength))
        .Add(Burst(dice, dice.About(1200 + 1300 * strength), 0.006f), 0.35f + 0.4f * strength)
        .Add(Burst(dice, dice.About(420), 0.02f), 0.5f)
        .Add(Ring(dice.About(880, 0.1f), 0.028f, 1, 1.58f, 2.2f), 0.13f)
        .Drive(1 + 1.4f * strength)
        .Reverb(0.35f, 0.07f);

    /// <summary>
    /// The four posts sound at 348, 406, 464 and 522 hertz.
    /// </summary>
    private static Signal Post(Dice dice, int variant)
    {
        float hertz = 290 + 58 * variant;
        // The overtones are not whole multiples, as in a struck metal bar; whole ones would sound
        // like a string.
        return Ring(hertz, dice.About(0.24f), 1, 2.76f, 5.4f, 8.9f, 13.3f)
            .Add(Ring(hertz * 1.017f, 0.2f, 1, 2.73f), 0.5f)
            .Add(Kick(dice, 0.6f), 0.8f)
            .Reverb(0.6f, 0.12f).Peak(0.75f);
    }

    /// <summary>
    /// Higher variants last longer, from 0.48 to 0.72 seconds, and their rustle shakes faster, from
    /// 11 to 17 times a second.
    /// </summary>
    private static Signal Net(Dice dice, int variant)
    {
        float seconds = 0.4f + 0.08f * variant;
        return Whoosh(dice, seconds, dice.About(4200), 1300, 0.06f)
            .Add(Grit(dice, seconds, dice.About(2800)).Shape(Strike(0.14f).Wobble(9 + 2 * variant, 0.7f)), 0.9f)
            .Add(Thump(dice.About(85), 0.05f), 0.7f).Peak(0.55f);
    }

    /// <summary>
    /// Each variant raises the thump, the rush and the falling tone together: the tone starts at
    /// 1050 hertz for the first and 2450 for the fifth, and drops towards 110 in all of them.
    /// </summary>
    private static Signal SuperShot(Dice dice, int variant) => new Signal(1.2f)
        .Add(Kick(dice, 1))
        .Add(Thump(44 + 3 * variant, 0.14f), 0.8f)
        .Add(Whoosh(dice, 1.1f, 2200 + 500 * variant, 350, 0.1f).Shape(Flat(1).Wobble(10 + 4 * variant, 0.35f)), 0.6f)
        .Add(Blip(Glide(700 + 350 * variant, 110, 0.2f).Wobble(6 * variant, 0.06f), 0.16f), 0.2f)
        .Drive(1.6f).Reverb(0.7f, 0.15f).Peak(0.8f);

    /// <summary>
    /// The ground may come up to 12 milliseconds after the thump, so that steps do not sound
    /// stamped from one mould. Since the mix is levelled afterwards, groundGain sets only the
    /// balance with the thump, not the loudness.
    /// </summary>
    private static Signal Step(Dice dice, Signal ground, float groundGain) =>
        new Signal(0.22f).Add(Thump(dice.About(95, 0.25f), 0.016f), 0.7f).Add(ground, groundGain, dice.Between(0, 0.012f)).Peak(dice.About(0.2f));

    /// <summary>
    /// Levelled after the band-pass, so that callers' gains mean the same whatever the hertz. It
    /// has no fade of its own; callers shape it.
    /// </summary>
    private static Signal Grit(Dice dice, float seconds, float hertz) => Crackle(dice, seconds, 1400).BandPass(hertz, 0.9f).Peak();

    private static Signal Splash(Dice dice)
    {
        Signal splash = new Signal(0.2f).Add(Whoosh(dice, dice.About(0.14f, 0.3f), dice.About(1400, 0.3f), dice.About(4500, 0.3f), 0.15f));
        // Each drop chirps upwards, for example from 1000 towards 1800 hertz. The latest starts at
        // 0.14 and lasts 0.05 seconds, inside the 0.2 of the splash.
        for (int drop = 0; drop < 3; drop++)
        {
            float hertz = dice.Between(700, 1900);
            splash.Add(Sine(0.05f, Glide(hertz, hertz * 1.8f, 0.03f)).Shape(Strike(0.009f)), 0.4f, dice.Between(0.02f, 0.14f));
        }
        return splash;
    }

    /// <summary>A pea whistle: two chambers a little apart, fluttering as the pea goes round.</summary>
    private static Signal Whistle(Dice dice, params float[] blasts)
    {
        const float pause = 0.13f;
        // A pause is counted after the last blast as well, which leaves room at the end. The final
        // whistle of 0.3, 0.3 and 1.1 takes 2.09 seconds, with blasts at 0, 0.43 and 0.86.
        var whistle = new Signal(blasts.Sum() + pause * blasts.Length);
        float at = 0;
        foreach (float seconds in blasts)
        {
            // One rate per blast drives both pitch and loudness, since a single pea causes both.
            float flutter = dice.About(38, 0.1f);
            // A blast has to be longer than 0.075 seconds, or the middle two points would change
            // places in time.
            Curve pitch = Through((0, 2450), (0.035f, 2820), (seconds - 0.04f, 2850), (seconds, 2600)).Wobble(flutter, 0.022f);
            // The second chamber sounds 6.8 percent higher, some 190 hertz away, which gives the
            // rough buzz; a faint octave and some noise fill it out.
            Signal blast = Sine(seconds, pitch).Add(Sine(seconds, pitch.Times(1.068f)), 0.55f).Add(Sine(seconds, pitch.Times(2)), 0.08f)
                .Add(Noise(dice, seconds).BandPass(3000, 2), 0.5f);
            whistle.Add(blast.Shape(Gate(0.015f, 0.04f, seconds).Wobble(flutter, 0.3f)), 1, at);
            at += seconds + pause;
        }
        return whistle.Reverb(0.6f, 0.2f).Peak(0.55f);
    }
}
