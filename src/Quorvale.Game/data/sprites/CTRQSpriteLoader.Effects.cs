/*
 * Supplies the shockwave, rain and other effect pictures, their materials and the slider's mask
 * through CSpriteCache, and can load the shockwave's two assets ahead of their first use.
 */
using static Quorvale.Data.CSpriteCache;

namespace Quorvale.Data;

// Effects and materials.
public static partial class CTRQSpriteLoader
{
    public static SpriteAsset getShockwaveSprite() => sprite("Sprites/effects/shockwave/sonar800x800");
    public static Material getShockwaveMaterial() => material("Sprites/effects/shockwave/WaveEffectMaterial");
    public static SpriteAsset[] getRainSplashSprites() => sheet("Sprites/effects/rain/rain_splash");
    public static SpriteAsset[] getFallingVomitSprites() => sheet(GAME + "player/vomit/vomit");
    public static Material getBnWMaterial() => material("Shaders/Image_DefaultColorFlashBnW");
    public static Material getShineButtonMaterial() => material("Shaders/shine/Shine_UI_Buttons");
    public static Texture getSliderMask() => texture("Sprites/slider_mask");
    public static SpriteAsset[] getDebugShapes() => sheet("Sprites/base/debug_shapes/debug_shapes");
    /// <summary>
    /// Joins crt_ABv_1 to crt_ABv_4 into one cached array, in that order.
    /// </summary>
    public static SpriteAsset[] getCRTSprites() => sequence("VFX/crt/crt_ABv_", 1, 4);

    /// <summary>Loads the shockwave while the screen is still covered, so that the first one does not stall a frame.</summary>
    public static void loadAllParticles()
    {
        // The results are dropped, as only the load that the calls cause in App.Resources matters
        // here.
        getShockwaveSprite();
        getShockwaveMaterial();
    }
}
