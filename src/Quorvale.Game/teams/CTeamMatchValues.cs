using static Quorvale.Data.CFormationData;

namespace Quorvale.Teams;

/// <summary>
/// One side's line-up, as squad indices. The starting view is what the menus edit and the saves keep; the current view is the
/// match's own copy, which substitutions change.
/// </summary>
public class CTeamMatchValues
{
    public const int ATTITUDE_OFFENSIVE = 0;
    public const int ATTITUDE_DEFENSIVE = 1;
    public const int ATTITUDE_NORMAL = 2;
    public const int BENCH_SIZE = CTRQTeamData.SQUAD_SIZE - CTRQTeamData.STARTERS;

    public CTRQTeamData mTeamData = null!;
    public string mStartingFormation = "";
    public int mStartingAttitude = ATTITUDE_NORMAL;

    /// <summary>In the order of the formation's slots.</summary>
    public List<int> mStartingPlayers = [];
    public List<int> mStartingSubstitutes = [];

    /// <summary>Everybody else, grouped by position from goalkeepers to forwards.</summary>
    public List<int> mReserveOrderedPlayers = [];

    public string mCurrentFormation = "";
    public int mCurrentAttitude;
    public List<int> mCurrentInfieldPlayers = [];
    public List<int> mCurrentSubstitutes = [];

    public bool mAlternativeShirt;

    /// <summary>The kit was chosen, so the colour-clash rule does not decide it.</summary>
    public bool mShirtSet;

    public CTeamMatchValues(CTRQTeamData aTeamData)
    {
        setTeam(aTeamData);
        calculateTeamStats(false);
    }

    /// <exception cref="InvalidDataException">The element is not a line-up that the team can field.</exception>
    /// <param name="aMayHold">Attributes that the holder of the line-up may write into its element beside the line-up's own, as
    /// a party writes the name of the player who plays the team.</param>
    public CTeamMatchValues(XElement aElement, params XName[] aMayHold) : this(aElement, null, aMayHold)
    {
    }

    /// <summary>
    /// A line-up read from a saved element that can only be of the one team, as a career's is of its club: that team stands in
    /// for a team key that is missing or names another.
    /// </summary>
    /// <exception cref="InvalidDataException">The element is not a line-up that the team can field.</exception>
    public static CTeamMatchValues readOf(XElement aElement, string aTeamKey) => new(aElement, aTeamKey, []);

    private CTeamMatchValues(XElement aElement, string? aTeamKey, XName[] aMayHold)
    {
        setTeam(CTeamDataManager.inst().getTeam(readTeamKey(aElement, aTeamKey)));
        // An attitude that is missing, as when damage renamed it, is the normal one of a new line-up.
        mStartingAttitude = aElement.getInt("teamAttitude", ATTITUDE_NORMAL);
        mStartingFormation = CReferences.formation(aElement.Attribute("formation")?.Value, $"the line-up of {mTeamData.mKeyName}, formation",
            mTeamData.mFormationID, aElement);
        mStartingPlayers = readIndices(aElement.child("playersStarter"), "playerStarterId", $"the line-up of {mTeamData.mKeyName}");
        mStartingSubstitutes = readIndices(aElement.child("playersSubstitutes"), "playerSubstituteId", $"the line-up of {mTeamData.mKeyName}");
        CSavedList.markAttributesOtherThan(aElement, serialize(), $"the line-up of {mTeamData.mKeyName}", aMayHold);
        CSavedList.markChildrenOtherThan(aElement, [], $"the line-up of {mTeamData.mKeyName}", ["playersStarter", "playersSubstitutes"]);
        fitToSquad(aElement);

        List<int> listed = getMatchPlayersList();
        List<int> unlisted = [.. Enumerable.Range(0, mTeamData.getCount()).Except(listed)];
        if (mStartingPlayers.Count != CTRQTeamData.STARTERS || listed.Count + unlisted.Count != mTeamData.getCount())
            throw new InvalidDataException($"The line-up of {mTeamData.mKeyName} does not fit its squad.");

        // A bench that lacks players takes in everybody left out, and the line-up is kept aside as it was found before it is
        // stored so.
        if (mStartingSubstitutes.Count < BENCH_SIZE)
        {
            Log.Info("missing players");
            foreach (int player in unlisted) Log.Info("adding player id: " + player);
            if (unlisted.Count > 0) CSavedList.markStandIn(aElement);
            mStartingSubstitutes.AddRange(unlisted);
            unlisted.Clear();
        }
        mReserveOrderedPlayers.RemoveAll(player => !unlisted.Contains(player));
        foreach (int player in unlisted.Except(mReserveOrderedPlayers).Reverse()) insertPlayerInReserve(player);
        calculateTeamStats(false);
    }

    // Where each group begins in the reserve.
    public int mFirstDefender => countReserveBefore(POSITION_TYPE_DEFENDER);
    public int mFirstMidfielder => countReserveBefore(POSITION_TYPE_MIDFIELDER);
    public int mFirstForwarder => countReserveBefore(POSITION_TYPE_FORWARD);

    public CTRQTeamData getTeamData() => mTeamData;
    public List<int> getInFieldPlayers(bool aCurrent) => aCurrent ? mCurrentInfieldPlayers : mStartingPlayers;
    public List<int> getSubstitutes(bool aCurrent) => aCurrent ? mCurrentSubstitutes : mStartingSubstitutes;
    public string getFormation(bool aCurrent) => aCurrent ? mCurrentFormation : mStartingFormation;
    public int getAttitude(bool aCurrent) => aCurrent ? mCurrentAttitude : mStartingAttitude;
    public void setFormation(string aKey, bool aCurrent) => (aCurrent ? ref mCurrentFormation : ref mStartingFormation) = aKey;
    public void setAttitude(int aAttitude, bool aCurrent) => (aCurrent ? ref mCurrentAttitude : ref mStartingAttitude) = aAttitude;
    public void setStartingPlayers(List<int> aPlayers) => mStartingPlayers = aPlayers;
    public void setSubstitutePlayers(List<int> aPlayers) => mStartingSubstitutes = aPlayers;
    public List<int> getMatchPlayersList() => [.. mStartingPlayers, .. mStartingSubstitutes];
    public List<int> getReserveOrderedPlayers() => mReserveOrderedPlayers;
    public bool hasReservePlayers() => mReserveOrderedPlayers.Count > 0;

    public bool isColorShirtSet() => mShirtSet;
    public bool isAlternativeShirt() => mAlternativeShirt;
    public void setAlternativeShirt(bool aAlternative) => (mAlternativeShirt, mShirtSet) = (aAlternative, true);
    public void useColorClash() => mAlternativeShirt = mShirtSet = false;

    /// <summary>The team's default line-up, in squad order.</summary>
    public void setTeam(CTRQTeamData aTeamData)
    {
        mTeamData = aTeamData;
        arrange([.. Enumerable.Range(0, aTeamData.getCount())], aTeamData.mFormationID, ATTITUDE_NORMAL);
    }

    public void updateToMatchPreset(CTRQCareerTeamPreset aPreset)
    {
        arrange([.. aPreset.mPlayers], aPreset.mFormation, aPreset.mAttitude);
        calculateTeamStats(false);
    }

    /// <summary>Points at the team's record in a database that has been reloaded.</summary>
    public void resetTeam()
    {
        CTeamDataManager teams = CTeamDataManager.inst();
        bool isGone = !teams.contains(mTeamData.mKeyName);
        if (!isGone) mTeamData = teams.getTeam(mTeamData.mKeyName);
        Log.Info($"key: {mTeamData.mKeyName} team data null? {isGone}");
    }

    /// <summary>Rates a view into the team's stats; a formation key previews that formation.</summary>
    public void calculateTeamStats(bool aCurrent, string aFormationKey = "")
    {
        CFormationData formation = CFormationDataManager.inst().get(aFormationKey.Length > 0 ? aFormationKey : getFormation(aCurrent));
        mTeamData.mStats.calculate(formation, getInFieldPlayers(aCurrent).Select(mTeamData.get));
    }

    public void insertPlayerInReserve(int aPlayer) => mReserveOrderedPlayers.Insert(countReserveBefore(getPosition(aPlayer) + 1), aPlayer);
    public void removePlayerInReserve(int aPlayer) => mReserveOrderedPlayers.Remove(aPlayer);

    /// <summary>Each takes the other's place, except that whoever drops to the reserve joins the end of his own group.</summary>
    public void swapPlayers(int aPlayer1, int aPlayer2, bool aInMatch)
    {
        (List<int>? list1, int place1) = locate(aPlayer1, aInMatch);
        (List<int>? list2, int place2) = locate(aPlayer2, aInMatch);
        if (list1 == null && list2 == null) return;

        move(aPlayer2, list1, place1, aPlayer1);
        move(aPlayer1, list2, place2, aPlayer2);

        void move(int aPlayer, List<int>? aList, int aPlace, int aReplaced)
        {
            if (aList != null)
            {
                aList[aPlace] = aPlayer;
                return;
            }
            removePlayerInReserve(aReplaced);
            insertPlayerInReserve(aPlayer);
        }
    }

    public void cycleTypeStrategy(bool aCurrent) => setAttitude(getAttitude(aCurrent) switch
    {
        ATTITUDE_NORMAL => ATTITUDE_DEFENSIVE,
        ATTITUDE_DEFENSIVE => ATTITUDE_OFFENSIVE,
        ATTITUDE_OFFENSIVE => ATTITUDE_NORMAL,
        var other => other,
    }, aCurrent);

    public void copyMatchStartingValues()
    {
        checkKickedPlayers();
        mCurrentFormation = mStartingFormation;
        mCurrentAttitude = mStartingAttitude;
        mCurrentInfieldPlayers = [.. mStartingPlayers];
        mCurrentSubstitutes = [.. mStartingSubstitutes];
    }

    public void resetToOriginalStartMatchValues() => copyMatchStartingValues();

    /// <summary>Benches the starters who are suspended in the running competition.</summary>
    public void checkKickedPlayers()
    {
        if (CTournamentManager.mInst?.getTournament()?.getCurrentStage()?.getTeamStats(mTeamData) is not { } standing) return;

        foreach (int starter in mStartingPlayers.FindAll(standing.hasPlayerBeenKicked))
        {
            int place = mStartingSubstitutes.FindIndex(substitute => !standing.hasPlayerBeenKicked(substitute));
            if (place >= 0) swapPlayers(starter, mStartingSubstitutes[place], false);
            else Log.Info($"warning: not able to find available player to change #{starter} within subs.");
        }
    }

    /// <summary>The whole squad for the player lists: the man in goal, then each line with its starters first.</summary>
    public List<int> getAllPlayersOrdered()
    {
        IEnumerable<int> others = getMatchPlayersList().Skip(1).Concat(mReserveOrderedPlayers);

        // Spare goalkeepers are listed with the defenders.
        return [mStartingPlayers[0], .. others.OrderBy(player => Math.Max(getPosition(player), POSITION_TYPE_DEFENDER))];
    }

    public XElement serialize() =>
        CXml.element("team", ("keyName", mTeamData.mKeyName), ("formation", mStartingFormation), ("teamAttitude", mStartingAttitude))
            .withChildren(
                new XElement("playersStarter", mStartingPlayers.Select(player => new XElement("playerStarterId", player))),
                new XElement("playersSubstitutes", mStartingSubstitutes.Select(player => new XElement("playerSubstituteId", player))));

    private void arrange(List<int> aPlayers, string aFormation, int aAttitude)
    {
        mStartingFormation = aFormation;
        mStartingAttitude = aAttitude;
        mStartingPlayers = [.. aPlayers.Take(CTRQTeamData.STARTERS)];
        mStartingSubstitutes = [.. aPlayers.Skip(CTRQTeamData.STARTERS).Take(BENCH_SIZE)];
        mReserveOrderedPlayers = [.. aPlayers.Skip(CTRQTeamData.SQUAD_SIZE).OrderBy(getPosition)];
    }

    private (List<int>? List, int Place) locate(int aPlayer, bool aCurrent)
    {
        List<int> list = getInFieldPlayers(aCurrent).Contains(aPlayer) ? getInFieldPlayers(aCurrent) : getSubstitutes(aCurrent);
        int place = list.IndexOf(aPlayer);
        return (place < 0 ? null : list, place);
    }

    private int getPosition(int aPlayer) => mTeamData.get(aPlayer).mPositionType;
    private int countReserveBefore(int aPositionType) => mReserveOrderedPlayers.Count(player => getPosition(player) < aPositionType);

    // A squad that lost a player, or a line-up that lost one of its starters, to damage say, still plays: who is not in the
    // squad leaves the line-up, and the substitutes, then the players left out, step in until eleven start.
    private void fitToSquad(XElement aElement)
    {
        int squad = mTeamData.getCount();
        HashSet<int> seen = [];
        int listed = mStartingPlayers.Count + mStartingSubstitutes.Count;
        mStartingPlayers.RemoveAll(player => player < 0 || player >= squad || !seen.Add(player));
        mStartingSubstitutes.RemoveAll(player => player < 0 || player >= squad || !seen.Add(player));
        bool isInSquad = mStartingPlayers.Count + mStartingSubstitutes.Count == listed;
        if (isInSquad && mStartingPlayers.Count >= CTRQTeamData.STARTERS) return;

        int missing = Math.Max(0, CTRQTeamData.STARTERS - mStartingPlayers.Count);
        List<int> fill = [.. mStartingSubstitutes.Take(missing)];
        mStartingSubstitutes.RemoveRange(0, fill.Count);
        fill.AddRange(Enumerable.Range(0, squad).Where(player => !seen.Contains(player)).Take(missing - fill.Count));
        mStartingPlayers.AddRange(fill);
        Log.Notice(isInSquad
            ? $"The line-up of {mTeamData.mKeyName} has {mStartingPlayers.Count - fill.Count} of its {CTRQTeamData.STARTERS} starters; players {string.Join(", ", fill)} step in."
            : $"The line-up of {mTeamData.mKeyName} names players that its squad of {squad} lacks; they are left out.");
        CSavedList.markStandIn(aElement);
    }

    // The team that the line-up names. Where only one team can be meant, that one stands in for a key that is missing or names
    // another, and the line-up is kept aside as it was found before it is stored so.
    private static string readTeamKey(XElement aElement, string? aTeamKey)
    {
        string? key = aElement.Attribute("keyName")?.Value;
        if (aTeamKey == null || key == aTeamKey) return key ?? aElement.getString("keyName");
        if (key != null)
        {
            Log.Notice($"The line-up of {aTeamKey} names the team \"{key}\" in keyName; \"{aTeamKey}\" stands in.");
            CSavedList.markStandIn(aElement);
        }
        return aTeamKey;
    }

    private static List<int> readIndices(XElement aList, string aName, string aOwner) =>
        [.. CSavedList.markEntriesOtherThan(aList, aName, aOwner).Elements(aName).Select(index => CXml.toInt(index.Value, index))];
}
