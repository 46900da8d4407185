/*
 * Shows one of several frame sets from the HUD atlas, chosen by a type number. The minimap sets
 * the type again on every placement, so setType starts an animation only when the number differs.
 */
using static Quorvale.Match.Presentation.CHUDParts;

namespace Quorvale.Match.Presentation;

/// <summary>A player or the ball on the minimap. Each blue type is followed by its red twin.</summary>
public class CTRQMinimapMarker : CAnimatedSprite
{
    public const int TYPE_BALL = 0;
    public const int TYPE_BLUE = 1;
    public const int TYPE_RED = 2;
    public const int TYPE_BLUE_SELECTED = 3;
    public const int TYPE_RED_SELECTED = 4;
    public const int TYPE_BLUE_SUPER_SHOT = 5;
    public const int TYPE_RED_SUPER_SHOT = 6;

    private const int FPS = 12;

    /// <summary>
    /// Indexed by the TYPE_ constants, so the order here must match their numbers.
    /// </summary>
    private static readonly int[][] FRAMES_BY_TYPE =
    [
        [FRAME_MARKER_BALL], [FRAME_MARKER_BLUE], [FRAME_MARKER_RED],
        pulseFrom(FRAME_MARKER_BLUE), pulseFrom(FRAME_MARKER_RED),
        [FRAME_MARKER_BLUE_STAR], [FRAME_MARKER_RED_STAR],
    ];

    public CTRQMinimapMarker(int aType) : base(RENDER_MODE_SCREEN)
    {
        setFrames(CTRQSpriteLoader.getHUDAtlas());
        setName("minimap_marker");
        setType(aType);
    }

    public sealed override void setType(int aTypeID)
    {
        // Restarting the same type each frame would hold a pulse on its first frame.
        if (aTypeID == getType()) return;

        base.setType(aTypeID);
        initAnimation(FRAMES_BY_TYPE[aTypeID], FPS, FRAMES_BY_TYPE[aTypeID].Length > 1);
    }

    /// <summary>
    /// Goes up and back: from 10 it gives 10, 11, 12, 11, a third of a second at 12 frames a
    /// second.
    /// </summary>
    private static int[] pulseFrom(int aFrame) => [aFrame, aFrame + 1, aFrame + 2, aFrame + 1];
}
