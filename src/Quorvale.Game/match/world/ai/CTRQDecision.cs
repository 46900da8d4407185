using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.World;

/// <summary>A decision of a footballer. One object serves all players, so it keeps nothing between calls.</summary>
public abstract class CTRQDecision : CAITreeNode
{
    protected const int ALWAYS = 100;
    protected const float RUN_OFFSET = 50f;

    public sealed override bool makeDecision() => getSoccerPlayer() is { } player && decide(player);

    /// <summary>Either acts on the player and answers true, or leaves him to the next decision.</summary>
    protected abstract bool decide(CTRQPlayer aPlayer);

    protected static CTRQPitch getPitch() => CTRQGame.inst().getSoccerPitch();

    protected static bool isNormalPlaying() => CTRQGame.inst().getSoccerBaseState().isNormalPlaying();

    /// <summary>Whether one of the player's time-outs has run out. Asking starts it again.</summary>
    protected static bool isDue(CTRQPlayer aPlayer, int aSlot)
    {
        if (!aPlayer.checkEvaluationTimeOut(aSlot)) return false;
        aPlayer.resetEvaluationTimeOut(aSlot);
        return true;
    }

    protected static bool chance(int aPercent) => aPercent >= CMath.randomIntBetween(1, 100);

    /// <summary>The index of one of the weights, drawn in proportion; the first when all are 0.</summary>
    protected static int roll(params ReadOnlySpan<int> aWeights)
    {
        CRandomChance table = CRandom.inst().getRandomChance();
        table.reset();
        for (int i = 0; i < aWeights.Length; i++) table.add(aWeights[i], i);
        return table.roll().getID();
    }

    /// <summary>People can ask that their team-mates leave tackles and volleys to them.</summary>
    protected static bool mayActAlone(CTRQPlayer aPlayer) => !aPlayer.isHumanControlled() || aPlayer.mTeam.getTeamAutomaticActionsSetting();

    protected static bool runTo(CTRQPlayer aPlayer, int aMode, CVector aPos, float aMaxOffset = RUN_OFFSET) =>
        aPlayer.setAIRunningState(aMode, aPos, true, aMaxOffset);

    protected static bool runToFormation(CTRQPlayer aPlayer) => runTo(aPlayer, AI_MODE_RUNNING_TO_FORMATION, aPlayer.getFormationPosition());

    protected static bool goTo(CTRQPlayer aPlayer, int aState)
    {
        aPlayer.setNextState(aState);
        return true;
    }

    protected static CVector getGoalCenter(CTRQPlayer aPlayer) => aPlayer.getOpponentGoal().mCenterPos;

    /// <summary>How far <paramref name="aX"/> lies beyond <paramref name="aFromX"/> in the direction in which the player attacks.</summary>
    protected static float getLead(CTRQPlayer aPlayer, float aX, float aFromX) => aPlayer.attacksRight() ? aX - aFromX : aFromX - aX;

    /// <summary>The triangle between the player and the posts that he shoots at. The array is reused.</summary>
    protected static CVector[] getShootingTriangle(CTRQPlayer aPlayer)
    {
        CVector[] triangle = CMath.mPolygon3;
        triangle[0] = aPlayer.getPosXY();
        triangle[1] = aPlayer.getOpponentGoal().mUpperPolePos;
        triangle[2] = aPlayer.getOpponentGoal().mLowerPolePos;
        return triangle;
    }
}
