using static Quorvale.Career.Board.CTRQCareerSituationsState;

namespace Quorvale.Screens.Tests.Career;

/// <summary>Weeks of a career through the real screens, with nothing but key presses.</summary>
public sealed class CareerWalkTests
{
    // A press every so often, as a patient player gives them: long enough for each line to be typed and spoken.
    private const float BetweenPresses = 0.7f;
    private const float ToLookAround = 2;

    private static CCareer Career => CCareerManager.inst().getCurrentCareer();

    [Fact]
    public void A_first_career_plays_a_friendly_a_card_and_a_league_match_and_resumes_on_the_same_card()
    {
        using var session = GameSession.Start();
        var seen = new List<string>();

        OpenTheSlots(session);
        Play(session, seen, () => session.State is CTRQCareerEditClub);
        Assert.Equal(["CTRQCareerSelectSlot", "CTRQClubOverviewState", "CTRQBoardDiscussionState", "CTRQCoachIntroductionState",
            "CTRQCoachArrivalState", "CTRQBoardExplanationState", "CTRQCareerEditClub"], seen);
        Assert.Equal(1, CCareerManager.inst().getCurrentSlot());
        Assert.False(CCareerManager.inst().isCareerStarted());

        Play(session, seen, () => session.State is CTRQCareerSituationsState && Career.getCurrentFriendlyMatch() != null);
        Play(session, seen, () => session.State is CTRQCareerXPEarned);
        Assert.NotEqual(CTRQCareerFriendlyMatchData.NOT_PLAYED, Career.getCurrentSeason().mFriendlyMatches[0].mHomeTeamScore);

        // The board's hints lead through the squad to the experience that the friendly earned.
        Play(session, seen, () => session.State is CTRQSelectPlayerSkillsEditor);
        Play(session, seen, () => session.State is CTRQCareerSituationsState, Key.Escape);
        Assert.True(Career.mSkillHintShown);

        Play(session, seen, () => Career.mDeck.mSeasonDecisions.Count == 1);
        CTournament league = Career.getCurrentMainLeague();
        Play(session, seen, () => session.State is CTRQCareerXPEarned && league.getCurrentStage().getCurrentRound().mNumber > 1);
        Play(session, seen, () => session.State is CTRQCareerSituationsState { mCurrentCard: not null } && !session.Game.isTransitioning());
        session.AssertNoProblems();

        Assert.Equal(["CTRQPlayersArrivalState", "CTRQCareerSituationsState", "CTRQCareerFriendlyMatchMenuState", "CTRQMatchState",
            "CTRQCareerXPEarned", "CTRQCareerSituationsState", "CTRQCareerTeamManager", "CTRQSelectPlayerSkillsEditor", "CTRQCareerTeamManager",
            "CTRQCareerSituationsState", "CLeagueRoundGamesState", "CNextTournamentMatchMenuState", "CTRQMatchState", "CTRQCareerXPEarned",
            "CTRQCareerSituationsState"], seen[7..]);
        (int day, string card) = (Career.mCurrentDay, Career.mNextCardName);
        Assert.True(Career.isSituationDay(day));
        session.Restart();
        OpenTheSlots(session);
        session.Press(Key.Enter);
        var resumed = session.WaitFor<CTRQCareerSituationsState>();
        session.Run(3);

        Assert.Equal((day, card), (Career.mCurrentDay, resumed.mCurrentCard?.getKey()));
        session.AssertNoProblems();
    }

    [Theory]
    [InlineData(ID_BUTTON_YES, true)]
    [InlineData(ID_BUTTON_NO, false)]
    public void A_hazard_chosen_at_the_board_is_on_the_pitch_at_the_next_home_match(string answer, bool hasPeels)
    {
        using var session = GameSession.Start();

        // The walk may play an away match first; without fouls nobody is sent off there, so the next match can kick off.
        CGameSettings.inst().setFoulChance(CGameConstants.FOUL_CHANCE_VERY_LOW_INDEX);

        // The first round is played, and the next card is one in the deck from the start.
        CTournament league = BoardScenes.Begin(day: 8).getCurrentMainLeague();
        league.simulateUntilNextPlayerMatch();
        league.setCurrentMatchResult(1, 1, 0, 0);
        league.simulateUntilNextPlayerMatch();
        Career.mNextCardName = "0306_BANANA_SPONSOR";
        var board = session.Show(new CTRQCareerSituationsState(aGoStraightToSituation: true));
        session.RunUntil(() => board.getState() == STATE_ANSWER && board.getSlider().getISliderElementByID(ID_BUTTON_YES) != null);
        session.Run(1);
        board.getSlider().selectElement(answer);
        session.Run(1);
        session.Press(Key.Enter);
        session.Run(1);
        Assert.Equal(hasPeels, Career.mAmountOfBananaPeels == CCareer.HAZARD_YES);

        // The card that sweeps them up may be the next one, and be answered yes: another takes its turn.
        Career.removeCardFromDeck("0307_BANANA_CLEANUP");
        if (board.mCurrentCard?.getKey() == "0307_BANANA_CLEANUP") Career.mNextCardName = (board.mCurrentCard = Career.mDeck.getNextCard()!).getKey();
        var seen = new List<string>();
        Play(session, seen, () => session.State is CTRQMatchState match && match.isHomeCareerTeam() && !session.Game.isTransitioning());
        Assert.Equal(hasPeels, CEnemyManager.inst().mList.OfType<CTRQBananaPeel>().Any());
        session.AssertNoProblems();
    }

    [Fact]
    public void A_club_that_went_up_plays_its_country_cup_from_the_board()
    {
        using var session = GameSession.Start();
        CCareer career = BoardScenes.Begin(CTRQCareerSeason.DIVISION_C);
        CTournament league = career.getCurrentMainLeague(), cup = career.mCurrentLeagues[1];
        Assert.Equal("quorvale", cup.mId);

        // Three weeks of the league go by, up to the cup's first round.
        for (int round = 0; round < 3; round++)
        {
            league.simulateUntilNextPlayerMatch();
            league.setCurrentMatchResult(1, 1, 0, 0);
        }
        league.simulateUntilNextPlayerMatch();
        career.mCurrentDay = 22;
        session.Show(new CTRQCareerSituationsState());

        var seen = new List<string>();
        Play(session, seen, () => session.State is CTRQMatchState && CTournamentManager.inst().getTournament() == cup);
        Assert.Equal(CTRQCareerSeasonCalendar.COUNTRY_CUP_MATCH, career.getCurrentSeason().mCalendar.mDays[career.mCurrentDay].Type);
        Play(session, seen, () => session.State is CTRQCareerSituationsState && !session.Game.isTransitioning());
        Assert.Contains("CKnockoutStageState", seen);
        Assert.True(cup.isEnded() || cup.getCurrentStage().getCurrentRound().mNumber > 1);
        session.AssertNoProblems();
    }

    // The main menu of a user who has read its welcome and just won a first match, which opened the career.
    private static void OpenTheSlots(GameSession session)
    {
        CLocalData.inst().setBoolValue("first_match_won", true, false);
        foreach (string hint in (string[])["1_welcome", "2_welcome_2", "3_welcome_3"]) CHintsDataManager.inst().markHintAsShown(hint);
        var menu = session.Show(new CMainMenuState());
        session.Run(3);
        menu.getSlider().selectElement(CMainMenuState.ID_BUTTON_CAREER);
        session.Run(1);
        session.Press(Key.Enter);
        session.WaitFor<CTRQCareerSelectSlot>();
        session.Run(2);
    }

    // A card of the board may send a player away, or a red card bar him from the next match; his manager puts the first free
    // reserve in his place, as the team screen lets him.
    private static void PutInReservesForWhoIsOut()
    {
        CTeamMatchValues values = Career.mTeamMatchValues;
        List<CTeamPlayerData> squad = Career.getTeam().getList();
        CTournamentTeamStats? stats = CTournamentManager.inst().getTournament()?.getCurrentStage().getTeamStats(Career.getTeam());
        bool isOut(int index) => squad[index].mReasonOut != "" || stats?.hasPlayerBeenKicked(index) == true;
        foreach (List<int> line in (List<int>[])[values.mStartingPlayers, values.mStartingSubstitutes])
            for (int i = 0; i < line.Count; i++)
            {
                int spare = values.mReserveOrderedPlayers.FindIndex(index => !isOut(index));
                if (!isOut(line[i]) || spare < 0) continue;
                (line[i], values.mReserveOrderedPlayers[spare]) = (values.mReserveOrderedPlayers[spare], line[i]);
            }
    }

    // Presses what a player would until something holds: Enter in the menus, the pass button to kick off in a match.
    private static void Play(GameSession session, List<string> seen, Func<bool> isDone, Key key = Key.Enter)
    {
        // A new screen is looked at before anything is pressed on it.
        void see()
        {
            string state = session.State.GetType().Name;
            if (seen.LastOrDefault() == state || session.Game.isTransitioning()) return;
            seen.Add(state);
            session.Run(ToLookAround);
        }

        for (int presses = 0; presses < 800 && !isDone(); presses++)
        {
            see();
            if (session.State is CLeagueRoundGamesState && !Career.canMatchBePlayed()) PutInReservesForWhoIsOut();
            session.Press(session.State is CTRQMatchState ? Key.B : key);
            session.Run(session.State is CTRQMatchState ? 5 : BetweenPresses);
        }

        see();
        Assert.True(isDone(), $"Stuck on {session.State.GetType().Name}, having seen {string.Join(", ", seen)}: {string.Join(" | ", session.Texts)}");
    }
}
