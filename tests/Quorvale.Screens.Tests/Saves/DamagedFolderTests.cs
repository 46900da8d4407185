using System.Diagnostics;
using System.Xml.Linq;

namespace Quorvale.Screens.Tests.Saves;

/// <summary>
/// A long-standing player's data folder, damaged in a fixed sample of ways, each walked through every slot, the editors and a
/// changed setting and started again: nothing may throw, hang or be lost. `./drive fuzz` walks many more.
/// </summary>
public sealed class DamagedFolderTests(DamagedFolderTests.Player player) : IClassFixture<DamagedFolderTests.Player>
{
    private const int FirstSeed = 1, Inputs = 100;
    private static readonly TimeSpan WalkLimit = TimeSpan.FromSeconds(60);

    /// <summary>The undamaged folder and its walk, made once for all the tests here.</summary>
    public sealed class Player : IDisposable
    {
        public string Root { get; } = Directory.CreateTempSubdirectory("quorvale-damaged-").FullName;
        public Baseline Baseline { get; }

        public Player() => Baseline = Baseline.Make(Root);

        public void Dispose() => Directory.Delete(Root, recursive: true);
    }

    [Fact]
    public void The_undamaged_folder_comes_back_whole_after_its_walk()
    {
        var held = player.Baseline.Held;
        foreach (int slot in PlayerFolder.CompetitionSlots) Assert.NotEqual("empty", held[$"competition slot {slot}"]);
        foreach (int slot in PlayerFolder.CareerSlots) Assert.NotEqual("empty", held[$"career slot {slot}"]);
        Assert.Contains("mTournamentType=\"newTournament1\"", held[$"competition slot {PlayerFolder.CreatedCompetitionSlot}"]);
        Assert.Contains("shortName=\"ARP\"", held[$"team {PlayerFolder.EditedTeam}"]);
        Assert.Contains("shortName=\"BOD\"", held[$"team {PlayerFolder.OldFileTeam}"]);
        Assert.Equal(2, XElement.Parse(held[$"career slot {PlayerFolder.SecondSeasonSlot}"]).Element("seasons")!.Elements().Count());
        Assert.True(File.Exists(Path.Combine(player.Baseline.Fixture, $"career_{PlayerFolder.SecondSeasonSlot}_season_0001")));
        Assert.True(File.Exists(Path.Combine(player.Baseline.Fixture, CTeamDataManager.OLD_TEAMS_FILE)));
        Assert.Contains("Mud Lane Rovers", held[$"team {PlayerFolder.CreatedTeam}"]);
        Assert.Contains("Garden Cup", held[$"competition {PlayerFolder.CreatedCompetition}"]);
        Assert.Equal(DamageWalk.ChangedDifficulty.ToString(), held["setting difficulty"]);
        Assert.Contains("CKnockoutStageState", DamageWalk.Seen);
        Assert.Contains("CTRQCareerSituationsState", DamageWalk.Seen);
        Assert.Contains("CTRQTournamentEditor", DamageWalk.Seen);
        // A folder read whole gets no side files.
        Assert.Empty(Directory.GetFiles(player.Baseline.Walked, "*.damaged*"));
    }

    [Fact]
    public void A_seed_repeats_its_damage_byte_for_byte()
    {
        string[] folders = [Path.Combine(player.Root, "again-1"), Path.Combine(player.Root, "again-2")];
        var damages = folders.Select(folder =>
        {
            DamagedInput.Copy(player.Baseline.Fixture, folder);
            return Damage.Apply(folder, 77);
        }).ToList();

        Assert.Equal(damages[0], damages[1]);
        string file = damages[0].File;
        Assert.Equal(File.ReadAllBytes(Path.Combine(folders[0], file)), File.ReadAllBytes(Path.Combine(folders[1], file)));
        Assert.NotEqual(File.ReadAllBytes(Path.Combine(player.Baseline.Fixture, file)), File.ReadAllBytes(Path.Combine(folders[0], file)));
    }

    // A club of a career whose kit colour names nothing, and what a game that mishandled it could leave: the club dropped, or
    // written back with the stand-in colour, while a copy of the whole damaged save lies beside the new one. That copy holds
    // every entry, but the player who opens the career finds the club gone or changed all the same.
    [Theory]
    [InlineData("dropped")]
    [InlineData("written back with its stand-in")]
    public void A_damaged_club_that_the_game_changed_without_a_copy_of_its_own_counts_as_lost(string fate)
    {
        XElement Club(XDocument save) => save.Descendants("team").First(team => team.Attribute("key")?.Value == "career1"
            && team.Ancestors("data").First().Attribute("key")?.Value == "custom_teams");

        var losses = Losses("lost-" + fate.Split(' ')[0], "a club colour renamed", spoiled => Club(spoiled).SetAttributeValue("tshirt", "purpel"),
            written =>
            {
                if (fate == "dropped") Club(written).Remove();
                else Club(written).SetAttributeValue("tshirt", CReferences.DEFAULT_TEAM_COLOR);
            }, isKeptWhole: true);
        Assert.Contains(losses, loss => loss.Contains("custom_teams/team career1", StringComparison.Ordinal));
    }

    // Damage to whole entries of the save, and what the game wrote after it: the walked save as it is, beside a copy of the
    // whole damaged one, with the entry under the name the damage gave it, or with the damaged value changed. An exact repeat,
    // a renamed type or entry, and a number read as it stands where the walk or the game stores its own cost nothing; a repeat
    // that differs, a value that came back changed, or a number that nothing but the damage changed and that came back
    // otherwise, is lost without a side file.
    [Theory]
    [InlineData("hasPlayedCareerMode", "renamed", false)]
    [InlineData("zoom", "renamed and its value changed", true)]
    [InlineData("difficulty", "repeated", false)]
    [InlineData("zoom", "repeated unlike the first", true)]
    [InlineData("friendlyMatchData", "its type renamed", false)]
    [InlineData("friendlyMatchData", "its type renamed and its value changed", true)]
    [InlineData("buildNumber", "set to 0", false)]
    [InlineData("difficulty", "set to 0", false)]
    [InlineData("zoom", "set to 0", true)]
    public void Damage_to_a_whole_entry_counts_as_lost_only_when_something_of_it_was(string key, string damage, bool isLost)
    {
        XElement Entry(XDocument save) => save.Root!.Elements().First(entry => entry.Attribute("key")?.Value == key);
        void Spoil(XDocument spoiled)
        {
            XElement entry = Entry(spoiled);
            switch (damage.Split(' ')[0])
            {
                case "repeated":
                    var repeat = new XElement(entry);
                    if (isLost) repeat.SetAttributeValue("value", 75);
                    entry.AddAfterSelf(repeat);
                    break;
                case "its":
                    entry.Attribute("type")!.Remove();
                    entry.SetAttributeValue("typex", CLocalData.TYPE_DOCUMENT);
                    break;
                case "renamed":
                    entry.Name = "datax";
                    break;
                default:
                    entry.SetAttributeValue("value", 0);
                    break;
            }
        }

        var losses = Losses($"entry-{key}-{damage.Replace(' ', '-')}", damage, Spoil, written =>
        {
            // The save reads an entry whatever its element's name, and writes it back under that name.
            if (damage.StartsWith("renamed", StringComparison.Ordinal)) Entry(written).Name = "datax";
            if (!damage.EndsWith("changed", StringComparison.Ordinal)) return;
            if (Entry(written).Element("value") is { } value) value.SetAttributeValue("teamOne", "Team_BRA");
            else Entry(written).SetAttributeValue("value", 75);
        }, isKeptWhole: true);
        if (isLost) Assert.Contains(losses, loss => loss.Contains($"entry {key}", StringComparison.Ordinal));
        else Assert.Empty(losses);
    }

    // A career whose key the damage dropped leaves its slot empty, and the walk founds a new club there under the old one's key
    // while the game keeps the unkeyed career as it is. The club may change with its career, so long as the old one stands in
    // a side file of its own.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_club_founded_again_in_a_slot_that_lost_its_career_counts_as_lost_only_without_a_side_file(bool isKept)
    {
        string work = Path.Combine(player.Root, $"club-founded-{isKept}");
        DamagedInput.Copy(player.Baseline.Walked, work);
        XElement Club(XDocument save) => save.Descendants("team").First(team => team.Attribute("key")?.Value == "career1"
            && team.Ancestors("data").First().Attribute("key")?.Value == "custom_teams");

        var (declaration, spoiled) = SavedXml.Load(Path.Combine(player.Baseline.Fixture, CLocalData.FILE_NAME));
        XElement old = new(Club(spoiled));
        XElement career = spoiled.Root!.Elements().First(entry => entry.Attribute("key")?.Value == "careerData_1");
        career.Attribute("key")!.Remove();
        byte[] damaged = System.Text.Encoding.UTF8.GetBytes(declaration + spoiled.ToString(SaveOptions.DisableFormatting));
        File.WriteAllBytes(Path.Combine(work, "localSave.damaged1.xml"), damaged);
        if (isKept)
        {
            var side = new XElement("data", new XAttribute("key", "custom_teams"), new XAttribute("type", CLocalData.TYPE_DOCUMENT),
                new XElement("value", new XElement("teams", old)));
            new XDocument(new XElement("localData", side)).Save(Path.Combine(work, "localSave.damaged2.xml"));
        }

        string save = Path.Combine(work, CLocalData.FILE_NAME);
        XDocument written = SavedXml.Load(save).Document;
        Club(written).SetAttributeValue("name", "River");
        written.Root!.Add(new XElement(career));
        written.Save(save);
        var held = new Dictionary<string, string>(player.Baseline.Held) { ["club career1"] = Club(written).ToString() };

        var losses = DamagedInput.Compare(player.Baseline, work, new Damage(0, CLocalData.FILE_NAME, "the key of a career dropped"), damaged, held);
        if (isKept) Assert.Empty(losses);
        else Assert.Contains(losses, loss => loss.Contains("custom_teams/team career1", StringComparison.Ordinal));
    }

    // A card that the damage dropped from a career's deck is gone before the game reads the save. The walk draws another card
    // from the deck, which moves up the cards after it, so the career is written as the undamaged walk writes it, less the card;
    // a career written with one more card missing has lost it.
    [Theory]
    [InlineData("without the card", false)]
    [InlineData("without the card and another", true)]
    public void A_deck_card_that_the_damage_dropped_counts_as_lost_only_with_more(string fate, bool isLost)
    {
        XElement Deck(XDocument save) => save.Root!.Elements("data").Single(entry => entry.Attribute("key")?.Value == "careerData_1")
            .Descendants("deck").Single();
        XElement? card = null;

        var losses = Losses("dropped-" + isLost, "a deck card dropped " + fate, spoiled =>
        {
            card = Deck(spoiled).Elements("card").Last();
            card.Remove();
        }, written =>
        {
            Deck(written).Elements("card").Last(each => XNode.DeepEquals(each, card)).Remove();
            if (isLost) Deck(written).Elements("card").First().Remove();
        });
        Assert.Equal(isLost, losses.Any(loss => loss.Contains("careerData_1", StringComparison.Ordinal)));
    }

    // The edited team that the damage dropped from the save, the only team of its entry, which the text then holds with nothing
    // between its tags: the game cannot know that the team was there and plays the stock one, so the entry is written as the
    // undamaged walk writes it, with the team that the older version's teams file gave it, less the dropped one. An entry
    // written without its list of teams has lost more.
    [Theory]
    [InlineData("less the team", false)]
    [InlineData("without its list", true)]
    public void An_edited_team_dropped_from_its_list_counts_as_lost_only_with_more(string written, bool isLost)
    {
        XElement Teams(XDocument save) => save.Root!.Elements().Single(entry => entry.Attribute("key")?.Value == "modified_teams")
            .Descendants("teams").Single();
        XElement Edited(XDocument save) => Teams(save).Elements("team").Single(team => team.Attribute("key")?.Value == PlayerFolder.EditedTeam);

        var losses = Losses("edited-team-" + written.Split(' ')[0], "dropped the edited team", spoiled =>
        {
            Assert.Single(Teams(spoiled).Elements());
            Edited(spoiled).Remove();
        }, now =>
        {
            Assert.Contains(Teams(now).Elements(), team => team.Attribute("key")?.Value == PlayerFolder.OldFileTeam);
            Edited(now).Remove();
            if (isLost) Teams(now).Remove();
        });
        if (isLost) Assert.Contains(losses, loss => loss.Contains("entry modified_teams", StringComparison.Ordinal));
        else Assert.Empty(losses);
    }

    // An element that the damage dropped from a career's season, and what the game may write in its place: nothing, as when
    // it reads the rest as it stands, or a stand-in of its own. A calendar without one of its days may also have been played
    // on a day by the walk, which the undamaged career was not, as its current day became one that is no match day; a career
    // that went on past a match day without playing it skipped that match.
    [Theory]
    [InlineData("a yellow card", "nothing", false)]
    [InlineData("a yellow card", "a stand-in", true)]
    [InlineData("a calendar day", "nothing", false)]
    [InlineData("a calendar day", "the career played on", false)]
    [InlineData("a calendar day", "the career played back", true)]
    [InlineData("a calendar day", "the career played on past a match day", true)]
    [InlineData("a calendar day", "the career played on in another division", true)]
    public void An_element_dropped_from_a_season_is_lost_only_when_the_game_writes_something_else_in_its_place(string dropped, string written, bool isLost)
    {
        string key = dropped == "a yellow card" ? "careerData_1" : "careerData_2";
        XElement Career(XDocument save) => save.Root!.Elements().Single(entry => entry.Attribute("key")?.Value == key).Element("value")!;
        XElement Dropped(XDocument save) => dropped == "a yellow card"
            ? Career(save).Descendants("mYellowCardPlayers").First(list => list.HasElements).Elements().First()
            : Career(save).Descendants("calendar").Single().Elements("day").ElementAt(int.Parse(Career(save).Attribute("currentDay")!.Value));

        var losses = Losses($"dropped-{key}-{written.Replace(' ', '-')}", "dropped " + dropped, spoiled => Dropped(spoiled).Remove(), now =>
        {
            XElement career = Career(now), gone = Dropped(now);
            if (written == "a stand-in") gone.ReplaceWith(new XElement("player", "99"));
            else gone.Remove();
            int day = int.Parse(career.Attribute("currentDay")!.Value);
            if (written.StartsWith("the career played", StringComparison.Ordinal))
            {
                career.SetAttributeValue("currentDay", written switch
                {
                    "the career played back" => day - 1,
                    "the career played on past a match day" => day + CTRQCareerSeasonCalendar.DAYS_IN_WEEK + 1,
                    _ => day + 1,
                });
                career.SetAttributeValue("nextCardName", career.Element("deck")!.Elements().First().Attribute("templateId")!.Value);
                career.Element("deck")!.Elements().First().Remove();
            }
            if (written.EndsWith("another division", StringComparison.Ordinal)) career.Descendants("division").Single().SetAttributeValue("division", 0);
        });
        Assert.Equal(isLost, losses.Any(loss => loss.Contains($"entry {key}", StringComparison.Ordinal)));
    }

    // An option that the damage dropped from a career's competition reads as its default, which the game writes back: when
    // that is the value it had, nothing is lost; another value in its place is.
    [Theory]
    [InlineData("1", false)]
    [InlineData("2", true)]
    public void A_dropped_option_of_a_career_competition_counts_as_lost_only_when_written_back_otherwise(string written, bool isLost)
    {
        XElement League(XDocument save) => save.Root!.Elements().Single(entry => entry.Attribute("key")?.Value == "careerData_1")
            .Descendants("tournament").First();

        var losses = Losses("dropped-option-" + written, "dropped an option", spoiled =>
        {
            Assert.Equal("1", League(spoiled).Attribute("mDifficulty")?.Value);
            League(spoiled).SetAttributeValue("mDifficulty", null);
        }, now => League(now).SetAttributeValue("mDifficulty", written));
        Assert.Equal(isLost, losses.Any(loss => loss.Contains("entry careerData_1", StringComparison.Ordinal)));
    }

    // Text in a saved competition, and the save written as the undamaged walk writes it, with no side file. A player number
    // that a card's list holds as its text is read, so a damaged one that came back otherwise is lost; a character among the
    // elements, where a blank stood, holds nothing.
    [Theory]
    [InlineData("a yellow card's player", true)]
    [InlineData("a character among the elements", false)]
    public void Damaged_text_counts_as_lost_only_where_the_game_reads_text(string where, bool isLost)
    {
        var losses = Losses("text-" + isLost, "text set in " + where, spoiled =>
        {
            XElement card = spoiled.Descendants("mYellowCardPlayers").Elements("player").First();
            if (isLost) card.Value = "stray words";
            else card.Parent!.Parent!.AddFirst(new XText("!"));
        });
        if (isLost) Assert.Contains(losses, loss => loss.Contains("entry tournamentData/savegame", StringComparison.Ordinal));
        else Assert.Empty(losses);
    }

    // A season file that the damage cut short, which the game only reads: left as the damage made it, it is kept, and the
    // career may be written with its seasons in the save; a career written with a season fewer lost it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_season_file_left_as_it_was_counts_as_lost_only_when_its_career_lost_a_season(bool isSeasonLost)
    {
        string work = Path.Combine(player.Root, $"season-file-{isSeasonLost}");
        DamagedInput.Copy(player.Baseline.Walked, work);
        string file = $"career_{PlayerFolder.SecondSeasonSlot}_season_0000";
        byte[] whole = File.ReadAllBytes(Path.Combine(player.Baseline.Fixture, file)), damaged = whole[..(whole.Length / 2)];
        File.WriteAllBytes(Path.Combine(work, file), damaged);

        string save = Path.Combine(work, CLocalData.FILE_NAME);
        XDocument written = SavedXml.Load(save).Document;
        XElement seasons = written.Root!.Elements().Single(entry => entry.Attribute("key")?.Value == "careerData_" + PlayerFolder.SecondSeasonSlot)
            .Descendants("seasons").Single();
        Assert.Equal(2, seasons.Elements().Count());
        if (isSeasonLost) seasons.Elements().First().Remove();
        else seasons.Elements().First().ReplaceWith(new XElement("season", new XAttribute("fileName", file)));
        written.Save(save);

        var losses = DamagedInput.Compare(player.Baseline, work, new Damage(0, file, "cut short"), damaged, player.Baseline.Held);
        if (isSeasonLost) Assert.Contains(losses, loss => loss.Contains("lost a season", StringComparison.Ordinal));
        else Assert.Empty(losses);
    }

    // The teams file of an older version, which the game takes into the save and then deletes, with a team whose stat the
    // damage spoiled: the team taken into the save as it was found, or the file kept byte for byte, loses nothing; the team
    // left out, with the file gone, is lost. So is a team of it that equals its stock one, which the save never holds, when
    // the damage spoiled it and the file went without a copy: it may not have been read at all.
    [Theory]
    [InlineData("taken in as it was found", false)]
    [InlineData("kept byte for byte", false)]
    [InlineData("left out", true)]
    [InlineData("stock team spoiled, left out", true)]
    public void A_damaged_team_of_the_older_teams_file_counts_as_lost_only_when_neither_taken_in_nor_kept(string fate, bool isLost)
    {
        string work = Path.Combine(player.Root, "old-teams-" + fate.Split(' ')[0]);
        DamagedInput.Copy(player.Baseline.Walked, work);
        var (declaration, spoiled) = SavedXml.Load(Path.Combine(player.Baseline.Fixture, CTeamDataManager.OLD_TEAMS_FILE));
        string key = fate.StartsWith("stock", StringComparison.Ordinal) ? "Team_ESP" : PlayerFolder.OldFileTeam;
        XElement? Find(XContainer document) => document.Descendants("team").SingleOrDefault(team => team.Attribute("key")?.Value == key);
        XElement Team(XContainer document) => Find(document)!;
        Team(spoiled).Descendants("player").First().SetAttributeValue("speed", "0x1F");
        byte[] damaged = System.Text.Encoding.UTF8.GetBytes(declaration + spoiled.ToString(SaveOptions.DisableFormatting));

        string save = Path.Combine(work, CLocalData.FILE_NAME);
        XDocument written = SavedXml.Load(save).Document;
        XElement? taken = Find(written.Root!.Elements().Single(entry => entry.Attribute("key")?.Value == "modified_teams"));
        if (fate == "left out") taken!.Remove();
        if (fate.StartsWith("taken", StringComparison.Ordinal)) taken!.ReplaceWith(new XElement(Team(spoiled)));
        if (fate.StartsWith("kept", StringComparison.Ordinal)) File.WriteAllBytes(Path.Combine(work, "teams.damaged1.xml"), damaged);
        written.Save(save);

        var losses = DamagedInput.Compare(player.Baseline, work, new Damage(0, CTeamDataManager.OLD_TEAMS_FILE, "a stat spoiled"), damaged,
            player.Baseline.Held);
        if (isLost) Assert.Contains(losses, loss => loss.Contains($"the team {key} was neither", StringComparison.Ordinal));
        else Assert.Empty(losses);
    }

    [Fact]
    public void A_sample_of_damaged_folders_walks_through_the_game_and_loses_nothing()
    {
        var failures = new List<string>();
        var clock = Stopwatch.StartNew();
        for (int seed = FirstSeed; seed < FirstSeed + Inputs; seed++)
        {
            int input = seed;
            Outcome? outcome = null;
            var walk = new Thread(() => outcome = DamagedInput.Run(player.Baseline, input, Path.Combine(player.Root, $"input-{input}")));
            walk.Start();
            // A hung walk keeps its thread, and the game's singletons with it, so no further walk can start.
            if (!walk.Join(WalkLimit))
            {
                failures.Add($"hang: seed {input}: no end after {WalkLimit.TotalSeconds} s");
                break;
            }
            if (outcome!.Kind != Outcome.Sound) failures.Add(outcome.ToString());
        }
        Assert.True(failures.Count == 0, $"{failures.Count} of {Inputs} damaged folders failed in {clock.Elapsed.TotalSeconds:F0} s:\n" + string.Join("\n", failures));
    }

    // What the walk counts as lost when the undamaged save, spoiled as the damage leaves it, was read by a game that wrote the
    // walked save as the change leaves it, with no side file but, where asked, a copy of the whole damaged save. Each case
    // works in a folder of its own.
    private List<string> Losses(string folder, string damage, Action<XDocument> spoil, Action<XDocument>? write = null, bool isKeptWhole = false)
    {
        string work = Path.Combine(player.Root, folder);
        DamagedInput.Copy(player.Baseline.Walked, work);
        var (declaration, spoiled) = SavedXml.Load(Path.Combine(player.Baseline.Fixture, CLocalData.FILE_NAME));
        spoil(spoiled);
        byte[] damaged = System.Text.Encoding.UTF8.GetBytes(declaration + spoiled.ToString(SaveOptions.DisableFormatting));
        if (isKeptWhole) File.WriteAllBytes(Path.Combine(work, "localSave.damaged1.xml"), damaged);
        if (write != null)
        {
            string save = Path.Combine(work, CLocalData.FILE_NAME);
            XDocument written = SavedXml.Load(save).Document;
            write(written);
            written.Save(save);
        }
        return DamagedInput.Compare(player.Baseline, work, new Damage(0, CLocalData.FILE_NAME, damage), damaged, player.Baseline.Held);
    }
}
