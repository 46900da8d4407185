using Quorvale.Driver;

namespace Quorvale.Screens.Tests.Menus;

/// <summary>How soon after a screen opens it takes a press. Times are at the default interface speed.</summary>
public sealed class FirstPressTests : IDisposable
{
    // Just before and just after the moment the press is due, so that a frame either way does not matter.
    private const float Margin = 0.1f;

    private readonly GameSession session = GameSession.Start();

    public void Dispose() => session.Dispose();

    public enum Opening { MakersLogo, FirstTimeAssistance, IntroFilm, MenuAfterIntroFilm, MenuWithHints, MenuWithoutHints, NextMatch }

    public enum Input { Enter, Click }

    // The way to the menu takes a press at once: it skips the maker's logo and the film, and picks the first profile.
    // The menu after the film: 2 s of scrolling sky, the ball lands 1.5 x 0.75 s later, then the hints wait 2 s.
    // The menu from a mode: its logo grows in 0.3 s, then the hints wait 2 s. The welcome page opens 0.3 s later still,
    //   when the screen's 1.5 s hint delay has run; until then a press leaves the menu.
    // Without hints: the row first settles on its first card in 0.3 x 0.75 s, and the card takes Enter once it is picked again;
    //   a click waits for it to grow besides: 0.8 x 0.75 s later for 0.3 x 0.75 s, and on to its selected size in 0.2 x 0.75 s.
    // The next match takes Enter from the first frame: its card is picked before it is shown.
    [Theory]
    [InlineData(Opening.MakersLogo, Input.Enter, 0f)]
    [InlineData(Opening.FirstTimeAssistance, Input.Enter, 0f)]
    [InlineData(Opening.IntroFilm, Input.Enter, 0f)]
    [InlineData(Opening.MenuAfterIntroFilm, Input.Enter, 5.125f)]
    [InlineData(Opening.MenuWithHints, Input.Enter, 2.3f)]
    [InlineData(Opening.MenuWithoutHints, Input.Enter, 0.525f)]
    [InlineData(Opening.MenuWithoutHints, Input.Click, 1.5f)]
    [InlineData(Opening.NextMatch, Input.Enter, 0f)]
    public void A_card_takes_the_first_press_when_its_entrance_allows_it(Opening opening, Input input, float seconds)
    {
        var screen = Open(opening);
        int frames = 0;
        session.Stepped += () => frames++;
        if (seconds > 0)
        {
            PressAt(seconds - Margin);
            Assert.False(HasLeft(screen), $"A press at {seconds - Margin} s was taken.");
        }

        PressAt(seconds + Margin);
        Assert.True(HasLeft(screen), $"A press at {seconds + Margin} s was not taken.");

        void PressAt(float time)
        {
            session.Step(Math.Max(0, (int)MathF.Round(time * session.FramesPerSecond) - frames));
            if (input == Input.Enter) session.Press(Key.Enter);
            else session.Click(240, 870);
            session.Step();
        }
    }

    private bool HasLeft(CGameState screen) => session.Game.isTransitioning() || session.State != screen;

    private CGameState Open(Opening opening)
    {
        CGameSettings.inst().setGlobalHintsActivated(opening != Opening.MenuWithoutHints);
        CMainMenuState.mStartingSliderPos = CMainMenuState.ID_BUTTON_FRIENDLY_MATCH;
        return opening switch
        {
            Opening.MakersLogo => session.Show(new CVarnokLogoIntroState()),
            Opening.FirstTimeAssistance => session.Show(new CFirstTimeAssistConfiguration()),
            Opening.IntroFilm => session.Show(new CVideoIntroState()),
            Opening.MenuAfterIntroFilm => session.Show(new CMainMenuState(true, true)),
            Opening.NextMatch => OpenNextMatch(),
            _ => session.Show(new CMainMenuState()),
        };
    }

    private CGameState OpenNextMatch()
    {
        CompetitionRun.Start(CTournamentManager.inst().getStandardTournamentStrings(false)[0]);
        return session.Show(new CNextTournamentMatchMenuState());
    }
}
