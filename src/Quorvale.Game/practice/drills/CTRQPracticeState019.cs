using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Practice;

/// <summary>Jumping: two coins to fetch across a pitch full of porcupines and puddles.</summary>
public class CTRQPracticeState019(CDrillSetup aSetup) : CTRQCoinDrill(aSetup, SCRIPT)
{
    private const int NUM_PORCUPINES = 10;
    private const int NUM_PUDDLES = 10;
    private static readonly CDrillScript SCRIPT = new("HOW TO MOVE",
        "Vamos a aprender a saltar puercoespines...\nMuevete con las flechas!",
        "¡Le pedimos al vecino sus mascotas para practicar!",
        "Felicitaciones! Aprendiste a saltar obstaculos!",
        "¡Cuidado!\n¡No pises los pobres bichos!");

    protected override bool hasSoundtrack => false;

    protected override CTRQDrillBase createAgain() => new CTRQPracticeState019(mSetup);

    protected override void createFieldElements()
    {
        mPlayers.Add(addUser(captain, new CVector(PITCH_WIDTH_ONE_QUARTER, Y_CENTER_SPOT)));
        player.setIgnoreBounds(true);
        player.mCanLookToTheBall = player.mCanAdjustDirectionToTheBall = player.mCanTackle = player.mCanUseSprintButtonSkill = false;
        CCamera.inst().followObject(player, aYOffset: CAMERA_OFFSET_Y);
        createCenterGate();
        for (int i = 0; i < NUM_PORCUPINES; i++)
        {
            var porcupine = new CTRQPorcupine();
            CEnemyManager.inst().add(porcupine);
            mEnemies.Add(porcupine);
        }

        // Water, whatever ground a running career has given its own club.
        scatter(NUM_PUDDLES, (x, y) => new CTRQPuddle(CTRQPuddle.TYPE_WATER, x, y));
    }

    protected override void setPlayerBounds() { }

    protected override void checkProps()
    {
        if (mCoinManager.collidesXY(player) is { } coin)
        {
            coin.setDead(true);
            explodeAt(coin, 0f);
        }

        // A porcupine or a cone stepped on while the restart is announced fails the drill again, which puts the restart off.
        if (mState == STATE_FAILED_TUTORIAL || CEnemyManager.inst().collidesXY(player) is not { } obstacle) return;
        Log.Info("COLLISION !!!");
        if (obstacle is CTRQCone cone) knockOver(cone, 0f);
        fail(SCRIPT.Lose);
    }
}
