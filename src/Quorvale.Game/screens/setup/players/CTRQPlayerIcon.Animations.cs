/*
 * Chooses the frames, speed and mirroring that go with each state of the figure. setState is the
 * usual way in: it starts the run, stand, celebration or anger animation for the new state, while
 * the other moods are started by calling their init methods directly. Runs also start the head,
 * which has to keep step with the body. With mAutoRotate on, the figure's update calls
 * updateAutoRotation, which walks through the running states by calling setState again.
 */
namespace Quorvale.Screens.Setup;

// The figure's poses and moods, and its turning about on show.
public partial class CTRQPlayerIcon
{
    public const int STATE_STAND = 0;
    public const int STATE_STAND_ARRIVE_BUS = 1;
    public const int STATE_RUN_DOWN = 2;
    public const int STATE_RUN_UP = 3;
    public const int STATE_RUN_RIGHT = 4;
    public const int STATE_RUN_LEFT = 5;
    public const int STATE_CELEBRATION = 6;
    public const int STATE_DEFEAT = 7;
    public const int STATE_STAND_RIGHT = 8;

    private const float FRONT_SHOW_TIME = 3f;
    private const float SIDE_SHOW_TIME = 2f;
    private const int MIN_STAND_FPS = 6;
    private const int MAX_STAND_FPS = 10;
    private const int SIDE_RUN_FPS = 30;
    private const int FRONT_RUN_FPS = 15;
    private const float QUARTER = 1f / 4f;
    private const float SIXTH = 1f / 6f;
    private const float THIRD = 1f / 3f;

    /// <summary>The first of the two standing frames, by sector.</summary>
    private static readonly int[] STAND_FRAMES = [103, 103, 101, 105];

    private static readonly CMove ANGER = new([96, 97], 24, true);
    private static readonly CMove SURPRISE = new([93], 1, true);
    private static readonly CMove PLOTTING = new([98, 99, 100, 99], 8, true);
    private static readonly CMove CONFUSION = new([94, 95], 2, false);

    private static readonly CMove MEDLEY = new(
        [
            84, 85, 84, 85, 84, 85, 84, 86, 87, 88, 89, 90, 91, 90, 89, 90, 91, 84, 85, 86,
            87, 88, 84, 86, 87, 88, 84, 89, 90, 91, 90, 89, 90, 91, 86, 87, 88, 85, 85,
        ],
        4, false);

    /// <summary>By type, from 1.</summary>
    private static readonly CMove[] CELEBRATIONS =
    [
        new([84, 85], 4, false),
        new([84, 85, 84, 86, 87, 88], 8, false, [QUARTER, QUARTER, QUARTER, SIXTH, SIXTH, SIXTH]),
        new([89, 90, 91, 90, 89, 90, 91, 84, 85], 6, true, [.. Enumerable.Repeat(QUARTER, 7), THIRD, THIRD]),
        new([86, 87, 88, 84, 86, 87, 88, 84], 6, false),
        new([89, 90, 91, 90, 89, 90, 91, 86, 87, 88], 6, true, [.. Enumerable.Repeat(QUARTER, 7), SIXTH, SIXTH, SIXTH]),
    ];

    public bool mAutoRotate;

    /// <summary>
    /// The side that follows the next front view; it starts at true, so the first turn goes to the
    /// right.
    /// </summary>
    private bool mTurnsRightNext = true;

    public void setAutoRotate(bool aAutoRotate) => mAutoRotate = aAutoRotate;
    public void initAngerAnimation(int aSector) => play(ANGER, aSector);
    public void initSurprisedAnimation(int aSector) => play(SURPRISE, aSector);
    public void initPlottingAnimation(int aSector) => play(PLOTTING, aSector);
    /// <summary>
    /// Does not go through play, so the figure keeps whatever mirroring it had; the other moods set
    /// it anew.
    /// </summary>
    public void initConfusedAnimation() => initAnimation(CONFUSION.Frames, CONFUSION.FPS, true);

    public override void setState(int aState)
    {
        // The base must store the state first, as getRunningSector and initCelebrationAnimation
        // read it back through getState.
        base.setState(aState);
        // The base constructor runs before the head is made; a state set that early is stored but
        // starts no animation.
        if (mHead == null) return;
        if (getRunningSector() is { } sector) initRunAnimation(sector);
        else if (aState is STATE_STAND or STATE_STAND_ARRIVE_BUS) initStandAnimation(CTRQPlayer.SECTOR_DOWN);
        else if (aState == STATE_STAND_RIGHT) initStandAnimation(CTRQPlayer.SECTOR_RIGHT);
        else if (aState == STATE_CELEBRATION) initCelebrationAnimation(1, CTRQPlayer.SECTOR_RIGHT);
        else if (aState == STATE_DEFEAT) initAngerAnimation(CTRQPlayer.SECTOR_RIGHT);
    }

    /// <summary>
    /// Standing takes two neighbouring frames: sector 2 gives 101 and 102. A sector outside the
    /// table falls back to frame 0 alone.
    /// </summary>
    public void initStandAnimation(int aSector)
    {
        (int first, int last) = isSector(aSector) ? (STAND_FRAMES[aSector], STAND_FRAMES[aSector] + 1) : (0, 0);
        // Speed and starting frame are both drawn at random, so figures standing side by side need
        // not move in step.
        initAnimation(first, last, CMath.randomIntBetween(MIN_STAND_FPS, MAX_STAND_FPS), true);
        gotoAndPlay(CMath.randomIntBetween(first, last));
        setFlipH(aSector == CTRQPlayer.SECTOR_LEFT);
    }

    /// <summary>
    /// An unknown sector clears the mirroring but leaves the running animation as it was.
    /// </summary>
    public void initRunAnimation(int aSector)
    {
        setFlipH(aSector == CTRQPlayer.SECTOR_LEFT);
        if (!isSector(aSector)) return;
        CRunCycle run = CRunCycle.of(aSector);
        int fps = aSector is CTRQPlayer.SECTOR_LEFT or CTRQPlayer.SECTOR_RIGHT ? SIDE_RUN_FPS : FRONT_RUN_FPS;
        // Running left uses mirrored frames and starts at the cycle's second step, where the other
        // directions start at its first frame.
        int first = aSector == CTRQPlayer.SECTOR_LEFT ? run.SecondStep : run.First;
        initAnimation(run.First, run.Last, fps, true);
        gotoAndPlay(first);
        // The head gets the same speed and starting frame as the body; a difference in either
        // would let them drift apart.
        startHeadRun(run, fps, first);
    }

    /// <summary>
    /// Outside the celebration state the type is ignored and the medley plays. Within it, types 1
    /// to 5 pick an entry, type 1 being index 0, and another number leaves the current animation
    /// running.
    /// </summary>
    public void initCelebrationAnimation(int aType, int aSector)
    {
        if (getState() != STATE_CELEBRATION) play(MEDLEY, aSector);
        else if (aType >= 1 && aType <= CELEBRATIONS.Length) play(CELEBRATIONS[aType - 1], aSector);
    }

    private static bool isSector(int aSector) => aSector >= 0 && aSector < STAND_FRAMES.Length;

    private int? getRunningSector() => getState() switch
    {
        STATE_RUN_DOWN => CTRQPlayer.SECTOR_DOWN,
        STATE_RUN_UP => CTRQPlayer.SECTOR_UP,
        STATE_RUN_RIGHT => CTRQPlayer.SECTOR_RIGHT,
        STATE_RUN_LEFT => CTRQPlayer.SECTOR_LEFT,
        _ => null,
    };

    private void startHeadRun(CRunCycle aRun, int aFPS, int aFrame)
    {
        if (!mHead.isAnimated())
        {
            // A head without animation holds one frame for the whole run.
            mHead.gotoAndStop(aRun.StillHead);
            return;
        }

        mHead.initAnimation(aRun.First, aRun.Last, aFPS, true);
        // wearHead passes the body's current frame, which may lie outside the cycle; clamping
        // brings it to the nearest end.
        mHead.gotoAndPlay(Math.Clamp(aFrame, aRun.First, aRun.Last));
    }

    private void play(CMove aMove, int aSector)
    {
        initAnimation(aMove.Frames, aMove.FPS, true);
        if (aMove.FrameTimes != null) setTimeFrameArray(aMove.FrameTimes);
        // Side-on frames face right, so they are mirrored for each other sector. Moves seen from
        // the front clear any mirroring left from before.
        setFlipH(aMove.IsSideOn && aSector != CTRQPlayer.SECTOR_RIGHT);
    }

    /// <summary>Down, right, down, left, and round again.</summary>
    private void updateAutoRotation()
    {
        // Other states, such as standing, match neither branch, so auto-rotation needs a running
        // state to begin with. With limits of 3 for the front and 2 for a side, a full round adds
        // up to 3 + 2 + 3 + 2 = 10.
        if (getState() is STATE_RUN_RIGHT or STATE_RUN_LEFT && getTimeState() > SIDE_SHOW_TIME)
        {
            // Read before setState replaces the state: after a left run the next side is right,
            // after a right run it is left.
            mTurnsRightNext = getState() == STATE_RUN_LEFT;
            setState(STATE_RUN_DOWN);
        }
        else if (getState() == STATE_RUN_DOWN && getTimeState() > FRONT_SHOW_TIME)
        {
            setState(mTurnsRightNext ? STATE_RUN_RIGHT : STATE_RUN_LEFT);
        }
    }

    /// <summary>
    /// One animation: its frames in playing order, the speed, whether it is drawn from the side and
    /// so needs mirroring, and, where frames last unequally, a time for each frame.
    /// </summary>
    private sealed record CMove(int[] Frames, int FPS, bool IsSideOn, float[]? FrameTimes = null);
}
