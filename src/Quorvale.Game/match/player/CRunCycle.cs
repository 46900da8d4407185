namespace Quorvale.Match.Player;

/// <summary>The frames of a run seen from one side, which bodies and animated heads number alike, and the still head to go with it.</summary>
public readonly record struct CRunCycle(int First, int Last, int StillHead)
{
    public static CRunCycle of(int aSector) => aSector switch
    {
        CTRQPlayer.SECTOR_DOWN => new CRunCycle(0, 11, 0),
        CTRQPlayer.SECTOR_UP => new CRunCycle(36, 47, 2),
        _ => new CRunCycle(12, 35, 1),
    };

    /// <summary>One foot lands on the first frame, the other on this one.</summary>
    public int SecondStep => (First + Last + 1) / 2;

    /// <summary>Whether a foot lands on this body frame, in whichever view the frame is drawn.</summary>
    public static bool isFootfallInAnyView(int aFrame) =>
        of(CTRQPlayer.SECTOR_DOWN).isFootfall(aFrame) || of(CTRQPlayer.SECTOR_RIGHT).isFootfall(aFrame)
        || of(CTRQPlayer.SECTOR_UP).isFootfall(aFrame);

    public bool isFootfall(int aFrame) => aFrame == First || aFrame == SecondStep;

    /// <summary>
    /// Whether a foot landed on the way from one frame of the cycle to another, the last included. A slow frame rate can carry
    /// the run past a footfall without showing it.
    /// </summary>
    public bool hasFootfallAfter(int aFrom, int aTo)
    {
        if (!contains(aFrom) || !contains(aTo)) return isFootfall(aTo);

        for (int frame = aFrom; frame != aTo;)
        {
            frame = frame == Last ? First : frame + 1;
            if (isFootfall(frame)) return true;
        }
        return false;
    }

    private bool contains(int aFrame) => aFrame >= First && aFrame <= Last;
}
