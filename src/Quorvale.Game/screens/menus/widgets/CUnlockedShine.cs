namespace Quorvale.Screens.Menus;

/// <summary>Three star-bursts that turn against each other behind something that has just been won.</summary>
public class CUnlockedShine : CGameObject
{
    private static readonly float[] DEGREES_PER_SECOND = [-37.5f, 30f, 37.5f];

    private readonly CSprite[] mUnlockShine = [.. DEGREES_PER_SECOND.Select((_, index) => createShine(index))];
    private float mTargetAlpha = 1f;

    public void setup(float aX, float aY)
    {
        foreach (CSprite shine in mUnlockShine)
        {
            shine.setVisible(true);
            shine.setXY(aX, aY);
        }
    }

    /// <summary>The alpha that the next entrance fades in to.</summary>
    public void setAlpha(float aAlpha) => mTargetAlpha = aAlpha;

    public void setScale(float aScale)
    {
        foreach (CSprite shine in mUnlockShine) shine.setScale(aScale);
    }

    public void setBaseScale(float aScale)
    {
        foreach (CSprite shine in mUnlockShine) shine.setBaseScale(aScale, shine.getScale());
    }

    public void enterScreen(float aTime, float aDelay)
    {
        foreach (CSprite shine in mUnlockShine)
        {
            shine.setScale(0f);
            shine.startScaleAnimation(aTime, CSprite.TYPE_SCALE_ANIMATION_XY, aDelay, 1f, INTERNAL_STATE_SCALING_BERP);
            shine.startFadeIn(aTime / 2f, aDelay + aTime / 4f, mTargetAlpha);
        }
    }

    public void exitScreen(float aTime, float aDelay)
    {
        foreach (CSprite shine in mUnlockShine)
        {
            shine.startScaleAnimation(aTime, CSprite.TYPE_SCALE_ANIMATION_XY, aDelay, 0f, INTERNAL_STATE_SCALING_BERP);
            shine.startFadeOut(aTime / 2f, aDelay);
        }
    }

    public bool endedFadingOut() => !mUnlockShine[0].isInterpolating() && mUnlockShine[0].getAlpha() == 0f;

    /// <summary>To be called in every frame in which the glow should turn.</summary>
    public void rotate()
    {
        for (int i = 0; i < mUnlockShine.Length; i++)
        {
            mUnlockShine[i].setRotation(mUnlockShine[i].getRotation() + DEGREES_PER_SECOND[i] * CGame.inst().mDeltaTime);
        }
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        foreach (CSprite shine in mUnlockShine) shine.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        foreach (CSprite shine in mUnlockShine) shine.render();
    }

    public override void destroy()
    {
        base.destroy();
        foreach (CSprite shine in mUnlockShine) shine.destroy();
    }

    private static CSprite createShine(int aIndex)
    {
        var shine = new CSprite(CSprite.RENDER_MODE_SCREEN);
        shine.setImage(CTRQSpriteLoader.getUnlockShine(aIndex));
        shine.setName($"unlock_shine_{aIndex + 1}");
        shine.setAlpha(0f);
        shine.setVisible(false);
        return shine;
    }
}
