/*
 * Drives a match into a chosen situation and lets it run on from there. Opened starts a match from
 * a MatchSetup and applies a chain of MatchRun calls, in which Until plays on to a given state or
 * condition. InPlay is Opened for a person's match that has already kicked off. The state and
 * stage constants come from CTRQMatchState through the static using.
 */
using static Quorvale.Match.Flow.CTRQMatchState;

namespace Quorvale.Driver;

/// <summary>A match in each of its situations, from the controls help to the final whistle.</summary>
internal sealed class MatchScenes : ISceneSet
{
    private static readonly MatchSetup Computer = new();
    /// <summary>
    /// Derived with a with expression, which makes a changed copy, so the shared MatchSetup.Human
    /// stays as it is. The shoot-out scenes vary Computer and Tutorial in the same way.
    /// </summary>
    private static readonly MatchSetup Tutorial = MatchSetup.Human with { Type = CTRQGameConstants.TUTORIAL_MATCH };
    /// <summary>
    /// The spot decides the restart: a foul at the first leads to a free kick, and one at the
    /// second to a penalty.
    /// </summary>
    private static readonly CVector NearTheBox = new(1750, 560), InTheBox = new(2100, 600);

    /// <summary>
    /// The order within a chain matters. "full-time" scores once and kicks off again before
    /// skipping to the second half, so the match ends with a winner, while
    /// "shoot-out-after-extra-time" scores nothing and so ends level. "substitution" queues the
    /// change before the ball goes out, because it is carried out at that stoppage.
    /// </summary>
    public IEnumerable<Scene> Scenes =>
    [
        Opened("controls-help", MatchSetup.Human, run => run, 1.5f),
        Opened("start-panel", Computer, run => run, 2),
        Opened("stand-pan", Computer, run => run.Until(MATCH_STATE_CAMERA_PANNING_TRIBUNE), 1),
        Opened("walk-out", Computer, run => run.Until(MATCH_STATE_ALL_PLAYERS_GOING_TO_KICKOFF_FORMATION), 4),
        Opened("kick-off", MatchSetup.Human, run => run.SkipIntro(), 0.6f),
        Opened("computer", Computer, run => run.KickOff(), 6),
        Opened("human", MatchSetup.Human, run => run.KickOff(), 2),

        InPlay("throw-in-sign", run => run.PutBallOut(1400, -30, run.Away), 1.2f),
        InPlay("throw-in", run => run.PutBallOut(1400, -30, run.Away).Until(MATCH_STATE_THROWIN_READY_SIGN)),
        InPlay("corner", run => run.PutBallOut(2400, 1100, run.Away).Until(MATCH_STATE_CORNERKICK_READY_SIGN)),
        InPlay("goal-kick", run => run.PutBallOut(-30, 300, run.Away).Until(MATCH_STATE_GOALKICK_READY_SIGN)),
        InPlay("free-kick", run => run.FoulOn(run.Home, NearTheBox).Until(MATCH_STATE_FREEKICK_READY_SIGN)),
        InPlay("penalty", run => run.FoulOn(run.Home, InTheBox).Until(MATCH_STATE_PENALTYKICK_FOUL_READY_SIGN)),
        InPlay("yellow-card", run => run.FoulOn(run.Home, NearTheBox, CTRQTeam.YELLOW_CARD), 1.3f),
        InPlay("sent-off", run => run.FoulOn(run.Home, NearTheBox, CTRQTeam.RED_CARD).Until(MATCH_STATE_KICKED_PLAYER), 2.5f),
        InPlay("carried-off", run => run.FoulOn(run.Home, NearTheBox, breaksHim: true).Until(MATCH_STATE_BROKEN_PLAYER), 3),
        InPlay("substitution",
            run => run.QueueSubstitution(run.Home).PutBallOut(1400, -30, run.Away).Until(MATCH_STATE_SUBSTITUTING_PLAYERS), 1.4f),
        InPlay("offside-replay", run => PlayOn(run).CatchOffside(run.Home).Until(MATCH_STATE_REPLAY_OFFSIDE), 2),
        InPlay("goal", run => run.Score(run.Home), 3),
        InPlay("goal-scorer", run => run.Score(run.Home), 8),
        InPlay("replay-cover", run => run.Score(run.Home).Until(MATCH_STATE_REPLAY), 0.45f),
        InPlay("replay", run => PlayOn(run).Score(run.Home).Until(MATCH_STATE_REPLAY), 2),
        InPlay("half-time", run => run.EndPeriod(), 1.2f),
        InPlay("statistics", run => PlayOn(run).EndPeriod().Until(MATCH_STATE_STATISTICS_PANEL_FIRST_HALF), 3),
        InPlay("second-half", run => run.SkipToStage(STAGE_SECOND_HALF)),
        InPlay("extra-time", run => run.SkipToStage(STAGE_EXTRA_TIME_1)),
        InPlay("shoot-out-after-extra-time", run => run.SkipToStage(STAGE_EXTRA_TIME_2).EndPeriod(), 2.5f),
        InPlay("full-time", run => run.Score(run.Home).KickOff().SkipToStage(STAGE_SECOND_HALF).EndPeriod(), 3),

        Opened("shoot-out", MatchSetup.Human with { PenaltiesOnly = true }, run => run.SkipIntro(), 3),
        Opened("shoot-out-marks", Computer with { PenaltiesOnly = true },
            run => run.SkipIntro().Until(() => run.Match.getTotalPenaltiesKicked() == 5, 120), 2),
        Opened("tutorial", Tutorial, run => run.SkipIntro().Until(MATCH_STATE_PASS_TUTORIAL), 2.5f),
        Opened("tutorial-penalty", Tutorial with { PenaltiesOnly = true },
            run => run.SkipIntro().Until(MATCH_STATE_RUN_PENALTY_TUTORIAL), 2.5f),
    ];

    /// <summary>
    /// The match is opened only when the scene runs. An arrangement of run =&gt; run leaves it as
    /// opened, so the scene shows the match's own beginning.
    /// </summary>
    private static Scene Opened(string name, MatchSetup setup, Func<MatchRun, MatchRun> arrange, float seconds) =>
        new("match/" + name, session => arrange(MatchRun.Open(session, setup)), seconds);

    /// <summary>A situation in a person's match, so that a restart waits to be looked at.</summary>
    private static Scene InPlay(string name, Func<MatchRun, MatchRun> arrange, float seconds = 2) =>
        Opened(name, MatchSetup.Human, run => arrange(run.KickOff()), seconds);

    /// <summary>
    /// Lets the match clock pass 3 before anything is staged, so that there is some play behind it
    /// for a replay to show or for the statistics to count. "replay-cover" does without it, as it
    /// is over after 0.45 seconds.
    /// </summary>
    private static MatchRun PlayOn(MatchRun run) => run.Until(() => run.Match.getTimeState() > 3);
}
