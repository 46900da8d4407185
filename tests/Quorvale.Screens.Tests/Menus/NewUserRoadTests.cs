using Quorvale.Host.Tests;
using static Quorvale.Match.Flow.CTRQMatchState;
using static SDL.SDL_GamepadButton;

namespace Quorvale.Screens.Tests.Menus;

/// <summary>
/// What someone who has never played does, in the real window with real presses: from the first start to a friendly and back.
/// Every step waits on what the screen shows and presses again when nothing happens, as a person would.
/// </summary>
public sealed class NewUserRoadTests
{
    private const float Boot = 60, Step = 30, WholeMatch = 480;

    [LinuxFact]
    public void A_new_user_plays_a_short_friendly_by_keyboard_and_comes_back_to_the_hub()
    {
        using var game = new RealWindow();
        void enter() => game.Press("Return");
        var seen = new List<int>();
        CTRQMatchState match = null!;

        game.Play(Road);

        Assert.Equal(CFirstTimeAssistConfiguration.ID_BUTTON_CASUAL, Profile);
        Assert.Equal(["CFirstTimeAssistConfiguration", "CTRQLoadingState", "CVideoIntroState", "CMainMenuState",
            "CTRQScreenFriendlyMatchState", "CTRQMatchState", "CTRQScreenFriendlyMatchState"], game.Screens.SkipWhile(IsLogo));
        Assert.Equal(1, match.getMatchDuration());
        Assert.Equal([MATCH_STATE_KICKOFF_READY_SIGN, MATCH_STATE_PLAYING, MATCH_STATE_STATISTICS_PANEL_FIRST_HALF],
            seen.Distinct().Where(Remarkable.Contains));
        Assert.Contains(seen[^1], Final);

        IEnumerable<Wait> Road()
        {
            foreach (var wait in FirstStart(game, enter)) yield return wait;
            foreach (var wait in MainMenu(game, enter, enter)) yield return wait;
            foreach (var wait in HubTip(game, enter)) yield return wait;

            // One minute is the shortest match that the hub offers.
            foreach (var wait in game.Repeat(() => game.Press("Right"), () => game.SelectedCard == CMatchMenuBase.ID_SETTINGS_BUTTON,
                "the card of the match options", interval: 0.4f)) yield return wait;
            foreach (var wait in game.Repeat(enter, () => game.SelectedCard == CMatchMenuBase.ID_DURATION, "the duration card"))
                yield return wait;
            foreach (var wait in game.Repeat(enter, () => CGameSettings.inst().mData.getDuration() == 1, "a one-minute match", interval: 0.6f))
                yield return wait;
            foreach (var wait in game.Repeat(() => game.Press("Escape"), () => game.Menu.getSlider().getISliderElementByID(CMatchMenuBase.ID_START) != null,
                "the hub's cards")) yield return wait;
            foreach (var wait in game.Repeat(() => game.Press("Left"), () => game.SelectedCard == CMatchMenuBase.ID_START,
                "the kick-off card", interval: 0.4f)) yield return wait;
            foreach (var wait in game.Repeat(enter, () => game.State is CTRQMatchState, "the match")) yield return wait;

            match = (CTRQMatchState)game.State;
            var run = new MatchRun(game.Session, match);
            game.Describe = () => $"The match was in {STATE_TO_STRING[run.State]} at minute {match.mTimer?.getMinutes()} of a {match.getMatchDuration()}-minute match.";
            // The statistics at the final whistle may lead on to extra time or a shoot-out, so play on until the hub is back.
            foreach (var wait in game.Repeat(() => Play(run, enter, () => game.Press("b"), () => game.Press("n")),
                () => { Watch(run, seen); return game.State is CTRQScreenFriendlyMatchState; }, "the way back to the hub", WholeMatch, interval: 0.3f))
                yield return wait;
            foreach (var wait in game.Until(() => !game.Session.Game.isTransitioning(), Step, "the hub to show")) yield return wait;
        }
    }

    [LinuxFact]
    public void A_new_user_gets_to_the_kick_off_by_mouse_alone()
    {
        using var game = new RealWindow();

        game.Play(Road);

        Assert.Equal(CFirstTimeAssistConfiguration.ID_BUTTON_NORMAL, Profile);
        Assert.True(((CTRQMatchState)game.State).isReadyToPerformKickOff());

        IEnumerable<Wait> Road()
        {
            foreach (var wait in FirstStart(game, () => game.Click(Localised("settings:assist:first_time:button:normal"))))
                yield return wait;
            foreach (var wait in MainMenu(game, game.ClickMiddle, () => game.Click(Localised("menu_friendly_match")))) yield return wait;
            foreach (var wait in HubTip(game, game.ClickMiddle)) yield return wait;
            foreach (var wait in game.Repeat(() => game.Click(Localised("glossary:start_match")), () => game.State is CTRQMatchState, "the match"))
                yield return wait;
            foreach (var wait in ToKickOff(game, game.ClickMiddle)) yield return wait;
        }
    }

    [LinuxFact]
    public void A_new_user_gets_to_the_kick_off_and_passes_by_pad_alone()
    {
        using var game = new RealWindow();
        void south() => game.Press(SDL_GAMEPAD_BUTTON_SOUTH);

        game.Play(Road);

        Assert.Equal(CFirstTimeAssistConfiguration.ID_BUTTON_NORMAL, Profile);
        Assert.Equal([1], CGameSettings.inst().mPlayerControllersTeam1);
        Assert.Equal(MATCH_STATE_PLAYING, ((CTRQMatchState)game.State).getState());

        IEnumerable<Wait> Road()
        {
            game.ConnectPad();
            foreach (var wait in game.Until(() => game.State is CFirstTimeAssistConfiguration && !game.Session.Game.isTransitioning(), Boot,
                "the first start")) yield return wait;
            foreach (var wait in game.Repeat(() => game.Press(SDL_GAMEPAD_BUTTON_DPAD_RIGHT),
                () => game.SelectedCard == CFirstTimeAssistConfiguration.ID_BUTTON_NORMAL, "the normal profile", interval: 0.5f))
                yield return wait;
            foreach (var wait in FirstStart(game, south)) yield return wait;
            foreach (var wait in MainMenu(game, south, south)) yield return wait;
            foreach (var wait in HubTip(game, south)) yield return wait;
            foreach (var wait in game.Repeat(south, () => game.State is CTRQMatchState, "the match")) yield return wait;
            foreach (var wait in ToKickOff(game, south)) yield return wait;

            var match = (CTRQMatchState)game.State;
            if (match.mSoccerPitch.mPlayerToPerformSetPiece?.isHumanControlled() != true) yield break;
            foreach (var wait in game.Repeat(south, () => match.getState() == MATCH_STATE_PLAYING, "the kick-off pass")) yield return wait;
        }
    }

    // The states that a match must pass through, in order, whatever else happens in it.
    private static readonly int[] Remarkable = [MATCH_STATE_KICKOFF_READY_SIGN, MATCH_STATE_PLAYING, MATCH_STATE_STATISTICS_PANEL_FIRST_HALF];

    // A friendly that ends level is decided by penalties, which have statistics of their own.
    private static readonly int[] Final = [MATCH_STATE_STATISTICS_PANEL_END_MATCH, MATCH_STATE_STATISTICS_PANEL_PENALTYKICKS];

    private static string Profile => CLocalData.inst().getStringValue(CFirstTimeAssistConfiguration.KEY_PROFILE, "", false);

    private static bool IsLogo(string screen) => screen == nameof(CVarnokLogoIntroState);

    private static string Localised(string key) => CGlobalStringTable.inst().get(key);

    /// <summary>The profile chosen with <paramref name="choose"/>, then the loading and the film, each let go by hand.</summary>
    private static IEnumerable<Wait> FirstStart(RealWindow game, Action choose)
    {
        foreach (var wait in game.Until(() => game.State is CFirstTimeAssistConfiguration && !game.Session.Game.isTransitioning(), Boot,
            "the first start")) yield return wait;
        foreach (var wait in game.Repeat(choose, () => game.State is not CFirstTimeAssistConfiguration, "profile chosen")) yield return wait;
        foreach (var wait in game.Until(() => game.State is CVideoIntroState or CMainMenuState, Boot, "the film")) yield return wait;
    }

    /// <summary>The film skipped, the welcome read to its end, and the friendly chosen.</summary>
    private static IEnumerable<Wait> MainMenu(RealWindow game, Action accept, Action friendly)
    {
        foreach (var wait in game.Repeat(accept, () => game.State is CMainMenuState, "main menu")) yield return wait;
        foreach (var wait in game.Until(() => game.Menu.isShowingHint(), Step, "the welcome")) yield return wait;
        foreach (var wait in game.Repeat(accept, () => !game.Menu.isShowingHint(), "end of the welcome")) yield return wait;
        foreach (var wait in game.Repeat(friendly, () => game.State is CTRQScreenFriendlyMatchState, "friendly hub")) yield return wait;
    }

    private static IEnumerable<Wait> HubTip(RealWindow game, Action accept)
    {
        foreach (var wait in game.Until(() => !game.Session.Game.isTransitioning() && game.Menu.isShowingHint(), Step, "the hub's tip"))
            yield return wait;
        foreach (var wait in game.Repeat(accept, () => !game.Menu.isShowingHint(), "end of the tip")) yield return wait;
    }

    /// <summary>Through the controls, the teams' entrance and the stands, pressing only where the match waits for it.</summary>
    private static IEnumerable<Wait> ToKickOff(RealWindow game, Action accept)
    {
        var run = new MatchRun(game.Session, (CTRQMatchState)game.State);
        foreach (var wait in game.Repeat(() => { if (run.IsOn && run.WaitsForPress) accept(); }, () => run.Match.isReadyToPerformKickOff(),
            "kick-off", Boot)) yield return wait;
    }

    // Presses where the match waits for it. A restart that is ours waits for us too: the pass key takes it, and the shot key
    // a penalty, whoever takes it; a friendly that ends level goes to extra time and then to penalties.
    private static void Play(MatchRun run, Action accept, Action pass, Action shoot)
    {
        if (!run.IsOn) return;
        if (run.WaitsForPress) accept();
        else if (run.State == MATCH_STATE_PLAYING) return;
        else if (run.Match.isReadyToPerformPenaltyKick()) shoot();
        else if (run.Taker?.isHumanControlled() == true) pass();
    }

    private static void Watch(MatchRun run, List<int> seen) => seen.Add(run.State);
}
