/*
 * Checks how the game picks its language at the first start, and how the language menu changes and
 * keeps it. The tests start their own session, mostly with a given system language, drive the menu
 * by keys and compare what the game shows with the language's table file, read directly by Text.
 * That way the expected wording does not pass through the string table being tested.
 */
using Quorvale.Driver;

namespace Quorvale.Screens.Tests.Menus;

public sealed class LanguageMenuTests
{
    /// <summary>
    /// The region is ignored, so es-MX gives Spanish. Languages without texts, and an empty system
    /// language, fall back to English.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "de")]
    [InlineData("es-MX", "es")]
    [InlineData("sv-SE", "en")]
    [InlineData("nl-NL", "en")]
    [InlineData("", "en")]
    public void The_first_start_speaks_the_language_of_the_system_when_it_has_texts(string system, string expected)
    {
        using var session = GameSession.Start(new HostOptions { Language = system });

        Assert.Equal(expected, CLanguageSettings.getLanguage());
        // The language code alone could be right while the wrong texts are loaded, so one entry is
        // compared with the file.
        Assert.Equal(Text(expected, "menu_options"), CGlobalStringTable.inst().get("menu_options"));
        session.AssertNoProblems();
    }

    [Fact]
    public void A_language_chosen_in_the_menu_shows_at_once_and_is_kept_for_the_next_start()
    {
        using var session = GameSession.Start(new HostOptions { Language = "en-GB" });
        var menu = session.Show(new CLangMenu());
        session.Run(2);
        // Steps until German is selected instead of counting presses, so the test does not depend
        // on the order of the cards.
        while (menu.getSlider().getSelectedButton()?.getButtonID() != CLanguageSettings.GERMAN)
        {
            session.Press(Key.Right);
            session.Run(0.5f);
        }
        session.Press(Key.Enter);
        session.Run(0.5f);

        Assert.Equal(CLanguageSettings.GERMAN, CLanguageSettings.getLanguage());
        // Shows a fresh menu, whose title must already be in German without a restart.
        var next = session.Show(new CLangMenu());
        session.Run(1);
        Assert.Equal(Text("de", "settings:lang_title").ToUpperInvariant(), next.getTitle());
        // Makes sure the two titles differ, as the check above would prove nothing if they were
        // alike.
        Assert.NotEqual(Text("en", "settings:lang_title").ToUpperInvariant(), next.getTitle());
        // Team names held by the team data have to follow the change too, not only the texts
        // looked up by the screens.
        Assert.Equal(Text("de", "Team_GER"), CTeamDataManager.inst().getTeam("Team_GER").getLongName());

        // Now the choice has to come back from what was saved, and it must win over the English
        // system language.
        session.Restart();
        Assert.Equal(CLanguageSettings.GERMAN, CLanguageSettings.getLanguage());
        Assert.Equal(Text("de", "menu_options"), CGlobalStringTable.inst().get("menu_options"));
        session.AssertNoProblems();
    }

    [Fact]
    public void Leaving_the_menu_by_the_back_key_keeps_the_language()
    {
        using var session = GameSession.Start(new HostOptions { Language = "es-ES" });
        var menu = session.Show(new CLangMenu());
        session.Run(2);
        session.Press(Key.Right);
        session.Run(0.5f);
        // Shows that another language really was selected before Escape, so keeping Spanish means
        // the selection alone was not applied.
        Assert.Equal(CLanguageSettings.GERMAN, menu.getSlider().getSelectedButton()?.getButtonID());

        session.Press(Key.Escape);
        session.WaitFor<CSettingsState>(timeout: 3);
        Assert.Equal(CLanguageSettings.SPANISH, CLanguageSettings.getLanguage());
        Assert.Equal(Text("es", "menu_options"), CGlobalStringTable.inst().get("menu_options"));
    }

    [Fact]
    public void In_english_a_national_team_keeps_the_name_of_the_team_data()
    {
        using var session = GameSession.Start();

        var named = CTeamDataManager.inst().getTeams().Where(team => CGlobalStringTable.inst().contains(team.mKeyName)).ToList();
        // The check on every team below passes on an empty list, so the count makes sure that
        // there are teams to compare.
        Assert.True(named.Count > 150, $"only {named.Count} teams have a text");
        Assert.All(named, team => Assert.Equal(team.getLoadedName(), team.getLongName()));
    }

    /// <summary>A text as the baker wrote it into a language's table.</summary>
    private static string Text(string language, string key) =>
        XDocument.Parse(CDataFiles.getText("Data/lang/TRQ/" + language)).Descendants("text")
            .First(entry => (string?)entry.Attribute("key") == key).Attribute("text")!.Value.Replace("\\n", "\n");
}
