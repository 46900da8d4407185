using Quorvale.Editors;

namespace Quorvale.Game.Tests;

/// <summary>A made competition, or a team that it plays, damaged in one value: the competition stays, and so does its slot.</summary>
public sealed class DamagedCompetitionTests : CompetitionTest
{
    private const string Competition = "newTournament1";
    private const string Team = "newTeam1";
    private const int Slot = 3;

    private static readonly string[] PoolTeams = [Team, "Team_ARG", "Team_BRA", "Team_ESP", "Team_FRA", "Team_GER", "Team_ITA", "Team_ENG"];

    private static XDocument Save => App.Storage.ReadXml(CLocalData.FILE_NAME);

    private string under_way = "";

    private void Build(params string[] extraTeams)
    {
        UserContent.AddTeam(Team);
        var draft = new CTournamentDraft { mName = "Garden Cup", mFormat = 1 };
        draft.mTeams.AddRange([.. PoolTeams, .. extraTeams]);
        draft.save();
        CTournament cup = CompetitionRun.Start(Competition, [CTeamDataManager.inst().get(Team)], Slot);
        cup.Play(2, 1);
        Manager.saveTournament(Slot);
        under_way = Xml(cup);
    }

    private static XElement Entry(XDocument save, string key) => save.Root!.Elements().Single(entry => entry.getString("key", "") == key);

    private static XElement CreatedTeam(XDocument save) =>
        Entry(save, "added_teams").Descendants("team").Single(team => team.getString("key") == Team);

    private void Damage(Action<XDocument> damage)
    {
        XDocument save = Save;
        damage(save);
        App.Storage.WriteXml(CLocalData.FILE_NAME, save);
        Session.Restart();
    }

    // A value of the competition's own element that does not parse or is missing (no value), and what stands in for it.
    private static readonly Dictionary<string, (string Name, string? Value)> Values = new()
    {
        ["name dropped"] = ("name", null),
        ["timeOfDay dropped"] = ("timeOfDay", null),
        ["hasFinalMatch empty"] = ("hasFinalMatch", ""),
        ["useLocalTeamStadiums text"] = ("useLocalTeamStadiums", "maybe"),
        ["percentage NaN"] = ("percentageRandomlySimulatedMatches", "NaN"),
        ["percentage text"] = ("percentageRandomlySimulatedMatches", "lots"),
        ["isNormalTournament text"] = ("isNormalTournament", "yes"),
        ["isNormalTournament dropped"] = ("isNormalTournament", null),
    };

    // A value that the created team's element, one of its players, its coach or its play style lacks: "<element> <attribute> dropped".
    private static readonly string[] Dropped =
    [
        "team name dropped", "team shortName dropped", "team category dropped", "team captain dropped", "player name dropped",
        "player number dropped", "coach name dropped", "coach body_type dropped", "coach head_type dropped", "teamStyle run dropped",
    ];

    public static TheoryData<string> Damages =>
        ["no stage", "no stages list", "no requirements list", "acceleration Infinity", "level NaN", "a player dropped", "no teamStyle", "a member of a larger pool",
            "the pools replaced by a text", "pool name dropped", .. Dropped, .. Values.Keys];

    public static TheoryData<string> ValueDamages => [.. Values.Keys];

    private static XElement CreatedCompetition(XDocument save) => Entry(save, "added_tournaments").Descendants("league").Single();

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_competition_and_its_slot_outlive_a_damaged_value(string damage)
    {
        Build(damage == "a member of a larger pool" ? ["Team_POR"] : []);
        Damage(save =>
        {
            XElement player = CreatedTeam(save).Descendants("player").ElementAt(3);
            switch (damage)
            {
                case "no stage": Entry(save, "added_tournaments").Descendants("stage").Single().Remove(); break;
                case "no stages list": CreatedCompetition(save).child("stages").Name = "stagesx"; break;
                case "no requirements list": CreatedCompetition(save).child("requirements").Remove(); break;
                case "acceleration Infinity": player.SetAttributeValue("acceleration", "Infinity"); break;
                case "level NaN": player.SetAttributeValue("level", "NaN"); break;
                case "a player dropped": player.Remove(); break;
                case "no teamStyle": CreatedTeam(save).child("teamStyle").Remove(); break;
                case var value when Dropped.Contains(value) && value.Split(' ') is [var owner, var attribute, _]:
                    (owner switch { "player" => player, "team" => CreatedTeam(save), _ => CreatedTeam(save).child(owner) }).Attribute(attribute)!.Remove();
                    break;
                case "the pools replaced by a text": Entry(save, "added_tournament_teams").Element("value")!.ReplaceNodes("stray words"); break;
                case "pool name dropped": Entry(save, "added_tournament_teams").Descendants("league").Single().Attribute("name")!.Remove(); break;
                case var value when Values.ContainsKey(value): CreatedCompetition(save).SetAttributeValue(Values[value].Name, Values[value].Value); break;
                default: Entry(save, "added_tournament_teams").Descendants("team").Single(team => team.getString("key") == "Team_GER").SetAttributeValue("key", "nobody"); break;
            }
        });

        Assert.True(CTournamentDataManager.inst().contains(Competition));
        Assert.Contains(Competition, CTournamentDataManager.inst().getEditableTournaments().Select(definition => definition.mKeyName));
        if (damage != "the pools replaced by a text") Assert.Contains(CTeamDataManager.inst().get(Team), Pool(Competition).getTeams());
        Assert.Equal(under_way, Xml(Resume(Slot)));
        Assert.Equal(CTRQTeamData.STARTERS, CTournamentSettings.inst().mPlayerTeams[0].mStartingPlayers.Count);
        Resume(Slot).Play(1, 0);
        if (damage == "a member of a larger pool") Assert.Equal(8, Pool(Competition).getCount());
        if (damage == "the pools replaced by a text")
        {
            // The unreadable pools stay in the file, and a new game fills the empty pool that stands in.
            Assert.Empty(Pool(Competition).getTeams());
            CGameSettings.inst().saveSettings();
            Assert.Equal("stray words", Assert.IsType<XText>(Assert.Single(Entry(Save, "added_tournament_teams").Element("value")!.Nodes())).Value);
            CTournament fresh = CompetitionRun.Start(Competition, [CTeamDataManager.inst().get(Team)], Slot + 1);
            Assert.Equal(PoolTeams.Length, Matches(fresh.getCurrentStage()).SelectMany(Teams).Distinct().Count());

            // The player's own filling of the pool in the editor keeps the unreadable pools aside first.
            CTournamentDraft draft = CTournamentDraft.from(Competition, true);
            draft.randomlyFillPool(CCompetitionCards.getTeamSources());
            draft.save();
            Assert.Equal(PoolTeams.Length, Pool(Competition).getCount());
            Assert.Contains(Directory.GetFiles(App.Storage.Folder, "localSave.damaged*.xml"), name =>
                App.Storage.ReadXml(Path.GetFileName(name)).Descendants("value").Any(kept => kept.Value == "stray words"));
        }
        if (damage is "no stage" or "no stages list") Assert.Equal(CTournamentStageData.TYPE_ROUND_ROBIN, Definition(Competition).getList()[0].mType);
        if (damage == "hasFinalMatch empty") Assert.False(Definition(Competition).mHasFinal);
        if (damage.StartsWith("percentage")) Assert.Equal(CTournamentData.DEFAULT_RANDOM_MATCHES, Definition(Competition).mRandomSimulatedMatchesPercentage);
        if (damage == "name dropped") Assert.Equal("Garden Cup", Definition(Competition).mLongName);
        if (damage == "timeOfDay dropped") Assert.Equal(CTRQGameConstants.TIME_OF_DAY_RANDOM, Definition(Competition).mTimeOfDay);
        if (damage == "pool name dropped")
        {
            // The pool plays with its competition's name, and the player's own saving of it in the editor keeps it aside first.
            Assert.Equal("Garden Cup", Pool(Competition).mLongName);
            string damaged = Entry(Save, "added_tournament_teams").Descendants("league").Single().ToString();
            Assert.DoesNotContain("name=", damaged);
            CTournamentDraft.from(Competition, true).save();
            Assert.Equal("Garden Cup", Entry(Save, "added_tournament_teams").Descendants("league").Single().getString("name"));
            Assert.Contains(Directory.GetFiles(App.Storage.Folder, "localSave.damaged*.xml"), name =>
                App.Storage.ReadXml(Path.GetFileName(name)).Descendants("league").Any(kept => kept.ToString() == damaged));
        }
    }

    [Theory]
    [MemberData(nameof(ValueDamages))]
    public void A_competition_read_with_a_stand_in_is_kept_aside_before_it_is_stored_again(string damage)
    {
        Build();
        Damage(save => CreatedCompetition(save).SetAttributeValue(Values[damage].Name, Values[damage].Value));
        string damaged = CreatedCompetition(Save).ToString();

        CTournamentData definition = Definition(Competition);
        definition.mLongName = "Renamed Cup";
        CTournamentDataManager.inst().saveAddedTournament(definition);
        Assert.Contains(Directory.GetFiles(App.Storage.Folder, "localSave.damaged*.xml"), name =>
            App.Storage.ReadXml(Path.GetFileName(name)).Descendants("league").Any(kept => kept.ToString() == damaged));

        // The warning names the value; it is heard with the log off, as it is while the game starts here.
        List<string> notices = [];
        Log.NoticeLogged += notices.Add;
        CTournamentDataLoader.load(new XElement("data", new XElement("leagues", XElement.Parse(damaged))), CTournamentDataManager.inst(), true);
        Log.NoticeLogged -= notices.Add;
        (string name, string? value) = Values[damage];
        Assert.Contains(notices, notice => notice.Contains(Competition) && notice.Contains(name) && notice.Contains(value is null ? $"has no {name}" : $"\"{value}\""));
    }

    [Theory]
    [InlineData("speed", "Infinity")]
    [InlineData("run", null)]
    [InlineData("kick", "banana")]
    [InlineData("name", null)]
    public void A_team_read_with_a_stand_in_is_kept_aside_before_it_is_stored_again(string attribute, string? value)
    {
        Build();
        bool isPlayers = attribute is "speed" or "name";
        Damage(save => (isPlayers ? CreatedTeam(save).Descendants("player").First() : CreatedTeam(save).child("teamStyle")).SetAttributeValue(attribute, value));
        string damaged = CreatedTeam(Save).ToString();
        CTRQTeamData team = CTeamDataManager.inst().get(Team);
        if (attribute == "speed") Assert.Equal(0, team.getList()[0].getPotential(1));
        else if (attribute == "name") Assert.Equal("", team.getList()[0].mName);
        else Assert.Equal(new CTRQTeamData().mRunChance, attribute == "run" ? team.mRunChance : team.mKickChance);

        team.setLongName("Renamed", true);
        CTeamDataManager.inst().saveAddedTeam(team);
        Assert.Contains(Directory.GetFiles(App.Storage.Folder, "localSave.damaged*.xml"), name =>
            App.Storage.ReadXml(Path.GetFileName(name)).Descendants("team").Any(kept => kept.ToString() == damaged));
    }

    // A made competition or its pool holding what the editor does not write there, which the reader took as missing or passed
    // over: the entry damaged ("competition" or "pool") and what the log says of it.
    [Theory]
    [InlineData("undamaged", "competition", null)]
    [InlineData("the stadiums renamed", "competition", "has no stadiums")]
    [InlineData("the stadiums dropped", "competition", "has no stadiums")]
    [InlineData("a stadium's key renamed", "competition", "keyx=")]
    [InlineData("a text among the stadiums", "competition", "<stadiums> holds text")]
    [InlineData("a stage renamed", "competition", "<stages> holds <stagex>")]
    [InlineData("a text in a stage", "competition", "<stage> holds text")]
    [InlineData("the stages repeated", "competition", "<stages> more than once")]
    [InlineData("a text among the lists", "competition", "<league> holds text")]
    [InlineData("participatingTeams dropped", "competition", "lacks participatingTeams")]
    [InlineData("hasFinalMatch renamed", "competition", "hasFinalMatchx=")]
    [InlineData("a member renamed", "pool", "<teams> holds <teamx>")]
    [InlineData("a text among the members", "pool", "<teams> holds text")]
    [InlineData("a text in the pool", "pool", "<league> holds text")]
    [InlineData("the pool's key copied under another name", "pool", "keyx=")]
    public void A_made_competition_or_pool_that_holds_what_the_editor_does_not_write_is_kept_aside_before_it_is_stored_again(string damage, string entry, string? notice)
    {
        Build();
        XElement Damaged(XDocument save) => entry == "pool"
            ? Entry(save, "added_tournament_teams").Descendants("league").Single()
            : CreatedCompetition(save);
        string damaged = "";
        Damage(save =>
        {
            XElement league = Damaged(save);
            switch (damage)
            {
                case "the stadiums renamed": league.child("stadiums").Name = "stadiumsx"; break;
                case "the stadiums dropped": league.child("stadiums").Remove(); break;
                case "a stadium's key renamed":
                    XElement stadium = league.child("stadiums").Elements().First();
                    stadium.SetAttributeValue("keyx", stadium.getString("key"));
                    stadium.Attribute("key")!.Remove();
                    break;
                case "a text among the stadiums": league.child("stadiums").Add("stray words"); break;
                case "a stage renamed": league.child("stages").Elements().Single().Name = "stagex"; break;
                case "a text in a stage": league.child("stages").Elements().Single().Add("stray words"); break;
                case "the stages repeated": league.child("stages").AddAfterSelf(new XElement(league.child("stages"))); break;
                case "a text among the lists": league.child("stages").AddAfterSelf("stray words"); break;
                case "participatingTeams dropped": league.Attribute("participatingTeams")!.Remove(); break;
                case "hasFinalMatch renamed":
                    league.SetAttributeValue("hasFinalMatchx", league.getString("hasFinalMatch"));
                    league.Attribute("hasFinalMatch")!.Remove();
                    break;
                case "a member renamed": league.child("teams").Elements().First().Name = "teamx"; break;
                case "a text among the members": league.child("teams").Add("stray words"); break;
                case "a text in the pool": league.Add("stray words"); break;
                case "the pool's key copied under another name": league.SetAttributeValue("keyx", league.getString("key")); break;
            }
            damaged = league.ToString();
        });

        // The competition plays on with what was read of it.
        Assert.Contains(Competition, CTournamentDataManager.inst().getEditableTournaments().Select(definition => definition.mKeyName));
        Assert.Equal(under_way, Xml(Resume(Slot)));
        if (damage is "the stadiums renamed" or "the stadiums dropped") Assert.Empty(Definition(Competition).mNormalStadiumKeys);

        // What the start-up's reading tells the log, heard again here, where the test listens.
        List<string> notices = [];
        Log.NoticeLogged += notices.Add;
        XElement found = new("data", new XElement("leagues", XElement.Parse(damaged)));
        if (entry == "pool") CLeagueDataLoader.load(found, CLeagueDataManager.inst(), true);
        else CTournamentDataLoader.load(found, CTournamentDataManager.inst(), true);
        Log.NoticeLogged -= notices.Add;
        if (notice == null) Assert.Empty(notices);
        else Assert.Contains(notices, said => said.Contains(Competition) && said.Contains(notice));

        // The player's own saving of the competition in the editor writes both entries anew, and keeps the damaged one first.
        CTournamentDraft draft = CTournamentDraft.from(Competition, true);
        draft.mName = "Renamed Cup";
        draft.save();
        Assert.Equal("Renamed Cup", Damaged(Save).getString("name"));
        string[] kept = Directory.GetFiles(App.Storage.Folder, "localSave.damaged*.xml");
        if (notice == null) Assert.Empty(kept);
        else Assert.Contains(kept, name => App.Storage.ReadXml(Path.GetFileName(name)).Descendants("league").Any(each => each.ToString() == damaged));
    }

    public static TheoryData<string?> ShortPoolKeys => ["False", "42", "2147483648", null];

    /// <param name="key">The value that takes the place of a member's key; null renames the attribute.</param>
    [Theory]
    [MemberData(nameof(ShortPoolKeys))]
    public void A_pool_left_short_of_teams_keeps_its_competition_and_slot_and_a_new_game_fills_the_missing_places(string? key)
    {
        Build();
        string damaged = "";
        Damage(save =>
        {
            XElement member = Entry(save, "added_tournament_teams").Descendants("team").Single(team => team.getString("key") == "Team_GER");
            if (key == null)
            {
                member.Attribute("key")!.Remove();
                member.SetAttributeValue("keyx", "Team_GER");
            }
            else member.SetAttributeValue("key", key);
            damaged = Entry(save, "added_tournament_teams").Descendants("league").Single().ToString();
        });

        Assert.Equal(7, Pool(Competition).getCount());
        Assert.Contains(Competition, CTournamentDataManager.inst().getEditableTournaments().Select(definition => definition.mKeyName));
        Assert.Equal(under_way, Xml(Resume(Slot)));
        Resume(Slot).Play(1, 0);

        CTournament fresh = CompetitionRun.Start(Competition, [CTeamDataManager.inst().get(Team)], Slot + 1);
        CTRQTeamData[] field = [.. Matches(fresh.getCurrentStage()).SelectMany(Teams)];
        Assert.Equal(PoolTeams.Length, field.Select(team => team.mKeyName).Distinct().Count());
        Assert.Equal(PoolTeams.Length, field.Length);
        Assert.Equal(7, Pool(Competition).getCount());
        Assert.Equal(damaged, Entry(Save, "added_tournament_teams").Descendants("league").Single().ToString());

        // The player's own filling of the pool in the editor replaces the damaged pool, which is kept first.
        CTournamentDraft draft = CTournamentDraft.from(Competition, true);
        draft.randomlyFillPool(CCompetitionCards.getTeamSources());
        draft.save();
        Assert.Equal(PoolTeams.Length, Pool(Competition).getCount());
        Assert.Contains(Directory.GetFiles(App.Storage.Folder, "localSave.damaged*.xml"), name =>
            App.Storage.ReadXml(Path.GetFileName(name)).Descendants("league").Any(kept => kept.ToString() == damaged));

        // What the start-up's reading of the pool tells the log, heard again here, where the test listens.
        List<string> notices = [];
        Log.NoticeLogged += notices.Add;
        CLeagueDataLoader.load(new XElement("data", new XElement("leagues", XElement.Parse(damaged))), CLeagueDataManager.inst(), true);
        Assert.Contains(notices, notice => notice.Contains(Competition) && notice.Contains(key == null ? "keyx=\"Team_GER\"" : $"\"{key}\""));
    }

    // A standing is stored with the players whom a red card keeps out of the next match and those who carry a yellow one: one
    // list that damage took costs no more than itself, and the standing is kept aside before it is stored with the empty one.
    [Theory]
    [InlineData("mKickedPlayers")]
    [InlineData("mYellowCardPlayers")]
    public void A_standing_that_lost_one_list_of_carded_players_reads_the_other(string lost)
    {
        CTournament league = CompetitionRun.Start("crown_league");
        CTournamentTeamStats standing = league.getCurrentStage().getTeamStats(league.getCurrentMatch()!.getTeam1()!)!;
        standing.addKickedPlayer(3);
        standing.addYellowPlayer(5);
        standing.addYellowPlayer(8);
        XElement element = standing.serialize();
        element.Element(lost)!.Remove();

        List<string> notices = [];
        Log.NoticeLogged += notices.Add;
        var read = new CTournamentTeamStats(standing.mTeamData);
        read.deserialize(element);
        Log.NoticeLogged -= notices.Add;

        Assert.Equal(lost == "mKickedPlayers" ? [] : [3], read.getKickedPlayers());
        Assert.Equal(lost == "mYellowCardPlayers" ? [] : [5, 8], read.getYellowPlayers());
        Assert.Contains(notices, notice => notice.Contains(standing.mTeamData.mKeyName) && notice.Contains($"has no {lost}; an empty list stands in"));
        Assert.True(CSavedList.hasStandIn(element));
    }

    // A list of a slot's standings, fixtures or line-ups is stored with elements of one name and nothing else. Text in it, or
    // an element of another name, which only damage makes, is not read as it was stored: the slot plays on, the log names what
    // the list holds, and the slot is kept aside as it was found before it is stored again. A sound slot keeps nothing aside.
    [Theory]
    [InlineData("undamaged", null)]
    [InlineData("the booked players replaced by a text", "mYellowCardPlayers")]
    [InlineData("a booked player renamed", "mYellowCardPlayers")]
    [InlineData("the suspended players replaced by a text", "mKickedPlayers")]
    [InlineData("a suspended player renamed", "mKickedPlayers")]
    [InlineData("a text among the standings", "teamStats")]
    [InlineData("a standing renamed", "teamStats")]
    [InlineData("a text among the rounds", "rounds")]
    [InlineData("a round renamed", "rounds")]
    [InlineData("a match renamed", "matches")]
    [InlineData("a group renamed", "groups")]
    [InlineData("a stage renamed", "stages")]
    [InlineData("a text among the line-ups", "playerTeams")]
    [InlineData("a text among the starters", "playersStarter")]
    [InlineData("a text among the slot's parts", "savegame")]
    [InlineData("the settings repeated", "savegame")]
    [InlineData("a text among the settings' parts", "settings")]
    [InlineData("a text among the competition's parts", "tournament")]
    [InlineData("a text in a stage", "tournamentStage")]
    [InlineData("the groups repeated", "tournamentStage")]
    [InlineData("a text in a round", "tournamentRound")]
    [InlineData("a text in a match", "tournamentMatch")]
    [InlineData("a text in a group", "group")]
    [InlineData("a text in a standing", "teamStat")]
    [InlineData("a text in a line-up", "team")]
    [InlineData("the slot's comment changed", "savegame")]
    public void A_slot_list_that_holds_what_the_game_does_not_write_there_is_kept_aside_before_it_is_stored_again(string damage, string? list)
    {
        CompetitionRun.Start("world_cup", slot: Slot).Play(2, 1);
        Manager.saveTournament(Slot);
        string damaged = "";
        Damage(save =>
        {
            XElement slot = Entry(save, "tournamentData").Descendants("savegame").Single(each => each.getString("slotNumber") == CXml.toText(Slot));
            XElement standing = slot.Descendants("teamStat").First();
            XElement round = slot.Descendants("tournamentRound").First();
            switch (damage)
            {
                case "the booked players replaced by a text": standing.child("mYellowCardPlayers").ReplaceNodes("stray words"); break;
                case "a booked player renamed": standing.child("mYellowCardPlayers").Add(new XElement("player", 4), new XElement("playerx", 6)); break;
                case "the suspended players replaced by a text": standing.child("mKickedPlayers").ReplaceNodes("stray words"); break;
                case "a suspended player renamed": standing.child("mKickedPlayers").Add(new XElement("playerx", 6)); break;
                case "a text among the standings": standing.AddAfterSelf("stray words"); break;
                case "a standing renamed": standing.Name = "teamStatx"; break;
                case "a text among the rounds": round.AddAfterSelf("stray words"); break;
                case "a round renamed": round.Name = "tournamentRoundx"; break;
                case "a match renamed": round.child("matches").Elements().First().Name = "tournamentMatcx"; break;
                case "a group renamed": slot.Descendants("group").First().Name = "groupx"; break;
                case "a stage renamed": slot.Descendants("tournamentStage").First().Name = "tournamentStagx"; break;
                case "a text among the line-ups": slot.Descendants("playerTeams").Single().Add("stray words"); break;
                case "a text among the starters": slot.Descendants("playersStarter").Single().Add("stray words"); break;
                case "a text among the slot's parts": slot.child("settings").AddAfterSelf("stray words"); break;
                case "the settings repeated": slot.child("settings").AddAfterSelf(new XElement(slot.child("settings"))); break;
                case "a text among the settings' parts": slot.child("settings").Add("stray words"); break;
                case "a text among the competition's parts": slot.child("tournament").Add("stray words"); break;
                case "a text in a stage": slot.Descendants("tournamentStage").First().Add("stray words"); break;
                case "the groups repeated": slot.Descendants("groups").First().AddAfterSelf(new XElement(slot.Descendants("groups").First())); break;
                case "a text in a round": round.Add("stray words"); break;
                case "a text in a match": round.Descendants("tournamentMatch").First().Add("stray words"); break;
                case "a text in a group": slot.Descendants("group").First().Add("stray words"); break;
                case "a text in a standing": standing.Add("stray words"); break;
                case "a text in a line-up": slot.Descendants("playerTeams").Single().Elements().First().Add("stray words"); break;
                case "the slot's comment changed": slot.Nodes().OfType<XComment>().Single().Value = "save#s"; break;
            }
            damaged = slot.ToString();
        });

        // The log of a released game, which is off but for notices, names what the list holds as the slot is read.
        List<string> notices = [];
        Log.NoticeLogged += notices.Add;
        Assert.False(new CTournamentSaveGame(XElement.Parse(damaged), false).isDeleted());
        Log.NoticeLogged -= notices.Add;
        if (list == null) Assert.Empty(notices);
        else Assert.Contains(notices, notice => notice.Contains($"<{list}> holds"));

        Resume(Slot).Play(1, 0);
        Manager.saveTournament(Slot);
        string[] kept = Directory.GetFiles(App.Storage.Folder, "localSave.damaged*.xml");
        if (list == null) Assert.Empty(kept);
        else Assert.Contains(kept, name => App.Storage.ReadXml(Path.GetFileName(name)).Descendants("savegame").Any(each => each.ToString() == damaged));
    }

    private static XElement FirstStanding(XDocument save) => Entry(save, "tournamentData").Descendants("teamStat").First();

    // A lot of more digits than a fraction holds reads as the nearest fraction, which the game writes otherwise; one that is no
    // number is drawn anew, as a missing one is, and the log names it. Either way the slot plays on and is kept aside as it was
    // found before it is stored again.
    [Theory]
    [InlineData("0.39386412")]
    [InlineData("NaN")]
    [InlineData("abc")]
    [InlineData("")]
    [InlineData("Infinity")]
    public void A_standing_whose_lot_the_game_keeps_otherwise_is_kept_aside_before_its_slot_is_stored_again(string lot)
    {
        Build();
        // A restart draws as the one before it did, so the lot drawn in place of one that is no number is the one that a
        // missing lot draws, and the other standings keep theirs.
        Damage(save => FirstStanding(save).SetAttributeValue("mRandomTiebreaker", null));
        string drawnForMissing = Xml(Resume(Slot));

        Damage(save => FirstStanding(save).SetAttributeValue("mRandomTiebreaker", lot));
        CTournament resumed = Resume(Slot);
        string damaged = FirstStanding(Save).ToString();
        if (lot != "0.39386412")
        {
            Assert.Equal(drawnForMissing, Xml(resumed));

            // What the start-up's reading of the slot tells the log, heard again here, where the test listens.
            XElement slot = FirstStanding(Save).Ancestors("savegame").Single();
            List<string> notices = [];
            Log.NoticeLogged += notices.Add;
            new CTournament().deserialize(slot.child("tournament"), slot.getInt("mTotalRounds"), slot.getString("mTournamentType"), [], false);
            Log.NoticeLogged -= notices.Add;
            Assert.Contains(notices, notice => notice.Contains("mRandomTiebreaker") && notice.Contains($"\"{lot}\"") && notice.Contains("a new lot stands in"));
        }

        resumed.Play(1, 0);
        Manager.saveTournament(Slot);
        Assert.Contains(Directory.GetFiles(App.Storage.Folder, "localSave.damaged*.xml"), name =>
            App.Storage.ReadXml(Path.GetFileName(name)).Descendants("teamStat").Any(kept => kept.ToString() == damaged));
    }

    // A slot whose match length the damage made none or less plays with the length a new competition takes, so resuming it
    // leaves the player's setting as it was, and the slot is kept aside as it was found before it is stored again.
    [Theory]
    [InlineData("-1")]
    [InlineData("0")]
    public void A_slot_whose_match_length_is_none_leaves_the_setting_and_is_kept_aside(string minutes)
    {
        Build();
        CGameSettings.inst().setTournamentMatchDefaultDuration(3, true);
        Damage(save => Entry(save, "tournamentData").Descendants("tournament").First().SetAttributeValue("mMatchDuration", minutes));
        string damaged = Entry(Save, "tournamentData").Descendants("tournament").First().ToString();

        Assert.Equal(3, Resume(Slot).getDuration());
        Assert.Equal(3, CGameSettings.inst().getTournamentMatchDefaultDuration());
        Manager.saveTournament(Slot);
        Assert.Contains(Directory.GetFiles(App.Storage.Folder, "localSave.damaged*.xml"), name =>
            App.Storage.ReadXml(Path.GetFileName(name)).Descendants("tournament").Any(kept => kept.ToString() == damaged));
    }

    // Once resumed, such a slot plays with the length the player picks for it, as any other slot does, even after another
    // slot has been resumed with a length of its own.
    [Fact]
    public void A_slot_whose_match_length_stood_in_keeps_the_length_picked_for_it_once_resumed()
    {
        Build();
        Damage(save => Entry(save, "tournamentData").Descendants("tournament").First().SetAttributeValue("mMatchDuration", "0"));
        CGameSettings.inst().setTournamentMatchDefaultDuration(3, true);

        // The next-match screen's pick goes to the competition and to the setting.
        Resume(Slot).setDuration(10);
        CGameSettings.inst().setTournamentMatchDefaultDuration(10, false);
        Manager.saveTournament(Slot);
        CompetitionRun.Start(Competition, [CTeamDataManager.inst().get(Team)], 5).setDuration(5);
        Manager.saveTournament(5);
        Assert.Equal(5, Resume(5).getDuration());

        Assert.Equal(10, Resume(Slot).getDuration());
        Assert.Equal(10, CGameSettings.inst().getTournamentMatchDefaultDuration());
    }

    private static XElement StoredSlot(XDocument save) =>
        Entry(save, "tournamentData").Descendants("savegame").Single(each => each.getString("slotNumber") == CXml.toText(Slot));

    // A stage's type that damage emptied, wrote over with text or a number, or took.
    private static readonly string?[] StageTypes = ["", "xyz", "7", null];

    // Of a cup's group stage and the bracket that awaits its teams, and of a league.
    private static readonly (string Key, int Stage)[] Stages = [("world_cup", 0), ("world_cup", 1), ("crown_league", 0)];

    public static TheoryData<string, int, string?> DamagedStageTypes
    {
        get
        {
            var rows = new TheoryData<string, int, string?>();
            foreach ((string key, int stage) in Stages)
                foreach (string? type in StageTypes) rows.Add(key, stage, type);
            return rows;
        }
    }

    // A competition's stages are those of its definition, in order, and each stage's element shows its kind: groups a group
    // stage, the size of its field a league. Where both tell the type of a stage whose own names none, that type stands in,
    // the slot plays on with all its stages, the log names the value, and the slot is kept aside as it was found before it
    // is stored again.
    [Theory]
    [MemberData(nameof(DamagedStageTypes))]
    public void A_stage_whose_type_names_none_is_read_as_the_stage_of_its_place_and_its_slot_is_kept_aside(string key, int stage, string? type)
    {
        CompetitionRun.Start(key, slot: Slot).Play(2, 1);
        Manager.saveTournament(Slot);
        string sound = Xml(Resume(Slot));
        Damage(save => StoredSlot(save).Descendants("tournamentStage").ElementAt(stage).SetAttributeValue("mType", type));
        string damaged = StoredSlot(Save).ToString();

        // The log of a released game, which is off but for notices, names the value as the slot is read.
        List<string> notices = [];
        Log.NoticeLogged += notices.Add;
        Assert.False(new CTournamentSaveGame(XElement.Parse(damaged), false).isDeleted());
        Log.NoticeLogged -= notices.Add;
        Assert.Contains(notices, notice => notice.Contains(key) && notice.Contains(type == null ? "has no mType" : $"mType: \"{type}\""));

        Assert.Equal(sound, Xml(Resume(Slot)));
        Assert.Equal(Definition(key).getList().Select(each => each.mType), Resume(Slot).mStages.Select(each => each.mType));
        Resume(Slot).Play(1, 0);
        Manager.saveTournament(Slot);
        Assert.Contains(Directory.GetFiles(App.Storage.Folder, "localSave.damaged*.xml"), name =>
            App.Storage.ReadXml(Path.GetFileName(name)).Descendants("savegame").Any(kept => kept.ToString() == damaged));
    }

    // A made competition that the player has changed since its slot began no longer tells the type of a stage of the slot:
    // one whose own type names none leaves the slot unreadable, and it stays in the file as it is until a new game in its slot
    // keeps it aside first.
    [Theory]
    [InlineData("xyz")]
    [InlineData(null)]
    public void A_stage_whose_type_names_none_and_that_its_changed_competition_does_not_tell_leaves_its_slot_as_it_was_found(string? type)
    {
        Build();
        CTournamentDraft draft = CTournamentDraft.from(Competition, true);
        draft.mFormat = CTournamentData.FORMAT_LEAGUE;
        draft.save();
        Damage(save => StoredSlot(save).Descendants("tournamentStage").Single().SetAttributeValue("mType", type));
        string damaged = StoredSlot(Save).ToString();

        Assert.DoesNotContain(Slot, Manager.loadTournaments());
        Assert.Null(Resume(Slot));
        CompetitionRun.Start("world_cup", slot: Slot + 1);
        Assert.Equal(damaged, StoredSlot(Save).ToString());

        CompetitionRun.Start("world_cup", slot: Slot);
        Assert.Contains(Directory.GetFiles(App.Storage.Folder, "localSave.damaged*.xml"), name =>
            App.Storage.ReadXml(Path.GetFileName(name)).Descendants("savegame").Any(kept => kept.ToString() == damaged));
    }

    // A slot's attribute, or one of the competition it holds, that the damage renamed reads as missing, with what stands in,
    // as the time of reading for the save time: the renamed one still holds the value, so the slot is kept aside as it was
    // found before it is stored again, and the log names what the renamed attribute holds.
    [Theory]
    [InlineData("savegame", "mSaveTime")]
    [InlineData("savegame", "mDateCreated")]
    [InlineData("savegame", "mDeleted")]
    [InlineData("tournament", "mDifficulty")]
    public void A_slot_whose_attribute_is_renamed_is_kept_aside_before_it_is_stored_again(string element, string attribute)
    {
        CompetitionRun.Start("world_cup", slot: Slot).Play(2, 1);
        Manager.saveTournament(Slot);
        string renamed = attribute[..^1] + "x", damaged = "";
        Damage(save =>
        {
            XElement owner = element == "savegame" ? StoredSlot(save) : StoredSlot(save).child(element);
            owner.SetAttributeValue(renamed, owner.getString(attribute));
            owner.SetAttributeValue(attribute, null);
            damaged = StoredSlot(save).ToString();
        });

        List<string> notices = [];
        Log.NoticeLogged += notices.Add;
        Assert.False(new CTournamentSaveGame(XElement.Parse(damaged), false).isDeleted());
        Log.NoticeLogged -= notices.Add;
        string value = XElement.Parse(damaged).DescendantsAndSelf(element).First().getString(renamed);
        Assert.Contains(notices, notice => notice.Contains($"slot {Slot}") && notice.Contains($"holds {renamed}=\"{value}\""));

        Resume(Slot).Play(1, 0);
        Manager.saveTournament(Slot);
        Assert.Contains(Directory.GetFiles(App.Storage.Folder, "localSave.damaged*.xml"), name =>
            App.Storage.ReadXml(Path.GetFileName(name)).Descendants("savegame").Any(kept => kept.ToString() == damaged));
    }

    // Each slot as the game writes it, under way, played out, deleted or a party's, reads without a word and is stored again
    // without a side file.
    [Theory]
    [InlineData("under way")]
    [InlineData("played out")]
    [InlineData("deleted")]
    [InlineData("a party")]
    public void A_sound_slot_reads_without_a_warning_and_is_stored_again_without_a_side_file(string state)
    {
        int slot = state == "a party" ? CTournamentManager.TOTAL_STANDARD_SLOTS + 1 : Slot;
        List<CTRQTeamData> teams = [.. Pool("party_cup").getTeams().Take(state == "a party" ? 8 : 1)];
        var names = new CDictionary<string, string>();
        names.add(teams[0].mKeyName, "Ana");
        CTournament competition = state == "a party"
            ? CompetitionRun.Start("party_cup", teams, slot, names).Play(0, 0)
            : CompetitionRun.Start("world_cup", slot: slot).Play(2, 1);
        if (state == "played out") competition.Win();
        Manager.saveTournament(slot);
        if (state == "deleted") Manager.deleteSave(slot);
        Session.Restart();

        List<string> notices = [];
        Log.NoticeLogged += notices.Add;
        foreach (XElement stored in Entry(Save, "tournamentData").Descendants("savegame")) _ = new CTournamentSaveGame(stored, false);
        Log.NoticeLogged -= notices.Add;
        Assert.Empty(notices);
        Assert.Equal(state == "deleted", Manager.getSave(slot) == null);

        Assert.True(Manager.updateXML(true));
        Assert.Empty(Directory.GetFiles(App.Storage.Folder, "localSave.damaged*"));
    }

    [Fact]
    public void Warnings_about_damaged_data_are_heard_while_the_log_is_off()
    {
        List<string> notices = [], messages = [];
        Log.NoticeLogged += notices.Add;
        Log.MessageLogged += (text, _, _) => messages.Add(text);
        Log.Enabled = false;

        var element = CTeamDataManager.inst().serialize(CTeamDataManager.inst().get("Team_BRA"), false);
        element.Element("players")!.Elements().First().SetAttributeValue("acceleration", "Infinity");
        element.SetAttributeValue("tshirt", "mauve-ish");
        CTeamDataLoader.parseTeam(element, false);

        Assert.Contains(notices, notice => notice.Contains("Team_BRA") && notice.Contains("acceleration") && notice.Contains("\"Infinity\""));
        Assert.Contains(notices, notice => notice.Contains("Team_BRA, tshirt") && notice.Contains("\"mauve-ish\""));
        Assert.Empty(messages);
    }
}
