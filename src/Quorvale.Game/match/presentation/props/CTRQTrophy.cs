/*
 * Runs two timers on a cup from update: one counts up to the next spark, the other alternates
 * between a wait of 1 and a sweep of light lasting 0.6. Both advance only while shining has not
 * been stopped, the effects are enabled and the alpha is exactly 1. The sweep is drawn by writing
 * a position into a material that belongs to this cup, while sparks come from the shared particle
 * manager. The latest spark is remembered so that hiding or destroying the cup can remove it.
 */
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Presentation;

/// <summary>A competition's cup, in a menu or on the pitch. While it is fully opaque a shine sweeps over it and it sparkles.</summary>
public class CTRQTrophy : CSprite
{
    private const float SHINE_SPARK_MIN = 0.8f;
    private const float SHINE_SPARK_MAX = 1.5f;
    private const float SHINE_ANIM_TIME = 0.6f;
    private const float SHINE_WAIT_TIME = 1;
    private const float SHINE_OFF_THE_CUP = 2;
    private const string SHINE_LOCATION = "_ShineLocation";

    private readonly bool mIgnorePerspective;
    private readonly Material mMaterial;
    private float mCurrentTime;
    private float mTimeNextSpark;
    /// <summary>
    /// Once stopShining clears this, nothing here sets it again, so the effects end for good.
    /// </summary>
    private bool mShining = true;
    private bool mShineWaiting = true;
    private bool mEnabled = true;
    private bool mToBeEnabled;
    private float mShineStartValue;
    private float mShineEndValue = 1;
    private CGenericParticle? mCurrentSpark;

    private float mShineElapsedTime;

    public CTRQTrophy(string aTournamentID, int aRenderMode = RENDER_MODE_WORLD, bool aUseSmallCup = false, bool aIgnorePerspective = false)
        : base(aRenderMode)
    {
        mIgnorePerspective = aIgnorePerspective;
        SpriteAsset cup = CTRQSpriteLoader.getTrophy(aTournamentID, true, aUseSmallCup);
        setImage(cup);
        setWidth((int)cup.Size.X);
        setHeight((int)cup.Size.Y);
        setName("trophy_cup");
        if (aRenderMode == RENDER_MODE_WORLD) this.standAmongPlayers(getName());
        // Each cup makes its own material, because the shine position is written into it and a
        // shared one would move the shine of several cups together.
        mMaterial = new Material(CSpriteCache.material(aRenderMode == RENDER_MODE_WORLD ? "Shaders/shine/Shine" : "Shaders/shine/Shine_UI"));
        setMaterial(mMaterial);

        // Starts anywhere in the wait, so that a row of cups does not shine in step.
        mShineElapsedTime = randomFloatBetween(0, SHINE_WAIT_TIME);
        mTimeNextSpark = randomFloatBetween(SHINE_SPARK_MIN, SHINE_SPARK_MAX);
        render();
    }

    public bool hintIsCurrentlyBeingShown() => CGame.inst().getState() is CScreenStageBase screen && screen.isShowingHint();

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (!mShining || getAlpha() != 1) return;
        if (mToBeEnabled) enableShineAndSparks(true);
        if (!mEnabled) return;

        mCurrentTime += aDeltaTime;
        // The timer keeps counting while the cup is invisible, so a spark that fell due in that
        // time appears on the first update after the cup is shown again.
        if (mCurrentTime >= mTimeNextSpark && isVisible())
        {
            throwSpark();
            (mCurrentTime, mTimeNextSpark) = (0, randomFloatBetween(SHINE_SPARK_MIN, SHINE_SPARK_MAX));
        }
        updateShineMaterial(aDeltaTime);
    }

    /// <summary>Enabling waits until the cup is opaque. Disabling removes every particle on the screen.</summary>
    public void enableShineAndSparks(bool aEnable)
    {
        // Worked out anew on each call, so disabling also cancels an enabling that is still
        // waiting for full opacity.
        mToBeEnabled = aEnable && getAlpha() != 1;
        if (mToBeEnabled) return;

        mEnabled = aEnable;
        setMaterial(aEnable ? mMaterial : null);
        if (aEnable) return;
        mShineElapsedTime = mCurrentTime = 0;
        CParticleManager.inst().clean();
    }

    public void stopShining()
    {
        mShining = false;
        setMaterial(null);
    }

    public void updateShineMaterial(float aDeltaTime)
    {
        mShineElapsedTime += aDeltaTime;
        float progress = min(mShineElapsedTime / (mShineWaiting ? SHINE_WAIT_TIME : SHINE_ANIM_TIME), 1);
        mMaterial.SetFloat(SHINE_LOCATION, mShineWaiting ? SHINE_OFF_THE_CUP : lerp(mShineStartValue, mShineEndValue, progress));
        if (progress < 1) return;

        // The ends are swapped after each sweep, so the light runs from 0 to 1, waits off the cup,
        // and then runs back from 1 to 0.
        if (!mShineWaiting) swap(ref mShineStartValue, ref mShineEndValue);
        (mShineElapsedTime, mShineWaiting) = (0, !mShineWaiting);
    }

    public void throwSpark()
    {
        if (hintIsCurrentlyBeingShown()) return;
        float x = getX() + getRealScaleX() * randomIntBetween(-10, 10);
        // Sparks scatter around a point a quarter of the cup's height off its y: for a height of
        // 80 that is y - 20, give or take 8 times the scale.
        float y = getY() - getRealHeight() / 4 + getRealScaleY() * randomIntBetween(-8, 8);
        mCurrentSpark = CParticleManager.inst().createSparkParticle(x, y, getZ(), mIgnorePerspective, getRenderMode(), getRealScaleX());
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        if (!aIsVisible) removeScreenSpark();
    }

    public override void render() => base.render(mIgnorePerspective ? getPos() : getPerspectivePos());

    public override void destroy()
    {
        base.destroy();
        removeScreenSpark();
    }

    private void removeScreenSpark()
    {
        // Only a spark in screen mode is ended early; one in the world is left to live out its
        // time.
        if (mCurrentSpark?.getRenderMode() == RENDER_MODE_SCREEN && !mCurrentSpark.isDead()) mCurrentSpark.setDead(true);
    }
}
