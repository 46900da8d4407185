using Quorvale.Career;
using Quorvale.Career.Board;
using static Quorvale.Career.Board.CTRQCareerSituationsState;

namespace Quorvale.Screens.Tests.Career;

public sealed class BoardTests
{
    [Fact]
    public void The_first_friendly_is_offered_on_day_three_and_booked_with_a_yes()
    {
        using var session = GameSession.Start();
        var career = BoardScenes.Begin();
        var board = new CTRQCareerSituationsState(aShowDirectiveMessages: true);
        session.Show(board);

        PressUntil(session, () => career.getCurrentFriendlyMatch() != null);

        Assert.Equal((3, "Team_TEST"), (career.mCurrentDay, career.getCurrentFriendlyMatch()!.mRivalKeyName));
        Assert.Equal("friendly_match", board.getSlider().getButton(0)!.getButtonID());
        session.AssertNoProblems();
    }

    [Fact]
    public void A_card_waits_for_its_answer_and_then_the_days_move_on()
    {
        using var session = GameSession.Start();
        var career = BoardScenes.Begin(day: 8);
        session.Show(new CTRQCareerSituationsState());
        session.Run(1);
        string drawn = career.mNextCardName;
        var board = new CTRQCareerSituationsState();
        session.Show(board);

        PressUntil(session, () => board.getState() == STATE_PERFORMING_BOARD_ANIMATIONS);
        PressUntil(session, () => board.getState() == STATE_INIT_IDLE_ANIMATION && !board.getDialogBox().isVisible());

        Assert.Equal(drawn, Assert.Single(career.mDeck.mSeasonDecisions).mCard.getKey());
        Assert.Equal(12, career.mCurrentDay);
        Assert.Equal("situation", board.getSlider().getButton(0)!.getButtonID());
        session.AssertNoProblems();
    }

    [Fact]
    public void The_discussion_and_the_phone_call_lead_to_the_coachs_arrival()
    {
        using var session = GameSession.Start();
        session.Show(new CTRQBoardDiscussionState(BoardScenes.Begin().getTeam(), true));

        PressUntil(session, () => CGame.inst().getState() is Quorvale.Career.Screens.CTRQCoachArrivalState);

        session.AssertNoProblems();
    }

    [Theory]
    [InlineData(1, 3, 0)]
    [InlineData(2, 3, 3)]
    [InlineData(3, 3, 7)]
    [InlineData(4, 2, 21)]
    [InlineData(5, 0, 49)]
    [InlineData(6, 3, 113)]
    public void The_board_always_comes_back_to_its_buttons(int seed, int division, int day)
    {
        using var session = GameSession.Start(new HostOptions { Seed = seed });
        BoardScenes.Begin(division, day);
        var board = session.Show(new CTRQCareerSituationsState(aShowDirectiveMessages: true));

        PressUntil(session, () => board.getState() == STATE_INIT_IDLE_ANIMATION && !board.getDialogBox().isVisible()
            && board.getSlider().getISliderElementByID(CTRQCareerSituationsState.ID_BUTTON_SETTINGS) != null);
        session.AssertNoProblems();
    }

    [Fact]
    public void A_card_about_two_players_speaks_of_somebody_when_only_one_is_at_the_club()
    {
        using var session = GameSession.Start();
        var career = BoardScenes.Begin(day: 8);
        CTRQSituationData pair = CTRQSituationDataManager.inst().getList()
            .First(situation => situation.mNumberOfPlayersInvolved == 2 && situation.mPrerequisites.Count == 0);
        List<CTeamPlayerData> squad = career.getTeam().getList();
        foreach (CTeamPlayerData player in squad.Where(player => player.mPositionType != 0).Skip(1)) player.mReasonOut = "vacation";
        career.addCardToDeck(pair.mSituationKey, []);
        career.mNextCardName = pair.mSituationKey;
        var board = session.Show(new CTRQCareerSituationsState(aGoStraightToSituation: true));

        session.RunUntil(() => board.getState() == STATE_ANSWER);
        Assert.Equal(pair.mSituationKey, board.mCurrentCard!.getKey());
        Assert.Single(board.mCurrentCard.mPlayersInvolved);
        Assert.Contains(session.Texts, text => text.Contains("one of the lads"));
        session.AssertNoProblems();
    }

    [Fact]
    public void A_card_that_no_situation_has_is_skipped_for_one_from_the_deck()
    {
        using var session = GameSession.Start();
        var career = BoardScenes.Begin(day: 8);
        int cards = career.mDeck.mCurrentSituationsDeck.Count;
        career.addCardToDeck("9999_NOBODY_WROTE_THIS", []);
        career.mNextCardName = "9999_NOBODY_WROTE_THIS";
        Assert.Equal(cards, career.mDeck.mCurrentSituationsDeck.Count);

        var board = session.Show(new CTRQCareerSituationsState(aGoStraightToSituation: true));
        session.RunUntil(() => board.getState() == STATE_ANSWER);
        Assert.Contains(board.mCurrentCard!, career.mDeck.mCurrentSituationsDeck);
        Assert.Equal(board.mCurrentCard!.getKey(), career.mNextCardName);
        session.AssertNoProblems();
    }

    private static void PressUntil(GameSession session, Func<bool> isDone)
    {
        for (int presses = 0; presses < 150 && !isDone(); presses++)
        {
            session.Press(Key.Enter);
            session.Run(0.7f);
        }

        Assert.True(isDone());
    }
}
