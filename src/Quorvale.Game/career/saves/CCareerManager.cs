namespace Quorvale.Career;

/// <summary>The four career slots, numbered from 1, and the career that is being played.</summary>
public class CCareerManager
{
    public const int TOTAL_SLOTS = 4;
    public const int NO_SLOT = 99;

    /// <summary>Earlier versions kept all slots in one value of this name.</summary>
    private const string OLD_KEY = "careerData";

    public static CCareerManager? mInst;

    public readonly CCareerSaveGame?[] mSavedGames = new CCareerSaveGame?[TOTAL_SLOTS];
    public CCareer? mCurrentCareer;
    public int mSlot = NO_SLOT;
    public bool mIsAnyDataInCloud = true;

    /// <summary>Keeps each season in a file of its own rather than inside the save.</summary>
    public bool mUseSeasonFiles;

    public CCareerManager() => CSingleton.register(ref mInst, this);

    public static CCareerManager inst() => mInst ?? new CCareerManager();

    public bool isCareerStarted() => mCurrentCareer != null;

    /// <summary>None unless <see cref="isCareerStarted"/>.</summary>
    public CCareer getCurrentCareer() => mCurrentCareer!;

    public int getCurrentSlot() => mSlot;
    public void clearCurrentCareer() => mCurrentCareer = null;
    public bool isAnyDataInCloud() => mIsAnyDataInCloud;
    public void setAnyDataInCloud(bool aValue) => mIsAnyDataInCloud = aValue;
    public CCareerSaveGame? getSavedGame(int aSlot) => isSlot(aSlot) ? mSavedGames[aSlot - 1] : null;
    public CCareerSaveGame? getCurrentSavedGame() => getSavedGame(mSlot);
    public void setCurrentCareerFromSlot(int aSlot) => mCurrentCareer = getSavedGame(aSlot)?.mCareer;

    /// <summary>A slot whose save cannot be read counts too, so that nothing overwrites it unasked.</summary>
    public List<int> getOcuppiedSlots() => [.. Enumerable.Range(1, TOTAL_SLOTS).Where(slot => getSavedGame(slot) is { mDeleted: false })];

    public bool areAllSavesEmpty() => getOcuppiedSlots().Count == 0;
    public List<CTRQTeamData> getCareerTeams() => [.. getCareers().Select(career => career.mTeamMatchValues.mTeamData)];
    public bool isCareerTeam(string aTeamKey) => getCareers().Any(career => career.mTeamKey == aTeamKey);

    public void setCurrentSlot(int aSlot)
    {
        if (isSlot(aSlot)) mSlot = aSlot;
        else Log.Error("TRYING TO SET AN INVALID CAREER SLOT");
    }

    public CCareer createNewCareer(string aTeamKey, int aSaveSlot, string aStadiumName, bool aSituationsEnabled)
    {
        clearCurrentCareer();
        mCurrentCareer = new CCareer(aTeamKey, aSaveSlot, aStadiumName, aSituationsEnabled);
        saveCareer(aSaveSlot);
        return mCurrentCareer;
    }

    public void saveCareer() => saveCareer(mSlot);

    public void saveCareer(int aSlot)
    {
        if (!isSlot(aSlot))
        {
            Log.Error("TRYING TO SAVE A CAREER INTO AN INVALID SLOT: " + aSlot);
            return;
        }
        if (getSavedGame(aSlot) is { mDeleted: false, mCareer: not null } save) save.updateInfo(getCurrentCareer());
        else if (!keepUnreadableSave(aSlot)) return;
        else mSavedGames[aSlot - 1] = new CCareerSaveGame(getCurrentCareer());
        if (saveSlot(aSlot)) Log.Info("Career Saved");
    }

    /// <summary>False when the slot could not be written, which leaves what was stored before.</summary>
    public bool saveSlot(int aSlot)
    {
        bool isWritten = CXml.tryRead($"career {aSlot} for saving",
                () => CLocalData.inst().setDocumentValue(getKey(aSlot), getSavedGame(aSlot)!.serialize(), false))
            && CLocalData.inst().saveAndPushToCloud();
        if (!isWritten) Log.Warning("FAILED to save slots");
        return isWritten;
    }

    public bool saveAllSlots() => Enumerable.Range(1, TOTAL_SLOTS).Where(slot => getSavedGame(slot) != null).Count(slot => !saveSlot(slot)) == 0;

    /// <summary>The slot keeps a dated mark, so that an older copy of the save cannot bring the career back.</summary>
    public void deleteSave(int aSlot)
    {
        if (getSavedGame(aSlot) is not { mDeleted: false } save || !keepUnreadableSave(aSlot)) return;
        save.mDeleted = true;
        save.mSaveTime = CMath.getCurrentDate();
        if (!saveSlot(aSlot) || !mUseSeasonFiles) return;
        try
        {
            foreach (string file in CSeasonData.getSeasonFiles(aSlot)) App.Storage.Delete(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Error deleting season files");
        }
    }

    /// <summary>Stores the players of a changed team, and the career if one is being played.</summary>
    public void savePlayerData(CTRQTeamData aTeamData)
    {
        if (CCustomTeamDataManager.inst().getTeamKeyList().Contains(aTeamData.mKeyName))
        {
            CCustomTeamDataManager.inst().updatePlayers(aTeamData.mKeyName, aTeamData);
        }
        else
        {
            CTeamDataManager.inst().updateTeamData(aTeamData.mKeyName, aTeamData);
            CTeamDataManager.inst().saveData(aTeamData, false, false);
        }
        if (isCareerStarted()) saveCareer();
    }

    /// <summary>
    /// An older value of all slots is split into one value a slot, and removed once every slot is written. A split that
    /// failed half way left both, so the older value is read again, where it holds a newer save than its slot's own.
    /// </summary>
    public void loadSavesFromLocalData()
    {
        foreach (int slot in Enumerable.Range(1, TOTAL_SLOTS))
        {
            if (CLocalData.inst().getDocumentValue(getKey(slot)) is not { } save) continue;
            if (loadSlot(save) is { } read && read.isReadInPart()) CLocalData.inst().markReadInPart(getKey(slot), read.getPartsTakenAsTheyStand());
        }
        if (CLocalData.inst().getDocumentValue(OLD_KEY) is not { } old) return;

        // A career of it that was read only in part would lose what was not read with it, so it is kept aside whole first.
        if (loadAllSlots(old) && !CLocalData.inst().keepUnreadValue(OLD_KEY, old)) return;
        if (saveAllSlots()) CLocalData.inst().removeObsoleteDocument(OLD_KEY);
    }

    /// <summary>
    /// Reads every save of a value of all slots; true when one of them was read only in part, or when the value holds text or an
    /// element of another name beside them, which no slot takes.
    /// </summary>
    public bool loadAllSlots(XElement aElement)
    {
        bool isReadInPart = false;
        foreach (XElement save in CSavedList.markEntriesOtherThan(aElement, "savegame", "the careers of all slots").Elements("savegame"))
            isReadInPart |= loadSlot(save).isReadInPart();
        return isReadInPart || CSavedList.hasStandIn(aElement);
    }

    /// <summary>
    /// Puts a save in the slot that it names, unless that holds a newer one, and gives the save as it was read. A deleted save
    /// obeys the same rule, so that a deletion carries over to another copy of the slots.
    /// </summary>
    public CCareerSaveGame loadSlot(XElement aElement)
    {
        var save = new CCareerSaveGame(aElement);
        if (save is { mDeleted: false, mCareer: null }) App.Storage.MarkUnreadPart(CLocalData.FILE_NAME, aElement);
        int slot = save.mSlotNumber;
        if (!isSlot(slot))
        {
            Log.Warning("No pude obtener el slotNumber");
            return save;
        }

        CCareerSaveGame? held = getSavedGame(slot);
        if (held != null && save.mDeleted && save.mSaveTime > held.mSaveTime)
        {
            mSavedGames[slot - 1] = save;
            Log.Info("dateTime: cloud save is older!! load from cloud at slot: " + slot);
            warnIfCurrentSlot(slot);
        }
        else if (held != null && save.mDeleted && save.mSaveTime < held.mSaveTime)
        {
            Log.Info("dateTime: local deleted game is older!");
        }
        else if (held == null)
        {
            mSavedGames[slot - 1] = save;
        }
        else if (save.mSaveTime < held.mSaveTime)
        {
            Log.Info("dateTime: local slot at " + slot + " is more recent! update cloud");
        }
        else
        {
            mSavedGames[slot - 1] = save;
            Log.Info("dateTime: cloud save is kept at slot: " + slot + " as it was sooner");
            warnIfCurrentSlot(slot);
        }
        return save;
    }

    public void resetTeams()
    {
        foreach (CCareer career in getCareers()) career.resetTeams();
    }

    /// <summary>Forgets every save without writing anything.</summary>
    public void clear()
    {
        clearCurrentCareer();
        Array.Clear(mSavedGames);
    }

    // A save that could not be read is kept beside the save file before anything takes its place. False when that failed.
    private bool keepUnreadableSave(int aSlot)
    {
        if (getSavedGame(aSlot) is not { mDeleted: false, mCareer: null } unread || CLocalData.inst().keepUnreadValue(getKey(aSlot), unread.serialize()))
            return true;
        Log.Error($"The career is not saved, so that the unreadable save in slot {aSlot} is not lost.");
        return false;
    }

    // The career being played stays the one already loaded; only its slot's save is replaced.
    private void warnIfCurrentSlot(int aSlot)
    {
        if (isCareerStarted() && aSlot == mSlot) Log.Warning("dateTime: WARNING! replacing current slot with cloud");
    }

    private static bool isSlot(int aSlot) => aSlot is >= 1 and <= TOTAL_SLOTS;

    private static string getKey(int aSlot) => $"{OLD_KEY}_{aSlot}";

    private IEnumerable<CCareer> getCareers() => mSavedGames.Where(save => save is { mDeleted: false }).Select(save => save!.mCareer).OfType<CCareer>();
}
