/*
 * Smooths the duration of drawn frames and shows its inverse as a whole number. While a match
 * state exists, each update also goes to record, which tracks the minimum and takes a sample for
 * the average every five seconds. The getters read those totals. Place and font size are worked
 * out again when the resolution changes, and the place depends on the game state.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Presentation;

/// <summary>The frame rate in a corner of the screen. In a match it also keeps the lowest and the average rate.</summary>
public class CTRQFPSCounter : CText
{
    private const float X_MENU = 0.02f;
    private const float Y_MENU = 0.95f;
    private const float X_SINGLEPLAYER_MATCH = 0.02f;
    private const float Y_SINGLEPLAYER_MATCH = 0.05f;
    private const float X_ONLINE_MATCH_LEFT = 0.01f;
    private const float X_ONLINE_MATCH_RIGHT = 0.955f;
    private const float Y_ONLINE_MATCH = 0.12f;
    private const float FONT_SIZE_FACTOR = 0.8f;
    /// <summary>
    /// The share of each new frame time that is taken over. From 0.016 s, one frame of 0.036 s
    /// moves the value to 0.018 s, so the display drops from 62 to 55 and not to 27.
    /// </summary>
    private const float SMOOTHING = 0.1f;
    private const float TIME_BETWEEN_SAMPLES = 5f;
    private const int HIGHEST_FPS = 100000;

    private float mDeltaTime;
    private float mTimerToCalculateAverage;
    private int mTotalFps;
    private int mCountFps;
    private int mMinFps = HIGHEST_FPS;
    /// <summary>
    /// No rate is ever -1, so the first visible update writes the text.
    /// </summary>
    private int mShownFps = -1;

    public CTRQFPSCounter() : base(FONT_STYLE_TITLE_1, "")
    {
        setName("FPS_counter");
        setFont(FONT_TRQ_NORMAL);
        onScreenChangedResolution();
        registerLeft();
    }

    /// <summary>
    /// Whole-number division of the samples, or 0 before the first one.
    /// </summary>
    public int getAverageFps() => mCountFps == 0 ? 0 : mTotalFps / mCountFps;
    public int getMinFps() => mMinFps;

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // The drawn frames are counted, however many steps of the game each one runs.
        mDeltaTime += (App.Clock.FrameTime - mDeltaTime) * SMOOTHING;
        // The cap also covers a frame time of 0, where the division gives infinity, which has no
        // int value.
        int fps = (int)MathF.Min(1 / mDeltaTime, HIGHEST_FPS);

        // Outside a match only the unfinished interval is dropped; the minimum and the samples
        // carry over to the next match.
        if (CTRQGame.inst().mSoccerMatchState != null) record(fps, aDeltaTime);
        else mTimerToCalculateAverage = 0;

        // The text is rebuilt only when the number changes.
        if (!isVisible() || fps == mShownFps) return;
        mShownFps = fps;
        setText($"FPS: {fps}");
    }

    /// <summary>
    /// Sealed because the constructor calls it, and an override would run before its own class was
    /// constructed.
    /// </summary>
    public sealed override void onScreenChangedResolution()
    {
        setFontSize((int)(getFontSizeForStyle(FONT_STYLE_NORMAL) * FONT_SIZE_FACTOR * scaleW));
        setObjectsInNormalPos();
    }

    public void setObjectsInNormalPos()
    {
        (float x, float y) = CGame.inst().getState() switch
        {
            CTRQMatchState match when match.isOnlineMatch() => (isOwnTeamOnTheRight(match) ? X_ONLINE_MATCH_RIGHT : X_ONLINE_MATCH_LEFT, Y_ONLINE_MATCH),
            CTRQMatchState => (X_SINGLEPLAYER_MATCH, Y_SINGLEPLAYER_MATCH),
            _ => (X_MENU, Y_MENU),
        };
        setXY(x * screenW, y * screenH);
    }

    private static bool isOwnTeamOnTheRight(CTRQMatchState aMatch)
    {
        // The server's team starts on the left and the client's on the right. After the change of
        // sides this is reversed, except on the statistics panel.
        bool isSwapped = aMatch.haveSidesChanged() && !aMatch.isStatisticsPanelState();
        return isSwapped ? CGame.inst().isServer() : CGame.inst().isClient();
    }

    private void record(int aFps, float aDeltaTime)
    {
        // Taken on every update, so a short dip counts here even if no sample catches it.
        mMinFps = Math.Min(mMinFps, aFps);
        mTimerToCalculateAverage += aDeltaTime;
        if (mTimerToCalculateAverage < TIME_BETWEEN_SAMPLES) return;

        mTotalFps += aFps;
        mCountFps++;
        mTimerToCalculateAverage = 0;
    }
}
