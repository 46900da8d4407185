/*
 * Shows one frame of the shared number frames at half opacity on the shadow layer, and projects
 * its position onto the tilted pitch at each render.
 */
using static Quorvale.Engine.CGameConstants;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

/// <summary>One digit of a score painted on the grass.</summary>
public class CTRQScoreInField : CAnimatedSprite
{
    public const int SORTING_ORDER = 9999;

    public CTRQScoreInField(int aNumber)
    {
        setFrames(CTRQSpriteLoader.getNumbersInFieldsFrames());
        this.pinToLayer("score_in_field", SORTING_LAYER_SHADOWS, SORTING_ORDER);
        setBaseScale(3);
        setAlpha(0.5f);
        setNumber(aNumber);
    }

    /// <summary>
    /// The number is the frame index itself, so 7 shows frame 7.
    /// </summary>
    public void setNumber(int aNumber) => gotoAndStop(aNumber);
    public override void render() => base.render(getPerspectiveTransformation(this));
}
