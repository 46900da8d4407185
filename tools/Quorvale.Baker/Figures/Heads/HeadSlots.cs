namespace Quorvale.Baker.Figures;

/// <summary>Deals the 48 frames of a head type out to the shots that the poses ask for.</summary>
public sealed class HeadSlots
{
    public const int Count = 48;

    /// <summary>No body frame shows these two.</summary>
    private static readonly int[] Spare = [29, 30];

    private readonly HeadShot?[] _shots = new HeadShot?[Count];

    public HeadSlots(IReadOnlyList<Pose> poses)
    {
        foreach (var (slot, shot) in HeadShot.Plain.Index()) _shots[slot] = shot;
        foreach (var pose in poses.Where(pose => pose.Slot != null)) _shots[pose.Slot!.Value] = pose.Shot;

        var free = new Queue<int>(Enumerable.Range(0, Count).Where(slot => _shots[slot] == null).Except(Spare));
        foreach (var shot in poses.Select(pose => pose.Shot).Where(shot => !_shots.Contains(shot)))
        {
            if (!free.TryDequeue(out int slot)) throw new ContentException("figures/poses", $"no head frame is left for {shot}");
            _shots[slot] = shot;
        }
    }

    public IEnumerable<HeadShot> Shots => _shots.Select(shot => shot ?? HeadShot.Plain[0]);

    public int Of(Pose pose) => pose.Slot ?? Array.IndexOf(_shots, pose.Shot);
}
