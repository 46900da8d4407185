/*
 * Puts a running match into states that make the scoreboard and minimap show something particular.
 * InPlay connects the pads, opens the match, kicks off and lets 1.5 seconds pass before the
 * scene's own arrangement acts on the run.
 */
namespace Quorvale.Driver;

/// <summary>What the scoreboard and the minimap can show during play.</summary>
internal sealed class HudScenes : ISceneSet
{
    public IEnumerable<Scene> Scenes =>
    [
        InPlay("kick-charge", 0.5f, run => Charge(run, MatchRun.Shoot)),
        InPlay("pass-charge", 0.35f, run => Charge(run, MatchRun.Pass)),
        InPlay("tired", 0.1f, run => run.GiveBallTo(MatchRun.Striker(run.Home)).Pitch.mPlayerWithBall!.mStaminaRemainingDistance = 100),
        InPlay("shared-team", 1, _ => { }, people: 3),
        InPlay("notices", 1.5f, ShowNotices),
        InPlay("ready", 0.6f, run => run.Match.enterReadyPanel()),
    ];

    private static Scene InPlay(string name, float seconds, Action<MatchRun> arrange, int people = 1) => new("hud/" + name, session =>
    {
        // The first person needs no pad. With people at 3, pads 1 and 2 are connected and the home
        // side gets controllers 0, 1 and 2.
        for (var pad = 1; pad < people; pad++) session.ConnectPad();
        var run = MatchRun.Open(session, new MatchSetup { HomeControllers = [.. Enumerable.Range(0, people)] }).KickOff();
        session.Run(1.5f);
        arrange(run);
    }, seconds);

    private static void Charge(MatchRun run, Key key)
    {
        run.GiveBallTo(MatchRun.Striker(run.Home), new CVector(900, 300));
        run.Session.Run(0.8f);
        // The key goes down and is not released here, so the charge is still building while the
        // scene runs.
        run.Session.KeyDown(key);
    }

    private static void ShowNotices(MatchRun run)
    {
        var board = run.Pitch.mHUD!;
        // The added time is set before the board is told to show it.
        run.Match.mTimer.setAddedTimeToBePlayed(180);
        board.startShowingExtraTime();
        board.enablePendingChange(CTRQTeam.TEAM_LOCAL);
        board.enableInjuredPlayer(CTRQTeam.TEAM_AWAY);
        board.makeTacticsLeftPanelsVisible(CTRQTeam.TACTIC_PRESSING);
        board.makeAttitudeRightPanelsVisible(CTeamMatchValues.ATTITUDE_NORMAL);
        run.Match.addCardEvent(run.Home.getPlayer(4), CTRQTeam.DOUBLE_YELLOW_CARD);
        run.Match.mChangingPlayerPopUp.setNextChanges(run.Away.mTeamData, [new CTRQPlayerSubstitutionInfo(9, 16)]);
    }
}
