using System.Numerics;
using Silk.NET.OpenGL;

namespace Quorvale.Host.Sdl;

/// <summary>The full-screen passes over the picture of the world: grading, then the camera's image effects.</summary>
internal sealed class CameraPasses(GL gl, TextureStore textures)
{
    private const string BlendPrefix = "Bm", NormalBlend = "BmNormal";

    private readonly RenderTarget[] targets = [new(gl), new(gl)];
    private readonly Dictionary<(GradingFeatures, bool), ShaderProgram> gradingPrograms = [];
    private readonly Dictionary<string, ShaderProgram> overlayPrograms = [];
    private readonly GradingCube cube = new(gl);
    private readonly List<Material> effects = [];
    private readonly Texture nothing = new(1, 1);
    private ShaderProgram? rampProgram;
    private ColorGrading? grading;

    public int Count => effects.Count + (grading is null ? 0 : 1);

    /// <summary>Notes the passes that a camera asks for, and gives the framebuffer to draw the world into.</summary>
    public uint Begin(Camera camera, uint output, Resolution size)
    {
        grading = camera.Grading.Enabled ? camera.Grading : null;
        effects.Clear();
        foreach (var effect in camera.ImageEffects)
        {
            if (effect is { Enabled: true, Material: { Shader.Kind: ShaderKind.ColorRamp or ShaderKind.ScreenOverlay } material })
                effects.Add(material);
        }
        return Count == 0 ? output : targets[0].At(size);
    }

    /// <summary>Runs the passes, the last of them into the output.</summary>
    public void Finish(uint output, Resolution size)
    {
        for (int pass = 0; pass < Count; pass++)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, pass == Count - 1 ? output : targets[(pass + 1) % 2].At(size));
            int effect = pass - (Count - effects.Count);
            if (effect < 0) UseGrading(grading!);
            else if (effects[effect].Shader.Kind == ShaderKind.ColorRamp) UseRamp(effects[effect]);
            else UseOverlay(effects[effect]);
            gl.Bind(0, targets[pass % 2].Picture);
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }
    }

    private void UseGrading(ColorGrading look)
    {
        uint table = cube.For(look);
        if (!gradingPrograms.TryGetValue((look.Features, table != 0), out var program))
        {
            var defines = ShaderProgram.NamesOf(look.Features).Append(table != 0 ? "Tables" : "NoTables");
            program = new ShaderProgram(gl, "pass.vert", "grading.frag", defines, "source", "cube");
            gradingPrograms[(look.Features, table != 0)] = program;
        }
        program.Use();
        program.Set("adjustment", new Vector3(look.Brightness, look.Saturation, look.Contrast));
        program.Set("glow", new Vector2(look.GlowAmount, look.GlowThreshold));
        program.Set("overexposure", look.OverexposureThreshold);
        gl.Bind(1, table, TextureTarget.Texture3D);
    }

    private void UseRamp(Material material)
    {
        var ramp = material.GetTexture("_ColorRamp");
        rampProgram ??= new ShaderProgram(gl, "pass.vert", "ramp.frag", [], "source", "first");
        rampProgram.Use();
        rampProgram.Set("amount", ramp is null ? 0 : material.GetFloat("_EffectIntensity"));
        gl.Bind(1, PageOf(ramp));
    }

    private void UseOverlay(Material material)
    {
        string blend = material.Keywords.FirstOrDefault(keyword => keyword.StartsWith(BlendPrefix)) ?? NormalBlend;
        if (!overlayPrograms.TryGetValue(blend, out var program))
        {
            program = new ShaderProgram(gl, "pass.vert", "overlay.frag", [$"BLEND {blend}"], "source", "first", "second");
            overlayPrograms[blend] = program;
        }
        program.Use();
        program.Set("firstColor", material.GetColor("_OverlayColor"));
        program.Set("secondColor", material.GetColor("_Overlay2Color"));
        program.Set("amount", material.GetFloat("_LuminanceStrength"));
        uint first = PageOf(material.GetTexture("_OverlayTex")), second = PageOf(material.GetTexture("_Overlay2Tex"));
        gl.Bind(1, first);
        gl.Bind(2, second);
    }

    private uint PageOf(Texture? texture) => textures.PlaceWhole(texture ?? nothing).Page;
}
