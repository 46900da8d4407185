/*
 * Takes the menus before a match, friendly or competition, through real selections and key
 * presses, and compares what they show with what the settings store and what the match receives.
 * Each test starts and disposes its own GameSession. Choose is the usual way to press a button,
 * and WaitFor then picks up the screen it leads to. The menus read shared state, such as
 * CGameSettings and the running competition, so a test starts the session first, sets that state
 * next and creates the screen last.
 */
using Quorvale.Host;
using System.Reflection;
using System.Xml.Linq;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Tests;

public class MatchSetupTests
{
    /// <summary>
    /// Looked up through inst() at each use, so a test gets the data of the session it has started
    /// rather than a reference kept from an earlier one.
    /// </summary>
    private static CFMData Defaults => CGameSettings.inst().mData;

    /// <summary>
    /// Time runs before the selection so that a newly opened screen can take input, and again
    /// before Enter so that the selection has settled. The current state must be a screen with a
    /// slider, or the cast throws. Nothing runs after Enter, so a caller that expects another
    /// screen has to wait for it.
    /// </summary>
    private static void Choose(GameSession session, string button)
    {
        session.Run(2);
        ((CScreenStageBase)session.State!).getSlider().selectElement(button);
        session.Run(1);
        session.Press(Key.Enter);
    }

    private static GameSession OpenHub()
    {
        var session = GameSession.Start();
        // Set before the hub is created, so that it opens without hints in the way of the key
        // presses.
        CGameSettings.inst().mGlobalHintsActivated = false;
        session.Show(new CTRQScreenFriendlyMatchState(true));
        return session;
    }

    [Fact]
    public void What_is_chosen_in_the_hub_is_played_and_stored()
    {
        using var session = OpenHub();
        Choose(session, "away");
        session.WaitFor<CFMTeamOverviewState>();
        Choose(session, "changeTeam");
        session.WaitFor<CFMTournamentSelection>();
        Choose(session, CTournamentManager.inst().getStandardTournamentStrings(false)[0]);
        // The list counts from zero, so index 1 belongs to the button "team_1". The key is read
        // now because the list is gone once the team is chosen.
        string team = session.WaitFor<CFMTeamSelection>().getTeams()[1].mKeyName;
        Choose(session, "team_1");
        session.WaitFor<CFMTeamOverviewState>();
        Choose(session, "change_shirt");
        Choose(session, "strategy");
        session.WaitFor<CTRQScreenFriendlyMatchStrategy>();
        session.Run(3);
        session.Press(Key.Escape);
        session.WaitFor<CFMTeamOverviewState>();
        Choose(session, "slider_back");
        session.WaitFor<CTRQScreenFriendlyMatchState>();
        Choose(session, "stadium");
        session.WaitFor<CFMStadiumSelection>();
        Choose(session, "stadium_01");
        session.WaitFor<CTRQScreenFriendlyMatchState>();
        // Each press steps the weather on by one value, and three steps from the default end at
        // snow.
        for (int i = 0; i < 3; i++) Choose(session, "weather");
        Choose(session, "start");

        var match = session.WaitFor<CTRQMatchState>();
        Assert.Equal(team, match.mSoccerPitch.mTeam2.mTeamData.mKeyName);
        Assert.Equal(CTRQBaseState.WEATHER_SNOW, match.mWeatherType);
        // A fresh object is filled from the stored document, so the check covers what was written
        // and not only what the settings hold in memory.
        var stored = new CFMData();
        stored.deserialize(CLocalData.inst().getDocumentValue("friendlyMatchData")!);
        Assert.Equal((team, "stadium_01", CTRQBaseState.WEATHER_SNOW), (stored.mKeyPlayerTwo, stored.mStadiumKey, stored.mWeather));
    }

    // A number that is not one reads as 0; a duration of no minutes would give a match that ends at its kick-off, so it is 3.
    [Theory]
    [InlineData("abc", "abc", 0, 3)]
    [InlineData("1", "0", 1, 3)]
    [InlineData("-1", "-2", -1, 3)]
    [InlineData("0", "5", 0, 5)]
    public void Stored_defaults_that_are_not_numbers_read_as_zero_but_a_match_keeps_some_minutes(
        string timeOfDay, string duration, int expectedTimeOfDay, int expectedDuration)
    {
        using var session = GameSession.Start();
        var stored = new CFMData();
        // The weather is "x" in each case and must read as 0, while the combination "1" shows that
        // a good number survives beside bad ones. In the case "-1" and "-2" both are numbers: the
        // hour stays -1, but the duration is not above zero and becomes 3.
        stored.deserialize(new XElement("value", new XAttribute("teamOne", "Team_URU"), new XAttribute("teamTwo", "Team_TEST"),
            new XAttribute("stadium", "Random"), new XAttribute("timeOfDay", timeOfDay), new XAttribute("weather", "x"),
            new XAttribute("combination", "1"), new XAttribute("duration", duration)));
        Assert.Equal((expectedTimeOfDay, 0, 1, expectedDuration), (stored.mTimeOfDay, stored.mWeather, stored.mCombination, stored.mDuration));
    }

    [Fact]
    public void The_keyboard_can_change_sides()
    {
        using var session = OpenHub();
        Choose(session, "sides");
        session.WaitFor<CTRQControllersSelectionState>();
        for (int i = 0; i < 3; i++)
        {
            // Time runs before each press so that the three count as separate steps towards the
            // far side.
            session.Run(1);
            session.Press(Key.Right);
        }

        session.Press(Key.Enter);
        // Enter confirms the sides and returns to the hub, whose combination must now have the
        // computer on the first team and the person on the second.
        Assert.Equal(CGameConstants.SIDE_CPU_P1, session.WaitFor<CTRQScreenFriendlyMatchState>().getCurrentCombination());
    }

    [Fact]
    public void A_competition_match_starts_from_its_menu()
    {
        using var session = GameSession.Start();
        // Has to come before the menu is created: the menu is given no competition and finds the
        // running one itself.
        CompetitionRun.Start(CTournamentManager.inst().getStandardTournamentStrings(false)[0]);
        session.Show(new CNextTournamentMatchMenuState());
        Choose(session, "start");
        Assert.NotNull(session.WaitFor<CTRQMatchState>().mSoccerPitch);
    }

    // A competition match draws its hour and its weather first and then one of its own grounds.
    [Fact]
    public void A_competition_match_draws_its_ground_after_the_hour_and_the_weather()
    {
        using var session = GameSession.Start();
        CLocalData.inst().setBoolValue("first_match_played", true, false);
        CompetitionRun.Start("world_cup");
        var menu = session.Show(new CNextTournamentMatchMenuState(aRandomStadium: true));
        // Hour, weather and stadium are all left to chance, so the method called below has each of
        // them to draw.
        menu.setInitialValues(3, CFMData.RANDOM, CFMData.RANDOM, "Random");
        int grounds = menu.getEnabledStadiumKeysForTournament().Count;

        using RandomScript draws = App.Random.Script([.. Enumerable.Repeat(float.NaN, 3)]);
        // The method is not public and is found by its name as text, so renaming it fails here at
        // run time and not when compiling.
        typeof(CMatchMenuBase).GetMethod("decideWhatWasLeftToChance", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(menu, null);

        // Counted from the end, because the ground must be the last draw and the weather the one
        // before it. The ground is an index from 0 to the count minus one: with five grounds the
        // range is 0 to 4.
        Assert.Equal((0f, 100f), draws.Draws[^2]);
        Assert.Equal((0f, grounds - 1f), draws.Draws[^1]);
        Assert.NotEqual("Random", menu.getStadium());
    }

    [Fact]
    public void Damaged_stored_choices_fall_back_to_playable_ones()
    {
        using var session = GameSession.Start();
        // The unknown team falls back to Team_URU and the unknown stadium to "Random"; "abc" reads
        // as 0 minutes and so becomes 3. The second team is missing altogether, which the reading
        // must survive.
        Defaults.deserialize(XElement.Parse("<value teamOne='Gone' stadium='gone' timeOfDay='1' weather='2' combination='0' duration='abc'/>"));
        Assert.Equal(("Team_URU", "Random", 3), (Defaults.mPlayerOne.mTeamData.mKeyName, Defaults.mStadiumKey, Defaults.mDuration));
    }

    /// <summary>
    /// Throws when the screen has no such button, so a missing card fails the test instead of
    /// giving an empty caption.
    /// </summary>
    private static string Caption(CScreenStageBase screen, string button) =>
        screen.getSlider().getISliderElementByID(button)!.getTopText().getText();

    [Fact]
    public void A_stored_hour_or_weather_that_the_buttons_do_not_offer_has_no_name_and_steps_to_random()
    {
        using var session = GameSession.Start();
        CGameSettings.inst().mGlobalHintsActivated = false;
        Defaults.mTimeOfDay = CTRQGameConstants.DAYTIME_SUNSET;
        Defaults.mWeather = 7;
        var hub = session.Show(new CTRQScreenFriendlyMatchState(true));
        session.Run(1);
        // The caption is still built from its format, with an empty text where the name would
        // stand.
        Assert.Equal((string.Format(localise("select_time_of_day"), ""), string.Format(localise("select_weather_condition"), "")),
            (Caption(hub, "hour"), Caption(hub, "weather")));

        Choose(session, "hour");
        Choose(session, "weather");
        session.Run(1);
        // One step from an unknown value leads to random and not to the next number, which for the
        // weather would be 8.
        Assert.Equal((CFMData.RANDOM, CFMData.RANDOM), (hub.getTimeOfDay(), hub.getWeather()));
        Assert.Equal(string.Format(localise("select_time_of_day"), localise("menu:random")), Caption(hub, "hour"));
    }

    [Fact]
    public void A_menu_with_one_team_button_names_it_for_choosing_a_team()
    {
        using var session = GameSession.Start();
        CGameSettings.inst().mGlobalHintsActivated = false;
        var hub = new CTRQScreenFriendlyMatchState(true);
        // Called before the hub is shown, so that it opens with the single team button.
        hub.setUseTeamButtons(false, true);
        session.Show(hub);
        session.Run(1);
        Assert.Null(hub.getSlider().getISliderElementByID("local"));
        Assert.Equal(localise("match:team:desc"), Caption(hub, "away"));
    }

    // The kit button shows the plain shirt when the shirt's lines are of its own colour, also when they differ from it only by
    // rounding; lines of another colour show the lined shirt.
    [Theory]
    [InlineData(0f, true)]
    [InlineData(1e-6f, true)]
    [InlineData(0.1f, false)]
    public void The_kit_button_shows_the_plain_shirt_for_lines_of_the_shirts_own_colour(float difference, bool isPlain)
    {
        using var session = GameSession.Start();
        CTRQTeamData team = Defaults.mPlayerOne.mTeamData;
        team.mPlayerColorShirt = new Color(0.3f, 0.6f, 0.9f);
        // Changes the red part alone. 0.3 and 0.300001 are different floats, so the middle case
        // would get the lined shirt if the colours were compared exactly.
        team.mPlayerColorShirtLines = team.mPlayerColorShirt with { R = 0.3f + difference };
        Defaults.mPlayerOne.setAlternativeShirt(false);
        var overview = session.Show(new CFMTeamOverviewState(0, CGameConstants.SIDE_P1_CPU));
        session.Run(2);

        var kit = (CSimpleButtonSprite)overview.getSlider().getISliderElementByID("change_shirt")!;
        // Same compares references, so the test relies on LoadSprite giving the same object each
        // time for one icon.
        Assert.Same(App.Resources.LoadSprite(CTRQSpriteLoader.getShirtIcon(0, false, isPlain)), kit.getDeselectedMainImage());
    }

    [Fact]
    public void In_a_competition_the_computer_teams_strategy_is_locked_and_its_kit_is_its_own()
    {
        using var session = GameSession.Start();
        CTournament tournament = CompetitionRun.Start(CTournamentManager.inst().getStandardTournamentStrings(false)[0]);
        CTournamentMatch match = tournament.getCurrentMatch()!;
        // The index of the side that the user does not play: 1 when the user's team is the first
        // of the match, otherwise 0.
        int rival = tournament.isPlayerTeam(match.getTeam1()) ? 1 : 0;
        var home = CNextTournamentMatchMenuState.findLineUp(match.mTeam1!);
        var away = CNextTournamentMatchMenuState.findLineUp(match.mTeam2!);
        var overview = session.Show(new CTournamentTeamOverviewState(rival, CGameConstants.SIDE_P1_CPU, false, false, false, false, home, away));
        session.Run(2);

        var strategy = Assert.IsType<CBadgedButton>(overview.getSlider().getISliderElementByID("strategy"));
        Assert.True(strategy.isButtonEnableLocked() && strategy.isLocked());
        var values = rival == 0 ? home : away;
        Choose(session, "strategy");
        session.Run(2);
        // The press on the locked button must open nothing. The kit counts as not set until its
        // own button is pressed, which then switches to the alternative shirt.
        Assert.Same(overview, session.State);
        Assert.False(values.mShirtSet);
        Choose(session, "change_shirt");
        Assert.True(values.mShirtSet && values.mAlternativeShirt);
    }

    [Fact]
    public void A_side_whose_only_pad_is_unplugged_loses_it_but_stays_a_persons_side_and_the_keyboard_stays()
    {
        using var session = GameSession.Start();
        CGameSettings.inst().mGlobalHintsActivated = false;
        var pad = session.ConnectPad();
        session.Run(1);
        // These are the lists the settings work with, not copies: clearing and filling them here
        // sets the controllers, and the same references show below what unplugging the pad took
        // away.
        List<int> home = CGameSettings.inst().getPlayerControllers(0), away = CGameSettings.inst().getPlayerControllers(1);
        home.Clear();
        away.Clear();
        home.Add(CGameConstants.DEFAULT_CONTROLLER);
        away.Add(1);
        var hub = session.Show(new CTRQScreenFriendlyMatchState(true));
        session.Run(1);
        Assert.Equal(CGameConstants.SIDE_P1_P2, hub.getCurrentCombination());

        session.Disconnect(pad);
        session.Run(1);
        // The combination is not worked out again from the controllers left; the second side is
        // still a person's although its list is now empty.
        Assert.Equal(CGameConstants.SIDE_P1_P2, hub.getCurrentCombination());
        Assert.Equal([CGameConstants.DEFAULT_CONTROLLER], home);
        Assert.Empty(away);

        // The menu can still be left, and the match is played with the sides as they stood.
        Choose(session, "start");
        var match = session.WaitFor<CTRQMatchState>();
        Assert.Equal(CGameConstants.SIDE_P1_P2, match.mSideConfig);
        Assert.Equal([CGameConstants.DEFAULT_CONTROLLER], match.mControlsTeam1);
        Assert.Empty(match.mControlsTeam2);
        session.AssertNoProblems();
    }

    /// <summary>
    /// userIsHome picks the side the screen opens on, and the buttons are locked when the computer
    /// plays that side. With SIDE_P1_CPU an away user opens on the computer's side and finds it
    /// locked, while a home user opens on the person's side and finds it free. With SIDE_CPU_CPU
    /// either side would be locked.
    /// </summary>
    [Theory]
    [InlineData(CGameConstants.SIDE_CPU_P1, false, false)]
    [InlineData(CGameConstants.SIDE_P1_CPU, false, true)]
    [InlineData(CGameConstants.SIDE_P1_CPU, true, false)]
    [InlineData(CGameConstants.SIDE_CPU_CPU, true, true)]
    [InlineData(CGameConstants.SIDE_P1_P2, false, false)]
    public void A_competition_strategy_opens_on_the_users_side_and_locks_a_side_that_nobody_plays(
        int sides, bool userIsHome, bool isLocked)
    {
        using var session = GameSession.Start();
        CTournament tournament = CompetitionRun.Start(CTournamentManager.inst().getStandardTournamentStrings(false)[0]);
        CTournamentMatch match = tournament.getCurrentMatch()!;
        var screen = session.Show(new CScreenStrategyTournament(sides, userIsHome, false, false,
            new CTeamMatchValues(match.mTeam1!), new CTeamMatchValues(match.mTeam2!)));
        session.Run(3);

        // The three buttons share one rule, so none may stay open while the others are locked.
        foreach (string button in new[] { "change_players", "formation", "attitude" })
        {
            Assert.Equal(isLocked, screen.getSlider().getISliderElementByID(button)!.isButtonEnableLocked());
        }
    }
}
