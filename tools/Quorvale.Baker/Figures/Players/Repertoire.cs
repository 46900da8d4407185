/*
 * Gathers the poses for both sheets, from hand-written files and from gaits worked out step by
 * step. The constructor has to go in order: the footballer's file, his cycles, the linesman's file
 * with frames borrowed from the footballer, and last the head slots, which need the full set of
 * poses.
 */
namespace Quorvale.Baker.Figures;

/// <summary>The poses of the footballer's and the linesman's sheets, by frame. Frames that nobody shows have none.</summary>
public sealed class Repertoire
{
    public const int FootballerFrames = 308, LinesmanFrames = 282, RunFrames = 48, OffsideFrame = 270;

    private static readonly Cycle[] Cycles =
    [
        new(0, 12, View.Front, Gait.Run), new(12, 24, View.Side, Gait.Run), new(36, 12, View.Back, Gait.Run),
        new(179, 12, View.Front, Gait.Carry), new(191, 24, View.Side, Gait.Carry),
        new(221, 10, View.Side, Gait.Limp), new(231, 11, View.Front, Gait.Limp), new(242, 9, View.Back, Gait.Limp),
    ];

    public Repertoire(Workspace workspace)
    {
        var footballer = PoseFile.Read(workspace.Source("figures/poses/footballer.txt"));
        foreach (var cycle in Cycles)
        {
            for (int step = 0; step < cycle.Length; step++)
            {
                // Add throws on a frame that is already there, so the pose file must leave the
                // frames of the cycles alone. The same goes for the linesman's file and the frames
                // lent to him below.
                footballer.Add(cycle.First + step, cycle.Gait(cycle.View, (float)step / cycle.Length));
            }
        }
        var linesman = PoseFile.Read(workspace.Source("figures/poses/linesman.txt"));
        foreach (var (frame, pose) in footballer.Where(entry => entry.Key is < RunFrames or (>= 101 and <= 106))) linesman.Add(frame, pose);

        (Footballer, Linesman) = (footballer, linesman);
        // Sorting by frame makes the dealing of slots repeatable. Lightning frames are left out
        // because their heads are painted into the body and need no slot.
        Slots = new HeadSlots([.. footballer.Keys.Where(frame => !Lightning.Covers(frame)).Order().Select(frame => footballer[frame])]);
    }

    public IReadOnlyDictionary<int, Pose> Footballer { get; }
    public IReadOnlyDictionary<int, Pose> Linesman { get; }
    public HeadSlots Slots { get; }

    public static bool IsRunning(int frame) => Cycles.Any(cycle => cycle.Holds(frame));

    /// <summary>The view of a run frame and how far into its cycle it is.</summary>
    public static (View View, float Phase) Stride(int frame)
    {
        // Frame 15 is the fourth step of the side run, so its phase is 3 / 24 = 0.125. A frame
        // outside the cycles makes First throw, so ask IsRunning when unsure.
        var cycle = Cycles.First(cycle => cycle.Holds(frame));
        return (cycle.View, (float)(frame - cycle.First) / cycle.Length);
    }

    private sealed record Cycle(int First, int Length, View View, Func<View, float, Pose> Gait)
    {
        public bool Holds(int frame) => frame >= First && frame < First + Length;
    }
}
