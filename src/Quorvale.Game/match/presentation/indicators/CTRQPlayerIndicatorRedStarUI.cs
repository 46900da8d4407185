/*
 * Adds a star to the edge arrow of its base class. The star is a separate sprite, not a child, so
 * each change of place, scale or visibility and each update, render and destroy is passed on to it
 * here.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Presentation;

/// <summary>An edge arrow with a red star, which points to the player who has the team's super shot.</summary>
public class CTRQPlayerIndicatorRedStarUI : CTRQPlayerSelectedIndicatorArrowUI
{
    private const float SCALE = 0.75f;
    private const float STAR_DISTANCE = 40;

    private readonly CSprite mStar;

    public CTRQPlayerIndicatorRedStarUI(int aType, int aRenderMode = RENDER_MODE_SCREEN) : base(aType, 0, aRenderMode)
    {
        setName("player_red_star_indicator_arrow_ui");
        mStar = new CSprite(aRenderMode).named("star_super_shot_UI");
        mStar.setImage(CTRQSpriteLoader.getFullStarSprite());
        mStar.setSortingLayerName(CGameConstants.SORTING_LAYER_UI);
        mStar.setSortingOrderBehaviour(SORTING_ORDER_BEHAVIOUR_MANUAL);
        mStar.setColor(new Color(1, 0, 0));
        mStar.setVisible(false);
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        // Asks isVisible() instead of using aIsVisible, because the base class refuses to show the
        // arrow while the game is paused or has no match state.
        mStar.setVisible(isVisible());
    }

    public override void setScale(float aScale)
    {
        base.setScale(SCALE * aScale);
        mStar.setScale(SCALE * aScale);
    }

    public override void setXY(float aX, float aY)
    {
        base.setXY(aX, aY);
        // The star sits 40 pixels from the arrow towards the middle of the screen. On a screen
        // 1920 wide, an arrow at x 1900 and half height has its star at 1860.
        CVector inward = new CVector(screenW / 2 - aX, screenH / 2 - aY).getNormalized();
        mStar.setPos(new CVector(aX, aY) + inward * STAR_DISTANCE);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mStar.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        mStar.render();
    }

    public override void destroy()
    {
        base.destroy();
        mStar.destroy();
    }
}
