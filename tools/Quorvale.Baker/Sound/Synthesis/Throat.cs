namespace Quorvale.Baker.Sound;

/// <summary>A vowel, as the frequencies of a man's first three formants.</summary>
public readonly record struct Vowel(float First, float Second, float Third)
{
    public static readonly Vowel Ah = new(760, 1220, 2600), Eh = new(540, 1820, 2520), Ee = new(300, 2250, 3000),
        Oh = new(480, 860, 2500), Oo = new(330, 740, 2350), Uh = new(610, 1130, 2450), El = new(350, 1150, 2750), Mm = new(250, 1000, 2200);

    public static readonly Vowel[] Spoken = [Ah, Eh, Ee, Oh, Oo, Uh];

    public float this[int formant] => formant switch { 0 => First, 1 => Second, _ => Third };
}

/// <summary>A voice: a buzz and some breath, coloured by formants.</summary>
/// <param name="Pitch">The speaking pitch in hertz.</param>
/// <param name="Brightness">Scales the formants: 1 for a man, about 1.2 for a woman.</param>
/// <param name="Breath">How much air is heard with the tone.</param>
/// <param name="Rasp">How unsteady the cords are, as a share of the pitch.</param>
public sealed record Throat(float Pitch, float Brightness = 1, float Breath = 0.15f, float Rasp = 0.02f)
{
    private static readonly (float Gain, float Resonance)[] Formants = [(1, 5), (0.9f, 8), (0.55f, 10)];

    public static Throat Man(Dice dice) => new(dice.Between(105, 165), dice.About(1, 0.07f), 0.3f, 0.04f);

    public static Throat Woman(Dice dice) => new(dice.Between(215, 290), dice.About(1.19f, 0.05f), 0.3f, 0.02f);

    /// <summary>Glides through the vowels at a steady level; <paramref name="tune"/> multiplies the speaking pitch.</summary>
    public Signal Say(Dice dice, float seconds, Curve tune, params Vowel[] vowels)
    {
        Curve jitter = Curves.Wander(dice, 1 - Rasp, 1 + Rasp, 70);
        Signal cords = Synth.Saw(seconds, t => Pitch * tune(t) * jitter(t)).Add(Synth.Noise(dice, seconds), Breath);
        var voice = new Signal(seconds);
        foreach (var (formant, (gain, resonance)) in Formants.Index())
        {
            float span = seconds / Math.Max(1, vowels.Length - 1);
            Curve centre = Curves.Through([.. vowels.Select((vowel, i) => (i * span, vowel[formant] * Brightness))]);
            voice.Add(new Signal(seconds).Add(cords).BandPass(centre, resonance), formant == 1 ? -gain : gain);
        }
        return voice.Peak();
    }

    /// <summary>One syllable of make-believe speech.</summary>
    public Signal Syllable(Dice dice, float seconds)
    {
        Curve tune = Curves.Through((0, dice.About(1.05f)), (seconds, dice.About(0.98f, 0.2f)));
        Vowel vowel = dice.Pick(Vowel.Spoken);
        Signal voice = Say(dice, seconds, tune, dice.Pick(Vowel.Mm, Vowel.El, vowel), vowel, vowel, dice.Pick(Vowel.Spoken))
            .Shape(Curves.Gate(seconds * 0.15f, seconds * 0.4f, seconds));
        return dice.Chance(0.5f) ? voice.Add(Synth.Burst(dice, dice.Between(1500, 5000), 0.007f), 0.25f) : voice;
    }
}
