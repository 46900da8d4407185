/*
 * Follows one match by observing it after each game step, tallying events in Counts and putting
 * the first sign of a hang into Stall. PlayToEnd drives the run; each Watch compares the current
 * state and ball with what the previous step left in the fields. Enter counts what a change of
 * state shows, ObserveBall what the players do with the ball in open play. The fields and counts
 * are never cleared, so one instance serves one match.
 */
using static Quorvale.Match.Flow.CTRQMatchState;

namespace Quorvale.Driver;

/// <summary>Plays a match to its end like a spectator with a notebook: counts what happens, and notices when nothing does.</summary>
public sealed class MatchWatch(MatchRun run)
{
    private const float LongestWait = 60, LongestUntouched = 30, LongestMatch = 3600;

    /// <summary>
    /// Enter and ObserveBall use these names as keys of Counts, so a name changed here alone makes
    /// their increments throw.
    /// </summary>
    public static readonly string[] Events = ["goals", "shots", "saves", "headers", "passes", "corners", "throwIns", "goalKicks", "fouls", "offsides"];

    private int state = -1;
    private float secondsInState, secondsUntouched;
    private CTRQPlayer? toucher, launcher;
    private bool shotInFlight;

    public Dictionary<string, int> Counts { get; } = Events.Append("leftGoals").ToDictionary(name => name, _ => 0);

    /// <summary>What hung, if anything did.</summary>
    public string? Stall { get; private set; }

    public MatchWatch PlayToEnd()
    {
        // Every step of the game is seen, however many of them a drawn frame runs.
        var host = run.Session.Host;
        Watch();
        host.StepEnded += Watch;
        try
        {
            // A stall ends the wait as well, so callers must look at Stall to tell a finished
            // match from a hung one.
            run.Until(() => !run.IsOn || Stall is not null, LongestMatch);
        }
        finally
        {
            host.StepEnded -= Watch;
        }
        return this;
    }

    private void Watch()
    {
        if (Stall is null && run.IsOn) Stall = Observe();
    }

    private string? Observe()
    {
        float step = run.Session.Host.Clock.UnscaledDeltaTime;
        if (run.State != state) Enter(run.State);
        secondsInState += step;
        if (state == MATCH_STATE_PLAYING) ObserveBall(step);

        if (!float.IsFinite(run.Ball.getPos().getLength())) return "the ball's position is not a number";
        foreach (var player in run.Session.Game.getAllPlayers())
        {
            if (!float.IsFinite(player.getPos().getLength())) return $"a position is not a number in player state {player.getState()}";
        }
        // Only ObserveBall adds to this time and Enter zeroes it, so it measures open play alone;
        // other states have the longer limit below.
        if (secondsUntouched > LongestUntouched) return $"nobody touches the ball at {run.Ball.getPos()}; {DescribePlayers()}";
        return state != MATCH_STATE_PLAYING && secondsInState > LongestWait
            ? $"{STATE_TO_STRING[state]} does not end; ball {run.Ball.getStateString()}, taker in {run.Taker?.getState()}; {DescribePlayers()}"
            : null;
    }

    private void Enter(int next)
    {
        bool wasPlaying = state is MATCH_STATE_PLAYING or MATCH_STATE_PENALTYKICK_FOUL_READY_SIGN;
        (state, secondsInState, secondsUntouched, shotInFlight) = (next, 0, 0, false);
        string? name = next switch
        {
            MATCH_STATE_PRE_GOOOAL_SIGN => "goals",
            MATCH_STATE_PRE_CORNERKICK_SIGN => "corners",
            MATCH_STATE_PRE_THROWIN_SIGN => "throwIns",
            MATCH_STATE_PRE_GOALKICK_SIGN => "goalKicks",
            MATCH_STATE_FREEKICK_READY_SIGN or MATCH_STATE_PENALTYKICK_FOUL_READY_SIGN => "fouls",
            MATCH_STATE_OFFSIDE_READY_SIGN => "offsides",
            _ => null,
        };
        // Goals, corners, throw-ins and goal kicks count only straight after open play or a
        // penalty sign; fouls and offsides count from any state.
        if (name is null || (name is not ("fouls" or "offsides") && !wasPlaying)) return;
        Counts[name]++;
        if (name == "goals" && run.Ball.getX() < CTRQPitch.X_CENTER_SPOT) Counts["leftGoals"]++;
    }

    private void ObserveBall(float step)
    {
        var ball = run.Ball;
        var player = ball.mLastPlayerThatTouchedTheBall;
        // Must run before toucher is overwritten, since a new toucher shows only against the
        // previous step's.
        secondsUntouched = ball.isAttached() || player != toucher ? 0 : secondsUntouched + step;
        if (player != toucher && shotInFlight)
        {
            // A save needs a goalkeeper of the other team as the next toucher. This comes before
            // launcher is cleared below, because a caught ball may already be attached.
            if (player?.isGoalkeeper() == true && player.mTeam != launcher?.mTeam) Counts["saves"]++;
            shotInFlight = false;
        }
        toucher = player;

        if (ball.isAttached()) launcher = null;
        // A launch counts within two steps of the kick, for example up to 0.04 s at a step of 0.02
        // s. Remembering the launcher keeps the second step from counting it again.
        if (player is null || player == launcher || ball.mTimeAfterBeingKicked > 2 * step || !(ball.mBallKicked || ball.mBallPassed)) return;
        launcher = player;
        shotInFlight = ball.mBallKicked && player.isInOppositeHalf() && ball.isApproachingObject(player.getOpponentGoal().mCenterPos);
        if (shotInFlight) Counts["shots"]++;
        if (ball.mBallPassed) Counts["passes"]++;
        if (player.getState() is (>= CTRQPlayer.STATE_PREV_HEADING and <= CTRQPlayer.STATE_AI_HEADING_PERFORM)
            or CTRQPlayer.STATE_DIVING_HEADING or CTRQPlayer.STATE_AI_DIVING_HEADING)
        {
            Counts["headers"]++;
        }
    }

    private string DescribePlayers() => "player states " + string.Join(" | ",
        new[] { run.Home, run.Away }.Select(team => string.Join(' ', team.mSoccerPlayers.getList().Select(player => player.getState()))));
}
