using System.Numerics;

namespace Quorvale.Effects;

/// <summary>A bench for trying a curved-tube shader as a camera pass. Without a shader the picture passes through.</summary>
public class CRTTest
{
    public enum CRTScanLinesSizes { S32 = 32, S64 = 64, S128 = 128, S256 = 256, S512 = 512, S1024 = 1024 }

    public Shader? curShader;
    public float Distortion = 0.1f;
    public float Gamma = 1;
    public float YExtra = 0.5f;
    public float CurvatureSet1 = 0.5f;
    public float CurvatureSet2 = 1;
    public float DotWeight = 1;
    public CRTScanLinesSizes scanSize = CRTScanLinesSizes.S512;
    public Color rgb1 = Color.White;
    public Color rgb2 = Color.White;

    private readonly ImageEffect mPass = new();

    public CRTTest() => App.Camera.ImageEffects.Add(mPass);

    /// <summary>Hands the present values to the pass.</summary>
    public void render()
    {
        mPass.Material = curShader == null ? null : mPass.Material ?? new Material(curShader);
        if (mPass.Material is not { } material) return;

        ReadOnlySpan<(string, float)> values =
        [
            ("_Distortion", Distortion), ("_Gamma", Gamma), ("_curvatureSet1", CurvatureSet1), ("_curvatureSet2", CurvatureSet2),
            ("_YExtra", YExtra), ("_dotWeight", DotWeight),
            ("_rgb1R", rgb1.R), ("_rgb1G", rgb1.G), ("_rgb1B", rgb1.B), ("_rgb2R", rgb2.R), ("_rgb2G", rgb2.G), ("_rgb2B", rgb2.B),
        ];
        foreach (var (name, value) in values) material.SetFloat(name, value);
        material.SetVector("_TextureSize", new Vector4((int)scanSize, (int)scanSize, 0, 0));
    }

    public void destroy() => App.Camera.ImageEffects.Remove(mPass);
}
