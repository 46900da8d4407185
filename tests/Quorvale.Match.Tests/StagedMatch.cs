using Quorvale.Engine;
using Quorvale.Foundation;
using Quorvale.Match.Flow;
using Quorvale.Match.Player;
using Quorvale.Match.World;

namespace Quorvale.Match.Tests;

/// <summary>A friendly just after its kick-off, in which a test may place people and let only some of them move.</summary>
public sealed class StagedMatch(bool homeIsHuman = false) : IDisposable
{
    public const float Step = 1f / 60;

    private readonly MatchRun run = MatchRun.InOpenPlay(homeIsHuman ? MatchSetup.Human : null);

    public GameSession Session => run.Session;
    public CTRQMatchState State => run.Match;
    public CTRQPitch Pitch => Session.Game.getSoccerPitch();
    public static CTRQBall Ball => CTRQPitch.mBall;

    /// <summary>The home team, which attacks to the right.</summary>
    public CTRQTeam Home => Pitch.mTeam1;
    public CTRQTeam Away => Pitch.mTeam2;

    /// <summary>Updates the actors alone until the condition holds, and returns the seconds that it took.</summary>
    public static float RunUntil(Func<bool> condition, params CGameObject[] actors)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames < 30 / Step, $"Timed out in state {actors[0].getState()} at {actors[0].getPos()}.");
            Run(Step, actors);
        }
        return frames * Step;
    }

    public static void Run(float seconds, params CGameObject[] actors)
    {
        for (int frame = 0; frame < MathF.Round(seconds / Step); frame++)
        {
            foreach (CGameObject actor in actors) actor.update(Step, false);
        }
    }

    public static void AssertNear(float x, float y, CVector actual, float within) =>
        Assert.True(actual.distXY(x, y) <= within, $"{actual} is not within {within} of ({x}, {y}).");

    /// <summary>Leaves the ball lying loose at a point.</summary>
    public void PlaceBall(float x, float y)
    {
        Pitch.mPlayerWithBall?.removeBall();
        Ball.setState(CTRQBall.STATE_FREE);
        Ball.setXYZ(x, y, 0);
        Ball.stopMove();
    }

    public CTRQPlayer GiveBallTo(CTRQPlayer player, float x, float y)
    {
        PlaceBall(x, y);
        player.setXYZ(x, y, 0);
        player.stopMove();
        player.attachBall(Ball, true);
        return player;
    }

    public void Dispose() => Session.Dispose();
}
