using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Quorvale.Career;
using Quorvale.Career.Screens;
using Quorvale.Competitions;
using Quorvale.Data;
using Quorvale.Foundation;
using Quorvale.Host;
using Quorvale.Input;
using Quorvale.Teams;

namespace Quorvale.Game.Tests;

/// <summary>What a damaged save costs: never more than the damage, and nothing without a copy of it.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private const string File = CLocalData.FILE_NAME;
    private const string Kept = "localSave.damaged1.xml";
    private const string Renamed = "renamed to ";
    private const string Repeated = "repeated", TextBeside = "a text beside it", TextWithin = "a text within it";
    private const string EntryRenamed = "an entry renamed", EntryTextWithin = "a text within an entry";

    private readonly GameSession session = GameSession.Start();

    public void Dispose() => session.Dispose();

    // Whether the player's progress under each key was read.
    private static readonly Dictionary<string, Func<bool>> Loaded = new()
    {
        ["modified_teams"] = () => CTeamDataManager.inst().mModifiedTeams.Contains("Team_ARG"),
        ["added_teams"] = () => CTeamDataManager.inst().isTeamCustom("newTeam1"),
        ["added_tournaments"] = () => CTournamentDataManager.inst().isTournamentCustom("newTournament1"),
        ["custom_teams"] = () => CCustomTeamDataManager.inst().getTeamCount() == 1,
        ["tournamentData"] = () => CTournamentManager.inst().getSave(2) != null,
        ["careerData_1"] = () => CCareerManager.inst().getSavedGame(1)?.mCareer != null,
    };

    private static XDocument Save => App.Storage.ReadXml(File);

    private static XElement Entry(XDocument save, string key) => save.Root!.Elements().Single(entry => entry.getString("key", "") == key);

    private static XElement? KeptEntry(string name, string key) =>
        App.Storage.ReadXml(name).Root!.Elements().SingleOrDefault(entry => entry.getString("key", "") == key);

    // A created team, an edited stock team, a created competition, a cup in slot 2 and a career in slot 1.
    private static void MakeProgress()
    {
        UserContent.AddTeam("newTeam1");
        UserContent.AddCompetition("newTournament1", "newTeam1", "Team_BRA");
        CTeamDataManager.inst().saveData(CTeamDataManager.inst().get("Team_ARG"), false, true);
        CompetitionRun.Start("golden_cup", slot: 2);
        StartCareer();
        CGameSettings.inst().saveSettings();
    }

    private static void StartCareer()
    {
        CCareerManager.inst().setCurrentSlot(1);
        CCareerManager.inst().createNewCareer(CCustomTeamDataManager.inst().createNewTeam("career1", true), 1, "Mud Lane", true);
    }

    // The career in slot 1 goes on to a second season, in division A with both cups.
    private static CCareer BeginSeasonOfEveryCup(out List<CTRQTeamData> league)
    {
        CCareerManager careers = CCareerManager.inst();
        careers.setCurrentSlot(1);
        careers.setCurrentCareerFromSlot(1);
        CCareer career = careers.getCurrentCareer();
        league = [career.getTeam(), .. CCareer.getPoolOfDivisionTeams(CTRQCareerSeason.DIVISION_A).Take(7)];
        career.mSeasons.Add(new CTRQCareerSeason(career.getTeam(), CTRQCareerSeason.SEASON_TYPE_3, CTRQCareerSeason.DIVISION_A, 1, league,
            career.getTeamsQualifiedForCountryCup(CTRQCareerSeason.DIVISION_A, league), career.getTeamsQualifiedForContinentalCup(league)));
        return career;
    }

    // The player goes on with the career in slot 1 for a day, which saves it.
    private static void PlayCareerADayOn()
    {
        CCareerManager careers = CCareerManager.inst();
        careers.setCurrentSlot(1);
        careers.setCurrentCareerFromSlot(1);
        careers.getCurrentCareer().mCurrentDay++;
        careers.saveCareer();
    }

    private void RestartOn(XDocument save)
    {
        App.Storage.WriteXml(File, save);
        session.Restart();
    }

    // The file that the log names as the one that keeps the unread value of the key.
    private string SideFile(string key)
    {
        string warning = Assert.Single(session.Warnings, warning => warning.Contains($"value of {key} ") && warning.Contains(" is kept as "));
        return Regex.Match(warning, @"kept as (\S+) before").Groups[1].Value;
    }

    private static IEnumerable<string> KeptFiles() =>
        Directory.GetFiles(App.Storage.Folder, "*.damaged*").Select(Path.GetFileName)!;

    [Fact]
    public void An_undamaged_save_loads_the_same_and_is_written_back_the_same()
    {
        MakeProgress();
        string before = App.Storage.ReadText(File);
        session.Restart();
        session.Restart();

        Assert.All(Loaded, each => Assert.True(each.Value(), each.Key));
        static string WithoutDate(string text) => string.Join('\n', text.Split('\n').Where(line => !line.Contains("\"dateSaved\"")));
        Assert.Equal(WithoutDate(before), WithoutDate(App.Storage.ReadText(File)));
        Assert.Empty(KeptFiles());
    }

    // A save written by the version before damaged entries were kept: a created team, an edited stock team, a created
    // competition, a cup in slot 2 and a career in slot 1. It must load whole and be written back byte for byte.
    [Fact]
    public void A_save_of_the_earlier_version_loads_whole_and_is_written_back_byte_for_byte()
    {
        byte[] earlier = System.IO.File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Data", "Fixtures", File));
        App.Storage.WriteBytes(File, earlier);
        session.Restart();

        Assert.All(Loaded, each => Assert.True(each.Value(), each.Key));
        CGameSettings.inst().saveSettings();
        session.Restart();
        CGameSettings.inst().saveSettings();

        Assert.Equal(earlier, App.Storage.ReadBytes(File));
        Assert.DoesNotContain(KeptFiles(), name => name.StartsWith("localSave."));
    }

    [Theory]
    [InlineData("modified_teams", null)]
    [InlineData("added_teams", "")]
    [InlineData("added_tournaments", "x")]
    [InlineData("custom_teams", "2")]
    [InlineData("custom_teams", "0")]
    [InlineData("tournamentData", "-1")]
    [InlineData("careerData_1", "33")]
    public void A_damaged_type_costs_nothing_and_the_damaged_file_is_kept(string key, string? type)
    {
        MakeProgress();
        XDocument save = Save;
        XElement value = new(Entry(save, key).Element("value")!);
        Entry(save, key).SetAttributeValue("type", type);
        RestartOn(save);
        string damaged = App.Storage.ReadText(File);
        Assert.True(Loaded[key](), "read at once");

        CGameSettings.inst().saveSettings();
        session.Restart();
        Assert.All(Loaded, each => Assert.True(each.Value(), each.Key));
        Assert.True(XNode.DeepEquals(value, Entry(Save, key).Element("value")));
        Assert.Equal(damaged, App.Storage.ReadText(Kept));
    }

    [Theory]
    [InlineData("added_teams", true)]
    [InlineData("careerData_1", true)]
    [InlineData("added_teams", false)]
    [InlineData("zoom", true)]
    public void Of_two_entries_of_one_key_an_unreadable_later_one_gives_way_to_the_readable_earlier(string key, bool laterUnreadable)
    {
        MakeProgress();
        CGameSettings.inst().setZoomLevel(100);
        CGameSettings.inst().saveSettings();
        XDocument save = Save;
        XElement earlier = Entry(save, key);
        var later = new XElement(earlier);
        XElement spoilt = laterUnreadable ? later : earlier;
        if (spoilt.Element("value") is { } value) value.Name = "valeu";
        else spoilt.SetAttributeValue("value", "fifty");
        save.Root!.Add(later);
        string whole = save.ToString();
        XElement readable = laterUnreadable ? earlier : later;
        RestartOn(save);

        Assert.True(key == "zoom" ? CGameSettings.inst().getZoomLevel() == 100 : Loaded[key](), key);
        CGameSettings.inst().saveSettings();
        Assert.Equal(readable.ToString(), Entry(Save, key).ToString());
        Assert.Contains(KeptFiles(), name => XNode.DeepEquals(App.Storage.ReadXml(name), XDocument.Parse(whole)));
    }

    // The game reads one of two entries of a key; the other, when it differs, is kept in a save of its own before the file is
    // written without it. A copy of the one read holds nothing more.
    [Theory]
    [InlineData("zoom", "both readable")]
    [InlineData("added_teams", "the later unreadable")]
    [InlineData("careerData_1", "the earlier unreadable")]
    [InlineData("tournamentData", "both readable")]
    [InlineData("zoom", "the same twice")]
    public void Of_two_entries_of_one_key_the_one_not_read_is_kept_aside_before_the_save_is_written_without_it(string key, string damage)
    {
        MakeProgress();
        CGameSettings.inst().setZoomLevel(100);
        CGameSettings.inst().saveSettings();
        XDocument save = Save;
        XElement earlier = Entry(save, key);
        var later = new XElement(earlier);
        switch (damage)
        {
            case "both readable" when key == "zoom": earlier.SetAttributeValue("value", "75"); break;
            case "both readable": earlier.Element("value")!.Elements().First().Remove(); break;
            case "the later unreadable": later.Element("value")!.Name = "valeu"; break;
            case "the earlier unreadable": earlier.Element("value")!.Name = "valeu"; break;
        }
        save.Root!.Add(later);
        XElement read = damage == "the later unreadable" ? earlier : later, unused = read == earlier ? later : earlier;
        string unusedText = unused.ToString();
        RestartOn(save);

        Assert.True(key == "zoom" ? CGameSettings.inst().getZoomLevel() == 100 : Loaded[key](), key);
        CGameSettings.inst().saveSettings();
        Assert.Equal(read.ToString(), Entry(Save, key).ToString());
        // The start wrote the save already; a save of its own holds the entry alone.
        string[] own = [.. KeptFiles().Where(name => App.Storage.ReadXml(name).Root!.Elements().Count() == 1)];
        if (damage == "the same twice") Assert.Empty(own);
        else Assert.Equal(unusedText, KeptEntry(Assert.Single(own), key)!.ToString());
        session.Restart();
        Assert.Equal(read.ToString(), Entry(Save, key).ToString());
    }

    [Theory]
    [InlineData("added_teams")]
    [InlineData("custom_teams")]
    [InlineData("tournamentData")]
    [InlineData("careerData_1")]
    [InlineData("zoom")]
    [InlineData("first_match_won")]
    [InlineData("language")]
    [InlineData("careerData_1", "its value twice")]
    [InlineData("tournamentData", "text beside its value")]
    public void An_unreadable_entry_stays_as_it_is_until_the_player_stores_a_new_value_which_keeps_it_aside(string key, string damage = "its value renamed")
    {
        MakeProgress();
        XDocument save = Save;
        XElement entry = Entry(save, key);
        // A flag typed as a string is a valid type, but not the flag's own.
        if (damage == "its value twice") entry.Element("value")!.AddAfterSelf(new XElement(entry.Element("value")!));
        else if (damage == "text beside its value") entry.Add("stray");
        else if (key == "first_match_won") entry.SetAttributeValue("type", CLocalData.TYPE_STRING);
        else if (entry.Element("value") is { } value) value.Name = "valeu";
        else entry.SetAttributeValue("value", "fifty");
        string unreadable = entry.ToString();
        RestartOn(save);
        CGameSettings.inst().saveSettings();
        if (key == "first_match_won") Assert.False(CLocalData.inst().getBoolValue(key, true, true));
        session.Restart();
        Assert.Equal(unreadable, Entry(Save, key).ToString());

        Log.ClearErrors();
        Log.Enabled = true;
        switch (key)
        {
            case "added_teams": UserContent.AddTeam("newTeam1"); break;
            case "custom_teams": CCustomTeamDataManager.inst().createNewTeam("career2", true); break;
            case "tournamentData": CompetitionRun.Start("asian_cup", slot: 2); break;
            case "careerData_1": StartCareer(); break;
            case "first_match_won": CLocalData.inst().setBoolValue(key, true, false); break;
            case "language":
                CLanguageSettings.setLanguage("es");
                CGameSettings.inst().saveSettings();
                break;
            default:
                CGameSettings.inst().setZoomLevel(100);
                CGameSettings.inst().saveSettings();
                break;
        }
        CLocalData.inst().saveDocument();
        string side = SideFile(key);
        Assert.Equal(unreadable, KeptEntry(side, key)!.ToString());
        Assert.NotEqual(unreadable, Entry(Save, key).ToString());
        Assert.Empty(Log.Errors);
    }

    // A plain flag or number that the damage spelled otherwise than the store writes it, as a flag in capitals or a number with
    // a sign, a leading zero or a blank, reads as what it spells. The settings that the game stores again unchanged leave the
    // entry as it was found; a new value that the player stores under its key keeps it aside first.
    [Theory]
    [InlineData("zoom", "+{0}")]
    [InlineData("zoom", "0{0}")]
    [InlineData("difficulty", "{0} ")]
    [InlineData("soundOn", "in capitals")]
    [InlineData("first_match_won", " {0}")]
    public void A_plain_value_spelled_otherwise_than_the_store_writes_it_stays_as_it_is_until_the_player_changes_it(string key, string spelling)
    {
        MakeProgress();
        XDocument save = Save;
        XElement entry = Entry(save, key);
        string written = entry.getString("value");
        entry.SetAttributeValue("value", spelling == "in capitals" ? written.ToUpperInvariant() : string.Format(spelling, written));
        string damaged = entry.ToString();
        RestartOn(save);
        bool isFlag = entry.getInt("type") == CLocalData.TYPE_BOOL;
        object Read() => isFlag ? CLocalData.inst().getBoolValue(key, false, false) : CLocalData.inst().getIntValue(key, -1, false);
        Assert.Equal(isFlag ? bool.Parse(written) : int.Parse(written), Read());

        CGameSettings.inst().saveSettings();
        session.Restart();
        CGameSettings.inst().saveSettings();
        Assert.Equal(damaged, Entry(Save, key).ToString());

        Log.ClearErrors();
        Log.Enabled = true;
        if (isFlag) CLocalData.inst().setBoolValue(key, !bool.Parse(written), true);
        else CLocalData.inst().setIntValue(key, int.Parse(written) + 1, true);
        Assert.Equal(damaged, KeptEntry(SideFile(key), key)!.ToString());
        Assert.NotEqual(damaged, Entry(Save, key).ToString());
        Assert.Empty(Log.Errors);
    }

    // Each start reads the damaged entry again, and the file differs from the last start's by the setting changed since.
    [Theory]
    [InlineData("added_teams", "a list renamed")]
    [InlineData("modified_teams", "a team without players")]
    [InlineData("careerData_1", "a career without its value")]
    [InlineData("zoom", "a number that is no number")]
    public void An_entry_that_stays_unread_is_kept_once_however_often_the_game_starts(string key, string damage)
    {
        MakeProgress();
        XDocument save = Save;
        XElement entry = Entry(save, key);
        switch (damage)
        {
            case "a list renamed": entry.Element("value")!.Elements().First().Name = "tems"; break;
            case "a team without players": entry.Descendants("team").Single().Element("players")!.Remove(); break;
            case "a career without its value": entry.Element("value")!.Name = "valeu"; break;
            default: entry.SetAttributeValue("value", "fifty"); break;
        }
        string unreadable = entry.ToString(SaveOptions.DisableFormatting);
        RestartOn(save);

        foreach (int difficulty in (int[])[CGameSettings.DIFFICULTY_EASY, CGameSettings.DIFFICULTY_HARD, CGameSettings.DIFFICULTY_NORMAL])
        {
            CGameSettings.inst().setMatchDifficulty(difficulty);
            CGameSettings.inst().saveSettings();
            session.Restart();
        }
        Assert.Equal(unreadable, Entry(Save, key).ToString(SaveOptions.DisableFormatting));
        Assert.Equal([Kept], KeptFiles());
        Assert.Equal(unreadable, KeptEntry(Kept, key)!.ToString(SaveOptions.DisableFormatting));
    }

    // A file that could not be parsed holds nothing that a copy of another file could stand for.
    [Fact]
    public void A_save_that_cannot_be_parsed_is_kept_beside_a_copy_kept_earlier()
    {
        MakeProgress();
        XDocument save = Save;
        Entry(save, "zoom").SetAttributeValue("value", "fifty");
        RestartOn(save);
        CGameSettings.inst().saveSettings();
        Assert.Equal([Kept], KeptFiles());

        string cut = App.Storage.ReadText(File)[..1000];
        App.Storage.WriteText(File, cut);
        session.Restart();
        Assert.Equal(2, KeptFiles().Count());
        Assert.Contains(KeptFiles(), name => App.Storage.ReadText(name) == cut);
    }

    // A settings value read only in part: a part dropped or unknown, or a value that the game reads as its default.
    [Theory]
    [InlineData("onlineTeamData", "a substitute renamed")]
    [InlineData("onlineTeamData", "an unknown element")]
    [InlineData("friendlyMatchData", "weather banana")]
    [InlineData("friendlyMatchData", "a stadium that is not there")]
    public void A_settings_value_read_in_part_stays_as_it_is_until_the_player_changes_it_which_keeps_it_aside(string key, string damage)
    {
        MakeProgress();
        XDocument save = Save;
        XElement value = Entry(save, key).Element("value")!;
        switch (damage)
        {
            case "a substitute renamed": value.Descendants("playerSubstituteId").First().Name = "playerSubstituteIx"; break;
            case "an unknown element": value.Element("team")!.Add(new XElement("captainId", "7")); break;
            case "weather banana": value.SetAttributeValue("weather", "banana"); break;
            default: value.SetAttributeValue("stadium", "Stadium_Nowhere"); break;
        }
        string damaged = Entry(save, key).ToString();
        RestartOn(save);

        CGameSettings.inst().saveSettings();
        session.Restart();
        CGameSettings.inst().saveSettings();
        Assert.Equal(damaged, Entry(Save, key).ToString());

        Log.ClearErrors();
        Log.Enabled = true;
        if (key == "onlineTeamData") CGameSettings.inst().setOnlineTeamKey("Team_BRA");
        else CGameSettings.inst().mData.setWeather(2);
        CGameSettings.inst().saveSettings();
        Assert.Equal(damaged, KeptEntry(SideFile(key), key)!.ToString());
        Assert.NotEqual(damaged, Entry(Save, key).ToString());
        Assert.Empty(Log.Errors);
    }

    // A career that the slot does not know, its key lost or changed by one letter or its value lost, leaves the slot empty and
    // its club in the save. A new club founded in the slot takes the old one's key, so the old one is kept aside first; a slot
    // that never held a career founds its club without a side file.
    [Theory]
    [InlineData("its key dropped")]
    [InlineData("its key misspelt")]
    [InlineData("its value renamed")]
    [InlineData("never there")]
    public void A_club_left_by_a_career_that_its_slot_does_not_know_is_kept_aside_before_a_new_club_takes_its_key(string damage)
    {
        MakeProgress();
        XDocument save = Save;
        XElement entry = Entry(save, "careerData_1");
        XElement club = save.Descendants("team").Single(team => team.getString("key", "") == "career1");
        string old = club.ToString(SaveOptions.DisableFormatting);
        switch (damage)
        {
            case "its key dropped": entry.Attribute("key")!.Remove(); break;
            case "its key misspelt": entry.SetAttributeValue("key", "ca2eerData_1"); break;
            case "its value renamed": entry.Element("value")!.Name = "valuex"; break;
            default:
                entry.Remove();
                club.Remove();
                break;
        }
        RestartOn(save);
        Assert.Null(CCareerManager.inst().getSavedGame(1));

        var slots = session.Show(new CTRQCareerSelectSlot(1));
        session.Run(3);
        slots.getSlider().selectElement("1");
        session.Run(1);
        session.Press(Key.Enter);
        session.Run(2);

        XElement founded = Save.Descendants("team").Single(team => team.getString("key", "") == "career1");
        Assert.NotEqual(old, founded.ToString(SaveOptions.DisableFormatting));
        XElement[] kept = [.. KeptFiles().Select(name => App.Storage.ReadXml(name)).Where(side => side.Root!.Elements().Count() == 1)
            .SelectMany(side => side.Descendants("team"))];
        if (damage == "never there") Assert.Empty(kept);
        else Assert.Equal(old, Assert.Single(kept).ToString(SaveOptions.DisableFormatting));
    }

    [Fact]
    public void An_unreadable_team_stays_in_its_list_and_is_kept_aside_when_the_player_edits_the_team()
    {
        MakeProgress();
        XDocument save = Save;
        XElement team = Entry(save, "modified_teams").Descendants("team").Single(each => each.getString("key", "") == "Team_ARG");
        team.Element("players")!.Remove();
        string unreadable = team.ToString();
        RestartOn(save);
        CGameSettings.inst().saveSettings();
        session.Restart();
        Assert.True(CTeamDataManager.inst().contains("Team_ARG"));
        Assert.Equal(unreadable, Entry(Save, "modified_teams").Descendants("team").Single().ToString());

        Log.Enabled = true;
        CTeamDataManager.inst().saveData(CTeamDataManager.inst().get("Team_ARG"), false, true);
        XElement kept = KeptEntry(SideFile("modified_teams"), "modified_teams")!;
        Assert.Equal(unreadable, kept.Descendants("team").Single().ToString());
        Assert.NotEqual(unreadable, Entry(Save, "modified_teams").Descendants("team").Single().ToString());
    }

    [Theory]
    [InlineData(CInputManager.MAPS_FILE, "<maps><keyboard><map name='Classic'><buttonMap keyID='5' act")]
    [InlineData(CInputManager.MAPS_FILE, "<maps><keyboard/>\u0001</maps>")]
    [InlineData(CInputManager.MAPS_FILE, "<other/>")]
    public void An_unreadable_controls_file_is_kept_before_the_defaults_are_written(string file, string text)
    {
        App.Storage.WriteText(file, text);
        session.Restart();
        CInputManager.inst().saveMaps();

        Assert.Equal(text, App.Storage.ReadText("controllerMaps.damaged1.xml"));
        Assert.Equal(3, App.Storage.ReadXml(file).Root!.Element("keyboard")!.Elements().Count());
    }

    // A name in a team that names nothing, or an attribute dropped or renamed so that the reader misses it: the team plays with
    // the stand-in, and its element stays in the save as it was found until the player stores the team, or the career its club,
    // which first keeps the element aside.
    [Theory]
    [InlineData("modified_teams", "Team_ARG", "tshirt", "skyBlu")]
    [InlineData("modified_teams", "Team_ARG", null, null)]
    [InlineData("added_teams", "newTeam1", "formation", "433-3FX")]
    [InlineData("added_teams", "newTeam1", "hair", "gingr")]
    [InlineData("added_teams", "newTeam1", "shoes_color", "charcol")]
    [InlineData("custom_teams", "career1", "stadiumKey", "stadium_333")]
    [InlineData("custom_teams", "career1", "tshirt", "tael")]
    [InlineData("custom_teams", "career1", null, null)]
    [InlineData("custom_teams", "career1", "xp", Renamed + "x0")]
    [InlineData("added_teams", "newTeam1", "eyes", Renamed + "eyeS")]
    [InlineData("modified_teams", "Team_ARG", "altTshirtLines", null)]
    [InlineData("modified_teams", "Team_ARG", "tshirt", Renamed + "tshirT")]
    [InlineData("added_teams", "newTeam1", "formation", null)]
    public void A_name_that_names_nothing_is_kept_aside_before_the_team_is_stored_again(string key, string team, string? attribute, string? name)
    {
        MakeProgress();
        XDocument save = Save;
        XElement element = Entry(save, key).Descendants("team").Single(each => each.getString("key", "") == team);
        XElement holder = attribute switch
        {
            "hair" or "xp" or "eyes" => element.Element("players")!.Elements().First(),
            "shoes_color" => element.Element("coach")!,
            _ => element,
        };
        if (name?.StartsWith(Renamed, StringComparison.Ordinal) == true)
        {
            XAttribute renamed = holder.Attribute(attribute!)!;
            renamed.Remove();
            holder.SetAttributeValue(name[Renamed.Length..], renamed.Value);
        }
        else if (attribute != null) holder.SetAttributeValue(attribute, name);
        string found = element.ToString();
        App.Storage.WriteXml(File, save);
        byte[] bytes = App.Storage.ReadBytes(File);
        session.Restart();
        Assert.True(CTeamDataManager.inst().contains(team));

        Log.Enabled = true;
        CTRQTeamData data = CTeamDataManager.inst().get(team);
        data.mShortName = "REN";
        if (key == "custom_teams") CCustomTeamDataManager.inst().updateName(team, data.getOwnName(), data.mShortName);
        else CTeamDataManager.inst().saveData(data, key == "added_teams", true);

        XElement stored = Entry(Save, key).Descendants("team").Single(each => each.getString("key", "") == team);
        Assert.Equal("REN", stored.getString("shortName"));
        if (attribute == null)
        {
            Assert.Empty(KeptFiles());
            return;
        }
        Assert.Contains(KeptFiles(), kept => App.Storage.ReadBytes(kept).AsSpan().SequenceEqual(bytes));
        Assert.Equal(found, KeptEntry(SideFile(key), key)!.Descendants("team").Single().ToString());
    }

    // An attribute of a career club's player that the damage dropped: the club plays with the stand-in, and both the club and its
    // career, whose line-up presets order the reserves by position, are kept aside as they were found before they are stored
    // again.
    [Theory]
    [InlineData("position")]
    [InlineData("number")]
    [InlineData("level")]
    [InlineData("skills")]
    [InlineData("eyes")]
    [InlineData("hair")]
    public void A_club_player_that_lost_an_attribute_keeps_his_club_and_its_career_aside_before_they_are_stored(string attribute)
    {
        MakeProgress();
        XDocument save = Save;
        XElement club = Entry(save, "custom_teams").Descendants("team").Single(each => each.getString("key", "") == "career1");
        // A reserve, whom the presets place by his position.
        XElement player = club.Element("players")!.Elements().ElementAt(27);
        Assert.NotEqual(CFormationData.POSITION_TYPE_DEFENDER, player.getInt("position"));
        player.Attribute(attribute)!.Remove();
        string foundClub = club.ToString();
        string foundCareer = Entry(save, "careerData_1").ToString();
        RestartOn(save);

        // The log of a released game, which is off but for notices, names the player, the value he lacks and its stand-in.
        List<string> notices = [];
        Log.NoticeLogged += notices.Add;
        CTRQTeamData read = CTeamDataLoader.parseTeam(XElement.Parse(foundClub), false, aIsClub: true);
        Log.NoticeLogged -= notices.Add;
        string standIn = CTeamDataWriter.writeClubPlayer(read.getList()[27]).getString(attribute);
        Assert.Contains(notices, notice => notice.Contains($"The team career1, player 27 lacks {attribute}; \"{standIn}\" stands in"));

        Log.Enabled = true;
        PlayCareerADayOn();
        CTRQTeamData data = CTeamDataManager.inst().get("career1");
        CCustomTeamDataManager.inst().updateName("career1", data.getOwnName(), "REN");
        CLocalData.inst().saveDocument();

        Assert.Equal("REN", Entry(Save, "custom_teams").Descendants("team").Single(each => each.getString("key", "") == "career1").getString("shortName"));
        Assert.Equal(foundClub, KeptEntry(SideFile("custom_teams"), "custom_teams")!.Descendants("team").Single().ToString());
        Assert.NotEqual(foundCareer, Entry(Save, "careerData_1").ToString());
        Assert.Equal(foundCareer, KeptEntry(SideFile("careerData_1"), "careerData_1")!.ToString());
    }

    // A value that an edited stock team or a made team always stores with each player, which the damage dropped: the team plays
    // with the stand-in, and stays in the save as it was found until the player stores it, which first keeps it aside.
    [Theory]
    [InlineData("modified_teams", "Team_ARG", "level")]
    [InlineData("modified_teams", "Team_ARG", "skills")]
    [InlineData("modified_teams", "Team_ARG", "skin")]
    [InlineData("added_teams", "newTeam1", "level")]
    [InlineData("added_teams", "newTeam1", "skills")]
    [InlineData("added_teams", "newTeam1", "typeHead")]
    public void A_stored_team_player_that_lost_an_attribute_keeps_his_team_aside_before_it_is_stored(string key, string team, string attribute)
    {
        MakeProgress();
        XDocument save = Save;
        XElement element = Entry(save, key).Descendants("team").Single(each => each.getString("key", "") == team);
        XElement player = element.Element("players")!.Elements().ElementAt(3);
        player.Attribute(attribute)!.Remove();
        string found = element.ToString();
        RestartOn(save);

        // The log of a released game, which is off but for notices, names the value that stands in as the teams are read.
        List<string> notices = [];
        Log.NoticeLogged += notices.Add;
        CDataLoader.inst().loadTeamData();
        CTeamPlayerData read = CTeamDataManager.inst().get(team).getList()[3];
        string standIn = CTeamDataWriter.writePlayer(read).getString(attribute);
        Assert.Contains(notices, notice => notice.Contains($"The team {team}, player 3 lacks {attribute}; \"{standIn}\" stands in"));
        // Until the team is stored, the save holds it as it was found, whatever else is written.
        CGameSettings.inst().saveSettings();
        Assert.Equal(found, Entry(Save, key).Descendants("team").Single(each => each.getString("key", "") == team).ToString());

        Log.Enabled = true;
        CTRQTeamData data = CTeamDataManager.inst().get(team);
        data.mShortName = "REN";
        CTeamDataManager.inst().saveData(data, key == "added_teams", true);

        XElement stored = Entry(Save, key).Descendants("team").Single(each => each.getString("key", "") == team);
        Assert.Equal("REN", stored.getString("shortName"));
        Assert.Equal(standIn, stored.Element("players")!.Elements().ElementAt(3).getString(attribute));
        Assert.Equal(found, KeptEntry(SideFile(key), key)!.Descendants("team").Single().ToString());
    }

    // A part of a team that the damage dropped or renamed, which the game makes up or leaves out as it reads the team: a coach,
    // his colours, a flag and its parts, the playing style. The team plays, and is kept aside as it was found before it is
    // stored again.
    [Theory]
    [InlineData("modified_teams", "Team_ARG", "coach", "shirt_sec_color")]
    [InlineData("modified_teams", "Team_ARG", "coach", "hair_color")]
    [InlineData("modified_teams", "Team_ARG", "coach", null)]
    [InlineData("modified_teams", "Team_ARG", "coach", Renamed + "coachx")]
    [InlineData("added_teams", "newTeam1", "coach", "skin_color")]
    [InlineData("added_teams", "newTeam1", "flagInfo", "iconBgColor")]
    [InlineData("added_teams", "newTeam1", "flagInfo", "existingFlagId")]
    [InlineData("added_teams", "newTeam1", "flagInfo", null)]
    [InlineData("added_teams", "newTeam1", "flagInfo", Renamed + "flagInfox")]
    [InlineData("added_teams", "newTeam1", "teamStyle", Renamed + "teamStylx")]
    [InlineData("custom_teams", "career1", "coach", "pants_color")]
    [InlineData("custom_teams", "career1", "coach", null)]
    [InlineData("custom_teams", "career1", "coach", Renamed + "coachx")]
    [InlineData("custom_teams", "career1", "flagInfo", null)]
    [InlineData("custom_teams", "career1", "flagInfo", Renamed + "flagInfx")]
    [InlineData("modified_teams", "Team_ARG", "teamStyle", Repeated)]
    [InlineData("modified_teams", "Team_ARG", "coach", TextBeside)]
    [InlineData("modified_teams", "Team_ARG", "coach", TextWithin)]
    [InlineData("added_teams", "newTeam1", "players", TextWithin)]
    [InlineData("added_teams", "newTeam1", "players", EntryRenamed)]
    [InlineData("added_teams", "newTeam1", "flagInfo", TextWithin)]
    [InlineData("custom_teams", "career1", "players", Repeated)]
    [InlineData("custom_teams", "career1", "players", EntryTextWithin)]
    public void A_part_of_a_team_that_was_dropped_or_renamed_is_kept_aside_before_the_team_is_stored_again(string key, string team, string part, string? damage)
    {
        MakeProgress();
        XDocument save = Save;
        XElement element = Entry(save, key).Descendants("team").Single(each => each.getString("key", "") == team);
        XElement holder = element.Element(part)!;
        if (damage == Repeated) holder.AddAfterSelf(new XElement(holder));
        else if (damage == TextBeside) holder.AddAfterSelf("stray words");
        else if (damage == TextWithin) holder.Add("stray words");
        else if (damage == EntryRenamed) holder.Elements().ElementAt(3).Name = "playex";
        else if (damage == EntryTextWithin) holder.Elements().ElementAt(3).Add("stray words");
        else if (damage?.StartsWith(Renamed, StringComparison.Ordinal) == true) holder.Name = damage[Renamed.Length..];
        else if (damage != null) holder.SetAttributeValue(damage, null);
        else holder.Remove();
        string found = element.ToString();
        App.Storage.WriteXml(File, save);
        session.Restart();
        Assert.True(CTeamDataManager.inst().contains(team));
        Assert.True(CTeamDataManager.inst().get(team).getCount() >= CTRQTeamData.STARTERS);
        // Until the team is stored, the save holds it as it was found, whatever else is written.
        CGameSettings.inst().saveSettings();
        Assert.Equal(found, Entry(Save, key).Descendants("team").Single(each => each.getString("key", "") == team).ToString());

        Log.Enabled = true;
        CTRQTeamData data = CTeamDataManager.inst().get(team);
        data.mShortName = "REN";
        if (key == "custom_teams") CCustomTeamDataManager.inst().updateName(team, data.getOwnName(), data.mShortName);
        else CTeamDataManager.inst().saveData(data, key == "added_teams", true);

        Assert.Equal("REN", Entry(Save, key).Descendants("team").Single(each => each.getString("key", "") == team).getString("shortName"));
        Assert.Equal(found, KeptEntry(SideFile(key), key)!.Descendants("team").Single().ToString());
    }

    // A career read with stand-ins for damaged values of its season or its line-ups plays on, and its value stays in the save
    // as it was found until the career is saved again, which first keeps it aside.
    [Theory]
    [InlineData("undamaged")]
    [InlineData("a draw that took the cards whose conditions fail")]
    [InlineData("a division that is no number")]
    [InlineData("a calendar day whose type is no number")]
    [InlineData("a season entry of a key that seasons do not keep")]
    [InlineData("a season without the entry of its type")]
    [InlineData("a season without the entry of its number")]
    [InlineData("a league without its match duration")]
    [InlineData("a league stage whose type names none")]
    [InlineData("a league stage without its type")]
    [InlineData("a league standing without its lot")]
    [InlineData("a league standing whose lot is no number")]
    [InlineData("a league standing without its yellow cards")]
    [InlineData("a league standing without its suspensions")]
    [InlineData("a league standing whose booked players were replaced by a text")]
    [InlineData("a league standing whose booked player was renamed")]
    [InlineData("a preset whose formation names nothing")]
    [InlineData("a line-up whose formation names nothing")]
    [InlineData("a preset player whose index was renamed")]
    [InlineData("a renamed preset")]
    [InlineData("a renamed preset player")]
    [InlineData("a text among a preset's players")]
    [InlineData("a renamed deck card")]
    [InlineData("a text among the decisions")]
    [InlineData("a text among the line-up's substitutes")]
    [InlineData("a deck card whose template was renamed")]
    [InlineData("a deck card whose situation names nothing")]
    [InlineData("a decision whose situation names nothing")]
    [InlineData("a preset that leaves out a player")]
    [InlineData("a missing preset")]
    [InlineData("a ground that names nothing")]
    [InlineData("a deck card that names a player whom the squad lacks")]
    [InlineData("a repeated deck card")]
    [InlineData("a deck that has drawn nothing and lost a card", "lacks the situation 0107_ARMY_CAMP")]
    [InlineData("a next card that names nothing")]
    [InlineData("a line-up that lacks a starter")]
    [InlineData("a line-up that lacks a substitute")]
    [InlineData("a career value whose attribute was renamed")]
    [InlineData("a career value that lacks an attribute")]
    [InlineData("a line-up whose attribute was renamed")]
    [InlineData("a deck with an attribute that it does not keep")]
    [InlineData("a header mark that is no flag")]
    [InlineData("a creation date that is no date")]
    [InlineData("a renamed line-up", "The career in slot 1 has no line-up")]
    [InlineData("a missing line-up", "The career in slot 1 has no line-up")]
    [InlineData("a repeated line-up", "The career in slot 1, <value> holds <team> more than once")]
    [InlineData("a repeated deck", "The career in slot 1, <value> holds <deck> more than once")]
    [InlineData("a renamed list of presets", "The career in slot 1, <value> holds <presetsx>")]
    [InlineData("a text among the career's parts", "The career in slot 1, <value> holds text")]
    [InlineData("a comment other than the slot's", "The career in slot 1, <value> holds a comment")]
    [InlineData("a selected preset beyond the three", "The career in slot 1 has line-up preset 9 selected")]
    [InlineData("a selected preset below the first", "The career in slot 1 has line-up preset 0 selected")]
    [InlineData("a current day beyond the calendar", "The career in slot 1 has day 9999 stored as its current day")]
    [InlineData("a current day below the first", "The career in slot 1 has day -1 stored as its current day")]
    public void A_career_read_with_stand_ins_is_kept_aside_before_it_is_saved_again(string damage, string? notice = null)
    {
        MakeProgress();
        // A line-up that is lost is looked for where the player chose a preset other than the first.
        if (damage is "a renamed line-up" or "a missing line-up") CCareerManager.inst().getCurrentCareer().cycleSelectedPreset();
        // A sound deck lacks what a draw took from it, as the cards whose conditions no longer hold.
        bool isSound = damage is "undamaged" or "a draw that took the cards whose conditions fail";
        if (damage == "a draw that took the cards whose conditions fail")
        {
            CCareer drawing = CCareerManager.inst().getCurrentCareer();
            drawing.mNextCardName = drawing.mDeck.getNextCard()!.getKey();
            Assert.True(drawing.mDeck.mCurrentSituationsDeck.Count < CTRQSituationDataManager.inst().getStartingDeck().Count);
            CCareerManager.inst().saveCareer();
        }
        XDocument save = Save;
        XElement entry = Entry(save, "careerData_1");
        XElement season = entry.Descendants(CSeasonData.SEASON_ELEMENT).Last();
        XElement written = new(entry.Element("value")!.Element("team")!);
        switch (damage)
        {
            case "a division that is no number": season.Descendants("division").Single().SetAttributeValue("division", "B"); break;
            case "a calendar day whose type is no number": season.Descendants("day").First().SetAttributeValue("type", "banana"); break;
            case "a season entry of a key that seasons do not keep": season.Add(new XElement("data", new XAttribute("key", "weather"), new XElement("weather"))); break;
            case "a season without the entry of its type": SeasonEntry(season, "typeOfSeason").Remove(); break;
            case "a season without the entry of its number": SeasonEntry(season, "numberOfSeason").Remove(); break;
            case "a league without its match duration": season.Descendants("tournament").First().SetAttributeValue("mMatchDuration", null); break;
            case "a league stage whose type names none": season.Descendants("tournamentStage").First().SetAttributeValue("mType", "xyz"); break;
            case "a league stage without its type": season.Descendants("tournamentStage").First().SetAttributeValue("mType", null); break;
            case "a league standing without its lot": season.Descendants("teamStat").First().SetAttributeValue("mRandomTiebreaker", null); break;
            case "a league standing whose lot is no number": season.Descendants("teamStat").First().SetAttributeValue("mRandomTiebreaker", "NaN"); break;
            case "a league standing without its yellow cards": season.Descendants("teamStat").First().Element("mYellowCardPlayers")!.Remove(); break;
            case "a league standing without its suspensions": season.Descendants("teamStat").First().Element("mKickedPlayers")!.Remove(); break;
            case "a league standing whose booked players were replaced by a text": season.Descendants("mYellowCardPlayers").First().ReplaceNodes("stray words"); break;
            case "a league standing whose booked player was renamed": season.Descendants("mYellowCardPlayers").First().Add(new XElement("playerx", 6)); break;
            case "a renamed preset": entry.Descendants("preset").ElementAt(1).Name = "presex"; break;
            case "a renamed preset player": entry.Descendants("preset").First().Descendants("player").Last().Name = "playex"; break;
            case "a text among a preset's players": entry.Descendants("preset").First().Element("players")!.Add("stray words"); break;
            case "a renamed deck card": entry.Descendants("deck").Single().Elements("card").First().Name = "carx"; break;
            case "a text among the decisions": entry.Descendants("decisions").Single().Add("stray words"); break;
            case "a text among the line-up's substitutes": entry.Element("value")!.Element("team")!.Element("playersSubstitutes")!.Add("stray words"); break;
            case "a preset whose formation names nothing": entry.Descendants("preset").First().SetAttributeValue("formation", "4-4-3"); break;
            case "a line-up whose formation names nothing": entry.Element("value")!.Element("team")!.SetAttributeValue("formation", "4-4-3"); break;
            case "a preset player whose index was renamed": Rename(entry.Descendants("preset").First().Descendants("player").Last().Attribute("index")!, "kndex"); break;
            case "a deck card whose template was renamed": Rename(entry.Descendants("deck").Single().Elements("card").First().Attribute("templateId")!, "templateIx"); break;
            case "a deck card whose situation names nothing": entry.Descendants("deck").Single().Elements("card").First().SetAttributeValue("templateId", "False"); break;
            case "a decision whose situation names nothing":
                entry.Descendants("decisions").Single().Add(new XElement("decision", new XAttribute("decisionTaken", "yes"),
                    new XElement("card", new XAttribute("templateId", "0405_MOWER_BROKEN_"), new XElement("players"))));
                break;
            case "a preset that leaves out a player": entry.Descendants("preset").ElementAt(1).Descendants("player").ElementAt(24).Remove(); break;
            case "a missing preset": entry.Descendants("preset").Last().Remove(); break;
            case "a ground that names nothing": entry.Element("value")!.SetAttributeValue("typeOfFloor", "False"); break;
            case "a next card that names nothing": entry.Element("value")!.SetAttributeValue("nextCardName", "0109_DAY_OF"); break;
            case "a line-up that lacks a starter": entry.Element("value")!.Element("team")!.Element("playersStarter")!.Elements().ElementAt(4).Remove(); break;
            case "a line-up that lacks a substitute": entry.Element("value")!.Element("team")!.Element("playersSubstitutes")!.Elements().ElementAt(2).Remove(); break;
            case "a career value whose attribute was renamed": Rename(entry.Element("value")!.Attribute("situationsEnabled")!, "sItuationsEnabled"); break;
            case "a career value that lacks an attribute": entry.Element("value")!.Attribute("lowMoraleHintShown")!.Remove(); break;
            case "a line-up whose attribute was renamed": Rename(entry.Element("value")!.Element("team")!.Attribute("formation")!, "formatimn"); break;
            case "a deck with an attribute that it does not keep": entry.Descendants("deck").Single().SetAttributeValue("sized", "3"); break;
            case "a header mark that is no flag": entry.Element("value")!.SetAttributeValue("empty", "filse"); break;
            case "a creation date that is no date": entry.Element("value")!.SetAttributeValue("dateCreated", "banana"); break;
            case "a deck card that names a player whom the squad lacks":
                entry.Descendants("deck").Single().Elements("card").First().Element("players")!.Add(new XElement("player", new XAttribute("index", 30)));
                break;
            case "a deck that has drawn nothing and lost a card": entry.Descendants("deck").Single().Elements("card").ElementAt(3).Remove(); break;
            case "a repeated deck card":
                XElement card = entry.Descendants("deck").Single().Elements("card").ElementAt(19);
                card.AddAfterSelf(new XElement(card));
                break;
            case "a renamed line-up": entry.Element("value")!.Element("team")!.Name = "teamx"; break;
            case "a missing line-up": entry.Element("value")!.Element("team")!.Remove(); break;
            case "a repeated line-up": entry.Element("value")!.Element("team")!.AddAfterSelf(new XElement(entry.Element("value")!.Element("team")!)); break;
            case "a repeated deck": entry.Element("value")!.Element("deck")!.AddAfterSelf(new XElement(entry.Element("value")!.Element("deck")!)); break;
            case "a renamed list of presets": entry.Element("value")!.Element("presets")!.Name = "presetsx"; break;
            case "a text among the career's parts": entry.Element("value")!.Element("decisions")!.AddAfterSelf("stray words"); break;
            case "a comment other than the slot's": entry.Element("value")!.Nodes().OfType<XComment>().Single().Value = "save#3"; break;
            case "a selected preset beyond the three": entry.Element("value")!.SetAttributeValue("currentTeamPreset", "8"); break;
            case "a selected preset below the first": entry.Element("value")!.SetAttributeValue("currentTeamPreset", "-1"); break;
            case "a current day beyond the calendar": entry.Element("value")!.SetAttributeValue("currentDay", "9999"); break;
            case "a current day below the first": entry.Element("value")!.SetAttributeValue("currentDay", "-1"); break;
        }
        string found = entry.ToString();
        RestartOn(save);
        Assert.True(Loaded["careerData_1"]());
        // The log of a released game, which is off but for notices, says what stood in: the start-up's reading of the career,
        // heard again here, where the test listens. A sound career tells nothing.
        List<string> notices = [];
        Log.NoticeLogged += notices.Add;
        Assert.NotNull(new CCareerSaveGame(new XElement(Entry(Save, "careerData_1").Element("value")!)).mCareer);
        Log.NoticeLogged -= notices.Add;
        if (isSound) Assert.Empty(notices);
        else if (notice != null) Assert.Contains(notices, each => each.Contains(notice));

        Log.Enabled = true;
        CCareerManager careers = CCareerManager.inst();
        careers.setCurrentSlot(1);
        careers.setCurrentCareerFromSlot(1);
        // Its home matches are played on a ground that there is.
        Assert.True(CTRQStadiumDataManager.inst().mFloorTypes.contains(careers.getCurrentCareer().mTypeOfFloor));
        // It fields eleven, and keeps the rest of its squad on the bench or in the reserve.
        CTeamMatchValues lineUp = careers.getCurrentCareer().mTeamMatchValues;
        Assert.Equal(CTRQTeamData.STARTERS, lineUp.mStartingPlayers.Count);
        Assert.Equal(Enumerable.Range(0, CTRQTeamData.CAREER_SQUAD_SIZE), lineUp.mStartingPlayers.Concat(lineUp.mStartingSubstitutes).Concat(lineUp.mReserveOrderedPlayers).Order());
        // One that was lost is the line-up of the selected preset, which the game keeps as it keeps the line-up.
        if (damage is "a renamed line-up" or "a missing line-up")
        {
            Assert.Equal("424ZONE", written.getString("formation"));
            Assert.Equal(written.Element("playersStarter")!.Elements().Select(player => int.Parse(player.Value)), lineUp.mStartingPlayers);
            Assert.Equal(written.getString("formation"), lineUp.mStartingFormation);
        }
        string next = careers.getCurrentCareer().mNextCardName;
        Assert.True(next == "" || CTRQSituationDataManager.inst().contains(next), next);
        // Its situation cards name players of its squad.
        Assert.All(careers.getCurrentCareer().mDeck.mCurrentSituationsDeck, card => Assert.All(card.mPlayersInvolved, player => Assert.InRange(player, 0, CTRQTeamData.CAREER_SQUAD_SIZE - 1)));
        // It holds one card of each situation, each drawn by its own weight.
        Assert.Distinct(careers.getCurrentCareer().mDeck.mCurrentSituationsDeck.Select(card => card.getKey()));
        careers.getCurrentCareer().mCurrentDay++;
        careers.saveCareer();
        CLocalData.inst().saveDocument();

        Assert.NotEqual(found, Entry(Save, "careerData_1").ToString());
        if (isSound) Assert.Empty(KeptFiles());
        else Assert.Equal(found, KeptEntry(SideFile("careerData_1"), "careerData_1")!.ToString());
    }

    // A sound career in its second season, whose seasons stand in the save or in files of their own, reads without a word to
    // the log and keeps nothing aside, however often it is saved and read again.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sound_career_reads_without_a_notice_and_keeps_nothing_aside(bool isInSeasonFiles)
    {
        CCareerManager.inst().mUseSeasonFiles = isInSeasonFiles;
        StartCareer();
        CCareerManager.inst().getCurrentCareer().abandonSeason();
        CLocalData.inst().saveDocument();
        for (int start = 0; start < 2; start++)
        {
            session.Restart();
            CCareerManager.inst().mUseSeasonFiles = isInSeasonFiles;
            List<string> notices = [];
            Log.NoticeLogged += notices.Add;
            var read = new CCareerSaveGame(new XElement(Entry(Save, "careerData_1").Element("value")!));
            Log.NoticeLogged -= notices.Add;
            Assert.Equal(2, read.mCareer!.mSeasons.Count);
            Assert.False(read.isReadInPart());
            Assert.Empty(notices);
            PlayCareerADayOn();
            CLocalData.inst().saveDocument();
            Assert.Empty(KeptFiles());
        }
    }

    private static XElement SeasonEntry(XElement season, string key) => season.Elements("data").Single(entry => entry.getString("key", "") == key);

    // A season finds its days, its competitions and a career its seasons by their places, and the game writes each once: one
    // that the damage repeated or took moves the rest. The career plays on with a competition or a season as it stands, and
    // with a calendar laid out again as its season holds it; its value stays in the save as it was found until the career is
    // saved again, which first keeps it aside. A sound career makes neither. A copy of the save that an earlier start kept for
    // other damage holds a repeated season or competition only once, and does not keep the career as the damage left it.
    [Theory]
    [InlineData("undamaged", CTRQCareerSeasonCalendar.DAYS_IN_SEASON, 1, 1, null)]
    [InlineData("a repeated calendar day", CTRQCareerSeasonCalendar.DAYS_IN_SEASON, 1, 1, "A season's calendar holds 116 days, where a season has 115")]
    [InlineData("a lost calendar day", CTRQCareerSeasonCalendar.DAYS_IN_SEASON, 1, 1, "A season's calendar holds 114 days, where a season has 115")]
    [InlineData("a repeated competition", CTRQCareerSeasonCalendar.DAYS_IN_SEASON, 2, 1, "A season holds the competition career_league_d more than once")]
    [InlineData("a repeated season", CTRQCareerSeasonCalendar.DAYS_IN_SEASON, 1, 2, "The career in slot 1 holds season 0 more than once")]
    [InlineData("a text among the seasons", CTRQCareerSeasonCalendar.DAYS_IN_SEASON, 1, 1, "The career in slot 1, <seasons> holds text")]
    [InlineData("a repeated competition", CTRQCareerSeasonCalendar.DAYS_IN_SEASON, 2, 1, "A season holds the competition career_league_d more than once", true)]
    [InlineData("a repeated season", CTRQCareerSeasonCalendar.DAYS_IN_SEASON, 1, 2, "The career in slot 1 holds season 0 more than once", true)]
    public void A_career_whose_day_competition_or_season_was_repeated_or_lost_plays_on_and_is_kept_aside(string damage, int days, int competitions,
        int seasons, string? notice, bool isSaveKeptEarlier = false)
    {
        MakeProgress();
        XDocument save = Save;
        if (isSaveKeptEarlier) App.Storage.WriteXml(App.Storage.FreeKeptName(File), save);
        XElement entry = Entry(save, "careerData_1");
        XElement season = entry.Descendants(CSeasonData.SEASON_ELEMENT).Last();
        XElement day = season.Descendants("day").ElementAt(3);
        switch (damage)
        {
            case "a repeated calendar day": day.AddAfterSelf(new XElement(day)); break;
            case "a lost calendar day": day.Remove(); break;
            case "a repeated competition": season.Descendants("tournament").Single().AddAfterSelf(new XElement(season.Descendants("tournament").Single())); break;
            case "a repeated season": season.AddAfterSelf(new XElement(season)); break;
            case "a text among the seasons": season.AddBeforeSelf("stray words"); break;
        }
        string found = entry.ToString();
        RestartOn(save);
        Assert.True(Loaded["careerData_1"]());
        // The log of a released game, which is off but for notices, says what was read as it stands.
        List<string> notices = [];
        Log.NoticeLogged += notices.Add;
        Assert.NotNull(new CCareerSaveGame(new XElement(Entry(Save, "careerData_1").Element("value")!)).mCareer);
        Log.NoticeLogged -= notices.Add;
        if (notice == null) Assert.Empty(notices);
        else Assert.Contains(notices, each => each.Contains(notice));

        Log.Enabled = true;
        CCareerManager careers = CCareerManager.inst();
        careers.setCurrentSlot(1);
        careers.setCurrentCareerFromSlot(1);
        CCareer career = careers.getCurrentCareer();
        Assert.Equal(seasons, career.mSeasons.Count);
        Assert.Equal(days, career.getCurrentSeasonCalendar().mDays.Count);
        Assert.Equal(competitions, career.getCurrentSeason().mTournaments.Count);
        PlayCareerADayOn();
        CLocalData.inst().saveDocument();

        Assert.NotEqual(found, Entry(Save, "careerData_1").ToString());
        if (notice == null) Assert.Empty(KeptFiles());
        else Assert.Equal(found, KeptEntry(SideFile("careerData_1"), "careerData_1")!.ToString());
        // The damage stays in the save as it was read, so a later start, which reads it again, keeps no further copy of it.
        int kept = KeptFiles().Count();
        session.Restart();
        PlayCareerADayOn();
        Assert.Equal(kept, KeptFiles().Count());
    }

    // A calendar finds a day by its place, so one that the damage took a day from, or repeated one in, would move every day
    // after it off its competition's days: a round would have no day, and the season, which ends with the league's last
    // match, could never end. The days follow from the rest of the season, so such a calendar, or one that the damage took
    // whole, is laid out again as the season holds it, with the rivals drawn so far and the friendly booked; the club plays
    // the season to its end, the club world cup that a won continental cup brings late in the season too, and the career
    // was kept aside as it was found before it was first written again.
    [Theory]
    [InlineData("a free day lost", 40, 1)]
    [InlineData("a drawn match day lost", 59, 1)]
    [InlineData("days lost from the friendly on", 10, 7)]
    [InlineData("the last days lost", 100, 15)]
    [InlineData("a match day repeated", 31, 1)]
    [InlineData("every day lost", 0, CTRQCareerSeasonCalendar.DAYS_IN_SEASON)]
    [InlineData("the calendar lost", 0, 0)]
    public void A_career_whose_calendar_lost_or_repeated_days_plays_the_season_laid_out_again_to_its_end(string damage, int from, int count)
    {
        CCareer career = PlayIntoContinentalKnockout();
        CCareerManager careers = CCareerManager.inst();
        List<CCalendarDay> sound = [.. career.getCurrentSeasonCalendar().mDays];
        Assert.Equal(CTRQCareerSeasonCalendar.FRIENDLY_MATCH, sound[10].Type);
        Assert.True(sound[59].hasMatch());
        Assert.False(sound[73].hasMatch());

        XDocument save = Save;
        XElement entry = Entry(save, "careerData_1");
        XElement season = entry.Descendants(CSeasonData.SEASON_ELEMENT).Last();
        List<XElement> days = [.. season.Descendants("day").Skip(from).Take(Math.Max(count, 1))];
        if (damage.EndsWith("repeated")) days[0].AddAfterSelf(new XElement(days[0]));
        else if (damage == "the calendar lost") SeasonEntry(season, "calendar").Remove();
        else days.ForEach(day => day.Remove());
        string found = entry.ToString();
        RestartOn(save);
        careers = CCareerManager.inst();
        careers.setCurrentSlot(1);
        careers.setCurrentCareerFromSlot(1);
        career = careers.getCurrentCareer();
        Assert.Equal(sound, career.getCurrentSeasonCalendar().mDays);
        Assert.Equal(56, career.mCurrentDay);

        Log.Enabled = true;
        PlayCareerDays(career, CTRQCareerSeasonCalendar.DAYS_IN_SEASON - 1);
        CTournament worldCup = career.getTournament(CTRQCareerSeasonCalendar.WORLD_CUP_MATCH)!;
        Assert.Equal(CTRQCareerSeason.WORLD_CUP_KEY, worldCup.mId);
        Assert.All(career.getCurrentSeason().mTournaments, competition => Assert.Equal((true, career.getTeam()), (competition.isEnded(), competition.getWinner())));
        CLocalData.inst().saveDocument();
        Assert.Equal(found, KeptEntry(SideFile("careerData_1"), "careerData_1")!.ToString());
        career.startNewSeason();
        Assert.Equal(2, career.getCurrentSeason().mNumberOfSeason);
    }

    // A calendar laid out again enters a drawn match as its draw did, only against a rival: where the damage also took the
    // rival of the club's drawn match, its day stays reserved for its competition, and the career is read.
    [Fact]
    public void A_calendar_laid_out_again_keeps_the_day_of_a_drawn_match_without_a_rival_reserved()
    {
        CCareer career = PlayIntoContinentalKnockout();
        CCareerManager careers = CCareerManager.inst();
        List<CCalendarDay> sound = [.. career.getCurrentSeasonCalendar().mDays];
        Assert.True(sound[59].hasMatch());

        XDocument save = Save;
        XElement season = Entry(save, "careerData_1").Descendants(CSeasonData.SEASON_ELEMENT).Last();
        season.Descendants("day").ElementAt(40).Remove();
        XElement drawn = SeasonEntry(season, "tournaments").Descendants("tournament").ElementAt(2).Descendants("tournamentMatch")
            .Single(match => !match.getBool("mPlayed") && (match.getString("mTeam1") == career.mTeamKey || match.getString("mTeam2") == career.mTeamKey));
        drawn.SetAttributeValue(drawn.getString("mTeam1") == career.mTeamKey ? "mTeam2" : "mTeam1", "null");
        RestartOn(save);
        careers = CCareerManager.inst();
        careers.setCurrentSlot(1);
        careers.setCurrentCareerFromSlot(1);
        career = careers.getCurrentCareer();

        Assert.Equal([.. sound[..59], new CCalendarDay(CTRQCareerSeasonCalendar.CONTINENTAL_CUP_MATCH, ""), .. sound[60..]], career.getCurrentSeasonCalendar().mDays);
        Assert.Equal(56, career.mCurrentDay);
    }

    // A career in a season of each competition, in which the club has played through the continental cup's group stage to
    // its first knockout round, which is drawn, and booked the friendly of day 10; saved.
    private static CCareer PlayIntoContinentalKnockout()
    {
        MakeProgress();
        CCareerManager careers = CCareerManager.inst();
        CCareer career = BeginSeasonOfEveryCup(out _);
        career.mCurrentDay = 0;
        PlayCareerDays(career, 56);
        careers.saveCareer();
        CLocalData.inst().saveDocument();
        return career;
    }

    // The club wins each match of its days up to the day, books a friendly on the board's friendly days, and goes on to the
    // club world cup when it wins the continental cup.
    private static void PlayCareerDays(CCareer career, int until)
    {
        for (; career.mCurrentDay < until; career.mCurrentDay++)
        {
            int day = career.mCurrentDay;
            if (career.isFriendlyMatchDay(day)) career.addFriendlyMatch("Team_ESP");
            if (!career.isMatchDay(day) || career.getCurrentTournamentToPlayThisDay(day) is not { } competition) continue;
            competition.simulateUntilNextPlayerMatch();
            bool atHome = competition.getCurrentMatch()!.getTeam1() == career.getTeam();
            competition.setCurrentMatchResult(atHome ? 2 : 0, atHome ? 0 : 2, 0, 0);
            competition.simulateUntilNextPlayerMatch();
            if (competition.mId == CTRQCareerSeason.CONTINENTAL_CUP_KEY && competition.getWinner() == career.getTeam()) career.qualifiedToWorldCup();
        }
    }

    // A season holds the competitions that the days of its calendar are for, each at the place of their type, and none of them
    // can be made again as it was: one whose competition the damage dropped or renamed cannot be read. A current season leaves
    // its career unread, which stays in the save as it was found, and a new career in its slot keeps it aside first; a past one
    // stays among the seasons as it was found while the career plays on, and since it is written before the seasons that were
    // read, the career is kept aside as it was found first.
    [Theory]
    [InlineData("career_league_a", "dropped", true)]
    [InlineData(CTRQCareerSeason.COUNTRY_CUP_KEY, "dropped", true)]
    [InlineData(CTRQCareerSeason.COUNTRY_CUP_KEY, "renamed", true)]
    [InlineData(CTRQCareerSeason.CONTINENTAL_CUP_KEY, "dropped", true)]
    [InlineData(CTRQCareerSeason.CONTINENTAL_CUP_KEY, "renamed", true)]
    [InlineData(CTRQCareerSeason.WORLD_CUP_KEY, "dropped", true)]
    [InlineData(CTRQCareerSeason.CONTINENTAL_CUP_KEY, "dropped", false)]
    public void A_career_season_that_lost_a_competition_is_not_read_and_stays_as_it_was_found(string competition, string damage, bool isCurrent)
    {
        MakeProgress();
        CCareerManager careers = CCareerManager.inst();
        CCareer career = BeginSeasonOfEveryCup(out List<CTRQTeamData> league);
        if (competition == CTRQCareerSeason.WORLD_CUP_KEY) career.qualifiedToWorldCup();
        if (!isCurrent) career.mSeasons.Add(new CTRQCareerSeason(career.getTeam(), CTRQCareerSeason.SEASON_TYPE_1, CTRQCareerSeason.DIVISION_A, 2, league, null, null));
        career.mCurrentDay = 9;
        careers.saveCareer();
        CLocalData.inst().saveDocument();
        XDocument save = Save;
        XElement entry = Entry(save, "careerData_1");
        XElement season = entry.Descendants(CSeasonData.SEASON_ELEMENT).ElementAt(1);
        XElement lost = season.Descendants("tournament").Single(each => each.getString("tournamentType") == competition);
        if (damage == "dropped") lost.Remove();
        else lost.Name = "tournamenu";
        string found = entry.ToString(), foundSeason = season.ToString();
        RestartOn(save);

        careers = CCareerManager.inst();
        if (isCurrent)
        {
            Assert.Null(careers.getSavedGame(1)!.mCareer);
            CGameSettings.inst().saveSettings();
            session.Restart();
            Assert.Equal(found, Entry(Save, "careerData_1").ToString());
            Log.Enabled = true;
            StartCareer();
            CLocalData.inst().saveDocument();
            Assert.Equal(found, KeptEntry(SideFile("careerData_1"), "careerData_1")!.ToString());
            return;
        }
        careers.setCurrentSlot(1);
        careers.setCurrentCareerFromSlot(1);
        Assert.Equal([0, 2], careers.getCurrentCareer().mSeasons.Select(each => each.mNumberOfSeason));
        Log.Enabled = true;
        PlayCareerADayOn();
        CLocalData.inst().saveDocument();
        Assert.Contains(Entry(Save, "careerData_1").Descendants(CSeasonData.SEASON_ELEMENT), each => each.ToString() == foundSeason);
        Assert.Equal(found, KeptEntry(SideFile("careerData_1"), "careerData_1")!.ToString());
    }

    // An attribute of a career's line-up, or of one of its presets, that the damage dropped, renamed or turned to another team:
    // the career plays on with what the game takes where the value is missing (its own club, the normal attitude, the formation
    // of its club or of a new one), the log names the attribute and its stand-in, the other presets keep what they were saved
    // with, and the career is kept aside as it was found before it is saved again.
    [Theory]
    [InlineData("team", "keyName", null)]
    [InlineData("team", "keyName", Renamed + "keyNamf")]
    [InlineData("team", "keyName", "Team_ARG")]
    [InlineData("team", "keyName", "career2")]
    [InlineData("team", "formation", null)]
    [InlineData("team", "formation", Renamed + "formatiom")]
    [InlineData("team", "teamAttitude", null)]
    [InlineData("team", "teamAttitude", Renamed + "teamAttitudf")]
    [InlineData("preset", "formation", null)]
    [InlineData("preset", "formation", Renamed + "formatiom")]
    [InlineData("preset", "attitude", null)]
    [InlineData("preset", "attitude", Renamed + "attitudf")]
    public void A_career_line_up_or_preset_that_lost_an_attribute_plays_with_its_stand_in_and_is_kept_aside(string element, string attribute, string? damage)
    {
        MakeProgress();
        XDocument save = Save;
        XElement entry = Entry(save, "careerData_1");
        XElement lineUp = entry.Element("value")!.Element("team")!;
        XElement[] presets = [.. entry.Descendants("preset")];
        // The line-up and its selected preset play defensively, and the last preset attacks, unlike the fresh ones.
        lineUp.SetAttributeValue("teamAttitude", CTeamMatchValues.ATTITUDE_DEFENSIVE);
        presets[0].SetAttributeValue("attitude", CTeamMatchValues.ATTITUDE_DEFENSIVE);
        presets[2].SetAttributeValue("attitude", CTeamMatchValues.ATTITUDE_OFFENSIVE);
        string[] LineUpOf(XElement team) => [team.getString("keyName"), team.getString("formation"), team.getString("teamAttitude")];
        string[] PresetOf(XElement preset) => [preset.getString("formation"), preset.getString("attitude")];
        string[] savedLineUp = LineUpOf(lineUp);
        string[][] savedPresets = [.. presets.Select(PresetOf)];
        string clubFormation = CTeamDataManager.inst().get("career1").mFormationID;

        XElement holder = element == "team" ? lineUp : presets[1];
        if (damage == null) holder.Attribute(attribute)!.Remove();
        else if (damage.StartsWith(Renamed, StringComparison.Ordinal)) Rename(holder.Attribute(attribute)!, damage[Renamed.Length..]);
        else holder.SetAttributeValue(attribute, damage);
        string found = entry.ToString();
        RestartOn(save);
        Assert.True(Loaded["careerData_1"]());

        string standIn = attribute switch
        {
            "keyName" => "career1",
            "formation" => element == "team" ? clubFormation : CReferences.DEFAULT_FORMATION,
            _ => CXml.toText(CTeamMatchValues.ATTITUDE_NORMAL),
        };
        // The log of a released game, which is off but for notices, names the attribute and its stand-in as the career is read.
        List<string> notices = [];
        Log.NoticeLogged += notices.Add;
        Assert.NotNull(new CCareerSaveGame(new XElement(Entry(Save, "careerData_1").Element("value")!)).mCareer);
        Assert.Contains([.. notices, .. CReferences.getStandIns()], notice => notice.Contains(attribute) && (notice.Contains($"\"{standIn}\" stands in") || notice.Contains($"; {standIn} stands in")));
        string[] expectedLineUp = [.. savedLineUp];
        string[] expectedPreset = [.. savedPresets[1]];
        if (element == "team") expectedLineUp[Array.IndexOf(["keyName", "formation", "teamAttitude"], attribute)] = standIn;
        else expectedPreset[Array.IndexOf(["formation", "attitude"], attribute)] = standIn;

        Log.Enabled = true;
        CCareerManager careers = CCareerManager.inst();
        careers.setCurrentSlot(1);
        careers.setCurrentCareerFromSlot(1);
        CCareer career = careers.getCurrentCareer();
        XElement played = career.mTeamMatchValues.serialize();
        Assert.Equal(expectedLineUp, LineUpOf(played));
        Assert.Same(CTeamDataManager.inst().get("career1"), career.mTeamMatchValues.mTeamData);
        string[] PlayedPreset(int index) => [career.mTeamPresets[index].mFormation, CXml.toText(career.mTeamPresets[index].mAttitude)];
        // The selected preset follows the line-up as it is played; the others are as they were saved, but for the stand-in.
        Assert.Equal(LineUpOf(played)[1..], PlayedPreset(0));
        Assert.Equal(expectedPreset, PlayedPreset(1));
        Assert.Equal(savedPresets[2], PlayedPreset(2));
        Assert.All(career.mTeamPresets, preset => Assert.Equal(Enumerable.Range(0, CTRQTeamData.CAREER_SQUAD_SIZE), preset.mPlayers.Order()));

        PlayCareerADayOn();
        CLocalData.inst().saveDocument();
        Assert.NotEqual(found, Entry(Save, "careerData_1").ToString());
        Assert.Equal(found, KeptEntry(SideFile("careerData_1"), "careerData_1")!.ToString());
    }

    // The screens show the three line-up presets of a career, and a preset is what the squad screen picks players from.
    [Theory]
    [InlineData("a preset that leaves out a player")]
    [InlineData("a preset that names a player twice")]
    [InlineData("a missing preset")]
    [InlineData("no presets")]
    public void A_career_whose_presets_were_damaged_has_three_that_hold_the_whole_squad(string damage)
    {
        MakeProgress();
        XDocument save = Save;
        XElement entry = Entry(save, "careerData_1");
        XElement[] presets = [.. entry.Descendants("preset")];
        List<int> second = [.. CCareerManager.inst().getSavedGame(1)!.mCareer!.mTeamPresets[1].mPlayers];
        switch (damage)
        {
            case "a preset that leaves out a player": presets[1].Descendants("player").ElementAt(24).Remove(); break;
            case "a preset that names a player twice": presets[1].Descendants("player").ElementAt(24).SetAttributeValue("index", second[0]); break;
            case "a missing preset": presets[2].Remove(); break;
            case "no presets": presets.Remove(); break;
        }
        RestartOn(save);

        CCareerManager.inst().setCurrentSlot(1);
        CCareerManager.inst().setCurrentCareerFromSlot(1);
        CCareer career = CCareerManager.inst().getCurrentCareer();
        Assert.Equal(3, career.mTeamPresets.Count);
        Assert.All(career.mTeamPresets, preset => Assert.Equal(Enumerable.Range(0, CTRQTeamData.CAREER_SQUAD_SIZE), preset.mPlayers.Order()));
        // A player whom the damage took from a preset joins its end, among the reserves.
        if (damage.StartsWith("a preset", StringComparison.Ordinal)) Assert.Equal([.. second.Where((_, at) => at != 24), second[24]], career.mTeamPresets[1].mPlayers);
        if (damage == "a missing preset") Assert.Equal(second, career.mTeamPresets[1].mPlayers);

        // Swapping a player in the chosen preset finds both in it.
        career.mCurrentTeamPreset = 1;
        career.updateCurrentPresetPlayers(second[24], second[0]);
    }

    // A stored number that is no number reads as it always has, mostly 0, and the game plays on with that; what the save held
    // stays in it as it was found until the player stores the value again, which first keeps it aside. So does a number that
    // the game keeps otherwise than it was found: beyond the range that its record holds, or too big for the record's type, as
    // the next store would write it in the game's own form.
    // The competition slots, the ranks and the finals won are lists that the game writes anew from what it read: a part of them
    // that damage renamed, or text beside it, was passed over or read as missing, and the list is kept aside as it was found
    // before it is stored again. The slot of the other name stays as it was found; the rank that lost its winners plays on.
    [Theory]
    [InlineData(CTournamentManager.KEY_SAVES, "undamaged", null)]
    [InlineData(CTournamentManager.KEY_SAVES, "a slot renamed", "<value> holds <savegamx>")]
    [InlineData(CTournamentManager.KEY_SAVES, "a text among the slots", "<value> holds text")]
    [InlineData(CTournamentManager.KEY_RANKS, "undamaged", null)]
    [InlineData(CTournamentManager.KEY_RANKS, "a rank's winners renamed", "<tournamentRank> holds no <winningTeams>")]
    [InlineData(CTournamentManager.KEY_RANKS, "a winner renamed", "<winningTeams> holds <teamx>")]
    [InlineData(CTournamentManager.KEY_RANKS, "a rank renamed", "<value> holds <tournamentRanx>")]
    [InlineData(CTournamentManager.KEY_RANKS, "a text in a rank", "<tournamentRank> holds text")]
    [InlineData(CTournamentManager.KEY_FINALS, "undamaged", null)]
    [InlineData(CTournamentManager.KEY_FINALS, "a final renamed", "<value> holds <finalMatcx>")]
    [InlineData(CTournamentManager.KEY_FINALS, "a text in a final", "<finalMatch> holds text")]
    public void A_list_of_the_competitions_that_holds_what_the_game_does_not_write_there_is_kept_aside_before_it_is_stored_again(string key, string damage, string? notice)
    {
        MakeProgress();
        CTournamentManager competitions = CTournamentManager.inst();
        competitions.loadRank("golden_cup", CTournamentManager.RANK_WON, "Team_ARG", true);
        competitions.mFinalMatches.put("golden_cup", new CTournamentManager.SMatchInfo("ARG", "BRA", 1));
        Assert.True(competitions.updateXML(true));
        XDocument save = Save;
        // The stored value is the list itself, under the name of the save's values.
        XElement list = Entry(save, key).Element("value")!;
        XElement first = list.Elements().First();
        switch (damage)
        {
            case "a slot renamed": list.Elements().Single(slot => slot.getInt(CTournamentSaveGame.SLOT_NUMBER) == 2).Name = "savegamx"; break;
            case "a text among the slots": first.AddAfterSelf("stray words"); break;
            case "a rank's winners renamed": first.child("winningTeams").Name = "winningTeamx"; break;
            case "a winner renamed": first.child("winningTeams").Elements().First().Name = "teamx"; break;
            case "a rank renamed": first.Name = "tournamentRanx"; break;
            case "a text in a rank": first.Add("stray words"); break;
            case "a final renamed": first.Name = "finalMatcx"; break;
            case "a text in a final": first.Add("stray words"); break;
        }
        string found = list.ToString();
        RestartOn(save);
        // What the start-up's reading of the list tells the log, heard again here, where the test listens.
        List<string> notices = [];
        Log.NoticeLogged += notices.Add;
        CTournamentManager manager = CTournamentManager.inst();
        if (key == CTournamentManager.KEY_SAVES) manager.loadXElementToSaves(XElement.Parse(found), true);
        else if (key == CTournamentManager.KEY_RANKS) manager.loadTournamentRanks(XElement.Parse(found), true);
        else manager.loadFinalMatches(XElement.Parse(found), true);
        Log.NoticeLogged -= notices.Add;
        if (key == CTournamentManager.KEY_RANKS && damage is "a text in a rank" or "a winner renamed")
            Assert.Equal("Team_ARG", Assert.Single(CTournamentManager.inst().getRecord("golden_cup")!.getWinnerTeams()));
        if (key == CTournamentManager.KEY_SAVES) Assert.Equal(damage != "a slot renamed", CTournamentManager.inst().getSave(2) != null);
        if (notice == null) Assert.DoesNotContain(notices, said => said.Contains(" holds "));
        else Assert.Contains(notices, said => said.Contains(notice));

        Assert.True(CTournamentManager.inst().updateXML(true));
        if (notice == null)
        {
            Assert.Empty(KeptFiles());
            return;
        }
        Assert.Contains(KeptFiles(), name => KeptEntry(name, key)?.Element("value")?.ToString() == found);
    }

    [Theory]
    [InlineData("careerData_1", "undamaged")]
    [InlineData("careerData_1", "a career value that is no whole number")]
    [InlineData("careerData_1", "a career value that is no fraction")]
    [InlineData("careerData_1", "a career switch that is neither")]
    [InlineData("custom_teams", "undamaged")]
    [InlineData("custom_teams", "a club value that is no number")]
    [InlineData("custom_teams", "a value of a club's player that is no number")]
    [InlineData("custom_teams", "a club's flag colour that is no number")]
    [InlineData("custom_teams", "a club's player whose experience is renamed")]
    [InlineData("custom_teams", "a club's player whose stamina is renamed")]
    [InlineData("custom_teams", "a club's player whose level is too big for a number")]
    [InlineData("custom_teams", "a club's player whose level is negative")]
    [InlineData("custom_teams", "a club's player whose head is none")]
    [InlineData("custom_teams", "a club's player whose potential is beyond 1")]
    [InlineData("custom_teams", "a club's player whose morale is too big for a whole number")]
    [InlineData("custom_teams", "a club's captain who is none of the squad")]
    [InlineData("custom_teams", "a club's flag whose shape is negative")]
    [InlineData("custom_teams", "a club's flag whose icon scale is no number")]
    [InlineData("added_teams", "undamaged")]
    [InlineData("added_teams", "a made team's player whose skills are cut short")]
    [InlineData("added_teams", "a made team's player whose speed is too big for a number")]
    [InlineData(CTournamentManager.KEY_SAVES, "undamaged")]
    [InlineData(CTournamentManager.KEY_SAVES, "a competition value that is no number")]
    [InlineData(CTournamentManager.KEY_SAVES, "a competition option that is no number")]
    [InlineData(CTournamentManager.KEY_SAVES, "a competition option that is missing")]
    [InlineData(CTournamentManager.KEY_SAVES, "a starter of the user's line-up that is no number")]
    [InlineData(CTournamentManager.KEY_SAVES, "a competition slot's deletion switch that is neither")]
    [InlineData(CTournamentManager.KEY_SAVES, "a competition slot's save time that is no date")]
    [InlineData(CTournamentManager.KEY_SAVES, "a competition slot's creation date that is no date")]
    [InlineData(CTournamentManager.KEY_RANKS, "undamaged")]
    [InlineData(CTournamentManager.KEY_RANKS, "a competition's rank that is no number")]
    [InlineData("added_tournaments", "undamaged")]
    [InlineData("added_tournaments", "a made competition's value that is no number")]
    [InlineData("added_tournaments", "a made competition's share of simulated matches that is too big for a number")]
    public void A_stored_number_that_is_no_number_is_kept_aside_before_it_is_written_over(string key, string damage)
    {
        MakeProgress();
        CTournamentManager.inst().loadRank("golden_cup", CTournamentManager.RANK_FINALIST, "", true);
        Assert.True(CTournamentManager.inst().updateXML(true));
        XDocument save = Save;
        XElement entry = Entry(save, key);
        XElement unit = key switch
        {
            "custom_teams" or "added_teams" => entry.Descendants("team").Single(),
            "added_tournaments" => entry.Descendants("league").Single(),
            _ => entry,
        };
        XElement career = entry.Element("value")!;
        // What the game plays with: as before the save was damaged, 0 for a whole number and the value of a new one otherwise.
        Func<object> used = () => 0;
        object expected = 0;
        switch (damage)
        {
            case "a career value that is no whole number":
                career.SetAttributeValue("lastMatchDurationSelected", "five");
                used = () => CCareerManager.inst().getCurrentCareer().mLastMatchDurationSelected;
                break;
            case "a career value that is no fraction":
                career.SetAttributeValue("popularity", "high");
                used = () => CCareerManager.inst().getCurrentCareer().mPopularity;
                expected = new CCareer().mPopularity;
                break;
            case "a career switch that is neither":
                career.SetAttributeValue("hintsEnabled", "yes");
                used = () => CCareerManager.inst().getCurrentCareer().mHintsEnabled;
                expected = new CCareer().mHintsEnabled;
                break;
            case "a club value that is no number":
                unit.SetAttributeValue("category", "first");
                used = () => CTeamDataManager.inst().get("career1").mCategory;
                break;
            case "a value of a club's player that is no number":
                unit.Element("players")!.Elements().First().SetAttributeValue("xp", "lots");
                used = () => CTeamDataManager.inst().get("career1").getList()[0].mXP;
                break;
            case "a club's player whose experience is renamed":
                XElement player = unit.Element("players")!.Elements().First();
                player.SetAttributeValue("x0", player.getString("xp"));
                player.SetAttributeValue("xp", null);
                used = () => CTeamDataManager.inst().get("career1").getList()[0].mXP;
                break;
            case "a club's player whose stamina is renamed":
                XElement runner = unit.Element("players")!.Elements().First();
                runner.SetAttributeValue("wtamina", runner.getString("stamina"));
                runner.SetAttributeValue("stamina", null);
                used = () => CTeamDataManager.inst().get("career1").getList()[0].getPotential(Array.IndexOf(CTeamDataLoader.STAT_ATTRIBUTES, "stamina"));
                expected = 0f;
                break;
            case "a club's player whose level is too big for a number" or "a club's player whose level is negative":
                unit.Element("players")!.Elements().First().SetAttributeValue("level", damage.EndsWith("negative") ? "-1" : "99999999999999999999");
                // The stats follow the level that the player keeps.
                used = () => CTeamDataManager.inst().get("career1").getList()[0] is var player
                    ? (player.getLevel(), player.getStat(0) == player.calculateStat(player.getPotential(0)))
                    : default;
                expected = (damage.EndsWith("negative") ? 0f : CTeamPlayerData.MAX_LEVEL, true);
                break;
            case "a club's player whose head is none":
                unit.Element("players")!.Elements().First().SetAttributeValue("typeHead", "-1");
                used = () => CTeamDataManager.inst().get("career1").getList()[0].mTypeHead;
                break;
            case "a club's player whose potential is beyond 1":
                unit.Element("players")!.Elements().First().SetAttributeValue("agility", "3.5");
                used = () => CTeamDataManager.inst().get("career1").getList()[0].getPotential(0);
                expected = 3.5f;
                break;
            case "a club's player whose morale is too big for a whole number":
                unit.Element("players")!.Elements().First().SetAttributeValue("morale", "2147483648");
                used = () => CTeamDataManager.inst().get("career1").getList()[0].mMorale;
                expected = 2147483648f;
                break;
            case "a club's captain who is none of the squad":
                unit.SetAttributeValue("captain", "30");
                used = () => CTeamDataManager.inst().get("career1").mCaptainIndex;
                break;
            case "a club's flag whose shape is negative":
                unit.Element("flagInfo")!.SetAttributeValue("type", "-1");
                used = () => CTeamDataManager.inst().get("career1").getCustomFlag().mType;
                break;
            case "a club's flag whose icon scale is no number":
                unit.Element("flagInfo")!.SetAttributeValue("iconScale", "big");
                used = () => CTeamDataManager.inst().get("career1").getCustomFlag().mIconScale;
                expected = 1.5f;
                break;
            case "a made team's player whose skills are cut short":
                unit.Element("players")!.Elements().First().SetAttributeValue("skills", "0101");
                used = () => CTeamDataManager.inst().get("newTeam1").getList()[0].mSkills;
                expected = "0101".PadRight(CTeamPlayerData.NUM_SKILLS, '0');
                break;
            case "a made team's player whose speed is too big for a number":
                unit.Element("players")!.Elements().First().SetAttributeValue("speed", "99999999999999999999");
                used = () => CTeamDataManager.inst().get("newTeam1").getList()[0].getPotential(1);
                expected = 1e20f;
                break;
            case "a made competition's share of simulated matches that is too big for a number":
                unit.SetAttributeValue("percentageRandomlySimulatedMatches", "99999999999999999999");
                used = () => CTournamentDataManager.inst().get("newTournament1").mRandomSimulatedMatchesPercentage;
                expected = 1e20f;
                break;
            case "a club's flag colour that is no number":
                unit.Element("flagInfo")!.SetAttributeValue("icon", "star");
                used = () => CTeamDataManager.inst().get("career1").getCustomFlag().mIcon;
                break;
            case "a competition value that is no number":
                entry.Descendants().First(part => part.has("mCurrentStageIndex")).SetAttributeValue("mCurrentStageIndex", "first");
                used = () => CTournamentManager.inst().getSave(2)!.getTournament().mCurrentStageIndex;
                break;
            case "a competition option that is no number":
                entry.Descendants().First(part => part.has("mMatchDuration")).SetAttributeValue("mMatchDuration", "long");
                used = () => CTournamentManager.inst().getSave(2)!.getTournament().mMatchDuration;
                expected = 5;
                break;
            case "a competition option that is missing":
                entry.Descendants().First(part => part.has("mMatchDuration")).SetAttributeValue("mMatchDuration", null);
                used = () => CTournamentManager.inst().getSave(2)!.getTournament().mMatchDuration;
                expected = 5;
                break;
            case "a starter of the user's line-up that is no number":
                entry.Descendants("playerStarterId").First().Value = "keeper";
                used = () => CTournamentManager.inst().getSave(2)!.getPlayer()!.mStartingPlayers.Contains(0);
                expected = true;
                break;
            case "a competition slot's deletion switch that is neither":
                // The slots are read as the teams load: such a switch failed the load of them all, and the player was left the
                // screen that resets the teams. The slot, which was not deleted, plays on.
                XElement slot = entry.Descendants(CTournamentSaveGame.ELEMENT).Single(each => each.getInt(CTournamentSaveGame.SLOT_NUMBER) == 2);
                slot.SetAttributeValue("mDeleted", "fahse");
                used = () =>
                {
                    // What the start-up's reading of the slot tells the log, heard again here, where the test listens.
                    List<string> notices = [];
                    Log.NoticeLogged += notices.Add;
                    _ = new CTournamentSaveGame(new XElement(slot), false);
                    Log.NoticeLogged -= notices.Add;
                    return (CDataLoader.inst().mLocalTeamsLoaded, notices.Any(notice => notice.Contains("slot 2, mDeleted: \"fahse\"")));
                };
                expected = (true, true);
                break;
            case "a competition slot's save time that is no date" or "a competition slot's creation date that is no date":
                // The save time stands in as the time of reading, and the creation date as the save time: the next store of the
                // slots writes them in place of what the save held.
                string date = damage.Contains("save time") ? "mSaveTime" : "mDateCreated";
                XElement dated = entry.Descendants(CTournamentSaveGame.ELEMENT).Single(each => each.getInt(CTournamentSaveGame.SLOT_NUMBER) == 2);
                dated.SetAttributeValue(date, date == "mSaveTime" ? "3l/05/2026 9:14:02" : "31/02/2026 9:14:02");
                used = () =>
                {
                    // The slot read again as the start-up read it, where the test hears the log and sees the clock.
                    List<string> notices = [];
                    Log.NoticeLogged += notices.Add;
                    DateTime before = CMath.getCurrentDate();
                    var again = new CTournamentSaveGame(new XElement(dated), false);
                    DateTime after = CMath.getCurrentDate();
                    Log.NoticeLogged -= notices.Add;
                    bool isStandIn = date == "mSaveTime"
                        ? again.mSaveTime >= before && again.mSaveTime <= after && again.mDateCreated == CMath.getDateFromString(dated.getString("mDateCreated"))
                        : again.mDateCreated == again.mSaveTime;
                    return (isStandIn, notices.Any(notice => notice.Contains($"slot 2 holds {date}=\"{dated.getString(date)}\"")));
                };
                expected = (true, true);
                break;
            case "a competition's rank that is no number":
                XElement rank = entry.Descendants("tournamentRank").First(rank => rank.getString("tournamentType") == "golden_cup");
                rank.SetAttributeValue("rank", "started");
                used = () => CTournamentManager.inst().getRank("golden_cup")!;
                break;
            case "a made competition's value that is no number":
                unit.SetAttributeValue("participatingTeams", "sixteen");
                used = () => CTournamentDataManager.inst().get("newTournament1").mParticipatingTeamsAmount;
                break;
        }
        string found = unit.ToString();
        RestartOn(save);
        Assert.True(key == CTournamentManager.KEY_RANKS ? CTournamentManager.inst().getRank("golden_cup") != null : Loaded[key]());

        Log.Enabled = true;
        StoreAgain(key);

        if (damage == "undamaged")
        {
            Assert.Empty(KeptFiles());
            return;
        }
        Assert.Equal(expected, used());
        AssertKeptAlone(key, kept => (unit == entry ? kept : kept.Descendants(unit.Name).Single()).ToString() == found);
    }

    // The player stores again what the key holds: the career plays a day on, the club's squad and name are stored, the made
    // team and competition are renamed, or the competition slots and ranks are written again.
    private static void StoreAgain(string key)
    {
        switch (key)
        {
            case "careerData_1":
                PlayCareerADayOn();
                CLocalData.inst().saveDocument();
                break;
            case "custom_teams":
                CCustomTeamDataManager.inst().updatePlayers("career1", CTeamDataManager.inst().get("career1"));
                CCustomTeamDataManager.inst().updateName("career1", "Mud Lane Rangers", "MLR");
                break;
            case "added_teams":
                CTRQTeamData team = CTeamDataManager.inst().get("newTeam1");
                team.mShortName = "REN";
                CTeamDataManager.inst().saveData(team, true, true);
                break;
            case CTournamentManager.KEY_SAVES or CTournamentManager.KEY_RANKS:
                Assert.True(CTournamentManager.inst().updateXML(true));
                break;
            case "added_tournaments":
                CTournamentData competition = CTournamentDataManager.inst().get("newTournament1");
                competition.mLongName = "Garden Trophy";
                CTournamentDataManager.inst().saveAddedTournament(competition);
                break;
            default:
                throw new ArgumentException($"nothing stores {key} again", nameof(key));
        }
    }

    // The side save that holds the key's value alone, beside the copy of the whole file, and keeps it as the test found it.
    private static void AssertKeptAlone(string key, Func<XElement, bool> keeps) =>
        Assert.Contains(KeptFiles(), name => App.Storage.ReadXml(name).Root!.Elements().Count() == 1 && KeptEntry(name, key) is { } kept && keeps(kept));

    // A stored switch or whole number that the damage spelled otherwise than the game writes it, as a switch in other letters
    // or a number with a sign, a leading zero or a blank, reads as what it spells. The game writes it in its own form, so the
    // career, club, slot or made competition that holds it stays in the save as it was found until it is stored again, which
    // keeps it aside first, and the log names the value. A spelling is "in capitals" or a pattern around the stored text.
    [Theory]
    [InlineData("careerData_1", "value", "sameDivisionGoodPlacementDivisionAHintShown", "falsE")]
    [InlineData("careerData_1", "value", "situationsEnabled", " {0}")]
    [InlineData("careerData_1", "value", "hintsEnabled", "in capitals")]
    [InlineData("careerData_1", "value", "lastMatchDurationSelected", "+{0}")]
    [InlineData("careerData_1", "value", "hasMoney", "0{0}")]
    [InlineData("careerData_1", "value", "popularity", "{0}0")]
    [InlineData("careerData_1", "tournament", "mRandom", "in capitals")]
    [InlineData("careerData_1", "teamStat", "mPoints", "-{0}")]
    [InlineData(CTournamentManager.KEY_SAVES, "tournamentMatch", "mPlayed", "in capitals")]
    [InlineData(CTournamentManager.KEY_SAVES, "tournamentStage", "mExtraTime", " {0} ")]
    [InlineData(CTournamentManager.KEY_SAVES, "tournament", "mDifficulty", "+{0}")]
    [InlineData(CTournamentManager.KEY_SAVES, "teamStat", "mWon", "0{0}")]
    [InlineData(CTournamentManager.KEY_SAVES, "playerStarterId", null, "{0} ")]
    [InlineData("custom_teams", "team", "category", "+{0}")]
    [InlineData("custom_teams", "player", "number", "0{0}")]
    [InlineData("custom_teams", "teamStyle", "run", " {0}")]
    [InlineData("added_tournaments", "league", "hasFinalMatch", "in capitals")]
    [InlineData("added_tournaments", "league", "participatingTeams", "0{0}")]
    [InlineData("added_tournaments", "stage", "standalone", "{0} ")]
    public void A_stored_value_spelled_otherwise_than_the_game_writes_it_reads_as_it_spells_and_is_kept_aside(string key, string element, string? attribute, string spelling)
    {
        MakeProgress();
        XDocument save = Save;
        XElement entry = Entry(save, key);
        XElement Damaged(XElement stored) => key == CTournamentManager.KEY_SAVES
            ? stored.Descendants(CTournamentSaveGame.ELEMENT).Single(slot => slot.getInt(CTournamentSaveGame.SLOT_NUMBER) == 2).Descendants(element).First()
            : stored.DescendantsAndSelf(element).First(part => attribute == null || part.has(attribute));
        XElement unit = key switch
        {
            "custom_teams" => entry.Descendants("team").Single(),
            "added_tournaments" => entry.Descendants("league").Single(),
            CTournamentManager.KEY_SAVES => Damaged(entry).AncestorsAndSelf(CTournamentSaveGame.ELEMENT).Single(),
            _ => entry.Element("value")!,
        };
        XElement part = Damaged(entry);
        string written = attribute == null ? part.Value : part.getString(attribute);
        string spelled = spelling == "in capitals" ? written.ToUpperInvariant() : string.Format(spelling, written);
        Assert.NotEqual(written, spelled);
        if (attribute == null) part.Value = spelled;
        else part.SetAttributeValue(attribute, spelled);
        string found = unit.ToString();
        RestartOn(save);
        Assert.True(Loaded[key]());

        // What the start-up's reading tells the log, heard again here, where the test listens.
        List<string> notices = [];
        Log.NoticeLogged += notices.Add;
        XElement again = XElement.Parse(found);
        switch (key)
        {
            case "careerData_1": Assert.NotNull(new CCareerSaveGame(again).mCareer); break;
            case CTournamentManager.KEY_SAVES: Assert.NotNull(new CTournamentSaveGame(again, false).getTournament()); break;
            case "custom_teams": CTeamDataLoader.parseTeam(again, false, aIsClub: true); break;
            case "added_tournaments": CTournamentDataLoader.load(new XElement("data", new XElement("leagues", again)), CTournamentDataManager.inst(), true); break;
        }
        Log.NoticeLogged -= notices.Add;
        Assert.Contains(notices, notice => notice.Contains($"\"{spelled}\", which is kept as \"{written}\"") && (attribute == null || notice.Contains(attribute))
            && (key != "careerData_1" || element != "value" || notice.StartsWith("The career in slot 1, ", StringComparison.Ordinal)));

        Log.Enabled = true;
        StoreAgain(key);

        // The value is played and written again as it was before the damage spelled it otherwise. A club is changed in its place
        // in the save, where what the player did not change stays as it was found, so it is the club that the game plays with.
        CTRQTeamData club = CTeamDataManager.inst().get("career1");
        XElement rewritten = Damaged(key == "custom_teams"
            ? CTeamDataWriter.writeTeam(club).withChildren(CTeamDataWriter.writePlayers(club, CTeamDataWriter.writeClubPlayer))
            : Entry(Save, key));
        Assert.Equal(written, attribute == null ? rewritten.Value : rewritten.getString(attribute));
        AssertKeptAlone(key, kept => kept.DescendantsAndSelf(unit.Name).Any(each => each.ToString() == found));
    }

    // A competition slot whose number the damage took, or made one that names none of the slots, stands in no slot and is
    // written in none, so the next store of the slots would drop it: it is kept aside as it was found first. One that names
    // its slot, or holds a date, a switch or a number otherwise than the game writes it plays there, and is kept aside
    // likewise. A "#" in the value stands for the number that the slot holds; an attribute after a "/" is its child's.
    [Theory]
    [InlineData(CTournamentSaveGame.SLOT_NUMBER, null, "lacks slotNumber")]
    [InlineData(CTournamentSaveGame.SLOT_NUMBER, "13", "slot 13 holds slotNumber=\"13\"")]
    [InlineData(CTournamentSaveGame.SLOT_NUMBER, "02", "slot 2 holds slotNumber=\"02\"")]
    [InlineData("mSaveTime", "05/03/2026 07:04:09", "slot 2 holds mSaveTime=\"05/03/2026 07:04:09\"")]
    [InlineData("mDeleted", "False", "slot 2 holds mDeleted=\"False\"")]
    [InlineData("mDeleted", " false ", "slot 2 holds mDeleted=\" false \"")]
    [InlineData("mEmpty", "FALSE", "slot 2 holds mEmpty=\"FALSE\"")]
    [InlineData("mTotalRounds", "+#", "slot 2 holds mTotalRounds=\"+")]
    [InlineData("mRoundNumber", " 0#", "slot 2 holds mRoundNumber=\" 0")]
    [InlineData("settings/mRandom", "False", "slot 2, settings holds mRandom=\"False\"")]
    [InlineData("settings/mSaveSlot", "0#", "slot 2, settings holds mSaveSlot=\"0")]
    public void A_competition_slot_that_holds_a_value_otherwise_than_the_game_writes_it_is_kept_aside_before_the_slots_are_stored(string attribute, string? value, string warning)
    {
        MakeProgress();
        XDocument save = Save;
        XElement slot = Entry(save, CTournamentManager.KEY_SAVES).Descendants(CTournamentSaveGame.ELEMENT)
            .Single(each => each.getInt(CTournamentSaveGame.SLOT_NUMBER) == 2);
        XElement damaged = attribute.Split('/') is [string child, string name] ? slot.Element(child)! : slot;
        attribute = attribute.Split('/')[^1];
        damaged.SetAttributeValue(attribute, value?.Replace("#", damaged.getString(attribute)));
        string found = slot.ToString();
        RestartOn(save);
        Assert.Equal(attribute != CTournamentSaveGame.SLOT_NUMBER || value == "02", CTournamentManager.inst().getSave(2) != null);
        // What the start-up's reading of the slot tells the log, heard again here, where the test listens.
        List<string> notices = [];
        Log.NoticeLogged += notices.Add;
        _ = new CTournamentSaveGame(new XElement(slot), false);
        Log.NoticeLogged -= notices.Add;
        Assert.Contains(notices, notice => notice.Contains(warning));

        Assert.True(CTournamentManager.inst().updateXML(true));

        Assert.Contains(KeptFiles(), name => App.Storage.ReadXml(name).Root!.Elements().Count() == 1
            && KeptEntry(name, CTournamentManager.KEY_SAVES)?.Descendants(CTournamentSaveGame.ELEMENT).Any(kept => kept.ToString() == found) == true);
    }

    // A club read with a stand-in that cannot be kept aside, as when a folder stands where its side save is written, stays in
    // the save as it was found: the game plays on with the change, which is stored once the club can be kept first.
    [Fact]
    public void A_changed_club_that_cannot_be_kept_aside_stays_in_the_save_as_it_was_found()
    {
        MakeProgress();
        XDocument save = Save;
        XElement club = Entry(save, "custom_teams").Descendants("team").Single();
        club.Element("players")!.Elements().First().SetAttributeValue("xp", "lots");
        string found = club.ToString();
        RestartOn(save);
        string blocked = App.Storage.PathOf(App.Storage.FreeKeptName(File) + ".tmp");
        Directory.CreateDirectory(blocked);

        Log.Enabled = true;
        CCustomTeamDataManager.inst().updateName("career1", "Mud Lane Rangers", "MLR");

        Assert.Equal("MLR", CCustomTeamDataManager.inst().getTeamXElement("career1").getString("shortName"));
        Assert.Equal(found, Entry(Save, "custom_teams").Descendants("team").Single().ToString());
        Assert.DoesNotContain(KeptFiles(), name => App.Storage.ReadXml(name).Root!.Elements().Count() == 1);
        Assert.Contains(Log.Errors, error => error.Contains("career1") && error.Contains("not stored"));

        Directory.Delete(blocked);
        CCustomTeamDataManager.inst().saveTeams();
        Assert.Equal("MLR", Entry(Save, "custom_teams").Descendants("team").Single().getString("shortName"));
        Assert.Equal(found, KeptEntry(SideFile("custom_teams"), "custom_teams")!.Descendants("team").Single().ToString());
    }

    // The careers of an older save all stand in one value, which is split into one a slot as the save is read. A career of it
    // read with a stand-in, or one of another name or text beside them, which the split passes over, is kept aside with the whole
    // value before the value gives way to the slots.
    [Theory]
    [InlineData("undamaged")]
    [InlineData("a career value that is no number")]
    [InlineData("a career renamed beside it")]
    [InlineData("a text beside it")]
    public void A_career_of_the_older_value_of_all_slots_read_in_part_is_kept_aside_before_the_value_is_split(string damage)
    {
        MakeProgress();
        XDocument save = Save;
        XElement slot = Entry(save, "careerData_1");
        var career = new XElement(slot.Element("value")!) { Name = "savegame" };
        var value = new XElement("value", career);
        switch (damage)
        {
            case "a career value that is no number": career.SetAttributeValue("lastMatchDurationSelected", "five"); break;
            case "a career renamed beside it": career.AddAfterSelf(new XElement(career) { Name = "savegamx" }); break;
            case "a text beside it": career.AddAfterSelf("stray words"); break;
        }
        slot.ReplaceWith(new XElement("data", new XAttribute("key", "careerData"), new XAttribute("type", CLocalData.TYPE_DOCUMENT), value));
        string found = value.ToString();
        RestartOn(save);

        Assert.True(Loaded["careerData_1"]());
        Assert.DoesNotContain(Save.Root!.Elements(), entry => entry.getString("key", "") == "careerData");
        if (damage == "undamaged")
        {
            Assert.DoesNotContain(KeptFiles(), name => App.Storage.ReadXml(name).Root!.Elements().Count() == 1);
            return;
        }
        Assert.Contains(KeptFiles(), name => App.Storage.ReadXml(name).Root!.Elements().Count() == 1
            && KeptEntry(name, "careerData")?.Element("value")?.ToString() == found);
    }

    // A club's flag that lacks a part gives way to one in the kit's colours, which the club's element holds from then on; the
    // element is kept aside with the flag that it had before the club is stored again.
    [Theory]
    [InlineData("iconScale")]
    [InlineData("color3")]
    public void A_club_whose_flag_lacks_a_part_is_kept_aside_with_its_own_flag(string part)
    {
        MakeProgress();
        XDocument save = Save;
        XElement club = Entry(save, "custom_teams").Descendants("team").Single();
        club.Element("flagInfo")!.Attribute(part)!.Remove();
        string found = club.ToString();
        RestartOn(save);
        Assert.Equal(1.5f, CTeamDataManager.inst().get("career1").getCustomFlag().mIconScale);

        Log.Enabled = true;
        CCustomTeamDataManager.inst().updateName("career1", "Mud Lane Rangers", "MLR");

        XElement stored = Entry(Save, "custom_teams").Descendants("team").Single();
        Assert.Equal("hor2", stored.Element("flagInfo")!.getString("type"));
        Assert.Equal(found, KeptEntry(SideFile("custom_teams"), "custom_teams")!.Descendants("team").Single().ToString());

        // The flag that stands in is read whole from then on.
        int kept = KeptFiles().Count();
        session.Restart();
        CCustomTeamDataManager.inst().updateName("career1", "Mud Lane Rovers", "MLR");
        Assert.Equal(kept, KeptFiles().Count());
    }

    // A competition slot whose player's line-up names a formation that is none plays on with the team's own, and the slots stay
    // in the save as they were found until the competition is saved again, which first keeps them aside.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_competition_slot_read_with_a_stand_in_is_kept_aside_before_it_is_saved_again(bool isDamaged)
    {
        MakeProgress();
        XDocument save = Save;
        XElement entry = Entry(save, CTournamentManager.KEY_SAVES);
        if (isDamaged) entry.Descendants("playerTeams").Elements().First().SetAttributeValue("formation", "4-4-3");
        string found = entry.ToString();
        RestartOn(save);
        Assert.True(Loaded[CTournamentManager.KEY_SAVES]());

        Log.Enabled = true;
        Assert.True(CTournamentManager.inst().updateXML(true));
        if (!isDamaged)
        {
            Assert.Empty(KeptFiles());
            return;
        }
        Assert.NotEqual(found, Entry(Save, CTournamentManager.KEY_SAVES).ToString());
        // The side save that holds the slots alone, beside the copy of the whole file.
        Assert.Contains(KeptFiles(), name => App.Storage.ReadXml(name).Root!.Elements().Count() == 1
            && KeptEntry(name, CTournamentManager.KEY_SAVES)?.ToString() == found);
    }

    // The seasons of a career kept in files of their own: one whose values are damaged is kept as it is before the season is
    // written into it again. A competition that the damage repeated is played and written again as it stands, so the file
    // goes on holding it, and the copy kept first is the only one however often the season is written after later starts. A
    // copy kept earlier that holds the competition less often than the file, as the sound file or one of a single repeat,
    // does not keep the damage, so the file is kept again. A calendar of a day too many is laid out again, as in the save.
    [Theory]
    [InlineData("undamaged", null)]
    [InlineData("a division that is no number", null)]
    [InlineData("a calendar day repeated", null)]
    [InlineData("a competition repeated", null)]
    [InlineData("a competition repeated", "sound")]
    [InlineData("a competition repeated", "with the competition repeated once")]
    public void A_season_file_with_damaged_values_is_kept_before_the_season_is_written_into_it(string damage, string? keptEarlier)
    {
        CCareerManager.inst().mUseSeasonFiles = true;
        StartCareer();
        string name = CSeasonData.getSeasonFileName(1, 0);
        XDocument file = App.Storage.ReadXml(name);
        XElement day = file.Descendants("day").ElementAt(3);
        XElement competition = file.Descendants("tournament").Single();
        string[] sound = [.. file.Descendants("day").Select(each => each.ToString())];
        void RepeatCompetition() => competition.AddAfterSelf(new XElement(competition));
        if (keptEarlier == "with the competition repeated once") RepeatCompetition();
        if (keptEarlier != null) App.Storage.WriteXml(App.Storage.FreeKeptName(name), file);
        switch (damage)
        {
            case "a division that is no number": file.Descendants("division").Single().SetAttributeValue("division", "B"); break;
            case "a calendar day repeated": day.AddAfterSelf(new XElement(day)); break;
            case "a competition repeated": RepeatCompetition(); break;
        }
        App.Storage.WriteXml(name, file);
        byte[] bytes = App.Storage.ReadBytes(name);
        int competitions = file.Descendants("tournament").Count();
        session.Restart();
        // The log says where what was read as it stands stays.
        List<string> notices = [];
        Log.NoticeLogged += notices.Add;
        Assert.NotNull(new CCareerSaveGame(new XElement(Entry(Save, "careerData_1").Element("value")!)).mCareer);
        Log.NoticeLogged -= notices.Add;
        if (damage == "a competition repeated") Assert.Contains(notices, notice => notice.EndsWith("it is read as it stands and stays in its season file as it is until it is stored again."));
        if (damage == "a calendar day repeated") Assert.Contains(notices, notice => notice.EndsWith("it is laid out again from the season's competitions and friendlies, and its season file is kept as it is before it is written again."));

        // A goal changes the season, so that it is written into its file.
        static void PlayADayWithAGoal()
        {
            CCareerManager.inst().mUseSeasonFiles = true;
            CCareerManager.inst().setCurrentCareerFromSlot(1);
            CCareerManager.inst().getCurrentCareer().getCurrentSeason().mSeasonPlayerStats.addGoal(0);
            PlayCareerADayOn();
        }
        PlayADayWithAGoal();

        if (damage == "undamaged")
        {
            Assert.Empty(KeptFiles());
            return;
        }
        Assert.Equal(competitions, CCareerManager.inst().getCurrentCareer().getCurrentSeason().mTournaments.Count);
        Assert.Equal(bytes, App.Storage.ReadBytes(name + (keptEarlier == null ? ".damaged1" : ".damaged2")));
        if (damage == "a division that is no number")
            Assert.Equal(CTRQCareerSeason.DIVISION_A, App.Storage.ReadXml(name).Descendants("division").Single().getInt("division"));
        int kept = KeptFiles().Count();
        session.Restart();
        PlayADayWithAGoal();
        Assert.Equal(kept, KeptFiles().Count());
        if (damage == "a calendar day repeated") Assert.Equal(sound, App.Storage.ReadXml(name).Descendants("day").Select(each => each.ToString()));
        Assert.Equal(competitions, App.Storage.ReadXml(name).Descendants("tournament").Count());
    }

    // A season file whose days are for a competition that it lacks, as a league day whose type the damage turned to the cup's,
    // cannot be read: the career stays as it was found, and a new career in its slot keeps the file aside before it writes its
    // own first season there.
    [Fact]
    public void A_season_file_that_lacks_a_competition_of_its_days_is_kept_before_a_new_career_writes_over_it()
    {
        CCareerManager.inst().mUseSeasonFiles = true;
        StartCareer();
        string name = CSeasonData.getSeasonFileName(1, 0);
        XDocument file = App.Storage.ReadXml(name);
        file.Descendants("day").ElementAt(CTRQCareerSeasonCalendar.LEAGUE_MATCHES_DAYS[1]).SetAttributeValue("type", CTRQCareerSeasonCalendar.COUNTRY_CUP_MATCH);
        App.Storage.WriteXml(name, file);
        byte[] bytes = App.Storage.ReadBytes(name);
        session.Restart();
        Assert.Null(CCareerManager.inst().getSavedGame(1)!.mCareer);

        CCareerManager.inst().mUseSeasonFiles = true;
        StartCareer();

        Assert.Equal(bytes, App.Storage.ReadBytes(name + ".damaged1"));
        Assert.NotEqual(bytes, App.Storage.ReadBytes(name));
    }

    // A career in its second season, whose seasons stand in files of their own, reads the season before the current one from
    // the file of its number whatever the save names. A save that names its seasons otherwise than the game writes them, as
    // only damage makes it, plays on with both seasons and is kept aside as it was found before the career is saved again.
    [Theory]
    [InlineData("undamaged")]
    [InlineData("a past season whose file name is spoiled")]
    [InlineData("a past season renamed")]
    [InlineData("a past season dropped")]
    [InlineData("a past season with an attribute that it does not keep")]
    public void A_career_whose_save_names_its_season_files_otherwise_is_kept_aside_before_it_is_saved_again(string damage)
    {
        CCareerManager.inst().mUseSeasonFiles = true;
        StartCareer();
        CCareerManager.inst().getCurrentCareer().abandonSeason();
        CLocalData.inst().saveDocument();
        XDocument save = Save;
        XElement entry = Entry(save, "careerData_1");
        XElement past = entry.Descendants("seasons").Single().Elements().First();
        Assert.Equal(CSeasonData.getSeasonFileName(1, 0), past.getString("fileName"));
        switch (damage)
        {
            case "a past season whose file name is spoiled": past.SetAttributeValue("fileName", "career_1_season_0p00"); break;
            case "a past season renamed": past.Name = "seasom"; break;
            case "a past season dropped": past.Remove(); break;
            case "a past season with an attribute that it does not keep": past.SetAttributeValue("fileNamd", "career_1_season_0000"); break;
        }
        string found = entry.ToString();
        RestartOn(save);
        Assert.Equal([0, 1], CCareerManager.inst().getSavedGame(1)!.mCareer!.mSeasons.Select(season => season.mNumberOfSeason));

        Log.Enabled = true;
        CCareerManager.inst().mUseSeasonFiles = true;
        PlayCareerADayOn();
        CLocalData.inst().saveDocument();

        if (damage == "undamaged")
        {
            Assert.Empty(KeptFiles());
            return;
        }
        Assert.Equal(found, KeptEntry(SideFile("careerData_1"), "careerData_1")!.ToString());
        // The career names both seasons that it read, as it writes them, from then on.
        string[] names = [CSeasonData.getSeasonFileName(1, 0), CSeasonData.getSeasonFileName(1, 1)];
        Assert.Equal(names, Entry(Save, "careerData_1").Descendants("season").Select(season => season.getString("fileName")).TakeLast(2));
        // What it writes then is read as it stands, and kept aside no more.
        int kept = KeptFiles().Count();
        session.Restart();
        CCareerManager.inst().mUseSeasonFiles = true;
        PlayCareerADayOn();
        Assert.Equal(kept, KeptFiles().Count());
        // A season renamed stays in the list as the damage left it, still kept in no more than the first copy.
        if (damage == "a past season renamed") Assert.Equal(past.ToString(), Entry(Save, "careerData_1").Descendants("seasom").Single().ToString());
    }

    // A controls file of an earlier version: no traditional maps, the older names of the first three actions, and fewer
    // bindings than the maps have now. Each damage leaves a file that parses but says something that the maps cannot hold.
    [Theory]
    [InlineData("undamaged", "", "")]
    [InlineData("a key that is no number", "keyID=\"14\" action=\"Kick\"", "keyID=\"fourteen\" action=\"Kick\"")]
    [InlineData("a key that is no key", "keyID=\"13\" action=\"Skill\"", "keyID=\"999\" action=\"Skill\"")]
    [InlineData("an action that is not one", "action=\"Button_4\"", "action=\"Button_44\"")]
    [InlineData("a pad button that is not one", "button=\"Top 2\"", "button=\"Top 9\"")]
    [InlineData("an action bound twice", "<buttonMap keyID=\"2\" action=\"Pass\" />", "<buttonMap keyID=\"2\" action=\"Pass\" /><buttonMap keyID=\"5\" action=\"Pass\" />")]
    [InlineData("a section renamed", "<joystick>", "<joystik>")]
    [InlineData("a binding renamed", "<buttonMap keyID=\"60\" action=\"Exit\" />", "<buttonMip keyID=\"60\" action=\"Exit\" />")]
    [InlineData("an attribute renamed", "keyID=\"89\"", "keyId=\"89\"")]
    [InlineData("a stray text", "</keyboard>", "x</keyboard>")]
    public void A_controls_file_of_an_earlier_version_is_kept_aside_only_when_damaged(string damage, string from, string to)
    {
        string earlier = System.IO.File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Data", "Fixtures", CInputManager.MAPS_FILE));
        Assert.Contains(from, earlier);
        byte[] bytes = Encoding.UTF8.GetBytes(from.Length == 0 ? earlier : earlier.Replace(from, to));
        App.Storage.WriteBytes(CInputManager.MAPS_FILE, bytes);
        session.Restart();
        CInputManager.inst().saveMaps();

        CKeyboardMap classic = CInputManager.inst().findKeyboardMap("Classic")!;
        Assert.Equal((CKeyboard.KEY_B, CKeyboard.KEY_UP), (classic.getButton("Button_1"), classic.getButton("Up")));
        if (damage == "undamaged") Assert.Empty(KeptFiles());
        else Assert.Equal(bytes, App.Storage.ReadBytes("controllerMaps.damaged1.xml"));
    }

    [Theory]
    [InlineData(File, "<localData><data key='name' type='0' value='Zo\u00FF' /></localData>")]
    [InlineData(CInputManager.MAPS_FILE, "<maps><!-- \u00FF --></maps>")]
    [InlineData(CTeamDataManager.OLD_TEAMS_FILE, "<data><teams /><!-- \u00FE --></data>")]
    public void A_file_with_bytes_that_are_not_utf8_is_read_as_today_and_kept_byte_for_byte(string file, string latin1)
    {
        byte[] bytes = Encoding.Latin1.GetBytes(latin1);
        App.Storage.WriteBytes(file, bytes);
        session.Restart();
        CGameSettings.inst().saveSettings();
        CInputManager.inst().saveMaps();

        string kept = Path.ChangeExtension(file, "damaged1.xml");
        Assert.Equal(bytes, App.Storage.ReadBytes(kept));
        Log.Enabled = true;
        App.Storage.ReadText(kept);
        Assert.Contains(session.Warnings, warning => warning.Contains(kept) && warning.Contains("not UTF-8"));
        if (file == File) Assert.Equal("Zo\uFFFD", CLocalData.inst().getStringValue("name", null, false, false));
    }

    private static void Rename(XAttribute aAttribute, string aName)
    {
        XElement owner = aAttribute.Parent!;
        aAttribute.Remove();
        owner.SetAttributeValue(aName, aAttribute.Value);
    }
}
