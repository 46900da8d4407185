/*
 * Draws an animated circle with a separate arrow sprite on its middle. The circle is this object
 * itself, and the overrides pass visibility, updating, drawing and destruction on to the arrow, so
 * the two act as one. show and hide go through setState, which derives the visibility from the
 * state.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Presentation;

/// <summary>The sign in the top left corner that says a replay is playing.</summary>
public class CReplayIcon : CAnimatedSprite
{
    public const int STATE_NORMAL = 0;
    public const int STATE_INVISIBLE = 1;

    private const float POS_X = 100;
    private const float POS_Y = 100;
    private const float SCALE = 3;
    private const int WIDTH = 245;
    private const int HEIGHT = 244;

    private readonly CSprite mArrow;

    public CReplayIcon() : base(RENDER_MODE_SCREEN)
    {
        setFrames("Sprites/game_trq/ui/hud/replay/circle");
        setName("replay_circle_arrow");
        setWidth(WIDTH);
        setHeight(HEIGHT);
        mArrow = CSoccerUIUtils.createSprite("replay_arrow", "Sprites/game_trq/ui/hud/replay/replay_icon_center");
        // The arrow must exist by now, because setState reaches it through setVisible.
        setState(STATE_INVISIBLE);
        onScreenChangedResolution();
        render();
    }

    public override void show() => setState(STATE_NORMAL);
    public override void hide() => setState(STATE_INVISIBLE);

    public override void setState(int aState)
    {
        base.setState(aState);
        setVisible(aState == STATE_NORMAL);
    }

    /// <summary>
    /// Leaves the state alone: hiding the icon by this call while it is in STATE_NORMAL lets the
    /// arrow go on being updated, so use hide to stop it.
    /// </summary>
    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        mArrow.setVisible(aIsVisible);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (getState() == STATE_NORMAL) mArrow.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        mArrow.render();
    }

    public override void destroy()
    {
        base.destroy();
        mArrow.destroy();
    }

    public void onScreenChangedResolution()
    {
        // The casts drop the fraction: at a scale of 0.667, 100 becomes 66. Both sprites scale by
        // width alone, which keeps them round on any screen shape.
        setXY((int)(POS_X * scaleW), (int)(POS_Y * scaleH));
        setBaseScale(SCALE * scaleW);
        // The arrow sits on the circle's whole pixel: placed a fraction beside it, it would be drawn a pixel off its middle.
        mArrow.setPos(getPos());
        mArrow.setBaseScale(SCALE * scaleW);
    }
}
