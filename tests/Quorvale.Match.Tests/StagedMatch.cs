using Quorvale.Engine;
using Quorvale.Foundation;
using Quorvale.Match.Flow;
using Quorvale.Match.Player;
using Quorvale.Match.World;
using Quorvale.Teams;

namespace Quorvale.Match.Tests;

/// <summary>A friendly just after its kick-off, in which a test may place people and let only some of them move.</summary>
public sealed class StagedMatch : IDisposable
{
    public const float Step = 1f / 60;

    public StagedMatch(bool homeIsHuman = false)
    {
        Session = GameSession.Start();
        State = Session.Show(new CTRQMatchState(LineUp("Team_FRA"), LineUp("Team_ESP"), homeIsHuman ? [0] : [], [],
            homeIsHuman ? CGameConstants.SIDE_P1_CPU : CGameConstants.SIDE_CPU_CPU, CTRQGameConstants.FRIENDLY_MATCH, 5,
            Session.Game.getDefaultStadium(), CTRQGameConstants.DAYTIME_DAY, CTRQBaseState.WEATHER_NORMAL));
        for (int tries = 0; !State.isMatchPlaying(); tries++)
        {
            Assert.True(tries < 200, $"No kick-off; the match is in state {State.getState()}.");
            Session.Hold(PassKey, 0.05f);
            Session.Run(0.25f);
        }
    }

    public static Host.Key PassKey => Host.Key.B;
    public static Host.Key KickKey => Host.Key.N;

    public GameSession Session { get; }
    public CTRQMatchState State { get; }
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

    private static CTeamMatchValues LineUp(string key) => new(CTeamDataManager.inst().get(key)!);
}
