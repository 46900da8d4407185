namespace Quorvale.Practice;

/// <summary>A build-up from the own half with three team-mates ahead. C sends a crow over, A sprints.</summary>
public class CTRQPracticeState009(CDrillSetup aSetup) : CTRQScenario(announced(aSetup))
{
    private static readonly CVector[] FORWARDS = [fromCenter(800, -200), fromCenter(600, -500), fromCenter(700, -600)];

    private CTRQPlayer mPlayer = null!;

    protected override CTRQDrillBase createAgain() => new CTRQPracticeState009(defaultGround);

    protected override void arrange()
    {
        addPlayer(home, 0, fromCenter(-1000), aState: KEEPER_STATE, aIsCounted: false);
        mPlayer = addUser(captain, fromCenter(-500));
        mPlayer.attachBall(ball);
        // The three ahead keep the facing and the state that they are made with.
        for (int i = 0; i < FORWARDS.Length; i++) addPlayer(home, captain + 1 + i, FORWARDS[i], aFacing: null);
        addPlayer(away, 0, fromCenter(1000), aState: KEEPER_STATE);
        follow(ball);
    }

    protected override void updateDrill(float aDeltaTime)
    {
        if (isPressed(Key.C))
        {
            Log.Info(" create crow");
            releaseCrow();
        }

        if (isPressed(Key.A)) mPlayer.startSprinting();
    }

    private static void releaseCrow()
    {
        var crow = new CCrow();
        crow.setPos(new CVector(0, 0, 10));
        crow.setVelX(200);
        crow.setBaseZ(40);
        crow.setWaveMotion(aAngleWave: 270, aAngleSpeed: 180, aAmplitude: 20);
        CGameObjectManager.inst().add(crow);
    }
}
