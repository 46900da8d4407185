namespace Quorvale.Effects;

/// <summary>Sets the quality tier. Of a tier's rendering settings only vertical sync means anything to a renderer of flat sprites.</summary>
public class CDevicePerformanceSetup
{
    private static CDevicePerformanceSetup? mInst;

    public static CDevicePerformanceSetup inst() => mInst ??= new CDevicePerformanceSetup();

    public void enableImageEffect(bool aValue) => CGame.inst().mImageEffectOn = aValue;
    public void setHighTier(int aAntiAliasing = 0) => setTier("High tier device", CGame.HIGH_TIER, true);
    public void setLowTier(int aAntiAliasing = 0) => setTier("Low tier device", CGame.LOW_TIER, false);

    private static void setTier(string aMessage, int aTier, bool aVSync)
    {
        Log.Info(aMessage);
        CGame.inst().setPerformanceTier(aTier);
        App.Clock.VSync = aVSync;
    }
}
