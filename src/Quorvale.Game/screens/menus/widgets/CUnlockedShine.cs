namespace Quorvale.Screens.Menus;

/// <summary>Three star-bursts that turn against each other behind something that has just been won.</summary>
public class CUnlockedShine : CGameObject
{
    public const int SHINE_COUNT = 3;

    /// <summary>Degrees a second at speed 1.</summary>
    public const float SHINE_ROTATION_RATIO = 30f;

    /// <summary>The first and the third shine; the second turns at <see cref="SHINE_SPEED_2"/>.</summary>
    public const float SHINE_SPEED_1 = 1.25f;
    public const float SHINE_SPEED_2 = 1f;

    private const float FULL_TURN = 360f;

    private readonly CSprite[] mUnlockShine = [.. Enumerable.Range(0, SHINE_COUNT).Select(createShine)];
    private readonly float[] mCurrentShineRotation = new float[SHINE_COUNT];
    private float mTargetAlpha = 1f;

    /// <summary>Each shine's angle in degrees, from 0 up to 360.</summary>
    public float getShineRotation(int aIndex) => mCurrentShineRotation[aIndex];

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
        // The first shine turns against the other two.
        for (int i = 0; i < SHINE_COUNT; i++)
        {
            float speed = i % 2 == 0 ? SHINE_SPEED_1 : SHINE_SPEED_2;
            float direction = i == 0 ? -1f : 1f;
            float angle = mCurrentShineRotation[i] + speed * direction * SHINE_ROTATION_RATIO * CGame.inst().mDeltaTime;
            if (angle > FULL_TURN) angle -= FULL_TURN;
            else if (angle < 0f) angle += FULL_TURN;
            mCurrentShineRotation[i] = angle;
            mUnlockShine[i].setRotation(angle);
        }
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        foreach (CSprite shine in mUnlockShine) shine.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        foreach (CSprite shine in mUnlockShine) shine.render();
    }

    public override void destroy()
    {
        base.destroy();
        for (int i = SHINE_COUNT - 1; i >= 0; i--) mUnlockShine[i].destroy();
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
