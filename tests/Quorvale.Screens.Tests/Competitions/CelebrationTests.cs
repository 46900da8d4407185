/*
 * Puts the champion podium into a running game session and checks what it leaves behind: the rank
 * kept by CTournamentManager, its list of unlocked competitions, a career's popularity and the
 * screen that follows. Each test first prepares the competition and any earlier rank, then calls a
 * Celebrate overload, which builds the podium and runs the session up to its confetti state. From
 * there the tests press Enter or reset the match and wait for the next screen. The session and the
 * game's singletons are shared by setup, podium and assertions, so an earlier rank has to be
 * loaded before the podium appears.
 */
using Quorvale.Driver;

namespace Quorvale.Screens.Tests.Competitions;

/// <summary>The podium after the deciding match: what it files, what it reveals and where it leads.</summary>
public sealed class CelebrationTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();

    public CelebrationTests() => CGameSettings.inst().setGlobalHintsActivated(false);

    private static CTournamentManager Manager => CTournamentManager.inst();

    public void Dispose() => session.Dispose();

    /// <summary>
    /// A win at difficulty 2 files RANK_WON_HARD, while a win at 0 over an earlier RANK_WON_NORMAL
    /// leaves the normal win standing. The last row shows that a win at difficulty 3 files no more
    /// than RANK_FINALIST.
    /// </summary>
    [Theory]
    [InlineData(true, 2, null, CTournamentManager.RANK_WON_HARD)]
    [InlineData(true, 0, CTournamentManager.RANK_WON_NORMAL, CTournamentManager.RANK_WON_NORMAL)]
    [InlineData(true, 1, CTournamentManager.RANK_FINALIST, CTournamentManager.RANK_WON_NORMAL)]
    [InlineData(false, 1, null, CTournamentManager.RANK_FINALIST)]
    [InlineData(false, 1, CTournamentManager.RANK_WON_EASY, CTournamentManager.RANK_WON_EASY)]
    [InlineData(true, 3, null, CTournamentManager.RANK_FINALIST)]
    public void The_rank_follows_who_won_and_how_hard_and_an_earlier_win_is_never_lost(
        bool userWins, int difficulty, int? earlier, int expected)
    {
        // The cup is won here in every row, yet the fourth row expects RANK_FINALIST: the rank
        // follows the winner and loser handed to the podium, not the result stored in the cup.
        CTournament cup = CompetitionRun.Start("golden_cup").Win();
        cup.mDifficulty = difficulty;
        // A null leaves the competition without a rank loaded by the test, so those rows see the
        // podium's own result.
        if (earlier is { } rank) Manager.loadRank("golden_cup", rank, "", false);

        Celebrate("golden_cup", userWins);

        Assert.Equal(expected, Manager.getRank("golden_cup"));
        session.Press(Key.Enter);
        session.WaitFor<CKnockoutStageState>();
        session.AssertNoProblems();
    }

    [Fact]
    public void An_unlocked_competition_is_revealed_until_a_press_and_then_the_stage_screen_follows()
    {
        CompetitionRun.Start("club_world_cup").Win();
        var podium = Celebrate("club_world_cup", userWins: true);
        Assert.Equal(["club_world_cup"], Manager.mUnlockedTournaments);

        // The first press ends the confetti but does not leave the podium, because an unlocked
        // competition is still waiting to be revealed.
        session.Press(Key.Enter);
        session.Run(0.5f);
        Assert.Equal(CTRQChampionCelebration.STATE_SHOWING_UNLOCKS, podium.getState());
        string title = $"{CGlobalStringTable.inst().get("tournament:celebration:new_tournament")} {CGlobalStringTable.inst().get("tournament:celebration:unlocked")}";
        session.RunUntil(() => session.Texts.Contains(title), timeout: 30);

        // Nothing leaves while the trophy stands there unasked.
        session.Run(10);
        Assert.Same(podium, session.State);
        session.Press(Key.Enter);
        session.WaitFor<CKnockoutStageState>();
        // The list held club_world_cup before the reveal and must be empty by now, or the same
        // unlock would still be pending for a later podium.
        Assert.Empty(Manager.mUnlockedTournaments);
        session.AssertNoProblems();
    }

    [Fact]
    public void A_career_league_won_after_a_lost_final_is_filed_as_won_and_the_club_gains_before_its_experience_is_shown_even_after_a_restart()
    {
        CCareerManager careers = CCareerManager.inst();
        careers.setCurrentSlot(1);
        careers.createNewCareer(CCustomTeamDataManager.inst().createNewTeam("career1", true), 1, "Mud Lane", true);
        CCareer career = careers.getCurrentCareer();
        CTournament league = career.mCurrentLeagues[0];
        Manager.setTournament(league);
        // Starts from a lost final, so the podium has to raise the stored rank instead of filing a
        // first one.
        Manager.loadRank(league.mId, CTournamentManager.RANK_FINALIST, "", false);
        // Read before the first podium. The podium is shown twice below and the expected gain is
        // 0.3 in total, so a second showing must not add to it again.
        float popularity = career.mPopularity;

        CTRQTeamData club = career.mTeamMatchValues.mTeamData;
        CTRQTeamData rival = league.getCurrentStage().mTeams.First(team => team.mKeyName != club.mKeyName);
        // The 37 points are a marker that is searched for in the texts of the experience screen at
        // the end.
        CTRQChampionCelebration first = Celebrate(league.mId, club, rival, xpEarned: [new CTRQPlayerEarnedXP(0) { mXPEarned = 37 }]);
        Assert.Equal(CTournamentManager.RANK_WON, Manager.getRank(league.mId));

        // A second showing of the podium still leads to the experience of the final.
        first.resetMatch();
        // The first podium may still be the current state for a while, so the wait asks for a
        // different instance that has reached its confetti.
        session.RunUntil(() => session.State is CTRQChampionCelebration { } again && again != first
            && again.getState() == CTRQChampionCelebration.STATE_CONFETTI_THROWER);
        Assert.Equal(CTournamentManager.RANK_WON, Manager.getRank(league.mId));

        // Past the division that the title unlocks.
        for (int press = 0; press < 10 && session.State is CTRQChampionCelebration; press++)
        {
            session.Press(Key.Enter);
            session.Run(2);
        }
        session.WaitFor<CTRQCareerXPEarned>();
        session.Run(2);
        Assert.Contains(session.Texts, text => text.Contains("37"));
        Assert.Equal(popularity + 0.3f, career.mPopularity, 3);
    }

    /// <summary>Runs the podium up to its confetti, where a press may leave it.</summary>
    private CTRQChampionCelebration Celebrate(string key, bool userWins)
    {
        // The first team of the competition stands for the user and the second for the rival, so a
        // defeat is the same pair swapped.
        CTRQTeamData[] teams = [.. CLeagueDataManager.inst().get(key).getTeams().Take(2)];
        return userWins ? Celebrate(key, teams[0], teams[1]) : Celebrate(key, teams[1], teams[0]);
    }

    private CTRQChampionCelebration Celebrate(string key, CTRQTeamData winner, CTRQTeamData loser, CTRQPlayerEarnedXP[]? xpEarned = null)
    {
        var podium = session.Show(new CTRQChampionCelebration(winner, loser, true, key, [0], [], CGameConstants.SIDE_P1_CPU,
            "stadium_01", 0, "", xpEarned, null, 0, 100, 100));
        session.RunUntil(() => podium.getState() == CTRQChampionCelebration.STATE_CONFETTI_THROWER);
        session.Run(0.5f);
        return podium;
    }
}
