/*
 * Holds one material that the camera pass draws with, and changes its properties over time. The
 * overlays and the black-and-white transition all write to that material and are advanced by
 * update, which takes no account of the game being paused. setEnabled only switches the pass, so
 * effects can be prepared while it is off.
 */
namespace Quorvale.Effects;

/// <summary>Drives a full-screen camera pass, off until it is enabled: two animated overlays and a black-and-white amount.</summary>
public class CImageEffectManager
{
    private const string LUMINANCE = "_LuminanceStrength";
    private const string BLEND_KEYWORD_PREFIX = "Bm";

    private static CImageEffectManager? mInst;

    /// <summary>
    /// A material of its own, made from the cached one, so that changes here stay out of the cache.
    /// </summary>
    private readonly Material mImageEffectMat = new(CSpriteCache.material("Materials/ImageEffect"));
    private readonly ImageEffect mPass;
    private readonly CImageOverlay mOverlay1;
    private readonly CImageOverlay mOverlay2;
    private BlendMode mBlendModeOv1;
    private float mBWTransitTime;
    private float mElapsedBWTransitTime;
    private float mInitBWAmt;
    private float mEndBWAmt;

    /// <summary>
    /// The member names form shader keywords, such as BmMultiply, so renaming one breaks the link
    /// to the shader.
    /// </summary>
    public enum BlendMode
    {
        Normal, Darken, Multiply, ColorBurn, LinearBurn, DarkerColor, Lighten, Screen, ColorDodge, LinearDodge, LighterColor, Overlay,
        SoftLight, HardLight, VividLight, LinearLight, PinLight, HardMix, Difference, Exclusion, Subtract, Divide, Hue, Saturation,
        Color, Luminosity,
    }

    public CImageEffectManager()
    {
        CSingleton.register(ref mInst, this);
        mOverlay1 = new CImageOverlay(mImageEffectMat, "_OverlayTex", "_OverlayColor");
        mOverlay2 = new CImageOverlay(mImageEffectMat, "_Overlay2Tex", "_Overlay2Color");
        mPass = new ImageEffect(mImageEffectMat) { Enabled = false };
        App.Camera.ImageEffects.Add(mPass);
        setOverlay1BlendMode(BlendMode.Normal);
    }

    public static CImageEffectManager inst() => mInst!;

    public void setEnabled(bool aBool) => mPass.Enabled = aBool;

    public void setOverlay1BlendMode(BlendMode aMode)
    {
        // The old keyword goes first. In the other order, setting the same mode twice would leave
        // it switched off.
        mImageEffectMat.DisableKeyword(BLEND_KEYWORD_PREFIX + mBlendModeOv1);
        mImageEffectMat.EnableKeyword(BLEND_KEYWORD_PREFIX + aMode);
        mBlendModeOv1 = aMode;
    }

    public void setOverlay1(Texture[] aSprites, float aAnimFps, float aAlpha, float aFadeTime, bool aInfinite, float aDuration,
        BlendMode aBlendMode = BlendMode.Normal)
    {
        setOverlay1BlendMode(aBlendMode);
        // When infinite, the given duration is ignored.
        mOverlay1.start(aSprites, aAnimFps, aAlpha, aFadeTime, aInfinite ? CMath.INFINITY : aDuration);
    }

    /// <summary>
    /// Takes no blend mode; only the first overlay has one.
    /// </summary>
    public void setOverlay2(Texture[] aSprites, float aAnimFps, float aAlpha, float aFadeTime, bool aInfinite, float aDuration) =>
        mOverlay2.start(aSprites, aAnimFps, aAlpha, aFadeTime, aInfinite ? CMath.INFINITY : aDuration);

    public void stopEffectOverlay1(float aFadeTime) => mOverlay1.stop(aFadeTime);
    public void stopEffectOverlay2(float aFadeTime) => mOverlay2.stop(aFadeTime);
    public bool isOverlay1Playing() => mOverlay1.isPlaying();
    public bool isOverlay2Playing() => mOverlay2.isPlaying();

    /// <summary>With no transit time it is set at once, in place of any transition under way.</summary>
    public void setBlackAndWhiteAmount(float aAmount, float aTransitTime = 0)
    {
        (mInitBWAmt, mEndBWAmt) = (mImageEffectMat.GetFloat(LUMINANCE), aAmount);
        (mBWTransitTime, mElapsedBWTransitTime) = (aTransitTime, 0);
        // With a time above zero the value is left alone here, and update moves it from its
        // present level.
        if (aTransitTime == 0) mImageEffectMat.SetFloat(LUMINANCE, aAmount);
    }

    /// <summary>
    /// Leaves the pass switched on or off as it was, and the blend mode too.
    /// </summary>
    public void resetAll()
    {
        setBlackAndWhiteAmount(0);
        mOverlay1.clear();
        mOverlay2.clear();
    }

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        mOverlay1.update(aDeltaTime);
        mOverlay2.update(aDeltaTime);
        if (mBWTransitTime <= 0) return;

        mElapsedBWTransitTime += aDeltaTime;
        // Past the end, the call without a time writes the exact final amount and clears the
        // transit time, which ends the transition. Before that, going from 0 to 1 in 2 seconds
        // gives 0.25 after half a second.
        if (mElapsedBWTransitTime > mBWTransitTime) setBlackAndWhiteAmount(mEndBWAmt);
        else mImageEffectMat.SetFloat(LUMINANCE, CMath.lerp(mInitBWAmt, mEndBWAmt, mElapsedBWTransitTime / mBWTransitTime));
    }

    public void destroy()
    {
        // The camera keeps its own list of passes, so this one has to be taken out explicitly.
        App.Camera.ImageEffects.Remove(mPass);
        CSingleton.release(ref mInst, this);
    }
}
