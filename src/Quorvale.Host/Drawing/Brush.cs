using System.Numerics;

namespace Quorvale.Host;

/// <summary>All that the quads of one node have in common: its place on the screen, its texture and its material.</summary>
internal struct Brush
{
    private const byte Full = 255, ShineStrength = 150, BeamStrength = 10;

    // A card's shine position travels in its tint as two decimal digits each in red and green.
    private const float CardShineRed = 255f / 100, CardShineGreen = 255f / 10000;

    // How far a shine starts outside the picture, so that position 0 shows none of it.
    private const float ShineMargin = 0.15f;

    public BatchKey Key;
    public ShaderSteps SharedSteps;
    public Vertex Template;
    public Vector2 Origin;
    public Matrix3x2 ToScreen;

    /// <summary>Gives each corner its <see cref="Vertex.Effect"/>.</summary>
    public Matrix3x2 ToEffect;

    public Brush(TexturePlace place, in Matrix3x2 toScreen, Color tint, Box clip)
    {
        Key = new BatchKey(place.Page, clip, MaskInteraction.None, ShaderSteps.None, default);
        (Origin, ToScreen, Template.Tint) = (place.Origin, toScreen, (Pixel)tint);
    }

    /// <summary>Whether opaque texels stay opaque: no see-through tint, no adding of light, no blended edges and no mask.</summary>
    public readonly bool HidesWhatIsUnder => Template.Tint.A == Full && Template.Additive == 0 && Template.Smooth == 0
        && Key is { Mask: MaskInteraction.None, OwnSteps: not (ShaderSteps.Shockwave or ShaderSteps.WriteMask) };

    public void SpareFromGrading() => Template.Ungraded = Full;

    public void Smoothen() => (Template.Smooth, SharedSteps) = (Full, SharedSteps | ShaderSteps.Smooth);

    /// <summary>Takes on a material for a picture that covers a box of the node's space.</summary>
    public void Apply(Material material, Box picture, ITextureStore store, SceneTree scene)
    {
        Color tint = Template.Tint;
        switch (material.Shader.Kind)
        {
            case ShaderKind.PaletteSwap when material.GetTexture("_SwapTex") is { } lookup:
                ToEffect.M31 = store.PaletteRow(lookup);
                SharedSteps |= ShaderSteps.Palette;
                break;
            case ShaderKind.Effects:
                var overlay = material.GetColor("_ColorOverlayColor");
                SetTone(material.GetFloat("_GrayScaleEnabled") * material.GetFloat("_GrayScaleIntensity"),
                    overlay.WithAlpha(material.GetFloat("_ColorOverlayEnabled") * material.GetFloat("_ColorOverlayIntensity")));
                break;
            case ShaderKind.BlackAndWhite:
                SetTone(material.GetFloat("_LuminicenceAmt"), Color.Black.WithAlpha(material.GetFloat("_Darken")));
                break;
            case ShaderKind.Skew:
                ToScreen = new Matrix3x2(1, material.GetFloat("_VerticalSkew"), material.GetFloat("_HorizontalSkew"), 1, 0, 0) * ToScreen;
                break;
            case ShaderKind.Shine:
                SetShine(picture, material.GetFloat("_ShineLocation"));
                break;
            case ShaderKind.CardShine:
                SetShine(picture, tint.R * CardShineRed + tint.G * CardShineGreen);
                Template.Tint = (Pixel)Color.White.WithAlpha(tint.A);
                break;
            case ShaderKind.Beam:
                var (sin, cos) = MathF.SinCos(material.GetFloat("_Rotation"));
                SetBand(picture, new Vector2(cos, sin * picture.Size.Y / picture.Size.X), 0, BeamStrength);
                break;
            case ShaderKind.Shockwave:
                Key = Key with { OwnSteps = ShaderSteps.Shockwave };
                ToEffect = Matrix3x2.CreateTranslation(-picture.Center) * Matrix3x2.CreateScale(new Vector2(2) / picture.Size);
                break;
            case ShaderKind.Additive:
                const string Multiplier = "_AdditiveColorMultiplier";
                Template.Tint = (Pixel)tint.WithAlpha(tint.A * material.GetFloat(Multiplier, 1) * scene.GetGlobalFloat(Multiplier, 1));
                Template.Additive = Full;
                break;
        }
    }

    private void SetTone(float gray, Color overlay)
    {
        if (gray <= 0 && overlay.A <= 0) return;
        var tone = new Tone(MathF.Min(gray, 1), new Vector4(overlay.R, overlay.G, overlay.B, MathF.Min(overlay.A, 1)));
        Key = Key with { OwnSteps = ShaderSteps.Tone, Tone = tone };
    }

    private void SetShine(Box picture, float location) =>
        SetBand(picture, new Vector2(0.5f, -0.5f), (location - 0.5f) * (1 + 2 * ShineMargin), ShineStrength);

    // The band lies where a point's way from the centre, in picture sizes, has gone the offset along the direction.
    private void SetBand(Box picture, Vector2 direction, float offset, byte strength)
    {
        var slope = direction / picture.Size;
        (ToEffect.M12, ToEffect.M22, ToEffect.M32) = (slope.X, slope.Y, -Vector2.Dot(slope, picture.Center) - offset);
        (Template.Shine, SharedSteps) = (strength, SharedSteps | ShaderSteps.Shine);
    }
}
