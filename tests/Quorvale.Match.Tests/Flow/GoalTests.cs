/*
 * Covers what follows a goal: the celebration and its replays, the value of the goal, shoot-out
 * tallies and the rules that end a match or cost a player. Most tests start from
 * MatchRun.InOpenPlay, set fields on the match, score through the run and step until a given
 * state. The last test leaves the match out and drives CTRQReplay directly, with its own session
 * and clock settings.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Match.Flow.CTRQMatchState;

namespace Quorvale.Match.Tests;

public class GoalTests
{
    [Fact]
    public void A_goal_is_celebrated_and_replayed_twice_without_counting_again_and_the_other_team_kicks_off()
    {
        using var run = MatchRun.InOpenPlay();
        // Waiting for the second replay before the kick-off sign proves that both were shown; the
        // score and the kick count must still be 1 afterwards.
        run.Score(run.Home).Until(() => run.Match.mCurrentReplayNumber == 2).Until(MATCH_STATE_KICKOFF_READY_SIGN);

        Assert.Equal((1, 0), (run.Match.mScore1, run.Match.mScore2));
        Assert.Equal(1, run.Match.mStatisticsMatchTeam1[STAT_KICKS_TO_GOAL]);
        Assert.Same(run.Away, run.Taker!.mTeam);
        // The replays must hand the game back at normal speed.
        Assert.Equal(1, run.Session.Game.getTimeScale());
        run.Until(MATCH_STATE_PLAYING).Session.AssertNoProblems();
    }

    [Fact]
    public void A_press_skips_the_celebration_but_not_from_the_pause_menu()
    {
        using var run = MatchRun.InOpenPlay(MatchSetup.Human);
        run.Score(run.Home).Until(() => run.Match.mGoalCelebrationTimer > 1);
        // A press made while paused must neither skip the celebration nor be remembered, so the
        // goal sign still stands after fifteen seconds.
        run.Match.setPause(true, false);
        run.Session.Press(MatchRun.Skill);
        run.Session.Run(15);
        Assert.Equal(MATCH_STATE_GOOOAL_SIGN, run.State);

        run.Match.setPause(false, false);
        // The match runs on for half a second after the pause ends, and then a fresh press does
        // lead to the replay.
        run.Session.Run(0.5f);
        run.Session.Press(MatchRun.Skill);
        Assert.Equal(MATCH_STATE_REPLAY, run.State);
    }

    [Theory]
    [InlineData(true, KICK_TYPE_HEAD, false, 2)]
    [InlineData(true, KICK_TYPE_SCISSOR, false, 3)]
    [InlineData(true, KICK_TYPE_DIVING_HEADER, false, 1)]
    [InlineData(true, KICK_TYPE_OVERHEAD, true, 1)]
    [InlineData(false, KICK_TYPE_OVERHEAD, false, 1)]
    public void Special_goals_count_for_more(bool areOn, int kick, bool isOwnGoal, int value)
    {
        using var run = MatchRun.InOpenPlay();
        // An own goal for the away team needs a home scorer; its overhead kick then counts 1 even
        // with special goals on.
        CTRQPlayer scorer = MatchRun.Striker(isOwnGoal ? run.Home : run.Away);
        (run.Match.mSpecialGoalsEnabled, scorer.mKickToGoalType) = (areOn, kick);
        // The switch and the kick type have to be set before scoring, because the goal's value
        // depends on both.
        run.Score(run.Away, scorer);

        Assert.Equal((value, value), (run.Match.mScore2, run.Match.mStatisticsMatchTeam2[STAT_GOALS]));
    }

    [Theory]
    [InlineData(CGameConstants.SIDE_P1_CPU, CTRQTeam.TEAM_LOCAL, true)]
    [InlineData(CGameConstants.SIDE_P1_CPU, CTRQTeam.TEAM_AWAY, false)]
    [InlineData(CGameConstants.SIDE_CPU_P1, CTRQTeam.TEAM_AWAY, true)]
    [InlineData(CGameConstants.SIDE_CPU_P1, CTRQTeam.TEAM_LOCAL, false)]
    public void Shoot_out_kicks_count_for_their_team_and_a_miss_by_the_person_is_remembered(int side, int misser, bool isRemembered)
    {
        using var run = MatchRun.InOpenPlay();
        CTRQMatchState match = run.Match;
        match.mSideConfig = side;
        match.addPenaltyCount(run.Home);
        match.addPenaltyScored(CTRQTeam.TEAM_LOCAL);
        // Home has already kicked and scored once, so a local miss gives kicks of 2 and 0, an away
        // miss 1 and 1. The score stays 1-0 either way.
        match.addPenaltyCount(misser == CTRQTeam.TEAM_LOCAL ? run.Home : run.Away);
        match.addPenaltyMissed(misser);

        Assert.Equal(misser == CTRQTeam.TEAM_LOCAL ? (2, 0) : (1, 1), (match.mCountPenaltiesKickedTeam1, match.mCountPenaltiesKickedTeam2));
        Assert.Equal((1, 0), (match.mScorePenalty1, match.mScorePenalty2));
        // The miss is remembered when the side that missed is the person's according to
        // mSideConfig, and not when it is the computer's.
        Assert.Equal(isRemembered, match.mMissedTutorialPenalty);
    }

    [Fact]
    public void The_death_spiral_costs_the_scorer_and_reaching_the_goal_limit_ends_the_match()
    {
        using var run = MatchRun.InOpenPlay();
        (run.Match.mDeathSpiralEnabled, run.Match.mGoalsToWin) = (true, 2);
        // The first goal stays below the limit of 2, so play resumes with the scoring side down to
        // ten; the second goal reaches the limit.
        run.Score(run.Home).Until(MATCH_STATE_KICKED_PLAYER).KickOff();
        Assert.Equal(10, run.Home.mSoccerPlayers.getCount());

        run.Score(run.Home).Until(MATCH_STATE_TIME_UP_SIGN);
        Assert.Same(run.Home, run.Match.mWinner);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(40, 1)]
    [InlineData(120, 3)]
    [InlineData(150, 33)]
    public void A_playback_reaches_each_frame_still_in_the_ring_once_and_no_other(int recorded, int first)
    {
        using var session = new GameSession();
        // A ring of 120 frames: two seconds at one record a frame of 60 frames a second.
        (App.Clock.VariableStep, App.Clock.TargetFrameRate) = (true, 60);
        var replay = new CTRQReplay(2);
        // Each frame carries its number as the type of one particle, so playback can be checked by
        // number. After 150 frames the ring keeps 31 to 150, and the two oldest are not played,
        // which makes 33 the first.
        for (int number = 1; number <= recorded; number++) replay.add(0.01f)!.mParticles.Add(new(default, number, default, false));

        List<int> seen = [];
        // Short steps stay within a 0.01 second frame and long ones pass over two or more, so both
        // repeated and skipped frames would show up.
        for (replay.play(false); !replay.isOver(); replay.update(seen.Count % 2 == 0 ? 0.004f : 0.025f, false))
        {
            Assert.InRange(replay.getNextFrame().mParticles[0].mType, first, recorded);
            Collect();
        }

        // The update that ends playback may have passed frames the loop body had no chance to
        // collect.
        Collect();
        Assert.Equal(Enumerable.Range(first, recorded - first + 1), seen);

        void Collect()
        {
            while (replay.takeUnseenFrame() is { } frame) seen.Add(frame.mParticles[0].mType);
        }
    }
}
