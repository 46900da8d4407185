namespace Quorvale.Competitions;

// The element that a save slot or a career keeps. The users' line-ups and names travel beside it.
public partial class CTournament
{
    public XElement serialize(string aRootName) =>
        CXml.element(aRootName,
                ("mType", mType), ("mRandom", mRandom), ("mDifficulty", mDifficulty), ("mCurrentStageIndex", mCurrentStageIndex),
                ("mMatchDuration", mMatchDuration), ("mCustomLeagueFinalMatch", mExtraFinalMatch), ("mGoalsToWin", mGoalsToWin),
                ("mDeathSpiralEnabled", mDeathSpiralEnabled), ("mSpecialGoalsEnabled", mSpecialGoalsEnabled))
            .withChildren(new XElement("stages", mStages.Select(stage => stage.serialize())));

    /// <summary>
    /// Fills an empty competition. One with a team, a match or a stage missing could not be played on, so any such damage
    /// raises an error that <see cref="CXml.isDataError"/> recognises.
    /// </summary>
    public CTournament deserialize(XElement aElement, int aTotalRounds, string aID, List<CTeamMatchValues> aTeam, bool aLocal)
    {
        mId = aID;
        mType = aElement.getString("mType");
        mRandom = aElement.getBool("mRandom");
        mCurrentStageIndex = aElement.getInt("mCurrentStageIndex");
        mDifficulty = readOption(aElement, "mDifficulty", CGameSettings.DIFFICULTY_NORMAL);
        mGoalsToWin = readOption(aElement, "mGoalsToWin", 0);
        mMatchDuration = readOption(aElement, "mMatchDuration", DEFAULT_MATCH_DURATION);
        if (!aElement.has("mMatchDuration")) Log.Info("XElement didn't contain mMatchDuration");
        if (mMatchDuration <= 0)
        {
            // No match lasts no time, so the length is damage: until the competition is resumed, and then for good, the length
            // that a new competition takes stands in, and the save is kept aside as it was found before it is written.
            Log.Notice($"The competition {aID}, mMatchDuration: \"{mMatchDuration}\" is no length of a match; the length of a new competition stands in.");
            CSavedList.markStandIn(aElement);
            mMatchDuration = DEFAULT_MATCH_DURATION;
            mIsDurationStandIn = true;
        }
        mDeathSpiralEnabled = readSwitch(aElement, "mDeathSpiralEnabled");
        mSpecialGoalsEnabled = readSwitch(aElement, "mSpecialGoalsEnabled");
        mExtraFinalMatch = readSwitch(aElement, "mCustomLeagueFinalMatch");
        mPlayerTeams.AddRange(aTeam);
        mLeagueData = CLeagueDataManager.inst().get(mType);

        foreach (XElement stage in aElement.entries("stages", "tournamentStage", $"the competition {mId}")) readStage(stage, aTotalRounds);
        if (isStagesEmpty() || mCurrentStageIndex < 0 || mCurrentStageIndex > mStages.Count || !CTournamentDataManager.inst().contains(mId))
            throw new InvalidDataException($"The competition {mId} is unknown or lacks a stage.");
        mTypeStage = getCurrentStage().mType;

        // The champion is the one the competition names: the top of a table says nothing about who won a bracket.
        if (getWinner() is { } winner && isPlayerTeam(winner))
            CTournamentManager.inst().loadRank(mId, CTournamentManager.RANK_WON, winner.mKeyName, aLocal);
        return this;
    }

    private void readStage(XElement aElement, int aTotalRounds)
    {
        CTournamentStage? stage = aElement.getString("mType") switch
        {
            CTournamentStageData.TYPE_GROUP => new CTournamentStageGroup(),
            CTournamentStageData.TYPE_KNOCKOUT => new CTournamentStageKnockout(),
            CTournamentStageData.TYPE_ROUND_ROBIN => new CTournamentStageRoundRobin(),
            _ => null,
        };
        if (stage == null) return;

        if (stage is CTournamentStageKnockout bracket) bracket.deserialize(aElement, this, aTotalRounds);
        else stage.deserialize(aElement, this);
        mStages.Add(stage);
    }

    // An option that the competition lacks, as when damage took it, is played with its default, which may not be the one it
    // was started with: the save is kept aside as it was found before the default is written in its place.
    private static int readOption(XElement aElement, string aName, int aDefault)
    {
        if (aElement.has(aName)) return CXml.toInt(aElement.getString(aName), aElement, aDefault);
        CSavedList.markStandIn(aElement);
        return aDefault;
    }

    private static bool readSwitch(XElement aElement, string aName)
    {
        if (!aElement.has(aName)) CSavedList.markStandIn(aElement);
        return aElement.getBool(aName, false);
    }
}
