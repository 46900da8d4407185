namespace Quorvale.Engine;

/// <summary>A colour-grading profile: up to two look-up tables and the corrections applied with them.</summary>
public class CLutInfo
{
    public string mName = "";
    public Texture? mLutA;
    public float mLutAAmount;
    public bool mUseSecondLut;
    public Texture? mLutB;
    public float mLutBAmount;
    public bool mFixOverxposured;
    public float mFixOverexposuredThreshold;
    public bool mUseBrightSaturatecontrast;
    public float mBright;
    public float mSaturate;
    public float mContrast;
    public bool mUseGlow;
    public float mGlowAmount;
    public float mGlowRadius;
    public float mGlowThreshold;
    public bool mBleachStyle;

    /// <summary>For whoever builds the stadium; the camera does not read it.</summary>
    public bool mLongShadows;
}
