using static Quorvale.Match.Flow.CTRQMatchState;

namespace Quorvale.Driver;

/// <summary>
/// A real match in a <see cref="GameSession"/>, with short cuts to its situations. The staging methods return the run, so they
/// chain: <c>MatchRun.InOpenPlay().PutBallOut(2400, 100, run.Home).Until(MATCH_STATE_GOALKICK_READY_SIGN)</c>.
/// </summary>
public sealed class MatchRun(GameSession session, CTRQMatchState match) : IDisposable
{
    // The default keyboard map.
    public const Key Pass = Key.B, Shoot = Key.N, Skill = Key.M;

    public GameSession Session => session;
    public CTRQMatchState Match => match;
    public int State => match.getState();
    public CTRQPitch Pitch => match.mSoccerPitch;
    public CTRQBall Ball => CTRQPitch.mBall;
    public CTRQTeam Home => Pitch.mTeam1;
    public CTRQTeam Away => Pitch.mTeam2;
    public CTRQPlayer? Taker => Pitch.mPlayerToPerformSetPiece;

    /// <summary>False once the screen after the match has been asked for.</summary>
    public bool IsOn => session.State == match && !session.Game.isTransitioning();

    /// <summary>Whether the match goes no further until somebody presses a button.</summary>
    public bool WaitsForPress =>
        match.isShowingControlsTutorialPanel() || State == MATCH_STATE_CAMERA_PANNING_TRIBUNE
        || (match.isStatisticsPanelState() && match.mShouldShowStatisticsPanel);

    /// <summary>Whether a ready sign stays up because its taker, steered by a person, stands at the ball until pass or shoot is pressed.</summary>
    public bool WaitsForTakersPress => IsWaitingForTakersPress(match);

    private static readonly int[] ReadySigns =
    [
        MATCH_STATE_KICKOFF_READY_SIGN, MATCH_STATE_THROWIN_READY_SIGN, MATCH_STATE_CORNERKICK_READY_SIGN, MATCH_STATE_GOALKICK_READY_SIGN,
        MATCH_STATE_FREEKICK_READY_SIGN, MATCH_STATE_PENALTYKICK_FOUL_READY_SIGN, MATCH_STATE_OFFSIDE_READY_SIGN,
    ];

    // The states in which a person's taker stands over the ball; the computer's takers have states of their own.
    private static readonly int[] TakersWaitingForPress =
    [
        CTRQPlayer.STATE_STAND_PRE_KICKOFF, CTRQPlayer.STATE_STAND_PRE_THROWIN, CTRQPlayer.STATE_STAND_PRE_CORNERKICK,
        CTRQPlayer.STATE_STAND_PRE_GOALKICK, CTRQPlayer.STATE_STAND_PRE_FREEKICK, CTRQPlayer.STATE_STAND_PRE_PENALTYKICK,
    ];

    public static bool IsWaitingForTakersPress(CTRQMatchState aMatch) =>
        ReadySigns.Contains(aMatch.getState())
        && aMatch.mSoccerPitch.mPlayerToPerformSetPiece is { } taker
        && taker.isHumanControlled() && taker.isSelected() && !taker.isAIState()
        && TakersWaitingForPress.Contains(taker.getState());

    /// <summary>Whether, in this frame, the taker of a ready sign pressed one of the buttons that take it.</summary>
    public static bool IsTakerPressing(CTRQMatchState aMatch) =>
        aMatch.mSoccerPitch.mPlayerToPerformSetPiece is { } taker
        && (taker.mFirstPressButtonKick || (taker.getState() is CTRQPlayer.STATE_STAND_PRE_THROWIN or CTRQPlayer.STATE_STAND_PRE_PENALTYKICK
            ? taker.mFirstPressButtonPass
            : taker.mFirstPressButtonPassControllerStyle));

    /// <summary>A match at its first frame, in a game that is already running.</summary>
    public static MatchRun Open(GameSession session, MatchSetup? setup = null) => new(session, session.Show((setup ?? new()).Create()));

    /// <summary>A match at its first frame, in a session of its own.</summary>
    public static MatchRun Start(MatchSetup? setup = null, int seed = 1) => Open(GameSession.Start(new HostOptions { Seed = seed }), setup);

    /// <summary>A match just after the kick-off, in a session of its own.</summary>
    public static MatchRun InOpenPlay(MatchSetup? setup = null, int seed = 1) => Start(setup, seed).KickOff();

    /// <summary>Plays on until something holds, pressing a button only where the match waits for one.</summary>
    public MatchRun Until(Func<bool> condition, float timeout = 60)
    {
        // The presses keep time with the game's steps, so that a match is pressed through alike at any frame rate.
        int step = 0;
        void Press() => session.Host.Input.Keyboard.Set(Pass, step++ % 8 < 2 && IsOn && WaitsForPress);
        session.Host.StepStarting += Press;
        try
        {
            session.RunUntil(condition, timeout);
        }
        catch (TimeoutException)
        {
            throw new TimeoutException($"After {timeout} s the match is in {STATE_TO_STRING[State]}, minute {match.mTimer?.getMinutes()}.");
        }
        finally
        {
            session.Host.StepStarting -= Press;
        }

        session.KeyUp(Pass);
        return this;
    }

    public MatchRun Until(int state, float timeout = 60) => Until(() => State == state, timeout);

    /// <summary>Skips the opening, up to the ready sign of the kick-off or of the first penalty.</summary>
    public MatchRun SkipIntro()
    {
        Until(MATCH_STATE_ENTER_PANEL);
        match.jumpToStartGame();
        return Until(() => match.isReadyToPerformKickOff() || match.isReadyToPerformPenaltyKick() || match.isTutorial());
    }

    public MatchRun KickOff() => (match.hasMatchStarted() ? Until(MATCH_STATE_KICKOFF_READY_SIGN) : SkipIntro()).TakeRestart();

    /// <summary>Gets the ball back into play from a ready sign, tapping pass for a person's team.</summary>
    public MatchRun TakeRestart()
    {
        if (Taker?.isHumanControlled() == true)
        {
            session.Run(1);
            session.Hold(Pass, 0.1f);
        }

        return Until(MATCH_STATE_PLAYING);
    }

    /// <summary>Lets go of the ball at a place and velocity, last touched by a player.</summary>
    public MatchRun LaunchBall(CVector position, CVector velocity, CTRQPlayer by)
    {
        Ball.getHolder()?.removeBall();
        Ball.setState(CTRQBall.STATE_FREE);
        Ball.setPos(position);
        Ball.resetPrevPos();
        Ball.setVel(velocity);
        match.setLastPlayerThatTouchedTheBall(by, Ball, false);
        match.setLastPlayerThatKickedTheBall(by);
        return this;
    }

    public MatchRun GiveBallTo(CTRQPlayer player, CVector? at = null)
    {
        if (at is { } position) player.setPos(position);
        LaunchBall(player.getPos(), CVector.ZERO, player);
        player.attachBall(Ball, true);
        return this;
    }

    /// <summary>Rolls the ball over the line towards a point outside the pitch.</summary>
    public MatchRun PutBallOut(float x, float y, CTRQTeam by)
    {
        var inside = new CVector(Math.Clamp(x, 4, CTRQPitch.PITCH_WIDTH - 4), Math.Clamp(y, 4, CTRQPitch.PITCH_HEIGHT - 4));
        LaunchBall(inside, (new CVector(x, y) - inside).getNormalized() * 400, Striker(by));
        match.mCameraObjectToFollow.setPos(inside);
        return Until(() => State != MATCH_STATE_PLAYING, 5);
    }

    /// <summary>Taps the ball into the goal that a team attacks.</summary>
    public MatchRun Score(CTRQTeam team, CTRQPlayer? scorer = null)
    {
        scorer ??= Striker(team);
        float x = team.attacksRight() ? CTRQPitch.PITCH_WIDTH : 0, inwards = team.attacksRight() ? -1 : 1;
        scorer.setXY(x + inwards * 150, CTRQPitch.Y_CENTER_SPOT + 120);
        LaunchBall(new CVector(x + inwards * 2, CTRQPitch.Y_CENTER_SPOT + 70, 20), new CVector(-inwards * 400, 0), scorer);
        return Until(MATCH_STATE_PRE_GOOOAL_SIGN, 5);
    }

    /// <summary>The team's striker is brought down at a place by a defender, who gets that card.</summary>
    public MatchRun FoulOn(CTRQTeam team, CVector at, int card = CTRQTeam.NO_CARD, bool breaksHim = false)
    {
        var (victim, culprit) = (Striker(team), team.mOpponentTeam.getPlayer(2));
        GiveBallTo(victim, at);
        culprit.setPos(at + new CVector(20, 10));
        session.Step();
        if (breaksHim) victim.sufferInjury(true);
        if (card != CTRQTeam.NO_CARD) culprit.mTeam.penalizePlayer(culprit, card);
        match.setPlayerSentOff(card == CTRQTeam.RED_CARD);
        culprit.bringDown(victim, match);
        return this;
    }

    public MatchRun CatchOffside(CTRQTeam team)
    {
        var player = Striker(team);
        player.mOffsidePosition = player.getPos();
        player.callOffside();
        return this;
    }

    /// <summary>Queues the team's first substitute for its striker.</summary>
    public MatchRun QueueSubstitution(CTRQTeam team)
    {
        match.addChange(team.mType, Striker(team).mPlayerIndexInData, team.mSubstitutePlayers[0]);
        return this;
    }

    /// <summary>Runs the clock of the current period out, added time and all, from open play.</summary>
    public MatchRun EndPeriod()
    {
        match.mTimer.setTime(0, match.getMaxMinuteMatchStage(), 0);
        session.Step();
        match.mTimer.update(match.mTimer.getAddedTimeToBePlayed() + MAX_TIME_POSSIBLE_AFTER_ADDED_TIME);
        return Until(() => match.mStageFinished, 5);
    }

    /// <summary>Ends the periods one after another until the given one has been kicked off.</summary>
    public MatchRun SkipToStage(int stage)
    {
        while (match.mMatchStage < stage) EndPeriod().Until(MATCH_STATE_KICKOFF_READY_SIGN, 120).TakeRestart();
        return this;
    }

    public static CTRQPlayer Striker(CTRQTeam team) => team.getPlayer(team.mSoccerPlayers.getCount() - 1);

    public void Dispose() => session.Dispose();
}
