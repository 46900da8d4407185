using System.Numerics;

namespace Quorvale.Host;

/// <summary>The steps that a batch's shader needs. The first three leave alone the quads that do not ask for them.</summary>
[Flags]
public enum ShaderSteps { None = 0, Palette = 1, Smooth = 2, Shine = 4, Tone = 8, Shockwave = 16, WriteMask = 32 }

/// <summary>A share of grey, then a colour laid over by its alpha.</summary>
public readonly record struct Tone(float Gray, Vector4 Overlay);

/// <summary>What quads must have in common to be drawn in one call.</summary>
public readonly record struct BatchKey(uint Page, Box Clip, MaskInteraction Mask, ShaderSteps OwnSteps, Tone Tone);

/// <summary>One draw call: a run of quads. An opaque batch hides all that it covers, so it needs no blending.</summary>
public record struct Batch(BatchKey Key, ShaderSteps Steps, int FirstQuad, int QuadCount, bool Opaque);
