using static Quorvale.Match.Player.CTRQPlayer;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

/// <summary>A decision that sends a player without the ball into some space: an empty one, a crowded one, or any.</summary>
public abstract class CTRQPositioningDecision : CTRQDecision
{
    protected const int INFLUENCE_NOT_USED = CInfluenceMap.INFLUENCE_MODE_NOT_USED;
    protected const int INFLUENCE_LEAST = CInfluenceMap.INFLUENCE_MODE_LEAST_INFLUENCE;
    protected const int INFLUENCE_MOST = CInfluenceMap.INFLUENCE_MODE_MOST_INFLUENCE;

    /// <summary>The positions from this one on are played by forwards in most formations.</summary>
    protected const int FIRST_ATTACKING_POSITION = 8;

    private const float LINE_MARGIN = 10f;
    private const float OWN_AREA_SCATTER = 200f;

    /// <summary>The running modes of one kind of space follow each other in this order.</summary>
    private static readonly int[] INFLUENCE_MODES = [INFLUENCE_NOT_USED, INFLUENCE_LEAST, INFLUENCE_MOST];

    /// <summary>Draws how the opponents' presence counts, and runs to the point found that way.</summary>
    protected static bool runIntoSpace(CTRQPlayer aPlayer, int aFirstRunningMode, Func<CTRQPlayer, int, CVector> aFindPos, int aWays = 3)
    {
        int way = CMath.randomIntBetween(0, aWays - 1);
        return runTo(aPlayer, aFirstRunningMode + way, aFindPos(aPlayer, INFLUENCE_MODES[way]));
    }

    /// <summary>A counter-attack never seeks the crowd.</summary>
    protected static bool runOnTheCounter(CTRQPlayer aPlayer) =>
        runIntoSpace(aPlayer, AI_MODE_RUNNING_TO_FIXED_POS_COUNTERATTACK_INFLUENCE_MODE_NOT_USED, getPositionInOpponentArea, aWays: 2);

    protected static bool runIntoOwnArea(CTRQPlayer aPlayer) =>
        runIntoSpace(aPlayer, AI_MODE_RUNNING_TO_FIXED_POS_OWN_AREA_INFLUENCE_MODE_NOT_USED, static (player, influence) =>
            findSpace(player, getPitch().getOwnPenaltySpotPosition(player), influence, PENALTY_KICK_SPOT_DISTANCE_TO_GOAL, OWN_AREA_SCATTER));

    protected static readonly Func<CTRQPlayer, int, CVector> getPositionInOpponentArea =
        static (player, influence) => player.getPositionInOpponentArea(influence);

    /// <summary>A point in the way of the ball, up to <paramref name="aReach"/> ahead of it and as far to any side.</summary>
    /// <param name="aLooseBallDirection">The way that play is taken to be going when nobody has the ball.</param>
    protected static CVector getPositionAheadOfPlay(CTRQPlayer aPlayer, int aInfluenceMode, float aMinLead, float aReach, CVector aLooseBallDirection) =>
        getPositionAheadOfPlay(aPlayer, aInfluenceMode, aMinLead, aReach, aLooseBallDirection, (LINE_MARGIN, 50), (LINE_MARGIN, 30));

    /// <param name="aPushX">How far a point within reach of the goal lines is moved back onto the pitch.</param>
    /// <param name="aPushY">The same for the touchlines.</param>
    protected static CVector getPositionAheadOfPlay(CTRQPlayer aPlayer, int aInfluenceMode, float aMinLead, float aReach, CVector aLooseBallDirection,
        (float Min, float Max) aPushX, (float Min, float Max) aPushY)
    {
        float lead = CMath.randomFloatBetween(aMinLead, aReach);
        CVector ahead = getBall().getHolder() is { } carrier
            ? carrier.getPos() + carrier.getAttackOrientationVector() * lead
            : getBall().getPos() + aLooseBallDirection * lead;
        CVector pos = findSpace(aPlayer, ahead, aInfluenceMode, aReach, aReach);
        return new CVector(keepOffTheLines(pos.x, PITCH_WIDTH, aPushX), keepOffTheLines(pos.y, PITCH_HEIGHT, aPushY));
    }

    private static CVector findSpace(CTRQPlayer aPlayer, CVector aAround, int aInfluenceMode, float aRadius, float aScatter)
    {
        CVector pos = aInfluenceMode switch
        {
            INFLUENCE_LEAST => CMath.getRandomPositionInsideCircle(getPitch().getLeastInfluencedPositionInArea(aPlayer, aAround, aRadius), aScatter),
            INFLUENCE_MOST => CMath.getRandomPositionInsideCircle(getPitch().getMostInfluencedPositionInArea(aPlayer, aAround, aRadius), aScatter),
            _ => CMath.getRandomPositionInsideCircle(aAround, aRadius),
        };
        return new CVector(CMath.clamp(pos.x, 0, PITCH_WIDTH), CMath.clamp(pos.y, 0, PITCH_HEIGHT));
    }

    private static float keepOffTheLines(float aValue, float aSize, (float Min, float Max) aPush)
    {
        if (aValue < LINE_MARGIN) return aValue + CMath.randomFloatBetween(aPush.Min, aPush.Max);
        return aValue > aSize - LINE_MARGIN ? aValue - CMath.randomFloatBetween(aPush.Min, aPush.Max) : aValue;
    }
}
