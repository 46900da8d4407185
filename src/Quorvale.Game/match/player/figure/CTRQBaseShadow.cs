/*
 * Draws a half-transparent patch that takes its owner's ground position on each update and, in
 * world mode, goes through the pitch's perspective when rendered.
 */
namespace Quorvale.Match.Player;

/// <summary>The dark patch on the ground right under a character.</summary>
public class CTRQBaseShadow : CSprite
{
    private const float ALPHA = 0.5f;

    private readonly CAnimatedSprite mOwner;

    public CTRQBaseShadow(CAnimatedSprite aOwner, int aRenderMode) : base(aRenderMode)
    {
        mOwner = aOwner;
        setName("base_shadow");
        setImage(CTRQSpriteLoader.getSoccerPlayerBaseShadow());
        setAlpha(ALPHA);
        // Other render modes keep the sprite's own sorting, as they are not drawn on the pitch.
        if (aRenderMode != RENDER_MODE_WORLD) return;

        setSortingLayerName(CGameConstants.SORTING_LAYER_SHADOWS);
        setSortingOrderBehaviour(SORTING_ORDER_BEHAVIOUR_MANUAL);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        // Only X and Y are followed, so a jump does not lift the patch.
        setPos(mOwner.getPosXY());
        base.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        if (getRenderMode() == RENDER_MODE_WORLD) base.render(CTRQPitch.getPerspectiveTransformation(mPos));
        else base.render();
    }
}
