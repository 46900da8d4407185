namespace Quorvale.Competitions;

/// <summary>Reads documents of competition definitions.</summary>
public static class CTournamentDataLoader
{
    public static void load(string aXML, CTournamentDataManager aManager, bool aIsAddedTournament) =>
        CXml.read(aXML, root => load(root, aManager, aIsAddedTournament));

    /// <summary>A competition of the user's that cannot be read, or could not be played, is logged and skipped.</summary>
    public static void load(XElement aElement, CTournamentDataManager aManager, bool aIsAddedTournament)
    {
        foreach (XElement element in aElement.entries("leagues"))
        {
            if (aIsAddedTournament) CXml.tryRead($"the competition {element.getString("key", "")}", () => loadAdded(element, aManager));
            else aManager.add(element.getString("key"), deserialize(element));
        }
    }

    public static CTournamentData deserialize(XElement aTournament)
    {
        var data = new CTournamentData
        {
            mKeyName = aTournament.getString("key"),
            mLongName = aTournament.getString("name"),
            mIsNormalTournament = aTournament.getBool("isNormalTournament"),
            mTimeOfDay = aTournament.getString("timeOfDay"),
            mTrophyId = aTournament.getString("trophyId", ""),
            mParticipatingTeamsAmount = aTournament.getInt("participatingTeams", CTournamentData.NOT_GIVEN),
            mUseLocalTeamStadiums = aTournament.getBool("useLocalTeamStadiums", false),
            mRandomSimulatedMatchesPercentage =
                aTournament.getFloat("percentageRandomlySimulatedMatches", CTournamentData.DEFAULT_RANDOM_MATCHES),
            mHasFinal = aTournament.getBool("hasFinalMatch", false),
        };
        foreach (XElement requirement in aTournament.child("requirements").Elements()) data.addRequired(requirement.getString("key"));
        data.getList().AddRange(aTournament.child("stages").Elements().Select(parseStage).OfType<CTournamentStageData>());
        foreach (XElement stadium in aTournament.entries("stadiums").Where(stadium => stadium.has("key")))
            data.addStadium(stadium.getString("key"), stadium.getBool("canBeOnFinal", true));
        return data;
    }

    private static void loadAdded(XElement aElement, CTournamentDataManager aManager)
    {
        CTournamentData data = deserialize(aElement);
        if (data.getCount() == 0 || !CLeagueDataManager.inst().contains(data.mKeyName))
            throw new InvalidDataException("It has no stages or no teams.");
        aManager.add(data.mKeyName, data);
        aManager.addTournament(data.mKeyName, data);
    }

    private static CTournamentStageData? parseStage(XElement aElement)
    {
        CTournamentStageData? stage = aElement.getString("type") switch
        {
            CTournamentStageData.TYPE_GROUP => parseGroups(aElement),
            CTournamentStageData.TYPE_KNOCKOUT => new CTournamentStageKnockoutData { mNumberOfTeams = aElement.getInt("numberOfTeams") },
            CTournamentStageData.TYPE_ROUND_ROBIN => new CTournamentStageRoundRobinData
            {
                mNumberOfTeams = aElement.getInt("numberOfTeams", CTournamentData.NOT_GIVEN),
                mMatchesPerTeam = aElement.getInt("matchesPerTeam", 1),
            },
            _ => null,
        };
        if (stage == null) return null;

        stage.mStandalone = aElement.getBool("standalone");
        stage.mExtraTime = aElement.getBool("extratime");
        stage.mPenalties = aElement.getBool("penalties");
        stage.mThirdPlace = aElement.getBool("thirdplace");
        return stage;
    }

    private static CTournamentStageGroupData parseGroups(XElement aElement)
    {
        var stage = new CTournamentStageGroupData();
        foreach (XElement element in aElement.entries("groups"))
        {
            var group = new CTournamentGroupData { mName = element.getString("name")[0] };
            foreach (XElement team in element.child("teams").Elements()) group.add(CTeamDataManager.inst().getTeam(team.getString("name")));
            stage.add(group);
        }
        return stage;
    }
}
