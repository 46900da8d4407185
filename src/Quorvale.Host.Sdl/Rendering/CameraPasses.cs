using Silk.NET.OpenGL;

namespace Quorvale.Host.Sdl;

/// <summary>
/// The full-screen passes over the picture of the world: grading, then the camera's image effects. A world that hides the
/// whole screen under an opaque picture, and has no image effects, is graded as it is drawn instead: that spares a pass over
/// the screen, and opaque texels still give the very same pixels.
/// </summary>
internal sealed class CameraPasses(GL gl, TextureStore textures)
{
    private const string BlendPrefix = "Bm", NormalBlend = "BmNormal";

    private readonly RenderTarget[] targets = [new(gl), new(gl)];
    private readonly Dictionary<(GradingFeatures, bool), ShaderProgram> gradingPrograms = [];
    private readonly Dictionary<string, ShaderProgram> overlayPrograms = [];
    private readonly GradingStep grading = new(gl);
    private readonly List<Material> effects = [];
    private readonly Texture nothing = new(1, 1);
    private ShaderProgram? rampProgram;
    private bool grades, gradesWhileDrawing;

    public int Count => effects.Count + (grades && !gradesWhileDrawing ? 1 : 0);

    /// <summary>The grading that the world's quads take on as they are drawn; null when a pass grades them, or nothing does.</summary>
    public GradingStep? WorldGrading => gradesWhileDrawing ? grading : null;

    /// <summary>
    /// Notes the passes that a camera asks for, and gives the framebuffer to draw the world into. A covered world is one
    /// whose first quad is opaque and fills the screen, so that no cleared pixel is left to grade.
    /// </summary>
    public uint Begin(Camera camera, uint output, Resolution size, bool worldIsCovered)
    {
        grades = camera.Grading.Enabled;
        if (grades) grading.Prepare(camera.Grading);
        effects.Clear();
        foreach (var effect in camera.ImageEffects)
        {
            if (effect is { Enabled: true, Material: { Shader.Kind: ShaderKind.ColorRamp or ShaderKind.ScreenOverlay } material })
                effects.Add(material);
        }
        gradesWhileDrawing = grades && worldIsCovered && effects.Count == 0;
        return Count == 0 ? output : targets[0].At(size);
    }

    /// <summary>Runs the passes, the last of them into the output.</summary>
    public void Finish(uint output, Resolution size)
    {
        for (int pass = 0; pass < Count; pass++)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, pass == Count - 1 ? output : targets[(pass + 1) % 2].At(size));
            int effect = pass - (Count - effects.Count);
            if (effect < 0) UseGrading();
            else if (effects[effect].Shader.Kind == ShaderKind.ColorRamp) UseRamp(effects[effect]);
            else UseOverlay(effects[effect]);
            gl.Bind(0, targets[pass % 2].Picture);
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }
    }

    private void UseGrading()
    {
        if (!gradingPrograms.TryGetValue(grading.Variant, out var program))
        {
            program = new ShaderProgram(gl, "pass.vert", ["grade.glsl", "grading.frag"], grading.Defines, "source", "cube");
            gradingPrograms[grading.Variant] = program;
        }
        program.Use();
        grading.Apply(program, cubeUnit: 1);
    }

    private void UseRamp(Material material)
    {
        var ramp = material.GetTexture("_ColorRamp");
        rampProgram ??= new ShaderProgram(gl, "pass.vert", ["ramp.frag"], [], "source", "first");
        rampProgram.Use();
        rampProgram.Set("amount", ramp is null ? 0 : material.GetFloat("_EffectIntensity"));
        gl.Bind(1, PageOf(ramp));
    }

    private void UseOverlay(Material material)
    {
        string blend = material.Keywords.FirstOrDefault(keyword => keyword.StartsWith(BlendPrefix)) ?? NormalBlend;
        if (!overlayPrograms.TryGetValue(blend, out var program))
        {
            program = new ShaderProgram(gl, "pass.vert", ["overlay.frag"], [$"BLEND {blend}"], "source", "first", "second");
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
