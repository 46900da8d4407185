namespace Quorvale.Competitions;

// The three documents in the local save: the slots, the ranks and the finals that were won.
public partial class CTournamentManager
{
    public const string KEY_SAVES = "tournamentData";
    public const string KEY_RANKS = "tournamentRankData";
    public const string KEY_FINALS = "finalMatches";

    private const string RANKS_ELEMENT = "rankedTournaments";

    /// <summary>Writes all three documents. False when a slot or the file could not be written.</summary>
    public bool updateXML(bool updateInsteadOfCreate)
    {
        CLocalData store = CLocalData.inst();
        var saves = new XElement("saves");
        bool isComplete = true;
        for (int slot = 1; slot <= TOTAL_SLOTS; slot++) isComplete &= writeSlot(slot, saves);
        store.setDocumentValue(KEY_SAVES, saves, false);

        var ranks = new XElement(RANKS_ELEMENT, getAllTournaments().Select(data => getRecord(data.mKeyName)?.parseData()));
        if (ranks.HasElements) store.setDocumentValue(KEY_RANKS, ranks, false);
        storeFinalMatches(false);

        CiCloudManager.mInst?.setTournamentUpdating(updateInsteadOfCreate);
        isComplete &= store.saveAndPushToCloud();
        Log.Info("finished updating xml");
        return isComplete;
    }

    public XElement saveFinalMatches() => storeFinalMatches(true);

    public void loadTournamentsFromLocalData()
    {
        if (CLocalData.inst().getDocumentValue(KEY_SAVES) is { } saves) loadXElementToSaves(saves, true);
    }

    public void loadXMLToSaves(XDocument aDoc)
    {
        if (aDoc.Root != null) loadXElementToSaves(aDoc.Root, false);
        else Log.Info("$$!$ LOAD FAILED!");
    }

    /// <summary>Of two saves for one slot the later wins. A document from elsewhere also brings its ranks and finals.</summary>
    public void loadXElementToSaves(XElement aRoot, bool aLocal)
    {
        if (!aLocal)
        {
            loadFinalMatches(aRoot.Element(KEY_FINALS), false);
            loadTournamentRanks(aRoot.Element(RANKS_ELEMENT), false);
        }

        // The slots' own value holds nothing but the slots; a document from elsewhere brings more beside them.
        if (aLocal) CSavedList.markEntriesOtherThan(aRoot, CTournamentSaveGame.ELEMENT, "the competition slots");
        List<XElement> elements = [.. aRoot.Elements(CTournamentSaveGame.ELEMENT)];
        foreach (XElement element in elements)
        {
            mergeSave(new CTournamentSaveGame(element, aLocal));
            // A slot read with a stand-in, such as a line-up's formation that names nothing, is kept aside before it is written again.
            if (aLocal && CSavedList.hasStandIn(element)) CLocalData.inst().markReadInPart(KEY_SAVES);
        }
        if (aLocal && CSavedList.hasStandIn(aRoot)) CLocalData.inst().markReadInPart(KEY_SAVES);
        if (!aLocal && elements.Count > 0) updateXML(true);
    }

    public void loadFinalMatches(XElement? aData, bool aLocal)
    {
        int known = mFinalMatches.getKeyList().Count;
        bool isWhole = readEach(aData, "finalMatch", "failed to load final match at index: ", final =>
        {
            mFinalMatches.put(final.getString("tournamentId"),
                new SMatchInfo(final.getString("localTeam"), final.getString("awayTeam"), final.getInt("playerTeam")));
            // A final is written with these values and nothing within it.
            string owner = $"the final of {final.getString("tournamentId")}";
            CSavedList.markAttributesOtherThan(final, ["tournamentId", "localTeam", "awayTeam", "playerTeam"], owner);
            CSavedList.markChildrenOtherThan(final, [], owner);
        });
        if (aLocal && !isWhole) CLocalData.inst().markReadInPart(KEY_FINALS);
        if (!aLocal && mFinalMatches.getKeyList().Count > known) saveFinalMatches();
    }

    public void loadTournamentRanks(XElement? aData, bool aLocal)
    {
        bool isWhole = readEach(aData, "tournamentRank", "i wasn't able to load tournamentRank in index: ",
            rank => mergeRank(new CRankedTournamentData(rank), aLocal));
        if (aLocal && !isWhole) CLocalData.inst().markReadInPart(KEY_RANKS);
    }

    // Whatever goes wrong with one slot, it keeps what it held and the others are written.
    private bool writeSlot(int aSlot, XElement aSaves)
    {
        try
        {
            aSaves.Add(findSave(aSlot)?.serialize());
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"tournamentManager: no pude serializar el saved game en {aSlot}: {error}");
            aSaves.Add(CLocalData.inst().getDocumentValue(KEY_SAVES)?.Elements(CTournamentSaveGame.ELEMENT)
                .Where(element => element.getInt(CTournamentSaveGame.SLOT_NUMBER, 0) == aSlot));
            return false;
        }
    }

    private XElement storeFinalMatches(bool aShouldSave)
    {
        var finals = new XElement(KEY_FINALS, mFinalMatches.getKeyList().Zip(mFinalMatches.getList(), (key, final) => CXml.element("finalMatch",
            ("tournamentId", key), ("localTeam", final.mLocalShortName), ("awayTeam", final.mAwayShortName),
            ("playerTeam", final.mPlayerTeam))));
        if (finals.HasElements) CLocalData.inst().setDocumentValue(KEY_FINALS, finals, aShouldSave);
        return finals;
    }

    private void mergeSave(CTournamentSaveGame aSave)
    {
        if (aSave.getUnreadableElement() is { } unread) App.Storage.MarkUnreadPart(CLocalData.FILE_NAME, unread);
        int slot = aSave.mSlotNumber;
        if (findSave(slot) is { } held)
        {
            if (aSave.mSaveTime < held.mSaveTime)
            {
                Log.Info($"dateTime: local slot at {slot} is more recent! update cloud");
                return;
            }
            Log.Info($"dateTime: cloud save is kept at slot: {slot} as it was sooner");
            if (isTournamentStarted() && slot == mSlot) Log.Info("dateTime: WARNING! replacing current slot with cloud");
        }
        mSavedGames.put(getSlotKey(slot), aSave);
    }

    // An entry that cannot be read costs only itself.
    // False when an entry could not be read, or was read with a stand-in, so that writing the list again would lose it: a stored
    // list is then kept aside as it was found before it is written again.
    private static bool readEach(XElement? aList, string aName, string aComplaint, Action<XElement> aRead)
    {
        bool isWhole = true;
        if (aList != null) CSavedList.markEntriesOtherThan(aList, aName, $"the list of each {aName} of the save");
        foreach ((int index, XElement entry) in (aList?.Elements(aName) ?? []).Index())
        {
            if (CXml.tryRead($"a {aName}", () => aRead(entry))) continue;
            Log.Info(aComplaint + index);
            isWhole = false;
        }
        return isWhole && (aList == null || !CSavedList.hasStandIn(aList));
    }
}
