namespace Quorvale.Match.Officials;

// Nothing knocks an official over. What he runs into reacts, and may then leave him alone for a while.
public abstract partial class CTRQOfficial
{
    private const float OBSTACLE_IMMUNITY_TIME = 2f;
    private const float MAX_HEIGHT_IN_LOW_HAZARDS = 20f;

    // The chance, at each touch, of getting clear.
    private const float CHANCE_TO_CLEAR_PLANT = 0.8f;
    private const float CHANCE_TO_CLEAR_SPRINKLER = 0.5f;
    private const float CHANCE_TO_CLEAR_PORCUPINE = 0.6f;
    private const float CHANCE_TO_CLEAR_BANANA_PEEL = 0.7f;
    private const float CHANCE_TO_CLEAR_FAN = 0.5f;
    private const float CHANCE_TO_CLEAR_BOTTLE = 0.9f;

    private const int MIN_LEAVES = 5;
    private const int MAX_LEAVES = 10;
    private const float PEEL_FADE_TIME = 1f;

    public readonly COfficialVolumes mVolumes = new();
    public float mObstacleImmunity;

    /// <summary>The part of a reference frame that has passed since the last touch was counted.</summary>
    private float mTouchCarry;

    public void checkPlantCollision(CGameObject? aEnemy)
    {
        if (aEnemy is not CTRQPlant plant || isLeftAlone()) return;

        tryToGetClear(CHANCE_TO_CLEAR_PLANT);
        if (plant.mType == CTRQPlant.TYPE_MUSHROOM) return;

        int leaves = CMath.randomIntBetween(MIN_LEAVES, MAX_LEAVES);
        for (int i = 0; i < leaves; i++) CParticleManager.inst().createLeafParticle(plant.getX(), plant.getY(), 0);
    }

    public void checkSprinklerCollision(CGameObject? aEnemy)
    {
        if (aEnemy is CTRQSprinkler sprinkler && !isLeftAlone() && sprinkler.shouldCollide()) tryToGetClear(CHANCE_TO_CLEAR_SPRINKLER);
    }

    public void checkPorcupineCollision(CGameObject? aEnemy)
    {
        if (aEnemy is not CTRQPorcupine porcupine || isLeftAlone()) return;

        tryToGetClear(CHANCE_TO_CLEAR_PORCUPINE);
        burst(porcupine);
    }

    public void checkBananaPeelCollision(CGameObject? aEnemy)
    {
        if (aEnemy is not CTRQBananaPeel peel || isLeftAlone()) return;

        if (!tryToGetClear(CHANCE_TO_CLEAR_BANANA_PEEL)) peel.startFadeOut(PEEL_FADE_TIME);
        burst(peel);
    }

    public void checkInvadingFanCollision(CGameObject? aEnemy)
    {
        if (aEnemy is CTRQInvadingFan && !isLeftAlone()) tryToGetClear(CHANCE_TO_CLEAR_FAN);
    }

    /// <summary>A bottle still in the air bursts on him even while he is left alone, and his roll to get clear has no chance.</summary>
    public void checkBottleCollision(CGameObject? aEnemy)
    {
        if (aEnemy is not CTRQBottle bottle || (isLeftAlone() && bottle.isGrounded())) return;

        tryToGetClear(bottle.isGrounded() ? CHANCE_TO_CLEAR_BOTTLE : 0);
        burst(bottle);
    }

    public void checkFlyingTrashCollision(CGameObject? aEnemy)
    {
        if (aEnemy is CTRQFlyingTrash trash && !isLeftAlone()) trash.startFading();
    }

    private static void burst(CGameObject aHazard) => CParticleManager.inst().createExplosionParticle(aHazard.getX(), aHazard.getY(), 0);

    /// <summary>Each touch counts as often as it would in a frame of 60 a second, whatever the frame rate.</summary>
    private void collideWithHazards()
    {
        if (CEnemyManager.inst().collidesXY(this) is not { } enemy) return;

        for (int touches = FrameRate.Count(1, mDeltaTime, ref mTouchCarry); touches > 0; touches--)
        {
            if (mPos.z <= MAX_HEIGHT_IN_LOW_HAZARDS)
            {
                checkPlantCollision(enemy);
                checkSprinklerCollision(enemy);
                checkPorcupineCollision(enemy);
                checkBananaPeelCollision(enemy);
            }
            checkInvadingFanCollision(enemy);

            CGameObject? inReach = CEnemyManager.inst().collides(this);
            checkBottleCollision(inReach);
            checkFlyingTrashCollision(inReach);
        }
    }

    private bool isLeftAlone() => mObstacleImmunity > 0;

    /// <summary>The draw may come out as 0, so a chance of 0 is tested on its own: it never clears him.</summary>
    private bool tryToGetClear(float aChance)
    {
        float draw = CMath.randomFloatBetween(0, 1);
        if (aChance <= 0 || draw > aChance) return false;

        mObstacleImmunity = OBSTACLE_IMMUNITY_TIME;
        return true;
    }
}
