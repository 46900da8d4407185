namespace Quorvale.Match.World;

/// <summary>
/// A group of footballers (one team, or everyone in the match) and the searches among them. Unless a search says otherwise
/// it leaves out unavailable players. All searches of one manager share one result list, so copy what must outlive the next.
/// </summary>
public partial class CTRQPlayerManager : CManager
{
    public const float NO_MIN_DISTANCE = -1f;

    private readonly List<CTRQPlayer> mTRQPlayerReturnList = [];

    /// <summary>Searches for a single player work here, so that they leave the shared result alone.</summary>
    private readonly List<CTRQPlayer> mScratchList = [];

    /// <summary>Walks the players by index, which stays safe when the list changes on the way.</summary>
    public struct CEnumerator(CTRQPlayerManager aManager)
    {
        private int mIndex = -1;

        public readonly CTRQPlayer Current => aManager.getPlayer(mIndex)!;

        public bool MoveNext() => ++mIndex < aManager.getCount();
    }

    public CEnumerator GetEnumerator() => new(this);

    public override void destroy()
    {
        base.destroy();
        mTRQPlayerReturnList.Clear();
        mScratchList.Clear();
    }

    public CTRQPlayer? getPlayer(int aIndex) => (CTRQPlayer?)getElement(aIndex);

    public CTRQPlayer? getPlayerByIndexInData(int aIndex)
    {
        foreach (CTRQPlayer player in this)
        {
            if (player.mPlayerIndexInData == aIndex) return player;
        }
        return null;
    }

    public CTRQPlayer? getPlayerByPositionID(int aPosition)
    {
        foreach (CTRQPlayer player in this)
        {
            if (player.mPositionID == aPosition) return player;
        }
        return null;
    }

    /// <summary>Takes the player off the list without destroying him.</summary>
    public void removePlayer(CTRQPlayer aPlayer) => mList.Remove(aPlayer);

    public void setScalePlayerNames()
    {
        foreach (CTRQPlayer player in this) player.setScalePlayerName();
    }

    /// <summary>An available player if there is one, else any.</summary>
    public CTRQPlayer? getRandomPlayer() => drawPlayerOtherThan(null);

    /// <summary>Shuffles the whole squad, the given player too, so that a pick costs the same draws whoever is left out.</summary>
    public CTRQPlayer? getRandomPlayerExceptThisOne(CTRQPlayer aIgnoreThisOne) =>
        getCount() < 2 ? aIgnoreThisOne : drawPlayerOtherThan(aIgnoreThisOne);

    public CTRQPlayer? getClosestPlayer(CGameObject anObject) => getClosestPlayerToPos(anObject.getPos());

    public CTRQPlayer? getClosestPlayerToPos(CVector aPos) => getClosestPlayerToPosExceptThisOne(aPos, null);

    public CTRQPlayer? getClosestPlayerExceptThisOne(CGameObject anObject, CGameObject? aIgnoreThisOne) =>
        getClosestPlayerToPosExceptThisOne(anObject.getPos(), aIgnoreThisOne);

    public CTRQPlayer? getClosestPlayerToPosExceptThisOne(CVector aPos, CGameObject? aIgnoreThisOne, float aMinDistance = NO_MIN_DISTANCE)
    {
        CTRQPlayer? closest = null;
        foreach (CTRQPlayer player in this)
        {
            if (player == aIgnoreThisOne || player.isUnavailable() || (aMinDistance > 0 && aPos.distXY(player) <= aMinDistance)) continue;
            if (closest == null || aPos.distSquared(player) < aPos.distSquared(closest)) closest = player;
        }
        return closest;
    }

    public List<CTRQPlayer> getClosestPlayers(CGameObject anObject, int aNumOfPlayers) => getClosestPlayersToPos(anObject.getPos(), aNumOfPlayers);

    public List<CTRQPlayer> getClosestPlayersToPos(CVector aPos, int aNumOfPlayers = int.MaxValue) =>
        getClosestPlayersToPosExceptThisOne(aPos, aNumOfPlayers, null);

    public List<CTRQPlayer> getClosestPlayersExceptThisOne(CGameObject anObject, int aNumOfPlayers, CGameObject? aIgnoreThisOne) =>
        getClosestPlayersToPosExceptThisOne(anObject.getPos(), aNumOfPlayers, aIgnoreThisOne);

    /// <summary>The available ones among the nearest so many players, nearest first.</summary>
    public List<CTRQPlayer> getClosestPlayersToPosExceptThisOne(CVector aPos, int aNumOfObjects, CGameObject? aIgnoreThisOne) =>
        keepAvailable(getClosestObjectsToPosExceptThisOne(aPos, aNumOfObjects, aIgnoreThisOne));

    public List<CTRQPlayer> getClosestPlayersWithinDistance(CGameObject anObject, float aDistance) =>
        getClosestPlayersWithinDistanceToPos(anObject.getPos(), aDistance);

    public List<CTRQPlayer> getClosestPlayersWithinDistanceToPos(CVector aPos, float aDistance) =>
        getClosestPlayersWithinDistanceToPosExceptThisOne(aPos, aDistance, null);

    public List<CTRQPlayer> getClosestPlayersWithinDistanceExceptThisOne(CGameObject anObject, float aDistance, CGameObject? aIgnoreThisOne) =>
        getClosestPlayersWithinDistanceToPosExceptThisOne(anObject.getPos(), aDistance, aIgnoreThisOne);

    public List<CTRQPlayer> getClosestPlayersWithinDistanceToPosExceptThisOne(CVector aPos, float aDistance, CGameObject? aIgnoreThisOne) =>
        keepAvailable(getClosestObjectsWithinDistanceToPosExceptThisOne(aPos, aDistance, aIgnoreThisOne));

    public List<CTRQPlayer> getClosestPlayersWithinAngleToPosExceptThisOne(CVector aPos, CVector aDir, float aAngle,
        CGameObject? aIgnoreThisOne) =>
        keepAvailable(getClosestObjectsWithinAngleToPosExceptThisOne(aPos, aDir, aAngle, aIgnoreThisOne));

    /// <summary>Includes unavailable players, whom the ball can still hit.</summary>
    public List<CTRQPlayer> getAllPlayersInDistanceWithBall(CTRQBall aBall, float aDistance)
    {
        addPlayersInDistanceWithBall(startResult(), aBall, aDistance);
        return mTRQPlayerReturnList;
    }

    public void addPlayersInDistanceWithBall(List<CTRQPlayer> aList, CTRQBall aBall, float aDistance)
    {
        foreach (CTRQPlayer player in this)
        {
            if (aBall.getPos().distSquared(player) < aDistance * aDistance) aList.Add(player);
        }
    }

    private List<CTRQPlayer> startResult()
    {
        mTRQPlayerReturnList.Clear();
        return mTRQPlayerReturnList;
    }

    private List<CTRQPlayer> keepAvailable(List<CGameObject>? aObjects)
    {
        List<CTRQPlayer> result = startResult();
        if (aObjects == null) return result;
        foreach (CTRQPlayer player in aObjects)
        {
            if (!player.isUnavailable()) result.Add(player);
        }
        return result;
    }

    private List<CTRQPlayer> listAllExcept(CGameObject? aIgnoreThisOne)
    {
        mScratchList.Clear();
        foreach (CTRQPlayer player in this)
        {
            if (player != aIgnoreThisOne) mScratchList.Add(player);
        }
        return mScratchList;
    }

    private CTRQPlayer? drawPlayerOtherThan(CTRQPlayer? aIgnoreThisOne)
    {
        List<CTRQPlayer> players = listAllExcept(null);
        players.shuffle();
        return players.Find(player => player != aIgnoreThisOne && !player.isUnavailable())
            ?? players.Find(player => player != aIgnoreThisOne);
    }
}
