using System.Globalization;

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

    public static CTournamentData deserialize(XElement aTournament) => deserialize(aTournament, false);

    /// <param name="aStandIns">A stage that cannot be read is left out, and with none left the league of a new competition stands in.</param>
    private static CTournamentData deserialize(XElement aTournament, bool aStandIns)
    {
        string key = aTournament.getString("key");

        // In a competition of the user's, a value that cannot be read gets the value used where it is missing; the required
        // isNormalTournament, unreadable or missing, gets the one that the editor gives every competition.
        T read<T>(string aName, T aDefault, Func<string, T> aParse, bool aIsRequired = false)
        {
            if (aTournament.Attribute(aName)?.Value is not { } text)
            {
                if (!aIsRequired) return aDefault;
                if (!aStandIns) return aParse(aTournament.getString(aName));
                Log.Notice(string.Create(CultureInfo.InvariantCulture, $"The competition {key} has no {aName}; {aDefault} stands in."));
                CSavedList.markStandIn(aTournament);
                return aDefault;
            }
            try
            {
                return aParse(text);
            }
            catch (Exception error) when (aStandIns && CXml.isDataError(error))
            {
                Log.Notice(string.Create(CultureInfo.InvariantCulture, $"The competition {key}, {aName}: \"{text}\" cannot be read; {aDefault} stands in."));
                CSavedList.markStandIn(aTournament);
                return aDefault;
            }
        }
        // A name or time of day that a competition of the user's lacks: its pool's name, or what the editor gives a new one.
        string text(string aName, Func<string> aStandIn)
        {
            if (!aStandIns || aTournament.Attribute(aName) != null) return aTournament.getString(aName);
            string standIn = aStandIn();
            Log.Notice($"The competition {key} has no {aName}; \"{standIn}\" stands in.");
            CSavedList.markStandIn(aTournament);
            return standIn;
        }
        // A switch that reads but that the editor writes otherwise, as "True", keeps what it spells, and the competition is kept
        // aside as it was found before it is stored again.
        bool flag(string aName, bool aDefault, bool aIsRequired = false) =>
            read(aName, aDefault, text => CXml.toBool(text, aTournament, aName, $"the competition {key}"), aIsRequired);
        static float toFiniteFloat(string aText) =>
            CUtils.stringToFloat(aText) is var value && float.IsFinite(value) ? value : throw new FormatException($"\"{aText}\" is not a number.");

        var data = new CTournamentData
        {
            mKeyName = key,
            mLongName = text("name", () => CLeagueDataManager.inst().contains(key) && CLeagueDataManager.inst().get(key).mLongName is { Length: > 0 } name
                ? name
                : CGlobalStringTable.inst().get("tournament_editor:default_name")),
            mIsNormalTournament = flag("isNormalTournament", true, aIsRequired: true),
            mTimeOfDay = text("timeOfDay", () => CTRQGameConstants.TIME_OF_DAY_RANDOM),
            mTrophyId = aTournament.getString("trophyId", ""),
            mParticipatingTeamsAmount = aTournament.getInt("participatingTeams", CTournamentData.NOT_GIVEN),
            mUseLocalTeamStadiums = flag("useLocalTeamStadiums", false),
            mRandomSimulatedMatchesPercentage = read("percentageRandomlySimulatedMatches", CTournamentData.DEFAULT_RANDOM_MATCHES, toFiniteFloat),
            mHasFinal = flag("hasFinalMatch", false),
        };
        if (aStandIns)
        {
            CXml.markIfRewritten(aTournament, "percentageRandomlySimulatedMatches", CXml.toText(data.mRandomSimulatedMatchesPercentage),
                $"the competition {key}");
        }
        foreach (XElement requirement in listOf("requirements")) data.addRequired(requirement.getString("key"));
        foreach (XElement element in listOf("stages"))
        {
            CTournamentStageData? stage = null;
            if (!aStandIns) stage = parseStage(element);
            else if (!CXml.tryRead($"a stage of the competition {data.mKeyName}", () => stage = parseStage(element))) CSavedList.markStandIn(element);
            if (stage == null) continue;
            if (aStandIns)
            {
                // The editor writes every value of a stage and nothing within it: one that is missing, as a league's number of
                // teams, was read as its default.
                string owner = $"the competition {key}, stage {data.getCount() + 1}";
                CSavedList.markAttributesOtherThan(element, CTournamentDataManager.serializeStage(stage), owner);
                CSavedList.markChildrenOtherThan(element, [], owner);
            }
            data.add(stage);
        }
        // The stock competitions name their stadiums at times; the editor always writes the list, with a key in each entry.
        foreach (XElement stadium in aStandIns ? listOf("stadiums") : aTournament.entries("stadiums"))
        {
            if (aStandIns) CSavedList.markAttributesOtherThan(stadium, ["key"], $"the competition {key}, a stadium", ["canBeOnFinal"]);
            if (stadium.has("key")) data.addStadium(stadium.getString("key"), stadium.getBool("canBeOnFinal", true));
        }
        // The editor writes the three lists and nothing else beside them: what stands there otherwise, as a list that the damage
        // renamed or repeated, is not written again.
        if (aStandIns) markOtherThanWritten(aTournament, data);
        return data;

        // A list that a competition of the user's lacks is read as an empty one, as the lists that it has without entries are.
        // One that holds text or an element of another name, which the editor never writes there, is read by its elements.
        IEnumerable<XElement> listOf(string aName)
        {
            if (!aStandIns) return aTournament.child(aName).Elements();
            if (aTournament.Element(aName) is { } list) return CSavedList.markEntriesOtherThan(list, LISTS[aName], $"the competition {key}").Elements();
            Log.Notice($"The competition {key} has no {aName}; it is read as an empty list.");
            CSavedList.markStandIn(aTournament);
            return [];
        }
    }

    // The editor writes every value of a competition, and its three lists and nothing else beside them: a value that is missing,
    // as its number of teams, was read as its default, and what stands there otherwise, as a list that the damage renamed or
    // repeated, is not written again. The values whose stand-ins are told as they are read are passed over here.
    private static void markOtherThanWritten(XElement aTournament, CTournamentData aData)
    {
        string owner = $"the competition {aData.mKeyName}";
        XElement written = CTournamentDataManager.inst().serialize(aData);
        XName[] told = ["name", "timeOfDay", "isNormalTournament"];
        CSavedList.markAttributesOtherThan(aTournament, written.Attributes().Select(attribute => attribute.Name).Except(told), owner, told);
        CSavedList.markChildrenOtherThan(aTournament, [], owner, LISTS.Keys);
    }

    // The lists that the editor writes into a competition, each with the name of its entries.
    private static readonly Dictionary<XName, XName> LISTS = new() { ["requirements"] = "requirement", ["stages"] = "stage", ["stadiums"] = "stadium" };

    // A competition of the user's is played on whatever of it was damaged, as long as its teams are there.
    private static void loadAdded(XElement aElement, CTournamentDataManager aManager)
    {
        CTournamentData data = deserialize(aElement, true);
        if (!CLeagueDataManager.inst().contains(data.mKeyName))
        {
            // A pool that cannot be read at all stays in the save as it is; an empty one stands in, and a new game fills it.
            Log.Notice($"The pool of the competition {data.mKeyName} cannot be read; an empty one stands in for it.");
            var pool = new CTRQLeagueData { mKeyName = data.mKeyName, mLongName = data.mLongName };
            pool.init();
            CLeagueDataManager.inst().add(pool.mKeyName, pool);
            CLeagueDataManager.inst().addLeague(pool.mKeyName, pool);
            if (CLeagueDataManager.SAVED_POOLS.find(data.mKeyName) is { } unread) CSavedList.markStandIn(unread);
        }
        // A pool that had to leave out teams that name nothing stays as it was read, and a new game of it fills the missing
        // places, as long as one of its own teams is left.
        int teams = CLeagueDataManager.inst().get(data.mKeyName).getCount();
        int stored = CLeagueDataManager.SAVED_POOLS.find(data.mKeyName)?.Element("teams")?.Elements().Count() ?? teams;
        if (teams == 0 && stored > 0) throw new InvalidDataException("None of the teams of its pool is left.");
        if (data.mParticipatingTeamsAmount > teams)
            Log.Notice($"The competition {data.mKeyName} needs {data.mParticipatingTeamsAmount} teams, and {teams} of its pool are left; a new game of it fills the missing places.");
        if (data.getCount() == 0)
        {
            int leagueTeams = data.mParticipatingTeamsAmount > 0 ? data.mParticipatingTeamsAmount : teams;
            data.add(new CTournamentStageRoundRobinData { mNumberOfTeams = leagueTeams });
            Log.Notice($"The competition {data.mKeyName} has no stage that can be read; a league of {leagueTeams} teams, as a new competition has, stands in.");
            CSavedList.markStandIn(aElement);
        }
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
