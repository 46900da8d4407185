/*
 * Walks a tutorial match made of penalties through its run lesson and then its kick lesson. The
 * kick lesson is finished with shoot alone or with pass held as well, and the kicker's state shows
 * which action was chosen. Both lessons must then count as learned.
 */
using Quorvale.Data;
using Quorvale.Engine;
using Quorvale.Match.Player;
using static Quorvale.Match.Flow.CTRQMatchState;

namespace Quorvale.Match.Tests;

public sealed class PenaltyLessonTests
{
    [Theory]
    [InlineData(false, CTRQPlayer.STATE_PREV_PENALTYKICK_KICK)]
    [InlineData(true, CTRQPlayer.STATE_PREV_PENALTYKICK_PASS)]
    public void The_kick_lesson_lets_the_kicker_shoot_or_with_pass_held_roll_it_in(bool holdsPass, int takerState)
    {
        using var run = MatchRun.Start(MatchSetup.Human with { Type = CTRQGameConstants.TUTORIAL_MATCH, PenaltiesOnly = true });
        run.SkipIntro().Until(MATCH_STATE_RUN_PENALTY_TUTORIAL).Session.Run(3.5f);
        run.Session.Press(MatchRun.Shoot);
        run.Until(MATCH_STATE_KICK_PENALTY_TUTORIAL, 10).Session.Run(3.5f);
        var kicker = run.Home.mNextPlayerToKickPenalty!;
        Assert.Same(kicker, run.Taker);

        // Pass goes down before shoot, so the kicker already has it held when the shot is read.
        if (holdsPass) run.Session.KeyDown(MatchRun.Pass);
        run.Session.KeyDown(MatchRun.Shoot);
        // Stepping frame by frame stops as soon as the lesson ends, before the kicker can move on
        // from the state checked below; sixty frames bound the wait.
        for (int frame = 0; frame < 60 && run.State == MATCH_STATE_KICK_PENALTY_TUTORIAL; frame++) run.Session.Step();
        Assert.Equal(MATCH_STATE_PENALTYKICKS_PENALTY_READY, run.State);
        Assert.Equal(takerState, kicker.getState());
        Assert.False(CGameSettings.inst().needKickPenaltyTutorial() || CGameSettings.inst().needRunPenaltyTutorial());
        run.Session.KeyUp(MatchRun.Pass);
        run.Session.KeyUp(MatchRun.Shoot);
        run.Session.AssertNoProblems();
    }
}
