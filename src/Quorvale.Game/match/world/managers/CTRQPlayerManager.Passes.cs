/*
 * Finds and ranks receivers for a pass, for a person and for the computer. A search first filters
 * the team by range, and for the computer also by suitability, then sorts by a weight in which
 * higher is better. The weights are negated for CPlayerRanking, which puts the lowest first. List
 * searches return the manager's shared result list, while the search for a single unmarked player
 * uses the scratch list and leaves that result intact.
 */
namespace Quorvale.Match.World;

public partial class CTRQPlayerManager
{
    private const float MIN_SHORT_PASS_DISTANCE = 160f;
    private const float MIN_THROUGH_PASS_DISTANCE = 260f;
    private const float BACKWARD_PASS_DISTANCE = 160f;

    // What counts for and against a receiver, on the scale of the influence map.
    private const float WEIGHT_SIGHT = 100f;
    private const float WEIGHT_ADVANCE_SHORT = 100f;
    private const float WEIGHT_ADVANCE_THROUGH = 300f;
    private const float WEIGHT_CROSS = 1000f;
    /// <summary>
    /// As large as WEIGHT_CROSS, so the two cancel out for a cross to an offside receiver.
    /// </summary>
    private const float WEIGHT_OFFSIDE = -1000f;
    private const float WEIGHT_BACKWARDS = -100f;

    public static bool isLineOfSightForPass(CTRQPlayer aPlayer, CTRQPlayer aOtherPlayer, float aWidth) =>
        isLineOfSight(aPlayer, aOtherPlayer.getPosXY(), aWidth);

    /// <summary>Whether no opponent stands within <paramref name="aWidth"/> of either side of the way to a point.</summary>
    public static bool isLineOfSight(CTRQPlayer aPlayer, CVector aDestPosition, float aWidth)
    {
        // Both ends are flattened to the ground, so the height of the target does not tilt the
        // strip.
        CVector from = aPlayer.getPosXY();
        CVector to = aDestPosition with { z = 0 };
        CVector side = (to - from).getPerpendicularVectorXYCounterclockwise().getNormalized() * aWidth;
        // The corners go round the strip in order, since a crossed order would not enclose a
        // rectangle. With aWidth 10 the strip is 20 wide. It ends at the passer and at the target,
        // so opponents behind either do not block, and neither do unavailable ones.
        return !aPlayer.getOpponentTeam().mSoccerPlayers.isAnyPlayerInPolygon([from + side, to + side, to - side, from - side]);
    }

    public static bool isPassBackwards(CTRQPlayer aPlayer, CTRQPlayer aOtherPlayer)
    {
        float dx = aOtherPlayer.getX() - aPlayer.getX();
        // Only x counts, and only from 160 upwards. For a passer at x 500 who attacks right, a
        // receiver at 340 is backwards and one at 341 is not.
        return aPlayer.attacksRight() ? dx <= -BACKWARD_PASS_DISTANCE : dx >= BACKWARD_PASS_DISTANCE;
    }

    /// <summary>Favours a receiver who is close and straight ahead of the passer.</summary>
    public static float getPassWeightValue(CTRQPlayer aPlayer, CTRQPlayer aOtherPlayer, float aMaxDistance)
    {
        CVector way = aOtherPlayer.getPosXY() - aPlayer.getPosXY();
        float ahead = CVector.getUnitVectorFromAngle(aPlayer.mCurrentFacing).dotProd(way.getNormalized());
        // Direction gives 0 (behind) to 1 (straight ahead), and distance takes away its share of
        // aMaxDistance, which must be above zero. At half that distance a receiver straight ahead
        // scores 0.5, one to the side 0 and one behind -0.5.
        return (ahead + 1) / 2 - way.getLength() / aMaxDistance;
    }

    /// <summary>Favours a receiver who is free, in sight, onside and well up the pitch.</summary>
    public static float getPassWeightValueAI(CTRQPlayer aPlayer, CTRQPlayer aOtherPlayer, int aPassType)
    {
        // Starts from how little the opponents control the receiver's spot, so more enemy
        // influence means a lower weight.
        float weight = CTRQPitch.PLAYER_INFLUENCE_MAX - aOtherPlayer.getEnemyTeamInfluenceInPosition();
        if (aPassType is CTRQPlayer.PASS_TYPE_SHORT or CTRQPlayer.PASS_TYPE_THROUGH)
        {
            // Sight is worth 200 in all, since a blocked way is punished as much as a clear one is
            // rewarded.
            weight += canSee(aPlayer, aOtherPlayer) ? WEIGHT_SIGHT : -WEIGHT_SIGHT;
            float advance = aOtherPlayer.getNormalizedPositionAttackingValue();
            weight += advance * (aPassType == CTRQPlayer.PASS_TYPE_SHORT ? WEIGHT_ADVANCE_SHORT : WEIGHT_ADVANCE_THROUGH);
        }
        else if (aPlayer.isWingerPosition() && aOtherPlayer.isInOppositeArea())
        {
            weight += WEIGHT_CROSS;
        }
        if (aOtherPlayer.isInOffsidePositionRightNow()) weight += WEIGHT_OFFSIDE;
        if (isPassBackwards(aPlayer, aOtherPlayer)) weight += WEIGHT_BACKWARDS;
        return weight;
    }

    public bool isAnyPlayerInPolygon(ReadOnlySpan<CVector> aPolygon)
    {
        foreach (CTRQPlayer player in this)
        {
            if (!player.isUnavailable() && CMath.isPointInPolygon(player.getPos(), aPolygon)) return true;
        }
        return false;
    }

    /// <summary>The nearest team-mate who is free to take a pass from <paramref name="aIgnoreThisOne"/>.</summary>
    public CTRQPlayer? getClosestUnmarkedPlayerToPosExceptThisOne(CVector aPos, CTRQPlayer aIgnoreThisOne, float aMinDistance,
        float aMaxDistance)
    {
        // The list is sorted by distance to aPos, so the first player to pass is the nearest and
        // the costlier sight test is not run on the rest.
        foreach (CTRQPlayer player in CPlayerRanking.sortClosestFirst(listAllExcept(aIgnoreThisOne), aPos))
        {
            float distance = aPos.distXY(player);
            // Both limits are exclusive and are measured from aPos, not from the passer.
            if (player.isUnavailable() || distance <= aMinDistance || distance >= aMaxDistance) continue;
            if (canSee(aIgnoreThisOne, player) && !player.isMarked()) return player;
        }
        return null;
    }

    /// <summary>The receivers open to a person, best first.</summary>
    public List<CTRQPlayer> getClosestTeammatesForPass(CTRQPlayer aPlayer, float aMinDistance, float aMaxDistance)
    {
        List<CTRQPlayer> receivers = startResult();
        foreach (CTRQPlayer player in this)
        {
            // Only range and availability filter here, so marked, offside and hidden receivers
            // stay in the list.
            if (isInRange(aPlayer, player, aMinDistance, aMaxDistance)) receivers.Add(player);
        }
        sortByPassWeightValueHigherFirst(receivers, aPlayer, aMaxDistance);
        return receivers;
    }

    /// <summary>The receivers that the computer would consider, best first. Marked players are a last resort.</summary>
    public List<CTRQPlayer> getClosestTeammatesForPassAI(CTRQPlayer aPlayer, float aMinDistance, float aMaxDistance, bool aFilterPlayers,
        int aPassType, bool aIgnoreMarkedFilter = false)
    {
        List<CTRQPlayer> receivers = startResult();
        if (!aFilterPlayers) return receivers;

        foreach (CTRQPlayer player in this)
        {
            if (isInRange(aPlayer, player, aMinDistance, aMaxDistance) && suitsPass(aPlayer, player, aPassType, aIgnoreMarkedFilter))
            {
                receivers.Add(player);
            }
        }
        // Runs at most once more, because the second call sets aIgnoreMarkedFilter. That call
        // clears and refills the same shared list. Offside, sight and distance are still tested,
        // so the result can be empty.
        if (receivers.Count == 0 && !aIgnoreMarkedFilter && aPassType is CTRQPlayer.PASS_TYPE_SHORT or CTRQPlayer.PASS_TYPE_THROUGH)
        {
            return getClosestTeammatesForPassAI(aPlayer, aMinDistance, aMaxDistance, true, aPassType, true);
        }
        sortByPassWeightValueHigherFirstAI(receivers, aPlayer, aMaxDistance, aPassType);
        return receivers;
    }

    public void sortByPassWeightValueHigherFirst(List<CTRQPlayer> aList, CTRQPlayer aPlayer, float aMaxDistance) =>
        CPlayerRanking.sortLowestFirst(aList, (aPlayer, aMaxDistance),
            static (receiver, pass) => -getPassWeightValue(pass.aPlayer, receiver, pass.aMaxDistance));

    public void sortByPassWeightValueHigherFirstAI(List<CTRQPlayer> aList, CTRQPlayer aPlayer, float aMaxDistance, int aPassType) =>
        CPlayerRanking.sortLowestFirst(aList, (aPlayer, aMaxDistance, aPassType), static (receiver, pass) =>
            -getPassWeightValue(pass.aPlayer, receiver, pass.aMaxDistance) - getPassWeightValueAI(pass.aPlayer, receiver, pass.aPassType));

    private static bool canSee(CTRQPlayer aPasser, CTRQPlayer aReceiver) =>
        isLineOfSightForPass(aPasser, aReceiver, aPasser.getLOSRectangleWidthForPass());

    /// <summary>
    /// Both limits are inclusive here.
    /// </summary>
    private static bool isInRange(CTRQPlayer aPasser, CTRQPlayer aReceiver, float aMinDistance, float aMaxDistance)
    {
        float distance = CMath.distXY(aPasser, aReceiver);
        return aReceiver != aPasser && !aReceiver.isUnavailable() && distance >= aMinDistance && distance <= aMaxDistance;
    }

    private static bool suitsPass(CTRQPlayer aPasser, CTRQPlayer aReceiver, int aPassType, bool aIgnoreMarkedFilter)
    {
        if (aReceiver.isInOffsidePositionRightNow()) return false;
        // A short pass may go backwards and only loses weight for it in getPassWeightValueAI.
        // Other types are refused outright.
        if (aPassType != CTRQPlayer.PASS_TYPE_SHORT && isPassBackwards(aPasser, aReceiver)) return false;
        // Any other type skips the tests for distance, marking and sight below.
        if (aPassType is not (CTRQPlayer.PASS_TYPE_SHORT or CTRQPlayer.PASS_TYPE_THROUGH)) return true;

        float minDistance = aPassType == CTRQPlayer.PASS_TYPE_SHORT ? MIN_SHORT_PASS_DISTANCE : MIN_THROUGH_PASS_DISTANCE;
        // This minimum comes on top of the caller's aMinDistance, so the larger one decides. A
        // short pass needs more than 160, and exactly 160 fails.
        return CMath.distXY(aPasser, aReceiver) > minDistance && (aIgnoreMarkedFilter || !aReceiver.isMarked()) && canSee(aPasser, aReceiver);
    }
}
