namespace Quorvale.Driver;

/// <summary>The scoreboard, the minimap and each panel and pop-up, called up over a friendly in play.</summary>
internal sealed class HudScenes : ISceneSet
{
    private const int Home = CTRQTeam.TEAM_LOCAL, Away = CTRQTeam.TEAM_AWAY;

    private static CTRQPitch Pitch => CTRQGame.inst().getSoccerPitch();
    private static CTRQHUD Board => Pitch.mHUD!;

    public IEnumerable<Scene> Scenes =>
    [
        new("hud/fixture", session => PressUntil(session, Start(session, [0]), match => match.mMatchStartPanel?.isBeingShown() == true), 2),
        InPlay("charge", 0.4f, (session, _) => session.KeyDown(Key.N)),
        InPlay("shared-team", 1, (_, _) => { }, people: 3),
        InPlay("notices", 1.5f, (_, match) => ShowNotices(match)),
        InPlay("ready", 0.6f, (_, match) => match.enterReadyPanel()),
        InPlay("goal-lettering", 1.2f, (_, match) => match.enterGoooalPanel()),
        InPlay("scorer", 3, (_, match) => ShowScorer(match)),
        InPlay("statistics", 3.6f, (_, match) => ShowStatistics(match)),
        InPlay("shoot-out", 2.5f, (_, _) => ShowShootOut()),
    ];

    private static Scene InPlay(string name, float seconds, Action<GameSession, CTRQMatchState> arrange, int people = 1) =>
        new("hud/" + name, session =>
        {
            for (var pad = 1; pad < people; pad++) session.ConnectPad();
            var match = Start(session, [.. Enumerable.Range(0, people)]);
            PressUntil(session, match, state => state.isMatchPlaying());
            session.Run(1.5f);
            arrange(session, match);
        }, seconds);

    private static CTRQMatchState Start(GameSession session, List<int> controllers) => session.Show(new CTRQMatchState(
        LineUp("Team_URU"), LineUp("Team_ESP"), controllers, [], CGameConstants.SIDE_P1_CPU, CTRQGameConstants.FRIENDLY_MATCH, 5,
        session.Game.getDefaultStadium(), CTRQGameConstants.DAYTIME_DAY, CTRQBaseState.WEATHER_NORMAL));

    private static CTeamMatchValues LineUp(string key) => new(CTeamDataManager.inst().get(key));

    private static void PressUntil(GameSession session, CTRQMatchState match, Func<CTRQMatchState, bool> arrived)
    {
        var frame = 0;
        session.RunUntil(() =>
        {
            var isThere = arrived(match);
            session.Host.Input.Keyboard.Set(Key.B, !isThere && frame++ % 20 < 3);
            return isThere;
        }, 2 * GameSession.Patience);
    }

    private static void ShowNotices(CTRQMatchState match)
    {
        match.mTimer.setAddedTimeToBePlayed(180);
        Board.startShowingExtraTime();
        Board.enablePendingChange(Home);
        Board.enableInjuredPlayer(Away);
        Board.makeTacticsLeftPanelsVisible(CTRQTeam.TACTIC_PRESSING);
        Board.makeAttitudeRightPanelsVisible(CTeamMatchValues.ATTITUDE_NORMAL);
        match.addCardEvent(Pitch.mTeam1.getPlayer(4), CTRQTeam.YELLOW_CARD);
        match.mChangingPlayerPopUp.setNextChanges(Pitch.mTeam2.mTeamData, [new CTRQPlayerSubstitutionInfo(9, 16)]);
    }

    private static void ShowScorer(CTRQMatchState match)
    {
        Board.jumpToClose();
        match.mGoalScoredPanel.setPanelScores(1, 0);
        match.mGoalScoredPanel.setPlayerNameThatScoredLastGoal(Pitch.mTeam1.getPlayer(9).mPlayerName);
        match.mGoalScoredPanel.enterScreen();
    }

    private static void ShowStatistics(CTRQMatchState match)
    {
        Board.jumpToClose();
        match.hideMinimapAndNames();
        match.enterStatisticsPanel([2, 9, 61, 1, 0, 4, 5], [1, 3, 39, 2, 1, 7, 0], "Half time");
    }

    private static void ShowShootOut()
    {
        Board.jumpToClose();
        Board.enterScreen(true);
        for (var kick = 0; kick < 7; kick++)
            Board.changePenaltyIcon(kick % 2 == 1, kick / 2 + 1, kick % 3 == 2 ? CTRQPenaltyIcon.TYPE_ICON_MISSED : CTRQPenaltyIcon.TYPE_ICON_SCORED);
    }
}
