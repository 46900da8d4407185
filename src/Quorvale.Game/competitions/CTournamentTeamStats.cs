namespace Quorvale.Competitions;

/// <summary>A team's line in the standings of a stage, and the cards that its players carry into the next match.</summary>
public class CTournamentTeamStats(CTRQTeamData aTeam)
{
    public const int POINTS_FOR_WIN = 3;
    public const int POINTS_FOR_DRAW = 1;

    public CTRQTeamData mTeamData = aTeam;
    public int mPlayed;
    public int mWon;
    public int mDraws;
    public int mLost;
    public int mGoalsFor;
    public int mGoalsAgainst;
    public int mPoints;

    // Both hold indices in the squad.
    public readonly List<int> mKickedPlayersForNextMatch = [];
    public readonly List<int> mPlayersWithYellowCardLastMatch = [];

    public int getPlayed() => mPlayed;
    public int getWon() => mWon;
    public int getDraws() => mDraws;
    public int getLost() => mLost;
    public int getGoalsFor() => mGoalsFor;
    public int getGoalsAgainst() => mGoalsAgainst;
    public int getGoalsDifference() => mGoalsFor - mGoalsAgainst;
    public int getPoints() => mPoints;

    public List<int> getKickedPlayers() => mKickedPlayersForNextMatch;
    public List<int> getYellowPlayers() => mPlayersWithYellowCardLastMatch;
    public bool hasPlayerBeenKicked(int aPlayer) => mKickedPlayersForNextMatch.Contains(aPlayer);
    public bool hasPlayerBeenYellowCarded(int aPlayer) => mPlayersWithYellowCardLastMatch.Contains(aPlayer);
    public void addKickedPlayer(int aKickedPlayer) => mKickedPlayersForNextMatch.addOnce(aKickedPlayer);
    public void addYellowPlayer(int aYellowPlayer) => mPlayersWithYellowCardLastMatch.addOnce(aYellowPlayer);
    public void clearKickedlayers() => mKickedPlayersForNextMatch.Clear();
    public void clearYellowPlayers() => mPlayersWithYellowCardLastMatch.Clear();

    public void transferYellowPlayerToKicked(int aYellowPlayer)
    {
        if (mPlayersWithYellowCardLastMatch.Remove(aYellowPlayer)) Log.Info($"transfer yellow player {aYellowPlayer}");
        addKickedPlayer(aYellowPlayer);
    }

    public void checkYellowPlayer(int aYellowPlayer)
    {
        if (mPlayersWithYellowCardLastMatch.Remove(aYellowPlayer)) addKickedPlayer(aYellowPlayer);
    }

    public void removeKickedSuspension(int aPlayer)
    {
        if (mKickedPlayersForNextMatch.Remove(aPlayer)) Log.Info($"Player {aPlayer} finish suspension");
    }

    /// <summary>A shoot-out decides who won, but its goals do not count.</summary>
    public void processMatch(CTournamentMatch aMatch)
    {
        bool isTeam1 = aMatch.mTeam1?.mKeyName == mTeamData.mKeyName;
        mPlayed++;
        mGoalsFor += isTeam1 ? aMatch.mGoalsTeam1 : aMatch.mGoalsTeam2;
        mGoalsAgainst += isTeam1 ? aMatch.mGoalsTeam2 : aMatch.mGoalsTeam1;
        if (aMatch.isDraw())
        {
            mDraws++;
            mPoints += POINTS_FOR_DRAW;
        }
        else if (aMatch.isWonByTeam1() == isTeam1)
        {
            mWon++;
            mPoints += POINTS_FOR_WIN;
        }
        else
        {
            mLost++;
        }
    }

    public void resetTeam() => mTeamData = CTeamDataManager.inst().getOrDefault(mTeamData.mKeyName, mTeamData);

    public XElement serialize() =>
        CXml.element("teamStat",
                ("mTeam", mTeamData.mKeyName), ("mPlayed", mPlayed), ("mWon", mWon), ("mDraws", mDraws), ("mLost", mLost),
                ("mGoalsFor", mGoalsFor), ("mGoalsAgainst", mGoalsAgainst), ("mPoints", mPoints))
            .withChildren(
                writePlayers("mKickedPlayers", mKickedPlayersForNextMatch),
                writePlayers("mYellowCardPlayers", mPlayersWithYellowCardLastMatch));

    public void deserialize(XElement aElement)
    {
        mTeamData = CTeamDataManager.inst().getTeam(aElement.getString("mTeam"));
        mPlayed = aElement.getInt("mPlayed");
        mWon = aElement.getInt("mWon");
        mDraws = aElement.getInt("mDraws");
        mLost = aElement.getInt("mLost");
        mGoalsFor = aElement.getInt("mGoalsFor");
        mGoalsAgainst = aElement.getInt("mGoalsAgainst");
        mPoints = aElement.getInt("mPoints");
        // Each list is read even when the other is not, so that damage to one costs no more than that one.
        if (!(readPlayers(aElement, "mKickedPlayers", mKickedPlayersForNextMatch) & readPlayers(aElement, "mYellowCardPlayers", mPlayersWithYellowCardLastMatch)))
        {
            Log.Info("no pude con los kickedPlayers");
        }
        CSavedList.markChildrenOtherThan(aElement, [], $"the standing of {mTeamData.mKeyName}", ["mKickedPlayers", "mYellowCardPlayers"]);
    }

    private static XElement writePlayers(string aName, List<int> aPlayers) =>
        new(aName, aPlayers.Select(player => new XElement("player", player)));

    // A standing is always stored with both lists, so one that lacks a list lost it to damage: no players stand in, and the
    // standing is kept aside as it was found before it is stored with the empty list. A list that holds text or an element other
    // than a player, as the damage leaves it, is read for its players alone and kept aside so too.
    private bool readPlayers(XElement aElement, string aName, List<int> aPlayers)
    {
        if (aElement.Element(aName) is not { } list)
        {
            Log.Notice($"The standing of {mTeamData.mKeyName} has no {aName}; an empty list stands in.");
            CSavedList.markStandIn(aElement);
            return false;
        }
        foreach (XElement player in CSavedList.markEntriesOtherThan(list, "player", $"the standing of {mTeamData.mKeyName}").Elements("player"))
        {
            if (!CXml.tryInt(player.Value, player, out int index)) return false;
            aPlayers.Add(index);
        }
        return true;
    }
}
