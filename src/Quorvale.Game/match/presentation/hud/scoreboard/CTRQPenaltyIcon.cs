/*
 * Shows one of three frames of the HUD atlas according to its type, and blinks for a while when a
 * result comes in.
 */
namespace Quorvale.Match.Presentation;

/// <summary>The mark of one kick of a shoot-out: still to come, scored or missed.</summary>
public class CTRQPenaltyIcon : CSprite
{
    public const int TYPE_ICON_OFF = 0;
    public const int TYPE_ICON_SCORED = 1;
    public const int TYPE_ICON_MISSED = 2;

    private const float TIME_BLINKING = 2f;
    private const float BLINK_PHASE = 0.2f;

    public CTRQPenaltyIcon() : base(RENDER_MODE_SCREEN)
    {
        setName("penaltykick_icon");
        setType(TYPE_ICON_OFF);
        render();
    }

    public sealed override void setType(int aTypeID)
    {
        base.setType(aTypeID);
        // The type is added to the first frame's index, so the three frames must stay in the order
        // off, scored, missed.
        setImage(CTRQSpriteLoader.getHUDAtlas()[CHUDParts.FRAME_PENALTY_OFF + aTypeID]);
        if (aTypeID != TYPE_ICON_OFF) startBlinking(TIME_BLINKING, BLINK_PHASE);
    }
}
