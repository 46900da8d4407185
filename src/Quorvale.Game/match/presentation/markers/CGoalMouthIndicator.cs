/*
 * Keeps a mark's state and visibility in step: show and hide both go through setState, which sets
 * the two together.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

/// <summary>A mark that a player moves about the goal mouth during a penalty.</summary>
public abstract class CGoalMouthIndicator : CSprite
{
    public const int STATE_SHOWN = 0;
    public const int STATE_HIDDEN = 1;

    protected CGoalMouthIndicator(string aName, SpriteAsset aImage)
    {
        setImage(aImage);
        this.standAmongPlayers(aName, aIsGraded: true);
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        setVisible(aState == STATE_SHOWN);
    }

    public override void show() => setState(STATE_SHOWN);
    public override void hide() => setState(STATE_HIDDEN);
    /// <summary>
    /// The mark's position is in the world, so it is projected to the screen at each drawing.
    /// </summary>
    public override void render() => base.render(getPerspectiveTransformation(this));
}
