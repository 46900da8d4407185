namespace Quorvale.Foundation;

/// <summary>Tries its children in a shuffled order until one acts.</summary>
public class CAIMultipleDecision : CAITreeNode
{
    public override bool makeDecision()
    {
        shuffle();
        for (int i = 0; i < mDecisions.Count; i++)
        {
            if (mDecisions[i].makeDecision()) return true;
        }
        return false;
    }
}
