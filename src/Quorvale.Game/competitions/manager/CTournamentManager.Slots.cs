namespace Quorvale.Competitions;

// The save slots: eight for standard competitions, then four for parties.
public partial class CTournamentManager
{
    public const int TOTAL_SLOTS = 12;
    public const int TOTAL_PARTY_SLOTS = 4;
    public const int TOTAL_STANDARD_SLOTS = TOTAL_SLOTS - TOTAL_PARTY_SLOTS;
    public const int NO_SLOT = 99;

    /// <summary>By <see cref="getSlotKey"/>. Deleted saves stay.</summary>
    public readonly CDictionary<string, CTournamentSaveGame> mSavedGames = new();
    public int mSlot = NO_SLOT;

    public static string getSlotKey(int aSlot) => $"slot{aSlot}";

    public int getCurrentSlot() => mSlot;
    public void setCurrentSlot(int aSlot) => mSlot = aSlot;

    /// <summary>Null when the slot is empty, which includes a save that was deleted or cannot be read.</summary>
    public CTournamentSaveGame? getSave(int aSlot) => findSave(aSlot) is { mDeleted: false } save ? save : null;

    public List<int> loadTournaments() => getUsedSlots(1, TOTAL_STANDARD_SLOTS);
    public List<int> loadPartyTournaments() => getUsedSlots(TOTAL_STANDARD_SLOTS + 1, TOTAL_PARTY_SLOTS);
    public bool areSavesEmpty()
    {
        for (int slot = 1; slot <= TOTAL_STANDARD_SLOTS; slot++)
            if (findSave(slot) is { mDeleted: true }) Log.Info($"slot deleted! index: {slot}");
        return loadTournaments().Count == 0;
    }

    /// <summary>Whether a saved competition plays with the team, which must then stay.</summary>
    public bool isTeamInSavedTournament(string aTeamKey) => loadTournaments().Concat(loadPartyTournaments()).Any(slot =>
        getSave(slot)?.getTournament() is { } saved && (saved.mPlayerTeams.Exists(player => player.mTeamData.mKeyName == aTeamKey) ||
            saved.getLeagueData()?.getTeams().Exists(team => team.mKeyName == aTeamKey) == true));

    public void saveTournament(int aSaveGameSlot)
    {
        if (CCareerManager.inst().isCareerStarted())
        {
            Log.Info("CAREER IN COURSE. DON'T SAVE THE TOURNAMENT, SAVE THE CAREER!");
            return;
        }
        if (mTournament == null) return;

        CTournamentStage stage = mTournament.getCurrentStage();
        int round = stage.getCurrentRound().mNumber;
        if (getSave(aSaveGameSlot) is { } save) save.updateInfo(mTournament, round, stage.getTotalRounds(), aSaveGameSlot);
        else if (!keepUnreadableSave(aSaveGameSlot)) return;
        else mSavedGames.put(getSlotKey(aSaveGameSlot), new CTournamentSaveGame(mTournament, round, stage.getTotalRounds(), aSaveGameSlot));
        if (updateXML(true)) Log.Info("Tournament Saved");
    }

    public void deleteSave(int aSlot)
    {
        if (getSave(aSlot) is not { } save) return;
        save.setDeleted(true);
        save.setSaveTime(CMath.getCurrentDate());
        updateXML(true);
    }

    /// <summary>Resumes the competition of a slot; an empty slot changes nothing.</summary>
    public void loadTournament(int aSaveGameSlot)
    {
        if (getSave(aSaveGameSlot) is not { } save)
        {
            Log.Info("no he podido cargar el tournament");
            return;
        }
        loadTournament(save);
        CTournament resumed = save.mTournament;
        if (resumed.mIsDurationStandIn)
        {
            // From now on the competition has a length of its own, which a later resume gives the setting as any other does.
            resumed.mMatchDuration = CGameSettings.inst().getTournamentMatchDefaultDuration();
            resumed.mIsDurationStandIn = false;
        }
        else CGameSettings.inst().setTournamentMatchDefaultDuration(resumed.mMatchDuration, true);
    }

    public void loadTournament(CTournamentSaveGame aSave)
    {
        aSave.setSettings();
        mTournament = aSave.mTournament;
    }

    /// <summary>Points every save at the records of a team database that has been reloaded.</summary>
    public void resetPlayers() => mSavedGames.getList().ForEach(save => save.resetPlayer());

    // A save that could not be read is kept beside the save file before a new competition takes its slot. False when that failed.
    private bool keepUnreadableSave(int aSlot)
    {
        if (findSave(aSlot)?.getUnreadableElement() is not { } unread || CLocalData.inst().keepUnreadValue(KEY_SAVES, new XElement("saves", unread)))
            return true;
        Log.Error($"The competition is not saved, so that the unreadable save in slot {aSlot} is not lost.");
        return false;
    }

    private CTournamentSaveGame? findSave(int aSlot) => mSavedGames.contains(getSlotKey(aSlot)) ? mSavedGames.get(getSlotKey(aSlot)) : null;

    private List<int> getUsedSlots(int aFirst, int aCount) => [.. Enumerable.Range(aFirst, aCount).Where(slot => getSave(slot) != null)];
}
