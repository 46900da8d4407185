/*
 * Drives the local save through whole game sessions: what a first start writes, how damaged or odd
 * files are read, what a failed write leaves behind, and how the cloud copy and its flags act on
 * it. The tests compare two sides, the singletons in memory and the XML on disk, which Stored
 * reads afresh. After a restart they fetch the singletons again instead of keeping a reference.
 */
using System.Xml.Linq;
using Quorvale.Competitions;
using Quorvale.Data;
using Quorvale.Host;
using Quorvale.Teams;

namespace Quorvale.Game.Tests;

public class SaveFileTests
{
    private const string File = CLocalData.FILE_NAME;

    /// <summary>
    /// SingleOrDefault throws when a key occurs twice, so each use also proves that the file holds
    /// the key at most once; a missing key gives null.
    /// </summary>
    private static string? Stored(string key) =>
        App.Storage.ReadXml(File).Root!.Elements().SingleOrDefault(entry => entry.getString("key", "") == key)?.getString("value");

    /// <summary>
    /// The order matters: the session is constructed before App.Storage is used, and the save has
    /// to lie there before StartGame reads it.
    /// </summary>
    private static GameSession StartWith(string save)
    {
        var session = new GameSession();
        App.Storage.WriteText(File, save);
        session.StartGame();
        return session;
    }

    [Fact]
    public void A_first_start_writes_the_defaults_and_a_changed_setting_survives_a_restart()
    {
        using var session = GameSession.Start();
        Assert.StartsWith("<?xml version=\"1.0\" encoding=\"utf8\" standalone=\"yes\"?>", App.Storage.ReadText(File));
        string[] keys = ["first_match_won", "zoom", "foulChance", "currentLevel", "selectedOnlineTeamKey", "fps", "language"];
        Assert.Equal(["False", "50", "2", "1", "Team_RM", "False", "en"], keys.Select(Stored));

        CGameSettings.inst().setZoomLevel(100);
        CGameSettings.inst().setManualGoalkeeper(true, 0);
        CGameSettings.inst().setPassTutorialComplete();
        CGameSettings.inst().mNotificationHandler.setCondition("winEveryCup", true);
        CGameSettings.inst().saveSettings();
        session.Restart();

        var settings = CGameSettings.inst();
        Assert.Equal(100, settings.getZoomLevel());
        Assert.True(settings.getManualGoalkeeper(0));
        Assert.Equal((false, true), (settings.needPassTutorial(), settings.needKickTutorial()));
        Assert.True(settings.mNotificationHandler.checkIfConditionMet("winEveryCup"));
    }

    [Fact]
    public void A_new_file_holds_only_its_root_until_the_next_saving_write()
    {
        using var session = new GameSession();
        var store = new CLocalData();
        Assert.True(store.wasFileMissing());
        Assert.Empty(App.Storage.ReadXml(File).Root!.Elements());

        // The last argument says whether to write at once. With false the default 5 is only
        // remembered, and the saving write of y then brings out x and the start-up entries too,
        // though nobody set x.
        store.getIntValue("x", 5, false);
        Assert.Empty(App.Storage.ReadXml(File).Root!.Elements());
        store.setBoolValue("y", true, true);
        Assert.Equal(["False", "False", "5", "True"], new[] { "first_match_won", "show_career_mode_unlocked", "x", "y" }.Select(Stored));
    }

    [Fact]
    public void A_truncated_save_is_kept_aside_and_the_game_starts_as_new()
    {
        const string truncated = "<localData><data key=\"zoom\" type=\"2\" val";
        using var session = StartWith(truncated);
        Assert.Equal(truncated, App.Storage.ReadText("localSave.damaged1.xml"));
        Assert.Equal("False", Stored("first_match_won"));
    }

    [Fact]
    public void Bad_entries_are_skipped_duplicates_collapse_and_older_forms_are_understood()
    {
        // The entry without a key and the unreadable musicOn are passed over, so music stays on.
        // Of the two zoom entries the later one, 100, wins and is the only one left in the file.
        // The value of old is itself escaped XML, which getDocumentValue parses into an element
        // whose b is c.
        using var session = StartWith("""
            <localData>
              <data type="2" value="1" />
              <data key="musicOn" type="1" value="perhaps" />
              <data key="zoom" type="2" value="0" />
              <data key="zoom" type="2" value="100" />
              <data key="old" type="0" value="&lt;a b='c' /&gt;" />
              <data key="assistMode" type="1" value="True" />
              <data key="assistShots" type="1" value="False" />
              <data key="assistPassesPlayerKeyboard" type="1" value="True" />
            </localData>
            """);
        Assert.True(CGameSettings.inst().isMusicOn());
        Assert.False(CGameSettings.inst().getKickAssistance(0));
        Assert.Equal("c", CLocalData.inst().getDocumentValue("old")!.getString("b"));
        Assert.Equal("100", Stored("zoom"));
    }

    [Fact]
    public void Characters_that_xml_cannot_hold_do_not_reach_the_file()
    {
        using var session = GameSession.Start();
        // XML 1.0 does not allow U+0001 and U+FFFF; both are dropped while the accent, the space
        // and the ball stay.
        CLocalData.inst().setStringValue("name", "Zoë\u0001\uFFFF ⚽", true);
        Assert.Equal("Zoë ⚽", Stored("name"));
    }

    [Fact]
    public void A_failed_save_leaves_the_old_file_and_stays_pending()
    {
        using var session = GameSession.Start();
        // A directory under the temporary file's name makes the write fail before the old save is
        // replaced.
        var obstacle = Directory.CreateDirectory(App.Storage.PathOf(File + ".tmp"));
        var settings = CGameSettings.inst();
        settings.setZoomLevel(0);
        settings.saveSettings();
        settings.shouldSave(false);
        Assert.True(settings.getShouldSave());
        Assert.Contains(Log.Errors, error => error.Contains(File));
        Assert.Equal("50", Stored("zoom"));

        obstacle.Delete();
        // The value was kept in memory, so the repeated call writes zoom 0 without its being set
        // again.
        settings.saveSettings();
        Assert.False(settings.getShouldSave());
        Assert.Equal("0", Stored("zoom"));
    }

    [Fact]
    public void Without_a_cloud_copy_the_local_save_is_left_alone()
    {
        using var session = GameSession.Start();
        CiCloudManager.inst().fetchFromCloud();
        Assert.False(CiCloudManager.inst().saveCloudDocumentsToLocal());
        Assert.Equal("50", Stored("zoom"));
    }

    /// <summary>
    /// The record name has to be told from a longer one: my_teams contains teams, yet it clears the
    /// career flag alone. The slots row touches neither, which also shows that both flags are on
    /// after a start.
    /// </summary>
    [Theory]
    [InlineData("my_teams", false, true)]
    [InlineData("teams", true, false)]
    [InlineData("slots", true, true)]
    public void A_failed_cloud_update_of_a_record_forgets_only_that_it_is_in_the_cloud(string record, bool careerInCloud, bool clubsInCloud)
    {
        using var session = GameSession.Start();
        CiCloudManager.inst().cloudKitUpdateRecordFailedEvent("record " + record + " could not be updated");
        Assert.Equal(careerInCloud, CCareerManager.inst().isAnyDataInCloud());
        Assert.Equal(clubsInCloud, CCustomTeamDataManager.inst().isFileInCloud());
    }

    [Fact]
    public void The_cloud_dates_stand_one_a_line()
    {
        using var session = GameSession.Start();
        XElement dates = CiCloudManager.inst().serializeDates().Root!;
        Assert.Equal(["\n", "date", "\n", "date", "\n"], dates.Nodes().Select(node => node is XText text ? text.Value : ((XElement)node).Name.LocalName));
        Assert.All(dates.Elements(), date => Assert.Equal(new DateTime(2020, 2, 7), CMath.getDateFromString(date.getString("save_date"))));
    }

    [Fact]
    public void The_conflict_screen_restarts_the_game_on_the_cloud_copy()
    {
        using var session = GameSession.Start();
        CiCloudManager.inst().mCloudLocalSave = XDocument.Parse("<localData><data key='zoom' type='2' value='100' /></localData>");
        session.Show(new CCloudConflictState());
        session.Run(3);
        Assert.Equal(100, CGameSettings.inst().getZoomLevel());
    }

    [Fact]
    public void Mutated_saves_never_stop_the_start_up()
    {
        using var session = GameSession.Start();
        // The save is first filled with teams, a competition, a career club and an achievement,
        // because only elements that are present can be damaged below.
        UserContent.AddTeam("newTeam1");
        UserContent.AddCompetition("newTournament1", "newTeam1", "Team_BRA");
        CTeamDataManager.inst().saveData(CTeamDataManager.inst().get("Team_ARG"), false, true);
        CCustomTeamDataManager.inst().createNewTeam("career1", true);
        CAchievementManager.inst().setAchievement("goal_first");
        CGameSettings.inst().saveSettings();
        var sound = App.Storage.ReadXml(File);

        string[] junk = ["", "-1", "99999999999", "NaN", "500", "true", "Team_BRA"];
        // The fixed seed makes the damage repeatable, and the round in the assertion's message
        // tells which save failed.
        var dice = new Random(7);
        for (int round = 0; round < 40; round++)
        {
            var save = new XDocument(sound);
            // One victim is drawn per element name; the root is not among the descendants and
            // survives. ToList takes the groups before the tree is changed under the query.
            foreach (var kind in save.Root!.Descendants().GroupBy(element => element.Name).ToList())
            {
                var victim = kind.ElementAt(dice.Next(kind.Count()));
                // For an element without attributes Next(0) gives 0 and ElementAtOrDefault null,
                // which the cases below pass over.
                var attribute = victim.Attributes().ElementAtOrDefault(dice.Next(victim.Attributes().Count()));
                // Numbers 5 to 11 do nothing, so on average seven of twelve victims stay whole.
                switch (dice.Next(12))
                {
                    case 0: victim.Remove(); break;
                    case 1: victim.AddAfterSelf(new XElement(victim)); break;
                    case 2: attribute?.Remove(); break;
                    case 3 or 4: attribute?.SetValue(junk[dice.Next(junk.Length)]); break;
                }
            }
            App.Storage.WriteXml(File, save);
            session.Restart();
            Assert.True(CDataLoader.inst().mLocalTeamsLoaded, $"round {round}");
            CGameSettings.inst().saveSettings();
        }
    }
}
