/*
 * Turns the final group tables into the first matches of the bracket. getNextStageMatches asks
 * pairQualifiedTeams for the pairs, which depend on the number of groups: a power of two uses
 * winners and runners-up, while three or six groups also bring in the best thirds through
 * getBestThirds and its letter tables. The order of the pairs matters, because the bracket lets
 * the winners of neighbouring matches meet next.
 */
namespace Quorvale.Competitions;

// Who meets whom in the first round of the bracket.
public partial class CTournamentStageGroup
{
    // From the groups whose thirds go through, to the order in which those are handed to the group winners.
    private static readonly OrderedDictionary<string, string> BEST_THIRDS_OF_24 = new()
    {
        ["ABCD"] = "CDAB",
        ["ABCE"] = "CABE",
        ["ABCF"] = "CABF",
        ["ABDE"] = "DABE",
        ["ABDF"] = "DABF",
        ["ABEF"] = "EABF",
        ["ACDE"] = "CDAE",
        ["ACDF"] = "CDAF",
        ["ACEF"] = "CAFE",
        ["ADEF"] = "DAFE",
        ["BCDE"] = "CDBE",
        ["BCDF"] = "CDBF",
        ["BCEF"] = "ECBF",
        ["BDEF"] = "EDBF",
        ["CDEF"] = "CDFE",
    };

    // Keyed by the groups of the two best thirds, the better first.
    private static readonly OrderedDictionary<string, string> BEST_THIRDS_OF_12 = new()
    {
        ["AB"] = "BA",
        ["AC"] = "CA",
        ["BA"] = "BA",
        ["BC"] = "CB",
        ["CA"] = "CA",
        ["CB"] = "CB",
    };

    /// <summary>Also cuts the stage's own teams down to those that go through.</summary>
    public override void getNextStageMatches(List<CTournamentMatch> aMatches)
    {
        aMatches.Clear();
        // A single group leads to no bracket: the list stays empty, mTeams stays whole, and
        // getWinner names the group's winner.
        if (mGroups.Count == 1) return;

        (CTRQTeamData Home, CTRQTeamData Away)[] pairs = pairQualifiedTeams();
        aMatches.AddRange(pairs.Select(pair => new CTournamentMatch(pair.Home, pair.Away)));
        mTeams = [.. pairs.SelectMany(pair => new[] { pair.Home, pair.Away })];
        aMatches.ForEach(addToCareerCalendar);
    }

    private (CTRQTeamData, CTRQTeamData)[] pairQualifiedTeams()
    {
        if (int.IsPow2(mGroups.Count))
        {
            // The two teams of a group go into different halves of the bracket.
            int[] odd = [.. Enumerable.Range(1, mGroups.Count).Where(int.IsOddInteger)];
            // With four groups: winner 1 v second 2, winner 3 v second 4, winner 2 v second 1,
            // winner 4 v second 3. Both teams of group 1 can then meet only in the final.
            return [.. odd.Select(group => (first(group), second(group + 1))), .. odd.Select(group => (first(group + 1), second(group)))];
        }
        if (mGroups.Count == 3)
        {
            CTRQTeamData[] thirds = getBestThirds(BEST_THIRDS_OF_12, 2, false);
            return [(first(1), thirds[0]), (first(3), thirds[1]), (first(2), second(3)), (second(1), second(2))];
        }
        if (mGroups.Count == 6)
        {
            // Places 0 to 3 go to the winners of groups 1 to 4. For the key ABCD the row CDAB
            // sends the third of C to winner 1, of D to winner 2, of A to winner 3 and of B to
            // winner 4.
            CTRQTeamData[] thirds = getBestThirds(BEST_THIRDS_OF_24, 4, true);
            return
            [
                (second(1), second(3)), (first(4), thirds[3]), (first(2), thirds[1]), (first(6), second(5)),
                (first(5), second(4)), (first(3), thirds[2]), (second(2), second(6)), (first(1), thirds[0]),
            ];
        }
        Log.Error("Non power of two matching only supported for 12 or 24 teams.");
        return [];

        CTRQTeamData first(int aGroupNumber) => mGroups[aGroupNumber - 1].getWinner();
        CTRQTeamData second(int aGroupNumber) => mGroups[aGroupNumber - 1].getRunnerUp();
    }

    private CTRQTeamData[] getBestThirds(OrderedDictionary<string, string> aTable, int aCount, bool aIsKeyInLetterOrder)
    {
        List<CTRQTeamData> thirds = mGroups.ConvertAll(group => group.getThird());
        new CTournamentTiebreaker(this).sort(thirds);
        IEnumerable<char> groups = thirds.Take(aCount).Select(team => getGroupByTeam(team)!.mName);
        // The table for six groups needs only the set of letters, so thirds ranked F, A, D, B give
        // the key ABDF. The table for three keeps the ranking, so AB and BA are separate keys.
        string key = string.Concat(aIsKeyInLetterOrder ? groups.Order() : groups);
        if (!aTable.TryGetValue(key, out string? letters))
        {
            Log.Error("Invalid best third string: " + key);
            letters = aTable.GetAt(0).Value;
        }
        // The result follows the letters of the row, not the ranking of the thirds.
        return [.. letters.Select(letter => getGroup(letter)!.getThird())];
    }
}
