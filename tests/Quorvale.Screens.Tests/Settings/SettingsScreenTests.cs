/*
 * Works the settings screen inside a running GameSession, by keys, mouse or pad in some tests and
 * by direct calls to setState and onButtonClicked in others. Open shows the screen and lets it
 * settle, and MoveRightTo steps the carousel to a wanted card. The tests follow the screen's state
 * from page to page and compare it with the settings, teams or career behind it. Where saving
 * matters, the session is restarted and the values are read from the managers again, so that only
 * what was stored can pass.
 */
namespace Quorvale.Screens.Tests.Settings;

/// <summary>The settings pages, worked by keys, mouse or pad, and what survives a restart.</summary>
public sealed class SettingsScreenTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();

    public SettingsScreenTests() => CGameSettings.inst().setGlobalHintsActivated(false);

    public void Dispose() => session.Dispose();

    // The round button at the top right, at 1920 x 1080.
    private const float BackButtonX = 1920 - 108, BackButtonY = 54;

    /// <summary>
    /// A property and not a field, so each read asks for the current instance, also after a
    /// restart.
    /// </summary>
    private static CGameSettings settings => CGameSettings.inst();

    private CSettingsState Open(int initialPage = CSettingsState.INITIAL_SETTINGS_GENERAL)
    {
        var screen = session.Show(new CSettingsState(initialPage));
        session.Run(Scene.SettleSeconds);
        return screen;
    }

    private static string Selected(CScreenStageBase screen) => screen.getSlider().getSelectedButton()!.getButtonID();

    /// <summary>
    /// Looks before each step, so a card already selected needs no move. Twelve steps are the
    /// limit: an ID that is not on the page ends in a failed assertion naming the card reached, not
    /// in an endless loop.
    /// </summary>
    private void MoveRightTo(CScreenStageBase screen, string card, Action moveRight)
    {
        for (int step = 0; step < 12 && Selected(screen) != card; step++) moveRight();
        Assert.Equal(card, Selected(screen));
    }

    [Fact]
    public void With_keys_alone_a_rule_is_switched_saved_on_leaving_and_kept_after_a_restart()
    {
        var screen = Open();
        MoveRightTo(screen, "goToGameplay", () => session.Press(Key.Right));
        session.Press(Key.Enter);
        Assert.Equal(CSettingsState.STATE_GAMEPLAY, screen.getState());

        // A second of game time lets the new page come to rest before the next key.
        session.Run(1);
        MoveRightTo(screen, CSettingsState.ID_BUTTON_OFFSIDE, () => session.Press(Key.Right));
        session.Press(Key.Enter);
        Assert.False(settings.mOffsideEnabled);
        Assert.Equal("icon_offside_off", screen.getSlider().getSelectedButton()!.getSelectedMainImage()!.Name);

        session.Press(Key.Escape);
        Assert.Equal(CSettingsState.STATE_MAIN, screen.getState());
        // The flag is already down on the main page, so the saving belongs to leaving the gameplay
        // page and does not wait until the whole screen is closed.
        Assert.False(settings.mShouldSave);
        session.Press(Key.Escape);
        session.WaitFor<CMainMenuState>();

        session.Restart();
        Assert.False(CGameSettings.inst().mOffsideEnabled);
        session.AssertNoProblems();
    }

    [Fact]
    public void With_the_mouse_alone_the_music_is_switched_off_and_stays_off()
    {
        var screen = Open();
        session.Click("Audio");
        Assert.Equal(CSettingsState.STATE_AUDIO, screen.getState());
        session.Run(1);

        // If the music is on at first, two switching clicks would cancel out; the false below then
        // means that just one of the two switched it.
        foreach (string card in (string[])["Music", "Music"])
        {
            session.Click(card);
            session.Run(1);
        }

        Assert.False(settings.mMusicOn);
        // The pointer goes to the button, at (1812, 54), and rests there for half a second before
        // the click.
        session.MoveMouse(BackButtonX, BackButtonY);
        session.Run(0.5f);
        session.Click(BackButtonX, BackButtonY);

        Assert.Equal(CSettingsState.STATE_MAIN, screen.getState());

        session.Restart();
        Assert.False(CGameSettings.inst().mMusicOn);
    }

    [Fact]
    public void With_a_pad_alone_the_zoom_is_stepped_and_the_page_remembers_its_card()
    {
        var pad = session.ConnectPad();
        var screen = Open();
        // One call is one push: the stick is held for three steps and then released for half a
        // second, so MoveRightTo can check the card between pushes.
        MoveRightTo(screen, "goToVideo", () =>
        {
            pad.Stick = new(1, 0);
            session.Step(3);
            pad.Stick = default;
            session.Run(0.5f);
        });
        session.Press(pad, PadButton.South);
        session.Run(1);
        Assert.Equal("zoom", Selected(screen));

        // A fixed start makes the result certain: from 50 the next zoom level is 100.
        settings.mZoomLevel = 50;
        session.Press(pad, PadButton.South);
        Assert.Equal(100, settings.mZoomLevel);
        session.Press(pad, PadButton.East);
        Assert.Equal(CSettingsState.STATE_MAIN, screen.getState());

        session.Restart();
        Assert.Equal(100, CGameSettings.inst().mZoomLevel);
        // The remembered card is a static member of the screen class, so it can be read without
        // opening the settings again.
        Assert.Equal("zoom", CSettingsState.mStartingPosVideo);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void While_a_competition_runs_the_settings_and_the_resolutions_show_its_next_match(bool resolutions)
    {
        CompetitionRun.Start("american_cup");
        // The two screens have no common type of their own for the conditional, so the type
        // argument supplies the base class. The competition is already running when either is
        // built.
        var screen = session.Show<CScreenStageBase>(resolutions ? new CResolutionMenu() : new CSettingsState(CSettingsState.INITIAL_SETTINGS_GENERAL));
        session.Run(Scene.SettleSeconds);
        Assert.NotNull(screen.getNextMatchButton());
    }

    /// <summary>
    /// Relies on a new session having no edited teams. The locked card can still be selected, which
    /// brings up the reason, but Enter on it leaves the page as it is.
    /// </summary>
    [Fact]
    public void Without_edited_teams_the_reset_is_locked_and_says_why()
    {
        var screen = Open();
        screen.setState(CSettingsState.STATE_GAMEPLAY);
        session.Run(1);
        var reset = screen.getSlider().getISliderElementByID("reset_teams")!;
        Assert.True(reset.isButtonEnableLocked());
        screen.getSlider().selectElement("reset_teams");
        session.Run(1);
        Assert.Contains("You have not edited any official team, so there is nothing to reset.", session.Texts);
        session.Press(Key.Enter);
        Assert.Equal(CSettingsState.STATE_GAMEPLAY, screen.getState());
    }

    [Fact]
    public void Teams_are_reset_all_at_once_or_as_ticked_and_an_untick_survives_a_visit_to_the_page_before()
    {
        CTeamDataManager teams = CTeamDataManager.inst();
        string[] keys = [.. teams.getKeyList().Take(2)];
        // These references are kept to tell a reset from none: a reset puts another object in the
        // manager, so Same means untouched and NotSame means reset.
        CTRQTeamData[] edited = [.. keys.Select(teams.getTeam)];
        foreach (string key in keys) teams.addModifiedTeam(key);

        var screen = Open();
        screen.setState(CSettingsState.STATE_SELECT_TEAMS);
        var first = (CBadgedButton)screen.getSlider().getISliderElementByID(keys[0])!;
        // Both teams start ticked, so this click removes the tick of the first and leaves only the
        // second selected.
        screen.onButtonClicked(keys[0], first);
        Assert.Equal(CBadgedButton.BADGE_TYPE_NONE, first.getBadgeType());

        screen.setState(CSettingsState.STATE_RESET_TEAMS);
        screen.setState(CSettingsState.STATE_SELECT_TEAMS);
        // The card is fetched again after the change of pages, so the badge checked is that of the
        // card now in the carousel.
        first = (CBadgedButton)screen.getSlider().getISliderElementByID(keys[0])!;
        Assert.Equal(CBadgedButton.BADGE_TYPE_NONE, first.getBadgeType());
        Assert.Single(screen.mSelectedModifiedTeams);

        // Confirming resets the ticked team alone. The unticked one keeps its object and stays in
        // the list of modified teams, ready for a later reset.
        screen.onButtonClicked(CSettingsState.ID_BUTTON_CONFIRM, screen.getSlider().getISliderElementByID(CSettingsState.ID_BUTTON_CONFIRM)!);
        Assert.Equal(CSettingsState.STATE_GAMEPLAY, screen.getState());
        Assert.Same(edited[0], teams.getTeam(keys[0]));
        Assert.NotSame(edited[1], teams.getTeam(keys[1]));
        Assert.Equal([keys[0]], screen.mAllModifiedTeams.Select(team => team.mKeyName));

        // The list handed over is the screen's own, and it is empty afterwards; a change to
        // resetTeams must allow for its argument shrinking while it works.
        screen.resetTeams(screen.mAllModifiedTeams);
        Assert.NotSame(edited[0], teams.getTeam(keys[0]));
        Assert.Empty(screen.mAllModifiedTeams);
    }

    [Fact]
    public void In_a_career_back_goes_from_the_general_page_to_the_career_page_and_then_to_the_board()
    {
        BoardScenes.Begin();
        var screen = Open(CSettingsState.INITIAL_SETTINGS_CAREER);
        Assert.Equal(CSettingsState.STATE_CAREER, screen.getState());
        Assert.Contains("Just football", session.Texts);

        // In a career, back from the main page leads to the career page; in the key test above,
        // without a career, the same step leads to the main menu.
        screen.setState(CSettingsState.STATE_MAIN);
        screen.onButtonBackClicked();
        Assert.Equal(CSettingsState.STATE_CAREER, screen.getState());
        screen.onButtonBackClicked();
        session.WaitFor<CTRQCareerSituationsState>();
    }

    [Fact]
    public void Switching_the_career_hints_off_saves_the_career_at_once_and_shows_the_crossed_bulb()
    {
        CCareer career = BoardScenes.Begin(hints: true);
        var screen = Open(CSettingsState.INITIAL_SETTINGS_CAREER);
        var hints = screen.getSlider().getISliderElementByID(CSettingsState.ID_BUTTON_HINTS)!;
        Assert.Equal("X_hints", hints.getSelectedMainImage()!.Name);

        screen.onButtonClicked(CSettingsState.ID_BUTTON_HINTS, hints);
        Assert.False(career.mHintsEnabled);
        Assert.Equal("X_hints_off", hints.getSelectedMainImage()!.Name);

        // No page is left before the restart, so the value can only have been saved by the click
        // itself.
        session.Restart();
        // The restarted session needs the career loaded from its slot first; the object held in
        // career dates from before the restart and would prove nothing.
        CCareerManager.inst().setCurrentCareerFromSlot(1);
        Assert.False(CCareerManager.inst().getCurrentCareer().mHintsEnabled);
    }
}
