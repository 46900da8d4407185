/*
 * Animates a flame whose colour and size are fixed at construction. The constructor loads the
 * frames, sizes the sprite and starts the loop; each setState shows the flame and restarts its
 * animation at frame 0, over the range that SIZES gives.
 */
using static Quorvale.Engine.CGameConstants;

namespace Quorvale.Match.Presentation;

/// <summary>A flame in one of five colours and sizes. Its owner moves and draws it.</summary>
public class CTRQTorchFire : CAnimatedSprite
{
    public const int STATE_STARTING = 0;
    public const int STATE_LOOPING = 1;
    public const int STATE_ENDING = 2;

    public const int TYPE_COLOR_BLUE = 0;
    public const int TYPE_COLOR_GREEN = 1;
    public const int TYPE_COLOR_ORANGE = 2;
    public const int TYPE_COLOR_PURPLE = 3;
    public const int TYPE_COLOR_WHITE = 4;

    public const int TYPE_24x32 = 0;
    public const int TYPE_20x24 = 1;
    public const int TYPE_15x24 = 2;
    public const int TYPE_10x20 = 3;
    public const int TYPE_8x8 = 4;

    private const int FPS = 10;
    private const int SORTING_ORDER = 1000;

    /// <summary>
    /// Indexed by the TYPE_ size constants, so both must keep the same order: TYPE_15x24 is 2 and
    /// reads (15, 24, 5, 3).
    /// </summary>
    private static readonly (int Width, int Height, int LastLoopFrame, int LastOnceFrame)[] SIZES =
        [(24, 32, 7, 3), (20, 24, 7, 3), (15, 24, 5, 3), (10, 20, 5, 3), (8, 8, 3, 1)];

    private readonly int mTypeSize;

    public CTRQTorchFire(int aTypeColor, int aTypeSize)
    {
        // Must come before setState, which looks up the frame range by this size.
        mTypeSize = aTypeSize;
        setFrames(CTRQSpriteLoader.getTorchFireSprites(aTypeColor, STATE_LOOPING, aTypeSize));
        this.pinToLayer("torchfire", SORTING_LAYER_BULLETS, SORTING_ORDER);
        setScale(2);
        setWidth(SIZES[aTypeSize].Width);
        setHeight(SIZES[aTypeSize].Height);
        setState(STATE_LOOPING);
        render();
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        setVisible(true);
        // Any state but STATE_LOOPING plays once, up to the shorter LastOnceFrame.
        bool loops = aState == STATE_LOOPING;
        initAnimation(0, loops ? SIZES[mTypeSize].LastLoopFrame : SIZES[mTypeSize].LastOnceFrame, FPS, loops);
    }
}
