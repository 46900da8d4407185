namespace Quorvale.Foundation;

/// <summary>
/// A node of a decision tree. Trees are shared by all agents: name the agent with <see cref="setPlayer"/>, then ask the root.
/// </summary>
public class CAITreeNode
{
    private const long SHUFFLE_INTERVAL_MS = 5000;

    public static CGameObject? mPlayer;

    protected readonly List<CAITreeNode> mDecisions = [];
    private long mTimeLastShuffle;

    public static void setPlayer(CGameObject? aPlayer) => mPlayer = aPlayer;
    public static CGameObject? getPlayer() => mPlayer;
    public static CTRQPlayer? getSoccerPlayer() => mPlayer as CTRQPlayer;

    public void add(CAITreeNode aTreeNode) => mDecisions.Add(aTreeNode);
    public List<CAITreeNode> getDecisions() => mDecisions;

    /// <summary>True when the node acted on the agent; false lets the caller try something else.</summary>
    public virtual bool makeDecision() => false;

    /// <summary>Reorders the children, but seldom enough that agents do not dither.</summary>
    public void shuffle()
    {
        long now = CMath.getMS();
        if (now - mTimeLastShuffle <= SHUFFLE_INTERVAL_MS) return;

        mTimeLastShuffle = now;
        mDecisions.shuffle();
    }

    public virtual void destroy()
    {
        for (int i = mDecisions.Count - 1; i >= 0; i--) mDecisions[i].destroy();
        mDecisions.Clear();
    }
}
