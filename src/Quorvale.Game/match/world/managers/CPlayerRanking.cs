/*
 * Sorts a list in place by insertion and hands the same list back. The caller's context is passed
 * to the ranking function as an argument, so a static lambda can be used and no closure is
 * created.
 */
namespace Quorvale.Match.World;

/// <summary>Orders short lists of players without allocating. Players of equal rank keep their order.</summary>
public static class CPlayerRanking
{
    public static List<CTRQPlayer> sortLowestFirst<T>(List<CTRQPlayer> aList, T aContext, Func<CTRQPlayer, T, float> aRank)
    {
        // This takes stack space for each player, so keep the lists short.
        Span<float> ranks = stackalloc float[aList.Count];
        for (int i = 0; i < aList.Count; i++)
        {
            CTRQPlayer player = aList[i];
            float rank = aRank(player, aContext);
            int place = i;
            // Strictly greater, so a player never moves ahead of one with equal rank.
            for (; place > 0 && ranks[place - 1] > rank; place--)
            {
                ranks[place] = ranks[place - 1];
                aList[place] = aList[place - 1];
            }
            ranks[place] = rank;
            aList[place] = player;
        }
        return aList;
    }

    public static List<CTRQPlayer> sortClosestFirst(List<CTRQPlayer> aList, CVector aPos) =>
        sortLowestFirst(aList, aPos, static (player, pos) => pos.distSquared(player));

    public static CTRQPlayer? first(List<CTRQPlayer> aList) => aList.Count > 0 ? aList[0] : null;
}
