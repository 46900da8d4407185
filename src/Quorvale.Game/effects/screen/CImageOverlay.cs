namespace Quorvale.Effects;

/// <summary>One looping overlay of the image effect: it fades in, plays for its duration and fades out.</summary>
internal sealed class CImageOverlay(Material aMaterial, string aTextureProperty, string aColorProperty)
{
    private Texture[] mFrames = [];
    private int mCurrentFrame;
    private float mSecondsPerFrame;
    private float mLastFrameTime;
    private float mDuration;
    private float mElapsedDuration;
    private float mFadeTime;
    private float mElapsedFadeTime;
    private (float From, float To)? mFade;

    public bool isPlaying() => mFrames.Length > 0;
    public void stop(float aFadeTime) => (mFadeTime, mDuration) = (aFadeTime, 0);

    public void start(Texture[] aFrames, float aFps, float aAlpha, float aFadeTime, float aDuration)
    {
        (mFrames, mSecondsPerFrame, mFadeTime, mDuration) = (aFrames, 1 / aFps, aFadeTime, aDuration);
        mElapsedDuration = mElapsedFadeTime = mLastFrameTime = mCurrentFrame = 0;
        mFade = aFadeTime == 0 ? null : (0, aAlpha);
        aMaterial.SetTexture(aTextureProperty, aFrames.FirstOrDefault());
        setAlpha(aFadeTime == 0 ? aAlpha : 0);
    }

    public void clear()
    {
        mFrames = [];
        aMaterial.SetTexture(aTextureProperty, null);
        setAlpha(0);
    }

    public void update(float aDeltaTime)
    {
        if (isPlaying() && mFade is var (from, to)) updateFade(from, to, aDeltaTime);
        if (!isPlaying()) return;

        mElapsedDuration += aDeltaTime;
        if (mFade == null && mElapsedDuration > mDuration) (mFade, mElapsedFadeTime) = ((aMaterial.GetColor(aColorProperty).A, 0), 0);
        if (mElapsedDuration - mLastFrameTime <= mSecondsPerFrame) return;

        mLastFrameTime = mElapsedDuration;
        mCurrentFrame = (mCurrentFrame + 1) % mFrames.Length;
        aMaterial.SetTexture(aTextureProperty, mFrames[mCurrentFrame]);
    }

    private void updateFade(float aFrom, float aTo, float aDeltaTime)
    {
        mElapsedFadeTime += aDeltaTime;
        if (mElapsedFadeTime < mFadeTime)
        {
            setAlpha(CMath.lerp(aFrom, aTo, mElapsedFadeTime / mFadeTime));
            return;
        }

        mFade = null;
        setAlpha(aTo);
        if (aTo == 0) clear();
    }

    private void setAlpha(float aAlpha) => aMaterial.SetColor(aColorProperty, aMaterial.GetColor(aColorProperty).WithAlpha(aAlpha));
}
