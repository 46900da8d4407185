namespace Quorvale.Effects;

/// <summary>Frames the match with animated lines in its big moments: one vignette at a time, faded in and out.</summary>
public class CVignetteManager
{
    public const int VIGNETTE_INTENSE_LINES = 0;
    public const int VIGNETTE_SPEED_LINES = 1;
    public const int VIGNETTE_INTENSE_LINES_2 = 2;
    public const float VIGNETTE_FADE_TIME = 0.3f;

    /// <summary>The play time of a vignette that lasts until it is stopped.</summary>
    public const float ENDLESS = -1;

    private const int NONE = -1;
    private const int FPS = 24;
    private const float SCALE = 10;

    private static readonly string[] FRAME_PATHS = ["VFX/Intenselines", "VFX/Speedlines", "VFX/Intenselines2"];

    private static CVignetteManager? mInst;

    private readonly CAnimatedSprite mVignette;
    private SpriteAsset[][] mVignetteFrames = [];
    private bool mVignettesEnabled = true;
    private int mCurrentVignettePlaying = NONE;
    private float mVignetteAlpha;
    private float mPlayTime;
    private float mElapsedPlayTime;
    private float? mTimeRemainingPausedVignette;

    public CVignetteManager()
    {
        CSingleton.register(ref mInst, this);
        mVignette = new CAnimatedSprite(CSprite.RENDER_MODE_SCREEN);
        mVignette.setName("vignette");
        mVignette.setCanvas(CGameConstants.CANVAS_VIGNETTES);
        mVignette.setVisible(false);
        mVignette.setAlpha(0);
        onScreenChangedResolution();
    }

    public static CVignetteManager inst() => mInst!;

    public void onScreenChangedResolution()
    {
        mVignette.setBaseScale(CMath.max(CCamera.inst().mScaleW, CCamera.inst().mScaleH), SCALE);
        mVignette.setCenteredOnScreen();
    }

    public void loadMatchVignettes() => mVignetteFrames = Array.ConvertAll(FRAME_PATHS, CSpriteCache.sheet);
    public void clearMatchVignettesFromMemory() => mVignetteFrames = [];
    public bool isVignettePlaying() => mVignette.isVisible() && !mVignette.isPaused();

    /// <summary>Replaces whatever is showing. Nothing happens outside a match, where no frames are loaded.</summary>
    public void playVignette(int aVignetteType, float aVignetteAlpha, float aPlayTime = ENDLESS)
    {
        if (!mVignettesEnabled || (uint)aVignetteType >= mVignetteFrames.Length) return;

        (mCurrentVignettePlaying, mVignetteAlpha, mPlayTime, mElapsedPlayTime) = (aVignetteType, aVignetteAlpha, aPlayTime, 0);
        mVignette.setFrames(mVignetteFrames[aVignetteType]);
        mVignette.initAnimation(0, mVignette.getFrames().Length - 1, FPS, true);
        mVignette.setVisible(true);
        mVignette.stopFading();
        mVignette.startFadeIn(VIGNETTE_FADE_TIME, 0, aVignetteAlpha);
    }

    public void stopVignette(params ReadOnlySpan<int> aVignettesToStop)
    {
        if (aVignettesToStop.Contains(mCurrentVignettePlaying)) stopCurrentVignette(false);
    }

    /// <summary>A vignette that is stopped while paused does not come back.</summary>
    public void stopCurrentVignette(bool aAtOnce = false)
    {
        mPlayTime = 0;
        mTimeRemainingPausedVignette = null;
        if (aAtOnce) mVignette.setVisible(false);
        else mVignette.startFadeOut(VIGNETTE_FADE_TIME);
    }

    public void pauseVignette()
    {
        if (!isVignettePlaying() || (mPlayTime != ENDLESS && mElapsedPlayTime >= mPlayTime)) return;

        mTimeRemainingPausedVignette = mPlayTime == ENDLESS ? ENDLESS : mPlayTime - mElapsedPlayTime;
        mVignette.setVisible(false);
    }

    public void resumeVignette()
    {
        if (mTimeRemainingPausedVignette is { } remaining) playVignette(mCurrentVignettePlaying, mVignetteAlpha, remaining);
        mTimeRemainingPausedVignette = null;
    }

    public void setVignetteEnabled(bool aBool)
    {
        (mVignettesEnabled, mPlayTime) = (aBool, 0);
        mVignette.setVisible(false);
    }

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        if (!mVignettesEnabled) return;

        if (mVignette.isVisible() && mPlayTime >= 0)
        {
            mElapsedPlayTime += aDeltaTime;
            if (mElapsedPlayTime >= mPlayTime && !mVignette.isFading()) windDown();
        }
        mVignette.update(aDeltaTime, aIsGamePaused);
    }

    public void render()
    {
        if (mVignettesEnabled) mVignette.render();
    }

    public void destroy()
    {
        mVignette.destroy();
        clearMatchVignettesFromMemory();
        CSingleton.release(ref mInst, this);
    }

    private void windDown()
    {
        if (mVignette.getAlpha() > 0)
        {
            mVignette.startFadeOut(VIGNETTE_FADE_TIME);
            return;
        }

        mVignette.setVisible(false);
        (mPlayTime, mCurrentVignettePlaying) = (0, NONE);
    }
}
