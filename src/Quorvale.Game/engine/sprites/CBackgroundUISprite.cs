/*
 * Cross-fades pictures between this sprite and a second one that it owns.
 * transitionToBackgroundImage swaps their roles on each call, fading out the current sprite and
 * giving the new picture to the other. The overrides pass updates, rendering, position,
 * visibility, scale and destruction on to the second sprite, so a caller handles the pair as one.
 */
namespace Quorvale.Engine;

/// <summary>A background of two stacked sprites that take turns, so that one picture can fade out and the next fade in.</summary>
public class CBackgroundUISprite : CSprite
{
    private readonly CSprite mSprite2;
    private bool mIsSecondCurrent;

    public CBackgroundUISprite(int aRenderMode) : base(aRenderMode)
    {
        mSprite2 = new CSprite(aRenderMode);
        mSprite2.setName("background_ui_sprite_2");
        // Hides both sprites until a transition shows one.
        setVisible(false);
    }

    /// <summary>Returns the sprite that will show the new picture.</summary>
    public CSprite transitionToBackgroundImage(SpriteAsset? aSprite)
    {
        float duration = CGameConstants.BACKGROUND_TRANSITION_TIME * CGameSettings.inst().getUISpeedMultiplier();
        // The first call picks mSprite2 as the coming sprite, the second call picks this one, and
        // so on.
        var (leaving, coming) = mIsSecondCurrent ? (mSprite2, (CSprite)this) : (this, mSprite2);
        mIsSecondCurrent = !mIsSecondCurrent;

        leaving.startFadeOut(duration);
        coming.setImage(aSprite);
        // Made transparent before it is made visible, so that the new picture does not appear at
        // full strength ahead of its fade.
        coming.setAlpha(0);
        coming.startFadeIn(duration, duration);
        coming.setVisible(true);
        return coming;
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mSprite2.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        mSprite2.render();
    }

    public override void destroy()
    {
        base.destroy();
        mSprite2.destroy();
    }

    public override void onChangePosition()
    {
        base.onChangePosition();
        mSprite2.setPos(getPos());
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        mSprite2.setVisible(aIsVisible);
    }

    /// <summary>
    /// Goes through the overload below so that the second sprite gets the scale as well.
    /// </summary>
    public override void setBaseScale(float aBaseScale) => setBaseScale(aBaseScale, 1);

    public override void setBaseScale(float aBaseScale, float aScale)
    {
        base.setBaseScale(aBaseScale, aScale);
        mSprite2.setBaseScale(aBaseScale, aScale);
    }

    public override void onChangeScaleX(float aRealScaleX)
    {
        base.onChangeScaleX(aRealScaleX);
        passOnScale();
    }

    public override void onChangeScaleY(float aRealScaleY)
    {
        base.onChangeScaleY(aRealScaleY);
        passOnScale();
    }

    public override void onChangeScaleZ(float aRealScaleZ) => passOnScale();

    private void passOnScale() => mSprite2.setScaleXYZ(mScaleX, mScaleY, mScaleZ);
}
