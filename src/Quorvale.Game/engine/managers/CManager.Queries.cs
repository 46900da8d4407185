/*
 * Answers overlap, distance and angle questions by scanning mList from front to back. The shorter
 * distance overloads forward to the ExceptThisOne versions, with null meaning that nobody is left
 * out. List answers are built in mReturnList, whereas getListClone fills mAuxList, which the query
 * for the closest few also uses as its working pool and so overwrites an earlier clone. Ranking
 * compares squared distances, which gives the same order as true ones.
 */
namespace Quorvale.Engine;

// Distances are in 3D. Every query that returns a list refills the same one, so keep a copy of what must outlive the next query.
public partial class CManager
{
    private readonly List<CGameObject> mReturnList = [];
    private readonly List<CGameObject> mAuxList = [];

    /// <summary>
    /// Because the copy is separate from mList, a caller can add or remove objects while walking
    /// it. It lasts only until the next clone or query for the closest few.
    /// </summary>
    public List<CGameObject> getListClone()
    {
        mAuxList.Clear();
        mAuxList.AddRange(mList);
        return mAuxList;
    }

    /// <summary>The first listed object that the given one overlaps, which may be itself.</summary>
    public virtual CGameObject? collidesXY(CGameObject aGameObject)
    {
        foreach (CGameObject item in mList)
        {
            if (aGameObject.collidesXY(item)) return item;
        }
        return null;
    }

    public CGameObject? collides(CGameObject aGameObject)
    {
        foreach (CGameObject item in mList)
        {
            if (aGameObject.collides(item)) return item;
        }
        return null;
    }

    /// <summary>
    /// An object that is itself in the list lies at distance zero and so can be its own answer;
    /// pass it as aExcept to find a neighbour.
    /// </summary>
    public CGameObject? getClosestObject(CGameObject aObject) => getClosestObjectToPos(aObject.getPos());
    public CGameObject? getClosestObjectToPos(CVector aPos) => getClosestObjectToPosExceptThisOne(aPos, null);

    public CGameObject? getClosestObjectExceptThisOne(CGameObject aObject, CGameObject? aExcept) =>
        getClosestObjectToPosExceptThisOne(aObject.getPos(), aExcept);

    /// <summary>Of two at the same distance the later one wins.</summary>
    public CGameObject? getClosestObjectToPosExceptThisOne(CVector aPos, CGameObject? aExcept)
    {
        CGameObject? closest = null;
        foreach (CGameObject item in mList)
        {
            // The null test accepts the first candidate, and <= lets a later equal replace it:
            // squared distances 9, 4, 4 yield the third object.
            if (item != aExcept && (closest == null || aPos.distSquared(item) <= aPos.distSquared(closest))) closest = item;
        }
        return closest;
    }

    public List<CGameObject>? getClosestObjects(CGameObject aObject, int aNumOfObjects) =>
        getClosestObjectsToPos(aObject.getPos(), aNumOfObjects);

    public List<CGameObject>? getClosestObjectsToPos(CVector aPos, int aNumOfObjects) =>
        getClosestObjectsToPosExceptThisOne(aPos, aNumOfObjects, null);

    public List<CGameObject>? getClosestObjectsExceptThisOne(CGameObject aObject, int aNumOfObjects, CGameObject? aExcept) =>
        getClosestObjectsToPosExceptThisOne(aObject.getPos(), aNumOfObjects, aExcept);

    /// <summary>Closest first; null when there is no object to choose from.</summary>
    public List<CGameObject>? getClosestObjectsToPosExceptThisOne(CVector aPos, int aNumOfObjects, CGameObject? aExcept)
    {
        // An empty manager leaves the last answer alone; any other query starts a new one.
        if (mList.Count == 0) return null;
        mReturnList.Clear();
        List<CGameObject> pool = getListClone();
        // Leaves the pool as it was when aExcept is not in it.
        if (aExcept != null) pool.Remove(aExcept);
        if (pool.Count == 0) return null;

        // A selection sort that stops after aNumOfObjects rounds, each swapping the closest
        // remaining object into place i. For squared distances 9, 4, 1 and two objects, round 0
        // gives 1, 4, 9 and round 1 keeps 4. Only the pool is reordered, so mList keeps its order.
        // A count of zero or less gives an empty list rather than null, and a count above the pool
        // size gives the whole pool.
        for (int i = 0; i < pool.Count && i < aNumOfObjects; i++)
        {
            int best = i;
            for (int j = i + 1; j < pool.Count; j++)
            {
                if (aPos.distSquared(pool[j]) < aPos.distSquared(pool[best])) best = j;
            }
            (pool[i], pool[best]) = (pool[best], pool[i]);
            mReturnList.Add(pool[i]);
        }
        return mReturnList;
    }

    public List<CGameObject> getClosestObjectsWithinDistance(CGameObject aObject, float aDistance) =>
        getClosestObjectsWithinDistanceToPos(aObject.getPos(), aDistance);

    public List<CGameObject> getClosestObjectsWithinDistanceToPos(CVector aPos, float aDistance) =>
        getClosestObjectsWithinDistanceToPosExceptThisOne(aPos, aDistance, null);

    public List<CGameObject> getClosestObjectsWithinDistanceExceptThisOne(CGameObject aObject, float aDistance, CGameObject? aExcept) =>
        getClosestObjectsWithinDistanceToPosExceptThisOne(aObject.getPos(), aDistance, aExcept);

    public List<CGameObject> getClosestObjectsWithinDistanceToPosExceptThisOne(CVector aPos, float aDistance, CGameObject? aExcept)
    {
        mReturnList.Clear();
        foreach (CGameObject item in mList)
        {
            // The limit is inclusive, and when nothing is in range the caller gets an empty list,
            // not null.
            if (item != aExcept && aPos.distSquared(item) <= aDistance.squared()) mReturnList.Add(item);
        }
        sortByDistanceToPosClosestFirst(mReturnList, aPos);
        return mReturnList;
    }

    /// <summary>The objects that lie at most that many degrees to either side of a direction, closest first.</summary>
    public List<CGameObject> getClosestObjectsWithinAngleToPosExceptThisOne(CVector aPos, CVector aDirection, float aAngle,
        CGameObject? aExcept)
    {
        mReturnList.Clear();
        foreach (CGameObject item in mList)
        {
            // The angle is measured from aDirection to one side, so 30 accepts a cone 60 degrees
            // wide, whereas filterObjectsInViewAngle takes the whole opening.
            if (item != aExcept && (item.getPos() - aPos).getAngleInDegreesWith(aDirection) <= aAngle) mReturnList.Add(item);
        }
        sortByDistanceToPosClosestFirst(mReturnList, aPos);
        return mReturnList;
    }

    public static void sortByDistanceClosestFirst<T>(List<T> aList, CGameObject aObject) where T : CGameObject =>
        sortByDistanceToPosClosestFirst(aList, aObject.getPos());

    /// <summary>Stable, and free of allocation.</summary>
    public static void sortByDistanceToPosClosestFirst<T>(List<T> aList, CVector aPos) where T : CGameObject
    {
        // Insertion sort: the entries before i are already in order, and farther ones move up a
        // slot until the item fits. With squared distances 4, 9, 1, the last step moves 9 and then
        // 4 up and puts 1 in front. The strict > stops at an equal distance, which is what keeps
        // the sort stable.
        for (int i = 1; i < aList.Count; i++)
        {
            T item = aList[i];
            float distance = aPos.distSquared(item);
            int slot = i;
            for (; slot > 0 && aPos.distSquared(aList[slot - 1]) > distance; slot--) aList[slot] = aList[slot - 1];
            aList[slot] = item;
        }
    }

    /// <summary>Drops the objects outside a cone whose whole opening is the view angle.</summary>
    public static void filterObjectsInViewAngle<T>(List<T> aList, CGameObject aPlayer, float aFacingAngle, float aViewAngleDeg)
        where T : CGameObject
    {
        // The list is edited in place, so handing in the live one from getList would take objects
        // out of the manager without destroying them.
        CVector facing = CVector.getUnitVectorFromAngle(aFacingAngle);
        // A view angle of 90 allows 45 degrees to either side, converted to radians to match the
        // comparison below.
        float limit = CMath.degToRad(aViewAngleDeg) / 2;
        // Going backwards, RemoveAt shifts only entries that have already been checked.
        for (int i = aList.Count - 1; i >= 0; i--)
        {
            CVector way = aList[i].getPos() - aPlayer.getPos();
            // An object exactly at the player's position has no direction to test and stays, and
            // so does the player himself if listed.
            if (way.getLengthSquared() > 0 && facing.getAngleInRadiansWith(way) > limit) aList.RemoveAt(i);
        }
    }
}
