namespace Quorvale.Match.Presentation;

/// <summary>A peel to slip on. Whoever does so fades it out.</summary>
public class CTRQBananaPeel : CTRQTimedObstacle
{
    public const int RADIUS = 8;
    public const int HEIGHT = 1;

    private const float SCALE = 0.5f;

    /// <summary>A peel that only a replay shows.</summary>
    public CTRQBananaPeel() : base(TYPE_BANANA_PEEL)
    {
        setImage(CTRQSpriteLoader.getBananaPeel());
        this.standAmongPlayers("banana_peel", aIsGraded: true);
        showShadow();
        setScale(SCALE);
    }

    public CTRQBananaPeel(float aX, float aY) : this()
    {
        addToNonPostprocessingCamera();
        this.setCollisionSize(RADIUS, HEIGHT);
        setXY(aX, aY);
        render();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (!mIsInReplay && getAlpha() <= 0) setDead(true);
    }
}
