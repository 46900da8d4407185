namespace Quorvale.Baker.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off sweeps.</summary>
internal struct Filter
{
    private float damping, gain, scale, bandState, lowState;

    public void Tune(float hertz, float resonance)
    {
        gain = MathF.Tan(MathF.PI * Math.Clamp(hertz, 10, Signal.Rate * 0.47f) / Signal.Rate);
        damping = 1 / resonance;
        scale = 1 / (1 + gain * (gain + damping));
    }

    /// <summary>Takes one sample. The band output has a gain of 1 at the centre frequency.</summary>
    public (float Low, float Band, float High) Next(float input)
    {
        // A tiny offset keeps the decaying state away from denormal numbers, which are slow.
        float band = scale * (bandState + gain * (input + 1e-15f - lowState));
        float low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band * damping, input - damping * band - low);
    }
}
