/*
 * Owns the one scan line image and passes update and render on to it. The constructor applies the
 * player's saved setting, and later changes go through setCRTType.
 */
namespace Quorvale.Effects;

/// <summary>Shows or hides the scan lines of an old television over the whole screen.</summary>
public class CCRTEffectManager
{
    private static CCRTEffectManager? mInst;

    private readonly CCRTStaticImage mStaticCrtImage;

    public CCRTEffectManager()
    {
        CSingleton.register(ref mInst, this);
        mStaticCrtImage = new CCRTStaticImage();
        setCRTType(CGameSettings.inst().mCRTEffect);
    }

    public static CCRTEffectManager inst() => mInst!;

    /// <summary>
    /// Any type other than CRT_TYPE_CRT hides the image.
    /// </summary>
    public void setCRTType(int aInt) => mStaticCrtImage.setVisible(aInt == CGameConstants.CRT_TYPE_CRT);
    public void setCRT() => setCRTType(CGameConstants.CRT_TYPE_CRT);
    public void setNone() => setCRTType(CGameConstants.CRT_TYPE_NONE);
    public void update(float aDeltaTime, bool aIsGamePaused) => mStaticCrtImage.update(aDeltaTime, aIsGamePaused);
    public void render() => mStaticCrtImage.render();

    public void destroy()
    {
        // Needed here because the image is not registered with another manager in this class.
        mStaticCrtImage.destroy();
        CSingleton.release(ref mInst, this);
    }
}
