namespace Quorvale.Competitions;

/// <summary>
/// A competition in progress. It always rests at a match of a user or at its end: whatever the computer teams play in between
/// is simulated at once.
/// </summary>
public partial class CTournament
{
    private const int DEFAULT_MATCH_DURATION = 5;

    public string mId = "";
    public string mType = "";
    public bool mRandom;

    /// <summary>Equals the number of stages once the competition has ended.</summary>
    public int mCurrentStageIndex;
    public CTRQLeagueData mLeagueData = null!;
    public List<CTeamMatchValues> mPlayerTeams = [];
    public readonly List<CTournamentStage> mStages = [];

    /// <summary>The type of the last stage of a new competition, and of the current stage of a loaded one.</summary>
    public string mTypeStage = "";

    /// <summary>The league has got as far as the final between its two best teams.</summary>
    public bool mExtraFinalMatch;
    public int mMatchDuration = DEFAULT_MATCH_DURATION;

    /// <summary>
    /// The stored length was damaged: the first resume of the competition gives it the player's length, not the other way round.
    /// </summary>
    public bool mIsDurationStandIn;

    /// <summary>The people of a party, by the key of their team.</summary>
    public CDictionary<string, string> mPlayerNames = new();

    /// <summary>0 leaves the matches to the clock.</summary>
    public int mGoalsToWin;
    public bool mDeathSpiralEnabled;
    public bool mSpecialGoalsEnabled;
    public int mDifficulty = -1;

    public CTournament() { }

    public CTournament(string aType, CTournamentDesc aDesc, int aGoalsToWin, bool aDeathSpiralEnabled, bool aSpecialGoalsEnabled)
    {
        Log.Info("CREATING TOURNAMENT " + aType);
        mId = mType = aType;
        mGoalsToWin = aGoalsToWin;
        mDeathSpiralEnabled = aDeathSpiralEnabled;
        mSpecialGoalsEnabled = aSpecialGoalsEnabled;
        mRandom = aDesc.mRandom;
        mLeagueData = aDesc.mLeagueData;
        mPlayerTeams = aDesc.mPlayerTeams;

        CGameSettings settings = CGameSettings.inst();
        settings.mPlayerChoseSides = false;
        mDifficulty = settings.mNewTournamentMatchDifficulty;
        mMatchDuration = settings.mTournamentMatchDefaultDuration;

        foreach (CTournamentStageDesc stage in aDesc.mStagesDescs) addStage(stage, aDesc);
        aDesc.mStagesDescs.Clear();
        simulateUntilNextPlayerMatch();
    }

    public string getID() => mId;
    public string getType() => mType;
    public string getTypeStage() => mTypeStage;
    public List<CTournamentStage> getStages() => mStages;
    public CTRQLeagueData getLeagueData() => mLeagueData;
    public int getDuration() => mMatchDuration;
    public void setDuration(int aValue) => mMatchDuration = aValue;
    public int getGoalsToWin() => mGoalsToWin;
    public void setGoalsToWin(int aValue) => mGoalsToWin = aValue;
    public bool getDeathSpiralEnabled() => mDeathSpiralEnabled;
    public void setDeathSpiralEnabled(bool aValue) => mDeathSpiralEnabled = aValue;
    public bool getSpecialGoalsEnabled() => mSpecialGoalsEnabled;
    public void setSpecialGoalsEnabled(bool aValue) => mSpecialGoalsEnabled = aValue;
    public int getTournamentDifficulty() => mDifficulty;
    public void setTournamentDifficulty(int aValue) => mDifficulty = aValue;
    public CDictionary<string, string> getPlayerNames() => mPlayerNames;
    public void setPlayerNames(CDictionary<string, string> aNames) => mPlayerNames = aNames;
    public List<CTeamMatchValues> getPlayers() => mPlayerTeams;
    public void setPlayers(List<CTeamMatchValues> aTeams) => mPlayerTeams = aTeams;
    public CTeamMatchValues? getPlayer() => mPlayerTeams.FirstOrDefault();
    public bool isInExtraFinalMatch() => mExtraFinalMatch;

    public bool isEnded() => mCurrentStageIndex == mStages.Count;
    public bool isStagesEmpty() => mStages.Count == 0;
    public bool isFinalStage() => mCurrentStageIndex + 1 == mStages.Count;

    /// <summary>The last stage once the competition has ended.</summary>
    public CTournamentStage getCurrentStage() => mStages[Math.Min(mCurrentStageIndex, mStages.Count - 1)];
    public CTournamentStage getLastStage() => mStages[^1];
    public CTournamentMatch? getCurrentMatch() => getCurrentStage().getCurrentRound().getCurrentMatch();
    public CTournamentMatch? getLastMatch() => getLastStage().getLastRound()?.getLastMatch();
    public int getKnockOutTotalRounds() => mStages.Find(stage => stage.isKnockoutStage())?.getTotalRounds() ?? 0;
    public string getTournamentName(bool aRemoveNewLines = false) => CTournamentManager.inst().getTournamentName(mId, aRemoveNewLines);

    /// <summary>
    /// The next match decides the title: the last of a bracket, or the final of a league. A round that holds a match for third
    /// place beside the final still reaches its final, which only counting the round's matches would never see; and a league's
    /// round of one match decides nothing until its final.
    /// </summary>
    public bool isFinalMatch() =>
        isFinalStage() && (mExtraFinalMatch || getCurrentStage() is CTournamentStageKnockout bracket && bracket.isAtFinal());

    public CTRQTeamData? getWinner()
    {
        if (!isEnded() || isStagesEmpty()) return null;
        return mExtraFinalMatch ? getLastMatch()?.getWinner() : getLastStage().getWinner();
    }

    public bool isPlayerTeam(CTRQTeamData? aTeam) => aTeam != null && checkIfPlayerWon(aTeam.mKeyName);
    public bool checkIfPlayerWon(string aWinner) => mPlayerTeams.Exists(lineUp => lineUp.mTeamData.mKeyName == aWinner);

    /// <summary>How tables label a team: with the name of the person who plays it at a party, else by its long name.</summary>
    public string getPlayerName(string aTeamKey, string aLongName) =>
        checkIfPlayerWon(aTeamKey) && mPlayerNames.contains(aTeamKey)
            ? $"{CTeamDataManager.inst().getTeam(aTeamKey).mShortName}-{mPlayerNames.get(aTeamKey)}"
            : aLongName;

    public void init() => mId = mType;

    /// <summary>Points at the records of a team database that has been reloaded.</summary>
    public void resetTeams()
    {
        mPlayerTeams.ForEach(lineUp => lineUp.resetTeam());
        mLeagueData = CLeagueDataManager.inst().getOrDefault(mType, mLeagueData);
        mLeagueData.resetTeams();
        mStages.ForEach(stage => stage.resetTeams());
    }

    private void addStage(CTournamentStageDesc aStage, CTournamentDesc aDesc)
    {
        aStage.mTotalTeams = aDesc.mTotalTeams;
        mTypeStage = aStage.mType;
        Log.Info($"{mType} {mTypeStage}");
        switch (aStage)
        {
            case CTournamentStageGroupDesc groups: mStages.Add(new CTournamentStageGroup(groups, aDesc)); break;
            case CTournamentStageKnockoutDesc bracket: mStages.Add(new CTournamentStageKnockout(bracket, aDesc)); break;
            case CTournamentStageRoundRobinDesc league: mStages.Add(new CTournamentStageRoundRobin(league, aDesc)); break;
            default: Log.Error("Unknown TournamentStageType."); break;
        }
    }
}
