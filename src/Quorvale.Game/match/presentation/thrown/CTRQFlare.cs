/*
 * Shows a glow sprite in its caller's colour at twice its size, blinking without end at an
 * interval drawn per flare, so that neighbours seldom flicker in step.
 */
using static Quorvale.Engine.CGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Presentation;

/// <summary>The flickering glow around a flame.</summary>
public class CTRQFlare : CSprite
{
    private const int SORTING_ORDER = 500;

    public CTRQFlare(Color aColor)
    {
        setImage(CTRQSpriteLoader.getFlareSprite());
        this.pinToLayer("flare", SORTING_LAYER_BULLETS, SORTING_ORDER);
        setColor(aColor);
        setScale(2);
        startBlinking(INFINITY, randomFloatBetween(0.03f, 0.04f));
    }
}
