/*
 * Gives the action tests a running match with a known layout, plus the means to change it. The
 * constructor brings a match into open play, by keyboard, pad or computer, lines both teams up
 * along the touchlines, rests the ball on the centre spot and runs one step. A test then places
 * players with Put, hands over the ball with Give or sends it off with Launch, and moves time on
 * through Session. Disposing it ends the underlying run.
 */
using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.Tests.Actions;

/// <summary>A match in open play in which everybody idles by the touchline until a test puts him somewhere.</summary>
internal sealed class Kickabout : IDisposable
{
    public const float MidY = CTRQPitch.Y_CENTER_SPOT;
    public const Key PassKey = MatchRun.Pass;
    public const Key ShootKey = MatchRun.Shoot;

    private readonly MatchRun run;

    /// <param name="byPad">The home side is played with a gamepad instead of the keyboard.</param>
    public Kickabout(bool human = false, float fps = 60, bool byPad = false)
    {
        if (byPad)
        {
            var session = GameSession.Start(new HostOptions { Seed = 1 });
            Pad = session.ConnectPad();
            // InOpenPlay is not used for the pad, so this branch gets there itself: it skips the
            // intro, waits a second, presses South and runs until the match is playing.
            run = MatchRun.Open(session, new MatchSetup { HomeControllers = [1] }).SkipIntro();
            session.Run(1);
            session.Hold(Pad, PadButton.South, 0.1f);
            run.Until(CTRQMatchState.MATCH_STATE_PLAYING);
        }
        else
        {
            run = MatchRun.InOpenPlay(human ? MatchSetup.Human : new MatchSetup());
        }
        CEnemyManager.inst().markAllDead();
        // A rate other than 60 tries the match at steps of that length.
        Session.VariableStep = fps != FrameRate.Reference;
        Session.FramesPerSecond = fps;
        Park(Home, 20);
        Park(Away, CTRQPitch.PITCH_HEIGHT - 20);
        Launch(CTRQPitch.CENTER_SPOT, CVector.ZERO);
        Session.Step();
    }

    public GameSession Session => run.Session;
    public Controller? Pad { get; }
    public CTRQMatchState Match => run.Match;
    public CTRQPitch Pitch => Match.mSoccerPitch;
    /// <summary>
    /// The ball is read from a static field, so two Kickabouts alive at once would share it.
    /// Dispose of one before making the next.
    /// </summary>
    public CTRQBall Ball => CTRQPitch.mBall;

    /// <summary>Attacks to the right.</summary>
    public CTRQTeam Home => Pitch.mTeam1;
    public CTRQTeam Away => Pitch.mTeam2;

    /// <summary>Stands a player with no skills and perfect stats at a place.</summary>
    public static CTRQPlayer Put(CTRQTeam team, int index, float x, float y = MidY, float facing = 0)
    {
        CTRQPlayer player = team.getPlayer(index);
        player.setSkills(CTeamPlayerData.NO_SKILLS);
        Array.Fill(player.mStat, 1f);
        player.mSituationStatMultiplier = 2;
        player.mBallImmunityTime = 0;
        player.setXYZ(x, y, 0);
        player.resetPrevPos();
        player.stopMove();
        player.setFacingForced(facing);
        player.updateColliders();
        return player;
    }

    public CTRQPlayer Give(CTRQPlayer player)
    {
        player.attachBall(Ball, true);
        Ball.setPos(player.getAttachPos());
        Ball.resetPrevPos();
        // A person's player still has the idle AI state from Park, so he is stood up to answer the
        // buttons.
        if (player.isHumanControlled()) player.setState(STATE_STAND);
        return player;
    }

    public void Launch(CVector from, CVector velocity)
    {
        // A holder lets go first, so that he doesn't keep hold of a ball that is being sent
        // elsewhere.
        Ball.getHolder()?.removeBall();
        Ball.setPos(from);
        Ball.resetPrevPos();
        Ball.setBallAsKicked();
        // The flat part gives the direction and speed, and the lift goes in separately: (-600, 0,
        // 100) becomes a kick along -x at 600 with 100 upwards.
        Ball.kickToDir(velocity with { z = 0 }, velocity.getLengthXY(), velocity.z);
    }

    public void Dispose() => run.Dispose();

    private static void Park(CTRQTeam team, float y)
    {
        foreach (CTRQPlayer player in team.getPlayers())
        {
            // A queued state is cleared first, or it could take over from the idle state set next.
            player.setNextState(NO_STATE);
            player.setState(STATE_AI_IDLE);
            player.setInOffsidePosition(false);
            // Players stand 25 apart by position number: number 10 is at 280 for the side
            // attacking right and at 2350 for the other.
            player.setXYZ((team.attacksRight() ? 30 : 2100) + player.getPositionID() * 25, y, 0);
            player.stopMove();
        }
    }
}
