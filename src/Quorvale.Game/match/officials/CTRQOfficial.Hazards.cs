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

    public readonly COfficialVolumes mVolumes = new();
    public float mObstacleImmunity;

    /// <summary>The part of a reference frame that has passed since the last touch was counted.</summary>
    private float mTouchCarry;

    private static void burst(CGameObject aHazard) => CParticleManager.inst().createExplosionParticle(aHazard.getX(), aHazard.getY(), 0);

    private void collideWithHazards()
    {
        if (CEnemyManager.inst().collidesXY(this) is not { } hazard) return;

        for (int touches = FrameRate.Count(1, mDeltaTime, ref mTouchCarry); touches > 0; touches--)
        {
            if (mObstacleImmunity <= 0) touchOnGround(hazard);
            touchInFlight(CEnemyManager.inst().collides(this));
        }
    }

    private void touchOnGround(CGameObject aHazard)
    {
        if (aHazard is CTRQInvadingFan) tryToGetClear(CHANCE_TO_CLEAR_FAN);
        if (mPos.z > MAX_HEIGHT_IN_LOW_HAZARDS) return;

        switch (aHazard)
        {
            case CTRQPlant plant:
                tryToGetClear(CHANCE_TO_CLEAR_PLANT);
                int leaves = plant.mType == CTRQPlant.TYPE_MUSHROOM ? 0 : CMath.randomIntBetween(5, 10);
                for (int i = 0; i < leaves; i++) CParticleManager.inst().createLeafParticle(plant.getX(), plant.getY(), 0);
                break;
            case CTRQSprinkler sprinkler when sprinkler.shouldCollide():
                tryToGetClear(CHANCE_TO_CLEAR_SPRINKLER);
                break;
            case CTRQPorcupine:
                tryToGetClear(CHANCE_TO_CLEAR_PORCUPINE);
                burst(aHazard);
                break;
            case CTRQBananaPeel peel:
                if (!tryToGetClear(CHANCE_TO_CLEAR_BANANA_PEEL)) peel.startFadeOut(1);
                burst(peel);
                break;
        }
    }

    private void touchInFlight(CGameObject? aHazard)
    {
        switch (aHazard)
        {
            case CTRQBottle bottle when mObstacleImmunity <= 0 || !bottle.isGrounded():
                if (bottle.isGrounded()) tryToGetClear(CHANCE_TO_CLEAR_BOTTLE);
                burst(bottle);
                break;
            case CTRQFlyingTrash trash when mObstacleImmunity <= 0:
                trash.startFading();
                break;
        }
    }

    private bool tryToGetClear(float aChance)
    {
        if (CMath.randomFloatBetween(0, 1) > aChance) return false;

        mObstacleImmunity = OBSTACLE_IMMUNITY_TIME;
        return true;
    }
}
