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

        List<XElement> stages = [.. aElement.entries("stages", "tournamentStage", $"the competition {mId}")];
        foreach ((int index, XElement stage) in stages.Index()) readStage(stage, index, stages.Count, aTotalRounds);
        if (isStagesEmpty() || mCurrentStageIndex < 0 || mCurrentStageIndex > mStages.Count || !CTournamentDataManager.inst().contains(mId))
            throw new InvalidDataException($"The competition {mId} is unknown or lacks a stage.");
        CSavedList.markChildrenOtherThan(aElement, ["stages"], $"the competition {mId}");
        mTypeStage = getCurrentStage().mType;

        // The champion is the one the competition names: the top of a table says nothing about who won a bracket.
        if (getWinner() is { } winner && isPlayerTeam(winner))
            CTournamentManager.inst().loadRank(mId, CTournamentManager.RANK_WON, winner.mKeyName, aLocal);
        return this;
    }

    private void readStage(XElement aElement, int aIndex, int aCount, int aTotalRounds)
    {
        string? type = aElement.Attribute("mType")?.Value;
        XElement read = aElement;
        if (type is not (CTournamentStageData.TYPE_GROUP or CTournamentStageData.TYPE_KNOCKOUT or CTournamentStageData.TYPE_ROUND_ROBIN))
        {
            // The stage is read from a copy that holds the type standing in, so that the save keeps the stage as it was found;
            // the mark of the stage itself keeps the save aside, whatever the reader marks in the copy.
            type = getStandInType(aElement, aIndex, aCount, type);
            CSavedList.markStandIn(aElement);
            read = new XElement(aElement);
            read.SetAttributeValue("mType", type);
        }
        CTournamentStage stage = type switch
        {
            CTournamentStageData.TYPE_GROUP => new CTournamentStageGroup(),
            CTournamentStageData.TYPE_KNOCKOUT => new CTournamentStageKnockout(),
            _ => new CTournamentStageRoundRobin(),
        };

        if (stage is CTournamentStageKnockout bracket) bracket.deserialize(read, this, aTotalRounds);
        else stage.deserialize(read, this);
        // A stage is written with its standings, its rounds once it has any and, of a group stage, its groups. Rounds that the
        // damage renamed are read as none, as a stage that has not begun has.
        CSavedList.markChildrenOtherThan(aElement, stage is CTournamentStageGroup ? ["teamStats", "groups"] : ["teamStats"],
            $"the competition {mId}, stage {aIndex + 1}", ["rounds"]);
        mStages.Add(stage);
    }

    // A stage whose type names none, as only damage makes it, would be lost when the competition is written without it. The
    // competition's stages are those of its definition, in order, and what a stage holds shows its kind too: where both tell
    // the same type, that type stands in, and the save is kept aside as it was found before it is written again. Where they
    // do not, as when the player has changed a made competition since it began, nothing tells the type, and the competition
    // cannot be read.
    private string getStandInType(XElement aElement, int aIndex, int aCount, string? aFound)
    {
        string stage = $"The competition {mId}, stage {aIndex + 1}, " + (aFound == null ? "has no mType" : $"mType: \"{aFound}\" names no stage type");
        CTournamentDataManager definitions = CTournamentDataManager.inst();
        List<CTournamentStageData>? rules = definitions.contains(mId) ? definitions.get(mId).getList() : null;
        string? type = rules?.Count == aCount ? rules[aIndex].mType : null;
        if (type == null || type != getKindOf(aElement))
            throw new InvalidDataException($"{stage}, and its competition and what it holds do not tell the same type.");

        Log.Notice($"{stage}; \"{type}\", the type of the stage at its place in the competition, stands in.");
        return type;
    }

    // A group stage is written with its groups, a league with the size of its field and the matches of each pairing, a
    // bracket with neither.
    private static string? getKindOf(XElement aElement)
    {
        bool hasGroups = aElement.Element("groups") != null;
        int fieldValues = (aElement.has("mNumberOfTeams") ? 1 : 0) + (aElement.has("mMatchesPerTeam") ? 1 : 0);
        return (hasGroups, fieldValues) switch
        {
            (true, 0) => CTournamentStageData.TYPE_GROUP,
            (false, 2) => CTournamentStageData.TYPE_ROUND_ROBIN,
            (false, 0) => CTournamentStageData.TYPE_KNOCKOUT,
            _ => null,
        };
    }

    // An option that the competition lacks, as when damage took it, is played with its default, which may not be the one it
    // was started with: the save is kept aside as it was found before the default is written in its place.
    private static int readOption(XElement aElement, string aName, int aDefault)
    {
        if (aElement.has(aName)) return CXml.toInt(aElement.getString(aName), aElement, aDefault, aName);
        CSavedList.markStandIn(aElement);
        return aDefault;
    }

    private static bool readSwitch(XElement aElement, string aName)
    {
        if (!aElement.has(aName)) CSavedList.markStandIn(aElement);
        return aElement.getBool(aName, false);
    }
}
