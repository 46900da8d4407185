namespace Quorvale.Effects;

/// <summary>
/// Weather drawn over the stadium (world mode) or over the small pitch of a menu (screen mode). Its owner updates, renders and
/// destroys it; pausing freezes it.
/// </summary>
public class CWeather
{
    /// <summary>Pixels that a flake or a leaf can be blown off its course.</summary>
    private const float MAX_SWAY = 150;

    private const float MAX_SIDEWAYS_SPEED = 15;
    private const float NOISE_RANGE = 100000;

    public virtual void update(float aDeltaTime, bool aIsGamePaused) { }
    public virtual void render() { }
    public virtual void destroy() { }

    /// <summary>The angle in degrees towards which the wind blows.</summary>
    public virtual float getDirection() => 0;

    /// <summary>What sizes and speeds are multiplied by in a render mode.</summary>
    internal static float getScale(int aRenderMode) => aRenderMode == CSprite.RENDER_MODE_SCREEN ? CCamera.inst().mScaleH : 1;

    internal static CVector getRandomVel(float aAngle, float aMinSpeed, float aMaxSpeed)
    {
        CVector along = CVector.getUnitVectorFromAngle(aAngle);
        return along * CMath.randomFloatBetween(aMinSpeed, aMaxSpeed)
            + along.getPerpendicularVectorXYClockwise() * CMath.randomFloatBetween(-MAX_SIDEWAYS_SPEED, MAX_SIDEWAYS_SPEED);
    }

    /// <summary>A share from 0 to 1 that gathers around a slowly wandering point, so that particles come in gusts.</summary>
    internal static float getGust(float aRateX, float aRateY)
    {
        float time = (float)App.Clock.Time;
        return CMath.lerp(CMath.random(), Noise.Perlin(time * aRateX, time * aRateY), CMath.random());
    }

    internal static float getRandomSwaySeed() => CMath.randomFloatBetween(0, NOISE_RANGE);

    /// <summary>How far a particle is off its course, across the direction in which it flies.</summary>
    internal static CVector getSway(float aAngle, float aTime, float aSeed) =>
        CVector.getUnitVectorFromAngle(aAngle).getPerpendicularVectorXYClockwise() * (MAX_SWAY * Noise.Perlin(aTime, aTime + aSeed));

    /// <summary>The band across the screen that a menu's weather is clipped to: 1.8 times as high as its small pitch.</summary>
    protected static CSpriteMask createBandMask(CVector aTopRight, CVector aBottomLeft, CStormOverlay? aOverlay)
    {
        const float bandPerPitchHeight = 1.8f;
        int width = App.Window.Width, height = (int)(bandPerPitchHeight * (aBottomLeft.y - aTopRight.y));
        var center = new CVector(width / 2, (aTopRight.y + aBottomLeft.y) / 2);
        aOverlay?.setBand(center, width, height);

        var mask = new CSpriteMask(null, CSprite.RENDER_MODE_SCREEN);
        mask.setWidthHeight(width, height);
        mask.setPos(center);
        mask.render();
        return mask;
    }

    /// <summary>Takes a mask away without taking its particles with it.</summary>
    protected static void replaceMask(ref CSpriteMask? aMask, CSpriteMask aNewMask, IEnumerable<CSprite> aParticles)
    {
        foreach (CSprite particle in aParticles) particle.setAsChildOfMask(aNewMask);
        aMask?.destroy();
        aMask = aNewMask;
    }
}
