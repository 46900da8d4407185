using Quorvale.Baker.Sound;

namespace Quorvale.Baker.Tests;

public sealed class LoopTests
{
    private const float Hertz = 441, Level = 0.5f, Start = 0.4f, Length = 1;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_loop_goes_on_from_its_end_into_its_beginning(bool crossfaded)
    {
        // A note that begins late and rings on past the loop point, as the last note of a piece does.
        var sound = new Signal(Start + Length).Add(Synth.Sine(Length, Curves.Flat(Hertz)), Level, Start);
        float[] loop = (crossfaded ? sound.CrossfadeLoop(Length) : sound.WrapLoop(Length)).Trim().Samples;

        // A sine of this pitch and level moves by at most this much from one sample to the next.
        float steepest = MathF.Tau * Hertz * Level / Signal.Rate;
        Assert.Equal(Signal.Count(Length), loop.Length);
        Assert.InRange(MathF.Abs(loop[0] - loop[^1]), 0, steepest * 1.01f);
        Assert.True(MathF.Abs(loop[^1]) > Level / 4, "the note sounds where the loop ends");
    }
}
