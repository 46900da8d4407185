namespace Quorvale.Competitions;

/// <summary>Starts competitions and holds the running one, the save slots and the user's record in each competition.</summary>
public partial class CTournamentManager
{
    // The career's own cup, whose bracket is seeded.
    private const string SEEDED_CUP = "quorvale";

    public CTournament? mTournament;

    public static CTournamentManager mInst = null!;

    public static CTournamentManager inst() => mInst;

    public CTournamentManager()
    {
        CSingleton.register(ref mInst, this);
        if (CTournamentSettings.inst() == null) _ = new CTournamentSettings();
    }

    public void destroy() => mInst = null!;

    public CTournament? getTournament() => mTournament;
    public void setTournament(CTournament? aTournament) => mTournament = aTournament;
    public void clearTournament() => mTournament = null;
    public bool isTournamentStarted() => mTournament != null;

    /// <summary>Starts a competition as it is defined, and saves it into the slot of the settings.</summary>
    public CTournament startTournament(
        CTournamentSettings aSettings, CDictionary<string, string>? aPlayerNames = null, int aGoalsToWin = 0,
        bool aDeathSpiralEnabled = false, bool aSpecialGoalsEnabled = false)
    {
        clearTournament();
        string key = aSettings.mType;
        CTournamentDesc desc = describe(key, aSettings.mPlayerTeams, aSettings.mRandom);
        addStages(desc, key, null, false);
        CTournament tournament = mTournament = new CTournament(key, desc, aGoalsToWin, aDeathSpiralEnabled, aSpecialGoalsEnabled);

        if (getRank(key) == RANK_UNLOCKED) loadRank(key, RANK_STARTED, "", true);
        if (key == "champions_league") CGameSettings.inst().mNotificationHandler.setCondition("usaAndChampions", true);
        return nameAndSave(tournament, aPlayerNames, aSettings.mSaveSlot);
    }

    /// <summary>Starts a league among the users' teams alone, and saves it into the slot of the settings.</summary>
    public CTournament startCustomTournament(
        CTournamentSettings aSettings, CDictionary<string, string>? aPlayerNames = null, int aGoalsToWin = 0,
        bool aDeathSpiralEnabled = false, bool aSpecialGoalsEnabled = false)
    {
        clearTournament();
        string key = aSettings.mType;
        CTournamentDesc desc = describe(key, aSettings.mPlayerTeams, aSettings.mRandom);
        desc.mTotalTeams = desc.mPlayerTeams.Count;
        foreach (var league in CTournamentDataManager.inst().get(key).getList().OfType<CTournamentStageRoundRobinData>())
            addStage(desc, league, describeField(league, desc, aSettings.getPlayerTeamsData()));

        mTournament = new CTournament(key, desc, aGoalsToWin, aDeathSpiralEnabled, aSpecialGoalsEnabled);
        return nameAndSave(mTournament, aPlayerNames, aSettings.mSaveSlot);
    }

    /// <summary>Starts a competition that the career keeps in its own save.</summary>
    /// <param name="allTeams">All who take part; null draws the club's rivals from the pool.</param>
    public CTournament startCareerTournament(string aCareerLeagueKey, List<CTRQTeamData> aTeamPlayersData, List<CTRQTeamData>? allTeams = null)
    {
        clearTournament();
        CTournamentDesc desc = describe(aCareerLeagueKey, aTeamPlayersData.ConvertAll(team => new CTeamMatchValues(team)), true);

        // The clubs take their places in the copy before the stages draw; the stages still draw from the pool itself.
        CTRQLeagueData copy = copyPoolWith(desc.mLeagueData, aTeamPlayersData);
        addStages(desc, aCareerLeagueKey, allTeams, true);
        desc.mLeagueData = copy;
        return mTournament = new CTournament(aCareerLeagueKey, desc, 0, false, false);
    }

    private CTournament nameAndSave(CTournament aTournament, CDictionary<string, string>? aPlayerNames, int aSlot)
    {
        if (aPlayerNames != null) aTournament.mPlayerNames = aPlayerNames;
        saveTournament(aSlot);
        return aTournament;
    }

    // A bracket and a league replace the pool's size by that of their field.
    private static CTournamentDesc describe(string aKey, List<CTeamMatchValues> aPlayerTeams, bool aRandom)
    {
        CTRQLeagueData pool = fillShortPool(aKey, CLeagueDataManager.inst().get(aKey));
        var desc = new CTournamentDesc { mRandom = aRandom, mLeagueData = pool, mTotalTeams = pool.mTotalTeams };
        desc.setPlayerTeams(aPlayerTeams);
        return desc;
    }

    // A made competition whose pool lost teams that it named no longer has as many as it needs: the missing places are drawn as
    // the editor fills a pool, from the competitions' pools, for this game only; the pool itself stays as it was read.
    private static CTRQLeagueData fillShortPool(string aKey, CTRQLeagueData aPool)
    {
        CTournamentDataManager definitions = CTournamentDataManager.inst();
        int needed = definitions.get(aKey).mParticipatingTeamsAmount;
        if (!definitions.isTournamentCustom(aKey) || aPool.getCount() >= needed) return aPool;

        List<string> keys = [.. aPool.getTeams().Select(team => team.mKeyName)];
        CTournamentDraft.fillPool(keys, needed, inst().getStandardTournamentStrings(true));
        var filled = new CTRQLeagueData { mKeyName = aPool.mKeyName, mLongName = aPool.mLongName };
        foreach (string key in keys) filled.add(CTeamDataManager.inst().get(key));
        filled.mTotalTeams = filled.getCount();
        filled.init();
        Log.Notice($"The pool of {aKey} holds {aPool.getCount()} of the {needed} teams it needs; {string.Join(", ", keys.Skip(aPool.getCount()))} fill the missing places in this game.");
        return filled;
    }

    private static void addStages(CTournamentDesc aDesc, string aKey, List<CTRQTeamData>? aAllTeams, bool aIsCareer)
    {
        CTournamentData definition = CTournamentDataManager.inst().get(aKey);
        List<CTRQTeamData>? groupTeams = null;
        foreach (CTournamentStageData stage in definition.getList())
        {
            if (stage is CTournamentStageGroupData groups)
            {
                addStage(aDesc, stage, describeGroups(groups, definition, aDesc, aAllTeams, aIsCareer));
                groupTeams = aDesc.mStagesDescs[^1].getParticipatingTeams();
                continue;
            }

            CTournamentStageFieldDesc field =
                describeField(stage, aDesc, stage is CTournamentStageKnockoutData ? groupTeams ?? aAllTeams : aAllTeams);
            if (field is CTournamentStageKnockoutDesc bracket) bracket.mFixedMatchups = aKey == SEEDED_CUP && aAllTeams != null;
            addStage(aDesc, stage, field);
        }
    }

    private static void addStage(CTournamentDesc aDesc, CTournamentStageData aRules, CTournamentStageDesc aStage)
    {
        aStage.mExtraTime = aRules.mExtraTime;
        aStage.mPenalties = aRules.mPenalties;
        aStage.mThirdPlace = aRules.mThirdPlace;
        aDesc.mStagesDescs.Add(aStage);
    }

    private static CTournamentStageGroupDesc describeGroups(
        CTournamentStageGroupData aStage, CTournamentData aDefinition, CTournamentDesc aDesc, List<CTRQTeamData>? aAllTeams, bool aIsCareer)
    {
        var groups = new CTournamentStageGroupDesc();
        bool hasFixedGroups = aStage.mGroups.Count > 0;
        int count = hasFixedGroups ? aStage.mGroups.Count : aDefinition.mParticipatingTeamsAmount / CTournamentGroup.SIZE;
        if (aAllTeams != null) groups.setRandomGroups(aAllTeams);
        else if (hasFixedGroups && !aDesc.mRandom) groups.setFixedGroups(aStage.mGroups, getPlayerTeams(aDesc));
        else groups.setRandomGroups(getPlayerTeams(aDesc), aDesc.mLeagueData, count, aIsCareer);
        return groups;
    }

    private static CTournamentStageFieldDesc describeField(CTournamentStageData aStage, CTournamentDesc aDesc, List<CTRQTeamData>? aTeams)
    {
        CTournamentStageFieldDesc field = aStage is CTournamentStageRoundRobinData league
            ? new CTournamentStageRoundRobinDesc { mMatchesPerTeam = league.mMatchesPerTeam }
            : new CTournamentStageKnockoutDesc { mStandalone = aStage.mStandalone };
        field.mNumberOfTeams = aStage.mNumberOfTeams;
        if (aTeams != null) field.setParticipatingTeams(aTeams);
        else field.determineParticipatingTeams(aDesc.mLeagueData, getPlayerTeams(aDesc));
        return field;
    }

    private static List<CTRQTeamData> getPlayerTeams(CTournamentDesc aDesc) => aDesc.mPlayerTeams.ConvertAll(lineUp => lineUp.mTeamData);

    // A pool of the same size, in which the clubs take the places of teams chosen at random.
    private CTRQLeagueData copyPoolWith(CTRQLeagueData aPool, List<CTRQTeamData> aClubs)
    {
        var copy = new CTRQLeagueData { mKeyName = aPool.mKeyName, mLongName = getTournamentName(aPool.mKeyName, true) };
        copy.getTeams().AddRange(aPool.getTeams());
        for (int i = 0; i < aClubs.Count; i++)
        {
            int index = CMath.randomIntBetween(0, copy.getCount() - 1);
            Log.Info($"removing at: {index} team: {copy.get(index).mKeyName}");
            copy.removeAt(index);
        }
        copy.getTeams().AddRange(aClubs);
        return copy;
    }
}
