/*
 * Runs the wind as one animated overlay plus a growing set of leaves that recycle themselves. Each
 * unpaused update may add a leaf, until the wanted amount is reached, and then moves leaves and
 * overlay. On the screen, setAreaOfSplash puts them in a band, and later leaves join the same
 * mask.
 */
namespace Quorvale.Effects;

/// <summary>Wind: gusts, and leaves blown across the view. The ball and the corner flags read its direction.</summary>
public class CWindyWeather : CWeather
{
    public const float WIND_FORCE_APPLIED_TO_BALL = 875;

    private readonly float mWindDirection;
    private readonly int mAmountOfParticles;
    private readonly int mRenderMode;
    private readonly CRect? mArea;
    private readonly List<CWindParticle> mParticles = [];
    private readonly CStormOverlay mOverlay;
    private float mTimeToNextLeaf;
    private CSpriteMask? mMask;
    private CAudioSource? mWindSound;

    /// <summary>The area is where leaves fly on the screen; in the world they follow the camera.</summary>
    public CWindyWeather(float aWindDirectionAngle, bool aIsCalledFromMatch, int aAmountOfParticles,
        int aRenderMode = CSprite.RENDER_MODE_WORLD, CRect? aArea = null)
    {
        // Normalised first, because blowsRight compares the plain number with 90 and 270, and the
        // overlay and the leaves both depend on its answer.
        mWindDirection = CMath.clampDeg(aWindDirectionAngle);
        (mAmountOfParticles, mRenderMode, mArea) = (aAmountOfParticles, aRenderMode, aArea);
        mOverlay = new CStormOverlay(aRenderMode, blowsRight(mWindDirection));
        if (aIsCalledFromMatch) mWindSound = CAudioManager.inst().playWindSound(1);
    }

    public override float getDirection() => mWindDirection;

    /// <summary>On the screen, clips the wind to a band around these corners.</summary>
    public void setAreaOfSplash(CVector aTopLeft, CVector aTopRight, CVector aBottomLeft, CVector aBottomRight)
    {
        // The leaves move to the new mask before the old one is destroyed, and the overlay is
        // resized to the same band. In the world the call does nothing.
        if (mRenderMode == CSprite.RENDER_MODE_SCREEN) replaceMask(ref mMask, createBandMask(aTopRight, aBottomLeft, mOverlay), mParticles);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        if (aIsGamePaused) return;

        mTimeToNextLeaf -= aDeltaTime;
        // The wait starts at zero, so the first leaf comes with the first unpaused step. One step
        // adds at most one leaf, however long it was.
        if (mParticles.Count < mAmountOfParticles && mTimeToNextLeaf <= 0) addLeaf();
        foreach (CWindParticle leaf in mParticles) leaf.update(aDeltaTime, false);
        mOverlay.update(aDeltaTime, false);
    }

    public override void render()
    {
        mOverlay.render();
        foreach (CWindParticle leaf in mParticles) leaf.render();
        mMask?.render();
    }

    public override void destroy()
    {
        foreach (CWindParticle leaf in mParticles) leaf.destroy();
        mParticles.Clear();
        mOverlay.destroy();
        mMask?.destroy();
        mWindSound?.stop();
        mWindSound = null;
    }

    /// <summary>
    /// Expects an angle within one turn: 10 and 350 blow right, 180 blows left, and exactly 90 or
    /// 270 counts as left.
    /// </summary>
    internal static bool blowsRight(float aAngle) => aAngle is < 90 or > 270;

    private void addLeaf()
    {
        var leaf = new CWindParticle(mWindDirection, mRenderMode, mArea);
        leaf.setAsChildOfMask(mMask);
        mParticles.Add(leaf);
        // The wait is drawn anew per leaf, so a changed interface speed takes effect from the next
        // leaf on; a multiplier of 0.5 halves it.
        mTimeToNextLeaf = CGameSettings.inst().getUISpeedMultiplier()
            * CMath.randomFloatBetween(CGameConstants.WEATHER_WIND_MIN_DELAY, CGameConstants.WEATHER_WIND_MAX_DELAY);
    }
}
