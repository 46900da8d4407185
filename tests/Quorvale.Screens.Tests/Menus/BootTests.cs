/*
 * Follows the game through its start and its end: the first profile question, the logo, the intro
 * and its music, the outro, and the screen for teams that failed to load. Boot and Restart(boot:
 * true) run the start sequence itself, while Start followed by Show puts one screen up directly.
 */
using Quorvale.Driver;

namespace Quorvale.Screens.Tests.Menus;

public sealed class BootTests
{
    [Fact]
    public void Only_the_first_start_asks_for_a_profile_and_the_choice_is_kept()
    {
        using var session = GameSession.Boot();
        session.WaitFor<CFirstTimeAssistConfiguration>();
        session.Run(2);
        session.Press(Key.Escape, Key.Enter);
        session.WaitFor<CVideoIntroState>();
        session.WaitFor<CMainMenuState>();

        // The second start must find the stored choice: once Space has skipped the logo, loading
        // follows where a first start would ask for the profile.
        session.Restart(boot: true);
        session.Press(Key.Space);
        session.RunUntil(() => session.State is not CVarnokLogoIntroState, timeout: 0.5f);

        Assert.IsType<CTRQLoadingState>(session.State);
        Assert.Equal(CGameSettings.DIFFICULTY_EASY, CGameSettings.inst().getMatchDifficulty());
        Assert.True(CGameSettings.inst().getChangeAutomaticPlayer(0));
    }

    /// <summary>
    /// The picture is not simply the nearest shape: 1350 by 1000 is 1.35, close to 4:3, yet takes
    /// the 16x9 one. 2560 by 1080 and 3440 by 1440, about 2.37 and 2.39, share the 21x9 picture.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, "4x3")]
    [InlineData(1350, 1000, "16x9")]
    [InlineData(1920, 1200, "16x10")]
    [InlineData(2560, 1080, "21x9")]
    [InlineData(3440, 1440, "21x9")]
    public void The_makers_logo_is_the_picture_made_for_the_shape_of_the_window_and_covers_it(int width, int height, string shape)
    {
        using var session = GameSession.Start();
        session.Show(new CVarnokLogoIntroState());
        // Resized after the logo is up, so the picture has to be chosen again for the new shape.
        session.Resize(width, height);
        session.Step(1);

        var splash = Assert.IsType<Image>(App.Scene.Find("varnok_splash"));
        Assert.Equal($"{shape}_splash_landscape", splash.Sprite!.Name);
        Box covered = splash.Bounds;
        Assert.True(covered.Min.X <= 0 && covered.Min.Y <= 0 && covered.Max.X >= width && covered.Max.Y >= height, $"{covered}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_music_rises_slowly_after_the_intro_unless_it_is_skipped(bool skip)
    {
        using var session = GameSession.Start();
        session.Show(new CVideoIntroState());
        if (skip) session.Press(Key.Space);
        session.WaitFor<CMainMenuState>();

        Assert.Equal(CTRQGame.MUSIC_MAIN_MENU, CAudioManager.inst().mCurrentMusicKey);
        // A skipped intro has the music at full volume on reaching the menu; otherwise it must
        // still be below 1 there and get to 1 during the run that follows.
        Assert.Equal(skip, CAudioManager.inst().getMusicVolume() == 1);
        session.Run(10);
        Assert.Equal(1, CAudioManager.inst().getMusicVolume());
    }

    [Fact]
    public void The_menu_music_starts_silent_under_the_intro_and_rises_slowly_without_a_swell()
    {
        using var session = GameSession.Start();
        session.Show(new CVideoIntroState());
        session.RunUntil(() => CAudioManager.inst().mCurrentMusicKey == CTRQGame.MUSIC_MAIN_MENU, timeout: 6);

        float loudest = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            session.Step();
            // Keeps the highest volume of the 60 frames, so a short swell that has died down by
            // the last one is still caught. The lower limit below proves that the rise has begun.
            loudest = MathF.Max(loudest, CAudioManager.inst().getMusicVolume());
        }
        Assert.InRange(loudest, 0.01f, 0.15f);
    }

    [Fact]
    public void The_game_quits_when_the_outro_ends()
    {
        using var session = GameSession.Start();
        session.Show(new CVideoOutroState());
        session.Press(Key.Space);
        // The skip alone must not quit at once; the request comes as the session runs on.
        Assert.False(session.Host.QuitRequested);
        session.RunUntil(() => session.Host.QuitRequested);
    }

    [Fact]
    public void Resetting_the_teams_asks_first_and_then_starts_again()
    {
        using var session = GameSession.Start();
        session.Show(new CFailedTeamLoadState());
        session.Run(2);
        session.Press(Key.Enter);
        // The first Enter brings up the question and leaves the screen in place; the second one
        // confirms it.
        Assert.IsType<CFailedTeamLoadState>(session.State);

        session.Run(0.5f);
        session.Press(Key.Enter);
        Assert.IsType<CVarnokLogoIntroState>(session.State);
    }

    [Fact]
    public void With_no_content_at_all_the_failure_screen_stays_and_loading_still_moves_on()
    {
        using var session = GameSession.Boot(new HostOptions { ContentFolder = Path.Combine(Path.GetTempPath(), "no-such-content") });
        var failure = Assert.IsType<CFailedTeamLoadState>(session.State);
        // With no content to start again from, the reset must leave the same screen object in
        // place.
        failure.onButtonClicked("reset_teams", new CSliderButton("reset_teams", "", ""));
        Assert.Same(failure, session.State);

        session.Show(new CTRQLoadingState());
        session.WaitFor<CMainMenuState>(timeout: 2);
    }

    /// <summary>
    /// Backslashes become slashes, and the leading Assets/Resources folder and the extension are
    /// dropped, so both names lead to the same path.
    /// </summary>
    [Theory]
    [InlineData(@"Assets\Resources\Audio\fx\kick_1.ogg")]
    [InlineData("Audio/fx/kick_1.wav")]
    public void A_listed_sound_file_is_loaded_by_its_resource_path(string name) =>
        Assert.Equal("Audio/fx/kick_1", CAudioClipLoader.toResourcePath(name));
}
