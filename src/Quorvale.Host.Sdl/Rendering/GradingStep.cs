using System.Numerics;
using Silk.NET.OpenGL;

namespace Quorvale.Host.Sdl;

/// <summary>
/// A camera's colour grading as the shaders take it: the pass over the finished world, and the world quads that are graded
/// as they are drawn, read the same uniforms.
/// </summary>
internal sealed class GradingStep(GL gl)
{
    private static readonly Vector3 Luma = new(0.299f, 0.587f, 0.114f);

    private readonly GradingCube cube = new(gl);
    private ColorGrading look = new();
    private uint table;

    /// <summary>Tells apart the looks that need shaders of their own.</summary>
    public (GradingFeatures Features, bool Tables) Variant => (look.Features, table != 0);

    /// <summary>The names that a shader is compiled with for this look.</summary>
    public IEnumerable<string> Defines => ShaderProgram.NamesOf(look.Features).Append(table != 0 ? "Tables" : "NoTables");

    /// <summary>All that decides what a colour comes out as.</summary>
    public GradingState State => new(Variant, cube.Bakes, new Vector3(look.Brightness, look.Saturation, look.Contrast),
        new Vector3(look.GlowAmount, look.GlowThreshold, look.OverexposureThreshold));

    /// <summary>Takes on the look of this frame.</summary>
    public void Prepare(ColorGrading look) => (this.look, table) = (look, cube.For(look));

    /// <summary>Gives a program that is in use the look's uniforms, and the cube on that texture unit.</summary>
    public void Apply(ShaderProgram program, int cubeUnit)
    {
        program.Set("adjustment", new Vector3(look.Brightness, look.Saturation, look.Contrast));
        program.Set("glow", new Vector2(look.GlowAmount, look.GlowThreshold));
        program.Set("overexposure", look.OverexposureThreshold);
        program.Set("gradedBlack", GradedBlack());
        gl.Bind(cubeUnit, table, TextureTarget.Texture3D);
    }

    // What grade() in grade.glsl makes of black, for the light that is added to graded pixels.
    private Vector3 GradedBlack()
    {
        var color = table != 0 ? cube.Black : Vector3.Zero;
        var features = look.Features;
        if ((features & GradingFeatures.BrightSaturateContrast) != 0)
        {
            color *= look.Brightness;
            var gray = new Vector3(Vector3.Dot(color, Luma));
            color = Vector3.Lerp(new Vector3(0.5f), Vector3.Lerp(gray, color, look.Saturation), look.Contrast);
        }
        if ((features & GradingFeatures.Glow) != 0) color += color * look.GlowAmount * MathF.Max(Vector3.Dot(color, Luma) - look.GlowThreshold, 0);
        if ((features & GradingFeatures.Bleach) != 0)
        {
            float luma = Math.Clamp(Vector3.Dot(color, Luma), 0, 1);
            color = Vector3.Lerp(color, new Vector3(luma * luma * (3 - 2 * luma)), 0.5f);
        }
        if ((features & GradingFeatures.FixOverexposure) != 0)
        {
            var excess = Vector3.Max(color - new Vector3(look.OverexposureThreshold), Vector3.Zero);
            color += excess / (Vector3.One + excess / MathF.Max(1 - look.OverexposureThreshold, 1e-4f)) - excess;
        }
        return Vector3.Clamp(color, Vector3.Zero, Vector3.One);
    }
}

internal readonly record struct GradingState((GradingFeatures, bool) Variant, int CubeBakes, Vector3 Adjustment, Vector3 Light);
