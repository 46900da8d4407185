/*
 * Builds the crowd clips from many synthetic voices. Cheer, Groan and Boo each choose a pitch
 * curve and vowels, let Chorus layer the voices over filtered noise, then shape the result and
 * pass it through InStands for the shared filtering and reverb. Murmur instead scatters single
 * syllables and lays drums, a song, a horn and a whistle on top to make a loop. Curves for the
 * voices are multipliers of each throat's own pitch, while those for horns and whistles are in
 * hertz. Add changes the signal it is called on, which is why many results here are dropped.
 */
using static Quorvale.Baker.Sound.Curves;
using static Quorvale.Baker.Sound.Synth;
using static Quorvale.Baker.Sound.Vowel;

namespace Quorvale.Baker.Sound;

/// <summary>The stands. A crowd is many separate voices in one large space, over the wash of those too far away to tell apart.</summary>
internal static class CrowdSounds
{
    /// <summary>
    /// Numbers of voices. Arena is also the yardstick for the wash in Chorus, so changing it shifts
    /// the balance of the Village clips too.
    /// </summary>
    private const int Village = 12, Arena = 56;

    /// <summary>
    /// Recipes run only when a clip is rendered. The film tracks look up "crowdNormal" and "goooal"
    /// here by key, so those two must keep their names. Series numbers set lengths: "small_ohh_"
    /// runs from 1.42 to 2.14 seconds, "boos_" from 2.8 to 3.6.
    /// </summary>
    public static IEnumerable<Clip> All =>
    [
        new("crowdNormal", Murmur),
        new("goooal", dice => Cheer(dice, Arena + 20, 6.5f, 0.35f).Peak(0.88f)),
        new("crowd_start", dice => Cheer(dice, Arena, 5, 1.2f).Peak(0.6f)),
        new("short_success", dice => Cheer(dice, Arena, 2.4f, 0.3f).Peak(0.55f)),
        new("suspenseEnd", dice => Groan(dice, 2.8f, 2).Peak(0.7f)),
        .. Clip.Series("small_ohh_", 7, (dice, n) => Groan(dice, 1.3f + 0.12f * n, dice.Between(1.4f, 1.9f)).Peak(0.5f)),
        .. Clip.Series("boos_", 3, (dice, n) => Boo(dice, Arena, 2.4f + 0.4f * n).Peak(0.55f)),
        .. Clip.Series("crowd_boo_short", 3, (dice, _) => Boo(dice, Village, dice.About(1.3f)).Peak(0.4f)),
        .. Clip.Series("crowd_boo_long", 4, (dice, _) => Boo(dice, Village, dice.About(2.8f)).Peak(0.4f)),
        .. Clip.Series("low_crowd_cheers_short", 5, (dice, _) => Cheer(dice, Village, dice.About(1.4f), 0.2f).Peak(0.42f)),
        .. Clip.Series("low_crowd_cheers_mid", 2, (dice, _) => Cheer(dice, Village, dice.About(2.4f), 0.3f).Peak(0.42f)),
        .. Clip.Series("low_crowd_cheers_long", 5, (dice, _) => Cheer(dice, Village, dice.About(3.8f), 0.5f).Peak(0.42f)),
        .. Clip.Series("vuvuzela", 3, (dice, n) => Horn(dice, 0.7f + 0.45f * n).Reverb(1, 0.4f).Peak(0.4f)),
        new("crowd_drums1", dice => Drums(dice, 4).Reverb(1, 0.4f).Peak(0.55f)),
    ];

    private static Throat Fan(Dice dice) => dice.Chance(0.72f) ? Throat.Man(dice) : Throat.Woman(dice);

    /// <summary>Everybody makes the same cry, each in his own voice and a little early or late.</summary>
    private static Signal Chorus(Dice dice, int voices, float seconds, Curve tune, params Vowel[] vowels)
    {
        // Vowels must hold at least one entry, since the middle one is read for the wash below.
        var chorus = new Signal(seconds);
        for (int i = 0; i < voices; i++)
        {
            // The length is cut from what remains after the late start, so no voice outlasts the
            // chorus: with 5 seconds, 0.2 late and a factor of 0.6, it lasts 2.88 and ends at
            // 3.08.
            float late = dice.Between(0, 0.2f), length = (seconds - late) * dice.Between(0.6f, 1);
            // A separate drift of up to 6 percent for each voice keeps the voices from moving in
            // lockstep.
            Curve sway = Wander(dice, 0.94f, 1.06f, 3);
            Signal voice = Fan(dice).Say(dice, length, t => tune(t) * sway(t), vowels);
            chorus.Add(voice.Shape(Gate(0.12f, length * 0.35f, length)), dice.Between(0.3f, 1), late);
        }
        // The wash grows with the crowd: gain 0.5 for 56 voices, about 0.11 for 12. Starting from
        // 0.5f keeps the division out of whole numbers. The voices are levelled first, so that
        // gain does not depend on how they happened to add up.
        return chorus.Peak().Add(Wash(dice, seconds, vowels[vowels.Length / 2]), 0.5f * voices / Arena);
    }

    /// <summary>
    /// Two bands of noise, placed at the vowel's First and Second frequencies, make hiss that still
    /// hints at the vowel being shouted.
    /// </summary>
    private static Signal Wash(Dice dice, float seconds, Vowel vowel) =>
        Noise(dice, seconds).BandPass(vowel.First, 1.8f).Add(Noise(dice, seconds).BandPass(vowel.Second, 2.5f), 0.5f).LowPass(2400).Peak();

    /// <summary>
    /// The pitch climbs to twice the voice's own by the time rise, holds almost level until 60
    /// percent, then sags. Rise has to come before that 60 percent point to keep the curve's times
    /// in order.
    /// </summary>
    private static Signal Cheer(Dice dice, int voices, float seconds, float rise)
    {
        Curve tune = Through((0, 1.3f), (rise, 2), (seconds * 0.6f, 1.9f), (seconds, 1.45f));
        Signal cheer = Chorus(dice, voices, seconds, tune, Eh, Ah, Ah, dice.Pick(Ah, Eh), Uh);
        cheer.Add(Crackle(dice, seconds, voices * 5).BandPass(1500, 1.6f).Peak().Shape(Swell(seconds * 0.6f, seconds)), 0.9f);
        // Counting against a fractional length rounds up: 2.4 seconds gets three whistles, 6.5
        // gets seven.
        for (int i = 0; i < seconds; i++) cheer.Add(FingerWhistle(dice), 0.06f, dice.Between(0.2f, seconds * 0.7f));
        return InStands(cheer.Shape(Gate(rise, seconds * 0.55f, seconds)));
    }

    /// <summary>
    /// Height is the pitch multiplier reached a quarter of the way in. The loudness swell uses the
    /// same moment, so the groan is loudest where it is highest.
    /// </summary>
    private static Signal Groan(Dice dice, float seconds, float height)
    {
        Curve tune = Through((0, 1.15f), (seconds * 0.25f, height), (seconds, 0.9f));
        return InStands(Chorus(dice, Arena, seconds, tune, Oo, Oh, Oh, dice.Pick(Ah, Uh, Oh), Oo).Shape(Swell(seconds * 0.25f, seconds)));
    }

    private static Signal Boo(Dice dice, int voices, float seconds)
    {
        Signal boo = Chorus(dice, voices, seconds, Through((0, 1), (0.4f, 1.15f), (seconds, 0.92f)), Oo);
        // Whole-number division: 12 voices give one whistle and 56 give five.
        for (int i = 0; i < voices / 10; i++) boo.Add(FingerWhistle(dice), 0.07f, dice.Between(0, seconds * 0.6f));
        return InStands(boo.Shape(Gate(0.3f, seconds * 0.4f, seconds)));
    }

    /// <summary>The sound under a whole match: chatter that swells and sinks, a drum, and now and then a song from the far end.</summary>
    private static Signal Murmur(Dice dice)
    {
        // Two seconds more than the loop are made, because CrossfadeLoop needs material past the
        // loop's end to blend.
        const float loop = 24, seconds = loop + 2;
        var chatter = new Signal(seconds);
        for (int i = 0; i < 2200; i++)
        {
            // 2200 syllables over 26 seconds is about 85 starting each second, with roughly 20
            // sounding at once.
            chatter.Add(Fan(dice).Syllable(dice, dice.Between(0.12f, 0.35f)), dice.Between(0.2f, 1), dice.Between(0, seconds));
        }
        Signal stands = chatter.LowPass(2600).Peak().Add(Wash(dice, seconds, Uh), 0.45f).Shape(Wander(dice, 0.65f, 1, 0.35f));
        // The extras take turns: drums from 2.5 to 9.4, horn from 9.5, song from 12 to 20, whistle
        // at 21. All end before the loop point at 24, so check these times when changing one.
        stands.Add(Drums(dice, 4), 0.22f, 2.5f).Add(Song(dice), 0.3f, 12).Add(Horn(dice, 0.9f), 0.04f, 9.5f).Add(FingerWhistle(dice), 0.03f, 21);
        return new Signal(seconds).Add(InStands(stands)).CrossfadeLoop(loop).Loudness(0.055f);
    }

    /// <summary>
    /// The 15 beats of 0.42 seconds take 6.3, leaving room in the 8-second signal for late singers.
    /// </summary>
    private static Signal Song(Dice dice)
    {
        (int Note, float Beats)[] tune = [(50, 1), (55, 2), (55, 1), (57, 1), (59, 2), (55, 1), (57, 1), (54, 1), (52, 1), (54, 1), (55, 3)];
        const float beat = 0.42f;
        var song = new Signal(8);
        float at = 0;
        foreach (var (note, beats) in tune)
        {
            // A note lasts 0.1 seconds longer than its slot, so it overlaps the next and the line
            // does not break up.
            float seconds = beat * beats + 0.1f;
            Vowel vowel = beats > 1 ? Oh : Ah;
            for (int singer = 0; singer < 14; singer++)
            {
                // Fourteen new throats are drawn for each note, each tuned near it; Flat(1) then
                // holds that pitch.
                Throat throat = Throat.Man(dice) with { Pitch = dice.About(Pitch(note), 0.025f) };
                song.Add(throat.Say(dice, seconds, Flat(1), El, vowel, vowel, vowel).Shape(Gate(0.08f, 0.2f, seconds)), 1, at + dice.Between(0, 0.08f));
            }
            at += beat * beats;
        }
        return song.LowPass(1800).Peak();
    }

    /// <summary>
    /// A bar is four beats of 0.4 seconds, with half a second added for the last stroke to ring.
    /// </summary>
    private static Signal Drums(Dice dice, int bars)
    {
        const float beat = 0.4f;
        var drums = new Signal(bars * 4 * beat + 0.5f);
        for (int bar = 0; bar < bars; bar++)
        {
            // Hits are counted in beats within the bar, and even and odd bars differ. In bar 1 the
            // hit at 0.75 falls at (4 + 0.75) * 0.4 = 1.9 seconds.
            foreach (float hit in bar % 2 == 0 ? [0, 1, 2, 2.5f, 3] : (float[])[0, 0.75f, 1.5f, 2, 3])
            {
                drums.Add(Thump(dice.About(72, 0.04f), 0.08f).Add(Burst(dice, 500, 0.02f), 0.4f), dice.About(1), (bar * 4 + hit) * beat);
            }
        }
        return drums.Peak();
    }

    private static Signal Horn(Dice dice, float seconds) =>
        Saw(seconds, Glide(190, dice.About(233, 0.05f), 0.04f).Wobble(dice.About(7), 0.008f)).BandPass(950, 1.2f).Drive(3)
            .Shape(Gate(0.05f, 0.12f, seconds));

    /// <summary>
    /// The pitch leaps from 60 percent of its top within the first third, then slides to between 70
    /// and 105 percent, so some whistles end falling and others slightly rising.
    /// </summary>
    private static Signal FingerWhistle(Dice dice)
    {
        float seconds = dice.Between(0.35f, 0.8f), top = dice.Between(2200, 3100);
        return Sine(seconds, Through((0, top * 0.6f), (seconds * 0.3f, top), (seconds, top * dice.Between(0.7f, 1.05f))))
            .Shape(Gate(0.06f, 0.15f, seconds));
    }

    /// <summary>
    /// Filtering comes before the reverb, so the echoes carry only the narrowed sound.
    /// </summary>
    private static Signal InStands(Signal sound) => sound.HighPass(60).LowPass(4800).Reverb(1.3f, 0.7f);
}
