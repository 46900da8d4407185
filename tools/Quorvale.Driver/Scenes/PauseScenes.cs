/*
 * Builds one scene per page of the pause menu. Each scene starts a friendly, pauses it through
 * OpenPause and then runs its own opening step. Pages within reach of the cards are opened by
 * accepting those cards in order; the others are opened by calling the match's own menu methods.
 */
using Quorvale.Match.Flow;
using Quorvale.Match.World;

namespace Quorvale.Driver;

/// <summary>The pages of the pause menu, those that no card leads to included.</summary>
public sealed class PauseScenes : ISceneSet
{
    private const float Seconds = 1.5f;

    public IEnumerable<Scene> Scenes =>
    [
        Page("main", (_, _) => { }),
        Page("main-team", (session, _) => session.MoveTo("team_2")),
        Page("team", (session, _) =>
        {
            session.Choose("team_1");
            session.MoveTo(CTRQBaseState.CHANGE_SHIRT_TEAM_1_BUTTON_ID);
        }),
        Page("team-of-computer", "team_2"),
        Page("strategy", "team_1", "pause_strategy"),
        Page("formations", "team_1", "pause_strategy", "formation"),
        Page("substitution", PlanSubstitutions),
        Page("sides", "sides"),
        Page("controls", "controller_settings"),
        Page("settings", "pause_settings"),
        Page("audio", "pause_settings", "goToAudio"),
        Page("video", "pause_settings", "goToVideo"),
        Page("controller-list", (_, match) => match.initSelectControllerSettingsMenu()),
        Page("remapping", (_, match) => match.onButtonClickedPause("controllerMaps", match.getSlider().getSelectedButton()!)),
        Page("languages", (_, match) => match.initLangMenu()),
        Page("ratios", (_, match) => match.initMainResolutionMenu()),
        Page("sizes", (_, match) => match.goToCorrespondingRatioMenu()),
        Page("debug", (_, match) => match.initDebugMenu()),
    ];

    private static Scene Page(string name, params string[] cards) => Page(name, (session, _) => session.Choose(cards));

    /// <summary>
    /// The pause menu is already up and settled when open runs, so a step may use the slider at
    /// once; an empty step leaves the first page showing.
    /// </summary>
    private static Scene Page(string name, Action<GameSession, CTRQMatchState> open) =>
        new("pause/" + name, session => open(session, session.OpenPause()), Seconds);

    /// <summary>One player booked, one change queued and the next half chosen.</summary>
    private static void PlanSubstitutions(GameSession session, CTRQMatchState match)
    {
        CTRQTeam home = match.mSoccerPitch.mTeam1;
        home.penalizePlayer(home.getPlayer(3), CTRQTeam.YELLOW_CARD);
        // Both line-ups are read before the first card is accepted, because their entries serve as
        // card keys below.
        var (eleven, bench) = (match.mTeamMatchValues1.getInFieldPlayers(true), match.mTeamMatchValues1.getSubstitutes(true));
        // The third fielded player and the second substitute make the queued change; accepting the
        // sixth fielded player starts another, and the cursor then rests on the fifth.
        session.Choose("team_1", "pause_strategy", "change_players", $"{eleven[2]}", $"{bench[1]}", $"{eleven[5]}");
        session.MoveTo($"{eleven[4]}");
    }
}
