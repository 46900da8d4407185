namespace Quorvale.Host;

/// <summary>Makes what acts once a frame give its 60 Hz result at any frame rate. At a step of 1/60 s nothing changes.</summary>
public static class FrameRate
{
    public const float Reference = 60f;
    public const float ReferenceStep = 1f / Reference;

    /// <summary>How many reference frames a step is worth: the multiplier for an amount added once a frame.</summary>
    public static float Frames(float deltaTime)
    {
        float frames = deltaTime * Reference;
        return MathF.Abs(frames - 1f) < 1e-4f ? 1f : frames;
    }

    /// <summary>How long a number of reference frames lasts.</summary>
    public static float Seconds(float frames) => frames * ReferenceStep;

    /// <summary>For "times 0.9 each frame". A negative factor keeps its sign.</summary>
    public static float Factor(float perFrame, float deltaTime)
    {
        float frames = Frames(deltaTime);
        return frames == 1f ? perFrame : MathF.CopySign(MathF.Pow(MathF.Abs(perFrame), frames), perFrame);
    }

    /// <summary>For "a tenth of the remaining way each frame".</summary>
    public static float Blend(float perFrame, float deltaTime)
    {
        float frames = Frames(deltaTime);
        return frames == 1f || perFrame >= 1f ? perFrame : 1f - MathF.Pow(1f - perFrame, frames);
    }

    /// <summary>For a chance from 0 to 1 that is rolled each frame.</summary>
    public static float Chance(float perFrame, float deltaTime) => Blend(perFrame, deltaTime);

    /// <summary>For "ten each frame": how many are due now. The fraction left over waits in <paramref name="carry"/>.</summary>
    public static int Count(float perFrame, float deltaTime, ref float carry)
    {
        carry += perFrame * Frames(deltaTime);
        int due = (int)(carry + 1e-4f);
        carry -= due;
        return due;
    }
}
