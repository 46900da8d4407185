/*
 * Turns the poses into one XML element for each body frame of the player, the referee and the
 * lineman. Head rows come from the pose's skeleton and its slot in the head sheet. Colliders and
 * ball places are worked out from the footballer's pose, then overridden by the entries of
 * reach.txt, which is read once at construction. Apart from a few set rows, an official without a
 * pose of his own takes the player's head row.
 */
using System.Xml.Linq;

namespace Quorvale.Baker.Figures;

/// <summary>The document that tells the game where the head, the colliders and a carried ball belong in every body frame.</summary>
public sealed class FrameTables(Workspace workspace, Repertoire poses)
{
    public const string Path = "Data/figureFrames";

    private const int OfficialFrames = 302, FeetHeight = 10;

    /// <summary>A keeper crouching over the ball keeps the face that he had.</summary>
    private const int KeepsFace = 174;

    private static readonly int[] NoHead = [0, 0, 0, 0, 0];

    private readonly Dictionary<(string Table, int Frame), int[]?[]> _fixed = ReadFixed(workspace.Source("figures/reach.txt"));

    public XElement Document() => new("figureFrames",
        Figure("player", Repertoire.FootballerFrames, frame =>
            [Row("head", PlayerHead(frame)), Row("colliders", Colliders(frame)), Row("attachments", Attachments(frame))]),
        Figure("referee", OfficialFrames, frame => [Row("head", OfficialHead(frame, poses.Footballer))]),
        Figure("lineman", OfficialFrames, frame => [Row("head", OfficialHead(frame, poses.Linesman))]));

    private static XElement Figure(string name, int frames, Func<int, XAttribute[]> rows) =>
        new(name, Enumerable.Range(0, frames).Select(frame => new XElement("frame", rows(frame))));

    private static XAttribute Row(string name, int[] values) => new(name, string.Join(' ', values));

    /// <summary>
    /// Lightning frames get the empty row because their pictures have the head painted in. The
    /// offside frame is refused only here: OfficialHead goes straight to Head when the official has
    /// a pose for it.
    /// </summary>
    private int[] PlayerHead(int frame) =>
        frame == Repertoire.OffsideFrame || Lightning.Covers(frame) || !poses.Footballer.TryGetValue(frame, out var pose)
            ? NoHead
            : Head(frame, pose);

    // No official leaps for joy or dives, so those rows of his table owe nothing to the pictures.
    private int[] OfficialHead(int frame, IReadOnlyDictionary<int, Pose> own) => frame switch
    {
        >= 86 and <= 88 => [17, 7, 37, 1, 0],
        OfficialFrames - 1 => NoHead,
        _ => !Lightning.Covers(frame) && own.TryGetValue(frame, out var pose) ? Head(frame, pose) : PlayerHead(frame),
    };

    /// <summary>
    /// The row is head frame, x, z, layer and a flag, which is 1 in carrying and limping frames
    /// too. Slots are dealt from the footballer's poses, so a linesman's pose that names no slot is
    /// found by an equal HeadShot among them.
    /// </summary>
    private int[] Head(int frame, Pose pose)
    {
        var (x, z) = Skeleton.Of(pose).HeadAnchor;
        bool animates = Repertoire.IsRunning(frame) || frame == Repertoire.OffsideFrame;
        return [frame == KeepsFace ? -1 : poses.Slots.Of(pose), x, z, pose.Layer, animates ? 1 : 0];
    }

    /// <summary>
    /// Flattens five parts into 22 numbers: three zeros, two for the first part, four for each
    /// other part, and FeetHeight after the feet. Placed slips a zero in between x and z, so [15,
    /// 0, 7] becomes 15 0 0 7.
    /// </summary>
    private int[] Colliders(int frame)
    {
        int[][] parts = Entries("colliders", frame, PosedColliders);
        static int[] Placed(int[] ball) => [ball[0], 0, ball[1], ball[2]];
        return [0, 0, 0, .. parts[0], .. Placed(parts[1]), .. Placed(parts[2]), FeetHeight, .. Placed(parts[3]), .. Placed(parts[4])];
    }

    private int[] Attachments(int frame) =>
    [
        .. Entries("ball", frame, pose => [[14, 0], pose.BallInHands is var (x, z) ? [x, z] : [8, 12]])
            .SelectMany(place => new[] { place[0], 0, place[1] }),
    ];

    /// <summary>The colliders follow the skeleton, set off from it as those of a standing player are from his.</summary>
    private static int[][] PosedColliders(Pose pose)
    {
        var bones = Skeleton.Of(pose);
        static int Whole(float value) => (int)MathF.Round(value);
        static int[] Numbers(Reach reach) => [reach.X, reach.Z, reach.Radius];
        var chest = bones.AlongSpine(6);
        return
        [
            [10, Math.Clamp(Whole(Math.Max(bones.Neck.Y, bones.Hip.Y)), 10, 25)],
            [Whole(bones.Head.X + 2), Math.Max(4, Whole(bones.Head.Y - 3)), 8],
            Numbers(pose.FeetCollider ?? new Reach(15, 0, 7)),
            [Math.Min(15, Whole(chest.X + 13)), Whole(chest.Y - 1), 6],
            Numbers(pose.HandsCollider ?? new Reach(8, 12, 10)),
        ];
    }

    /// <summary>
    /// A frame without a footballer pose is worked out from a default Pose. A null entry, written
    /// "-" in the file, keeps the posed one. Zip stops at the shorter list, so a line must give as
    /// many entries as fromPose does: five for colliders, two for the ball.
    /// </summary>
    private int[][] Entries(string table, int frame, Func<Pose, int[][]> fromPose)
    {
        int[][] posed = fromPose(poses.Footballer.GetValueOrDefault(frame) ?? new Pose());
        return _fixed.TryGetValue((table, frame), out var given) ? [.. given.Zip(posed, (entry, own) => entry ?? own)] : posed;
    }

    private static Dictionary<(string, int), int[]?[]> ReadFixed(SourceFile file)
    {
        var rows = new Dictionary<(string, int), int[]?[]>();
        foreach (var line in file.Lines(comment: "//"))
        {
            string[] cells = line.Cells();
            int[]?[] entries = [.. cells[2..].Select(cell => cell == "-" ? null : cell.Split(' ').Select(line.Int).ToArray())];
            // "3-5 9" fills frames 3, 4, 5 and 9, since a lone number is both ends of its range. A
            // later line replaces an earlier one for the same table and frame.
            foreach (string[] ends in cells[1].Split(' ').Select(range => range.Split('-')))
            {
                for (int frame = line.Int(ends[0]); frame <= line.Int(ends[^1]); frame++) rows[(cells[0], frame)] = entries;
            }
        }
        return rows;
    }
}
