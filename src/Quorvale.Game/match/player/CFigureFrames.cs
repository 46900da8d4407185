using System.Globalization;

namespace Quorvale.Match.Player;

/// <summary>
/// Where the head, the colliders and a carried ball belong in each frame of the body sheets. The rows are baked from the
/// same poses as the pictures. Every table is indexed by frame, then by column, and is shared: never write to one.
/// </summary>
public static class CFigureFrames
{
    public const int NUM_PLAYER_FRAMES = 308;
    public const int NUM_OFFICIAL_FRAMES = 302;

    private const string PATH = "Data/figureFrames";

    private static CTables? mTables;

    /// <summary>Head frame, x offset, z offset, layer order, and 1 where a running head keeps its own animation.</summary>
    public static int[][] HEAD_PLACEMENT_INFO => getTables().mHeads;

    public static int[][] REFEREE_HEAD_PLACEMENT_INFO => getTables().mRefereeHeads;

    public static int[][] LINEMAN_HEAD_PLACEMENT_INFO => getTables().mLinemanHeads;

    /// <summary>Body (x, y, z, radius, height), head (x, y, z, radius), feet (as the body), chest and hands (as the head).</summary>
    public static int[][] COLLIDERS_INFO => getTables().mColliders;

    /// <summary>The ball at the feet (x, y, z), then in the hands (x, y, z).</summary>
    public static int[][] ATTACHMENTS_INFO => getTables().mAttachments;

    private static CTables getTables() =>
        mTables ??= new CTables(App.Resources.LoadXml(PATH)?.Root ?? throw new InvalidDataException($"Cannot load {PATH}."));

    private sealed class CTables(XElement aRoot)
    {
        public readonly int[][] mHeads = readRows(aRoot, "player", "head");
        public readonly int[][] mColliders = readRows(aRoot, "player", "colliders");
        public readonly int[][] mAttachments = readRows(aRoot, "player", "attachments");
        public readonly int[][] mRefereeHeads = readRows(aRoot, "referee", "head");
        public readonly int[][] mLinemanHeads = readRows(aRoot, "lineman", "head");

        private static int[][] readRows(XElement aRoot, string aFigure, string aTable) =>
            [.. aRoot.Elements(aFigure).Elements("frame").Attributes(aTable).Select(aRow => readRow(aRow.Value))];

        private static int[] readRow(string aText) =>
            [.. aText.Split(' ').Select(aNumber => int.Parse(aNumber, CultureInfo.InvariantCulture))];
    }
}
