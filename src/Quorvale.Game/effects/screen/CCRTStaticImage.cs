/*
 * Sets up a half-transparent looping animation in screen space, then fits it to the screen again
 * on each update.
 */
namespace Quorvale.Effects;

/// <summary>The looping scan lines, which keep covering the screen and everything on it.</summary>
public class CCRTStaticImage : CAnimatedSprite
{
    private const int FPS = 12;
    private const float ALPHA = 0.5f;

    public CCRTStaticImage() : base(RENDER_MODE_SCREEN)
    {
        setName("CRT Image");
        setMaterial(App.Resources.LoadMaterial("Shaders/Retro Black and White Lighten"));
        // A missing material is only logged, and set-up carries on.
        if (getMaterial() == null) Log.Info("crt material not loaded");
        setSpriteSize(CGameConstants.SCREEN_W, CGameConstants.SCREEN_H);
        setFrames(CTRQSpriteLoader.getCRTSprites());
        initAnimation(0, getFrames().Length - 1, FPS, true);
        setAlpha(ALPHA);
        coverScreen();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        coverScreen();
        // Moved last again each time, so that elements added since do not cover it.
        setAsLastChild();
    }

    private void coverScreen()
    {
        // The larger scale covers both directions: 1.5 and 1.2 give 1.5.
        setBaseScale(CMath.max(CCamera.inst().mScaleW, CCamera.inst().mScaleH));
        setCenteredOnScreen();
    }
}
