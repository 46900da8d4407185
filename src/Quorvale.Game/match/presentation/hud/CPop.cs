/*
 * Animates the scale of panel parts between 0 and 1. The opening methods first make a part visible
 * and set its starting scale, then hand it to animate, which picks the sprite or the text version
 * of the call. The closing methods only start the animation and leave the visibility flag alone.
 * Where no animation is wanted, jump sets the final scale and visibility at once, and show changes
 * the visibility only.
 */
namespace Quorvale.Match.Presentation;

/// <summary>How the parts of the match's panels come and go: they spring up from nothing, and shrink back to it.</summary>
public static class CPop
{
    private const int BOTH_AXES = CSprite.TYPE_SCALE_ANIMATION_XY;
    private const int WIDTH_ONLY = CSprite.TYPE_SCALE_ANIMATION_X;
    private const int SPRING = CGameObject.INTERNAL_STATE_SCALING_BERP;
    private const int SPRING_REVERSED = CGameObject.INTERNAL_STATE_SCALING_INVERSE_BERP;

    public static void open(float aTime, params ReadOnlySpan<CDisplayObject> aParts) => openAfter(0, aTime, aParts);
    public static void close(float aTime, params ReadOnlySpan<CDisplayObject> aParts) => closeAfter(0, aTime, aParts);

    public static void openAfter(float aDelay, float aTime, params ReadOnlySpan<CDisplayObject> aParts)
    {
        foreach (CDisplayObject part in aParts)
        {
            part.setVisible(true);
            // Set at once and not after the delay, so a waiting part is not seen at its old size.
            part.setScale(0);
            animate(part, aTime, BOTH_AXES, aDelay, 1, SPRING);
        }
    }

    public static void closeAfter(float aDelay, float aTime, params ReadOnlySpan<CDisplayObject> aParts)
    {
        // A part that has shrunk to 0 still counts as visible until show or jump hides it.
        foreach (CDisplayObject part in aParts) animate(part, aTime, BOTH_AXES, aDelay, 0, SPRING_REVERSED);
    }

    /// <summary>Opens sideways, at full height.</summary>
    public static void unfold(float aTime, params ReadOnlySpan<CDisplayObject> aParts)
    {
        foreach (CDisplayObject part in aParts)
        {
            part.setVisible(true);
            // Only the width is animated, so the height has to be 1 from the start; a part closed
            // earlier would otherwise keep a height of 0.
            part.setScaleXY(0, 1);
            animate(part, aTime, WIDTH_ONLY, 0, 1, SPRING);
        }
    }

    public static void fold(float aTime, CDisplayObject aPart) => animate(aPart, aTime, WIDTH_ONLY, 0, 0, SPRING_REVERSED);

    /// <summary>Skips to the end of an opening or a closing.</summary>
    public static void jump(bool aIsOpen, params ReadOnlySpan<CDisplayObject> aParts)
    {
        // A running animation is stopped before the scale is set, as it would overwrite the value
        // on its next step.
        foreach (CDisplayObject part in aParts)
        {
            (part as CSprite)?.stopScalingInterpolation();
            (part as CText)?.stopScalingInterpolation();
            part.setScale(aIsOpen ? 1 : 0);
        }
        show(aIsOpen, aParts);
    }

    public static void show(bool aIsVisible, params ReadOnlySpan<CDisplayObject> aParts)
    {
        foreach (CDisplayObject part in aParts)
        {
            // A part that went on blinking would show itself again.
            if (!aIsVisible && part.isBlinking()) part.stopBlinking();
            part.setVisible(aIsVisible);
        }
    }

    /// <summary>
    /// A part that is neither a CSprite nor a CText matches neither cast and is left as it is.
    /// </summary>
    private static void animate(CDisplayObject aPart, float aTime, int aAxes, float aDelay, float aEndScale, int aCurve)
    {
        (aPart as CSprite)?.startScaleAnimation(aTime, aAxes, aDelay, aEndScale, aCurve);
        (aPart as CText)?.startScaleAnimation(aTime, aAxes, aDelay, aEndScale, aCurve);
    }
}
