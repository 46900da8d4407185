/*
 * Covers the screen with four stacked strips, each paired with a bright line, and later uncovers
 * it. Opening and closing only set a direction and restart one shared clock; update advances that
 * clock, and the layout works out each position afresh from it. Opening has to come first, because
 * it activates the root node without which update does nothing.
 */
using System.Numerics;

namespace Quorvale.Engine;

/// <summary>Four bands that sweep in from the left, one after another, to cover the screen, and sweep on to reveal it.</summary>
public class CFlatTransitionManager
{
    private const int BAND_COUNT = 4;

    // Seconds at normal interface speed. The last band must be home within the half second that a transition waits.
    private const float SWEEP_TIME = 0.3f;
    private const float BAND_DELAY = 0.04f;
    private const float LINE_LEAD = 0.012f;
    /// <summary>
    /// 0.3 + 3 × 0.04 + 0.012 = 0.432 seconds, when the later strip of the last row comes to rest.
    /// </summary>
    private const float TOTAL_TIME = SWEEP_TIME + (BAND_COUNT - 1) * BAND_DELAY + LINE_LEAD;

    private static readonly Color LINE_COLOR = Color.FromRgb(0xFFDC5E);
    /// <summary>
    /// Ordered from the top row down. The layout indexes the strips by row, so there must be
    /// BAND_COUNT colours.
    /// </summary>
    private static readonly int[] BAND_COLORS = [0x1B2A5C, 0x182552, 0x152048, 0x121B3E];

    public static CFlatTransitionManager mInst = null!;

    private readonly Node mRoot = new("Transition Style Extra Line") { Active = false };

    // A bright line runs ahead of each band on the way in, and behind it on the way out.
    private readonly Image[] mLines;
    private readonly Image[] mBands;
    private bool mIsClosing;
    private float mTime;

    public CFlatTransitionManager()
    {
        CSingleton.register(ref mInst!, this);
        mRoot.SetParent(CGame.mCanvasScreen);
        mLines = [.. BAND_COLORS.Select(_ => createStrip("Line", LINE_COLOR))];
        mBands = [.. BAND_COLORS.Select(color => createStrip("Band", Color.FromRgb(color)))];
    }

    public static CFlatTransitionManager inst() => mInst;

    public void openTransition()
    {
        mRoot.Active = true;
        start(aIsClosing: false);
        setAsLastChild();
    }

    public void closeTransition() => start(aIsClosing: true);
    public void setAsLastChild() => mRoot.SetAsLastSibling();
    public void onScreenChangedResolution() => layOut();

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        if (!mRoot.Active) return;

        // A larger multiplier slows the sweep. The pause flag is not consulted, so a transition
        // also runs over a paused game.
        mTime += aDeltaTime / CGameSettings.inst().getUISpeedMultiplier();
        layOut();
        if (mIsClosing && mTime >= TOTAL_TIME) mRoot.Active = false;
    }

    public void destroy()
    {
        mRoot.Destroy();
        CSingleton.release(ref mInst!, this);
    }

    private Image createStrip(string aName, Color aColor)
    {
        var strip = new Image(aName) { Color = aColor, Pivot = Vector2.Zero };
        strip.SetParent(mRoot);
        return strip;
    }

    private void start(bool aIsClosing)
    {
        (mIsClosing, mTime) = (aIsClosing, 0f);
        layOut();
    }

    private void layOut()
    {
        for (int row = 0; row < BAND_COUNT; row++)
        {
            place(mLines[row], row, mIsClosing ? LINE_LEAD : 0f);
            place(mBands[row], row, mIsClosing ? 0f : LINE_LEAD);
        }
    }

    private void place(Image aStrip, int aRow, float aDelay)
    {
        Vector2 screen = App.Window.Size;
        // The clamp holds a strip at its start until its turn and at its end afterwards. Opening
        // at 0.23 s, the band of row 2 has progress (0.23 - 0.08 - 0.012) / 0.3 = 0.46.
        float swept = CMath.hermite(0f, screen.X, Math.Clamp((mTime - aRow * BAND_DELAY - aDelay) / SWEEP_TIME, 0f, 1f));
        float top = MathF.Round(screen.Y * (BAND_COUNT - aRow) / BAND_COUNT);
        // The same expression gives the next row's top, so rounding leaves no gap. At a height of
        // 1080, row 1 spans 540 to 810.
        float bottom = MathF.Round(screen.Y * (BAND_COUNT - aRow - 1) / BAND_COUNT);
        // Opening moves x from minus the width to 0, closing from 0 to the width.
        aStrip.Position = new Vector3(mIsClosing ? swept : swept - screen.X, bottom, 0f);
        aStrip.Size = new Vector2(screen.X, top - bottom);
    }
}
