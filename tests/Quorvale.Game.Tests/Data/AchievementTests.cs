/*
 * Tests how achievement progress is counted, stored and shown, for the local store, Steam and Game
 * Center. Reports go to CAchievementManager, whose progress lies in the local save document under
 * SAVE_KEY, and a session restart shows what was really kept. Tests of another store must select
 * it and then call initEnabledAchievements before reporting anything. The remaining tests drive
 * the Game Center manager, the progress memory and the banner directly, with Run advancing the
 * banner in small time steps.
 */
using System.Xml.Linq;
using Quorvale.Competitions;
using Quorvale.Data;
using Quorvale.Host;
using Quorvale.Teams;

namespace Quorvale.Game.Tests;

public sealed class AchievementTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each one starts its own
    /// session and disposes it afterwards.
    /// </summary>
    private readonly GameSession session = GameSession.Start();

    /// <summary>
    /// Looked up on each use, so no test holds on to an instance from before session.Restart().
    /// </summary>
    private static CAchievementManager Achievements => CAchievementManager.inst();

    public void Dispose() => session.Dispose();

    [Fact]
    public void Progress_adds_up_across_restarts_and_completing_keeps_a_pending_save()
    {
        // Nine steps of 10 leave tackle_10 at 90. The lower report of 40 must not pull it back,
        // because after the restart a single step of 10 has to complete it.
        for (int i = 0; i < 9; i++) Achievements.progressAchievement("tackle_10", 10);
        Achievements.setAchievement("tackle_10", 40);
        Achievements.setAchievement("no_such_thing");
        // A report above 100 simply completes the achievement. Doing so must leave the save flag
        // raised, since the 90 points of tackle_10 are still pending.
        Achievements.setAchievement("goal_first", 250);
        Assert.True(CGameSettings.inst().getShouldSave());

        session.Restart();
        string[] ids = ["goal_first", "tackle_10", "no_such_thing"];
        // The unknown id was accepted without an exception and still reads as not won.
        Assert.Equal([true, false, false], ids.Select(Achievements.isAchievementWon));
        Achievements.progressAchievement("tackle_10", 10);
        Assert.True(Achievements.isAchievementWon("tackle_10"));
    }

    [Fact]
    public void The_last_penalty_lesson_earns_its_achievement_even_in_a_later_run()
    {
        CGameSettings.inst().setRunPenaltyTutorialComplete();
        CGameSettings.inst().setKickPenaltyTutorialComplete();
        // Repeating the kick lesson must not stand in for the missing save lesson, so after the
        // restart the achievement is still open.
        CGameSettings.inst().setKickPenaltyTutorialComplete();
        session.Restart();
        Assert.False(Achievements.isAchievementWon("velbrin_tutorial_penalties"));
        CGameSettings.inst().setSavePenaltyTutorialComplete();
        Assert.True(Achievements.isAchievementWon("velbrin_tutorial_penalties"));
    }

    [Fact]
    public void A_completion_that_cannot_be_written_waits_for_the_next_save_of_the_settings()
    {
        const string file = "localSave.xml";
        // A folder bearing the name of the temporary file makes the write of the save fail,
        // without touching the save itself.
        var obstacle = Directory.CreateDirectory(App.Storage.PathOf(file + ".tmp"));
        // The flag is lowered first, so finding it raised below can be put down to the failed
        // write.
        CGameSettings.inst().shouldSave(false);
        Achievements.setAchievement("goal_first");
        Assert.Contains(Log.Errors, error => error.Contains(file));
        Assert.True(CGameSettings.inst().getShouldSave());

        obstacle.Delete();
        Log.ClearErrors();
        // With the obstacle gone, saving the settings also writes the waiting completion, which
        // the restart then confirms.
        CGameSettings.inst().saveSettings();
        session.Restart();
        Assert.True(Achievements.isAchievementWon("goal_first"));
    }

    [Fact]
    public void A_defined_achievement_reported_at_nothing_is_started_and_waits_for_the_next_save()
    {
        CGameSettings.inst().shouldSave(false);
        Achievements.setAchievement("goal_power", 0);
        // A negative report neither lowers the entry nor adds a second one: the list below holds a
        // single "0".
        Achievements.setAchievement("goal_power", -5);

        Assert.True(CGameSettings.inst().getShouldSave());
        XElement progress = CLocalData.inst().getDocumentValue(CAchievementManager.SAVE_KEY)!;
        Assert.Equal(["0"], progress.Descendants("achievement")
            .Where(entry => (string?)entry.Attribute("id") == "goal_power").Select(entry => (string?)entry.Attribute("percent")));
        Assert.False(Achievements.isAchievementWon("goal_power"));
    }

    [Fact]
    public void A_store_that_cannot_be_reached_keeps_nothing_and_saves_an_empty_section()
    {
        Achievements.setEnabledAchievementSystem(CAchievementManager.TYPE_STEAM);
        Achievements.initEnabledAchievements();
        Achievements.setAchievement("goal_first");
        Achievements.progressAchievement("tackle_10", 100);
        Achievements.saveAchievementProgress(false);

        Assert.False(Achievements.isAchievementWon("goal_first"));
        // The section must exist in the document and yet hold no elements.
        Assert.Empty(CLocalData.inst().getDocumentValue(CAchievementManager.SAVE_KEY)!.Elements());
        // The chain of ?. with ?? false also accepts a game that has no stage state or no banner
        // at the moment.
        Assert.False(CGame.inst().mCurrentStageState?.getAchievementBanner()?.isShowingAchievement() ?? false);
    }

    [Fact]
    public void Game_center_goes_by_its_own_names_and_reads_a_document_from_before_sections_as_its_own()
    {
        Achievements.setEnabledAchievementSystem(CAchievementManager.TYPE_GAMECENTER);
        Achievements.initEnabledAchievements();
        // The sent list uses Game Center's own id with the group mark, and goal_ahead there
        // answers to goal_head in the game, as the check for a won achievement shows.
        Achievements.setGameCenterAchievementsSent("<achievements><achievement>grp.goal_ahead</achievement></achievements>");
        // These entries sit directly under the value with no section around them, and they are
        // still taken as Game Center progress.
        Achievements.setAchievementProgress(XElement.Parse(
            "<value><achievement id='grp.win_long' percent='40' /><achievement id='win_short' percent='0' /></value>"));
        // The 12 for win_long is below the 40 already read and changes nothing, while "12,5" shows
        // that a decimal comma is understood.
        CGameCenterManager.inst().setAchievementsPercent(
            "<game_center><achievement id='win_long' percent='12' /><achievement id='win_goals_10' percent='12,5' /></game_center>");
        Achievements.saveAchievementProgress(false);

        Assert.True(Achievements.isAchievementWon("goal_head"));
        XElement section = CLocalData.inst().getDocumentValue(CAchievementManager.SAVE_KEY)!.Element("game_center")!;
        // The section is written with the group mark removed and a decimal point. The entry
        // standing at 0, win_short, is left out.
        Assert.Equal([("win_long", "40"), ("win_goals_10", "12.5")], section.Elements("achievement")
            .Select(entry => ((string)entry.Attribute("id")!, (string)entry.Attribute("percent")!)));
    }

    [Fact]
    public void Damaged_stored_progress_is_logged_in_the_stores_words_and_the_rest_is_kept()
    {
        var lines = new List<string>();
        void Keep(string text, string stack, LogLevel level) => lines.Add(text);
        // Messages reach the handler while logging is enabled, so this has to come before the
        // damaged progress is read.
        Log.Enabled = true;
        Log.MessageLogged += Keep;
        try
        {
            Achievements.setAchievementProgress(XElement.Parse(
                "<value><local_achievements><achievement id='goal_first' percent='many' /><achievement id='goal_power' percent='100' />"
                + "</local_achievements></value>"));
        }
        finally
        {
            // The event belongs to Log itself and would go on calling the handler after the test
            // if it were not removed, even when reading throws.
            Log.MessageLogged -= Keep;
        }

        // The unreadable "many" comes first in the section, so this proves that reading goes on to
        // the entries after it.
        Assert.True(Achievements.isAchievementWon("goal_power"));
        // Contains compares whole lines, so the space at the end is part of the expected text.
        Assert.Contains("failed setting achievements ", lines);
        Assert.Contains("failed to load local data.", lines);
    }

    // Progress whose store could not read all of it as it writes it stays in the save as it was found, and is kept aside before
    // new progress is stored in its place; what could be read counts still.
    [Theory]
    [InlineData("undamaged")]
    [InlineData("a percent that is no number")]
    [InlineData("the section renamed")]
    [InlineData("an entry renamed")]
    [InlineData("an entry repeated with less")]
    [InlineData("a text among the entries")]
    [InlineData("an entry's percent renamed")]
    public void Stored_progress_that_was_not_read_as_it_is_written_is_kept_aside_before_new_progress_is_stored(string damage)
    {
        Achievements.setAchievement("goal_first", 250);
        Achievements.setAchievement("tackle_10", 40);
        // Puts both achievements into the save file, which is then altered on disk.
        CGameSettings.inst().saveSettings();
        CGameSettings.inst().shouldSave(false);
        XDocument save = App.Storage.ReadXml(CLocalData.FILE_NAME);
        XElement value = save.Root!.Elements().Single(entry => entry.getString("key", "") == CAchievementManager.SAVE_KEY).Element("value")!;
        XElement section = value.Elements().Single();
        XElement tackle = section.Elements().Single(entry => entry.getString("id") == "tackle_10");
        // "undamaged" matches no case and leaves the file content as it was, which makes it the
        // control that must produce no kept copy.
        switch (damage)
        {
            case "a percent that is no number": tackle.SetAttributeValue("percent", "many"); break;
            case "the section renamed": section.Name = "local_achievementx"; break;
            case "an entry renamed": tackle.Name = "achievemenx"; break;
            case "an entry repeated with less": tackle.AddAfterSelf(new XElement(tackle.Name, new XAttribute("id", "tackle_10"), new XAttribute("percent", "10"))); break;
            case "a text among the entries": tackle.AddAfterSelf("stray words"); break;
            case "an entry's percent renamed":
                // The name of an XAttribute cannot be changed, so renaming means adding the new
                // attribute and removing the old one.
                tackle.SetAttributeValue("percenx", "40");
                tackle.Attribute("percent")!.Remove();
                break;
        }
        // Taken after the damage, because the kept copy has to match the altered text and not the
        // progress first saved.
        string found = value.ToString();
        // The altered file must be in place before the restart, which makes the game read it.
        App.Storage.WriteXml(CLocalData.FILE_NAME, save);
        session.Restart();

        // Storing new progress is what sets the damaged copy aside, so the search for kept files
        // has to come after it.
        Achievements.setAchievement("goal_power", 100);
        Assert.True(Achievements.isAchievementWon("goal_power"));
        string[] kept = Directory.GetFiles(App.Storage.Folder, "localSave.damaged*.xml");
        if (damage == "undamaged") Assert.Empty(kept);
        else Assert.Contains(kept, name => App.Storage.ReadXml(Path.GetFileName(name)).Root!.Elements()
            .Any(entry => entry.getString("key", "") == CAchievementManager.SAVE_KEY && entry.Element("value")!.ToString() == found));
    }

    [Fact]
    public void Game_center_takes_the_group_mark_only_off_the_start_of_an_id()
    {
        var gameCenter = new CGameCenterManager();
        gameCenter.addToSentAchievements("grp.goal_ahead");
        // The mark stands inside this id, so it is kept; stripping it anywhere would turn the id
        // into "goal.ahead".
        gameCenter.addToSentAchievements("goal.grp.ahead");
        Assert.True(gameCenter.isContainedInSentAchievements("goal_ahead"));
        Assert.True(gameCenter.isContainedInSentAchievements("goal.grp.ahead"));
    }

    [Fact]
    public void The_memory_writes_each_entry_as_an_attribute_followed_by_a_line_break_and_reads_them_back_in_order()
    {
        // The attribute names a and b are arbitrary on reading, where order alone counts. Writing
        // numbers them anew as weather0 and weather1.
        var memory = new CAchievementProgressData(XElement.Parse("<value><weathers a='rain' b='snow' /></value>"));
        XElement stored = memory.serialize();

        Assert.Equal(["weathers", "stadiums", "tournaments"], stored.Elements().Select(child => child.Name.LocalName));
        XElement weathers = stored.Element("weathers")!;
        Assert.Equal([("weather0", "rain"), ("weather1", "snow")], weathers.Attributes().Select(entry => (entry.Name.LocalName, entry.Value)));
        // One line break follows for each of the two entries, while a list without entries is
        // written as an empty element.
        Assert.Equal("\n\n", weathers.Value);
        Assert.True(stored.Element("stadiums")!.IsEmpty);
        Assert.Equal(["rain", "snow"], new CAchievementProgressData(stored).mWeathers);
    }

    [Fact]
    public void The_banner_shows_queued_achievements_in_turn_and_then_leaves()
    {
        var banner = new CAchievementBanner();
        banner.queueAchievement(CLocalAchievementDataManager.inst().get("goal_first"));
        banner.queueAchievement(CLocalAchievementDataManager.inst().get("goal_own"));
        // The checks fall at about 5.7, 11.2 and 11.6 seconds in all: the first title is still up,
        // the second is showing, and then the banner is gone. Changing the length of any phase
        // shifts these moments.
        Run(banner, 5.7f);
        Assert.Equal("Off the Mark", banner.getTitle());
        Run(banner, 5.5f);
        Assert.Equal(("Wrong End", true), (banner.getTitle(), banner.isShowingAchievement()));
        Run(banner, 0.4f);
        Assert.False(banner.isShowingAchievement());
    }

    [Fact]
    public void A_resolution_change_while_the_title_fades_in_keeps_the_banner_away_until_it_comes_to_rest()
    {
        float width = CCamera.inst().mScreenWidth;
        var banner = new CAchievementBanner();
        banner.queueAchievement(CLocalAchievementDataManager.inst().get("goal_first"));
        banner.onScreenChangedResolution();
        // While the banner is still entering, a resolution change leaves it on screen. This is the
        // contrast to the title fade below.
        Assert.True(banner.getX() < width, "entering");

        Run(banner, 1.2f);
        Assert.Equal(CAchievementBanner.STATE_FADE_IN_TITLE, banner.getState());
        banner.onScreenChangedResolution();
        // The change puts the banner a fifth of a screen width beyond the right edge, with half a
        // unit of tolerance.
        Assert.Equal(1.2f * width, banner.getX(), 0.5f);

        // About 2.9 seconds after the start the banner reaches its normal state, which places it
        // back inside the right half of the screen.
        Run(banner, 1.7f);
        Assert.Equal(CAchievementBanner.STATE_NORMAL, banner.getState());
        Assert.True(banner.getX() < width, "at rest");
        Assert.True(banner.getX() > width / 2, "at the right edge");
    }

    [Theory]
    [InlineData("en", 0.30f, 0.17f)]
    [InlineData("de", 0.28f, 0.15f)]
    [InlineData("it", 0.30f, 0.16f)]
    public void The_banner_sizes_its_title_and_description_for_the_language(string language, float title, float description)
    {
        CLanguageSettings.setLanguage(language);
        var banner = new CAchievementBanner();
        banner.queueAchievement(CLocalAchievementDataManager.inst().get("goal_first"));

        // Both sizes are fractions of the title style's size scaled to the screen width, so German
        // must give 0.28 of it for the title and 0.15 for the description.
        float style = CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_1) * CCamera.inst().mScaleW;
        Assert.Equal(title * style, banner.getTitleSize(), 0.01f);
        Assert.Equal(description * style, banner.getDescriptionSize(), 0.01f);
        Assert.Equal(CGlobalStringTable.inst().get("achievement:desc_after_goal_first"), banner.getDescription());
        Assert.NotEmpty(banner.getDescription());
    }

    /// <summary>
    /// Advances the banner in steps of a sixtieth of a second, as a running game would, so that it
    /// passes through its states in turn; 0.4 seconds make 24 updates.
    /// </summary>
    private static void Run(CAchievementBanner aBanner, float aSeconds)
    {
        for (int frame = 0; frame < aSeconds * 60; frame++) aBanner.update(1 / 60f, false);
    }
}
