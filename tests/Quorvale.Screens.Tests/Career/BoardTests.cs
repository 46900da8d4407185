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
