/*
 * Checks when a restart waits for its taker's press. A person's free kick or kick-off holds until
 * the button goes down, while the computer's goes ahead by itself, even in a match a person plays.
 * WaitsForTakersPress tells whether the match is waiting, and IsTakerPressing whether the press is
 * being seen.
 */
using static Quorvale.Match.Flow.CTRQMatchState;

namespace Quorvale.Match.Tests;

public class ReadySignWaitTests
{
    private static readonly CVector MidField = new(1000, 560);

    [Fact]
    public void A_free_kick_for_a_person_waits_as_long_as_it_takes_for_the_press_and_only_then_goes_on()
    {
        using var run = MatchRun.InOpenPlay(MatchSetup.Human);
        run.FoulOn(run.Home, MidField).Until(MATCH_STATE_FREEKICK_READY_SIGN);
        Assert.True(run.Taker!.isHumanControlled());

        // Two minutes without input show that no timeout takes the kick for the person.
        run.Session.Run(120);
        Assert.Equal(MATCH_STATE_FREEKICK_READY_SIGN, run.State);
        Assert.True(run.WaitsForTakersPress);

        Assert.False(MatchRun.IsTakerPressing(run.Match));
        int presses = 0, pressesLeftStanding = 0;
        // After each step this counts the steps that see a press, and those among them that still
        // wait. The expected (1, 0) means that a button held for 0.1 seconds is seen as one press
        // and ends the wait in that same step.
        run.Session.Stepped += () =>
        {
            if (!MatchRun.IsTakerPressing(run.Match)) return;
            presses++;
            if (run.WaitsForTakersPress) pressesLeftStanding++;
        };
        run.Session.Hold(MatchRun.Shoot, 0.1f);
        Assert.Equal((1, 0), (presses, pressesLeftStanding));
        Assert.False(run.WaitsForTakersPress);
        run.Until(MATCH_STATE_PLAYING, 10);
        Assert.False(run.WaitsForTakersPress);
    }

    [Fact]
    public void A_kick_off_for_a_person_waits_for_the_press_but_one_for_the_computer_does_not()
    {
        using var run = MatchRun.Start(MatchSetup.Human).SkipIntro();
        Assert.Equal(MATCH_STATE_KICKOFF_READY_SIGN, run.State);
        run.Session.Run(1);
        Assert.True(run.WaitsForTakersPress);

        // With no person in the match, the same sign must not wait and play starts unaided.
        using var computer = MatchRun.Start(new MatchSetup()).SkipIntro();
        Assert.Equal(MATCH_STATE_KICKOFF_READY_SIGN, computer.State);
        Assert.False(computer.WaitsForTakersPress);
        computer.Until(MATCH_STATE_PLAYING, 30);
    }

    [Fact]
    public void A_free_kick_for_the_computer_in_a_persons_match_is_not_a_wait_for_the_press()
    {
        using var run = MatchRun.InOpenPlay(MatchSetup.Human);
        run.FoulOn(run.Away, MidField).Until(MATCH_STATE_FREEKICK_READY_SIGN);
        // A person controls the home team but the taker is an away player, so the wait has to
        // follow the taker and not the match.
        Assert.True(run.Home.isHumanControlled());
        Assert.False(run.Taker!.isHumanControlled());
        Assert.False(run.WaitsForTakersPress);
        run.Until(MATCH_STATE_PLAYING, 30);
    }
}
