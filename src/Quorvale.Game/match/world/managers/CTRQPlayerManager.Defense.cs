/*
 * Finds and orders players around a point for defending, with distances that favour those on their
 * own goal's side of it. Each search fills the manager's shared result list, filters it and sorts
 * it through CPlayerRanking, so the next search overwrites what the last one returned. The same
 * penalised distance serves both as the limit and as the sort key.
 */
namespace Quorvale.Match.World;

public partial class CTRQPlayerManager
{
    private const float ON_THE_SPOT_DISTANCE = 50f;
    private const float WRONG_SIDE_PENALTY = 100f;

    /// <summary>A squared distance that counts against a point on the wrong side, nearer the opponents' goal.</summary>
    public static float getAttackOrientationRelativeDistanceSquared(CVector aPos, CVector aOtherPos, int aAttackOrientation)
    {
        // A point level with aPos in x is not ahead. The penalty adds 100 * 100 to the square: 30
        // ahead scores 900 + 10000 = 10900, so a player about 104 behind ranks level with him.
        bool isAhead = aAttackOrientation == CTRQTeam.ATTACK_ORIENTATION_RIGHT ? aOtherPos.x > aPos.x : aOtherPos.x < aPos.x;
        return aPos.distXYSquared(aOtherPos) + (isAhead ? WRONG_SIDE_PENALTY * WRONG_SIDE_PENALTY : 0);
    }

    /// <summary>The unselected players placed to defend a point (or all of them, if none is), best first.</summary>
    public List<CTRQPlayer> getTeammatesSortedForDefense(CVector aPos, float aDistance, float aAngle, int aAttackOrientation)
    {
        List<CTRQPlayer> defenders = startResult();
        foreach (CTRQPlayer player in this)
        {
            if (isFree(player) && !player.isInFreeKickWall() && canDefend(player, aPos, aAngle)) defenders.Add(player);
        }
        // The fallback drops the wall and position tests, so it can return players standing in a
        // free kick wall.
        if (defenders.Count == 0)
        {
            foreach (CTRQPlayer player in this)
            {
                if (isFree(player)) defenders.Add(player);
            }
        }
        sortByAttackOrientationRelativeDistanceClosestFirst(defenders, aPos, aAttackOrientation);
        return defenders;
    }

    public List<CTRQPlayer> getTeammatesWithinDistanceToPosUsingAttackOrientationRelativeDistanceExceptThisOne(CVector aPos,
        float aDistance, CTRQPlayer? aIgnoreThisOne, int aAttackOrientation)
    {
        List<CTRQPlayer> players = getTeammatesWithinDistanceToPosUsingAttackOrientationRelativeDistanceExceptThisTwo(
            aPos, aDistance, aIgnoreThisOne, null, aAttackOrientation);
        // Works on the shared list itself and keeps the order that the sort gave it.
        players.RemoveAll(static player => player.isUnavailable());
        return players;
    }

    /// <summary>Includes unavailable players.</summary>
    public List<CTRQPlayer> getTeammatesWithinDistanceToPosUsingAttackOrientationRelativeDistanceExceptThisTwo(CVector aPos,
        float aDistance, CTRQPlayer? aIgnoreThisOne, CTRQPlayer? aIgnoreThisOneTo, int aAttackOrientation)
    {
        List<CTRQPlayer> players = startResult();
        foreach (CTRQPlayer player in this)
        {
            if (player == aIgnoreThisOne || player == aIgnoreThisOneTo) continue;
            // The penalty counts towards the limit too. With aDistance 150 the limit is 22500,
            // which leaves 12500 for a player ahead, so he must be within about 112. With 100 or
            // less nobody ahead gets in.
            if (getAttackOrientationRelativeDistanceSquared(aPos, player.getPos(), aAttackOrientation) <= aDistance * aDistance) players.Add(player);
        }
        sortByAttackOrientationRelativeDistanceClosestFirst(players, aPos, aAttackOrientation);
        return players;
    }

    public void sortByAttackOrientationRelativeDistanceClosestFirst(List<CTRQPlayer> aList, CGameObject anObject, int aAttackOrientation) =>
        sortByAttackOrientationRelativeDistanceClosestFirst(aList, anObject.getPos(), aAttackOrientation);

    public void sortByAttackOrientationRelativeDistanceClosestFirst(List<CTRQPlayer> aList, CVector aPos, int aAttackOrientation) =>
        CPlayerRanking.sortLowestFirst(aList, (aPos, aAttackOrientation),
            static (player, spot) => getAttackOrientationRelativeDistanceSquared(spot.aPos, player.getPos(), spot.aAttackOrientation));

    private static bool isFree(CTRQPlayer aPlayer) => !aPlayer.isUnavailable() && !aPlayer.isSelected();

    private static bool canDefend(CTRQPlayer aPlayer, CVector aPos, float aAngle)
    {
        // Anyone this close counts, whoever has the ball. Further out, a player must stand on the
        // goal side while the enemy has it: the angle at aPos between him and the centre of his
        // own goal may be at most aAngle. With a team-mate on the ball any place will do, and with
        // nobody on it none will.
        if (aPos.dist(aPlayer) <= ON_THE_SPOT_DISTANCE) return true;
        return aPlayer.isEnemyWithBall()
            ? CVector.getAngleInDegreesBetween(aPlayer.getPos() - aPos, aPlayer.getOwnGoal().mCenterPos - aPos) <= aAngle
            : aPlayer.isTeammateWithBall();
    }
}
