/*
 * Builds human voices from a Throat, a pitch curve in multiples of that throat's pitch, and a row
 * of vowels. Hup, Effort, Cry and Laugh go through Exclaim, which puts a puff of breath tuned to
 * the first vowel just ahead of the voice and so needs at least one vowel. Burp and Commentator
 * call the throat directly with throats of their own, and Babble asks it for a single syllable.
 * Each of these methods sets its final level itself, so the list of clips adds none.
 */
using static Quorvale.Baker.Sound.Curves;
using static Quorvale.Baker.Sound.Synth;
using static Quorvale.Baker.Sound.Vowel;

namespace Quorvale.Baker.Sound;

/// <summary>Footballers' grunts and burps, the commentator, and the babble of the club's board.</summary>
internal static class VoiceSounds
{
    /// <summary>
    /// Name becomes the prefix of the member's clip keys, and Syllables is how many babble clips he
    /// gets. As a clip's dice are made from its key, a new name also changes the dice its recipe is
    /// given.
    /// </summary>
    private static readonly (string Name, int Syllables, Throat Throat)[] Board =
    [
        ("utility", 13, new(150, 1.02f, 0.3f, 0.07f)),
        ("treasure", 13, new(185, 1.13f, 0.05f, 0.01f)),
        ("doctor", 14, new(235, 1.17f, 0.2f, 0.015f)),
        ("press", 17, new(300, 1.25f, 0.1f, 0.01f)),
        ("security", 14, new(78, 0.86f, 0.15f, 0.05f)),
        ("manager", 14, new(122, 0.97f, 0.12f, 0.025f)),
        ("maintenance", 13, new(98, 0.93f, 0.45f, 0.11f)),
    ];

    /// <summary>
    /// Players' clips are numbered with two digits, as in "jump_male_01", while the others are
    /// plain, as in "utility_1". Each board member also gets two laughs, of four and six beats.
    /// </summary>
    public static IEnumerable<Clip> All =>
    [
        .. Clip.Series("jump_male_", 6, (dice, _) => Hup(dice, Throat.Man(dice)), "00"),
        .. Clip.Series("jump_female_", 17, (dice, _) => Hup(dice, Throat.Woman(dice)), "00"),
        .. Clip.Series("attack_male_", 12, (dice, _) => Effort(dice, Throat.Man(dice)), "00"),
        .. Clip.Series("attack_female_", 18, (dice, _) => Effort(dice, Throat.Woman(dice)), "00"),
        .. Clip.Series("hurt_male_", 23, (dice, _) => Cry(dice, Throat.Man(dice)), "00"),
        .. Clip.Series("hurt_female_", 15, (dice, _) => Cry(dice, Throat.Woman(dice)), "00"),
        .. Clip.Series("short_burp", 8, (dice, _) => Burp(dice, dice.About(0.22f, 0.3f))),
        .. Clip.Series("medium_burp", 6, (dice, _) => Burp(dice, dice.About(0.55f, 0.2f))),
        .. Clip.Series("long_burp", 4, (dice, _) => Burp(dice, dice.About(1.1f, 0.2f))),
        .. Board.SelectMany(member => Clip.Series($"{member.Name}_", member.Syllables, (dice, _) => Babble(dice, member.Throat))),
        .. Board.SelectMany(member => Clip.Series($"{member.Name}_laugh_", 2, (dice, n) => Laugh(dice, member.Throat, 2 + 2 * n))),
        .. Clip.Series("journalist_", 6, (dice, _) => Babble(dice, new Throat(205, 1.1f))),
        new("goal_voice", Commentator),
    ];

    /// <summary>
    /// The pitch only rises, and the closing Mm shuts the mouth, which makes it short and light
    /// beside the other cries.
    /// </summary>
    private static Signal Hup(Dice dice, Throat throat)
    {
        float seconds = dice.Between(0.12f, 0.2f);
        return Exclaim(dice, throat, seconds, Through((0, 1.1f), (seconds, dice.Between(1.3f, 1.7f))), dice.Pick(Uh, Oh, Eh), Uh, Mm).Peak(0.36f);
    }

    /// <summary>
    /// The pitch peaks a quarter of the way in and falls back almost to the throat's own, like a
    /// push that gives out. Drive roughens it before the level is set.
    /// </summary>
    private static Signal Effort(Dice dice, Throat throat)
    {
        float seconds = dice.Between(0.16f, 0.3f);
        Curve tune = Through((0, 1.3f), (seconds * 0.25f, dice.Between(1.45f, 1.8f)), (seconds, 1.05f));
        return Exclaim(dice, throat, seconds, tune, dice.Pick(Ee, Uh, Ah), Ah, dice.Pick(Ah, Uh, Eh)).Drive(2).Peak(0.36f);
    }

    /// <summary>
    /// Jumps higher and sooner than Effort, up to 2.2 times the throat's pitch after a fifth of the
    /// time, then drops, possibly below where the voice normally sits.
    /// </summary>
    private static Signal Cry(Dice dice, Throat throat)
    {
        float seconds = dice.Between(0.25f, 0.52f);
        Curve tune = Through((0, 1.4f), (seconds * 0.2f, dice.Between(1.7f, 2.2f)), (seconds, dice.Between(0.8f, 1.15f)));
        // Whole rows of vowels are drawn rather than single ones, so only these combinations
        // occur. The type argument is needed because the bracketed lists have no type of their
        // own.
        return Exclaim(dice, throat, seconds, tune, dice.Pick<Vowel[]>([Ah, Ah, Oo], [Oo, Oh, Uh], [Ah, Ah, Ee], [Uh, Ah, Uh], [Eh, Uh]))
            .Drive(1.6f).Peak(0.44f);
    }

    /// <summary>A cry that starts on a puff of breath.</summary>
    private static Signal Exclaim(Dice dice, Throat throat, float seconds, Curve tune, params Vowel[] vowels) => new Signal(seconds + 0.03f)
        .Add(Burst(dice, vowels[0].Second * throat.Brightness, 0.02f, 1.5f), 0.25f)
        .Add(throat.Say(dice, seconds, tune, vowels).Shape(Gate(0.02f, seconds * 0.6f, seconds)), 1, 0.02f);

    /// <summary>
    /// A very low throat whose pitch wanders between 0.75 and 1.4 times its own, instead of
    /// following a planned curve, gives the gurgle.
    /// </summary>
    private static Signal Burp(Dice dice, float seconds) => new Throat(dice.Between(48, 80), 0.85f, 0.1f, 0.4f)
        .Say(dice, seconds, Wander(dice, 0.75f, 1.4f, 5), Oo, dice.Pick(Ah, Eh, Oh), dice.Pick(Uh, Oh), Oo)
        .Shape(Gate(0.02f, seconds * 0.3f, seconds)).Drive(2.5f).Peak(0.45f);

    private static Signal Babble(Dice dice, Throat throat) => throat.Syllable(dice, dice.Between(0.08f, 0.13f)).Peak(0.38f);

    /// <summary>
    /// The signal has one beat more than the laugh, as room for the end.
    /// </summary>
    private static Signal Laugh(Dice dice, Throat throat, int beats)
    {
        float beat = dice.Between(0.13f, 0.19f);
        // Drawn once, outside the loop, so that the laugh keeps one vowel throughout.
        Vowel vowel = dice.Pick(Ah, Eh, Oh, Ee);
        var laugh = new Signal(beat * (beats + 1));
        for (int i = 0; i < beats; i++)
        {
            // Each beat starts lower and softer than the last: with four beats the tune runs 1.7,
            // 1.55, 1.4, 1.25 and the gain 1, 0.875, 0.75, 0.625.
            float tune = 1.7f - 0.6f * i / beats;
            // The voice fills 70 percent of the beat, which leaves a gap between one "ha" and the
            // next.
            laugh.Add(Exclaim(dice, throat, beat * 0.7f, Glide(tune, tune * 0.8f, beat), vowel), 1 - 0.5f * i / beats, i * beat);
        }
        return laugh.Peak(0.45f);
    }

    /// <summary>One long "goal" through the stadium's loudspeakers.</summary>
    private static Signal Commentator(Dice dice)
    {
        const float seconds = 3.4f;
        // The pitch creeps up for most of the cry and falls only in the last 0.6 seconds, with a
        // light vibrato over it all.
        Curve tune = Through((0, 0.7f), (0.2f, 1.05f), (1.2f, 1.12f), (2.8f, 1.18f), (seconds, 0.72f)).Wobble(5.6f, 0.012f);
        // The run of Oh broken by Uh keeps the long vowel moving, and El closes the word.
        // Distortion comes before the high-pass, so the low rumble it creates is cut too, as a
        // small loudspeaker would; reverb and echo then place it in the stadium.
        return new Throat(245, 1.08f, 0.2f, 0.025f).Say(dice, seconds, tune, Oo, Oh, Oh, Oh, Oh, Oh, Uh, Oh, Oh, Uh, Oh, El)
            .Shape(Gate(0.05f, 0.25f, seconds)).Add(Burst(dice, 1500, 0.012f, 3), 0.6f)
            .Drive(2.6f).HighPass(260).Reverb(1.1f, 0.25f).Echo(0.21f, 0.22f).Peak(0.88f);
    }
}
