/*
 * Sets the frame order, restart path and building blocks for practice screens. Each unpaused
 * update moves the world first, then the ball thrower, then tests the ball against goals and
 * lines, and last calls updateDrill, so a drill judges positions that are already final for that
 * frame. A restart goes through createAgain, which builds a new screen from mSetup instead of
 * clearing the old one, so counters and flags held by a drill start afresh. The add and create
 * helpers place players and props for subclasses to combine.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Practice;

/// <summary>What drills and scenarios share: placing footballers, the ball against goals and lines, and starting again.</summary>
public abstract class CTRQDrillBase(CDrillSetup aSetup, int aDayTime, int aNumPlayersTeam1 = 0, bool aIsFullHouse = false)
    : CTRQPracticeStateBase(aSetup.TeamData1, aSetup.TeamData2, aNumPlayersTeam1, 0, CGameSettings.inst().getPlayerControllers(0), [],
        aSetup.SideConfig, aSetup.StadiumKey, aDayTime, true, aSetup.WeatherType, aIsFullHouse)
{
    protected const float RIGHT = 0f;
    protected const float LEFT = 180f;
    protected const string MUSIC = "music_practice_mode_01";
    protected const string TEST_STADIUM_KEY = "stadium_33";
    protected const float SLOW_FADE_TIME = 2f;
    protected const float MENU_FADE_TIME = -1f;

    protected readonly CDrillSetup mSetup = aSetup;
    /// <summary>
    /// Null until addBallThrower is called, so update and render skip it in drills that throw no
    /// balls.
    /// </summary>
    protected CTRQBallThrower? mBallThrower;

    protected static CTRQBall ball => CTRQPitch.mBall;
    protected CTRQTeam home => mSoccerPitch.mTeam1;
    protected CTRQTeam away => mSoccerPitch.mTeam2;
    protected int captain => mTeamData1.mCaptainIndex;
    protected virtual float restartFadeTime => SLOW_FADE_TIME;

    public static void explodeAt(CGameObject aObject, float aHeight) =>
        CParticleManager.inst().createExplosionParticle(aObject.getX(), aObject.getY(), aObject.getZ() + aHeight);

    /// <summary>
    /// The base runs even when paused. The thrower, the ball tests and the drill stand still then,
    /// so drill timers gain no time during a pause.
    /// </summary>
    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (aIsGamePaused) return;
        mBallThrower?.update(aDeltaTime, false);
        collideBall();
        updateDrill(aDeltaTime);
    }

    public override void render()
    {
        base.render();
        mBallThrower?.render();
    }

    public override void destroy()
    {
        base.destroy();
        release(ref mBallThrower);
    }

    /// <summary>
    /// When createAgain returns null, the base reset still happens but no new screen is set.
    /// </summary>
    public override void resetMatch()
    {
        base.resetMatch();
        if (createAgain() is { } next) CGame.inst().setStateWithEffect(next, aFadeTime: restartFadeTime);
    }

    /// <summary>The screen that a restart leads to, if any.</summary>
    protected abstract CTRQDrillBase? createAgain();

    /// <summary>Runs each frame of play, after the world has moved.</summary>
    protected virtual void updateDrill(float aDeltaTime) { }

    /// <summary>An index beyond the starting eleven wraps round to the outfield players. Without a facing he keeps the one he is made with.</summary>
    protected static CTRQPlayer addPlayer(CTRQTeam aTeam, int aIndex, CVector aPos, float? aFacing = RIGHT, int? aState = null,
        bool aIsCounted = true)
    {
        // With eleven starters, index 11 becomes 1 + 10 % 10 = 1, 20 becomes 10 and 21 becomes 1
        // again. Index 0 is reached only by asking for 0.
        int index = aIndex < CTRQTeamData.STARTERS ? aIndex : 1 + (aIndex - 1) % (CTRQTeamData.STARTERS - 1);
        CTRQPlayer player = aTeam.createPlayer(index, index, aIsCounted, true);
        player.setPos(aPos);
        // Position comes first, then facing, then state. A null facing or state leaves what
        // createPlayer gave.
        if (aFacing is { } facing) player.setFacingForced(facing);
        if (aState is { } state) player.setState(state);
        return player;
    }

    protected CTRQPlayer addUser(int aIndex, CVector aPos, int aState = CTRQPlayer.STATE_STAND)
    {
        CTRQPlayer player = addPlayer(home, aIndex, aPos, RIGHT, aState);
        player.selectMe();
        return player;
    }

    protected void addBallThrower(int aType, CVector aPos)
    {
        mBallThrower = new CTRQBallThrower(aType);
        mBallThrower.setPos(aPos);
    }

    /// <summary>Two short lines with a cone at each end, and two coins between them.</summary>
    protected void createGate(float aX, float aY, float aHeight)
    {
        const int LENGTH = 100;
        createHorizonalDottedLine(aX, aY, LENGTH, CDottedLine.SIZE_100, 2, LENGTH);
        createHorizonalDottedLine(aX, aY + aHeight, LENGTH, CDottedLine.SIZE_100, 2, LENGTH);
        // The coins sit halfway between the two lines, one at each end: a gate at x 341 with
        // height 200 has coins at x 341 and 441, 100 below its top.
        addCoin(aX, aY + aHeight / 2);
        addCoin(aX + LENGTH, aY + aHeight / 2);
    }

    protected void createCenterGate()
    {
        const float HEIGHT = 455.05f;
        // Half the height is taken off so that the gate straddles the centre spot and its coins
        // lie level with it.
        createGate(X_CENTER_SPOT, Y_CENTER_SPOT - HEIGHT / 2, HEIGHT);
    }

    private void collideBall()
    {
        // Both goals are tested before the results are compared, so neither test is skipped. The
        // lines are tested only if neither goal reports HIT_GOAL.
        int left = mSoccerPitch.mGoalLeft.collideBall(ball, false);
        int right = mSoccerPitch.mGoalRight.collideBall(ball, false);
        if (left != CTRQGoal.HIT_GOAL && right != CTRQGoal.HIT_GOAL) mSoccerPitch.collideBallWithLines(ball);
    }
}
