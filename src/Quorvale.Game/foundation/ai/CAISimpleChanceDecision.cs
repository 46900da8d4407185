namespace Quorvale.Foundation;

/// <summary>Each time one of the agent's time-outs runs out, sends it to a state with a chance in percent.</summary>
public class CAISimpleChanceDecision(int aNextState, int aChance, int aIndexTimeout) : CAITreeNode
{
    protected int mNextState = aNextState;
    protected int mChance = aChance;
    protected int mIndexTimeout = aIndexTimeout;

    public void setValues(int aNextState, int aChance, int aIndexTimeout) =>
        (mNextState, mChance, mIndexTimeout) = (aNextState, aChance, aIndexTimeout);

    public override bool makeDecision()
    {
        if (mPlayer is not { } agent || !evaluateAction(agent)) return false;

        agent.setNextState(mNextState);
        return true;
    }

    public bool evaluateAction(CGameObject aPlayer)
    {
        if (!aPlayer.checkEvaluationTimeOut(mIndexTimeout)) return false;

        aPlayer.resetEvaluationTimeOut(mIndexTimeout);
        return mChance >= CMath.randomIntBetween(1, 100);
    }
}
