namespace Quorvale.Effects;

/// <summary>A ring that bends the picture as it spreads from an object across the view.</summary>
public class CShockwave : CSprite
{
    public const float SCALE_SHOCKWAVE = 0.05f;
    public const float MAX_TIME_WAVE = 0.5f;

    /// <summary>The ring's diameter at its start scale, in pixels, and at its end, in views.</summary>
    private const float START_DIAMETER = 40;
    private const float END_DIAMETER_IN_VIEWS = 1.25f;

    private readonly CGameObject mObjectToFollow;
    private readonly CVector mOffset;

    public CShockwave(CGameObject aObjectToFollow, CVector aOffset = default)
    {
        (mObjectToFollow, mOffset) = (aObjectToFollow, aOffset);
        setMaterial(CTRQSpriteLoader.getShockwaveMaterial());
        setImage(CTRQSpriteLoader.getShockwaveSprite());
        setSortingLayerName(CGameConstants.SORTING_LAYER_PARTICLES);
        setName("shockwave");
        setScale(SCALE_SHOCKWAVE);
        setPos(aObjectToFollow.getPos() + aOffset);
        render();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        setPos(mObjectToFollow.getPos() + mOffset);

        float endScale = CCamera.inst().mHorizontalSize * END_DIAMETER_IN_VIEWS * SCALE_SHOCKWAVE / START_DIAMETER;
        setScale(CMath.sinerp(SCALE_SHOCKWAVE, endScale, mTimeState / MAX_TIME_WAVE));
        if (mTimeState >= MAX_TIME_WAVE) setDead(true);
    }

    public override void render() => base.render(CTRQPitch.getPerspectiveTransformation(getPos()));
}
