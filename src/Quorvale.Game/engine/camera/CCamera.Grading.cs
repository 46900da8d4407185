/*
 * Sets the camera's colour grading and lens effects, and animates two of the latter. Grading
 * values are written straight to the engine camera, as a whole profile or one by one. The lens
 * layer and volume stay untouched until enablePostProcessingComponent has run once; after that
 * togglePostProcessingComponent switches them together. The two Anim setters only store a target
 * and a duration, and updatePostProcessing moves the lens towards them step by step.
 */
namespace Quorvale.Engine;

// Colour grading, and the settings of the lens effects.
public partial class CCamera
{
    private const int POST_PROCESSING_LAYER = 17;

    public bool mPostProcessingInit;
    public bool mPostProcessingEnabled;

    private (float Target, float Duration, float Elapsed) mChromaticAnim;
    private (int Angle, int SampleCount, float Duration, float Elapsed) mMotionBlurAnim;

    private PostProcessing lens => mEngineCam.PostProcessing;

    public void setEnabledLut(bool aEnable) => mEngineCam.Grading.Enabled = aEnable;
    public bool getEnabledLut() => mEngineCam.Grading.Enabled;
    public void setLutBright(float aNewBright) => mEngineCam.Grading.Brightness = aNewBright;
    public float getLutBright() => mEngineCam.Grading.Brightness;

    public void setLutProfile(CLutInfo aProfile)
    {
        ColorGrading grading = mEngineCam.Grading;
        (grading.TableA, grading.AmountA) = (aProfile.mLutA, aProfile.mLutAAmount);
        (grading.TableB, grading.AmountB) = (aProfile.mLutB, aProfile.mLutBAmount);
        (grading.Brightness, grading.Saturation, grading.Contrast) = (aProfile.mBright, aProfile.mSaturate, aProfile.mContrast);
        (grading.GlowAmount, grading.GlowRadius, grading.GlowThreshold) = (aProfile.mGlowAmount, aProfile.mGlowRadius, aProfile.mGlowThreshold);
        grading.OverexposureThreshold = aProfile.mFixOverexposuredThreshold;
        // Built anew from the profile, so a feature left on by an earlier profile goes off unless
        // this one uses it too. A profile with only glow and bleach gives Glow | Bleach. Amounts
        // above are copied even when their feature is off.
        grading.Features = (aProfile.mUseBrightSaturatecontrast ? GradingFeatures.BrightSaturateContrast : 0)
            | (aProfile.mUseGlow ? GradingFeatures.Glow : 0)
            | (aProfile.mUseSecondLut ? GradingFeatures.SecondTable : 0)
            | (aProfile.mFixOverxposured ? GradingFeatures.FixOverexposure : 0)
            | (aProfile.mBleachStyle ? GradingFeatures.Bleach : 0);
    }

    public void enablePostProcessingComponent()
    {
        mPostProcessingInit = true;
        togglePostProcessingComponent(true);
    }

    public void togglePostProcessingComponent(bool aValue)
    {
        // Ignores calls before enablePostProcessingComponent, which sets the flag first for this
        // reason.
        if (!mPostProcessingInit) return;
        mEngineCam.Layer = aValue ? POST_PROCESSING_LAYER : 0;
        mPostProcessingEnabled = lens.LayerEnabled = lens.VolumeEnabled = aValue;
    }

    public bool getPostProcessLayerEnabled() => lens.LayerEnabled;
    public bool getPostProcessingVolumeEnabled() => lens.VolumeEnabled;
    public bool getPostProcessingComponentsEnabled() => mPostProcessingEnabled;
    public void enableBloomAberration(bool aValue, float aIntensity) => (lens.BloomEnabled, lens.BloomIntensity) = (aValue, aIntensity);
    public void enableChromaticAberration(bool aValue) => lens.ChromaticAberrationEnabled = aValue;
    public void enableMotionBlur(bool aValue) => lens.MotionBlurEnabled = aValue;
    public void setChromaticAberrationIntensity(float aIntensity) => lens.ChromaticAberrationIntensity = aIntensity;
    /// <summary>
    /// Elapsed restarts at 0, so a new call replaces a running animation and carries on from the
    /// lens's present intensity.
    /// </summary>
    public void setChromaticAberrationIntensityAnim(float aIntensity, float aTime) => mChromaticAnim = (aIntensity, aTime, 0f);
    public void setMotionBlurAngleSampleValues(int aAngle, int aSampleCount) => (lens.ShutterAngle, lens.SampleCount) = (aAngle, aSampleCount);
    public void setMotionBlurAngleAndSampleAnim(int aAngle, int aSampleCount, float aTime) => mMotionBlurAnim = (aAngle, aSampleCount, aTime, 0f);

    private void updatePostProcessing(float aDeltaTime)
    {
        // When the time is up the blend stays 1, so later updates write the target again and hold
        // the intensity there.
        float blend = advance(ref mChromaticAnim.Elapsed, mChromaticAnim.Duration, aDeltaTime);
        setChromaticAberrationIntensity(CMath.lerp(lens.ChromaticAberrationIntensity, mChromaticAnim.Target, blend));

        blend = advance(ref mMotionBlurAnim.Elapsed, mMotionBlurAnim.Duration, aDeltaTime);
        // The casts cut off the fraction: from 10 towards 20 with a blend of 0.25, lerp gives 12.5
        // and 12 is stored. The last step has a blend of 1 and lands on the target.
        setMotionBlurAngleSampleValues(
            (int)CMath.lerp(lens.ShutterAngle, mMotionBlurAnim.Angle, blend), (int)CMath.lerp(lens.SampleCount, mMotionBlurAnim.SampleCount, blend));
    }

    /// <summary>The share of the remaining way to cover in this step.</summary>
    private static float advance(ref float aElapsed, float aDuration, float aDeltaTime)
    {
        aElapsed += aDeltaTime;
        // A duration of zero finishes here, before the division. With 2 seconds and 0.5 elapsed,
        // 0.25 goes into FrameRate.Blend together with the step's length. The callers lerp from
        // the present value, not the starting one, so the result applies to what is left.
        return aElapsed >= aDuration ? 1f : FrameRate.Blend(aElapsed / aDuration, aDeltaTime);
    }
}
