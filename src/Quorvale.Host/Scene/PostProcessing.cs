namespace Quorvale.Host;

/// <summary>Settings of lens effects. The host keeps them and draws none.</summary>
public sealed class PostProcessing
{
    public bool LayerEnabled { get; set; }
    public bool VolumeEnabled { get; set; }
    public bool BloomEnabled { get; set; }
    public float BloomIntensity { get; set; }
    public bool ChromaticAberrationEnabled { get; set; }
    public float ChromaticAberrationIntensity { get; set; }
    public bool MotionBlurEnabled { get; set; }
    public int ShutterAngle { get; set; }
    public int SampleCount { get; set; }
}
